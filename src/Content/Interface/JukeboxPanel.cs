using SkiaSharp;

using static Zorvalind.Content.CanvasParts;

namespace Zorvalind.Content;

/// <summary>
/// The jukebox's canvas: a panel beside the jukebox with a row for every song, each with a button to try it, its
/// price and a button to buy it while it is not owned, and a button to make it the song the menu plays; and the close
/// button. The row's template waits inactive in the list until the jukebox makes the rows from it.
/// </summary>
public static class JukeboxPanel
{
    public const string ObjectName = "PainelJukebox";

    private static readonly Rect Main = (600, 76, 640, 712), Close = (566, -26, 90, 84);
    private static readonly Rect Title = (90, 20, 460, 64), ListArea = (20, 96, 600, 600);
    private static readonly Vector2 Pitch = new(600, 100);
    private static readonly Rect RowBack = (0, 0, 584, 92), PlayButton = (10, 9, 82, 74), SongTitle = (102, 6, 190, 80);
    private static readonly Rect BuyButton = (298, 10, 128, 72), BuyIcon = (10, 12, 40, 40), BuyPrice = (50, 4, 70, 56);
    private static readonly Rect ChooseButton = (432, 10, 142, 72);
    private const float CaptionInset = 14;

    public static Game.Jukebox Attach(SceneObject jukeboxObject, SceneObject panelRoot, Camera menuCamera, Vector3 cameraPos, Vector3 cameraEuler,
        MusicaJukebox[] songs, AudioSource soundtrack)
    {
        var panel = panelRoot.Require("Painel");
        var list = panel.Require("Lista");
        var jukebox = jukeboxObject.Add(new Game.Jukebox
        {
            mainCam = menuCamera,
            musicas = songs,
            scrowViewParent = list,
            templateMusicaEntry = list.Require("Modelo").Require<MusicaJukeboxUI>(),
            jukeboxPanel = panel,
            targetCamPos = cameraPos,
            targetCamRot = cameraEuler,
            trilhaSonora = soundtrack,
            textoLCD = jukeboxObject.Require(Jukebox.Display).Require<Text3D>(),
            brilho = jukeboxObject.Require(Jukebox.Glow),
        });
        panel.Require("Fechar").Require<ButtonWidget>().OnClick = jukebox.Fechar;
        return jukebox;
    }

    /// <summary>The canvas, hidden until the jukebox has been opened.</summary>
    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        root.Add(new Canvas { SkinPath = InterfaceSkin.Path });
        var panel = root.AddChild(new SceneObject("Painel"));
        panel.Add(new ImageWidget { Style = "boxBgTransparente", Area = Main });
        Text(panel, "Titulo", Title, "textoGrandeCentro").Text = "Jukebox";
        Picture(panel, "Notas", (30, 22, 60, 60), Notes);
        var close = Button(panel, "Fechar", Close, "botao");
        Picture(close.Owner, "X", (18, 16, 54, 52), ReviveArt.Cross);
        var list = panel.AddChild(new SceneObject("Lista"));
        list.Add(new ListWidget { Area = ListArea, Columns = 1, Pitch = Pitch });
        list.AddChild(Row()).SetActive(false);
        panel.SetActive(false);
        return root;
    }

    // One song: try it, its title, buy it for its price, choose it.
    private static SceneObject Row()
    {
        var row = new SceneObject("Modelo");
        row.Add(new Widget { Area = (0, 0, Pitch.X, Pitch.Y) });
        var entry = row.Add(new MusicaJukeboxUI());
        Picture(row, "Fundo", RowBack, Strip);

        var play = Button(row, "btPlay", PlayButton, "botao");
        play.OnClick = entry.ExperimentarMusica;
        play.Owner.AddChild("Icone").Add(new ImageWidget { Area = (22, 14, 38, 44), Style = "btPlay" });
        entry.btPlay = play;
        entry.lbNomeMusica = Text(row, "lbNomeMusica", SongTitle, "textoMedioEsquerda");

        var buy = Button(row, "btComprar", BuyButton, "botaoVerde");
        buy.OnClick = entry.ComprarMusica;
        Picture(buy.Owner, "Esmeralda", BuyIcon, MenuIcons.Emerald);
        entry.lbPrecoMusica = Text(buy.Owner, "lbPrecoMusica", BuyPrice, "textoMedioCentro");
        entry.btComprar = buy;

        var choose = Button(row, "btDefinir", ChooseButton, "botao");
        choose.OnClick = entry.AtivarMusica;
        // The caption keeps clear of the button's rounded ends: a long word is set smaller rather than run into them.
        entry.lbBtAtivar = Text(choose.Owner, "lbBtAtivar", (CaptionInset, 0, ChooseButton.Width - 2 * CaptionInset, ChooseButton.Height - 8), "textoNormalCentro");
        entry.btDefinir = choose;
        return row;
    }

    // A darker band under each row, so that the rows read apart on the panel.
    private static readonly Painting Strip = new(96, 64, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x1E, 0x0A, 0x2A, 0x70) };
        canvas.DrawRoundRect(2, 2, 92, 60, 18, 18, paint);
    })
    { Border = 24 };

    // Two inked quavers joined by their beam.
    private static readonly Painting Notes = new(120, 120, canvas =>
    {
        using var notes = Painter.Path(b =>
        {
            b.AddOval(new SKRect(14, 70, 50, 100));
            b.AddOval(new SKRect(66, 60, 102, 90));
            b.AddRect(new SKRect(40, 22, 50, 86));
            b.AddRect(new SKRect(92, 12, 102, 76));
            b.MoveTo(40, 22);
            b.LineTo(102, 10);
            b.LineTo(102, 30);
            b.LineTo(40, 42);
            b.Close();
        });
        Painter.Inked(canvas, notes, Palette.Gold, 5);
    });
}

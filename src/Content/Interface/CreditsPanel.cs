/*
 * Builds the credits screen as a tree of scene objects and returns it inactive. Template lays out
 * the board and hands the text widgets and each language's credits to a GUIMenuCreditos component,
 * whose own methods then serve as the click handlers of the link buttons. That component must
 * therefore exist before the link table is built. GUIMenuCreditos.Link decides which buttons
 * appear, and their number sets both the row's position and the board's height. The icons are
 * shared static paintings drawn with Skia.
 */
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The credits panel of the menu: a plum board with the title, the version line, the header and the two pages side
/// by side, and under them a round button for each of the maker's pages that the settings give an address for.
/// It starts hidden; the menu shows it when the credits are opened.
/// </summary>
public static class CreditsPanel
{
    public const string ObjectName = "MenuCreditos";
    /// <summary>
    /// Ends in a slash because the language code is appended directly, as in "Texts/Credits/pt".
    /// </summary>
    public const string Folder = "Texts/Credits/";

    /// <summary>The year that the version line ends with.</summary>
    public const string Year = "2026";

    /// <summary>
    /// Each area is x, y, width, height. The pages span 190 to 630 and 650 to 1090, and the
    /// divider, 638 to 642, leaves 8 on both sides. Moving one means moving the others.
    /// </summary>
    private static readonly Rect Board = (150, 56, 980, 690), Title = (170, 74, 940, 70), Version = (170, 142, 940, 36);
    private static readonly Rect Rule = (210, 186, 860, 4), Header = (190, 198, 900, 56);
    private static readonly Rect PageOne = (190, 262, 440, 372), PageTwo = (650, 262, 440, 372), Divider = (638, 280, 4, 310);
    private const float ButtonSize = 96, ButtonGap = 28, ButtonTop = 632;

    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        root.Add(new Canvas { SkinPath = InterfaceSkin.Path });
        // Kept in a local because its area is cut down below when no link is shown.
        var board = root.AddChild("Quadro").Add(new ImageWidget { Area = Board, Style = "boxBgTransparente", BlocksPresses = true });

        // The Text calls run inside the initialiser, so the labels join root after the board and
        // before the rules and buttons.
        var credits = root.Add(new GUIMenuCreditos
        {
            lbCabecalho = Text(root, "Cabecalho", Title, "textoGrandeCentro"),
            lbJogoEVersao = Text(root, "Versao", Version, "textoNormalCentro"),
            lbCreditosHeader = Text(root, "CabecalhoDosCreditos", Header, "textoMedioGrandeCentro"),
            lbCreditos = Text(root, "Pagina1", PageOne, "textoNormalCentro"),
            lbCreditosP2 = Text(root, "Pagina2", PageTwo, "textoNormalCentro"),
            creditosEN = Credits("en"),
            creditosPT = Credits("pt"),
            creditosES = Credits("es"),
            creditosFR = Credits("fr"),
            creditosGE = Credits("de"),
            ano = Year,
            sufixoVersão = "",
        });
        root.AddChild("Regua").Add(new ImageWidget { Area = Rule, Style = "4x4branco", Color = Color.White.WithAlpha(0.8f) });
        root.AddChild("Divisoria").Add(new ImageWidget { Area = Divider, Style = "4x4branco", Color = Color.White.WithAlpha(0.35f) });

        // Only the links that the settings give take a place, and the row stays centred.
        (string Key, string Name, Painting Icon, Action Open)[] links =
        [
            (GUIMenuCreditos.ChaveSite, "Site", GlobeIcon, credits.AbrirSite),
            (GUIMenuCreditos.ChaveInstagram, "Fotos", CameraIcon, credits.AbrirInstagram),
            (GUIMenuCreditos.ChaveTwitter, "Mensagens", BubbleIcon, credits.AbrirTwitter),
            (GUIMenuCreditos.ChaveYouTube, "Videos", PlayIcon, credits.AbrirYouTube),
        ];
        // An empty address drops the link. The settings are read once, here, so a later change
        // does not alter a panel already built.
        var shown = links.Where(link => GUIMenuCreditos.Link(link.Key).Length > 0).ToArray();
        // Without buttons the height falls from 690 to 594, so the board ends at 650, still below
        // the pages, which end at 634.
        if (shown.Length == 0) board.Area = Board with { Height = Board.Height - ButtonSize };
        // There is one gap fewer than buttons: four take 4 * 96 + 3 * 28 = 468, so left is 150 +
        // (980 - 468) / 2 = 406. With none, the value goes unused.
        float left = Board.X + (Board.Width - (shown.Length * ButtonSize + (shown.Length - 1) * ButtonGap)) / 2;
        for (int i = 0; i < shown.Length; i++)
        {
            var button = root.AddChild(shown[i].Name);
            button.Add(new ButtonWidget { Area = (left + i * (ButtonSize + ButtonGap), ButtonTop, ButtonSize, ButtonSize), Style = "botao", OnClick = shown[i].Open });
            // Placed within the button: 18 + 60 + 18 fills its 96 across, while 14 above and 22
            // below set the icon slightly high.
            button.AddChild("Icone").Add(new ImageWidget { Area = (18, 14, 60, 60), Picture = shown[i].Icon });
        }

        root.SetActive(false);
        return root;
    }

    private static TextWidget Text(SceneObject root, string name, Rect area, string style) =>
        root.AddChild(name).Add(new TextWidget { Area = area, Style = style });

    /// <summary>
    /// A null result is passed on as that language's text. German is looked up as "de", although
    /// its field ends in GE.
    /// </summary>
    private static string? Credits(string language) => Resources.Find<string>(Folder + language);

    private static Painting LinkIcon(Action<SKCanvas> draw) => new(64, 64, draw);

    /// <summary>
    /// The side parallels lie 11 from the centre, where a circle of radius 22 is about 19 wide each
    /// way, so lines reaching 17 stay inside the ball.
    /// </summary>
    private static readonly Painting GlobeIcon = LinkIcon(canvas =>
    {
        using var ball = Painter.Path(b => b.AddCircle(32, 32, 22));
        Painter.Inked(canvas, ball, Palette.Sky, 3);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.White, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        canvas.DrawOval(32, 32, 9, 21, paint);
        canvas.DrawLine(11, 32, 53, 32, paint);
        canvas.DrawLine(15, 21, 49, 21, paint);
        canvas.DrawLine(15, 43, 49, 43, paint);
    });

    private static readonly Painting CameraIcon = LinkIcon(canvas =>
    {
        using var body = Painter.Path(b => b.AddRoundRect(new SKRoundRect(new SKRect(10, 18, 54, 50), 9)));
        Painter.Inked(canvas, body, Palette.Jewel, 3);
        using var lens = Painter.Path(b => b.AddCircle(32, 34, 10));
        Painter.Inked(canvas, lens, Palette.White, 3);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        canvas.DrawCircle(32, 34, 4.5f, paint);
        paint.Color = Palette.White;
        canvas.DrawCircle(46, 25, 2.5f, paint);
    });

    /// <summary>
    /// The three dots are spaced evenly about x 32, the middle of the box from 9 to 55.
    /// </summary>
    private static readonly Painting BubbleIcon = LinkIcon(canvas =>
    {
        using var bubble = Painter.Path(b =>
        {
            b.AddRoundRect(new SKRoundRect(new SKRect(9, 12, 55, 44), 12));
            b.MoveTo(20, 40);
            b.LineTo(16, 54);
            b.LineTo(32, 42);
            b.Close();
        });
        Painter.Inked(canvas, bubble, Palette.LaundryBlue, 3);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.White };
        foreach (float x in (ReadOnlySpan<float>)[22, 32, 42]) canvas.DrawCircle(x, 28, 3.5f, paint);
    });

    /// <summary>
    /// The triangle's corners average to (32, 32), the centre of the screen, so it looks balanced
    /// there.
    /// </summary>
    private static readonly Painting PlayIcon = LinkIcon(canvas =>
    {
        using var screen = Painter.Path(b => b.AddRoundRect(new SKRoundRect(new SKRect(8, 14, 56, 50), 11)));
        Painter.Inked(canvas, screen, Palette.Shirt, 3);
        using var play = Painter.Polygon(new(26, 22), new(44, 32), new(26, 42));
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.White };
        canvas.DrawPath(play, paint);
    });
}

using static Zorvalind.Content.CanvasParts;

namespace Zorvalind.Content;

/// <summary>
/// The loot box's canvas: a panel beside the chest with the price to open it, the open button, the list of prizes and
/// the close button; and the prize list, every accessory with its chance, its picture or, once owned, the coins it pays.
/// </summary>
public static class LootboxPanel
{
    public const string ObjectName = "PainelLootbox";

    private static readonly Rect Main = (800, 170, 400, 470), Info = (130, 96, 1020, 640);
    private static readonly Rect Close = (330, -26, 90, 84), InfoClose = (950, -26, 90, 84);
    private static readonly Rect Title = (145, 18, 110, 90), Spend = (20, 110, 360, 44), PriceIcon = (110, 166, 70, 56), Price = (186, 166, 150, 56);
    private static readonly Rect OpenButton = (60, 250, 280, 96), ListButton = (60, 360, 280, 86);
    private static readonly Rect ListArea = (30, 90, 960, 530);
    private const int Columns = 6;
    private static readonly Vector2 Pitch = new(160, 176);
    private static readonly Rect CellBack = (6, 6, 148, 164), CellIcon = (30, 18, 100, 90), CellCoins = (10, 44, 140, 40), CellChance = (10, 116, 140, 40);

    public static Lootbox Attach(SceneObject chest, SceneObject panelRoot, Camera menuCamera, Vector3 cameraPos, Vector3 cameraEuler, VisualDoTobrevalde[] prizes)
    {
        var panel = panelRoot.Require("Painel");
        var main = panel.Require("Principal");
        var info = panel.Require("Premios");
        var lootbox = chest.Add(new Lootbox
        {
            premios = prizes,
            mainCam = menuCamera,
            targetCamPos = cameraPos,
            targetCamRot = cameraEuler,
            lootboxPanel = panel,
            mainPanel = main,
            infoPanel = info,
            templateItem = panelRoot.Require("Modelo"),
            gridLayout = info.Require("Lista"),
            btAbrirLootbox = main.Require("Botoes/Abrir").Require<ButtonWidget>(),
            botoes = main.Require("Botoes"),
            brilho = chest.Require(LootBox.Glow),
            particles = chest.Find($"{LootBox.Body}/{LootBox.Sparkles}")?.Get<ParticleEmitter>(),
            animLootbox = chest.Require<ClipPlayer>(),
            canvasGroup = panel.Require<Widget>(),
            lbGastar = main.Require("Gastar").Require<TextWidget>(),
            lbEsmeraldas = main.Require("Preco").Require<TextWidget>(),
        });
        // The buttons call the box once it exists.
        main.Require("Botoes/Abrir").Require<ButtonWidget>().OnClick = lootbox.AbrirLootbox;
        main.Require("Botoes/Lista").Require<ButtonWidget>().OnClick = lootbox.AbrirInfoPanel;
        main.Require("Botoes/Fechar").Require<ButtonWidget>().OnClick = lootbox.Fechar;
        info.Require("Fechar").Require<ButtonWidget>().OnClick = lootbox.Fechar;
        return lootbox;
    }

    /// <summary>The canvas, hidden until the box has been opened; the prize entry's template waits inactive beside it.</summary>
    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        root.Add(new Canvas { SkinPath = InterfaceSkin.Path });
        var panel = root.AddChild(new SceneObject("Painel"));
        panel.Add(new Widget());

        var main = panel.AddChild(new SceneObject("Principal"));
        main.Add(new ImageWidget { Style = "boxBgTransparente", Area = Main });
        // A widget's area is within its parent's.
        var inside = main;
        // A painted chest heads the panel, so that it reads the same in every language.
        Picture(inside, "Titulo", Title, Emblem);
        Text(inside, "Gastar", Spend, "textoMedioGrandeCentro");
        Picture(inside, "Esmeralda", PriceIcon, MenuIcons.Emerald);
        Text(inside, "Preco", Price, "textoGrandeEsquerda");
        // All three buttons are put away while the lid flies open, so that a second opening waits for the first prize.
        var buttons = inside.AddChild(new SceneObject("Botoes"));
        var open = Button(buttons, "Abrir", OpenButton, "botaoVerde");
        Text(open.Owner, "Texto", (0, 0, OpenButton.Width, OpenButton.Height - 8), "textoMedioGrandeCentro").Owner.Add(new RotuloTraduzido { chave = TextosEnum.ABRIR });
        var list = Button(buttons, "Lista", ListButton, "botao");
        Picture(list.Owner, "Premios", ((ListButton.Width - 150) / 2, 8, 150, 62), Prizes);
        var close = Button(buttons, "Fechar", Close, "botao");
        Picture(close.Owner, "X", (18, 16, 54, 52), ReviveArt.Cross);

        var info = panel.AddChild(new SceneObject("Premios"));
        info.Add(new ImageWidget { Style = "boxBgTransparente", Area = Info });
        Picture(info, "Titulo", ((Info.Width - 150) / 2, 18, 150, 62), Prizes);
        info.AddChild(new SceneObject("Lista")).Add(new ListWidget { Area = ListArea, Columns = Columns, Pitch = Pitch });
        var infoClose = Button(info, "Fechar", InfoClose, "botao");
        Picture(infoClose.Owner, "X", (18, 16, 54, 52), ReviveArt.Cross);
        info.SetActive(false);
        panel.SetActive(false);

        root.AddChild(Entry()).SetActive(false);
        return root;
    }

    // One prize: a card tinted by its rarity, the accessory's picture (or its coins, once owned) and its chance.
    private static SceneObject Entry()
    {
        var entry = new SceneObject("Modelo");
        var back = entry.Add(new ImageWidget { Area = CellBack, Picture = Card });
        entry.Add(new Widget { Area = (0, 0, Pitch.X, Pitch.Y) });
        var item = entry.Add(new ItemLootbox { bgRaridade = back });
        item.imgIco = Picture(entry, "Icone", CellIcon, null);
        item.lbQtdMoedas = Text(entry, "Moedas", CellCoins, "textoMedioCentro");
        item.lbNome = Text(entry, "Chance", CellChance, "textoNormalCentro");
        return entry;
    }

    // A pale card, so that the rarity's tint shows true on it: lit from the top with a burst of light behind the
    // picture, a gloss along its upper edge and a darker foot under the chance. Drawn at the cell's own size.
    private static readonly Painting Card = new((int)CellBack.Width, (int)CellBack.Height, canvas =>
    {
        float width = CellBack.Width, height = CellBack.Height;
        var face = new SkiaSharp.SKRect(5, 5, width - 5, height - 5);
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(0.92f) };
        canvas.DrawRoundRect(1.5f, 1.5f, width - 3, height - 3, 20, 20, paint);
        paint.Shader = SkiaSharp.SKShader.CreateLinearGradient(new SkiaSharp.SKPoint(0, face.Top), new SkiaSharp.SKPoint(0, face.Bottom),
            [new Color(1, 1, 1), new Color(0.86f, 0.86f, 0.9f), new Color(0.7f, 0.7f, 0.76f)], SkiaSharp.SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(face, 16, 16, paint);
        paint.Shader = null;

        canvas.Save();
        using var clip = Painter.Path(b => b.AddRoundRect(new SkiaSharp.SKRoundRect(face, 16)));
        canvas.ClipPath(clip, antialias: true);
        // The burst: soft rays from behind the picture.
        var centre = new SkiaSharp.SKPoint(width / 2, 57);
        paint.Color = Color.White.WithAlpha(0.55f);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6, b = a + MathF.PI / 14, reach = 150;
            using var ray = Painter.Polygon(centre, new(centre.X + MathF.Cos(a) * reach, centre.Y + MathF.Sin(a) * reach), new(centre.X + MathF.Cos(b) * reach, centre.Y + MathF.Sin(b) * reach));
            canvas.DrawPath(ray, paint);
        }
        paint.Shader = SkiaSharp.SKShader.CreateRadialGradient(centre, 58, [Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0)], SkiaSharp.SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, 58, paint);
        paint.Shader = null;
        // The foot, under the chance, so that its white figures stand out on any tint.
        paint.Color = new Color(0.42f, 0.42f, 0.5f);
        canvas.DrawRect(face.Left, 108, face.Width, face.Bottom - 108, paint);
        paint.Color = Color.White.WithAlpha(0.5f);
        canvas.DrawRect(face.Left, 108, face.Width, 2, paint);
        canvas.Restore();

        paint.Color = Color.White.WithAlpha(0.7f);
        canvas.DrawRoundRect(face.Left + 12, face.Top + 4, face.Width - 24, 7, 3.5f, 3.5f, paint);
        paint.Style = SkiaSharp.SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = Color.White.WithAlpha(0.6f);
        canvas.DrawRoundRect(SkiaSharp.SKRect.Inflate(face, -3, -3), 13, 13, paint);
    });

    // A little chest with gold bands, its lock and a twinkle: the panel's heading.
    private static readonly Painting Emblem = new(220, 180, canvas =>
    {
        Color wood = 0xD8782C, lid = 0xE98A35, gold = 0xFFC93A;
        using var body = Painter.Path(b => b.AddRoundRect(new SkiaSharp.SKRoundRect(new SkiaSharp.SKRect(22, 86, 198, 166), 14)));
        Painter.Inked(canvas, body, wood, 5);
        using var top = Painter.Path(b =>
        {
            b.MoveTo(22, 92);
            b.LineTo(22, 66);
            b.CubicTo(22, 22, 198, 22, 198, 66);
            b.LineTo(198, 92);
            b.Close();
        });
        Painter.Inked(canvas, top, lid, 5);
        foreach (float x in (float[])[50, 152])
        {
            using var band = Painter.Path(b => b.AddRoundRect(new SkiaSharp.SKRoundRect(new SkiaSharp.SKRect(x, 34, x + 18, 166), 5)));
            Painter.Inked(canvas, band, gold, 3);
        }
        using var seam = Painter.Path(b => b.AddRoundRect(new SkiaSharp.SKRoundRect(new SkiaSharp.SKRect(20, 84, 200, 98), 5)));
        Painter.Inked(canvas, seam, gold, 3);
        using var lockPlate = Painter.Path(b => b.AddRoundRect(new SkiaSharp.SKRoundRect(new SkiaSharp.SKRect(92, 72, 128, 120), 7)));
        Painter.Inked(canvas, lockPlate, gold, 4);
        using var hole = Painter.Path(b =>
        {
            b.AddCircle(110, 91, 6);
            b.AddRect(new SkiaSharp.SKRect(107, 93, 113, 108));
        });
        Painter.Inked(canvas, hole, Palette.Ink, 0.5f);
        using var twinkle = Painter.Star(new SkiaSharp.SKPoint(190, 26), 22, 7, 4);
        Painter.Inked(canvas, twinkle, Palette.White, 3);
        using var small = Painter.Star(new SkiaSharp.SKPoint(28, 36), 13, 4, 4);
        Painter.Inked(canvas, small, gold, 2.5f);
    });

    // Three little prize cards fanned out, each lit from the top with a star on it: the list of what the box may give.
    private static readonly Painting Prizes = new(150, 62, canvas =>
    {
        Color[] tints = [(Color)0x30D36B, (Color)0x2E9BFF, (Color)0xFF4FB2];
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
        foreach (int i in (ReadOnlySpan<int>)[0, 2, 1])
        {
            var card = new SkiaSharp.SKRect(53 + (i - 1) * 38, 8, 97 + (i - 1) * 38, 56);
            canvas.Save();
            canvas.RotateDegrees((i - 1) * 12, card.MidX, card.Bottom + 20);
            using var face = Painter.Path(b => b.AddRoundRect(new SkiaSharp.SKRoundRect(card, 8)));
            Painter.Inked(canvas, face, tints[i], 3);
            paint.Color = Color.White.WithAlpha(0.45f);
            canvas.DrawRoundRect(card.Left + 6, card.Top + 4, card.Width - 12, 5, 2.5f, 2.5f, paint);
            paint.Color = Palette.Ink.WithAlpha(0.25f);
            canvas.DrawRoundRect(card.Left + 3, card.Bottom - 11, card.Width - 6, 8, 4, 4, paint);
            using var star = Painter.Star(new SkiaSharp.SKPoint(card.MidX, card.MidY + 1), 11, 5, 5);
            Painter.Inked(canvas, star, Palette.White, 1.5f);
            canvas.Restore();
        }
    });
}

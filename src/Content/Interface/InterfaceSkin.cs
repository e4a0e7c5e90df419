/*
 * Builds a table of named styles that widgets pick from by string, so a key changed here must
 * change wherever a widget names it. Make fills a new GuiSkin on each call: first the styles
 * listed by name, then the text styles, then whatever the five AddTo calls put into the same skin.
 * The pictures are static fields shared between calls, each a size with a drawing callback and,
 * where it is to be stretched, a border.
 */
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The skin that every screen draws with: plum panels, gold buttons that light up, sink when pressed and grey out when
/// they cannot be used, white text with an ink outline in four sizes and three alignments, and the shared icons.
/// </summary>
public static class InterfaceSkin
{
    public const string Path = "Skins/Interface";

    // Sizes of text, in design units of the 1280 × 800 space.
    public const float Small = 20, Normal = 26, Medium = 30, MediumLarge = 36, Large = 48;

    /// <summary>
    /// Static fields initialise in textual order, and the Slab and Arrow fields below take GoldDeep
    /// and GoldLip as arguments while that happens, so these colours must stay above them.
    /// </summary>
    private static readonly Color Gold = Palette.Gold, GoldDeep = 0xF09A22, GoldLip = 0xB5581A;

    public static GuiSkin Make()
    {
        // The inactive style repeats the font size and padding that Button sets, so a caption
        // keeps its size and place when a button changes between the two. The selected style has
        // one picture for both normal and hover, so it does not light up.
        var skin = new GuiSkin
        {
            [GuiSkin.Box] = new() { Picture = MenuPanels.Veil },
            ["boxBgTransparente"] = new() { Picture = Panel, Overhang = PanelShadow },
            ["bgFaixaHorizontal"] = new() { Picture = Band },
            ["4x4branco"] = new() { Picture = White },
            ["tracejado"] = new() { Picture = Dots },
            ["moeda"] = new() { Picture = CoinIcon, KeepsShape = true },
            ["setaParaEsquerda"] = Button(BackArrow, BackArrowHover, BackArrowPressed) with { KeepsShape = true },
            ["botao"] = Button(GoldButton, GoldButtonHover, GoldButtonPressed),
            ["botaoSelecionado"] = Button(SelectedButton, SelectedButton, GoldButtonPressed),
            ["botaoInativo"] = new() { Picture = InactiveButton, FontSize = Medium, TextColor = new Color(0.82f, 0.78f, 0.86f), Padding = new Edges(12, 6, 12, 14) },
            [GuiSkin.ScrollTrack] = new() { Picture = ScrollTrack },
            [GuiSkin.ScrollThumb] = new() { Picture = ScrollThumb },
        };
        // The key joins both names: (MediumLarge, "MedioGrande") with (Align.Center, "Centro")
        // gives "textoMedioGrandeCentro" at size 36. Four sizes by three sides make twelve styles;
        // Small is not among them.
        foreach (var (size, name) in (ReadOnlySpan<(float, string)>)[(Normal, "Normal"), (Medium, "Medio"), (MediumLarge, "MedioGrande"), (Large, "Grande")])
        {
            foreach (var (align, side) in (ReadOnlySpan<(Align, string)>)[(Align.Left, "Esquerda"), (Align.Center, "Centro"), (Align.Right, "Direita")])
                skin[$"texto{name}{side}"] = new GuiStyle { FontSize = size, Align = align };
        }
        skin["logo"] = new() { Picture = Logo.Picture, KeepsShape = true };
        skin["preto"] = new() { Picture = Black };
        HudStyles.AddTo(skin);
        ScoreStyles.AddTo(skin);
        OptionStyles.AddTo(skin);
        StoreStyles.AddTo(skin);
        GarageStyles.AddTo(skin);
        return skin;
    }

    /// <summary>
    /// The bottom padding is 8 more than the top, which centres the caption's room 4 units above
    /// the middle, clear of the lip. PressDepth equals the shift of 5 in the pressed pictures; keep
    /// the two in step.
    /// </summary>
    internal static GuiStyle Button(Painting normal, Painting hover, Painting pressed) => new()
    {
        Picture = normal,
        Hover = hover,
        Pressed = pressed,
        FontSize = Medium,
        Padding = new Edges(12, 6, 12, 14),
        PressDepth = 5,
    };

    /// <summary>
    /// The shift lowers the top edge alone: at 5 the slab runs from 7 to 78 instead of 2 to 78, so
    /// a pressed button sinks while its base stays put. The side borders of 30 hold the corners,
    /// which end 24 units in.
    /// </summary>
    internal static Painting Slab(Color top, Color bottom, Color lip, float lipHeight, float shift = 0) => new(96, 80, canvas =>
        Painter.Slab(canvas, new SKRect(2, 2 + shift, 94, 78), 22, top, bottom, lip, lipHeight))
    { Border = new Edges(30, 26, 30, 30) };

    internal static readonly Painting GoldButton = Slab(0xFFE46A, GoldDeep, GoldLip, 9);
    // Under the pointer or the pad's focus the button lights up and takes a white rim, so the focus reads across the room.
    internal static readonly Painting GoldButtonHover = new(96, 80, canvas =>
    {
        Painter.Slab(canvas, new SKRect(2, 2, 94, 78), 22, 0xFFF6B0, 0xFFB23A, GoldLip, 9);
        using var rim = new SKPaint { IsAntialias = true, Color = Color.White, Style = SKPaintStyle.Stroke, StrokeWidth = 3.5f };
        // The rim lies 3.5 units inside the slab on each side, and its radius is smaller by the
        // same 3.5 (22 to 19), so the two corners stay concentric.
        canvas.DrawRoundRect(5.5f, 5.5f, 85, 69, 19, 19, rim);
    })
    { Border = new Edges(30, 26, 30, 30) };
    internal static readonly Painting GoldButtonPressed = Slab(0xF7C948, 0xE08A1A, GoldLip, 3, shift: 5);
    internal static readonly Painting SelectedButton = Slab(0x7BE8C8, Palette.Teal, 0x1F6E73, 9);
    internal static readonly Painting InactiveButton = Slab(0x9A8AA6, 0x6F5F80, 0x4A3B5A, 9);

    // The panel's picture reaches past its rectangle by this much, for the soft shadow that lifts it off the scene.
    private static readonly Edges PanelShadow = new(8, 4, 8, 14);

    // The panel's corners carry a small gold fitting, so that even a large panel with little in it reads as made.
    internal static readonly Painting Panel = new(96 + 16, 96 + 18, canvas =>
    {
        // The 16 and 18 added to the picture's size are PanelShadow's left plus right (8 + 8) and
        // top plus bottom (4 + 14); change them together.
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.Ink.WithAlpha(0.4f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        // Drawn before the translation, so the offsets are added by hand: the shadow starts at y
        // 13 and the panel at y 6, a drop of 7. The blur is cleared next, or it would soften the
        // panel too.
        canvas.DrawRoundRect(PanelShadow.Left + 2, PanelShadow.Top + 9, 92, 92, 26, 26, paint);
        paint.MaskFilter = null;

        // From here to the end, coordinates are those of the 96 by 96 panel without its shadow
        // margin.
        canvas.Translate(PanelShadow.Left, PanelShadow.Top);
        paint.Color = Palette.Ink.WithAlpha(0.92f);
        canvas.DrawRoundRect(2, 2, 92, 92, 26, 26, paint);
        // The shader replaces the paint's colour but is still scaled by its alpha, so the face
        // comes out at 0.92 × 0.9, about 0.83. It must be cleared afterwards, or later colours
        // would not show.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 6), new SKPoint(0, 90), [new Color(0.38f, 0.18f, 0.5f, 0.9f), new Color(0.24f, 0.1f, 0.33f, 0.9f)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(6, 6, 84, 84, 22, 22, paint);
        paint.Shader = null;

        // The face sinks a little towards its rim, as a padded tray does.
        canvas.Save();
        using var face = Painter.Path(b => b.AddRoundRect(new SKRoundRect(new SKRect(6, 6, 90, 90), 22)));
        // The stroke is centred on the face's edge; the clip cuts away its outer half and leaves
        // the shade on the inside only.
        canvas.ClipPath(face, antialias: true);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 8;
        paint.Color = Palette.Ink.WithAlpha(0.4f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        canvas.DrawRoundRect(6, 6, 84, 84, 22, 22, paint);
        paint.MaskFilter = null;
        paint.Style = SKPaintStyle.Fill;
        canvas.Restore();

        // A lit top edge and a darker lip at the bottom, as the buttons have, give the panel its thickness.
        paint.Color = Color.White.WithAlpha(0.1f);
        canvas.DrawRoundRect(12, 8, 72, 7, 3.5f, 3.5f, paint);
        paint.Color = Palette.Ink.WithAlpha(0.35f);
        canvas.DrawRoundRect(10, 83, 76, 5, 2.5f, 2.5f, paint);

        // A thin gold trim inside the rim, riveted where it turns each corner.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = Gold.WithAlpha(0.42f);
        canvas.DrawRoundRect(11, 11, 74, 74, 17, 17, paint);

        paint.Style = SKPaintStyle.Fill;
        // The trim's corner arc has its centre at (28, 28) and radius 17, so its diagonal point is
        // at about 16, where the stud sits. Studs reach 21 units in, inside the 32 that the border
        // keeps.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(16, 16), (80, 16), (16, 80), (80, 80)])
        {
            using var stud = Painter.Polygon(new(x, y - 5), new(x + 5, y), new(x, y + 5), new(x - 5, y));
            Painter.Inked(canvas, stud, Gold, 1.2f);
        }
    })
    { Border = new Edges(32 + PanelShadow.Left, 32 + PanelShadow.Top, 32 + PanelShadow.Right, 32 + PanelShadow.Bottom) };

    internal static readonly Painting Band = new(96, 64, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new Color(0.28f, 0.12f, 0.38f, 0.9f) };
        canvas.DrawRect(0, 6, 96, 52, paint);
        paint.Color = Gold;
        // The gold lines overlap the band by one unit (6 to 7 and 57 to 58), so no gap opens
        // between them. The picture is uniform along its width and needs borders only at top and
        // bottom.
        canvas.DrawRect(0, 2, 96, 5, paint);
        canvas.DrawRect(0, 57, 96, 5, paint);
    })
    { Border = new Edges(0, 12, 0, 12) };

    internal static readonly Painting White = new(4, 4, canvas => canvas.Clear(SKColors.White));
    private static readonly Painting Black = new(4, 4, canvas => canvas.Clear(SKColors.Black));

    private static readonly Painting Dots = new(32, 8, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.7f) };
        // Centres at 8 and 24 in a tile 32 wide put the next tile's first dot at 40, so the
        // spacing stays 16 across the seam.
        canvas.DrawCircle(8, 4, 2.5f, paint);
        canvas.DrawCircle(24, 4, 2.5f, paint);
    })
    { Repeats = true };

    internal static readonly Painting CoinIcon = new(64, 64, canvas => Painter.Coin(canvas, new SKPoint(32, 32), 29));

    private static Painting Arrow(Color top, Color bottom, float shift) => new(96, 88, canvas =>
    {
        // The lip shrinks by as much as the top edge drops: a shift of 5 leaves a lip of 4, and
        // the arrow moves down with the face.
        Painter.Slab(canvas, new SKRect(4, 4 + shift, 92, 84), 40, top, bottom, GoldLip, 9 - shift);
        using var arrow = Painter.Polygon(new(24, 40 + shift), new(48, 18 + shift), new(48, 31 + shift), new(70, 31 + shift), new(70, 49 + shift), new(48, 49 + shift), new(48, 62 + shift));
        Painter.Inked(canvas, arrow, Palette.White, 3);
    });

    private static readonly Painting BackArrow = Arrow(0xFFE46A, GoldDeep, 0);
    private static readonly Painting BackArrowHover = Arrow(0xFFF2A0, 0xFFB23A, 0);
    private static readonly Painting BackArrowPressed = Arrow(0xF7C948, 0xE08A1A, 5);

    private static readonly Painting ScrollTrack = new(16, 48, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(0.5f) };
        canvas.DrawRoundRect(3, 2, 10, 44, 5, 5, paint);
    })
    { Border = new Edges(0, 8, 0, 8) };

    private static readonly Painting ScrollThumb = new(16, 48, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Gold };
        // One unit wider than the track on each side, so the thumb covers it. The rounded ends
        // finish 8 units in, just where the border stops and stretching begins.
        canvas.DrawRoundRect(2, 2, 12, 44, 6, 6, paint);
    })
    { Border = new Edges(0, 8, 0, 8) };
}

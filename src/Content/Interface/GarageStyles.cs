using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The garage's and the workshop's styles: the price buttons with room at their left for the coin drawn over them,
/// greyed when the coins fall short, the workshop's spanner and the emerald; and the workshop's tab icons.
/// </summary>
internal static class GarageStyles
{
    // The coin drawn over a price button covers its left end; the price stands to its right.
    private const float CoinRoom = 76, SmallCoinRoom = 64;

    public static readonly Painting Weapons = HudStyles.Sword;
    public static readonly Painting Armours = HudStyles.Shield(grey: false);
    public static readonly Painting Specials = new(64, 64, canvas =>
    {
        using var star = Painter.Star(new SKPoint(32, 33), 29, 13, 5);
        Painter.Inked(canvas, star, Palette.Gold, 3);
        using var shine = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.55f) };
        canvas.DrawCircle(27, 24, 4, shine);
    });

    public static readonly Painting Clock = new(64, 64, canvas =>
    {
        using var face = Painter.Path(b => b.AddCircle(32, 33, 27));
        Painter.Inked(canvas, face, 0xFFF4DE, 3);
        using var hands = new SKPaint { IsAntialias = true, Color = Palette.Ink, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        canvas.DrawLine(32, 33, 32, 15, hands);
        canvas.DrawLine(32, 33, 45, 39, hands);
        canvas.DrawCircle(32, 33, 3, hands);
    });

    private static readonly Painting Spanner = new(64, 64, canvas =>
    {
        using var spanner = Painter.Path(b =>
        {
            b.AddCircle(20, 20, 15);
            b.MoveTo(24, 28);
            b.LineTo(54, 58);
            b.LineTo(60, 52);
            b.LineTo(30, 22);
            b.Close();
        });
        Painter.Inked(canvas, spanner, Palette.Steel, 3);
        using var jaw = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        canvas.DrawRect(SKRect.Create(13, 4, 9, 14), jaw);
    });

    public static void AddTo(GuiSkin skin)
    {
        var gold = InterfaceSkin.Button(InterfaceSkin.GoldButton, InterfaceSkin.GoldButtonHover, InterfaceSkin.GoldButtonPressed);
        var grey = skin["botaoInativo"];
        skin["botaoDeMoeda"] = gold with { Padding = gold.Padding with { Left = CoinRoom } };
        skin["botaoDeMoedaInativo"] = grey with { Padding = grey.Padding with { Left = CoinRoom } };
        skin["botaoDeMoedaTextoMenor"] = gold with { FontSize = InterfaceSkin.Normal, Padding = gold.Padding with { Left = SmallCoinRoom } };
        skin["botaoDeMoedaInativoTextoMenor"] = grey with { FontSize = InterfaceSkin.Normal, Padding = grey.Padding with { Left = SmallCoinRoom } };
        skin["btCustomizar"] = new GuiStyle { Picture = Spanner, KeepsShape = true };
        skin["esmeralda"] = new GuiStyle { Picture = MenuIcons.Emerald, KeepsShape = true };
    }
}

using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// Pictures of the console pad's buttons, which the screens show in place of their own buttons there: the east face
/// button that closes a tip, the north one that opens the store, and the two bumpers that page the score.
/// </summary>
public static class PadButtons
{
    public const string Folder = "GUI/Ouya/";
    public const string SkinPath = "Skins/Ouya";

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add(Folder + "OUYA_A", () => Face("A", 0xE8453C));
        catalog.Add(Folder + "OUYA_Y", () => Face("Y", Palette.Gold));
        catalog.Add(Folder + "OUYA_L1", () => Bumper("L1", mirrored: false));
        catalog.Add(Folder + "OUYA_R1", () => Bumper("R1", mirrored: true));
        // The console's own skin holds nothing of its own: every screen draws with the interface's.
        catalog.Add(SkinPath, () => new GuiSkin { Fallback = Resources.Load<GuiSkin>(InterfaceSkin.Path) });
    }

    private static Painting Face(string letter, Color colour) => new(96, 96, canvas =>
    {
        using var button = Painter.Path(b => b.AddCircle(48, 48, 40));
        Painter.Inked(canvas, button, colour, 4);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.35f) };
        canvas.DrawOval(new SKRect(22, 16, 74, 40), paint);
        Letter(canvas, letter, new SKPoint(48, 64), 44);
    });

    private static Painting Bumper(string label, bool mirrored) => new(120, 76, canvas =>
    {
        if (mirrored)
        {
            canvas.Translate(120, 0);
            canvas.Scale(-1, 1);
        }
        using var bumper = Painter.Path(b =>
        {
            b.MoveTo(10, 62);
            b.CubicTo(10, 28, 34, 12, 70, 12);
            b.LineTo(104, 12);
            b.CubicTo(112, 12, 112, 24, 110, 30);
            b.LineTo(104, 62);
            b.Close();
        });
        Painter.Inked(canvas, bumper, 0x5C4A70, 4);
        if (mirrored)
        {
            canvas.Translate(120, 0);
            canvas.Scale(-1, 1);
        }
        Letter(canvas, label, new SKPoint(62, 52), 30);
    });

    private static void Letter(SKCanvas canvas, string text, SKPoint baseline, float size)
    {
        using var font = new SKFont(Painter.Bold, size);
        using var glyphs = font.GetTextPath(text, new SKPoint(baseline.X - font.MeasureText(text) / 2, baseline.Y));
        Painter.Inked(canvas, glyphs, Palette.White, 3);
    }
}

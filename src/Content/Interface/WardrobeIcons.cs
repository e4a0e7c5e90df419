/*
 * Draws the wardrobe's tab pictures from code, as Skia paths, circles and arcs in the coordinates
 * set by the size each painting is made with. The paintings are static, so whoever shows them
 * shares them. Within a callback later shapes cover earlier ones, so the order of the calls is
 * part of the picture, and the paths and paints are disposed of as it ends.
 */
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>The wardrobe's five tab pictures: a cap, a T-shirt, glasses, a mask and a trainer, inked like the other icons.</summary>
public static class WardrobeIcons
{
    public static readonly Painting Covers = new(108, 58, canvas =>
    {
        using var crown = Painter.Path(b =>
        {
            b.MoveTo(14, 46);
            b.CubicTo(14, 8, 70, 2, 74, 46);
            b.Close();
        });
        using var peak = Painter.Path(b =>
        {
            b.MoveTo(60, 40);
            b.CubicTo(80, 36, 100, 40, 104, 48);
            b.LineTo(62, 50);
            b.Close();
        });
        // The peak goes first, so that the crown hides its inner end: the peak starts at x = 60
        // and the crown reaches 74.
        Painter.Inked(canvas, peak, 0x1F8A8F, 3);
        Painter.Inked(canvas, crown, Palette.Teal, 3);
        using var button = new SKPaint { IsAntialias = true, Color = Palette.White };
        canvas.DrawCircle(44, 12, 4, button);
    });

    public static readonly Painting Outfits = new(104, 82, canvas =>
    {
        using var shirt = Painter.Path(b =>
        {
            b.MoveTo(36, 6);
            b.CubicTo(44, 16, 60, 16, 68, 6);
            b.LineTo(98, 20);
            b.LineTo(88, 40);
            b.LineTo(76, 34);
            b.LineTo(76, 78);
            b.LineTo(28, 78);
            b.LineTo(28, 34);
            b.LineTo(16, 40);
            b.LineTo(6, 20);
            b.Close();
        });
        Painter.Inked(canvas, shirt, 0xF2F4FA, 3);
        using var sun = Painter.Path(b => b.AddCircle(52, 46, 11));
        Painter.Inked(canvas, sun, Palette.Gold, 2.5f);
    });

    public static readonly Painting Glasses = new(120, 94, canvas =>
    {
        using var frame = new SKPaint { IsAntialias = true, Color = Palette.Ink, Style = SKPaintStyle.Stroke, StrokeWidth = 8 };
        using var lens = new SKPaint { IsAntialias = true, Color = new Color(0.55f, 0.85f, 1f, 0.75f) };
        foreach (float x in (ReadOnlySpan<float>)[34, 86])
        {
            canvas.DrawCircle(x, 50, 22, lens);
            canvas.DrawCircle(x, 50, 22, frame);
        }
        // Angles run clockwise from the right, as y points down, so 200° to 340° passes over the
        // top; both ends land within the rims' strokes.
        canvas.DrawArc(new SKRect(50, 34, 70, 54), 200, 140, false, frame);
    });

    public static readonly Painting Masks = new(120, 94, canvas =>
    {
        using var mask = Painter.Path(b =>
        {
            b.MoveTo(8, 34);
            b.CubicTo(30, 18, 50, 26, 60, 34);
            b.CubicTo(70, 26, 90, 18, 112, 34);
            b.CubicTo(114, 60, 92, 74, 72, 66);
            b.CubicTo(64, 62, 56, 62, 48, 66);
            b.CubicTo(28, 74, 6, 60, 8, 34);
            b.Close();
            b.AddOval(new SKRect(24, 38, 48, 54));
            b.AddOval(new SKRect(72, 38, 96, 54));
        });
        // Even-odd filling makes the ovals holes, as a point in them is enclosed twice, whichever
        // way the outlines run.
        mask.FillType = SKPathFillType.EvenOdd;
        Painter.Inked(canvas, mask, Palette.TentRed, 3);
    });

    public static readonly Painting Shoes = new(120, 94, canvas =>
    {
        using var shoe = Painter.Path(b =>
        {
            b.MoveTo(10, 70);
            b.LineTo(12, 30);
            b.CubicTo(24, 26, 40, 30, 48, 38);
            b.CubicTo(70, 44, 102, 48, 110, 62);
            b.LineTo(110, 74);
            b.LineTo(10, 74);
            b.Close();
        });
        Painter.Inked(canvas, shoe, Palette.Teal, 3);
        using var sole = Painter.Path(b => b.AddRoundRect(new SKRoundRect(new SKRect(8, 68, 112, 82), 6)));
        // Drawn last, the sole covers the shoe's lower edge, from y = 68 past its bottom at 74,
        // and juts out by 2 at each end.
        Painter.Inked(canvas, sole, Palette.White, 3);
    });
}

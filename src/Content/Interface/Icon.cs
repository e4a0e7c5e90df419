/*
 * Draws a 64 by 64 picture from back to front: the tile and its rim, the face, then the turban
 * last so that it covers the top of the head. One paint serves the whole picture, so each step
 * sets its own colour and must leave the style at Fill for the next.
 */
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>The window's icon: the hero's grinning face under his turban, on a teal tile.</summary>
public static class Icon
{
    public const string Path = "Interface/Icon";

    public static Painting Make() => new(64, 64, Paint);

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.Teal;
        canvas.DrawRoundRect(2, 2, 60, 60, 14, 14, paint);
        paint.Color = Palette.Ink;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2.5f;
        canvas.DrawRoundRect(2, 2, 60, 60, 14, 14, paint);
        paint.Style = SKPaintStyle.Fill;

        // Face, eyes, grin.
        Outlined(paint, canvas, Palette.Skin, c => c.DrawCircle(32, 38, 17, paint));
        paint.Color = Palette.White;
        canvas.DrawOval(26, 35, 3.6f, 5, paint);
        canvas.DrawOval(38, 35, 3.6f, 5, paint);
        paint.Color = Palette.Pupil;
        canvas.DrawCircle(27, 36, 2, paint);
        canvas.DrawCircle(39, 36, 2, paint);
        paint.Color = Palette.Mouth;
        using (var grin = new SKPathBuilder())
        {
            grin.MoveTo(22, 43);
            // The two curves share their ends, and their middles lie at y 45 and 50.5, halfway to
            // the control points, which leaves a crescent 5.5 units thick.
            grin.QuadTo(32, 47, 42, 43);
            grin.QuadTo(32, 58, 22, 43);
            grin.Close();
            using var path = grin.Detach();
            canvas.DrawPath(path, paint);
        }

        // The turban over the brow, with its jewel.
        Outlined(paint, canvas, Palette.Turban, c => c.DrawOval(32, 22, 20, 11, paint));
        paint.Color = Palette.TurbanFold;
        canvas.DrawRect(13, 22, 38, 3, paint);
        paint.Color = Palette.Jewel;
        canvas.DrawCircle(32, 27, 3.5f, paint);
    }

    /// <summary>
    /// Runs the shape twice, filled and then stroked in ink. The callback must draw with this same
    /// paint, or the changes made between the two runs are lost.
    /// </summary>
    private static void Outlined(SKPaint paint, SKCanvas canvas, Color fill, Action<SKCanvas> shape)
    {
        paint.Color = fill;
        shape(canvas);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2.5f;
        paint.Color = Palette.Ink;
        shape(canvas);
        paint.Style = SKPaintStyle.Fill;
    }
}

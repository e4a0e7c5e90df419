/*
 * Draws the menu's small pictures in code, each field pairing a canvas size with a callback that
 * paints in that canvas's own pixels. The callbacks build closed shapes and pass them to the
 * shared painter with a fill and an outline width, so later shapes cover earlier ones. The gem's
 * drawing is a method of its own, taking a centre and a radius, so that it can go on another
 * canvas at another size.
 */
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>The menu's painted icons: an emerald, the options' cog, the credits' letter i, and a veil that dims what lies behind a question.</summary>
public static class MenuIcons
{
    public static readonly Painting Emerald = new(128, 128, canvas => PaintEmerald(canvas, new SKPoint(64, 66), 56));
    public static readonly Painting Coin = new(128, 128, canvas => Painter.Coin(canvas, new SKPoint(64, 64), 58));

    public static readonly Painting Cog = new(108, 108, canvas =>
    {
        using var cog = Painter.Path(b =>
        {
            const int Teeth = 8;
            for (int i = 0; i < Teeth * 4; i++)
            {
                // Four points make one tooth: with 32 points the step is 11.25 degrees, so points
                // 0 and 1 lie on the tip at radius 48, 2 and 3 in the gap at 37, and point 4
                // starts the next tooth at 45 degrees.
                float angle = i * MathF.PI * 2 / (Teeth * 4), radius = i % 4 is 0 or 1 ? 48 : 37;
                var point = new SKPoint(54 + MathF.Cos(angle) * radius, 54 + MathF.Sin(angle) * radius);
                if (i == 0) b.MoveTo(point);
                else b.LineTo(point);
            }
            b.Close();
            // Wound against the teeth, so that under Skia's default winding fill the hub stays a
            // hole.
            b.AddCircle(54, 54, 16, SKPathDirection.CounterClockwise);
        });
        Painter.Inked(canvas, cog, Palette.White, 4);
    });

    public static readonly Painting Info = new(48, 72, canvas =>
    {
        using var letter = Painter.Path(b =>
        {
            b.AddCircle(24, 12, 9);
            // The stem starts at 27 and the dot ends at 21, which leaves 6 pixels between them for
            // both outlines.
            b.AddRoundRect(new SKRoundRect(new SKRect(14, 27, 34, 68), 6));
        });
        Painter.Inked(canvas, letter, Palette.White, 4);
    });

    /// <summary>A gift box with a bow, for the free items' button.</summary>
    public static readonly Painting Gift = new(96, 96, canvas =>
    {
        using var box = Painter.Path(b => b.AddRoundRect(new SKRoundRect(new SKRect(14, 40, 82, 88), 8)));
        Painter.Inked(canvas, box, Palette.Teal, 4);
        using var lid = Painter.Path(b => b.AddRoundRect(new SKRoundRect(new SKRect(8, 28, 88, 46), 7)));
        Painter.Inked(canvas, lid, 0x4FC9CF, 4);
        // Drawn last to cross both lid and box; the loops meet at x 48, the middle of the band.
        using var ribbon = Painter.Path(b =>
        {
            b.AddRect(new SKRect(41, 28, 55, 88));
            b.AddOval(new SKRect(20, 8, 48, 30));
            b.AddOval(new SKRect(48, 8, 76, 30));
        });
        Painter.Inked(canvas, ribbon, Palette.Gold, 4);
    });

    /// <summary>A cut gem: a crown of facets over a point, in greens that catch the light on the upper left.</summary>
    public static void PaintEmerald(SKCanvas canvas, SKPoint c, float r)
    {
        // Maps gem units to canvas pixels: with centre (64, 66) and radius 56, P(0, 0.92) is the
        // tip at about (64, 117.5).
        SKPoint P(float x, float y) => new(c.X + x * r, c.Y + y * r);
        using var outline = Painter.Polygon(P(-0.55f, -0.72f), P(0.55f, -0.72f), P(0.95f, -0.25f), P(0, 0.92f), P(-0.95f, -0.25f));
        Painter.Inked(canvas, outline, Palette.Emerald, r * 0.08f);
        using var paint = new SKPaint { IsAntialias = true };
        void Facet(Color color, params SKPoint[] points)
        {
            using var facet = Painter.Polygon(points);
            paint.Color = color;
            canvas.DrawPath(facet, paint);
        }
        // Only four facets are painted; the crown's right and the point's left keep the outline's
        // base green.
        Facet(Palette.EmeraldShine, P(-0.55f, -0.72f), P(-0.2f, -0.72f), P(-0.38f, -0.25f), P(-0.95f, -0.25f));
        Facet(0x5BEAA0, P(-0.2f, -0.72f), P(0.2f, -0.72f), P(0.38f, -0.25f), P(-0.38f, -0.25f));
        Facet(Palette.EmeraldDeep, P(0.38f, -0.25f), P(0.95f, -0.25f), P(0, 0.92f));
        Facet(0x17B868, P(-0.38f, -0.25f), P(0.38f, -0.25f), P(0, 0.92f));
        paint.Color = Color.White.WithAlpha(0.8f);
        canvas.DrawOval(P(-0.5f, -0.5f), new SKSize(r * 0.12f, r * 0.07f), paint);
    }
}

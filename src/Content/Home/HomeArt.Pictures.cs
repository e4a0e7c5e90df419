/*
 * Draws the house's pictures with Skia: five for the shared sheet, and two small sprites for the
 * Glints and Dust materials. Paint calls the sheet's painters in turn through Clip, which moves
 * the origin to the region's corner and cuts off what spills over, so they draw from (0, 0) to the
 * region's size. Those five share one SKPaint, so a painter has to hand it back in Fill style,
 * with no shader and an opaque colour. The sprite painters make paints of their own. Diamond and
 * Star build their outlines through Shape and fill them with whatever the paint holds at the time.
 */
using SkiaSharp;

namespace Zorvalind.Content;

// The pictures on the house's sheet, each in its own space.
public static partial class HomeArt
{
    private static readonly Color GameSkyTop = 0x45C8FF, GameSkyLow = 0xC8F4FF, GameHill = 0x5CD65A, GameHillFar = 0x9BE77A;
    private static readonly Color GameHero = 0xFF8A3A, GameBlock = 0xB36BFF;
    private static readonly Color WindowSkyTop = 0x3EA0EB, WindowSkyLow = 0xBFE6FF;

    /// <summary>A cheerful platform game: a round orange fellow leaps for a row of coins over green hills.</summary>
    private static void PaintGame(SKCanvas canvas, SKPaint paint)
    {
        // The gradient spans the picture's full height of 240. The shader is taken off the paint
        // before it is disposed, since the paint lives on and a shader left on it would override
        // the colours set below.
        using (var sky = Vertical(0, 240, GameSkyTop, GameSkyLow))
        {
            paint.Shader = sky;
            canvas.DrawRect(0, 0, 320, 240, paint);
            paint.Shader = null;
        }

        // Puffy clouds and two rows of hills.
        paint.Color = Color.White;
        // x and y are the middle of the left puff, and s scales offsets and sizes alike. At s =
        // 0.8 and x = 230 the flat base runs from 222 to 268.4. The last cloud reaches beyond 320,
        // where Clip cuts it.
        foreach (var (x, y, s) in (ReadOnlySpan<(float, float, float)>)[(60, 46, 1), (230, 30, 0.8f), (300, 70, 0.6f)])
        {
            canvas.DrawCircle(x, y, 16 * s, paint);
            canvas.DrawCircle(x + 18 * s, y - 6 * s, 20 * s, paint);
            canvas.DrawCircle(x + 38 * s, y, 15 * s, paint);
            canvas.DrawRoundRect(x - 10 * s, y, 58 * s, 14 * s, 7 * s, 7 * s, paint);
        }
        // Painted from far to near: the ground from y = 196 down hides the lower parts of these
        // ovals, so that only their tops show as hills.
        paint.Color = GameHillFar;
        canvas.DrawOval(70, 200, 110, 60, paint);
        canvas.DrawOval(250, 195, 120, 70, paint);
        paint.Color = GameHill;
        canvas.DrawRect(0, 196, 320, 44, paint);
        canvas.DrawOval(160, 205, 100, 28, paint);
        paint.Color = new Color(0.25f, 0.66f, 0.3f);
        for (int i = 0; i < 11; i++) canvas.DrawRect(i * 32, 196, 16, 5, paint);
        paint.Color = new Color(0.6f, 0.38f, 0.22f);
        canvas.DrawRect(0, 214, 320, 26, paint);
        paint.Color = new Color(0.72f, 0.48f, 0.28f);
        // Odd bricks shift by 8, which breaks up the row: they start at 0, 40, 64 and 104, so the
        // gaps between them alternate between 20 and 4.
        for (int i = 0; i < 11; i++) canvas.DrawRect(i * 32 + (i % 2) * 8, 222, 20, 6, paint);

        // Floating blocks with a star on each, and an arc of coins.
        foreach (float x in (ReadOnlySpan<float>)[176, 200, 224])
        {
            paint.Color = GameBlock;
            canvas.DrawRoundRect(x, 110, 22, 22, 4, 4, paint);
            paint.Color = Palette.ButtonYellow;
            Star(canvas, paint, new SKPoint(x + 11, 121), 7, 3.2f);
        }
        for (int i = 0; i < 5; i++)
        {
            // Half a sine wave lifts the middle of the row: y goes 90, 74.4, 68, 74.4, 90 as x
            // goes from 120 to 216. The 4 is the number of coins less one, so the two must change
            // together for the arc to end level.
            float x = 120 + i * 24, y = 90 - MathF.Sin(i / 4f * MathF.PI) * 22;
            paint.Color = new Color(0.85f, 0.55f, 0.05f);
            canvas.DrawOval(x, y, 7, 9, paint);
            paint.Color = Palette.ButtonYellow;
            // The bright face is smaller and shifted up and to the left, which leaves a dark rim
            // 0.5 wide on that side and 2.5 on the other, like a coin's thickness.
            canvas.DrawOval(x - 1, y - 1, 5.5f, 7.5f, paint);
        }

        // The hero of the game: a round body, big eyes and a grin, in mid-leap.
        var body = new SKPoint(96, 150);
        // The feet come before the body, which overlaps their tops. The right one sits 4 higher
        // than the left, for the leap. The figure is placed by offsets from body, so moving that
        // point moves it whole.
        paint.Color = new Color(0.75f, 0.35f, 0.1f);
        canvas.DrawOval(body.X - 14, body.Y + 22, 9, 6, paint);
        canvas.DrawOval(body.X + 16, body.Y + 18, 9, 6, paint);
        paint.Color = GameHero;
        canvas.DrawCircle(body, 22, paint);
        paint.Color = new Color(1, 0.7f, 0.45f);
        canvas.DrawCircle(body.X - 7, body.Y - 9, 8, paint);
        paint.Color = Color.White;
        canvas.DrawOval(body.X + 4, body.Y - 6, 6, 8, paint);
        canvas.DrawOval(body.X + 16, body.Y - 6, 5, 7, paint);
        paint.Color = Palette.Ink;
        canvas.DrawCircle(body.X + 6, body.Y - 5, 3, paint);
        canvas.DrawCircle(body.X + 17, body.Y - 5, 2.6f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.StrokeCap = SKStrokeCap.Round;
        // Angles are in degrees and run clockwise from the right, as y points down: from 10 to 150
        // passes through the bottom of the oval, which makes a smile.
        canvas.DrawArc(new SKRect(body.X, body.Y, body.X + 20, body.Y + 12), 10, 140, false, paint);
        // Without this the hearts below would be drawn as outlines, and so would the pictures
        // painted next with the same paint.
        paint.Style = SKPaintStyle.Fill;

        // The lives and the coin count, as a game shows them.
        for (int i = 0; i < 3; i++)
        {
            paint.Color = Palette.ButtonRed;
            float x = 14 + i * 20;
            // Two circles make the top of a heart and a triangle its point. The triangle is as
            // wide as both together, x - 5 to x + 13, so the first heart spans 9 to 27 with its
            // tip at (18, 28).
            canvas.DrawCircle(x, 16, 5, paint);
            canvas.DrawCircle(x + 8, 16, 5, paint);
            using var heart = Shape(p =>
            {
                p.MoveTo(x - 5, 18);
                p.LineTo(x + 13, 18);
                p.LineTo(x + 4, 28);
                p.Close();
            });
            canvas.DrawPath(heart, paint);
        }
        paint.Color = Palette.ButtonYellow;
        canvas.DrawCircle(250, 18, 7, paint);
        paint.Color = Color.White;
        for (int i = 0; i < 4; i++) canvas.DrawRoundRect(264 + i * 12, 11, 8, 14, 2, 2, paint);

        // A soft bright rim, as glass in front of a lit picture.
        using var glare = SKShader.CreateRadialGradient(new SKPoint(160, 120), 200, [Color.Clear, new Color(0, 0.1f, 0.25f, 0.35f)], SKShaderTileMode.Clamp);
        // The gradient's radius of 200 is just the distance from the middle (160, 120) to a
        // corner, so the tint is full only there. It goes on last, to lie over the whole picture.
        paint.Shader = glare;
        canvas.DrawRect(0, 0, 320, 240, paint);
        paint.Shader = null;
    }

    /// <summary>The village lane outside in the sun: a domed house across the way, a palm and a sky with clouds.</summary>
    private static void PaintWindow(SKCanvas canvas, SKPaint paint)
    {
        // The gradient ends at y = 200 and its clamp carries the low colour on down to the sand.
        using (var sky = Vertical(0, 200, WindowSkyTop, WindowSkyLow))
        {
            paint.Shader = sky;
            canvas.DrawRect(0, 0, 256, 256, paint);
            paint.Shader = null;
        }
        paint.Color = Color.White.WithAlpha(0.9f);
        canvas.DrawOval(70, 50, 40, 14, paint);
        canvas.DrawOval(95, 42, 26, 14, paint);
        canvas.DrawOval(200, 80, 30, 10, paint);

        // The house across the lane, with its dome and an arched door.
        paint.Color = Palette.Dome;
        // A full circle, whose lower half the wall covers from y = 140 down, leaving a dome.
        canvas.DrawCircle(150, 140, 42, paint);
        paint.Color = Palette.Gold;
        canvas.DrawRect(148, 86, 4, 14, paint);
        canvas.DrawCircle(150, 86, 5, paint);
        paint.Color = Palette.Plaster;
        canvas.DrawRect(96, 140, 110, 120, paint);
        paint.Color = Palette.Terracotta;
        canvas.DrawRect(96, 140, 110, 8, paint);
        // The corner radius of 13 is half the door's width, which rounds its top into an arch. The
        // rounded foot is hidden by the sand from y = 226, so the sand has to follow the house.
        canvas.DrawRoundRect(138, 180, 26, 80, 13, 13, paint);
        paint.Color = Palette.Teal;
        canvas.DrawRoundRect(110, 165, 16, 22, 8, 8, paint);
        canvas.DrawRoundRect(178, 165, 16, 22, 8, 8, paint);

        // A palm leaning in from the left, and the lane's sand.
        paint.Color = Palette.Sand;
        canvas.DrawRect(0, 226, 256, 30, paint);
        paint.Color = Palette.WoodWarm;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 9;
        paint.StrokeCap = SKStrokeCap.Round;
        using (var trunk = Shape(p =>
        {
            p.MoveTo(40, 250);
            // The trunk ends at (62, 96), the point the leaves turn about below, so the two must
            // move together.
            p.QuadTo(30, 160, 62, 96);
        }))
        {
            canvas.DrawPath(trunk, paint);
        }
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Palette.HomeLeaf;
        for (int i = 0; i < 6; i++)
        {
            // Negative angles turn upwards here: the leaves fan from 18 degrees above the right,
            // in steps of 32.4, round to straight left.
            float angle = -MathF.PI * (0.1f + i * 0.18f);
            canvas.Save();
            canvas.Translate(62, 96);
            canvas.RotateRadians(angle);
            // The oval spans -2 to 70 along its length, so it turns about its base and not its
            // middle. Restore then undoes this leaf's turn but keeps the offset set by Clip.
            canvas.DrawOval(34, 0, 36, 9, paint);
            canvas.Restore();
        }
    }

    /// <summary>A red carpet with a gold border, a teal medallion and little diamonds.</summary>
    private static void PaintRug(SKCanvas canvas, SKPaint paint)
    {
        // The picture is square but the carpet is 3.4 by 2.5, so its shapes come out wider on the
        // floor than they are here.
        paint.Color = Palette.Carpet;
        canvas.DrawRect(0, 0, 256, 256, paint);
        paint.Color = Palette.CarpetDeep;
        canvas.DrawRect(0, 0, 256, 22, paint);
        canvas.DrawRect(0, 234, 256, 22, paint);
        canvas.DrawRect(0, 0, 22, 256, paint);
        canvas.DrawRect(234, 0, 22, 256, paint);
        paint.Color = Palette.Tassel;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 5;
        canvas.DrawRect(28, 28, 200, 200, paint);
        paint.StrokeWidth = 2;
        canvas.DrawRect(38, 38, 180, 180, paint);
        paint.Style = SKPaintStyle.Fill;

        // A border of small diamonds between the gold lines of the frame.
        for (int i = 0; i < 12; i++)
        {
            // One step sets a diamond on each of the four sides, at the same distance along: 22,
            // 42.5 and so on to 247.5. Their other coordinate, 11 or 245, is the middle of the
            // dark strips, outside the gold lines.
            float t = 14 + i * 20.5f;
            foreach (var point in (ReadOnlySpan<SKPoint>)[new(t + 8, 11), new(t + 8, 245), new(11, t + 8), new(245, t + 8)])
            {
                paint.Color = i % 2 == 0 ? Palette.Tassel : Palette.Teal;
                Diamond(canvas, paint, point, 5);
            }
        }

        // The medallion in the middle.
        paint.Color = Palette.Teal;
        // Nested from large to small, each covering the middle of the last: radii 70, 50 and 38
        // leave a teal band and a gold one around the red.
        Diamond(canvas, paint, new SKPoint(128, 128), 70);
        paint.Color = Palette.Tassel;
        Diamond(canvas, paint, new SKPoint(128, 128), 50);
        paint.Color = Palette.Carpet;
        Diamond(canvas, paint, new SKPoint(128, 128), 38);
        paint.Color = Palette.Plaster;
        Star(canvas, paint, new SKPoint(128, 128), 22, 10);
        foreach (var corner in (ReadOnlySpan<SKPoint>)[new(62, 62), new(194, 62), new(62, 194), new(194, 194)])
        {
            paint.Color = Palette.Teal;
            Diamond(canvas, paint, corner, 16);
            paint.Color = Palette.Tassel;
            Diamond(canvas, paint, corner, 7);
        }
    }

    /// <summary>Speaker cloth: dark plum with rings that glow a little towards the middle.</summary>
    private static void PaintGrille(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = Palette.Plum;
        canvas.DrawRect(0, 0, 192, 192, paint);
        paint.Style = SKPaintStyle.Stroke;
        for (int i = 0; i < 9; i++)
        {
            paint.StrokeWidth = 5;
            paint.Color = Color.Lerp(Palette.NeonAmber, Palette.JukeboxBerry, i / 8f);
            // Strokes 5 wide at radii 10 to 90 leave gaps of 5 for the plum to show. The outermost
            // ends at 92.5, within the circle of 96 that fits the picture.
            canvas.DrawCircle(96, 96, 10 + i * 10, paint);
        }
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Palette.Gold;
        canvas.DrawCircle(96, 96, 9, paint);
    }

    /// <summary>A poster of the desert at sunset: a huge sun over dunes and a caravan's silhouette.</summary>
    private static void PaintPoster(SKCanvas canvas, SKPaint paint)
    {
        using (var sky = Vertical(0, 200, 0x5A2A8A, 0xFF6A4A))
        {
            paint.Shader = sky;
            canvas.DrawRect(0, 0, 192, 256, paint);
            paint.Shader = null;
        }
        paint.Color = 0xFFE04A;
        canvas.DrawCircle(96, 150, 44, paint);
        // The dunes are painted after the sun and cover its lower part, so it seems to sink behind
        // them.
        paint.Color = 0xF08A2E;
        canvas.DrawOval(40, 205, 110, 50, paint);
        paint.Color = 0xB8402E;
        canvas.DrawOval(160, 220, 100, 45, paint);
        paint.Color = 0x7A2E3E;
        canvas.DrawRect(0, 236, 192, 20, paint);

        // Three little camels walking along the ridge.
        for (int i = 0; i < 3; i++)
        {
            // The camels take the dark colour left from the strip of ground above. Each stands 30
            // further right and 3 lower than the one before, with neck and head to the right.
            float x = 42 + i * 30, y = 170 + i * 3;
            canvas.DrawOval(x, y, 10, 5, paint);
            canvas.DrawCircle(x - 2, y - 5, 4, paint);
            canvas.DrawRect(x - 8, y, 2.5f, 10, paint);
            canvas.DrawRect(x + 6, y, 2.5f, 10, paint);
            canvas.DrawRect(x + 9, y - 10, 2.5f, 10, paint);
            canvas.DrawOval(x + 13, y - 11, 4, 2.5f, paint);
        }
    }

    /// <summary>
    /// Fills a 64 by 64 painting of its own, without Clip. The glow drops to 0.35 alpha a quarter
    /// of the way out and to nothing at radius 30, so its edge doesn't show.
    /// </summary>
    private static void PaintGlint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var glow = SKShader.CreateRadialGradient(new SKPoint(32, 32), 30, [Color.White, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0)], [0, 0.25f, 1], SKShaderTileMode.Clamp);
        paint.Shader = glow;
        canvas.DrawCircle(32, 32, 30, paint);
        // The star needs the plain white: with the shader still on, its points would fade out with
        // the glow.
        paint.Shader = null;
        paint.Color = Color.White;
        Star(canvas, paint, new SKPoint(32, 32), 30, 5);
    }

    /// <summary>
    /// Keeps most of its strength to nearly half way out, 0.7 alpha at 45%, then fades to nothing
    /// at radius 31, just inside the 64 by 64 painting, so that no hard edge shows.
    /// </summary>
    private static void PaintPuff(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var puff = SKShader.CreateRadialGradient(new SKPoint(32, 32), 31, [Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        paint.Shader = puff;
        canvas.DrawCircle(32, 32, 31, paint);
    }

    /// <summary>
    /// The radius runs from the centre to a corner, so a radius of 5 gives a diamond 10 across.
    /// </summary>
    private static void Diamond(SKCanvas canvas, SKPaint paint, SKPoint center, float radius)
    {
        using var path = Shape(p =>
        {
            p.MoveTo(center.X, center.Y - radius);
            p.LineTo(center.X + radius, center.Y);
            p.LineTo(center.X, center.Y + radius);
            p.LineTo(center.X - radius, center.Y);
            p.Close();
        });
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Ten corners, 36 degrees apart, take the outer and inner radius by turns, which gives five
    /// points. The quarter turn back puts the first at the top: for a centre of (187, 121) and an
    /// outer radius of 7 it lies at (187, 114).
    /// </summary>
    private static void Star(SKCanvas canvas, SKPaint paint, SKPoint center, float outer, float inner)
    {
        using var path = Shape(p =>
        {
            for (int i = 0; i < 10; i++)
            {
                float angle = i / 10f * MathF.Tau - MathF.PI / 2, radius = i % 2 == 0 ? outer : inner;
                var point = new SKPoint(center.X + MathF.Cos(angle) * radius, center.Y + MathF.Sin(angle) * radius);
                if (i == 0) p.MoveTo(point);
                else p.LineTo(point);
            }
            p.Close();
        });
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Runs the drawing steps at once, before returning, so a lambda may use loop variables freely.
    /// The finished path is detached from the builder and belongs to the caller, who disposes it.
    /// </summary>
    private static SKPath Shape(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }
}

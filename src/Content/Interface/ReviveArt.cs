/*
 * Paints in code the pictures that ReviveScreen shows: the pins, the milestone silhouettes, the
 * start flag, the bars and the button icons. Each picture is a Painting, made from a size and a
 * drawing callback and held in a static field. PinPicture, Fill and Silhouette turn colours or a
 * drawing method into a Painting, while Painter supplies paths, stars and inked outlines.
 * Silhouette gives every milestone method the same halved grid, a white paint and an erasing one.
 * Later calls in a callback cover or erase earlier ones, so their order is part of the picture.
 */
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The revive screen's pictures. The seven stage milestones are plain white silhouettes, so that the screen can
/// colour them white, grey or black; each sits on a teal pin that keeps all three readable.
/// </summary>
internal static class ReviveArt
{
    // Silhouettes are drawn on a 96 × 96 grid and shown at 48.
    private const int SilhouetteSize = 48;
    /// <summary>
    /// A float, so that SilhouetteSize / Grid gives 48 / 96 = 0.5; with two ints the division would
    /// give 0 and scale the drawing away to nothing.
    /// </summary>
    private const float Grid = 96;

    /// <summary>
    /// The colours must stay above the pictures. Static fields are set in the order they are
    /// written, and Pin, BarFill and CountdownFill hand these values over while they are being set.
    /// </summary>
    private static readonly Color PinTop = 0x9CEBE4, PinBottom = 0x48BDB6, FillTop = 0xFFE46A, FillBottom = 0xF09A22;
    private static readonly Color CountTop = 0xFF8A5A, CountBottom = 0xE8432E;

    public static readonly Painting Pin = PinPicture(PinTop, PinBottom);
    public static readonly Painting StartPin = PinPicture(0xFFE98A, 0xF0A224);

    /// <summary>
    /// The order here is the order along the bar: ReviveScreen gives icon k the picture
    /// Milestones[k - 1], so Night is icon 1 and Troll icon 7, with icon 0 kept for the start flag.
    /// It also sizes its icon array from this length, so adding a picture adds a milestone.
    /// </summary>
    public static readonly Painting[] Milestones =
    [
        Silhouette(Night), Silhouette(Desert), Silhouette(Truck), Silhouette(Sandstorm), Silhouette(Cave), Silhouette(Ruins), Silhouette(Troll),
    ];

    /// <summary>
    /// Uses the silhouettes' size and grid but not their wrapper, because it has colours of its
    /// own.
    /// </summary>
    public static readonly Painting StartFlag = new(SilhouetteSize, SilhouetteSize, canvas =>
    {
        canvas.Scale(SilhouetteSize / Grid);
        using var pole = Painter.Path(b => Box(b, 22, 12, 8, 76));
        Painter.Inked(canvas, pole, Palette.WoodDark, 3);
        using var cloth = Painter.Path(b =>
        {
            b.MoveTo(30, 14);
            b.CubicTo(46, 8, 58, 22, 78, 14);
            b.LineTo(78, 52);
            b.CubicTo(58, 60, 46, 46, 30, 52);
            b.Close();
        });
        // The chequer is 5 columns of 10 by 4 rows of 12, so from x 30 it reaches 80 and
        // overshoots the cloth's edge at 78; the clip trims the rest to the waving outline.
        Painter.ChequeredCloth(canvas, cloth, new SKPoint(30, 6), new SKSize(10, 12), slant: 0.5f);
    });

    /// <summary>
    /// The rounded ends finish 17 in from each side (1 plus a radius of 16), just inside the
    /// border's 18, which leaves only straight bar between the borders. Keep radius and border in
    /// step, since the screen shows this 64-wide picture as wide as 780.
    /// </summary>
    public static readonly Painting BarTrack = new(64, 34, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        canvas.DrawRoundRect(1, 1, 62, 32, 16, 16, paint);
        paint.Color = new Color(0.16f, 0.06f, 0.22f, 1);
        // Fill paints this same rectangle and radius, so a fill laid over the track at equal size
        // sits exactly in the channel and leaves the ink rim showing.
        canvas.DrawRoundRect(4, 4, 56, 26, 13, 13, paint);
        paint.Color = Color.Black.WithAlpha(0.3f);
        canvas.DrawRoundRect(6, 5, 52, 8, 4, 4, paint);
    })
    { Border = new Edges(18, 0, 18, 0) };

    public static readonly Painting BarFill = Fill(FillTop, FillBottom);
    public static readonly Painting CountdownFill = Fill(CountTop, CountBottom);

    public static readonly Painting Emerald = new(64, 64, canvas => Gem(canvas, 32, 34, 26));

    public static readonly Painting MoreEmeralds = new(64, 64, canvas =>
    {
        Gem(canvas, 28, 36, 22);
        // Both bars are centred on (48, 18), the centre of the badge's two circles; move them all
        // together.
        using var plus = Painter.Path(b =>
        {
            Box(b, 44, 6, 8, 24);
            Box(b, 36, 14, 24, 8);
        });
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        canvas.DrawCircle(48, 18, 15, paint);
        paint.Color = Palette.HitPoints;
        canvas.DrawCircle(48, 18, 12, paint);
        paint.Color = Palette.White;
        canvas.DrawPath(plus, paint);
    });

    // A little television with a play sign on it.
    public static readonly Painting Video = new(64, 64, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        canvas.DrawRoundRect(4, 10, 56, 42, 10, 10, paint);
        paint.Color = Palette.Mystery;
        canvas.DrawRoundRect(7, 13, 50, 36, 8, 8, paint);
        paint.Color = 0x6FB7FF;
        canvas.DrawRoundRect(11, 17, 42, 28, 5, 5, paint);
        paint.Color = Palette.Ink;
        canvas.DrawRect(24, 52, 4, 6, paint);
        canvas.DrawRect(36, 52, 4, 6, paint);
        canvas.DrawRoundRect(16, 56, 32, 5, 2.5f, 2.5f, paint);
        // The corners average to about (31.7, 31), which makes the triangle look centred on the
        // screen, whose middle is (32, 31).
        using var play = Painter.Polygon(new(27, 22), new(41, 31), new(27, 40));
        Painter.Inked(canvas, play, Palette.White, 2);
    });

    public static readonly Painting Cross = new(52, 52, canvas =>
    {
        using var cross = Painter.Polygon(new(10, 16), new(16, 10), new(26, 20), new(36, 10), new(42, 16), new(32, 26), new(42, 36), new(36, 42), new(26, 32), new(16, 42), new(10, 36), new(20, 26));
        Painter.Inked(canvas, cross, Palette.White, 3);
    });

    /// <summary>
    /// The size matches PinWidth and PinHeight in ReviveScreen, which hangs the pin by its tip: x
    /// 36 is half the width, so the tip stays over the milestone's place on the bar.
    /// </summary>
    private static Painting PinPicture(Color top, Color bottom) => new(72, 84, canvas =>
    {
        using var pin = Painter.Path(b =>
        {
            b.MoveTo(36, 82);
            b.LineTo(24, 66);
            b.CubicTo(6, 62, 2, 46, 2, 36);
            b.CubicTo(2, 16, 18, 2, 36, 2);
            b.CubicTo(54, 2, 70, 16, 70, 36);
            b.CubicTo(70, 46, 66, 62, 48, 66);
            b.Close();
        });
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        canvas.DrawPath(pin, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 6), new SKPoint(0, 66), [top, bottom], SKShaderTileMode.Clamp);
        // The disc is centred on (36, 36) because the screen insets the 48-wide silhouette by (72
        // - 48) / 2 = 12 on both axes, which gives it the same centre.
        canvas.DrawCircle(36, 36, 29, paint);
        // A shader overrides the paint's colour, so it has to go before the white highlight can
        // show.
        paint.Shader = null;
        paint.Color = Color.White.WithAlpha(0.35f);
        canvas.DrawOval(36, 15, 16, 5, paint);
    });

    /// <summary>
    /// Shares the track's size, border and inner rectangle, so both stretch alike and the fill's
    /// ends stay within the track's.
    /// </summary>
    private static Painting Fill(Color top, Color bottom) => new(64, 34, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 5), new SKPoint(0, 29), [top, bottom], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(4, 4, 56, 26, 13, 13, paint);
        paint.Shader = null;
        paint.Color = Color.White.WithAlpha(0.45f);
        canvas.DrawRoundRect(12, 7, 40, 6, 3, 3, paint);
    })
    { Border = new Edges(18, 0, 18, 0) };

    /// <summary>
    /// Here x and y are the middle of the stone and r its half width. Every corner is a fraction of
    /// r: with r = 26 at (32, 34) the stone spans x 6 to 58 and comes to a point at y 60.
    /// </summary>
    private static void Gem(SKCanvas canvas, float x, float y, float r)
    {
        using var gem = Painter.Polygon(new(x - r * 0.55f, y - r * 0.8f), new(x + r * 0.55f, y - r * 0.8f), new(x + r, y - r * 0.25f), new(x, y + r), new(x - r, y - r * 0.25f));
        Painter.Inked(canvas, gem, Palette.Emerald, 3);
        // The facets reuse the outline's own corners, so they meet its edges without covering the
        // ink; change a fraction in one polygon and the others must follow.
        using var facet = Painter.Polygon(new(x - r * 0.55f, y - r * 0.8f), new(x + r * 0.55f, y - r * 0.8f), new(x + r * 0.3f, y - r * 0.25f), new(x - r * 0.3f, y - r * 0.25f));
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.EmeraldShine };
        canvas.DrawPath(facet, paint);
        using var side = Painter.Polygon(new(x + r * 0.3f, y - r * 0.25f), new(x + r, y - r * 0.25f), new(x, y + r));
        paint.Color = Palette.EmeraldDeep;
        canvas.DrawPath(side, paint);
    }

    /// <summary>
    /// Both paints live only as long as the callback, so a drawing method must not keep them. They
    /// fill shapes; a method that needs a stroke makes its own paint.
    /// </summary>
    private static Painting Silhouette(Action<SKCanvas, SKPaint, SKPaint> draw) => new(SilhouetteSize, SilhouetteSize, canvas =>
    {
        canvas.Scale(SilhouetteSize / Grid);
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // Clear erases to transparent instead of painting a colour, which lets the pin show
        // through. It removes only what is already drawn, so a hole comes after the shape it cuts
        // and before anything that should stand inside it.
        using var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        draw(canvas, fill, hole);
    });

    /// <summary>
    /// Runs clockwise on screen for a positive width and height. Boxes that overlap in one path, as
    /// in the plus sign, therefore wind the same way and join up instead of cancelling out.
    /// </summary>
    private static void Box(SKPathBuilder b, float x, float y, float width, float height)
    {
        b.MoveTo(x, y);
        b.LineTo(x + width, y);
        b.LineTo(x + width, y + height);
        b.LineTo(x, y + height);
        b.Close();
    }

    // A crescent moon and two stars.
    private static void Night(SKCanvas canvas, SKPaint fill, SKPaint hole)
    {
        canvas.DrawCircle(44, 52, 34, fill);
        // The centres are 20 apart, so the crescent is 34 + 20 - 30 = 24 at its thickest.
        canvas.DrawCircle(60, 40, 30, hole);
        // The stars come after the hole because they lie wholly or partly inside it and would be
        // erased.
        using var star = Painter.Star(new SKPoint(72, 22), 14, 6, 5);
        canvas.DrawPath(star, fill);
        using var small = Painter.Star(new SKPoint(82, 56), 8, 3.5f, 5);
        canvas.DrawPath(small, fill);
    }

    // A saguaro before a dune, under the sun.
    private static void Desert(SKCanvas canvas, SKPaint fill, SKPaint hole)
    {
        using var dune = Painter.Path(b =>
        {
            b.MoveTo(4, 92);
            b.CubicTo(24, 66, 56, 70, 92, 80);
            b.LineTo(92, 92);
            b.Close();
        });
        canvas.DrawPath(dune, fill);
        canvas.DrawCircle(76, 20, 12, fill);
        canvas.DrawRoundRect(36, 14, 18, 70, 9, 9, fill);
        canvas.DrawRoundRect(16, 34, 12, 28, 6, 6, fill);
        canvas.DrawRoundRect(16, 54, 26, 12, 6, 6, fill);
        canvas.DrawRoundRect(62, 26, 12, 28, 6, 6, fill);
        canvas.DrawRoundRect(48, 46, 26, 12, 6, 6, fill);
        // A line where the cactus meets the dune keeps it apart from the sand.
        using var edge = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        // Drawn last because it cuts trunk and sand alike: 4 wide, it clears from y 82 to 86
        // across the trunk's foot, which ends at 84.
        canvas.DrawLine(30, 84, 60, 84, edge);
    }

    // The truck from the side: a cab with a window, a long bed and three wheels.
    private static void Truck(SKCanvas canvas, SKPaint fill, SKPaint hole)
    {
        canvas.DrawRoundRect(4, 28, 56, 40, 6, 6, fill);
        // The cab starts at x 62 and the bed ends at 60; that gap alone separates them, as both
        // are the same white.
        using var cab = Painter.Polygon(new(62, 68), new(62, 30), new(80, 30), new(92, 50), new(92, 68));
        canvas.DrawPath(cab, fill);
        using var window = Painter.Polygon(new(68, 36), new(77, 36), new(85, 50), new(68, 50));
        canvas.DrawPath(window, hole);
        canvas.DrawRect(8, 44, 48, 4, hole);
        foreach (float x in (ReadOnlySpan<float>)[20, 44, 76])
        {
            // Each wheel first clears a ring 3 wide round its tyre, to part it from the bodywork.
            // Wheels must stand more than 13 + 10 = 23 apart or the next ring bites into the last
            // tyre; the closest pair is 24 apart.
            canvas.DrawCircle(x, 74, 13, hole);
            canvas.DrawCircle(x, 74, 10, fill);
            canvas.DrawCircle(x, 74, 4, hole);
        }
    }

    // Three gusts curling over a low dune.
    private static void Sandstorm(SKCanvas canvas, SKPaint fill, SKPaint hole)
    {
        using var gust = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 9, StrokeCap = SKStrokeCap.Round };
        using (var top = Painter.Path(b =>
        {
            b.MoveTo(8, 24);
            b.LineTo(58, 24);
            b.CubicTo(78, 24, 78, 4, 62, 6);
        }))
            canvas.DrawPath(top, gust);
        using (var middle = Painter.Path(b =>
        {
            b.MoveTo(18, 46);
            b.LineTo(74, 46);
            b.CubicTo(92, 46, 94, 68, 76, 68);
        }))
            canvas.DrawPath(middle, gust);
        // Shares y 68 with the end of the middle gust's curl. The round caps add 4.5, so it stops
        // at 50.5, well short of the curl at 71.5.
        using (var low = Painter.Path(b =>
        {
            b.MoveTo(6, 68);
            b.LineTo(46, 68);
        }))
            canvas.DrawPath(low, gust);
        using var dune = Painter.Path(b =>
        {
            b.MoveTo(4, 94);
            b.CubicTo(30, 78, 64, 80, 92, 88);
            b.LineTo(92, 94);
            b.Close();
        });
        canvas.DrawPath(dune, fill);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(86, 30), (30, 84), (60, 58)]) canvas.DrawCircle(x, y, 3.5f, fill);
    }

    // A rock with a dark mouth and teeth of stone hanging in it.
    private static void Cave(SKCanvas canvas, SKPaint fill, SKPaint hole)
    {
        using var rock = Painter.Polygon(new(2, 90), new(12, 40), new(32, 14), new(52, 20), new(70, 10), new(88, 36), new(94, 90));
        canvas.DrawPath(rock, fill);
        using var mouth = Painter.Path(b =>
        {
            b.MoveTo(22, 90);
            b.CubicTo(22, 52, 36, 38, 50, 38);
            b.CubicTo(64, 38, 76, 52, 76, 90);
            b.Close();
        });
        canvas.DrawPath(mouth, hole);
        // Filled after the mouth is cleared, so the teeth turn white again; their upper corners
        // overlap the rock, which makes them hang from it.
        using var teeth = Painter.Polygon(new(34, 44), new(40, 62), new(46, 40), new(52, 56), new(58, 40), new(64, 60), new(68, 48), new(60, 38), new(40, 38));
        canvas.DrawPath(teeth, fill);
    }

    // A whole column and a broken one under a fallen lintel.
    private static void Ruins(SKCanvas canvas, SKPaint fill, SKPaint hole)
    {
        canvas.DrawRect(6, 84, 84, 8, fill);
        canvas.DrawRect(14, 18, 26, 8, fill);
        canvas.DrawRect(18, 26, 18, 56, fill);
        canvas.DrawRect(14, 76, 26, 8, fill);
        using var broken = Painter.Polygon(new(58, 82), new(58, 48), new(64, 42), new(70, 50), new(76, 44), new(76, 82));
        canvas.DrawPath(broken, fill);
        canvas.DrawRect(54, 76, 26, 8, fill);
        using var lintel = Painter.Polygon(new(34, 14), new(90, 30), new(88, 38), new(32, 22));
        canvas.DrawPath(lintel, fill);
        // The flutes run from y 30 to 76, between the capital and the foot, and leave ribs of 3.5,
        // 5 and 3.5 across the 18-wide shaft.
        foreach (float x in (ReadOnlySpan<float>)[23, 31]) canvas.DrawRect(x - 1.5f, 30, 3, 46, hole);
    }

    // The troll's head: horns, a heavy brow, angry eyes and tusks.
    private static void Troll(SKCanvas canvas, SKPaint fill, SKPaint hole)
    {
        // The face mirrors about x 48, so paired corners add up to 96, as 22 and 74 do here.
        using var horns = Painter.Path(b =>
        {
            b.MoveTo(22, 34);
            b.CubicTo(8, 28, 6, 14, 10, 4);
            b.CubicTo(18, 14, 26, 20, 34, 24);
            b.Close();
            b.MoveTo(74, 34);
            b.CubicTo(88, 28, 90, 14, 86, 4);
            b.CubicTo(78, 14, 70, 20, 62, 24);
            b.Close();
        });
        canvas.DrawPath(horns, fill);
        canvas.DrawOval(48, 54, 36, 38, fill);
        canvas.DrawOval(10, 52, 8, 12, fill);
        canvas.DrawOval(86, 52, 8, 12, fill);
        using var eyes = Painter.Path(b =>
        {
            b.MoveTo(26, 40);
            b.LineTo(44, 46);
            b.LineTo(40, 54);
            b.LineTo(28, 50);
            b.Close();
            b.MoveTo(70, 40);
            b.LineTo(52, 46);
            b.LineTo(56, 54);
            b.LineTo(68, 50);
            b.Close();
        });
        canvas.DrawPath(eyes, hole);
        canvas.DrawRoundRect(30, 68, 36, 10, 5, 5, hole);
        // Drawn after the mouth is cleared. Only the part from y 68 to 72 shows, as the tips above
        // it are white on the white face.
        using var tusks = Painter.Path(b =>
        {
            b.MoveTo(32, 72);
            b.LineTo(38, 72);
            b.LineTo(34, 60);
            b.Close();
            b.MoveTo(58, 72);
            b.LineTo(64, 72);
            b.LineTo(62, 60);
            b.Close();
        });
        canvas.DrawPath(tusks, fill);
    }
}

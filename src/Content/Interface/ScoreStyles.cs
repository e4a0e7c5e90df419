/*
 * Adds the score screen's styles to the skin that the caller passes in. AddTo stores each under a
 * name: a green button built from three slabs, and five icon styles that Icon wraps round a
 * Painting. The icons are painted by the callbacks in the static fields below it, with Painter
 * supplying paths, stars and inked outlines. Each callback works from back to front, so moving a
 * call changes what covers what.
 */
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>The score screen's styles: the record trophy, the green retry button and the icons of its buttons.</summary>
internal static class ScoreStyles
{
    private static readonly Color GreenLip = 0x1E7A3A, Silver = 0xD8D4E4, Bronze = 0xE08A4A, Ribbon = 0xE8433B;

    public static void AddTo(GuiSkin skin)
    {
        // The revive screen's video button uses this name too, so a change here shows there as
        // well. The slabs share one lip colour; the second has a paler face, the third a darker
        // one with its lip cut from 9 to 3.
        skin["botaoVerde"] = InterfaceSkin.Button(
            InterfaceSkin.Slab(0x9BF07A, 0x35B84A, GreenLip, 9),
            InterfaceSkin.Slab(0xC4FFA8, 0x4FD062, GreenLip, 9),
            InterfaceSkin.Slab(0x84DC66, 0x2EA443, GreenLip, 3, shift: 5));
        skin["trofeu"] = Icon(Trophy);
        skin["btMenu"] = Icon(House);
        skin["btJogarDeNovo"] = Icon(Retry);
        skin["btLeaderboards"] = Icon(Podium);
        skin["btAchievements"] = Icon(Medal);
    }

    private static GuiStyle Icon(Painting picture) => new() { Picture = picture, KeepsShape = true };

    // A gold cup on a stem and a plinth, with a star on its bowl.
    private static readonly Painting Trophy = new(40, 37, canvas =>
    {
        // The shapes are laid out on an 80 × 74 grid, twice the picture's size, so every width
        // below comes out halved.
        canvas.Scale(0.5f);
        // Each handle is stroked twice, 10 wide in ink and then 4.5 in gold, which leaves 2.75 of
        // ink on either side. The cup follows and hides their inner halves.
        using var handles = new SKPaint { IsAntialias = true, Color = Palette.Ink, Style = SKPaintStyle.Stroke, StrokeWidth = 10 };
        canvas.DrawOval(16, 26, 10, 12, handles);
        canvas.DrawOval(64, 26, 10, 12, handles);
        handles.Color = Palette.Gold;
        handles.StrokeWidth = 4.5f;
        canvas.DrawOval(16, 26, 10, 12, handles);
        canvas.DrawOval(64, 26, 10, 12, handles);

        using var cup = Painter.Path(b =>
        {
            b.MoveTo(18, 6);
            b.LineTo(62, 6);
            b.CubicTo(62, 34, 52, 44, 44, 46);
            b.LineTo(44, 56);
            b.LineTo(54, 60);
            b.LineTo(54, 64);
            b.LineTo(26, 64);
            b.LineTo(26, 60);
            b.LineTo(36, 56);
            b.LineTo(36, 46);
            b.CubicTo(28, 44, 18, 34, 18, 6);
            b.Close();
        });
        Painter.Inked(canvas, cup, Palette.Gold, 3.5f);
        using var paint = new SKPaint { IsAntialias = true, Color = 0xF0A224 };
        canvas.DrawRect(40, 8, 20, 2, paint);
        // Follows the cup's right side 2 units further in, so a line of brighter gold stays
        // between the shade and the ink.
        using var shade = Painter.Path(b =>
        {
            b.MoveTo(50, 8);
            b.LineTo(60, 8);
            b.CubicTo(60, 32, 52, 42, 44, 44);
            b.CubicTo(50, 36, 52, 24, 50, 8);
            b.Close();
        });
        canvas.DrawPath(shade, paint);
        // Comes after the cup so that its ink rim, reaching 3 above y 64, draws the line between
        // foot and plinth.
        using var plinth = Painter.Polygon(new(20, 64), new(60, 64), new(60, 72), new(20, 72));
        Painter.Inked(canvas, plinth, Palette.WoodDark, 3);
        using var star = Painter.Star(new SKPoint(38, 22), 9, 4, 5);
        paint.Color = Palette.White;
        canvas.DrawPath(star, paint);
        paint.Color = Color.White.WithAlpha(0.55f);
        canvas.DrawRoundRect(24, 10, 5, 18, 2.5f, 2.5f, paint);
    });

    // A little house with a door.
    private static readonly Painting House = new(64, 64, canvas =>
    {
        using var house = Painter.Polygon(new(32, 6), new(60, 30), new(52, 30), new(52, 56), new(12, 56), new(12, 30), new(4, 30));
        Painter.Inked(canvas, house, Palette.White, 3.5f);
        using var door = Painter.Path(b =>
        {
            b.MoveTo(26, 56);
            b.LineTo(26, 40);
            b.CubicTo(26, 34, 38, 34, 38, 40);
            b.LineTo(38, 56);
            b.Close();
        });
        Painter.Inked(canvas, door, Palette.CarpetRed, 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        // The chimney starts at y 12, while the roof's edge falls from about 14.6 to 19.7 beneath
        // it, so it stands clear of the roof; its base lies over the white.
        canvas.DrawRect(42, 12, 6, 12, paint);
    });

    // An arrow running round a circle, head first, as a retry.
    private static readonly Painting Retry = new(64, 64, canvas =>
    {
        // The ink is 17 wide under a white 10, which leaves a rim of 3.5. The head's 7-wide stroke
        // also shows 3.5 outside its edge, so change these widths together.
        using var arc = new SKPaint { IsAntialias = true, Color = Palette.Ink, Style = SKPaintStyle.Stroke, StrokeWidth = 17, StrokeCap = SKStrokeCap.Round };
        var ring = new SKRect(12, 12, 52, 52);
        // Angles run clockwise from the right: the arc starts at -60, under the arrowhead, and
        // ends at 225, leaving a gap of 75 degrees at the top left.
        using var round = Painter.Path(b => b.ArcTo(ring, -60, 285, true));
        canvas.DrawPath(round, arc);
        using var head = Painter.Polygon(new(34, 2), new(58, 14), new(38, 30));
        // Both outlines first and both faces over them, so that the head and the ring read as one shape.
        using var rim = new SKPaint { IsAntialias = true, Color = Palette.Ink, Style = SKPaintStyle.Stroke, StrokeWidth = 7, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(head, rim);
        arc.Color = Palette.White;
        arc.StrokeWidth = 10;
        canvas.DrawPath(round, arc);
        using var face = new SKPaint { IsAntialias = true, Color = Palette.White };
        canvas.DrawPath(head, face);
    });

    // Three steps, the tallest gold in the middle, silver to the left, bronze to the right.
    private static readonly Painting Podium = new(57, 45, canvas =>
    {
        // Each step is 17 wide and starts where the last one ends, at 3, 20 and 37. With the 2.5
        // outline they span 0.5 to 56.5 of the picture's 57, so there is no room to widen them.
        foreach (var (x, top, color) in (ReadOnlySpan<(float, float, Color)>)[(3, 22, Silver), (20, 10, Palette.Gold), (37, 28, Bronze)])
        {
            using var step = Painter.Polygon(new(x, top), new(x + 17, top), new(x + 17, 42), new(x, 42));
            Painter.Inked(canvas, step, color, 2.5f);
        }
        using var star = Painter.Star(new SKPoint(28.5f, 22), 6, 2.6f, 5);
        Painter.Inked(canvas, star, Palette.White, 1.5f);
    });

    // A gold medal hanging from a red ribbon, a star struck in it.
    private static readonly Painting Medal = new(41, 61, canvas =>
    {
        using var ribbon = Painter.Path(b =>
        {
            b.MoveTo(8, 2);
            b.LineTo(18, 2);
            b.LineTo(24, 26);
            b.LineTo(17, 30);
            b.Close();
            b.MoveTo(33, 2);
            b.LineTo(23, 2);
            b.LineTo(17, 26);
            b.LineTo(24, 30);
            b.Close();
        });
        Painter.Inked(canvas, ribbon, Ribbon, 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        // Drawn after the ribbon to hide its lower ends: the disc's top is at y 25 and the strips
        // end at 30.
        canvas.DrawCircle(20.5f, 42, 17, paint);
        paint.Color = 0xF0A224;
        canvas.DrawCircle(20.5f, 42, 14.5f, paint);
        paint.Color = Palette.Gold;
        // Set 1 higher than the amber disc beneath, so the amber edge is 1.5 thick at the top and
        // 3.5 at the bottom, like a rim lit from above.
        canvas.DrawCircle(20.5f, 41, 12, paint);
        using var star = Painter.Star(new SKPoint(20.5f, 42), 8, 3.5f, 5);
        paint.Color = Palette.White;
        canvas.DrawPath(star, paint);
    });
}

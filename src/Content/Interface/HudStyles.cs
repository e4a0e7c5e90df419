/*
 * Paints the in-run interface's pictures in code and registers them in a GuiSkin under the names
 * that widgets ask for. AddTo is the entry point: it wraps each Painting in a GuiStyle. Pictures
 * with one form are static fields, while those with variants come from methods that make a new
 * Painting at each call. Pill, Emerald and Dovena are drawing helpers shared by the counter strip
 * and the records box. GarageStyles also takes Sword and Shield for its tabs.
 */
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>The run's styles: the counter strip, the records box, the vehicle's bars and their icons, and the pause menu's icons.</summary>
internal static class HudStyles
{
    // One point of a bar is this wide, and a bar picture holds fifteen.
    private const float Point = 24, BarLength = 360, BarHeight = 34;

    /// <summary>
    /// These colours stand above the paintings that use them. Static fields are initialised in
    /// textual order, so keep them first in case a drawing runs during initialisation.
    /// </summary>
    private static readonly Color PlumTop = new(0.4f, 0.19f, 0.52f, 0.9f), PlumBottom = new(0.25f, 0.1f, 0.35f, 0.9f);
    private static readonly Color Grey = 0x9A8AA6, GreyDeep = 0x6F5F80, GreyLip = 0x4A3B5A;

    /// <summary>
    /// Icons set KeepsShape, while the strip, the boxes and the bars leave it at its default. The
    /// keys are plain strings, so renaming one here must be matched wherever the style is named.
    /// </summary>
    public static void AddTo(GuiSkin skin)
    {
        skin["hud"] = new GuiStyle { Picture = Strip };
        skin["botaoLojaInativo"] = new GuiStyle { Picture = StoreInactive, KeepsShape = true };
        skin["boxMelhores"] = new GuiStyle { Picture = Records };
        skin["barraResistencia"] = new GuiStyle { Picture = Segments(0x8CF25A, 0x2FB44A, 0x1D6E35) };
        skin["barraDeAtaque"] = new GuiStyle { Picture = Segments(0xFFB347, 0xF0622A, 0x8E2D14) };
        // Reload has a Border of 10, enough to hold the slab's rounded corners, which end 1 + 8 =
        // 9 in from the edge.
        skin["barra"] = new GuiStyle { Picture = Reload };
        skin["escudo"] = new GuiStyle { Picture = Shield(grey: false), KeepsShape = true };
        skin["escudoPB"] = new GuiStyle { Picture = Shield(grey: true), KeepsShape = true };
        skin["espada"] = new GuiStyle { Picture = Sword, KeepsShape = true };
        skin["btPause"] = new GuiStyle { Picture = PauseIcon, KeepsShape = true };
        skin["btPlay"] = new GuiStyle { Picture = PlayIcon, KeepsShape = true };
        skin["btSomOn"] = new GuiStyle { Picture = Speaker(waves: true), KeepsShape = true };
        skin["btSomOff"] = new GuiStyle { Picture = Speaker(waves: false), KeepsShape = true };
        skin["btVibrarOn"] = new GuiStyle { Picture = Phone(shaking: true), KeepsShape = true };
        skin["btVibrarOff"] = new GuiStyle { Picture = Phone(shaking: false), KeepsShape = true };
        skin["ima"] = new GuiStyle { Picture = Magnet, KeepsShape = true };
    }

    // A translucent plum pill with an ink rim and a faint light line inside.
    private static void Pill(SKCanvas canvas, SKRect area, float radius)
    {
        // The whole area is filled with ink first; the 3 units that the inner fill leaves
        // uncovered become the rim.
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(0.9f) };
        canvas.DrawRoundRect(area, radius, radius, paint);
        var inner = SKRect.Inflate(area, -3, -3);
        // A shader replaces the paint's colour but is still multiplied by its alpha, so the plum's
        // 0.9 and the ink's 0.9 give about 0.81, and the ink beneath shows through slightly.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, inner.Top), new SKPoint(0, inner.Bottom), [PlumTop, PlumBottom], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(inner, radius - 3, radius - 3, paint);
        // Until the shader is cleared, the white set next would have no effect beyond its alpha.
        paint.Shader = null;
        paint.Color = Color.White.WithAlpha(0.18f);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        // Each inset of 3 also takes 3 off the radius, which keeps the corners concentric: 26, 23,
        // 20. A radius passed in must therefore be above 6.
        canvas.DrawRoundRect(SKRect.Inflate(inner, -3, -3), radius - 6, radius - 6, paint);
    }

    /// <summary>
    /// The counter strip, 588 long as the strip lays it: coins and emeralds on one pill, which ends where the shorter
    /// strip cuts it off, then the Dovenas and the metres on a second.
    /// </summary>
    private static readonly Painting Strip = new(588, 79, canvas =>
    {
        // The pills run from 4 to 328 and from 342 to 584, leaving 14 between them and 4 at both
        // ends of the 588. Their middle height, 40, is the y of the three icons, so the two must
        // move together.
        Pill(canvas, new SKRect(4, 10, 328, 70), 26);
        Pill(canvas, new SKRect(342, 10, 584, 70), 26);
        Painter.Coin(canvas, new SKPoint(46, 40), 19);
        Emerald(canvas, new SKPoint(226, 40), 18);
        Dovena(canvas, new SKPoint(368, 40), 17);
    });

    /// <summary>The records box: a plum panel with a coin, an emerald and a Dovena before their numbers, and a gold tab for its title.</summary>
    private static readonly Painting Records = new(544, 101, canvas =>
    {
        // The pill's middle height is (6 + 62) / 2 = 34, the y of the icons below.
        Pill(canvas, new SKRect(3, 6, 541, 62), 22);
        // The title tab starts at 62, where the pill ends, and is centred: (178 + 366) / 2 = 272,
        // half of 544.
        Painter.Slab(canvas, new SKRect(178, 62, 366, 99), 14, 0xFFE46A, 0xF09A22, 0xB5581A, 5);
        Painter.Coin(canvas, new SKPoint(19, 34), 10);
        Emerald(canvas, new SKPoint(194, 34), 12);
        Dovena(canvas, new SKPoint(328, 34), 12);
    });

    /// <summary>The store's icon, greyed: a shopping bag on a grey tile.</summary>
    private static readonly Painting StoreInactive = new(80, 80, canvas =>
    {
        Painter.Slab(canvas, new SKRect(3, 3, 77, 77), 18, Grey, GreyDeep, GreyLip, 7);
        using var bag = Painter.Polygon(new(21, 30), new(59, 30), new(56, 62), new(24, 62));
        Painter.Inked(canvas, bag, 0xCFC4D8, 2.5f);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink, Style = SKPaintStyle.Stroke, StrokeWidth = 4, StrokeCap = SKStrokeCap.Round };
        // One path is stroked twice, 4 wide in ink and then 1.6 wide in a light tone, which leaves
        // 1.2 of ink along both sides. Its ends at y 33 reach 3 below the bag's top edge, so the
        // handle looks attached.
        using var handle = Painter.Path(b =>
        {
            b.MoveTo(31, 33);
            b.CubicTo(31, 14, 49, 14, 49, 33);
        });
        canvas.DrawPath(handle, paint);
        paint.Color = 0xB7A9C4;
        paint.StrokeWidth = 1.6f;
        canvas.DrawPath(handle, paint);
        // Back to filling, or the clasp would come out as a thin ring.
        paint.Style = SKPaintStyle.Fill;
        paint.Color = 0x8C7C9C;
        canvas.DrawCircle(40, 46, 5, paint);
    });

    // A bar of fifteen points, each its own chunky segment, so that clipping at any point ends on a whole one.
    private static Painting Segments(Color top, Color bottom, Color lip) => new((int)BarLength, (int)BarHeight, canvas =>
    {
        // Runs 360 / 24 = 15 times. A segment is inset by 1 at both ends, so neighbours are 2
        // apart: a bar clipped at 5 points ends at 120, in the gap between 119 and 121. BarLength
        // must stay a whole multiple of Point.
        for (int i = 0; i < BarLength / Point; i++)
            Painter.Slab(canvas, new SKRect(i * Point + 1, 1, (i + 1) * Point - 1, BarHeight - 1), 6, top, bottom, lip, 4, rim: 2);
    });

    /// <summary>The reload bar: one gold slab that stretches with the magazine.</summary>
    private static readonly Painting Reload = new(48, 34, canvas =>
        Painter.Slab(canvas, new SKRect(1, 1, 47, 33), 8, 0xFFF2A0, 0xFFB23A, 0xB5581A, 4, rim: 2))
    { Border = new Edges(10, 0, 10, 0) };

    /// <summary>A round-topped shield with a gold rim and a star; grey, it marks armour still growing back.</summary>
    internal static Painting Shield(bool grey) => new(55, 67, canvas =>
    {
        // The outline is used twice: inked at full size for the rim, then filled again, smaller,
        // for the field.
        using var outline = Painter.Path(b =>
        {
            b.MoveTo(27.5f, 3);
            b.CubicTo(36, 8, 44, 9, 51, 9);
            b.CubicTo(52, 36, 44, 54, 27.5f, 64);
            b.CubicTo(11, 54, 3, 36, 4, 9);
            b.CubicTo(11, 9, 19, 8, 27.5f, 3);
            b.Close();
        });
        Painter.Inked(canvas, outline, grey ? 0xBDB5C4 : 0xFFD54A, 2.5f);
        canvas.Save();
        // Moving the origin to (27.5, 35), scaling and moving back shrinks the outline about that
        // point. The top goes from y 3 to 35 - 32 * 0.78, about 10, and the lower tip from 64 to
        // about 57.6, so a rim of 6 to 7 stays visible there.
        canvas.Translate(27.5f, 35);
        canvas.Scale(0.78f);
        canvas.Translate(-27.5f, -35);
        using var paint = new SKPaint { IsAntialias = true };
        // The gradient is scaled along with the outline, so its 8 to 62 falls on about 14 to 56 of
        // the picture.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 8), new SKPoint(0, 62),
            grey ? [(Color)0x9C94A6, (Color)0x6E6678] : [(Color)0x5CC8F5, (Color)0x2366C8], SKShaderTileMode.Clamp);
        canvas.DrawPath(outline, paint);
        // Undone before the star and the highlight, which are given in the picture's full-size
        // coordinates.
        canvas.Restore();
        paint.Shader = null;
        using var star = Painter.Star(new SKPoint(27.5f, 32), 11, 5, 5);
        Painter.Inked(canvas, star, grey ? 0xE2DDE6 : 0xFFF2A0, 1.5f);
        paint.Color = Color.White.WithAlpha(0.45f);
        canvas.DrawOval(18, 17, 5, 3, paint);
    });

    /// <summary>A sword pointing up and to the right: steel blade, gold guard, red grip.</summary>
    internal static readonly Painting Sword = new(70, 70, canvas =>
    {
        canvas.Save();
        // The sword is drawn upright on the line x = 35 and turned 45 degrees clockwise about the
        // picture's centre. The point at (35, 2) lands near (58, 12). Change the parts in upright
        // coordinates.
        canvas.RotateDegrees(45, 35, 35);
        using var blade = Painter.Polygon(new(35, 2), new(41, 10), new(41, 46), new(29, 46), new(29, 10));
        Painter.Inked(canvas, blade, Palette.Steel, 2.5f);
        using var paint = new SKPaint { IsAntialias = true, Color = 0x9FB0C0 };
        canvas.DrawRect(34, 10, 2, 34, paint);
        // The order matters where the parts overlap: the guard, from y 45, hides the blade's end
        // at 46, and the pommel, from 61 to 69, hides the grip's end at 63.
        using var guard = Painter.Path(b => b.AddRoundRect(new SKRect(21, 45, 49, 52), 3, 3));
        Painter.Inked(canvas, guard, Palette.Gold, 2.5f);
        using var grip = Painter.Path(b => b.AddRect(new SKRect(31, 52, 39, 63)));
        Painter.Inked(canvas, grip, Palette.CarpetRed, 2.5f);
        using var pommel = Painter.Path(b => b.AddCircle(35, 65, 4));
        Painter.Inked(canvas, pommel, Palette.Gold, 2);
        canvas.Restore();
    });

    /// <summary>
    /// The bars cover 6 to 16 and 24 to 34, leaving 6 at both sides of the 40. The play icon has
    /// the same size and the same span of height, so swapping the two does not shift the button's
    /// picture.
    /// </summary>
    private static readonly Painting PauseIcon = new(40, 50, canvas =>
    {
        foreach (float x in (ReadOnlySpan<float>)[6, 24])
        {
            using var bar = Painter.Path(b => b.AddRoundRect(new SKRect(x, 6, x + 10, 44), 3, 3));
            Painter.Inked(canvas, bar, Palette.White, 3);
        }
    });

    private static readonly Painting PlayIcon = new(40, 50, canvas =>
    {
        using var triangle = Painter.Polygon(new(8, 6), new(36, 25), new(8, 44));
        Painter.Inked(canvas, triangle, Palette.White, 3);
    });

    /// <summary>A loudspeaker; sounding, with two arcs beside it.</summary>
    private static Painting Speaker(bool waves) => new(waves ? 63 : 36, 42, canvas =>
    {
        // The body keeps its coordinates in both forms; only the picture's width changes, from 36
        // to 63, to make room for the arcs.
        using var body = Painter.Polygon(new(4, 14), new(13, 14), new(27, 4), new(27, 38), new(13, 28), new(4, 28));
        Painter.Inked(canvas, body, Palette.White, 3);
        if (!waves) return;

        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        // Both ink strokes come before the white ones, which are 6 narrower and so keep 3 of ink
        // along each side. The arcs run from 45 degrees above to 45 below the rightward direction,
        // about (29, 21). The outer one reaches 29 + 22 + 5 = 56, inside the 63.
        foreach (var (radius, width, color) in (ReadOnlySpan<(float, float, Color)>)[(12, 10, Palette.Ink), (22, 10, Palette.Ink), (12, 4, Palette.White), (22, 4, Palette.White)])
        {
            paint.StrokeWidth = width;
            paint.Color = color;
            canvas.DrawArc(new SKRect(29 - radius, 21 - radius, 29 + radius, 21 + radius), -45, 90, false, paint);
        }
    });

    /// <summary>A phone; buzzing, with short lines on both sides.</summary>
    private static Painting Phone(bool shaking) => new(shaking ? 60 : 24, 38, canvas =>
    {
        // Buzzing adds 18 on both sides of the 24-wide phone, 60 in all. Everything below is
        // measured from left, so the phone itself is the same in both forms.
        float left = shaking ? 18 : 0;
        using var body = Painter.Path(b => b.AddRoundRect(new SKRect(left + 2, 2, left + 22, 36), 4, 4));
        Painter.Inked(canvas, body, Palette.White, 2.5f);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        canvas.DrawRoundRect(left + 6, 7, 12, 20, 2, 2, paint);
        canvas.DrawCircle(left + 12, 31, 2, paint);
        if (!shaking) return;

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        // Colour is the outer loop, so all the ink is down before any white. The lines are 8 apart
        // and the ink is 8 wide, so neighbouring rims just touch.
        foreach (var (width, color) in (ReadOnlySpan<(float, Color)>)[(8, Palette.Ink), (3.5f, Palette.White)])
        {
            paint.StrokeWidth = width;
            paint.Color = color;
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                // The phone's middle is at 18 + 12 = 30, which puts the inner, longer lines at 11
                // and 49 and the outer, shorter ones at 3 and 57.
                float x = left + 12 + side * 19;
                canvas.DrawLine(x, 10, x, 28, paint);
                canvas.DrawLine(x + side * 8, 14, x + side * 8, 24, paint);
            }
        }
    });

    /// <summary>The magnet's timer icon: a red horseshoe magnet with steel tips.</summary>
    private static readonly Painting Magnet = new(62, 80, canvas =>
    {
        using var shoe = Painter.Path(b =>
        {
            b.MoveTo(6, 60);
            b.LineTo(6, 34);
            // A curve with both control points level gets three quarters of the way to them, so
            // the outer arch peaks at 34 - 0.75 * 26 = 14.5 and the inner one at 28.
            b.CubicTo(6, 8, 56, 8, 56, 34);
            b.LineTo(56, 60);
            b.LineTo(40, 60);
            b.LineTo(40, 34);
            b.CubicTo(40, 26, 22, 26, 22, 34);
            b.LineTo(22, 60);
            b.Close();
        });
        Painter.Inked(canvas, shoe, Palette.MagnetRed, 3);
        // The tips sit flush on the legs: both are 16 wide, from 6 to 22 and from 40 to 56, and
        // meet at y 60.
        foreach (float x in (ReadOnlySpan<float>)[6, 40])
        {
            using var tip = Painter.Path(b => b.AddRect(new SKRect(x, 60, x + 16, 74)));
            Painter.Inked(canvas, tip, Palette.Steel, 3);
        }
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.5f) };
        canvas.DrawOval(18, 18, 7, 3, paint);
    });

    /// <summary>A cut emerald: a hexagon of facets, light at the top left.</summary>
    private static void Emerald(SKCanvas canvas, SKPoint c, float r)
    {
        // Five corners, scaled by r about c. With r 18 at (226, 40), the flat top is at y 23.8,
        // the widest line at 36.4 and the point at 58. The ink's width does not scale, so it
        // weighs more on a small gem.
        using var gem = Painter.Polygon(new(c.X - r * 0.55f, c.Y - r * 0.9f), new(c.X + r * 0.55f, c.Y - r * 0.9f), new(c.X + r, c.Y - r * 0.2f), new(c.X, c.Y + r), new(c.X - r, c.Y - r * 0.2f));
        Painter.Inked(canvas, gem, Palette.Emerald, 2.5f);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.EmeraldDeep };
        // Uses the gem's own side corners and point, so a change to those must be repeated here.
        using var lower = Painter.Polygon(new(c.X - r, c.Y - r * 0.2f), new(c.X + r, c.Y - r * 0.2f), new(c.X, c.Y + r));
        canvas.DrawPath(lower, paint);
        paint.Color = Palette.EmeraldShine;
        using var top = Painter.Polygon(new(c.X - r * 0.35f, c.Y - r * 0.7f), new(c.X + r * 0.1f, c.Y - r * 0.7f), new(c.X - r * 0.15f, c.Y - r * 0.3f), new(c.X - r * 0.6f, c.Y - r * 0.3f));
        canvas.DrawPath(top, paint);
    }

    /// <summary>A Dovena's face: a round blue bird with a red fez, eyes and an orange beak.</summary>
    private static void Dovena(SKCanvas canvas, SKPoint c, float r)
    {
        // Lowering the centre by 0.1 r and using a radius of 0.9 r puts the bottom exactly r below
        // c and leaves room above for the fez, whose top is at 1.05 r.
        using var body = Painter.Path(b => b.AddCircle(c.X, c.Y + r * 0.1f, r * 0.9f));
        Painter.Inked(canvas, body, 0x5CC8F5, 2.5f);
        using var fez = Painter.Polygon(new(c.X - r * 0.45f, c.Y - r * 0.55f), new(c.X - r * 0.3f, c.Y - r * 1.05f), new(c.X + r * 0.3f, c.Y - r * 1.05f), new(c.X + r * 0.45f, c.Y - r * 0.55f));
        Painter.Inked(canvas, fez, 0xE8333C, 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.White };
        canvas.DrawCircle(c.X - r * 0.32f, c.Y - r * 0.05f, r * 0.22f, paint);
        canvas.DrawCircle(c.X + r * 0.32f, c.Y - r * 0.05f, r * 0.22f, paint);
        paint.Color = Palette.Ink;
        // The pupils are half the eyes' radius and sit 0.04 r nearer the middle and 0.03 r lower,
        // so the bird looks slightly inward and down.
        canvas.DrawCircle(c.X - r * 0.28f, c.Y - r * 0.02f, r * 0.11f, paint);
        canvas.DrawCircle(c.X + r * 0.28f, c.Y - r * 0.02f, r * 0.11f, paint);
        using var beak = Painter.Polygon(new(c.X - r * 0.18f, c.Y + r * 0.22f), new(c.X + r * 0.18f, c.Y + r * 0.22f), new(c.X, c.Y + r * 0.5f));
        Painter.Inked(canvas, beak, Palette.Beak, 1.2f);
        paint.Color = Palette.DovenaCheek.WithAlpha(0.7f);
        canvas.DrawCircle(c.X - r * 0.55f, c.Y + r * 0.3f, r * 0.12f, paint);
        canvas.DrawCircle(c.X + r * 0.55f, c.Y + r * 0.3f, r * 0.12f, paint);
    }
}

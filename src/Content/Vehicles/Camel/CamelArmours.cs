/*
 * Builds the materials that the camel's body can wear and maps each armour code to one of them.
 * The static initialisers call Make, which wraps a paint routine in a square repeating Painting. A
 * routine draws with SkiaSharp in layers, and since later shapes cover earlier ones, the order of
 * its calls is part of the picture. Each routine begins by clearing the canvas, either itself or
 * through Plate, so nothing may be drawn before that. Fill, Stroke, Plate and Rivets are the
 * shared tools. Looking up a code that is not in the map by its indexer throws.
 */
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The armoured camel's thirteen armours, each a material for its body: the barding takes the armour's picture, from
/// stitched leather to gold plate, and the fur and saddle keep their own colours.
/// </summary>
public static class CamelArmours
{
    /// <summary>
    /// The picture's side in pixels. Most painters use literal coordinates laid out for 128, such
    /// as 64-wide panels and 32-high rows, so changing this alone would leave their patterns
    /// covering the wrong area.
    /// </summary>
    private const int Size = 128;

    /// <summary>
    /// Stands above ByCode because static initialisers run in textual order: below it, ARC000 would
    /// be stored as null. ARC000 holds this same instance, so a change made to one shows in the
    /// other.
    /// </summary>
    public static Material Default { get; } = Make(Leather);

    /// <summary>Each armour's code, its hit points and its material.</summary>
    public static IReadOnlyDictionary<string, Material> ByCode { get; } = new Dictionary<string, Material>
    {
        ["ARC000"] = Default,
        ["ARC001"] = Make(Stone),
        ["ARC002"] = Make(c => Plate(c, Palette.CamelSilver, Palette.CamelSilverDark, Color.White)),
        ["ARC003"] = Make(Gold),
        ["ARC004"] = Make(Diamond),
        ["ARC005"] = Make(Bronze),
        ["ARC006"] = Make(Durcelio),
        ["ARC007"] = Make(Wood),
        ["ARC008"] = Make(Camouflage),
        ["ARC009"] = Make(Moon),
        ["ARC010"] = Make(Sonorix),
        ["ARC011"] = Make(Plastic),
        ["ARC012"] = Make(Obsidian),
    };

    // The picture repeats round the barding, so that its pattern keeps the size of the camel's parts.
    private static readonly Vector2 Repeat = new(4, 2);

    /// <summary>
    /// Every call makes a new material with its own painting. The paint routine takes only the
    /// canvas, which is why Plate, needing three colours as well, is passed inside a lambda.
    /// </summary>
    private static Material Make(Action<SKCanvas> paint) => new() { Texture = new Painting(Size, Size, paint) { Repeats = true }, TextureScale = Repeat, Outline = 1 };

    /// <summary>
    /// The caller owns the returned paint, which holds native memory, and disposes it with a using
    /// declaration.
    /// </summary>
    private static SKPaint Fill(Color color) => new() { Color = color, IsAntialias = true };

    /// <summary>
    /// Skia centres a stroke on its path, so half the width falls on each side: a 4-wide line along
    /// x = 3 covers 1 to 5. The caller disposes this paint too.
    /// </summary>
    private static SKPaint Stroke(Color color, float width) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };

    /// <summary>
    /// Starting half a step in keeps the spacing even across the repeat when the step divides Size:
    /// with 32 the centres are 16, 48, 80 and 112, and the next copy's first is again 32 further
    /// on. The step must be above zero, or the loops never end.
    /// </summary>
    private static void Rivets(SKCanvas c, Color color, Color shine, float step)
    {
        using var dot = Fill(color);
        using var glint = Fill(shine);
        for (float y = step / 2; y < Size; y += step)
        {
            for (float x = step / 2; x < Size; x += step)
            {
                c.DrawCircle(x, y, 3.5f, dot);
                c.DrawCircle(x - 1, y - 1, 1.3f, glint);
            }
        }
    }

    // Brown leather with a stitched seam round each panel: the plain armour that every camel starts in.
    private static void Leather(SKCanvas c)
    {
        c.Clear(Palette.CamelLeather);
        using var dark = Stroke(Palette.CamelLeatherDark, 4);
        using var stitch = Stroke(Palette.CamelFurLight, 2);
        stitch.PathEffect = SKPathEffect.CreateDash([5, 4], 0);
        for (int i = 0; i < 2; i++)
        {
            float x = i * 64;
            // The panels span 3 to 61 and 67 to 125. With the stroke's 2 pixels on each side, 2
            // pixels of bare leather remain between them, and the same across the repeat.
            c.DrawRect(x + 3, 3, 58, 122, dark);
            c.DrawRect(x + 9, 9, 46, 110, stitch);
        }
        using var scuff = Fill(Palette.CamelLeatherDark.WithAlpha(0.35f));
        c.DrawOval(30, 40, 10, 6, scuff);
        c.DrawOval(95, 90, 12, 7, scuff);
    }

    private static void Stone(SKCanvas c)
    {
        c.Clear(Palette.CamelStoneDark);
        using var block = Fill(Palette.CamelStone);
        using var light = Fill(Color.Lerp(Palette.CamelStone, Color.White, 0.25f));
        for (int row = 0; row < 4; row++)
        {
            float shift = row % 2 == 0 ? 0 : 32;
            // Column -1 is there for the shifted rows. Their last block starts at 99 and is cut at
            // 128 after 29 pixels, and the block starting at -29 shows its other 29 at the left
            // edge, so the bond runs on through the repeat.
            for (int col = -1; col < 2; col++)
            {
                var rect = SKRect.Create(col * 64 + shift + 3, row * 32 + 3, 58, 26);
                c.DrawRoundRect(rect, 7, 7, block);
                c.DrawRoundRect(SKRect.Create(rect.Left + 4, rect.Top + 3, 24, 6), 3, 3, light);
            }
        }
    }

    private static void Plate(SKCanvas c, Color face, Color edge, Color shine)
    {
        c.Clear(edge);
        using var plate = Fill(face);
        c.DrawRoundRect(SKRect.Create(4, 4, 120, 56), 10, 10, plate);
        c.DrawRoundRect(SKRect.Create(4, 68, 120, 56), 10, 10, plate);
        using var streak = Fill(shine.WithAlpha(0.7f));
        c.DrawRoundRect(SKRect.Create(14, 12, 60, 8), 4, 4, streak);
        c.DrawRoundRect(SKRect.Create(14, 76, 60, 8), 4, 4, streak);
        // Rivets come last, in the edge colour, so that they stand out on the face and over the
        // streaks. At a step of 32 their rows fall at 16, 48, 80 and 112, clear of the seam
        // between the plates at 60 to 68.
        Rivets(c, edge, shine, 32);
    }

    // Gold plate with engraved scrolls.
    private static void Gold(SKCanvas c)
    {
        Plate(c, Palette.CamelGold, Palette.CamelGoldDark, 0xFFF6C8);
        using var scroll = Stroke(Palette.CamelGoldDark, 3);
        for (int i = 0; i < 2; i++)
        {
            float y = 32 + i * 64;
            using var pb = new SKPathBuilder();
            pb.MoveTo(16, y);
            // The control points at (52, y + 18) and (76, y - 18) lie on one line through (64, y),
            // so the two curves join without a corner. The curve swings only about 5 pixels from
            // y, the middle of its plate.
            pb.CubicTo(36, y - 18, 52, y + 18, 64, y);
            pb.CubicTo(76, y - 18, 92, y + 18, 112, y);
            using (var path = pb.Detach()) c.DrawPath(path, scroll);
        }
    }

    // Faceted crystal: pale cyan triangles with white sparkles.
    private static void Diamond(SKCanvas c)
    {
        c.Clear(Palette.CamelDiamondDeep);
        using var face = Fill(Palette.CamelDiamond);
        using var light = Fill(new Color(0.9f, 1, 1));
        for (int y = 0; y < 4; y++)
        {
            for (int x = 0; x < 4; x++)
            {
                float l = x * 32, t = y * 32;
                PropLook.FillPolygon(c, face, [new(l + 2, t + 2), new(l + 30, t + 2), new(l + 16, t + 30)]);
                // The test picks diagonals of cells whose x + y is 0, 3 or 6, which lights 6 of
                // the 16 facets.
                if ((x + y) % 3 == 0) PropLook.FillPolygon(c, light, [new(l + 8, t + 6), new(l + 18, t + 6), new(l + 13, t + 16)]);
            }
        }
        using var star = Fill(Color.White);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(20, 100), (90, 30), (70, 80)])
        {
            c.DrawRect(x - 1, y - 6, 2, 12, star);
            c.DrawRect(x - 6, y - 1, 12, 2, star);
        }
    }

    // Hammered bronze scales.
    private static void Bronze(SKCanvas c)
    {
        c.Clear(Palette.CamelBronzeDark);
        using var scale = Fill(Palette.CamelBronze);
        using var rim = Stroke(Palette.CamelBronzeDark, 2);
        using var shine = Fill(Color.Lerp(Palette.CamelBronze, Color.White, 0.35f));
        for (int row = 0; row < 6; row++)
        {
            float shift = row % 2 == 0 ? 0 : 12;
            // Scales of radius 13 stand 24 apart in rows 22 apart, so they overlap and each row
            // laps over the one above. Columns -1 and 5 reach past the edges to leave no gap at
            // the sides.
            for (int col = -1; col < 6; col++)
            {
                float x = col * 24 + shift + 12, y = row * 22 + 10;
                c.DrawCircle(x, y, 13, scale);
                c.DrawCircle(x, y, 13, rim);
                c.DrawCircle(x - 4, y - 4, 3, shine);
            }
        }
    }

    // A violet alloy of our own, run through with glowing cyan lines.
    private static void Durcelio(SKCanvas c)
    {
        Plate(c, Palette.CamelDurcelio, Color.Lerp(Palette.CamelDurcelio, Color.Black, 0.4f), 0xD8CCFF);
        using var line = Stroke(Palette.CamelDurcelioGlow, 4);
        using var pb = new SKPathBuilder();
        pb.MoveTo(0, 96);
        pb.LineTo(40, 96);
        pb.LineTo(56, 80);
        pb.LineTo(128, 80);
        // A second MoveTo starts a separate contour; without it a line would run from (128, 80)
        // back across the plate.
        pb.MoveTo(0, 32);
        pb.LineTo(72, 32);
        pb.LineTo(88, 48);
        pb.LineTo(128, 48);
        using (var path = pb.Detach()) c.DrawPath(path, line);
    }

    private static void Wood(SKCanvas c)
    {
        c.Clear(Palette.CamelWoodDark);
        using var plank = Fill(Palette.CamelWood);
        using var grain = Stroke(Palette.CamelWoodDark, 3);
        using var nail = Fill(Palette.CamelGunMetal);
        for (int i = 0; i < 4; i++)
        {
            float y = i * 32;
            c.DrawRoundRect(SKRect.Create(3, y + 3, 122, 26), 4, 4, plank);
            using var pb = new SKPathBuilder();
            pb.MoveTo(6, y + 12);
            // The first control point drops 2 pixels further with each plank, from y + 6 to y +
            // 12, so that no two grains are alike.
            pb.CubicTo(40, y + 6 + i * 2, 80, y + 20, 122, y + 12);
            using (var path = pb.Detach()) c.DrawPath(path, grain);
            c.DrawCircle(10, y + 16, 3, nail);
            c.DrawCircle(118, y + 16, 3, nail);
        }
    }

    private static void Camouflage(SKCanvas c)
    {
        c.Clear(Palette.CamelCamoOlive);
        using var green = Fill(Palette.CamelCamoGreen);
        using var brown = Fill(Palette.CamelCamoBrown);
        foreach (var (x, y, rx, ry, g) in (ReadOnlySpan<(float, float, float, float, bool)>)
                 [(20, 20, 22, 14, true), (80, 30, 26, 16, false), (40, 70, 30, 18, false), (100, 90, 24, 20, true), (10, 110, 20, 14, true), (70, 120, 26, 12, true), (120, 10, 16, 12, false)])
        {
            c.DrawOval(x, y, rx, ry, g ? green : brown);
            // A smaller lobe up and to the right breaks the plain oval. The first blot, centred at
            // (20, 20) with radii 22 and 14, gets one at (33.2, 14.4) with radii 11 and 8.4.
            c.DrawOval(x + rx * 0.6f, y - ry * 0.4f, rx * 0.5f, ry * 0.6f, g ? green : brown);
        }
    }

    // Pale moonstone with craters.
    private static void Moon(SKCanvas c)
    {
        c.Clear(Palette.CamelMoon);
        using var crater = Fill(Palette.CamelMoonCrater);
        using var rim = Fill(Color.White);
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(30, 30, 14), (90, 50, 10), (50, 95, 18), (110, 110, 8), (100, 15, 6)])
        {
            // The white disc must come first: the crater, 2 pixels down and right, then covers all
            // but a thin crescent at its upper left.
            c.DrawCircle(x - 2, y - 2, r, rim);
            c.DrawCircle(x, y, r, crater);
        }
    }

    // Loud pink panels with cyan sound waves: the armour of sound.
    private static void Sonorix(SKCanvas c)
    {
        c.Clear(Palette.CamelSonorix);
        using var wave = Stroke(Palette.CamelSonorixWave, 5);
        for (int i = 0; i < 3; i++)
        {
            float y = 22 + i * 42;
            using var pb = new SKPathBuilder();
            pb.MoveTo(0, y);
            // Eight arcs of 16 pixels make exactly 128, and the wave ends at the height and slope
            // it began with, so it flows on into the next copy. A quadratic curve reaches half its
            // control point's offset, so the crests are 7 pixels high, not 14.
            for (int k = 0; k < 8; k++) pb.QuadTo(k * 16 + 8, y + (k % 2 == 0 ? -14 : 14), k * 16 + 16, y);
            using (var path = pb.Detach()) c.DrawPath(path, wave);
        }
        using var grille = Fill(Color.Lerp(Palette.CamelSonorix, Color.Black, 0.35f));
        for (int x = 8; x < Size; x += 16) c.DrawCircle(x, 124, 3, grille);
    }

    // Toy-red plastic with a yellow honeycomb of ribs.
    private static void Plastic(SKCanvas c)
    {
        c.Clear(Palette.CamelPlastic);
        using var rib = Stroke(Palette.CamelPlasticRib, 4);
        for (int row = 0; row < 5; row++)
        {
            for (int col = 0; col < 5; col++)
            {
                float x = col * 30 + (row % 2 == 0 ? 0 : 15), y = row * 26;
                // Six corners 60 degrees apart, the first at angle zero, give a hexagon with
                // points to the left and right.
                var points = Enumerable.Range(0, 6).Select(k => new SKPoint(x + 14 * MathF.Cos(k * MathF.PI / 3), y + 14 * MathF.Sin(k * MathF.PI / 3))).ToArray();
                using var path = Painter.Polygon(points);
                c.DrawPath(path, rib);
            }
        }
        using var shine = Fill(new Color(1, 1, 1, 0.45f));
        c.DrawRoundRect(SKRect.Create(10, 8, 70, 10), 5, 5, shine);
    }

    // Black volcanic glass with a violet sheen along its chipped facets.
    private static void Obsidian(SKCanvas c)
    {
        c.Clear(Palette.CamelObsidian);
        using var sheen = Fill(Palette.CamelObsidianSheen.WithAlpha(0.55f));
        using var edge = Stroke(Palette.CamelObsidianSheen, 2);
        foreach (var (a, b2, d) in (ReadOnlySpan<(SKPoint, SKPoint, SKPoint)>)
                 [(new(0, 0), new(60, 10), new(20, 50)), (new(64, 20), new(128, 0), new(110, 60)), (new(10, 70), new(70, 64), new(40, 128)), (new(80, 80), new(128, 90), new(100, 128))])
        {
            PropLook.FillPolygon(c, sheen, [a, b2, d]);
            using var pb = new SKPathBuilder();
            pb.MoveTo(a);
            pb.LineTo(b2);
            pb.LineTo(d);
            // Close draws the third side, from d back to a; the outline follows the fill so that
            // the sheen does not tint it.
            pb.Close();
            using (var path = pb.Detach()) c.DrawPath(path, edge);
        }
    }
}

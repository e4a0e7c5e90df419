/*
 * Paints printed and knitted tops onto a Skia canvas. Prints pairs a key with a drawing action,
 * and nothing is drawn until a caller invokes that action with a canvas. The routines work from
 * the bottom layer up: ground colour first, then the pattern, then edges such as collar and hem,
 * so a later call hides what lies beneath it and the order of calls is part of the design. Designs
 * that differ only in colours or motif share a routine, with a lambda fixing the arguments.
 * Nothing is remembered between drawings; placement rests on shared measures such as Front, Width
 * and Height.
 */
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>Shirts, T-shirts and jumpers with a printed or knitted design: stripes, dots, checks, a big motif on the chest.</summary>
public static partial class Outfits
{
    /// <summary>
    /// The list is built afresh on each read. A method that needs only the canvas is listed
    /// directly; the others get their colours and sizes from a lambda.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, Action<SKCanvas>>> Prints =>
    [
        new("r001", SailorStripes),
        new("r002", c => Spotted(c, Palette.OutfitRed, Palette.White, 22, 6)),
        new("r003", c => Plaid(c, Palette.OutfitRed, (Color)0x2A1A22, (Color)0xFF8A7A, 32)),
        new("r004", c => ChestMotif(c, Palette.White, Palette.OutfitPink, (x, y, s) => Shape(c, Heart(x, y, 20 * s), Palette.OutfitRed, 2.5f))),
        new("r008", ZigzagSweater),
        new("r011", c => ChestMotif(c, Palette.OutfitNavy, Palette.OutfitYellow, (x, y, s) => Shape(c, Bolt(x, y, s), Palette.OutfitYellow, 2.5f))),
        new("r012", c => ChestMotif(c, Palette.White, Palette.OutfitRed, (x, y, s) => Target(c, x, y, 24 * s))),
        new("r016", ArgyleVest),
        new("r017", CloudPyjamas),
        new("r018", PaintSplashes),
        new("r019", TropicalShirt),
        new("r027", Watermelon),
        new("r029", ChequeredFlag),
        new("r031", SnowflakeSweater),
    ];

    private static void SailorStripes(SKCanvas c)
    {
        Fill(c, Palette.White);
        Stripes(c, Palette.OutfitNavy, 26, 14, 7);
        // A square sailor's collar in navy with a white edge, and a red knot under it.
        Band(c, Palette.OutfitNavy, 0, 22);
        // The white edge covers 19 to 22, the last three units of the navy band, so it has to be
        // painted after it.
        Band(c, Palette.White, 19, 3);
        // The top of the knot sits on the collar's lower edge at 22, and the notch at 34 between
        // the two points at 40 splits it into two tails.
        using var knot = Painter.Polygon(new(Front - 9, 22), new(Front + 9, 22), new(Front + 4, 40), new(Front, 34), new(Front - 4, 40));
        Shape(c, knot, Palette.OutfitRed, 1.5f);
        Sleeves(c, Palette.White);
    }

    private static void Spotted(SKCanvas c, Color ground, Color spot, float step, float radius)
    {
        Fill(c, ground);
        Dots(c, spot, step, radius);
        // The second shade is mixed a quarter of the way from the ground to ink, so it follows
        // whatever ground is passed in.
        Trim(c, spot, Color.Lerp(ground, Palette.Ink, 0.25f));
        Sleeves(c, ground);
    }

    /// <summary>A woven check: broad bands both ways, a dark crossing where they meet and thin light lines between.</summary>
    private static void Plaid(SKCanvas c, Color ground, Color dark, Color light, float step)
    {
        Fill(c, ground);
        // One coat at 0.55 lets 45% of the ground through; where a column and a row cross, two
        // coats let through 0.45 × 0.45, about 20%. The dark crossings come from that alone, so an
        // opaque brush would lose them.
        using var band = Brush(dark.WithAlpha(0.55f));
        for (float x = 0; x < Width; x += step) c.DrawRect(x, 0, step / 2, Height, band);
        for (float y = 0; y < Height; y += step) c.DrawRect(0, y, Width, step / 2, band);
        // With a step of 32 the bands fill 0 to 16 and leave 16 to 32 bare; the light lines are
        // placed from 24, halfway across the bare part.
        Columns(c, light, step * 0.75f, step, 2);
        Stripes(c, light, step * 0.75f, step, 2);
        // The shirt's button placket and a pocket on the left breast.
        Columns(c, dark, Front, Width, 4, 14);
        Buttons(c, Palette.OutfitCream, Front, 30, 110, 5, 3);
        using var pocket = Brush(dark, 2.5f);
        c.DrawRoundRect(SKRect.Create(Front + 14, 50, 26, 24), 3, 3, pocket);
        Band(c, dark, 0, 16);
        Sleeves(c, ground);
    }

    /// <summary>A plain shirt with one bold drawing on the chest and a smaller one on the back.</summary>
    private static void ChestMotif(SKCanvas c, Color ground, Color trim, Action<float, float, float> motif)
    {
        Fill(c, ground);
        Trim(c, trim, trim, 6);
        // FrontAndBack supplies the position and scale, so a motif has to multiply its own sizes
        // by the third argument to come out smaller on the back.
        FrontAndBack(c, motif);
        Folds(c);
    }

    /// <summary>
    /// Offsets are multiplied by s round the point (x, y), which keeps the proportions at any
    /// scale; at s = 1 the bolt is 32 wide and 60 high.
    /// </summary>
    private static SKPath Bolt(float x, float y, float s) => Painter.Polygon(
        new(x + 6 * s, y - 30 * s), new(x - 16 * s, y + 4 * s), new(x - 1 * s, y + 4 * s), new(x - 8 * s, y + 30 * s),
        new(x + 16 * s, y - 6 * s), new(x + 1 * s, y - 6 * s), new(x + 10 * s, y - 30 * s));

    private static void Target(SKCanvas c, float x, float y, float radius)
    {
        // Discs go from large to small, since each covers the middle of the one before. A radius
        // of 24 gives red 24, white 18, red 12 and white 6, and just the outermost gets the width
        // of 2.
        for (int ring = 0; ring < 4; ring++) Circle(c, x, y, radius * (1 - ring * 0.25f), ring % 2 == 0 ? Palette.OutfitRed : Palette.White, ring == 0 ? 2 : 0);
        Circle(c, x, y, radius * 0.12f, Palette.OutfitRed);
    }

    private static void ZigzagSweater(SKCanvas c)
    {
        Fill(c, (Color)0x2FA3A0);
        Band(c, (Color)0xFFD23A, 48, 30);
        // The yellow band runs from 48 to 78, so 63 is its middle; move the two together.
        Zigzag(c, Palette.OutfitRed, 63, 16, 22, 7);
        Zigzag(c, Palette.White, 90, 12, 10, 4);
        Zigzag(c, Palette.White, 38, 12, 10, 4);
        // Ribbed collar, cuffs and hem, as knitting has.
        Trim(c, (Color)0x1E6E6C, (Color)0x1E6E6C, 10);
        // The ribs start at Height - 10 to match the 10 given to Trim, and must follow it or the
        // hem would cover them.
        Columns(c, (Color)0x17595A, 0, 6, 2, Height - 10);
        Sleeves(c, (Color)0x2FA3A0);
    }

    private static void ArgyleVest(SKCanvas c)
    {
        // A white shirt shows at the sleeves and the V of the neck; the vest wears diamonds with thin crossing lines.
        Fill(c, (Color)0x7A3E9E);
        using var diamond = Brush((Color)0x3DB5A0);
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 9; column++)
            {
                // Odd rows move half a column sideways: row 1, column 2 lands at x = 2 × 32 + 16 =
                // 80, y = 56. The half-width of 16 makes neighbours in a row touch, and the
                // half-height of 15 lets one row end where the next begins.
                float x = column * 32 + row % 2 * 16, y = 26 + row * 30;
                using var shape = Painter.Polygon(new(x, y - 15), new(x + 16, y), new(x, y + 15), new(x - 16, y));
                c.DrawPath(shape, diamond);
            }
        }
        using var cross = Brush(Palette.OutfitYellow, 1.6f);
        // Each line travels Height sideways as it crosses the cloth, so the loop starts that far
        // to the left; starting at 0 would leave a bare triangle at the left edge.
        for (float x = -Height; x < Width + Height; x += 32)
        {
            c.DrawLine(x, 0, x + Height, Height, cross);
            c.DrawLine(x, Height, x + Height, 0, cross);
        }
        // The three Vees go from largest to smallest, so each leaves an edge of the one before
        // showing.
        Vee(c, Palette.White, 26, 48);
        Vee(c, (Color)0x5A2A78, 20, 40);
        Vee(c, Palette.White, 15, 38);
        Band(c, (Color)0x5A2A78, Height - 10, 10);
        Band(c, Palette.White, 0, 14);
        Sleeves(c, Palette.White);
    }

    private static void CloudPyjamas(SKCanvas c)
    {
        Fill(c, (Color)0x8FC8FF);
        Scatter(c, 17, 9, (x, y, r) =>
        {
            float s = 0.8f + (float)r.NextDouble() * 0.4f;
            // Four overlapping discs merge into one cloud. At scale 1 it reaches from -18 to 19
            // across and from -14 to 13 down; s varies this between 0.8 and 1.2.
            foreach (var (dx, dy, radius) in (ReadOnlySpan<(float, float, float)>)[(-10, 2, 8), (0, -4, 10), (11, 1, 8), (0, 5, 8)])
                Circle(c, x + dx * s, y + dy * s, radius * s, Palette.White);
        });
        // Little stars between the clouds, a pyjama collar and buttons.
        Scatter(c, 5, 10, (x, y, _) =>
        {
            using var star = Painter.Star(new SKPoint(x, y), 5, 2.2f, 5);
            Shape(c, star, Palette.OutfitYellow);
        });
        Lapels(c, (Color)0x5E9EEA, 26, 36, 0);
        Buttons(c, Palette.White, Front, 48, 110, 4, 3.5f);
        Band(c, (Color)0x5E9EEA, 0, 14);
        Sleeves(c, (Color)0x8FC8FF);
    }

    private static void PaintSplashes(SKCanvas c)
    {
        Fill(c, Palette.White);
        Color[] paints = [Palette.OutfitRed, Palette.OutfitBlue, Palette.OutfitYellow, Palette.OutfitGreen, Palette.OutfitPink, Palette.OutfitOrange];
        Scatter(c, 31, 14, (x, y, r) =>
        {
            var colour = paints[r.Next(paints.Length)];
            float size = 8 + (float)r.NextDouble() * 8;
            Circle(c, x, y, size, colour);
            for (int i = 0; i < 6; i++)
            {
                // A ray ends 1.2 to 2.1 sizes from the centre, so it clears the disc, and its
                // droplet lies a quarter farther out. Size 10 with a factor of 1.5 gives a ray of
                // 15 and a droplet at 18.75.
                float angle = (float)r.NextDouble() * MathF.Tau, reach = size * (1.2f + (float)r.NextDouble() * 0.9f);
                Stroke(c, colour, 4, new SKPoint(x, y), new SKPoint(x + MathF.Cos(angle) * reach, y + MathF.Sin(angle) * reach));
                Circle(c, x + MathF.Cos(angle) * reach * 1.25f, y + MathF.Sin(angle) * reach * 1.25f, 2.5f, colour);
            }
            // A drip running down from the splash.
            Stroke(c, colour, 4, new SKPoint(x, y), new SKPoint(x + 1, y + size + 10));
            Circle(c, x + 1, y + size + 11, 3.5f, colour);
        }, top: 6);
        Trim(c, Palette.OutfitBlack);
        Sleeves(c, Palette.White);
    }

    private static void TropicalShirt(SKCanvas c)
    {
        Fill(c, (Color)0x19B7C4);
        Scatter(c, 3, 8, (x, y, r) =>
        {
            // A palm leaf: a curved midrib with fat blades either side.
            float angle = (float)r.NextDouble() * MathF.Tau;
            var (sin, cos) = MathF.SinCos(angle);
            // The midrib is just a straight row of points, 6 apart, where the blades start. Each
            // blade adds the forward direction to a sideways one, so it leans 45 degrees: at angle
            // 0 the pair end at (+10, -10) and (+10, +10) from their point.
            for (int i = 1; i <= 4; i++)
            {
                float along = i * 6;
                var at = new SKPoint(x + cos * along, y + sin * along);
                foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                    Stroke(c, (Color)0x2E9E3C, 5, at, new SKPoint(at.X + (cos - sin * side) * 10, at.Y + (sin + cos * side) * 10));
            }
        });
        // The flowers are scattered after the leaves so that they lie on top.
        Scatter(c, 8, 7, (x, y, r) =>
        {
            // A hibiscus: five round petals round a yellow heart.
            var colour = r.Next(2) == 0 ? (Color)0xFF4E6A : (Color)0xFFB02E;
            for (int i = 0; i < 5; i++)
            {
                // Petal centres stand 7 out with a radius of 6.5, so neighbours overlap but leave
                // a tiny gap in the middle, which the heart covers.
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5);
                Circle(c, x + cos * 7, y + sin * 7, 6.5f, colour);
            }
            Circle(c, x, y, 3.5f, Palette.OutfitYellow);
        });
        Lapels(c, (Color)0x12949F, 28, 34, 0);
        Buttons(c, Palette.White, Front, 46, 112, 4, 3);
        Sleeves(c, (Color)0x19B7C4);
    }

    private static void Watermelon(SKCanvas c)
    {
        // The shirt is the fruit: a green rind at the hem, a pale line, red flesh and black seeds.
        Fill(c, (Color)0xFF4F63);
        Scatter(c, 11, 22, (x, y, _) =>
        {
            // The seed is 10 high, pointed at the top and round below, because the curves leave
            // the top at a slant and meet the bottom level.
            using var seed = Painter.Path(b =>
            {
                b.MoveTo(x, y - 5);
                b.CubicTo(x + 4, y - 1, x + 3, y + 5, x, y + 5);
                b.CubicTo(x - 3, y + 5, x - 4, y - 1, x, y - 5);
                b.Close();
            });
            Shape(c, seed, Palette.OutfitBlack);
        }, top: 24);
        // The rind is painted over the seeds, hiding those that were scattered too low; the pale
        // line ends at 98, where the green begins.
        Band(c, (Color)0xE8F8C8, 90, 8);
        Band(c, (Color)0x2E9E3C, 98, 30);
        Columns(c, (Color)0x1E6E2A, 0, 16, 6, 98);
        Band(c, (Color)0x2E9E3C, 0, 16);
        Sleeves(c, (Color)0xFF4F63);
    }

    private static void ChequeredFlag(SKCanvas c)
    {
        Fill(c, Palette.White);
        Checks(c, Palette.OutfitBlack, 16);
        // A red racing stripe down the middle of the front.
        using var stripe = Brush(Palette.OutfitRed);
        c.DrawRect(Front - 10, 0, 20, Height, stripe);
        Band(c, Palette.OutfitRed, 0, 14);
        Sleeves(c, Palette.OutfitBlack);
    }

    private static void SnowflakeSweater(SKCanvas c)
    {
        Fill(c, (Color)0xC8283A);
        Band(c, Palette.White, 30, 4);
        Band(c, Palette.White, 92, 4);
        for (float x = 0; x < Width; x += 8) Circle(c, x + 4, 24, 2, Palette.White);
        for (float x = 0; x < Width; x += 8) Circle(c, x + 4, 102, 2, Palette.White);
        Wrapped(c, () =>
        {
            // The third step lands exactly on Front and gets the large flake. The start must stay
            // a whole number of 64s to the left of Front, or the equality test never holds and all
            // flakes are small.
            for (float x = Front - 128; x < Width; x += 64) Snowflake(c, x, 62, x == Front ? 20 : 12);
        });
        Trim(c, (Color)0x1F6E3A, (Color)0x1F6E3A, 12);
        Columns(c, (Color)0x17542C, 0, 6, 2, Height - 12);
        Sleeves(c, (Color)0xC8283A);
    }

    private static void Snowflake(SKCanvas c, float x, float y, float radius)
    {
        // Six arms stand 60 degrees apart. Each has two barbs starting at 0.6 of its length and
        // turned 0.8 radians, about 46 degrees, to either side. For radius 20 they start at 12 and
        // are 7 long, so the tip stays outermost.
        for (int arm = 0; arm < 6; arm++)
        {
            var (sin, cos) = MathF.SinCos(arm * MathF.Tau / 6);
            var tip = new SKPoint(x + cos * radius, y + sin * radius);
            // Stroke widths don't scale with the radius, so small flakes look sturdier than the
            // large one.
            Stroke(c, Palette.White, 3.5f, new SKPoint(x, y), tip);
            var mid = new SKPoint(x + cos * radius * 0.6f, y + sin * radius * 0.6f);
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                var (s2, c2) = MathF.SinCos(arm * MathF.Tau / 6 + side * 0.8f);
                Stroke(c, Palette.White, 2.5f, mid, new SKPoint(mid.X + c2 * radius * 0.35f, mid.Y + s2 * radius * 0.35f));
            }
        }
        Circle(c, x, y, radius * 0.18f, Palette.White);
    }
}

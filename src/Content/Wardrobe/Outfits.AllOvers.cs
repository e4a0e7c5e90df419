/*
 * Draws outfit patterns on a Skia canvas supplied by the caller. AllOvers ties each code to a
 * painting method, and two codes share Blotches with different arguments. Nothing is painted until
 * a delegate from that list is invoked. A painter covers its ground first, builds the pattern up
 * in layers where later drawing hides earlier drawing, and calls Sleeves last, so the order of
 * statements is part of the picture. Random choices start from fixed seeds: adding, removing or
 * reordering a random draw changes the pattern after it.
 */
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>Outfits patterned all over: hides and coats, things to eat, walls and puzzles, and the rare woven, glowing and starry ones.</summary>
public static partial class Outfits
{
    /// <summary>
    /// The list is built anew at each access, and the painters take only the canvas, so an entry
    /// needing other settings wraps its call in a lambda, as the two Blotches entries do.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, Action<SKCanvas>>> AllOvers =>
    [
        new("r020", c => Blotches(c, (Color)0x6E7F3A, [(Color)0x4A5A26, (Color)0x9A8A52, (Color)0x2E3320], 5, 26)),
        new("r021", TieDye),
        new("r025", c => Blotches(c, Palette.White, [Palette.OutfitBlack], 9, 11, cow: true)),
        new("r028", BrickWall),
        new("r032", Patchwork),
        new("r033", SwissCheese),
        new("r036", TigerStripes),
        new("r037", LeopardPrint),
        new("r040", PepperoniPizza),
        new("r044", Gingerbread),
        new("r045", IcingAndSprinkles),
        new("r046", JigsawPuzzle),
        new("r048", PianoKeys),
        new("r049", Honeycomb),
        new("r056", TreasureMap),
        new("r057", HotRodFlames),
        new("r058", DesertSunset),
        new("r059", Aquarium),
        new("r061", Rainbow),
        new("r068", CircuitBoard),
        new("r069", CarpetWeave),
        new("r070", StainedGlass),
        new("r071", DragonScales),
        new("r072", MoltenLava),
        new("r073", PeacockFeathers),
        new("r074", NeonGrid),
        new("r075", Galaxy),
    ];

    /// <summary>Round, lumpy blotches of a few colours: a camouflage, or the black patches of a cow.</summary>
    private static void Blotches(SKCanvas c, Color ground, Color[] colours, int seed, int count, bool cow = false)
    {
        // The count applies to each colour, not to the whole: r020 asks for 26 blotches three
        // times over. Colours later in the array land on top of earlier ones.
        Fill(c, ground);
        foreach (var colour in colours)
        {
            // The seed steps on with each colour, so r020 uses 5, 6 and 7. With one seed
            // throughout, Scatter would get the same seed, count and top for each colour.
            Scatter(c, seed++, count, (x, y, r) =>
            {
                // Cow patches get a size from 14 up to 24, camouflage spots from 9 up to 15.
                float size = cow ? 14 + (float)r.NextDouble() * 10 : 9 + (float)r.NextDouble() * 6;
                for (int lump = 0; lump < 5; lump++)
                {
                    float angle = (float)r.NextDouble() * MathF.Tau;
                    // Five circles make one blotch, their centres on a flattened ellipse round (x,
                    // y). At size 10 a centre lies up to 7 across and 5 up or down, with a radius
                    // from 5 up to 9, which gives the uneven edge.
                    Circle(c, x + MathF.Cos(angle) * size * 0.7f, y + MathF.Sin(angle) * size * 0.5f, size * (0.5f + (float)r.NextDouble() * 0.4f), colour);
                }
            }, top: 0);
        }
        if (cow)
        {
            // A pink udder-coloured collar and a cowbell at the throat.
            Band(c, Palette.OutfitPink, 0, 16);
            Circle(c, Front, 30, 8, Palette.Gold, 1.5f);
            Sleeves(c, Palette.White);
        }
        else Sleeves(c, ground);
    }

    /// <summary>
    /// Each ring is a wavy three-lobed outline. The wobble scales it between 0.75 and 1.25, and the
    /// ring number shifts both the wave and the starting angle, so neighbouring rings are slightly
    /// turned and the colours appear to spiral.
    /// </summary>
    private static void TieDye(SKCanvas c)
    {
        // Rings of colour spiralling out from the middle of the chest.
        Color[] rainbow = [(Color)0xFF3E6C, (Color)0xFF9A2E, (Color)0xFFE03A, (Color)0x4ED46A, (Color)0x3AA6FF, (Color)0xA35AF0];
        Fill(c, rainbow[^1]);
        // Goes from the widest ring to the smallest, because each one is a filled shape that would
        // hide those inside it. Ring 0 has no size: its points all fall on the centre.
        for (int ring = 28; ring >= 0; ring--)
        {
            var points = new List<SKPoint>();
            for (int i = 0; i <= 40; i++)
            {
                // Point 40 comes back to point 0 after a full turn, which closes the outline.
                float angle = i / 40f * MathF.Tau, wobble = 1 + 0.25f * MathF.Sin(angle * 3 + ring * 0.5f);
                points.Add(new SKPoint(Front + MathF.Cos(angle + ring * 0.35f) * ring * 7 * wobble, Chest + MathF.Sin(angle + ring * 0.35f) * ring * 5 * wobble));
            }
            using var path = Painter.Polygon([.. points]);
            // The drawing must be finished before this pass of the loop ends, since the path is
            // disposed there.
            Wrapped(c, () => Shape(c, path, rainbow[ring % rainbow.Length]));
        }
        Sleeves(c, rainbow[2]);
    }

    private static void BrickWall(SKCanvas c)
    {
        // This is the mortar: it shows wherever no brick is drawn.
        Fill(c, (Color)0xD9CDB8);
        using var brick = Brush((Color)0xC0462E);
        using var dark = Brush((Color)0xA03A26);
        for (int row = 0; row < 9; row++)
        {
            // Starts at -1 to fill the left end of the odd rows, which are shifted by half a
            // brick: there column -1 runs from -14 to 14.
            for (int column = -1; column < 10; column++)
            {
                // Bricks of 28 by 11 on a pitch of 32 by 15 leave 4 units of mortar both ways.
                var box = SKRect.Create(column * 32 + row % 2 * 16 + 2, row * 15 + 2, 28, 11);
                // Picks one brick in five as dark, moving one column along with each row: columns
                // 0 and 5 in row 0, 1 and 6 in row 1.
                c.DrawRoundRect(box, 2, 2, (row * 7 + column * 3) % 5 == 0 ? dark : brick);
            }
        }
        Sleeves(c, (Color)0xC0462E);
    }

    private static void Patchwork(SKCanvas c)
    {
        Color[] cloth = [(Color)0xE85A4F, (Color)0xF2B134, (Color)0x4FA3A5, (Color)0x8E6CC0, (Color)0x6AB04C, (Color)0xF28DB2, (Color)0x3C6FB8];
        var random = new Random(4);
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 8; column++)
            {
                var box = SKRect.Create(column * 32, row * 32, 32, 32);
                // Adjoining patches in the grid can't share a colour. One step across moves the
                // index by 2 and one step down by 3, and the random 0 or 1 alters that by at most
                // one, leaving a difference of 1 to 4 among seven colours.
                var colour = cloth[(row * 3 + column * 2 + random.Next(2)) % cloth.Length];
                using var paint = Brush(colour);
                c.DrawRect(box, paint);
                // Each patch has its own little print: dots, stripes or nothing.
                switch ((row + column) % 3)
                {
                    case 0:
                        // The remainder and the quotient of d by 2 place the four dots in a
                        // square, at 8 and 24 units each way. Patches whose row and column sum
                        // leaves a remainder of 2 match no case and stay plain.
                        for (int d = 0; d < 4; d++) Circle(c, box.Left + 8 + d % 2 * 16, box.Top + 8 + d / 2 * 16, 3.5f, Palette.White.WithAlpha(0.7f));
                        break;
                    case 1:
                        using (var stripe = Brush(Palette.White.WithAlpha(0.45f))) for (int s = 0; s < 3; s++) c.DrawRect(box.Left, box.Top + 4 + s * 10, 32, 4, stripe);
                        break;
                }
                // Big running stitches along the seams.
                using var stitch = Brush(Palette.OutfitCream, 2);
                // Dashes of 5 units with gaps of 4.
                stitch.PathEffect = SKPathEffect.CreateDash([5, 4], 0);
                // Drawn 2 units inside the patch, so the neighbouring patches painted afterwards
                // don't cover the stitches.
                c.DrawRect(SKRect.Inflate(box, -2, -2), stitch);
            }
        }
        Sleeves(c, cloth[2]);
    }

    private static void SwissCheese(SKCanvas c)
    {
        Fill(c, (Color)0xFFD54A);
        Scatter(c, 21, 34, (x, y, r) =>
        {
            float radius = 6 + (float)r.NextDouble() * 8;
            // The lighter circle sits 1.5 right and down of the hole, and the smaller, darker one
            // covers most of it. At radius 10 that leaves a rim 3 wide at the right and bottom and
            // none at the left and top, as if the hole had depth.
            Circle(c, x + 1.5f, y + 1.5f, radius, (Color)0xE0A824);
            Circle(c, x, y, radius * 0.85f, (Color)0xC98A18);
        }, top: 6);
        Sleeves(c, (Color)0xFFD54A);
    }

    private static void TigerStripes(SKCanvas c)
    {
        Fill(c, (Color)0xFF8A1E);
        // The belly is pale, and dark stripes taper in from the back and the sides.
        using var belly = Brush((Color)0xFFE8C8);
        c.DrawOval(Front, 104, 26, 26, belly);
        for (int i = 0; i < 16; i++)
        {
            // The remainder runs 0, 2, 4, 1, 3 and repeats, so the heights go 18, 58, 98, 38, 78
            // and neighbouring stripes don't line up in a row.
            float x = i * 16 + 6, y = 18 + (i * 37 % 5) * 20;
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                // A two-pronged claw with tips 22 and 30 units out from x. The side of -1 or 1
                // mirrors it, and both halves share the edge at x, so they join into one mark.
                using var stripe = Painter.Polygon(new(x, y - 6), new(x + side * 22, y + 3), new(x + side * 8, y + 6), new(x + side * 30, y + 14), new(x, y + 7));
                Wrapped(c, () => Shape(c, stripe, Palette.OutfitBlack));
            }
        }
        Sleeves(c, (Color)0xFF8A1E);
    }

    private static void LeopardPrint(SKCanvas c)
    {
        Fill(c, (Color)0xF2B650);
        Scatter(c, 12, 30, (x, y, r) =>
        {
            // A rosette: a broken dark ring round a deeper orange heart.
            float size = 6 + (float)r.NextDouble() * 3;
            // The heart goes down first at three quarters of the ring's radius, so the ring's
            // stroke lies over its edge.
            Circle(c, x, y, size * 0.75f, (Color)0xC9782A);
            using var ring = Brush(Palette.OutfitBlack, 3.5f);
            float start = (float)r.NextDouble() * 360;
            // The two arcs cover 120 and 140 degrees, leaving gaps of 40 and 60 that break the
            // ring. Passing false keeps them open curves, with no lines to the centre.
            c.DrawArc(SKRect.Create(x - size, y - size, size * 2, size * 2), start, 120, false, ring);
            c.DrawArc(SKRect.Create(x - size, y - size, size * 2, size * 2), start + 160, 140, false, ring);
        }, top: 4);
        Sleeves(c, (Color)0xF2B650);
    }

    private static void PepperoniPizza(SKCanvas c)
    {
        // Tomato under melted cheese, with a golden crust at the hem, pepperoni and basil leaves.
        Fill(c, (Color)0xFFD66A);
        Scatter(c, 41, 12, (x, y, r) => Circle(c, x, y, 10 + (float)r.NextDouble() * 6, (Color)0xF2A23A), top: 0);
        // The crust goes over the cheese spots but under the pepperoni and basil, which are
        // scattered afterwards. The darker strip from 112 to 116 lies within it.
        Band(c, (Color)0xD98A32, 100, 28);
        Band(c, (Color)0xB86A22, 112, 4);
        Scatter(c, 43, 22, (x, y, r) =>
        {
            Circle(c, x, y, 9, (Color)0xC7301E, 1.5f, (Color)0x8A1A10);
            Circle(c, x - 3, y - 2, 1.8f, (Color)0xFF9A80);
            Circle(c, x + 3, y + 2, 1.5f, (Color)0xFF9A80);
        }, top: 14);
        Scatter(c, 47, 6, (x, y, _) =>
        {
            using var leaf = Painter.Path(b =>
            {
                // The control points stand 6 above and below, but a quadratic curve reaches only
                // halfway to its control point, so the leaf is 12 long and 6 high.
                b.MoveTo(x - 6, y);
                b.QuadTo(x, y - 6, x + 6, y);
                b.QuadTo(x, y + 6, x - 6, y);
                b.Close();
            });
            Shape(c, leaf, (Color)0x2E9E3C);
        }, top: 20);
        Sleeves(c, (Color)0xFFD66A);
    }

    private static void Gingerbread(SKCanvas c)
    {
        // A gingerbread man's body: icing squiggles at the cuffs and hem, three gumdrop buttons and a bow tie.
        Fill(c, (Color)0xB8692E);
        Zigzag(c, Palette.White, 20, 8, 6, 3.5f);
        Zigzag(c, Palette.White, 106, 8, 6, 3.5f);
        // Two triangles meeting at (Front, 29). The knot is drawn after them to hide where their
        // points touch.
        using var bow = Painter.Polygon(new(Front - 16, 22), new(Front, 29), new(Front - 16, 36));
        using var bow2 = Painter.Polygon(new(Front + 16, 22), new(Front, 29), new(Front + 16, 36));
        Shape(c, bow, Palette.OutfitRed, 1.5f);
        Shape(c, bow2, Palette.OutfitRed, 1.5f);
        Circle(c, Front, 29, 4, Palette.OutfitRed, 1.5f);
        Color[] drops = [Palette.OutfitGreen, Palette.OutfitPink, Palette.OutfitYellow];
        // Buttons are centred at 52, 74 and 96. The loop count must match the number of colours in
        // drops.
        for (int i = 0; i < 3; i++) Circle(c, Front, 52 + i * 22, 7, drops[i], 2, Palette.White);
        Wrapped(c, () => Zigzag(c, Palette.White, 16, 8, 6, 2.5f));
        Sleeves(c, (Color)0xB8692E);
    }

    private static void IcingAndSprinkles(SKCanvas c)
    {
        // Pink icing dripping down over a chocolate cake, sprinkles all over the icing.
        Fill(c, (Color)0x6A3A22);
        // Traces the icing's outline from the top left, down and up through the drips, to the top
        // right. Closing the polygon then runs back along the top edge.
        var drips = new List<SKPoint> { new(-10, 0) };
        var random = new Random(9);
        for (float x = -10; x <= Width + 10; x += 14)
        {
            // Drips end between 70 and 100, each with a flat tip 6 units wide. Above 70 the icing
            // is unbroken.
            float depth = 70 + (float)random.NextDouble() * 30;
            drips.Add(new SKPoint(x, 70));
            drips.Add(new SKPoint(x + 4, depth));
            drips.Add(new SKPoint(x + 10, depth));
            drips.Add(new SKPoint(x + 14, 70));
        }
        drips.Add(new SKPoint(Width + 20, 0));
        using var icing = Painter.Polygon([.. drips]);
        using var round = Brush((Color)0xFF8EC8, 8);
        // The 8-unit stroke reaches 4 units beyond the outline, which fattens the drips before the
        // icing itself is drawn on top.
        c.DrawPath(icing, round);
        Shape(c, icing, (Color)0xFF8EC8);
        Color[] bits = [Palette.OutfitYellow, Palette.OutfitBlue, Palette.White, Palette.OutfitGreen, Palette.OutfitRed];
        Scatter(c, 15, 60, (x, y, r) =>
        {
            // Half a turn is enough, since a sprinkle looks the same when turned right round.
            float angle = (float)r.NextDouble() * MathF.PI;
            var (sin, cos) = MathF.SinCos(angle);
            // Scaling the height by 0.6 draws the sprinkles up on to the icing: a y of 100 lands
            // at 60, above where the drips begin. Both ends are measured from that scaled centre,
            // so each sprinkle stays 8 units long.
            Stroke(c, bits[r.Next(bits.Length)], 3.5f, new SKPoint(x - cos * 4, y * 0.6f - sin * 4), new SKPoint(x + cos * 4, y * 0.6f + sin * 4));
        }, top: 6);
        Sleeves(c, (Color)0xFF8EC8);
    }

    private static void JigsawPuzzle(SKCanvas c)
    {
        Color[] pieces = [(Color)0x4FA3E8, (Color)0xFFC83A, (Color)0xF05A5A, (Color)0x5CC46A];
        const float Size = 32;
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 8; column++)
            {
                // Across, the index moves by 3, and down by 1, out of four colours, so adjoining
                // pieces differ. The knob loop repeats this formula and must be changed with it.
                using var paint = Brush(pieces[(row + column * 3) % 4]);
                c.DrawRect(column * Size, row * Size, Size, Size, paint);
            }
        }
        // The knobs: a round tab pushed across every edge, in the colour of the piece it belongs to.
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 8; column++)
            {
                var own = pieces[(row + column * 3) % 4];
                float x = column * Size, y = row * Size;
                // The knob is centred on the shared edge: the half over its own piece blends in
                // and the other half juts 6 units into the neighbour. That is why the knobs need a
                // second pass, after all the squares are down.
                Circle(c, x + Size, y + Size / 2, 6, own);
                Circle(c, x + Size / 2, y + Size, 6, own);
            }
        }
        // The seams come last and run straight, so they cross the knobs along the edges of the
        // grid.
        using var seam = Brush(Palette.Ink.WithAlpha(0.5f), 1.5f);
        for (float x = 0; x <= Width; x += Size) c.DrawLine(x, 0, x, Height, seam);
        for (float y = 0; y <= Height; y += Size) c.DrawLine(0, y, Width, y, seam);
        Sleeves(c, pieces[0]);
    }

    private static void PianoKeys(SKCanvas c)
    {
        Fill(c, Palette.OutfitBlack);
        // A keyboard round the belly: white keys with black ones between, and music notes over the chest.
        using var white = Brush(Palette.White);
        // White keys 14 wide on a pitch of 16 let 2 units of the black ground show between them.
        for (float x = 0; x < Width; x += 16) c.DrawRect(x + 1, 68, 14, 56, white);
        using var black = Brush(Palette.OutfitBlack);
        for (int key = 0; key < 16; key++)
        {
            // No black key follows the third or seventh white key of each seven, which gives a
            // keyboard's groups of two and three. The others straddle the join: key 0 covers 11 to
            // 21, around the boundary at 16.
            if (key % 7 is 2 or 6) continue;
            c.DrawRoundRect(SKRect.Create(key * 16 + 11, 68, 10, 32), 2, 2, black);
        }
        Band(c, (Color)0xC8283A, 62, 6);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(Front - 20, 46), (Front + 4, 40), (Front + 26, 48), (RightSide, 46), (LeftSide, 44)])
        {
            // A note is a round head with a stem rising 16 units from near its right side and a
            // short flag bent down from the top.
            Circle(c, x, y, 5, Palette.White);
            Stroke(c, Palette.White, 2.5f, new SKPoint(x + 4, y), new SKPoint(x + 4, y - 16), new SKPoint(x + 10, y - 12));
        }
        Sleeves(c, Palette.OutfitBlack);
    }

    private static void Honeycomb(SKCanvas c)
    {
        Fill(c, (Color)0xB87410);
        const float Radius = 11;
        // The width of a hexagon standing on its point: about 19.05 for a radius of 11. It is also
        // the distance between columns.
        float across = Radius * MathF.Sqrt(3);
        for (int row = 0; row < 9; row++)
        {
            for (int column = -1; column < 12; column++)
            {
                // Rows are one and a half radii apart, 16.5 units, and odd rows move half a cell
                // sideways so the hexagons interlock.
                float x = column * across + row % 2 * across / 2, y = row * Radius * 1.5f;
                // The extra 30 degrees stand each hexagon on a corner. Taking 1.5 off the radius
                // leaves about 2.6 units of dark ground between neighbours as the wax walls.
                var corners = Enumerable.Range(0, 6).Select(i => new SKPoint(x + MathF.Cos(i * MathF.PI / 3 + MathF.PI / 6) * (Radius - 1.5f), y + MathF.Sin(i * MathF.PI / 3 + MathF.PI / 6) * (Radius - 1.5f))).ToArray();
                using var cell = Painter.Polygon(corners);
                // One cell in seven along a row is pale, such as columns 0 and 7 in row 0.
                Shape(c, cell, (row * 5 + column * 3) % 7 == 0 ? (Color)0xFFE27A : (Color)0xF5A623);
            }
        }
        // A little bee on the chest.
        Circle(c, Front, Chest, 8, Palette.OutfitYellow, 1.5f);
        Stroke(c, Palette.OutfitBlack, 3, new SKPoint(Front - 2, Chest - 7), new SKPoint(Front - 2, Chest + 7));
        Stroke(c, Palette.OutfitBlack, 3, new SKPoint(Front + 3, Chest - 6), new SKPoint(Front + 3, Chest + 6));
        // The wings are slightly see-through and drawn after the body, so it shows faintly where
        // they overlap it.
        Circle(c, Front - 4, Chest - 10, 5, Palette.White.WithAlpha(0.85f));
        Circle(c, Front + 4, Chest - 10, 5, Palette.White.WithAlpha(0.85f));
        Sleeves(c, (Color)0xF5A623);
    }

    private static void TreasureMap(SKCanvas c)
    {
        Fill(c, (Color)0xEED9A4);
        // Two islands in a blue sea, a dotted path between them and the red X on the chest.
        using var sea = Brush((Color)0x6FB8D8);
        c.DrawRect(0, 0, Width, 24, sea);
        c.DrawRect(0, 100, Width, 28, sea);
        // The route below starts and ends at the centres of these two islands, so moving one means
        // changing the matching point there as well.
        Circle(c, RightSide - 10, 70, 20, (Color)0x8CC45A, 2, (Color)0xA07A40);
        Circle(c, LeftSide + 10, 56, 16, (Color)0x8CC45A, 2, (Color)0xA07A40);
        using var path = Brush((Color)0x8A4A22, 3);
        path.PathEffect = SKPathEffect.CreateDash([6, 5], 0);
        using var route = Painter.Path(b =>
        {
            b.MoveTo(RightSide - 10, 70);
            b.CubicTo(RightSide + 30, 100, Front - 30, 40, Front, Chest);
            b.CubicTo(Front + 30, 90, LeftSide - 20, 40, LeftSide + 10, 56);
        });
        // Drawn over the islands but under the red cross, which sits where the two curves of the
        // route meet.
        c.DrawPath(route, path);
        Stroke(c, Palette.OutfitRed, 6, new SKPoint(Front - 10, Chest - 10), new SKPoint(Front + 10, Chest + 10));
        Stroke(c, Palette.OutfitRed, 6, new SKPoint(Front + 10, Chest - 10), new SKPoint(Front - 10, Chest + 10));
        // A compass rose on the back.
        Wrapped(c, () =>
        {
            using var rose = Painter.Star(new SKPoint(Back, 62), 18, 5, 4);
            Shape(c, rose, (Color)0x8A4A22);
        });
        Sleeves(c, (Color)0xEED9A4);
    }

    private static void HotRodFlames(SKCanvas c)
    {
        Fill(c, Palette.OutfitBlack);
        // Tongues of fire licking up from the hem, yellow inside orange inside red.
        foreach (var (colour, reach) in (ReadOnlySpan<(Color, float)>)[(Palette.OutfitRed, 1f), (Palette.Flame, 0.72f), (Palette.OutfitYellow, 0.45f)])
        {
            // The outline begins and ends 2 units below the hem, keeping its bottom edge out of
            // the picture.
            var points = new List<SKPoint> { new(-20, Height + 2) };
            for (int i = 0; i < 11; i++)
            {
                // Heights repeat as 86, 64, 74, scaled by the layer's reach: the tallest tongue is
                // 86 in red, about 62 in orange and 39 in yellow. The positions across are the
                // same for all three, so the tongues nest, and the largest must be drawn first.
                float x = -20 + i * 28, tall = (i % 3 == 0 ? 86 : i % 3 == 1 ? 64 : 74) * reach;
                // Each tongue has a shoulder, a tip and a notch. The notch at x + 14 lies back to
                // the left of the tip at x + 22, which makes the flame lean over.
                points.Add(new SKPoint(x + 4, Height - tall * 0.35f));
                points.Add(new SKPoint(x + 22, Height - tall));
                points.Add(new SKPoint(x + 14, Height - tall * 0.4f));
            }
            points.Add(new SKPoint(Width + 20, Height + 2));
            using var flames = Painter.Polygon([.. points]);
            using var round = Brush(colour, 4);
            c.DrawPath(flames, round);
            Shape(c, flames, colour);
        }
        Band(c, Palette.OutfitRed, 0, 14);
        Sleeves(c, Palette.OutfitBlack);
    }

    private static void DesertSunset(SKCanvas c)
    {
        using var sky = Brush(Palette.White);
        // The shader supplies the colour, so the paint is only an opaque white. The three colours
        // are evenly spaced, the middle one at 48, and Clamp holds the last one below 96.
        sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 96), [(Color)0x5A2A8A, (Color)0xE84A6A, (Color)0xFFA43A], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, Width, Height, sky);
        // A big setting sun behind dunes and a camel walking along them.
        Circle(c, Front, 80, 26, (Color)0xFFE25A);
        using var dunes = Painter.Path(b =>
        {
            b.MoveTo(0, Height);
            b.LineTo(0, 92);
            // Each dune is a curve 32 wide resting on 92. The control heights alternate between 78
            // and 88, which puts the crests at 85 and 90. They hide the lower part of the sun,
            // which reaches down to 106.
            for (int i = 0; i < 8; i++) b.QuadTo(i * 32 + 16, 78 + i % 2 * 10, i * 32 + 32, 92);
            b.LineTo(Width, Height);
            b.Close();
        });
        Shape(c, dunes, (Color)0x7A3A5A);
        Band(c, (Color)0x5A2A4A, 112, 16);
        // The camel's parts are all placed from this point, so it can be moved as a whole.
        var camel = new SKPoint(LeftSide - 40, 86);
        Circle(c, camel.X, camel.Y, 8, (Color)0x3A1A3A);
        Circle(c, camel.X + 8, camel.Y - 2, 6, (Color)0x3A1A3A);
        Stroke(c, (Color)0x3A1A3A, 3.5f, new SKPoint(camel.X + 13, camel.Y), new SKPoint(camel.X + 18, camel.Y - 10), new SKPoint(camel.X + 23, camel.Y - 9));
        for (int leg = 0; leg < 4; leg++) Stroke(c, (Color)0x3A1A3A, 2.5f, new SKPoint(camel.X - 6 + leg * 5, camel.Y + 4), new SKPoint(camel.X - 7 + leg * 5, camel.Y + 14));
        // Scaling y by 0.35 gathers the stars high in the sky: a y of 120 becomes 42, above the
        // sun's top at 54.
        Scatter(c, 2, 8, (x, y, _) => Circle(c, x, y * 0.35f, 1.6f, Palette.White), top: 0);
        Sleeves(c, (Color)0xE84A6A);
    }

    private static void Aquarium(SKCanvas c)
    {
        using var water = Brush(Palette.White);
        water.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), [(Color)0x5AD0F0, (Color)0x1A7AC8], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, Width, Height, water);
        // Sand and weed at the hem, bubbles rising, and bright fish swimming round him.
        Band(c, (Color)0xF2D48A, 114, 14);
        // Each weed is rooted at 118, inside the sand that begins at 114, and bends once on its
        // way up to 92.
        for (float x = 6; x < Width; x += 22) Stroke(c, (Color)0x2EA85A, 4, new SKPoint(x, 118), new SKPoint(x + 5, 104), new SKPoint(x - 2, 92));
        Color[] fish = [(Color)0xFF8A24, (Color)0xFFD23A, (Color)0xFF5A9A, Palette.White];
        Scatter(c, 27, 9, (x, y, r) =>
        {
            var colour = fish[r.Next(fish.Length)];
            // Mirrors the whole fish: the tail goes on the side away from this direction and the
            // eye on the side towards it.
            float facing = r.Next(2) == 0 ? 1 : -1;
            using var tail = Painter.Polygon(new(x - facing * 8, y), new(x - facing * 16, y - 7), new(x - facing * 16, y + 7));
            Shape(c, tail, colour, 1.2f);
            c.Save();
            using var body = Brush(Palette.Ink);
            // The ink oval goes first and the coloured one, 1.5 smaller each way, on top, leaving
            // an even outline. The body also covers the tail's inner point, which is only 8 from
            // the centre.
            c.DrawOval(x, y, 12, 8, body);
            body.Color = colour;
            c.DrawOval(x, y, 10.5f, 6.5f, body);
            c.Restore();
            Circle(c, x + facing * 5, y - 1.5f, 1.8f, Palette.Ink);
        }, top: 26);
        Scatter(c, 29, 10, (x, y, r) => Circle(c, x, y * 0.8f, 2 + (float)r.NextDouble() * 2.5f, Palette.White.WithAlpha(0.75f)), top: 0);
        Sleeves(c, (Color)0x3AA0E0);
    }

    private static void Rainbow(SKCanvas c)
    {
        Color[] bands = [(Color)0xFF3E4C, (Color)0xFF9A2E, (Color)0xFFE03A, (Color)0x4ED46A, (Color)0x3AA6FF, (Color)0x6A5AE8, (Color)0xB05AE0];
        // Dividing by a float keeps the fraction, so the seven bands together fill the height.
        float height = Height / (float)bands.Length;
        // Each band is 1 unit too tall and the next covers the surplus, so no gap can show between
        // them.
        for (int i = 0; i < bands.Length; i++) Band(c, bands[i], i * height, height + 1);
        // Fluffy clouds at the ends of the bow, on his sides.
        foreach (float x in (ReadOnlySpan<float>)[RightSide - 8, LeftSide + 8])
        {
            foreach (var (dx, dy, r) in (ReadOnlySpan<(float, float, float)>)[(-11, 6, 9), (0, -2, 12), (12, 5, 9), (0, 10, 10)]) Circle(c, x + dx, 100 + dy, r, Palette.White);
        }
        using var star = Painter.Star(new SKPoint(Front, Chest - 2), 16, 7, 5);
        Shape(c, star, Palette.White, 2.5f);
        Sleeves(c, bands[3]);
    }

    private static void CircuitBoard(SKCanvas c)
    {
        Fill(c, (Color)0x0F6A3A);
        var random = new Random(6);
        using var trace = Brush((Color)0x7AF0A0, 2.5f);
        for (int i = 0; i < 34; i++)
        {
            // Everything lies on an 8-unit grid: runs are 16 to 40 long, and turns are 8 to 24 up
            // or down, the last factor being -1 or 1. The draws are made before Wrapped is called,
            // so the lambda gives the same trace however often it runs.
            float x = random.Next(0, 32) * 8, y = random.Next(2, 16) * 8, run = random.Next(2, 6) * 8, turn = random.Next(1, 4) * 8 * (random.Next(2) * 2 - 1);
            Wrapped(c, () =>
            {
                c.DrawLine(x, y, x + run, y, trace);
                // The second leg moves 8 across whatever the turn. From (40, 64) with a run of 24
                // and a turn of -16, the trace goes to (64, 64) and ends at (72, 48). The gold
                // pads then cover both ends.
                c.DrawLine(x + run, y, x + run + 8, y + turn, trace);
                Circle(c, x, y, 3, Palette.Gold);
                Circle(c, x + run + 8, y + turn, 3, Palette.Gold);
            });
        }
        // A chip on the chest, its legs gold, its glowing light a dot.
        using var chip = Brush(Palette.OutfitBlack);
        c.DrawRoundRect(SKRect.Create(Front - 18, Chest - 14, 36, 28), 3, 3, chip);
        for (int leg = 0; leg < 5; leg++)
        {
            using var pin = Brush(Palette.Gold);
            // The five legs span -15 to 16 about Front, within the chip's 18 each side, and just
            // touch its top and bottom edges.
            c.DrawRect(Front - 15 + leg * 7, Chest - 19, 3, 5, pin);
            c.DrawRect(Front - 15 + leg * 7, Chest + 14, 3, 5, pin);
        }
        Circle(c, Front + 10, Chest - 6, 3, (Color)0xFF3A3A);
        Sleeves(c, (Color)0x0F6A3A);
    }

    private static void CarpetWeave(SKCanvas c)
    {
        // Bands of a flying carpet: a deep red ground, gold borders, blue medallions, tassels at the hem.
        Fill(c, (Color)0xA8182E);
        Band(c, Palette.Gold, 16, 6);
        Band(c, Palette.Gold, 106, 6);
        Zigzag(c, (Color)0x1A3A8A, 28, 10, 8, 4);
        Zigzag(c, (Color)0x1A3A8A, 100, 10, 8, 4);
        Wrapped(c, () =>
        {
            // Medallions are 48 wide and 64 apart, counted from Back, so one is centred there. The
            // diamonds and the dot share the centre height of 64.
            for (float x = Back; x <= Width; x += 64)
            {
                using var medallion = Painter.Polygon(new(x, 36), new(x + 24, 64), new(x, 92), new(x - 24, 64));
                Shape(c, medallion, (Color)0x1A3A8A, 2, Palette.Gold);
                using var inner = Painter.Polygon(new(x, 48), new(x + 12, 64), new(x, 80), new(x - 12, 64));
                Shape(c, inner, (Color)0xFFB02E);
                Circle(c, x, 64, 3, (Color)0xA8182E);
            }
        });
        Band(c, (Color)0x1A3A8A, 0, 16);
        // Tassels begin at 114, just below the gold border that ends at 112.
        for (float x = 2; x < Width; x += 6) Stroke(c, Palette.Gold, 2.5f, new SKPoint(x, 114), new SKPoint(x, 127));
        Sleeves(c, (Color)0xA8182E);
    }

    private static void StainedGlass(SKCanvas c)
    {
        // The dark ground serves as the lead, seen wherever the panes leave a gap.
        Fill(c, (Color)0x1E1A2A);
        Color[] glass = [(Color)0xE8323A, (Color)0x2F7DE1, (Color)0xFFC72E, (Color)0x3DB25A, (Color)0x9A4AE0, (Color)0x3AD0E0];
        var random = new Random(13);
        // Panes of a window, cut by lead lines: rows of slanted quads, and a rose on the chest.
        for (int row = 0; row < 5; row++)
        {
            for (int column = 0; column < 9; column++)
            {
                // The lean moves the top of a pane one way and the bottom the other, by up to 5
                // units. The 4-unit gap between panes therefore varies: leans of 0 and 3 side by
                // side give 7 at the top and 1 at the bottom.
                float x = column * 30 - 8, y = row * 26, lean = (float)random.NextDouble() * 10 - 5;
                using var pane = Painter.Polygon(new(x + 2 + lean, y + 2), new(x + 28 + lean, y + 2), new(x + 28 - lean, y + 24), new(x + 2 - lean, y + 24));
                var colour = glass[random.Next(glass.Length)];
                Shape(c, pane, colour);
                Circle(c, x + 10, y + 8, 3, Palette.White.WithAlpha(0.35f));
            }
        }
        // Blanks out the panes behind the rose. The petals reach 25 from the centre, so 3 units of
        // this disc remain as a dark rim.
        Circle(c, Front, Chest, 28, (Color)0x1E1A2A);
        for (int petal = 0; petal < 8; petal++)
        {
            float from = petal * 45;
            using var wedge = Painter.Path(b =>
            {
                b.MoveTo(Front, Chest);
                // Each petal fills 39 of its 45 degrees, leaving 6 degrees of lead between petals.
                // With false, the arc is joined to the centre by a line, and Close draws the other
                // side.
                b.ArcTo(SKRect.Create(Front - 25, Chest - 25, 50, 50), from + 3, 39, false);
                b.Close();
            });
            // Eight petals share six colours, so the last two repeat the first two. Neighbours
            // still differ, even where petal 7 meets petal 0.
            Shape(c, wedge, glass[petal % glass.Length]);
        }
        Circle(c, Front, Chest, 8, Palette.Gold, 2.5f, (Color)0x1E1A2A);
        Sleeves(c, glass[1]);
    }

    private static void DragonScales(SKCanvas c)
    {
        Fill(c, (Color)0x0E5A3A);
        // Rows of round scales, each lighter at its lip, overlapping from the top down; a gold belly plate.
        for (int row = 0; row < 10; row++)
        {
            for (int column = -1; column < 18; column++)
            {
                float x = column * 16 + row % 2 * 8, y = row * 13 + 4;
                // The three circles shrink as they move up, so they nearly meet at the top and
                // part at the bottom, where 2 units of the dark one show as the scale's shadow.
                // Rows are 13 apart, so each overlaps the row above.
                Circle(c, x, y, 9, (Color)0x0A3A26);
                Circle(c, x, y - 1, 8, (Color)0x1E9A5A);
                Circle(c, x, y - 3, 5, (Color)0x3ACB7A);
            }
        }
        for (int plate = 0; plate < 5; plate++)
        {
            // Each plate is 3 narrower than the one above and starts 1.5 further in, which keeps
            // the column centred on Front. The 2 units between plates are taken up by the edge
            // strokes.
            var box = SKRect.Create(Front - 20 + plate * 1.5f, 40 + plate * 17, 40 - plate * 3, 15);
            using var gold = Brush((Color)0xE8B43A);
            using var edge = Brush((Color)0x8A5A18, 2);
            c.DrawRoundRect(box, 6, 6, gold);
            c.DrawRoundRect(box, 6, 6, edge);
        }
        // A row of spines down the back.
        Wrapped(c, () =>
        {
            for (int spine = 0; spine < 5; spine++)
            {
                float y = 26 + spine * 20;
                using var spike = Painter.Polygon(new(Back - 7, y + 8), new(Back, y - 8), new(Back + 7, y + 8));
                Shape(c, spike, (Color)0xFF8A24, 1.5f);
            }
        });
        Sleeves(c, (Color)0x1E9A5A);
    }

    private static void MoltenLava(SKCanvas c)
    {
        // Cracked black rock over glowing orange, the cracks bright yellow at their hearts.
        using var heat = Brush(Palette.White);
        heat.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), [(Color)0xFF5A1A, (Color)0xFFB02E], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, Width, Height, heat);
        var random = new Random(19);
        for (int row = 0; row < 5; row++)
        {
            for (int column = 0; column < 8; column++)
            {
                // Rocks are at most 30 by 24 in cells of 34 by 28, so at least 4 units of the hot
                // ground glow between neighbours in a row.
                float x = column * 34 + row % 2 * 17, y = row * 28 + 4, w = 26 + (float)random.NextDouble() * 4, h = 20 + (float)random.NextDouble() * 4;
                var corners = Enumerable.Range(0, 6).Select(i =>
                {
                    // The random turn stays under 0.4 radians while corners are about 1.05 apart,
                    // so they keep their order and the outline can't cross itself. ToArray makes
                    // these draws once, here, before the rock is painted.
                    float angle = i * MathF.Tau / 6 + (float)random.NextDouble() * 0.4f;
                    return new SKPoint(x + MathF.Cos(angle) * w / 2, y + MathF.Sin(angle) * h / 2);
                }).ToArray();
                using var rock = Painter.Polygon(corners);
                Wrapped(c, () =>
                {
                    Shape(c, rock, (Color)0x2A1A1E);
                    Circle(c, x - 4, y - 4, 3, (Color)0x4A2A2E);
                });
            }
        }
        using var glow = Brush((Color)0xFFE25A, 2);
        // Drawn after the rocks so that they can't hide the glow. Each line falls 9 units and
        // drifts up to 5 to either side.
        Scatter(c, 23, 16, (x, y, r) => c.DrawLine(x, y, x + (float)r.NextDouble() * 10 - 5, y + 9, glow), top: 0);
        Sleeves(c, (Color)0x2A1A1E);
    }

    private static void PeacockFeathers(SKCanvas c)
    {
        Fill(c, (Color)0x0A6A7A);
        // Rows of eyes from the hem up, each a gold ring round blue round a dark heart, on a fan of green barbs.
        using var barb = Brush((Color)0x2AA86A, 2);
        // The barbs spread from the hem upwards in proportion to their distance from Front: one 40
        // to the side ends 6 further out at the top.
        for (float x = -8; x < Width + 8; x += 5) c.DrawLine(x, Height, x + (x - Front) * 0.15f, 0, barb);
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 8; column++)
            {
                // Row 0 is nearest the hem. Rows are 30 apart and the eyes 34 tall, so each row
                // slightly overlaps the one painted before it, below.
                float x = column * 32 + row % 2 * 16, y = Height - 12 - row * 30;
                using var eye = Brush((Color)0x3ACB6A);
                c.DrawOval(x, y, 14, 17, eye);
                eye.Color = Palette.Gold;
                c.DrawOval(x, y, 11, 13.5f, eye);
                eye.Color = (Color)0x1A5AE0;
                // From here the ovals sit 1 and then 2 units lower, which makes the rings thicker
                // above the heart than below it. One brush is recoloured throughout, so the ovals
                // must go from largest to smallest.
                c.DrawOval(x, y + 1, 8, 10, eye);
                eye.Color = (Color)0x142A6A;
                c.DrawOval(x, y + 2, 4.5f, 6, eye);
            }
        }
        Band(c, (Color)0x143A8A, 0, 16);
        Sleeves(c, (Color)0x143A8A);
    }

    private static void NeonGrid(SKCanvas c)
    {
        Fill(c, (Color)0x150A2E);
        // A glowing grid running away to a horizon, a striped sun over it, as on a synth album.
        using var sun = Brush(Palette.White);
        sun.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 26), new SKPoint(0, 66), [(Color)0xFFE23A, (Color)0xFF3AA0], SKShaderTileMode.Clamp);
        c.DrawCircle(Front, 58, 26, sun);
        // These strips match the ground, so they show only where they cut across the sun.
        for (int cut = 0; cut < 4; cut++) Band(c, (Color)0x150A2E, 46 + cut * 5, 2);
        // Hides the sun below the horizon at 66 and clears the floor for the grid.
        Band(c, (Color)0x150A2E, 66, 62);
        using var line = Brush((Color)0x3AF0FF, 2.5f);
        using var glow = Brush(((Color)0x3AF0FF).WithAlpha(0.3f), 7);
        // The wide, faint pass covers the whole grid before the sharp one, so no glow lies over a
        // bright line.
        foreach (var paint in (ReadOnlySpan<SKPaint>)[glow, line])
        {
            c.DrawLine(0, 66, Width, 66, paint);
            // The step grows before it is added, so the lines fall at 72, 79.8, about 89.9, 103.1
            // and so on, spreading as the floor comes nearer.
            for (float y = 72, step = 6; y < Height; step *= 1.3f, y += step) c.DrawLine(0, y, Width, y, paint);
            // At the horizon each line is a quarter as far from Front as at the hem, so the
            // spacing shrinks from 16 to 4. The loop runs a full width past both edges because
            // lines that far out at the hem still cross the picture higher up.
            for (float x = -Width; x <= Width * 2; x += 16) c.DrawLine(Front + (x - Front) * 0.25f, 66, x, Height, paint);
        }
        using var pink = Brush((Color)0xFF3AD0, 3);
        c.DrawLine(0, 10, Width, 10, pink);
        Sleeves(c, (Color)0x150A2E);
    }

    private static void Galaxy(SKCanvas c)
    {
        Fill(c, (Color)0x120A2E);
        // Clouds of nebula, a spiral galaxy on the chest, a ringed planet on the back, stars everywhere.
        Scatter(c, 37, 8, (x, y, r) =>
        {
            using var cloud = Brush(Palette.White);
            var colour = r.Next(2) == 0 ? (Color)0xB03AE0 : (Color)0x3A6AF0;
            // The gradient fades to nothing at 30, the radius of the circle it fills, so a cloud
            // has no visible edge.
            cloud.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 30, [colour.WithAlpha(0.7f), colour.WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, 30, cloud);
        }, top: 0);
        for (int arm = 0; arm < 2; arm++)
        {
            var points = Enumerable.Range(0, 30).Select(i =>
            {
                // Both arms start at the centre, half a turn apart, and wind through 4.5 radians,
                // about 258 degrees, while their distance grows evenly to 26 across and 18 down.
                float t = i / 29f, angle = arm * MathF.PI + t * 4.5f;
                return new SKPoint(Front + MathF.Cos(angle) * t * 26, Chest + MathF.Sin(angle) * t * 18);
            }).ToArray();
            Stroke(c, (Color)0xE8C8FF, 4, points);
        }
        Circle(c, Front, Chest, 6, Palette.White);
        Wrapped(c, () =>
        {
            Circle(c, Back, 70, 14, (Color)0xFF9A4A);
            using var ring = Brush((Color)0xFFE0A0, 3);
            // The ring is painted whole over the planet, reaching 10 units beyond it on each side.
            c.DrawOval(Back, 70, 24, 6, ring);
        });
        // The stars follow the nebula, galaxy and planet, so they may lie over any of them.
        Scatter(c, 39, 40, (x, y, r) => Circle(c, x, y, 0.8f + (float)r.NextDouble() * 1.6f, Palette.White), top: 0);
        Scatter(c, 41, 6, (x, y, _) =>
        {
            using var star = Painter.Star(new SKPoint(x, y), 6, 2, 4);
            Shape(c, star, (Color)0xFFF0A0);
        }, top: 6);
        Sleeves(c, (Color)0x120A2E);
    }
}

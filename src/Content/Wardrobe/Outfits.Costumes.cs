/*
 * Paints costume pictures on a canvas and pairs each painter with a key. A painter lays a ground
 * over the whole picture and then adds motifs, and later paint covers earlier paint, so the order
 * of the calls is part of the design. Motifs placed around Back go through Wrapped, while those
 * around Front are drawn once. Sleeves comes last in each painter, so that nothing covers the spot
 * it marks. The painters share no changing state, and their random details come from fixed seeds,
 * so a costume comes out the same each time.
 */
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>Dressing up as something: creatures, a parcel, a clown, a skeleton, a pirate, a knight, a robot, a king.</summary>
public static partial class Outfits
{
    /// <summary>
    /// The list is built afresh on each read, and nothing is painted until an entry's action is
    /// called with a canvas. A new painter needs a row here to be offered through this list.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, Action<SKCanvas>>> Costumes =>
    [
        new("r026", Bumblebee),
        new("r030", Ladybird),
        new("r034", CardboardParcel),
        new("r041", ClownSuit),
        new("r043", PenguinSuit),
        new("r050", Skeleton),
        new("r051", MummyWraps),
        new("r052", PirateCoat),
        new("r055", Harlequin),
        new("r063", Scarecrow),
        new("r064", WizardsRobe),
        new("r065", KnightsArmour),
        new("r066", Spacesuit),
        new("r067", TinRobot),
        new("r076", RoyalRobes),
    ];

    private static void Bumblebee(SKCanvas c)
    {
        // Fat black and yellow bands, and a pair of see-through wings on the back.
        Fill(c, Palette.OutfitYellow);
        // Bands start at 30, 60, 90 and so on, each 15 high, which leaves 15 of yellow between
        // them.
        Stripes(c, Palette.OutfitBlack, 30, 30, 15);
        // The neck has its own band because the stripes only begin at 30; yellow shows from 16 to
        // 30.
        Band(c, Palette.OutfitBlack, 0, 16);
        Wrapped(c, () =>
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                using var wing = Brush(Palette.White.WithAlpha(0.85f));
                using var vein = Brush((Color)0x8AC8F0, 2);
                // The side mirrors the wing about Back: the left box runs from Back - 38 to Back -
                // 6, the right one from Back + 6 to Back + 38.
                var box = SKRect.Create(Back + side * 22 - 16, 26, 32, 44);
                // The turn is undone after each wing. Without this pair of Save and Restore the
                // second wing would be turned by the first one's angle as well.
                c.Save();
                // Each wing turns about a point near its inner edge, so the tops lean outwards, 20
                // degrees to either side.
                c.RotateDegrees(side * 20, Back + side * 10, 50);
                c.DrawOval(box, wing);
                c.DrawOval(box, vein);
                c.DrawLine(box.MidX, box.Top + 6, box.MidX, box.Bottom - 6, vein);
                c.Restore();
            }
        });
        // A little stinger-shaped fold at the hem behind.
        Wrapped(c, () =>
        {
            using var sting = Painter.Polygon(new(Back - 8, Height - 14), new(Back + 8, Height - 14), new(Back, Height));
            Shape(c, sting, Palette.OutfitBlack);
        });
        Sleeves(c, Palette.OutfitBlack);
    }

    private static void Ladybird(SKCanvas c)
    {
        // Red wing cases parted by a black line down the back, round black spots all over, a black head band at the neck.
        Fill(c, (Color)0xE8202E);
        Wrapped(c, () =>
        {
            using var line = Brush(Palette.OutfitBlack);
            c.DrawRect(Back - 4, 0, 8, Height, line);
        });
        // Scatter hands over y from 34 down to Height, and the scaling squeezes that to between
        // 39.2 and Height * 0.8 + 12, which holds the spots back from the hem. The radius varies
        // from 9 to 12, so the highest spot can reach up to about 27.
        Scatter(c, 30, 18, (x, y, r) => Circle(c, x, y * 0.8f + 12, 9 + (float)r.NextDouble() * 3, Palette.OutfitBlack), top: 34);
        // Painted after the spots, so that it trims any that reach above 30. The two white dots
        // follow it because they lie wholly inside the band, from 18 to 30.
        Band(c, Palette.OutfitBlack, 0, 30);
        Circle(c, Front - 14, 24, 6, Palette.White);
        Circle(c, Front + 14, 24, 6, Palette.White);
        Sleeves(c, Palette.OutfitBlack);
    }

    private static void CardboardParcel(SKCanvas c)
    {
        // A box worn round him: brown card, parcel tape across the front, an address label, arrows and a fragile mark.
        Fill(c, Palette.Cardboard);
        using var fibre = Brush((Color)0xB07A44, 1.2f);
        for (float y = 20; y < Height; y += 9) c.DrawLine(0, y, Width, y + 2, fibre);
        using var tape = Brush((Color)0xE8C890);
        // The upright tape is 24 wide, centred on Front, and goes over the fibre lines so that it
        // looks stuck on.
        c.DrawRect(Front - 12, 0, 24, Height, tape);
        Band(c, (Color)0xE8C890, 0, 18);
        using var label = Brush(Palette.White);
        using var edge = Brush(Palette.Ink, 1.5f);
        var card = SKRect.Create(Front + 16, 70, 40, 26);
        c.DrawRect(card, label);
        // The outline is stroked after the white fill, which would otherwise hide the inner half
        // of it.
        c.DrawRect(card, edge);
        // Three lines of writing, 6 apart, each 5 shorter than the one above: 29, 24 and 19 long.
        for (int line = 0; line < 3; line++) Stroke(c, Palette.OutfitBlack, 2, new SKPoint(card.Left + 5, card.Top + 7 + line * 6), new SKPoint(card.Right - 6 - line * 5, card.Top + 7 + line * 6));
        Wrapped(c, () =>
        {
            // "This way up" arrows and a broken glass on the back.
            foreach (float dx in (ReadOnlySpan<float>)[-14, 14])
            {
                // The shaft stops at 40, just short of the head's point at 38, and the round caps
                // join the two.
                Stroke(c, Palette.OutfitBlack, 4, new SKPoint(Back + dx, 62), new SKPoint(Back + dx, 40));
                Stroke(c, Palette.OutfitBlack, 4, new SKPoint(Back + dx - 6, 46), new SKPoint(Back + dx, 38), new SKPoint(Back + dx + 6, 46));
            }
            Words(c, "FRAGILE", Back, 88, 14, Palette.OutfitRed);
        });
        Sleeves(c, Palette.Cardboard);
    }

    private static void ClownSuit(SKCanvas c)
    {
        // Half one colour, half the other, big pompom buttons down the front and a ruff collar.
        Fill(c, Palette.OutfitYellow);
        using var half = Brush(Palette.OutfitBlue);
        // The blue starts at the middle of the front and covers half the picture's width, so one
        // change of colour falls exactly behind the buttons.
        c.DrawRect(Front, 0, Width / 2, Height, half);
        // The dots go on after both halves, so one even pattern runs across the two colours.
        Dots(c, Palette.White.WithAlpha(0.55f), 26, 5, 26);
        foreach (var (y, colour) in (ReadOnlySpan<(float, Color)>)[(40, Palette.OutfitRed), (66, Palette.OutfitGreen), (92, Palette.OutfitPink)])
        {
            Circle(c, Front, y, 9, colour, 2);
            // A small highlight up and to the left of the centre makes the flat disc look round;
            // it must follow the button or be hidden by it.
            Circle(c, Front - 3, y - 3, 3, Palette.White.WithAlpha(0.6f));
        }
        // The ruff: a scalloped white ring.
        Band(c, Palette.White, 0, 18);
        // Circles 14 across stand 12 apart, so they overlap into an unbroken scalloped edge that
        // hangs to 25, below the band's end at 18.
        for (float x = 0; x <= Width; x += 12) Circle(c, x, 18, 7, Palette.White);
        // Starting at 6 puts each grey dot halfway between two scallops, where it reads as a fold.
        for (float x = 6; x <= Width; x += 12) Circle(c, x, 18, 3, (Color)0xE0E4EC);
        Band(c, Palette.OutfitRed, Height - 10, 10);
        Sleeves(c, Palette.OutfitYellow);
    }

    private static void PenguinSuit(SKCanvas c)
    {
        // Black all round with a white belly oval on the front, an orange bow tie of a beak colour.
        Fill(c, (Color)0x1E2230);
        using var belly = Brush(Palette.White);
        c.DrawOval(Front, 82, 40, 60, belly);
        using var shadow = Brush((Color)0xD8DCE8, 3);
        // The ring's radii are 2 less than the belly's and its stroke is 3 wide, so it stays just
        // inside the white edge.
        c.DrawOval(Front, 82, 38, 58, shadow);
        using var left = Painter.Polygon(new(Front, 28), new(Front - 14, 20), new(Front - 14, 36));
        using var right = Painter.Polygon(new(Front, 28), new(Front + 14, 20), new(Front + 14, 36));
        Shape(c, left, Palette.OutfitOrange, 1.2f);
        Shape(c, right, Palette.OutfitOrange, 1.2f);
        // The two triangles meet only at a point, and this knot covers the join and its ink.
        Circle(c, Front, 28, 4, Palette.OutfitOrange);
        // A short pointed tail at the back of the hem.
        Wrapped(c, () =>
        {
            using var tail = Painter.Polygon(new(Back - 14, 108), new(Back + 14, 108), new(Back, Height));
            Shape(c, tail, (Color)0x12141E);
        });
        Sleeves(c, (Color)0x1E2230);
    }

    private static void Skeleton(SKCanvas c)
    {
        // White bones on black: a breastbone, curved ribs round the sides, a spine of knobs down the back.
        Fill(c, Palette.OutfitBlack);
        using var bone = Brush((Color)0xF4EFDC, 7);
        using var thin = Brush((Color)0xF4EFDC, 5);
        bone.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(Front, 20, Front, 84, bone);
        for (int rib = 0; rib < 5; rib++)
        {
            // Each rib sits 13 lower and reaches 5 less than the last: the first is at 30 with a
            // reach of 62, the fifth at 82 with a reach of 42.
            float y = 30 + rib * 13, reach = 62 - rib * 5;
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                using var path = Painter.Path(b =>
                {
                    b.MoveTo(Front, y);
                    // The control point lies above both ends, so the rib arches up from the
                    // breastbone and then drops towards the side.
                    b.QuadTo(Front + side * reach * 0.6f, y - 6, Front + side * reach, y + 6);
                });
                // The top three ribs use the 7 wide brush and the lower two the 5 wide one.
                c.DrawPath(path, rib < 3 ? bone : thin);
                // The matching back rib starts 4 lower and uses the thin brush. Wrapped runs the
                // action at once, so the loop's values and the shared brushes are still good when
                // it draws.
                Wrapped(c, () =>
                {
                    using var back = Painter.Path(b =>
                    {
                        b.MoveTo(Back, y + 4);
                        b.QuadTo(Back + side * reach * 0.5f, y, Back + side * reach, y + 8);
                    });
                    c.DrawPath(back, thin);
                });
            }
        }
        Wrapped(c, () =>
        {
            // Knobs 9 high are set 12 apart, which leaves gaps of 3; the first starts at 14 and
            // the last ends at 119. They come after the ribs so that they lie over the ribs' inner
            // ends.
            for (int knob = 0; knob < 9; knob++)
            {
                using var paint = Brush((Color)0xF4EFDC);
                c.DrawRoundRect(SKRect.Create(Back - 6, 14 + knob * 12, 12, 9), 3, 3, paint);
            }
        });
        // The pelvis at the hem.
        using var hip = Painter.Path(b =>
        {
            b.MoveTo(Front - 34, 112);
            b.QuadTo(Front - 30, 98, Front, 104);
            b.QuadTo(Front + 30, 98, Front + 34, 112);
        });
        c.DrawPath(hip, bone);
        Sleeves(c, Palette.OutfitBlack);
    }

    private static void MummyWraps(SKCanvas c)
    {
        // Strips of old linen wound round at a slant, some dark gaps between, a loose end hanging.
        Fill(c, (Color)0x3A2A22);
        // Each strip takes two numbers in turn, first its tilt and then its shade. Another draw in
        // the loop, or a changed order, alters the strips that follow.
        var random = new Random(8);
        for (int strip = 0; strip < 13; strip++)
        {
            // A strip's left end is level with the grid and only its right end moves, by up to 7
            // either way. On the left the gap is 2, since strips 8 high are 10 apart; towards the
            // right it widens, or closes into an overlap, with the difference between neighbouring
            // tilts.
            float y = strip * 10 - 4, tilt = (float)random.NextDouble() * 14 - 7;
            var colour = Color.Lerp((Color)0xE8DCC0, (Color)0xC8B890, (float)random.NextDouble());
            // The ends lie 4 outside the picture on both sides, so the slanted strips leave no
            // bare edge.
            using var band = Painter.Polygon(new(-4, y), new(Width + 4, y + tilt), new(Width + 4, y + tilt + 8), new(-4, y + 8));
            Shape(c, band, colour);
            using var edge = Brush((Color)0xA89878, 1.2f);
            c.DrawLine(-4, y + 8, Width + 4, y + tilt + 8, edge);
        }
        using var loose = Painter.Polygon(new(Front + 20, 70), new(Front + 30, 72), new(Front + 24, 118), new(Front + 16, 116));
        Shape(c, loose, (Color)0xE8DCC0, 1.2f, (Color)0xA89878);
        Sleeves(c, (Color)0xE0D4B8);
    }

    private static void PirateCoat(SKCanvas c)
    {
        // A long red coat with gold buttons and braid, open over a white shirt with a frilled front, and a black sash.
        Fill(c, (Color)0xB01E2A);
        Opening(c, Palette.White, 20, 12);
        // Frills 14 across with their outline sit 11 apart, so each overlaps the one above it like
        // a row of scales.
        for (int frill = 0; frill < 5; frill++) Circle(c, Front, 22 + frill * 11, 6, (Color)0xE8E8F0, 1, (Color)0xC8CCD8);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The braid runs along both edges of the opening, whose half width is also 20. Change
            // the two together, or the braid leaves the edge.
            Stroke(c, Palette.Gold, 4, new SKPoint(Front + side * 20, 12), new SKPoint(Front + side * 20, Height));
            // Four buttons spread evenly from 30 to 90 land at 30, 50, 70 and 90.
            Buttons(c, Palette.Gold, Front + side * 28, 30, 90, 4, 3.5f);
        }
        // The sash goes over the shirt and braid, so it has to follow them.
        Band(c, Palette.OutfitBlack, 96, 12);
        using var knot = Painter.Polygon(new(Front - 30, 98), new(Front - 20, 104), new(Front - 26, 126), new(Front - 36, 124));
        Shape(c, knot, Palette.OutfitBlack);
        Band(c, Palette.Gold, 0, 4);
        Wrapped(c, () =>
        {
            // A skull and crossbones on the back.
            Stroke(c, Palette.White, 5, new SKPoint(Back - 14, 66), new SKPoint(Back + 14, 82));
            Stroke(c, Palette.White, 5, new SKPoint(Back + 14, 66), new SKPoint(Back - 14, 82));
            // The skull is drawn over the crossed bones and hides their upper parts. Its eyes use
            // the coat's own red, so they look like holes; keep them equal to the ground.
            Circle(c, Back, 56, 11, Palette.White);
            Circle(c, Back - 4, 55, 3, (Color)0xB01E2A);
            Circle(c, Back + 4, 55, 3, (Color)0xB01E2A);
        });
        Sleeves(c, (Color)0xB01E2A);
    }

    private static void Harlequin(SKCanvas c)
    {
        // Diamonds of red, black and gold, a white ruff, little bells at the hem.
        Color[] colours = [(Color)0xE8202E, Palette.OutfitBlack, (Color)0xFFC72E, (Color)0x2AA0A0];
        const float Wide = 32, Tall = 36;
        Fill(c, colours[1]);
        for (int row = -1; row < 5; row++)
        {
            for (int column = -1; column < 10; column++)
            {
                // Rows are half a diamond apart in height, and odd rows shift by half a width, so
                // the diamonds fit together without gaps. Row 1, for example, starts column 0 at x
                // 16 and y 28. Row and column -1 fill the cut edges at the top and left.
                float x = column * Wide + (row % 2 == 0 ? 0 : Wide / 2), y = row * Tall / 2 + 10;
                using var diamond = Painter.Polygon(new(x, y - Tall / 2), new(x + Wide / 2, y), new(x, y + Tall / 2), new(x - Wide / 2, y));
                // Colours step by one along a row and by two from row to row. The remainder of a
                // negative column is negative in C#, so 4 and 8 are added to keep the index in
                // range: row -1, column -1 gives 9 % 4 = 1.
                Shape(c, diamond, colours[((column % 4) + 4 + row * 2 + 8) % 4]);
            }
        }
        Band(c, Palette.White, 0, 16);
        for (float x = 0; x <= Width; x += 12) Circle(c, x, 16, 6, Palette.White);
        for (float x = 8; x <= Width; x += 24) Circle(c, x, Height - 5, 4.5f, Palette.Gold, 1.2f);
        Sleeves(c, colours[0]);
    }

    private static void Scarecrow(SKCanvas c)
    {
        // A faded blue work shirt with patches sewn on, straw sticking out at the collar and hem, a rope belt.
        Fill(c, (Color)0x5A8AB8);
        Plaid(c, (Color)0x5A8AB8, (Color)0x2A4A7A, (Color)0xA8C8E8, 28);
        foreach (var (x, y, w, h, colour) in (ReadOnlySpan<(float, float, float, float, Color)>)[(Front - 36, 56, 22, 20, (Color)0xC8283A), (Front + 18, 84, 20, 18, (Color)0xE8B83A), (RightSide - 8, 40, 20, 22, (Color)0x6AA84A), (8, 70, 22, 20, (Color)0xC8283A)])
        {
            using var patch = Brush(colour);
            c.DrawRect(x, y, w, h, patch);
            using var stitch = Brush(Palette.White, 1.5f);
            // Dashes of 3 with gaps of 3 look longer than that, because the brush's round caps add
            // 0.75 at each end: about 4.5 of thread and 1.5 of gap.
            stitch.PathEffect = SKPathEffect.CreateDash([3, 3], 0);
            // The stitching is drawn 2 inside the patch's edge, so that it stays on the patch.
            c.DrawRect(SKRect.Inflate(SKRect.Create(x, y, w, h), -2, -2), stitch);
        }
        Band(c, (Color)0xF0C850, 112, 16);
        Band(c, (Color)0xB88A4A, 92, 8);
        using var rope = Brush((Color)0x8A6230, 1.5f);
        // Each slanted line ends at the x where the next begins, which gives the belt an even
        // twist from 92 to 100.
        for (float x = 0; x < Width; x += 6) c.DrawLine(x, 92, x + 6, 100, rope);
        var random = new Random(63);
        for (float x = 0; x < Width; x += 4)
        {
            // One length, from 4 to 12, serves both the hem straw and the collar straw at this x,
            // while each takes its own sideways lean of up to 3. Hem straws point up from 112 and
            // so end no higher than the belt's lower edge at 100.
            float tip = 4 + (float)random.NextDouble() * 8;
            Stroke(c, (Color)0xF0C850, 2.5f, new SKPoint(x, 112), new SKPoint(x + (float)random.NextDouble() * 6 - 3, 112 - tip));
            Stroke(c, (Color)0xF0C850, 2.5f, new SKPoint(x, 14), new SKPoint(x + (float)random.NextDouble() * 6 - 3, 14 + tip));
        }
        Sleeves(c, (Color)0x5A8AB8);
    }

    private static void WizardsRobe(SKCanvas c)
    {
        // A deep blue robe with gold stars and moons, a silver rope belt and a trim of runes down the front.
        Fill(c, (Color)0x2A2A9A);
        // Scaling y keeps the stars between 31 and Height * 0.75 + 22, clear of the collar and
        // thinned out at the hem.
        Scatter(c, 64, 22, (x, y, r) =>
        {
            using var star = Painter.Star(new SKPoint(x, y * 0.75f + 22), 7 + (float)r.NextDouble() * 4, 3.2f, 5);
            Shape(c, star, Palette.Gold);
        });
        Scatter(c, 65, 5, (x, y, _) =>
        {
            Circle(c, x, y, 9, (Color)0xFFF0A0);
            // A disc in the robe's blue, shifted by 4 and -3, bites into the yellow one and leaves
            // a crescent. It must match the ground colour, and it also blots out any star under
            // it.
            Circle(c, x + 4, y - 3, 8, (Color)0x2A2A9A);
        }, top: 20);
        using var trim = Brush((Color)0x6A2AB8);
        // The strip covers stars and moons that fell in its way, so that the runes have a plain
        // ground. It runs past the bottom of the picture, where the canvas cuts it off.
        c.DrawRect(Front - 9, 10, 18, Height, trim);
        for (int rune = 0; rune < 5; rune++)
        {
            float y = 28 + rune * 20;
            Stroke(c, Palette.Gold, 2, new SKPoint(Front - 4, y - 5), new SKPoint(Front + 4, y), new SKPoint(Front - 4, y + 5));
        }
        // The belt crosses from 98 to 103, in the space between the runes centred on 88 and 108.
        Band(c, (Color)0xC8CCD8, 98, 5);
        Stroke(c, (Color)0xC8CCD8, 4, new SKPoint(Front - 20, 100), new SKPoint(Front - 24, 124));
        Circle(c, Front - 24, 124, 4, (Color)0xC8CCD8);
        Band(c, (Color)0x6A2AB8, 0, 16);
        Sleeves(c, (Color)0x2A2A9A);
    }

    private static void KnightsArmour(SKCanvas c)
    {
        // Steel plates: a breastplate that catches the light, rivets, a mail skirt at the hem and a red cross.
        using var steel = Brush(Palette.White);
        // The stops are symmetrical, dark at 0 and at RightSide and brightest midway, and the
        // pattern goes on at the same pitch beyond. The shader supplies the colour, so the white
        // of the brush does not show.
        steel.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(RightSide, 0), [Palette.ArmourSteelDark, (Color)0x9AA4B8, (Color)0xE0E6F0, (Color)0x9AA4B8, Palette.ArmourSteelDark], SKShaderTileMode.Mirror);
        c.DrawRect(0, 0, Width, Height, steel);
        foreach (float y in (ReadOnlySpan<float>)[30, 88, 100])
        {
            using var edge = Brush(Palette.ArmourSteelDark, 2.5f);
            c.DrawLine(0, y, Width, y, edge);
            for (float x = 8; x < Width; x += 20) Circle(c, x, y + 5, 2.2f, (Color)0xF0F4FA, 1, Palette.ArmourSteelDark);
        }
        using var cross = Brush((Color)0xD0202E);
        // The cross stands between the plate edges at 30 and 88, and is painted after the rivets
        // so that none shows through it.
        c.DrawRect(Front - 6, 36, 12, 46, cross);
        c.DrawRect(Front - 20, 48, 40, 12, cross);
        for (float x = 0; x < Width; x += 6)
        {
            // Every other row moves 3 sideways, half the spacing, to look like linked rings: 108 /
            // 6 is 18, so no shift, and 114 / 6 is 19, so a shift of 3. The first y must stay a
            // multiple of 6 for this to come out as 0 or 1.
            for (float y = 108; y < Height; y += 6) Circle(c, x + (y / 6 % 2) * 3, y, 2.6f, Palette.ArmourSteelDark);
        }
        Band(c, Palette.ArmourSteelDark, 0, 16);
        Sleeves(c, (Color)0x9AA4B8);
    }

    private static void Spacesuit(SKCanvas c)
    {
        // A white suit: a chest panel of buttons and lights, a flag patch, an orange band and hoses.
        Fill(c, (Color)0xF0F2F8);
        using var fold = Brush((Color)0xC8CCD8, 2);
        for (float x = 8; x < Width; x += 30) c.DrawLine(x, 24, x + 4, Height, fold);
        Band(c, Palette.OutfitOrange, 96, 8);
        using var panel = Brush((Color)0x8A94A8);
        using var edge = Brush(Palette.Ink, 2);
        var box = SKRect.Create(Front - 22, 44, 44, 32);
        c.DrawRoundRect(box, 4, 4, edge);
        c.DrawRoundRect(box, 4, 4, panel);
        Color[] lights = [Palette.OutfitRed, Palette.OutfitGreen, Palette.OutfitYellow, Palette.OutfitBlue];
        // The lamps' centres are 8, 17.5, 27 and 36.5 from the panel's left edge, so the last
        // still fits within its width of 44.
        for (int i = 0; i < 4; i++) Circle(c, box.Left + 8 + i * 9.5f, box.Top + 9, 3.2f, lights[i]);
        using var slot = Brush((Color)0x2A2433);
        c.DrawRoundRect(SKRect.Create(box.Left + 6, box.Top + 18, 32, 8), 2, 2, slot);
        // The hoses leave the panel's lower corners and spread 14 outwards to end on the orange
        // band, which covers 96 to 104 and so has to be painted before them.
        Stroke(c, (Color)0x3A6AF0, 5, new SKPoint(box.Left, box.Bottom - 4), new SKPoint(box.Left - 14, 100));
        Stroke(c, (Color)0x3A6AF0, 5, new SKPoint(box.Right, box.Bottom - 4), new SKPoint(box.Right + 14, 100));
        // A round mission patch on the right shoulder and the neck ring the helmet locks on to.
        Circle(c, RightSide + 14, 44, 10, Palette.OutfitNavy, 1.5f);
        using var star = Painter.Star(new SKPoint(RightSide + 14, 44), 6, 2.5f, 5);
        Shape(c, star, Palette.White);
        Band(c, (Color)0xB8C2D2, 0, 20);
        Band(c, (Color)0x8A94A8, 16, 4);
        Wrapped(c, () =>
        {
            using var pack = Brush((Color)0xD8DCE8);
            // The brush for the panel's edge is used again here; it lives until the method ends,
            // after Wrapped has finished with it.
            c.DrawRoundRect(SKRect.Create(Back - 28, 28, 56, 64), 8, 8, edge);
            c.DrawRoundRect(SKRect.Create(Back - 28, 28, 56, 64), 8, 8, pack);
            Circle(c, Back - 12, 80, 5, Palette.OutfitRed);
        });
        Sleeves(c, (Color)0xF0F2F8);
    }

    private static void TinRobot(SKCanvas c)
    {
        // A tin can body: rolled seams, rivets, a dial and lamps on the chest, a wind-up key's plate on the back.
        Fill(c, (Color)0x9AA6B8);
        Stripes(c, (Color)0x7A8698, 24, 32, 4);
        // Rivet rows share the seams' pitch of 32, so each row keeps the same distance from its
        // seam: rows at 16, 48 and 80 against seams starting at 24, 56 and 88. Change both steps
        // together. The neck band later hides most of the first row.
        for (float y = 12; y < Height; y += 32)
        {
            for (float x = 6; x < Width; x += 14) Circle(c, x, y + 4, 2, (Color)0xD8DEE8, 0.8f, (Color)0x5A6478);
        }
        using var plate = Brush((Color)0xC8D0DC);
        using var edge = Brush(Palette.Ink, 2);
        var box = SKRect.Create(Front - 26, 38, 52, 52);
        c.DrawRoundRect(box, 5, 5, edge);
        c.DrawRoundRect(box, 5, 5, plate);
        Circle(c, Front - 10, 54, 9, Palette.White, 2);
        // The needle is about 8.5 long, just under the dial's radius of 9.
        Stroke(c, Palette.OutfitRed, 2.5f, new SKPoint(Front - 10, 54), new SKPoint(Front - 4, 48));
        Circle(c, Front + 12, 50, 4, Palette.OutfitRed, 1.5f);
        Circle(c, Front + 12, 62, 4, Palette.OutfitGreen, 1.5f);
        for (int vent = 0; vent < 3; vent++) Stroke(c, (Color)0x5A6478, 3, new SKPoint(Front - 18, 72 + vent * 6), new SKPoint(Front + 18, 72 + vent * 6));
        Wrapped(c, () =>
        {
            Circle(c, Back, 60, 10, (Color)0xC8A040, 1.5f);
            Stroke(c, (Color)0xC8A040, 5, new SKPoint(Back - 18, 60), new SKPoint(Back + 18, 60));
        });
        Band(c, (Color)0x5A6478, 0, 18);
        Sleeves(c, (Color)0x9AA6B8);
    }

    private static void RoyalRobes(SKCanvas c)
    {
        // Purple velvet with a white ermine collar and trim flecked with black tails, gold embroidery and a jewelled chain.
        Fill(c, (Color)0x6A1A9A);
        using var sheen = Brush(Palette.White);
        // A tile 32 wide begins and ends in the same purple, so it repeats without a hard edge.
        sheen.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(32, 0), [(Color)0x6A1A9A, (Color)0x8A3ABE, (Color)0x6A1A9A], SKShaderTileMode.Repeat);
        c.DrawRect(0, 0, Width, Height, sheen);
        Scatter(c, 76, 12, (x, y, _) =>
        {
            using var crown = Painter.Polygon(new(x - 8, y + 5), new(x - 8, y - 3), new(x - 4, y + 1), new(x, y - 6), new(x + 4, y + 1), new(x + 8, y - 3), new(x + 8, y + 5));
            Shape(c, crown, Palette.Gold);
        }, top: 34);
        using var ermine = Brush(Palette.White);
        // The ermine is laid over the crowns and hides the parts of them that reach into the
        // collar, the front strip or the hem.
        c.DrawRect(0, 0, Width, 30, ermine);
        c.DrawRect(Front - 14, 0, 28, Height, ermine);
        c.DrawRect(0, Height - 14, Width, 14, ermine);
        var random = new Random(5);
        for (int tail = 0; tail < 40; tail++)
        {
            float x = (float)random.NextDouble() * Width, y = (float)random.NextDouble() * 24 + 3;
            Stroke(c, Palette.OutfitBlack, 2.5f, new SKPoint(x, y), new SKPoint(x, y + 5));
        }
        // The flecks zigzag down the front strip: 36 % 28 is 8 and goes left, 50 % 28 is 22 and
        // goes right, 64 % 28 is 8 again. This depends on starting at 36 with a step of 14. The
        // loop stops where the hem trim begins.
        for (float y = 36; y < Height - 14; y += 14) Stroke(c, Palette.OutfitBlack, 2.5f, new SKPoint(Front + (y % 28 == 8 ? -5 : 5), y), new SKPoint(Front + (y % 28 == 8 ? -5 : 5), y + 5));
        for (float x = 6; x < Width; x += 16) Stroke(c, Palette.OutfitBlack, 2.5f, new SKPoint(x, Height - 11), new SKPoint(x, Height - 6));
        // A gold chain hanging from shoulder to shoulder with a great ruby.
        var links = Enumerable.Range(0, 15).Select(i =>
        {
            float t = i / 14f;
            // The chain hangs in half a sine wave: both ends are at 32 and the middle link, i = 7,
            // is at 54. Links stand about 6.3 apart across and are 9.4 wide with their outline, so
            // they touch all along.
            return new SKPoint(Front - 44 + t * 88, 32 + MathF.Sin(t * MathF.PI) * 22);
        }).ToArray();
        foreach (var link in links) Circle(c, link.X, link.Y, 3.5f, Palette.Gold, 1.2f, (Color)0x8A5A10);
        // The ruby follows the links, so that it sits on top of the lowest one.
        Circle(c, Front, 58, 8, (Color)0xE8203A, 2, Palette.Gold);
        Circle(c, Front - 2.5f, 55.5f, 2.5f, Palette.White.WithAlpha(0.8f));
        Sleeves(c, (Color)0x6A1A9A);
    }
}

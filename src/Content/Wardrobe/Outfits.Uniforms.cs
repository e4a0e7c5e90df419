/*
 * Paints sports kits, working clothes and suits onto a Skia canvas, each as a stack of flat
 * shapes. Uniforms pairs a key with an action that does the drawing when a caller invokes it;
 * Jersey and Suit each serve two entries through their parameters, and SheriffsWaistcoat starts
 * from the finished Plaid shirt. Front, Back, RightSide and LeftSide place things across a sheet
 * that is Width wide, and drawings on the back mostly go through Wrapped. Later shapes hide
 * earlier ones, so many steps depend on their order: a shirt before its jacket, a card before its
 * pocket. Nothing is kept from one drawing to the next.
 */
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>What people wear for a sport or a job: kits and jerseys, jackets and coats, suits.</summary>
public static partial class Outfits
{
    /// <summary>
    /// Each read builds a new list. Lambdas fix the options for the shared routines, while a method
    /// that needs only the canvas is listed directly.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, Action<SKCanvas>>> Uniforms =>
    [
        new("r005", c => Jersey(c, Palette.OutfitRed, Palette.White, "10", collar: true)),
        new("r006", Tracksuit),
        new("r007", Dungarees),
        new("r009", SafetyVest),
        new("r010", RefereeShirt),
        new("r013", Raincoat),
        new("r014", c => Jersey(c, Palette.OutfitPurple, Palette.OutfitYellow, "23", collar: false, vest: true)),
        new("r015", MarathonBib),
        new("r022", ChefsJacket),
        new("r023", LabCoat),
        new("r024", KarateSuit),
        new("r035", c => Suit(c, (Color)0x3A4A6A, Palette.White, Palette.OutfitRed, bowTie: false)),
        new("r038", SheriffsWaistcoat),
        new("r039", BikerJacket),
        new("r042", FirefightersGear),
        new("r060", c => Suit(c, Palette.OutfitBlack, Palette.White, Palette.OutfitBlack, bowTie: true)),
    ];

    /// <summary>A sports shirt: a colour, a trim, a big number on the back and a small one on the chest.</summary>
    private static void Jersey(SKCanvas c, Color ground, Color trim, string number, bool collar, bool vest = false)
    {
        // The vest flag picks between two builds, and collar is read only when vest is false, so
        // passing collar: true along with vest: true changes nothing.
        Fill(c, ground);
        if (vest)
        {
            // A basketball vest: deep armholes in the trim colour and a scoop neck.
            foreach (float x in (ReadOnlySpan<float>)[RightSide, LeftSide])
            {
                // The skin oval is smaller and sits 4 higher than the trim oval, so the rim
                // thickens downwards: both tops are at 12, while the bottoms are at 48 and 56,
                // leaving 8 of trim below.
                using var hole = Brush(trim);
                c.DrawOval(x, 34, 22, 22, hole);
                using var inner = Brush(Palette.Skin);
                c.DrawOval(x, 30, 18, 18, inner);
            }
            // The neck uses the same trick: trim reaches down to 32 and skin to 26, which leaves
            // an edge 6 deep at the bottom and 4 at the sides.
            using var scoop = Brush(trim);
            c.DrawOval(Front, 14, 28, 18, scoop);
            using var neck = Brush(Palette.Skin);
            c.DrawOval(Front, 10, 24, 16, neck);
            Band(c, trim, Height - 8, 8);
            // Sleeves in skin colour make the arms look bare.
            Sleeves(c, Palette.Skin);
        }
        else
        {
            // Side panels and sleeves in the trim colour.
            Columns(c, trim, RightSide, Width, 10, 40);
            Columns(c, trim, LeftSide, Width, 10, 40);
            Band(c, trim, 0, 18);
            if (collar) Vee(c, trim, 14, 34);
            Band(c, trim, Height - 6, 6);
            Sleeves(c, trim);
        }
        // The numbers are written last so that panels, collar and hem can't cover them.
        Words(c, number, Front + 4, Chest + 18, 38, trim, 2.5f);
        Wrapped(c, () =>
        {
            Words(c, number, Back, 96, 52, trim, 3);
            Words(c, "ZORV", Back, 46, 16, trim, 1.5f);
        });
    }

    private static void Tracksuit(SKCanvas c)
    {
        Fill(c, (Color)0x2A3AB8);
        // A zipped top with white stripes down the sides and arms, a high collar.
        foreach (float x in (ReadOnlySpan<float>)[RightSide, LeftSide])
        {
            // A step of Width leaves room for a single column, so each call gives one stripe. The
            // pair starts at 20, under the collar band that is painted next and ends at 22, so no
            // gap shows.
            Columns(c, Palette.White, x - 6, Width, 4, 20);
            Columns(c, Palette.White, x + 6, Width, 4, 20);
        }
        Band(c, (Color)0x1A2488, 0, 22);
        Band(c, Palette.White, 20, 3);
        Band(c, (Color)0x1A2488, Height - 10, 10);
        // The zip comes after the collar and hem bands because it has to run across both.
        using var zip = Brush(Steel(), 3);
        c.DrawLine(Front, 6, Front, Height, zip);
        Circle(c, Front, 30, 4, Steel(), 1);
        using var swoosh = Brush(Palette.OutfitYellow, 4);
        // Skia measures angles clockwise from the right, so 20 to 160 degrees is the lower part of
        // the oval: an open, smile-shaped curve.
        c.DrawArc(SKRect.Create(Front + 12, 44, 22, 14), 20, 140, false, swoosh);
        Sleeves(c, (Color)0x2A3AB8);

        static Color Steel() => (Color)0xD8DEE8;
    }

    private static void Dungarees(SKCanvas c)
    {
        // A yellow T-shirt under denim: a bib on the front and back, straps over the shoulders, two gold buttons.
        Fill(c, Palette.OutfitYellow);
        Band(c, Palette.Denim, 76, 52);
        using var bib = Brush(Palette.Denim);
        // The bib reaches down to 84 and the trousers start at 76, so the two overlap and read as
        // one piece of denim; the back panel ends at 84 as well.
        c.DrawRoundRect(SKRect.Create(Front - 30, 44, 60, 40), 5, 5, bib);
        // The callback uses the bib brush, which is disposed when this method ends, so it has to
        // run during the call to Wrapped and not later.
        Wrapped(c, () => c.DrawRoundRect(SKRect.Create(Back - 26, 48, 52, 36), 5, 5, bib));
        using var stitch = Brush(Palette.OutfitYellow, 1.5f);
        stitch.PathEffect = SKPathEffect.CreateDash([4, 3], 0);
        // The stitching runs 4 inside the bib's edge all the way round at the top and sides, and
        // its lower side at 80 meets the waist seam drawn next.
        c.DrawRoundRect(SKRect.Create(Front - 26, 48, 52, 32), 4, 4, stitch);
        c.DrawLine(0, 80, Width, 80, stitch);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Each strap leans outwards from 22 to 34 off the centre as it rises. The top ends at
            // 10, where the neckband painted later covers it, and the button hides the foot.
            Stroke(c, Palette.Denim, 10, new SKPoint(Front + side * 22, 50), new SKPoint(Front + side * 34, 10));
            Wrapped(c, () => Stroke(c, Palette.Denim, 10, new SKPoint(Back + side * 20, 52), new SKPoint(Back + side * 34, 10)));
            Circle(c, Front + side * 22, 50, 5, Palette.Gold, 1.5f);
        }
        using var pocket = Brush(Palette.DenimDark);
        c.DrawRoundRect(SKRect.Create(Front - 12, 56, 24, 16), 3, 3, pocket);
        Band(c, (Color)0xE8B82A, 0, 14);
        Sleeves(c, Palette.OutfitYellow);
    }

    private static void SafetyVest(SKCanvas c)
    {
        // A dark work shirt under a fluorescent vest with two silver bands round it and braces over the shoulders.
        Fill(c, (Color)0x3A4A5A);
        using var vest = Brush((Color)0xD8FF2A);
        c.DrawRect(0, 30, Width, 98, vest);
        Opening(c, (Color)0x3A4A5A, 6, 30);
        foreach (float y in (ReadOnlySpan<float>)[62, 96])
        {
            // Silver fills y to y + 10 with an orange edge of 2 on either side, so the first set
            // covers 60 to 74 and the second 94 to 108.
            Band(c, Palette.Reflective, y, 10);
            Band(c, Palette.OutfitOrange, y - 2, 2);
            Band(c, Palette.OutfitOrange, y + 10, 2);
        }
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            using var brace = Brush((Color)0xD8FF2A);
            // A brace is 16 wide and centred 24 from the middle. It runs from 10 to 34,
            // overlapping the vest's top edge at 30 so the two join.
            c.DrawRect(Front + side * 24 - 8, 10, 16, 24, brace);
            Wrapped(c, () => c.DrawRect(Back + side * 24 - 8, 10, 16, 24, brace));
        }
        // The silver and orange bands go right round and cross the front gap, so the opening is
        // painted again on top of them.
        Opening(c, (Color)0x3A4A5A, 5, 30);
        Sleeves(c, (Color)0x3A4A5A);
    }

    private static void RefereeShirt(SKCanvas c)
    {
        Fill(c, Palette.White);
        Columns(c, Palette.OutfitBlack, 8, 20, 10);
        Band(c, Palette.OutfitBlack, 0, 16);
        Vee(c, Palette.OutfitBlack, 12, 30);
        // A whistle on a red cord, and a yellow card in the breast pocket.
        Stroke(c, Palette.OutfitRed, 2.5f, new SKPoint(Front - 14, 16), new SKPoint(Front, 46), new SKPoint(Front + 14, 16));
        using var whistle = Brush(Palette.Gold);
        using var edge = Brush(Palette.Ink, 2);
        // The outline goes on before the fill, which then covers the inner half of the stroke,
        // leaving about 1 of its 2 units visible. The card below is done the same way.
        c.DrawRoundRect(SKRect.Create(Front - 6, 44, 14, 8), 3, 3, edge);
        c.DrawRoundRect(SKRect.Create(Front - 6, 44, 14, 8), 3, 3, whistle);
        using var card = Brush(Palette.OutfitYellow);
        c.DrawRoundRect(SKRect.Create(Front + 20, 44, 12, 16), 1.5f, 1.5f, edge);
        c.DrawRoundRect(SKRect.Create(Front + 20, 44, 12, 16), 1.5f, 1.5f, card);
        using var pocket = Brush(Palette.OutfitBlack);
        // The pocket is painted over the card, hiding it from 52 down, so just the top 8 units
        // stick out.
        c.DrawRect(Front + 16, 52, 20, 14, pocket);
        Sleeves(c, Palette.OutfitBlack);
    }

    private static void Raincoat(SKCanvas c)
    {
        // A shiny yellow coat: toggles down the front, a glint along each side, a deep hem.
        Fill(c, (Color)0xFFCB1F);
        using var shine = Brush(Palette.White.WithAlpha(0.45f));
        foreach (float x in (ReadOnlySpan<float>)[Front - 40, RightSide - 20, LeftSide + 14]) c.DrawRoundRect(SKRect.Create(x, 30, 8, 80), 4, 4, shine);
        using var seam = Brush((Color)0xD89A10, 3);
        c.DrawLine(Front, 14, Front, Height, seam);
        for (int i = 0; i < 4; i++)
        {
            // The fastenings sit at 40, 62, 84 and 106, each a dark cord 20 wide with a wooden
            // toggle 10 high over its middle.
            float y = 40 + i * 22;
            Stroke(c, (Color)0x2A2433, 3, new SKPoint(Front - 10, y), new SKPoint(Front + 10, y));
            using var toggle = Brush((Color)0x8A5430);
            c.DrawRoundRect(SKRect.Create(Front - 3, y - 5, 6, 10), 3, 3, toggle);
        }
        Band(c, (Color)0xE0A810, 0, 20);
        Band(c, (Color)0xE0A810, Height - 10, 10);
        // Raindrops running down the back.
        Scatter(c, 61, 10, (x, y, _) =>
        {
            // Positions within 60 of the front's centre are skipped, which keeps drops off the
            // toggles and seam. The return leaves this one callback, and the scatter goes on to
            // its next position.
            if (MathF.Abs(x - Front) < 60) return;
            using var drop = Painter.Path(b =>
            {
                b.MoveTo(x, y - 6);
                b.QuadTo(x + 5, y + 2, x, y + 4);
                b.QuadTo(x - 5, y + 2, x, y - 6);
                b.Close();
            });
            Shape(c, drop, (Color)0x6AC8FF);
        });
        Sleeves(c, (Color)0xFFCB1F);
    }

    private static void MarathonBib(SKCanvas c)
    {
        // A light running vest with a paper number pinned on the chest and a smaller one on the back.
        Fill(c, (Color)0x3ACBD8);
        Band(c, Palette.White, 0, 14);
        Columns(c, Palette.White, RightSide, Width, 5, 20);
        Columns(c, Palette.White, LeftSide, Width, 5, 20);
        // The back number is listed twice, one Width apart, so the part cut off at one edge of the
        // sheet appears at the other. This does by hand what other garments leave to Wrapped, and
        // both entries must keep the same size.
        foreach (var (x, w, h, size) in (ReadOnlySpan<(float, float, float, float)>)[(Front, 58, 40, 26), (Back, 46, 32, 20), (Back + Width, 46, 32, 20)])
        {
            var box = SKRect.Create(x - w / 2, 46, w, h);
            using var paper = Brush(Palette.White);
            using var edge = Brush(Palette.Ink, 2);
            // Paper painted over the outline leaves only the outer half of the stroke, a thin
            // border.
            c.DrawRect(box, edge);
            c.DrawRect(box, paper);
            using var strip = Brush(Palette.OutfitRed);
            // The red strip takes the top 7 units of the paper, and the digits and pins are placed
            // from the box, so they follow if its size changes.
            c.DrawRect(box.Left, box.Top, box.Width, 7, strip);
            Words(c, "427", x, box.Bottom - 7, size, Palette.OutfitBlack);
            foreach (var (px, py) in (ReadOnlySpan<(float, float)>)[(box.Left + 4, box.Top + 3), (box.Right - 4, box.Top + 3), (box.Left + 4, box.Bottom - 3), (box.Right - 4, box.Bottom - 3)])
                Circle(c, px, py, 1.8f, (Color)0xB8C2D2);
        }
        Sleeves(c, (Color)0x3ACBD8);
    }

    private static void ChefsJacket(SKCanvas c)
    {
        // Double-breasted white: two rows of buttons, a panel crossing over, a red neckerchief.
        Fill(c, Palette.White);
        using var panel = Brush((Color)0xE6E8F0);
        // The panel runs from 8 left of the centre to 36 right of it, with the darker line marking
        // its left edge. The button rows, at -18 and +20, fall on either side of that line.
        c.DrawRect(Front - 8, 18, 44, 110, panel);
        using var edge = Brush((Color)0xC8CCD8, 2);
        c.DrawLine(Front - 8, 18, Front - 8, Height, edge);
        Buttons(c, Palette.OutfitBlack, Front - 18, 40, 110, 4, 3.5f);
        Buttons(c, Palette.OutfitBlack, Front + 20, 40, 110, 4, 3.5f);
        // The white collar hides the top of the panel, and the red neckerchief then lies over the
        // collar from 14 to 22. The knot starts at 18, inside the red, so the two join without a
        // gap.
        Band(c, Palette.White, 0, 20);
        Band(c, Palette.OutfitRed, 14, 8);
        using var knot = Painter.Polygon(new(Front - 8, 18), new(Front + 8, 18), new(Front + 3, 34), new(Front - 3, 34));
        Shape(c, knot, Palette.OutfitRed, 1.2f);
        using var pocket = Brush(Palette.OutfitBlack, 2);
        c.DrawLine(RightSide + 10, 58, RightSide + 30, 58, pocket);
        Wrapped(c, () => Words(c, "CHEF", Back, 62, 18, Palette.OutfitRed));
        Sleeves(c, Palette.White);
    }

    private static void LabCoat(SKCanvas c)
    {
        // A long white coat left open over a blue shirt and tie, pens in the breast pocket, a name badge.
        Fill(c, (Color)0xF4F6FA);
        // The layers follow the clothes: shirt in the opening, tie over the shirt, then the coat's
        // lapels over both.
        Opening(c, (Color)0x8AB4F0, 16, 12);
        using var tie = Painter.Polygon(new(Front - 4, 22), new(Front + 4, 22), new(Front + 7, 80), new(Front, 90), new(Front - 7, 80));
        Shape(c, tie, (Color)0x2A3A8A, 1.2f);
        Lapels(c, Palette.White, 30, 62);
        using var pocket = Brush((Color)0xB8C2D2, 2);
        c.DrawRect(Front + 22, 52, 22, 20, pocket);
        foreach (var (dx, colour) in (ReadOnlySpan<(float, Color)>)[(4, Palette.OutfitRed), (10, Palette.OutfitBlue), (16, Palette.OutfitBlack)])
            Stroke(c, colour, 3, new SKPoint(Front + 22 + dx, 44), new SKPoint(Front + 22 + dx, 54));
        using var badge = Brush(Palette.White);
        using var badgeEdge = Brush(Palette.OutfitBlue, 2);
        // Here the fill comes first and the outline second, so the full width of the blue border
        // shows.
        c.DrawRoundRect(SKRect.Create(Front - 44, 52, 22, 12), 2, 2, badge);
        c.DrawRoundRect(SKRect.Create(Front - 44, 52, 22, 12), 2, 2, badgeEdge);
        using var pockets = Brush((Color)0xB8C2D2, 2);
        c.DrawRect(Front - 50, 100, 26, 20, pockets);
        c.DrawRect(Front + 24, 100, 26, 20, pockets);
        Wrapped(c, () =>
        {
            // This brush is created inside the callback, so each run makes and disposes its own.
            using var vent = Brush((Color)0xC8CCD8, 2);
            c.DrawLine(Back, 90, Back, Height, vent);
        });
        Sleeves(c, (Color)0xF4F6FA);
    }

    private static void KarateSuit(SKCanvas c)
    {
        // A white gi wrapped left over right, its edge in a darker fold, and a black belt knotted at the front.
        Fill(c, Palette.White);
        using var over = Painter.Polygon(new(Front + 26, 12), new(Front + 10, 12), new(Front - 30, 104), new(Front - 14, 104));
        Shape(c, over, (Color)0xE0E4EC);
        // The darker fold follows the middle of the crossing strip: 18 is halfway between 10 and
        // 26 at the top, and -22 halfway between -30 and -14 at the bottom.
        Stroke(c, (Color)0xC8CCD8, 5, new SKPoint(Front + 18, 12), new SKPoint(Front - 22, 104));
        using var under = Painter.Polygon(new(Front - 26, 12), new(Front - 16, 12), new(Front, 40));
        Shape(c, under, (Color)0xC8CCD8);
        // The belt covers 100 to 112, hiding the lower end of the strip at 104. The two tails and
        // the knot start from its middle at 106, and the knot's radius of 6 fills the belt's
        // height.
        Band(c, Palette.OutfitBlack, 100, 12);
        Stroke(c, Palette.OutfitBlack, 7, new SKPoint(Front - 2, 106), new SKPoint(Front - 10, 126));
        Stroke(c, Palette.OutfitBlack, 7, new SKPoint(Front + 2, 106), new SKPoint(Front + 12, 125));
        Circle(c, Front, 106, 6, Palette.OutfitBlack);
        Wrapped(c, () => Circle(c, Back, 56, 14, Palette.OutfitRed));
        Sleeves(c, Palette.White);
    }

    /// <summary>A jacket over a shirt, with a tie or a bow at the collar: the office suit and the tuxedo.</summary>
    private static void Suit(SKCanvas c, Color jacket, Color shirt, Color tie, bool bowTie)
    {
        Fill(c, jacket);
        // The shirt narrows from 52 wide at 12 to 12 wide at 82. The lapels below reuse its two
        // slanting edges, so change them together or the jacket colour will show between.
        using var front = Painter.Polygon(new(Front - 26, 12), new(Front + 26, 12), new(Front + 6, 82), new(Front - 6, 82));
        Shape(c, front, shirt);
        if (bowTie)
        {
            using var left = Painter.Polygon(new(Front, 24), new(Front - 16, 16), new(Front - 16, 32));
            using var right = Painter.Polygon(new(Front, 24), new(Front + 16, 16), new(Front + 16, 32));
            Shape(c, left, tie, 1, Palette.Ink);
            Shape(c, right, tie, 1, Palette.Ink);
            // The two triangles meet in a single point at 24, and this disc covers it as the knot.
            Circle(c, Front, 24, 4, tie);
            // Shirt buttons are drawn only with the bow, since a long tie hangs down to 80 and
            // would lie over the same stretch.
            Buttons(c, Palette.OutfitBlack, Front, 40, 70, 3, 2.2f);
        }
        else
        {
            using var knot = Painter.Polygon(new(Front - 5, 16), new(Front + 5, 16), new(Front + 3, 24), new(Front - 3, 24));
            using var blade = Painter.Polygon(new(Front - 3, 24), new(Front + 3, 24), new(Front + 8, 70), new(Front, 80), new(Front - 8, 70));
            Shape(c, knot, tie, 1);
            Shape(c, blade, tie, 1);
        }
        // The lapel is mixed from the jacket colour, 18% towards near-black for the bow-tie suit
        // and 18% towards white for the other, so it stays a shade of whatever jacket is passed
        // in.
        var lapel = Color.Lerp(jacket, bowTie ? (Color)0x0A0A10 : Palette.White, 0.18f);
        using var leftLapel = Painter.Polygon(new(Front - 26, 12), new(Front - 38, 22), new(Front - 8, 84), new(Front - 6, 82));
        using var rightLapel = Painter.Polygon(new(Front + 26, 12), new(Front + 38, 22), new(Front + 8, 84), new(Front + 6, 82));
        Shape(c, leftLapel, lapel, 1);
        Shape(c, rightLapel, lapel, 1);
        Buttons(c, lapel, Front, 92, 110, 2, 3.5f);
        using var pocket = Brush(lapel, 2.5f);
        c.DrawLine(Front + 24, 56, Front + 42, 54, pocket);
        // The handkerchief's lower corners lie close to the slanting pocket line, so it seems to
        // rise out of it.
        using var square = Painter.Polygon(new(Front + 26, 55), new(Front + 30, 47), new(Front + 34, 51), new(Front + 38, 46), new(Front + 40, 54));
        Shape(c, square, bowTie ? Palette.White : Palette.OutfitYellow);
        Wrapped(c, () =>
        {
            using var seam = Brush(lapel, 2);
            c.DrawLine(Back, 30, Back, Height, seam);
        });
        Sleeves(c, jacket);
    }

    private static void SheriffsWaistcoat(SKCanvas c)
    {
        // A red checked shirt under a brown leather waistcoat, a gold star badge, a bandana at the neck.
        Plaid(c, (Color)0xC8283A, (Color)0x6A1420, (Color)0xFF8A7A, 24);
        using var vest = Brush((Color)0x8A5430);
        c.DrawRect(0, 18, Front - 10, 110, vest);
        // The two leather halves leave 20 units free round the centre; this one's width is what
        // remains from Front + 10 to the sheet's right edge.
        c.DrawRect(Front + 10, 18, Width - Front - 10, 110, vest);
        Opening(c, (Color)0xC8283A, 10, 18);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            using var armhole = Brush((Color)0xC8283A);
            // Shirt-coloured ovals cut the armholes out of the leather. They reach up to -4, and
            // the neck band painted later covers them down to 18.
            c.DrawOval(Front + side * 64, 20, 18, 24, armhole);
        }
        using var fringe = Brush((Color)0x6A3A1E, 2);
        for (float x = 0; x < Width; x += 5) c.DrawLine(x, 120, x, Height, fringe);
        using var star = Painter.Star(new SKPoint(Front + 28, 54), 13, 6, 5);
        Shape(c, star, Palette.Gold, 2);
        Circle(c, Front + 28, 54, 3.5f, (Color)0xFFF0A0);
        Band(c, (Color)0xE5323B, 0, 18);
        using var bandana = Painter.Polygon(new(Front - 16, 16), new(Front + 16, 16), new(Front, 38));
        Shape(c, bandana, (Color)0xE5323B, 1.5f);
        Sleeves(c, (Color)0xC8283A);
    }

    private static void BikerJacket(SKCanvas c)
    {
        // Black leather zipped on a slant, wide lapels with silver studs, a winged skull on the back.
        Fill(c, (Color)0x2A2430);
        using var shine = Brush(Palette.White.WithAlpha(0.12f));
        foreach (float x in (ReadOnlySpan<float>)[Front - 40, RightSide - 16, LeftSide + 10]) c.DrawRoundRect(SKRect.Create(x, 26, 10, 90), 5, 5, shine);
        Vee(c, Palette.White, 18, 30);
        using var zip = Brush((Color)0xD8DEE8, 3);
        // The zip starts 14 right of the centre and ends 8 left of it, which gives the slant.
        c.DrawLine(Front + 14, 22, Front - 8, Height, zip);
        using var left = Painter.Polygon(new(Front - 20, 12), new(Front - 44, 22), new(Front - 18, 56));
        using var right = Painter.Polygon(new(Front + 20, 12), new(Front + 44, 22), new(Front + 16, 50));
        Shape(c, left, (Color)0x3E3644, 1.5f);
        Shape(c, right, (Color)0x3E3644, 1.5f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(Front - 36, 24), (Front - 28, 36), (Front + 36, 24), (Front + 28, 34)]) Circle(c, x, y, 2.5f, (Color)0xD8DEE8);
        Belt(c, (Color)0x3E3644, (Color)0xD8DEE8, 112, 8);
        Wrapped(c, () =>
        {
            // Multiplying each offset by -1 or 1 mirrors one wing outline to both sides of the
            // skull.
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                using var wing = Painter.Polygon(new(Back + side * 12, 56), new(Back + side * 40, 44), new(Back + side * 34, 54), new(Back + side * 42, 58), new(Back + side * 30, 64), new(Back + side * 12, 66));
                Shape(c, wing, Palette.White);
            }
            Circle(c, Back, 60, 11, Palette.White);
            // The eyes use the jacket's own colour so that they look like holes in the skull;
            // change them along with the ground.
            Circle(c, Back - 4, 58, 3, (Color)0x2A2430);
            Circle(c, Back + 4, 58, 3, (Color)0x2A2430);
            Words(c, "RIDE", Back, 92, 18, Palette.Flame);
        });
        Sleeves(c, (Color)0x2A2430);
    }

    private static void FirefightersGear(SKCanvas c)
    {
        // A heavy tan coat with glowing yellow-and-silver bands, black clasps and a badge.
        Fill(c, (Color)0xD6A44A);
        foreach (float y in (ReadOnlySpan<float>)[56, 104])
        {
            // For y = 56 the yellow covers 53 to 69 and the silver 57 to 65, leaving 4 units of
            // yellow above and below.
            Band(c, (Color)0xE8FF3A, y - 3, 16);
            Band(c, Palette.Reflective, y + 1, 8);
        }
        using var flap = Brush((Color)0xB8862E);
        // The flap comes after the bands so that it breaks them at the front, and before the
        // collar, which hides its top.
        c.DrawRect(Front - 8, 14, 16, 114, flap);
        for (int i = 0; i < 4; i++)
        {
            using var clasp = Brush(Palette.OutfitBlack);
            // Clasps start at 30, 52, 74 and 96 and are 20 wide, so they stand out 2 units on each
            // side of the flap.
            c.DrawRoundRect(SKRect.Create(Front - 10, 30 + i * 22, 20, 6), 2, 2, clasp);
        }
        Band(c, (Color)0x3A3030, 0, 20);
        // Radii as close as 10 and 7 keep the points short, so it reads as a badge and not as a
        // sharp star.
        using var shield = Painter.Star(new SKPoint(Front + 30, 38), 10, 7, 8);
        Shape(c, shield, Palette.Gold, 1.5f);
        Circle(c, Front + 30, 38, 4, Palette.OutfitRed);
        Wrapped(c, () => Words(c, "FIRE", Back, 46, 20, Palette.OutfitYellow, 1.5f));
        Sleeves(c, (Color)0xD6A44A);
    }
}

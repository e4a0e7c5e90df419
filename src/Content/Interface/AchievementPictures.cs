/*
 * Paints each achievement's badge in code and hands the results to the resource catalogue under
 * the achievement's code. When the type is first used, Make pairs each subject's motifs with a
 * face colour and the rim of their step, and keeps the paintings in All; Register then adds them
 * to a catalogue. Each painting runs Badge first and its motif second, so the motif lies over the
 * rim, face and gloss. Motifs draw back to front, since later shapes cover earlier ones, and those
 * that move or clip the canvas pair Save with Restore so the next shape starts clean.
 */
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The achievements' pictures: round badges whose rim tells the step (bronze, silver, gold, and a jewel rim for the
/// hardest) and whose face shows what was done: coins, hearts for the Dovenas, shoes and roads for the distance, stars
/// for the score, emeralds, medals for running without a revive, and linked hearts for Dovenas in a row.
/// </summary>
public static class AchievementPictures
{
    /// <summary>
    /// Sets the size of the canvas, but the motifs use literal coordinates made for 128 by 128.
    /// Another value would move Centre and the canvas edge while the shapes kept their places and
    /// sizes.
    /// </summary>
    public const int Size = 128;
    private const float Centre = Size / 2f;

    /// <summary>
    /// Indexed by step, so a subject can have at most four motifs; a fifth would run off the end of
    /// the array while All is being built. Rims and the face colours must stay above All, because
    /// static initialisers run in textual order and Make reads them.
    /// </summary>
    private static readonly (Color Light, Color Deep)[] Rims =
    [
        (0xF2B27A, 0xA8602E), // bronze
        (0xF4F2F8, 0x9C98AC), // silver
        (0xFFEE8A, 0xE09A1C), // gold
        (0xF6A8FF, 0x8B3FD9), // jewel
    ];

    /// <summary>
    /// Light is the colour at the centre of the face's radial gradient, which lies above the middle
    /// of the badge, and Deep the colour it reaches towards the edge.
    /// </summary>
    private static readonly (Color Light, Color Deep) CoinFace = (0xFF9D4A, 0xC8482A), HeartFace = (0xFF9CC8, 0xC83A7A);
    private static readonly (Color Light, Color Deep) RunFace = (0x7FD0FF, 0x2C6FC9), RoadFace = (0x7FE0D0, 0x1F8E8A);
    private static readonly (Color Light, Color Deep) ScoreFace = (0xB68BFF, 0x5B2499), GemFace = (0xC2CCE0, 0x5C6A8C);
    private static readonly (Color Light, Color Deep) NightFace = (0x5A5AB8, 0x1E1A5A), ReviveFace = (0xFFB36A, 0xD0542A);
    private static readonly Color HeartRed = 0xF23B5A, HeartPink = 0xFF8FB0;

    /// <summary>Each achievement's code with its painting, in the list's order.</summary>
    public static IReadOnlyList<(string Codigo, Painting Picture)> All { get; } = Make();

    /// <summary>
    /// Adds one entry per achievement, keyed by the image folder followed by the code. The factory
    /// returns the painting already held in All, so repeated calls give the same object.
    /// </summary>
    public static void Register(ResourceCatalog catalog)
    {
        foreach (var (codigo, picture) in All) catalog.Add(SistemaConquistas.PastaDasImagens + codigo, () => picture);
    }

    /// <summary>
    /// First is the number of a subject's first achievement, and the motifs take the numbers after
    /// it. The ranges must not overlap or leave gaps: the road's four motifs start at 15 and take
    /// 15 to 18, so the score starts at 19. Adding a step to one subject means moving First for the
    /// subjects after it. The ten subjects give 34 pictures, C001 to C034.
    /// </summary>
    private static (string, Painting)[] Make()
    {
        // Each subject: its face colour, then one motif per step.
        (int First, (Color, Color) Face, Action<SKCanvas>[] Motifs)[] subjects =
        [
            (1, CoinFace, [c => Coins(c, 1), c => Coins(c, 2), c => Coins(c, 3)]),
            (4, CoinFace, [c => CoinStack(c, 3), Bag, Chest]),
            (7, HeartFace, [c => Hearts(c, 1), c => Hearts(c, 2), c => Hearts(c, 3), CrownedHeart]),
            (11, RunFace, [c => Shoe(c, 1, wings: false), c => Shoe(c, 2, wings: false), c => Shoe(c, 3, wings: false), c => Shoe(c, 3, wings: true)]),
            (15, RoadFace, [c => Road(c, 1), c => Road(c, 2), c => Road(c, 3), Globe]),
            (19, ScoreFace, [c => Stars(c, 1), c => Stars(c, 2), c => Stars(c, 3), Trophy]),
            (23, GemFace, [c => Gems(c, 1), c => Gems(c, 2), c => Gems(c, 3)]),
            (26, NightFace, [c => ShiningGem(c, moon: false, sparkles: 1), c => ShiningGem(c, moon: false, sparkles: 3), c => ShiningGem(c, moon: true, sparkles: 3)]),
            (29, ReviveFace, [Medal, FinishFlag, Laurel]),
            (32, HeartFace, [c => HeartChain(c, 2), c => HeartChain(c, 3), c => HeartChain(c, 4)]),
        ];

        var pictures = new List<(string, Painting)>();
        foreach (var (first, face, motifs) in subjects)
        {
            // The step picks both the motif and the rim, so a subject with three motifs ends on
            // gold and one with four reaches the jewel rim.
            for (int step = 0; step < motifs.Length; step++)
            {
                // Copied into locals because the drawing lambda below captures them. The loop has
                // a single step variable, so a lambda that read step itself would see whatever
                // value the loop had reached by the time it ran.
                var motif = motifs[step];
                var rim = Rims[step];
                // The number is padded to three digits: first 7 with step 3 gives C010, the
                // crowned heart.
                pictures.Add(($"C{first + step:000}", new Painting(Size, Size, canvas =>
                {
                    Badge(canvas, rim, face);
                    motif(canvas);
                })));
            }
        }
        return [.. pictures];
    }

    /// <summary>The round badge: an ink edge, a bevelled rim in two tones, a face with light from above, and a gloss.</summary>
    public static void Badge(SKCanvas canvas, (Color Light, Color Deep) ring, (Color Light, Color Deep) face)
    {
        // The discs are painted from the largest to the smallest, each leaving a ring of the one
        // before: ink from radius 62 to 58, the outer rim to 50, the inner rim to 46, a thin ink
        // line to 43.5, then the face.
        var centre = new SKPoint(Centre, Centre);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        canvas.DrawCircle(centre, 62, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 4), new SKPoint(0, 124), [ring.Light, ring.Deep], SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, 58, paint);
        // The same two colours run the other way here, deep at the top and light at the bottom,
        // which makes the inner ring look like a slope facing inwards.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 14), new SKPoint(0, 114), [ring.Deep, ring.Light], SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, 50, paint);
        // A shader takes the place of the paint's colour, so it has to be cleared before the plain
        // ink disc, and again after the face for the rivets and gloss.
        paint.Shader = null;
        paint.Color = Palette.Ink;
        canvas.DrawCircle(centre, 46, paint);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(Centre, 40), 70, [face.Light, face.Deep], SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, 43.5f, paint);
        paint.Shader = null;

        // Rivets round the rim.
        paint.Color = ring.Light;
        // Twelve rivets, 30 degrees apart, at radius 54, the middle of the outer rim between 50
        // and 58.
        for (int i = 0; i < 12; i++)
        {
            float angle = i * MathF.PI / 6;
            canvas.DrawCircle(Centre + MathF.Cos(angle) * 54, Centre + MathF.Sin(angle) * 54, 2, paint);
        }
        // The gloss spans y 25 to 51 in the upper half of the face. It belongs to the badge, so
        // the motif painted afterwards covers it.
        paint.Color = Color.White.WithAlpha(0.22f);
        canvas.DrawOval(Centre, 38, 30, 13, paint);
    }

    /// <summary>
    /// Counts other than 1 and 2 get the group of three. The last place in each list is painted on
    /// top, so with three coins the larger middle one overlaps both lower ones.
    /// </summary>
    private static void Coins(SKCanvas canvas, int count)
    {
        (float X, float Y, float R)[] places = count switch
        {
            1 => [(64, 66, 30)],
            2 => [(50, 72, 24), (78, 58, 24)],
            _ => [(44, 78, 21), (84, 78, 21), (64, 50, 23)],
        };
        foreach (var (x, y, r) in places) Painter.Coin(canvas, new SKPoint(x, y), r);
    }

    // Coins seen edge-on, piled up.
    private static void CoinStack(SKCanvas canvas, int count)
    {
        // One paint serves both piles, as Disc sets the colour before each shape it draws.
        using var paint = new SKPaint { IsAntialias = true };
        for (int column = 0; column < 2; column++)
        {
            float x = column == 0 ? 50 : 80, baseY = column == 0 ? 90 : 84;
            // The left pile has two discs more than the right: a count of 3 gives 5 and 3.
            int layers = count + 2 - column * 2;
            // Built from the bottom up. Discs are 17 high with their ink but rise by 9, so each
            // one hides the upper part of the disc under it and leaves its edge showing.
            for (int i = 0; i < layers; i++) Disc(canvas, paint, x, baseY - i * 9, 19);
        }
        Painter.Coin(canvas, new SKPoint(66, 44), 16);
    }

    /// <summary>
    /// Draws one coin from the side around (x, y): an ink shape 2.5 larger than the rim all round,
    /// the rim, the gold top face and a small shine left of the middle. It changes the colour of
    /// the caller's paint and leaves it changed.
    /// </summary>
    private static void Disc(SKCanvas canvas, SKPaint paint, float x, float y, float r)
    {
        paint.Color = Palette.Ink;
        canvas.DrawRoundRect(x - r - 2.5f, y - 8.5f, 2 * r + 5, 17, 9, 9, paint);
        paint.Color = Palette.CoinRim;
        canvas.DrawRoundRect(x - r, y - 6, 2 * r, 12, 6.5f, 6.5f, paint);
        paint.Color = Palette.CoinGold;
        canvas.DrawOval(x, y - 2.5f, r - 1.5f, 3.5f, paint);
        paint.Color = Palette.CoinShine;
        canvas.DrawOval(x - r * 0.35f, y - 3, r * 0.3f, 1.3f, paint);
    }

    /// <summary>
    /// The neck ends at y 46, where the body starts, and the tie from 43 to 50 is painted after
    /// both to cover that seam.
    /// </summary>
    private static void Bag(SKCanvas canvas)
    {
        using var bag = Painter.Path(b =>
        {
            b.MoveTo(54, 46);
            b.CubicTo(30, 60, 30, 96, 44, 100);
            b.LineTo(84, 100);
            b.CubicTo(98, 96, 98, 60, 74, 46);
            b.Close();
        });
        Painter.Inked(canvas, bag, 0xD99A5A, 3);
        using var neck = Painter.Polygon(new(50, 30), new(78, 30), new(72, 46), new(56, 46));
        Painter.Inked(canvas, neck, 0xE8B070, 3);
        using var tie = Painter.Path(b => b.AddRoundRect(new SKRoundRect(new SKRect(50, 43, 78, 50), 3)));
        Painter.Inked(canvas, tie, Palette.Paprika, 2.5f);
        Painter.Coin(canvas, new SKPoint(64, 78), 14);
    }

    private static void Chest(SKCanvas canvas)
    {
        // Coins spill over the open chest's edge.
        Painter.Coin(canvas, new SKPoint(50, 52), 12);
        // The coins come before the box and lid, whose later shapes hide their lower halves and
        // make them look as if they lay inside.
        Painter.Coin(canvas, new SKPoint(76, 50), 12);
        Painter.Coin(canvas, new SKPoint(63, 44), 12);
        using var lid = Painter.Path(b =>
        {
            b.MoveTo(30, 58);
            b.QuadTo(64, 40, 98, 58);
            b.LineTo(98, 66);
            b.LineTo(30, 66);
            b.Close();
        });
        using var box = Painter.Path(b => b.AddRoundRect(new SKRoundRect(new SKRect(32, 64, 96, 98), 5)));
        Painter.Inked(canvas, box, Palette.Wood, 3);
        // Painted after the box and reaching down to y 66, two past the box's top edge, so no gap
        // shows between them. The band and lock plate then go over both.
        Painter.Inked(canvas, lid, Palette.WoodLight, 3);
        using var band = Painter.Path(b => b.AddRect(new SKRect(58, 62, 70, 98)));
        Painter.Inked(canvas, band, Palette.Gold, 2.5f);
        using var lockPlate = Painter.Path(b => b.AddRoundRect(new SKRoundRect(new SKRect(58, 70, 70, 82), 2)));
        Painter.Inked(canvas, lockPlate, Palette.CoinRim, 2);
    }

    /// <summary>
    /// Builds the outline from the bottom tip up the left lobe to the notch and down the mirrored
    /// right lobe. Size is a scale, not a width: the tip lies 0.9 of it below y, the notch 0.35
    /// above, and the heart is about 1.55 times as wide as size. The caller owns the path and must
    /// dispose it.
    /// </summary>
    private static SKPath HeartPath(float x, float y, float size) => Painter.Path(b =>
    {
        b.MoveTo(x, y + size * 0.9f);
        b.CubicTo(x - size * 1.25f, y + size * 0.1f, x - size * 0.8f, y - size * 0.95f, x, y - size * 0.35f);
        b.CubicTo(x + size * 0.8f, y - size * 0.95f, x + size * 1.25f, y + size * 0.1f, x, y + size * 0.9f);
        b.Close();
    });

    private static void Heart(SKCanvas canvas, float x, float y, float size, Color fill)
    {
        using var heart = HeartPath(x, y, size);
        Painter.Inked(canvas, heart, fill, 3);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.55f) };
        canvas.DrawOval(x - size * 0.42f, y - size * 0.28f, size * 0.16f, size * 0.1f, paint);
    }

    /// <summary>
    /// The red heart is the largest and is painted last, in front of the pink ones. Counts other
    /// than 1 and 2 draw three hearts.
    /// </summary>
    private static void Hearts(SKCanvas canvas, int count)
    {
        switch (count)
        {
            case 1: Heart(canvas, 64, 64, 30, HeartRed); break;
            case 2:
                Heart(canvas, 50, 58, 20, HeartPink);
                Heart(canvas, 72, 70, 24, HeartRed);
                break;
            default:
                Heart(canvas, 42, 60, 17, HeartPink);
                Heart(canvas, 86, 60, 17, HeartPink);
                Heart(canvas, 64, 70, 23, HeartRed);
                break;
        }
    }

    /// <summary>
    /// The heart sits at y 74, lower than the single heart at 64, to leave room for the crown,
    /// whose middle point reaches y 24.
    /// </summary>
    private static void CrownedHeart(SKCanvas canvas)
    {
        Heart(canvas, 64, 74, 25, HeartRed);
        using var crown = Painter.Polygon(new(44, 50), new(42, 28), new(54, 38), new(64, 24), new(74, 38), new(86, 28), new(84, 50));
        Painter.Inked(canvas, crown, Palette.Gold, 3);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Jewel };
        canvas.DrawCircle(64, 43, 3.5f, paint);
    }

    // A running shoe tipped forward, with speed lines behind it and, at the top step, wings.
    private static void Shoe(SKCanvas canvas, int lines, bool wings)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.9f), StrokeWidth = 5, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        // Lines lie 12 apart, and each ends 3 further left than the one above: x 42, 39 and 36.
        // They come before the shoe so that it covers any overlap, and a count of zero draws none.
        for (int i = 0; i < lines; i++) canvas.DrawLine(26, 56 + i * 12, 42 - i * 3, 56 + i * 12, paint);

        if (wings)
        {
            // Three feathers fanning up and back from the ankle.
            for (int i = 0; i < 3; i++)
            {
                // Each feather is a bar standing up from the origin, so moving the origin to the
                // ankle makes it turn about its root. The angles are -70, -46 and -22 degrees,
                // leaning back, with lengths 34, 29 and 24. Save and Restore keep the turns from
                // adding up, and the shoe painted later hides the roots.
                canvas.Save();
                canvas.Translate(54, 62);
                canvas.RotateDegrees(-70 + i * 24);
                using var feather = Painter.Path(b => b.AddRoundRect(new SKRoundRect(new SKRect(-5, -34 + i * 5, 5, 0), 5)));
                Painter.Inked(canvas, feather, i == 1 ? Palette.White : (Color)0xE8F4FF, 2.5f);
                canvas.Restore();
            }
        }
        using var sole = Painter.Path(b =>
        {
            b.MoveTo(44, 84);
            b.LineTo(100, 84);
            b.QuadTo(104, 94, 94, 96);
            b.LineTo(46, 96);
            b.QuadTo(40, 92, 44, 84);
            b.Close();
        });
        Painter.Inked(canvas, sole, Palette.Sole, 3);
        // The upper ends at y 86, two below the top of the sole, and is painted after it so that
        // the join is hidden.
        using var upper = Painter.Path(b =>
        {
            b.MoveTo(46, 86);
            b.LineTo(48, 58);
            b.QuadTo(58, 52, 66, 58);
            b.QuadTo(74, 70, 94, 74);
            b.QuadTo(102, 78, 100, 86);
            b.Close();
        });
        Painter.Inked(canvas, upper, Palette.ShoeUpper, 3);
        // This is still the stroking paint of the speed lines; a new colour and width are enough
        // for the laces and the stripe along the side.
        paint.Color = Palette.ShoeTrim;
        paint.StrokeWidth = 4;
        canvas.DrawLine(58, 64, 64, 72, paint);
        canvas.DrawLine(66, 62, 72, 70, paint);
        paint.Color = Palette.Shirt;
        canvas.DrawLine(50, 80, 96, 80, paint);
    }

    // A road to the horizon; each step adds a milestone beside it.
    private static void Road(SKCanvas canvas, int stones)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = 0x7BC45A };
        // The clip keeps the grass, a plain rectangle from the horizon at y 64 down, inside the
        // face's circle of radius 43.5 and off the rim. Restore lifts it before the road and the
        // stones are painted.
        canvas.Save();
        using var face = Painter.Path(b => b.AddCircle(Centre, Centre, 43.5f));
        canvas.ClipPath(face, antialias: true);
        canvas.DrawRect(0, 64, Size, 64, paint);
        paint.Color = Palette.Sand;
        canvas.DrawCircle(40, 58, 9, paint);
        canvas.Restore();

        using var road = Painter.Polygon(new(60, 62), new(68, 62), new(92, 108), new(36, 108));
        Painter.Inked(canvas, road, 0x5E5470, 2.5f);
        paint.Color = Palette.White;
        // Each dash is lower, longer and wider than the last, which gives the road its depth.
        // Taking half the width from 64 keeps them on the centre line.
        foreach (var (y, h, w) in (ReadOnlySpan<(float, float, float)>)[(66, 5, 2), (76, 8, 3), (90, 11, 4)]) canvas.DrawRect(64 - w / 2, y, w, h, paint);

        // Stones shrink and rise towards the horizon, and the second one jumps to the other side
        // of the road: (88, 76) at full size, (30, 70) at 0.8, then (76, 64) at 0.6.
        for (int i = 0; i < stones; i++)
        {
            float x = 88 - i * 6 + (i == 1 ? -52 : 0), y = 76 - i * 6, s = 1 - i * 0.2f;
            using var stone = Painter.Path(b =>
            {
                b.MoveTo(x - 7 * s, y + 14 * s);
                b.LineTo(x - 7 * s, y);
                // Sweeps 180 degrees from the left side over the top to the right, giving the
                // round head. Passing false joins the arc to the line before it instead of
                // starting a new contour.
                b.ArcTo(new SKRect(x - 7 * s, y - 7 * s, x + 7 * s, y + 7 * s), 180, 180, false);
                b.LineTo(x + 7 * s, y + 14 * s);
                b.Close();
            });
            Painter.Inked(canvas, stone, 0xECE6F2, 2);
            paint.Color = Palette.Paprika;
            canvas.DrawRect(x - 7 * s, y + 2 * s, 14 * s, 3 * s, paint);
        }
    }

    private static void Globe(SKCanvas canvas)
    {
        using var sea = Painter.Path(b => b.AddCircle(64, 64, 32));
        Painter.Inked(canvas, sea, 0x3E9BEB, 3);
        canvas.Save();
        // Keeps the land's outline and the grid lines within the sea's circle. The dashed path
        // below is 40 wide on each side against the globe's 32, so it has to come after Restore.
        canvas.ClipPath(sea, antialias: true);
        using var land = Painter.Path(b =>
        {
            b.MoveTo(40, 46);
            b.QuadTo(52, 36, 62, 44);
            b.QuadTo(60, 56, 48, 60);
            b.QuadTo(44, 72, 36, 66);
            b.Close();
            b.MoveTo(70, 58);
            b.QuadTo(86, 52, 94, 64);
            b.QuadTo(88, 84, 74, 90);
            b.QuadTo(70, 76, 70, 58);
            b.Close();
        });
        Painter.Inked(canvas, land, 0x6FD04A, 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.35f), Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        canvas.DrawOval(64, 64, 14, 32, paint);
        canvas.DrawLine(32, 64, 96, 64, paint);
        canvas.Restore();

        // The hero's path round it.
        paint.Color = Palette.Gold;
        paint.StrokeWidth = 4;
        paint.PathEffect = SKPathEffect.CreateDash([6, 5], 0);
        canvas.DrawOval(64, 64, 40, 14, paint);
        paint.PathEffect = null;
        Shoe(canvas, 0, wings: false, small: true);
    }

    /// <summary>
    /// With small set, lines and wings are ignored and a plain shoe is drawn at 0.42 scale. The
    /// transforms act on a point in reverse order, so the shoe's (72, 76) lands on (74, 60), and
    /// its (100, 84) on about (86, 63). Without small it hands over to the full-size overload.
    /// </summary>
    private static void Shoe(SKCanvas canvas, int lines, bool wings, bool small)
    {
        if (!small)
        {
            Shoe(canvas, lines, wings);
            return;
        }
        canvas.Save();
        canvas.Translate(74, 60);
        canvas.Scale(0.42f);
        canvas.Translate(-72, -76);
        Shoe(canvas, 0, wings: false);
        canvas.Restore();
    }

    /// <summary>
    /// Counts other than 1 and 2 draw three stars, the largest one last and so in front.
    /// </summary>
    private static void Stars(SKCanvas canvas, int count)
    {
        (float X, float Y, float R)[] places = count switch
        {
            1 => [(64, 66, 32)],
            2 => [(48, 72, 22), (80, 56, 24)],
            _ => [(40, 74, 18), (88, 74, 18), (64, 54, 24)],
        };
        foreach (var (x, y, r) in places)
        {
            using var star = Painter.Star(new SKPoint(x, y), r, r * 0.46f, 5);
            Painter.Inked(canvas, star, Palette.Gold, 3);
            using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.5f) };
            canvas.DrawCircle(x - r * 0.2f, y - r * 0.25f, r * 0.13f, paint);
        }
    }

    private static void Trophy(SKCanvas canvas)
    {
        // Both handles are full ovals in one path, stroked first in ink 10 wide and then in colour
        // 4.5 wide, which leaves 2.75 of ink on each side. The cup is painted over them and hides
        // their inner halves.
        using var handles = Painter.Path(b =>
        {
            b.AddOval(new SKRect(32, 36, 52, 62));
            b.AddOval(new SKRect(76, 36, 96, 62));
        });
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink, Style = SKPaintStyle.Stroke, StrokeWidth = 10 };
        canvas.DrawPath(handles, paint);
        paint.Color = Palette.CoinRim;
        paint.StrokeWidth = 4.5f;
        canvas.DrawPath(handles, paint);
        using var cup = Painter.Path(b =>
        {
            b.MoveTo(42, 32);
            b.LineTo(86, 32);
            b.QuadTo(86, 70, 64, 74);
            b.QuadTo(42, 70, 42, 32);
            b.Close();
        });
        Painter.Inked(canvas, cup, Palette.Gold, 3);
        using var stem = Painter.Path(b =>
        {
            b.AddRect(new SKRect(59, 72, 69, 86));
            b.AddRoundRect(new SKRoundRect(new SKRect(46, 86, 82, 98), 3));
        });
        Painter.Inked(canvas, stem, Palette.CoinRim, 3);
        using var star = Painter.Star(new SKPoint(64, 50), 11, 5, 5);
        Painter.Inked(canvas, star, Palette.White, 1.5f);
    }

    /// <summary>
    /// A five-cornered cut stone around (x, y): a flat top at 0.75 r above, its widest line at 0.2
    /// r above, and the point r below. Gem repeats the 0.2 for its facets, so the two must change
    /// together. The caller disposes the path.
    /// </summary>
    private static SKPath GemPath(float x, float y, float r) => Painter.Polygon(new(x - r * 0.55f, y - r * 0.75f), new(x + r * 0.55f, y - r * 0.75f), new(x + r, y - r * 0.2f), new(x, y + r), new(x - r, y - r * 0.2f));

    private static void Gem(SKCanvas canvas, float x, float y, float r)
    {
        using var gem = GemPath(x, y, r);
        Painter.Inked(canvas, gem, Palette.Emerald, 3);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.EmeraldDeep };
        // Darkens everything below the widest line, so the stone reads as a lit crown over a
        // shaded point.
        using var lower = Painter.Polygon(new(x - r, y - r * 0.2f), new(x + r, y - r * 0.2f), new(x, y + r));
        canvas.DrawPath(lower, paint);
        paint.Color = Palette.EmeraldShine;
        using var table = Painter.Polygon(new(x - r * 0.35f, y - r * 0.6f), new(x + r * 0.05f, y - r * 0.6f), new(x - r * 0.15f, y - r * 0.28f), new(x - r * 0.6f, y - r * 0.28f));
        canvas.DrawPath(table, paint);
        paint.Color = Palette.Ink.WithAlpha(0.5f);
        // The fills are finished, so the same paint turns to stroking for the facet edges: one
        // across the widest line and two running from it to the point.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1.5f;
        canvas.DrawLine(x - r, y - r * 0.2f, x + r, y - r * 0.2f, paint);
        canvas.DrawLine(x - r * 0.3f, y - r * 0.2f, x, y + r, paint);
        canvas.DrawLine(x + r * 0.3f, y - r * 0.2f, x, y + r, paint);
    }

    /// <summary>
    /// As with the coins, the last gem of a group overlaps the others, and counts other than 1 and
    /// 2 draw three.
    /// </summary>
    private static void Gems(SKCanvas canvas, int count)
    {
        switch (count)
        {
            case 1: Gem(canvas, 64, 62, 30); break;
            case 2:
                Gem(canvas, 48, 66, 21);
                Gem(canvas, 78, 58, 23);
                break;
            default:
                Gem(canvas, 42, 72, 18);
                Gem(canvas, 86, 72, 18);
                Gem(canvas, 64, 54, 23);
                break;
        }
    }

    private static void Sparkle(SKCanvas canvas, float x, float y, float r)
    {
        // Four tips at distance r, joined by curves whose control point is the centre itself. That
        // pulls the sides inwards and makes a thin, four-pointed glint.
        using var spark = Painter.Path(b =>
        {
            b.MoveTo(x, y - r);
            b.QuadTo(x, y, x + r, y);
            b.QuadTo(x, y, x, y + r);
            b.QuadTo(x, y, x - r, y);
            b.QuadTo(x, y, x, y - r);
            b.Close();
        });
        using var paint = new SKPaint { IsAntialias = true, Color = (Color)0xFFF8C0 };
        canvas.DrawPath(spark, paint);
    }

    // An emerald shining in the night; at the top step the moon beside it looks dim.
    private static void ShiningGem(SKCanvas canvas, bool moon, int sparkles)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The glow fades to zero alpha at radius 40, the radius of the circle that carries it, so
        // no edge shows.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(64, 66), 40, [Palette.EmeraldShine.WithAlpha(0.7f), Palette.Emerald.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(64, 66, 40, paint);
        paint.Shader = null;
        if (moon)
        {
            using var crescent = Painter.Path(b =>
            {
                b.AddCircle(40, 42, 13);
            });
            Painter.Inked(canvas, crescent, 0xF2EBD0, 2);
            // The crescent is a full disc with a second disc laid over its upper right in the
            // light tone of the night face. That colour has to match the face Make gives this
            // motif, or the covering disc would show as a patch.
            paint.Color = NightFace.Light;
            canvas.DrawCircle(46, 38, 11, paint);
        }
        // With the moon in the upper left, the gem moves right and down from (64, 66) to (72, 70)
        // to make room.
        Gem(canvas, moon ? 72 : 64, moon ? 70 : 66, 27);
        (float X, float Y, float R)[] places = [(94, 44, 9), (36, 84, 6), (92, 90, 5)];
        // There are three places, taken in order, so sparkles must not exceed 3 or the index runs
        // past the array.
        for (int i = 0; i < sparkles; i++) Sparkle(canvas, places[i].X, places[i].Y, places[i].R);
    }

    /// <summary>
    /// Two strips slant inwards and cross near y 56, the right one over the left. Medal calls this
    /// first, so that its discs cover the ribbon where they meet.
    /// </summary>
    private static void Ribbon(SKCanvas canvas)
    {
        using var left = Painter.Polygon(new(48, 24), new(60, 24), new(66, 56), new(56, 56));
        using var right = Painter.Polygon(new(80, 24), new(68, 24), new(62, 56), new(72, 56));
        Painter.Inked(canvas, left, Palette.CarpetBlue, 2.5f);
        Painter.Inked(canvas, right, Palette.Shirt, 2.5f);
    }

    // Gold or silver: a gold medal overlapping a silver one.
    private static void Medal(SKCanvas canvas)
    {
        Ribbon(canvas);
        MedalDisc(canvas, 52, 76, 18, 0xF4F2F8, 0x9C98AC);
        MedalDisc(canvas, 72, 74, 22, Palette.Gold, Palette.CoinRim);
    }

    /// <summary>
    /// The deep disc shows as a border round a light one of 0.78 its radius, set 1 higher so that
    /// the border is thicker below. With r 22 the light disc has a radius of about 17.
    /// </summary>
    private static void MedalDisc(SKCanvas canvas, float x, float y, float r, Color light, Color deep)
    {
        using var disc = Painter.Path(b => b.AddCircle(x, y, r));
        Painter.Inked(canvas, disc, deep, 3);
        using var paint = new SKPaint { IsAntialias = true, Color = light };
        canvas.DrawCircle(x, y - 1, r * 0.78f, paint);
        using var star = Painter.Star(new SKPoint(x, y), r * 0.45f, r * 0.2f, 5);
        paint.Color = deep;
        canvas.DrawPath(star, paint);
    }

    private static void FinishFlag(SKCanvas canvas)
    {
        using var pole = Painter.Path(b => b.AddRoundRect(new SKRoundRect(new SKRect(38, 26, 45, 104), 3)));
        Painter.Inked(canvas, pole, Palette.WoodLight, 2.5f);
        // The upper and lower edges both bow upwards, so the cloth seems to wave, and its left
        // side starts at x 45, the pole's right edge.
        using var cloth = Painter.Path(b =>
        {
            b.MoveTo(45, 30);
            b.QuadTo(66, 22, 94, 32);
            b.LineTo(94, 68);
            b.QuadTo(66, 58, 45, 66);
            b.Close();
        });
        Painter.ChequeredCloth(canvas, cloth, new SKPoint(45, 24), new SKSize(10, 11));
    }

    // A laurel wreath round a winged shoe: the running god.
    private static void Laurel(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // With y pointing down, 90 degrees is the bottom of the ring. The left side runs from
            // 105 to 235 and the right mirrors it from 75 to -55, which leaves a gap of 30 degrees
            // between leaf centres below and 70 above.
            for (int i = 0; i < 6; i++)
            {
                // From the bottom up each side, the leaves lying along the wreath.
                float degrees = side < 0 ? 105 + i * 26 : 75 - i * 26, radians = degrees * MathF.PI / 180;
                canvas.Save();
                canvas.Translate(64 + MathF.Cos(radians) * 33, 64 + MathF.Sin(radians) * 33);
                // The turn follows the leaf's own angle, so each one stands alike to the ring, and
                // side mirrors the extra tilt of 20 degrees.
                canvas.RotateDegrees(degrees + 90 + side * 20);
                using var leaf = Painter.Path(b => b.AddOval(new SKRect(-5, -10, 5, 10)));
                Painter.Inked(canvas, leaf, 0x8FD04A, 2);
                canvas.Restore();
            }
        }
        paint.Color = Palette.Gold;
        canvas.Save();
        // Shrinks the winged shoe to 0.6 and puts its point (70, 66) at (66, 66), inside the ring
        // of leaves of radius 33.
        canvas.Translate(66, 66);
        canvas.Scale(0.6f);
        canvas.Translate(-70, -66);
        Shoe(canvas, 0, wings: true);
        canvas.Restore();
    }

    private static void HeartChain(SKCanvas canvas, int count)
    {
        // The hearts shrink as the chain grows so that it still fits the face. Four of them have
        // size 10.5 and step about 22.6, so they span roughly x 22 to 106, while the face spans
        // 20.5 to 107.5.
        float size = count switch { 2 => 17, 3 => 13, _ => 10.5f }, step = size * 2.15f;
        // Half the distance between the first and last centres goes to each side of 64: two hearts
        // stand at about 45.7 and 82.3.
        float start = 64 - step * (count - 1) / 2;
        for (int i = 0; i < count; i++) Heart(canvas, start + i * step, 64, size, i % 2 == 0 ? HeartRed : HeartPink);

        // A gold link holds each two together.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = Palette.Ink };
        // The first pass strokes the links in ink 7 wide and the second in gold 3.5 wide, leaving
        // an ink border. There is one link fewer than hearts, each midway between two centres and
        // wide enough to overlap both.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i + 1 < count; i++) canvas.DrawOval(start + (i + 0.5f) * step, 62, size * 0.42f, size * 0.3f, paint);
            (paint.StrokeWidth, paint.Color) = (3.5f, Palette.Gold);
        }
    }
}

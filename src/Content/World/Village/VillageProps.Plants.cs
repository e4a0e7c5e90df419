/*
 * Builds the village's palms, potted plants, washing lines and foreground clumps as fixed arrays
 * of meshes, made in static initialisers. Each entry runs one recipe through Model, which sets the
 * builder's outline and ground shading first, so a recipe may override them. Sway is set on the
 * builder before the parts that should move and put back to 0 after them. Each recipe draws from a
 * Random seeded by its variant, so adding, removing or moving one draw changes the shapes that
 * follow. The lambdas read loop variables and that Random, so they count on being run at once, in
 * order.
 */
namespace Zorvalind.Content;

// What grows and what flaps: palms, potted plants, washing lines, and the tufts and stones of the foreground.
public static partial class VillageProps
{
    /// <summary>Palms of three heights and leans.</summary>
    public static readonly Mesh[] Palms = [Model(b => Palm(b, 6.2f, 1.1f, 1)), Model(b => Palm(b, 7.8f, -1.4f, 2)), Model(b => Palm(b, 5.0f, 0.6f, 3))];

    /// <summary>A bush in a pot, a flowering pot and a spiky plant.</summary>
    public static readonly Mesh[] Plants = [Model(b => Plant(b, 0)), Model(b => Plant(b, 1)), Model(b => Plant(b, 2))];

    /// <summary>Washing lines between two posts, 4.5 and 6 long, each with its own laundry.</summary>
    public static readonly Mesh[] WashingLines = [Model(b => WashingLine(b, 4.5f, 0)), Model(b => WashingLine(b, 6f, 1))];

    /// <summary>
    /// The post distance of each entry in WashingLines, by the same index. The numbers are written
    /// out again here, so a change to a span or to the order must be made in both arrays.
    /// </summary>
    public static readonly float[] WashingLineSpans = [4.5f, 6f];

    /// <summary>Clumps for the foreground bank, each about four long: grass, stones and flowers.</summary>
    public static readonly Mesh[] Clumps = [Model(b => Clump(b, 0)), Model(b => Clump(b, 1)), Model(b => Clump(b, 2)), Model(b => Clump(b, 3))];

    /// <summary>
    /// Degrees by which each of a frond's two blades is turned about its rib, one to either side,
    /// so the pair stands 56 degrees apart.
    /// </summary>
    private const float FrondRoll = 28;

    /// <summary>
    /// The lean is how far the top ends up sideways, in the same units as the height, and may be
    /// negative. The crown is placed from the trunk's last point, so it follows both.
    /// </summary>
    private static void Palm(MeshBuilder b, float height, float lean, int seed)
    {
        var random = new Random(seed);
        const int Rings = 14;
        var path = new List<Vector3>();
        var radii = new List<float>();
        for (int i = 0; i <= Rings; i++)
        {
            float t = i / (float)Rings;
            // The sideways shift grows with the square of t, so the trunk leaves the ground
            // upright and bends more towards the top: with a lean of 1.1 it is 0.275 out at half
            // height and 1.1 at the top.
            path.Add(new Vector3(lean * t * t, height * t, 0));
            // The trunk thins from 0.3 to 0.17, and alternate points are made wider and narrower
            // to give it rings: 0.324 at the foot, then about 0.273 at the next point.
            radii.Add((0.3f - 0.13f * t) * (i % 2 == 0 ? 1.08f : 0.94f));
        }
        b.GroundHeight = 0.5f;
        b.Paint(Palette.PalmTrunk, () => b.Tube(path, radii, 7));
        var top = path[^1];

        b.Sway = 0.25f;
        for (int i = 0; i < 3; i++)
        {
            var (sin, cos) = MathF.SinCos(i / 3f * MathF.Tau);
            b.Paint(Palette.Coconut, () => b.Ball(top + new Vector3(cos * 0.22f, -0.25f, sin * 0.22f), 0.2f, 8));
        }
        b.Paint(Palette.LeafDark, () => b.Ellipsoid(top + new Vector3(0, 0.05f, 0), new Vector3(0.3f, 0.22f, 0.3f), 10));

        // The fronds, each an arching blade seen from its side, fanned round the top.
        b.Sway = 0.45f;
        const int Fronds = 7;
        for (int i = 0; i < Fronds; i++)
        {
            // Seven fronds stand about 51 degrees apart, and 12 degrees of play either way still
            // leaves neighbours at least 27 apart, so the crown has no large gap.
            float yaw = i / (float)Fronds * 360 + random.Between(-12, 12);
            float length = random.Between(2.8f, 3.6f), droop = random.Between(0.35f, 0.6f);
            var outline = Frond(length, droop);
            // The order matters: the tilt is made while the frond still lies along x, so it raises
            // or lowers the tip, then the yaw turns it round the trunk, and only then is it moved
            // to the top.
            var place = Matrix4x4.CreateRotationZ(random.Between(-0.15f, 0.25f)) * Matrix4x4.CreateRotationY(yaw * Rotations.Radians) * Matrix4x4.CreateTranslation(top);

            // Two blades rolled apart along the rib, as the leaflets of a frond hang down either side of it.
            foreach (float roll in (ReadOnlySpan<float>)[-FrondRoll, FrondRoll])
            {
                // This comes before the placing, while the rib still runs along x, so the roll
                // turns the blade about its own rib. The small shift in z is made first and turns
                // with it.
                var half = Matrix4x4.CreateTranslation(0, 0, MathF.Sign(roll) * 0.12f) * Matrix4x4.CreateRotationX(roll * Rotations.Radians);
                b.With(half * place, () => b.Paint(roll < 0 ? Palette.Leaf : Palette.LeafDark, () => b.Extrude(outline, 0.28f)));
            }
        }
        b.Sway = 0;
    }

    // A frond's side view: it rises a little, arches over and droops, with leaflets hanging in points below.
    private static List<Vector2> Frond(float length, float droop)
    {
        // The points go out along the top edge and, once the lower list is reversed, back along
        // the bottom, so the outline never doubles back. The last step adds only an upper point,
        // which closes the tip: 9 points above and 8 below.
        const int Steps = 8;
        var upper = new List<Vector2>();
        var lower = new List<Vector2>();
        for (int i = 0; i <= Steps; i++)
        {
            float t = i / (float)Steps;
            // The rib ends at 0.85 of the length, and below its start by droop times the length.
            // For a length of 3 and a droop of 0.5 it peaks near 0.16 at t = 0.24 and ends at
            // (2.55, -1.5).
            var centre = new Vector2(length * t * (1 - 0.15f * t), length * (0.45f * t - (0.45f + droop) * t * t));
            float thick = 0.09f * (1 - t) + 0.015f;
            upper.Add(centre + new Vector2(0, thick));
            if (i < Steps)
            {
                // Long and short points alternate to make the leaflets, and they shorten towards
                // the tip: 0.54 at the first step, about 0.15 at the second, 0.435 at the third.
                float hang = (0.42f * (1 - t) + 0.12f) * (i % 2 == 0 ? 1 : 0.3f);
                lower.Add(centre - new Vector2(-0.05f, thick + hang));
            }
        }
        lower.Reverse();
        return [.. upper, .. lower];
    }

    private static void Plant(MeshBuilder b, int kind)
    {
        // The pot is 0.72 tall and widest, 0.42, at its rim. The heights of the greenery below are
        // set by hand to suit it, so they must be changed along with it.
        b.Paint(Palette.Terracotta, () => b.Lathe(Profile(1, 0.22f, 0, 0.28f, 0.05f, 0.36f, 0.55f, 0.42f, 0.6f, 0.42f, 0.7f, 0.36f, 0.72f), 10));
        var random = new Random(kind + 60);
        b.Sway = 0.3f;
        switch (kind)
        {
            case 0:
                for (int i = 0; i < 6; i++)
                {
                    var (sin, cos) = MathF.SinCos(i / 6f * MathF.Tau);
                    // The first ball sits in the middle and the other five stand round it, filling
                    // the centre of the bush.
                    float r = i == 0 ? 0 : 0.25f;
                    b.Paint(i % 2 == 0 ? Palette.Leaf : Palette.LeafDark, () => b.Ellipsoid(new Vector3(cos * r, 1.05f + random.Between(0, 0.3f), sin * r), new Vector3(0.38f, 0.34f, 0.36f), 9));
                }
                break;
            case 1:
                for (int i = 0; i < 5; i++)
                {
                    var (sin, cos) = MathF.SinCos(i / 5f * MathF.Tau);
                    b.Paint(Palette.LeafDark, () => b.Ellipsoid(new Vector3(cos * 0.22f, 0.9f, sin * 0.22f), new Vector3(0.28f, 0.22f, 0.28f), 8));
                }
                for (int i = 0; i < 7; i++)
                {
                    var (sin, cos) = MathF.SinCos(i / 7f * MathF.Tau + 0.3f);
                    b.Paint(i % 3 == 0 ? Palette.ClothYellow : Palette.Flower, () => b.Ball(new Vector3(cos * 0.3f, 1.05f + random.Between(0, 0.15f), sin * 0.3f), 0.1f, 6));
                }
                break;
            default:
                for (int i = 0; i < 9; i++)
                {
                    float yaw = i / 9f * 360 + random.Between(-10, 10);
                    float tilt = random.Between(10, 35);
                    var blade = new List<Vector2> { new(-0.09f, 0), new(0.09f, 0), new(0.02f, 1.1f), new(0, 1.25f), new(-0.02f, 1.1f) };
                    // Each blade is tilted about its foot, then turned to its yaw, then lifted to
                    // 0.6, which is below the pot's rim, so the feet stay hidden inside.
                    b.With(Matrix4x4.CreateRotationZ(tilt * Rotations.Radians) * Matrix4x4.CreateRotationY(yaw * Rotations.Radians) * Matrix4x4.CreateTranslation(0, 0.6f, 0),
                        () => b.Paint(i % 2 == 0 ? Palette.Leaf : Palette.Melon, () => b.Extrude(blade, 0.06f)));
                }
                break;
        }
        b.Sway = 0;
    }

    private static void WashingLine(MeshBuilder b, float span, int seed)
    {
        const float Top = 3.6f, Sag = 0.4f;
        var random = new Random(seed + 80);
        foreach (float x in (ReadOnlySpan<float>)[-span / 2, span / 2])
        {
            b.Paint(Palette.VillageWoodDark, () => b.Tube([new Vector3(x, 0, 0), new Vector3(x, Top + 0.2f, 0)], [0.08f, 0.065f], 7));
            b.Paint(Palette.VillageWood, () => b.Ball(new Vector3(x, Top + 0.22f, 0), 0.09f, 8));
        }
        // A point on the line for t from 0 to 1, as a parabola: 4t(1 - t) is 0 at both posts and 1
        // halfway, so the line drops from 3.6 to 3.2 in the middle. The laundry uses it too, and
        // so hangs on the drawn line.
        Vector3 Along(float t) => new(-span / 2 + span * t, Top - Sag * 4 * t * (1 - t), 0);
        var line = Enumerable.Range(0, 13).Select(i => Along(i / 12f)).ToList();
        b.Paint(Palette.PlasterPale, () => b.Tube(line, [.. line.Select(_ => 0.025f)], 5));

        // The laundry: shirts, towels and a pair of trousers in bright colours.
        Color[] colours = [Palette.ClothPink, Palette.ClothYellow, Palette.ClothBlue, Palette.Teal, Palette.VillageAwning, Palette.PlasterPale];
        // Rounded down, so a span of 4.5 carries 4 pieces and one of 6 carries 5.
        int pieces = (int)(span / 1.05f);
        b.Sway = 1;
        for (int i = 0; i < pieces; i++)
        {
            // Spaces the pieces evenly and alike from both posts: with 4 pieces t runs from 0.143
            // to 0.857, which puts them about 1.07 apart on the shorter line.
            float t = (i + 0.6f) / (pieces + 0.2f);
            var hook = Along(t);
            // Neighbours always differ in shape, so two shirts, each 1.24 wide over the sleeves,
            // never hang side by side and overlap.
            int shape = (i + seed) % 3;
            var outline = shape switch
            {
                0 => new List<Vector2> { new(-0.42f, 0), new(0.42f, 0), new(0.62f, -0.22f), new(0.5f, -0.36f), new(0.3f, -0.24f), new(0.3f, -0.85f), new(-0.3f, -0.85f), new(-0.3f, -0.24f), new(-0.5f, -0.36f), new(-0.62f, -0.22f) },
                1 => [new(-0.3f, 0), new(0.3f, 0), new(0.28f, -0.9f), new(0.04f, -0.9f), new(0, -0.38f), new(-0.04f, -0.9f), new(-0.28f, -0.9f)],
                _ => [new(-0.35f, 0), new(0.35f, 0), new(0.33f, -0.7f), new(0.1f, -0.76f), new(-0.12f, -0.7f), new(-0.34f, -0.74f)],
            };
            // Steps of two through six colours give each line three of them: seed 0 takes the even
            // entries and seed 1 the odd ones. Shape and colour both come round after three
            // pieces, so the fourth matches the first.
            var colour = colours[(i * 2 + seed) % colours.Length];
            // The outlines have their top edge at y = 0, so the small turn swings each piece about
            // its hanging point before it is moved to the line.
            b.With(Matrix4x4.CreateRotationZ(random.Between(-0.06f, 0.06f)) * Matrix4x4.CreateTranslation(hook + new Vector3(0, 0.02f, 0)), () => b.Paint(colour, () => b.Extrude(outline, 0.05f)));
            b.Paint(Palette.VillageWoodDark, () => Scenery.Slab(b, hook + new Vector3(0, 0.02f, -0.03f), new Vector3(0.05f, 0.14f, 0.06f)));
        }
        b.Sway = 0;
    }

    private static void Clump(MeshBuilder b, int kind)
    {
        var random = new Random(kind + 100);
        // These replace the values set by Model, as a clump is much lower than the other props.
        b.GroundShade = 0.3f;
        b.GroundHeight = 0.4f;
        int tufts = 3 + kind % 2;
        for (int t = 0; t < tufts; t++)
        {
            var foot = new Vector3(random.Between(-1.8f, 1.8f), 0, random.Between(-0.5f, 0.5f));
            b.Sway = 0.6f;
            int blades = 5;
            for (int i = 0; i < blades; i++)
            {
                float lean = (i - blades / 2f) * 0.16f + random.Between(-0.08f, 0.08f);
                float tall = random.Between(0.45f, 0.8f);
                var blade = new List<Vector2> { new(-0.07f, 0), new(0.07f, 0), new(0.03f + lean * 0.3f, tall * 0.6f), new(lean * 0.55f, tall), new(-0.02f + lean * 0.25f, tall * 0.6f) };
                // The feet are sunk 0.05 below the ground, so that no blade's lower edge shows.
                b.With(Matrix4x4.CreateRotationY(random.Between(-0.6f, 0.6f)) * Matrix4x4.CreateTranslation(foot + new Vector3(i * 0.05f - 0.15f, -0.05f, 0)),
                    () => b.Paint(i % 2 == 0 ? Palette.Grass : Palette.GrassDark, () => b.Extrude(blade, 0.04f)));
            }
            b.Sway = 0;
        }
        // Every other clump has a low bush.
        if (kind % 2 == 1)
        {
            var bush = new Vector3(random.Between(-1.2f, 1.2f), 0, random.Between(-0.3f, 0.3f));
            b.Sway = 0.2f;
            for (int i = 0; i < 3; i++)
                b.Paint(i == 1 ? Palette.Leaf : Palette.LeafDark, () => b.Ellipsoid(bush + new Vector3((i - 1) * 0.42f, 0.22f + (i == 1 ? 0.12f : 0), i * 0.05f), new Vector3(0.42f, 0.38f, 0.36f), 9));
            b.Sway = 0;
        }
        int stones = 1 + kind % 3;
        b.Flat = true;
        for (int s = 0; s < stones; s++)
        {
            // Must be read before the stone is added: Jitter below takes it as the place where
            // this stone begins, which keeps the earlier shapes out of it.
            int mark = b.Mark;
            float size = random.Between(0.22f, 0.45f);
            b.Paint(Color.Lerp(Palette.Pebble, Palette.WallStone, random.Between(0, 0.5f)),
                () => b.Ellipsoid(new Vector3(random.Between(-1.6f, 1.6f), size * 0.25f, random.Between(-0.6f, 0.2f)), new Vector3(size * 1.3f, size * 0.7f, size), 7));
            b.Jitter(mark, size * 0.12f, s + kind);
        }
        b.Flat = false;
        if (kind >= 2)
        {
            for (int f = 0; f < 3; f++)
            {
                var foot = new Vector3(random.Between(-1.5f, 1.5f), 0, random.Between(-0.4f, 0.3f));
                float tall = random.Between(0.35f, 0.6f);
                b.Sway = 0.7f;
                b.Paint(Palette.GrassDark, () => b.Tube([foot, foot + new Vector3(0.05f, tall, 0)], [0.025f, 0.02f], 4, roundEnds: false));
                // A five-petalled head, cut as one flat outline, facing the camera.
                var colour = kind == 2 ? Palette.Flower : Palette.ClothYellow;
                var head = new List<Vector2>();
                for (int p = 0; p < 15; p++)
                {
                    // The cosine's size peaks five times in a full turn, once for each petal. With
                    // 15 points the radius runs 0.16, 0.11, 0.11 and repeats, so the number of
                    // points must stay a multiple of five for equal petals.
                    float angle = p / 15f * MathF.Tau, petal = MathF.Abs(MathF.Cos(angle * 2.5f));
                    head.Add(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (0.06f + 0.1f * petal));
                }
                b.With(Matrix4x4.CreateTranslation(foot + new Vector3(0.05f, tall, -0.03f)), () => b.Paint(colour, () => b.Extrude(head, 0.03f)));
                b.Paint(Palette.AwningGold, () => b.Ball(foot + new Vector3(0.05f, tall, -0.06f), 0.045f, 6));
                b.Sway = 0;
            }
        }
    }
}

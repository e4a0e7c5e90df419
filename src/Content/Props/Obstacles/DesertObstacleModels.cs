/*
 * Builds the desert obstacles' meshes in code and holds the sizes that the Obstacles factories
 * read for colliders, hit-point bars and the places of pieces. Each mesh is made through
 * MeshBuilder.Mesh, whose callback draws with the builder b, often by way of a private helper such
 * as Block, Barrel or LongBone. The builder keeps its state: Color, Outline, Flat and GroundShade
 * hold until they are set again, so the order of lines matters, and a helper that changes Outline
 * puts it back to 1. PennantAt both shapes the rope and places the pennants, so that they meet.
 */
namespace Zorvalind.Content;

// The desert's obstacles: a sandstone block, a barrel cactus, a horned skull on its bones, a stone cairn, and pennants
// strung high over the track. Saturated and outlined, so that they stand out from the gold sand and the ochre storm.
public static partial class ObstacleModels
{
    /// <summary>
    /// The base takes 0.62 of BlockHeight and the cap 0.38, so that the two add up to the whole:
    /// 0.713 + 0.437 = 1.15. Obstacles.SandstoneBlock sets the cap at the same 0.62, less 0.02 to
    /// sink it in, so a new split has to be made there too.
    /// </summary>
    public const float BlockLength = 1.9f, BlockHeight = 1.15f, BlockDepth = 1.2f;
    public const float CactusHeight = 1.3f, SaguaroHeight = 3.5f;
    public const float SkullHeight = 1.05f * SkullScale;
    private const float SkullScale = 1.25f;
    /// <summary>
    /// This has to match the top of CairnStack: the last stone starts at 2.6 and is 0.9 tall, which
    /// gives 3.5. Each stone starts 0.05 below the top of the one under it, so that no gap shows.
    /// </summary>
    public const float CairnHeight = 3.5f;
    public const float PennantPostX = 3.8f, PennantLineHeight = 10.6f, PennantDrop = 1.9f;

    public static Mesh SandstoneBlock { get; } = MeshBuilder.Mesh(b => Block(b, new Vector3(BlockLength, BlockHeight * 0.62f, BlockDepth), 1, Palette.Rust, Palette.RustLight));

    public static Mesh SandstoneCap { get; } = MeshBuilder.Mesh(b => Block(b, new Vector3(BlockLength * 0.8f, BlockHeight * 0.38f, BlockDepth * 0.85f), 2, Palette.Bone, Palette.Sandstone));

    public static Mesh BarrelCactus { get; } = MeshBuilder.Mesh(b => Barrel(b, 0.55f, CactusHeight, flowers: 3));

    /// <summary>A tall saguaro with two arms raised, in flower.</summary>
    public static Mesh TallSaguaro { get; } = MeshBuilder.Mesh(b =>
    {
        b.Color = Palette.Cactus;
        b.Tube([new(0, 0, 0), new(0, SaguaroHeight * 0.5f, 0), new(0.02f, SaguaroHeight - 0.3f, 0)], [0.42f, 0.4f, 0.34f], 12);
        // Each arm is its side, the height at which it leaves the trunk, and its rise from there.
        // The left one ends at 1.2 + 1.3 = 2.5 and the right one at 1.7 + 1.0 = 2.7.
        foreach (var (side, at, rise) in (ReadOnlySpan<(float, float, float)>)[(-1, 1.2f, 1.3f), (1, 1.7f, 1.0f)])
            b.Tube([new(side * 0.2f, at, 0), new(side * 0.8f, at + 0.1f, 0), new(side * 0.85f, at + rise, 0)], [0.24f, 0.24f, 0.2f], 10);
        b.Color = Palette.CactusDeep;
        b.Outline = 0.35f;
        // Six ribs stand 60 degrees apart. Their centres lie just inside the trunk's surface, 0.41
        // against 0.42 at the foot, so that about 0.04 of each 0.05 thick rib stands out.
        for (int i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(i / 6f * MathF.Tau);
            b.Tube([new(cos * 0.41f, 0.1f, sin * 0.41f), new(cos * 0.39f, SaguaroHeight * 0.5f, sin * 0.39f), new(cos * 0.31f, SaguaroHeight - 0.35f, sin * 0.31f)], [0.05f, 0.05f, 0.04f], 4, roundEnds: false);
        }
        b.Outline = 1;
        Spines(b, new Vector3(0, SaguaroHeight * 0.45f, 0), 0.42f, 26, 77);
        b.Color = Palette.CactusFlower;
        // The 2.5 and 2.7 repeat the heights of the arms' ends, and 0.85 their distance from the
        // trunk. If the arms change, these change with them, or the flowers float.
        foreach (var top in (ReadOnlySpan<Vector3>)[new(0.02f, SaguaroHeight + 0.05f, 0), new(-0.85f, 2.5f + 0.2f, 0), new(0.85f, 2.7f + 0.2f, 0)])
        {
            for (int p = 0; p < 5; p++)
            {
                var (sn, cs) = MathF.SinCos(p / 5f * MathF.Tau);
                b.Ellipsoid(top + new Vector3(cs * 0.08f, 0, sn * 0.08f), new Vector3(0.08f, 0.05f, 0.08f), 6);
            }
        }
    });

    public static Mesh SmallCactus { get; } = MeshBuilder.Mesh(b => Barrel(b, 0.36f, 0.8f, flowers: 1));

    public static Mesh CactusChunk { get; } = MeshBuilder.Mesh(b =>
    {
        b.Color = Palette.Cactus;
        // The mark is taken before the ellipsoid is added, so that Jitter has the point to start
        // from. The spines come after Jitter and keep their shape.
        int mark = b.Mark;
        b.Ellipsoid(new Vector3(0, 0.18f, 0), new Vector3(0.24f, 0.2f, 0.22f), 8);
        b.Jitter(mark, 0.03f, 5);
        Spines(b, new Vector3(0, 0.18f, 0), 0.24f, 4, 9);
    });

    /// <summary>
    /// The scale wraps the whole drawing, so the numbers in BuildSkull are sizes before scaling:
    /// the top of the cranium at 0.55 + 0.32 = 0.87 comes out at about 1.09.
    /// </summary>
    public static Mesh Skull { get; } = MeshBuilder.Mesh(b => b.With(Matrix4x4.CreateScale(SkullScale), () => BuildSkull(b)));

    public static Mesh BonePile { get; } = MeshBuilder.Mesh(b =>
    {
        b.Color = Palette.Bone;
        LongBone(b, new Vector3(-0.75f, 0.12f, -0.1f), new Vector3(0.7f, 0.14f, 0.15f));
        // The second bone rises as it crosses the first. Near x = 0.17, where they cross, it lies
        // about 0.1 higher, less than the 0.12 of two shaft radii, so the bones touch.
        LongBone(b, new Vector3(-0.6f, 0.14f, 0.25f), new Vector3(0.8f, 0.3f, -0.1f));
        // A few rust stones that the bones lie on.
        b.Flat = true;
        foreach (var (at, size) in (ReadOnlySpan<(Vector3, Vector3)>)[(new(-0.55f, 0.08f, 0.1f), new(0.22f, 0.12f, 0.2f)), (new(0.6f, 0.07f, -0.05f), new(0.2f, 0.1f, 0.18f)), (new(0.1f, 0.06f, 0.3f), new(0.18f, 0.09f, 0.16f))])
            b.Paint(Palette.Rust, () => b.Ellipsoid(at, size, 6));
        b.Flat = false;
    });

    public static Mesh LooseBone { get; } = MeshBuilder.Mesh(b =>
    {
        b.Color = Palette.Bone;
        b.GroundShade = 0;
        LongBone(b, new Vector3(-0.25f, 0.07f, 0), new Vector3(0.25f, 0.07f, 0));
    });

    public static readonly Mesh[] CairnStones = [.. Enumerable.Range(0, 4).Select(i => MeshBuilder.Mesh(b => CairnStone(b, i)))];

    /// <summary>Where each stone of the cairn sits, and its size.</summary>
    public static readonly (float Y, Vector3 Size)[] CairnStack =
    [
        (0, new Vector3(1.5f, 1.0f, 1.1f)), (0.95f, new Vector3(1.2f, 0.9f, 0.95f)), (1.8f, new Vector3(0.95f, 0.85f, 0.8f)), (2.6f, new Vector3(0.7f, 0.9f, 0.6f)),
    ];

    /// <summary>
    /// Obstacles.Pennants stands the post at z = LinePostZ, so the arm, which runs to -LinePostZ -
    /// 0.05, ends just past the rope's plane at z = 0.
    /// </summary>
    public static Mesh PennantPost { get; } = MeshBuilder.Mesh(b =>
    {
        b.Color = Palette.WoodDark;
        b.Tube([new(0, 0, 0), new(0, PennantLineHeight + 0.4f, 0)], [0.14f, 0.11f], 8);
        // The post stands behind the track; an arm at its top reaches forward to hold the rope's end.
        b.Tube([new(0, PennantLineHeight + 0.05f, 0), new(0, PennantLineHeight + 0.05f, -LinePostZ - 0.05f)], [0.07f, 0.06f], 6);
        b.Color = Palette.PennantYellow;
        b.Ball(new Vector3(0, PennantLineHeight + 0.55f, 0), 0.2f, 10);
    });

    public static Mesh PennantRope { get; } = MeshBuilder.Mesh(b =>
    {
        b.Color = Palette.Rope;
        b.Outline = 0.5f;
        var path = new List<Vector3>();
        for (int i = 0; i <= 16; i++)
        {
            // Seventeen points run from post to post: i = 0 gives -3.8, i = 8 gives 0 and i = 16
            // gives 3.8.
            float x = -PennantPostX + i / 16f * 2 * PennantPostX;
            path.Add(new Vector3(x, PennantAt(x), 0));
        }
        b.Tube(path, [.. path.Select(_ => 0.035f)], 6);
    });

    /// <summary>
    /// Obstacles.Pennants picks from these by index modulo the length, so its fourth pennant has
    /// the first one's colours again.
    /// </summary>
    public static readonly Mesh[] Pennants = [MeshBuilder.Mesh(b => Pennant(b, Palette.TentRed, Palette.PennantYellow)), MeshBuilder.Mesh(b => Pennant(b, Palette.PennantBlue, Palette.Bone)),
        MeshBuilder.Mesh(b => Pennant(b, Palette.PennantYellow, Palette.TentRed))];

    /// <summary>Where the pennants' rope is at a point along it.</summary>
    public static float PennantAt(float x)
    {
        // A parabola: t is -1 and 1 at the posts, where the height is 10.6, and 0 in the middle,
        // where the rope has sagged to 10.25. At x = 2.4 it is about 10.39. Nothing clamps x, so
        // beyond the posts the result rises above PennantLineHeight.
        float t = x / PennantPostX;
        return PennantLineHeight - 0.35f * (1 - t * t);
    }

    private static void Block(MeshBuilder b, Vector3 size, int seed, Color stone, Color band)
    {
        // A block of banded stone with chipped edges and a band of another colour through it, so that it shows in the storm.
        // Cut faceted, with chipped corners, so that it reads as rock and not as something soft.
        int mark = b.Mark;
        b.Color = stone;
        b.Flat = true;
        b.RoundedBox(new Vector3(0, size.Y / 2, 0), size, 0.16f, 1);
        // The jitter comes before the bands are added, so that only the stone is roughened and the
        // bands stay straight.
        b.Jitter(mark, 0.05f, seed);
        b.Flat = false;
        b.Color = band;
        b.Outline = 0.3f;
        // The band is 0.04 thick and mostly sunk into the stone, with 0.01 past the nominal face.
        // On the base, 1.2 deep, the front band spans z = -0.61 to -0.57.
        b.RoundedBox(new Vector3(0, size.Y * 0.55f, -size.Z / 2 + 0.01f), new Vector3(size.X - 0.3f, size.Y * 0.2f, 0.04f), 0.02f, 1);
        b.RoundedBox(new Vector3(0, size.Y * 0.55f, size.Z / 2 - 0.01f), new Vector3(size.X - 0.3f, size.Y * 0.2f, 0.04f), 0.02f, 1);
        b.Outline = 1;
        b.Color = Palette.RustDeep;
        // A dark crack, on the front only. It covers 0.075 to 0.425 of the height and so ends
        // below the band, which starts at 0.45.
        b.RoundedBox(new Vector3(size.X * 0.22f, size.Y * 0.25f, -size.Z / 2 - 0.005f), new Vector3(0.05f, size.Y * 0.35f, 0.03f), 0.01f, 1);
    }

    private static void Barrel(MeshBuilder b, float radius, float height, int flowers)
    {
        // A ribbed barrel cactus, spines along its ribs and pink flowers crowning it.
        b.Color = Palette.Cactus;
        b.Lathe([new(0, 0), new(radius * 0.8f, 0.02f), new(radius, height * 0.3f), new(radius * 0.95f, height * 0.7f), new(radius * 0.6f, height * 0.93f), new(0, height)], 16);
        b.Color = Palette.CactusDeep;
        b.Outline = 0.35f;
        for (int i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i / 8f * MathF.Tau);
            // The ribs repeat the lathe's profile by hand, at a radius of 1.0 where the body is
            // widest and 0.6 near the top. A change to the profile has to be made here as well.
            b.Tube([new(cos * radius * 0.84f, 0.06f, sin * radius * 0.84f), new(cos * radius * 1.0f, height * 0.3f, sin * radius * 1.0f), new(cos * radius * 0.97f, height * 0.62f, sin * radius * 0.97f),
                new(cos * radius * 0.6f, height * 0.92f, sin * radius * 0.6f)], [0.05f, 0.07f, 0.065f, 0.035f], 5, roundEnds: false);
        }
        b.Outline = 1;
        // The seed comes from the height, so cactuses of different sizes get different spines: a
        // height of 0.8 gives seed 8.
        Spines(b, new Vector3(0, height * 0.5f, 0), radius, 18, (int)(height * 10));
        for (int i = 0; i < flowers; i++)
        {
            // A step of 2.1 radians is about 120 degrees, which spreads three flowers evenly round
            // the top. A single flower has its offset multiplied by 0 and sits on the axis.
            float a = i * 2.1f;
            var at = new Vector3(MathF.Cos(a) * radius * 0.25f * (flowers > 1 ? 1 : 0), height - 0.02f, MathF.Sin(a) * radius * 0.25f * (flowers > 1 ? 1 : 0));
            b.Color = Palette.CactusFlower;
            for (int p = 0; p < 5; p++)
            {
                var (s, c) = MathF.SinCos(p / 5f * MathF.Tau);
                b.Ellipsoid(at + new Vector3(c * 0.07f, 0.05f, s * 0.07f), new Vector3(0.07f, 0.04f, 0.07f), 6);
            }
            b.Color = Palette.PennantYellow;
            b.Ball(at + new Vector3(0, 0.08f, 0), 0.035f, 5);
        }
    }

    /// <summary>
    /// Sets spines at random round an upright body. The fixed seed gives the same spines on every
    /// run. Color is left at Bone, so the caller has to set its own before it draws on.
    /// </summary>
    private static void Spines(MeshBuilder b, Vector3 center, float radius, int count, int seed)
    {
        var random = new Random(seed);
        b.Color = Palette.Bone;
        b.Outline = 0.2f;
        for (int i = 0; i < count; i++)
        {
            float angle = random.Between(0, MathF.Tau), up = random.Between(-0.5f, 0.7f);
            var dir = Vector3.Normalize(new Vector3(MathF.Cos(angle), up, MathF.Sin(angle)));
            // The 1.6 stretches the spread upwards, as the bodies are taller than they are wide.
            // With a radius of 0.55 the roots lie from about 0.37 below the centre to 0.48 above
            // it. The 0.95 starts each spine just under the skin.
            var from = center + new Vector3(dir.X, dir.Y * 1.6f, dir.Z) * radius * 0.95f;
            b.Tube([from, from + dir * 0.17f], [0.018f, 0.005f], 3, roundEnds: false);
        }
        b.Outline = 1;
    }

    private static void BuildSkull(MeshBuilder b)
    {
        // A horned skull looking along the track towards the camera's side, its horns swept up.
        b.Color = Palette.Bone;
        b.Ellipsoid(new Vector3(0, 0.55f, 0), new Vector3(0.36f, 0.32f, 0.34f), 12);
        b.Ellipsoid(new Vector3(0, 0.36f, -0.24f), new Vector3(0.22f, 0.26f, 0.22f), 10);
        b.Color = Palette.Iron;
        b.Outline = 0.4f;
        // The sockets are dark ellipsoids and not holes: they reach z = -0.34, about 0.03 in front
        // of the cranium at that point.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            b.Ellipsoid(new Vector3(side * 0.15f, 0.58f, -0.29f), new Vector3(0.09f, 0.1f, 0.05f), 8);
        b.Ellipsoid(new Vector3(0, 0.3f, -0.44f), new Vector3(0.06f, 0.05f, 0.03f), 6);
        b.Outline = 1;
        // A stripe of red paint across the brow, and a turquoise bead hung from a horn, so that it shows on pale sand.
        b.Color = Palette.TentRed;
        b.Outline = 0.4f;
        b.Ellipsoid(new Vector3(0, 0.76f, -0.2f), new Vector3(0.3f, 0.05f, 0.18f), 10);
        b.Outline = 1;
        b.Color = Palette.Oasis;
        // The bead touches the underside of the horn on the +x side, so it has to move when that
        // horn's path does.
        b.Ball(new Vector3(0.5f, 0.68f, -0.05f), 0.07f, 8);
        b.Color = Palette.BoneShade;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            b.Tube([new(side * 0.28f, 0.72f, 0), new(side * 0.62f, 0.78f, 0.02f), new(side * 0.78f, SkullHeight - 0.02f, 0)], [0.1f, 0.07f, 0.025f], 8);
    }

    private static void LongBone(MeshBuilder b, Vector3 from, Vector3 to)
    {
        b.Tube([from, to], [0.06f, 0.06f], 6);
        foreach (var end in (ReadOnlySpan<Vector3>)[from, to])
        {
            // The knobs lie level, to either side of the shaft: for a bone along x they sit at z =
            // 0.05 and -0.05. The bone must have a length and must not be vertical, or the cross
            // product is zero and Normalize yields NaN.
            var across = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY)) * 0.05f;
            b.Ball(end + across, 0.075f, 6);
            b.Ball(end - across, 0.075f, 6);
        }
    }

    private static void CairnStone(MeshBuilder b, int index)
    {
        var size = CairnStack[index].Size;
        int mark = b.Mark;
        b.Color = index % 2 == 0 ? Palette.RustLight : Palette.Bone;
        b.Ellipsoid(new Vector3(0, size.Y / 2, 0), size / 2, 10);
        b.Jitter(mark, 0.04f, index + 3);
        b.Color = Palette.RustDeep;
        b.Outline = 0.4f;
        b.Ellipsoid(new Vector3(0, size.Y * 0.5f, -size.Z * 0.46f), new Vector3(size.X * 0.35f, 0.035f, 0.02f), 6);
        b.Outline = 1;
        // Only the last stone goes on to get the rag, so a stone added to the end of the stack
        // takes it over.
        if (index != CairnStack.Length - 1) return;
        // A red rag tied to the top stone, which marks the way.
        b.Color = Palette.TentRed;
        b.With(Matrix4x4.CreateTranslation(size.X * 0.25f, size.Y * 0.85f, -size.Z * 0.35f), () => b.Extrude([new(0, 0), new(0.5f, -0.12f), new(0.42f, -0.32f), new(0, -0.2f)], 0.04f, 0.01f));
    }

    private static void Pennant(MeshBuilder b, Color cloth, Color trim)
    {
        // A triangle of cloth hanging from the rope at y = 0, with a border of another colour.
        b.GroundShade = 0;
        b.Color = cloth;
        b.Extrude([new(-0.65f, 0), new(0.65f, 0), new(0.06f, -PennantDrop), new(-0.06f, -PennantDrop)], 0.06f, 0.02f);
        b.Color = trim;
        // The trim lies on the front only, and is narrow enough to stay within the taper: at its
        // lower edge, y = -0.28, it reaches 0.5 to each side and the cloth about 0.56.
        b.With(Matrix4x4.CreateTranslation(0, 0, -0.04f), () => b.Extrude([new(-0.6f, -0.05f), new(0.6f, -0.05f), new(0.5f, -0.28f), new(-0.5f, -0.28f)], 0.02f));
    }
}

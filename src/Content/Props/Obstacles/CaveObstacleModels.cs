/*
 * Builds the shared meshes of the cave's obstacles, which the templates in Obstacles hang on their
 * pieces. The static initialisers hand a builder to the Build methods, so a mesh is made once and
 * reused by its obstacles. The order of statements inside a build matters: colour, glow and gloss
 * stay set on the builder until changed, and a mark has to be taken before the shape that Jitter
 * is to roughen. Parts that break away separately, such as the stalagmite and its tip, are
 * separate meshes modelled in one common frame, so placing them at zero fits them together.
 */
namespace Zorvalind.Content;

// The cave's obstacles: an ore cart, crystals, a boulder, a mine scaffold, a stalagmite and stalactites hung from a
// ledge of the ceiling. Saturated and outlined against the dark violet rock; the crystals glow of themselves.
public static partial class ObstacleModels
{
    /// <summary>
    /// Obstacles.OreCart sizes its collider, shadow and bar height from these too, so a change here
    /// moves model and collision together. CartTop is the rim of the bin; the ore heaps above it.
    /// </summary>
    public const float CartLength = 1.9f, CartDepth = 1.1f, CartTop = 1.25f;
    public const float ScaffoldLength = 2.6f, ScaffoldTop = 3.1f, ScaffoldDepth = 1.3f;
    /// <summary>
    /// The height is that of the whole stalagmite with its tip on; the body mesh alone ends at
    /// 2.95.
    /// </summary>
    public const float StalagmiteHeight = 3.7f, StalagmiteRadius = 0.8f;

    /// <summary>The ceiling ledge's underside, and where each stalactite hangs from it and how far it reaches down.</summary>
    public const float LedgeBottom = 11.2f;

    /// <summary>
    /// Must stay above Stalactites: static initialisers run in textual order, and Select would
    /// throw on a null array. Obstacles.Stalactites reads both arrays by the same index. The
    /// longest, 3.0, puts its point at 11.2 - 3.0 = 8.2 above the track.
    /// </summary>
    public static readonly (float X, float Length)[] StalactiteHangs = [(-1.7f, 2.6f), (0.1f, 3.0f), (1.9f, 2.4f)];

    public static Mesh CartBin { get; } = MeshBuilder.Mesh(BuildCartBin);

    public static Mesh CartOre { get; } = MeshBuilder.Mesh(BuildCartOre);

    public static Mesh CrystalObstacle { get; } = MeshBuilder.Mesh(BuildCrystals);

    public static Mesh CrystalShard { get; } = MeshBuilder.Mesh(b =>
    {
        b.GroundShade = 0;
        b.Glow = 0.7f;
        b.Gloss = 0.6f;
        b.Color = Palette.CaveCyan;
        // The left matrix applies first, so the prism is laid along X and then shifted. Swapped,
        // the quarter turn would swing the offset (0.2, 0.1) round to (-0.1, 0.2). Lying along X
        // also matches the debris collider, which is longest on that axis.
        b.With(Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(0.2f, 0.1f, 0), () => CaveProps.Prism(b, 0.45f, 0.1f));
    });

    public static Mesh BoulderMesh { get; } = MeshBuilder.Mesh(BuildBoulder);

    public static Mesh RockChunk { get; } = MeshBuilder.Mesh(b =>
    {
        b.GroundShade = 0;
        b.Color = Palette.CaveStone;
        int first = b.Mark;
        b.Ellipsoid(new Vector3(0, 0.2f, 0), new Vector3(0.32f, 0.22f, 0.28f), 8);
        b.Jitter(first, 0.04f, 3);
    });

    public static Mesh ScaffoldFrame { get; } = MeshBuilder.Mesh(BuildScaffoldFrame);

    public static Mesh ScaffoldPlanks { get; } = MeshBuilder.Mesh(BuildScaffoldPlanks);

    public static Mesh StalagmiteMesh { get; } = MeshBuilder.Mesh(BuildStalagmite);

    public static Mesh StalagmiteTip { get; } = MeshBuilder.Mesh(BuildStalagmiteTip);

    public static Mesh Ledge { get; } = MeshBuilder.Mesh(BuildLedge);

    /// <summary>
    /// One mesh per hang, in the same order; the index doubles as the seed, so the three differ in
    /// shade and roughness as well as in length.
    /// </summary>
    public static readonly Mesh[] Stalactites = [.. StalactiteHangs.Select((hang, i) => MeshBuilder.Mesh(b => BuildStalactite(b, hang.Length, i)))];

    private static void BuildCartBin(MeshBuilder b)
    {
        float hx = CartLength / 2, hz = CartDepth / 2;
        // A bin of riveted iron plates that widens upwards, on a timber chassis and four iron wheels.
        b.Color = Palette.CaveIron;
        b.Gloss = 0.35f;
        // Centre and height are both derived from the underside at 0.42 and the rim: centre 0.835
        // and height 0.83 span 0.42 to 1.25.
        b.RoundedBox(new Vector3(0, (0.42f + CartTop) / 2, 0), new Vector3(CartLength, CartTop - 0.42f, CartDepth), 0.1f, 2);
        b.Gloss = 0;
        b.Color = Palette.CaveIronLight;
        b.RoundedBox(new Vector3(0, CartTop - 0.02f, 0), new Vector3(CartLength + 0.06f, 0.1f, CartDepth + 0.06f), 0.04f, 1);
        b.Color = Palette.CaveIronLight;
        foreach (float y in (ReadOnlySpan<float>)[0.62f, 1.05f])
        {
            foreach (float z in (ReadOnlySpan<float>)[-1, 1])
                b.RoundedBox(new Vector3(0, y, z * (hz + 0.01f)), new Vector3(CartLength - 0.1f, 0.08f, 0.05f), 0.02f, 1);
        }
        b.Color = Palette.CaveOre;
        // Five rivets on the -Z face, the one towards the camera, run from x = -0.65 to 0.65 in
        // steps of 0.325, between the two bands.
        for (int i = 0; i < 5; i++) b.Ball(new Vector3(-hx + 0.3f + i * (CartLength - 0.6f) / 4, 0.84f, -hz - 0.03f), 0.045f, 6);
        b.Color = Palette.CaveTimberDark;
        b.RoundedBox(new Vector3(0, 0.36f, 0), new Vector3(CartLength - 0.2f, 0.16f, CartDepth - 0.3f), 0.05f, 1);
        foreach (float x in (ReadOnlySpan<float>)[-0.58f, 0.58f])
        {
            foreach (float z in (ReadOnlySpan<float>)[-1, 1])
            {
                b.Color = Palette.Vinyl;
                // The quarter turn about X lays the lathe's upright axis along Z, making an axle.
                // Radius and centre height are both 0.24, so the wheel just touches the ground;
                // change them together.
                b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(x, 0.24f, z * (hz - 0.12f)),
                    () => b.Lathe([new(0.01f, -0.07f), new(0.24f, -0.07f), new(0.24f, 0.07f), new(0.01f, 0.07f)], 14));
                b.Color = Palette.CaveOre;
                // The hub is centred 0.08 further out than the wheel, so its face ends 0.03 beyond
                // the wheel's and stays visible.
                b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(x, 0.24f, z * (hz - 0.04f)),
                    () => b.Lathe([new(0.01f, -0.02f), new(0.08f, -0.02f), new(0.08f, 0.02f), new(0.01f, 0.02f)], 8));
            }
        }
    }

    private static void BuildCartOre(MeshBuilder b)
    {
        // A heap of golden ore with a cyan crystal standing out of it.
        var random = new Random(8);
        b.Gloss = 0.5f;
        for (int i = 0; i < 11; i++)
        {
            // The fixed seed gives the same heap on every run. Draws are taken in sequence, so
            // adding or reordering one reshapes the lumps after it.
            float x = random.Between(-0.7f, 0.7f), z = random.Between(-0.3f, 0.3f), r = random.Between(0.16f, 0.26f);
            b.Color = i % 3 == 0 ? Palette.Saffron : Palette.CaveOre;
            int lump = b.Mark;
            // The lumps sit higher towards the middle: the centre is at 1.345 for x = 0 and falls
            // to 1.17 at x = 0.7 either way.
            b.Ellipsoid(new Vector3(x, CartTop - 0.08f + (0.7f - MathF.Abs(x)) * 0.25f, z), new Vector3(r * 1.2f, r, r), 8);
            b.Jitter(lump, 0.03f, i);
        }
        b.Gloss = 0.6f;
        b.Glow = 0.7f;
        b.Color = Palette.CaveCyan;
        b.With(Matrix4x4.CreateRotationZ(-0.6f) * Matrix4x4.CreateTranslation(0.15f, CartTop, 0), () => CaveProps.Prism(b, 0.5f, 0.14f));
        b.With(Matrix4x4.CreateRotationZ(0.7f) * Matrix4x4.CreateTranslation(-0.1f, CartTop - 0.05f, 0.1f), () => CaveProps.Prism(b, 0.4f, 0.1f));
        b.Glow = 0;
        b.Gloss = 0;
    }

    private static void BuildCrystals(MeshBuilder b)
    {
        var random = new Random(17);
        b.Color = Palette.CaveStoneDark;
        int rock = b.Mark;
        b.Ellipsoid(new Vector3(0, 0.22f, 0), new Vector3(1.0f, 0.32f, 0.6f), 10);
        b.Jitter(rock, 0.05f, 2);
        b.Glow = 0.55f;
        b.Gloss = 0.7f;
        (float X, float Height, float Lean, bool Pink)[] crystals = [(-0.62f, 0.8f, 0.55f, false), (-0.28f, 1.25f, 0.22f, false), (0.05f, 1.5f, -0.05f, true), (0.38f, 1.15f, -0.3f, false), (0.68f, 0.75f, -0.6f, false)];
        foreach (var (x, height, lean, pink) in crystals)
        {
            // A pink crystal skips this random draw, so changing a Pink flag also alters the
            // shade, tilt and depth of the crystals that follow it.
            b.Color = pink ? Palette.CaveMagenta : Color.Lerp(Palette.CaveCyan, Palette.CaveCyanDeep, random.Between(0, 0.4f));
            b.With(Matrix4x4.CreateRotationZ(lean) * Matrix4x4.CreateRotationX(random.Between(-0.2f, 0.2f)) * Matrix4x4.CreateTranslation(x, 0.1f, random.Between(-0.12f, 0.12f)),
                () => CaveProps.Prism(b, height, height * 0.2f + 0.04f));
        }
        b.Glow = 0;
        b.Gloss = 0;
    }

    private static void BuildBoulder(MeshBuilder b)
    {
        // A round boulder with a smaller one beside it.
        b.Color = Palette.CaveStone;
        int first = b.Mark;
        b.Ellipsoid(new Vector3(-0.2f, 0.58f, 0), new Vector3(0.85f, 0.62f, 0.6f), 14);
        b.Jitter(first, 0.05f, 4);
        b.Color = Palette.CaveStoneDark;
        // A fresh mark keeps the second Jitter off the first stone, which has already been
        // roughened.
        int second = b.Mark;
        b.Ellipsoid(new Vector3(0.65f, 0.36f, 0.05f), new Vector3(0.42f, 0.4f, 0.45f), 10);
        b.Jitter(second, 0.04f, 6);
        // Nuggets of gold in its face, and a crystal grown from its shoulder.
        b.Color = Palette.CaveOre;
        b.Gloss = 0.6f;
        foreach (var (at, radius) in (ReadOnlySpan<(Vector3, float)>)[(new(-0.55f, 0.7f, -0.52f), 0.1f), (new(-0.15f, 0.95f, -0.45f), 0.08f), (new(0.2f, 0.5f, -0.55f), 0.11f), (new(-0.7f, 0.35f, -0.4f), 0.07f)])
        {
            int nugget = b.Mark;
            b.Ellipsoid(at, new Vector3(radius * 1.2f, radius, radius * 0.8f), 6);
            // Roughness scales with size, 0.015 for a radius of 0.1, so small nuggets keep their
            // shape. The seed comes from the radius too, so nuggets of equal radius would be
            // roughened alike.
            b.Jitter(nugget, radius * 0.15f, (int)(radius * 100));
        }
        b.Glow = 0.6f;
        b.Color = Palette.CaveCyan;
        b.With(Matrix4x4.CreateRotationZ(-0.5f) * Matrix4x4.CreateTranslation(0.3f, 0.95f, -0.05f), () => CaveProps.Prism(b, 0.42f, 0.11f));
        b.With(Matrix4x4.CreateRotationZ(-0.9f) * Matrix4x4.CreateTranslation(0.4f, 0.85f, 0.1f), () => CaveProps.Prism(b, 0.3f, 0.08f));
        b.Glow = 0;
        b.Gloss = 0;
    }

    private static void BuildScaffoldFrame(MeshBuilder b)
    {
        float hx = ScaffoldLength / 2 - 0.15f, hz = ScaffoldDepth / 2 - 0.12f;
        // Four posts, cross braces front and back, and an iron lantern hook.
        foreach (float x in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (float z in (ReadOnlySpan<float>)[-1, 1])
            {
                b.Color = Palette.CaveTimber;
                b.RoundedBox(new Vector3(x * hx, (ScaffoldTop - 0.2f) / 2, z * hz), new Vector3(0.26f, ScaffoldTop - 0.2f, 0.26f), 0.05f, 1);
            }
        }
        b.Color = Palette.CaveTimberDark;
        // The braces span the gap between post centres, 2.3 wide, and a rise of 2.5, which gives a
        // length of about 3.4. The angle below uses the same two sides, so both must change
        // together.
        float diagonal = MathF.Sqrt(4 * hx * hx + (ScaffoldTop - 0.6f) * (ScaffoldTop - 0.6f));
        foreach (float z in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (float sign in (ReadOnlySpan<float>)[-1, 1])
                b.With(Matrix4x4.CreateRotationZ(sign * MathF.Atan2(ScaffoldTop - 0.6f, 2 * hx)) * Matrix4x4.CreateTranslation(0, (ScaffoldTop - 0.2f) / 2, z * (hz + 0.14f)),
                    () => b.RoundedBox(Vector3.Zero, new Vector3(diagonal, 0.14f, 0.08f), 0.03f, 1));
            b.RoundedBox(new Vector3(0, 0.5f, z * (hz + 0.14f)), new Vector3(2 * hx, 0.16f, 0.08f), 0.03f, 1);
        }
        b.Color = Palette.CaveIron;
        b.Tube([new(hx, ScaffoldTop - 0.4f, -hz - 0.1f), new(hx + 0.35f, ScaffoldTop - 0.4f, -hz - 0.1f), new(hx + 0.35f, ScaffoldTop - 0.7f, -hz - 0.1f)], [0.03f, 0.03f, 0.03f], 5);
        // The lantern, lit.
        b.Color = Palette.CaveTimberDark;
        b.RoundedBox(new Vector3(hx + 0.35f, ScaffoldTop - 0.82f, -hz - 0.1f), new Vector3(0.26f, 0.06f, 0.26f), 0.02f, 1);
        b.RoundedBox(new Vector3(hx + 0.35f, ScaffoldTop - 1.24f, -hz - 0.1f), new Vector3(0.28f, 0.06f, 0.28f), 0.02f, 1);
        b.Glow = 1;
        b.Color = Palette.CaveTorchCore;
        // Obstacles.Scaffold places its glow by this same height, ScaffoldTop - 1.03, and at the
        // same x of 1.5; move the lantern and the glow together.
        b.RoundedBox(new Vector3(hx + 0.35f, ScaffoldTop - 1.03f, -hz - 0.1f), new Vector3(0.2f, 0.36f, 0.2f), 0.05f, 1);
        b.Glow = 0;
    }

    private static void BuildScaffoldPlanks(MeshBuilder b)
    {
        // Boards across the top, each a little different, on two bearers.
        b.Color = Palette.CaveTimberDark;
        foreach (float z in (ReadOnlySpan<float>)[-1, 1])
            b.RoundedBox(new Vector3(0, ScaffoldTop - 0.22f, z * (ScaffoldDepth / 2 - 0.12f)), new Vector3(ScaffoldLength, 0.2f, 0.22f), 0.04f, 1);
        const int Boards = 6;
        for (int i = 0; i < Boards; i++)
        {
            // Centres each board in its sixth of the length, the first at about -1.08. The boards
            // are 0.04 narrower than their share, which leaves the gaps, and their upper face lies
            // exactly at ScaffoldTop.
            float x = -ScaffoldLength / 2 + (i + 0.5f) * ScaffoldLength / Boards;
            b.Color = i % 2 == 0 ? Palette.CaveTimber : Color.Lerp(Palette.CaveTimber, Palette.WoodLight, 0.4f);
            b.RoundedBox(new Vector3(x, ScaffoldTop - 0.06f, 0), new Vector3(ScaffoldLength / Boards - 0.04f, 0.12f, ScaffoldDepth), 0.03f, 1);
        }
    }

    private static void BuildStalagmite(MeshBuilder b)
    {
        float r = StalagmiteRadius;
        b.Color = Palette.CaveStone;
        int first = b.Mark;
        b.Lathe([new(0.01f, 0), new(r, 0), new(r * 0.92f, 0.5f), new(r * 0.62f, 1.5f), new(r * 0.42f, 2.5f), new(r * 0.3f, 2.9f), new(0.01f, 2.95f)], 12);
        b.Jitter(first, 0.07f, 9);
        // Pale flowstone where the drips have run down its flanks, towards the camera and round its sides.
        b.Color = Color.Lerp(Palette.CaveStone, Color.White, 0.35f);
        for (int i = 0; i < 7; i++)
        {
            // An angle of -π/2 faces the camera, and the seven drips spread about 95 degrees to
            // either side of it. Their heights cycle through 0.5, 1.1 and 1.7.
            float angle = -MathF.PI / 2 + (i - 3) * 0.55f, y = 0.5f + i % 3 * 0.6f;
            // A straight taper stands in for the lathe's profile, sinking the drips partly into
            // the rock: at y = 0.5 it gives about 0.68 against a flank of 0.74. The 2.95 is the
            // body's top and must follow it.
            float radius = r * (1 - y / 2.95f) * 0.98f + 0.03f;
            int drip = b.Mark;
            b.Ellipsoid(new Vector3(MathF.Cos(angle) * radius, y, MathF.Sin(angle) * radius), new Vector3(0.13f, 0.42f - i % 3 * 0.08f, 0.13f), 7);
            b.Jitter(drip, 0.02f, i);
        }
        b.Color = Palette.CaveStoneDark;
        for (int i = 0; i < 5; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 1.3f);
            b.Ellipsoid(new Vector3(cos * r * 1.05f, 0.1f, sin * r * 0.9f), new Vector3(0.22f, 0.15f, 0.2f), 6);
        }
    }

    private static void BuildStalagmiteTip(MeshBuilder b)
    {
        // The tip breaks away on its own: a cone with a glowing crystal grown into it.
        b.Color = Palette.CaveStone;
        // Heights are measured from the ground, not from the break. The cone starts at 2.85,
        // inside the body that ends at 2.95, and is wider there, so the seam is covered.
        b.Lathe([new(0.01f, 2.85f), new(0.3f, 2.85f), new(0.18f, 3.4f), new(0.01f, StalagmiteHeight)], 10);
        b.Glow = 0.6f;
        b.Gloss = 0.6f;
        b.Color = Palette.CaveMagenta;
        b.With(Matrix4x4.CreateRotationZ(-0.6f) * Matrix4x4.CreateTranslation(0.2f, 2.9f, -0.15f), () => CaveProps.Prism(b, 0.55f, 0.12f));
        b.Glow = 0;
        b.Gloss = 0;
    }

    private static void BuildLedge(MeshBuilder b)
    {
        // A ledge of the ceiling hanging into the top of the screen, lumpy and dark, with small crystals grown from its underside.
        b.Color = Palette.CaveStoneDark;
        int first = b.Mark;
        // Modelled at its full height above the track, since its object is added without an
        // offset; the stalactites instead start from their own origin and are moved up to
        // LedgeBottom.
        b.Ellipsoid(new Vector3(0, LedgeBottom + 1.3f, 0.3f), new Vector3(3.3f, 1.4f, 1.1f), 14);
        b.Jitter(first, 0.08f, 12);
        b.Color = Palette.CaveStone;
        foreach (float x in (ReadOnlySpan<float>)[-2.2f, 0, 2.3f])
            b.Ellipsoid(new Vector3(x, LedgeBottom + 2.1f, -0.1f), new Vector3(1.3f, 1.0f, 0.9f), 10);
        b.Glow = 0.6f;
        b.Color = Palette.CaveCyan;
        b.Outline = 0.5f;
        // The half turn comes first and points the prism downwards; only then is it tilted by 0.25
        // radians, to alternating sides, and moved into place.
        for (int i = 0; i < 6; i++) b.With(Matrix4x4.CreateRotationX(-MathF.PI) * Matrix4x4.CreateRotationZ((i % 2 - 0.5f) * 0.5f) * Matrix4x4.CreateTranslation(-2.5f + i * 1.0f, LedgeBottom + 0.25f, -0.2f),
            () => CaveProps.Prism(b, 0.35f + i % 3 * 0.12f, 0.08f));
        b.Outline = 1;
        b.Glow = 0;
    }

    private static void BuildStalactite(MeshBuilder b, float length, int seed)
    {
        // Its origin is where it hangs from the ledge; it points down, with a glowing drop at its tip.
        float r = 0.35f + length * 0.08f;
        b.GroundShade = 0;
        b.Color = Color.Lerp(Palette.CaveStone, Palette.CaveRockLight, seed * 0.3f);
        int first = b.Mark;
        // The profile runs on to 0.4 above the origin, so that the root is buried in the ledge and
        // no gap shows where it hangs.
        b.Lathe([new(0.01f, -length), new(r * 0.25f, -length * 0.85f), new(r * 0.55f, -length * 0.5f), new(r, -0.1f), new(r * 0.7f, 0.35f), new(0.01f, 0.4f)], 10);
        b.Jitter(first, 0.03f, seed);
        b.Glow = 0.8f;
        b.Color = Palette.CaveGlow;
        b.Ball(new Vector3(0, -length - 0.06f, 0), 0.09f, 8);
        b.Glow = 0;
    }
}

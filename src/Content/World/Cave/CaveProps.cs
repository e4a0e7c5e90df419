namespace Zorvalind.Content;

/// <summary>
/// The cave's scenery, one shared mesh for each kind and variant so that every copy is drawn with the others:
/// stalagmites, glowing crystal clusters, boulders, lumps of the rock wall, mine timbers and torches, and the
/// sandstone rocks outside its mouth. Each stands on its origin with its front towards -z, the camera's side.
/// None is outlined: they are scenery.
/// </summary>
public static class CaveProps
{
    /// <summary>Where a torch's flame burns, above the foot of its timber post.</summary>
    public static readonly Vector3 TorchFlame = new(0, 3.55f, -0.45f);

    public const float TimberHeight = 5.2f, TimberWidth = 4.6f;

    /// <summary>The crystals' own light: they glow through the dark, and their halo shares that material.</summary>
    public static Material Crystal { get; } = new() { Outline = 0, Haze = 0.6f };

    public static readonly Mesh[] Stalagmites = [.. Enumerable.Range(0, 3).Select(seed => Model(b => Stalagmite(b, seed)))];
    public static readonly Mesh[] CrystalClusters = [.. Enumerable.Range(0, 3).Select(seed => Model(b => CrystalCluster(b, seed)))];
    public static readonly Mesh[] Boulders = [.. Enumerable.Range(0, 3).Select(seed => Model(b => Boulder(b, seed, Palette.CaveRock, Palette.CaveRockLight)))];
    public static readonly Mesh[] WallLumps = [.. Enumerable.Range(0, 4).Select(seed => Model(b => WallLump(b, seed, Palette.CaveRockDeep, Palette.CaveRock)))];
    public static readonly Mesh[] Pebbles = [.. Enumerable.Range(0, 3).Select(seed => Model(b => PebbleHeap(b, seed)))];
    public static readonly Mesh[] SandRocks = [.. Enumerable.Range(0, 3).Select(seed => Model(b => Boulder(b, seed + 10, Palette.CaveMouthRockDark, Palette.CaveMouthRock)))];
    public static readonly Mesh[] SandCliffs = [.. Enumerable.Range(0, 3).Select(seed => Model(b => WallLump(b, seed + 10, Palette.CaveMouthRockDark, Palette.CaveMouthRock)))];

    /// <summary>A mine's timber frame: two posts, a cap across them, braces at its corners, and a bracket for a torch.</summary>
    public static readonly Mesh Timbers = Model(BuildTimbers);

    /// <summary>A torch: a stick wrapped in pitch, burning. Its flame glows whatever the light.</summary>
    public static readonly Mesh Torch = Model(BuildTorch);

    private static Mesh Model(Action<MeshBuilder> recipe) => MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0.3f;
        b.GroundHeight = 1.2f;
        recipe(b);
    });

    /// <summary>A six-sided crystal standing on its origin with a pointed tip, faceted.</summary>
    public static void Prism(MeshBuilder b, float height, float radius)
    {
        bool flat = b.Flat;
        b.Flat = true;
        b.Lathe([new(0.01f, 0), new(radius * 0.85f, 0.02f), new(radius, height * 0.15f), new(radius * 0.92f, height * 0.72f), new(0.01f, height)], 6);
        b.Flat = flat;
    }

    /// <summary>A torch, its light and its halo, flickering as torches do.</summary>
    public static SceneObject TorchObject(string name)
    {
        var torch = new SceneObject(name);
        torch.Add(new MeshRenderer { Mesh = Torch, SharedMaterial = Crystal });
        torch.AddChild(PropLook.Glow("Brilho", 3.4f, Palette.CaveTorchFlame.WithAlpha(0.75f))).LocalPosition = new Vector3(0, 0.5f, -0.15f);
        var lamp = torch.AddChild("Luz", new Vector3(0, 0.6f, -0.8f));
        var light = lamp.Add(new Light { Color = CaveLook.TorchLight, Range = CaveLook.TorchRange });
        lamp.Add(new LuzQuePisca { luz = light });
        return torch;
    }

    // Three growths of their own shape, so that copies side by side read as different rock: a lone spire that
    // leans, a clump of three of unequal heights, and a broad old mound of flowstone with a short point.
    private static void Stalagmite(MeshBuilder b, int seed)
    {
        var random = new Random(seed * 13 + 1);
        b.CreaseShade = 0.35f;
        switch (seed % 3)
        {
            case 0:
                {
                    float height = 4.3f, radius = 0.8f;
                    b.With(Matrix4x4.CreateRotationZ(-0.08f), () => Spire(b, height, radius, 9, seed, Palette.CaveRock));
                    Drips(b, random, height, radius, 3, 1);
                    b.With(Matrix4x4.CreateRotationZ(0.25f) * Matrix4x4.CreateTranslation(-radius * 1.05f, 0, -0.15f), () => Spire(b, 1.1f, 0.3f, 7, seed + 1, Color.Lerp(Palette.CaveRock, Palette.CaveRockDeep, 0.5f)));
                    break;
                }
            case 1:
                {
                    (float X, float Z, float Height, float Radius, float Lean, int Sides)[] spires = [(0, 0, 4.8f, 0.95f, 0.05f, 8), (1.05f, -0.25f, 2.7f, 0.6f, -0.16f, 7), (-0.9f, 0.3f, 1.7f, 0.45f, 0.2f, 6)];
                    foreach (var (x, z, height, radius, lean, sides) in spires)
                    {
                        var colour = Color.Lerp(Palette.CaveRock, Palette.CaveRockDeep, MathF.Abs(x) * 0.4f);
                        b.With(Matrix4x4.CreateRotationZ(lean) * Matrix4x4.CreateTranslation(x, 0, z), () => Spire(b, height, radius, sides, seed + sides, colour));
                    }
                    Drips(b, random, 4.8f, 0.95f, 1, 1.2f);
                    break;
                }
            default:
                {
                    // Broad and old: flowstone poured down in bulging tiers over a spreading foot, narrowing to a
                    // short point, a second point budding beside it and a young one at its foot.
                    float height = 3.3f, radius = 1.25f;
                    b.Color = Palette.CaveRock;
                    int first = b.Mark;
                    b.With(Matrix4x4.CreateRotationZ(0.06f), () => b.Lathe(
                    [
                        new(0.01f, -0.1f), new(radius * 1.25f, -0.1f), new(radius * 0.85f, height * 0.14f), new(radius * 0.86f, height * 0.27f),
                        new(radius * 0.62f, height * 0.43f), new(radius * 0.6f, height * 0.55f), new(radius * 0.3f, height * 0.8f), new(0.03f, height),
                    ], 8));
                    b.Jitter(first, 0.1f, seed);
                    var young = Color.Lerp(Palette.CaveRock, Palette.CaveRockDeep, 0.4f);
                    b.With(Matrix4x4.CreateRotationZ(-0.35f) * Matrix4x4.CreateTranslation(radius * 0.45f, height * 0.45f, -0.1f), () => Spire(b, 1.2f, 0.3f, 6, seed + 3, Palette.CaveRock));
                    b.With(Matrix4x4.CreateRotationZ(0.3f) * Matrix4x4.CreateTranslation(-radius * 1.15f, 0, -0.1f), () => Spire(b, 1.1f, 0.32f, 6, seed + 4, young));
                    break;
                }
        }
    }

    // A tapering growth of rock standing on its origin, a little rough.
    private static void Spire(MeshBuilder b, float height, float radius, int sides, int seed, Color colour)
    {
        b.Color = colour;
        int first = b.Mark;
        b.Lathe([new(0.01f, -0.1f), new(radius, -0.1f), new(radius * 0.72f, height * 0.35f), new(radius * 0.3f, height * 0.75f), new(0.03f, height)], sides);
        b.Jitter(first, radius * 0.08f, seed);
    }

    // Lighter drips down the camera's side of a growth.
    private static void Drips(MeshBuilder b, Random random, float height, float radius, int count, float size)
    {
        b.Color = Palette.CaveRockLight;
        for (int i = 0; i < count; i++)
        {
            float angle = random.Between(-1.2f, 1.2f) - MathF.PI / 2;
            float y = height * random.Between(0.2f, 0.55f);
            float r = radius * (1 - y / height) * 0.92f;
            b.Ellipsoid(new Vector3(MathF.Cos(angle) * r, y, MathF.Sin(angle) * r), new Vector3(0.12f, 0.35f, 0.12f) * size, 6);
        }
    }

    private static void CrystalCluster(MeshBuilder b, int seed)
    {
        var random = new Random(seed * 31 + 4);
        b.CreaseShade = 0.15f;
        // A rock for the crystals to grow from.
        b.Color = Palette.CaveRockDeep;
        int rock = b.Mark;
        b.Ellipsoid(new Vector3(0, 0.1f, 0), new Vector3(1.1f, 0.45f, 0.8f), 10);
        b.Jitter(rock, 0.07f, seed);

        var (main, light) = seed == 2 ? (Palette.CaveMagenta, new Color(1, 0.7f, 0.95f)) : (Palette.CaveCyan, Palette.CaveGlow);
        b.Glow = 0.7f;
        b.Gloss = 0.6f;
        int count = 5 + seed;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)(count - 1) * 2 - 1;
            float height = (1.9f - MathF.Abs(t) * 1.1f) * random.Between(0.8f, 1.15f) * (1 + seed * 0.15f);
            var tilt = Matrix4x4.CreateRotationZ(-t * 0.55f + random.Between(-0.1f, 0.1f)) * Matrix4x4.CreateRotationX(random.Between(-0.25f, 0.25f));
            var foot = new Vector3(t * 0.65f, 0.15f, random.Between(-0.2f, 0.25f));
            b.Color = Color.Lerp(main, light, random.Between(0, 0.5f));
            b.With(tilt * Matrix4x4.CreateTranslation(foot), () => Prism(b, height, height * 0.2f));
        }
        b.Glow = 0;
        b.Gloss = 0;
    }

    // Three shapes of stone, each kept within the old stones' reach from its origin: a rounded stone with a lesser
    // one at its side, a slab that leans as it fell, and a heap of three.
    private static void Boulder(MeshBuilder b, int seed, Color dark, Color light)
    {
        var random = new Random(seed * 17 + 2);
        b.CreaseShade = 0.4f;
        float size = 0.9f + seed % 3 * 0.45f;
        switch (seed % 3)
        {
            case 0:
                Stone(b, new Vector3(0, size * 0.55f, 0), new Vector3(size * 1.15f, size * 0.85f, size), 10, Color.Lerp(dark, light, 0.55f), size * 0.12f, seed);
                Stone(b, new Vector3(-size * random.Between(0.8f, 1.05f), size * 0.3f, -size * 0.25f), new Vector3(size * 0.55f, size * 0.45f, size * 0.5f), 8, dark, size * 0.07f, seed + 1);
                break;
            case 1:
                b.With(Matrix4x4.CreateRotationZ(0.35f) * Matrix4x4.CreateRotationX(-0.12f) * Matrix4x4.CreateTranslation(0, size * 0.4f, 0),
                    () => Stone(b, Vector3.Zero, new Vector3(size * 1.25f, size * 0.5f, size * 0.9f), 10, Color.Lerp(dark, light, 0.65f), size * 0.1f, seed));
                Stone(b, new Vector3(size * 0.95f, size * 0.2f, -size * 0.35f), new Vector3(size * 0.32f, size * 0.26f, size * 0.3f), 6, dark, size * 0.05f, seed + 1);
                Stone(b, new Vector3(-size * 0.85f, size * 0.15f, -size * 0.5f), new Vector3(size * 0.26f, size * 0.2f, size * 0.24f), 6, Color.Lerp(dark, light, 0.3f), size * 0.04f, seed + 2);
                break;
            default:
                Stone(b, new Vector3(-size * 0.35f, size * 0.5f, size * 0.1f), new Vector3(size * 0.8f, size * 0.72f, size * 0.75f), 8, Color.Lerp(dark, light, 0.5f), size * 0.1f, seed);
                Stone(b, new Vector3(size * 0.55f, size * 0.38f, -size * 0.15f), new Vector3(size * 0.65f, size * 0.55f, size * 0.6f), 8, Color.Lerp(dark, light, 0.7f), size * 0.08f, seed + 1);
                Stone(b, new Vector3(size * 0.1f, size * 0.22f, -size * 0.6f), new Vector3(size * 0.42f, size * 0.3f, size * 0.35f), 6, dark, size * 0.05f, seed + 2);
                break;
        }
    }

    private static void Stone(MeshBuilder b, Vector3 centre, Vector3 radii, int segments, Color colour, float rough, int seed)
    {
        b.Color = colour;
        int first = b.Mark;
        b.Ellipsoid(centre, radii, segments);
        b.Jitter(first, rough, seed);
    }

    private static void WallLump(MeshBuilder b, int seed, Color dark, Color light)
    {
        var random = new Random(seed * 19 + 6);
        b.CreaseShade = 0.35f;
        b.GroundShade = 0.35f;
        b.GroundHeight = 3;
        // A great lump of rock, with lesser lumps on its face and ledges where light catches.
        float width = 7 + seed % 4, height = 8 + seed % 3 * 3;
        // Its body and a shoulder to one side, at a height of its own, so that no two lumps show one outline.
        b.Color = Color.Lerp(dark, light, 0.45f);
        int first = b.Mark;
        float side = seed % 2 == 0 ? 1 : -1, shoulder = 0.45f + seed % 3 * 0.12f;
        b.Ellipsoid(new Vector3(-side * width * 0.1f, height * 0.45f, 2.5f), new Vector3(width * 0.42f, height * 0.6f, 3.5f), 10);
        b.Ellipsoid(new Vector3(side * width * 0.3f, height * shoulder * 0.5f, 2.8f), new Vector3(width * 0.3f, height * shoulder * 0.65f, 3), 8);
        b.Jitter(first, 0.35f, seed);
        for (int i = 0; i < 4; i++)
        {
            float x = random.Between(-width * 0.35f, width * 0.35f), y = random.Between(1, height * 0.8f), r = random.Between(1, 2.2f);
            b.Color = Color.Lerp(dark, light, random.Between(0.2f, 0.8f));
            int lump = b.Mark;
            b.Ellipsoid(new Vector3(x, y, -0.2f + r * 0.2f), new Vector3(r * 1.3f, r, r * 0.8f), 8);
            b.Jitter(lump, 0.12f, seed + i);
        }
        // The ledges are lumpy shelves grown out of the face, not boards laid on it.
        b.Color = Color.Lerp(dark, light, 0.8f);
        for (int i = 0; i < 2; i++)
        {
            float y = height * (0.3f + i * 0.3f);
            int ledge = b.Mark;
            b.Ellipsoid(new Vector3(random.Between(-1.5f, 1.5f), y, 0.1f), new Vector3(random.Between(1.5f, 3) * 0.6f, 0.42f, 1.1f), 8);
            b.Jitter(ledge, 0.1f, seed + 10 + i);
        }
    }

    private static void PebbleHeap(MeshBuilder b, int seed)
    {
        var random = new Random(seed * 7 + 3);
        b.CreaseShade = 0.3f;
        int count = 4 + seed;
        for (int i = 0; i < count; i++)
        {
            float r = random.Between(0.12f, 0.3f);
            b.Color = Color.Lerp(Palette.CaveRock, Palette.CaveRockLight, random.Between(0, 1));
            b.Ellipsoid(new Vector3(random.Between(-0.7f, 0.7f), r * 0.5f, random.Between(-0.3f, 0.3f)), new Vector3(r * 1.3f, r * 0.8f, r), 6);
        }
        if (seed == 1)
        {
            b.Glow = 0.6f;
            b.Color = Palette.CaveCyan;
            b.With(Matrix4x4.CreateRotationZ(0.4f), () => Prism(b, 0.6f, 0.12f));
            b.With(Matrix4x4.CreateRotationZ(-0.3f) * Matrix4x4.CreateTranslation(0.2f, 0, 0.1f), () => Prism(b, 0.4f, 0.09f));
            b.Glow = 0;
        }
    }

    // How far each post of a mine's frame leans in towards the other, in radians.
    private const float TimberLean = 0.025f;

    private static void BuildTimbers(MeshBuilder b)
    {
        // Hewn logs: two posts leaning in a little under a cap log that overhangs them, braces at the corners, iron
        // bands where they meet and the torch's bracket on the left post.
        b.CreaseShade = 0.4f;
        float half = TimberWidth / 2;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var foot = Matrix4x4.CreateRotationZ(side * TimberLean) * Matrix4x4.CreateTranslation(side * half, 0, 0);
            b.Color = Palette.CaveTimber;
            b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, TimberHeight / 2, 0) * foot, () => Log(b, 0.22f, TimberHeight, side > 0 ? 1 : 2));
            b.Color = Palette.CaveIron;
            b.Gloss = 0.4f;
            b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, TimberHeight - 0.2f, 0) * foot, () => Log(b, 0.26f, 0.12f, 0));
            b.Gloss = 0;
            // A brace from the post to the cap.
            b.Color = Palette.CaveTimberDark;
            b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateRotationZ(side * 0.8f) * Matrix4x4.CreateTranslation(side * (half - 0.6f), TimberHeight - 0.72f, -0.05f),
                () => Log(b, 0.11f, 1.5f, side > 0 ? 3 : 4));
        }
        b.Color = Palette.CaveTimber;
        b.With(Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateRotationZ(0.012f) * Matrix4x4.CreateTranslation(0, TimberHeight + 0.2f, 0), () => Log(b, 0.25f, TimberWidth + 0.8f, 5));
        b.Color = Palette.CaveIron;
        b.Gloss = 0.4f;
        // The bracket sits on the left post where its lean has brought it in.
        float bracket = TorchFlame.Y - 0.9f;
        Scenery.Slab(b, new Vector3(-half + bracket * TimberLean, bracket, -0.28f), new Vector3(0.3f, 0.14f, 0.2f));
        b.Gloss = 0;
    }

    // A hewn log along z, centred on the origin: a prism of six uneven sides, lit round as a log is.
    private static void Log(MeshBuilder b, float radius, float length, int seed)
    {
        var random = new Random(seed * 7 + 1);
        var outline = new Vector2[6];
        for (int i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos((i + random.Between(-0.15f, 0.15f)) / 6 * MathF.Tau);
            outline[i] = new Vector2(cos, sin) * radius * random.Between(0.9f, 1.05f);
        }
        b.Extrude(outline, length);
    }

    private static void BuildTorch(MeshBuilder b)
    {
        // Its origin is where the flame sits on the stick; the stick leans out from its bracket below.
        b.GroundShade = 0;
        b.CreaseShade = 0.2f;
        b.Color = Palette.CaveTimberDark;
        b.Tube([new(0, -0.95f, 0.25f), new(0, 0, 0)], [0.06f, 0.08f], 6);
        b.Color = Palette.Vinyl;
        b.Ellipsoid(new Vector3(0, 0.02f, 0), new Vector3(0.13f, 0.16f, 0.13f), 8);
        b.Glow = 1;
        b.Color = Palette.CaveTorchFlame;
        b.Lathe([new(0.01f, 0.05f), new(0.17f, 0.15f), new(0.14f, 0.4f), new(0.01f, 0.75f)], 8);
        b.Color = Palette.CaveTorchCore;
        b.Lathe([new(0.01f, 0.1f), new(0.09f, 0.18f), new(0.07f, 0.34f), new(0.01f, 0.5f)], 6);
        b.Glow = 0;
    }
}

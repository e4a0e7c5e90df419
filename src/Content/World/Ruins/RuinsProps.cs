namespace Zorvalind.Content;

/// <summary>
/// The scenery of the ruins, one shared mesh per kind: columns whole and broken, arches, weathered statues, stretches
/// of wall, jungle trees, bushes and ferns, an old bridge over a dark chasm, and the ferns and rocks of the foreground.
/// All of it stands on its origin with its front towards -z, in mossy grey stone that never reads as an obstacle.
/// </summary>
public static class RuinsProps
{
    /// <summary>How wide a prop is along the track, so that a row of them can be laid without overlaps.</summary>
    public const float ColumnWidth = 2.0f, ArchWidth = 8.5f, WallWidth = 7, BridgeWidth = 16, StatueWidth = 2.6f, TreeWidth = 5;

    // How far, in degrees, a broken column and a stele lean, and how deep a stele has sunk into the ground.
    private const float BrokenLean = 5, SteleLean = 13, SteleSunk = 0.45f;

    public static readonly Mesh[] Columns = [MeshBuilder.Mesh(b => Column(b, 8.5f, broken: false, 1)), MeshBuilder.Mesh(b => Column(b, 4.6f, broken: true, 2)), MeshBuilder.Mesh(b => Column(b, 6.3f, broken: true, 3))];

    public static readonly Mesh[] Arches = [MeshBuilder.Mesh(b => Arch(b, whole: true, 4)), MeshBuilder.Mesh(b => Arch(b, whole: false, 5))];

    public static readonly Mesh[] Statues = [MeshBuilder.Mesh(b => Statue(b, 6)), MeshBuilder.Mesh(b => Statue(b, 7))];

    public static readonly Mesh[] Walls = [MeshBuilder.Mesh(b => Wall(b, 8)), MeshBuilder.Mesh(b => Wall(b, 9))];

    public static readonly Mesh[] Trees = [MeshBuilder.Mesh(b => Tree(b, 10, 9)), MeshBuilder.Mesh(b => Tree(b, 11, 7))];

    public static readonly Mesh[] Bushes = [MeshBuilder.Mesh(b => Bush(b, 12, 1.2f)), MeshBuilder.Mesh(b => Bush(b, 13, 0.8f)), MeshBuilder.Mesh(b => Fern(b, 14, 1))];

    public static readonly Mesh[] Blocks = [MeshBuilder.Mesh(b => FallenBlocks(b, 15)), MeshBuilder.Mesh(b => Stele(b, 16))];

    public static Mesh Bridge { get; } = MeshBuilder.Mesh(BuildBridge);

    /// <summary>The foreground's ferns and rocks, low enough to keep the hero's feet in view.</summary>
    public static readonly Mesh[] Clumps = [MeshBuilder.Mesh(b => Fern(b, 17, 0.7f)), MeshBuilder.Mesh(b => LedgeRock(b, 18)), MeshBuilder.Mesh(b => Fern(b, 19, 0.55f))];

    // Scenery stone is weathered: drawn a good part of the way to a cool, mossy grey, so that it is softer, greener and
    // lower in contrast than the warm sandstone and bronze of the obstacles, and never as pale as the causeway.
    private static readonly Color WeatherTone = new(0.5f, 0.58f, 0.54f);
    private const float Weathering = 0.48f, MossWeathering = 0.22f;

    private static Color Weathered(Color colour, float amount = Weathering) => Color.Lerp(colour, WeatherTone, amount);

    // The darkest of the scenery's stone, weathered like the rest.
    private static readonly Color Dark = Weathered(Palette.RuinStoneDark);

    // The stone's tones: greyer and mossier than anything the hero can touch.
    private static Color Stone(Random random) => Weathered(Color.Lerp(Palette.RuinStone, Palette.RuinStoneLight, random.Between(0, 0.45f)));

    private static void Plain(MeshBuilder b) => Scenery.Shading(b, 0.25f, 1.2f, 0.35f);

    // Moss in soft cushions on a top or a ledge.
    private static void MossPad(MeshBuilder b, Vector3 at, Vector3 radii, Random random)
    {
        b.Color = Weathered(Color.Lerp(Palette.Moss, Palette.MossDeep, random.Between(0.15f, 0.6f)), MossWeathering);
        int first = b.Mark;
        b.Ellipsoid(at, radii, 8);
        b.Jitter(first, MathF.Min(radii.X, radii.Y) * 0.2f, random.Next(99));
    }

    // A vine that climbs down a shape, with leaves on it and now and then a flower.
    private static void Vine(MeshBuilder b, IReadOnlyList<Vector3> path, Random random)
    {
        // Duller than the curtains of vines that hang over the track, and with pink flowers rather than orange ones, so
        // that a vine on the stone never reads as one to jump.
        b.Color = Weathered(Palette.RuinVine, MossWeathering);
        b.Sway = 0.3f;
        b.Tube(path, [.. path.Select(_ => 0.05f)], 4);
        for (int i = 1; i < path.Count; i++)
        {
            var at = Vector3.Lerp(path[i - 1], path[i], 0.5f);
            b.Color = random.Next(5) == 0 ? Weathered(Palette.RuinBloom, MossWeathering) : Weathered(Palette.RuinLeaf, MossWeathering);
            b.Ellipsoid(at + new Vector3(0.1f, 0, -0.06f), new Vector3(0.2f, 0.13f, 0.08f), 5);
        }
        b.Sway = 0;
    }

    private static void Column(MeshBuilder b, float height, bool broken, int seed) =>
        // A broken column has settled out of true, which no column on the track does.
        b.With(broken ? Matrix4x4.CreateRotationZ((seed % 2 == 0 ? -1 : 1) * BrokenLean * Rotations.Radians) * Matrix4x4.CreateTranslation(0, -0.12f, 0) : Matrix4x4.Identity,
            () => ColumnShape(b, height, broken, seed));

    private static void ColumnShape(MeshBuilder b, float height, bool broken, int seed)
    {
        Plain(b);
        var random = new Random(seed);
        const float Radius = 0.6f;
        b.Color = Stone(random);
        b.RoundedBox(new Vector3(0, 0.3f, 0), new Vector3(1.8f, 0.6f, 1.8f), 0.08f, 1);
        b.RoundedBox(new Vector3(0, 0.75f, 0), new Vector3(1.5f, 0.3f, 1.5f), 0.06f, 1);

        // The shaft in drums, each a little off true, the topmost broken off raggedly.
        int drums = (int)MathF.Ceiling((height - 1) / 1.6f);
        float y = 0.9f, drum = (height - (broken ? 1.0f : 1.8f)) / drums;
        for (int i = 0; i < drums; i++)
        {
            b.Color = Color.Lerp(Stone(random), Dark, random.Between(0, 0.25f));
            int first = b.Mark;
            float r = Radius * (1 - 0.04f * i / drums);
            b.With(Matrix4x4.CreateTranslation(random.Between(-0.03f, 0.03f), y, random.Between(-0.03f, 0.03f)),
                () => b.Lathe([new(r, 0), new(r * 1.02f, drum * 0.5f), new(r, drum - 0.02f), new(r * 0.9f, drum)], 10));
            if (broken && i == drums - 1) b.Jitter(first, 0.12f, seed);
            y += drum;
        }
        if (!broken)
        {
            b.Color = Stone(random);
            b.Lathe([new(Radius * 0.9f, 0), new(Radius * 1.3f, 0.4f), new(Radius * 1.4f, 0.5f)], 10, 1);
            b.With(Matrix4x4.CreateTranslation(0, y, 0), () => b.Lathe([new(Radius * 0.9f, 0), new(Radius * 1.35f, 0.45f), new(0.01f, 0.45f)], 10));
            b.RoundedBox(new Vector3(0, y + 0.65f, 0), new Vector3(1.8f, 0.4f, 1.8f), 0.06f, 1);
            MossPad(b, new Vector3(0.2f, y + 0.85f, 0.1f), new Vector3(0.8f, 0.25f, 0.7f), random);
        }
        else
        {
            MossPad(b, new Vector3(0, y, 0), new Vector3(0.6f, 0.2f, 0.6f), random);
        }
        MossPad(b, new Vector3(0.6f, 0.55f, -0.5f), new Vector3(0.6f, 0.3f, 0.5f), random);

        // A vine winds down the shaft.
        var path = new List<Vector3>();
        for (float t = 0; t <= 1.001f; t += 0.1f)
        {
            float a = t * 5 + seed, h = y - t * (y - 0.8f);
            path.Add(new Vector3(MathF.Cos(a) * Radius * 1.05f, h, MathF.Sin(a) * Radius * 1.05f - 0.02f));
        }
        Vine(b, path, random);
    }

    private static void Arch(MeshBuilder b, bool whole, int seed)
    {
        Plain(b);
        var random = new Random(seed);
        const float Half = ArchWidth / 2, Pier = 1.3f, Spring = 5.2f, Depth = 1.5f;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            float x = side * (Half - Pier / 2);
            bool stump = !whole && side > 0;
            float height = stump ? Spring * 0.6f : Spring;
            for (float y = 0; y < height - 0.01f; y += 1.1f)
            {
                b.Color = Stone(random);
                float h = MathF.Min(1.1f, height - y);
                // The blocks of a pier whose arch has fallen have been shaken askew, the higher the more.
                float shaken = stump ? y / height : 0;
                var at = new Vector3(x + random.Between(-0.04f, 0.04f) + shaken * random.Between(-0.2f, 0.2f), y + h / 2, shaken * random.Between(-0.15f, 0.15f));
                b.With(Matrix4x4.CreateRotationZ(shaken * random.Between(-7, 7) * Rotations.Radians) * Matrix4x4.CreateTranslation(at),
                    () => b.RoundedBox(Vector3.Zero, new Vector3(Pier, h - 0.06f, Depth), 0.1f, 1));
            }
            if (stump)
            {
                // One of the fallen wedge stones lies at the pier's foot, sunk in the grass.
                b.Color = Color.Lerp(Stone(random), Dark, 0.2f);
                b.With(Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateRotationZ(0.2f) * Matrix4x4.CreateTranslation(x - 1.6f, 0.25f, -0.5f),
                    () => b.RoundedBox(Vector3.Zero, new Vector3(1.05f, 0.9f, Depth * 0.9f), 0.1f, 1));
            }
        }
        // Wedge stones round the half circle, those of a broken arch fallen away past its middle.
        const float Radius = Half - Pier / 2;
        int stones = 11, kept = whole ? stones : 5;
        for (int i = 0; i < kept; i++)
        {
            float a = MathF.PI * (1 - (i + 0.5f) / stones);
            var (sin, cos) = MathF.SinCos(a);
            b.Color = Stone(random);
            b.With(Matrix4x4.CreateRotationZ(a - MathF.PI / 2) * Matrix4x4.CreateTranslation(cos * Radius, Spring + sin * Radius, 0),
                () => b.RoundedBox(Vector3.Zero, new Vector3(1.05f, 1.2f, Depth), 0.1f, 1));
        }
        if (whole) MossPad(b, new Vector3(0.3f, Spring + Radius + 0.6f, 0), new Vector3(1.6f, 0.35f, 0.8f), random);
        MossPad(b, new Vector3(-Half + 0.6f, 0.4f, -0.6f), new Vector3(0.9f, 0.4f, 0.5f), random);

        // Vines curtain the left side of the opening.
        for (int k = 0; k < 3; k++)
        {
            float x = -Radius * 0.7f + k * 0.5f, top = Spring + MathF.Sqrt(MathF.Max(0, Radius * Radius - x * x)) - 0.4f;
            var path = new List<Vector3>();
            for (float t = 0; t <= 1.001f; t += 0.25f) path.Add(new Vector3(x + MathF.Sin(t * 4 + k) * 0.15f, top - t * (2.2f + k * 0.8f), -Depth / 2 - 0.05f));
            Vine(b, path, random);
        }
    }

    private static void Statue(MeshBuilder b, int seed)
    {
        Plain(b);
        var random = new Random(seed);
        b.Color = Stone(random);
        b.RoundedBox(new Vector3(0, 0.6f, 0), new Vector3(2.2f, 1.2f, 1.8f), 0.1f, 1);
        b.RoundedBox(new Vector3(0, 1.3f, 0), new Vector3(1.9f, 0.25f, 1.6f), 0.06f, 1);

        // A weathered guardian, seated or standing, greened with age.
        var body = Color.Lerp(Dark, Palette.FarJungle, 0.45f);
        b.Color = body;
        float top = 1.42f;
        if (seed % 2 == 0)
        {
            b.Ellipsoid(new Vector3(0, top + 0.6f, 0.1f), new Vector3(0.85f, 0.6f, 0.7f), 10);
            b.Ellipsoid(new Vector3(0, top + 1.6f, 0.1f), new Vector3(0.7f, 0.8f, 0.55f), 10);
            b.Ball(new Vector3(0, top + 2.75f, 0), 0.5f, 10);
            b.RoundedBox(new Vector3(0, top + 3.25f, 0), new Vector3(0.8f, 0.3f, 0.8f), 0.08f, 1);
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                b.Tube([new(side * 0.65f, top + 2.1f, 0.1f), new(side * 0.8f, top + 1.3f, -0.2f), new(side * 0.45f, top + 0.9f, -0.45f)], [0.22f, 0.2f, 0.18f], 6);
        }
        else
        {
            // A guard in a kilt and crested helmet, a shield on one arm and a broken spear raised in the other.
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                b.Tube([new(side * 0.3f, top, 0), new(side * 0.32f, top + 1.4f, 0)], [0.26f, 0.24f], 6);
            b.With(Matrix4x4.CreateTranslation(0, top + 1.2f, 0), () =>
            {
                b.Lathe([new(0.62f, 0), new(0.5f, 0.5f), new(0.46f, 0.6f)], 10);
                b.Lathe([new(0.46f, 0.55f), new(0.5f, 1.0f), new(0.72f, 1.6f), new(0.6f, 1.8f), new(0.22f, 1.9f), new(0.2f, 2.05f)], 10);
            });
            b.Ball(new Vector3(0, top + 3.45f, 0), 0.42f, 10);
            b.Color = Color.Lerp(body, Dark, 0.35f);
            b.Lathe([new(0.47f, top + 3.3f), new(0.46f, top + 3.6f), new(0.3f, top + 3.85f), new(0.01f, top + 3.92f)], 10);
            b.Tube([new(0, top + 3.95f, 0.4f), new(0, top + 4.2f, 0), new(0, top + 3.9f, -0.45f)], [0.08f, 0.12f, 0.06f], 5);
            b.Color = body;
            b.Tube([new(0.62f, top + 2.7f, 0), new(0.95f, top + 3.3f, -0.1f), new(1.0f, top + 4.0f, -0.1f)], [0.19f, 0.17f, 0.16f], 6);
            b.Tube([new(-0.62f, top + 2.7f, 0), new(-0.8f, top + 2.1f, -0.15f), new(-0.7f, top + 1.7f, -0.3f)], [0.19f, 0.17f, 0.16f], 6);
            b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(-0.78f, top + 2.1f, -0.42f),
                () => b.Lathe([new(0.62f, 0), new(0.6f, 0.08f), new(0.35f, 0.18f), new(0.01f, 0.22f)], 12));
            b.Color = Dark;
            b.Tube([new(1.0f, top + 1.8f, -0.15f), new(1.05f, top + 5.2f, -0.15f)], [0.08f, 0.08f], 5);
        }
        MossPad(b, new Vector3(-0.4f, top + 0.05f, -0.3f), new Vector3(0.9f, 0.2f, 0.6f), random);
        MossPad(b, new Vector3(0.3f, seed % 2 == 0 ? top + 3.45f : top + 3.9f, 0.1f), new Vector3(0.35f, 0.12f, 0.3f), random);
        var path = new List<Vector3> { new(-1.1f, 1.3f, -0.6f), new(-0.9f, 0.9f, -0.92f), new(-1.0f, 0.5f, -0.92f), new(-0.8f, 0.1f, -0.95f) };
        Vine(b, path, random);
    }

    private static void Wall(MeshBuilder b, int seed)
    {
        Plain(b);
        var random = new Random(seed);
        // Courses of blocks, fewer towards the top, the wall's top broken into steps.
        for (int row = 0; row < 5; row++)
        {
            float x = -WallWidth / 2 + (row % 2) * 0.6f;
            float reach = WallWidth / 2 - row * random.Between(0.3f, 1.1f);
            while (x < reach - 0.5f)
            {
                float w = MathF.Min(random.Between(1.2f, 2.0f), reach - x);
                b.Color = Color.Lerp(Stone(random), Dark, random.Between(0, 0.3f));
                b.RoundedBox(new Vector3(x + w / 2, row * 0.9f + 0.45f, random.Between(-0.05f, 0.05f)), new Vector3(w - 0.08f, 0.84f, 1.2f), 0.1f, 1);
                if (row > 0 && random.Next(4) == 0) MossPad(b, new Vector3(x + w / 2, row * 0.9f + 0.9f, 0), new Vector3(w * 0.4f, 0.18f, 0.5f), random);
                x += w;
            }
        }
        MossPad(b, new Vector3(-WallWidth / 2 + 1, 0.3f, -0.7f), new Vector3(1.2f, 0.4f, 0.5f), random);
        for (int k = 0; k < 2; k++)
        {
            float x = random.Between(-2.5f, 1.5f);
            Vine(b, [new(x, 3.6f - k, -0.62f), new(x + 0.3f, 2.6f - k, -0.64f), new(x + 0.1f, 1.5f - k, -0.64f), new(x + 0.4f, 0.6f, -0.64f)], random);
        }
    }

    private static void Tree(MeshBuilder b, int seed, float height)
    {
        Plain(b);
        var random = new Random(seed);
        b.Color = Color.Lerp(Palette.WoodDark, Dark, 0.4f);
        b.Tube([new(0, 0, 0), new(0.2f, height * 0.4f, 0), new(-0.3f, height * 0.75f, 0.1f), new(0, height, 0)], [0.55f, 0.42f, 0.35f, 0.25f], 8);
        // Roots that grip the ground, and a canopy of big round clumps.
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2 + 0.4f;
            b.Tube([new(0, 0.8f, 0), new(MathF.Cos(a) * 0.8f, 0.3f, MathF.Sin(a) * 0.8f), new(MathF.Cos(a) * 1.3f, 0, MathF.Sin(a) * 1.3f)], [0.25f, 0.18f, 0.1f], 5);
        }
        b.Sway = 0.4f;
        for (int i = 0; i < 6; i++)
        {
            var at = new Vector3(random.Between(-2, 2), height + random.Between(-1, 1.2f), random.Between(-0.6f, 1.2f));
            b.Color = Weathered(Color.Lerp(Palette.RuinLeaf, Palette.MossDeep, random.Between(0.2f, 0.7f)), MossWeathering * 0.6f);
            float r = random.Between(1.3f, 2.0f);
            // Knobbly rather than smooth, so that the clumps read as leaves and not as balls.
            int clump = b.Mark;
            b.Ellipsoid(at, new Vector3(r * 1.15f, r * 0.8f, r), 10);
            b.Jitter(clump, r * 0.12f, seed + i);
        }
        b.Sway = 0;
    }

    private static void Bush(MeshBuilder b, int seed, float size)
    {
        Plain(b);
        var random = new Random(seed);
        b.Sway = 0.2f;
        var clumps = new List<(Vector3 At, float Radius)>();
        for (int i = 0; i < 5; i++)
        {
            b.Color = Weathered(Color.Lerp(Palette.RuinLeaf, Palette.MossDeep, random.Between(0, 0.6f)), MossWeathering * 0.6f);
            float r = size * random.Between(0.5f, 0.8f);
            var at = new Vector3(random.Between(-0.8f, 0.8f) * size, r * 0.8f, random.Between(-0.3f, 0.3f) * size);
            b.Ellipsoid(at, new Vector3(r * 1.1f, r, r), 8);
            clumps.Add((at, r));
        }
        // Flowers sit on the clumps' fronts, never out in the air beside them.
        for (int i = 0; i < 4; i++)
        {
            var (at, r) = clumps[i];
            b.Color = Weathered(i % 2 == 0 ? Palette.RuinBloom : Palette.RuinBlossom, MossWeathering);
            b.Ball(at + new Vector3(random.Between(-0.3f, 0.3f) * r, random.Between(0, 0.4f) * r, -r * 0.92f), 0.12f, 5);
        }
        b.Sway = 0;
    }

    private static void Fern(MeshBuilder b, int seed, float size)
    {
        Plain(b);
        var random = new Random(seed);
        b.Sway = 0.5f;
        int fronds = 7;
        for (int i = 0; i < fronds; i++)
        {
            float yaw = i * 360f / fronds + random.Between(-15, 15);
            b.Color = Color.Lerp(Palette.RuinLeaf, Palette.RuinGrass, random.Between(0, 0.7f));
            var blade = new List<Vector2> { new(0, 0.06f), new(0.6f * size, 0.22f * size), new(1.3f * size, 0.05f), new(0.6f * size, -0.12f * size), new(0, -0.06f) };
            b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2 + 0.15f) * Matrix4x4.CreateRotationZ(0.7f) * Matrix4x4.CreateRotationY(yaw * Rotations.Radians) * Matrix4x4.CreateTranslation(0, 0.05f, 0),
                () => b.Extrude(blade, 0.04f));
        }
        b.Sway = 0;
    }

    private static void LedgeRock(MeshBuilder b, int seed)
    {
        Plain(b);
        var random = new Random(seed);
        b.Color = Palette.RuinStoneDark;
        int first = b.Mark;
        b.Ellipsoid(new Vector3(0, 0.1f, 0), new Vector3(0.9f, 0.45f, 0.6f), 8);
        b.Jitter(first, 0.1f, seed);
        MossPad(b, new Vector3(0.1f, 0.45f, 0.05f), new Vector3(0.6f, 0.16f, 0.45f), random);
    }

    // Paving slabs lifted and tumbled by roots, lying low so that they never look like the heaps on the track.
    private static void FallenBlocks(MeshBuilder b, int seed)
    {
        Plain(b);
        var random = new Random(seed);
        foreach (var (at, size, tilt) in (ReadOnlySpan<(Vector3, Vector3, float)>)[(new(-0.8f, 0.12f, 0), new(1.7f, 0.3f, 1.2f), 2), (new(0.9f, 0.1f, 0.3f), new(1.3f, 0.26f, 1.0f), -3), (new(0.1f, 0.45f, 0.5f), new(1.2f, 0.24f, 0.9f), 28)])
        {
            b.Color = Color.Lerp(Stone(random), Dark, 0.3f);
            b.With(Matrix4x4.CreateRotationZ(tilt * Rotations.Radians) * Matrix4x4.CreateTranslation(at), () => b.RoundedBox(Vector3.Zero, size, 0.1f, 1));
        }
        MossPad(b, new Vector3(-0.5f, 0.3f, -0.1f), new Vector3(0.6f, 0.12f, 0.45f), random);
        MossPad(b, new Vector3(1.2f, 0.25f, 0.2f), new Vector3(0.45f, 0.12f, 0.4f), random);
    }

    private static void Stele(MeshBuilder b, int seed)
    {
        Plain(b);
        var random = new Random(seed);
        // An upright carved slab, leaning where the ground has given under it, with a worn sun carved on its face.
        // Half sunk and leaning hard, its corners worn off, it never stands up square like a thing on the track.
        var lean = Matrix4x4.CreateRotationZ(-SteleLean * Rotations.Radians) * Matrix4x4.CreateRotationX(6 * Rotations.Radians) * Matrix4x4.CreateTranslation(0, -SteleSunk, 0);
        b.With(lean, () =>
        {
            b.Color = Color.Lerp(Stone(random), Dark, 0.2f);
            int slab = b.Mark;
            b.RoundedBox(new Vector3(0, 1.25f, 0), new Vector3(1.3f, 2.5f, 0.4f), 0.12f, 1);
            b.Jitter(slab, 0.07f, seed);
            b.Lathe([new(0.62f, 0), new(0.66f, 0.1f), new(0.01f, 0.3f)], 10, 0.5f);
            b.Color = Dark;
            b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 1.6f, -0.21f), () =>
            {
                b.Disc(Vector3.Zero, 0.32f, Dark, Dark, 12);
                for (int i = 0; i < 8; i++)
                {
                    var (sin, cos) = MathF.SinCos(i / 8f * MathF.Tau);
                    b.Ball(new Vector3(cos * 0.45f, 0.005f, sin * 0.45f), 0.05f, 4);
                }
            });
            MossPad(b, new Vector3(0.2f, 2.5f, 0), new Vector3(0.5f, 0.12f, 0.25f), random);
        });
        MossPad(b, new Vector3(-0.4f, 0.15f, -0.35f), new Vector3(0.7f, 0.25f, 0.4f), random);
    }

    // An old bridge of stone over a dark crack in the ground: its deck cracked through in the middle and sagging.
    private static void BuildBridge(MeshBuilder b)
    {
        Plain(b);
        var random = new Random(20);
        const float Half = BridgeWidth / 2;
        b.GroundShade = 0;
        // The chasm: a dark gash in the ground under the bridge, its lips lighter.
        var gash = new List<Vector2>();
        for (int i = 0; i < 24; i++)
        {
            float t = i / 23f, x = (t * 2 - 1) * (Half - 1.5f);
            gash.Add(new Vector2(x, 2.2f * MathF.Sin(t * MathF.PI) + 0.3f * MathF.Sin(t * 23)));
        }
        for (int i = 22; i >= 1; i--)
        {
            float t = i / 23f, x = (t * 2 - 1) * (Half - 1.5f);
            gash.Add(new Vector2(x, -2.0f * MathF.Sin(t * MathF.PI) + 0.25f * MathF.Sin(t * 17)));
        }
        b.Color = Palette.Chasm;
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.02f, 0), () => b.Extrude(gash, 0.02f));
        b.GroundShade = 0.25f;

        // Piers at either lip, a deck across, its middle cracked and fallen a little.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Color = Stone(random);
            // Worn out of square, so that the piers read as old masonry and not as blocks set down to be jumped.
            int pier = b.Mark;
            b.RoundedBox(new Vector3(side * (Half - 1.2f), 1.0f, 0), new Vector3(2.2f, 2.0f, 2.4f), 0.12f, 1);
            b.Jitter(pier, 0.14f, (int)side + 3);
            MossPad(b, new Vector3(side * (Half - 0.8f), 0.3f, -1.1f), new Vector3(0.9f, 0.4f, 0.4f), random);
        }
        for (int i = 0; i < 8; i++)
        {
            float x = -Half + 2.3f + i * (BridgeWidth - 4.6f) / 8 + (BridgeWidth - 4.6f) / 16;
            float sag = i is 3 or 4 ? -0.35f : 0;
            float tilt = i == 3 ? -6 : i == 4 ? 7 : random.Between(-1.5f, 1.5f);
            b.Color = Color.Lerp(Stone(random), Dark, random.Between(0, 0.3f));
            b.With(Matrix4x4.CreateRotationZ(tilt * Rotations.Radians) * Matrix4x4.CreateTranslation(x, 2.2f + sag, 0),
                () => b.RoundedBox(Vector3.Zero, new Vector3((BridgeWidth - 4.6f) / 8 - 0.08f, 0.5f, 2.2f), 0.08f, 1));
        }
        // Two low parapets, one broken short, and moss and vines over the edge.
        for (int i = 0; i < 14; i++)
        {
            if (i is 6 or 7) continue;
            float x = -Half + 1.4f + i * (BridgeWidth - 2.8f) / 14;
            b.Color = Stone(random);
            b.RoundedBox(new Vector3(x + 0.45f, 2.75f + (i is 5 or 8 ? -0.2f : 0), -0.95f), new Vector3(0.8f, 0.6f, 0.3f), 0.06f, 1);
        }
        for (int k = 0; k < 4; k++)
        {
            float x = -Half + 3 + k * 3.3f;
            Vine(b, [new(x, 2.0f, -1.15f), new(x + 0.2f, 1.2f, -1.2f), new(x - 0.1f, 0.4f - k % 2 * 0.6f, -1.2f)], random);
        }
    }
}

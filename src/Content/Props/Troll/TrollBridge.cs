namespace Zorvalind.Content;

/// <summary>
/// The cracked spans of the causeway that the troll leaps, and the loose span that gives way under it: a slab of
/// paving laid over the track with a jagged crack across it, and the same slab broken into pieces that drop into
/// the chasm over a dark hole, with dust and its own crumbling sound.
/// </summary>
public static class TrollBridge
{
    /// <summary>Along the track, the cracked span's length; across, the track's width and the edge stones.</summary>
    public const float Span = 3.2f, Across = 3.9f, NearEdge = -1.95f;

    /// <summary>The crack across the paving and down the bridge's face.</summary>
    public static Mesh Crack { get; } = MeshBuilder.Mesh(BuildCrack);

    /// <summary>The dark of the chasm where the span was.</summary>
    public static Mesh Hole { get; } = MeshBuilder.Mesh(BuildHole);

    /// <summary>The pieces of the span, each its own mesh, so that each may fall its own way.</summary>
    public static Mesh[] Pieces { get; } = [.. Enumerable.Range(0, 4).Select(piece => MeshBuilder.Mesh(b => BuildPiece(b, piece)))];

    public static Material Stone { get; } = new() { Outline = 0 };

    private static readonly (float From, float To)[] PieceRanges = [(-1.6f, -0.1f), (-0.2f, 1.6f), (-1.6f, 0.1f), (0.05f, 1.6f)];

    /// <summary>The crack as the ruins chunk shows it.</summary>
    public static SceneObject Cracked()
    {
        var crack = new SceneObject("Rachadura");
        crack.Add(new MeshRenderer { Mesh = Crack, SharedMaterial = Stone });
        return crack;
    }

    /// <summary>The loose span: inactive until the troll's fall puts it in a crack's place, where it breaks at once.</summary>
    public static SceneObject Loose()
    {
        var span = new SceneObject("PonteSolta");
        span.AddChild("Buraco").Add(new MeshRenderer { Mesh = Hole, SharedMaterial = Stone });
        var clips = new List<Track>();
        for (int i = 0; i < Pieces.Length; i++)
        {
            var (from, to) = PieceRanges[i];
            string name = $"Pedaco {i}";
            span.AddChild(name, new Vector3((from + to) / 2, 0, i < 2 ? -0.8f : 0.8f)).Add(new MeshRenderer { Mesh = Pieces[i], SharedMaterial = Stone });
            float delay = 0.08f * i, side = i % 2 == 0 ? 1 : -1;
            clips.Add(new Track(name, phase =>
            {
                float t = MathF.Max(0, phase * FallSeconds - delay);
                return new BonePose(new Vector3(side * 0.4f * t, -0.5f * 30 * t * t, -2.2f * t), Rotations.Euler(side * 70 * t, 0, -side * 110 * t), Vector3.One);
            }));
        }
        span.Add(new ClipPlayer { Clips = [new AnimationClip("desabando", FallSeconds, ClipEnd.Hold, clips)], PlayOnEnable = true });
        span.AddChild("Poeira").Add(new ParticleEmitter { Style = Effects.DebrisPuff with { Area = new Vector3(1.6f, 0.2f, 1.6f), Burst = 30, Colors = [Palette.RuinStoneLight, Palette.RuinStone] } });
        span.Add(new AudioSource { Clip = TrollSounds.Crumble, Volume = 0.9f });
        return span.SetActive(false);
    }

    private const float FallSeconds = 1.6f;

    // A jagged line from one side of the track to the other, as points of (along, across).
    private static List<Vector2> Zigzag(int seed, float width)
    {
        var random = new Random(seed);
        var points = new List<Vector2>();
        for (float z = NearEdge; z <= 1.5f; z += 0.35f)
            points.Add(new Vector2(random.Between(-0.25f, 0.25f) * width, z));
        points.Add(new Vector2(0, 1.55f));
        return points;
    }

    private static void BuildCrack(MeshBuilder b)
    {
        b.GroundShade = 0;
        b.CreaseShade = 0;
        // The main crack, dark and wide enough to read from the run camera, with a lip of pale broken stone.
        var line = Zigzag(3, 1);
        for (int i = 0; i + 1 < line.Count; i++)
        {
            var (a, c) = (line[i], line[i + 1]);
            var along = new Vector3(c.X - a.X, 0, c.Y - a.Y);
            b.Color = Palette.RuinStoneLight;
            Slab(b, new Vector3(a.X, 0.012f, a.Y), along, 0.5f);
            b.Color = Palette.CrackDeep;
            Slab(b, new Vector3(a.X, 0.02f, a.Y), along, 0.26f);
        }
        // Small branching cracks.
        b.Color = Palette.CrackDeep;
        foreach (var (x, z, dx, dz) in (ReadOnlySpan<(float, float, float, float)>)[(0.1f, -0.8f, 0.6f, 0.3f), (-0.15f, 0.5f, -0.7f, 0.25f), (0.05f, 1.1f, 0.5f, -0.2f)])
            Slab(b, new Vector3(x, 0.02f, z), new Vector3(dx, 0, dz), 0.07f);
        // Down the face of the bridge under the edge, so that the crack reads as the whole span's.
        b.Color = Palette.CrackDeep;
        float y = 0;
        var random = new Random(5);
        float x0 = line[0].X;
        while (y > -3.5f)
        {
            float x1 = x0 + random.Between(-0.3f, 0.3f), y1 = y - random.Between(0.4f, 0.7f);
            b.RoundedBox(new Vector3((x0 + x1) / 2, (y + y1) / 2, NearEdge - 0.03f), new Vector3(0.24f + MathF.Abs(x1 - x0), y - y1, 0.04f), 0.04f, 1);
            (x0, y) = (x1, y1);
        }
    }

    // A thin strip on the track from a point along a direction.
    private static void Slab(MeshBuilder b, Vector3 from, Vector3 along, float width)
    {
        float length = along.Length();
        float yaw = MathF.Atan2(-along.Z, along.X);
        b.With(Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(from + along / 2), () =>
            b.RoundedBox(Vector3.Zero, new Vector3(length + width * 0.6f, 0.02f, width), width * 0.3f, 1));
    }

    private static void BuildHole(MeshBuilder b)
    {
        b.GroundShade = 0;
        b.CreaseShade = 0;
        var random = new Random(23);
        // The gap in the paving, its edges broken into blocks, and the broken-away face of the bridge below it,
        // its rubble edge jagged, the chasm's dusk showing through.
        b.Color = Palette.CrackDeep;
        b.RoundedBox(new Vector3(0, 0.012f, -0.2f), new Vector3(Span - 0.5f, 0.02f, Across - 0.5f), 0.3f, 2);
        for (float z = NearEdge + 0.1f; z < 1.5f; z += 0.5f)
        {
            b.RoundedBox(new Vector3(-Span / 2 + 0.3f + random.Between(-0.15f, 0.1f), 0.012f, z), new Vector3(0.6f, 0.02f, 0.45f), 0.15f, 1);
            b.RoundedBox(new Vector3(Span / 2 - 0.3f + random.Between(-0.1f, 0.15f), 0.012f, z), new Vector3(0.6f, 0.02f, 0.45f), 0.15f, 1);
        }
        // The face breaks away in a shallow jagged V, deepest in the middle where the span gave way. Inside, the masonry's
        // broken core goes from the sky-lit rubble at the top down into the chasm's dark, and every broken edge
        // shows the paler stone of a fresh break, so that it reads as a wound in the bridge and not as a dark box.
        for (float x = -Span / 2 + 0.2f; x < Span / 2; x += 0.4f)
        {
            float u = x / (Span / 2);
            float drop = 0.3f + 0.7f * (1 - u * u) + random.Between(-0.15f, 0.15f);
            float z = NearEdge - 0.03f;
            (float From, float To, Color Shade)[] bands =
                [(0, 0.45f, Palette.RuinJoint), (0.45f, 1, Palette.Chasm)];
            foreach (var (from, to, shade) in bands)
            {
                b.Color = shade;
                b.RoundedBox(new Vector3(x, -drop * (from + to) / 2, z), new Vector3(0.42f, drop * (to - from) + 0.02f, 0.05f), 0.02f, 1);
            }
            b.Color = Color.Lerp(Palette.RuinStoneLight, Palette.RuinStone, random.Between(0, 0.5f));
            b.RoundedBox(new Vector3(x + random.Between(-0.05f, 0.05f), -drop, z - 0.04f), new Vector3(0.4f, random.Between(0.14f, 0.24f), 0.09f), 0.05f, 1);
        }
        // The broken ends of the paving at either side of the gap, lying proud of the face.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Color = Palette.RuinStoneLight;
            b.RoundedBox(new Vector3(side * (Span / 2 - 0.05f), -0.25f, NearEdge - 0.07f), new Vector3(0.22f, 0.55f, 0.1f), 0.06f, 1);
        }
    }

    // One of four slabs of paving, two near and two far, with jagged inner edges and a worn top.
    private static void BuildPiece(MeshBuilder b, int piece)
    {
        var (from, to) = PieceRanges[piece];
        var random = new Random(17 + piece);
        b.GroundShade = 0;
        int first = b.Mark;
        b.Color = Color.Lerp(Palette.RuinStone, Palette.RuinStoneLight, random.Between(0.2f, 0.6f));
        b.RoundedBox(new Vector3(0, -0.17f, 0), new Vector3(to - from - 0.05f, 0.35f, 1.5f), 0.08f, 2);
        b.Jitter(first, 0.05f, piece);
        // The broken underside is fresh, pale stone: as the slab tumbles it turns that face to the camera, and in
        // the paving's own colour it would read as a dark block in shadow.
        b.Color = Color.Lerp(Palette.RuinStoneLight, Palette.TentCream, 0.6f);
        b.RoundedBox(new Vector3(0, -0.34f, 0), new Vector3(to - from - 0.15f, 0.04f, 1.4f), 0.02f, 1);
        b.Color = Palette.Moss;
        b.Ellipsoid(new Vector3(random.Between(-0.3f, 0.3f), 0.01f, random.Between(-0.4f, 0.4f)), new Vector3(0.35f, 0.04f, 0.25f), 8);
    }
}

namespace Zorvalind.Content;

/// <summary>
/// The side door the hero smashes through on his way out to the track: a teal plank door in the house's right-hand
/// wall, which breaks into tumbling splinters, plaster chunks and a puff of dust. It stands in the plane x = 0 of its
/// object, its outside towards +x, the way he runs; the hole it fills is <see cref="Width"/> by <see cref="Height"/>.
/// </summary>
public static class BurstWall
{
    public const string ObjectName = "PortaQuebravel";
    public const string Door = "Porta", Splinters = "Lascas", Chunks = "Entulho", Dust = "Poeira";

    public const float Width = 1.3f, Height = 2.25f, Thickness = 0.3f;

    public static Mesh DoorMesh { get; } = MeshBuilder.Mesh(BuildDoor);

    /// <summary>A splinter of the door, about a unit long, for the debris to scale.</summary>
    public static Mesh SplinterMesh { get; } = MeshBuilder.Mesh(b =>
    {
        b.GroundShade = 0;
        b.Color = Color.White;
        b.Flat = true;
        b.RoundedBox(Vector3.Zero, new Vector3(1, 0.22f, 0.12f), 0.04f, 1);
        b.Flat = false;
    });

    /// <summary>A lump of plaster, about a unit across.</summary>
    public static Mesh ChunkMesh { get; } = MeshBuilder.Mesh(b =>
    {
        b.GroundShade = 0;
        b.Color = Color.White;
        b.Flat = true;
        int first = b.Mark;
        b.Ellipsoid(Vector3.Zero, new Vector3(0.5f, 0.36f, 0.42f), 6);
        b.Jitter(first, 0.12f, 3);
        b.Flat = false;
    });

    private static readonly ParticleStyle SplinterStyle = new()
    {
        Material = HomeArt.Props,
        Mesh = SplinterMesh,
        Burst = 14,
        Life = (1.4f, 2.0f),
        Speed = (6, 11),
        Size = (0.3f, 0.6f),
        Spin = (240, 620),
        Direction = new Vector3(1, 0.45f, 0),
        Cone = 38,
        Area = new Vector3(0.1f, Height / 2.4f, Width / 2.4f),
        Acceleration = new Vector3(0, -20, 0),
        Floor = 0.04f,
        Colors = [Palette.Teal, Palette.Wainscot, Palette.WoodWarm],
        SizeOverLife = [1, 1, 1, 1, 0],
    };

    private static readonly ParticleStyle ChunkStyle = SplinterStyle with
    {
        Mesh = ChunkMesh,
        Burst = 12,
        Speed = (4, 9),
        Size = (0.12f, 0.3f),
        Cone = 55,
        Colors = [Palette.Plaster, Palette.LampPlaster, Palette.Terracotta],
    };

    private static readonly ParticleStyle DustStyle = new()
    {
        Material = HomeArt.Dust,
        Burst = 16,
        Life = (0.7f, 1.3f),
        Speed = (1, 3.5f),
        Size = (0.6f, 1.3f),
        Spin = (-60, 60),
        Direction = new Vector3(1, 0.3f, 0),
        Cone = 70,
        Area = new Vector3(0.2f, Height / 2.5f, Width / 2.5f),
        Drag = 2,
        Acceleration = new Vector3(0, 0.6f, 0),
        Colors = [Palette.Plaster, Palette.Sand],
        SizeOverLife = [0.5f, 1, 1.3f],
        ColorOverLife = [Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0)],
    };

    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        root.AddChild(Door).Add(new MeshRenderer { Mesh = DoorMesh, SharedMaterial = HomeArt.Scenery });
        var middle = new Vector3(0, Height / 2, 0);
        root.AddChild(Splinters, middle).Add(new ParticleEmitter { Style = SplinterStyle, PlayOnEnable = false });
        root.AddChild(Chunks, middle).Add(new ParticleEmitter { Style = ChunkStyle, PlayOnEnable = false });
        root.AddChild(Dust, middle).Add(new ParticleEmitter { Style = DustStyle, PlayOnEnable = false });
        root.Add(new BoxCollider { IsTrigger = true, Center = middle, Size = new Vector3(Thickness * 1.5f, Height * 0.9f, Width * 0.9f) });
        root.Add(new WallBurst());
        return root;
    }

    private static void BuildDoor(MeshBuilder b)
    {
        b.Outline = 0;
        b.GroundHeight = 0.4f;

        // Four planks side by side, a touch uneven, held by two bands; the whole thing a little thinner than the wall.
        float plank = Width / 4;
        for (int i = 0; i < 4; i++)
        {
            b.Color = i % 2 == 0 ? Palette.Teal : Palette.Wainscot;
            float z = -Width / 2 + plank * (i + 0.5f);
            b.RoundedBox(new Vector3(0, Height / 2 - 0.01f * (i % 2), z), new Vector3(0.12f, Height - 0.02f * (i % 2), plank - 0.015f), 0.025f, 2);
        }
        b.Color = Palette.WoodDeep;
        foreach (float y in (ReadOnlySpan<float>)[0.45f, Height - 0.45f])
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                b.RoundedBox(new Vector3(side * 0.07f, y, 0), new Vector3(0.03f, 0.12f, Width - 0.1f), 0.012f, 1);
        }

        // A ring pull on either face.
        b.Color = Palette.Gold;
        b.Gloss = 0.8f;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var ring = new List<Vector3>();
            for (int i = 0; i <= 16; i++)
            {
                var (sin, cos) = MathF.SinCos(i / 16f * MathF.Tau);
                ring.Add(new Vector3(side * 0.09f, 1.05f + sin * 0.06f, -Width * 0.3f + cos * 0.06f));
            }
            b.Tube(ring, [.. ring.Select(_ => 0.013f)], 6, roundEnds: false);
            b.Ball(new Vector3(side * 0.08f, 1.11f, -Width * 0.3f), 0.025f, 8);
        }
        b.Gloss = 0;
    }
}

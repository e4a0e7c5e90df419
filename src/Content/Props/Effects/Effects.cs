namespace Zorvalind.Content;

/// <summary>
/// The answers to collecting, hitting and breaking: particle styles, and the effects that the run keeps one of
/// for each name and moves to where it is wanted.
/// </summary>
public static class Effects
{
    // Twinkles are laid over the picture rather than added to it, so that gold and green stay gold and green against the sky.
    private static readonly Material Sparkle = new() { Blend = Blend.Alpha, Lit = false, Haze = 0.3f, Texture = PropLook.Twinkle, Order = 20 };
    private static readonly Material Glint = new() { Blend = Blend.Additive, Lit = false, Haze = 0.3f, Texture = PropLook.SoftSpot, Order = 20 };
    private static readonly Material Cloud = new() { Blend = Blend.Alpha, Lit = false, Haze = 0.5f, Texture = PropLook.Puff, Order = 5 };

    // Chips that tumble: a splinter of wood, a shard of clay, a wisp of straw.
    private static readonly Mesh Chip = MeshBuilder.Mesh(b =>
    {
        b.Flat = true;
        b.GroundShade = 0;
        b.RoundedBox(Vector3.Zero, new Vector3(1, 0.45f, 0.3f), 0.08f, 1);
    });

    private static readonly Mesh Feather = MeshBuilder.Mesh(b =>
    {
        b.GroundShade = 0;
        b.Extrude([new(-0.5f, 0), new(-0.2f, 0.16f), new(0.25f, 0.14f), new(0.5f, 0), new(0.25f, -0.12f), new(-0.2f, -0.14f)], 0.06f, 0.02f);
    });

    private static readonly Material ChipMaterial = new() { Haze = 0.5f };

    /// <summary>A coin taken: a quick ring of golden twinkles.</summary>
    public static ParticleStyle CoinSparkle { get; } = new()
    {
        Material = Sparkle,
        Burst = 9,
        Rate = 0,
        Life = (0.2f, 0.35f),
        Speed = (2.5f, 4.5f),
        Size = (0.25f, 0.45f),
        Spin = (-200, 200),
        Direction = -Vector3.UnitZ,
        Cone = 90,
        Drag = 4,
        Colors = [Palette.CoinShine, Palette.CoinGold, Color.White],
        SizeOverLife = [0.4f, 1.2f, 0.2f],
        ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0)],
    };

    /// <summary>An emerald taken: green twinkles that rise and a flash behind them.</summary>
    public static ParticleStyle EmeraldSparkle { get; } = new()
    {
        Material = Sparkle,
        Burst = 14,
        Rate = 0,
        Life = (0.3f, 0.55f),
        Speed = (2, 5),
        Size = (0.3f, 0.6f),
        Spin = (-150, 150),
        Cone = 180,
        Drag = 3,
        Acceleration = new Vector3(0, 3, 0),
        Colors = [Palette.EmeraldShine, Palette.Emerald, Color.White],
        SizeOverLife = [0.5f, 1.3f, 0.1f],
    };

    public static ParticleStyle Flash { get; } = new()
    {
        Material = Glint,
        Burst = 1,
        Rate = 0,
        Life = 0.22f,
        Size = 2.4f,
        SizeOverLife = [0.4f, 1.2f, 1.4f],
        ColorOverLife = [Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0)],
    };

    /// <summary>The surprise box bursts into confetti.</summary>
    public static ParticleStyle BoxBurst { get; } = new()
    {
        Material = ChipMaterial,
        Mesh = Chip,
        Burst = 22,
        Rate = 0,
        Life = (0.6f, 0.9f),
        Speed = (4, 8),
        Size = (0.12f, 0.2f),
        Spin = (-720, 720),
        Cone = 75,
        Drag = 1.5f,
        Acceleration = new Vector3(0, -14, 0),
        Colors = [Palette.Mystery, Palette.Turmeric, Palette.Glaze, Palette.LaundryPink, Color.White],
        SizeOverLife = [1, 1, 0],
    };

    /// <summary>What breaks off an obstacle of wood: splinters that fall and bounce on the track.</summary>
    public static ParticleStyle WoodChips { get; } = Chips(Palette.Wood, Palette.WoodLight, Palette.WoodDark);

    /// <summary>Shards of a broken jar.</summary>
    public static ParticleStyle ClayChips { get; } = Chips(Palette.Clay, Palette.ClayLight, Palette.Glaze);

    /// <summary>Straw from the hay bale.</summary>
    public static ParticleStyle StrawChips { get; } = Chips(Palette.Hay, Palette.HayShade, Palette.Turmeric) with { Size = (0.08f, 0.16f), Burst = 26, Drag = 3 };

    /// <summary>Cloth torn off the washing line.</summary>
    public static ParticleStyle ClothChips { get; } = Chips(Palette.Linen, Palette.LaundryPink, Palette.LaundryBlue) with { Acceleration = new Vector3(0, -5, 0), Drag = 3 };

    /// <summary>The puff of dust that goes up where an obstacle breaks.</summary>
    public static ParticleStyle DebrisPuff { get; } = new()
    {
        Material = Cloud,
        Burst = 10,
        Rate = 0,
        Life = (0.5f, 0.8f),
        Speed = (1.2f, 3),
        Size = (0.7f, 1.2f),
        Spin = (-60, 60),
        Cone = 70,
        Area = new Vector3(0.6f, 0.3f, 0.4f),
        Drag = 3,
        Acceleration = new Vector3(0, 0.8f, 0),
        Colors = [Palette.Dust, Palette.Plaster],
        SizeOverLife = [0.5f, 1.2f, 1.5f],
        ColorOverLife = [Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0)],
    };

    /// <summary>Dust thrown out sideways when the hero lands.</summary>
    public static ParticleStyle LandingDust { get; } = new()
    {
        Material = Cloud,
        Burst = 8,
        Rate = 0,
        Life = (0.35f, 0.55f),
        Speed = (2, 3.5f),
        Size = (0.35f, 0.6f),
        Direction = Vector3.UnitY,
        Cone = 88,
        Area = new Vector3(0.3f, 0, 0.2f),
        Drag = 5,
        Colors = [Palette.Dust],
        SizeOverLife = [0.6f, 1.1f, 1.3f],
        ColorOverLife = [Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0)],
    };

    /// <summary>The revive ends with a ring of light and rising sparks.</summary>
    public static ParticleStyle ReviveBurst { get; } = new()
    {
        Material = Sparkle,
        Burst = 30,
        Rate = 0,
        Life = (0.5f, 0.9f),
        Speed = (5, 9),
        Size = (0.35f, 0.7f),
        Spin = (-200, 200),
        Cone = 180,
        Drag = 3.5f,
        Acceleration = new Vector3(0, 2, 0),
        Colors = [Palette.ReviveLight, Palette.ReviveHalo, Color.White],
        SizeOverLife = [0.6f, 1.2f, 0],
    };

    /// <summary>Motes that climb the revive beam.</summary>
    public static ParticleStyle ReviveMotes { get; } = new()
    {
        Material = Glint,
        Rate = 30,
        Duration = 2,
        Life = (0.6f, 1),
        Speed = (1.5f, 3.5f),
        Size = (0.15f, 0.3f),
        Direction = Vector3.UnitY,
        Cone = 10,
        Area = new Vector3(0.7f, 2.5f, 0.7f),
        Colors = [Palette.ReviveLight, Color.White],
        SizeOverLife = [0, 1, 0],
    };

    /// <summary>The cage flying open: splinters of brass and a few feathers.</summary>
    public static ParticleStyle CageBurst { get; } = Chips(Palette.CageBrass, Palette.WoodLight, Palette.Gold) with { Burst = 12 };

    public static ParticleStyle Feathers { get; } = new()
    {
        Material = ChipMaterial,
        Mesh = Feather,
        Burst = 6,
        Rate = 0,
        Life = (0.9f, 1.3f),
        Speed = (2, 4),
        Size = (0.2f, 0.3f),
        Spin = (-240, 240),
        Cone = 60,
        Drag = 2.5f,
        Acceleration = new Vector3(0, -2.5f, 0),
        Colors = [Palette.Linen, Palette.DovenaCheek],
        SizeOverLife = [1, 1, 0],
    };

    /// <summary>A white flash where a shot hits.</summary>
    public static ParticleStyle HitWhite { get; } = new()
    {
        Material = Sparkle,
        Burst = 8,
        Rate = 0,
        Life = (0.12f, 0.22f),
        Speed = (4, 7),
        Size = (0.3f, 0.55f),
        Spin = (-300, 300),
        Drag = 6,
        Colors = [Color.White],
        SizeOverLife = [1.3f, 0.8f, 0.2f],
    };

    /// <summary>Fire that balloons out and falls back into smoke.</summary>
    public static ParticleStyle Fireball { get; } = new()
    {
        Material = Glint,
        Burst = 16,
        Rate = 0,
        Life = (0.35f, 0.6f),
        Speed = (3, 6),
        Size = (1, 1.8f),
        Drag = 4,
        Area = new Vector3(0.3f),
        Acceleration = new Vector3(0, 3, 0),
        Colors = [Palette.Fire, Palette.Saffron, Palette.Turmeric],
        SizeOverLife = [0.5f, 1.3f, 0.6f],
        ColorOverLife = [Color.White, new Color(1, 0.7f, 0.5f, 0.8f), new Color(0.6f, 0.2f, 0.1f, 0)],
    };

    public static ParticleStyle Smoke { get; } = new()
    {
        Material = Cloud,
        Burst = 12,
        Rate = 0,
        Life = (0.8f, 1.3f),
        Speed = (1.5f, 3.5f),
        Size = (0.9f, 1.6f),
        Spin = (-50, 50),
        Drag = 2.5f,
        Area = new Vector3(0.4f),
        Acceleration = new Vector3(0, 1.2f, 0),
        Colors = [Palette.Smoke, Palette.Dust],
        SizeOverLife = [0.5f, 1.3f, 1.8f],
        ColorOverLife = [Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0)],
    };

    /// <summary>
    /// The effects that the run keeps one live copy of each, by the names that it asks for them with: a white hit,
    /// an explosion and a puff of smoke.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<SceneObject> Template)> Pooled { get; } =
    [
        ("HIT_WHITE", () => PropLook.Effect("HIT_WHITE", HitWhite, Flash with { Size = 1.2f })),
        ("EXPLOSION", () => PropLook.Effect("EXPLOSION", Fireball, Smoke with { Burst = 8 }, WoodChips with { Burst = 10, Speed = (5, 10) }, Flash with { Size = 4 })),
        ("SMOKE_PUFF", () => PropLook.Effect("SMOKE_PUFF", Smoke, DebrisPuff with { Burst = 6 })),
    ];

    /// <summary>The burst shared by the vehicles, let go where a vehicle appears or is lost.</summary>
    public static SceneObject VehicleBurst()
    {
        // Its clip is played as a one-shot by whoever lets the burst go, so its source only holds it.
        var burst = PropLook.Effect("ParticulasTransporte", BoxBurst, Smoke with { Burst = 8 }, Flash);
        burst.Add(new AudioSource { Clip = SoundEffects.VehicleBurst });
        return burst;
    }

    /// <summary>Dust where the hero lands after a jump.</summary>
    public static SceneObject LandingPuff() => PropLook.Effect("PoeiraAterrissagem", LandingDust);

    /// <summary>Wood, clay, straw or cloth breaking, with its cloud of dust.</summary>
    public static SceneObject Breakage(ParticleStyle chips, Vector3 area) => PropLook.Effect("ParticulasQuebra", DebrisPuff with { Area = area }, chips with { Area = area });

    private static ParticleStyle Chips(params Color[] colors) => new()
    {
        Material = ChipMaterial,
        Mesh = Chip,
        Burst = 16,
        Rate = 0,
        Life = (0.6f, 1),
        Speed = (3.5f, 7),
        Size = (0.12f, 0.26f),
        Spin = (-540, 540),
        Cone = 70,
        Drag = 0.8f,
        Acceleration = new Vector3(0, -18, 0),
        Floor = 0.05f,
        Colors = colors,
        SizeOverLife = [1, 1, 1, 0],
    };
}

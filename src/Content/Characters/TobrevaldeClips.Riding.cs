namespace Zorvalind.Content;

/// <summary>
/// The hero aboard his vehicles. Each pose keeps his feet where a rider's are: astride, his hips drop by
/// <see cref="SeatDrop"/> and his thighs splay round the animal's back; in a seat, cross-legged or on a deck he sits or
/// crouches on the line his mesh stands on. Looping poses last <see cref="StrideLength"/>, so that a mount's own gallop
/// of the same length stays in step when both are sped up alike.
/// </summary>
public static partial class TobrevaldeClips
{
    /// <summary>How far his hips come down from standing when he sits astride or in a seat.</summary>
    public const float SeatDrop = 0.3f;

    /// <summary>The length of one stride of a riding loop.</summary>
    public const float StrideLength = 0.5f;

    /// <summary>Astride the camel or the mule, hands on the hump, bobbing once a stride.</summary>
    public static AnimationClip OnCamel { get; } = new("no_camelo", StrideLength, ClipEnd.Loop,
    [
        .. Astride(lean: -12, bob: 0.04f),
        .. Reins(reach: 48, bend: 52),
        Turn("Cabeca", Wave(8, 4, 0.2f)),
    ]);

    /// <summary>The mount's leap: he leans back, knees in, one hand keeping hold, the other flung up.</summary>
    public static AnimationClip OnCamelJumping { get; } = new("no_camelo_pulando", 0.5f, ClipEnd.Stop,
    [
        Turn("Quadril", Keys((0, 0), (0.3f, 10), (1, 4)), offsetY: Keys((0, -SeatDrop), (0.25f, -SeatDrop + 0.08f), (1, -SeatDrop + 0.02f))),
        Turn("Coluna", Keys((0, -12), (0.3f, 10), (1, 0))),
        Turn("Cabeca", Keys((0, 8), (0.3f, 16), (1, 10))),
        .. Both("Coxa", z: Keys((0, 68), (0.3f, 82), (1, 72)), x: Keys((0, 30), (0.3f, 22), (1, 28))),
        .. Both("Canela", z: Keys((0, -74), (0.3f, -104), (1, -84))),
        Turn("Braco.R", Keys((0, 48), (0.3f, 170), (1, 150)), x: Keys((0, -10), (0.3f, 25), (1, 20))),
        Turn("Antebraco.R", Keys((0, 52), (0.3f, 12), (1, 20))),
        Turn("Braco.L", Keys((0, 48), (1, 40)), x: _ => 10),
        Turn("Antebraco.L", Keys((0, 52), (1, 64))),
    ]);

    /// <summary>The air jump: a whoop with both fists up, legs kicking out and back in.</summary>
    public static AnimationClip OnCamelAirJump { get; } = new("no_camelo_segundo_pulo", 0.6f, ClipEnd.Stop,
    [
        Turn("Quadril", Keys((0, 4), (0.25f, -6), (1, 0)), offsetY: Keys((0, -SeatDrop), (0.2f, -SeatDrop + 0.12f), (0.6f, -SeatDrop + 0.04f), (1, -SeatDrop))),
        Turn("Coluna", Keys((0, 0), (0.2f, 12), (0.6f, -4), (1, -10))),
        Turn("Cabeca", Keys((0, 10), (0.2f, 22), (1, 8))),
        .. Both("Braco", z: Keys((0, 60), (0.2f, 178), (0.6f, 165), (1, 50)), x: Keys((0, 0), (0.2f, -30), (0.6f, -24), (1, -8))),
        .. Both("Antebraco", z: Keys((0, 40), (0.2f, 8), (1, 50))),
        .. Both("Coxa", z: Keys((0, 70), (0.25f, 30), (0.6f, 60), (1, 70)), x: Keys((0, 28), (0.25f, 48), (1, 28))),
        .. Both("Canela", z: Keys((0, -80), (0.25f, -20), (0.6f, -70), (1, -80))),
    ]);

    /// <summary>Seated low in the kibe, the hoverbike or the rocket: leaning into the wind, fists on the grips.</summary>
    public static AnimationClip OnKibe { get; } = new("no_kibe_tunado", 0.8f, ClipEnd.Loop,
    [
        .. Seated(lean: -24, bob: 0.015f),
        .. Reins(reach: 70, bend: 30),
        Turn("Cabeca", Wave(22, 3, 0.3f), y: Wave(0, 5, 0.1f)),
    ]);

    /// <summary>Cross-legged on the cloud, the esfiha or in the cauldron, swaying, a hand resting on each knee.</summary>
    public static AnimationClip OnCloud { get; } = new("na_nuvem", 1.6f, ClipEnd.Loop,
    [
        Turn("Quadril", Wave(0, 3), offsetY: Wave(-0.46f, 0.015f, 0.25f)),
        Turn("Coluna", Wave(-4, 4, 0.1f)),
        Turn("Peito", _ => 0, y: Wave(0, 6, 0.2f)),
        Turn("Cabeca", Wave(6, 5, 0.35f), y: Wave(0, 10, 0.4f)),
        .. Both("Coxa", z: _ => 78, x: _ => 58),
        .. Both("Canela", z: _ => -150, x: _ => -20),
        Foot("Pe.R", _ => 30),
        Foot("Pe.L", _ => 30),
        .. Both("Braco", z: Wave(20, 4, 0.2f), x: _ => 26),
        .. Both("Antebraco", z: Wave(56, 6, 0.3f)),
    ]);

    /// <summary>Standing in the submarine's hatch to the waist, his arms along its rim, looking out ahead.</summary>
    public static AnimationClip OnSubmarine { get; } = new("no_submarino", 1.2f, ClipEnd.Loop,
    [
        Turn("Quadril", Wave(0, 2), offsetY: Wave(0, 0.02f, 0.2f)),
        Turn("Coluna", Wave(-6, 2, 0.1f)),
        Turn("Cabeca", Wave(10, 4, 0.3f), y: Wave(0, 12, 0.5f)),
        .. Both("Braco", z: Wave(42, 3), x: _ => 52),
        .. Both("Antebraco", z: Wave(70, 4, 0.2f)),
        .. Both("Coxa", z: _ => 4),
        .. Both("Canela", z: _ => -6),
    ]);

    /// <summary>Crouched on the carpet, the board or in the cart, knees bent, arms out and riding the sways.</summary>
    public static AnimationClip OnCarpet { get; } = new("no_tapete", 1.0f, ClipEnd.Loop,
    [
        Turn("Quadril", Wave(-6, 3), offsetY: Wave(-0.16f, 0.03f, 0.25f)),
        Turn("Coluna", Wave(-14, 3, 0.1f)),
        Turn("Peito", _ => 0, y: Wave(0, 8, 0.15f)),
        Turn("Cabeca", Wave(16, 4, 0.3f)),
        Turn("Braco.R", Wave(24, 10, 0.1f), x: Wave(64, 8, 0.6f)),
        Turn("Braco.L", Wave(24, 10, 0.6f), x: Wave(-64, 8, 0.1f)),
        .. Both("Antebraco", z: Wave(30, 8, 0.3f)),
        Turn("Coxa.R", Wave(48, 4, 0.25f), x: _ => 10),
        Turn("Coxa.L", Wave(40, 4, 0.25f), x: _ => -10),
        Turn("Canela.R", Wave(-72, 6, 0.25f)),
        Turn("Canela.L", Wave(-62, 6, 0.25f)),
        Foot("Pe.R", Wave(22, 3, 0.25f)),
        Foot("Pe.L", Wave(20, 3, 0.25f)),
    ]);

    /// <summary>Hanging from the jetpack: his hands on its grips, his legs treading the air below him.</summary>
    public static AnimationClip OnJetpack { get; } = new("no_jetpack", 0.9f, ClipEnd.Loop,
    [
        Turn("Quadril", Wave(-8, 3), offsetY: Wave(0, 0.03f, 0.25f)),
        Turn("Coluna", Wave(-10, 2, 0.1f)),
        Turn("Cabeca", Wave(14, 3, 0.3f)),
        .. Both("Braco", z: Wave(36, 3), x: _ => 20),
        .. Both("Antebraco", z: Wave(84, 4, 0.2f)),
        Turn("Coxa.R", Wave(22, 16)),
        Turn("Canela.R", Wave(-44, 14, 0.3f)),
        Turn("Coxa.L", Wave(10, 16, 0.5f)),
        Turn("Canela.L", Wave(-36, 14, 0.8f)),
        Foot("Pe.R", Wave(-20, 8, 0.3f)),
        Foot("Pe.L", Wave(-20, 8, 0.8f)),
    ]);

    /// <summary>Astride the unicorn or the lowered donkey: crouched over the neck, hands forward on the mane or the wheel.</summary>
    public static AnimationClip OnUnicorn { get; } = new("no_unicornio", StrideLength, ClipEnd.Loop,
    [
        .. Astride(lean: -28, bob: 0.03f),
        .. Reins(reach: 66, bend: 40),
        Turn("Cabeca", Wave(26, 4, 0.25f)),
    ]);

    /// <summary>Astride the dragon's shoulders, knees wide, one fist pointing the way and the other holding on.</summary>
    public static AnimationClip OnDragon { get; } = new("no_dragao", 1.0f, ClipEnd.Loop,
    [
        Turn("Quadril", Wave(-6, 3), offsetY: Wave(-SeatDrop, 0.05f, 0.25f)),
        Turn("Coluna", Wave(-16, 3, 0.15f)),
        Turn("Cabeca", Wave(18, 4, 0.3f)),
        .. Both("Coxa", z: _ => 62, x: _ => 42),
        .. Both("Canela", z: Wave(-78, 4, 0.25f)),
        Foot("Pe.R", _ => -10),
        Foot("Pe.L", _ => -10),
        Turn("Braco.R", Wave(118, 8, 0.2f), x: _ => -8),
        Turn("Antebraco.R", Wave(6, 4)),
        Turn("Braco.L", Wave(42, 4), x: _ => 12),
        Turn("Antebraco.L", Wave(58, 5, 0.2f)),
    ]);

    /// <summary>Astride the broom, both hands on the handle before him, legs trailing and swinging.</summary>
    public static AnimationClip OnBroom { get; } = new("na_vassoura", 1.0f, ClipEnd.Loop,
    [
        Turn("Quadril", Wave(-10, 3), offsetY: Wave(-SeatDrop, 0.03f, 0.25f)),
        Turn("Coluna", Wave(-18, 3, 0.1f)),
        Turn("Cabeca", Wave(22, 4, 0.3f)),
        .. Reins(reach: 56, bend: 30),
        Turn("Coxa.R", Wave(40, 8), x: _ => 14),
        Turn("Coxa.L", Wave(34, 8, 0.5f), x: _ => -14),
        Turn("Canela.R", Wave(-70, 12, 0.2f)),
        Turn("Canela.L", Wave(-64, 12, 0.7f)),
        Foot("Pe.R", _ => -25),
        Foot("Pe.L", _ => -25),
    ]);

    private static IReadOnlyList<AnimationClip> Riding =>
        [OnCamel, OnCamelJumping, OnCamelAirJump, OnKibe, OnCloud, OnSubmarine, OnCarpet, OnJetpack, OnUnicorn, OnDragon, OnBroom];

    // Sitting astride: hips dropped onto the back, thighs forward and out round it, shins down its flanks.
    private static Track[] Astride(float lean, float bob) =>
    [
        Turn("Quadril", Wave(0, 3), offsetY: Wave(-SeatDrop, bob)),
        Turn("Coluna", Wave(lean, 3, 0.15f)),
        .. Both("Coxa", z: Wave(64, 4, 0.1f), x: _ => 30),
        .. Both("Canela", z: Wave(-78, 6, 0.15f)),
        Foot("Pe.R", _ => -12),
        Foot("Pe.L", _ => -12),
    ];

    // Sitting in a seat: thighs level, knees bent down to the footrests.
    private static Track[] Seated(float lean, float bob) =>
    [
        Turn("Quadril", _ => 0, offsetY: Wave(-SeatDrop, bob, cycles: 2)),
        Turn("Coluna", Wave(lean, 2, 0.1f)),
        .. Both("Coxa", z: _ => 82, x: _ => 12),
        .. Both("Canela", z: _ => -78),
        Foot("Pe.R", _ => 6),
        Foot("Pe.L", _ => 6),
    ];

    // Both hands forward, holding on to something in front of him.
    private static Track[] Reins(float reach, float bend) =>
    [
        Turn("Braco.R", Wave(reach, 3, 0, 2), x: _ => -10),
        Turn("Braco.L", Wave(reach, 3, 0.25f, 2), x: _ => 10),
        .. Both("Antebraco", z: Wave(bend, 4, 0.1f, 2)),
    ];
}

namespace Zorvalind.Content;

/// <summary>
/// Tobrevalde's clips. He faces +x, so most motion turns about z: a positive angle swings a hanging limb forward
/// and tips the head up, and the spine leans forward with a negative one. About x, a positive angle takes a hanging
/// right arm out to the side, but a raised one in towards the head.
/// </summary>
public static partial class TobrevaldeClips
{
    /// <summary>The run, at its natural speed; the hero's controller plays it at his speed over 40.</summary>
    public static AnimationClip Run { get; } = MakeRun("correndo", magnet: false);

    /// <summary>The run with the magnet held out in front in the right hand.</summary>
    public static AnimationClip RunWithMagnet { get; } = MakeRun("correndo_com_ima", magnet: true);

    /// <summary>A jump with a squash before and a stretch up, arms overshooting above his head.</summary>
    public static AnimationClip Jump { get; } = new("pulando", 0.5f, ClipEnd.Stop,
    [
        Turn("Quadril", Keys((0, 0), (0.1f, -8), (0.4f, 6), (1, 0)), offsetY: Keys((0, 0), (0.08f, -0.07f), (0.26f, 0.05f), (0.6f, 0.03f), (1, 0.02f)),
            scale: (Keys((0, 1), (0.08f, 1.06f), (0.26f, 0.96f), (0.5f, 1.01f), (1, 1)), Keys((0, 1), (0.08f, 0.9f), (0.26f, 1.07f), (0.5f, 0.99f), (1, 1)))),
        Turn("Coluna", Keys((0, -10), (0.1f, -18), (0.35f, 4), (1, -2))),
        Turn("Cabeca", Keys((0, 0), (0.1f, -8), (0.35f, 12), (1, 6))),
        ..Both("Braco", z: Keys((0, 0), (0.08f, -35), (0.3f, 192), (0.55f, 172), (1, 166)), x: Keys((0, 8), (0.12f, 0), (0.3f, -40), (1, -32))),
        ..Both("Antebraco", z: Keys((0, 40), (0.3f, 6), (1, 14))),

        // A leap: the front leg reaches out, the back one folds behind.
        Turn("Coxa.R", Keys((0, 0), (0.08f, -20), (0.35f, 62), (0.7f, 52), (1, 48))),
        Turn("Canela.R", Keys((0, -20), (0.08f, -62), (0.35f, -22), (1, -30))),
        Foot("Pe.R", Keys((0, 0), (0.35f, 18), (1, 10))),
        Turn("Coxa.L", Keys((0, 0), (0.08f, -12), (0.35f, -38), (1, -28))),
        Turn("Canela.L", Keys((0, -20), (0.08f, -60), (0.35f, -92), (1, -80))),
        Foot("Pe.L", Keys((0, 0), (0.35f, -35), (1, -25))),
    ]);

    /// <summary>A forward somersault, tucked into a ball, that opens out for the landing.</summary>
    public static AnimationClip Somersault { get; } = new("pulando_mortal", 0.62f, ClipEnd.Stop,
    [
        Turn("Quadril", Keys((0, 0), (0.1f, 10), (0.78f, -360), (1, -360)), offsetY: Keys((0, 0), (0.1f, -0.05f), (0.3f, 0.36f), (0.62f, 0.36f), (0.9f, 0.04f), (1, 0.02f))),
        Turn("Coluna", Keys((0, -8), (0.2f, -32), (0.7f, -32), (0.9f, -6), (1, -4))),
        Turn("Cabeca", Keys((0, 0), (0.2f, -25), (0.7f, -25), (0.95f, 8), (1, 6))),
        ..Both("Braco", z: Keys((0, 0), (0.1f, -30), (0.22f, 70), (0.7f, 70), (0.9f, 150), (1, 135)), x: Keys((0, 10), (0.2f, 5), (0.6f, 0), (0.85f, -30), (1, -22))),
        ..Both("Antebraco", z: Keys((0, 40), (0.22f, 95), (0.7f, 95), (0.9f, 15), (1, 20))),
        ..Both("Coxa", z: Keys((0, 0), (0.1f, -15), (0.25f, 115), (0.7f, 115), (0.92f, 20), (1, 10))),
        ..Both("Canela", z: Keys((0, -20), (0.25f, -135), (0.7f, -135), (0.92f, -40), (1, -30))),
    ]);

    /// <summary>Falling: arms up and paddling, legs treading the air.</summary>
    public static AnimationClip Fall { get; } = new("caindo", 0.9f, ClipEnd.Loop,
    [
        Turn("Quadril", Wave(0, 3)),
        Turn("Coluna", _ => -2),
        Turn("Cabeca", Wave(8, 3, 0.2f)),
        Turn("Braco.R", Wave(150, 14), x: Wave(-34, 9, 0.25f)),
        Turn("Braco.L", Wave(150, 14, 0.5f), x: Wave(34, 9, 0.75f)),
        ..Both("Antebraco", z: _ => 22),
        Turn("Coxa.R", Wave(28, 16)),
        Turn("Canela.R", Wave(-55, 15, 0.3f)),
        Turn("Coxa.L", Wave(-10, 16, 0.5f)),
        Turn("Canela.L", Wave(-40, 15, 0.8f)),
    ]);

    /// <summary>Standing: he breathes, shifts his weight, and his head follows a little behind.</summary>
    public static AnimationClip Idle { get; } = new("parado", 2.4f, ClipEnd.Loop,
    [
        Turn("Quadril", Wave(0, 2), offsetY: Wave(-0.005f, 0.008f, cycles: 2)),
        Turn("Coluna", Wave(-2, 1.5f, 0.1f, 2)),
        Turn("Peito", Wave(0, 2, 0.2f), scale: (Wave(1, 0.012f, 0.1f, 2), Wave(1, 0.008f, 0.1f, 2))),
        Turn("Cabeca", Wave(3, 3, 0.3f), y: Wave(0, 6, 0.4f)),
        Turn("Braco.R", Wave(6, 3, 0.25f), x: _ => 9),
        Turn("Braco.L", Wave(6, 3, 0.75f), x: _ => -9),
        ..Both("Antebraco", z: Wave(18, 4, 0.3f)),
    ]);

    /// <summary>Blinks now and then, once twice in a row; played on the head by a player of its own, whatever the body does.</summary>
    public static AnimationClip Blink { get; } = new("piscar", 4.3f, ClipEnd.Loop,
    [
        ..((string[])["Olho.R", "Olho.L"]).Select(eye => new Track(eye, phase => new BonePose(Vector3.Zero, Quaternion.Identity,
            new Vector3(1, Lid(phase), 1)))),
    ]);

    /// <summary>On his cushion with the game pad, thumbs busy, leaning into the game.</summary>
    public static AnimationClip Gaming { get; } = new("jogando", 1.2f, ClipEnd.Loop, [.. Sitting(), .. HoldingPad(cycles: 1)]);

    /// <summary>Standing on his cushion with the game pad, as in the wardrobe: the weight goes from foot to foot.</summary>
    public static AnimationClip GamingStanding { get; } = new("jogando_em_pe", 1.6f, ClipEnd.Loop,
    [
        Turn("Quadril", Wave(0, 3), offsetY: Wave(Cushion.SeatHeight - 0.04f, 0.012f, cycles: 2)),
        Turn("Coluna", Wave(-8, 2, 0.1f, 2)),
        Turn("Coxa.R", Wave(2, 3)),
        Turn("Coxa.L", Wave(-2, 3)),
        Turn("Canela.R", Wave(-4, 3)),
        Turn("Canela.L", Wave(-4, 3, 0.5f)),
        .. HoldingPad(cycles: 2),
    ]);

    /// <summary>Getting up from the cushion at the call for help: a push with the hands, then up, with an overshoot.</summary>
    public static AnimationClip GettingUp { get; } = new("levantando", 0.9f, ClipEnd.Stop,
    [
        Turn("Quadril", Keys((0, -8), (0.35f, -25), (0.75f, 4), (1, 0)), offsetY: Keys((0, -0.36f), (0.3f, -0.33f), (0.7f, 0.03f), (0.85f, -0.01f), (1, 0))),
        Turn("Coluna", Keys((0, -18), (0.35f, -30), (0.7f, 4), (1, -2))),
        Turn("Cabeca", Keys((0, -10), (0.2f, 15), (0.6f, 10), (1, 4))),
        ..Both("Coxa", z: Keys((0, 80), (0.35f, 95), (0.75f, -4), (1, 0)), x: Keys((0, 18), (0.5f, 6), (1, 0))),
        ..Both("Canela", z: Keys((0, -84), (0.35f, -125), (0.75f, -6), (1, 0))),
        ..Both("Braco", z: Keys((0, 35), (0.3f, -30), (0.7f, 20), (1, 8)), x: Keys((0, -14), (0.3f, 12), (1, 9))),
        ..Both("Antebraco", z: Keys((0, 80), (0.3f, 20), (1, 18))),
    ]);

    /// <summary>The call for help: hands on his head, a shaking head and knocking knees.</summary>
    public static AnimationClip Desperate { get; } = new("desesperado", 0.5f, ClipEnd.Loop,
    [
        Turn("Quadril", Wave(0, 2, cycles: 2), offsetY: Wave(-0.02f, 0.015f, cycles: 2)),
        Turn("Coluna", _ => 6),
        Turn("Cabeca", Wave(10, 3, cycles: 2), y: Wave(0, 16, cycles: 2)),
        // His arms are too short to reach the turban, so his hands clap to his cheeks.
        ..Both("Braco", z: _ => 24, x: Wave(146, 5, cycles: 2)),
        ..Both("Antebraco", z: _ => 0, x: Wave(116, 7, 0.25f, 2)),
        ..Both("Coxa", z: _ => 10, x: Wave(-6, 5, cycles: 2)),
        ..Both("Canela", z: _ => -18),
    ]);

    /// <summary>Turning to the street, already leaning into the run.</summary>
    public static AnimationClip Turning { get; } = new("virando", 0.45f, ClipEnd.Hold,
    [
        Turn("Quadril", Keys((0, 0), (1, -6)), offsetY: Keys((0, 0), (0.5f, -0.06f), (1, -0.03f))),
        Turn("Coluna", Keys((0, 0), (1, -16))),
        Turn("Cabeca", Keys((0, 0), (1, 10))),
        Turn("Braco.R", Keys((0, 0), (1, -45)), x: _ => 10),
        Turn("Braco.L", Keys((0, 0), (1, 50)), x: _ => -10),
        ..Both("Antebraco", z: Keys((0, 10), (1, 80))),
        Turn("Coxa.R", Keys((0, 0), (1, 30))),
        Turn("Canela.R", Keys((0, 0), (1, -45))),
        Turn("Coxa.L", Keys((0, 0), (1, -20))),
        Turn("Canela.L", Keys((0, 0), (1, -30))),
    ]);

    /// <summary>Knocked flat on his back: thrown up and back, a bounce, and limbs spread on the ground.</summary>
    public static AnimationClip Dead { get; } = new("morto", 0.9f, ClipEnd.Hold,
    [
        Turn("Quadril", Keys((0, 0), (0.25f, 60), (0.55f, 92), (0.7f, 84), (1, 90)), offsetY: Keys((0, 0), (0.25f, 0.3f), (0.55f, -0.4f), (0.7f, -0.32f), (1, -0.4f))),
        Turn("Coluna", Keys((0, 0), (0.3f, 15), (0.6f, -5), (1, 0))),
        Turn("Cabeca", Keys((0, 0), (0.3f, 25), (0.6f, -10), (0.8f, 5), (1, 0)), y: Keys((0, 0), (0.6f, 0), (1, -25))),
        Turn("Braco.R", Keys((0, 0), (0.3f, 160), (0.6f, 45), (1, 30)), x: Keys((0, 10), (0.3f, 20), (0.6f, 75), (1, 82))),
        Turn("Braco.L", Keys((0, 0), (0.3f, 150), (0.6f, 35), (1, 25)), x: Keys((0, -10), (0.3f, -20), (0.6f, -70), (1, -78))),
        ..Both("Antebraco", z: Keys((0, 20), (0.6f, 30), (1, 25))),
        Turn("Coxa.R", Keys((0, 0), (0.3f, 50), (0.6f, 30), (1, 35))),
        Turn("Canela.R", Keys((0, 0), (0.3f, -60), (0.6f, -20), (1, -40))),
        Turn("Coxa.L", Keys((0, 0), (0.3f, 70), (0.6f, 15), (1, 10))),
        Turn("Canela.L", Keys((0, 0), (0.3f, -30), (0.6f, -10), (1, -5))),
    ]);

    /// <summary>Back on his feet: he rises from the ground, springs up, and throws his arms up for joy.</summary>
    public static AnimationClip Reviving { get; } = new("revivendo", 1.1f, ClipEnd.Stop,
    [
        Turn("Quadril", Keys((0, 90), (0.35f, 30), (0.55f, -10), (0.75f, 3), (1, 0)), offsetY: Keys((0, -0.4f), (0.35f, -0.2f), (0.55f, 0.12f), (0.75f, -0.03f), (1, 0)),
            scale: (Keys((0, 1), (0.5f, 0.95f), (0.62f, 1.04f), (0.8f, 1), (1, 1)), Keys((0, 1), (0.5f, 1.07f), (0.62f, 0.95f), (0.8f, 1), (1, 1)))),
        Turn("Coluna", Keys((0, 0), (0.35f, -20), (0.6f, 5), (1, -4))),
        Turn("Cabeca", Keys((0, -20), (0.45f, 10), (0.7f, 15), (1, 5))),
        ..Both("Braco", z: Keys((0, 110), (0.3f, 40), (0.6f, 185), (0.85f, 170), (1, 150)), x: Keys((0, 60), (0.4f, 10), (0.6f, -35), (1, -25))),
        ..Both("Antebraco", z: Keys((0, 25), (0.6f, 10), (1, 20))),
        ..Both("Coxa", z: Keys((0, 30), (0.35f, 70), (0.6f, 5), (1, 0))),
        ..Both("Canela", z: Keys((0, -30), (0.35f, -100), (0.6f, -10), (1, 0))),
    ]);

    // Built on first use: the riding clips live in a file of their own, whose fields are not yet set while these are.
    public static IReadOnlyList<AnimationClip> All => all ??=
        [Run, RunWithMagnet, Jump, Somersault, Fall, Idle, Gaming, GamingStanding, GettingUp, Desperate, Turning, Dead, Reviving, .. Riding];

    private static IReadOnlyList<AnimationClip>? all;

    private static AnimationClip MakeRun(string name, bool magnet)
    {
        // Contact with the right foot at phase 0 and with the left at 0.5; in between, a flight.
        var thigh = Loop((0, 30), (0.2f, 5), (0.45f, -40), (0.6f, -25), (0.8f, 45), (0.92f, 40));
        var knee = Loop((0, -12), (0.15f, -30), (0.35f, -20), (0.5f, -38), (0.62f, -112), (0.78f, -96), (0.9f, -35));
        var foot = Loop((0, 10), (0.25f, 0), (0.45f, -30), (0.6f, -42), (0.8f, 5));
        var bob = Loop((0.1f, -0.05f), (0.6f, 0.045f));
        List<Track> tracks =
        [
            Turn("Quadril", p => 0, y: p => -10 * MathF.Cos(MathF.Tau * p), offsetY: p => bob[p * 2]),
            Turn("Coluna", p => -11 + 2 * MathF.Cos(MathF.Tau * (2 * p - 0.2f))),
            Turn("Peito", p => -3, y: p => 16 * MathF.Cos(MathF.Tau * p)),
            Turn("Pescoco", p => 9, y: p => -6 * MathF.Cos(MathF.Tau * p)),
            Turn("Cabeca", p => 5 + 4 * MathF.Cos(MathF.Tau * (2 * p - 0.35f))),
            Turn("Braco.L", p => -42 * MathF.Cos(MathF.Tau * (p + 0.5f)), x: p => -11),
            Turn("Antebraco.L", p => 78 - 25 * MathF.Cos(MathF.Tau * (p + 0.5f))),
            Turn("Coxa.R", p => thigh[p]),
            Turn("Canela.R", p => knee[p]),
            Foot("Pe.R", p => foot[p]),
            Turn("Coxa.L", p => thigh[p + 0.5f]),
            Turn("Canela.L", p => knee[p + 0.5f]),
            Foot("Pe.L", p => foot[p + 0.5f]),
        ];
        if (magnet)
        {
            // The right arm holds the magnet out ahead and barely swings.
            tracks.Add(Turn("Braco.R", p => 62 + 4 * MathF.Cos(MathF.Tau * p), x: p => 8));
            tracks.Add(Turn("Antebraco.R", p => 22));
        }
        else
        {
            tracks.Add(Turn("Braco.R", p => -42 * MathF.Cos(MathF.Tau * p), x: p => 11));
            tracks.Add(Turn("Antebraco.R", p => 78 - 25 * MathF.Cos(MathF.Tau * p)));
        }
        return new AnimationClip(name, 0.175f, ClipEnd.Loop, tracks);
    }

    private static Track[] Sitting() =>
    [
        Turn("Quadril", Wave(-8, 2, cycles: 2), offsetY: Wave(-0.36f, 0.008f, cycles: 2)),
        Turn("Coluna", Wave(-9, 3, 0.1f, 2)),
        Turn("Cabeca", Wave(3, 4, 0.2f, 2), y: Wave(0, 6, 0.3f)),
        ..Both("Coxa", z: _ => 80, x: _ => 18),
        ..Both("Canela", z: _ => -84),
        Foot("Pe.R", _ => 4),
        Foot("Pe.L", _ => 4),
    ];

    // Both hands meet in front of his belly round the pad, and the thumbs press away.
    private static Track[] HoldingPad(int cycles) =>
    [
        Turn("Braco.R", Wave(32, 3, 0, cycles * 2), x: _ => -14),
        Turn("Braco.L", Wave(32, 3, 0.25f, cycles * 2), x: _ => 14),
        ..Both("Antebraco", z: Wave(82, 5, 0.1f, cycles * 3)),
        Turn("Mao.R", Wave(0, 8, 0, cycles * 4), x: _ => -20),
        Turn("Mao.L", Wave(0, 8, 0.5f, cycles * 4), x: _ => 20),
    ];

    // The eye squashes to a line for a tenth of a second: at 0.3 of the loop, and twice near its end.
    private static float Lid(float phase)
    {
        float shut = 0;
        foreach (float at in (ReadOnlySpan<float>)[0.3f, 0.9f, 0.95f])
            shut = MathF.Max(shut, 1 - MathF.Min(MathF.Abs(phase - at) / 0.012f, 1));
        return float.Lerp(1, 0.08f, MathF.Min(shut * 1.6f, 1));
    }

    private static Track Turn(string bone, Func<float, float> z, Func<float, float>? x = null, Func<float, float>? y = null,
        Func<float, float>? offsetY = null, (Func<float, float> Across, Func<float, float> Up)? scale = null) =>
        new(bone, phase => new BonePose(
            new Vector3(0, offsetY?.Invoke(phase) ?? 0, 0),
            Rotations.Euler(x?.Invoke(phase) ?? 0, y?.Invoke(phase) ?? 0, z(phase)),
            scale is var (across, up) ? new Vector3(across(phase), up(phase), across(phase)) : Vector3.One));

    /// <summary>A foot, whose own axes are turned across the body: toes up is a positive turn about its x.</summary>
    private static Track Foot(string bone, Func<float, float> toesUp) => Turn(bone, _ => 0, x: toesUp);

    /// <summary>The same motion for both sides; the sideways angle is mirrored.</summary>
    private static Track[] Both(string bone, Func<float, float> z, Func<float, float>? x = null) =>
        [Turn(bone + ".R", z, x), Turn(bone + ".L", z, x is null ? null : p => -x(p))];

    private static Func<float, float> Keys(params (float Phase, float Value)[] keys) => new Curve(false, keys).Sample;

    private static Curve Loop(params (float Phase, float Value)[] keys) => new(true, keys);

    private static Func<float, float> Wave(float middle, float amplitude, float peak = 0, float cycles = 1) => Curve.Wave(middle, amplitude, peak, cycles);
}

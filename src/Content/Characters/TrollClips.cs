namespace Zorvalind.Content;

/// <summary>
/// The troll's clips. It faces +x, so a positive turn about z swings a hanging limb forward, tips the head up and
/// opens nothing but the jaw's front upwards; about y, a positive turn takes what points ahead round to the near
/// side (-z) and the right shoulder back. Its swings are sweeps round its own upright axis, so that at the moment
/// the club passes the hero it does so at one height: the one the hero was at when it began, which a jump clears.
/// </summary>
public static class TrollClips
{
    /// <summary>A heavy stomping run with the club over its shoulder; the troll plays it faster as the hero runs faster.</summary>
    public static AnimationClip Run { get; } = new("correndo", 0.7f, ClipEnd.Loop,
    [
        Turn("raiz", Wave(0, 2, 0.1f), offsetY: Wave(-0.08f, 0.12f, 0.25f, 2)),
        Turn("pelvis", _ => 0, y: Wave(0, 7)),
        Turn("coxa.R", Wave(-2, 42)),
        Turn("canela.R", Keys(true, (0, -20), (0.25f, -5), (0.5f, -15), (0.75f, -70))),
        Turn("pe.R", Keys(true, (0, 12), (0.25f, 0), (0.5f, -20), (0.75f, 5))),
        Turn("coxa.L", Wave(-2, 42, 0.5f)),
        Turn("canela.L", Keys(true, (0, -15), (0.25f, -70), (0.5f, -20), (0.75f, -5))),
        Turn("pe.L", Keys(true, (0, -20), (0.25f, 5), (0.5f, 12), (0.75f, 0))),
        Turn("coluna", Wave(-12, 3, 0.25f, 2)),
        Turn("coluna_1", Wave(-5, 2, 0.35f, 2)),
        Turn("coluna_2", Wave(-3, 2, 0.45f, 2), y: Wave(0, 6, 0.5f)),
        Turn("cabeca", Wave(16, 4, 0.5f, 2)),
        Turn("queixo", Wave(-7, 3, 0.6f, 2)),
        // The club rides on the right shoulder, bouncing with each stomp.
        Turn("braco.R", Wave(-12, 5, 0.3f, 2), x: _ => 10),
        Turn("antebraco.R", Wave(125, 4, 0.35f, 2)),
        Turn("mao.R", Wave(132, 6, 0.4f, 2)),
        Turn("braco.L", Wave(0, 38, 0), x: _ => -10),
        Turn("antebraco.L", Wave(45, 15, 0.1f)),
        Turn("mao.L", Wave(0, 10, 0.2f)),
    ]);

    /// <summary>A leap: a squat, legs tucked, the club raised high and the free arm flung up.</summary>
    public static AnimationClip Jump { get; } = new("pulando", 0.9f, ClipEnd.Hold,
    [
        Turn("raiz", Keys(false, (0, 0), (0.15f, -4), (0.5f, 4), (1, 0)), offsetY: Keys(false, (0, 0), (0.1f, -0.3f), (0.4f, 0.15f), (1, 0)),
            scale: (Keys(false, (0, 1), (0.1f, 1.1f), (0.35f, 0.95f), (1, 1)), Keys(false, (0, 1), (0.1f, 0.86f), (0.35f, 1.08f), (1, 1)))),
        Turn("coxa.R", Keys(false, (0, 0), (0.15f, -30), (0.45f, 70), (1, 55))),
        Turn("canela.R", Keys(false, (0, -20), (0.15f, -70), (0.45f, -95), (1, -80))),
        Turn("coxa.L", Keys(false, (0, 0), (0.15f, -30), (0.45f, 50), (1, 40))),
        Turn("canela.L", Keys(false, (0, -20), (0.15f, -70), (0.45f, -110), (1, -90))),
        Turn("coluna", Keys(false, (0, -12), (0.15f, -16), (0.45f, -2), (1, -6))),
        Turn("coluna_2", Keys(false, (0, -3), (0.15f, -10), (0.45f, 8), (1, 4))),
        Turn("cabeca", Keys(false, (0, 16), (0.15f, 5), (0.45f, 25), (1, 18))),
        Turn("queixo", Keys(false, (0, -7), (0.3f, -28), (1, -20))),
        // The club stays on its shoulder, lifted a little as it springs.
        Turn("braco.R", Keys(false, (0, -12), (0.2f, -18), (0.5f, 20), (1, 10)), x: _ => 12),
        Turn("antebraco.R", Keys(false, (0, 125), (0.5f, 110), (1, 120))),
        Turn("mao.R", Keys(false, (0, 132), (0.5f, 120), (1, 128))),
        Turn("braco.L", Keys(false, (0, 0), (0.2f, -30), (0.5f, 150), (1, 135)), x: Keys(false, (0, -10), (0.5f, -35), (1, -30))),
        Turn("antebraco.L", Keys(false, (0, 45), (0.5f, 15), (1, 25))),
    ]);

    /// <summary>It laughs: leaning back with its head thrown up and its jaw flapping, the club waved aloft, a hand on its belly.</summary>
    public static AnimationClip Laugh { get; } = new("rindo", 0.8f, ClipEnd.Loop,
    [
        Turn("raiz", Wave(0, 2, 0, 2), offsetY: Wave(-0.1f, 0.08f, 0, 4)),
        Turn("coxa.R", _ => -8),
        Turn("canela.R", _ => -12),
        Turn("pe.R", _ => 14),
        Turn("coxa.L", _ => 10),
        Turn("canela.L", _ => -14),
        Turn("pe.L", _ => 2),
        Turn("coluna", Wave(6, 3, 0, 4)),
        Turn("coluna_1", Wave(6, 3, 0.1f, 4)),
        Turn("coluna_2", Wave(8, 4, 0.15f, 4), y: Wave(0, 8)),
        Turn("cabeca", Wave(26, 6, 0.2f, 4)),
        Turn("queixo", Wave(-22, 12, 0.3f, 4)),
        Turn("braco.R", Wave(160, 10, 0, 2), x: _ => 15),
        Turn("antebraco.R", Wave(25, 12, 0.1f, 2)),
        Turn("mao.R", Wave(10, 15, 0.2f, 2)),
        Turn("braco.L", Wave(30, 4, 0.1f, 4), x: _ => 18),
        Turn("antebraco.L", Wave(70, 6, 0.15f, 4)),
    ]);

    /// <summary>The sweeps, low, at middle height and high: the height the club passes in front at, in degrees above level.</summary>
    public static readonly (string Name, float WindUp, float Strike, float Stretch)[] Swings =
    [
        ("golpeando_baixo", -70, -12, 0),
        ("golpeando_medio", -35, 30, 0.3f),
        ("golpeando_alto", 40, 48, 1.3f),
    ];

    /// <summary>When in a swing the club passes straight ahead of the troll, as a share of the clip.</summary>
    public const float StrikePhase = 0.56f;

    public static AnimationClip SwingLow { get; } = Swing(Swings[0]);
    public static AnimationClip SwingMiddle { get; } = Swing(Swings[1]);
    public static AnimationClip SwingHigh { get; } = Swing(Swings[2]);

    public static IReadOnlyList<AnimationClip> All { get; } = [Run, Jump, Laugh, SwingLow, SwingMiddle, SwingHigh];

    // The wind-up draws the club back and up or down to the height of the blow, with a roar and a tremble that hold
    // it there a moment; then the sweep round the near side, the follow-through to the far side, and the return.
    private static AnimationClip Swing((string Name, float WindUp, float Strike, float Stretch) swing)
    {
        var (windUp, strike, stretch) = (swing.WindUp, swing.Strike, swing.Stretch);
        const float Cocked = 0.2f, Held = 0.44f, Loose = 0.5f, Follow = 0.64f, Settled = 0.8f;
        var twist = Keys(false, (0, 0), (Cocked, 38), (Held, 44), (Loose, 40), (StrikePhase, -18), (Follow, -42), (Settled, -30), (1, 0));
        var yaw = Keys(false, (0, 0), (Cocked, 98), (Held, 106), (Loose, 100), (0.53f, 55), (StrikePhase, 10), (0.6f, -25), (Follow, -85), (Settled, -75), (1, 0));
        var lift = Keys(false, (0, -12), (Cocked, 90 + windUp), (Held, 92 + windUp), (Loose, 90 + windUp), (StrikePhase, 90 + strike), (Follow, 90 + strike - 8), (Settled, 40), (1, -12));
        var tremble = (Func<float, float>)(p => p is > Cocked and < Loose ? 2.5f * MathF.Sin(p * 140) : 0);
        return new AnimationClip(swing.Name, 1.2f, ClipEnd.Hold,
        [
            Turn("coluna_2", Keys(false, (0, -3), (Cocked, 6), (Held, 8), (StrikePhase, 2), (Follow, 0), (1, -3)),
                y: p => twist(p) + tremble(p),
                offsetY: Keys(false, (0, 0), (Cocked, stretch * 0.5f), (StrikePhase, stretch), (Follow, stretch), (1, 0)),
                offsetX: Keys(false, (0, 0), (Cocked, -0.2f), (StrikePhase, 0.55f + stretch * 0.4f), (Follow, 0.5f), (1, 0))),
            Turn("cabeca", Keys(false, (0, 16), (Cocked, 30), (Held, 32), (StrikePhase, 10), (1, 16)), y: p => -0.6f * twist(p)),
            Turn("queixo", Keys(false, (0, -7), (Cocked, -30), (Held, -34), (Loose, -30), (StrikePhase, -10), (Follow, -18), (1, -7))),
            Turn("braco.R", p => lift(p) + tremble(p), y: p => yaw(p) - twist(p)),
            Turn("antebraco.R", Keys(false, (0, 125), (Cocked, 35), (Held, 38), (Loose, 30), (StrikePhase, 0), (Follow, 5), (Settled, 60), (1, 125))),
            Turn("mao.R", Keys(false, (0, 132), (Cocked, 20), (Held, 22), (Loose, 15), (StrikePhase, 0), (Follow, 0), (Settled, 60), (1, 132))),
            Turn("braco.L", Keys(false, (0, 0), (Cocked, 60), (StrikePhase, -30), (Follow, -40), (1, 0)), x: Keys(false, (0, -10), (Cocked, -40), (StrikePhase, -20), (1, -10))),
            Turn("antebraco.L", Keys(false, (0, 45), (Cocked, 30), (StrikePhase, 60), (1, 45))),
        ]);
    }

    private static Track Turn(string bone, Func<float, float> z, Func<float, float>? x = null, Func<float, float>? y = null,
        Func<float, float>? offsetY = null, (Func<float, float> Across, Func<float, float> Up)? scale = null, Func<float, float>? offsetX = null) =>
        new(bone, phase => new BonePose(
            new Vector3(offsetX?.Invoke(phase) ?? 0, offsetY?.Invoke(phase) ?? 0, 0),
            Rotations.Euler(x?.Invoke(phase) ?? 0, y?.Invoke(phase) ?? 0, z(phase)),
            scale is var (across, up) ? new Vector3(across(phase), up(phase), across(phase)) : Vector3.One));

    private static Func<float, float> Keys(bool loops, params (float Phase, float Value)[] keys) => new Curve(loops, keys).Sample;

    private static Func<float, float> Wave(float middle, float amplitude, float peak = 0, float cycles = 1) => Curve.Wave(middle, amplitude, peak, cycles);
}

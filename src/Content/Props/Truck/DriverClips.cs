namespace Zorvalind.Content;

/// <summary>
/// The driver's clips. He faces -x, so his limbs swing about z: a negative angle swings a hanging limb forward (towards
/// the hero) and a positive one back; the trunk and head lean forward with a positive angle. About x, a negative angle
/// takes the right arm (on +z) out to the side, a positive one the left.
/// </summary>
public static class DriverClips
{
    /// <summary>Riding the bed: fists on his hips, rocking with the truck, breathing, looking the hero over.</summary>
    public static AnimationClip Idle { get; } = new(CaminhaoHater.Parado, 1.6f, ClipEnd.Loop,
    [
        new("Quadril", phase => new BonePose(new Vector3(0, -0.03f * MathF.Abs(MathF.Sin(MathF.Tau * phase)), 0), Rotations.Euler(2 * MathF.Sin(MathF.Tau * phase), 0, 0), Vector3.One)),
        new("Tronco", phase => new BonePose(Vector3.Zero, Rotations.Euler(0, 0, -4 + 2 * MathF.Sin(MathF.Tau * phase)), new Vector3(1 + 0.02f * MathF.Sin(MathF.Tau * phase)))),
        new("Cabeca", phase => new BonePose(Vector3.Zero, Rotations.Euler(0, 14 * MathF.Sin(MathF.Tau * phase * 0.5f + 0.5f), 3 * MathF.Sin(MathF.Tau * 2 * phase)), Vector3.One)),
        Pose("Braco.R", x: -28, z: 8),
        Pose("Antebraco.R", x: 55, z: -60),
        Pose("Braco.L", x: 28, z: 8),
        Pose("Antebraco.L", x: -55, z: -60),
        Pose("Coxa.R", x: -6),
        Pose("Coxa.L", x: 6),
    ]);

    /// <summary>A belly laugh: he rears back, shaking, one fist on his belly and the other pointing at the hero.</summary>
    public static AnimationClip Laugh { get; } = new(CaminhaoHater.Rindo, 1.3f, ClipEnd.Stop,
    [
        new("Quadril", phase => new BonePose(new Vector3(0, -0.04f * Shake(phase, 7), 0), Quaternion.Identity, Vector3.One)),
        new("Tronco", phase => new BonePose(Vector3.Zero, Rotations.Euler(0, 0, Env(phase) * (-16 + 5 * Shake(phase, 7))), Vector3.One)),
        new("Cabeca", phase => new BonePose(Vector3.Zero, Rotations.Euler(0, 0, Env(phase) * (-24 + 8 * Shake(phase, 7))), Vector3.One)),
        new("Braco.R", phase => Turn(Env(phase) * -8 - 4, Env(phase) * -70 + 8)),
        new("Antebraco.R", phase => Turn(0, Env(phase) * -20 - 10)),
        new("Braco.L", phase => Turn(20, Env(phase) * -25 + 8)),
        new("Antebraco.L", phase => Turn(-40 * Env(phase), Env(phase) * -80 - 20)),
        Pose("Coxa.R", x: -6),
        Pose("Coxa.L", x: 6),
    ]);

    private static readonly Curve KickThigh = new(false, (0, 0), (0.3f, 40), (0.48f, -85), (0.62f, -70), (1, 0));
    private static readonly Curve KickShin = new(false, (0, 0), (0.3f, 75), (0.48f, 0), (0.62f, 5), (1, 0));
    private static readonly Curve KickLean = new(false, (0, -4), (0.3f, 12), (0.48f, -16), (0.7f, -10), (1, -4));
    private static readonly Curve KickArms = new(false, (0, 0), (0.3f, 1), (0.6f, 1), (1, 0));

    /// <summary>He stamps the barrel off the back: the right leg draws back, then shoots out straight at the hero.</summary>
    public static AnimationClip Kick { get; } = new(CaminhaoHater.Chutando, 1.0f, ClipEnd.Stop,
    [
        new("Quadril", phase => new BonePose(new Vector3(0, 0.05f * MathF.Sin(MathF.PI * phase), 0), Rotations.Euler(0, 0, -KickLean[phase] * 0.5f), Vector3.One)),
        new("Tronco", phase => new BonePose(Vector3.Zero, Rotations.Euler(0, 0, KickLean[phase]), Vector3.One)),
        new("Cabeca", phase => new BonePose(Vector3.Zero, Rotations.Euler(0, 0, 10 * KickArms[phase]), Vector3.One)),
        new("Coxa.R", phase => Turn(-6, KickThigh[phase])),
        new("Canela.R", phase => Turn(0, KickShin[phase])),
        new("Coxa.L", phase => Turn(6, 8 * KickArms[phase])),
        new("Braco.R", phase => Turn(-28 - 50 * KickArms[phase], 8 + 30 * KickArms[phase])),
        new("Antebraco.R", phase => Turn(55 * (1 - KickArms[phase]), -60 + 40 * KickArms[phase])),
        new("Braco.L", phase => Turn(28 + 50 * KickArms[phase], 8 - 50 * KickArms[phase])),
        new("Antebraco.L", phase => Turn(-55 * (1 - KickArms[phase]), -60 + 30 * KickArms[phase])),
    ]);

    private static readonly Curve ThrowArms = new(false, (0, 0), (0.32f, 200), (0.5f, 40), (0.62f, -60), (1, 8));
    private static readonly Curve ThrowElbows = new(false, (0, -60), (0.32f, 60), (0.5f, -10), (0.7f, -20), (1, -60));
    private static readonly Curve ThrowLean = new(false, (0, -4), (0.32f, -22), (0.52f, 28), (0.75f, 18), (1, -4));
    private static readonly Curve ThrowOut = new(false, (0, 1), (0.2f, 0), (0.8f, 0), (1, 1));

    /// <summary>An overarm heave with both hands: arms up and back over his head, then hurled forward at the hero.</summary>
    public static AnimationClip Throw { get; } = new(CaminhaoHater.Arremessando, 1.0f, ClipEnd.Stop,
    [
        new("Quadril", phase => new BonePose(new Vector3(0, -0.06f * MathF.Sin(MathF.PI * phase), 0), Quaternion.Identity, Vector3.One)),
        new("Tronco", phase => new BonePose(Vector3.Zero, Rotations.Euler(0, 0, ThrowLean[phase]), Vector3.One)),
        new("Cabeca", phase => new BonePose(Vector3.Zero, Rotations.Euler(0, 0, -ThrowLean[phase] * 0.5f), Vector3.One)),
        new("Braco.R", phase => Turn(-28 * ThrowOut[phase] - 12, 8 + ThrowArms[phase])),
        new("Antebraco.R", phase => Turn(55 * ThrowOut[phase], ThrowElbows[phase])),
        new("Braco.L", phase => Turn(28 * ThrowOut[phase] + 12, 8 + ThrowArms[phase])),
        new("Antebraco.L", phase => Turn(-55 * ThrowOut[phase], ThrowElbows[phase])),
        new("Coxa.R", phase => Turn(-6, -20 * MathF.Sin(MathF.PI * phase))),
        new("Canela.R", phase => Turn(0, 25 * MathF.Sin(MathF.PI * phase))),
        new("Coxa.L", phase => Turn(6, 15 * MathF.Sin(MathF.PI * phase))),
    ]);

    public static IReadOnlyList<AnimationClip> All { get; } = [Idle, Laugh, Kick, Throw];

    private static float Shake(float phase, float times) => MathF.Sin(MathF.Tau * times * phase);

    // In quickly, held, out at the end.
    private static float Env(float phase) => Math.Clamp(MathF.Min(phase / 0.15f, (1 - phase) / 0.2f), 0, 1);

    private static BonePose Turn(float x, float z) => new(Vector3.Zero, Rotations.Euler(x, 0, z), Vector3.One);

    private static Track Pose(string bone, float x = 0, float z = 0) => new(bone, _ => Turn(x, z));
}

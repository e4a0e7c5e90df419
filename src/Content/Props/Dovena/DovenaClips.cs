namespace Zorvalind.Content;

/// <summary>
/// A Dovena's clips and her cage's. She faces -z: a positive turn about z tips her to her left (+x), a negative
/// one about x leans her forward.
/// </summary>
public static class DovenaClips
{
    private static readonly Curve DoorSwing = new(false, (0, 0), (0.25f, 150), (0.5f, 105), (0.75f, 125), (1, 118));

    /// <summary>Hopping in her cage and waving both wings for help, her fez bouncing a little behind her.</summary>
    public static AnimationClip CallingForHelp { get; } = new("pedindo_socorro", 0.9f, ClipEnd.Loop,
    [
        new("Corpo", phase =>
        {
            float hop = MathF.Abs(MathF.Sin(MathF.PI * 2 * phase));
            float squash = hop < 0.25f ? 1 - (0.25f - hop) * 0.5f : 1;
            return new BonePose(new Vector3(0, 0.12f * hop, 0), Rotations.Euler(0, 0, 6 * MathF.Sin(MathF.Tau * phase)),
                new Vector3(2 - squash, squash + 0.04f * hop, 2 - squash));
        }),
        new("Chapeu", phase => new BonePose(Vector3.Zero, Rotations.Euler(8 * MathF.Sin(MathF.Tau * (2 * phase - 0.2f)), 0, -10 * MathF.Sin(MathF.Tau * (phase - 0.15f))), Vector3.One)),
        new("Asa.R", phase => new BonePose(Vector3.Zero, Rotations.Euler(0, 0, -60 - 55 * MathF.Sin(MathF.Tau * 2 * phase)), Vector3.One)),
        new("Asa.L", phase => new BonePose(Vector3.Zero, Rotations.Euler(0, 0, 60 + 55 * MathF.Sin(MathF.Tau * 2 * phase)), Vector3.One)),
        new("Pe.R", phase => new BonePose(new Vector3(0, 0.04f * MathF.Max(0, MathF.Sin(MathF.Tau * phase)), 0), Quaternion.Identity, Vector3.One)),
        new("Pe.L", phase => new BonePose(new Vector3(0, 0.04f * MathF.Max(0, -MathF.Sin(MathF.Tau * phase)), 0), Quaternion.Identity, Vector3.One)),
        Blink("Olho.R", 0.7f),
        Blink("Olho.L", 0.7f),
    ]);

    /// <summary>Saved: she runs off on quick little feet, leaning forward and flapping for joy.</summary>
    public static AnimationClip Running { get; } = new("correndo", 0.32f, ClipEnd.Loop,
    [
        new("Corpo", phase => new BonePose(new Vector3(0, 0.06f * MathF.Abs(MathF.Sin(MathF.Tau * phase)), 0),
            Rotations.Euler(-14, 0, 5 * MathF.Sin(MathF.Tau * phase)), Vector3.One)),
        new("Chapeu", phase => new BonePose(Vector3.Zero, Rotations.Euler(14 + 6 * MathF.Sin(MathF.Tau * (2 * phase - 0.3f)), 0, 0), Vector3.One)),
        new("Asa.R", phase => new BonePose(Vector3.Zero, Rotations.Euler(0, 0, -40 - 35 * MathF.Sin(MathF.Tau * 2 * phase)), Vector3.One)),
        new("Asa.L", phase => new BonePose(Vector3.Zero, Rotations.Euler(0, 0, 40 + 35 * MathF.Sin(MathF.Tau * 2 * phase)), Vector3.One)),
        new("Pe.R", phase => Step(phase)),
        new("Pe.L", phase => Step(phase + 0.5f)),
    ]);

    /// <summary>
    /// The cage's door bursts open and swings back a little. It moves the door alone: the cage itself is left to the
    /// push that sends it flying.
    /// </summary>
    public static AnimationClip CageOpening { get; } = new("abrindo", 0.6f, ClipEnd.Hold,
    [
        new("Porta", phase => new BonePose(Vector3.Zero, Rotations.Euler(0, DoorSwing.Sample(phase), 0), Vector3.One)),
    ]);

    public static IReadOnlyList<AnimationClip> All { get; } = [CallingForHelp, Running];

    private static BonePose Step(float phase)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * phase);
        return new BonePose(new Vector3(0, 0.07f * MathF.Max(0, sin), -0.09f * cos), Rotations.Euler(-25 * cos, 0, 0), Vector3.One);
    }

    // Shut for a tenth of a second near the given phase.
    private static Track Blink(string eye, float at) => new(eye, phase =>
        new BonePose(Vector3.Zero, Quaternion.Identity, new Vector3(1, MathF.Abs(phase - at) < 0.06f ? 0.1f : 1, 1)));
}

namespace Zorvalind.Content;

/// <summary>The camel weapons' and specials' sounds: each gun's report, the minigun's whirr, and the mending chime.</summary>
public static class CamelSounds
{
    private const float WhirrLength = 0.5f;

    /// <summary>The bow's twang.</summary>
    public static AudioClip Crossbow { get; } = Synth.Clip("besta", 0.35f, s =>
    {
        Synth.String(s, 0, 196, 0.3f, 0.35f, 3, 0.7f);
        Synth.Hiss(s, 0, 0.08f, 1500, 5000, 0.12f, 4);
    });

    /// <summary>A fat, soft boom with a rattle of shot.</summary>
    public static AudioClip Shotgun { get; } = Synth.Clip("espingarda", 0.45f, s =>
    {
        Synth.Tone(s, 0, 0.3f, 140, 50, 0.45f, Synth.Wave.Sine, 0.002f);
        Synth.Hiss(s, 0, 0.35f, 200, 2500, 0.4f, 5);
    });

    /// <summary>A rocket's whoosh away.</summary>
    public static AudioClip Rocket { get; } = Synth.Clip("foguete", 0.7f, s =>
    {
        Synth.Hiss(s, 0, 0.65f, 300, 2000, 0.35f, 6, 0.03f);
        Synth.Tone(s, 0, 0.4f, 90, 60, 0.3f);
    });

    /// <summary>A laser's falling zap.</summary>
    public static AudioClip Laser { get; } = Synth.Clip("laser", 0.25f, s => Synth.Tone(s, 0, 0.22f, 1800, 300, 0.18f, Synth.Wave.Square, 0.002f));

    /// <summary>The space gun's warbling bloop.</summary>
    public static AudioClip SpaceGun { get; } = Synth.Clip("pistola_espacial", 0.35f, s =>
    {
        Synth.Tone(s, 0, 0.3f, 300, 1200, 0.18f, Synth.Wave.Triangle);
        Synth.Tone(s, 0.05f, 0.25f, 900, 450, 0.1f, Synth.Wave.Sine);
    });

    /// <summary>The minigun's whirr, a loop whose tones fit its length exactly so that it joins without a click.</summary>
    public static AudioClip Whirr { get; } = Synth.Clip("minigun", WhirrLength, s =>
    {
        var noise = new Random(9);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i * WhirrLength / s.Length;
            s[i] += 0.16f * MathF.Sin(MathF.Tau * 110 * t) + 0.06f * MathF.Sin(MathF.Tau * 330 * t) + 0.04f * (float)(noise.NextDouble() * 2 - 1);
        }
    });

    /// <summary>The armour mending: a soft rising chime.</summary>
    public static AudioClip Mend { get; } = Synth.Clip("regenerar", 0.7f, s =>
    {
        float[] steps = [7, 11, 14, 19];
        for (int i = 0; i < steps.Length; i++) Synth.Tone(s, i * 0.08f, 0.45f, Synth.Note(steps[i]), Synth.Note(steps[i]), 0.14f);
        Synth.Hiss(s, 0.2f, 0.4f, 5000, 9000, 0.04f, 12, 0.05f);
    });

    /// <summary>Each gun's report by its code.</summary>
    public static AudioClip? Report(string code) => code switch
    {
        "AC005" => Crossbow,
        "AC001" => Shotgun,
        "AC006" => Rocket,
        "AC003" => Laser,
        "AC004" => SpaceGun,
        _ => null,
    };
}

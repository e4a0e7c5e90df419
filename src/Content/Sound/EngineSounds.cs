namespace Zorvalind.Content;

/// <summary>
/// The running sounds of the rides that had none: hover, jets, motors, bubbles and servos. Each is a loop of a second or
/// two whose end is folded back over its start, so that it goes round without a seam, and each sits at one loudness,
/// under the voices and the music.
/// </summary>
public static class EngineSounds
{
    // What is rendered past the end and laid back over the start.
    private const float Overlap = 0.3f;
    private const float Level = -25;

    /// <summary>The volume a ride's running sound plays at.</summary>
    public const float Volume = 0.45f;

    /// <summary>The hoverbike: a bright, slightly wavering whine over a low hum.</summary>
    public static AudioClip Hoverbike { get; } = Loop("speeder_motor", 2, s => Sustain(s, (t, noise) =>
        0.5f * Saw(t * 180 * (1 + 0.01f * MathF.Sin(MathF.Tau * 3 * t))) * 0.3f + 0.5f * MathF.Sin(MathF.Tau * 60 * t) + 0.15f * MathF.Sin(MathF.Tau * 540 * t), 150, 2500, 0.05f));

    /// <summary>The jetpack: a steady roar of rushing air over a rumble.</summary>
    public static AudioClip Jetpack { get; } = Loop("jetpack_motor", 2, s => Sustain(s, (t, _) => 0.3f * MathF.Sin(MathF.Tau * 45 * t), 120, 2200, 0.9f));

    /// <summary>The submarine: a deep hum with bubbles rising through it.</summary>
    public static AudioClip Submarine { get; } = Loop("submarino_motor", 2, s =>
    {
        Sustain(s, (t, _) => 0.6f * MathF.Sin(MathF.Tau * 55 * t) + 0.2f * MathF.Sin(MathF.Tau * 110 * t), 80, 400, 0.1f);
        Bubbles(s, 14, 500, 1200, 0.18f, 7);
    });

    /// <summary>The cauldron: a thick bubbling and a low simmer.</summary>
    public static AudioClip Cauldron { get; } = Loop("caldeirao_borbulhando", 2, s =>
    {
        Sustain(s, (t, _) => 0.15f * MathF.Sin(MathF.Tau * 70 * t), 100, 900, 0.25f);
        Bubbles(s, 18, 180, 450, 0.35f, 11);
    });

    /// <summary>The blower cart: the rush of a fan and the buzz of its little motor.</summary>
    public static AudioClip BlowerCart { get; } = Loop("carrinho_soprador", 2, s => Sustain(s, (t, _) =>
        0.25f * Saw(t * 120) * (0.8f + 0.2f * MathF.Sin(MathF.Tau * 30 * t)), 400, 3500, 0.6f));

    /// <summary>The flying pastry: its ketchup jet sputtering in soft bursts.</summary>
    public static AudioClip PastryJet { get; } = Loop("esfiha_jato", 2, s => Sustain(s, (t, _) => 0, 300, 3000, 0.8f, t => 0.55f + 0.45f * MathF.Sin(MathF.Tau * 7 * t)));

    /// <summary>The lowered donkey-car: a deep, lazy throb of a big engine idling.</summary>
    public static AudioClip Lowrider { get; } = Loop("jumento_motor", 2, s => Sustain(s, (t, _) =>
    {
        float throb = 0.5f + 0.5f * MathF.Sin(MathF.Tau * 11 * t);
        return throb * (0.5f * MathF.Sin(MathF.Tau * 42 * t) + 0.3f * Saw(t * 84) * 0.4f);
    }, 60, 700, 0.15f));

    /// <summary>The mech: the whir of its servos and a heavy hum inside.</summary>
    public static AudioClip Mech { get; } = Loop("mech_motor", 2, s => Sustain(s, (t, _) =>
        0.4f * MathF.Sin(MathF.Tau * 65 * t) + 0.12f * Saw(t * (400 + 60 * MathF.Sin(MathF.Tau * 1.2f * t))), 200, 2000, 0.08f));

    /// <summary>A ride's running sound: looping on its model from the moment it is shown.</summary>
    public static AudioSource Running(AudioClip clip) => new() { Clip = clip, Loop = true, PlayOnEnable = true, Volume = Volume };

    private static AudioClip Loop(string name, float seconds, Action<float[]> recipe) => Synth.Clip(name, seconds, samples =>
    {
        int overlap = (int)(Overlap * Synth.Rate);
        var longer = new float[samples.Length + overlap];
        recipe(longer);
        Array.Copy(longer, samples, samples.Length);
        // The rendered tail carries on from the last sample: fading it out over the start as the start fades in closes the ring.
        for (int i = 0; i < overlap; i++)
        {
            float share = i / (float)overlap;
            samples[i] = longer[i] * MathF.Sqrt(share) + longer[samples.Length + i] * MathF.Sqrt(1 - share);
        }
        Synth.Loudness(samples, Level);
    });

    // A tone made by a formula of time, and a band of noise under it, whose loudness may swell and fall.
    private static void Sustain(float[] into, Func<float, float, float> tone, float low, float high, float hiss, Func<float, float>? swell = null)
    {
        var noise = new Random(into.Length);
        var band = new Synth.BandPass(low, high);
        for (int i = 0; i < into.Length; i++)
        {
            float t = i / (float)Synth.Rate, n = band.Next((float)(noise.NextDouble() * 2 - 1));
            into[i] += tone(t, n) + hiss * n * (swell?.Invoke(t) ?? 1);
        }
    }

    // Bubbles: short sine blips that rise in pitch as they pop, at random moments.
    private static void Bubbles(float[] into, int count, float low, float high, float volume, int seed)
    {
        var random = new Random(seed);
        float seconds = into.Length / (float)Synth.Rate;
        for (int i = 0; i < count; i++)
        {
            float pitch = random.Between(low, high);
            Synth.Tone(into, random.Between(0, seconds - 0.1f), random.Between(0.04f, 0.09f), pitch, pitch * 1.8f, volume, Synth.Wave.Sine, 0.004f);
        }
    }

    private static float Saw(float phase) => 2 * (phase - MathF.Floor(phase)) - 1;
}

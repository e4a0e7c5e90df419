namespace Zorvalind.Content;

/// <summary>
/// The truck's sounds: its driver's gruff, wordless voice (taunts, laughs when a barrel lands, a jeer as he leaves),
/// the engine's rumble and the warning sign's alarm.
/// </summary>
public static class TruckSounds
{
    // A low, rough voice, well under the hero's tenor, that takes its time.
    private const float Driver = 118;

    private static AudioClip[] Takes(string name, int seed, int count, int syllables, float pitch, float contour, float pace) =>
        [.. Enumerable.Range(0, count).Select(take => Gruff($"{name} {take + 1}", seed * 37 + take, syllables + take % 2, pitch * (1 + 0.04f * take), contour, pace))];

    /// <summary>Babble with a growl under it: the same line an octave down, buzzing against it, and a little grit of breath.</summary>
    private static AudioClip Gruff(string name, int seed, int syllables, float pitch, float contour, float pace)
    {
        var voice = Babble.Line(name + " voz", seed, syllables, pitch, contour, pace);
        var growl = Babble.Line(name + " rosnado", seed, syllables, pitch * 0.5f, contour, pace);
        return Synth.Clip(name, syllables * pace + 0.15f, samples =>
        {
            var (high, low) = (voice.Samples, growl.Samples);
            for (int i = 0; i < samples.Length; i++)
            {
                float a = i < high.Length ? high[i] / 32768f : 0, b = i < low.Length ? low[i] / 32768f : 0;
                // A slow rasp: the voice breaks up a little, thirty times a second.
                float rasp = 0.8f + 0.2f * MathF.Sin(i * MathF.Tau * 31 / Synth.Rate);
                samples[i] = 0.55f * (a + 0.6f * b) * rasp;
            }
            Synth.Hiss(samples, 0, syllables * pace, 900, 3000, 0.05f, seed);
            Synth.Loudness(samples, Voices.Loudness);
        });
    }

    /// <summary>"Come and get it": cocky lines that rise at the end.</summary>
    public static AudioClip[] Taunts { get; } = Takes("caminhao_ameaca", 1, 3, 4, Driver, 5, 0.15f);

    /// <summary>A barrel has hit: a belly laugh, hah-hah-hah down the scale.</summary>
    public static AudioClip[] Gloats { get; } = Takes("caminhao_acertou", 2, 3, 6, Driver * 1.2f, -7, 0.11f);

    /// <summary>Sent away: a grumbling jeer that falls off as he goes.</summary>
    public static AudioClip[] Farewells { get; } = Takes("caminhao_saindo", 3, 2, 4, Driver, -9, 0.19f);

    /// <summary>
    /// The engine: a two-stroke chug of 25 beats a second over a deep hum, a whole number of both in the clip, so that
    /// it loops without a seam.
    /// </summary>
    public static AudioClip Engine { get; } = new("caminhao_motor", 1, samples =>
    {
        var noise = new Random(5);
        var band = new Synth.BandPass(80, 600);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)Synth.Rate;
            float beat = t * 25 % 1;
            // Each beat swells in over a few milliseconds, so that the chug thumps without clicking.
            float chug = MathF.Min(beat / 0.08f, 1) * MathF.Exp(-beat * 7);
            // Every partial starts at zero, as the chug does, so that the engine starting up does not click.
            float hum = MathF.Sin(MathF.Tau * 50 * t) + 0.5f * MathF.Sin(MathF.Tau * 100 * t) + 0.25f * MathF.Sin(MathF.Tau * 75 * t);
            samples[i] = 0.16f * hum * (0.55f + 0.45f * chug) + 0.22f * chug * band.Next((float)(noise.NextDouble() * 2 - 1));
        }
    });

    /// <summary>The warning sign: two quick, bright alarm tones, high then low, twice.</summary>
    public static AudioClip Alert { get; } = Synth.Clip("aviso_barril", 0.72f, s =>
    {
        for (int i = 0; i < 4; i++)
        {
            float pitch = i % 2 == 0 ? Synth.Note(19) : Synth.Note(14);
            Synth.Tone(s, i * 0.17f, 0.16f, pitch, pitch, 0.22f, Synth.Wave.Square, 0.005f);
            Synth.Tone(s, i * 0.17f, 0.16f, pitch * 2, pitch * 2, 0.05f, Synth.Wave.Sine, 0.005f);
        }
    });

    /// <summary>Every sound of the truck, by its resource path, so that tools can list and hear them.</summary>
    public static IEnumerable<(string Path, AudioClip Clip)> All =>
        ((AudioClip[][])[Taunts, Gloats, Farewells]).SelectMany(takes => takes).Select(clip => ($"Audio/Vozes/{clip.Name}", clip))
        .Concat([("Audio/Efeitos/caminhao_motor", Engine), ("Audio/Efeitos/aviso_barril", Alert)]);
}

namespace Zorvalind.Content;

/// <summary>
/// Wordless voices: syllables of a buzzing voice through two vowel formants, each with a pitch that rises or falls,
/// so that a line sounds glad, scared or cheeky without a word in it.
/// </summary>
public static class Babble
{
    // Formant pairs, in hertz, of the vowels a, e, i, o, u.
    private static readonly (float First, float Second)[] Vowels = [(800, 1200), (500, 1900), (300, 2300), (500, 900), (330, 800)];

    // Rhythms of a bar of rap in sixteenth notes: 'x' starts a syllable, '-' holds it, '.' is a breath.
    private static readonly string[] Flows =
    [
        "x.x.xxx.x.x.xx..",
        "xxx.x.xxx.x.x-..",
        "x.xxx.x.xxx.x-..",
        "..xxx.xxx.xxx-..",
        "x.x.x.xxx-x.x-..",
        "xx.xx.x.xx.xx-..",
    ];

    // Stressed syllables, on the beat, ride a little higher and louder.
    private const float StressSemitones = 2, StressGain = 1.25f, Unstressed = 0.85f;

    /// <summary>A line of a few syllables around a pitch; the contour is how far it bends, in semitones, from start to end.</summary>
    /// <param name="loudness">When given, the line is brought to this RMS in decibels.</param>
    public static AudioClip Line(string name, int seed, int syllables, float pitch, float contour, float pace = 0.13f, float? loudness = null) =>
        Synth.Clip(name, syllables * pace + 0.15f, samples =>
        {
            var random = new Random(seed);
            for (int s = 0; s < syllables; s++)
            {
                float share = syllables == 1 ? 1 : s / (syllables - 1f);
                float from = pitch * MathF.Pow(2, (contour * share + random.Between(-1.5f, 1.5f)) / 12);
                float to = from * MathF.Pow(2, random.Between(-2, 2) / 12);
                var vowel = Vowels[random.Next(Vowels.Length)];
                Syllable(samples, s * pace, pace * random.Between(0.85f, 1.25f), from, to, vowel, 1);
            }
            if (loudness is { } level) Synth.Loudness(samples, level);
        });

    /// <summary>
    /// A rap: syllables on a grid of sixteenth notes at a tempo, bar after bar, stressed on the beats. Each bar is a
    /// line that falls at its end, as a rhyme lands; <paramref name="lift"/> bends the whole verse up (glad) or down (grim).
    /// </summary>
    public static AudioClip Rap(string name, int seed, float pitch, float bpm, int bars, float lift, float loudness)
    {
        float sixteenth = 60 / bpm / 4;
        return Synth.Clip(name, bars * 16 * sixteenth + 0.25f, samples =>
        {
            var random = new Random(seed);
            for (int bar = 0; bar < bars; bar++)
            {
                // A verse starts on its first beat, so that it is heard as soon as it is asked for.
                string flow = Flows[random.Next(Flows.Length)];
                while (bar == 0 && flow[0] != 'x') flow = Flows[random.Next(Flows.Length)];
                float line = lift * bar / Math.Max(1, bars - 1) + random.Between(-1, 1);
                for (int step = 0; step < 16; step++)
                {
                    if (flow[step] != 'x') continue;

                    int held = 1;
                    while (step + held < 16 && flow[step + held] == '-') held++;
                    bool stressed = step % 4 == 0;
                    // The last syllable of a line drops, the one before it rises to meet it: the rhyme.
                    bool last = flow.IndexOf('x', step + 1) < 0;
                    float bend = last ? -3 : stressed ? StressSemitones : random.Between(-1, 1);
                    float from = pitch * MathF.Pow(2, (line + bend) / 12);
                    float to = from * MathF.Pow(2, (last ? -2 : random.Between(-1, 1)) / 12);
                    var vowel = Vowels[random.Next(Vowels.Length)];
                    float start = (bar * 16 + step) * sixteenth;
                    Syllable(samples, start, held * sixteenth * 0.92f, from, to, vowel, stressed ? StressGain : Unstressed);
                }
            }
            Synth.Loudness(samples, loudness);
        });
    }

    private static void Syllable(float[] into, float start, float length, float from, float to, (float First, float Second) vowel, float gain)
    {
        var (a, b) = (new Synth.BandPass(vowel.First * 0.7f, vowel.First * 1.3f), new Synth.BandPass(vowel.Second * 0.8f, vowel.Second * 1.2f));
        int first = (int)(start * Synth.Rate), count = (int)(length * Synth.Rate);
        double phase = 0;
        for (int i = 0; i < count && first + i < into.Length; i++)
        {
            float t = i / (float)Synth.Rate, share = t / length;
            float frequency = from * MathF.Pow(to / from, share) * (1 + 0.012f * MathF.Sin(t * 34));
            phase += frequency / Synth.Rate;
            float buzz = 2 * (float)(phase % 1) - 1;
            float envelope = MathF.Sin(MathF.PI * MathF.Min(share * 1.4f, 1)) * (1 - 0.3f * share);
            into[first + i] += gain * envelope * (0.75f * a.Next(buzz) + 0.4f * b.Next(buzz));
        }
    }
}

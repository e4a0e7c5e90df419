namespace Zorvalind.Content;

/// <summary>
/// Wordless voices: syllables of a buzzing voice through two vowel formants, each with a pitch that rises or falls,
/// so that a line sounds glad, scared or cheeky without a word in it.
/// </summary>
public static class Babble
{
    // Formant pairs, in hertz, of the vowels a, e, i, o, u.
    private static readonly (float First, float Second)[] Vowels = [(800, 1200), (500, 1900), (300, 2300), (500, 900), (330, 800)];

    /// <summary>A line of a few syllables around a pitch; the contour is how far it bends, in semitones, from start to end.</summary>
    public static AudioClip Line(string name, int seed, int syllables, float pitch, float contour, float pace = 0.13f) =>
        Synth.Clip(name, syllables * pace + 0.15f, samples =>
        {
            var random = new Random(seed);
            for (int s = 0; s < syllables; s++)
            {
                float share = syllables == 1 ? 1 : s / (syllables - 1f);
                float from = pitch * MathF.Pow(2, (contour * share + random.Between(-1.5f, 1.5f)) / 12);
                float to = from * MathF.Pow(2, random.Between(-2, 2) / 12);
                var vowel = Vowels[random.Next(Vowels.Length)];
                Syllable(samples, s * pace, pace * random.Between(0.85f, 1.25f), from, to, vowel);
            }
        });

    private static void Syllable(float[] into, float start, float length, float from, float to, (float First, float Second) vowel)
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
            into[first + i] += envelope * (0.75f * a.Next(buzz) + 0.4f * b.Next(buzz));
        }
    }
}

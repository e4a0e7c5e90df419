namespace Zorvalind.Content;

/// <summary>
/// The sound kit: oscillators, envelopes, filters and the instruments made of them, each writing into a buffer of
/// samples at <see cref="AudioClip.SampleRate"/>. Recipes run on the bakery's threads, so they keep no shared state.
/// </summary>
public static class Synth
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>A clip from a recipe that adds its sound into a zeroed mono buffer; its start and end are softened so that it never clicks.</summary>
    public static AudioClip Clip(string name, float seconds, Action<float[]> recipe) => new(name, seconds, samples =>
    {
        recipe(samples);
        Soften(samples, 0.002f, 0.008f);
    });

    /// <summary>Brings a sound to a loudness (RMS, in decibels under full scale), rounding its peaks off softly under a ceiling.</summary>
    public static void Loudness(float[] samples, float decibels, float ceiling = 0.8f)
    {
        double sum = 0;
        foreach (float sample in samples) sum += sample * sample;
        float rms = (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
        if (rms <= 0) return;

        float gain = MathF.Pow(10, decibels / 20) / rms;
        for (int i = 0; i < samples.Length; i++) samples[i] = ceiling * MathF.Tanh(samples[i] * gain / ceiling);
    }

    /// <summary>The frequency of a note: 0 is A4 (440 Hz), each step a semitone.</summary>
    public static float Note(float semitones) => 440 * MathF.Pow(2, semitones / 12);

    /// <summary>Fades the first and last moments of a sound in and out.</summary>
    public static void Soften(float[] samples, float fadeIn, float fadeOut)
    {
        int inFrames = Math.Min((int)(fadeIn * Rate), samples.Length / 2), outFrames = Math.Min((int)(fadeOut * Rate), samples.Length / 2);
        for (int i = 0; i < inFrames; i++) samples[i] *= i / (float)inFrames;
        for (int i = 0; i < outFrames; i++) samples[^(i + 1)] *= i / (float)outFrames;
    }

    /// <summary>An envelope that rises in <paramref name="attack"/> seconds and then dies away exponentially, to a thousandth in <paramref name="decay"/>.</summary>
    public static float Pluck(float t, float attack, float decay) => t < 0 ? 0 : t < attack ? t / attack : MathF.Exp(-6.9f * (t - attack) / decay);

    /// <summary>A tone whose pitch slides from one frequency to another; it rises over the attack and has died away by the end of its length.</summary>
    public static void Tone(float[] into, float start, float length, float from, float to, float volume, Wave wave = Wave.Sine, float attack = 0.004f)
    {
        double phase = 0;
        int first = (int)(start * Rate), count = (int)(length * Rate);
        for (int i = 0; i < count && first + i < into.Length; i++)
        {
            float t = i / (float)Rate, share = t / length;
            float frequency = from * MathF.Pow(to / from, share);
            phase += frequency / Rate;
            into[first + i] += volume * Pluck(t, attack, MathF.Max(length - attack, 1e-3f)) * Shape(wave, (float)(phase % 1));
        }
    }

    /// <summary>Noise through a band-pass filter, for whooshes, steps and the snap of drums.</summary>
    public static void Hiss(float[] into, float start, float length, float low, float high, float volume, int seed, float attack = 0.002f)
    {
        var noise = new Random(seed);
        var band = new BandPass(low, high);
        int first = (int)(start * Rate), count = (int)(length * Rate);
        for (int i = 0; i < count && first + i < into.Length; i++)
        {
            float t = i / (float)Rate;
            into[first + i] += volume * Pluck(t, attack, MathF.Max(length - attack, 1e-3f)) * band.Next((float)(noise.NextDouble() * 2 - 1));
        }
    }

    /// <summary>A plucked string (Karplus-Strong): a burst of noise in a delay line that loses its brightness as it rings.</summary>
    public static void String(float[] into, float start, float frequency, float length, float volume, int seed, float brightness = 0.5f)
    {
        var noise = new Random(seed);
        int period = Math.Max(2, (int)(Rate / frequency));
        var line = new float[period];
        for (int i = 0; i < period; i++) line[i] = (float)(noise.NextDouble() * 2 - 1);

        // A softer pluck starts from a smoother burst: the pick is felt rather than heard as a click.
        for (int pass = 0; pass < 1 + (int)((1 - brightness) * 4); pass++)
        {
            for (int i = 0; i < period; i++) line[i] = 0.5f * (line[i] + line[(i + 1) % period]);
        }
        int first = (int)(start * Rate), count = (int)(length * Rate);
        float damping = 0.5f * (0.985f + 0.014f * brightness);
        for (int i = 0, at = 0; i < count && first + i < into.Length; i++, at = (at + 1) % period)
        {
            float sample = line[at];
            line[at] = damping * (sample + line[(at + 1) % period]);
            into[first + i] += volume * sample * MathF.Min(1, (count - i) / (0.01f * Rate));
        }
    }

    public enum Wave { Sine, Triangle, Square, Saw }

    private static float Shape(Wave wave, float phase) => wave switch
    {
        Wave.Sine => MathF.Sin(phase * MathF.Tau),
        Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
        Wave.Square => phase < 0.5f ? 0.7f : -0.7f,
        _ => 2 * phase - 1,
    };

    /// <summary>A band-pass: a high-pass at the low edge, then two low-passes at the high edge, so that little hiss gets above it.</summary>
    public sealed class BandPass(float low, float high)
    {
        private readonly float highCut = MathF.Exp(-MathF.Tau * low / Rate), lowCut = 1 - MathF.Exp(-MathF.Tau * high / Rate);
        private float lastIn, lastHigh, lastLow, lastLower;

        public float Next(float input)
        {
            lastHigh = highCut * (lastHigh + input - lastIn);
            lastIn = input;
            lastLow += lowCut * (lastHigh - lastLow);
            lastLower += lowCut * (lastLow - lastLower);
            return lastLower;
        }
    }
}

namespace Zorvalind.Content;

/// <summary>
/// The game's tunes, written note by note: a hip-hop beat with hand drums under a plucked string and a reed, and a
/// bass line. Each tune is rendered as one long clip whose last notes ring on into its first, so that it loops clean.
/// </summary>
public static class Music
{
    /// <summary>The run in the village: eight bars of a plucked tune, then eight where the reed takes the melody.</summary>
    public static AudioClip RunTheme { get; } = Tune("corrida_vilarejo", bpm: 92, bars: 16, Village);

    private static AudioClip Tune(string name, float bpm, int bars, Action<Score> write)
    {
        float beat = 60 / bpm, length = bars * 4 * beat;
        return new AudioClip(name, length, samples =>
        {
            // Render with room past the end, then fold what rings on back onto the start.
            int frames = samples.Length / 2, spill = Synth.Rate * 2;
            var left = new float[frames + spill];
            var right = new float[frames + spill];
            var score = new Score(left, right, beat);
            write(score);
            score.Mix();
            for (int i = 0; i < frames + spill; i++)
            {
                int at = i % frames;
                samples[at * 2] += SoftClip(left[i]);
                samples[at * 2 + 1] += SoftClip(right[i]);
            }
        }, channels: 2);
    }

    private static float SoftClip(float x) => MathF.Tanh(x * 0.9f);

    // D Phrygian dominant: D, E flat, F sharp, G, A, B flat, C. Semitones from A4; D4 is -7.
    private static readonly int[] Scale = [-7, -6, -3, -2, 0, 1, 3];

    private static float Degree(int degree, int octave = 0)
    {
        int step = ((degree % 7) + 7) % 7, lift = (int)MathF.Floor(degree / 7f) + octave;
        return Synth.Note(Scale[step] + 12 * lift);
    }

    private static void Village(Score s)
    {
        // Chords by bar, as scale degrees of their roots: I I ii I | vi vii I I (D, E flat, B flat, C).
        int[] roots = [0, 0, 1, 0, 0, 0, 1, 0, 5, 6, 0, 0, 5, 6, 1, 0];
        for (int bar = 0; bar < 16; bar++)
        {
            Beat(s, bar, fill: bar % 8 == 7);
            Bass(s, bar, roots[bar]);
        }

        // The plucked tune: a call in bars 1-2, its answer in 3-4, again with a turn at the end.
        (float Beat, int Degree, float Length)[] call = [(0, 4, 0.5f), (0.5f, 5, 0.5f), (1, 4, 0.5f), (1.5f, 2, 0.5f), (2, 1, 1), (3, 2, 0.5f), (3.5f, 4, 0.5f), (4, 5, 1.5f), (6, 4, 0.5f), (6.5f, 2, 1.5f)];
        (float Beat, int Degree, float Length)[] answer = [(0, 2, 0.5f), (0.5f, 1, 0.5f), (1, 0, 1), (2, 1, 0.5f), (2.5f, 2, 0.5f), (3, 4, 1), (4, 2, 0.5f), (4.5f, 1, 0.5f), (5, 0, 2.5f)];
        for (int phrase = 0; phrase < 2; phrase++)
        {
            Pluck(s, phrase * 16, call);
            Pluck(s, phrase * 16 + 8, answer);
        }

        // The second half: the reed sings a long line over the same beat, and the strings answer it softly.
        (float Beat, int Degree, float Length)[] line = [(0, 7, 1.5f), (1.5f, 8, 0.5f), (2, 9, 2), (4, 8, 1), (5, 7, 1), (6, 6, 2), (8, 5, 1.5f), (9.5f, 6, 0.5f), (10, 7, 1), (11, 5, 1), (12, 4, 4)];
        Reed(s, 32, line);
        Reed(s, 48, line[..^1]);
        Reed(s, 60, [(0, 5, 1), (1, 6, 1), (2, 4, 2)]);
        Pluck(s, 36, answer, 0.55f);
        Pluck(s, 52, answer, 0.55f);
    }

    private static void Beat(Score s, int bar, bool fill)
    {
        float start = bar * 4;

        // Kick and snare, with the lazy push of a hip-hop groove: the second kick a sixteenth late.
        foreach (float at in (ReadOnlySpan<float>)[0, 1.75f, 2.5f]) s.Kick(start + at);
        s.Snare(start + 1);
        s.Snare(start + 3);
        for (int eighth = 0; eighth < 8; eighth++) s.Hat(start + eighth * 0.5f + (eighth % 2 == 1 ? 0.08f : 0), eighth % 2 == 0 ? 0.11f : 0.07f);

        // A hand drum weaves between them; the last bar of each half rolls into the next.
        foreach (float at in (ReadOnlySpan<float>)[0.5f, 1.5f, 2.25f, 3.5f]) s.Drum(start + at, 180, 0.22f);
        if (fill)
        {
            for (int k = 0; k < 6; k++) s.Drum(start + 2.5f + k * 0.25f, 220 - k * 12, 0.2f + k * 0.03f);
        }
    }

    private static void Bass(Score s, int bar, int root)
    {
        float start = bar * 4;
        foreach (var (at, length, octave) in (ReadOnlySpan<(float, float, int)>)[(0, 1.4f, 0), (1.75f, 0.5f, 0), (2.5f, 0.9f, 0), (3.5f, 0.4f, 1)])
            s.Bass(start + at, Degree(root, -2 + octave), length);
    }

    private static void Pluck(Score s, float startBeat, (float Beat, int Degree, float Length)[] notes, float volume = 1)
    {
        foreach (var (beat, degree, length) in notes) s.String(startBeat + beat, Degree(degree), length, 0.3f * volume);
    }

    private static void Reed(Score s, float startBeat, (float Beat, int Degree, float Length)[] notes)
    {
        foreach (var (beat, degree, length) in notes) s.Reed(startBeat + beat, Degree(degree), length);
    }

    /// <summary>Where notes are written, counted in beats: a track for each instrument, each with its place between the speakers.</summary>
    private sealed class Score(float[] left, float[] right, float beat)
    {
        private readonly float[] middle = new float[left.Length], hats = new float[left.Length], drums = new float[left.Length];
        private readonly float[] strings = new float[left.Length], reeds = new float[left.Length];
        private int seed;

        private float Seconds(float beats) => beats * beat;

        public void Kick(float at) => Synth.Tone(middle, Seconds(at), 0.35f, 130, 45, 0.7f, Synth.Wave.Sine, 0.002f);

        public void Snare(float at)
        {
            Synth.Tone(middle, Seconds(at), 0.12f, 220, 160, 0.25f, Synth.Wave.Triangle, 0.001f);
            Synth.Hiss(middle, Seconds(at), 0.2f, 1200, 6000, 0.45f, ++seed);
        }

        public void Hat(float at, float volume) => Synth.Hiss(hats, Seconds(at), 0.05f, 6000, 12000, volume, ++seed);

        public void Drum(float at, float pitch, float volume) => Synth.HandDrum(drums, Seconds(at), pitch, volume, ++seed);

        public void Bass(float at, float frequency, float beats) =>
            Synth.Tone(middle, Seconds(at), Seconds(beats) + 0.1f, frequency, frequency, 0.4f, Synth.Wave.Triangle, 0.01f);

        public void String(float at, float frequency, float beats, float volume) =>
            Synth.String(strings, Seconds(at), frequency, Seconds(beats) + 0.3f, volume, ++seed, 0.6f);

        /// <summary>A reed: a buzzing tone through a nasal band, swelling in and with a slow vibrato.</summary>
        public void Reed(float at, float frequency, float beats)
        {
            var band = new Synth.BandPass(500, 3200);
            int first = (int)(Seconds(at) * Synth.Rate), count = (int)(Seconds(beats) * Synth.Rate);
            double phase = 0;
            for (int i = 0; i < count && first + i < reeds.Length; i++)
            {
                float t = i / (float)Synth.Rate, share = i / (float)count;
                phase += frequency * (1 + 0.006f * MathF.Sin(t * 32) * MathF.Min(t * 2, 1)) / Synth.Rate;
                float swell = MathF.Min(share * 8, 1) * MathF.Min((1 - share) * 6, 1);
                reeds[first + i] += 0.28f * swell * band.Next(2 * (float)(phase % 1) - 1);
            }
        }

        /// <summary>Lays the instruments between the speakers: -1 is all left, 1 all right.</summary>
        public void Mix()
        {
            foreach (var (track, pan) in (ReadOnlySpan<(float[], float)>)[(middle, 0), (hats, 0.3f), (drums, -0.35f), (strings, -0.2f), (reeds, 0.25f)])
            {
                float l = MathF.Sqrt((1 - pan) / 2), r = MathF.Sqrt((1 + pan) / 2);
                for (int i = 0; i < track.Length; i++)
                {
                    left[i] += track[i] * l;
                    right[i] += track[i] * r;
                }
            }
        }
    }
}

namespace Zorvalind.Content;

/// <summary>
/// Where a tune's notes are written, counted in beats as they are heard. Some tunes are played faster than they are
/// written (the desert's at 1.3), so the score writes every time and pitch such that the tune sounds right at the speed
/// it is played at. Each instrument has its place between the speakers and its share of the echo.
/// </summary>
public sealed class MusicScore
{
    private const int Rate = Synth.Rate;

    // A strummed chord: each string this much of a beat after the one below it.
    private const float Strum = 0.03f;

    // The two speakers side by side, as the clip keeps them; the echo's send runs on past the end with the spill.
    private readonly float[] samples, echo;
    private readonly int frames;
    private readonly float beat, playedAt;
    private readonly Random chance;
    private int seed;

    /// <param name="samples">The clip's two channels, interleaved, which the notes are added to.</param>
    /// <param name="spill">
    /// How many written samples past the end a note may ring on for, folded back onto the start, as a loop's last notes
    /// ring on into its first; 0 cuts them at the end.
    /// </param>
    /// <param name="beat">Seconds a beat lasts as it is heard.</param>
    /// <param name="playedAt">The speed the tune is played at: 1.3 hears it 1.3 times faster and higher than written.</param>
    public MusicScore(float[] samples, int spill, float beat, float playedAt, MusicKey key, int seed)
    {
        (this.samples, frames) = (samples, samples.Length / 2);
        echo = new float[frames + spill];
        (this.beat, this.playedAt, Key, this.seed) = (beat, playedAt, key, seed);
        chance = new Random(seed);
    }

    public enum Voice { String, Muted, Bell, Reed, Bass, Pad, Drop }

    public MusicKey Key { get; set; }

    /// <summary>The echo: its delay in beats, how much of each repeat comes back, and how loud its return is.</summary>
    public (float Beats, float Feedback, float Level) Echo { get; set; } = (0.75f, 0.3f, 0.5f);

    public void Kick(float at, float volume = 1) => Place(at, 0.35f, 0, 0, note =>
        Synth.Tone(note, 0, Written(0.35f), Hz(130), Hz(45), 0.7f * volume, Synth.Wave.Sine, Written(0.002f)));

    public void Snare(float at, float volume = 1) => Place(at, 0.2f, 0, 0.15f, note =>
    {
        Synth.Tone(note, 0, Written(0.12f), Hz(220), Hz(160), 0.25f * volume, Synth.Wave.Triangle, Written(0.001f));
        Synth.Hiss(note, 0, Written(0.2f), Hz(1200), Hz(6000), 0.45f * volume, ++seed, Written(0.002f));
    });

    public void Hat(float at, float volume = 1, bool open = false) => Place(at, open ? 0.3f : 0.05f, 0.3f, 0.05f, note =>
        Synth.Hiss(note, 0, Written(open ? 0.3f : 0.05f), Hz(6000), Hz(12000), 0.13f * volume, ++seed, Written(0.002f)));

    /// <summary>A hand drum: a pitched body that drops as it is struck, and a slap of noise.</summary>
    public void Drum(float at, float pitch, float volume = 1) => Place(at, 0.3f, -0.35f, 0.2f, note =>
    {
        Synth.Tone(note, 0, Written(0.28f), Hz(pitch * 1.6f), Hz(pitch), 0.22f * volume, Synth.Wave.Sine, Written(0.001f));
        Synth.Hiss(note, 0, Written(0.05f), Hz(900), Hz(4000), 0.08f * volume, ++seed, Written(0.002f));
    });

    public void Shaker(float at, float volume = 1) => Place(at, 0.09f, 0.45f, 0.1f, note =>
        Synth.Hiss(note, 0, Written(0.09f), Hz(5000), Hz(11000), 0.07f * volume, ++seed, Written(0.03f)));

    /// <summary>One note of an instrument, its pitch in semitones from A4.</summary>
    public void Note(Voice voice, float at, float semitones, float beats, float volume = 1)
    {
        float f = Hz(Synth.Note(semitones)), seconds = beats * beat;
        int take = ++seed;
        switch (voice)
        {
            case Voice.String:
                Place(at, seconds + 0.3f, -0.2f, 0.25f, note => Synth.String(note, 0, f, Written(seconds + 0.3f), 0.34f * volume, take, 0.6f));
                break;
            case Voice.Muted:
                // Palm-muted: short and dark, the pick heard more than the ring.
                Place(at, seconds * 0.6f + 0.1f, 0.15f, 0.2f, note => Synth.String(note, 0, f, Written(seconds * 0.6f + 0.1f), 0.32f * volume, take, 0.05f));
                break;
            case Voice.Bell:
                Place(at, seconds + 0.8f, 0.35f, 0.4f, note => Synth.String(note, 0, f, Written(seconds + 0.8f), 0.3f * volume, take, 1));
                break;
            case Voice.Reed:
                Place(at, seconds, 0.25f, 0.3f, note => Reed(note, f, 0.2f * volume));
                break;
            case Voice.Bass:
                Place(at, seconds + 0.1f, 0, 0, note => Bass(note, f, volume));
                break;
            case Voice.Pad:
                // Two voices a little apart in pitch and wide apart between the speakers: a warm, slow-moving air.
                Place(at, seconds + 0.4f, -0.6f, 0.3f, note => Pad(note, f * 0.997f, 0.045f * volume));
                Place(at, seconds + 0.4f, 0.6f, 0.3f, note => Pad(note, f * 1.003f, 0.045f * volume));
                break;
            case Voice.Drop:
                // A drop of water: a round note that bends up as it falls away, mostly heard through its echoes.
                float pan = chance.NextSingle() * 1.2f - 0.6f;
                Place(at, 0.3f, pan, 0.8f, note =>
                {
                    Synth.Tone(note, 0, Written(0.25f), f, f * 1.6f, 0.4f * volume, Synth.Wave.Sine, Written(0.001f));
                    Synth.Tone(note, 0, Written(0.08f), f * 2.4f, f * 3.2f, 0.12f * volume, Synth.Wave.Sine, Written(0.001f));
                });
                break;
        }
    }

    /// <summary>A phrase (see <see cref="MusicPhrase"/>) from a beat on; its degrees are moved by <paramref name="shift"/>.</summary>
    public void Play(string phrase, float start, Voice voice, int octave = 0, float volume = 1, int shift = 0)
    {
        foreach (var note in MusicPhrase.Parse(phrase))
            Note(voice, start + note.At, Key.Semitones(note.Degree + shift, octave, note.Alter), note.Beats, volume);
    }

    /// <summary>A chord on a root, strummed upwards, with the degrees above the root that it is built of.</summary>
    public void Chord(Voice voice, float at, int root, float beats, float volume, int octave, params ReadOnlySpan<int> degrees)
    {
        for (int i = 0; i < degrees.Length; i++)
            Note(voice, at + i * Strum, Key.Semitones(root + degrees[i], octave), beats - i * Strum, volume);
    }

    /// <summary>Mixes the echo into the two speakers.</summary>
    public void Mix()
    {
        // A ping-pong echo: each repeat crosses to the other side and comes back a little darker.
        int delay = Math.Max(1, Frame(Echo.Beats));
        var (fromLeft, fromRight) = (new float[delay], new float[delay]);
        float damp = 1 - MathF.Exp(-MathF.Tau * Hz(2800) / Rate), darkLeft = 0, darkRight = 0;
        for (int i = 0, at = 0; i < echo.Length; i++, at = (at + 1) % delay)
        {
            float outLeft = fromLeft[at], outRight = fromRight[at];
            darkLeft += damp * (outLeft - darkLeft);
            darkRight += damp * (outRight - darkRight);
            fromLeft[at] = echo[i] + Echo.Feedback * darkRight;
            fromRight[at] = Echo.Feedback * darkLeft;
            int into = i % frames * 2;
            samples[into] += Echo.Level * darkLeft;
            samples[into + 1] += Echo.Level * darkRight;
        }
    }

    private int Frame(float beats) => (int)(beats * beat * playedAt * Rate);

    // Seconds and hertz as heard, turned into what is written.
    private float Written(float seconds) => seconds * playedAt;

    private float Hz(float heard) => heard / playedAt;

    /// <summary>Renders a sound of so many seconds (as heard) into its own buffer and lays it into the mix.</summary>
    private void Place(float at, float seconds, float pan, float send, Action<float[]> render)
    {
        int first = Frame(at);
        if (first < 0 || first >= echo.Length) return;

        var note = new float[Math.Min((int)(Written(seconds) * Rate) + 1, echo.Length - first)];
        render(note);
        float l = MathF.Sqrt((1 - pan) / 2), r = MathF.Sqrt((1 + pan) / 2);
        for (int i = 0; i < note.Length; i++)
        {
            int into = (first + i) % frames * 2;
            samples[into] += note[i] * l;
            samples[into + 1] += note[i] * r;
            echo[first + i] += note[i] * send;
        }
    }

    /// <summary>
    /// A bass note: a triangle with a round sine under it, plucked and dying away to a thousandth by its end. It sounds
    /// under nearly every beat of every tune, so it keeps to one multiplication a sample for its envelope.
    /// </summary>
    private void Bass(float[] into, float frequency, float volume)
    {
        int attack = Math.Max(1, (int)(Written(0.01f) * Rate));
        float fall = MathF.Exp(-6.9f / Math.Max(1, into.Length - attack)), envelope = 1, step = frequency / Rate, phase = 0;
        for (int i = 0; i < into.Length; i++)
        {
            float rise = i < attack ? i / (float)attack : envelope *= fall;
            into[i] += volume * rise * (0.34f * (4 * MathF.Abs(phase - 0.5f) - 1) + 0.14f * MathF.Sin(phase * MathF.Tau));
            phase += step;
            if (phase >= 1) phase -= 1;
        }
    }

    /// <summary>A reed: a buzzing tone through a nasal band, swelling in and with a slow vibrato.</summary>
    private void Reed(float[] into, float frequency, float volume)
    {
        var band = new Synth.BandPass(Hz(500), Hz(3200));
        float step = frequency / Rate, phase = 0;
        for (int i = 0; i < into.Length; i++)
        {
            float t = i / (float)Rate / playedAt, share = i / (float)into.Length;
            float swell = MathF.Min(share * 8, 1) * MathF.Min((1 - share) * 6, 1);
            into[i] += volume * swell * band.Next(2 * phase - 1);
            phase += step * (1 + 0.006f * MathF.Sin(t * 32) * MathF.Min(t * 2, 1));
            if (phase >= 1) phase -= 1;
        }
    }

    /// <summary>A soft sustained tone: a saw through a low-pass, rising and falling slowly.</summary>
    private void Pad(float[] into, float frequency, float volume)
    {
        float cut = 1 - MathF.Exp(-MathF.Tau * Hz(1100) / Rate), low = 0, lower = 0;
        int rise = (int)(Written(0.35f) * Rate) + 1, fall = (int)(Written(0.4f) * Rate) + 1;
        float step = frequency / Rate, phase = 0;
        for (int i = 0; i < into.Length; i++)
        {
            low += cut * (2 * phase - 1 - low);
            lower += cut * (low - lower);
            phase += step;
            if (phase >= 1) phase -= 1;
            into[i] += volume * MathF.Min(i / (float)rise, 1) * MathF.Min((into.Length - i) / (float)fall, 1) * lower;
        }
    }
}

namespace Zorvalind.Content;

/// <summary>
/// The game's tunes, written note by note: a hip-hop beat with hand drums under plucked strings and a reed, and a bass
/// line. Each loop is rendered as one long clip whose last notes ring on into its first, so that it loops clean, and
/// every tune is brought to one loudness, so that none jumps out when the next takes over.
/// </summary>
public static partial class Music
{
    // Loudness (RMS of both speakers) of every tune. The voices come in around -19 dB at full volume and the tunes play
    // at half to full volume, so they stay well under the voices. The places played at 0.7 and the score screen,
    // played at full volume, sit a little lower, which keeps what is heard closer together as well.
    private const float LoopLevel = -22.5f, LouderPlaceLevel = -23.5f, ScoreScreenLevel = -24.5f;

    // Peaks are rounded off softly below this, well under the top of the samples.
    private const float Ceiling = 0.9f;

    // Room past the end for what rings on, folded back onto the start.
    private const float SpillSeconds = 6;

    // The ends of a loop meet at silence over this much, too short to hear, so that neither its first start nor a
    // pass over the seam clicks.
    private const float SeamSeconds = 0.004f;

    // A tune that does not loop fades in over its first moments, to spare the pick of its first note, and out over its last.
    private const float StartFadeSeconds = 0.003f, EndFadeSeconds = 0.25f;

    /// <summary>Every tune, by its resource path.</summary>
    public static IEnumerable<(string Path, AudioClip Clip)> All =>
    [
        ("Audio/Musicas/corrida_vilarejo", RunTheme),
        ("Audio/Musicas/corrida_deserto", Desert),
        ("Audio/Musicas/corrida_caverna", Cave),
        ("Audio/Musicas/corrida_ruinas", Ruins),
        ("Audio/Musicas/guarda_roupa", Wardrobe),
        ("Audio/Interface/trilha_tela_de_pontos", ScoreScreen),
        .. Jukebox.Select(song => ($"Audio/Musicas/Jukebox/{song.Clip.Name}", song.Clip)),
    ];

    /// <summary>A tune of so many bars of four beats, at a tempo and in a key as heard when played at <paramref name="playedAt"/>.</summary>
    private static AudioClip Tune(string name, float bpm, int bars, MusicKey key, Action<MusicScore> write, float playedAt = 1, float level = LoopLevel, bool loops = true)
    {
        float beat = 60 / bpm;
        return new AudioClip(name, bars * 4 * beat * playedAt, samples =>
        {
            var score = new MusicScore(samples, loops ? (int)(SpillSeconds * Synth.Rate) : 0, beat, playedAt, key, Seed(name));
            write(score);
            score.Mix();
            Level(samples, level);
            if (loops) Seam(samples);
            else Fade(samples);
        }, channels: 2);
    }

    // The same notes every time: string hashes change from one process to the next.
    private static int Seed(string name) => name.Aggregate(17, (seed, letter) => seed * 31 + letter);

    private static void Level(float[] samples, float decibels)
    {
        double sum = 0;
        foreach (float sample in samples) sum += sample * sample;
        float rms = (float)Math.Sqrt(sum / samples.Length), gain = rms > 0 ? MathF.Pow(10, decibels / 20) / rms : 0;
        for (int i = 0; i < samples.Length; i++) samples[i] = Ceiling * MathF.Tanh(samples[i] * gain / Ceiling);
    }

    private static void Seam(float[] samples)
    {
        int frames = samples.Length / 2, seam = Math.Min((int)(SeamSeconds * Synth.Rate), frames / 2);
        for (int i = 0; i < seam; i++)
        {
            float gain = 0.5f - 0.5f * MathF.Cos(MathF.PI * i / seam);
            for (int channel = 0; channel < 2; channel++)
            {
                samples[i * 2 + channel] *= gain;
                samples[(frames - 1 - i) * 2 + channel] *= gain;
            }
        }
    }

    private static void Fade(float[] samples)
    {
        int frames = samples.Length / 2;
        int fadeIn = Math.Min((int)(StartFadeSeconds * Synth.Rate), frames / 2), fadeOut = Math.Min((int)(EndFadeSeconds * Synth.Rate), frames / 2);
        for (int i = 0; i < frames; i++)
        {
            float gain = MathF.Min(1, MathF.Min(i / (float)fadeIn, (frames - 1 - i) / (float)fadeOut));
            samples[i * 2] *= gain;
            samples[i * 2 + 1] *= gain;
        }
    }
}

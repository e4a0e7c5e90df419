namespace Zorvalind.Content;

/// <summary>
/// The characters' voices, each in its own register: the hero a cheerful tenor, the Dovenas high and chirpy. The lines
/// heard often (jumps, coins, bumps) come in several takes, so that no two in a row sound the same.
/// </summary>
public static partial class Voices
{
    private const float Hero = 210, Dovena = 620;

    // Every line of the hero is brought to one loudness, well over the tunes under it; the others speak a little under him.
    private const float HeroLoudness = -18;

    /// <summary>The loudness (RMS, dB under full scale) of the other characters' lines, over the tunes as they are played.</summary>
    public const float Loudness = -19;

    /// <summary>A few takes of one kind of line, each a little different.</summary>
    private static AudioClip[] Takes(string name, int seed, int count, int syllables, float pitch, float contour, float pace = 0.13f, float? loudness = HeroLoudness) =>
        [.. Enumerable.Range(0, count).Select(take => Babble.Line($"{name} {take + 1}", seed * 31 + take, syllables + take % 2, pitch * (1 + 0.03f * (take % 3)), contour, pace, loudness))];

    /// <summary>A short "hup!" as he springs, up at the end.</summary>
    public static AudioClip[] HeroJump { get; } = Takes("pular", 1, 5, 1, Hero * 1.2f, 5, 0.16f);

    /// <summary>A scared wail that falls away as he goes down.</summary>
    public static AudioClip[] HeroDying { get; } = Takes("morrendo", 2, 2, 3, Hero * 1.3f, -9, 0.22f);

    /// <summary>A long, sorry groan at the end of the run.</summary>
    public static AudioClip[] HeroDeath { get; } = Takes("morrer", 3, 2, 2, Hero * 1.1f, -12, 0.3f);

    /// <summary>"Oof!": a grunt as his ride takes a knock.</summary>
    public static AudioClip[] HeroBump { get; } = Takes("bater", 4, 4, 2, Hero, -4, 0.14f);

    /// <summary>Glad chatter as the magnet pulls the coins in.</summary>
    public static AudioClip[] HeroCoins { get; } = Takes("moedas", 5, 3, 3, Hero * 1.15f, 6);

    /// <summary>Back on his feet: a rising, triumphant cry.</summary>
    public static AudioClip[] HeroRevive { get; } = Takes("reviver", 6, 3, 4, Hero, 9, 0.15f);

    /// <summary>"Phew, that was close": quick and breathless.</summary>
    public static AudioClip[] HeroNearMiss { get; } = Takes("passou_perto", 7, 3, 3, Hero * 1.1f, 3, 0.11f);

    public static AudioClip[] DovenaCalling { get; } = Takes("dovena_socorro", 9, 3, 3, Dovena, 4, 0.1f, Loudness);
    public static AudioClip[] DovenaThanks { get; } = Takes("dovena_obrigada", 10, 3, 4, Dovena, 7, 0.09f, Loudness);
    public static AudioClip[] DovenaLeftBehind { get; } = Takes("dovena_ficou", 11, 2, 3, Dovena, -8, 0.14f, Loudness);

    /// <summary>The cry for help that starts the intro, from the street.</summary>
    public static AudioClip CallForHelp { get; } = Babble.Line("socorro", 12, 4, 330, 6, 0.2f, Loudness);

    /// <summary>The hero's shout as he runs out of the house.</summary>
    public static AudioClip Shout { get; } = Babble.Line("grito", 13, 3, Hero * 1.4f, 4, 0.25f, HeroLoudness);

    /// <summary>Every line, by its resource path, so that tools can list and hear them.</summary>
    public static IEnumerable<(string Path, AudioClip Clip)> All =>
        ((AudioClip[][])[HeroJump, HeroDying, HeroDeath, HeroBump, HeroCoins, HeroRevive, HeroNearMiss, DovenaCalling, DovenaThanks, DovenaLeftBehind, [CallForHelp, Shout]])
        .Concat(Raps).Concat(Mounting.Values).SelectMany(takes => takes).Select(clip => ($"Audio/Vozes/{clip.Name}", clip));
}

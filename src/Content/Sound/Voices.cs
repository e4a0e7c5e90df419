namespace Zorvalind.Content;

/// <summary>The characters' voices, each in its own register: the hero a cheerful tenor, the Dovenas high and chirpy.</summary>
public static class Voices
{
    private const float Hero = 210, Dovena = 620;

    /// <summary>A few takes of one kind of line, each a little different.</summary>
    private static AudioClip[] Takes(string name, int seed, int count, int syllables, float pitch, float contour, float pace = 0.13f) =>
        [.. Enumerable.Range(0, count).Select(take => Babble.Line($"{name} {take + 1}", seed * 31 + take, syllables + take % 2, pitch, contour, pace))];

    public static AudioClip[] HeroJump { get; } = Takes("pular", 1, 3, 1, Hero * 1.2f, 5, 0.16f);
    public static AudioClip[] HeroDying { get; } = Takes("morrendo", 2, 2, 3, Hero * 1.3f, -9, 0.22f);
    public static AudioClip[] HeroDeath { get; } = Takes("morrer", 3, 2, 2, Hero * 1.1f, -12, 0.3f);
    public static AudioClip[] HeroBump { get; } = Takes("bater", 4, 2, 2, Hero, -4, 0.14f);
    public static AudioClip[] HeroCoins { get; } = Takes("moedas", 5, 3, 3, Hero * 1.15f, 6);
    public static AudioClip[] HeroRevive { get; } = Takes("reviver", 6, 2, 4, Hero, 9, 0.15f);
    public static AudioClip[] HeroNearMiss { get; } = Takes("passou_perto", 7, 2, 3, Hero * 1.1f, 3, 0.11f);

    /// <summary>His raps: babble on the beat, an eighth note a syllable at the music's pace.</summary>
    public static AudioClip[] HeroRhymes { get; } = Takes("rima", 8, 4, 8, Hero, 0, 0.125f);

    public static AudioClip[] DovenaCalling { get; } = Takes("dovena_socorro", 9, 3, 3, Dovena, 4, 0.1f);
    public static AudioClip[] DovenaThanks { get; } = Takes("dovena_obrigada", 10, 3, 4, Dovena, 7, 0.09f);
    public static AudioClip[] DovenaLeftBehind { get; } = Takes("dovena_ficou", 11, 2, 3, Dovena, -8, 0.14f);

    /// <summary>The cry for help that starts the intro, from the street.</summary>
    public static AudioClip CallForHelp { get; } = Babble.Line("socorro", 12, 4, 330, 6, 0.2f);

    /// <summary>The hero's shout as he runs out of the house.</summary>
    public static AudioClip Shout { get; } = Babble.Line("grito", 13, 3, Hero * 1.4f, 4, 0.25f);

    /// <summary>Every line, by its resource path, so that tools can list and hear them.</summary>
    public static IEnumerable<(string Path, AudioClip Clip)> All =>
        ((AudioClip[][])[HeroJump, HeroDying, HeroDeath, HeroBump, HeroCoins, HeroRevive, HeroNearMiss, HeroRhymes, DovenaCalling, DovenaThanks, DovenaLeftBehind, [CallForHelp, Shout]])
        .SelectMany(takes => takes).Select(clip => ($"Audio/Vozes/{clip.Name}", clip));
}

namespace Zorvalind.Content;

public static partial class Voices
{
    // The raps keep the tempo of the tune they are heard over, a syllable to a sixteenth note: the village's for the
    // everyday ones, and each place's for what he says there.
    private const float RapTempo = 92, DesertTempo = 96, CaveTempo = 84, RuinsTempo = 100;

    /// <summary>Takes of a rap of so many bars; the lift bends each verse up (glad, showing off) or down (grim, mocking).</summary>
    private static AudioClip[] Verses(string name, int seed, int count, int bars, float lift, float pitch = Hero, float tempo = RapTempo) =>
        [.. Enumerable.Range(0, count).Select(take => Babble.Rap($"{name} {take + 1}", seed * 53 + take, pitch * (1 + 0.02f * take), tempo, bars, lift, HeroLoudness))];

    /// <summary>His everyday raps, on foot and on the rides that have none of their own.</summary>
    public static AudioClip[] HeroRhymes { get; } = Verses("rima", 8, 5, 2, 0);

    public static AudioClip[] CamelRhymes { get; } = Verses("rima_camelo", 14, 2, 2, -2);
    public static AudioClip[] CarpetRhymes { get; } = Verses("rima_tapete", 15, 2, 2, 3, Hero * 1.05f);

    /// <summary>Short verses after a rescue and an emerald: one bar, bright.</summary>
    public static AudioClip[] DovenaRhymes { get; } = Verses("rima_dovenas", 16, 3, 1, 4, Hero * 1.08f);

    public static AudioClip[] EmeraldRhymes { get; } = Verses("rima_esmeraldas", 17, 3, 1, 5, Hero * 1.1f);

    public static AudioClip[] TunedKibeRhymes { get; } = Verses("rima_kibe_tunado", 18, 2, 2, 2);
    public static AudioClip[] ArmouredCamelRhymes { get; } = Verses("rima_camelo_blindado", 19, 2, 2, -3, Hero * 0.94f);
    public static AudioClip[] FloatingBoardRhymes { get; } = Verses("rima_skate_voador", 20, 2, 2, 4, Hero * 1.06f);
    public static AudioClip[] SpaceshipRhymes { get; } = Verses("rima_nave_brisoca", 21, 2, 2, 5);
    public static AudioClip[] DragonRhymes { get; } = Verses("rima_dragao", 22, 2, 2, -4, Hero * 0.92f);
    public static AudioClip[] SharkRocketRhymes { get; } = Verses("rima_tubarao", 23, 2, 2, 3);
    public static AudioClip[] SpeederRhymes { get; } = Verses("rima_speeder", 24, 2, 2, 2, Hero * 1.04f);
    public static AudioClip[] BroomRhymes { get; } = Verses("rima_vassoura", 25, 2, 2, -1);
    public static AudioClip[] UnicornRhymes { get; } = Verses("rima_unicornio", 26, 2, 2, 6, Hero * 1.1f);
    public static AudioClip[] MuleRhymes { get; } = Verses("rima_mula", 27, 2, 2, -3);
    public static AudioClip[] CartRhymes { get; } = Verses("rima_carrinho", 28, 2, 2, 4);
    public static AudioClip[] MechRhymes { get; } = Verses("rima_mech", 29, 2, 2, -2, Hero * 0.95f);
    public static AudioClip[] SubmarineRhymes { get; } = Verses("rima_submarino", 30, 2, 2, -1, Hero * 0.97f);
    public static AudioClip[] CauldronRhymes { get; } = Verses("rima_caldeirao", 31, 2, 2, -4);
    public static AudioClip[] PumpkinRhymes { get; } = Verses("rima_abobora", 32, 2, 2, 1);
    public static AudioClip[] JetpackRhymes { get; } = Verses("rima_jetpack", 33, 2, 2, 5, Hero * 1.05f);
    public static AudioClip[] DonkeyRhymes { get; } = Verses("rima_jumento", 34, 2, 2, -2);

    /// <summary>His greetings to each place as it opens before him, and to the storm as it rises.</summary>
    public static AudioClip[] DesertArrival { get; } = Verses("rima_chegando_deserto", 35, 2, 2, 3, tempo: DesertTempo);

    public static AudioClip[] CaveArrival { get; } = Verses("rima_chegando_caverna", 36, 2, 2, -3, Hero * 0.95f, CaveTempo);
    public static AudioClip[] SandstormRhymes { get; } = Verses("rima_tempestade_de_areia", 37, 2, 2, -1, tempo: DesertTempo);
    public static AudioClip[] RuinsArrival { get; } = Verses("rima_chegando_ruinas", 38, 2, 2, 2, tempo: RuinsTempo);

    /// <summary>Cheeky comebacks to the truck's driver, and jeers at the troll: one bar each.</summary>
    public static AudioClip[] HaterComebacks { get; } = Verses("resposta_hater", 39, 3, 1, 3, Hero * 1.04f, DesertTempo);

    public static AudioClip[] TrollTaunts { get; } = Verses("zoar_troll", 40, 3, 1, -3, tempo: RuinsTempo);

    private static IEnumerable<AudioClip[]> Raps =>
    [
        HeroRhymes, CamelRhymes, CarpetRhymes, DovenaRhymes, EmeraldRhymes, TunedKibeRhymes, ArmouredCamelRhymes, FloatingBoardRhymes,
        SpaceshipRhymes, DragonRhymes, SharkRocketRhymes, SpeederRhymes, BroomRhymes, UnicornRhymes, MuleRhymes, CartRhymes, MechRhymes,
        SubmarineRhymes, CauldronRhymes, PumpkinRhymes, JetpackRhymes, DonkeyRhymes, DesertArrival, CaveArrival, SandstormRhymes,
        RuinsArrival, HaterComebacks, TrollTaunts,
    ];
}

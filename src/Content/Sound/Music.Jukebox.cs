namespace Zorvalind.Content;

public static partial class Music
{
    /// <summary>The jukebox's songs, in its order. Song 1 is every player's first song and the soundtrack of the menu.</summary>
    public static IReadOnlyList<MusicSong> Jukebox { get; } =
    [
        new(1, "Casa do Tobrevalde", HomeSong()),
        new(2, "Feira de Areia", MarketSong()),
        new(3, "Lua de Cobre", CopperMoonSong()),
        new(4, "Caravana", CaravanSong()),
        new(5, "Passo Leve", LightStepSong()),
        new(6, "Oásis", OasisSong()),
    ];
}

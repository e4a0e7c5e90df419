namespace Zorvalind.Desktop;

/// <summary>Puts the game together, in the same way for the window, the playtests and the tests.</summary>
public static class GameSetup
{
    /// <summary>A game with its content, settings and services, before its first scene.</summary>
    public static Host Create(IPlatform platform, string dataFolder, int seed, bool realTime = false)
    {
        var host = new Host(GameContent.Catalog, platform, dataFolder, seed) { IsRealTime = realTime };
        return host;
    }
}

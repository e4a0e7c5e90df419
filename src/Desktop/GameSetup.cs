namespace Zorvalind.Desktop;

/// <summary>Puts the game together, in the same way for the window, the playtests and the tests.</summary>
public static class GameSetup
{
    /// <summary>A game with its content, settings and services, before its first scene.</summary>
    /// <param name="catalog">Other content than the game's, for a test.</param>
    public static Host Create(IPlatform platform, string dataFolder, int seed, bool realTime = false, ResourceCatalog? catalog = null)
    {
        var host = new Host(catalog ?? GameContent.Catalog, platform, dataFolder, seed) { IsRealTime = realTime };
        // The settings that the game ships with; a settings.json in the data folder changes them key by key.
        Settings.Load(Resources.Find<string>(Configuracoes.Recurso) ?? "{}", dataFolder);
        Configuracoes.Aplicar();
        return host;
    }
}

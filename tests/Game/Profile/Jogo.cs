
/*
 * Starts a headless game for a test on a temporary data folder and takes it down again. The
 * constructor resets the process-wide state, registers the data tables and starts a Host;
 * Reiniciar replaces platform and Host but keeps folder and catalogue, so that only saved data
 * carries over. As that state is static, a test creates its Jogo before touching the game's
 * classes.
 */
namespace Zorvalind.Tests.Game.Profile;

/// <summary>A headless game with the data tables and a data folder of its own, which can quit and start again on that folder.</summary>
public sealed class Jogo : IDisposable
{
    private readonly ResourceCatalog catalogo;

    public Jogo(string lingua = "en", Action<ResourceCatalog>? extra = null)
    {
        ProcessState.Reset();
        Pasta = Directory.CreateTempSubdirectory("zorvalind-profile-").FullName;
        Plataforma = new HeadlessPlatform { Language = lingua };
        catalogo = new ResourceCatalog();
        DataResources.Register(catalogo);
        // Runs after the standard tables are registered and before the Host starts, so the game
        // sees the additions from its first moment.
        extra?.Invoke(catalogo);
        Host = Iniciar();
    }

    public string Pasta { get; }
    public HeadlessPlatform Plataforma { get; private set; }
    public Host Host { get; private set; }
    public List<string> Linhas { get; } = [];

    /// <summary>Quits, as closing the window does, and starts a new process on the same data folder.</summary>
    public Jogo Reiniciar(string? lingua = null)
    {
        // The old Host goes first, while the static state it uses still exists.
        Host.Dispose();
        ProcessState.Reset();
        Plataforma = new HeadlessPlatform { Language = lingua ?? Plataforma.Language };
        Host = Iniciar();
        return this;
    }

    public Jogo Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++) Host.Tick();
        return this;
    }

    public static string? Preferencia(string pasta, string chave)
    {
        // A missing key gives null, but a missing file or a value that is not a string throws.
        var texto = File.ReadAllText(Path.Combine(pasta, Preferences.FileName));
        return System.Text.Json.Nodes.JsonNode.Parse(texto)?[chave]?.GetValue<string>();
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= Registrar;
        ProcessState.Reset();
        Directory.Delete(Pasta, recursive: true);
    }

    private Host Iniciar()
    {
        // Removing a handler that is not attached does nothing, so this pair leaves exactly one,
        // and a restart does not log lines twice.
        Log.Written -= Registrar;
        Log.Written += Registrar;
        var host = GameSetup.Create(Plataforma, Pasta, seed: 1, catalog: catalogo);
        Clock.Source = static () => new DateTime(2026, 6, 15, 12, 0, 0);
        return host;
    }

    private void Registrar(LogLevel nivel, string linha)
    {
        lock (Linhas) Linhas.Add(linha);
    }

}

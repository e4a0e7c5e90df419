namespace Zorvalind.Tests.TestSupport;

/// <summary>
/// A headless engine with a scene of the test's own making and no game in it. An error in the log fails the tick
/// that wrote it, unless the test says that it expects errors.
/// </summary>
public sealed class EngineHost : IDisposable
{
    public const string SceneName = "Test";

    private readonly List<string> errors = [];

    /// <param name="build">Fills the scene each time that it is loaded.</param>
    /// <param name="dataFolder">Where preferences go; null keeps them in memory.</param>
    public EngineHost(Action<SceneContent>? build = null, string? dataFolder = null, ResourceCatalog? catalog = null)
    {
        Catalog = catalog ?? new ResourceCatalog();
        Catalog.AddScene(SceneName, () =>
        {
            var content = new SceneContent();
            build?.Invoke(content);
            return content;
        });
        Log.Written += Record;
        Host = new Host(Catalog, Platform, dataFolder, seed: 1);
    }

    public ResourceCatalog Catalog { get; }
    public HeadlessPlatform Platform { get; } = new();
    public Host Host { get; }

    /// <summary>Every line logged so far, with its level.</summary>
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public IReadOnlyList<string> Errors => errors;

    /// <summary>True lets errors pass, for a test about how they are reported.</summary>
    public bool ExpectsErrors { get; set; }

    public EngineHost Enter(string scene = SceneName)
    {
        Host.Enter(scene);
        ThrowOnErrors();
        return this;
    }

    public EngineHost Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
        {
            Host.Tick();
            ThrowOnErrors();
        }
        return this;
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= Record;
    }

    private void ThrowOnErrors()
    {
        if (!ExpectsErrors && errors.Count > 0) throw new InvalidOperationException($"The engine logged an error: {errors[0]}");
    }

    private void Record(LogLevel level, string message)
    {
        lock (Lines)
        {
            Lines.Add((level, message));
            if (level == LogLevel.Error) errors.Add(message);
        }
    }
}

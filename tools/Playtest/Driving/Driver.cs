namespace Zorvalind.Playtest;

/// <summary>A headless game on a fast clock, with a player's hands and eyes. An error in the log fails whatever step caused it.</summary>
public sealed partial class Driver : IDisposable
{
    private readonly int seed;
    private readonly bool ownsFolder;
    private readonly List<string> errors = [];

    /// <summary>Starts the game, before any scene.</summary>
    /// <param name="seed">Seeds the rules' random source.</param>
    /// <param name="dataFolder">Without one, a temporary folder that goes with the driver.</param>
    /// <param name="settings">The text of a settings.json to start with.</param>
    public Driver(int seed = 1, string? dataFolder = null, string? settings = null)
    {
        this.seed = seed;
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("zorvalind-").FullName;
        if (settings is not null) File.WriteAllText(Path.Combine(DataFolder, "settings.json"), settings);
        Log.Written += Record;
        Host = Start();
    }

    public Host Host { get; private set; }
    public HeadlessPlatform Platform { get; } = new();
    public string DataFolder { get; }

    /// <summary>Every line logged so far.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The wall clock, which runs with the ticks.</summary>
    public DateTime Now { get; set; } = new(2026, 6, 15, 12, 0, 0);

    /// <summary>False lets the game go on after an error, as it does for a player.</summary>
    public bool StopsAtErrors { get; set; } = true;

    public IReadOnlyList<string> Errors => errors;

    /// <summary>Called before each tick: a pilot's place.</summary>
    public Action? BeforeTick { get; set; }

    public Driver Enter(string scene = GameContent.FirstScene)
    {
        Host.Enter(scene);
        return Tick();
    }

    /// <summary>Starts the game and waits for the menu to come out of the black.</summary>
    public Driver EnterMenu() => Enter().Until(() => MenuPrincipal.GetInstance() is GUIMenuPrincipal { guiAlfa: < 1 }, 30);

    /// <summary>Starts the game and, once the menu shows, taps the hero to run.</summary>
    public Driver EnterRun()
    {
        EnterMenu();
        Tap(PlayerStatus.GetInstance()!.Owner.Position + Vector3.UnitY * 0.3f);
        return Until(() => GameManager.GetGameManager() is { } director && director.IniciouPartida(), 2);
    }

    /// <summary>Quits and starts again on the same data folder, as a new process would, before any scene.</summary>
    public Driver Restart()
    {
        Host.Dispose();
        Host = Start();
        return this;
    }

    public Driver Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
        {
            BeforeTick?.Invoke();
            Now += TimeSpan.FromSeconds(1.0 / Time.TicksPerSecond);
            Host.Tick();
            if (StopsAtErrors && errors.Count > 0) throw new InvalidOperationException($"The game logged an error: {errors[0]}");
        }
        return this;
    }

    public Driver Wait(float seconds) => Tick((int)MathF.Round(seconds * Time.TicksPerSecond));

    /// <summary>Ticks until something holds, and fails when it does not within the time.</summary>
    public Driver Until(Func<bool> condition, float withinSeconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = (int)(withinSeconds * Time.TicksPerSecond); !condition(); left--)
        {
            if (left <= 0) throw new TimeoutException($"Not within {withinSeconds} s: {what}");
            Tick();
        }
        return this;
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= Record;
        ProcessState.Reset();
        if (ownsFolder) Directory.Delete(DataFolder, recursive: true);
    }

    private Host Start()
    {
        ProcessState.Reset();
        var host = GameSetup.Create(Platform, DataFolder, seed);
        Clock.Source = () => Now;
        return host;
    }

    private void Record(LogLevel level, string message)
    {
        lock (Lines)
        {
            Lines.Add(message);
            if (level == LogLevel.Error) errors.Add(message);
        }
    }
}

namespace Zorvalind.Desktop;

internal static class Program
{
    private const int Failed = 1;
    private const int CannotStart = 2;
    private const int AlreadyRunning = 3;
    private const int BadArguments = 64;

    // The game's own work runs on the main thread; the bakery keeps the rest of the machine for the window and the sound.
    private const int CoresLeftFree = 2;

    private static int Main(string[] args)
    {
        string folder;
        try
        {
            folder = Path.GetFullPath(DataFolder(args));
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is ArgumentException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Zorvalind cannot start: {error.Message}");
            return error is ArgumentException ? BadArguments : CannotStart;
        }

        // Taken before anything in the folder is touched, the log included.
        using var instance = InstanceLock.TryTake(folder);
        if (instance is null)
        {
            Console.Error.WriteLine($"Zorvalind is already running with the data folder {folder}.");
            return AlreadyRunning;
        }

        using var log = new FileLog(folder);
        if (instance.Trouble is { } trouble) Log.Warning(trouble);
        try
        {
            Play(folder);
            return 0;
        }
        catch (StartupFailure failure)
        {
            log.Fatal(failure.Message);
            return CannotStart;
        }
        catch (Exception error)
        {
            log.Fatal($"Zorvalind stopped: {error.Message.TrimEnd('.')}. The details are in {Path.Combine(folder, FileLog.FileName)}.", error);
            return Failed;
        }
    }

    private static void Play(string folder)
    {
        // The content's catalogue and the first picture's hero are put together while the window and its graphics
        // open: neither needs the other.
        var catalog = Task.Run(() => GameContent.Catalog);
        _ = Task.Run(GameContent.PrepareFirstPicture);
        using var window = GameWindow.Open();
        int seed = Random.Shared.Next();
        Log.Info($"Zorvalind {typeof(Program).Assembly.GetName().Version}, data in {folder}, seed {seed}.");

        using var host = GameSetup.Create(new DesktopPlatform(window), folder, seed, realTime: true, catalog.GetAwaiter().GetResult());
        window.Attach();
        Speaker.Open();
        host.Enter(GameContent.FirstScene);

        // The first picture comes before the bakers take the machine: until then they would only slow it down.
        if (!window.RunFrame(host)) return;
        int workers = Math.Max(1, Environment.ProcessorCount - CoresLeftFree);
        Bakery.Art.Open(workers);
        Bakery.Sounds.Open(workers);
        window.Run(host);
    }

    /// <summary>The folder named by --data, or the user's data folder.</summary>
    private static string DataFolder(string[] args)
    {
        if (args is ["--data", var named] && named != "") return named;
        if (args.Length > 0) throw new ArgumentException("Usage: Zorvalind [--data FOLDER]");

        string? shared = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = Path.IsPathFullyQualified(shared ?? "")
            ? shared!
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "Zorvalind");
    }
}

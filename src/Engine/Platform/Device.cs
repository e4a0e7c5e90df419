namespace Zorvalind.Engine;

/// <summary>The machine as the game sees it.</summary>
public static class Device
{
    private static IPlatform platform = new HeadlessPlatform();

    /// <summary>Raised once when the game ends, while the scene still stands: the last chance to save.</summary>
    public static event Action? Quitting;

    public static PlatformKind Kind { get; set; }

    /// <inheritdoc cref="IPlatform.Language"/>
    public static string Language => platform.Language;

    /// <summary>Where the game's files go; null when it keeps none.</summary>
    public static string? DataFolder { get; private set; }

    /// <summary>Pictures a second that the window draws at most. The game ticks at 60 regardless.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>The window is in the background.</summary>
    public static bool IsPaused { get; internal set; }

    public static bool WantsToQuit { get; private set; }

    public static void Quit() => WantsToQuit = true;

    /// <summary>Opens a web address in the browser. Anything but http and https is refused.</summary>
    public static bool OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            platform.OpenLink(uri);
            return true;
        }
        Log.Warning($"Not opening '{link}': it is not an http or https link.");
        return false;
    }

    public static void Vibrate() => platform.Vibrate();

    /// <summary>Saves the next picture drawn as a PNG in the data folder.</summary>
    public static void SaveScreenshot(string fileName) => platform.SaveScreenshot(Path.Combine(DataFolder ?? "", Path.GetFileName(fileName)));

    /// <summary>A locked cursor is also hidden.</summary>
    public static void SetCursorLocked(bool locked) => platform.SetCursorLocked(locked);

    public static void SetKeepAwake(bool awake) => platform.SetKeepAwake(awake);

    internal static void Reset(IPlatform machine, string? dataFolder)
    {
        (platform, DataFolder) = (machine, dataFolder);
        (Kind, TargetFrameRate, IsPaused, WantsToQuit, Quitting) = (PlatformKind.Desktop, Time.TicksPerSecond, false, false, null);
        Screen.Resize(Screen.DefaultWidth, Screen.DefaultHeight);
    }

    internal static void AnnounceQuit() => Quitting?.Invoke();
}

namespace Zorvalind.Engine;

public enum PlatformKind { Desktop, Android, IPhone, WindowsPhone8 }

/// <summary>What the machine does for the game. The game reaches it through <see cref="Device"/>.</summary>
public interface IPlatform
{
    /// <summary>The user's language as a two-letter code in lower case.</summary>
    string Language { get; }

    void OpenLink(Uri link);

    void Vibrate();

    void SaveScreenshot(string path);

    void SetCursorLocked(bool locked);

    void SetKeepAwake(bool awake);
}

/// <summary>A machine without window or devices, which remembers what it was asked to do.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Language { get; set; } = "en";
    public List<Uri> Links { get; } = [];
    public List<string> Screenshots { get; } = [];
    public int Vibrations { get; private set; }
    public bool CursorLocked { get; private set; }
    public bool KeptAwake { get; private set; }

    public void OpenLink(Uri link) => Links.Add(link);

    public void Vibrate() => Vibrations++;

    public void SaveScreenshot(string path) => Screenshots.Add(path);

    public void SetCursorLocked(bool locked) => CursorLocked = locked;

    public void SetKeepAwake(bool awake) => KeptAwake = awake;
}

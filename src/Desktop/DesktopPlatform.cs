using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zorvalind.Desktop;

/// <summary>What the desktop does for the game: its language, the browser, the gamepad's rumble, pictures, the mouse and the screen saver.</summary>
public sealed class DesktopPlatform(GameWindow window) : IPlatform
{
    private string? language;

    /// <summary>The user's first preferred language, or English when the system names none that fits.</summary>
    public string Language => language ??= ReadLanguage();

    /// <summary>Opens the address with the system's browser, without a shell in between. Only http and https are let through.</summary>
    public void OpenLink(Uri link)
    {
        if (!IsWebLink(link))
        {
            Log.Warning($"Not opening '{link}': only http and https links are opened.");
            return;
        }
        if (!Opener(link.AbsoluteUri)) Log.Warning($"Could not open {link.AbsoluteUri}: {SDL_GetError()}");
    }

    public void Vibrate() => window.Pads.Rumble();

    public void SaveScreenshot(string path) => window.SaveNextPicture(path);

    public void SetCursorLocked(bool locked) => window.SetRelativeMouse(locked);

    public void SetKeepAwake(bool awake)
    {
        if (awake) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
    }

    public static bool IsWebLink(Uri link) => link.IsAbsoluteUri && link.Scheme is "http" or "https";

    /// <summary>A language as the system names it ("pt", "de-CH"), as the game's two-letter code.</summary>
    public static string TwoLetterCode(string? name)
    {
        string code = (name ?? "").Split('-', '_')[0];
        return code.Length == 2 && code.All(char.IsAsciiLetter) ? code.ToLowerInvariant() : "en";
    }

    /// <summary>Hands an address to the system. A test puts something harmless here.</summary>
    internal Func<string, bool> Opener { get; init; } = static address => SDL_OpenURL(address);

    private static unsafe string ReadLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        string? first = locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null;
        return TwoLetterCode(first);
    }
}

namespace Zorvalind.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log. Whoever runs the game decides where the lines go.</summary>
public static class Log
{
    /// <summary>Raised for each line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    /// <summary>Something outside the game went wrong (a file, a device) and the game coped.</summary>
    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    /// <summary>A fault of the game itself. It fails a test or a playtest.</summary>
    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);
}

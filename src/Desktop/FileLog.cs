namespace Zorvalind.Desktop;

/// <summary>Writes the game's log to a file in the data folder, and its warnings and errors to the terminal too.</summary>
public sealed class FileLog : IDisposable
{
    public const string FileName = "log.txt";

    /// <summary>The log of the game before, which may tell what went wrong with it.</summary>
    public const string PreviousFileName = "log.old.txt";

    private readonly Lock gate = new();
    private readonly StreamWriter? writer;

    public FileLog(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            writer = new StreamWriter(path, append: false) { AutoFlush = true };
        }
        catch (Exception error) when (SafeFile.IsFileTrouble(error))
        {
            Console.Error.WriteLine($"Warning: the log cannot be written to {path} ({error.Message}).");
        }
        Log.Written += Write;
    }

    /// <summary>The one line that tells why the game could not go on: on the terminal once, and in the file.</summary>
    public void Fatal(string line, Exception? details = null)
    {
        WriteToFile(LogLevel.Error, details is null ? line : $"{line}\n{details}");
        Console.Error.WriteLine(line);
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate) writer?.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        WriteToFile(level, message);
        if (level != LogLevel.Info) Console.Error.WriteLine($"{level}: {message}");
    }

    private void WriteToFile(LogLevel level, string message)
    {
        lock (gate)
        {
            try
            {
                writer?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}");
            }
            catch (Exception error) when (SafeFile.IsFileTrouble(error) || error is ObjectDisposedException)
            {
                // A full disk must not stop the game; the terminal still has the warnings.
            }
        }
    }
}

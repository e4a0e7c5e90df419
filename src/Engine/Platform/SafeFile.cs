using System.Text;

namespace Zorvalind.Engine;

/// <summary>
/// A text file that survives a crash at any moment. It is replaced atomically, the copy before it is kept,
/// and a file that cannot be read is set aside under another name, never overwritten.
/// </summary>
public sealed class SafeFile(string path)
{
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string backup = path + ".bak";
    private string? lastGood;
    private bool unreadableInPlace;

    /// <summary>Reads the file or, failing that, its last good copy. Null when there is neither.</summary>
    /// <param name="parse">Returns null for a text that it cannot make sense of.</param>
    public T? Read<T>(Func<string, T?> parse) where T : class => TryRead(path, parse) ?? TryRead(backup, parse);

    /// <summary>False, with a line in the log, when the write failed; the old file is then still whole.</summary>
    public bool Write(string text)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (unreadableInPlace) SetAside(path);
            if (lastGood is not null) Replace(backup, lastGood);
            Replace(path, text);
            lastGood = text;
            return true;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            Log.Warning($"Could not save {path}: {error.Message}");
            return false;
        }
    }

    public static bool IsFileTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void Replace(string target, string text)
    {
        string draft = target + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, target, overwrite: true);
    }

    private T? TryRead<T>(string file, Func<string, T?> parse) where T : class
    {
        if (!File.Exists(file)) return null;

        if (ReadText(file) is { } text && parse(text) is { } value)
        {
            lastGood = text;
            return value;
        }

        try
        {
            unreadableInPlace |= file == path;
            SetAside(file);
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            Log.Warning($"{file} cannot be read, nor moved aside yet: {error.Message}");
        }
        return null;
    }

    private static string? ReadText(string file)
    {
        try
        {
            return File.ReadAllText(file, Strict);
        }
        catch (Exception error) when (IsFileTrouble(error) || error is DecoderFallbackException)
        {
            return null;
        }
    }

    private void SetAside(string file)
    {
        if (File.Exists(file))
        {
            string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.unreadable-{n}").First(name => !Path.Exists(name));
            File.Move(file, aside);
            Log.Warning($"{file} could not be read and was kept as {aside}.");
        }
        if (file == path) unreadableInPlace = false;
    }
}

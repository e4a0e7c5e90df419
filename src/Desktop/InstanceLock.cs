namespace Zorvalind.Desktop;

/// <summary>
/// Holds a data folder for one game at a time, so that a second game cannot overwrite the first one's save.
/// The operating system lets go of it when the process ends, however it ends.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "zorvalind.lock";

    // What the system says when another process holds the lock: EWOULDBLOCK on Linux and on macOS, and Windows' sharing and lock violations.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream? stream;

    private InstanceLock(FileStream? stream, string? trouble) => (this.stream, Trouble) = (stream, trouble);

    /// <summary>Why the folder could not be locked, when the game goes on without the lock; null when it holds it.</summary>
    public string? Trouble { get; }

    /// <summary>Null when another game holds the folder.</summary>
    public static InstanceLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, FileName);
        try
        {
            return new InstanceLock(Open(path, FileAccess.ReadWrite), null);
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            return null;
        }
        catch (Exception error) when (SafeFile.IsFileTrouble(error))
        {
            // A folder that the game may not write to can still be held through a lock file that is there to be read.
            // Without one, nothing can be saved there either, so the game goes on and says why saving may fail.
            try
            {
                if (File.Exists(path)) return new InstanceLock(Open(path, FileAccess.Read), null);
            }
            catch (IOException again) when (HeldElsewhere.Contains(again.HResult))
            {
                return null;
            }
            catch (Exception again) when (SafeFile.IsFileTrouble(again))
            {
                error = again;
            }
            return new InstanceLock(null, $"The data folder cannot be locked through {path} ({error.Message}); the game may fail to save there.");
        }
    }

    public void Dispose() => stream?.Dispose();

    private static FileStream Open(string path, FileAccess access) =>
        new(path, access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate, access, FileShare.None);
}

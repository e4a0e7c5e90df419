/*
 * Checks how preferences are saved and loaded across restarts, using real files in a temporary
 * folder. Start stands for a restart: it disposes the running host and makes a new one on the same
 * folder, so values read afterwards come from disk. A save leaves the previous file as a .bak
 * copy, which loading falls back on when the main file is missing or unreadable.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

/// <summary>The preferences file, which holds the player's whole record and must survive any crash and any bad disk.</summary>
public sealed class FileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zorvalind-files-").FullName;
    private EngineHost? engine;

    private string Saved => Path.Combine(folder, Preferences.FileName);
    private string Backup => Saved + ".bak";

    /// <summary>
    /// The engine is disposed before its folder is deleted. It is null if a test stopped before its
    /// first Start.
    /// </summary>
    public void Dispose()
    {
        engine?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_save_replaces_the_file_whole_and_keeps_the_last_good_copy()
    {
        Start();
        Preferences.SetInt("coins", 10);
        Assert.True(Preferences.Save());
        // The first save has no earlier file to keep, so there is no backup yet.
        Assert.False(File.Exists(Backup));

        Preferences.SetInt("coins", 25);
        Preferences.SetString("name", "Tobrevalde");
        Assert.True(Preferences.Save());

        Assert.Equal(["preferences.json", "preferences.json.bak"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Start();
        Assert.Equal(25, Preferences.GetInt("coins"));
        Assert.Equal("Tobrevalde", Preferences.GetString("name"));
        // With the main file gone, the next start must read the backup, which holds the state of
        // the first save: 10 coins, not 25.
        File.Delete(Saved);
        Start();
        Assert.Equal(10, Preferences.GetInt("coins"));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"coins\": ")]
    [InlineData("")]
    [InlineData("\xff\xfe broken bytes")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_is_used(string broken)
    {
        Start();
        Preferences.SetInt("coins", 10);
        Preferences.Save();
        // The second save is what puts 10 into the backup. After one save there would be nothing
        // to fall back on.
        Preferences.SetInt("coins", 20);
        Preferences.Save();
        engine!.Dispose();
        // Latin-1 writes each character up to 0xFF as one byte, so the broken text reaches the
        // disk as the bytes 0xFF 0xFE, which are not valid UTF-8.
        byte[] bytes = System.Text.Encoding.Latin1.GetBytes(broken);
        File.WriteAllBytes(Saved, bytes);

        Start();

        Assert.Equal(10, Preferences.GetInt("coins"));
        Assert.Equal(bytes, File.ReadAllBytes(Saved + ".unreadable-1"));
        Assert.Contains(engine!.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains(".unreadable-1"));

        // It is never overwritten: a second bad file goes beside the first.
        engine.Dispose();
        File.WriteAllText(Saved, "also broken");
        Start();
        Assert.Equal(bytes, File.ReadAllBytes(Saved + ".unreadable-1"));
        Assert.Equal("also broken", File.ReadAllText(Saved + ".unreadable-2"));
        // Still 10 after two bad files, so neither was copied over the good backup.
        Assert.Equal(10, Preferences.GetInt("coins"));
    }

    [Fact]
    public void A_failing_write_is_logged_leaves_the_old_file_whole_and_is_tried_again_at_the_next_save()
    {
        Start();
        Preferences.SetInt("coins", 10);
        Preferences.Save();
        string before = File.ReadAllText(Saved);

        // Something in the way of the draft makes the write fail, also for root, whom a read-only folder does not stop.
        string draft = Saved + ".new";
        Directory.CreateDirectory(draft);
        Preferences.SetInt("coins", 99);
        Assert.False(Preferences.Save());

        Assert.Equal(before, File.ReadAllText(Saved));
        Assert.Contains(engine!.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("Could not save"));

        Directory.Delete(draft);
        // Nothing is set between the two saves, so the failed one must have kept 99 as still
        // unsaved.
        Assert.True(Preferences.Save());
        Start();
        Assert.Equal(99, Preferences.GetInt("coins"));
    }

    private void Start()
    {
        engine?.Dispose();
        engine = new EngineHost(dataFolder: folder);
    }
}

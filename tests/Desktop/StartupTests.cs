/*
 * Runs the built game through Executable against a temporary data folder and checks how it refuses
 * to start: exit code, error lines and the files it leaves behind. The lock tests also take
 * InstanceLock in this process, so that the child meets a folder already in use. Most runs have no
 * display, so a game that gets past the lock ends by reporting that.
 */
namespace Zorvalind.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zorvalind-start-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_fails_and_the_log_before_is_kept()
    {
        // Stands for the log of an earlier run, which must be moved to the previous-log name and
        // not overwritten.
        File.WriteAllText(Path.Combine(folder, FileLog.FileName), "the game before");

        var (exitCode, errors) = Executable.Run(folder);

        Assert.NotEqual(0, exitCode);
        string line = Assert.Single(errors);
        Assert.Contains("display", line);
        // Stack trace lines of .NET begin this way, so this rules out an unhandled exception's
        // output.
        Assert.DoesNotContain("   at ", line);
        Assert.Contains(line, File.ReadAllText(Path.Combine(folder, FileLog.FileName)));
        Assert.Equal("the game before", File.ReadAllText(Path.Combine(folder, FileLog.PreviousFileName)));
    }

    [WindowFact(NeedsSoftwareGl = true)]
    public void Without_OpenGL_3_3_the_game_says_so_in_one_line_and_fails()
    {
        // Mesa then reports OpenGL 3.2, one step below what the game needs, while the display
        // stays available.
        var (exitCode, errors) = Executable.Run(folder, withDisplay: true, ("MESA_GL_VERSION_OVERRIDE", "3.2"));

        Assert.NotEqual(0, exitCode);
        string line = Assert.Single(errors);
        Assert.Contains("OpenGL 3.3", line);
        Assert.DoesNotContain("   at ", line);
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_is_refused_before_it_touches_anything_there()
    {
        string save = Path.Combine(folder, Preferences.FileName), log = Path.Combine(folder, FileLog.FileName);
        File.WriteAllText(save, """{ "nsg": "the first game's" }""");
        File.WriteAllText(log, "the first game's log");
        using var first = InstanceLock.TryTake(folder);
        Assert.NotNull(first);
        // Null means that the folder is taken, and it is given even to a second attempt from the
        // same process.
        Assert.Null(InstanceLock.TryTake(folder));

        var (exitCode, errors) = Executable.Run(folder);

        Assert.NotEqual(0, exitCode);
        Assert.Equal([$"Zorvalind is already running with the data folder {folder}."], errors);
        Assert.Equal("the first game's log", File.ReadAllText(log));
        Assert.Equal("""{ "nsg": "the first game's" }""", File.ReadAllText(save));
        // A previous log would show that the child had already begun its own log before it looked
        // at the lock.
        Assert.False(File.Exists(Path.Combine(folder, FileLog.PreviousFileName)));

        // Another folder is another game, which goes as far as looking for a display.
        string other = Directory.CreateTempSubdirectory("zorvalind-other-").FullName;
        try
        {
            Assert.Contains("display", Assert.Single(Executable.Run(other).Errors));
        }
        finally
        {
            Directory.Delete(other, recursive: true);
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_locked_is_not_taken_for_a_running_game_and_the_game_goes_on_with_a_warning()
    {
        // Whatever stands in the lock's place, the game cannot hold it; root is refused this as much as anyone.
        Directory.CreateDirectory(Path.Combine(folder, InstanceLock.FileName));

        // A directory under the lock's name cannot be opened as a file. TryTake then gives an
        // object with Trouble set, not null, which is kept for a folder in use. The block releases
        // it before the child starts.
        using (var taken = InstanceLock.TryTake(folder))
        {
            Assert.NotNull(taken);
            Assert.Contains(InstanceLock.FileName, taken.Trouble);
        }

        var (exitCode, errors) = Executable.Run(folder);

        Assert.NotEqual(0, exitCode);
        Assert.DoesNotContain(errors, line => line.Contains("already running") || line.Contains("   at "));
        Assert.Contains(errors, line => line.Contains("Warning") && line.Contains(InstanceLock.FileName));
        // The display error comes last, which shows that the game went on past the lock warning.
        Assert.Contains("display", errors[^1]);
    }

    [Fact]
    public void The_folder_is_free_again_once_its_game_lets_go()
    {
        // The lock file may stay behind; what counts is that disposing frees it for the next
        // taker.
        InstanceLock.TryTake(folder)!.Dispose();

        using var again = InstanceLock.TryTake(folder);

        Assert.NotNull(again);
    }
}

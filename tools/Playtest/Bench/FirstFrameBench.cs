using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorvalind.Playtest;

/// <summary>
/// Starts the real executable on a fresh data folder and reads from its log when its first picture was shown, counted
/// from the start of its process; once it shows its menu, its peak of memory; then minimises its window and measures
/// the processor it uses meanwhile.
/// </summary>
internal static partial class FirstFrameBench
{
    private const int StartTimeoutMs = 30_000;
    private const int MenuReachedMs = 25_000;
    private const int MinimisedSeconds = 10;

    // The bakers go on making meshes and sounds for a while after the first picture, minimised or not.
    private const int BakersDoneSeconds = 30;

    public sealed record Result(double FirstFrameMs, double PeakMb, double MinimisedCpuPercent, double MinimisedLaterCpuPercent, int Errors);

    [GeneratedRegex(@"First picture [0-9.]+ s after the window began to open, ([0-9.]+) s after the process started")]
    private static partial Regex FirstPicture();

    public static Result Measure(string? executable)
    {
        string game = executable ?? Path.Combine(RepositoryRoot(), "src", "Desktop", "bin", "Release", "net10.0", "Zorvalind.dll");
        if (!File.Exists(game)) throw new FileNotFoundException($"Build the game first (dotnet build src/Desktop -c Release): {game} is missing.");

        var folder = Directory.CreateTempSubdirectory("zorvalind-bench-");
        var start = new ProcessStartInfo("dotnet") { ArgumentList = { game, "--data", folder.FullName }, UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            string log = Path.Combine(folder.FullName, FileLog.FileName);
            double firstFrame = double.NaN;
            var waited = Stopwatch.StartNew();
            while (waited.ElapsedMilliseconds < StartTimeoutMs && double.IsNaN(firstFrame) && !process.HasExited)
            {
                Thread.Sleep(20);
                if (File.Exists(log) && FirstPicture().Match(ReadShared(log)) is { Success: true } found)
                    firstFrame = double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture) * 1000;
            }

            // The peak is read once the game has gone on from the splash to its menu, before it is minimised: a
            // minimised game ticks no more and would stay in the splash, holding less than a player's does.
            Thread.Sleep(MenuReachedMs);
            double peak = process.HasExited ? double.NaN : PeakMb(process.Id);
            double cpu = double.NaN, later = double.NaN;
            if (!process.HasExited && Minimise(process.Id))
            {
                Thread.Sleep(1000);
                cpu = CpuPercent(process.Id);
                Thread.Sleep(BakersDoneSeconds * 1000);
                later = CpuPercent(process.Id);
            }
            int errors = File.Exists(log) ? ReadShared(log).Split('\n').Count(line => line.Split(' ', 3) is [_, "Error", _]) : 1;
            return new Result(firstFrame, peak, cpu, later, double.IsNaN(firstFrame) ? errors + 1 : errors);
        }
        finally
        {
            if (!process.HasExited) process.Kill();
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    // The window of this process, found by its owner's id, as a window manager would minimise it.
    private static bool Minimise(int pid)
    {
        using var search = Process.Start(new ProcessStartInfo("xdotool", ["search", "--pid", pid.ToString(CultureInfo.InvariantCulture), "--name", GameWindow.Title]) { RedirectStandardOutput = true })!;
        string windows = search.StandardOutput.ReadToEnd();
        search.WaitForExit();
        var window = windows.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        if (window is null) return false;

        // Without a window manager nothing answers the request to minimise; unmapping the window is what a manager
        // does with a minimised one, and the game hears either.
        using var minimise = Process.Start("xdotool", ["windowminimize", window]);
        minimise.WaitForExit();
        using var unmap = Process.Start("xdotool", ["windowunmap", window]);
        unmap.WaitForExit();
        return unmap.ExitCode == 0;
    }

    private static double CpuPercent(int pid)
    {
        double before = CpuSeconds(pid);
        Thread.Sleep(MinimisedSeconds * 1000);
        return (CpuSeconds(pid) - before) / MinimisedSeconds * 100;
    }

    // User and system time from /proc, in clock ticks of 1/100 s.
    private static double CpuSeconds(int pid)
    {
        string stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / 100.0;
    }

    private static double PeakMb(int pid)
    {
        var line = File.ReadAllLines($"/proc/{pid}/status").First(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Zorvalind.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("The repository's root is not above the playtest.");
    }
}

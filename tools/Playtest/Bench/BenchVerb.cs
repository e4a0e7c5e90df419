using System.Diagnostics;
using System.Text.Json;

namespace Zorvalind.Playtest;

/// <summary>
/// Measures the game in its busiest moments: ticks of a long headless run, retries of the game scene, frames of the real
/// renderer in a window, and the real executable's first picture. Prints one line of JSON; any logged error fails it.
/// </summary>
internal static class BenchVerb
{
    public static int Run(string[] args)
    {
        bool window = !args.Contains("--headless"), headless = !args.Contains("--window");
        string? moment = Option(args, "--moment");
        var line = new Dictionary<string, object>();
        int errors = 0;

        if (headless)
        {
            // Asked for, the types that the run's ticks allocate most go to the error stream; the pilot's are among them.
            using var sampler = args.Contains("--allocations") ? new AllocationSampler() : null;
            var ticks = HeadlessBench.Measure(sampler);
            foreach (var (type, bytes) in sampler?.Top(40) ?? []) Console.Error.WriteLine($"{bytes / 1024,10} KB  {type}");
            errors += ticks.Errors;
            line["tickMs"] = Round(ticks.TickMs, 4);
            line["tickMs500"] = Round(ticks.TickMs500, 4);
            line["tickMs13000"] = Round(ticks.TickMs13000, 4);
            line["tickRatio"] = Round(ticks.TickMs13000 / ticks.TickMs500, 2);
            line["bytesPerTick"] = Math.Round(ticks.BytesPerTick);
            line["reachedM"] = ticks.Reached;
            line["reloadMs"] = Round(ticks.ReloadMs, 1);
            line["reloadMsMax"] = Round(ticks.ReloadMsMax, 1);
            line["retryGrowthMb"] = Round(ticks.GrowthMb, 1);
        }
        if (window)
        {
            var frames = WindowBench.Measure(moment);
            errors += frames.Errors;
            line["frameMs"] = Round(frames.MedianMs, 2);
            line["frameMsP99"] = Round(frames.P99Ms, 2);
            line["emptyFrameMs"] = Round(frames.EmptyMs, 2);
            line["trialFrameMs"] = Round(frames.TrialMs, 2);
            line["trialTriangles"] = frames.TrialTriangles;
            line["drawCalls"] = frames.MostDrawCalls;
            line["triangles"] = frames.MostTriangles;
            line["moments"] = frames.Moments;

            // This process after the runs in the window: its peak, what it holds now, and what of that is the managed heap.
            using (var self = Process.GetCurrentProcess())
            {
                line["windowPeakMb"] = Round(self.PeakWorkingSet64 / 1048576.0, 0);
                line["windowInUseMb"] = Round(self.WorkingSet64 / 1048576.0, 0);
            }
            line["windowHeapMb"] = Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 0);

            // One moment alone, asked for by a part of its name, is for looking into its frames: the start is not measured.
            if (moment is null)
            {
                var start = FirstFrameBench.Measure(Option(args, "--desktop"));
                errors += start.Errors;
                line["firstFrameMs"] = Round(start.FirstFrameMs, 0);
                line["gamePeakMb"] = Round(start.PeakMb, 0);
                line["minimisedCpu"] = Round(start.MinimisedCpuPercent, 2);
                line["minimisedLaterCpu"] = Round(start.MinimisedLaterCpuPercent, 2);
            }
        }
        line["peakMb"] = Round(Math.Max(Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0, line.TryGetValue("gamePeakMb", out var game) ? (double)game : 0), 0);
        line["errors"] = errors;
        line["load"] = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Trim() : "";
        Console.WriteLine(JsonSerializer.Serialize(line));
        return errors == 0 ? 0 : 1;
    }

    public static double Round(double value, int digits) => double.IsFinite(value) ? Math.Round(value, digits) : -1;

    private static string? Option(string[] args, string name)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}

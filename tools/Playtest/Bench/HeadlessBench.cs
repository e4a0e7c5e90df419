using System.Diagnostics;

namespace Zorvalind.Playtest;

/// <summary>A long headless run timed tick by tick, and the retry of a run done many times over.</summary>
internal static class HeadlessBench
{
    private const int Seed = 1;
    private const float Near = 500, Far = 13_000;

    // Each measured stretch is 20 seconds of play.
    private const int Stretch = 20 * Time.TicksPerSecond;
    private const int Retries = 50;
    private const float SecondsPerRetry = 3;

    public sealed record Result(double TickMs, double TickMs500, double TickMs13000, double BytesPerTick, int Reached, double ReloadMs, double ReloadMsMax, double GrowthMb, int Errors);

    public static Result Measure(AllocationSampler? sampler = null)
    {
        using var driver = new Driver(Seed) { StopsAtErrors = false };
        var pilot = new Pilot { Revives = true };
        driver.BeforeTick = pilot.Act;
        driver.EnterRun();

        // Warm the code up, so that the first stretch is not timing the compiler. From here the pilot acts outside the
        // measured tick: his looking around is not the game's cost.
        driver.Tick(Time.TicksPerSecond);
        driver.BeforeTick = null;
        GC.Collect();
        sampler?.Restart();

        long ticks = 0, bytes = 0, nearFrom = -1, farFrom = -1;
        double nearMs = 0, farMs = 0, totalMs = 0;
        while (ticks < 60 * 60 * Time.TicksPerSecond)
        {
            float at = Distance();
            if (nearFrom < 0 && at >= Near) nearFrom = ticks;
            if (farFrom < 0 && at >= Far) farFrom = ticks;
            if (farFrom >= 0 && ticks - farFrom >= Stretch || PlayerStatus.GetInstance() is { } status && status.EstaMorto()) break;

            pilot.Act();
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long started = Stopwatch.GetTimestamp();
            driver.Tick();
            double ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            totalMs += ms;
            if (nearFrom >= 0 && ticks - nearFrom < Stretch) nearMs += ms;
            if (farFrom >= 0 && ticks - farFrom < Stretch) farMs += ms;
            ticks++;
        }
        sampler?.Freeze();
        int reached = (int)Distance();
        double tickMs = totalMs / Math.Max(ticks, 1);

        driver.BeforeTick = pilot.Act;
        var (reload, reloadMax, growth) = Retry(driver);
        return new Result(tickMs, nearFrom >= 0 ? nearMs / Stretch : double.NaN, farFrom >= 0 ? farMs / Stretch : double.NaN, bytes / (double)Math.Max(ticks, 1),
            reached, reload, reloadMax, growth, driver.Errors.Count);
    }

    private static float Distance() => PlayerStatus.GetInstance()?.GetDistanciaPercorrida() ?? 0;

    // The score screen's retry, as the game does it: through the loading scene and back into a run. The time is that of
    // the tick in which the game scene is built and woken; the growth is that of the managed heap and the process.
    private static (double Median, double Most, double GrowthMb) Retry(Driver driver)
    {
        var times = new List<double>();
        double first = 0;
        for (int i = 0; i < Retries; i++)
        {
            GameManager.tentarDeNovo = true;
            Scene.Load(LoadingScene.Name);
            driver.Until(() => Scene.Name == LoadingScene.Name, 5);
            while (true)
            {
                long start = Stopwatch.GetTimestamp();
                driver.Tick();
                if (Scene.Name != GameScene.Name) continue;
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                break;
            }
            driver.Until(() => GameManager.GetGameManager() is { } director && director.IniciouPartida(), 10);
            driver.Wait(SecondsPerRetry);
            if (i == 0) first = Footprint();
        }
        double growth = Footprint() - first;
        times.Sort();
        return (times[times.Count / 2], times[^1], growth);
    }

    private static double Footprint()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
    }
}

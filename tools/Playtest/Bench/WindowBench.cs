using System.Diagnostics;
using static SDL.SDL3;

namespace Zorvalind.Playtest;

/// <summary>
/// Frames of the real renderer in a window of 1280 × 800 without multisampling, in the run's busiest moments: each
/// frame is one tick, the drawing and the swap, timed to the end of the graphics work.
/// </summary>
internal static class WindowBench
{
    public const int Width = 1280, Height = 800;
    private const int EmptyFrames = 120;
    private static readonly TimeSpan BakingTimeout = TimeSpan.FromMinutes(3);

    // The game keeps two cores free of its bakers. Sounds are not baked: the frames are measured, not heard.
    private const int CoresLeftFree = 2;

    public sealed record Result(double MedianMs, double P99Ms, double EmptyMs, double TrialMs, int TrialTriangles, int MostDrawCalls, int MostTriangles, Dictionary<string, object> Moments, int Errors);

    /// <param name="only">A part of the name of the one moment to play, or null for all.</param>
    public static Result Measure(string? only = null)
    {
        using var surface = new GlSurface("Zorvalind bench", Width, Height, hidden: false, multisample: false);
        SDL_GL_SetSwapInterval(0);
        int workers = Math.Max(1, Environment.ProcessorCount - CoresLeftFree);
        if (!Bakery.Art.IsOpen) Bakery.Art.Open(workers);

        // The game's splash holds the run back until the art is baked; so does the bench.
        var baking = Stopwatch.StartNew();
        while (Bakery.Art.Progress < 1 && baking.Elapsed < BakingTimeout) Thread.Sleep(50);

        var all = new List<double>();
        var moments = new Dictionary<string, object>();
        int mostCalls = 0, mostTriangles = 0, errors = 0;
        foreach (var moment in BusyMoments.All.Where(m => only is null || m.Name.Contains(only, StringComparison.Ordinal)))
        {
            var frames = new List<double>();
            var parts = new Parts();
            int calls = 0, triangles = 0;
            errors += Play(surface, moment, frames, parts, ref calls, ref triangles);
            all.AddRange(frames);
            (mostCalls, mostTriangles) = (Math.Max(mostCalls, calls), Math.Max(mostTriangles, triangles));
            frames.Sort();
            Console.Error.WriteLine($"{moment.Name}: median {Percentile(frames, 0.5):0.0} ms, p99 {Percentile(frames, 0.99):0.0} ms, tick {Median(parts.Tick):0.00}, list {Median(parts.List):0.00}, render {Median(parts.Render):0.00} (calls {Median(parts.Calls):0.00}), {calls} calls, {triangles} triangles");
            moments[moment.Name] = new
            {
                median = BenchVerb.Round(Percentile(frames, 0.5), 2),
                p99 = BenchVerb.Round(Percentile(frames, 0.99), 2),
                most = BenchVerb.Round(frames.Count > 0 ? frames[^1] : 0, 1),
                frames = frames.Count,
                drawCalls = calls,
                triangles,
                tickMs = BenchVerb.Round(Median(parts.Tick), 2),
                listMs = BenchVerb.Round(Median(parts.List), 2),
                renderMs = BenchVerb.Round(Median(parts.Render), 2),
                callsMs = BenchVerb.Round(Median(parts.Calls), 2)
            };
        }
        all.Sort();
        double empty = Empty(surface);
        var (trial, trialTriangles) = Trial(surface);
        return new Result(Percentile(all, 0.5), Percentile(all, 0.99), empty, trial, trialTriangles, mostCalls, mostTriangles, moments, errors);
    }

    private static double Median(List<double> times) => Percentile([.. times.Order()], 0.5);

    // Where a typical frame's time goes: the game's tick, gathering what the camera sees, and the graphics work, of which
    // the calls are the part spent handing the picture over (a software renderer sets up its triangles in them).
    private sealed class Parts
    {
        public List<double> Tick { get; } = [];
        public List<double> List { get; } = [];
        public List<double> Render { get; } = [];
        public List<double> Calls { get; } = [];
    }

    private static int Play(GlSurface surface, BusyMoments.Moment moment, List<double> frames, Parts parts, ref int calls, ref int triangles)
    {
        using var driver = new Driver(moment.Seed) { StopsAtErrors = false };
        Engine.Screen.Resize(Width, Height);
        var pilot = new Pilot { Revives = true };
        driver.BeforeTick = pilot.Act;
        moment.SetUp(driver);

        var list = new DrawList();
        var gl = surface.Gl;
        for (int i = 0; i < moment.Seconds * Time.TicksPerSecond; i++)
        {
            SDL_PumpEvents();

            long start = Stopwatch.GetTimestamp();
            driver.Tick();
            long ticked = Stopwatch.GetTimestamp();
            driver.Host.Draw(list);
            long listed = Stopwatch.GetTimestamp();
            surface.Renderer.Render(list, Width, Height);
            long called = Stopwatch.GetTimestamp();
            surface.Swap();
            gl.Finish();
            long done = Stopwatch.GetTimestamp();
            frames.Add(Stopwatch.GetElapsedTime(start, done).TotalMilliseconds);
            parts.Tick.Add(Stopwatch.GetElapsedTime(start, ticked).TotalMilliseconds);
            parts.List.Add(Stopwatch.GetElapsedTime(ticked, listed).TotalMilliseconds);
            parts.Render.Add(Stopwatch.GetElapsedTime(listed, done).TotalMilliseconds);
            parts.Calls.Add(Stopwatch.GetElapsedTime(listed, called).TotalMilliseconds);
            calls = Math.Max(calls, surface.Renderer.DrawCalls);
            triangles = Math.Max(triangles, surface.Renderer.Triangles);
            if (PlayerStatus.GetInstance() is { } status && status.EstaMorto()) break;
        }
        return driver.Errors.Count;
    }

    // The floor under every frame: clearing, the swap and the wait for the graphics work, with nothing in the picture.
    private static double Empty(GlSurface surface) => MedianFrame(surface, new DrawList());

    // The median of a run of frames that draw the same list, each whole and timed to the end of its graphics work.
    private static double MedianFrame(GlSurface surface, DrawList list)
    {
        surface.Renderer.KeepsStill = false;
        var times = new List<double>();
        for (int i = 0; i < EmptyFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            surface.Renderer.Render(list, Width, Height);
            surface.Swap();
            surface.Gl.Finish();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        surface.Renderer.KeepsStill = true;
        times.Sort();
        return Percentile(times, 0.5);
    }

    // A yardstick for a loaded machine: about 95,000 triangles in 150 calls, each a ball of its own in a material of its
    // own, filling the picture. Its time next to the game's says how much of a slow frame is the machine.
    private static (double Ms, int Triangles) Trial(GlSurface surface)
    {
        const int Columns = 15, Rows = 10;
        var roots = new SceneObject[Columns * Rows];
        for (int i = 0; i < roots.Length; i++)
        {
            var ball = new SceneObject("Bola") { LocalPosition = new Vector3((i % Columns - (Columns - 1) / 2f) * 1.1f, (i / Columns - (Rows - 1) / 2f) * 1.1f, 0) };
            ball.Add(new MeshRenderer { Mesh = MeshBuilder.Mesh(b => b.Ball(Vector3.Zero, 0.75f, 25)), SharedMaterial = new Material { Color = 0xE0A060 } });
            roots[i] = ball;
        }
        var list = new DrawList();
        list.World.Capture(new CameraView(new Vector3(0, 0, -16), Quaternion.Identity, 0.36f, Width / (float)Height) { Background = 0x3EA0EB }, new Lighting(), roots);
        return (MedianFrame(surface, list), surface.Renderer.Triangles);
    }

    private static double Percentile(List<double> sorted, double share) =>
        sorted.Count == 0 ? double.NaN : sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
}

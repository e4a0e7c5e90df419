using System.Diagnostics;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvalind.Desktop;

// The main loop: as many ticks as the clock owes, then one picture.
public sealed unsafe partial class GameWindow
{
    // After a stall the game skips ahead rather than race through the backlog.
    private const int MostTicksPerFrame = 6;
    private const int AwayWaitMs = 100;

    private static readonly long TickLength = Stopwatch.Frequency / Time.TicksPerSecond;

    private readonly DrawList picture = new();
    private readonly long openedAt;
    private long lastClock, owed, frameStart;
    private bool closeRequested;
    private string? screenshotPath;

    /// <summary>The player closed the window, or the game asked to quit.</summary>
    public bool IsClosing => closeRequested || Device.WantsToQuit;

    /// <summary>From the moment the window began to open to the first picture shown; null before that.</summary>
    public TimeSpan? FirstFrameTime { get; private set; }

    public int FramesShown { get; private set; }

    /// <summary>Runs the game until the window closes or the game quits.</summary>
    public void Run(Host host)
    {
        while (RunFrame(host)) { }
    }

    /// <summary>One pass of the loop. False once the game should end.</summary>
    public bool RunFrame(Host host)
    {
        PumpEvents(host);
        if (IsClosing) return false;

        if (IsAway)
        {
            WaitWhileAway(host);
            return !IsClosing;
        }

        frameStart = Stopwatch.GetTimestamp();
        RunTicks(host);
        if (IsClosing) return false;

        Draw(host);
        WaitForNextFrame();
        return true;
    }

    private void RunTicks(Host host)
    {
        for (int i = RunOwedTicks(); i > 0 && !IsClosing; i--) host.Tick();
    }

    /// <summary>The next picture drawn goes to this file as a PNG.</summary>
    public void SaveNextPicture(string path) => screenshotPath = path;

    private int RunOwedTicks()
    {
        long now = Stopwatch.GetTimestamp();
        owed += lastClock == 0 ? TickLength : now - lastClock;
        lastClock = now;

        long ticks = owed / TickLength;
        if (ticks > MostTicksPerFrame)
        {
            owed = 0;
            return MostTicksPerFrame;
        }
        owed -= ticks * TickLength;
        return (int)ticks;
    }

    private void Draw(Host host)
    {
        host.Draw(picture);
        Renderer.Render(picture, WidthPx, HeightPx);
        if (screenshotPath is { } path) SavePicture(path);
        WhileDrawing(host);
        SDL_GL_SwapWindow(window);

        if (FramesShown++ == 0)
        {
            FirstFrameTime = Stopwatch.GetElapsedTime(openedAt);
            double sinceStart = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
            Log.Info($"First picture {FirstFrameTime.Value.TotalSeconds:0.000} s after the window began to open, "
                + $"{sinceStart:0.000} s after the process started, {Environment.WorkingSet / (1 << 20)} MB in use.");
        }
    }

    private void SavePicture(string path)
    {
        screenshotPath = null;
        try
        {
            using var bitmap = Renderer.ReadPixels(WidthPx, HeightPx);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            using var file = File.Create(path);
            png.SaveTo(file);
            Log.Info($"Saved the picture as {path}.");
        }
        catch (Exception error) when (SafeFile.IsFileTrouble(error))
        {
            Log.Warning($"Could not save the picture as {path}: {error.Message}");
        }
    }

    // While the graphics card draws the picture, a press or a click is taken in and the ticks that fall due run, so
    // that what the player does is seen and heard within a tick rather than a picture later.
    private void WhileDrawing(Host host)
    {
        Renderer.Submit();
        while (!Renderer.IsDrawn() && !IsClosing)
        {
            SDL.SDL_Event happening;
            if (SDL_WaitEventTimeout(&happening, 1))
            {
                Handle(host, happening);
                PumpEvents(host);
            }
            RunTicks(host);
        }
    }

    // Vertical sync already holds most frames back; this keeps to a lower rate that the game asks for.
    private void WaitForNextFrame()
    {
        int rate = Device.TargetFrameRate;
        if (rate <= 0) return;

        long left = frameStart + Stopwatch.Frequency / rate - Stopwatch.GetTimestamp();
        if (left > 0) SDL_DelayPrecise((ulong)(left * 1_000_000_000.0 / Stopwatch.Frequency));
    }

    // Nothing is drawn or ticked; the loop sleeps until something happens to the window.
    private void WaitWhileAway(Host host)
    {
        SDL.SDL_Event happening;
        if (SDL_WaitEventTimeout(&happening, AwayWaitMs)) Handle(host, happening);
        (lastClock, owed) = (0, 0);
    }
}

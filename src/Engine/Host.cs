namespace Zorvalind.Engine;

/// <summary>
/// Runs one game, with or without a window: input goes in through <see cref="InputFeed"/>, <see cref="Tick"/> moves it on,
/// and <see cref="Draw"/> and the <see cref="Mixer"/> give its picture and sound. A process has one at a time.
/// </summary>
public sealed class Host : IDisposable
{
    private static Host? current;

    /// <param name="catalog">The game's resources and scenes.</param>
    /// <param name="platform">The machine that it runs on.</param>
    /// <param name="dataFolder">Where it saves; null keeps everything in memory.</param>
    /// <param name="seed">Seeds <see cref="Rng"/>.</param>
    public Host(ResourceCatalog catalog, IPlatform platform, string? dataFolder, int seed)
    {
        current?.Dispose();
        current = this;
        Resources.Catalog = catalog;
        Time.Reset();
        Rng.Seed(seed);
        Clock.Reset();
        Input.Reset();
        Gui.Reset();
        Audio.Reset();
        Physics.Reset();
        Device.Reset(platform, dataFolder);
        Preferences.Open(dataFolder);
    }

    public static Host Current => current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Ticks follow the wall clock, so work that takes real time should leave the main thread.</summary>
    public bool IsRealTime { get; init; }

    /// <summary>Enters a scene now rather than at the end of a tick.</summary>
    public void Enter(string scene)
    {
        Scene.Load(scene);
        Scene.LoadRequested();
    }

    public void Tick()
    {
        int physicsSteps = Time.Advance();
        Input.Advance();
        Audio.Advance();
        HookLists.StartPending();
        for (int i = 0; i < physicsSteps; i++)
        {
            HookLists.PhysicsStep.Run();
            Physics.Step();
        }
        HookLists.Frame.Run();
        Routines.Run(endOfFrame: false);
        HookLists.Animate.Run();
        HookLists.LateFrame.Run();
        Camera.ReportVisibility();
        Gui.RunPass();
        Routines.Run(endOfFrame: true);
        Scene.DestroyDoomed();
        Scene.LoadRequested();
        HookLists.Sweep();
        Audio.Publish();
    }

    /// <summary>Fills a draw list with the state after the last tick.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        if (Camera.Main is { } camera) list.World.Capture(camera.View, Scene.Lighting, Scene.Roots);
        Gui.Paint(list.Overlay);
    }

    /// <summary>Tells the game that its window went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (Device.IsPaused == paused) return;

        Device.IsPaused = paused;
        HookLists.ApplicationPause.Run();
    }

    /// <summary>Ends the game in good order: it may save, and then its objects are destroyed.</summary>
    public void Dispose()
    {
        if (current != this) return;

        Device.AnnounceQuit();
        Scene.Reset();
        Routines.Clear();
        HookLists.StartPending();
        HookLists.Sweep();
        Preferences.Save();
        current = null;
    }
}

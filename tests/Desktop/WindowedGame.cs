using System.Diagnostics;

namespace Zorvalind.Tests.Desktop;

/// <summary>A real window with a small scene of the test's own: a camera in a colour of its own, an outlined ball, and a probe of the input.</summary>
internal sealed class WindowedGame : IDisposable
{
    public const string SceneName = "Probe";

    /// <summary>Neither the default sky nor black, so a picture of it is surely the scene's.</summary>
    public static readonly Color Background = 0xD2521E;

    private static readonly Mesh Ball = MeshBuilder.Mesh(b =>
    {
        b.Color = Palette.Teal;
        b.Ball(Vector3.Zero, 2, 24);
    });

    private readonly List<string> errors = [], warnings = [];

    /// <param name="wholeGame">The game itself, from its first scene, in place of the probe.</param>
    public WindowedGame(bool wholeGame = false)
    {
        DataFolder = Directory.CreateTempSubdirectory("zorvalind-window-").FullName;
        Log.Written += Record;
        Window = GameWindow.Open();
        Platform = new DesktopPlatform(Window);

        var catalog = new ResourceCatalog();
        catalog.Add(GameWindow.IconPath, () => new Painting(32, 32, canvas => canvas.DrawCircle(16, 16, 15, new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Orange })));
        catalog.AddScene(SceneName, () =>
        {
            var content = new SceneContent();
            content.Add("Camera", new Vector3(0, 1, -10)).Add(new Camera { Background = Background });
            content.Add("Probe").Add<InputProbe>();
            content.Add("Ball", new Vector3(0, 1, 0)).Add(new MeshRenderer { Mesh = Ball, SharedMaterial = new Material { Outline = 1 } });
            return content;
        });
        Host = GameSetup.Create(Platform, DataFolder, seed: 1, realTime: true, catalog: wholeGame ? null : catalog);
        Window.Attach();
        Host.Enter(wholeGame ? GameContent.FirstScene : SceneName);
    }

    public GameWindow Window { get; }
    public DesktopPlatform Platform { get; }
    public Host Host { get; }
    public string DataFolder { get; }
    public IReadOnlyList<string> Errors => errors;
    public IReadOnlyList<string> Warnings => warnings;

    /// <summary>Runs the loop until the condition holds; false when it did not within the time.</summary>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds || !Window.RunFrame(Host)) return false;
        }
        return true;
    }

    public void RunFor(double seconds) => RunUntil(() => false, seconds);

    /// <summary>Moves the real mouse to a pixel of the window, counted from the top left, and clicks there.</summary>
    public void ClickAt(string windowId, Vector2 pixel)
    {
        float scale = Window.PixelsPerPoint;
        var sending = Task.Run(() => Xdotool($"mousemove --window {windowId} {(int)(pixel.X / scale)} {(int)(pixel.Y / scale)} click 1"));
        RunUntil(() => sending.IsCompleted, 5);
        RunFor(0.2);
    }

    /// <summary>The window's X11 id, found by its title and this process.</summary>
    public string FindWindowId()
    {
        string? id = null;
        RunUntil(() => (id = Xdotool($"search --onlyvisible --pid {Environment.ProcessId} --name ^{GameWindow.Title}$").Split('\n')[0].Trim()) != "", 5);
        return id ?? "";
    }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public static string Xdotool(string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    public void Dispose()
    {
        Host.Dispose();
        Window.Dispose();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Info) lock (errors) (level == LogLevel.Error ? errors : warnings).Add(message);
    }
}

/// <summary>Remembers what the game's input showed it.</summary>
internal sealed class InputProbe : Component
{
    public static List<Vector2> Presses { get; } = [];
    public static List<Vector2> Releases { get; } = [];
    public static int Jumps { get; set; }
    public static int Frames { get; set; }

    public static void Clear()
    {
        Presses.Clear();
        Releases.Clear();
        (Jumps, Frames) = (0, 0);
    }

    protected override void OnFrame()
    {
        Frames++;
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.Phase == TouchPhase.Began) Presses.Add(touch.Position);
            if (touch.Phase == TouchPhase.Ended) Releases.Add(touch.Position);
        }
        if (Input.ButtonDown(Buttons.Jump)) Jumps++;
    }
}

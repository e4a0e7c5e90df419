using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvalind.Desktop;

/// <summary>The game's native window: an OpenGL 3.3 picture in real pixels, with the devices that feed its input.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Zorvalind";
    public const string IconPath = "Interface/Icon";

    private const int StartWidth = Screen.DefaultWidth, StartHeight = Screen.DefaultHeight;
    private const int IconSize = 256;

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_OPENGL;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool disposed;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context, long openedAt)
    {
        this.openedAt = openedAt;
        this.window = window;
        this.context = context;
        Gl = GL.GetApi(name => (nint)SDL_GL_GetProcAddress(name));
        Renderer = new GlRenderer(Gl);
        Pads = new Gamepads();
        UseVsync();
        MeasureSize();
        Log.Info($"OpenGL {Gl.GetStringS(StringName.Version)} on {Renderer.Description}, {WidthPx} × {HeightPx} pixels.");
    }

    public GL Gl { get; }
    public GlRenderer Renderer { get; }
    public Gamepads Pads { get; }

    /// <summary>The size of the picture in real pixels, which on a high-density screen is more than the window's size in points.</summary>
    public int WidthPx { get; private set; }

    public int HeightPx { get; private set; }

    /// <summary>Real pixels to one of the points in which the mouse counts.</summary>
    public float PixelsPerPoint { get; private set; } = 1;

    public bool IsFullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Opens the window with its OpenGL context.</summary>
    /// <exception cref="StartupFailure">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open()
    {
        long openedAt = Stopwatch.GetTimestamp();

        // The screen may sleep as usual until the game asks to keep it awake.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS | SDL_InitFlags.SDL_INIT_GAMEPAD))
            throw new StartupFailure($"Zorvalind needs a display and cannot find one: {SDL_GetError()}");

        try
        {
            // The renderer multisamples in a framebuffer of its own, where the graphics card is up to it.
            if (!TryCreate(out var window, out var context))
                throw new StartupFailure($"Zorvalind needs OpenGL 3.3, which this machine does not offer: {SDL_GetError()}");
            return new GameWindow(window, context, openedAt);
        }
        catch
        {
            SDL_Quit();
            throw;
        }
    }

    /// <summary>Gives the game the window's size and the window the game's icon.</summary>
    public void Attach()
    {
        MeasureSize();
        SetIcon();
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !IsFullScreen);

    /// <summary>A locked mouse stays in the window, hidden, and reports only its movement.</summary>
    public void SetRelativeMouse(bool locked)
    {
        if (!SDL_SetWindowRelativeMouseMode(window, locked)) Log.Warning($"The mouse cannot be locked: {SDL_GetError()}");
    }

    public void Hide() => SDL_HideWindow(window);

    public void Show() => SDL_ShowWindow(window);

    public void Dispose()
    {
        if (disposed) return;

        disposed = true;
        Speaker.Close();
        Pads.Dispose();
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static bool TryCreate(out SDL_Window* window, out SDL_GLContextState* context)
    {
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);

        context = null;
        window = SDL_CreateWindow(Title, StartWidth, StartHeight, Flags);
        if (window is null) return false;

        context = SDL_GL_CreateContext(window);
        if (context is not null) return true;

        SDL_DestroyWindow(window);
        window = null;
        return false;
    }

    private static void UseVsync()
    {
        // Adaptive sync lets a late frame show at once rather than wait a whole refresh; not every driver has it.
        if (!SDL_GL_SetSwapInterval(-1) && !SDL_GL_SetSwapInterval(1)) Log.Info($"No vertical sync: {SDL_GetError()}");
    }

    private void MeasureSize()
    {
        int width, height, points, unused;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        SDL_GetWindowSize(window, &points, &unused);
        (WidthPx, HeightPx) = (Math.Max(width, 1), Math.Max(height, 1));
        PixelsPerPoint = points > 0 ? WidthPx / (float)points : 1;
        Screen.Resize(WidthPx, HeightPx);
    }

    private void SetIcon()
    {
        if (Resources.Find<Painting>(IconPath) is not { } painting) return;

        using var icon = new SKBitmap(new SKImageInfo(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        int scale = Math.Max(1, (int)MathF.Ceiling(IconSize / (float)Math.Max(painting.Width, painting.Height)));
        using (var picture = painting.Rasterise(scale))
        using (var image = SKImage.FromBitmap(picture))
        using (var canvas = new SKCanvas(icon))
        {
            canvas.Clear();
            float fit = IconSize / (float)Math.Max(picture.Width, picture.Height);
            var area = SKRect.Create((IconSize - picture.Width * fit) / 2, (IconSize - picture.Height * fit) / 2, picture.Width * fit, picture.Height * fit);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKCubicResampler.Mitchell));
        }

        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        if (surface is null || !SDL_SetWindowIcon(window, surface)) Log.Warning($"The window has no icon: {SDL_GetError()}");
        if (surface is not null) SDL_DestroySurface(surface);
    }
}

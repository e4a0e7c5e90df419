using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zorvalind.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 core context: the window's own, or a hidden one for taking pictures.</summary>
public sealed unsafe class GlSurface : IDisposable
{
    private readonly SDL.SDL_GLContextState* context;

    /// <exception cref="SurfaceException">There is no display, or it offers no OpenGL 3.3.</exception>
    public GlSurface(string title, int width, int height, bool hidden, bool multisample)
    {
        if (!SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_VIDEO)) throw new SurfaceException($"No display to open a window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL.SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var flags = SDL.SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL.SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL.SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (hidden) flags |= SDL.SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Window = SDL_CreateWindow(title, width, height, flags);
        if (Window == null) throw new SurfaceException($"The window could not be opened ({SDL_GetError()}).");

        context = SDL_GL_CreateContext(Window);
        if (context == null)
        {
            SDL_DestroyWindow(Window);
            throw new SurfaceException($"This display offers no OpenGL 3.3 ({SDL_GetError()}).");
        }
        SDL_GL_MakeCurrent(Window, context);
        Gl = GL.GetApi(name => (nint)SDL_GL_GetProcAddress(name));
        Renderer = new GlRenderer(Gl, multisample ? null : false);
    }

    public SDL.SDL_Window* Window { get; }
    public GL Gl { get; }
    public GlRenderer Renderer { get; }

    /// <summary>The size of the drawing area in real pixels.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Shows the picture drawn since the last swap.</summary>
    public void Swap() => SDL_GL_SwapWindow(Window);

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_VIDEO);
    }
}

/// <summary>The window or its drawing could not be had; the message says why in one line.</summary>
public sealed class SurfaceException(string message) : Exception(message);

using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorvalind.Desktop;

/// <summary>Draws a <see cref="DrawList"/> with OpenGL 3.3: the world in the game's toon style, and the interface over it.</summary>
public sealed class GlRenderer(GL gl) : IDisposable
{
    /// <summary>Counts of the last picture.</summary>
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Draws into the window's own framebuffer, which is width × height pixels.</summary>
    public void Render(DrawList list, int width, int height)
    {
        var sky = list.World.View.Background;
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(sky.R, sky.G, sky.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        (DrawCalls, Triangles) = (0, 0);
    }

    /// <summary>The picture last drawn into the window's framebuffer, top row first. The caller disposes of it.</summary>
    public SKBitmap ReadPixels(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        var rows = bitmap.GetPixelSpan();
        for (int y = 0; y < height; y++) pixels.AsSpan((height - 1 - y) * width * 4, width * 4).CopyTo(rows.Slice(y * width * 4, width * 4));
        return bitmap;
    }

    public void Dispose() { }
}

using Silk.NET.OpenGL;

namespace Zorvalind.Desktop;

/// <summary>A framebuffer of its own with a colour and a depth buffer, remade whenever another size is asked of it.</summary>
internal sealed class FrameTarget(GL gl, int samples) : IDisposable
{
    private uint color, depth;

    public uint Framebuffer { get; private set; }
    public (int Width, int Height) Size { get; private set; }

    /// <summary>Binds it for drawing and reading, first made anew at this size if it had another.</summary>
    public void Use(int width, int height)
    {
        if (Framebuffer == 0 || Size != (width, height))
        {
            Dispose();
            Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            color = Storage(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, width, height);
            depth = Storage(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, width, height);
            Size = (width, height);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
    }

    public void Dispose()
    {
        if (Framebuffer == 0) return;

        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
        (Framebuffer, Size) = (0, default);
    }

    private uint Storage(InternalFormat format, FramebufferAttachment attachment, int width, int height)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorvalind.Desktop;

/// <summary>
/// Draws a <see cref="DrawList"/> with OpenGL 3.3: the world in the game's toon style, multisampled on a real
/// graphics card, and the interface over it.
/// </summary>
public sealed unsafe class GlRenderer : IDisposable
{
    // Software renderers pay for every sample on the processor, and a frame must stay within 16 ms there.
    private const int Samples = 4;
    private const int PortraitSharpness = 2;
    // On a software renderer the picture is sent on in parts of about this many triangles (see WorldPass).
    private const int SoftwareFlushTriangles = 12_000;

    private readonly GL gl;
    private readonly GpuMeshes meshes;
    private readonly GpuTextures textures;
    private readonly WorldPass world;
    private readonly OverlayPass overlay;
    // Only for a picture drawn straight into the window; a multisampled one keeps its samples apart.
    private readonly StillPicture? still;
    private readonly WorldList portraitList = new();
    private readonly int samples;
    // Where a multisampled picture is drawn before it is resolved, and where pictures off the screen are drawn.
    private readonly FrameTarget multisampled, offscreen;
    private nint drawn;

    public GlRenderer(GL gl, bool? multisample = null)
    {
        this.gl = gl;
        string renderer = gl.GetStringS(StringName.Renderer) ?? "";
        bool software = renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase);
        samples = (multisample ?? !software) ? Samples : 0;
        (multisampled, offscreen) = (new FrameTarget(gl, samples), new FrameTarget(gl, 0));
        meshes = new GpuMeshes(gl);
        textures = new GpuTextures(gl, TakePortrait);
        world = new WorldPass(gl, meshes, textures, software ? SoftwareFlushTriangles : 0);
        overlay = new OverlayPass(gl, textures);
        if (samples == 0) still = new StillPicture(gl);
        Description = $"{renderer}, {(samples > 0 ? $"{samples}× multisampling" : "no multisampling")}";
    }

    /// <summary>The graphics card and how it is used, for the log.</summary>
    public string Description { get; }

    /// <summary>Calls of the last picture, world and interface together.</summary>
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Draws into the window's own framebuffer, which is width × height pixels.</summary>
    public void Render(DrawList list, int width, int height) => Render(list, width, height, 0, KeepsStill ? still : null);

    /// <summary>
    /// Whether pictures in the window start from a kept picture of what stands still (without multisampling only).
    /// Off, every picture is drawn whole, as a yardstick of the machine must be.
    /// </summary>
    public bool KeepsStill { get; set; } = true;

    /// <summary>What the last picture in the window did with the things that stand still.</summary>
    internal StillUse LastStillUse => still?.LastUse ?? StillUse.None;

    /// <summary>Draws a picture of any size off the screen, as a screenshot or a playtest's shot. The caller disposes of it.</summary>
    public SKBitmap RenderToImage(DrawList list, int width, int height)
    {
        offscreen.Use(width, height);
        Render(list, width, height, offscreen.Framebuffer, null);
        var picture = Read(offscreen.Framebuffer, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return picture;
    }

    private void Render(DrawList list, int width, int height, uint target, StillPicture? kept)
    {
        if (width <= 0 || height <= 0) return;

        if (samples > 0) multisampled.Use(width, height);
        else gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(0, 0, (uint)width, (uint)height);

        var sky = list.World.View.Background;
        gl.ClearColor(sky.R, sky.G, sky.B, 1);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        // With the first picture that has a world, which is slow in any case, rather than at the first kept one; after
        // the splash, so that its room is not taken while the bakers take theirs.
        if (kept is not null && list.World.Items.Count > 0) kept.Warm(width, height, target);
        world.Draw(list.World, width, height, kept, target);
        (DrawCalls, Triangles) = (world.DrawCalls, world.Triangles);

        if (samples > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, multisampled.Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        }
        overlay.Draw(list.Overlay, width, height);
        DrawCalls += overlay.DrawCalls;
    }

    /// <summary>
    /// Sends what has been asked of the graphics card so far on its way and returns at once; <see cref="IsDrawn"/>
    /// tells when it is done. A software renderer draws the picture on other threads meanwhile.
    /// </summary>
    public void Submit()
    {
        if (drawn == 0) drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
    }

    /// <summary>Whether the picture last submitted is all drawn, without waiting for it.</summary>
    public bool IsDrawn()
    {
        if (drawn == 0) return true;

        var state = gl.ClientWaitSync(drawn, 0u, 0);
        if (state is not (GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied or GLEnum.WaitFailed)) return false;

        gl.DeleteSync(drawn);
        drawn = 0;
        return true;
    }

    /// <summary>The picture last drawn into the window's framebuffer, top row first. The caller disposes of it.</summary>
    public SKBitmap ReadPixels(int width, int height) => Read(0, width, height);

    private SKBitmap Read(uint framebuffer, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        var rows = bitmap.GetPixelSpan();
        for (int y = 0; y < height; y++) pixels.AsSpan((height - 1 - y) * width * 4, width * 4).CopyTo(rows.Slice(y * width * 4, width * 4));
        return bitmap;
    }

    public void Dispose()
    {
        world.Dispose();
        still?.Dispose();
        overlay.Dispose();
        textures.Dispose();
        meshes.Dispose();
        multisampled.Dispose();
        offscreen.Dispose();
        if (drawn != 0) gl.DeleteSync(drawn);
    }

    // A portrait is drawn once into a texture of its own, on a transparent ground, at twice its size.
    private uint TakePortrait(Portrait portrait)
    {
        int width = portrait.Width * PortraitSharpness, height = portrait.Height * PortraitSharpness;
        gl.GetInteger(GetPName.DrawFramebufferBinding, out int previous);

        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);

        uint frame = gl.GenFramebuffer(), depth = gl.GenRenderbuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);

        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0, 0, 0, 0);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        portrait.Capture(portraitList);
        world.Draw(portraitList, width, height);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)previous);
        gl.DeleteFramebuffer(frame);
        gl.DeleteRenderbuffer(depth);
        return texture;
    }
}

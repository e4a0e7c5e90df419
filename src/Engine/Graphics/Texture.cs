using SkiaSharp;

namespace Zorvalind.Engine;

/// <summary>A picture for a material or the interface. Texture coordinates count from its top left.</summary>
public abstract class Texture(int width, int height)
{
    private static int count;

    /// <summary>Tells one texture from another, as its hash code does not.</summary>
    public int Id { get; } = Interlocked.Increment(ref count);

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The rim that keeps its size when the interface stretches the picture.</summary>
    public Edges Border { get; init; }

    /// <summary>Coordinates beyond 0..1 repeat the picture rather than its edge.</summary>
    public bool Repeats { get; init; }
}

/// <summary>A picture drawn by code, at whatever sharpness the screen needs. Its recipe may run on any thread.</summary>
public sealed class Painting : Texture, IBakeable
{
    private readonly Action<SKCanvas> paint;
    private readonly Lock gate = new();
    private SKBitmap? baked;
    private bool taken;

    /// <param name="width">In the units that the recipe draws in.</param>
    /// <param name="height">Likewise.</param>
    /// <param name="paint">Draws on a transparent canvas.</param>
    /// <param name="bakeAhead">For a large picture that comes into view in the middle of a run.</param>
    public Painting(int width, int height, Action<SKCanvas> paint, bool bakeAhead = false) : base(width, height)
    {
        this.paint = paint;
        if (bakeAhead) Bakery.Art.Add(this);
    }

    public void Bake()
    {
        lock (gate)
        {
            if (!taken) baked ??= Draw(1);
        }
    }

    /// <summary>Premultiplied RGBA pixels, some whole number to the unit. The caller disposes of them.</summary>
    public SKBitmap Rasterise(int scale)
    {
        lock (gate)
        {
            var ready = baked;
            (baked, taken) = (null, true);
            if (ready is not null && scale == 1) return ready;

            ready?.Dispose();
            return Draw(scale);
        }
    }

    private SKBitmap Draw(int scale)
    {
        var bitmap = new SKBitmap(Width * scale, Height * scale, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        paint(canvas);
        return bitmap;
    }
}

/// <summary>A picture of a dormant model on a transparent ground, taken by the renderer when it is first shown.</summary>
public sealed class Portrait(int width, int height, Func<SceneObject> subject) : Texture(width, height)
{
    /// <summary>From where the camera looks: its pitch and yaw. It stands far enough away for the model to fill the picture.</summary>
    public Vector2 Angle { get; init; } = new(12, 0);

    /// <summary>The part of the world to show, when that is not the whole model.</summary>
    public Bounds? Frame { get; init; }

    public void Capture(WorldList list)
    {
        var model = subject();
        var bounds = Frame ?? MeshRenderer.BoundsOf(model);
        list.Capture(CameraView.Framing(bounds, Angle, Width / (float)Height) with { Background = Color.Clear }, new Lighting(), [model]);
    }
}

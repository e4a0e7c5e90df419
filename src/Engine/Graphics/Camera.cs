namespace Zorvalind.Engine;

/// <summary>Looks along its object's forward axis. Of the enabled cameras, the one with the highest priority makes the picture.</summary>
public sealed class Camera : Component
{
    // A narrower window shows more above and below rather than less at the sides.
    private const float NarrowestAspect = 4f / 3;
    private const float VisibleRadius = 0.5f;

    private static readonly List<Camera> Running = [];

    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Running)
            {
                if (best is null || camera.Priority >= best.Priority) best = camera;
            }
            return best;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public int Priority { get; set; }
    public Color Background { get; set; } = 0x3EA0EB;

    public CameraView View
    {
        get
        {
            float aspect = Screen.Width / (float)Screen.Height;
            float slope = MathF.Tan(FieldOfView / 2 * Rotations.Radians) * MathF.Max(1, NarrowestAspect / aspect);
            return new CameraView(Owner.Position, Owner.Rotation, slope, aspect) { Background = Background };
        }
    }

    internal static void ReportVisibility()
    {
        var watchers = HookLists.Visibility.Members;
        if (watchers.Count == 0 || Main is not { } camera) return;

        var view = camera.View;
        for (int i = 0, count = watchers.Count; i < count; i++)
        {
            var watcher = watchers[i];
            if (!watcher.TakesHooks) continue;

            var position = watcher.Owner.Position;
            bool inView = view.Sees(new Bounds(position, position).Grown(VisibleRadius));
            if (inView == watcher.IsInView) continue;

            watcher.IsInView = inView;
            watcher.Call(inView ? Hook.Visible : Hook.Invisible);
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

/// <summary>What a camera sees at one moment.</summary>
/// <param name="Position">Where it stands.</param>
/// <param name="Rotation">It looks along this rotation's +z.</param>
/// <param name="Slope">Half the height of the view at distance 1.</param>
/// <param name="Aspect">Width over height.</param>
public readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float Slope, float Aspect)
{
    public const float Near = 0.3f, Far = 1000;

    private readonly Matrix4x4 toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    public Color Background { get; init; }

    /// <summary>From places relative to the camera's position into OpenGL's clip space.</summary>
    public Matrix4x4 Projection => toView * new Matrix4x4(
        1 / (Slope * Aspect), 0, 0, 0,
        0, 1 / Slope, 0, 0,
        0, 0, (Far + Near) / (Far - Near), 1,
        0, 0, -2 * Far * Near / (Far - Near), 0);

    /// <summary>A long lens that holds a box in full, looking at the given pitch and yaw.</summary>
    public static CameraView Framing(Bounds bounds, Vector2 angle, float aspect)
    {
        const float Lens = 0.2f, Margin = 1.06f;
        var rotation = Rotations.Euler(angle.X, angle.Y, 0);
        var half = bounds.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))).Size / 2;
        float distance = MathF.Max(half.Y, half.X / aspect) * Margin / Lens + half.Z / 2;
        return new CameraView(bounds.Center - Vector3.Transform(Vector3.UnitZ, rotation) * distance, rotation, Lens, aspect);
    }

    public float DepthOf(Vector3 point) => Vector3.Transform(point - Position, toView).Z;

    /// <summary>The share of the picture's height that a length of 1 takes at a depth in front of the camera.</summary>
    public float HeightShare(float depth) => 1 / (2 * Slope * MathF.Max(depth, Near));

    public bool Sees(in Bounds bounds)
    {
        var box = new Bounds(bounds.Min - Position, bounds.Max - Position).Transformed(toView);
        float halfHeight = box.Max.Z * Slope, halfWidth = halfHeight * Aspect;
        return box.Max.Z > Near && box.Min.Z < Far && box.Min.X < halfWidth && box.Max.X > -halfWidth && box.Min.Y < halfHeight && box.Max.Y > -halfHeight;
    }

    /// <summary>The pixel, from the bottom left, at which a point in front of the camera is seen.</summary>
    public Vector2 ToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Position, toView);
        return (new Vector2(seen.X / Aspect, seen.Y) / (seen.Z * Slope) + Vector2.One) / 2 * new Vector2(Screen.Width, Screen.Height);
    }

    /// <summary>The direction in which a pixel, counted from the bottom left, looks.</summary>
    public Vector3 DirectionThrough(Vector2 pixel)
    {
        var offset = (pixel / new Vector2(Screen.Width, Screen.Height) * 2 - Vector2.One) * Slope;
        return Vector3.Normalize(Vector3.Transform(new Vector3(offset.X * Aspect, offset.Y, 1), Rotation));
    }
}

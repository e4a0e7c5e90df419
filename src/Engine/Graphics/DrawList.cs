namespace Zorvalind.Engine;

/// <summary>One picture, ready for a renderer: the world, and the interface over it.</summary>
public sealed class DrawList
{
    public WorldList World { get; } = new();
    public List<OverlayQuad> Overlay { get; } = [];

    public void Clear()
    {
        World.Clear();
        Overlay.Clear();
    }
}

/// <summary>A mesh to draw. With bones, those of <see cref="WorldList.Bones"/> place it instead of its matrix.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Placement, Color Tint, float Depth, int FirstBone = 0, int BoneCount = 0)
{
    /// <summary>Where the item lies in the world.</summary>
    public Bounds Reach => ReachOf(Mesh, BoneCount > 0, Placement);

    /// <summary>Where a mesh so placed lies in the world. Limbs reach beyond the rest pose that a skinned mesh's bounds were taken in.</summary>
    public static Bounds ReachOf(Mesh mesh, bool skinned, in Matrix4x4 placement)
    {
        var bounds = mesh.Bounds;
        if (skinned) bounds = bounds.Grown(bounds.Size.Length() / 3);
        return bounds.Transformed(placement);
    }
}

/// <param name="Room">What the lamp may light: only what lies wholly within it.</param>
public readonly record struct Lamp(Vector3 Position, float Range, Vector3 Color, Bounds Room);

/// <summary>A piece of a picture on the screen, in pixels from the top left. A sharpness of 2 asks for two texels to the picture's unit.</summary>
public readonly record struct OverlayQuad(Texture? Texture, Rect Area, Rect Uv, Color Color, int Sharpness);

/// <summary>All that one camera sees.</summary>
public sealed class WorldList
{
    private static readonly Vector3 DaySunDirection = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(Lighting.DaySunEuler));

    public CameraView View { get; private set; }
    public Lighting Lighting { get; private set; } = new();
    public Vector3 SunDirection { get; internal set; }
    public Vector3 SunColor { get; internal set; }
    public List<DrawItem> Items { get; } = [];
    public List<Matrix4x4> Bones { get; } = [];
    public List<Lamp> Lamps { get; } = [];

    /// <summary>Gathers what is switched on in some trees, live or dormant. Without a sun among them, the day's shines.</summary>
    public void Capture(CameraView view, Lighting lighting, IReadOnlyList<SceneObject> roots)
    {
        Clear();
        (View, Lighting) = (view, lighting);
        Gather(roots);
    }

    internal void Clear()
    {
        View = new CameraView(Vector3.Zero, Quaternion.Identity, 1, 1) { Background = Color.Black };
        (SunDirection, SunColor) = (DaySunDirection, Lighting.DaySun.Rgb);
        Items.Clear();
        Bones.Clear();
        Lamps.Clear();
    }

    private void Gather(IReadOnlyList<SceneObject> objects)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            if (!objects[i].ActiveSelf) continue;

            var components = objects[i].Components;
            for (int k = 0; k < components.Count; k++)
            {
                if (components[k] is Visual { Enabled: true } visual) visual.Submit(this);
            }
            Gather(objects[i].Children);
        }
    }
}

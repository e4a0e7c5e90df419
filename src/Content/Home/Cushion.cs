namespace Zorvalind.Content;

/// <summary>
/// The big floor cushion the hero plays on, which flies off when he leaps up: a plump teal square with a gold piping,
/// a sunk button in the middle and a tassel at each corner. Its collider, slightly smaller than it, only meets the
/// world, so that it neither trips the hero nor stops a ray.
/// </summary>
public static class Cushion
{
    public const string ObjectName = "Almofada";

    /// <summary>The height of its top, where the hero sits.</summary>
    public const float SeatHeight = 0.22f;

    private const float HalfWidth = 0.46f, HalfHeight = SeatHeight / 2;

    public static Mesh Mesh { get; } = MeshBuilder.Mesh(Build);

    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        root.Add(new MeshRenderer { Mesh = Mesh, SharedMaterial = HomeArt.Props });
        root.Add(new BoxCollider { Size = new Vector3(HalfWidth * 1.8f, HalfHeight * 1.8f, HalfWidth * 1.8f), Center = new Vector3(0, HalfHeight, 0), Layer = PhysicsLayer.Prop });
        root.AddChild(BlobShadow.Make(1.2f, 4));
        return root;
    }

    private static void Build(MeshBuilder b)
    {
        b.GroundHeight = 0.2f;
        b.GroundShade = 0.25f;
        var middle = new Vector3(0, HalfHeight, 0);
        b.Color = Palette.CushionTeal;
        b.Gloss = 0.15f;
        HomeShapes.Pillow(b, middle, new Vector3(HalfWidth, HalfHeight, HalfWidth), 0.32f, 0.7f);
        b.Gloss = 0;

        // The piping round its waist follows the same squarish line.
        b.Color = Palette.Tassel;
        b.Outline = 0.5f;
        var seam = new List<Vector3>();
        for (int i = 0; i <= 48; i++)
        {
            var (sin, cos) = MathF.SinCos(i / 48f * MathF.Tau);
            seam.Add(middle + new Vector3(HalfWidth * 1.01f * MathF.CopySign(MathF.Pow(MathF.Abs(cos), 0.32f), cos), 0, HalfWidth * 1.01f * MathF.CopySign(MathF.Pow(MathF.Abs(sin), 0.32f), sin)));
        }
        b.Tube(seam, [.. seam.Select(_ => 0.022f)], 8, roundEnds: false);

        // A button sunk into the top, and a gold tassel hanging from each corner.
        b.Ellipsoid(new Vector3(0, HalfHeight * 2 - 0.012f, 0), new Vector3(0.05f, 0.022f, 0.05f), 12);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            // A knot on the corner, and a tassel that hangs from it nearly to the floor.
            var corner = middle + new Vector3(x * HalfWidth * 0.93f, 0, z * HalfWidth * 0.93f);
            b.Ball(corner, 0.032f, 10);
            b.With(Matrix4x4.CreateTranslation(corner + new Vector3(0, -0.1f, 0)),
                () => b.Lathe([new(0.0f, 0), new(0.045f, 0.005f), new(0.04f, 0.05f), new(0.016f, 0.1f), new(0.012f, 0.12f)], 10));
        }
        b.Outline = 1;
    }
}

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
    public const float SeatHeight = 0.3f;

    private const float HalfWidth = 0.46f, HalfHeight = 0.15f;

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
        HomeShapes.Pillow(b, middle, new Vector3(HalfWidth, HalfHeight, HalfWidth), 0.32f, 0.55f);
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
            var corner = middle + new Vector3(x * HalfWidth * 0.9f, 0, z * HalfWidth * 0.9f);
            var outward = Vector3.Normalize(new Vector3(x, 0, z));
            b.Ball(corner + outward * 0.05f, 0.03f, 10);
            b.Tube([corner + outward * 0.07f, corner + outward * 0.1f + new Vector3(0, -0.04f, 0), corner + outward * 0.11f + new Vector3(0, -0.09f, 0)], [0.024f, 0.03f, 0.036f], 10);
        }
        b.Outline = 1;
    }
}

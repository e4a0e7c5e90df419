namespace Zorvalind.Content;

/// <summary>
/// Builds one mesh out of many shapes, the way a modeller would: each shape is placed by <see cref="Transform"/>
/// and painted with the current colour, flags and bone. <see cref="Build"/> then shades the corners towards the
/// ground and into the creases where shapes meet, and gives every place one outline direction.
/// </summary>
public sealed partial class MeshBuilder
{
    // Corners closer than this are one place for the outline.
    private const float SamePlace = 1e-3f;

    // The fewest sides that a round shape keeps when it is made with less detail.
    private const int FewestSides = 6;

    /// <summary>
    /// How finely a thing seen small is made: it keeps this share of the sides of its round shapes and of the steps of
    /// its bevels. At that size more would be triangles of a pixel or two, which cost as much as big ones to set up.
    /// </summary>
    public const float FarDetail = 0.45f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<MeshPart> parts = [];
    private readonly List<Solid> solids = [];
    private readonly List<(int FirstCorner, int Piece)> pieces = [];
    private int partId = -1, partStart;

    /// <summary>Places the shapes that follow.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 to 1: how much a corner ignores the light.</summary>
    public float Glow { get; set; }

    /// <summary>From 0 to 1: how strong its highlight is.</summary>
    public float Gloss { get; set; }

    /// <summary>From 0 to 1: how much it sways in the wind.</summary>
    public float Sway { get; set; }

    /// <summary>Takes the material's texture, through the shape's own texture coordinates.</summary>
    public bool Textured { get; set; }

    /// <summary>The outline's width here, from 0 (none) to 1.</summary>
    public float Outline { get; set; } = 1;

    /// <summary>Faceted rather than smooth.</summary>
    public bool Flat { get; set; }

    /// <summary>The bone that moves the shapes that follow.</summary>
    public int Bone { get; set; }

    /// <summary>How dark the corners get at the foot of the model, from 0 (not at all) to 1 (black).</summary>
    public float GroundShade { get; set; } = 0.2f;

    /// <summary>Up to this height above the model's origin the ground darkens it.</summary>
    public float GroundHeight { get; set; } = 0.6f;

    /// <summary>How dark the creases get, from 0 to 1.</summary>
    public float CreaseShade { get; set; } = 0.45f;

    /// <summary>From 0 to 1: the share of sides and bevel steps that the round shapes keep; 1 builds them as asked.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>The index of the next corner, which marks where a shape starts for the deformers.</summary>
    public int Mark => vertices.Count;

    public int VertexCount => vertices.Count;

    /// <summary>The shapes from here on go to this one of the meshes that <see cref="Divided"/> makes; before the first call, to the first.</summary>
    public void StartPiece(int piece) => pieces.Add((vertices.Count, piece));

    /// <summary>Shapes until <see cref="EndPart"/> form a part that a material can hide.</summary>
    public void BeginPart(int id) => (partId, partStart) = (id, indices.Count);

    public void EndPart()
    {
        if (partId >= 0) parts.Add(new MeshPart(partId, partStart, indices.Count - partStart));
        partId = -1;
    }

    /// <summary>Runs some shapes under a further placement.</summary>
    public void With(Matrix4x4 placement, Action shapes)
    {
        var before = Transform;
        Transform = placement * before;
        shapes();
        Transform = before;
    }

    /// <summary>Paints some shapes in another colour.</summary>
    public void Paint(Color color, Action shapes)
    {
        var before = Color;
        Color = color;
        shapes();
        Color = before;
    }

    /// <summary>Adds a corner, given in the shape's own space.</summary>
    public int Corner(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        var transform = Transform;
        var place = Vector3.Transform(position, transform);
        var turned = Vector3.TransformNormal(normal, Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform);
        vertices.Add(new Vertex
        {
            Position = place,
            Normal = turned.LengthSquared() > 0 ? Vector3.Normalize(turned) : Vector3.UnitY,
            Uv = uv,
            Color = Color.Packed,
            Glow = Byte(Glow),
            Gloss = Byte(Gloss),
            Sway = Byte(Sway),
            Textured = Textured ? byte.MaxValue : (byte)0,
            Bone = (byte)Bone,
            SecondBone = (byte)Bone,
            HullWidth = (sbyte)MathF.Round(Math.Clamp(Outline, 0, 1) * 127),
        });
        return vertices.Count - 1;
    }

    /// <summary>
    /// Adds a triangle. Its winding is put right from its corners' normals, so that shapes need not care:
    /// the renderer wants triangles clockwise as seen from outside.
    /// </summary>
    public void Triangle(int a, int b, int c)
    {
        var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        var facing = Vector3.Cross(pb - pa, pc - pa);
        if (facing.LengthSquared() < 1e-14f) return;

        var outward = vertices[a].Normal + vertices[b].Normal + vertices[c].Normal;
        if (Vector3.Dot(facing, outward) < 0) (b, c) = (c, b);
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins rows of vertices into a sheet of quads: each row starts at its mark and holds one more vertex than it has quads.</summary>
    public void Sheet(IReadOnlyList<int> rows, int quads)
    {
        for (int r = 0; r + 1 < rows.Count; r++)
        {
            for (int i = 0; i < quads; i++) Quad(rows[r] + i, rows[r] + i + 1, rows[r + 1] + i + 1, rows[r + 1] + i);
        }
    }

    /// <summary>
    /// A strip facing up from one x to another between two depths, in columns so that its colour, height and picture
    /// can vary along it, as a track's surface or the ground behind it does.
    /// </summary>
    public void Strip(float from, float to, int columns, float near, float far, Func<float, float, float> height, Func<float, float, Vector2> uv, Func<float, float, Color> color)
    {
        int first = Mark;
        for (int i = 0; i <= columns; i++)
        {
            float x = from + i * (to - from) / columns;
            foreach (float z in (ReadOnlySpan<float>)[near, far])
            {
                Color = color(x, z);
                Corner(new Vector3(x, height(x, z), z), Vector3.UnitY, uv(x, z));
            }
        }
        for (int i = 0; i < columns; i++) Quad(first + 2 * i, first + 2 * i + 2, first + 2 * i + 3, first + 2 * i + 1);
    }

    /// <summary>Finishes the mesh. The builder should not be used afterwards.</summary>
    /// <summary>
    /// Puts the triangles in order of their distance from an eye, nearest first. A large solid mesh seen mostly from
    /// one place is then drawn front to back, and what it hides of itself fails the depth test before it is shaded.
    /// </summary>
    public void NearestFirst(Vector3 eye)
    {
        if (parts.Count > 0 || partId >= 0) throw new InvalidOperationException("A mesh with parts keeps its triangles in the order of its parts.");

        var order = new (float Distance, int First)[indices.Count / 3];
        for (int t = 0; t < order.Length; t++)
        {
            var middle = (vertices[indices[3 * t]].Position + vertices[indices[3 * t + 1]].Position + vertices[indices[3 * t + 2]].Position) / 3;
            order[t] = (Vector3.DistanceSquared(middle, eye), 3 * t);
        }
        Array.Sort(order, static (x, y) => x.Distance != y.Distance ? x.Distance.CompareTo(y.Distance) : x.First.CompareTo(y.First));

        var sorted = new int[indices.Count];
        for (int t = 0; t < order.Length; t++) indices.CopyTo(order[t].First, sorted, 3 * t, 3);
        indices.Clear();
        indices.AddRange(sorted);
    }

    public MeshData Build()
    {
        Finish();
        var data = new MeshData();
        foreach (var vertex in vertices) data.Add(vertex);
        data.Indices.AddRange(indices);
        data.Parts.AddRange(parts);
        return data;
    }

    private void Finish()
    {
        EndPart();
        ShadeCorners();
        SetHulls();
    }

    // The triangles of one piece, with the corners they use, in the order of the whole.
    private MeshData BuildPiece(int piece, int count)
    {
        if (parts.Count > 0 || partId >= 0) throw new InvalidOperationException("A mesh in pieces has no parts.");
        if (pieces.Any(each => each.Piece < 0 || each.Piece >= count)) throw new InvalidOperationException($"A recipe in {count} pieces started one outside them.");
        Finish();

        var pieceOf = new int[vertices.Count];
        foreach (var (first, each) in pieces) pieceOf.AsSpan(first).Fill(each);
        var corner = new int[vertices.Count];
        corner.AsSpan().Fill(-1);
        var data = new MeshData();
        for (int t = 0; t < indices.Count; t += 3)
        {
            if (pieceOf[indices[t]] != piece) continue;
            for (int k = t; k < t + 3; k++)
            {
                int index = indices[k];
                if (corner[index] < 0)
                {
                    corner[index] = data.Vertices.Count;
                    data.Add(vertices[index]);
                }
                data.Indices.Add(corner[index]);
            }
        }
        return data;
    }

    /// <summary>A mesh made from this recipe when first needed, perhaps on another thread.</summary>
    public static Mesh Mesh(Action<MeshBuilder> recipe) => new(() => Built(recipe, 1));

    /// <summary>
    /// A mesh for a thing that is seen both close up and small, such as the hero, what he wears and what he rides: when
    /// it is small in the picture, the same recipe made with <see cref="FarDetail"/> is drawn in its place. That copy is
    /// only made once it is first wanted, as most of what can be worn is never seen on the track.
    /// </summary>
    public static Mesh Detailed(Action<MeshBuilder> recipe) => new(() => Built(recipe, 1)) { Far = new Mesh(() => Built(recipe, FarDetail), bakeAhead: false) };

    /// <summary>
    /// Meshes made from one recipe and shaded as one, so that where the shapes of one meet those of another their
    /// creases darken as they would in a single mesh. Each keeps the shapes after its <see cref="StartPiece"/>, and is
    /// built whole and cut out when first needed.
    /// </summary>
    public static Mesh[] Divided(Action<MeshBuilder> recipe, int count) =>
        [.. Enumerable.Range(0, count).Select(piece => new Mesh(() => Run(recipe, 1).BuildPiece(piece, count)))];

    private static MeshData Built(Action<MeshBuilder> recipe, float detail) => Run(recipe, detail).Build();

    private static MeshBuilder Run(Action<MeshBuilder> recipe, float detail)
    {
        var builder = new MeshBuilder { Detail = detail };
        recipe(builder);
        return builder;
    }

    private int Around(int sides) => Detail >= 1 ? sides : Math.Max(Math.Min(sides, FewestSides), (int)MathF.Round(sides * Detail));

    private static byte Byte(float share) => (byte)MathF.Round(Math.Clamp(share, 0, 1) * 255);

    // Darker towards the ground, underneath, and where a corner is hemmed in by another shape.
    private void ShadeCorners()
    {
        ReadOnlySpan<float> probes = [0.025f, 0.07f, 0.14f];
        for (int i = 0; i < vertices.Count; i++)
        {
            var vertex = vertices[i];
            float light = 1 - GroundShade * (1 - SmoothStep(0, GroundHeight, vertex.Position.Y));
            light *= 1 + 0.1f * MathF.Min(vertex.Normal.Y, 0);

            if (CreaseShade > 0 && solids.Count > 1)
            {
                float hidden = 0;
                foreach (float distance in probes)
                {
                    var probe = vertex.Position + vertex.Normal * distance;
                    float nearest = float.MaxValue;
                    foreach (var solid in solids)
                    {
                        if (solid.Owner(i)) continue;
                        nearest = MathF.Min(nearest, solid.Distance(probe));
                    }
                    hidden += Math.Clamp((distance - nearest) / distance, 0, 1);
                }
                light *= 1 - CreaseShade * MathF.Min(hidden / probes.Length * 1.4f, 1);
            }

            var color = Unpack(vertex.Color);
            vertex.Color = new Color(color.R * light, color.G * light, color.B * light, color.A).Packed;
            vertices[i] = vertex;
        }
    }

    // Every corner at one place pushes the outline the same way, so that hard edges do not split it.
    private void SetHulls()
    {
        var sums = new Dictionary<(int, int, int), Vector3>();
        foreach (var vertex in vertices)
        {
            var key = Key(vertex.Position);
            sums[key] = sums.GetValueOrDefault(key) + vertex.Normal;
        }
        for (int i = 0; i < vertices.Count; i++)
        {
            var vertex = vertices[i];
            var sum = sums[Key(vertex.Position)];
            var hull = sum.LengthSquared() > 1e-8f ? Vector3.Normalize(sum) : vertex.Normal;
            (vertex.HullX, vertex.HullY, vertex.HullZ) = ((sbyte)MathF.Round(hull.X * 127), (sbyte)MathF.Round(hull.Y * 127), (sbyte)MathF.Round(hull.Z * 127));
            vertices[i] = vertex;
        }

        static (int, int, int) Key(Vector3 p) => ((int)MathF.Round(p.X / SamePlace), (int)MathF.Round(p.Y / SamePlace), (int)MathF.Round(p.Z / SamePlace));
    }

    internal static float SmoothStep(float from, float to, float x)
    {
        float t = Math.Clamp((x - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static Color Unpack(uint packed) =>
        new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f, (packed >> 24) / 255f);

    /// <summary>A shape's volume, as far as shading the creases of its neighbours needs it.</summary>
    private sealed record Solid(int First, int End, Func<Vector3, float> Distance)
    {
        public bool Owner(int vertex) => vertex >= First && vertex < End;
    }
}

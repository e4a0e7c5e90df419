using System.Runtime.InteropServices;

namespace Zorvalind.Engine;

/// <summary>A corner of a mesh, laid out as the renderer reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public uint Color;

    /// <summary>Each 0 to 255: ignores the light; has a highlight; takes the material's texture; sways in the wind.</summary>
    public byte Glow, Gloss, Textured, Sway;

    /// <summary>Two bones, and the second one's share from 0 to 255.</summary>
    public byte Bone, SecondBone, SecondShare, Unused;

    /// <summary>The direction in which the outline grows, shared by all corners at one place, and its width from 0 to 127.</summary>
    public sbyte HullX, HullY, HullZ, HullWidth;

    /// <summary>An unlit, textured corner that faces the camera's side.</summary>
    public static Vertex Flat(Vector3 position, Vector2 uv, Color color) =>
        new() { Position = position, Normal = -Vector3.UnitZ, Uv = uv, Color = color.Packed, Textured = byte.MaxValue };
}

/// <summary>A run of a mesh's indices that a material can hide.</summary>
public readonly record struct MeshPart(int Id, int Start, int Count);

/// <summary>Triangles, wound clockwise as seen from outside.</summary>
public sealed class MeshData
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>Empty when the mesh is all of one piece.</summary>
    public List<MeshPart> Parts { get; } = [];

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public void Add(in Vertex vertex)
    {
        Vertices.Add(vertex);
        Bounds = Bounds.Including(vertex.Position);
    }

    /// <summary>Adds a rectangle in the plane z = 0, of which the first corner shows the first texture coordinate.</summary>
    public void AddQuad(Vector2 topLeft, Vector2 bottomRight, Vector2 uvTopLeft, Vector2 uvBottomRight, Color color)
    {
        int first = Vertices.Count;
        Add(Vertex.Flat(new Vector3(topLeft, 0), uvTopLeft, color));
        Add(Vertex.Flat(new Vector3(bottomRight.X, topLeft.Y, 0), new Vector2(uvBottomRight.X, uvTopLeft.Y), color));
        Add(Vertex.Flat(new Vector3(bottomRight, 0), uvBottomRight, color));
        Add(Vertex.Flat(new Vector3(topLeft.X, bottomRight.Y, 0), new Vector2(uvTopLeft.X, uvBottomRight.Y), color));
        Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    internal void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Bounds = Bounds.Empty;
    }
}

/// <summary>
/// A shape that is built when first drawn, or earlier on another thread: its recipe must touch no game state. Once the
/// graphics card holds it, the renderer may let go of its corners; whatever asks for them later has them built again.
/// </summary>
public sealed class Mesh : IBakeable
{
    private static int count;

    private readonly Func<MeshData> build;
    private readonly bool changes;
    private Lazy<MeshData> data;
    private Bounds? bounds;
    private bool released;
    private int askedSoon;

    public Mesh(Func<MeshData> build, bool bakeAhead = true) : this(build, bakeAhead, changes: false) { }

    private Mesh(Func<MeshData> build, bool bakeAhead, bool changes)
    {
        this.build = build;
        this.changes = changes;
        data = new Lazy<MeshData>(Build);
        if (bakeAhead) Bakery.Art.Add(this);
    }

    /// <summary>A square of side 1 around the origin, facing -z.</summary>
    public static Mesh Quad { get; } = new(static () =>
    {
        var quad = new MeshData();
        quad.AddQuad(new Vector2(-0.5f, 0.5f), new Vector2(0.5f, -0.5f), Vector2.Zero, Vector2.One, Color.White);
        return quad;
    });

    public int Id { get; } = Interlocked.Increment(ref count);

    /// <summary>A plainer version of the same shape, drawn in its place where it is small in the picture.</summary>
    public Mesh? Far { get; init; }
    public MeshData Data => data.Value;

    /// <summary>The box around the corners, kept when the corners are let go.</summary>
    public Bounds Bounds => changes ? Data.Bounds : bounds ??= Data.Bounds;

    /// <summary>Rises each time the data is written anew.</summary>
    public int Version { get; private set; }

    public bool IsBuilt => data.IsValueCreated;

    /// <summary>Whether it can be drawn without being built on the drawing thread: built, or on the graphics card.</summary>
    public bool IsReady => released || data.IsValueCreated;

    /// <summary>Asks the bakery, once, to build the shape in the background, ahead of what waits.</summary>
    public void BakeSoon()
    {
        if (Interlocked.Exchange(ref askedSoon, 1) == 0) Bakery.Art.Hurry(this);
    }

    /// <summary>False for a mesh that is written anew while it is shown, whose corners must stay.</summary>
    public bool CanRelease => !changes;

    // A mesh drawn before the bakers came to it is on the graphics card already.
    public void Bake()
    {
        if (!released) _ = data.Value;
    }

    /// <summary>
    /// Lets go of the corners of a shape that never changes, once the graphics card holds a copy: for most meshes
    /// nothing reads them again. A later <see cref="Data"/> builds them anew from the recipe, on the caller's thread.
    /// </summary>
    public void Release()
    {
        if (changes || !data.IsValueCreated) return;

        bounds ??= data.Value.Bounds;
        released = true;
        data = new Lazy<MeshData>(Build);
    }

    // Built meshes are kept, most of them for as long as the game runs: without the room the lists grew into.
    private MeshData Build()
    {
        var made = build();
        if (!changes)
        {
            made.Vertices.TrimExcess();
            made.Indices.TrimExcess();
        }
        return made;
    }

    /// <summary>A mesh for something that changes shape, to be filled through <see cref="Rewrite"/>.</summary>
    internal static Mesh Changing() => new(static () => new MeshData(), bakeAhead: false, changes: true);

    internal MeshData Rewrite()
    {
        Version++;
        Data.Clear();
        return Data;
    }
}

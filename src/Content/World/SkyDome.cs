namespace Zorvalind.Content;

/// <summary>
/// What the skies are made of: a backdrop in bands of colour, bowed round the camera so that a wide screen's corners
/// stay on it, and a sun of a bright core with a soft glow over it.
/// </summary>
internal static class SkyDome
{
    // The camera sees 0.364 of a distance above and below its middle, and at 21:9 0.86 of it to each side, so a
    // backdrop is made a good deal larger than that at its distance.
    public const float HalfWidth = 560, Bottom = -230, Top = 230;

    // Columns across a backdrop, and how far its sides bow towards the camera.
    private const int Columns = 8;
    private const float Bow = 90;

    /// <summary>The glow round a sun, which brightens what it is drawn over.</summary>
    public static Material GlowMaterial { get; } = new() { Lit = false, Haze = 0, Blend = Blend.Additive, Order = -200 };

    public static Material CoreMaterial { get; } = new() { Lit = false, Haze = 0, Outline = 0 };

    /// <summary>
    /// A backdrop from the bottom up: at each height its colour, blending evenly to the next; a flat one is a single
    /// sheet across, of the given half-width.
    /// </summary>
    public static Mesh Bands((float Height, Color Color)[] gradient, float halfWidth = HalfWidth, int columns = Columns, float bow = Bow) => MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        var rows = new List<int>();
        foreach (var (height, color) in gradient)
        {
            b.Color = color;
            rows.Add(b.Mark);
            for (int i = 0; i <= columns; i++)
            {
                float across = i / (float)columns * 2 - 1;
                b.Corner(new Vector3(across * halfWidth, height, -bow * across * across), -Vector3.UnitZ);
            }
        }
        b.Sheet(rows, columns);
    });

    /// <summary>A sun's glow: a wide soft disc and a smaller, brighter one over it, both facing the camera.</summary>
    public static Mesh Glow(float radius, Color centre, Color edge, float innerRadius, Color innerCentre, Color innerEdge) => MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2), () =>
        {
            b.Disc(Vector3.Zero, radius, centre, edge, 40);
            b.Disc(new Vector3(0, 0.5f, 0), innerRadius, innerCentre, innerEdge, 40);
        });
    });

    /// <summary>A sun's core, a solid disc facing the camera.</summary>
    public static Mesh Core(float radius, Color centre, Color edge) => MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2), () => b.Disc(Vector3.Zero, radius, centre, edge, 40));
    });

    /// <summary>A sun at a place in a sky: its core, and its glow just in front of it.</summary>
    public static SceneObject Sun(SceneObject sky, Vector3 place, Mesh core, Mesh glow)
    {
        var sun = sky.AddChild("Sol", place);
        sun.Add(new MeshRenderer { Mesh = core, SharedMaterial = CoreMaterial });
        sun.AddChild("Brilho", new Vector3(0, 0, -4)).Add(new MeshRenderer { Mesh = glow, SharedMaterial = GlowMaterial });
        return sun;
    }
}

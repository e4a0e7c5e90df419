/*
 * Remembers where the owner has been, oldest point first, and draws a ribbon through those places.
 * OnLateFrame alone ages and extends the list, Submit turns it into a mesh that it rewrites at
 * each call, and OnDisable empties it, so a trail switched on again does not stretch back to its
 * old place.
 */
namespace Zorvalind.Engine;

/// <summary>A ribbon, seen from the side, along the path that its object has taken. A texture runs from its head (u = 0) to its tail.</summary>
public sealed class Trail : Renderer
{
    private readonly List<(Vector3 Position, float Born)> points = [];
    private Mesh? ribbon;

    /// <summary>Seconds until a point of the path has faded.</summary>
    public float Life { get; set; } = 0.3f;

    public float HeadWidth { get; set; } = 0.4f;
    public float TailWidth { get; set; }
    public Color HeadColor { get; set; } = Color.White;
    public Color TailColor { get; set; } = Color.White.WithAlpha(0);

    protected override void OnDisable() => points.Clear();

    protected override void OnLateFrame()
    {
        while (points.Count > 0 && Time.Now - points[0].Born > Life) points.RemoveAt(0);
        // A new point needs a move of more than 0.01 units, the root of 1e-4. An owner at rest
        // adds none, so its ribbon shrinks from the tail until the last point expires and the
        // present position starts the list again.
        if (points.Count == 0 || Vector3.DistanceSquared(points[^1].Position, Owner.Position) > 1e-4f) points.Add((Owner.Position, Time.Now));
    }

    internal override void Submit(WorldList list)
    {
        if (points.Count < 2) return;

        var data = (ribbon ??= Mesh.Changing()).Rewrite();
        var head = points[^1].Position;
        for (int i = 0; i < points.Count; i++)
        {
            float age = (Time.Now - points[i].Born) / Life;
            // The direction at a point runs from its previous to its next neighbour; at either end
            // the point itself stands in for the missing one.
            var along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            // Turns the direction by 90 degrees in the XY plane: a path along +X gives +Y. The
            // 1e-6 keeps Normalize from dividing by zero when the path runs purely in depth.
            var across = Vector3.Normalize(new Vector3(-along.Y, along.X + 1e-6f, 0)) * float.Lerp(HeadWidth, TailWidth, age) / 2;
            var color = Color.Lerp(HeadColor, TailColor, age);
            data.Add(Vertex.Flat(points[i].Position - head + across, new Vector2(age, 0), color));
            data.Add(Vertex.Flat(points[i].Position - head - across, new Vector2(age, 1), color));
            // Point i owns vertices 2i and 2i + 1. For i = 1 the triangles are 0, 2, 3 and 0, 3,
            // 1.
            if (i > 0) data.Indices.AddRange(2 * i - 2, 2 * i, 2 * i + 1, 2 * i - 2, 2 * i + 1, 2 * i - 1);
        }
        list.Items.Add(new DrawItem(ribbon, SharedMaterial, Matrix4x4.CreateTranslation(head), Tint, list.View.DepthOf(head)));
    }
}

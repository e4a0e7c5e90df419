using System.Collections.Concurrent;
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The shoes' wardrobe icons, drawn from their own meshes: every triangle projected onto the picture from a
/// three-quarter view, nearest last, shaded by its normal and its colour, over an ink silhouette a little larger.
/// </summary>
public static partial class Shoes
{
    private const int IconSize = 128;
    private const float IconMargin = 12, IconInk = 5;

    private static readonly Vector3 IconLight = Vector3.Normalize(new Vector3(0.4f, 0.8f, -0.5f));
    private static readonly Color IconShade = new(0.3f, 0.16f, 0.45f);
    private static readonly ConcurrentDictionary<string, Painting> Icons = new();

    private static Painting IconOf(string code, Mesh mesh) => Icons.GetOrAdd(code, _ => new Painting(IconSize, IconSize, canvas => DrawIcon(canvas, mesh.Data)));

    private static void DrawIcon(SKCanvas canvas, MeshData data)
    {
        // Seen from the outer side and a little ahead and above, toes to the right.
        var view = Matrix4x4.CreateRotationY(-25 * Rotations.Radians) * Matrix4x4.CreateRotationX(-20 * Rotations.Radians);
        var bodySpace = Rotations.Compose(Ankle, TobrevaldeModel.FootTurn, Vector3.One);
        var points = data.Vertices.Select(v => Vector3.Transform(Vector3.Transform(v.Position, bodySpace), view)).ToArray();
        var normals = data.Vertices.Select(v => Vector3.Normalize(Vector3.TransformNormal(Vector3.TransformNormal(v.Normal, bodySpace), view))).ToArray();
        if (points.Length == 0) return;

        float minX = points.Min(p => p.X), maxX = points.Max(p => p.X), minY = points.Min(p => p.Y), maxY = points.Max(p => p.Y);
        float scale = (IconSize - 2 * IconMargin) / MathF.Max(maxX - minX, maxY - minY);
        SKPoint Flat(Vector3 p) => new(IconSize / 2 + (p.X - (minX + maxX) / 2) * scale, IconSize / 2 - (p.Y - (minY + maxY) / 2) * scale);

        var triangles = Enumerable.Range(0, data.Indices.Count / 3)
            .Select(t => (A: data.Indices[t * 3], B: data.Indices[t * 3 + 1], C: data.Indices[t * 3 + 2]))
            .Where(t => (normals[t.A] + normals[t.B] + normals[t.C]).Z < 0.2f)
            .OrderByDescending(t => points[t.A].Z + points[t.B].Z + points[t.C].Z)
            .ToList();

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.Color = Palette.Ink;
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = IconInk * 2;
        using var silhouette = new SKPathBuilder();
        foreach (var (a, b, c) in triangles) AddTriangle(silhouette, Flat(points[a]), Flat(points[b]), Flat(points[c]));
        using (var all = silhouette.Detach()) canvas.DrawPath(all, paint);

        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = 0.8f;
        foreach (var (a, b, c) in triangles)
        {
            var vertex = data.Vertices[a];
            var colour = new Color((vertex.Color & 0xFF) / 255f, (vertex.Color >> 8 & 0xFF) / 255f, (vertex.Color >> 16 & 0xFF) / 255f);
            // Two bands, as the game's toon light has: the colour in the light, the colour dimmed towards violet in the shade.
            var normal = Vector3.Normalize(normals[a] + normals[b] + normals[c]);
            bool lit = vertex.Glow > 0 || Vector3.Dot(normal, IconLight) > 0.15f;
            paint.Color = lit ? colour : Color.Lerp(colour, IconShade, 0.35f);
            using var path = new SKPathBuilder();
            AddTriangle(path, Flat(points[a]), Flat(points[b]), Flat(points[c]));
            using var triangle = path.Detach();
            canvas.DrawPath(triangle, paint);
        }
    }

    private static void AddTriangle(SKPathBuilder path, SKPoint a, SKPoint b, SKPoint c)
    {
        path.MoveTo(a);
        path.LineTo(b);
        path.LineTo(c);
        path.Close();
    }
}

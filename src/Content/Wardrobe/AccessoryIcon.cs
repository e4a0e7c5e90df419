using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The wardrobe's picture of an accessory, drawn from its own model: its triangles seen from the front three-quarter,
/// painted far to near in their own colours, lit in the toon bands of the game, inside a fat ink outline like the
/// interface's other icons. The picture is painted when first shown, so a template costs nothing to make.
/// </summary>
public static class AccessoryIcon
{
    public const int Size = 128;

    // The view: turned towards his front and his right side, and a little from above.
    private const float Yaw = 38, Pitch = 16;
    private const float Margin = 10, InkWidth = 3.5f;

    // The sun comes from the upper left of the picture; shade is violet, as in the world.
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.45f, 0.75f, -0.5f));
    private static readonly Color Shade = 0x6A4C9C;

    private static readonly Dictionary<Mesh, Painting> Made = [];
    private static readonly Lock Gate = new();

    /// <summary>One picture for each model, shared by every copy of its template. A textured model shows its picture.</summary>
    public static Painting Of(Mesh mesh, Painting? texture = null)
    {
        lock (Gate)
        {
            if (!Made.TryGetValue(mesh, out var icon)) Made[mesh] = icon = new Painting(Size, Size, canvas => Paint(canvas, mesh.Data, texture));
            return icon;
        }
    }

    /// <summary>For what has no model, such as no mask at all: an empty ring struck through.</summary>
    public static Painting Nothing { get; } = new(Size, Size, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, Color = Palette.Ink, StrokeWidth = 16 };
        canvas.DrawCircle(Size / 2f, Size / 2f, 38, paint);
        canvas.DrawLine(38, 90, 90, 38, paint);
        paint.Color = new Color(0.9f, 0.88f, 0.95f);
        paint.StrokeWidth = 8;
        canvas.DrawCircle(Size / 2f, Size / 2f, 38, paint);
        canvas.DrawLine(38, 90, 90, 38, paint);
    });

    /// <summary>Gives an accessory's record the picture of the model its template carries.</summary>
    public static SceneObject Give(SceneObject accessory)
    {
        var record = accessory.Require<VisualDoTobrevalde>();
        var renderer = accessory.Get<MeshRenderer>();
        record.icone = renderer?.Mesh is { } mesh ? Of(mesh, renderer.SharedMaterial?.Texture as Painting) : Nothing;
        return accessory;
    }

    /// <summary>The triangles in the picture's space, nearest last: where their corners fall, how deep they lie, and their colour.</summary>
    public static List<(Vector2 A, Vector2 B, Vector2 C, float Depth, Color Color)> Project(MeshData data, SKBitmap? texture, float size)
    {
        var view = Matrix4x4.CreateRotationY(Yaw * Rotations.Radians) * Matrix4x4.CreateRotationX(Pitch * Rotations.Radians);
        var turned = data.Vertices.Select(v => Vector3.Transform(v.Position, view)).ToList();
        var triangles = new List<(Vector2, Vector2, Vector2, float, Color)>();
        if (turned.Count == 0) return triangles;

        // The model fills the picture, whatever its size, kept square.
        var min = turned.Aggregate(Vector3.Min);
        var max = turned.Aggregate(Vector3.Max);
        float span = MathF.Max(max.X - min.X, max.Y - min.Y);
        float scale = span > 0 ? (size - 2 * Margin) / span : 1;
        var middle = new Vector2(min.X + max.X, min.Y + max.Y) / 2;
        Vector2 Place(Vector3 p) => new(size / 2 + (p.X - middle.X) * scale, size / 2 - (p.Y - middle.Y) * scale);

        var indices = data.Indices;
        for (int t = 0; t + 2 < indices.Count; t += 3)
        {
            var (a, b, c) = (indices[t], indices[t + 1], indices[t + 2]);
            var (pa, pb, pc) = (turned[a], turned[b], turned[c]);
            var facing = Vector3.Cross(pb - pa, pc - pa);

            // The camera looks along +z: a triangle whose face points away is behind the model's front.
            var normal = Vector3.Normalize(Vector3.TransformNormal(data.Vertices[a].Normal + data.Vertices[b].Normal + data.Vertices[c].Normal, view));
            if (float.IsNaN(normal.X) || normal.Z > 0.35f) continue;
            if (facing.LengthSquared() < 1e-14f) continue;
            triangles.Add((Place(pa), Place(pb), Place(pc), (pa.Z + pb.Z + pc.Z) / 3, Lit(data, a, b, c, normal, texture)));
        }
        triangles.Sort((x, y) => y.Item4.CompareTo(x.Item4));
        return triangles;
    }

    private static void Paint(SKCanvas canvas, MeshData data, Painting? texture)
    {
        using var picture = texture?.Rasterise(1);
        var triangles = Project(data, picture, Size);

        using var recorder = new SKPictureRecorder();
        var layer = recorder.BeginRecording(SKRect.Create(Size, Size));
        using (var fill = new SKPaint { IsAntialias = true })
        using (var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.6f, StrokeJoin = SKStrokeJoin.Round })
        {
            foreach (var (a, b, c, _, color) in triangles)
            {
                using var path = Painter.Polygon(new(a.X, a.Y), new(b.X, b.Y), new(c.X, c.Y));
                fill.Color = color;
                layer.DrawPath(path, fill);

                // A hairline of the same colour closes the cracks that antialiasing leaves between neighbours.
                seam.Color = color;
                layer.DrawPath(path, seam);
            }
        }
        using var drawn = recorder.EndRecording();

        // The ink outline: the model's shape grown by a few pixels, in ink, beneath it.
        using var ink = new SKPaint
        {
            ImageFilter = SKImageFilter.CreateColorFilter(SKColorFilter.CreateBlendMode(Palette.Ink, SKBlendMode.SrcIn), SKImageFilter.CreateDilate(InkWidth, InkWidth)),
        };
        canvas.DrawPicture(drawn, ink);
        canvas.DrawPicture(drawn);
    }

    // Toon light: three bands of sun over the violet shade, a highlight on glossy corners, glowing ones unlit.
    private static Color Lit(MeshData data, int a, int b, int c, Vector3 normal, SKBitmap? texture)
    {
        Color Base(int i)
        {
            var v = data.Vertices[i];
            var color = Unpack(v.Color);
            if (v.Textured > 0 && texture is not null)
            {
                var pixel = texture.GetPixel(Math.Clamp((int)(v.Uv.X * texture.Width), 0, texture.Width - 1), Math.Clamp((int)(v.Uv.Y * texture.Height), 0, texture.Height - 1));
                color = new Color(color.R * pixel.Red / 255f, color.G * pixel.Green / 255f, color.B * pixel.Blue / 255f);
            }
            return color;
        }

        var (ca, cb, cc) = (Base(a), Base(b), Base(c));
        var albedo = new Vector3(ca.R + cb.R + cc.R, ca.G + cb.G + cc.G, ca.B + cb.B + cc.B) / 3;
        float glow = (data.Vertices[a].Glow + data.Vertices[b].Glow + data.Vertices[c].Glow) / (3 * 255f);
        float gloss = (data.Vertices[a].Gloss + data.Vertices[b].Gloss + data.Vertices[c].Gloss) / (3 * 255f);

        // The sun is given in the picture's space, where the normal has been turned to.
        float light = Vector3.Dot(normal, Sun);
        float band = light > 0.55f ? 1 : light > 0.15f ? 0.8f : light > -0.25f ? 0.62f : 0.5f;
        var shade = new Vector3(Shade.R, Shade.G, Shade.B);
        var lit = albedo * (shade * (1 - band) + new Vector3(band)) * (0.9f + 0.22f * band);
        if (gloss > 0.2f && light > 0.8f) lit += new Vector3(0.35f * gloss);
        lit = Vector3.Lerp(lit, albedo * 1.1f, glow);
        lit = Vector3.Clamp(lit, Vector3.Zero, Vector3.One);
        return new Color(lit.X, lit.Y, lit.Z);
    }

    private static Color Unpack(uint packed) =>
        new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f);
}

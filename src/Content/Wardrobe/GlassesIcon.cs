using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The wardrobe's picture of a pair of glasses or a mask, drawn from its own model: its triangles seen from the
/// front and a little from his right and above, far ones first, in their own colours under the toon bands of the
/// world, inside a thick ink outline. It is painted the first time it is shown.
/// </summary>
public static class GlassesIcon
{
    public const int Size = 128;

    // The view turns from straight ahead towards his right side and looks down a little, in degrees.
    private const float Turn = 32, Pitch = 12;
    private const float Margin = 11, Ink = 3.5f;

    private static readonly Dictionary<Mesh, Painting> Painted = [];
    private static readonly Lock Gate = new();

    /// <summary>Gives an accessory's record the picture of its model, one picture for each model.</summary>
    public static SceneObject Give(SceneObject accessory)
    {
        var record = accessory.Require<VisualDoTobrevalde>();
        var renderer = accessory.Get<MeshRenderer>();
        if (renderer?.Mesh is { } mesh)
        {
            var picture = renderer.SharedMaterial?.Texture as Painting;
            lock (Gate)
            {
                if (!Painted.TryGetValue(mesh, out var icon)) Painted[mesh] = icon = new Painting(Size, Size, canvas => Paint(canvas, mesh.Data, picture));
                record.icone = icon;
            }
        }
        return accessory;
    }

    /// <summary>The triangles facing the viewer in the picture's pixels, far ones first, each with its lit colour.</summary>
    public static List<(SKPoint A, SKPoint B, SKPoint C, Color Color)> Triangles(MeshData data, float size, SKBitmap? texture = null)
    {
        float turn = Turn * Rotations.Radians, pitch = Pitch * Rotations.Radians;
        // Towards the viewer, to the picture's right and up, in the model's space; the model faces +x.
        var towards = new Vector3(MathF.Cos(turn), 0, -MathF.Sin(turn));
        var right = new Vector3(MathF.Sin(turn), 0, MathF.Cos(turn));
        var up = Vector3.UnitY;
        (towards, up) = (towards * MathF.Cos(pitch) + up * MathF.Sin(pitch), up * MathF.Cos(pitch) - towards * MathF.Sin(pitch));
        var sun = Vector3.Normalize(towards * 0.5f + up * 0.7f - right * 0.5f);

        var result = new List<(SKPoint, SKPoint, SKPoint, Color)>();
        if (data.Vertices.Count == 0) return result;
        var flat = data.Vertices.Select(v => new Vector3(Vector3.Dot(v.Position, right), Vector3.Dot(v.Position, up), Vector3.Dot(v.Position, towards))).ToList();
        var low = flat.Aggregate(Vector3.Min);
        var high = flat.Aggregate(Vector3.Max);
        float span = MathF.Max(high.X - low.X, high.Y - low.Y);
        float scale = span > 0 ? (size - 2 * Margin) / span : 1;
        var middle = (low + high) / 2;
        SKPoint Place(Vector3 p) => new(size / 2 + (p.X - middle.X) * scale, size / 2 - (p.Y - middle.Y) * scale);

        var drawn = new List<(float Depth, SKPoint A, SKPoint B, SKPoint C, Color Color)>();
        for (int t = 0; t + 2 < data.Indices.Count; t += 3)
        {
            int a = data.Indices[t], b = data.Indices[t + 1], c = data.Indices[t + 2];
            var normal = data.Vertices[a].Normal + data.Vertices[b].Normal + data.Vertices[c].Normal;
            if (normal.LengthSquared() < 1e-12f) continue;
            normal = Vector3.Normalize(normal);
            if (Vector3.Dot(normal, towards) < -0.2f) continue;
            drawn.Add(((flat[a].Z + flat[b].Z + flat[c].Z) / 3, Place(flat[a]), Place(flat[b]), Place(flat[c]), Lit(data, a, b, c, Vector3.Dot(normal, sun), texture)));
        }
        drawn.Sort((x, y) => x.Depth.CompareTo(y.Depth));
        result.AddRange(drawn.Select(d => (d.A, d.B, d.C, d.Color)));
        return result;
    }

    private static void Paint(SKCanvas canvas, MeshData data, Painting? texture)
    {
        using var pixels = texture?.Rasterise(1);
        using var recorder = new SKPictureRecorder();
        var layer = recorder.BeginRecording(SKRect.Create(Size, Size));
        using (var fill = new SKPaint { IsAntialias = true })
        using (var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.7f, StrokeJoin = SKStrokeJoin.Round })
        {
            foreach (var (a, b, c, color) in Triangles(data, Size, pixels))
            {
                using var builder = new SKPathBuilder();
                builder.MoveTo(a);
                builder.LineTo(b);
                builder.LineTo(c);
                builder.Close();
                using var path = builder.Detach();
                fill.Color = seam.Color = color;
                layer.DrawPath(path, fill);
                // The same colour along the edges fills the hairline cracks between neighbours.
                layer.DrawPath(path, seam);
            }
        }
        using var picture = recorder.EndRecording();

        // The outline: the whole shape grown by a few pixels and painted in ink underneath.
        using var ink = new SKPaint
        {
            ImageFilter = SKImageFilter.CreateColorFilter(SKColorFilter.CreateBlendMode(Palette.Ink, SKBlendMode.SrcIn), SKImageFilter.CreateDilate(Ink, Ink)),
        };
        canvas.DrawPicture(picture, ink);
        canvas.DrawPicture(picture);
    }

    // Three bands of sun over the violet shade of the world; glowing corners keep their own colour. A textured corner
    // takes its colour from the picture too.
    private static Color Lit(MeshData data, int a, int b, int c, float light, SKBitmap? texture)
    {
        var (va, vb, vc) = (data.Vertices[a], data.Vertices[b], data.Vertices[c]);
        Vector3 Albedo(in Vertex v)
        {
            var colour = Unpack(v.Color);
            if (v.Textured == 0 || texture is null) return colour;
            var pixel = texture.GetPixel(Math.Clamp((int)(v.Uv.X * texture.Width), 0, texture.Width - 1), Math.Clamp((int)(v.Uv.Y * texture.Height), 0, texture.Height - 1));
            return colour * new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255f;
        }
        var albedo = (Albedo(va) + Albedo(vb) + Albedo(vc)) / 3;
        float glow = (va.Glow + vb.Glow + vc.Glow) / (3 * 255f), gloss = (va.Gloss + vb.Gloss + vc.Gloss) / (3 * 255f);
        float band = light > 0.5f ? 1 : light > 0.1f ? 0.82f : light > -0.3f ? 0.64f : 0.52f;
        var shade = new Vector3(0.42f, 0.3f, 0.62f);
        var lit = albedo * Vector3.Lerp(shade, Vector3.One, band);
        if (gloss > 0.3f && light > 0.75f) lit += new Vector3(0.3f * gloss);
        lit = Vector3.Clamp(Vector3.Lerp(lit, albedo, glow), Vector3.Zero, Vector3.One);
        return new Color(lit.X, lit.Y, lit.Z);
    }

    private static Vector3 Unpack(uint packed) => new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f);
}

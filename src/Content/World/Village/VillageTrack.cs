using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The ground of a village chunk: the cobbled track the hero runs on with its kerb, the stone face under it,
/// the sand behind it, and the grassy bank in the foreground. Every strip is 105 long and repeats exactly at
/// its ends, so that chunks laid end to end meet without a seam.
/// </summary>
public static class VillageTrack
{
    public const float Length = 105;
    public const float TrackHalfWidth = 1.5f;

    // A painted tile is this long along the track; 30 of them fill a chunk.
    private const float Tile = 3.5f;
    private const float KerbFront = -1.95f, KerbDepth = 0.45f, KerbHeight = 0.5f;
    private const int KerbStones = 70;
    private const float BehindDepth = 150, FaceBottom = -4.5f;
    private const int Columns = 60;

    private static readonly Painting Cobbles = new(512, 512, PaintCobbles, bakeAhead: true) { Repeats = true };
    private static readonly Painting Stones = new(512, 512, PaintWall, bakeAhead: true) { Repeats = true };
    private static readonly Painting Blades = new(256, 256, PaintGrass, bakeAhead: true) { Repeats = true };

    public static Material TrackMaterial { get; } = new() { Texture = Cobbles, Outline = 0 };
    public static Material FaceMaterial { get; } = new() { Texture = Stones, Outline = 0 };

    /// <summary>The bank's: strokes of grass over the colours of its corners.</summary>
    public static Material BankMaterial { get; } = new() { Texture = Blades, Outline = 0 };

    /// <summary>The cobbled track, from z = -1.5 to 1.5 with its top at y = 0, and the sand behind it, which reaches back under the far silhouettes.</summary>
    public static Mesh Surface { get; } = MeshBuilder.Mesh(b =>
    {
        Plain(b);
        b.Textured = true;
        b.Color = Color.White;
        Strip(b, -TrackHalfWidth, TrackHalfWidth, 0, (x, z) => new Vector2(x / Tile, (z + TrackHalfWidth) / (2 * TrackHalfWidth)), (_, _) => Color.White);
        b.Textured = false;

        // The sand behind: darker and trodden where it meets the track, patchy further back.
        float[] rows = [TrackHalfWidth, 2.1f, 3.2f, 6, 11, 18, 28, 46, 80, BehindDepth];
        for (int r = 0; r + 1 < rows.Length; r++)
        {
            Strip(b, rows[r], rows[r + 1], -0.01f, (_, _) => Vector2.Zero, (x, z) =>
            {
                float patch = 0.5f + 0.5f * Scenery.Wave(x + z * 3.1f, Length, (int)z + 3);
                var sand = Color.Lerp(Palette.Sand, Palette.Ground, 0.35f * patch);
                return Color.Lerp(Palette.CobbleJoint, sand, MathF.Min((z - TrackHalfWidth) / 0.7f, 1));
            });
        }
    });

    /// <summary>A row of kerb stones along the track's near edge, flush with its top.</summary>
    public static Mesh Kerb { get; } = MeshBuilder.Mesh(b =>
    {
        Plain(b);
        b.GroundShade = 0;
        float pitch = Length / KerbStones;
        for (int i = 0; i < KerbStones; i++)
        {
            float shade = 0.5f + 0.5f * Scenery.Wave(i * pitch * 7.3f, Length, 4);
            b.Color = Color.Lerp(Palette.Kerb, Palette.Plinth, shade * 0.45f);
            float x = -Length / 2 + (i + 0.5f) * pitch;
            // Drawn from its front outline, so that only the edges the camera sees are rounded.
            float half = (pitch - 0.06f) / 2;
            b.With(Matrix4x4.CreateTranslation(x, 0, KerbFront + KerbDepth / 2),
                () => b.Extrude([new(-half, -KerbHeight), new(half, -KerbHeight), new(half, 0), new(-half, 0)], KerbDepth, 0.09f, 1));
        }
    });

    /// <summary>The stone face under the kerb, which fills the strip below the track.</summary>
    public static Mesh Face { get; } = MeshBuilder.Mesh(b =>
    {
        Plain(b);
        b.Textured = true;
        float top = -KerbHeight + 0.02f, z = KerbFront + 0.02f;
        int first = b.Mark;
        for (int i = 0; i <= Columns; i++)
        {
            float x = -Length / 2 + i * Length / Columns;
            b.Color = Color.White;
            b.Corner(new Vector3(x, top, z), -Vector3.UnitZ, new Vector2(x / Tile, 0));
            b.Color = new Color(0.82f, 0.78f, 0.82f);
            b.Corner(new Vector3(x, FaceBottom, z), -Vector3.UnitZ, new Vector2(x / Tile, (top - FaceBottom) / Tile));
        }
        for (int i = 0; i < Columns; i++) b.Quad(first + 2 * i, first + 2 * i + 2, first + 2 * i + 3, first + 2 * i + 1);
    });

    /// <summary>The grassy bank in front of the track, from the bottom of the view up to just under the stone face's top.</summary>
    public static Mesh Bank { get; } = MeshBuilder.Mesh(b =>
    {
        Plain(b);
        (float Z, float Y)[] profile = [(-9, -0.9f), (-6.5f, -0.55f), (-5, -0.42f), (-3.9f, -0.45f), (-3.2f, -0.7f), (-2.7f, -1.6f), (-2.3f, -3.2f)];
        var rows = new List<int>();
        foreach (var (z, y) in profile)
        {
            rows.Add(b.Mark);
            for (int i = 0; i <= Columns * 2; i++)
            {
                float x = -Length / 2 + i * Length / (Columns * 2);
                float bump = 0.16f * Scenery.Wave(x, Length, 9) + 0.06f * Scenery.Wave(x * 3, Length, 2);
                // Patches of lush and dry grass, darker towards the camera and where the bank falls away.
                float lush = 0.5f + 0.5f * Scenery.Wave(x * 2 + z * 7, Length, 6);
                float dry = MathF.Max(0, Scenery.Wave(x * 2 - z * 4, Length, 11));
                var grass = Color.Lerp(Palette.GrassDark, Palette.Grass, 0.15f + 0.85f * lush);
                grass = Color.Lerp(grass, Palette.Ground, 0.5f * dry);
                float shade = z > -3.3f ? 0.6f : MathF.Max(0, (-4.6f - z) / 2.5f) * 0.75f;
                b.Color = Color.Lerp(grass, Palette.GrassDark * new Color(0.62f, 0.68f, 0.8f), MathF.Min(shade, 0.75f));
                b.Textured = true;
                b.Corner(new Vector3(x, y + bump, z), Vector3.Normalize(new Vector3(0, 1, z > -3.9f ? -0.6f : 0.15f)), new Vector2(x / (Tile / 2), z / (Tile / 2)));
            }
        }
        int across = Columns * 2 + 1;
        b.Sheet(rows, across - 1);
    });

    /// <summary>The ground of one chunk, without the foreground: its track, kerb, face and the sand behind.</summary>
    public static SceneObject Ground()
    {
        var ground = new SceneObject("Pista");
        ground.Add(new MeshRenderer { Mesh = Surface, SharedMaterial = TrackMaterial });
        ground.AddChild("Meiofio").Add(new MeshRenderer { Mesh = Kerb, SharedMaterial = Scenery.Near });
        ground.AddChild("Muro").Add(new MeshRenderer { Mesh = Face, SharedMaterial = FaceMaterial });
        return ground;
    }

    private static void Plain(MeshBuilder b)
    {
        b.Outline = 0;
        b.CreaseShade = 0;
        b.GroundShade = 0;
    }

    // A flat strip along the whole chunk between two depths.
    private static void Strip(MeshBuilder b, float near, float far, float y, Func<float, float, Vector2> uv, Func<float, float, Color> color) =>
        b.Strip(-Length / 2, Length / 2, Columns, near, far, (_, _) => y, uv, color);

    // Rounded cobbles in staggered rows: the picture is one tile along the track and the whole track across.
    private static void PaintCobbles(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.CobbleJoint;
        canvas.DrawRect(0, 0, 512, 512, paint);
        var random = new Random(5);
        const int Rows = 7;
        float rowHeight = 512f / Rows;
        for (int row = 0; row < Rows; row++)
        {
            int count = 5 + row % 2;
            float width = 512f / count, offset = row % 2 * width / 2;
            for (int k = 0; k < count; k++)
            {
                var tone = Color.Lerp(Palette.Cobble, Palette.Kerb, random.Between(0, 0.6f));
                tone = Color.Lerp(tone, Palette.Plinth, random.Between(0, 0.35f));
                float cx = offset + (k + 0.5f) * width + random.Between(-4, 4), cy = (row + 0.5f) * rowHeight + random.Between(-3, 3);
                float w = width * random.Between(0.78f, 0.88f), h = rowHeight * random.Between(0.74f, 0.84f);
                foreach (float wrap in (ReadOnlySpan<float>)[-512, 0, 512])
                {
                    var rect = SKRect.Create(cx + wrap - w / 2, cy - h / 2, w, h);
                    paint.Color = tone;
                    canvas.DrawRoundRect(rect, h * 0.42f, h * 0.42f, paint);
                    // A lit top edge on every stone.
                    paint.Color = Color.Lerp(tone, Color.White, 0.35f);
                    canvas.DrawRoundRect(SKRect.Create(rect.Left + w * 0.15f, rect.Top + h * 0.1f, w * 0.5f, h * 0.2f), h * 0.1f, h * 0.1f, paint);
                }
            }
        }
    }

    // Short strokes of lighter and darker grass on a pale ground, which the bank's own colours tint.
    private static void PaintGrass(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        paint.Color = new Color(0.9f, 0.93f, 0.86f);
        canvas.DrawRect(0, 0, 256, 256, paint);
        var random = new Random(12);
        for (int i = 0; i < 260; i++)
        {
            float x = random.Between(0, 256), y = random.Between(0, 256), lean = random.Between(-5, 5), length = random.Between(8, 18);
            paint.Color = random.Next(3) == 0 ? Color.White : new Color(0.68f, 0.78f, 0.62f);
            paint.StrokeWidth = random.Between(2.5f, 4.5f);
            foreach (float wrapX in (ReadOnlySpan<float>)[-256, 0, 256])
            {
                foreach (float wrapY in (ReadOnlySpan<float>)[-256, 0, 256])
                    canvas.DrawLine(x + wrapX, y + wrapY, x + wrapX + lean, y + wrapY - length, paint);
            }
        }
    }

    // Big square-ish blocks of warm stone with dark joints, a shadow under the kerb at the top.
    private static void PaintWall(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.WallJoint;
        canvas.DrawRect(0, 0, 512, 512, paint);
        var random = new Random(8);
        const int Rows = 4;
        float rowHeight = 512f / Rows;
        for (int row = 0; row < Rows; row++)
        {
            int count = 3 + row % 2;
            float width = 512f / count, offset = row % 2 * width * 0.4f;
            for (int k = 0; k < count; k++)
            {
                var tone = Color.Lerp(Palette.WallStone, Palette.Terracotta, random.Between(0, 0.5f));
                tone = Color.Lerp(tone, Palette.Plinth, random.Between(0, 0.4f));
                float x = offset + k * width, w = width - 10;
                foreach (float wrap in (ReadOnlySpan<float>)[-512, 0, 512])
                {
                    var rect = SKRect.Create(x + wrap + 5, row * rowHeight + 5, w, rowHeight - 10);
                    paint.Color = tone;
                    canvas.DrawRoundRect(rect, 18, 18, paint);
                    paint.Color = Color.Lerp(tone, Color.White, 0.22f);
                    canvas.DrawRoundRect(SKRect.Create(rect.Left + 10, rect.Top + 8, rect.Width - 20, 14), 7, 7, paint);
                    paint.Color = Color.Lerp(tone, Palette.WallJoint, 0.3f);
                    canvas.DrawCircle(rect.Left + rect.Width * random.Between(0.3f, 0.7f), rect.MidY + random.Between(0, 30), random.Between(6, 12), paint);
                }
            }
        }
        // The kerb's shadow at the top.
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 70), [new SKColor(60, 25, 40, 150), new SKColor(60, 25, 40, 0)], SKShaderTileMode.Clamp);
        paint.Shader = shade;
        canvas.DrawRect(0, 0, 512, 70, paint);
    }
}

using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The ground of a village chunk: the cobbled track the hero runs on with its kerb, the stone face under it,
/// the sand behind it, and the grassy bank in the foreground. Every strip is 105 long and repeats exactly at
/// its ends, so that chunks laid end to end meet without a seam.
/// </summary>
public static class VillageTrack
{
    public const float Length = TrackStrips.Length;
    public const float TrackHalfWidth = TrackStrips.TrackHalfWidth;

    private const float Tile = TrackStrips.Tile;
    private const int KerbStones = 70;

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
        TrackStrips.Plain(b);
        TrackStrips.Track(b, TrackStrips.Start, TrackStrips.End, _ => Color.White);
        TrackStrips.Behind(b, TrackStrips.Start, TrackStrips.End, Behind);
    });

    /// <summary>A row of kerb stones along the track's near edge, flush with its top.</summary>
    public static Mesh Kerb { get; } = MeshBuilder.Mesh(b => BuildKerb(b, TrackStrips.Start, TrackStrips.End));

    /// <summary>The stone face under the kerb, which fills the strip below the track.</summary>
    public static Mesh Face { get; } = MeshBuilder.Mesh(b => BuildFace(b, TrackStrips.Start, TrackStrips.End));

    /// <summary>The bank's rows across, from the bottom of the view up to under the face: their depth and height.</summary>
    internal static readonly (float Z, float Y)[] BankProfile = [(-9, -0.9f), (-6.5f, -0.55f), (-5, -0.42f), (-3.9f, -0.45f), (-3.2f, -0.7f), (-2.7f, -1.6f), (-2.3f, -3.2f)];

    /// <summary>The grassy bank in front of the track, from the bottom of the view up to just under the stone face's top.</summary>
    public static Mesh Bank { get; } = MeshBuilder.Mesh(b =>
    {
        TrackStrips.Plain(b);
        TrackStrips.Bank(b, TrackStrips.Start, TrackStrips.End, BankProfile, BankAt);
    });

    /// <summary>The ground of one chunk, without the foreground: its track, kerb, face and the sand behind.</summary>
    public static SceneObject Ground() => TrackStrips.Ground(Surface, TrackMaterial, "Meiofio", Kerb, "Muro", Face, FaceMaterial);

    /// <summary>The sand behind the track: darker and trodden where it meets the track, patchy further back.</summary>
    internal static Color Behind(float x, float z)
    {
        float patch = 0.5f + 0.5f * Scenery.Wave(x + z * 3.1f, Length, (int)z + 3);
        var sand = Color.Lerp(Palette.Sand, Palette.Ground, 0.35f * patch);
        return Color.Lerp(Palette.CobbleJoint, sand, MathF.Min((z - TrackHalfWidth) / 0.7f, 1));
    }

    internal static void BuildKerb(MeshBuilder b, float from, float to)
    {
        TrackStrips.Plain(b);
        TrackStrips.Stones(from, to, KerbStones, (i, x, pitch) =>
        {
            float shade = 0.5f + 0.5f * Scenery.Wave(i * pitch * 7.3f, Length, 4);
            b.Color = Color.Lerp(Palette.Kerb, Palette.Plinth, shade * 0.45f);
            TrackStrips.EdgeStone(b, x, (pitch - 0.06f) / 2, 0.09f);
        });
    }

    internal static void BuildFace(MeshBuilder b, float from, float to)
    {
        TrackStrips.Plain(b);
        TrackStrips.Face(b, from, to, Tile, _ => Color.White, _ => new Color(0.82f, 0.78f, 0.82f));
    }

    /// <summary>The bank's height and colour at a corner: patches of lush and dry grass, darker towards the camera and where the bank falls away.</summary>
    internal static (float Y, Color Color) BankAt(float x, float z, float y)
    {
        float bump = 0.16f * Scenery.Wave(x, Length, 9) + 0.06f * Scenery.Wave(x * 3, Length, 2);
        float lush = 0.5f + 0.5f * Scenery.Wave(x * 2 + z * 7, Length, 6);
        float dry = MathF.Max(0, Scenery.Wave(x * 2 - z * 4, Length, 11));
        var grass = Color.Lerp(Palette.GrassDark, Palette.Grass, 0.15f + 0.85f * lush);
        grass = Color.Lerp(grass, Palette.Ground, 0.5f * dry);
        return (y + bump, Color.Lerp(grass, Palette.GrassDark * new Color(0.62f, 0.68f, 0.8f), TrackStrips.BankShade(z, 0.6f, 0.75f)));
    }

    // Rounded cobbles in staggered rows: the picture is one tile along the track and the whole track across.
    private static void PaintCobbles(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.CobbleJoint;
        canvas.DrawRect(0, 0, 512, 512, paint);
        var random = new Random(5);
        Masonry.Courses(7, 5, (row, width) => row % 2 * width / 2, (row, k, offset, width, rowHeight) =>
        {
            var tone = Color.Lerp(Palette.Cobble, Palette.Kerb, random.Between(0, 0.6f));
            tone = Color.Lerp(tone, Palette.Plinth, random.Between(0, 0.35f));
            float cx = offset + (k + 0.5f) * width + random.Between(-4, 4), cy = (row + 0.5f) * rowHeight + random.Between(-3, 3);
            float w = width * random.Between(0.78f, 0.88f), h = rowHeight * random.Between(0.74f, 0.84f);
            return wrap =>
            {
                var rect = SKRect.Create(cx + wrap - w / 2, cy - h / 2, w, h);
                paint.Color = tone;
                canvas.DrawRoundRect(rect, h * 0.42f, h * 0.42f, paint);
                // A lit top edge on every stone.
                paint.Color = Color.Lerp(tone, Color.White, 0.35f);
                canvas.DrawRoundRect(SKRect.Create(rect.Left + w * 0.15f, rect.Top + h * 0.1f, w * 0.5f, h * 0.2f), h * 0.1f, h * 0.1f, paint);
            };
        }, [-512, 0, 512]);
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
        Masonry.Courses(4, 3, (row, width) => row % 2 * width * 0.4f, (row, k, offset, width, rowHeight) =>
        {
            var tone = Color.Lerp(Palette.WallStone, Palette.Terracotta, random.Between(0, 0.5f));
            tone = Color.Lerp(tone, Palette.Plinth, random.Between(0, 0.4f));
            float x = offset + k * width, w = width - 10;
            return wrap =>
            {
                var rect = SKRect.Create(x + wrap + 5, row * rowHeight + 5, w, rowHeight - 10);
                paint.Color = tone;
                canvas.DrawRoundRect(rect, 18, 18, paint);
                paint.Color = Color.Lerp(tone, Color.White, 0.22f);
                canvas.DrawRoundRect(SKRect.Create(rect.Left + 10, rect.Top + 8, rect.Width - 20, 14), 7, 7, paint);
                paint.Color = Color.Lerp(tone, Palette.WallJoint, 0.3f);
                canvas.DrawCircle(rect.Left + rect.Width * random.Between(0.3f, 0.7f), rect.MidY + random.Between(0, 30), random.Between(6, 12), paint);
            };
        }, [-512, 0, 512]);
        // The kerb's shadow at the top.
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 70), [new SKColor(60, 25, 40, 150), new SKColor(60, 25, 40, 0)], SKShaderTileMode.Clamp);
        paint.Shader = shade;
        canvas.DrawRect(0, 0, 512, 70, paint);
    }
}

using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The ground of a desert chunk: the packed-sand track with its wind ripples and a row of flat stones along its edge,
/// the banded sandstone face under it, the sand behind that rises into low dunes, and the sandy bank in the
/// foreground. Every strip is 105 long and repeats exactly at its ends, so that chunks meet without a seam.
/// </summary>
public static class DesertTrack
{
    public const float Length = TrackStrips.Length;
    public const float TrackHalfWidth = TrackStrips.TrackHalfWidth;

    private const float Tile = TrackStrips.Tile;
    private const int EdgeStones = 42;

    // How far along the track the swells take to grow from flat sand, where they grow in.
    private const float SwellGrowth = 25;

    private static readonly Painting Ripples = new(512, 512, PaintRipples, bakeAhead: true) { Repeats = true };
    private static readonly Painting Layers = new(512, 512, PaintLayers, bakeAhead: true) { Repeats = true };
    private static readonly Painting Grains = new(256, 256, PaintGrains, bakeAhead: true) { Repeats = true };

    public static Material TrackMaterial { get; } = new() { Texture = Ripples, Outline = 0 };
    public static Material FaceMaterial { get; } = new() { Texture = Layers, Outline = 0 };
    public static Material BankMaterial { get; } = new() { Texture = Grains, Outline = 0 };

    /// <summary>The track, from z = -1.5 to 1.5 with its top at y = 0, and the sand behind it, which swells into dunes further back.</summary>
    public static Mesh Surface { get; } = MeshBuilder.Mesh(b => BuildSurface(b, TrackStrips.Start, TrackStrips.End));

    /// <param name="swellFrom">Where the swells behind the track start to rise, when they grow in along it rather than stand from the start.</param>
    internal static void BuildSurface(MeshBuilder b, float from, float to, float? swellFrom = null)
    {
        TrackStrips.Plain(b);
        TrackStrips.Track(b, from, to, _ => Color.White);
        TrackStrips.Behind(b, from, to, (x, z) => -0.01f + (SandHeight(x, z) + 0.01f) * (swellFrom is { } start ? Math.Clamp((x - start) / SwellGrowth, 0, 1) : 1), SandBehind);
    }

    /// <summary>The colour of the sand behind the track: sunlit crests and shaded hollows, a trodden strip by the track.</summary>
    internal static Color SandBehind(float x, float z)
    {
        float swell = 0.5f + 0.5f * Scenery.Wave(x + z * 2.3f, Length, (int)z + 4);
        var sand = Color.Lerp(Palette.DuneShade, Palette.DuneGold, 0.35f + 0.65f * swell);
        return Color.Lerp(Palette.SandRipple, sand, MathF.Min((z - TrackHalfWidth) / 0.8f, 1));
    }

    // The sand behind the track: flat by it, rising into soft swells further back.
    private static float SandHeight(float x, float z)
    {
        if (z <= 3.2f) return -0.01f;
        float rise = MathF.Min((z - 3.2f) / 20, 1);
        return -0.01f + rise * (0.6f + 0.6f * Scenery.Wave(x * 2 + z, Length, (int)z % 7 + 1));
    }

    /// <summary>Flat sandstone slabs along the track's near edge, flush with its top.</summary>
    public static Mesh Edge { get; } = MeshBuilder.Mesh(b => BuildEdge(b, TrackStrips.Start, TrackStrips.End));

    internal static void BuildEdge(MeshBuilder b, float from, float to)
    {
        TrackStrips.Plain(b);
        // A dark backing behind the stones, so that their joints show shade and never the sky behind the track.
        b.Color = Palette.RustDeep;
        Scenery.Slab(b, new Vector3((from + to) / 2, -TrackStrips.EdgeHeight / 2, TrackStrips.EdgeFront + 0.3f), new Vector3(to - from, TrackStrips.EdgeHeight - 0.02f, 0.04f));
        TrackStrips.Stones(from, to, EdgeStones, (i, x, pitch) =>
        {
            float shade = 0.5f + 0.5f * Scenery.Wave(i * pitch * 5.1f, Length, 3);
            b.Color = Color.Lerp(Palette.Sandstone, Palette.RustLight, shade * 0.5f);
            TrackStrips.EdgeStone(b, x, (pitch - 0.08f) / 2, 0.1f);
        });
    }

    /// <summary>The banded sandstone face under the edge, which fills the strip below the track.</summary>
    public static Mesh Face { get; } = MeshBuilder.Mesh(b => BuildFace(b, TrackStrips.Start, TrackStrips.End));

    internal static void BuildFace(MeshBuilder b, float from, float to)
    {
        TrackStrips.Plain(b);
        TrackStrips.Face(b, from, to, Tile, _ => Color.White, _ => new Color(0.84f, 0.76f, 0.8f));
    }

    /// <summary>The sandy bank in front of the track, from the bottom of the view up to just under the face's top.</summary>
    public static Mesh Bank { get; } = MeshBuilder.Mesh(b => BuildBank(b, TrackStrips.Start, TrackStrips.End));

    internal static void BuildBank(MeshBuilder b, float from, float to)
    {
        TrackStrips.Plain(b);
        TrackStrips.Bank(b, from, to, BankProfile, (x, z, _) => BankAt(x, z));
    }

    /// <summary>The bank's rows across, from the bottom of the view up to under the face: their depth and height.</summary>
    internal static readonly (float Z, float Y)[] BankProfile = [(-9, -0.9f), (-6.5f, -0.5f), (-5, -0.38f), (-3.9f, -0.45f), (-3.2f, -0.72f), (-2.7f, -1.6f), (-2.3f, -3.2f)];

    /// <summary>The bank's height and colour at a corner of one of its rows.</summary>
    internal static (float Y, Color Color) BankAt(float x, float z)
    {
        float y = BankProfile.First(row => row.Z == z).Y + BankBump(x);
        float light = 0.5f + 0.5f * Scenery.Wave(x * 2 + z * 5, Length, 8);
        var sand = Color.Lerp(Palette.DuneShade, Palette.DuneLight, 0.2f + 0.7f * light);
        return (y, Color.Lerp(sand, Palette.RustDeep * new Color(0.8f, 0.75f, 0.9f), TrackStrips.BankShade(z, 0.55f, 0.7f)));
    }

    /// <summary>How far the bank's crest rises or dips at an x.</summary>
    public static float BankBump(float x) => 0.2f * Scenery.Wave(x, Length, 7) + 0.07f * Scenery.Wave(x * 3, Length, 1);

    /// <summary>The ground of one chunk, without the foreground: its track, edge, face and the sand behind.</summary>
    public static SceneObject Ground() => TrackStrips.Ground(Surface, TrackMaterial, "Borda", Edge, "Paredao", Face, FaceMaterial);

    // Packed sand with wind ripples across it and a few pebbles: one tile along the track and the whole track across.
    private static void PaintRipples(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        using var fill = new SKPaint { IsAntialias = true };
        fill.Color = Palette.SandTrack;
        canvas.DrawRect(0, 0, 512, 512, fill);
        var random = new Random(21);
        // The ripples run along the track's width, wavy, so that speed shows as they pass.
        for (int k = 0; k < 9; k++)
        {
            float x0 = k * 512f / 9 + random.Between(-6, 6);
            foreach (float wrap in (ReadOnlySpan<float>)[-512, 0, 512])
            {
                for (int step = 0; step < 16; step++)
                {
                    float y = step * 32, x = x0 + wrap + 9 * MathF.Sin(step * 0.7f + k), next = x0 + wrap + 9 * MathF.Sin((step + 1) * 0.7f + k);
                    paint.StrokeWidth = 12;
                    paint.Color = Palette.SandRipple.WithAlpha(0.55f);
                    canvas.DrawLine(x, y, next, y + 32, paint);
                    paint.StrokeWidth = 6;
                    paint.Color = Palette.DuneLight.WithAlpha(0.8f);
                    canvas.DrawLine(x + 7, y, next + 7, y + 32, paint);
                }
            }
        }
        for (int i = 0; i < 40; i++)
        {
            float x = random.Between(0, 512), y = random.Between(0, 512), r = random.Between(3, 7);
            fill.Color = Color.Lerp(Palette.Sandstone, Palette.RustDeep, random.Between(0, 0.5f));
            foreach (float wrap in (ReadOnlySpan<float>)[-512, 0, 512]) canvas.DrawOval(x + wrap, y, r * 1.4f, r, fill);
        }
    }

    // Layers of sandstone, rust and gold, with cracks: the face under the track.
    private static void PaintLayers(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.Sandstone;
        canvas.DrawRect(0, 0, 512, 512, paint);
        var random = new Random(4);
        float y = 0;
        int band = 0;
        Color[] tones = [Palette.Sandstone, Palette.Rust, Palette.RustLight, Palette.DuneShade];
        while (y < 512)
        {
            float h = random.Between(50, 90);
            if (y + h > 480) h = 512 - y;
            var tone = tones[band % tones.Length];
            var outline = new List<SKPoint>();
            for (int q = 0; q <= 16; q++) outline.Add(new SKPoint(q * 32, y + 6 * MathF.Sin(q * MathF.Tau / 8 + band)));
            for (int q = 16; q >= 0; q--) outline.Add(new SKPoint(q * 32, y + h + 6 * MathF.Sin(q * MathF.Tau / 8 + band + 1)));
            paint.Color = tone;
            PropLook.FillPolygon(canvas, paint, outline);
            paint.Color = Color.Lerp(tone, Color.White, 0.2f);
            canvas.DrawRect(0, y + 6, 512, 8, paint);
            y += h;
            band++;
        }
        // Vertical cracks that break the layers into blocks.
        paint.Color = Palette.RustDeep.WithAlpha(0.6f);
        paint.StrokeWidth = 5;
        paint.Style = SKPaintStyle.Stroke;
        for (int i = 0; i < 7; i++)
        {
            float x = random.Between(20, 492), top = random.Between(0, 300);
            canvas.DrawLine(x, top, x + random.Between(-12, 12), top + random.Between(60, 180), paint);
        }
        paint.Style = SKPaintStyle.Fill;
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 70), [new SKColor(90, 30, 30, 150), new SKColor(90, 30, 30, 0)], SKShaderTileMode.Clamp);
        paint.Shader = shade;
        canvas.DrawRect(0, 0, 512, 70, paint);
    }

    // Fine grains and little wind marks on a pale ground, which the bank's own colours tint.
    private static void PaintGrains(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        paint.Color = new Color(0.95f, 0.92f, 0.86f);
        canvas.DrawRect(0, 0, 256, 256, paint);
        var random = new Random(31);
        for (int i = 0; i < 180; i++)
        {
            float x = random.Between(0, 256), y = random.Between(0, 256), length = random.Between(10, 26), tilt = random.Between(-1, 1);
            paint.Color = random.Next(3) == 0 ? Color.White : new Color(0.8f, 0.7f, 0.62f);
            paint.StrokeWidth = random.Between(2, 3.5f);
            foreach (float wrapX in (ReadOnlySpan<float>)[-256, 0, 256])
            {
                foreach (float wrapY in (ReadOnlySpan<float>)[-256, 0, 256])
                    canvas.DrawLine(x + wrapX, y + wrapY, x + wrapX + length, y + wrapY + tilt, paint);
            }
        }
    }
}

using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The ground of a ruins chunk: the old paved causeway the hero runs on with its worn edge stones, the face of the
/// bridge under it, whose arches open onto the dark of a chasm, the mossy ground behind, and a ledge of mossy rock in
/// the foreground. Every strip is 105 long and repeats exactly at its ends, so that chunks meet without a seam.
/// </summary>
public static class RuinsTrack
{
    public const float Length = TrackStrips.Length;
    public const float TrackHalfWidth = TrackStrips.TrackHalfWidth;

    // One bay of the bridge's arches is this long along its face.
    private const float Bay = 7;
    private const int EdgeStones = 60;

    private static readonly Painting Flagstones = new(512, 512, PaintFlagstones, bakeAhead: true) { Repeats = true };
    private static readonly Painting Arches = new(512, 512, PaintBridgeFace, bakeAhead: true) { Repeats = true };

    public static Material TrackMaterial { get; } = new() { Texture = Flagstones, Outline = 0 };
    public static Material FaceMaterial { get; } = new() { Texture = Arches, Outline = 0 };

    /// <summary>The paved track, from z = -1.5 to 1.5 with its top at y = 0, and the mossy ground behind it, reaching back under the far layers.</summary>
    public static Mesh Surface { get; } = MeshBuilder.Mesh(b => SurfaceOf(b, _ => Color.White, (x, z) => Behind(x, z)));

    /// <summary>
    /// The surface of the way out of the cave: the same paving and ground, darkened towards the chunk's start where the
    /// cave's shade still lies on them.
    /// </summary>
    public static Mesh DawnSurface { get; } = MeshBuilder.Mesh(b => SurfaceOf(b, CaveShade, (x, z) => Color.Lerp(Palette.RuinCaveRock, Behind(x, z), CaveLight(x))));

    /// <summary>A row of worn edge stones along the track's near edge, flush with its top, with moss on some.</summary>
    public static Mesh Edge { get; } = MeshBuilder.Mesh(b => EdgeOf(b, _ => Color.White));

    public static Mesh DawnEdge { get; } = MeshBuilder.Mesh(b => EdgeOf(b, CaveShade));

    /// <summary>The face of the bridge under the edge, which fills the strip below the track.</summary>
    public static Mesh Face { get; } = MeshBuilder.Mesh(b => FaceOf(b, _ => Color.White));

    public static Mesh DawnFace { get; } = MeshBuilder.Mesh(b => FaceOf(b, CaveShade));

    /// <summary>The ledge of mossy rock in front of the track, from the bottom of the view up to just under the edge's top.</summary>
    public static Mesh Ledge { get; } = MeshBuilder.Mesh(b => LedgeOf(b, _ => Color.White));

    public static Mesh DawnLedge { get; } = MeshBuilder.Mesh(b => LedgeOf(b, CaveShade));

    /// <summary>The ground of one chunk, without the foreground: its track, edge, bridge face and the ground behind.</summary>
    public static SceneObject Ground(bool dawn = false) =>
        TrackStrips.Ground(dawn ? DawnSurface : Surface, TrackMaterial, "Borda", dawn ? DawnEdge : Edge, "Ponte", dawn ? DawnFace : Face, FaceMaterial);

    /// <summary>How much of the cave's shade still lies on the way out at an x: dark at the chunk's start, none past its middle.</summary>
    public static Color CaveShade(float x)
    {
        return Color.Lerp(new Color(0.42f, 0.38f, 0.48f), Color.White, CaveLight(x));
    }

    // From 0 where the cave's shade is deepest to 1 where it has gone.
    private static float CaveLight(float x)
    {
        float t = Math.Clamp((x + Length / 2) / (Length * 0.55f), 0, 1);
        return t * t * (3 - 2 * t);
    }

    // Moss and grass behind the track, with old paving showing through in patches, and dark cracks here and there.
    private static Color Behind(float x, float z)
    {
        float patch = 0.5f + 0.5f * Scenery.Wave(x + z * 3.1f, Length, (int)z + 5);
        float paving = MathF.Max(0, Scenery.Wave(x * 2 - z * 1.7f, Length, (int)z + 9));
        var ground = Color.Lerp(Palette.RuinGrass, Palette.MossDeep, 0.7f * patch * patch);
        ground = Color.Lerp(ground, Palette.RuinStone, 0.7f * paving);
        return Color.Lerp(Palette.RuinJoint, ground, MathF.Min((z - TrackHalfWidth) / 0.7f, 1));
    }

    private static void SurfaceOf(MeshBuilder b, Func<float, Color> trackTint, Func<float, float, Color> behind)
    {
        TrackStrips.Plain(b);
        TrackStrips.Track(b, TrackStrips.Start, TrackStrips.End, trackTint);
        TrackStrips.Behind(b, TrackStrips.Start, TrackStrips.End, behind);
    }

    private static void EdgeOf(MeshBuilder b, Func<float, Color> tint)
    {
        TrackStrips.Plain(b);
        TrackStrips.Stones(TrackStrips.Start, TrackStrips.End, EdgeStones, (i, x, pitch) =>
        {
            float shade = 0.5f + 0.5f * Scenery.Wave(i * pitch * 7.3f, Length, 6);
            b.Color = Color.Lerp(Palette.RuinStoneLight, Palette.RuinStoneDark, shade * 0.55f) * tint(x);
            float half = (pitch - 0.07f) / 2;
            TrackStrips.EdgeStone(b, x, half, 0.09f);
            // Moss over the top of every few stones, flush with the track so that nothing stands on it.
            if (Scenery.Wave(i * pitch * 3.1f, Length, 2) > 0.25f)
            {
                b.Color = Color.Lerp(Palette.Moss, Palette.MossDeep, shade) * tint(x);
                b.With(Matrix4x4.CreateTranslation(x, -0.05f, TrackStrips.EdgeFront - 0.02f),
                    () => b.Extrude([new(-half * 0.9f, -0.12f), new(half * 0.7f, -0.2f), new(half * 0.8f, 0.02f), new(-half * 0.8f, 0.02f)], 0.06f));
            }
        });
    }

    private static void FaceOf(MeshBuilder b, Func<float, Color> tint)
    {
        TrackStrips.Plain(b);
        TrackStrips.Face(b, TrackStrips.Start, TrackStrips.End, Bay, tint, x => new Color(0.8f, 0.78f, 0.86f) * tint(x), bottomV: 1);
    }

    private static void LedgeOf(MeshBuilder b, Func<float, Color> tint)
    {
        TrackStrips.Plain(b);
        (float Z, float Y)[] profile = [(-9, -1.9f), (-6.5f, -1.55f), (-5, -1.45f), (-3.9f, -1.5f), (-3.2f, -1.8f), (-2.7f, -2.6f), (-2.3f, -3.9f)];
        TrackStrips.Bank(b, TrackStrips.Start, TrackStrips.End, profile, (x, z, y) =>
        {
            float bump = 0.2f * Scenery.Wave(x, Length, 7) + 0.08f * Scenery.Wave(x * 3, Length, 4);
            float moss = 0.5f + 0.5f * Scenery.Wave(x * 2 + z * 7, Length, 3);
            float rock = MathF.Max(0, Scenery.Wave(x - z * 4, Length, 13));
            var colour = Color.Lerp(Palette.MossDeep, Palette.Moss, 0.2f + 0.8f * moss);
            colour = Color.Lerp(colour, Palette.RuinStoneDark, 0.75f * rock);
            return (y + bump, Color.Lerp(colour, Palette.MossDeep * new Color(0.55f, 0.62f, 0.78f), TrackStrips.BankShade(z, 0.6f, 0.75f)) * tint(x));
        });
    }

    // Big worn slabs of pale stone in two rows, with moss in the joints and a crack now and then: one tile along the
    // track and the whole track across.
    private static void PaintFlagstones(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.MossDeep;
        canvas.DrawRect(0, 0, 512, 512, paint);
        var random = new Random(21);
        const int Rows = 3;
        float rowHeight = 512f / Rows;
        Masonry.Courses(Rows, 2, (row, width) => row * width * 0.37f, (row, k, offset, width, height) =>
        {
            var tone = Color.Lerp(Palette.RuinStoneLight, Palette.RuinStone, random.Between(0, 0.8f));
            float x = offset + k * width, w = width - 12;
            return wrap =>
            {
                var rect = SKRect.Create(x + wrap + 6, row * height + 6, w, height - 12);
                paint.Color = tone;
                canvas.DrawRoundRect(rect, 22, 22, paint);
                paint.Color = Color.Lerp(tone, Color.White, 0.25f);
                canvas.DrawRoundRect(SKRect.Create(rect.Left + 14, rect.Top + 10, rect.Width - 28, 16), 8, 8, paint);
                paint.Color = Color.Lerp(tone, Palette.RuinStoneDark, 0.35f);
                canvas.DrawCircle(rect.Left + rect.Width * 0.3f, rect.MidY + 20, 16, paint);
                canvas.DrawCircle(rect.Left + rect.Width * 0.72f, rect.MidY - 10, 11, paint);
            };
        }, [-1024, -512, 0, 512]);
        // Cracks, and moss creeping out of the joints over the slabs' corners.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = Palette.RuinJoint;
        for (int i = 0; i < 5; i++)
        {
            float x = random.Between(0, 512), y = random.Between(20, 490);
            var points = new List<SKPoint> { new(x, y) };
            for (int k = 0; k < 4; k++) points.Add(new SKPoint(x += random.Between(-14, 30), y += random.Between(-18, 18)));
            foreach (float wrap in (ReadOnlySpan<float>)[-512, 0, 512])
            {
                for (int k = 1; k < points.Count; k++) canvas.DrawLine(points[k - 1].X + wrap, points[k - 1].Y, points[k].X + wrap, points[k].Y, paint);
            }
        }
        paint.Style = SKPaintStyle.Fill;
        for (int i = 0; i < 40; i++)
        {
            float x = random.Between(0, 512), y = (random.Next(Rows + 1)) * rowHeight + random.Between(-8, 8);
            paint.Color = random.Next(2) == 0 ? Palette.Moss : Palette.RuinGrass;
            float rx = random.Between(10, 24), ry = random.Between(6, 12);
            foreach (float wrap in (ReadOnlySpan<float>)[-512, 0, 512]) canvas.DrawOval(x + wrap, y, rx, ry, paint);
        }
    }

    // Courses of big blocks with one arch to a bay, through which the dark of the chasm shows; moss hangs from the top.
    private static void PaintBridgeFace(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.RuinJoint;
        canvas.DrawRect(0, 0, 512, 512, paint);
        var random = new Random(34);
        Masonry.Courses(5, 4, (row, width) => row % 2 * width * 0.5f, (row, k, offset, width, rowHeight) =>
        {
            var tone = Color.Lerp(Palette.RuinStone, Palette.RuinStoneDark, random.Between(0, 0.7f));
            float x = offset + k * width;
            return wrap =>
            {
                var rect = SKRect.Create(x + wrap + 5, row * rowHeight + 5, width - 10, rowHeight - 10);
                paint.Color = tone;
                canvas.DrawRoundRect(rect, 14, 14, paint);
                paint.Color = Color.Lerp(tone, Color.White, 0.18f);
                canvas.DrawRoundRect(SKRect.Create(rect.Left + 8, rect.Top + 6, rect.Width - 16, 10), 5, 5, paint);
            };
        }, [-512, 0, 512]);

        // The arch: a ring of wedge stones round an opening that falls away into the dark.
        const float Middle = 256, Span = 140, Spring = 215;
        paint.Color = Palette.RuinStoneDark;
        canvas.DrawCircle(Middle, Spring, Span + 26, paint);
        canvas.DrawRect(Middle - Span - 26, Spring, 2 * (Span + 26), 512 - Spring, paint);
        for (int i = 0; i <= 10; i++)
        {
            float a = MathF.PI * (1 + i / 10f);
            var (sin, cos) = MathF.SinCos(a);
            paint.Color = Color.Lerp(Palette.RuinStoneLight, Palette.RuinStone, i % 2 * 0.6f);
            canvas.Save();
            canvas.Translate(Middle + cos * (Span + 13), Spring + sin * (Span + 13));
            canvas.RotateRadians(a + MathF.PI / 2);
            canvas.DrawRoundRect(SKRect.Create(-20, -13, 40, 26), 6, 6, paint);
            canvas.Restore();
        }
        using (var dark = SKShader.CreateLinearGradient(new SKPoint(0, Spring - Span), new SKPoint(0, 512),
            [Color.Lerp(Palette.Chasm, Palette.RuinStoneDark, 0.35f), Palette.Chasm, new Color(0.1f, 0.08f, 0.16f)], SKShaderTileMode.Clamp))
        {
            paint.Shader = dark;
            canvas.DrawCircle(Middle, Spring, Span, paint);
            canvas.DrawRect(Middle - Span, Spring, 2 * Span, 512 - Spring, paint);
            paint.Shader = null;
        }
        // A crack down through the keystone, and the far side of the chasm glimpsed through the arch.
        paint.Color = Color.Lerp(Palette.Chasm, Palette.MossDeep, 0.35f);
        canvas.DrawOval(Middle - 40, 470, 90, 40, paint);
        canvas.DrawOval(Middle + 70, 490, 80, 36, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 5;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.Color = new Color(0.16f, 0.14f, 0.2f);
        SKPoint[] crack = [new(Middle + 8, 0), new(Middle - 6, 30), new(Middle + 10, 58), new(Middle - 2, Spring - Span - 20)];
        for (int k = 1; k < crack.Length; k++) canvas.DrawLine(crack[k - 1], crack[k], paint);
        paint.Style = SKPaintStyle.Fill;

        // Moss and vines hang over the top under the edge stones' shadow.
        using (var shade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 60), [new SKColor(30, 40, 30, 160), new SKColor(30, 40, 30, 0)], SKShaderTileMode.Clamp))
        {
            paint.Shader = shade;
            canvas.DrawRect(0, 0, 512, 60, paint);
            paint.Shader = null;
        }
        for (int i = 0; i < 16; i++)
        {
            float x = i * 32 + random.Between(0, 20), length = random.Between(18, i % 4 == 0 ? 150 : 60);
            float w = random.Between(14, 26);
            foreach (float wrap in (ReadOnlySpan<float>)[-512, 0, 512])
            {
                paint.Color = i % 3 == 0 ? Palette.MossDeep : Palette.Moss;
                canvas.DrawRoundRect(SKRect.Create(x + wrap, -10, w, length), 8, 8, paint);
                if (length > 90)
                {
                    paint.Color = Palette.RuinLeaf;
                    for (float y = 30; y < length; y += 26) canvas.DrawOval(x + wrap + 14, y, 10, 6, paint);
                }
            }
        }
    }
}

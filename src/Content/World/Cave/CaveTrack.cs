using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The ground of a cave chunk: the mine's rail line laid on the rock floor where the hero runs, a row of rough
/// stones along its near edge, the layered rock face under it with veins of crystal, the floor behind it, and the
/// rocky bank in the foreground. Every strip is 105 long and repeats exactly at its ends, so that chunks laid end to
/// end meet without a seam. The cave's mouth lays the same strips, turning from desert sand into cave rock.
/// </summary>
public static class CaveTrack
{
    public const float Length = TrackStrips.Length;
    public const float TrackHalfWidth = TrackStrips.TrackHalfWidth;

    private const float Tile = TrackStrips.Tile;

    // The rock face's picture is three tiles long, so that its veins of crystal come round less often.
    private const float FaceTile = 3 * Tile;
    private const int EdgeStones = 60;

    // Where the mouth turns from sand to rock, from its start: all sand before, all rock after.
    public const float MouthSandEnd = -18, MouthRockStart = 6;

    private static readonly Painting Floor = new(512, 512, PaintFloor, bakeAhead: true) { Repeats = true };
    private static readonly Painting Strata = new(512, 512, PaintFace, bakeAhead: true) { Repeats = true };
    private static readonly Painting Gravel = new(256, 256, PaintGravel, bakeAhead: true) { Repeats = true };

    public static Material TrackMaterial { get; } = new() { Texture = Floor, Outline = 0 };
    public static Material FaceMaterial { get; } = new() { Texture = Strata, Outline = 0 };
    public static Material BankMaterial { get; } = new() { Texture = Gravel, Outline = 0 };

    /// <summary>The rail line on the rock, from z = -1.5 to 1.5 with its top at y = 0, and the floor behind it.</summary>
    public static Mesh Surface { get; } = MeshBuilder.Mesh(b => BuildSurface(b, _ => 0));

    public static Mesh Edge { get; } = MeshBuilder.Mesh(b => BuildEdge(b, _ => 0));

    public static Mesh Face { get; } = MeshBuilder.Mesh(b => BuildFace(b, _ => 0));

    public static Mesh Bank { get; } = MeshBuilder.Mesh(b => BuildBank(b, _ => 0));

    /// <summary>The mouth's strips: sand at the start of the chunk, the cave's rock at its end.</summary>
    public static Mesh MouthSurface { get; } = MeshBuilder.Mesh(b => BuildSurface(b, Sand));

    public static Mesh MouthEdge { get; } = MeshBuilder.Mesh(b => BuildEdge(b, Sand));

    public static Mesh MouthFace { get; } = MeshBuilder.Mesh(b => BuildFace(b, Sand));

    public static Mesh MouthBank { get; } = MeshBuilder.Mesh(b => BuildBank(b, Sand));

    /// <summary>How much of the desert a place of the mouth still has, from 1 at its start to 0 inside.</summary>
    public static float Sand(float x) => 1 - TrackStrips.SmoothStep(MouthSandEnd, MouthRockStart, x);

    /// <summary>The ground of one cave chunk, without the foreground.</summary>
    public static SceneObject Ground() => Ground(Surface, Edge, Face);

    /// <summary>The ground of the cave's mouth, without the foreground.</summary>
    public static SceneObject MouthGround() => Ground(MouthSurface, MouthEdge, MouthFace);

    private static SceneObject Ground(Mesh surface, Mesh edge, Mesh face) => TrackStrips.Ground(surface, TrackMaterial, "Beirada", edge, "Paredao", face, FaceMaterial);

    private static void BuildSurface(MeshBuilder b, Func<float, float> sand)
    {
        TrackStrips.Plain(b);
        TrackStrips.Track(b, TrackStrips.Start, TrackStrips.End, x => Color.Lerp(new Color(0.86f, 0.8f, 1), new Color(1, 0.9f, 0.72f), sand(x)));

        // The floor behind: trodden dark where it meets the track, patchy with pale grit further back.
        TrackStrips.Behind(b, TrackStrips.Start, TrackStrips.End, (x, z) =>
        {
            float patch = 0.5f + 0.5f * Scenery.Wave(x + z * 3.1f, Length, (int)z + 3);
            var rock = Color.Lerp(Palette.CaveFloor, Palette.CaveRockDeep, 0.5f * patch);
            var desert = Color.Lerp(Palette.CaveMouthSand, Palette.CaveMouthRock, 0.35f * patch);
            var ground = Color.Lerp(rock, desert, sand(x));
            return Color.Lerp(Color.Lerp(Palette.CaveFloorJoint, Palette.CaveMouthRockDark, sand(x)), ground, MathF.Min((z - TrackHalfWidth) / 0.7f, 1));
        });
    }

    private static void BuildEdge(MeshBuilder b, Func<float, float> sand)
    {
        TrackStrips.Plain(b);
        TrackStrips.Stones(TrackStrips.Start, TrackStrips.End, EdgeStones, (i, x, pitch) =>
        {
            float shade = 0.5f + 0.5f * Scenery.Wave(i * pitch * 7.3f, Length, 4);
            var rock = Color.Lerp(Palette.CaveRockLight, Palette.CaveRock, shade * 0.6f);
            b.Color = Color.Lerp(rock, Palette.CaveMouthRock, sand(x));
            // Rough stones of a few heights.
            float half = (pitch - 0.08f) / 2, top = -0.14f - 0.05f * (i % 3), bottom = -TrackStrips.EdgeHeight;
            TrackStrips.EdgeStone(b, x, [new(-half, bottom), new(half, bottom), new(half * 0.9f, top), new(-half * 0.85f, top + 0.01f)], 0.12f);
        });
    }

    private static void BuildFace(MeshBuilder b, Func<float, float> sand)
    {
        TrackStrips.Plain(b);
        TrackStrips.Face(b, TrackStrips.Start, TrackStrips.End, FaceTile, Tint, x => Tint(x) * new Color(0.7f, 0.66f, 0.78f));

        Color Tint(float x) => Color.Lerp(Color.White, new Color(1, 0.78f, 0.55f), sand(x));
    }

    private static void BuildBank(MeshBuilder b, Func<float, float> sand)
    {
        TrackStrips.Plain(b);
        (float Z, float Y)[] profile = [(-9, -0.9f), (-6.5f, -0.55f), (-5, -0.42f), (-3.9f, -0.45f), (-3.2f, -0.7f), (-2.7f, -1.6f), (-2.3f, -3.2f)];
        TrackStrips.Bank(b, TrackStrips.Start, TrackStrips.End, profile, (x, z, y) =>
        {
            float bump = 0.2f * Scenery.Wave(x, Length, 8) + 0.08f * Scenery.Wave(x * 3, Length, 3);
            // Patches of dark and pale rock, darker towards the camera and where the bank falls away; sand at the mouth.
            float pale = 0.5f + 0.5f * Scenery.Wave(x * 2 + z * 7, Length, 6);
            var rock = Color.Lerp(Palette.CaveRockDeep, Palette.CaveRock, 0.2f + 0.8f * pale);
            var desert = Color.Lerp(Palette.CaveMouthRock, Palette.CaveMouthSand, 0.3f + 0.7f * pale);
            var ground = Color.Lerp(rock, desert, sand(x));
            return (y + bump, Color.Lerp(ground, Palette.CaveRockDeep * new Color(0.6f, 0.6f, 0.8f), TrackStrips.BankShade(z, 0.55f, 0.7f)));
        });
    }

    // Worn flat stones of the floor, and over them the mine's rails on their sleepers: one tile along, the track across.
    private static void PaintFloor(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new Color(0.62f, 0.58f, 0.66f);
        canvas.DrawRect(0, 0, 512, 512, paint);
        var random = new Random(7);
        Masonry.Courses(6, 3, (row, width) => row % 2 * width * 0.5f, (row, k, offset, width, height) =>
        {
            var tone = Color.Lerp(new Color(0.85f, 0.82f, 0.88f), new Color(0.72f, 0.68f, 0.8f), random.Between(0, 1));
            float x = offset + k * width;
            return wrap =>
            {
                var rect = SKRect.Create(x + wrap + 4, row * height + 4, width - 8, height - 8);
                paint.Color = tone;
                canvas.DrawRoundRect(rect, 16, 16, paint);
                paint.Color = Color.Lerp(tone, Color.White, 0.3f);
                canvas.DrawRoundRect(SKRect.Create(rect.Left + 8, rect.Top + 6, rect.Width * 0.5f, 9), 4, 4, paint);
            };
        }, [-512, 0, 512]);
        // Sleepers across the line, four to a tile, and the two rails along it.
        for (int k = 0; k < 4; k++)
        {
            float x = k * 128 + 64;
            paint.Color = Palette.CaveTimberDark;
            canvas.DrawRoundRect(SKRect.Create(x - 22, 70, 44, 372), 8, 8, paint);
            paint.Color = Palette.CaveTimber;
            canvas.DrawRoundRect(SKRect.Create(x - 18, 74, 36, 14), 6, 6, paint);
        }
        foreach (float y in (ReadOnlySpan<float>)[150, 362])
        {
            paint.Color = new Color(0.25f, 0.24f, 0.32f);
            canvas.DrawRect(0, y - 14, 512, 28, paint);
            paint.Color = Palette.CaveIronLight;
            canvas.DrawRect(0, y - 12, 512, 10, paint);
        }
    }

    // Bands of rock that lean a little, with veins of glowing crystal in the dark seams.
    private static void PaintFace(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.CaveRockDeep;
        canvas.DrawRect(0, 0, 512, 512, paint);
        var random = new Random(3);
        float y = 0;
        int band = 0;
        while (y < 512)
        {
            float height = random.Between(60, 110);
            var tone = Color.Lerp(Palette.CaveRock, Palette.CaveRockLight, random.Between(0, 0.6f));
            for (float x = 0; x < 512; x += 128)
            {
                float w = 128 - random.Between(6, 14), lift = random.Between(-6, 6);
                foreach (float wrap in (ReadOnlySpan<float>)[-512, 0, 512])
                {
                    var rect = SKRect.Create(x + wrap + 4, y + 4 + lift, w, height - 8);
                    paint.Color = Color.Lerp(tone, Palette.CaveRockDeep, random.Between(0, 0.25f));
                    canvas.DrawRoundRect(rect, 22, 22, paint);
                    paint.Color = Color.Lerp(tone, Color.White, 0.2f);
                    canvas.DrawRoundRect(SKRect.Create(rect.Left + 10, rect.Top + 6, rect.Width * 0.6f, 10), 5, 5, paint);
                }
            }
            if (band++ % 2 == 1)
            {
                paint.Color = Palette.CaveCyan;
                paint.StrokeWidth = 4;
                float vx = random.Between(0, 400);
                canvas.DrawLine(vx, y, vx + 60, y + height * 0.8f, paint);
                canvas.DrawLine(vx + 30, y + height * 0.4f, vx + 80, y + height * 0.3f, paint);
            }
            y += height;
        }
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 30), [new SKColor(20, 10, 40, 170), new SKColor(20, 10, 40, 0)], SKShaderTileMode.Clamp);
        paint.Shader = shade;
        canvas.DrawRect(0, 0, 512, 30, paint);
    }

    // Grit and pebbles on a pale ground, which the bank's own colours tint.
    private static void PaintGravel(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new Color(0.88f, 0.86f, 0.92f);
        canvas.DrawRect(0, 0, 256, 256, paint);
        var random = new Random(21);
        for (int i = 0; i < 180; i++)
        {
            float x = random.Between(0, 256), y = random.Between(0, 256), r = random.Between(2, 7);
            paint.Color = random.Next(3) == 0 ? Color.White : new Color(0.66f, 0.62f, 0.74f);
            foreach (float wrapX in (ReadOnlySpan<float>)[-256, 0, 256])
            {
                foreach (float wrapY in (ReadOnlySpan<float>)[-256, 0, 256])
                    canvas.DrawOval(x + wrapX, y + wrapY, r * 1.3f, r, paint);
            }
        }
    }
}

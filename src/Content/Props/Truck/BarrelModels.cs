using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The truck's barrels, standing upright on y = 0 about the y axis: a teal steel drum with iron hoops and a yellow
/// hazard band, which rolls, and a red powder keg with a black bomb painted on and a lit fuse, which flies. Also the
/// warning board that a flying barrel on the track raises.
/// </summary>
public static class BarrelModels
{
    public const float DrumRadius = 0.48f, DrumHeight = 1.05f;
    public const float KegRadius = 0.46f, KegHeight = 0.95f;
    public const float BoardSize = 2.0f;

    public static Mesh Drum { get; } = MeshBuilder.Mesh(BuildDrum);

    /// <summary>The drum on its side, its middle at the origin and its axis along z, to roll.</summary>
    public static Mesh DrumLying { get; } = MeshBuilder.Mesh(b => b.With(Matrix4x4.CreateTranslation(0, -DrumHeight / 2, 0) * Matrix4x4.CreateRotationX(MathF.PI / 2), () => BuildDrum(b)));

    /// <summary>The keg about its middle, lying along x, so that it shows its painted side as it tumbles end over end about z.</summary>
    public static Mesh Keg { get; } = MeshBuilder.Mesh(b => b.With(Matrix4x4.CreateTranslation(0, -KegHeight / 2, 0) * Matrix4x4.CreateRotationZ(MathF.PI / 2), () => BuildKeg(b)));

    private static void BuildDrum(MeshBuilder b)
    {
        b.GroundShade = 0;
        float r = DrumRadius, h = DrumHeight;
        b.Color = Palette.DrumTeal;
        b.Gloss = 0.4f;
        b.Lathe([new(r - 0.05f, 0), new(r, 0.05f), new(r, h - 0.05f), new(r - 0.05f, h)], 14);
        b.Gloss = 0;
        // Each end a yellow lid inside an iron rim, so that a drum seen end on still reads as one.
        foreach (var (y, turn) in (ReadOnlySpan<(float, float)>)[(h, 0), (0, MathF.PI)])
        {
            b.With(Matrix4x4.CreateRotationX(turn) * Matrix4x4.CreateTranslation(0, y, 0), () =>
            {
                // A lathe caps its open ends, so each profile here closes on the axis or ends inside the drum.
                b.Paint(Palette.Hazard, () => b.Lathe([new(r - 0.06f, -0.03f), new(r - 0.06f, 0.012f), new(0, 0.016f)], 14));
                b.Paint(Palette.DrumTealDeep, () => b.Lathe([new(0.19f, -0.01f), new(0.19f, 0.026f)], 16));
                b.Paint(Palette.TruckIron, () => b.Tube([.. Enumerable.Range(0, 17).Select(i => new Vector3(MathF.Cos(i / 16f * MathF.Tau) * (r - 0.035f), 0.015f, MathF.Sin(i / 16f * MathF.Tau) * (r - 0.035f)))],
                    [.. Enumerable.Repeat(0.035f, 17)], 5, roundEnds: false));
            });
        }
        b.Color = Palette.TruckIron;
        foreach (float y in (ReadOnlySpan<float>)[0.06f, 0.33f, h - 0.33f, h - 0.06f])
            b.With(Matrix4x4.CreateTranslation(0, y, 0), () => b.Lathe([new(r, -0.035f), new(r + 0.035f, -0.02f), new(r + 0.035f, 0.02f), new(r, 0.035f)], 14));
        b.Color = Palette.Hazard;
        b.With(Matrix4x4.CreateTranslation(0, h / 2, 0), () => b.Lathe([new(r + 0.005f, -0.12f), new(r + 0.015f, -0.1f), new(r + 0.015f, 0.1f), new(r + 0.005f, 0.12f)], 14));
        b.Color = Palette.TruckIron;
        b.Outline = 0;
        for (int i = 0; i < 6; i++)
        {
            float a = i / 6f * MathF.Tau;
            b.With(Matrix4x4.CreateRotationY(-a) * Matrix4x4.CreateTranslation(MathF.Cos(a) * (r + 0.02f), h / 2, MathF.Sin(a) * (r + 0.02f)),
                () => b.With(Matrix4x4.CreateRotationX(0.6f), () => b.RoundedBox(Vector3.Zero, new Vector3(0.02f, 0.26f, 0.1f), 0.01f, 1)));
        }
        b.Outline = 1;
        b.Paint(Palette.TruckChrome, () => b.With(Matrix4x4.CreateTranslation(0.3f, h, 0.1f), () => b.Lathe([new(0.06f, 0), new(0.06f, 0.05f), new(0, 0.06f)], 10)));
    }

    private static void BuildKeg(MeshBuilder b)
    {
        b.GroundShade = 0;
        float r = KegRadius, h = KegHeight;
        b.Color = Palette.KegRed;
        b.Gloss = 0.3f;
        b.Lathe([new(r * 0.8f, 0), new(r * 0.92f, 0.12f), new(r, h / 2), new(r * 0.92f, h - 0.12f), new(r * 0.8f, h)], 14);
        b.Gloss = 0;
        b.Color = Palette.Hazard;
        foreach (float y in (ReadOnlySpan<float>)[0.16f, h - 0.16f])
            b.With(Matrix4x4.CreateTranslation(0, y, 0), () => b.Lathe([new(r * 0.95f, -0.045f), new(r * 0.97f, -0.03f), new(r * 0.97f, 0.03f), new(r * 0.95f, 0.045f)], 14));
        // A black bomb painted on each side.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Color = Palette.Ink;
            b.Outline = 0;
            b.Ellipsoid(new Vector3(0, h / 2 - 0.02f, side * (r - 0.02f)), new Vector3(0.17f, 0.17f, 0.04f), 12);
            b.RoundedBox(new Vector3(0.08f, h / 2 + 0.16f, side * (r - 0.04f)), new Vector3(0.09f, 0.07f, 0.05f), 0.02f, 1);
            b.Color = Palette.FuseSpark;
            b.Glow = 0.5f;
            b.Ball(new Vector3(0.15f, h / 2 + 0.24f, side * (r - 0.05f)), 0.05f, 6);
            b.Glow = 0;
            b.Outline = 1;
        }
        b.Color = Palette.KegRedDeep;
        b.With(Matrix4x4.CreateTranslation(0, h, 0), () => b.Lathe([new(r * 0.8f, -0.02f), new(r * 0.8f, 0.01f)], 14));
        // The fuse, lit.
        b.Color = Palette.DriverBoot;
        b.Tube([new(0, h, 0), new(0.05f, h + 0.12f, 0), new(0.12f, h + 0.2f, 0)], [0.03f, 0.03f, 0.025f], 6);
        b.Color = Palette.FuseSpark;
        b.Glow = 1;
        b.Outline = 0;
        b.Ball(new Vector3(0.13f, h + 0.22f, 0), 0.07f, 8);
        b.Glow = 0;
        b.Outline = 1;
    }

    /// <summary>Thick staves and hoop bits left on the track where a barrel bursts.</summary>
    public static Mesh Stave { get; } = MeshBuilder.Mesh(b =>
    {
        b.GroundShade = 0;
        b.Color = Palette.DrumTeal;
        b.With(Matrix4x4.CreateRotationZ(MathF.PI / 2), () => b.RoundedBox(new Vector3(0, 0, 0), new Vector3(0.09f, 0.5f, 0.22f), 0.03f, 1));
        b.Paint(Palette.TruckIron, () => b.RoundedBox(new Vector3(0.12f, 0.05f, 0), new Vector3(0.05f, 0.02f, 0.24f), 0.01f, 1));
    });

    public static Mesh KegStave { get; } = MeshBuilder.Mesh(b =>
    {
        b.GroundShade = 0;
        b.Color = Palette.KegRed;
        b.With(Matrix4x4.CreateRotationZ(MathF.PI / 2), () => b.RoundedBox(new Vector3(0, 0, 0), new Vector3(0.08f, 0.45f, 0.2f), 0.03f, 1));
        b.Paint(Palette.Hazard, () => b.RoundedBox(new Vector3(0.1f, 0.045f, 0), new Vector3(0.05f, 0.02f, 0.22f), 0.01f, 1));
    });

    /// <summary>
    /// The warning board: a fat yellow diamond with a dark rim, a red keg and an arrow pointing back at the hero, so
    /// that it reads at a glance through the haze of a sandstorm.
    /// </summary>
    public static Painting Board { get; } = new(256, 256, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        SKPoint[] diamond = [new(128, 4), new(252, 128), new(128, 252), new(4, 128)];
        paint.Color = Palette.Ink;
        PropLook.FillPolygon(canvas, paint, diamond);
        paint.Color = Palette.WarningBoard;
        PropLook.FillPolygon(canvas, paint, [new(128, 22), new(234, 128), new(128, 234), new(22, 128)]);
        paint.Color = Palette.Ink;
        PropLook.FillPolygon(canvas, paint, [new(128, 34), new(222, 128), new(128, 222), new(34, 128)]);
        paint.Color = Palette.WarningBoard;
        PropLook.FillPolygon(canvas, paint, [new(128, 44), new(212, 128), new(128, 212), new(44, 128)]);
        // The keg, lying, with its hazard bands, and a fat arrow to its left: it comes from the right, at this height.
        var keg = new SKRect(122, 100, 192, 148);
        paint.Color = Palette.KegRed;
        canvas.DrawRoundRect(keg, 18, 18, paint);
        paint.Color = Palette.Hazard;
        canvas.DrawRect(136, 102, 8, 44, paint);
        canvas.DrawRect(170, 102, 8, 44, paint);
        paint.Color = Palette.Ink;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 6;
        canvas.DrawRoundRect(keg, 18, 18, paint);
        paint.Style = SKPaintStyle.Fill;
        PropLook.FillPolygon(canvas, paint, [new(56, 124), new(92, 94), new(92, 112), new(116, 112), new(116, 136), new(92, 136), new(92, 154)]);
        // And a bold exclamation mark under them.
        canvas.DrawRoundRect(new SKRect(120, 158, 136, 190), 7, 7, paint);
        canvas.DrawCircle(128, 203, 9, paint);
    });

    /// <summary>Unlit and barely hazed, so that the board keeps its colour in the storm.</summary>
    public static Material BoardMaterial { get; } = new() { Lit = false, Haze = 0.08f, Texture = Board, Blend = Blend.Alpha, Order = 30 };
}

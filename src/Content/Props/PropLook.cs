using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// What every thing on the track shares: the outlined material of what the player can touch, the glow behind a
/// pick-up, the soft spots that particles are drawn with, a flat shadow and the hit-point bar.
/// </summary>
public static class PropLook
{
    /// <summary>A round spot that fades to its rim.</summary>
    public static Painting SoftSpot { get; } = new(64, 64, canvas =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 31, [SKColors.White, new SKColor(255, 255, 255, 120), SKColors.Transparent],
            [0, 0.35f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(32, 32, 32, paint);
    });

    /// <summary>A four-pointed twinkle with a bright heart.</summary>
    public static Painting Twinkle { get; } = new(64, 64, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var builder = new SKPathBuilder();
        for (int i = 0; i < 8; i++)
        {
            float angle = i / 8f * MathF.Tau, radius = i % 2 == 0 ? 31 : 6;
            var point = new SKPoint(32 + MathF.Cos(angle) * radius, 32 + MathF.Sin(angle) * radius);
            if (i == 0) builder.MoveTo(point);
            else builder.LineTo(point);
        }
        builder.Close();
        using var star = builder.Detach();
        canvas.DrawPath(star, paint);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 14, [SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp);
        using var glow = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(32, 32, 14, glow);
    });

    /// <summary>A soft round puff with a darker rim, for dust and smoke.</summary>
    public static Painting Puff { get; } = new(64, 64, canvas =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(28, 26), 34, [SKColors.White, new SKColor(225, 225, 225, 230), new SKColor(200, 200, 200, 0)],
            [0, 0.6f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(32, 32, 31, paint);
    });

    /// <summary>Saturated and outlined like the hero, so that it reads against the scenery.</summary>
    public static Material Solid { get; } = new() { Outline = 1 };

    /// <summary>A halo that adds light, whatever the sun does.</summary>
    public static Material Halo { get; } = new() { Blend = Blend.Additive, Lit = false, Haze = 0.3f, Texture = SoftSpot, Order = 10 };

    private static readonly Material ShadowMaterial = new() { Blend = Blend.Alpha, Lit = false, Haze = 0.6f, Order = -100 };
    private static readonly Mesh ShadowPatch = MeshBuilder.Mesh(b => b.Disc(Vector3.Zero, 0.5f, new Color(0.16f, 0.08f, 0.2f, 0.45f), new Color(0.16f, 0.08f, 0.2f, 0)));

    private static readonly Material BarBack = new() { Lit = false, Haze = 0.2f };
    private static readonly Material BarFill = new() { Lit = false, Haze = 0.2f };
    private static readonly Mesh BarFrame = MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.Color = Palette.Ink;
        b.RoundedBox(Vector3.Zero, new Vector3(BarLength + 0.12f, 0.26f, 0.04f), 0.1f, 1);
    });

    // The gauge starts at its object's origin, so that it is cut from the right as it empties.
    private static readonly Mesh BarGauge = MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.Color = Palette.HitPoints;
        b.RoundedBox(new Vector3(BarLength / 2, 0, 0), new Vector3(BarLength, 0.14f, 0.04f), 0.06f, 1);
        b.Color = Palette.HitPointsShine;
        b.RoundedBox(new Vector3(BarLength / 2, 0.035f, -0.01f), new Vector3(BarLength - 0.06f, 0.04f, 0.03f), 0.015f, 1);
    });

    private const float BarLength = 1.1f;

    /// <summary>A flat shadow on the ground under something that stands there and does not move.</summary>
    public static SceneObject Shadow(float length, float depth)
    {
        var shadow = new SceneObject("Sombra");
        shadow.LocalPosition = new Vector3(0, 0.02f, 0);
        shadow.LocalScale = new Vector3(length, 1, depth);
        shadow.Add(new MeshRenderer { Mesh = ShadowPatch, SharedMaterial = ShadowMaterial });
        return shadow;
    }

    /// <summary>
    /// The hit-point bar over an obstacle, hidden until the obstacle is damaged. Its gauge is the child "Barra",
    /// a <see cref="FillBar"/> whose cutoff is the share of hit points left.
    /// </summary>
    public static SceneObject HitPointBar(float height)
    {
        var bar = new SceneObject("BarraHP");
        bar.LocalPosition = new Vector3(0, height, -0.2f);
        bar.Add(new MeshRenderer { Mesh = BarFrame, SharedMaterial = BarBack });
        bar.AddChild("Barra", new Vector3(-BarLength / 2, 0, -0.03f)).Add(new FillBar { Mesh = BarGauge, SharedMaterial = BarFill });
        return bar.SetActive(false);
    }

    /// <summary>A glow that faces the camera.</summary>
    public static SceneObject Glow(string name, float size, Color color)
    {
        var glow = new SceneObject(name);
        glow.LocalScale = new Vector3(size);
        glow.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = Halo, FacesCamera = true, Tint = color });
        return glow;
    }

    /// <summary>An effect that waits switched off until it is shown, then plays once and switches itself off again.</summary>
    public static SceneObject Effect(string name, params ParticleStyle[] styles)
    {
        var effect = new SceneObject(name);
        effect.Add(new ParticleEmitter { Style = styles[0], WhenDone = WhenDone.Deactivate });
        for (int i = 1; i < styles.Length; i++) effect.AddChild($"{name}.{i}").Add(new ParticleEmitter { Style = styles[i] });
        return effect;
    }

    /// <summary>Fills a closed outline on a picture.</summary>
    public static void FillPolygon(SKCanvas canvas, SKPaint paint, IReadOnlyList<SKPoint> points)
    {
        using var path = Painter.Polygon([.. points]);
        canvas.DrawPath(path, paint);
    }
}

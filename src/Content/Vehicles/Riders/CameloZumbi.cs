using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The zombie camel: the camel's shape risen from the underworld, grey-green and mottled, ribs showing through a torn
/// flank, stitches up its neck and glowing eyes. Its skin is a picture of four quarters, one for each of its hit
/// points, from patched (the top left quarter's neighbour below) to falling apart; the controller picks the quarter
/// by the material's offset, which is why the body's own picture coordinates only reach half way.
/// </summary>
public static class CameloZumbi
{
    public const string TemplatePath = "Transportes/CameloZumbi";

    private const int Quarter = 256;
    private const int FreshWounds = 3;

    /// <summary>The four looks, by the offset that shows each: four hit points left, then three, two and one.</summary>
    public static readonly Vector2[] Damage = [new(0, 0.5f), new(0, 0), new(0.5f, 0), new(0.5f, 0.5f)];

    public static Painting Skin { get; } = new(2 * Quarter, 2 * Quarter, Paint);

    public static Mesh Body { get; } = MeshBuilder.Detailed(b => Camelo.Build(b, zombie: true));

    /// <summary>Shared by every copy until the controller gives a ridden one its own, to show its damage.</summary>
    public static Material Look { get; } = new() { Texture = Skin, TextureScale = new Vector2(0.5f, 0.5f), TextureOffset = Damage[0], Outline = 1 };

    // A green reek that rises off it as it runs.
    private static readonly ParticleStyle Reek = Effects.Smoke with
    {
        Burst = 0,
        Rate = 5,
        Life = (1, 1.6f),
        Speed = (0.2f, 0.6f),
        Size = (0.4f, 0.7f),
        // The camel's own +z runs along the run once it is turned to face it.
        Area = new Vector3(0.3f, 0.3f, 0.7f),
        Acceleration = new Vector3(-1.5f, 0.8f, 0),
        Colors = [Palette.ZombieReek, Palette.ZombieEye],
        ColorOverLife = [Color.White.WithAlpha(0), Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)],
    };

    public static SceneObject Template()
    {
        var camel = Camelo.Make(Body, Look, CodigoDicas.DI012);
        camel.Name = TemplatePath["Transportes/".Length..];
        camel.AddChild("Fedor", new Vector3(0, 0.3f, 0)).Add(new ParticleEmitter { Style = Reek });
        return camel;
    }

    private static void Paint(SKCanvas canvas)
    {
        for (int state = 0; state < Damage.Length; state++)
        {
            var origin = new SKPoint(Damage[state].X * 2 * Quarter, Damage[state].Y * 2 * Quarter);
            canvas.Save();
            canvas.Translate(origin);
            canvas.ClipRect(new SKRect(0, 0, Quarter, Quarter));
            PaintQuarter(canvas, state);
            canvas.Restore();
        }
    }

    // Each lost point adds patches of rot, then open wounds, then bare bone.
    private static void PaintQuarter(SKCanvas canvas, int wear)
    {
        var random = new Random(17 + wear);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = ((SKColor)Palette.ZombieCamelSkin);
        canvas.DrawRect(0, 0, Quarter, Quarter, paint);

        // A mottle of darker and paler blotches.
        for (int i = 0; i < 40; i++)
        {
            paint.Color = ((SKColor)(i % 2 == 0 ? Palette.ZombieCamelDark : Palette.ZombieCamelPale)).WithAlpha(110);
            canvas.DrawOval(Next(), new SKSize(8 + random.Next(18), 6 + random.Next(12)), paint);
        }
        for (int i = 0; i < 4 + wear * 6; i++)
        {
            paint.Color = ((SKColor)Palette.ZombieRot);
            canvas.DrawOval(Next(), new SKSize(10 + random.Next(10 + wear * 6), 8 + random.Next(10 + wear * 4)), paint);
        }
        // Even the freshest look has a few open wounds, large enough to be seen at the hero's scale in a run.
        for (int i = 0; i < FreshWounds + wear * 4; i++)
        {
            var at = Next();
            var size = new SKSize(16 + random.Next(10 + wear * 5), 11 + random.Next(7 + wear * 2));
            paint.Color = ((SKColor)Palette.ZombieWound);
            canvas.DrawOval(at, size, paint);
            paint.Color = ((SKColor)Palette.ZombieWoundDeep);
            canvas.DrawOval(at, new SKSize(size.Width * 0.55f, size.Height * 0.5f), paint);
            if (wear >= 2 && i % 2 == 0)
            {
                paint.Color = ((SKColor)Palette.ZombieBone);
                canvas.DrawRoundRect(SKRect.Create(at.X - size.Width * 0.4f, at.Y - 2, size.Width * 0.8f, 4), 2, 2, paint);
            }
        }

        // Stitches across the older tears.
        paint.Color = ((SKColor)Palette.ZombieStitch);
        paint.StrokeWidth = 4;
        paint.StrokeCap = SKStrokeCap.Round;
        for (int i = 0; i < 6; i++)
        {
            var at = Next();
            canvas.DrawLine(at.X - 20, at.Y, at.X + 20, at.Y + 4, paint);
            for (int s = -2; s <= 2; s++) canvas.DrawLine(at.X + s * 8, at.Y - 7, at.X + s * 8 + 1, at.Y + 9, paint);
        }

        SKPoint Next() => new(random.Next(Quarter), random.Next(Quarter));
    }
}

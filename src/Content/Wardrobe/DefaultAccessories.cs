using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>What a new player's hero wears: a cap perched on his turban, round glasses, a white T-shirt, no mask and trainers.</summary>
public static class DefaultAccessories
{
    /// <summary>The white T-shirt's picture, with the sun on the chest; the body is drawn with it until another outfit is chosen.</summary>
    public static Painting WhiteShirt { get; } = new(256, 128, canvas => PaintShirt(canvas, Palette.White, new Color(0.82f, 0.84f, 0.9f), Palette.Teal));

    public static IEnumerable<(string Code, Func<SceneObject> Template)> All =>
    [
        ("c000", () => AccessoryIcon.Give(Wardrobe.Accessory("c000", Cap))),
        ("r000", () => AccessoryIcon.Give(Wardrobe.Accessory("r000", FoldedShirt, new Material { Texture = WhiteShirt, Outline = 1 }))),
        ("oc000", () => AccessoryIcon.Give(Wardrobe.Accessory("oc000", Glasses))),
        ("m000", () => AccessoryIcon.Give(Wardrobe.Accessory("m000", null))),
        ("s000", () => AccessoryIcon.Give(Wardrobe.Accessory("s000", Trainers))),
    ];

    /// <summary>A small teal cap sat on the top of the turban, its peak forward and tipped up a little.</summary>
    private static readonly Mesh Cap = MeshBuilder.Detailed(b =>
    {
        b.Transform = TobrevaldeModel.Rig.IntoBone("Cabeca");
        var top = new Vector3(-0.05f, 1.9f, 0);
        b.With(Matrix4x4.CreateRotationZ(12 * Rotations.Radians, top), () =>
        {
            b.Color = Palette.Teal;
            b.Lathe([new(0.165f, top.Y - 0.02f), new(0.17f, top.Y + 0.03f), new(0.145f, top.Y + 0.08f), new(0.08f, top.Y + 0.115f), new(0, top.Y + 0.122f)], 18);
            b.Color = Palette.White;
            b.Ball(top + new Vector3(0, 0.125f, 0), 0.025f, 8);
            b.Color = new Color(0.14f, 0.5f, 0.53f);
            b.Ellipsoid(top + new Vector3(0.17f, -0.005f, 0), new Vector3(0.12f, 0.018f, 0.13f), 14);
            b.Color = Palette.Gold;
            b.RoundedBox(top + new Vector3(0.15f, 0.05f, 0), new Vector3(0.03f, 0.05f, 0.06f), 0.012f, 1);
        });
    });

    /// <summary>Big round frames in front of his eyes, a bridge over his nose and arms back to his ears.</summary>
    private static readonly Mesh Glasses = MeshBuilder.Detailed(b =>
    {
        b.Transform = TobrevaldeModel.Rig.IntoBone("Cabeca");
        b.Color = new Color(0.2f, 0.12f, 0.1f);
        b.Gloss = 0.5f;
        b.Outline = 0.4f;
        int first = b.Mark;
        var eye = TobrevaldeModel.Rig.Rest("Olho.R");
        var lens = eye + new Vector3(0.085f, 0.005f, -0.012f);
        var ring = Enumerable.Range(0, 25).Select(i => i / 24f * MathF.Tau).Select(a => lens + new Vector3(0, MathF.Sin(a) * 0.092f, MathF.Cos(a) * 0.088f)).ToList();
        b.Tube(ring, [.. ring.Select(_ => 0.016f)], 8, roundEnds: false);
        b.Tube([lens + new Vector3(-0.02f, 0.02f, -0.085f), lens + new Vector3(-0.12f, 0.03f, -0.17f), lens + new Vector3(-0.3f, 0.0f, -0.185f)], [0.012f, 0.012f, 0.011f], 6);
        b.MirrorZ(first);
        b.Tube([lens + new Vector3(0.005f, 0.02f, 0.03f), lens + new Vector3(0.02f, 0.035f, 0.115f), lens + new Vector3(0.005f, 0.02f, 0.2f)], [0.013f, 0.014f, 0.013f], 6);
    });

    /// <summary>The trainers of the body, in the space of the right foot; the left one is its mirror image.</summary>
    private static readonly Mesh Trainers = MeshBuilder.Detailed(b =>
    {
        b.Transform = TobrevaldeModel.Rig.IntoBone("Pe.R");
        b.GroundHeight = 0.2f;
        TobrevaldeModel.Trainer(b, Palette.ShoeUpper, Palette.Sole, Palette.ShoeTrim);
    });

    /// <summary>An outfit as it lies on a shelf: a T-shirt shape that shows its picture, for the wardrobe's icon.</summary>
    private static readonly Mesh FoldedShirt = MeshBuilder.Mesh(b =>
    {
        b.Textured = true;
        b.With(Matrix4x4.CreateScale(0.004f), () => b.Extrude([new(-60, 60), new(-20, 70), new(20, 70), new(60, 60), new(95, 25), new(70, 0), new(50, 15), new(50, -70), new(-50, -70), new(-50, 15), new(-70, 0), new(-95, 25)], 20, 6));
    });

    public static void PaintShirt(SKCanvas canvas, Color body, Color shade, Color collar)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = body;
        canvas.DrawRect(0, 0, 256, 128, paint);
        paint.Color = shade;
        canvas.DrawRect(0, 116, 256, 12, paint);
        paint.Color = collar;
        canvas.DrawRect(0, 0, 256, 9, paint);

        // A sun of eight fat rays on the chest, in the middle of the picture, which is his front.
        var center = new SKPoint(128, 66);
        paint.Color = Palette.Gold;
        using (var builder = new SKPathBuilder())
        {
            for (int i = 0; i < 16; i++)
            {
                float angle = i / 16f * MathF.Tau - MathF.PI / 2, radius = i % 2 == 0 ? 27 : 15;
                var point = new SKPoint(center.X + MathF.Cos(angle) * radius * 0.55f, center.Y + MathF.Sin(angle) * radius);
                if (i == 0) builder.MoveTo(point);
                else builder.LineTo(point);
            }
            builder.Close();
            using var rays = builder.Detach();
            paint.PathEffect = SKPathEffect.CreateCorner(3);
            canvas.DrawPath(rays, paint);
            paint.PathEffect = null;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2;
            paint.Color = new Color(0.93f, 0.45f, 0.16f);
            canvas.DrawPath(rays, paint);
            paint.Style = SKPaintStyle.Fill;
        }
        paint.Color = new Color(1, 0.55f, 0.2f);
        canvas.DrawOval(center, new SKSize(7, 12), paint);
    }
}

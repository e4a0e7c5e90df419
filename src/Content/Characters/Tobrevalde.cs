using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>The hero as a template: his skinned body on its bones, his clips, his shadow, and the T-shirt he starts in.</summary>
public static class Tobrevalde
{
    public const string TemplatePath = "Personagens/Tobrevalde";

    /// <summary>The object that carries him, which his controller looks for on the player.</summary>
    public const string ObjectName = "tobrevalde";

    public const string HandTag = "MaoDoTobrevalde";

    /// <summary>His red T-shirt with a sun on the chest, wrapped round his body with its seam at the back.</summary>
    public static Painting Shirt { get; } = new(256, 128, PaintShirt);

    public static Material Body { get; } = new() { Texture = Shirt, Outline = 1 };

    /// <summary>For a head cover that takes the turban's place.</summary>
    public static Material BodyWithoutTurban { get; } = WithoutTurban();

    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        var bones = TobrevaldeModel.Rig.Attach(root);
        bones[TobrevaldeModel.Rig["Mao.R"]].Tag = HandTag;
        root.AddChild("Corpo").Add(TobrevaldeModel.Rig.Skin(TobrevaldeModel.Body, Body, bones));
        root.Add(new ClipPlayer { Clips = TobrevaldeClips.All, PlayOnEnable = true });
        bones[TobrevaldeModel.Rig["Cabeca"]].Add(new ClipPlayer { Clips = [TobrevaldeClips.Blink], PlayOnEnable = true });
        root.AddChild(BlobShadow.Make(1.1f));
        return root;
    }

    private static Material WithoutTurban()
    {
        var material = Body.Clone();
        material.HiddenParts = 1u << TobrevaldeModel.TurbanPart;
        return material;
    }

    private static void PaintShirt(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.Shirt;
        canvas.DrawRect(0, 0, 256, 128, paint);

        // Darker at the hem and the collar, so the shirt reads as cloth with edges.
        paint.Color = new Color(0.72f, 0.2f, 0.2f);
        canvas.DrawRect(0, 116, 256, 12, paint);
        paint.Color = Palette.Sock;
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
        }
        paint.Color = new Color(1, 0.62f, 0.2f);
        canvas.DrawOval(center, new SKSize(7, 12), paint);
        paint.Color = Palette.Sock;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2.5f;
        canvas.DrawOval(center, new SKSize(16, 29), paint);
    }
}

using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// A Dovena: a round, cheerful little villager of a bird, facing the camera (-z) with her feet on y = 0. Her plumage
/// and her fez come from one quarter of a picture of four looks, so that one mesh and a texture offset give all four.
/// </summary>
public static class DovenaModel
{
    public const float Height = 1.15f;

    public static readonly Rig Rig = new(
    [
        new("Corpo", null, new(0, 0.5f, 0)),
        new("Chapeu", "Corpo", new(0, 0.92f, 0)),
        new("Olho.R", "Corpo", new(-0.15f, 0.64f, -0.33f)),
        new("Olho.L", "Corpo", new(0.15f, 0.64f, -0.33f)),
        new("Asa.R", "Corpo", new(-0.38f, 0.48f, 0)),
        new("Asa.L", "Corpo", new(0.38f, 0.48f, 0)),
        new("Pe.R", null, new(-0.16f, 0.06f, 0)),
        new("Pe.L", null, new(0.16f, 0.06f, 0)),
    ]);

    /// <summary>The looks' offsets into the picture, in the order that a Dovena draws them from.</summary>
    public static readonly Vector2[] Looks = [new(0, 0), new(0.5f, 0), new(0.5f, 0.5f), new(0, 0.5f)];

    public static Painting Plumage { get; } = new(128, 128, PaintLooks);

    public static Material Material { get; } = new() { Outline = 1, Texture = Plumage };

    public static Mesh Body { get; } = MeshBuilder.Detailed(Build);

    // Where in the first quarter the plumage and the fez take their colours.
    private static readonly Vector2 FeatherSpot = new(0.12f, 0.25f), FezSpot = new(0.38f, 0.25f);

    private static int Bone(string name) => Rig[name];

    private static void Build(MeshBuilder b)
    {
        b.GroundHeight = 0.3f;
        b.GroundShade = 0.15f;

        // A round body that is also her head, in the look's colour.
        b.Bone = Bone("Corpo");
        b.Textured = true;
        b.Color = Color.White;
        int feathers = b.Mark;
        b.Ellipsoid(new Vector3(0, 0.52f, 0), new Vector3(0.42f, 0.45f, 0.4f), 22);
        b.Tube([new(0, 0.94f, 0.05f), new(0.04f, 1.05f, 0.12f), new(-0.02f, 1.1f, 0.2f)], [0.05f, 0.04f, 0.015f], 8);
        b.Color = new Color(0.82f, 0.82f, 0.86f);
        b.Tube([new(-0.1f, 0.2f, 0.3f), new(0, 0.26f, 0.44f), new(0, 0.4f, 0.5f)], [0.08f, 0.1f, 0.03f], 8);
        b.SetUv(feathers, FeatherSpot);

        foreach (string side in (ReadOnlySpan<string>)["R", "L"])
        {
            int wing = b.Mark;
            float x = side == "R" ? -1 : 1;
            b.Bone = Bone($"Asa.{side}");
            b.With(Matrix4x4.CreateRotationZ(x * 0.5f) * Matrix4x4.CreateTranslation(Rig.Rest($"Asa.{side}") + new Vector3(x * 0.04f, -0.08f, 0.02f)),
                () => b.Ellipsoid(new Vector3(0, -0.05f, 0), new Vector3(0.08f, 0.2f, 0.16f), 12));
            b.SetUv(wing, FeatherSpot);
        }
        b.Textured = false;

        // A pale belly and rosy cheeks.
        b.Bone = Bone("Corpo");
        b.Color = Palette.Linen;
        b.Outline = 0.3f;
        b.Ellipsoid(new Vector3(0, 0.4f, -0.2f), new Vector3(0.3f, 0.3f, 0.22f), 16);
        b.Outline = 0;
        b.Color = Palette.DovenaCheek;
        foreach (float x in (ReadOnlySpan<float>)[-1, 1]) b.Ellipsoid(new Vector3(x * 0.26f, 0.5f, -0.3f), new Vector3(0.07f, 0.045f, 0.04f), 10);

        // A little beak, a round open mouth's worth of smile under it.
        b.Color = Palette.Beak;
        b.Outline = 0.6f;
        b.Gloss = 0.4f;
        b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.53f, -0.37f),
            () => b.Lathe([new(0.09f, 0), new(0.08f, 0.05f), new(0.04f, 0.11f), new(0, 0.13f)], 12));
        b.Gloss = 0;
        b.Color = Palette.Mouth;
        b.Outline = 0;
        b.Ellipsoid(new Vector3(0, 0.45f, -0.365f), new Vector3(0.06f, 0.035f, 0.03f), 10);

        // Big eyes with pupils and a glint.
        foreach (string side in (ReadOnlySpan<string>)["R", "L"])
        {
            var eye = Rig.Rest($"Olho.{side}");
            b.Bone = Bone($"Olho.{side}");
            b.Color = Palette.EyeWhite;
            b.Outline = 0.5f;
            b.Gloss = 0.4f;
            b.Ellipsoid(eye, new Vector3(0.095f, 0.12f, 0.06f), 14);
            b.Outline = 0;
            b.Gloss = 0;
            b.Color = Palette.Pupil;
            b.Ellipsoid(eye + new Vector3(side == "R" ? 0.012f : -0.012f, -0.015f, -0.045f), new Vector3(0.055f, 0.072f, 0.025f), 12);
            b.Color = Palette.EyeWhite;
            b.Glow = 1;
            b.Ball(eye + new Vector3(side == "R" ? 0.03f : 0.006f, 0.02f, -0.068f), 0.018f, 8);
            b.Glow = 0;
        }
        b.Bone = Bone("Corpo");
        b.Color = Palette.Brow;
        b.Outline = 0.3f;
        foreach (float x in (ReadOnlySpan<float>)[-1, 1])
            b.Tube([new(x * 0.22f, 0.8f, -0.3f), new(x * 0.15f, 0.82f, -0.33f), new(x * 0.08f, 0.8f, -0.34f)], [0.014f, 0.018f, 0.012f], 6);
        b.Outline = 1;

        // A fez with a tassel, in the look's second colour.
        b.Bone = Bone("Chapeu");
        b.Textured = true;
        b.Color = Color.White;
        int fez = b.Mark;
        b.With(Matrix4x4.CreateRotationZ(0.15f) * Matrix4x4.CreateTranslation(0.04f, 0.88f, 0),
            () => b.Lathe([new(0, -0.02f), new(0.2f, -0.02f), new(0.21f, 0.02f), new(0.16f, 0.2f), new(0, 0.21f)], 16));
        b.SetUv(fez, FezSpot);
        b.Textured = false;
        b.Color = Palette.Gold;
        b.Tube([new(0.05f, 1.09f, 0), new(0.16f, 1.08f, 0), new(0.2f, 0.98f, 0)], [0.015f, 0.015f, 0.015f], 5);
        b.Ball(new Vector3(0.2f, 0.95f, 0), 0.04f, 8);

        // Orange feet of three toes each.
        foreach (string side in (ReadOnlySpan<string>)["R", "L"])
        {
            b.Bone = Bone($"Pe.{side}");
            var foot = Rig.Rest($"Pe.{side}");
            b.Color = Palette.Beak;
            b.Tube([foot + new Vector3(0, 0.12f, 0.02f), foot + new Vector3(0, 0.02f, 0)], [0.03f, 0.03f], 6);
            for (int toe = -1; toe <= 1; toe++)
                b.Tube([foot + new Vector3(0, 0, 0), foot + new Vector3(toe * 0.07f, -0.03f, -0.12f)], [0.04f, 0.03f], 6);
        }
    }

    private static void PaintLooks(SKCanvas canvas)
    {
        // Each quarter: the plumage on its left half, the fez on its right.
        ReadOnlySpan<(Color Feathers, Color Fez)> looks = [(0x5CC8F5, 0xE8333C), (0xFF9EC4, 0x2FB4BC), (0xB79BF2, 0xFFC42E), (0x7FE0A8, 0xFF7A2A)];
        using var paint = new SKPaint { IsAntialias = false };
        for (int i = 0; i < 4; i++)
        {
            var at = Looks[i] * 128;
            paint.Color = looks[i].Feathers;
            canvas.DrawRect(at.X, at.Y, 32, 64, paint);
            paint.Color = looks[i].Fez;
            canvas.DrawRect(at.X + 32, at.Y, 32, 64, paint);
        }
    }
}

namespace Zorvalind.Content;

/// <summary>
/// The television on its low cabinet, with the game console beside it: a chunky teal set with rabbit-ear aerials
/// and a bulging screen that glows with a bright platform game, so that it lights the hero's face. It faces −z.
/// </summary>
public static class Television
{
    public const string ObjectName = "Televisao";

    private const float CabinetHeight = 0.5f;

    private static readonly Color ScreenLight = new(0.35f, 0.75f, 0.95f);

    public static Mesh Mesh { get; } = MeshBuilder.Mesh(Build);

    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        root.Add(new MeshRenderer { Mesh = Mesh, SharedMaterial = HomeArt.Scenery });
        root.AddChild("Brilho", new Vector3(-0.1f, 0.85f, -0.7f)).Add(new Light { Color = ScreenLight, Intensity = 0.55f, Range = 2.6f });
        return root;
    }

    private static void Build(MeshBuilder b)
    {
        b.Outline = 0;
        b.GroundHeight = 0.45f;
        Cabinet(b);
        Set(b);
        Console(b);
    }

    private static void Cabinet(MeshBuilder b)
    {
        b.Color = Palette.WoodWarm;
        b.RoundedBox(new Vector3(0, 0.3f, 0), new Vector3(1.34f, 0.36f, 0.56f), 0.05f, 1);
        b.Color = Palette.WoodDeep;
        b.RoundedBox(new Vector3(0, CabinetHeight - 0.02f, 0), new Vector3(1.42f, 0.05f, 0.62f), 0.02f, 1);
        foreach (float x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
        {
            foreach (float z in (ReadOnlySpan<float>)[-0.22f, 0.22f])
                b.Tube([new(x, 0.13f, z), new(x * 1.02f, 0.0f, z * 1.05f)], [0.04f, 0.028f], 8);
        }

        // Two drawers with gold knobs, and an open shelf between them with the game boxes.
        b.Color = Palette.Wainscot;
        foreach (float x in (ReadOnlySpan<float>)[-0.42f, 0.42f])
        {
            b.RoundedBox(new Vector3(x, 0.3f, -0.28f), new Vector3(0.4f, 0.26f, 0.04f), 0.02f, 1);
            b.Paint(Palette.Gold, () => b.Ball(new Vector3(x, 0.3f, -0.31f), 0.028f, 10));
        }
        b.Color = Palette.WoodDeep;
        b.RoundedBox(new Vector3(0, 0.3f, -0.18f), new Vector3(0.38f, 0.26f, 0.25f), 0.02f, 1);
        ReadOnlySpan<Color> boxes = [Palette.ButtonRed, Palette.ButtonYellow, Palette.ButtonBlue, Palette.ButtonGreen];
        for (int i = 0; i < boxes.Length; i++)
        {
            b.Color = boxes[i];
            b.RoundedBox(new Vector3(-0.12f + i * 0.075f, 0.3f, -0.2f), new Vector3(0.055f, 0.22f, 0.2f), 0.01f, 1);
        }
    }

    private static void Set(MeshBuilder b)
    {
        var middle = new Vector3(-0.12f, CabinetHeight + 0.36f, 0.02f);

        // A fat body that swells at the back, as old sets did, on two little feet.
        b.Color = Palette.Teal;
        b.Gloss = 0.25f;
        b.RoundedBox(middle, new Vector3(0.86f, 0.66f, 0.46f), 0.13f, 3);
        b.Ellipsoid(middle + new Vector3(0, -0.02f, 0.22f), new Vector3(0.34f, 0.26f, 0.2f), 16);
        b.Gloss = 0;
        b.Color = Palette.WoodDeep;
        foreach (float x in (ReadOnlySpan<float>)[-0.28f, 0.28f])
            b.RoundedBox(middle + new Vector3(x, -0.35f, 0), new Vector3(0.12f, 0.06f, 0.28f), 0.025f, 1);

        // The bezel, then the glowing glass on it.
        b.Color = Palette.Plum;
        b.RoundedBox(middle + new Vector3(-0.06f, 0, -0.215f), new Vector3(0.64f, 0.52f, 0.06f), 0.05f, 1);
        b.Color = Color.White;
        b.Glow = 1;
        b.With(Matrix4x4.CreateTranslation(middle + new Vector3(-0.06f, 0, -0.248f)), () => HomeArt.Picture(b, new Vector2(0.56f, 0.42f), HomeArt.GameRegion, 0.025f, 6));
        b.Glow = 0;

        // Knobs down the right of the screen, and the aerials.
        b.Color = Palette.Terracotta;
        foreach (float y in (ReadOnlySpan<float>)[0.12f, -0.04f])
        {
            b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(middle + new Vector3(0.33f, y, -0.22f)),
                () => b.Lathe([new(0.045f, 0), new(0.045f, 0.03f), new(0.035f, 0.045f), new(0, 0.05f)], 12));
        }
        b.Color = Palette.Gold;
        b.RoundedBox(middle + new Vector3(0.33f, -0.17f, -0.23f), new Vector3(0.09f, 0.07f, 0.02f), 0.01f, 1);
        var top = middle + new Vector3(0, 0.33f, 0.05f);
        b.Color = Palette.WoodDeep;
        b.Ellipsoid(top, new Vector3(0.08f, 0.04f, 0.07f), 12);
        b.Color = Palette.Gold;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var tip = top + new Vector3(side * 0.26f, 0.36f, 0.02f);
            b.Tube([top, Vector3.Lerp(top, tip, 0.5f) + new Vector3(side * 0.01f, 0, 0), tip], [0.014f, 0.012f, 0.01f], 6);
            b.Paint(Palette.ButtonRed, () => b.Ball(tip, 0.03f, 10));
        }
    }

    private static void Console(MeshBuilder b)
    {
        // The console sits beside the set, white with a teal stripe and a green light.
        var at = new Vector3(0.47f, CabinetHeight + 0.05f, -0.02f);
        b.Color = Palette.Plaster;
        b.Gloss = 0.3f;
        b.RoundedBox(at, new Vector3(0.36f, 0.09f, 0.28f), 0.03f, 1);
        b.Gloss = 0;
        b.Color = Palette.Teal;
        b.RoundedBox(at + new Vector3(0, 0.046f, 0), new Vector3(0.3f, 0.012f, 0.22f), 0.005f, 1);
        b.Color = Palette.PadStick;
        b.RoundedBox(at + new Vector3(0.02f, 0.0f, -0.142f), new Vector3(0.18f, 0.022f, 0.012f), 0.004f, 1);
        b.Color = Palette.ButtonGreen;
        b.Glow = 1;
        b.Ball(at + new Vector3(-0.12f, 0.01f, -0.14f), 0.014f, 8);
        b.Glow = 0;
    }
}

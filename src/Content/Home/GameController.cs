namespace Zorvalind.Content;

/// <summary>
/// The hero's game pad, which he flings away when the call for help comes: a chunky violet pad with two grips, a
/// cross, four bright buttons and two sticks. It is held level with its buttons up and its shoulder buttons towards
/// −z, centred on its object, and is a thing of its own so that it can be let go of and thrown.
/// </summary>
public static class GameController
{
    public const string ObjectName = "ControleVideoGame";

    /// <summary>The box the pad fills; a collider given to it when it is thrown should be a little smaller.</summary>
    public static readonly Vector3 Size = new(0.36f, 0.12f, 0.19f);

    public static Mesh Mesh { get; } = MeshBuilder.Mesh(Build);

    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        root.Add(new MeshRenderer { Mesh = Mesh, SharedMaterial = HomeArt.Props });
        return root;
    }

    private static void Build(MeshBuilder b)
    {
        b.GroundShade = 0;
        b.CreaseShade = 0.35f;
        b.Color = Palette.PadBody;
        b.Gloss = 0.4f;
        b.RoundedBox(new Vector3(0, 0, -0.005f), new Vector3(0.22f, 0.064f, 0.112f), 0.03f);

        // The grips sweep back and down from either end, as a pad is held.
        b.Color = Palette.PadGrip;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            b.Tube([new(side * 0.07f, 0.002f, -0.01f), new(side * 0.115f, -0.008f, 0.03f), new(side * 0.13f, -0.022f, 0.068f)], [0.046f, 0.044f, 0.038f], 12);
        b.Gloss = 0;

        // The cross on the left and the buttons on the right, the side the run goes.
        var top = 0.036f;
        b.Color = Palette.PadStick;
        b.Outline = 0.3f;
        b.RoundedBox(new Vector3(-0.062f, top + 0.003f, -0.016f), new Vector3(0.058f, 0.02f, 0.02f), 0.006f, 1);
        b.RoundedBox(new Vector3(-0.062f, top + 0.003f, -0.016f), new Vector3(0.02f, 0.02f, 0.058f), 0.006f, 1);
        ReadOnlySpan<(float X, float Z, int Colour)> buttons = [(0.062f, -0.036f, 0), (0.08f, -0.018f, 1), (0.044f, -0.018f, 2), (0.062f, 0, 3)];
        ReadOnlySpan<Color> colours = [Palette.ButtonYellow, Palette.ButtonRed, Palette.ButtonBlue, Palette.ButtonGreen];
        b.Gloss = 0.7f;
        foreach (var (x, z, colour) in buttons)
        {
            b.Color = colours[colour];
            b.Ellipsoid(new Vector3(x, top + 0.002f, z), new Vector3(0.012f, 0.01f, 0.012f), 10);
        }
        b.Gloss = 0;

        // Two sticks between them, and a light that shows it is switched on.
        foreach (float x in (ReadOnlySpan<float>)[-0.03f, 0.03f])
        {
            b.Color = Palette.PadStick;
            b.With(Matrix4x4.CreateTranslation(x, top - 0.004f, 0.024f), () => b.Lathe([new(0.008f, 0), new(0.008f, 0.014f), new(0.019f, 0.018f), new(0.02f, 0.024f), new(0.014f, 0.028f), new(0, 0.029f)], 12));
        }
        b.Color = Palette.ScreenGlow;
        b.Glow = 1;
        b.Ball(new Vector3(0, top + 0.001f, -0.03f), 0.008f, 8);
        b.Glow = 0;

        // Shoulder buttons along the front edge.
        b.Color = Palette.PadGrip;
        b.Outline = 0.6f;
        foreach (float x in (ReadOnlySpan<float>)[-0.068f, 0.068f])
            b.RoundedBox(new Vector3(x, 0.014f, -0.058f), new Vector3(0.05f, 0.024f, 0.022f), 0.009f, 2);
        b.Outline = 1;
    }
}

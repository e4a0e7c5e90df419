namespace Zorvalind.Content;

/// <summary>
/// What the cave shows where the day shows its sky: the far rock, from a dark ceiling overhead down to a violet
/// glow at the depth of the cave, mottled with veins and far specks of crystal light. It keeps itself where the
/// camera is, like the sky, so that it never shows an edge from 4:3 to 21:9; the far layers of
/// <see cref="CaveSkyline"/> stand in front of it.
/// </summary>
public sealed class CaveBackdrop : Component
{
    public const string ObjectName = "Fundo da Caverna";

    // As the sky's: far enough to be behind every layer, and far larger than the widest view at that distance.
    private const float Distance = 440, HalfWidth = 560, Bottom = -230, Top = 230;
    private const int Columns = 28, Rows = 18;
    private const int Specks = 70;

    private static readonly Material Backdrop = new() { Lit = false, Haze = 0, Outline = 0 };
    private static readonly Material SpeckMaterial = new() { Lit = false, Haze = 0, Blend = Blend.Additive, Texture = PropLook.SoftSpot, Order = -150 };

    /// <summary>From the bottom up: heights on the backdrop and the colour there.</summary>
    private static readonly (float Height, Color Color)[] Gradient =
    [
        (Bottom, Palette.CaveRockDeep),
        (-20, Palette.CaveRockFar),
        (10, Color.Lerp(Palette.CaveRockFar, Palette.CaveAmethyst, 0.35f)),
        (45, Palette.CaveRockFar),
        (110, Palette.CaveRockDeep),
        (Top, new Color(0.1f, 0.06f, 0.18f)),
    ];

    public static readonly Mesh BackdropMesh = MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        int first = b.Mark;
        for (int r = 0; r <= Rows; r++)
        {
            float height = Bottom + (Top - Bottom) * r / Rows;
            for (int i = 0; i <= Columns; i++)
            {
                float across = i / (float)Columns * 2 - 1;
                float x = across * HalfWidth, z = -90 * across * across;
                // Broad patches of lighter and darker rock, and strata that lean across it.
                float mottle = 0.5f * Scenery.Wave(x * 0.9f + height * 0.4f, 2 * HalfWidth, r + 3) + 0.5f * Scenery.Wave(x * 0.3f - height, 2 * HalfWidth, 7);
                var colour = Shade(height);
                colour = mottle > 0 ? Color.Lerp(colour, Palette.CaveRock, 0.35f * mottle) : Color.Lerp(colour, Palette.CaveRockDeep, -0.5f * mottle);
                b.Color = colour;
                b.Corner(new Vector3(x, height, z), -Vector3.UnitZ);
            }
        }
        for (int r = 0; r < Rows; r++)
        {
            for (int i = 0; i < Columns; i++)
            {
                int a = first + r * (Columns + 1) + i;
                b.Quad(a, a + 1, a + Columns + 2, a + Columns + 1);
            }
        }
    });

    // Far specks of crystal light scattered over the rock, brightest about the middle height.
    public static readonly Mesh SpeckMesh = MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        var random = new Random(29);
        b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2), () =>
        {
            for (int i = 0; i < Specks; i++)
            {
                float x = random.Between(-HalfWidth * 0.9f, HalfWidth * 0.9f), y = random.Between(-60, 150);
                float size = random.Between(2, 7) * (y < 60 ? 1 : 0.7f);
                var colour = random.Next(4) == 0 ? Palette.CaveMagenta : Palette.CaveCyan;
                // Turned to face the camera, a disc's +z is the backdrop's up.
                b.Disc(new Vector3(x, 0, y), size, colour.WithAlpha(0.5f), colour.WithAlpha(0), 10);
            }
        });
    });

    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        root.Add(new CaveBackdrop());
        root.Add(PlaceHaze.Of(CaveLook.Lighting()));
        root.AddChild("Rocha", new Vector3(0, 0, Distance)).Add(new MeshRenderer { Mesh = BackdropMesh, SharedMaterial = Backdrop });
        root.AddChild("Cristais", new Vector3(0, 0, Distance - 8)).Add(new MeshRenderer { Mesh = SpeckMesh, SharedMaterial = SpeckMaterial });
        return root;
    }

    /// <summary>Puts the backdrop round a camera at this place.</summary>
    public void Follow(Vector3 camera) => Owner.Position = camera;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Follow(camera.Owner.Position);
    }

    private static Color Shade(float height)
    {
        for (int k = 0; k + 1 < Gradient.Length; k++)
        {
            var (low, high) = (Gradient[k], Gradient[k + 1]);
            if (height <= high.Height) return Color.Lerp(low.Color, high.Color, (height - low.Height) / (high.Height - low.Height));
        }
        return Gradient[^1].Color;
    }
}

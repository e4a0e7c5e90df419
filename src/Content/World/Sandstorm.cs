namespace Zorvalind.Content;

/// <summary>
/// The sandstorm: an ochre wall of blowing sand hung just behind the track as the camera sees it, so that the hero, what
/// he must jump and the coins stay sharp in front of it while everything beyond goes dim, thickest towards the horizon.
/// Gusts roll through it against the run, and streaks of grit blow across the whole depth of the view. It comes down
/// over the view when the storm begins, thickening as it comes, and lifts and fades when it ends. Both are the
/// camera's children, so the storm goes along with the run.
/// </summary>
public static class Sandstorm
{
    public const string FogName = "TempestadeDeAreia", WallName = "Parede", SandName = "Areia";

    /// <summary>Above the view, where the fog waits for the storm; it comes down to just below the camera's height.</summary>
    public const float FogStart = 12;

    /// <summary>
    /// Just behind the track's far edge as the camera stands in a run, so that nothing on the track is veiled; the
    /// ground in front hides the foot of the wall, which costs nothing there.
    /// </summary>
    public const float FogDepth = 24;

    // Wide enough for 21:9 at that depth however far the gusts have slid; from below the ground behind the track to
    // above the top of a square view.
    private const float FogHalfWidth = 22, FogBottom = -6.6f, FogTop = 9.6f;

    /// <summary>The gusts repeat every so far across the wall, which slides by that much and starts again.</summary>
    public const float GustPeriod = 16;

    /// <summary>How fast the gusts roll against the run.</summary>
    public const float GustSpeed = 20;

    // The wall's columns, close enough for soft gusts to show in its colours.
    private const float ColumnWidth = 4;

    private static readonly Material Haze = new() { Lit = false, Haze = 0, Outline = 0, Blend = Blend.Alpha, Order = 40 };
    private static readonly Material Grit = new() { Blend = Blend.Alpha, Lit = false, Haze = 0, Texture = PropLook.Puff, Order = 41 };

    // Clear at its hidden foot, so that no edge shows as it comes down; light over the ground just behind the track,
    // thickest about the horizon, where the far things are, and dense over the sky, which it turns to dust.
    private static readonly (float Height, Color Color)[] Layers =
    [
        (FogBottom, new Color(0.8f, 0.52f, 0.26f, 0)),
        (-6.1f, new Color(0.8f, 0.53f, 0.26f, 0.34f)),
        (-4.2f, new Color(0.82f, 0.55f, 0.27f, 0.58f)),
        (-2.6f, new Color(0.84f, 0.57f, 0.29f, 0.68f)),
        (-1, new Color(0.85f, 0.58f, 0.3f, 0.76f)),
        (1, new Color(0.87f, 0.61f, 0.33f, 0.76f)),
        (3.5f, new Color(0.89f, 0.63f, 0.35f, 0.78f)),
        (6.5f, new Color(0.91f, 0.65f, 0.35f, 0.84f)),
        (FogTop, new Color(0.93f, 0.66f, 0.35f, 0.9f)),
    ];

    // A sheet of columns and rows whose colours carry the gusts: long slanting rolls of paler, thicker sand and thinner
    // gaps between them, repeating exactly every period across so that the slide starts again without a jump.
    private static readonly Mesh FogMesh = MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        int first = b.Mark, columns = (int)MathF.Round((2 * FogHalfWidth + GustPeriod) / ColumnWidth);
        foreach (var (height, colour) in Layers)
        {
            for (int i = 0; i <= columns; i++)
            {
                float x = -FogHalfWidth + i * ColumnWidth, phase = x / GustPeriod * MathF.Tau;
                float gust = 0.5f + 0.3f * MathF.Sin(phase + height * 0.45f) + 0.2f * MathF.Sin(2 * phase - height * 0.8f + 1.7f);
                b.Color = Color.Lerp(colour, new Color(1, 0.9f, 0.7f), 0.3f * gust).WithAlpha(colour.A * (0.52f + 0.48f * gust));
                b.Corner(new Vector3(x, height, 0), -Vector3.UnitZ);
            }
        }
        int across = columns + 1;
        for (int r = 0; r + 1 < Layers.Length; r++)
        {
            for (int i = 0; i < columns; i++)
            {
                int a = first + r * across + i;
                b.Quad(a, a + 1, a + across + 1, a + across);
            }
        }
    });

    // Grit blown along in long smears, pale where the sun catches it and a deeper ochre where it is thick, never so
    // dark that a smear over the sky reads as a scratch on the screen.
    private static readonly ParticleStyle Streaks = new()
    {
        Material = Grit,
        Rate = 110,
        Life = (1.2f, 2),
        Speed = (18, 30),
        Size = (0.045f, 0.12f),
        Direction = -Vector3.UnitX,
        Cone = 6,
        Area = new Vector3(1, 8, 9),
        Stretch = 0.75f,
        FollowEmitter = true,
        Colors = [new Color(1, 0.9f, 0.66f, 0.9f), new Color(0.93f, 0.7f, 0.42f, 0.8f), new Color(0.8f, 0.52f, 0.28f, 0.65f)],
        ColorOverLife = [Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)],
    };

    /// <summary>The haze, waiting above the view.</summary>
    public static SceneObject Fog()
    {
        var fog = new SceneObject(FogName) { LocalPosition = new Vector3(0, FogStart, FogDepth) };
        var wall = fog.AddChild(WallName).Add(new MeshRenderer { Mesh = FogMesh, SharedMaterial = Haze });
        fog.Add(new SandstormVeil { Wall = wall });
        return fog.SetActive(false);
    }

    /// <summary>The sand, blowing in from the right of the view while the storm lasts, some in front of the hero and some far behind.</summary>
    public static SceneObject Sand()
    {
        var carrier = new SceneObject(SandName);
        var emitter = carrier.AddChild("Particulas", new Vector3(16, -2.5f, 18)).Add(new ParticleEmitter { Style = Streaks });
        emitter.Owner.SetActive(false);
        carrier.Add(new TempestadeAreia { pe = emitter });
        return carrier;
    }
}

namespace Zorvalind.Content;

/// <summary>
/// The sandstorm: an ochre haze hung in front of the camera, thick at the ground and thinning upwards, that comes down
/// over the view when the storm begins and lifts again when it ends, and streaks of sand that blow against the run.
/// Both are the camera's children, so the storm goes along with the run.
/// </summary>
public static class Sandstorm
{
    public const string FogName = "TempestadeDeAreia", SandName = "Areia";

    /// <summary>Above the view, where the fog waits for the storm; it comes down to just below the camera's height.</summary>
    public const float FogStart = 12;

    // In front of the track as the camera sees it, and wide enough for 21:9 at that distance.
    private const float FogDepth = 13, FogHalfWidth = 26, FogBottom = -12, FogTop = 9;

    private static readonly Material Haze = new() { Lit = false, Haze = 0, Outline = 0, Blend = Blend.Alpha, Order = 40 };
    private static readonly Material Grit = new() { Blend = Blend.Alpha, Lit = false, Haze = 0, Texture = PropLook.Puff, Order = 41 };

    // Thick at the ground, light over the track so that obstacles stay plain to see, thin in the sky.
    private static readonly (float Height, Color Color)[] Layers =
    [
        (FogBottom, new Color(0.78f, 0.52f, 0.24f, 0.75f)),
        (-5.5f, new Color(0.85f, 0.6f, 0.3f, 0.45f)),
        (-2, new Color(0.9f, 0.68f, 0.38f, 0.3f)),
        (3, new Color(0.93f, 0.74f, 0.45f, 0.38f)),
        (FogTop, new Color(0.95f, 0.8f, 0.55f, 0.55f)),
    ];

    // A flat sheet across the view, in bands like a sky.
    private static readonly Mesh FogMesh = SkyDome.Bands(Layers, FogHalfWidth, columns: 1, bow: 0);

    private static readonly ParticleStyle Streaks = new()
    {
        Material = Grit,
        Rate = 110,
        Life = (1.2f, 2),
        Speed = (16, 26),
        Size = (0.06f, 0.16f),
        Direction = -Vector3.UnitX,
        Cone = 8,
        Area = new Vector3(1, 9, 4),
        Stretch = 0.5f,
        FollowEmitter = true,
        Colors = [new Color(0.95f, 0.78f, 0.5f, 0.8f), new Color(0.86f, 0.62f, 0.34f, 0.7f)],
        ColorOverLife = [Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)],
    };

    /// <summary>The haze, waiting above the view.</summary>
    public static SceneObject Fog()
    {
        var fog = new SceneObject(FogName) { LocalPosition = new Vector3(0, FogStart, FogDepth) };
        fog.Add(new MeshRenderer { Mesh = FogMesh, SharedMaterial = Haze });
        return fog.SetActive(false);
    }

    /// <summary>The sand, blowing in from the right of the view while the storm lasts.</summary>
    public static SceneObject Sand()
    {
        var carrier = new SceneObject(SandName);
        var emitter = carrier.AddChild("Particulas", new Vector3(16, -3, 16)).Add(new ParticleEmitter { Style = Streaks });
        emitter.Owner.SetActive(false);
        carrier.Add(new TempestadeAreia { pe = emitter });
        return carrier;
    }
}

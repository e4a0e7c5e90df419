namespace Zorvalind.Content;

/// <summary>
/// The day sky: a backdrop far behind everything that runs from a deep blue overhead to a pale haze at the
/// horizon, a sun with a glow, and soft clouds that drift. It keeps itself where the camera is, so that it never
/// shows an edge from 4:3 to 21:9, and its clouds drift slowly along.
/// </summary>
public sealed class Sky : Component
{
    public const string ObjectName = "Ceu";

    // Distances in front of the camera.
    private const float BackdropDistance = 440, SunDistance = 420, CloudDistance = 330;

    // Each cloud drifts this fast, in units a second at its distance, and wraps round within this half-span.
    private const float DriftSpeed = 1.6f, CloudHalfSpan = 330;

    private static readonly Material Backdrop = new() { Lit = false, Haze = 0, Outline = 0 };
    private static readonly Material CloudMaterial = new() { Haze = 0.2f, Outline = 0, LeastLight = 0.75f };

    /// <summary>From the horizon up: heights on the backdrop and the colour there.</summary>
    private static readonly (float Height, Color Color)[] Gradient =
    [
        (SkyDome.Bottom, Palette.SkyHaze),
        (-8, Palette.SkyWarm),
        (12, Palette.SkyHaze),
        (45, new Color(0.62f, 0.81f, 0.95f)),
        (95, Palette.Sky),
        (150, new Color(0.2f, 0.56f, 0.89f)),
        (SkyDome.Top, Palette.SkyTop),
    ];

    private static readonly Mesh BackdropMesh = SkyDome.Bands(Gradient);
    private static readonly Mesh SunGlowMesh = SkyDome.Glow(60, Palette.SunGlow.WithAlpha(0.55f), Palette.SunGlow.WithAlpha(0), 26, new Color(1, 0.95f, 0.75f, 0.6f), Palette.SunGlow.WithAlpha(0));
    private static readonly Mesh SunCoreMesh = SkyDome.Core(13, Palette.SunCore, new Color(1, 0.93f, 0.62f));

    private static readonly Mesh[] CloudMeshes = [Cloud(0, 5), Cloud(1, 4), Cloud(2, 6)];

    /// <summary>Where the clouds stand, in units at their distance, relative to the camera: across, up, size.</summary>
    private static readonly Vector3[] CloudPlaces =
    [
        new(-190, 88, 1.0f), new(-40, 118, 0.8f), new(160, 52, 1.1f), new(260, 112, 0.9f), new(-300, 60, 0.85f), new(30, 40, 0.7f),
    ];

    private readonly List<MeshRenderer> clouds = [];

    // The shade of the scene when the sky first showed, which its clouds are white under.
    private Color dayAmbient;

    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        root.Add(new Sky());
        root.AddChild("Fundo", new Vector3(0, 0, BackdropDistance)).Add(new MeshRenderer { Mesh = BackdropMesh, SharedMaterial = Backdrop });

        SkyDome.Sun(root, new Vector3(112, 105, SunDistance), SunCoreMesh, SunGlowMesh);

        var group = root.AddChild("Nuvens");
        for (int i = 0; i < CloudPlaces.Length; i++)
        {
            var place = CloudPlaces[i];
            Scenery.Place(group, "Nuvem", CloudMeshes[i % CloudMeshes.Length], new Vector3(place.X, place.Y, CloudDistance + i * 7), 0, place.Z * 9, material: CloudMaterial);
        }
        return root;
    }

    /// <summary>Puts the sky round a camera at this place.</summary>
    public void Follow(Vector3 camera) => Owner.Position = camera;

    protected override void OnStart()
    {
        if (Owner.Find("Nuvens") is { } group) clouds.AddRange(group.Children.Select(cloud => cloud.Require<MeshRenderer>()));
        dayAmbient = Scene.Lighting.Ambient;
    }

    protected override void OnLateFrame()
    {
        // The clouds keep a floor of light so that their shaded side stays white by day; as night falls that floor
        // would leave them glowing against the dark, so they darken with the scene's shade instead.
        var dusk = Dimming(dayAmbient, Scene.Lighting.Ambient);
        foreach (var cloud in clouds)
        {
            var place = cloud.Owner.LocalPosition;
            place.X -= DriftSpeed * Time.Delta;
            if (place.X < -CloudHalfSpan) place.X += 2 * CloudHalfSpan;
            cloud.Owner.LocalPosition = place;
            cloud.Tint = dusk;
        }
        if (Camera.Main is { } camera) Follow(camera.Owner.Position);
    }

    /// <summary>How much darker, channel by channel, the shade has become than it was by day; white while it has not.</summary>
    public static Color Dimming(Color day, Color now) =>
        new(Share(now.R, day.R), Share(now.G, day.G), Share(now.B, day.B));

    private static float Share(float now, float day) => day <= 0 ? 1 : Math.Clamp(now / day, 0, 1);

    // A cartoon cloud: a row of round puffs on a flat belly, about 10 across at scale 1.
    private static Mesh Cloud(int seed, int puffs) => MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0.18f;
        b.GroundHeight = 1.1f;
        b.CreaseShade = 0.25f;
        var random = new Random(seed + 11);
        b.Color = Palette.Cloud;
        float width = puffs * 1.3f;
        for (int i = 0; i < puffs; i++)
        {
            float t = puffs == 1 ? 0.5f : i / (puffs - 1f);
            float x = (t - 0.5f) * width;
            float lift = MathF.Sin(t * MathF.PI);
            float radius = 1.1f + 0.9f * lift + random.Between(-0.15f, 0.2f);
            b.Ellipsoid(new Vector3(x, 0.6f + lift * 0.8f, random.Between(-0.3f, 0.3f)), new Vector3(radius * 1.1f, radius, radius * 0.8f), 14);
        }
        b.Paint(Palette.CloudBelly, () => b.Ellipsoid(new Vector3(0, 0.35f, 0.2f), new Vector3(width * 0.62f, 0.75f, 1.2f), 12));
    });
}

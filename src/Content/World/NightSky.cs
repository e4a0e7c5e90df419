namespace Zorvalind.Content;

/// <summary>
/// The night: an indigo backdrop over the day sky, darker overhead and with a last warm band at the horizon, strewn
/// with stars, and a big pale moon that rises slowly. It fades in at nightfall and out again at dawn, and keeps to
/// the camera as the day sky does.
/// </summary>
public sealed class NightSky : Component
{
    public const string ObjectName = "CeuDaNoite", MoonName = "Lua";

    // In front of the day sky and its sun, so that it covers both as it fades in; the clouds stay before it.
    private const float BackdropDistance = 415, StarDistance = 405, MoonDistance = 395, MoonStart = 16;
    private const int Stars = 140;

    /// <summary>The shade at night: a deep blue-violet, light enough that the touchable things still read.</summary>
    public static readonly Color Ambient = new(0.3f, 0.31f, 0.56f);

    /// <summary>The moon's light, cool and weak.</summary>
    public static readonly Color Moonlight = new(0.16f, 0.18f, 0.3f);

    /// <summary>Fades in and out at nightfall and dawn.</summary>
    public static readonly Material Fading = new() { Lit = false, Haze = 0, Outline = 0, Blend = Blend.Alpha, Order = -150 };

    /// <summary>Takes over once the night has fallen: solid, so the day behind it costs nothing.</summary>
    public static readonly Material Solid = new() { Lit = false, Haze = 0, Outline = 0 };

    private static readonly Material StarMaterial = new() { Lit = false, Haze = 0, Blend = Blend.Additive, Order = -100 };
    private static readonly Material MoonMaterial = new() { Lit = false, Haze = 0, Outline = 0, Order = -240 };
    private static readonly Material MoonGlowMaterial = new() { Lit = false, Haze = 0, Blend = Blend.Additive, Order = -90 };

    private static readonly (float Height, Color Color)[] Gradient =
    [
        (SkyDome.Bottom, new Color(0.2f, 0.18f, 0.42f)),
        (-8, new Color(0.55f, 0.36f, 0.5f)),
        (14, new Color(0.3f, 0.26f, 0.55f)),
        (60, new Color(0.17f, 0.16f, 0.42f)),
        (130, new Color(0.1f, 0.1f, 0.3f)),
        (SkyDome.Top, new Color(0.06f, 0.06f, 0.2f)),
    ];

    private static readonly Mesh BackdropMesh = SkyDome.Bands(Gradient);

    // Stars thicken towards the top, each a soft dot, a few larger and warmer.
    private static readonly Mesh StarMesh = MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        var random = new Random(23);
        b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2), () =>
        {
            for (int i = 0; i < Stars; i++)
            {
                float across = random.Between(-1, 1), up = MathF.Sqrt(random.Between(0.02f, 1));
                // Drawn flat and stood up: the flat drawing's depth becomes height, and its height the bow towards the camera.
                var place = new Vector3(across * 520, 90 * across * across, 10 + up * 200);
                float size = random.Between(0.6f, 1.4f) * (i % 9 == 0 ? 2.2f : 1);
                var colour = i % 7 == 0 ? new Color(1, 0.9f, 0.7f) : new Color(0.9f, 0.94f, 1);
                b.Disc(place, size, colour, colour.WithAlpha(0), 8);
            }
        });
    });

    private static readonly Mesh MoonMesh = MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2), () =>
        {
            b.Disc(Vector3.Zero, 14, new Color(1, 0.98f, 0.88f), new Color(0.9f, 0.88f, 0.78f), 40);
            // A few soft grey seas on its face.
            b.Disc(new Vector3(-4, 0.1f, 3), 3.6f, new Color(0.84f, 0.83f, 0.76f), new Color(0.9f, 0.88f, 0.8f), 20);
            b.Disc(new Vector3(4.5f, 0.1f, -2), 2.6f, new Color(0.84f, 0.83f, 0.76f), new Color(0.9f, 0.88f, 0.8f), 20);
            b.Disc(new Vector3(1, 0.1f, 5.5f), 1.8f, new Color(0.86f, 0.85f, 0.78f), new Color(0.92f, 0.9f, 0.82f), 16);
        });
    });

    private static readonly Mesh MoonGlowMesh = MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2), () => b.Disc(Vector3.Zero, 46, new Color(0.7f, 0.74f, 1, 0.45f), new Color(0.5f, 0.5f, 0.9f, 0), 40));
    });

    /// <summary>The night backdrop with its stars, hidden until nightfall; its moon is a child of its own, also hidden.</summary>
    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        root.Add(new NightSky());
        root.Add(new MeshRenderer { Mesh = BackdropMesh, SharedMaterial = Fading, Tint = Color.White.WithAlpha(0) });
        root.AddChild("Estrelas", new Vector3(0, 0, StarDistance - BackdropDistance)).Add(new MeshRenderer { Mesh = StarMesh, SharedMaterial = StarMaterial });
        return root.SetActive(false);
    }

    /// <summary>The moon, low over the horizon; the director raises it through the night.</summary>
    public static SceneObject Moon()
    {
        var moon = new SceneObject(MoonName) { LocalPosition = new Vector3(-150, MoonStart, MoonDistance) };
        moon.Add(new MeshRenderer { Mesh = MoonMesh, SharedMaterial = MoonMaterial });
        moon.AddChild("Brilho", new Vector3(0, 0, 3)).Add(new MeshRenderer { Mesh = MoonGlowMesh, SharedMaterial = MoonGlowMaterial });
        moon.Add(new FollowCamera { Offset = moon.LocalPosition });
        return moon.SetActive(false);
    }

    private MeshRenderer? backdrop, stars;

    protected override void OnStart() => (backdrop, stars) = (Owner.Get<MeshRenderer>(), Owner.Find("Estrelas")?.Get<MeshRenderer>());

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Owner.Position = camera.Owner.Position + new Vector3(0, 0, BackdropDistance);

        // The stars fade with the backdrop.
        if (backdrop is not null && stars is not null) stars.Tint = Color.White.WithAlpha(backdrop.SharedMaterial == Solid ? 1 : backdrop.Tint.A);
    }
}

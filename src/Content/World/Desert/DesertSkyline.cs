namespace Zorvalind.Content;

/// <summary>
/// The desert's backdrop: a pale sky, warm at the horizon, that keeps itself round the camera with a low white sun, and
/// in front of it two rows of far silhouettes, rust mesas and then golden dunes, each a round of long pieces that the
/// haze pales. Nothing is seen twice within ten seconds of the fastest run.
/// </summary>
public sealed class DesertSkyline : Component
{
    public const string ObjectName = "Fundo Deserto", SkyName = "Ceu", MesasName = "Mesas Distantes", DunesName = "Dunas Distantes";

    public const float MesaLength = 120, DuneLength = 90;
    public const float MesaDepth = 120, DuneDepth = 62;

    private const float BackdropDistance = 440;

    private static readonly Material Backdrop = new() { Lit = false, Haze = 0, Outline = 0 };

    // The far mesas take less of the haze than other places' far rows: the desert's air is dry and clear, so they keep
    // their rust and their lit and shaded faces, only paler and warmer than the buttes near by.
    private static readonly Material FarRock = new() { Outline = 0, Haze = 0.5f };

    private static readonly (float Height, Color Color)[] Gradient =
    [
        (SkyDome.Bottom, Palette.DesertHorizon),
        (-6, Palette.DesertHorizon),
        (14, Color.Lerp(Palette.DesertHorizon, Palette.DesertSky, 0.5f)),
        (50, Palette.DesertSky),
        (120, Color.Lerp(Palette.DesertSky, Palette.DesertSkyTop, 0.6f)),
        (SkyDome.Top, Palette.DesertSkyTop),
    ];

    private static readonly Mesh BackdropMesh = SkyDome.Bands(Gradient);

    // A low white sun, all glow.
    private static readonly Mesh SunMesh = SkyDome.Glow(70, new Color(1, 0.9f, 0.6f, 0.5f), new Color(1, 0.85f, 0.5f, 0), 14, new Color(1, 1, 0.92f), new Color(1, 0.96f, 0.8f, 0.9f));

    public static readonly Mesh[] MesaPieces = StripLoop.Round(4, MesaPiece);
    public static readonly Mesh[] DunePieces = StripLoop.Round(4, DunePiece);

    /// <summary>The sky, which follows the camera, and the far rows, which keep round it.</summary>
    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        root.Add(PlaceHaze.Of(DesertLook.Day()));
        var sky = root.AddChild(SkyName);
        sky.Add(new DesertSkyline());
        sky.AddChild("Fundo", new Vector3(0, 0, BackdropDistance)).Add(new MeshRenderer { Mesh = BackdropMesh, SharedMaterial = Backdrop });
        sky.AddChild("Sol", new Vector3(-150, 70, 420)).Add(new MeshRenderer { Mesh = SunMesh, SharedMaterial = SkyDome.GlowMaterial });
        root.AddChild(StripLoop.Template(MesasName, MesaPieces, MesaLength, FarRock));
        root.AddChild(StripLoop.Template(DunesName, DunePieces, DuneLength, Scenery.Far));
        return root;
    }

    /// <summary>Puts the sky round a camera at this place.</summary>
    public void Follow(Vector3 camera) => Owner.Position = camera;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Follow(camera.Owner.Position);
    }

    private static void Plain(MeshBuilder b) => Scenery.Shading(b, 0.12f, 3, 0.2f);

    private static void MesaPiece(MeshBuilder b, int seed)
    {
        // Far sandstone: long tables, tall buttes and now and then a thin spire, their strata paled by the distance.
        Plain(b);
        b.CreaseShade = 0;
        var random = new Random(seed * 41 + 5);
        float half = MesaLength / 2, x = -half + random.Between(2, 10);
        while (x < half - 12)
        {
            int kind = random.Next(5);
            var (w, h, strata, taper) = kind switch
            {
                0 or 1 => (random.Between(20, 30), random.Between(10, 15), 2, 0.2f),
                2 or 3 => (random.Between(12, 18), random.Between(17, 26), 3, 0.4f),
                _ => (random.Between(6, 9), random.Between(14, 20), 2, 0.55f),
            };
            float z = MesaDepth + random.Between(-10, 20);
            var colour = Color.Lerp(Palette.FarMesa, Palette.Rust, random.Between(0.1f, 0.45f));
            var profile = DesertRock.Profile(random, strata, Color.Lerp(Palette.FarDune, colour, 0.35f), colour, Color.Lerp(colour, Palette.DesertHorizon, 0.35f), taper);
            float halfWidth = w / 2 / 1.45f;
            DesertRock.Stack(b, new Vector3(x + w / 2, -1, z), new Vector2(halfWidth, halfWidth * 0.7f), h, profile, 7, random);
            x += w + random.Between(6, 22);
        }
    }

    private static void DunePiece(MeshBuilder b, int seed)
    {
        Plain(b);
        b.CreaseShade = 0.1f;
        var random = new Random(seed * 19 + 2);
        float half = DuneLength / 2, x = -half + random.Between(2, 8);
        while (x < half - 8)
        {
            float w = random.Between(14, 30), h = random.Between(3, 8);
            var colour = Color.Lerp(Palette.FarDune, Palette.DuneShade, random.Between(0, 0.4f));
            b.Paint(colour, () => b.Ellipsoid(new Vector3(x, -h * 0.2f, DuneDepth + random.Between(0, 10)), new Vector3(w / 2, h, 7), 14));
            x += w * random.Between(0.45f, 0.7f);
        }
    }
}

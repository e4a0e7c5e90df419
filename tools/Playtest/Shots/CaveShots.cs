namespace Zorvalind.Playtest;

/// <summary>
/// Cave chunks and the cave's mouth as the run camera sees them at three window shapes, in the cave's light and in
/// the desert's day that still holds as the hero runs in; the seams; the far layers; the obstacles from every side.
/// </summary>
internal static class CaveShots
{
    private static readonly (int Variant, float HeroX)[] Runs = [(0, -20), (1, 5), (2, 30), (3, 47)];
    private static readonly float[] MouthRuns = [-38, -16, 4, 30];

    private static readonly (string Name, Func<SceneObject> Make, Vector3 Target, float Distance)[] Models =
    [
        ("cart", Obstacles.OreCart, new(0, 0.8f, 0), 6),
        ("crystals", Obstacles.Crystals, new(0, 0.7f, 0), 5.5f),
        ("boulder", Obstacles.Boulder, new(0, 0.6f, 0), 5.5f),
        ("scaffold", Obstacles.Scaffold, new(0, 1.6f, 0), 9),
        ("stalagmite", Obstacles.Stalagmite, new(0, 1.9f, 0), 9),
        ("stalactites", Obstacles.Stalactites, new(0, 10.4f, 0), 14),
    ];

    public static IEnumerable<Shot> All =>
    [
        .. Runs.Select(run => new Shot($"cave-chunk-{run.Variant}", (s, p) => Run(s, p, Chunks(run.Variant), run.HeroX, 1280, 800, cave: true))),
        new("cave-chunk-1-4x3", (s, p) => Run(s, p, Chunks(1), 5, 1024, 768, cave: true)),
        new("cave-chunk-2-21x9", (s, p) => Run(s, p, Chunks(2), 30, 2520, 1080, cave: true)),
        new("cave-seam", (s, p) => Run(s, p, Chunks(4), CaveChunk.Length / 2 - 7, 1280, 800, cave: true)),
        new("cave-seam-21x9", (s, p) => Run(s, p, Chunks(3), CaveChunk.Length / 2 - 7, 2520, 1080, cave: true)),
        new("cave-chunk-daylight", (s, p) => Run(s, p, Chunks(1), 5, 1280, 800, cave: false)),
        .. MouthRuns.Select((x, i) => new Shot($"cave-mouth-{i}", (s, p) => Run(s, p, Mouth(), x, 1280, 800, cave: false))),
        new("cave-mouth-4x3", (s, p) => Run(s, p, Mouth(), -10, 1024, 768, cave: false)),
        new("cave-mouth-21x9", (s, p) => Run(s, p, Mouth(), -10, 2520, 1080, cave: false)),
        new("cave-mouth-seam", (s, p) => Run(s, p, Mouth(), CaveChunk.Length / 2 - 7, 1280, 800, cave: false)),
        new("cave-mouth-seam-cave-light", (s, p) => Run(s, p, Mouth(), CaveChunk.Length / 2 - 7, 2520, 1080, cave: true)),
        new("cave-lineup", Lineup),
        new("cave-lineup-daylight", (s, p) => Lineup(s, p, cave: false)),
        .. Models.Select(model => new Shot($"cave-{model.Name}-sides", (s, p) => Shots.Turnaround(s, p, model.Make, model.Target, model.Distance))),
        new("cave-clip-cart", (s, p) => PlaceShots.Breaking(s, p, Obstacles.OreCart, new(1, 1.2f, 0), 9)),
        new("cave-clip-stalagmite", (s, p) => PlaceShots.Breaking(s, p, Obstacles.Stalagmite, new(1, 2.2f, 0), 12)),
        new("cave-props", (s, p) => Props(s, p)),
        new("cave-skyline", Skyline),
    ];

    /// <summary>The cave's light: its ambient and haze, and its cold light from above in place of the sun.</summary>
    private static SceneObject CaveSun()
    {
        var sun = new SceneObject("Sol") { LocalEuler = CaveLook.SunEuler };
        sun.Add(new Light { Color = CaveLook.Sun });
        return sun;
    }

    private static Func<int, SceneObject> Chunks(int variant) => k => CaveChunk.Build(variant + k * 11);

    // The mouth with a cave chunk after it; nothing before it, which is the desert's.
    private static Func<int, SceneObject> Mouth() => k => k switch
    {
        0 => CaveMouth.Build(),
        1 => CaveChunk.Build(2),
        _ => new SceneObject("Antes"),
    };

    /// <summary>The run camera on a chunk with its neighbours either side, the hero at an x, and the backdrop round the camera.</summary>
    private static void Run(GlSurface surface, string path, Func<int, SceneObject> chunk, float heroX, int width, int height, bool cave)
    {
        var camera = PlaceShots.Camera(heroX);
        var view = PlaceShots.RunView(camera, width, height, Shots.Backdrop);
        var hero = PlaceShots.Hero(heroX);
        using var picture = Shots.Picture(surface, [.. Backdrop(camera, cave), .. PlaceShots.Laid(chunk), hero], _ => view, width, height, cave ? CaveLook.Lighting() : null);
        Shots.Save(picture, path);
    }

    private static SceneObject[] Backdrop(Vector3 camera, bool cave)
    {
        if (!cave)
        {
            var sky = Sky.Template();
            sky.Require<Sky>().Follow(camera);
            return [sky];
        }
        var skyline = CaveSkyline.Template();
        foreach (var loop in skyline.GetAllInChildren<StripLoop>()) loop.Arrange(camera.X);
        var backdrop = CaveBackdrop.Template();
        backdrop.Require<CaveBackdrop>().Follow(camera);
        return [backdrop, skyline, CaveSun()];
    }

    /// <summary>Every obstacle of the cave in a row ahead of the hero on a cave chunk, as the run camera sees them.</summary>
    private static void Lineup(GlSurface surface, string path) => Lineup(surface, path, cave: true);

    private static void Lineup(GlSurface surface, string path, bool cave)
    {
        var camera = new Vector3(7.15f, 5.15f, -22);
        var ground = CaveTrack.Ground();
        ground.LocalPosition = new Vector3(10, 0, 0);
        var hero = Tobrevalde.Template();
        hero.Require<ClipPlayer>().Sample(TobrevaldeClips.Run.Name, 0.02f);
        var roots = new List<SceneObject>(Backdrop(camera, cave)) { ground, hero };
        void Place(SceneObject thing, float x, float y = 0)
        {
            thing.LocalPosition = new Vector3(x, y, 0);
            roots.Add(thing);
        }
        Place(Obstacles.OreCart(), 2.4f);
        Place(Obstacles.Crystals(), 5.6f);
        Place(Obstacles.Boulder(), 8.6f);
        Place(Obstacles.Scaffold(), 12.2f);
        Place(Obstacles.Stalagmite(), 16);
        Place(Obstacles.Stalactites(), 8);
        for (int j = 0; j < 3; j++) Place(Pickups.Coin(), 3.9f + j * 0.8f, 2.5f);
        var view = new CameraView(camera, Quaternion.Identity, MathF.Tan(20 * Rotations.Radians), 1.6f) { Background = Shots.Backdrop };
        using var picture = Shots.Picture(surface, [.. roots], _ => view, 1280, 800, cave ? CaveLook.Lighting() : null);
        Shots.Save(picture, path);
    }

    // The scenery props side by side, in the cave's light.
    private static void Props(GlSurface surface, string path)
    {
        Mesh[] meshes = [.. CaveProps.Stalagmites, .. CaveProps.CrystalClusters, .. CaveProps.Boulders, CaveProps.Timbers, .. CaveProps.SandRocks];
        var row = PlaceShots.Row(meshes, 3.4f);
        row.AddChild(CaveProps.TorchObject("Tocha")).LocalPosition = new Vector3(23, 2.5f, -0.5f);
        var ground = CaveTrack.Ground();
        ground.LocalPosition = new Vector3(0, 0, -1.6f);
        // Near enough to see each, in the cave's light without its haze.
        var light = CaveLook.Lighting();
        (light.HazeStart, light.HazeEnd) = (80, 300);
        using var picture = Shots.Picture(surface, [row, ground, CaveSun()], Shots.Orbit(new Vector3(0, 2, 0), 0, 8, 34), 1600, 600, light);
        Shots.Save(picture, path);
    }

    // The far layers and the backdrop over the chunks' ground, from the run camera, without the walls in front.
    private static void Skyline(GlSurface surface, string path)
    {
        var camera = new Vector3(30, 5.15f, -22);
        var view = new CameraView(camera, Quaternion.Identity, MathF.Tan(20 * Rotations.Radians), 2520 / 1080f) { Background = Shots.Backdrop };
        using var picture = Shots.Picture(surface, [.. Backdrop(camera, cave: true), .. PlaceShots.Laid(_ => CaveTrack.Ground())], _ => view, 2520, 1080, CaveLook.Lighting());
        Shots.Save(picture, path);
    }
}

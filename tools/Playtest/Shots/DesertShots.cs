namespace Zorvalind.Playtest;

/// <summary>Desert chunks and the village gate from the run camera at three window shapes, by day and in the sandstorm, and the desert's obstacles from every side.</summary>
internal static class DesertShots
{
    private static readonly (int Variant, float HeroX)[] Runs = [(0, -20), (1, 5), (2, 30), (3, 47)];

    public static IEnumerable<Shot> All =>
    [
        .. Runs.Select(run => new Shot($"desert-chunk-{run.Variant}", (s, p) => Run(s, p, run.Variant, run.HeroX, 1280, 800))),
        new("desert-chunk-1-4x3", (s, p) => Run(s, p, 1, 5, 1024, 768)),
        new("desert-chunk-2-21x9", (s, p) => Run(s, p, 2, 30, 2520, 1080)),
        new("desert-seam", (s, p) => Run(s, p, 4, DesertChunk.Length / 2 - 7, 1280, 800)),
        new("desert-storm", (s, p) => Run(s, p, 5, 10, 1280, 800, storm: true)),
        new("desert-storm-21x9", (s, p) => Run(s, p, 3, -10, 2520, 1080, storm: true)),
        new("desert-gate", (s, p) => Run(s, p, -1, -6, 1280, 800)),
        new("desert-gate-4x3", (s, p) => Run(s, p, -1, -12, 1024, 768)),
        new("desert-gate-21x9", (s, p) => Run(s, p, -1, -4, 2520, 1080)),
        new("desert-gate-village-end", (s, p) => Run(s, p, -1, -DesertChunk.Length / 2 - 5, 1280, 800)),
        new("desert-gate-desert-end", (s, p) => Run(s, p, -1, DesertChunk.Length / 2 - 6, 1280, 800)),
        new("desert-obstacle-block", (s, p) => Shots.Turnaround(s, p, Obstacles.SandstoneBlock, new Vector3(0, 0.7f, 0), 6)),
        new("desert-obstacle-cactus", (s, p) => Shots.Turnaround(s, p, Obstacles.Cactus, new Vector3(0, 0.7f, 0), 6)),
        new("desert-obstacle-skull", (s, p) => Shots.Turnaround(s, p, Obstacles.Skull, new Vector3(0, 0.6f, 0), 5.5f)),
        new("desert-obstacle-saguaro", (s, p) => Shots.Turnaround(s, p, Obstacles.Saguaro, new Vector3(0, 1.8f, 0), 9)),
        new("desert-obstacle-cairn", (s, p) => Shots.Turnaround(s, p, Obstacles.Cairn, new Vector3(0, 1.8f, 0), 9)),
        new("desert-obstacle-pennants", (s, p) => Shots.Turnaround(s, p, Obstacles.Pennants, new Vector3(0, 6, 0), 24)),
    ];

    /// <summary>
    /// The run camera on a chunk with its neighbours either side (variant -1 is the gate, with a village chunk before
    /// it and a desert chunk after), the hero at an x, the desert's light, and the obstacles standing on the track.
    /// </summary>
    private static void Run(GlSurface surface, string path, int variant, float heroX, int width, int height, bool storm = false)
    {
        var camera = PlaceShots.Camera(heroX);
        var view = PlaceShots.RunView(camera, width, height, Shots.Backdrop);
        using var picture = Shots.Picture(surface, Scene(variant, heroX, camera, storm), _ => view, width, height, DesertLook.Day());
        Shots.Save(picture, path);
    }

    private static SceneObject[] Scene(int variant, float heroX, Vector3 camera, bool storm)
    {
        var backdrop = DesertSkyline.Template();
        backdrop.Require(DesertSkyline.SkyName).Require<DesertSkyline>().Follow(camera);
        foreach (var loop in backdrop.GetAllInChildren<StripLoop>()) loop.Arrange(camera.X);

        var hero = PlaceShots.Hero(heroX);

        var sun = new SceneObject("Sol") { LocalEuler = Lighting.DaySunEuler };
        sun.Add(new Light { Color = DesertLook.Sun });

        var chunks = PlaceShots.Laid(k => variant < 0 ? (k < 0 ? VillageChunk.Build(3) : k == 0 ? DesertGate.Build() : DesertChunk.Build(2)) : DesertChunk.Build(variant + k * 11)).ToList();

        // Obstacles where the track lays them, 35 apart, so that they can be judged against the scenery.
        var obstacles = new List<SceneObject>();
        if (variant >= 0)
        {
            Func<SceneObject>[] kinds = [Obstacles.SandstoneBlock, Obstacles.Cairn, Obstacles.Cactus, Obstacles.Pennants, Obstacles.Skull, Obstacles.Saguaro];
            for (int i = 0; i < 6; i++)
            {
                var obstacle = kinds[(i + variant) % kinds.Length]();
                obstacle.LocalPosition = new Vector3(heroX + 6 + i * 8, 0, 0);
                obstacles.Add(obstacle);
            }
        }
        var roots = new List<SceneObject> { backdrop, sun, hero };
        roots.AddRange(chunks);
        roots.AddRange(obstacles);
        if (storm) roots.Add(Fog(camera));
        return [.. roots];
    }

    // The storm's wall as the stage lowers it, where the camera carries it.
    private static SceneObject Fog(Vector3 camera)
    {
        var fog = Sandstorm.Fog();
        fog.LocalPosition = camera + new Vector3(0, StormDown, Sandstorm.FogDepth);
        return fog.SetActive(true);
    }

    // The height below the camera to which the stage lowers the fog.
    private const float StormDown = 0.69f;
}

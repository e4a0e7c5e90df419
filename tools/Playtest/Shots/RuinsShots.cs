namespace Zorvalind.Playtest;

/// <summary>
/// The ruins under their own late light: chunks and the way out of the cave as the run camera sees them at three
/// window shapes, the seams between chunks, the backdrop, the obstacles on the track beside the hero, and every
/// obstacle and prop from every side.
/// </summary>
internal static class RuinsShots
{
    private static readonly (int Variant, float HeroX)[] Runs = [(0, -20), (1, 5), (2, 30), (3, 47)];

    private static readonly (string Name, Func<SceneObject> Make, Vector3 Target, float Distance)[] Models =
    [
        ("fallen-column", Obstacles.FallenColumn, new(0, 0.6f, 0), 6),
        ("statue-head", Obstacles.StatueHead, new(0, 0.7f, 0), 5.5f),
        ("rubble", Obstacles.Rubble, new(0, 0.6f, 0), 6),
        ("broken-column", Obstacles.BrokenColumn, new(0, 1.7f, 0), 9),
        ("idol", Obstacles.Idol, new(0, 1.9f, 0), 9),
        ("vines", Obstacles.VineCurtain, new(0, 6f, 0), 28),
    ];

    public static IEnumerable<Shot> All =>
    [
        .. Runs.Select(run => new Shot($"ruins-chunk-{run.Variant}", (s, p) => Run(s, p, Chunks(run.Variant), run.HeroX, 1280, 800))),
        new("ruins-chunk-1-4x3", (s, p) => Run(s, p, Chunks(1), 5, 1024, 768)),
        new("ruins-chunk-2-21x9", (s, p) => Run(s, p, Chunks(2), 30, 2520, 1080)),
        new("ruins-seam", (s, p) => Run(s, p, Chunks(4), RuinsChunk.Length / 2 - 7, 1280, 800)),
        new("ruins-seam-21x9", (s, p) => Run(s, p, Chunks(5), RuinsChunk.Length / 2 - 7, 2520, 1080)),
        new("ruins-way-out-start", (s, p) => Run(s, p, WayOut(), -42, 1280, 800)),
        new("ruins-way-out-middle", (s, p) => Run(s, p, WayOut(), -14, 1280, 800)),
        new("ruins-way-out-end", (s, p) => Run(s, p, WayOut(), 40, 1280, 800)),
        new("ruins-way-out-4x3", (s, p) => Run(s, p, WayOut(), -20, 1024, 768)),
        new("ruins-way-out-21x9", (s, p) => Run(s, p, WayOut(), -20, 2520, 1080)),
        new("ruins-obstacles-low", (s, p) => Run(s, p, WithObstacles(Obstacles.FallenColumn, Obstacles.StatueHead, Obstacles.Rubble), -2, 1280, 800)),
        new("ruins-obstacles-middle", (s, p) => Run(s, p, WithObstacles(Obstacles.BrokenColumn, Obstacles.Idol), -2, 1280, 800)),
        new("ruins-obstacles-high", (s, p) => Run(s, p, WithObstacles(Obstacles.VineCurtain), -2, 1280, 800)),
        new("ruins-backdrop-21x9", (s, p) => Run(s, p, Grounds, 30, 2520, 1080)),
        new("ruins-backdrop-4x3", (s, p) => Run(s, p, Grounds, 30, 1024, 768)),
        .. Models.Select(model => new Shot($"ruins-props-{model.Name}", (s, p) => Shots.Turnaround(s, p, model.Make, model.Target, model.Distance))),
        new("ruins-clip-idol", (s, p) => PlaceShots.Breaking(s, p, Obstacles.Idol, new(1, 2.2f, 0), 12)),
        new("ruins-clip-fallen-column", (s, p) => PlaceShots.Breaking(s, p, Obstacles.FallenColumn, new(1, 1.0f, 0), 9)),
        new("ruins-scenery-stone", (s, p) => Lineup(s, p, [.. RuinsProps.Columns, .. RuinsProps.Statues, .. RuinsProps.Walls], 6.5f, new Vector3(0, 3.5f, 0), 24)),
        new("ruins-scenery-arches", (s, p) => Lineup(s, p, [.. RuinsProps.Arches, RuinsProps.Bridge], 13, new Vector3(0, 3.5f, 0), 26)),
        new("ruins-scenery-green", (s, p) => Lineup(s, p, [.. RuinsProps.Trees, .. RuinsProps.Bushes, .. RuinsProps.Blocks, .. RuinsProps.Clumps], 4.5f, new Vector3(0, 2.5f, 0), 20)),
    ];

    private static Func<SceneObject[]> Chunks(int variant) => () => [.. PlaceShots.Laid(k => RuinsChunk.Build(variant + k * 11))];

    // The way out with the ruins after it, and a ruins chunk in the cave's place before it, so that nothing is empty.
    private static Func<SceneObject[]> WayOut() => () => [.. PlaceShots.Laid(k => k switch { < 0 => RuinsChunk.Build(9), 0 => RuinsChunk.Connection(), _ => RuinsChunk.Build(10) })];

    private static SceneObject[] Grounds() => [.. PlaceShots.Laid(_ => RuinsTrack.Ground())];

    // A chunk with obstacles 9 units apart ahead of the hero, as the track would place them.
    private static Func<SceneObject[]> WithObstacles(params Func<SceneObject>[] makes) => () =>
    {
        var chunk = RuinsChunk.Build(2);
        for (int i = 0; i < makes.Length; i++) chunk.AddChild(makes[i]()).LocalPosition = new Vector3(8 + i * 7, 0, 0);
        return [chunk];
    };

    /// <summary>The run camera on some chunks, the hero at an x, the ruins' backdrop with its far layers round the camera, under the ruins' light.</summary>
    private static void Run(GlSurface surface, string path, Func<SceneObject[]> chunks, float heroX, int width, int height)
    {
        var camera = PlaceShots.Camera(heroX);
        var view = PlaceShots.RunView(camera, width, height, RuinsLook.Background);
        var backdrop = RuinsBackdrop.Template();
        backdrop.Require<RuinsBackdrop>().Follow(camera);

        var hero = PlaceShots.Hero(heroX);
        using var picture = Shots.Picture(surface, [RuinsLook.SunLight(), backdrop, .. chunks(), hero], _ => view, width, height, RuinsLook.Lighting());
        Shots.Save(picture, path);
    }

    // All of a kind side by side, from the front and from a slant, under the ruins' light.
    private static void Lineup(GlSurface surface, string path, Mesh[] meshes, float pitch, Vector3 target, float distance) =>
        PlaceShots.Lineup(surface, path, meshes, pitch, target, distance, groundWidth: 20, RuinsLook.SunLight, RuinsLook.Lighting);
}

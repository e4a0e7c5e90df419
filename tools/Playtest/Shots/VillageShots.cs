namespace Zorvalind.Playtest;

/// <summary>Village chunks as the run camera sees them at three window shapes, the seams between chunks, the sky, and the props from every side.</summary>
internal static class VillageShots
{
    private static readonly (int Variant, float HeroX)[] Runs = [(0, -20), (1, 5), (2, 30), (3, 47)];

    public static IEnumerable<Shot> All =>
    [
        .. Runs.Select(run => new Shot($"village-chunk-{run.Variant}", (s, p) => Run(s, p, run.Variant, run.HeroX, 1280, 800))),
        new("village-chunk-1-4x3", (s, p) => Run(s, p, 1, 5, 1024, 768)),
        new("village-chunk-2-21x9", (s, p) => Run(s, p, 2, 30, 2560, 1080)),
        new("village-seam", (s, p) => Run(s, p, 4, VillageChunk.Length / 2 - 7, 1280, 800)),
        new("village-seam-21x9", (s, p) => Run(s, p, 5, VillageChunk.Length / 2 - 7, 2560, 1080)),
        new("village-houses", (s, p) => Lineup(s, p, VillageProps.Houses, 10, new Vector3(0, 4, 0), 40)),
        new("village-market", (s, p) => Lineup(s, p, [.. VillageProps.Stalls, .. VillageProps.Carts], 4.5f, new Vector3(0, 1.4f, 0), 15)),
        new("village-greenery", (s, p) => Lineup(s, p, [.. VillageProps.Palms, .. VillageProps.WashingLines], 6.5f, new Vector3(0, 3.2f, 0), 21)),
        new("village-small", (s, p) => Lineup(s, p, [.. VillageProps.Jars, .. VillageProps.Crates, .. VillageProps.Plants], 2.2f, new Vector3(0, 0.7f, 0), 13)),
        new("village-clumps", (s, p) => Lineup(s, p, VillageProps.Clumps, 4.5f, new Vector3(0, 0.3f, 0), 10)),
        new("village-house-sides", (s, p) => Shots.Turnaround(s, p, () => Prop(VillageProps.Houses[6]), new Vector3(0, 4.2f, 0), 24)),
        new("village-house-small-sides", (s, p) => Shots.Turnaround(s, p, () => Prop(VillageProps.Houses[1]), new Vector3(0, 3.6f, 0), 20)),
        new("village-palm-sides", (s, p) => Shots.Turnaround(s, p, () => Prop(VillageProps.Palms[0]), new Vector3(0.5f, 3.6f, 0), 17)),
        new("village-stall-sides", (s, p) => Shots.Turnaround(s, p, () => Prop(VillageProps.Stalls[0]), new Vector3(0, 1.6f, 0), 9)),
        new("village-cart-sides", (s, p) => Shots.Turnaround(s, p, () => Prop(VillageProps.Carts[1]), new Vector3(0.6f, 0.9f, 0), 8.5f)),
        new("village-washing-sides", (s, p) => Shots.Turnaround(s, p, () => Prop(VillageProps.WashingLines[1]), new Vector3(0, 2.2f, 0), 14)),
        new("village-skyline", Skyline),
    ];

    /// <summary>The run camera on a chunk with its neighbours either side, the hero at an x, and the sky and far layers round the camera.</summary>
    private static void Run(GlSurface surface, string path, int variant, float heroX, int width, int height)
    {
        var camera = PlaceShots.Camera(heroX);
        var view = PlaceShots.RunView(camera, width, height, Shots.Backdrop);
        using var picture = Shots.Picture(surface, Scene(variant, heroX, camera), _ => view, width, height);
        Shots.Save(picture, path);
    }

    private static SceneObject[] Scene(int variant, float heroX, Vector3 camera)
    {
        var sky = Sky.Template();
        sky.Require<Sky>().Follow(camera);
        var skyline = VillageSkyline.Template();
        foreach (var loop in skyline.GetAllInChildren<StripLoop>()) loop.Arrange(camera.X);

        var hero = PlaceShots.Hero(heroX);

        return [sky, skyline, .. PlaceShots.Laid(k => VillageChunk.Build(variant + k * 11)), hero];
    }

    private static SceneObject Prop(Mesh mesh)
    {
        var root = new SceneObject("Prop");
        Scenery.Place(root, "Modelo", mesh, Vector3.Zero);
        return root;
    }

    // All of a kind side by side, seen from the front and from above at a slant.
    private static void Lineup(GlSurface surface, string path, Mesh[] meshes, float pitch, Vector3 target, float distance) =>
        PlaceShots.Lineup(surface, path, meshes, pitch, target, distance, groundWidth: 14);

    // The far layers and the sky over the chunks' ground, from the run camera, to see them without the houses in front.
    private static void Skyline(GlSurface surface, string path)
    {
        var camera = new Vector3(30, 5.15f, -22);
        var view = new CameraView(camera, Quaternion.Identity, MathF.Tan(20 * Rotations.Radians), 2560 / 1080f) { Background = Shots.Backdrop };
        var sky = Sky.Template();
        sky.Require<Sky>().Follow(camera);
        var skyline = VillageSkyline.Template();
        foreach (var loop in skyline.GetAllInChildren<StripLoop>()) loop.Arrange(camera.X);
        using var picture = Shots.Picture(surface, [sky, skyline, .. PlaceShots.Laid(_ => VillageTrack.Ground())], _ => view, 2560, 1080);
        Shots.Save(picture, path);
    }
}

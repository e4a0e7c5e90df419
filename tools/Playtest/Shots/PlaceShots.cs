namespace Zorvalind.Playtest;

/// <summary>What the pictures of every place share: the run camera, the running hero, chunks laid end to end, rows of props and breaking clips.</summary>
internal static class PlaceShots
{
    /// <summary>Where the run camera stands when the hero is at an x.</summary>
    public static Vector3 Camera(float heroX) => new(heroX + 7.15f, 5.15f, -22);

    /// <summary>The run camera's view at a window's shape; squarer than 4:3, it widens so that the track's height still fits.</summary>
    public static CameraView RunView(Vector3 camera, int width, int height, Color background)
    {
        float aspect = width / (float)height;
        return new CameraView(camera, Quaternion.Identity, MathF.Tan(20 * Rotations.Radians) * MathF.Max(1, 4f / 3 / aspect), aspect) { Background = background };
    }

    /// <summary>The hero caught mid-stride at an x of the track.</summary>
    public static SceneObject Hero(float x)
    {
        var hero = Tobrevalde.Template();
        hero.Require<ClipPlayer>().Sample(TobrevaldeClips.Run.Name, 0.1f);
        hero.LocalPosition = new Vector3(x, 0, 0);
        return hero;
    }

    /// <summary>Three chunks end to end, the middle one round x = 0; each is made for its place, -1, 0 or 1, in that order.</summary>
    public static IEnumerable<SceneObject> Laid(Func<int, SceneObject> chunk) => Enumerable.Range(-1, 3).Select(k =>
    {
        var c = chunk(k);
        c.LocalPosition = new Vector3(k * VillageChunk.Length, 0, 0);
        return c;
    });

    /// <summary>Props side by side along x, this far apart, the row's middle at x = 0.</summary>
    public static SceneObject Row(Mesh[] meshes, float pitch)
    {
        var root = new SceneObject("Fila");
        for (int i = 0; i < meshes.Length; i++) Scenery.Place(root, "Modelo", meshes[i], new Vector3((i - (meshes.Length - 1) / 2f) * pitch, 0, 0));
        return root;
    }

    /// <summary>
    /// All of a kind side by side on a strip of sand so wide, seen from the front and from above at a slant, at the size
    /// of a big picture; with a place's own sun and light where it has them.
    /// </summary>
    public static void Lineup(GlSurface surface, string path, Mesh[] meshes, float pitch, Vector3 target, float distance, float groundWidth, Func<SceneObject>? sun = null, Func<Lighting>? lighting = null)
    {
        using var sheet = new Sheet(2, 1280, 500);
        foreach (float yaw in (ReadOnlySpan<float>)[0, 30])
        {
            var ground = Shots.Ground();
            ground.LocalScale = new Vector3(groundWidth, 1, 3);
            var camera = Shots.Orbit(target, yaw, 8, distance);
            SceneObject[] roots = sun is null ? [Row(meshes, pitch), ground] : [sun(), Row(meshes, pitch), ground];
            sheet.Add(Shots.Picture(surface, roots, camera, 1280, 500, lighting?.Invoke()), $"from {yaw}°");
        }
        sheet.Save(path);
    }

    /// <summary>An obstacle breaking, seen from a little to its left.</summary>
    public static void Breaking(GlSurface surface, string path, Func<SceneObject> make, Vector3 target, float distance)
    {
        var model = make();
        Shots.ClipStrip(surface, path, model, model.Require<ClipPlayer>(), Breakage.ClipName, Shots.Orbit(target, -20, 8, distance));
    }
}

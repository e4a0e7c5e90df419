using SkiaSharp;

namespace Zorvalind.Playtest;

/// <summary>Takes pictures with the real renderer: contact sheets of models from every side and strips of their clips.</summary>
internal static class Shots
{
    private const int CellWidth = 360, CellHeight = 450;

    private static readonly Color Backdrop = 0x7FC3F0;

    public static int Take(string folder, string filter)
    {
        Directory.CreateDirectory(folder);
        using var surface = new GlSurface("Zorvalind shots", 1280, 800, hidden: true, multisample: true);
        var shots = new (string Name, Action<GlSurface, string> Take)[]
        {
            ("hero-sides", HeroSides),
            ("hero-run", (s, p) => HeroClip(s, p, TobrevaldeClips.Run, 8)),
            ("hero-jump", (s, p) => HeroClip(s, p, TobrevaldeClips.Jump, 8)),
            ("hero-somersault", (s, p) => HeroClip(s, p, TobrevaldeClips.Somersault, 8)),
            ("hero-fall", (s, p) => HeroClip(s, p, TobrevaldeClips.Fall, 4)),
            ("hero-face", HeroFace),
            ("hero-ingame", HeroInGame),
            ("screen-showcase", (s, p) => Screen(s, p, GameContent.FirstScene, 1280, 800)),
            ("screen-showcase-wide", (s, p) => Screen(s, p, GameContent.FirstScene, 1680, 720)),
            ("gui-type", (s, p) => Screen(s, p, TypeSample.SceneName, 1280, 800, TypeSample.Catalog())),
            ("gui-type-4k", (s, p) => Screen(s, p, TypeSample.SceneName, 3840, 2160, TypeSample.Catalog())),
        };
        foreach (var (name, take) in shots.Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
        {
            string path = Path.Combine(folder, name + ".png");
            take(surface, path);
            Console.WriteLine(path);
        }
        return 0;
    }

    private static void HeroSides(GlSurface surface, string path)
    {
        var hero = Tobrevalde.Template();
        hero.Require<ClipPlayer>().Sample(TobrevaldeClips.Idle.Name, 0.3f);
        using var sheet = new Sheet(4, CellWidth, CellHeight);
        foreach (float yaw in (ReadOnlySpan<float>)[-90, -45, 0, 45, 90, 135, 180, -135])
            sheet.Add(Picture(surface, [hero, Ground()], Orbit(new Vector3(0, 0.95f, 0), yaw, 8, 5.2f), CellWidth, CellHeight), $"yaw {yaw}");
        sheet.Save(path);
    }

    /// <summary>The hero as big as he is in a run: seen from the run camera, at 1280 × 800.</summary>
    private static void HeroInGame(GlSurface surface, string path)
    {
        var hero = Tobrevalde.Template();
        hero.LocalPosition = new Vector3(0, 0, 0);
        hero.Require<ClipPlayer>().Sample(TobrevaldeClips.Run.Name, 0.02f);
        var ground = Ground();
        ground.LocalScale = new Vector3(8, 1, 1);
        var view = new CameraView(new Vector3(7.15f, 5.15f, -22), Quaternion.Identity, MathF.Tan(20 * Rotations.Radians), 1.6f) { Background = Backdrop };
        var list = new DrawList();
        list.World.Capture(view, new Lighting(), [hero, ground]);
        using var picture = surface.Renderer.RenderToImage(list, 1280, 800);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static void HeroFace(GlSurface surface, string path)
    {
        var hero = Tobrevalde.Template();
        hero.Require<ClipPlayer>().Sample(TobrevaldeClips.Idle.Name, 0.3f);
        using var sheet = new Sheet(3, CellWidth, CellHeight);
        foreach (float yaw in (ReadOnlySpan<float>)[-90, -40, 0])
            sheet.Add(Picture(surface, [hero], Orbit(new Vector3(0.05f, 1.45f, 0), yaw, 4, 2.4f), CellWidth, CellHeight), $"face, yaw {yaw}");
        sheet.Save(path);
    }

    private static void HeroClip(GlSurface surface, string path, AnimationClip clip, int frames)
    {
        var hero = Tobrevalde.Template();
        var player = hero.Require<ClipPlayer>();
        using var sheet = new Sheet(4, CellWidth, CellHeight);
        for (int i = 0; i < frames; i++)
        {
            float seconds = clip.Length * i / frames;
            player.Sample(clip.Name, seconds);
            sheet.Add(Picture(surface, [hero, Ground()], Orbit(new Vector3(0, 1.0f, 0), -20, 10, 6.5f), CellWidth, CellHeight), $"{clip.Name} {i}/{frames}");
        }
        sheet.Save(path);
    }

    /// <summary>A scene as the player sees it after a second, at a window size.</summary>
    private static void Screen(GlSurface surface, string path, string scene, int width, int height, ResourceCatalog? catalog = null)
    {
        var folder = Directory.CreateTempSubdirectory("zorvalind-shots-");
        try
        {
            using var host = catalog is null ? GameSetup.Create(new HeadlessPlatform(), folder.FullName, seed: 1) : new Host(catalog, new HeadlessPlatform(), folder.FullName, 1);
            Engine.Screen.Resize(width, height);
            host.Enter(scene);
            for (int i = 0; i < Time.TicksPerSecond; i++) host.Tick();
            var list = new DrawList();
            host.Draw(list);
            using var picture = surface.Renderer.RenderToImage(list, width, height);
            using var file = File.Create(path);
            picture.Encode(file, SKEncodedImageFormat.Png, 100);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A camera that looks at a point from the given yaw (0 is from the hero's right, -z) and pitch.</summary>
    private static Func<float, CameraView> Orbit(Vector3 target, float yaw, float pitch, float distance) => aspect =>
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return new CameraView(target - forward * distance, rotation, MathF.Tan(20 * Rotations.Radians), aspect) { Background = Backdrop };
    };

    private static SceneObject Ground()
    {
        var ground = new SceneObject("Chao");
        ground.Add(new MeshRenderer { Mesh = GroundMesh, SharedMaterial = GroundMaterial });
        return ground;
    }

    private static readonly Material GroundMaterial = new();
    private static readonly Mesh GroundMesh = MeshBuilder.Mesh(b =>
    {
        b.Color = Palette.Sand;
        b.Outline = 0;
        b.GroundShade = 0;
        b.RoundedBox(new Vector3(0, -0.1f, 0), new Vector3(6, 0.2f, 6), 0.05f, 1);
    });

    private static SKBitmap Picture(GlSurface surface, SceneObject[] roots, Func<float, CameraView> camera, int width, int height)
    {
        var list = new DrawList();
        list.World.Capture(camera(width / (float)height), new Lighting(), roots);
        return surface.Renderer.RenderToImage(list, width, height);
    }
}

using SkiaSharp;

namespace Zorvalind.Playtest;

/// <summary>A picture that the shots verb takes: its file name, and how to draw it.</summary>
internal sealed record Shot(string Name, Action<GlSurface, string> Take);

/// <summary>Takes pictures with the real renderer: each screen, contact sheets of models from every side and strips of their clips.</summary>
internal static class Shots
{
    public const int CellWidth = 360, CellHeight = 450;

    public static readonly Color Backdrop = 0x7FC3F0;

    private static readonly Material GroundMaterial = new();
    private static readonly Mesh GroundMesh = MeshBuilder.Mesh(b =>
    {
        b.Color = Palette.Sand;
        b.Outline = 0;
        b.GroundShade = 0;
        b.RoundedBox(new Vector3(0, -0.1f, 0), new Vector3(6, 0.2f, 6), 0.05f, 1);
    });

    private static IEnumerable<Shot> All => [.. HeroShots.All, .. VehicleShots.All, .. ScreenShots.All, .. PropShots.All, .. VillageShots.All, .. HomeShots.All, .. ServiceShots.All, .. MenuShots.All, .. MenuScreenShots.All, .. ReviveShots.All, .. HudShots.All, .. StageShots.All, .. DesertShots.All, .. CaveShots.All, .. RuinsShots.All, .. WardrobeShots.All, .. TrollShots.All, .. FliersShots.All, .. BoostersShots.All, .. StoreShots.All, .. LootboxShots.All, .. TruckShots.All, .. RidersShots.All, .. CamelShots.All, .. GarageShots.All, .. HeadCoverShots.All, .. JukeboxShots.All];

    public static int Take(string folder, string filter)
    {
        Directory.CreateDirectory(folder);
        using var surface = new GlSurface("Zorvalind shots", 1280, 800, hidden: true, multisample: true);
        foreach (var shot in All.Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
        {
            string path = Path.Combine(folder, shot.Name + ".png");
            shot.Take(surface, path);
            Console.WriteLine(path);
        }
        return 0;
    }

    /// <summary>A model from eight sides, each a cell of a sheet.</summary>
    public static void Turnaround(GlSurface surface, string path, Func<SceneObject> model, Vector3 target, float distance, float pitch = 8)
    {
        using var sheet = new Sheet(4, CellWidth, CellHeight);
        foreach (float yaw in (ReadOnlySpan<float>)[0, 45, 90, 135, 180, 225, 270, 315])
            sheet.Add(Picture(surface, [model(), Ground()], Orbit(target, yaw, pitch, distance), CellWidth, CellHeight), $"from {yaw}°");
        sheet.Save(path);
    }

    /// <summary>A strip of a clip: a model posed at evenly spaced moments of it, on the sand, each a cell of a sheet.</summary>
    public static void ClipStrip(GlSurface surface, string path, SceneObject model, ClipPlayer player, string clip, Func<float, CameraView> camera, int frames = 8)
    {
        float length = player[clip].Clip.Length;
        using var sheet = new Sheet(4, CellWidth, CellHeight);
        for (int i = 0; i < frames; i++)
        {
            float seconds = length * i / frames;
            player.Sample(clip, seconds);
            sheet.Add(Picture(surface, [model, Ground()], camera, CellWidth, CellHeight), $"{clip} {seconds:0.00}s");
        }
        sheet.Save(path);
    }

    /// <summary>A camera that looks at a point from the given yaw (0 looks along +z, from the side the run is seen from) and pitch.</summary>
    public static Func<float, CameraView> Orbit(Vector3 target, float yaw, float pitch, float distance) => aspect =>
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return new CameraView(target - forward * distance, rotation, MathF.Tan(20 * Rotations.Radians), aspect) { Background = Backdrop };
    };

    /// <summary>A patch of sand to stand models on.</summary>
    public static SceneObject Ground()
    {
        var ground = new SceneObject("Chao");
        ground.Add(new MeshRenderer { Mesh = GroundMesh, SharedMaterial = GroundMaterial });
        return ground;
    }

    /// <summary>Dormant trees drawn from a camera. The caller disposes of the picture.</summary>
    public static SKBitmap Picture(GlSurface surface, SceneObject[] roots, Func<float, CameraView> camera, int width, int height, Lighting? lighting = null)
    {
        var list = new DrawList();
        list.World.Capture(camera(width / (float)height), lighting ?? new Lighting(), roots);
        return surface.Renderer.RenderToImage(list, width, height);
    }

    public static void Save(SKBitmap picture, string path)
    {
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Starts the run from the menu, as a tap on the hero does.</summary>
    public static void StartRun() => MenuPrincipal.GetInstance()?.IniciarJogo();

    /// <summary>A scene as the player sees it after some seconds, at a window size; a pilot may play meanwhile.</summary>
    /// <param name="setUp">Runs once the scene has taken its first tick, as the player's first press would.</param>
    public static void Screen(GlSurface surface, string path, string scene, int width, int height, ResourceCatalog? catalog = null, float seconds = 1,
        Action? pilot = null, Action? setUp = null, string language = "en")
    {
        var folder = Directory.CreateTempSubdirectory("zorvalind-shots-");
        // Each picture is a new game, with the layout chosen for its own screen.
        ProcessState.Reset();
        try
        {
            var platform = new HeadlessPlatform { Language = language };
            using var host = catalog is null ? GameSetup.Create(platform, folder.FullName, seed: 1) : new Host(catalog, platform, folder.FullName, 1);
            Engine.Screen.Resize(width, height);
            host.Enter(scene);
            host.Tick();
            setUp?.Invoke();
            for (int i = 1; i < seconds * Time.TicksPerSecond; i++)
            {
                pilot?.Invoke();
                host.Tick();
            }
            var list = new DrawList();
            host.Draw(list);
            using var picture = surface.Renderer.RenderToImage(list, width, height);
            Save(picture, path);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

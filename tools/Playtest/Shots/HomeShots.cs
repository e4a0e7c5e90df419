using Jukebox = Zorvalind.Content.Jukebox;

namespace Zorvalind.Playtest;

/// <summary>The hero's home as the menu shows it and as the camera pulls back out to the street, and its props from every side.</summary>
internal static class HomeShots
{
    // The menu camera, which looks at the hero on his cushion, and the height and distance that the pull-back ends at.
    private static readonly Vector3 MenuCamera = new(0, 1.3f, -4.3f), MenuTarget = new(0, 0.7f, 0);
    private const float RunCameraHeight = 5.15f, RunCameraDistance = -22;

    public static IEnumerable<Shot> All =>
    [
        new("home-menu-1280", (s, p) => Menu(s, p, 1280, 800)),
        new("home-menu-1024", (s, p) => Menu(s, p, 1024, 768)),
        new("home-menu-2100", (s, p) => Menu(s, p, 2100, 900)),
        new("home-pullback", PullBack),
        new("home-jukebox", (s, p) => Shots.Turnaround(s, p, Jukebox.Template, new Vector3(0, 0.95f, 0), 4.6f)),
        new("home-jukebox-clip", JukeboxStrip),
        new("home-lootbox-closed", (s, p) => Shots.Turnaround(s, p, () => Chest(open: false), new Vector3(0, 0.35f, 0), 2.6f, 14)),
        new("home-lootbox-open", (s, p) => Shots.Turnaround(s, p, () => Chest(open: true), new Vector3(0, 0.45f, 0), 2.8f, 18)),
        new("home-lootbox-clips", ChestStrip),
        new("home-controller", (s, p) => Shots.Turnaround(s, p, Controller, new Vector3(0, 0.5f, 0), 0.9f, 30)),
        new("home-cushion", (s, p) => Shots.Turnaround(s, p, Cushion.Template, new Vector3(0, 0.2f, 0), 2.6f, 16)),
        new("home-tv", (s, p) => Shots.Turnaround(s, p, Television.Template, new Vector3(0, 0.75f, 0), 3.6f)),
        new("home-door", (s, p) => Shots.Turnaround(s, p, Door, new Vector3(0, 1.1f, 0), 5, 6)),
        new("home-burst", Burst),
    ];

    private static float MenuPitch => MathF.Atan2(MenuCamera.Y - MenuTarget.Y, MenuTarget.Z - MenuCamera.Z) / Rotations.Radians;

    /// <summary>The room as the main menu sees it, with the hero on his cushion and the pad in his hands.</summary>
    private static void Menu(GlSurface surface, string path, int width, int height)
    {
        var view = View(MenuCamera, MenuPitch);
        using var picture = Shots.Picture(surface, Scene(), view, width, height);
        Shots.Save(picture, path);
    }

    /// <summary>Three moments of the pull-back, which drops back 22 a second and rises 4.8, then levels out at its end; and the run camera as he reaches the door.</summary>
    private static void PullBack(GlSurface surface, string path)
    {
        using var sheet = new Sheet(2, 1280, 800);
        foreach (float z in (ReadOnlySpan<float>)[-8, -15, RunCameraDistance])
        {
            float y = MenuCamera.Y + (MenuCamera.Z - z) * 4.8f / 22;
            float pitch = z <= RunCameraDistance ? 0 : MenuPitch;
            sheet.Add(Shots.Picture(surface, Scene(), View(new Vector3(0, MathF.Min(y, RunCameraHeight), z), pitch), 1280, 800), $"camera at z {z}, height {MathF.Min(y, RunCameraHeight):0.00}, pitch {pitch:0.0}°");
        }

        // Then the run camera, which follows him at its offset as he reaches the side door.
        var door = HeroHouse.DoorPlace;
        sheet.Add(Shots.Picture(surface, Scene(), View(new Vector3(door.X + 7.15f, RunCameraHeight, RunCameraDistance), 0), 1280, 800), "run camera, the hero at the door");
        sheet.Save(path);
    }

    private static Func<float, CameraView> View(Vector3 position, float pitch) =>
        aspect => new CameraView(position, Rotations.Euler(pitch, 0, 0), MathF.Tan(20 * Rotations.Radians) * MathF.Max(1, 4f / 3 / aspect), aspect) { Background = Shots.Backdrop };

    private static SceneObject[] Scene()
    {
        var street = Shots.Ground();
        street.LocalPosition = new Vector3(0, -0.01f, 0);
        street.LocalScale = new Vector3(14, 1, 8);
        var hero = SittingHero();
        return [HeroHouse.Template(), hero, street];
    }

    /// <summary>Him on the cushion with the pad in both hands, as his game clip has him.</summary>
    private static SceneObject SittingHero()
    {
        var hero = Tobrevalde.Template();
        hero.LocalEuler = new Vector3(0, 90, 0);
        hero.Require<ClipPlayer>().Sample(TobrevaldeClips.Gaming.Name, 0.2f);
        var right = hero.Descendant("Mao.R")!.Position;
        var left = hero.Descendant("Mao.L")!.Position;
        var pad = GameController.Template();
        hero.AddChild(pad);
        pad.Position = (right + left) / 2 + new Vector3(0, -0.06f, -0.06f);
        pad.LocalEuler = new Vector3(-25, -90, 0);
        return hero;
    }

    private static SceneObject Chest(bool open)
    {
        var chest = LootBox.Template();
        var player = chest.Require<ClipPlayer>();
        if (open) player.Sample(LootBox.Opening.Name, LootBox.Opening.Length);
        else player.Sample(LootBox.Closed.Name, 0);
        return chest;
    }

    private static void JukeboxStrip(GlSurface surface, string path)
    {
        var jukebox = Jukebox.Template();
        Shots.ClipStrip(surface, path, jukebox, jukebox.Require<ClipPlayer>(), Jukebox.Playing.Name, Shots.Orbit(new Vector3(0, 1.1f, 0), 0, 6, 3.4f));
    }

    private static void ChestStrip(GlSurface surface, string path)
    {
        var chest = LootBox.Template();
        Shots.ClipStrip(surface, path, chest, chest.Require<ClipPlayer>(), LootBox.Opening.Name, Shots.Orbit(new Vector3(0, 0.45f, 0), 20, 16, 2.8f));
    }

    /// <summary>A runner charging through the side door, in a live scene so that the debris flies: just before he hits it, and three moments after.</summary>
    private static void Burst(GlSurface surface, string path)
    {
        var catalog = new ResourceCatalog();
        catalog.AddScene("Porta", () =>
        {
            var scene = new SceneContent();
            var ground = scene.Add(Shots.Ground());
            ground.LocalScale = new Vector3(3, 1, 2);
            ground.Add(new BoxCollider { Size = new Vector3(18, 0.2f, 12), Center = new Vector3(0, -0.1f, 0) });
            scene.Add(BurstWall.Template());
            var runner = scene.Add("Jogador", new Vector3(-3, 1, 0));
            runner.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Layer = PhysicsLayer.Player });
            runner.Add(new RigidBody { UseGravity = false, Velocity = new Vector3(10, 0, 0) });
            var camera = scene.Add("Camera", new Vector3(3, 1.8f, -6.5f), new Vector3(8, -18, 0));
            camera.Add(new Camera { Background = Shots.Backdrop });
            return scene;
        });
        var folder = Directory.CreateTempSubdirectory("zorvalind-shots-");
        try
        {
            using var host = new Host(catalog, new HeadlessPlatform(), folder.FullName, 1);
            Engine.Screen.Resize(Shots.CellWidth * 2, Shots.CellHeight);
            host.Enter("Porta");
            using var sheet = new Sheet(2, Shots.CellWidth * 2, Shots.CellHeight);
            for (int frame = 0; frame < 4; frame++)
            {
                for (int i = 0; i < 10; i++) host.Tick();
                var list = new DrawList();
                host.Draw(list);
                sheet.Add(surface.Renderer.RenderToImage(list, Shots.CellWidth * 2, Shots.CellHeight), $"{(frame + 1) * 10 / 60f:0.00}s");
            }
            sheet.Save(path);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static SceneObject Controller()
    {
        var pad = GameController.Template();
        pad.LocalPosition = new Vector3(0, 0.5f, 0);
        return pad;
    }

    /// <summary>The side door, with some of the splinters and chunks it breaks into laid out beside it.</summary>
    private static SceneObject Door()
    {
        var door = BurstWall.Template();
        ReadOnlySpan<(Vector3 Place, float Size, bool Splinter, Color Tint)> debris =
        [
            (new(0.2f, 0.1f, -1.2f), 0.45f, true, Palette.Teal), (new(0.6f, 0.08f, -0.9f), 0.3f, true, Palette.WoodWarm),
            (new(0.5f, 0.1f, 1.1f), 0.28f, false, Palette.Plaster), (new(0.9f, 0.07f, 0.8f), 0.18f, false, Palette.Terracotta),
        ];
        foreach (var (place, size, splinter, tint) in debris)
        {
            var piece = door.AddChild("Pedaco", place, new Vector3(20, place.X * 90, 10));
            piece.LocalScale = new Vector3(size);
            piece.Add(new MeshRenderer { Mesh = splinter ? BurstWall.SplinterMesh : BurstWall.ChunkMesh, SharedMaterial = HomeArt.Props, Tint = tint });
        }
        return door;
    }
}

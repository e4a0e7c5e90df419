namespace Zorvalind.Playtest;

/// <summary>
/// The fliers and gliders with the hero aboard, mounted as their controllers mount them: from every side, their clips,
/// their damage and endings, and all of them together at the size they have in a run.
/// </summary>
internal static class FliersShots
{
    /// <summary>How a vehicle is mounted: its model's place under the player, the capsule, and the hero's riding clip.</summary>
    private sealed record Mount(string Name, Func<SceneObject> Template, Vector3 Position, float Yaw, bool Moved, Vector3 Centre, float Height, string HeroClip)
    {
        public float Ground => Centre.Y - Height / 2;
    }

    private static readonly Mount[] Mounts =
    [
        new("nave", Spaceship.Template, new(0, -0.34f, 0), 0, true, new(0.12f, -0.42f, 0), 2.33f, "jogando"),
        new("nuvem", MagicCloud.Template, new(0, -1, 0), 0, false, new(0.12f, -0.42f, 0), 2.33f, "na_nuvem"),
       new("dragao", Dragon.Template, new(-0.86f, -0.58f, 0), 0, true, new(0.12f, -0.68f, 0), 2.32f, "no_dragao"),
       new("unicornio", Unicorn.Template, new(0.43f, -0.845f, 0), 0, false, new(0.12f, -0.68f, 0), 2.32f, "no_unicornio"),
       new("tapete", FlyingCarpet.Template, new(0, -1, 0), 90, false, new(0, -0.26f, 0), 1.78f, "no_tapete"),
       new("skate", FloatingBoard.Template, new(0, -1, 0), 90, false, new(0, -0.22f, 0), 1.72f, "no_tapete"),
       new("vassoura", FlyingBroom.Template, new(0, -0.65f, 0), 90, true, new(0, -0.35f, 0), 2, "na_vassoura"),
    ];

    public static IEnumerable<Shot> All =>
    [
        .. Mounts.Select(mount => new Shot($"fliers-{mount.Name}-sides", (s, p) => Shots.Turnaround(s, p, () => Aboard(mount), Target(mount), 6.5f, 10))),
        .. Mounts.SelectMany(ClipShots),
        new("fliers-sheet", Sheet),
        new("fliers-firing", Firing),
        new("fliers-live", (s, p) => Shots.Screen(s, p, LiveScene.Name, 1280, 800, LiveScene.Catalog(scene => LiveRow(scene, new Vector3(7.15f, 6.75f, -22))), seconds: 1.5f)),
        new("fliers-live-near", (s, p) => Shots.Screen(s, p, LiveScene.Name, 1280, 800, LiveScene.Catalog(scene => LiveRow(scene, new Vector3(3.5f, 2.8f, -9))), seconds: 1.5f)),
        new("fliers-live-near-gliders", (s, p) => Shots.Screen(s, p, LiveScene.Name, 1280, 800, LiveScene.Catalog(scene => LiveRow(scene, new Vector3(14.5f, 2.8f, -9))), seconds: 1.5f)),
        new("fliers-nave-damage", (s, p) => Shots.Screen(s, p, LiveScene.Name, 1280, 800, LiveScene.Catalog(DamagedShips), seconds: 2f)),
        new("fliers-dragao-ending", DragonEnding),
    ];

    // The saucer's smoke at each hit that it can take: the rate its controller gives it with 5, 4, 3 and 2 points left.
    private static readonly int[] SmokeRates = [0, 3, 4, 5, 8];

    /// <summary>A player-like object hovering over the sand with the hero and the vehicle on it, as the game mounts them.</summary>
    private static SceneObject Aboard(Mount mount, float heroSeconds = 0.3f, Action<SceneObject>? pose = null)
    {
        var player = new SceneObject("Jogador") { LocalPosition = new Vector3(0, Hover - mount.Ground, 0) };
        var hero = HeroShots.Dressed();
        hero.LocalPosition = new Vector3(0, -1, 0);
        // His riding clip goes first, so that a live hero plays it as he appears.
        var clips = hero.Require<ClipPlayer>();
        var riding = clips.Clips.FirstOrDefault(clip => clip.Name == mount.HeroClip) ?? clips.Clips.First(clip => clip.Name == "jogando");
        clips.Clips = [riding, .. clips.Clips.Where(clip => clip != riding)];
        clips.Sample(riding.Name, heroSeconds);
        player.AddChild(hero);

        var model = mount.Template();
        player.AddChild(model);
        model.LocalPosition = mount.Position;
        model.LocalRotation = Rotations.Euler(0, mount.Yaw, 0);
        foreach (var own in model.GetAllInChildren<ClipPlayer>()) own.Sample(own.DefaultClip.Name, own.DefaultClip.Length * 0.3f);
        pose?.Invoke(model);
        return player;
    }

    // The model's lowest point hovers this high over the sand in the pictures.
    private const float Hover = 0.35f;

    private static Vector3 Target(Mount mount) => new(mount.Centre.X, Hover + mount.Height / 2 - 0.1f, 0);

    private static IEnumerable<Shot> ClipShots(Mount mount)
    {
        var players = mount.Template().GetAllInChildren<ClipPlayer>();
        foreach (var player in players)
        {
            foreach (var clip in player.Clips)
            {
                string owner = player.Owner.Name;
                yield return new Shot($"fliers-{mount.Name}-clip-{clip.Name}", (s, p) => Strip(s, p, mount, owner, clip.Name));
            }
        }
    }

    private static void Strip(GlSurface surface, string path, Mount mount, string owner, string clip)
    {
        var rider = Aboard(mount);
        var model = rider.Children[^1];
        var player = (model.Name == owner ? model : model.Descendant(owner)!).Require<ClipPlayer>();
        Shots.ClipStrip(surface, path, rider, player, clip, Shots.Orbit(Target(mount), -25, 10, 6.5f));
    }

    /// <summary>The three that fire, each at the moment of its shot with the shot just gone from its muzzle.</summary>
    private static void Firing(GlSurface surface, string path)
    {
        using var sheet = new Sheet(3, Shots.CellWidth * 2, Shots.CellHeight);
        (string Mount, string? Owner, string? Clip, float At, string Shot, Vector3 From)[] shots =
        [
            ("nave", null, null, 0, Spaceship.ProjectileName, Spaceship.Muzzle with { Z = 0 }),
            ("dragao", "", Dragon.AttackClip, 0.25f, Dragon.FireballName, Vector3.Zero),
            ("unicornio", Unicorn.AnimalName, Unicorn.AttackClip, 0.3f, Unicorn.ProjectileName, Vector3.Zero),
        ];
        foreach (var (name, owner, clip, at, shotName, from) in shots)
        {
            var mount = Mounts.Single(m => m.Name == name);
            var rider = Aboard(mount, pose: model =>
            {
                if (clip is not null) (owner == "" ? model : model.Require(owner!)).Require<ClipPlayer>().Sample(clip, at);
                var shot = model.Require(shotName);
                shot.SetActive(true);
                var muzzle = name switch
                {
                    "dragao" => model.Descendant(Dragon.MouthName)!.Position - model.Position + new Vector3(1, -0.2f, 0),
                    "unicornio" => model.Require(Unicorn.MuzzleName).LocalPosition,
                    _ => from,
                };
                shot.LocalPosition = muzzle + new Vector3(1.6f, 0, 0);
            });
            var target = Target(mount) + new Vector3(1.4f, 0, 0);
            sheet.Add(Shots.Picture(surface, [rider, Shots.Ground()], Shots.Orbit(target, -8, 6, 8.5f), Shots.CellWidth * 2, Shots.CellHeight), $"{name} firing");
        }
        sheet.Save(path);
    }

    /// <summary>The dragon left behind: its pull up and away, as the hero runs on below it.</summary>
    private static void DragonEnding(GlSurface surface, string path)
    {
        var mount = Mounts.Single(m => m.Name == "dragao");
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        for (int i = 0; i < 8; i++)
        {
            float seconds = i / 8f;
            var rider = Aboard(mount, pose: model => model.Require<ClipPlayer>().Sample(Dragon.LeavingClip, seconds));
            rider.Children[0].SetActive(false);
            sheet.Add(Shots.Picture(surface, [rider, Shots.Ground()], Shots.Orbit(Target(mount) + new Vector3(0, 1.5f, 0), -10, 8, 9f), Shots.CellWidth, Shots.CellHeight), $"parando {seconds:0.00}s");
        }
        sheet.Save(path);
    }

    // All seven in a row, with their particles going, seen from a camera looking along the run's depth.
    private static void LiveRow(SceneContent scene, Vector3 camera)
    {
        scene.Add("Camera", camera).Add(new Camera { Background = Shots.Backdrop });
        scene.Add(Shots.Ground()).LocalScale = new Vector3(8, 1, 1);
        for (int i = 0; i < Mounts.Length; i++)
        {
            var rider = scene.Add(Live(Mounts[i]));
            rider.LocalPosition += new Vector3(-4 + i * 3.7f, 1.6f, 0);
        }
    }

    // The saucer whole, then after each of the four hits it can take, its smoke thickening.
    private static void DamagedShips(SceneContent scene)
    {
        scene.Add("Camera", new Vector3(4.4f, 2.2f, -17)).Add(new Camera { Background = Shots.Backdrop });
        scene.Add(Shots.Ground()).LocalScale = new Vector3(4, 1, 1);
        var mount = Mounts[0];
        for (int i = 0; i < SmokeRates.Length; i++)
        {
            var rider = scene.Add(Live(mount));
            rider.LocalPosition += new Vector3(-2 + i * 3.2f, 0.4f, 0);
            if (SmokeRates[i] == 0) continue;

            var smoke = rider.Children[^1].Require(Spaceship.SmokeName).Require<ParticleEmitter>();
            smoke.PlayOnEnable = true;
            smoke.Rate = SmokeRates[i];
        }
    }

    // A rider for a live scene: the tip is taken off, as the garage does.
    private static SceneObject Live(Mount mount)
    {
        var rider = Aboard(mount);
        var model = rider.Children[^1];
        model.Find(FliersModels.TipName)?.SetParent(null);
        return rider;
    }

    /// <summary>A scene of the shots' own making, run for a moment before its picture is taken.</summary>
    private static class LiveScene
    {
        public const string Name = "FliersLive";

        public static ResourceCatalog Catalog(Action<SceneContent> build)
        {
            var catalog = new ResourceCatalog();
            catalog.AddScene(Name, () =>
            {
                var scene = new SceneContent();
                build(scene);
                return scene;
            });
            return catalog;
        }
    }

    /// <summary>All seven side by side, seen from the run camera at 1280 × 800, so that each can be named at the size it has in a run.</summary>
    private static void Sheet(GlSurface surface, string path)
    {
        var ground = Shots.Ground();
        ground.LocalScale = new Vector3(8, 1, 1);
        var roots = new List<SceneObject> { ground };
        for (int i = 0; i < Mounts.Length; i++)
        {
            var rider = Aboard(Mounts[i]);
            rider.LocalPosition += new Vector3(-4 + i * 3.7f, 1.2f, 0);
            roots.Add(rider);
        }
        var view = new CameraView(new Vector3(7.15f, 5.15f, -22), Quaternion.Identity, MathF.Tan(20 * Rotations.Radians), 1.6f) { Background = Shots.Backdrop };
        using var picture = Shots.Picture(surface, [.. roots], _ => view, 1280, 800);
        Shots.Save(picture, path);
    }
}

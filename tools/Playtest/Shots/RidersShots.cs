namespace Zorvalind.Playtest;

/// <summary>
/// The vehicles that run and jump, each mounted as the game mounts it with the hero aboard: from every side, in each
/// of its clips and looks, and all of them together as big as a run shows them.
/// </summary>
internal static class RidersShots
{
    /// <summary>
    /// How a rider is mounted: the capsule that it gives the player, where its model is moved to and turned, the bone
    /// that the hero is seated on (none when he stays where he stands) and his place on it, and his riding clip.
    /// </summary>
    internal sealed record Fit(string Name, Func<SceneObject> Template, Vector3 CapsuleCenter, float Radius, float Height, string Riding)
    {
        /// <summary>Moved in the world from where the copy is made, at the player's position.</summary>
        public Vector3? Move { get; init; }

        /// <summary>Turned to face the run with its +z.</summary>
        public bool Yaw { get; init; }

        /// <summary>Set as the copy's position relative to the player.</summary>
        public Vector3? Local { get; init; }

        public string? Seat { get; init; }
        public Vector3? SeatOffset { get; init; }

        /// <summary>The ground under the mounted player, in his own frame.</summary>
        public float Ground => CapsuleCenter.Y - Height / 2;
    }

    private const string OnCamel = "no_camelo", Sitting = "jogando";

    internal static readonly Fit[] Fits =
    [
        new("camelo", Camelo.Template, new(0.16f, -1.2f, 0), 0.6f, 2.6f, OnCamel) { Move = new(0.4f, -1.5f, 0), Yaw = true },
        new("camelozumbi", CameloZumbi.Template, new(0.16f, -1.2f, 0), 0.6f, 2.6f, OnCamel) { Move = new(0.4f, -1.5f, 0), Yaw = true },
        new("camelomine", CameloMine.Template, new(0.16f, -1.1f, 0), 0.6f, 2.2f, OnCamel) { Move = new(0.4f, -1.15f, 0), Yaw = true, Seat = CameloMine.Seat },
        new("mula", Mula.Template, new(0.16f, -1.1f, 0), 0.6f, 2.2f, OnCamel) { Move = new(0.4f, -1.15f, 0), Yaw = true, Seat = Mula.Seat },
        new("abobora", AboboraMonstro.Template, Vector3.Zero, 0.6f, 3.1f, Sitting) { Local = new(0, -0.15f, 0), Seat = AboboraMonstro.Seat, SeatOffset = new(0, 0.65f, 0) },
        new("mech", Mech.Template, Vector3.Zero, 0.6f, 3f, Sitting) { Local = Vector3.Zero, Seat = Mech.Seat, SeatOffset = new(0, 0.65f, 0) },
    ];

    public static IEnumerable<Shot> All =>
    [
        .. Fits.Select(fit => new Shot($"riders-{fit.Name}-sides", (s, p) => Shots.Turnaround(s, p, () => Posed(fit, Planted(fit)), new Vector3(0.3f, 1.5f, 0), 7.5f, 6))),
        .. Fits.SelectMany(fit => ClipsOf(fit).Select(clip => new Shot($"riders-{fit.Name}-clip-{clip.Name}", (s, p) => Strip(s, p, fit, clip)))),
        new("riders-camelozumbi-damage", ZombieDamage),
        new("riders-camelomine-firing", CubicFiring),
        new("riders-mech-boosting", MechBoosting),
        new("riders-mech-firing", MechFiring),
        new("riders-camelo-ending", CamelEnding),
        new("riders-sheet", Sheet),
        new("riders-ingame", InGame),
        new("riders-live", Live),
    ];

    /// <summary>A player as the game makes one for a rider: his hero at his feet, the model copied onto him and placed, the hero seated where the rider seats him.</summary>
    internal static SceneObject Mount(Fit fit, out SceneObject model, out SceneObject hero)
    {
        var player = new SceneObject("Jogador") { LocalPosition = new Vector3(0, -fit.Ground, 0) };
        hero = player.AddChild(HeroShots.Dressed());
        hero.LocalPosition = new Vector3(0, -1, 0);
        // On a rider his own shadow would be drawn in the air; the game casts it down to the ground.
        hero.Require("Sombra").SetActive(false);
        model = player.AddChild(fit.Template());
        if (fit.Move is { } move) model.Position += move;
        if (fit.Yaw) model.Euler = model.Euler with { Y = 90 };
        if (fit.Local is { } local) model.LocalPosition = local;
        if (fit.Seat is { } seat)
        {
            hero.SetParent(model.Require(seat), keepWorldPose: true);
            if (fit.SeatOffset is { } offset) hero.LocalPosition = offset;
        }

        // The mech's jets and flash start hidden, as its controller has them until it leaps or fires.
        foreach (string hidden in (ReadOnlySpan<string>)[Mech.Jet, Mech.Flash]) model.Find(hidden)?.SetActive(false);
        return player;
    }

    /// <summary>The clips of a model, whether a clip player or a state machine chooses them.</summary>
    internal static IReadOnlyList<AnimationClip> ClipsOf(Fit fit)
    {
        var model = fit.Template();
        if (model.GetInChildren<StateMachine>() is { } machine) return [.. machine.Layers.SelectMany(layer => layer.States).Select(state => state.Clip).Distinct()];
        return model.GetInChildren<ClipPlayer>()?.Clips ?? [];
    }

    /// <summary>The moment of a rider's run at which its feet reach lowest, for pictures of it standing.</summary>
    private static float Planted(Fit fit) => Enumerable.Range(0, 8).Select(i => i / 8f).MinBy(phase =>
    {
        var model = Posed(fit, phase).Children.Single(child => child.Name != Tobrevalde.ObjectName);
        model.Require("Sombra").SetActive(false);
        return MeshRenderer.BoundsOf(model).Min.Y;
    });

    /// <summary>Poses a mounted model in one of its clips and the hero in the riding clip that goes with it.</summary>
    internal static SceneObject Posed(Fit fit, float phase, AnimationClip? clip = null, string? riding = null, AnimationClip? over = null)
    {
        var player = Mount(fit, out var model, out var hero);
        clip ??= ClipsOf(fit)[0];
        var players = new List<(ClipPlayer Player, AnimationClip Clip)> { (model.Add(new ClipPlayer { Clips = [clip] }), clip) };
        if (over is not null) players.Add((model.Add(new ClipPlayer { Clips = [over] }), over));
        // Every player finds its bones at rest before any of them moves one.
        foreach (var (each, shown) in players) _ = each[shown.Name];
        foreach (var (each, shown) in players) each.Sample(shown.Name, phase * shown.Length);

        var heroClips = hero.Require<ClipPlayer>();
        string pose = riding ?? fit.Riding;
        if (!heroClips.Clips.Any(c => c.Name == pose)) pose = Sitting;
        heroClips.Sample(pose, phase * heroClips[pose].Length);
        return player;
    }

    private static void Strip(GlSurface surface, string path, Fit fit, AnimationClip clip)
    {
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        string riding = clip.Name switch
        {
            Camelo.Jump or CameloMine.JumpClip when fit.Riding == OnCamel => "no_camelo_pulando",
            Camelo.SecondJump when fit.Riding == OnCamel => "no_camelo_segundo_pulo",
            _ => fit.Riding,
        };
        for (int i = 0; i < 8; i++)
        {
            float phase = i / 8f;
            sheet.Add(Shots.Picture(surface, [Posed(fit, phase, clip, riding), Shots.Ground()], Shots.Orbit(new Vector3(0.3f, 1.5f, 0), -25, 8, 8), Shots.CellWidth, Shots.CellHeight),
                $"{clip.Name} {phase * clip.Length:0.00}s");
        }
        sheet.Save(path);
    }

    private static void ZombieDamage(GlSurface surface, string path)
    {
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        for (int points = 4; points >= 1; points--)
        {
            var player = Posed(Fits[1], 0.2f);
            var body = player.Descendant(Camelo.Renderer)!.Require<MeshRenderer>();
            body.OwnMaterial.TextureOffset = CameloZumbi.Damage[4 - points];
            sheet.Add(Shots.Picture(surface, [player, Shots.Ground()], Shots.Orbit(new Vector3(0.3f, 1.5f, 0), -25, 8, 7.5f), Shots.CellWidth, Shots.CellHeight), $"{points} hit points");
        }
        sheet.Save(path);
    }

    // The minigun at work: barrels turned part way, the flash at the muzzle, rounds in flight ahead.
    private static void CubicFiring(GlSurface surface, string path)
    {
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        for (int i = 0; i < 4; i++)
        {
            var player = Posed(Fits[2], i / 4f);
            var gun = player.Descendant("Minigun")!;
            gun.Require("Canos").Require<ClipPlayer>().Sample(CameloMine.Spin, i * 0.05f);
            gun.Require("PontaDaArma/MuzzleFlash").SetActive(i % 2 == 0);
            var roots = new List<SceneObject> { player, Shots.Ground() };
            for (int r = 0; r < 2; r++)
            {
                var round = gun.Require("Projetil").Copy().SetActive(true);
                round.Position = gun.Require("PontaDaArma").Position + new Vector3(1 + r * 1.4f + i * 0.3f, 0, 0);
                roots.Add(round);
            }
            sheet.Add(Shots.Picture(surface, [.. roots], Shots.Orbit(new Vector3(1.2f, 1.4f, 0), -20, 6, 9), Shots.CellWidth, Shots.CellHeight), $"firing {i}");
        }
        sheet.Save(path);
    }

    // Off the ground the jets flame: through the burst of a jump, then flickering.
    private static void MechBoosting(GlSurface surface, string path)
    {
        var fit = Fits[5];
        var air = ClipsOf(fit).Single(clip => clip.Name == Mech.Air);
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        for (int i = 0; i < 4; i++)
        {
            var player = Posed(fit, i / 4f, air);
            player.Position += new Vector3(0, 1.2f, 0);
            var jet = player.Descendant("Fogo")!.SetActive(true);
            jet.Require<ClipPlayer>().Sample(Mech.Burst, 0.45f * i / 4);
            jet.Require("Chama").Require<ClipPlayer>().Sample("chamas", 0.07f * i);
            sheet.Add(Shots.Picture(surface, [player, Shots.Ground()], Shots.Orbit(new Vector3(0, 2.4f, 0), -25, 6, 9), Shots.CellWidth, Shots.CellHeight), $"jets {0.45f * i / 4:0.00}s");
        }
        sheet.Save(path);
    }

    // The cannon raised over the run, the flash at its mouth and lasers flying ahead.
    private static void MechFiring(GlSurface surface, string path)
    {
        var fit = Fits[5];
        var clips = ClipsOf(fit);
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        for (int i = 0; i < 4; i++)
        {
            var player = Posed(fit, i / 4f, clips[0], over: clips.Single(clip => clip.Name == Mech.Aim));
            var model = player.Children.Single(child => child.Name == "Mech");
            model.Require(Mech.Flash).SetActive(i % 2 == 0);
            var laser = model.Require(Mech.Laser).Copy().SetActive(true);
            laser.Position = model.Require(Mech.Muzzle).Position + new Vector3(1.2f + i * 0.6f, 0, 0);
            sheet.Add(Shots.Picture(surface, [player, laser, Shots.Ground()], Shots.Orbit(new Vector3(1.5f, 1.6f, 0), -15, 6, 10), Shots.CellWidth, Shots.CellHeight), $"firing {i}");
        }
        sheet.Save(path);
    }

    // The camel's end: the hero on foot, the camel's limp body thrown up and tumbling away.
    private static void CamelEnding(GlSurface surface, string path)
    {
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        for (int i = 0; i < 4; i++)
        {
            var camel = Camelo.Template();
            var ragdoll = camel.Require(Camelo.Ragdoll).SetActive(true);
            ragdoll.SetParent(null);
            float t = i * 0.18f;
            ragdoll.Position = new Vector3(0.4f + 2.5f * t, Camelo.Height + 9 * t - 12 * t * t, 3 * t);
            ragdoll.Rotation = Rotations.Euler(-60 * t, 90 + 90 * t, -200 * t);
            var hero = HeroShots.Dressed();
            sheet.Add(Shots.Picture(surface, [ragdoll, hero, Shots.Ground()], Shots.Orbit(new Vector3(1, 1.8f, 0), -15, 6, 10), Shots.CellWidth, Shots.CellHeight), $"ragdoll {t:0.00}s");
        }
        sheet.Save(path);
    }

    // Every rider, mounted, side by side as the run camera frames them.
    private static void Sheet(GlSurface surface, string path)
    {
        using var sheet = new Sheet(3, Shots.CellWidth * 2, Shots.CellHeight);
        foreach (var fit in Fits)
            sheet.Add(Shots.Picture(surface, [Posed(fit, Planted(fit)), Shots.Ground()], Shots.Orbit(new Vector3(0.4f, 1.7f, 0), 0, 5, 7), Shots.CellWidth * 2, Shots.CellHeight), fit.Name);
        sheet.Save(path);
    }

    /// <summary>
    /// The riders in a live scene, running in place with their own clips, flames and particles, seen from the run
    /// camera at four moments a quarter of a second apart.
    /// </summary>
    private static void Live(GlSurface surface, string path)
    {
        var catalog = new ResourceCatalog();
        var heroes = new List<(SceneObject Hero, string Pose)>();
        catalog.AddScene("Montarias", () =>
        {
            heroes.Clear();
            var scene = new SceneContent();
            var ground = scene.Add(Shots.Ground());
            ground.LocalScale = new Vector3(8, 1, 1);
            ground.LocalPosition = new Vector3(8, 0, 0);
            ground.Add(new BoxCollider { Size = new Vector3(48, 0.2f, 6), Center = new Vector3(0, -0.1f, 0) });
            for (int i = 0; i < Fits.Length; i++)
            {
                var player = Mount(Fits[i], out var model, out var hero);
                // The tip would ask for the player's record, which this scene has none of.
                model.Find("Dica")?.Destroy();
                player.Position += new Vector3(-4.5f + i * 4.4f, 0, 0);
                scene.Add(player);
                heroes.Add((hero, hero.Require<ClipPlayer>().Clips.Any(c => c.Name == Fits[i].Riding) ? Fits[i].Riding : Sitting));
            }
            var camera = scene.Add("Camera", new Vector3(7.15f, 5.15f, -22));
            camera.Add(new Camera { Background = Shots.Backdrop });
            return scene;
        });
        var folder = Directory.CreateTempSubdirectory("zorvalind-shots-");
        try
        {
            using var host = new Host(catalog, new HeadlessPlatform(), folder.FullName, 1);
            Engine.Screen.Resize(1280, 800);
            host.Enter("Montarias");
            host.Tick();
            foreach (var (hero, pose) in heroes) hero.Require<ClipPlayer>().Play(pose);
            using var sheet = new Sheet(2, 1280, 800);
            for (int frame = 0; frame < 4; frame++)
            {
                for (int i = 0; i < 15; i++) host.Tick();
                var list = new DrawList();
                host.Draw(list);
                sheet.Add(surface.Renderer.RenderToImage(list, 1280, 800), $"{(frame + 1) * 0.25f:0.00}s");
            }
            sheet.Save(path);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>All the riders in a row, seen from the run camera at 1280 × 800, where the hero is 90 pixels tall.</summary>
    private static void InGame(GlSurface surface, string path)
    {
        var roots = new List<SceneObject>();
        for (int i = 0; i < Fits.Length; i++)
        {
            var player = Posed(Fits[i], 0.15f + i * 0.1f);
            player.Position += new Vector3(-4.5f + i * 4.4f, 0, 0);
            roots.Add(player);
        }
        var ground = Shots.Ground();
        ground.LocalScale = new Vector3(8, 1, 1);
        ground.LocalPosition = new Vector3(8, 0, 0);
        roots.Add(ground);
        var view = new CameraView(new Vector3(7.15f, 5.15f, -22), Quaternion.Identity, MathF.Tan(20 * Rotations.Radians), 1.6f) { Background = Shots.Backdrop };
        using var picture = Shots.Picture(surface, [.. roots], _ => view, 1280, 800);
        Shots.Save(picture, path);
    }
}

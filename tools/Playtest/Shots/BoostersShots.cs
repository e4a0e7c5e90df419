namespace Zorvalind.Playtest;

/// <summary>
/// The boosters with the hero aboard, mounted as the game mounts them: each from every side, its states (running,
/// climbing nose up with its fire lit, firing), and all of them together as big as they are in a run.
/// </summary>
internal static class BoostersShots
{
    private const float RunSlope = 4.5f / 22, RunDistance = 22;

    public static IEnumerable<Shot> All =>
    [
        .. BoostersModels.All.Select(fit => new Shot($"boosters-{Name(fit)}", (s, p) => Shots.Turnaround(s, p, () => Mounted(fit, 0.1f, climbing: false), new Vector3(0, 1, 0), 6.5f))),
        .. BoostersModels.All.Select(fit => new Shot($"boosters-{Name(fit)}-states", (s, p) => States(s, p, fit))),
        new("boosters-sheet", Sheet),
        new("boosters-run", Run),
    ];

    private static string Name(BoosterFit fit) => fit.Path[(fit.Path.LastIndexOf('/') + 1)..].ToLowerInvariant();

    /// <summary>
    /// A player-like object standing with the ground under him at y = 0, the model's copy placed in his frame as its
    /// controller places it, and the hero in his riding clip, on the seat bone where there is one.
    /// </summary>
    public static SceneObject Mounted(BoosterFit fit, float seconds, bool climbing, int state = -1)
    {
        var player = new SceneObject("Jogador") { LocalPosition = new Vector3(0, -fit.GroundY, 0) };
        var hero = player.AddChild(HeroShots.Dressed());
        hero.LocalPosition = new Vector3(0, -1, 0);
        var model = player.AddChild(fit.Template());
        model.LocalPosition = fit.Placement;
        if (fit.Seat is { } seat)
        {
            hero.SetParent(model.Require(seat));
            hero.LocalPosition = BoosterFit.SeatOffset;
        }
        var clips = hero.Require<ClipPlayer>();
        clips.Sample(clips.Clips.Any(clip => clip.Name == fit.HeroClip) ? fit.HeroClip : TobrevaldeClips.Gaming.Name, seconds);
        if (model.Get<ClipPlayer>() is { } own) own.Sample(own.DefaultClip.Name, seconds);
        if (model.Get<StateMachine>() is { } machine) Sample(machine, seconds, state);
        Climbing(model, climbing);
        if (climbing)
        {
            // Up off the ground, as it is by the time its nose has come up.
            player.LocalRotation = Rotations.About(Vector3.UnitZ, Tilt(fit));
            player.LocalPosition += new Vector3(0, 1.1f, 0);
        }
        return player;
    }

    // A state machine is posed by one state's clip; by default the last, which it moves on to once triggered.
    private static void Sample(StateMachine machine, float seconds, int state)
    {
        var states = machine.Layers[0].States;
        var clip = states[state < 0 ? states.Count - 1 : state].Clip;
        var player = new ClipPlayer { Clips = [clip] };
        machine.Owner.Add(player).Sample(clip.Name, seconds);
    }

    // The nose-up angle that each controller turns the player to while it climbs.
    private static float Tilt(BoosterFit fit) => fit.Path switch
    {
        "Transportes/Esfiha" => 60,
        "Transportes/Jetpack" or "Transportes/JumentoRebaixado" => 30,
        _ => 75,
    };

    // Climbing lights the exhausts and the donkey's boost flame, as the controllers do.
    private static void Climbing(SceneObject model, bool on)
    {
        foreach (var flame in model.GetAllInChildren<TrailFlame>()) flame.flame?.SetActive(on || flame.Owner.Require<Trail>().Enabled);
        model.Find("MuzzleFlash")?.SetActive(on);
    }

    // A shot just fired: the projectile a little ahead of the muzzle, the loaded rocket gone from the pack.
    private static bool Firing(SceneObject mounted)
    {
        var model = mounted.Children[^1];
        if (model.Find("OrigemTiro") is not { } muzzle) return false;

        var projectile = model.Find("Projetil") ?? model.Find("Foguete_Projetil");
        if (projectile is not null)
        {
            projectile.SetActive(true);
            projectile.LocalPosition = muzzle.LocalPosition + new Vector3(0.4f, 0, 0);
        }
        model.Find("JetPackVostrak/Missil")?.SetActive(false);
        model.Find("Flare")?.SetActive(true);
        return true;
    }

    private static void States(GlSurface surface, string path, BoosterFit fit)
    {
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        var side = Shots.Orbit(new Vector3(0, 1.4f, 0), 0, 6, 8);
        var front = Shots.Orbit(new Vector3(0, 1, 0), -50, 10, 7);
        if (fit.Template().Get<StateMachine>() is not null)
            sheet.Add(Shots.Picture(surface, [Mounted(fit, 0.4f, false, state: 0), Shots.Ground()], side, Shots.CellWidth, Shots.CellHeight), "at rest, before it is told to move");
        sheet.Add(Shots.Picture(surface, [Mounted(fit, 0, false), Shots.Ground()], side, Shots.CellWidth, Shots.CellHeight), "running");
        sheet.Add(Shots.Picture(surface, [Mounted(fit, 0.17f, false), Shots.Ground()], front, Shots.CellWidth, Shots.CellHeight), "running, later");
        var high = Shots.Orbit(new Vector3(0, 2, 0), 0, 6, 9);
        sheet.Add(Shots.Picture(surface, [Mounted(fit, 0.1f, true), Shots.Ground()], high, Shots.CellWidth, Shots.CellHeight), "climbing");
        var firing = Mounted(fit, 0.2f, false);
        if (Firing(firing)) sheet.Add(Shots.Picture(surface, [firing, Shots.Ground()], side, Shots.CellWidth, Shots.CellHeight), "firing");
        sheet.Add(Shots.Picture(surface, [Mounted(fit, 0.05f, false), Shots.Ground()], RunCamera(0.7f), Shots.CellWidth, Shots.CellHeight), "run camera");
        sheet.Save(path);
    }

    /// <summary>Every booster as the run camera shows it, one to a cell.</summary>
    private static void Sheet(GlSurface surface, string path)
    {
        using var sheet = new Sheet(5, Shots.CellWidth, Shots.CellHeight);
        foreach (var fit in BoostersModels.All)
            sheet.Add(Shots.Picture(surface, [Mounted(fit, 0.1f, false), Shots.Ground()], RunCamera(0.7f), Shots.CellWidth, Shots.CellHeight), Name(fit));
        sheet.Save(path);
    }

    /// <summary>All of them in a row on the track, in one frame of the run camera at 1280 × 800.</summary>
    private static void Run(GlSurface surface, string path)
    {
        var ground = Shots.Ground();
        ground.LocalScale = new Vector3(6, 1, 1);
        var roots = new List<SceneObject> { ground };
        for (int i = 0; i < BoostersModels.All.Count; i++)
        {
            var mounted = Mounted(BoostersModels.All[i], 0.1f * i, climbing: i % 3 == 2);
            mounted.LocalPosition += new Vector3(-10.8f + 2.7f * i, 0, 0);
            roots.Add(mounted);
        }
        var view = new CameraView(new Vector3(0, 5.15f, -RunDistance), Quaternion.Identity, MathF.Tan(20 * Rotations.Radians), 1.6f) { Background = Shots.Backdrop };
        using var picture = Shots.Picture(surface, [.. roots], _ => view, 1280, 800);
        Shots.Save(picture, path);
    }

    // The run camera's distance and scale (50 pixels a unit at 800 high), framed on the vehicle.
    private static Func<float, CameraView> RunCamera(float height) => aspect =>
        new CameraView(new Vector3(0, height + 0.8f, -RunDistance), Quaternion.Identity, RunSlope * Shots.CellHeight / 450f, aspect) { Background = Shots.Backdrop };
}

/*
 * Pictures the truck in two ways. The model shots build the truck, driver, sign or barrels on
 * their own and pass them to the sheet helpers in Shots. The run shots play the real game scene in
 * Run, which ticks until Came reports the wanted Moment and then draws that frame, because such
 * moments are found by the state of the game and not by a fixed time.
 */
namespace Zorvalind.Playtest;

/// <summary>
/// The desert's truck, its driver in each clip and its barrels from every side, and the truck stage of a run from the
/// run camera at three window shapes, by desert light and in the sandstorm, brought close to the start of the run.
/// </summary>
internal static class TruckShots
{
    private static readonly (string Name, int Width, int Height)[] Sizes = [("wide", 1280, 800), ("square", 1024, 768), ("21x9", 2520, 1080)];

    // The stages squeezed together: the desert from 20 m, the truck once the desert's chunks are in view, the storm before it.
    private const float Desert = 20, TruckIn = 470, StormFrom = 300;

    /// <summary>
    /// The names, in lower case, become part of the file names, and All makes a shot of each value
    /// in every size, with and without the storm. A new value also needs its case in Came, which
    /// otherwise answers false until Run reaches its time limit.
    /// </summary>
    private enum Moment { Arriving, Kicking, Throwing, Leaving, TrackBarrel, TrackBarrelFlying }

    /// <summary>
    /// The last entry crosses 6 moments, 2 weathers and 3 sizes into 36 shots, with names such as
    /// truck-run-kicking-storm-wide.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("truck-sides", (s, p) => Shots.Turnaround(s, p, Standing, new Vector3(0, 1.5f, 0), 14, 12)),
        new("truck-driver-sides", (s, p) => Shots.Turnaround(s, p, () => Driver(CaminhaoHater.Parado, 0.3f), new Vector3(0, 1.0f, 0), 5.5f)),
        new("truck-driver-face", (s, p) => Shots.Turnaround(s, p, () => Driver(CaminhaoHater.Parado, 0.3f), new Vector3(-0.1f, 1.75f, 0), 2.2f)),
        .. DriverClips.All.Select(clip => new Shot($"truck-driver-clip-{clip.Name}", (s, p) => DriverStrip(s, p, clip))),
        new("truck-barrels", Barrels),
        new("truck-sign", (s, p) => Shots.Turnaround(s, p, RaisedSign, new Vector3(0, 1.5f, 0), 4, 0)),
        .. Sizes.SelectMany(size => Enum.GetValues<Moment>().SelectMany(moment => new[] { false, true }.Select(storm =>
            new Shot($"truck-run-{moment.ToString().ToLowerInvariant()}-{(storm ? "storm-" : "")}{size.Name}", (s, p) => Run(s, p, size, moment, storm))))),
    ];

    private static SceneObject RaisedSign()
    {
        // Raised to 1.5, the height the turnaround aims at, so that with its pitch of 0 the camera
        // looks level at the sign's origin.
        var sign = Content.Truck.Sign();
        sign.LocalPosition = new Vector3(0, 1.5f, 0);
        return sign;
    }

    // The truck as it stands in the scene, its wheels on the sand.
    private static SceneObject Standing()
    {
        var truck = Content.Truck.Template();
        truck.LocalPosition = new Vector3(0, Content.Truck.RideHeight, 0);
        // The driver is a separate object within the truck, with a clip player of its own, so he
        // is posed through that player.
        truck.Require(Content.Truck.DriverName).Require<ClipPlayer>().Sample(CaminhaoHater.Parado, 0.3f);
        return truck;
    }

    /// <summary>
    /// Builds the driver without his truck. The bones are attached first because the skin is bound
    /// to them, and the player is added to the same root before it samples the pose.
    /// </summary>
    private static SceneObject Driver(string clip, float seconds)
    {
        var driver = new SceneObject("Motorista");
        var bones = DriverModel.Rig.Attach(driver);
        driver.AddChild("Malha").Add(DriverModel.Rig.Skin(DriverModel.Body, DriverModel.Material, bones));
        driver.Add(new ClipPlayer { Clips = DriverClips.All }).Sample(clip, seconds);
        return driver;
    }

    private static void DriverStrip(GlSurface surface, string path, AnimationClip clip)
    {
        // The pose at 0 is only a start: ClipStrip samples the same player again for each cell.
        var driver = Driver(clip.Name, 0);
        Shots.ClipStrip(surface, path, driver, driver.Require<ClipPlayer>(), clip.Name, Shots.Orbit(new Vector3(0, 1.1f, 0), 55, 6, 6));
    }

    private static void Barrels(GlSurface surface, string path)
    {
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        foreach (float yaw in (ReadOnlySpan<float>)[0, 60, 120, 200])
        {
            // Both barrels are built anew for each angle and stand 1.2 to either side of the
            // centre, the flying one raised by 0.8, so that they stay apart as the camera turns.
            var rolling = Content.Truck.RollingBarrel().SetActive(true);
            rolling.LocalPosition = new Vector3(-1.2f, 0, 0);
            var flying = Content.Truck.FlyingBarrel(Content.Truck.TrackBarrelName);
            flying.LocalPosition = new Vector3(1.2f, 0.8f, 0);
            sheet.Add(Shots.Picture(surface, [rolling, flying, Shots.Ground()], Shots.Orbit(new Vector3(0, 0.6f, 0), yaw, 10, 6.5f), Shots.CellWidth, Shots.CellHeight), $"from {yaw}°");
        }
        sheet.Save(path);
    }

    /// <summary>A run on the real game scene with the stages brought close, ticked until the moment comes, then drawn.</summary>
    private static void Run(GlSurface surface, string path, (string Name, int Width, int Height) size, Moment moment, bool storm)
    {
        // The game gets an empty folder of its own and a reset process state, so no earlier shot
        // affects this one. The host is declared inside the try, so it is disposed of before the
        // finally deletes the folder.
        var folder = Directory.CreateTempSubdirectory("zorvalind-shots-");
        ProcessState.Reset();
        try
        {
            using var host = GameSetup.Create(new HeadlessPlatform(), folder.FullName, seed: 2);
            Engine.Screen.Resize(size.Width, size.Height);
            host.Enter(GameScene.Name);
            host.Tick();
            Opcoes.GetOpcoes().SetDicas(false);
            Shots.StartRun();
            // The manager is fetched after the first tick and the start of the run, and its
            // distances are set before the next tick. For the two track barrel moments the truck
            // is put off to 1e6, out of the way; for Leaving it enters at 470 and goes at 620;
            // otherwise it enters at 470 and its exit is put off.
            var director = GameManager.GetGameManager()!;
            (director.transicaoNoite, director.transicaoDeserto) = (Desert / 2, Desert);
            (director.transicaoHaterEntra, director.transicaoHaterSai) = moment is Moment.TrackBarrel or Moment.TrackBarrelFlying ? (1e6f, 1e6f) : (TruckIn, moment == Moment.Leaving ? TruckIn + 150 : 1e6f);
            // With the storm on it begins at 300, ahead of the truck at 470, so it is already
            // under way when the truck comes.
            director.transicaoTempestadeDeAreaia = storm ? StormFrom : 1e6f;

            var pilot = new Pilot();
            // The sign is looked at a moment after it has come up.
            int seen = 0, after = moment == Moment.TrackBarrel ? Time.TicksPerSecond / 3 : 1;
            // Ends once enough ticks have been seen from the moment on, or after 150 seconds of
            // game time, so a moment that never comes cannot loop forever.
            for (int tick = 0; tick < 150 * Time.TicksPerSecond && seen < after; tick++)
            {
                pilot.Act();
                host.Tick();
                // After the first hit Came is no longer asked, so the count runs on even if the
                // condition lapses. Most moments need just that one tick; the sign waits a third
                // of a second.
                if (seen > 0 || Came(moment, director)) seen++;
            }
            var list = new DrawList();
            host.Draw(list);
            using var picture = surface.Renderer.RenderToImage(list, size.Width, size.Height);
            Shots.Save(picture, path);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Tells whether the moment is on screen now. It is asked from the first tick of play, before
    /// there need be a truck, so a missing truck or driver counts as not yet.
    /// </summary>
    private static bool Came(Moment moment, GameManager director)
    {
        var truck = CaminhaoHater.Instance;
        var driver = truck?.animacaoHater;
        // The clip times wait for a point well into the kick or throw, and IsPlaying is tested
        // first so that the time of an idle clip does not count. A flying track barrel must have
        // given its warning and be between 4 and 9 ahead of the player: at 6 ahead it matches, at
        // 12 it is still too far off.
        return moment switch
        {
            Moment.Arriving => truck is { offset: < 22 },
            Moment.Kicking => driver is not null && driver.IsPlaying(CaminhaoHater.Chutando) && driver[CaminhaoHater.Chutando].Time > 0.6f,
            Moment.Throwing => driver is not null && driver.IsPlaying(CaminhaoHater.Arremessando) && driver[CaminhaoHater.Arremessando].Time > 0.62f,
            Moment.Leaving => truck is { foiEmbora: true, offset: > 19 },
            Moment.TrackBarrel => Scene.FindComponents<BarrilVoador>().Any(barrel => barrel.mostrandoAviso),
            Moment.TrackBarrelFlying => Scene.FindComponents<BarrilVoador>().Any(barrel => barrel.avisou && barrel.Owner.X - barrel.jogador!.X is > 4 and < 9),
            _ => false,
        };
    }
}

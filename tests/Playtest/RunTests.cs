/*
 * Plays runs in two ways. RunVerb.Play does a whole run from a seed and returns its totals, such
 * as distance, hits, stages and hash, which suits checks across many seeds. Where a test needs a
 * fixed speed, a chosen vehicle or tick-by-tick readings, it steers a Driver itself: it enters the
 * run, waits for the game to reach the needed state, then reads PlayerStatus and GameManager. The
 * seed makes runs repeatable, so a failure can be replayed from the seed in its message.
 */
namespace Zorvalind.Tests.Playtest;

/// <summary>Whole runs of the real game scene, played through the jump key alone.</summary>
public class RunTests
{
    [Fact]
    public void A_player_who_watches_the_screen_runs_1400_metres_clean_and_one_who_never_jumps_falls_early()
    {
        var seeds = Enumerable.Range(1, 20).ToList();
        var piloted = seeds.Select(seed => RunVerb.Play(seed, 1400, piloted: true)).ToList();
        var idle = seeds.Select(seed => RunVerb.Play(seed, 1400, piloted: false)).ToList();

        Assert.All(piloted.Concat(idle), run => Assert.Equal(0, run.errors));
        int clean = piloted.Count(run => run.hits == 0 && run.distance >= 1400);
        // Two of the twenty seeds may fail. The message lists the distances so that the short runs
        // stand out.
        Assert.True(clean >= 18, $"only {clean} of 20 piloted runs reached 1,400 m without a hit: {string.Join(", ", piloted.Select(run => run.distance))}");
        Assert.All(idle, run => Assert.True(run.hits > 0 && run.distance < 400, $"an idle run went {run.distance} m"));
        Assert.All(piloted, run => Assert.True(run.coins > 0));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(18)]
    [InlineData(25)]
    public void Every_obstacle_can_be_passed_on_foot_at_every_speed_of_a_run(float speed)
    {
        for (int seed = 1; seed <= 3; seed++)
        {
            using var driver = new Driver(seed);
            // The pilot must be in place before the run starts, since it acts ahead of each tick.
            driver.BeforeTick = new Pilot().Act;
            driver.EnterRun().Until(() => GameManager.GetGameManager() is { afastouCamera: true }, 20);
            // Setting the increment to zero holds the speed, so the whole 800 m is run at the
            // value under test and not at a rising one.
            var director = GameManager.GetGameManager()!;
            (director.velocidadeJogador, director.incrementaVelocidade) = (speed, 0);

            var status = PlayerStatus.GetInstance()!;
            // Ends at the first death or at 800 m. The check that follows tells which, and names
            // the obstacle last hit.
            driver.Until(() => status.Morrendo() || status.EstaMorto() || status.GetDistanciaPercorrida() >= 800, 90);
            Assert.False(status.Morrendo() || status.EstaMorto(), $"at speed {speed} (seed {seed}) {Obstaculo.GetUltimoObstaculoColidido()?.Name} stopped him at {status.GetDistanciaPercorridaEmInt()} m");
        }
    }

    [Fact]
    public void A_player_who_takes_the_revive_gets_up_and_runs_on_where_one_who_does_not_stays_down()
    {
        var down = RunVerb.Play(2, 2000, piloted: false);
        // Same seed and no jumps in both runs, so the revive alone accounts for the extra
        // distance.
        var revived = RunVerb.Play(2, 2000, piloted: false, revive: true);

        Assert.Equal((1, 0), (down.hits, down.revives));
        Assert.True(revived.revives >= 1, $"{revived}");
        Assert.True(revived.distance > down.distance, $"revived at {down.distance} m, he only reached {revived.distance} m");
        Assert.Equal(0, revived.errors);
    }

    [Fact]
    public void A_whole_journey_passes_every_stage_once_and_in_order()
    {
        // Revives are allowed, so one hit does not end the journey before its last stage.
        var run = RunVerb.Play(1, 13000, piloted: true, revive: true);

        Assert.Equal(0, run.errors);
        Assert.Equal(13000, run.distance);
        string[] expected = ["night", "desert", "truck", "truck-gone", "sandstorm", "cave", "ruins", "troll", "troll-released", "troll-fell"];
        // Stages come as words parted by spaces, each with a name before an @. Cutting there
        // leaves the names, and comparing the full list catches a stage that is missing, repeated
        // or out of order.
        Assert.Equal(expected, run.stages.Split(' ').Select(static stage => stage[..stage.IndexOf('@')]));
    }

    [Theory]
    [InlineData("T01", 10)]
    [InlineData("T01", 18)]
    [InlineData("T01", 25)]
    [InlineData("T04", 10)]
    [InlineData("T04", 18)]
    [InlineData("T04", 25)]
    [InlineData("T10", 10)]
    [InlineData("T10", 18)]
    [InlineData("T10", 25)]
    [InlineData("T02", 10)]
    [InlineData("T02", 18)]
    [InlineData("T02", 25)]
    public void Every_obstacle_can_be_passed_on_each_family_of_vehicle_at_every_speed_of_a_run(string vehicle, float speed)
    {
        // A rider, a booster, a flier and a glider, each at the run's slowest, middle and fastest speed.
        for (int seed = 1; seed <= 2; seed++)
        {
            using var driver = new Driver(seed);
            driver.BeforeTick = new Pilot().Act;
            // Stops at the menu, because the vehicle has to be chosen before the run begins. Tips
            // are switched off there too, and the tap on the hero comes last.
            driver.EnterMenu();
            PlayerInfo.GetPlayerInfo().SetTransportePadrao(Transporte.GetTransportePorCodigo(vehicle));
            Opcoes.GetOpcoes().SetDicas(false);
            driver.Tap(PlayerStatus.GetInstance()!.Owner.Position + Vector3.UnitY * 0.3f);
            driver.Until(() => GameManager.GetGameManager() is { afastouCamera: true }, 20);
            var director = GameManager.GetGameManager()!;
            (director.velocidadeJogador, director.incrementaVelocidade) = (speed, 0);
            var status = PlayerStatus.GetInstance()!;
            // The hero does not have the vehicle's controller at once, so the cast below has to
            // wait for it.
            driver.Until(() => status.GetPlayerController() is TransporteController, 5);
            var ridden = (TransporteController)status.GetPlayerController()!;
            int points = ridden.GetResistencia();

            // Stops as soon as the ride is lost or damaged, or at 800 m. Comparing with the
            // controller and points noted at the start catches a vehicle that was swapped as well
            // as one that was hit.
            driver.Until(() => status.GetPlayerController() != ridden || ridden.GetResistencia() < points || status.GetDistanciaPercorrida() >= 800, 120);
            Assert.True(status.GetPlayerController() == ridden && ridden.GetResistencia() == points,
                $"{vehicle} at speed {speed} (seed {seed}) lost a point to {Obstaculo.GetUltimoObstaculoColidido()?.Name} at {status.GetDistanciaPercorridaEmInt()} m");
        }
    }

    [Fact]
    public void The_same_seed_runs_the_same_path_and_another_does_not()
    {
        var first = RunVerb.Play(3, 300, piloted: true);
        var again = RunVerb.Play(3, 300, piloted: true);
        var other = RunVerb.Play(4, 300, piloted: true);

        // Compares the whole result, not just the distance. For the other seed a different hash is
        // enough.
        Assert.Equal(first, again);
        Assert.NotEqual(first.hash, other.hash);
    }

    [Fact]
    public void A_press_while_he_runs_on_the_ground_always_jumps_and_he_rises_by_the_next_tick()
    {
        using var driver = new Driver(seed: 9);
        driver.EnterRun().Until(() => GameManager.GetGameManager() is { iniciouJogo: true }, 20);
        // A new player's first tips would hold the run between the presses.
        Opcoes.GetOpcoes().SetDicas(false);
        var status = PlayerStatus.GetInstance()!;
        var body = status.Owner.Require<RigidBody>();
        driver.Until(() => status.GetPlayerController() is { } controller && controller.Controlavel(), 5);

        // Presses at every moment of his stride, each after he has landed from the one before.
        for (int wait = 1; wait <= 8; wait++)
        {
            // Both conditions are needed: vertical speed is also near zero at the top of a jump,
            // and the height limit rules that out. The extra ticks then move the press from 1 to 8
            // ticks after landing.
            driver.Until(() => MathF.Abs(body.Velocity.Y) < 0.01f && status.Owner.Y < 1.05f, 3).Tick(wait);
            // The press is read in the tick in which it arrives, and the push comes with the next physics step.
            InputFeed.SetKey(Key.Space, true);
            driver.Tick();
            // Releases the key so that the next round brings a new press, not one long hold.
            InputFeed.SetKey(Key.Space, false);
            driver.Tick();
            Assert.True(body.Velocity.Y > 0, $"a press {wait} ticks after landing did not lift him (vy {body.Velocity.Y})");
            // Lets him begin to fall, so that the next landing found is the end of this jump.
            driver.Until(() => body.Velocity.Y < 0, 2);
        }
        Assert.False(status.Morrendo());
    }

    [Fact]
    public void Once_the_camera_has_settled_neither_it_nor_the_running_hero_jitters()
    {
        using var driver = new Driver(seed: 5);
        driver.EnterRun();
        // A new player's first tips would hold the run while the camera is watched.
        Opcoes.GetOpcoes().SetDicas(false);
        driver.Until(() => GameManager.GetGameManager() is { afastouCamera: true }, 20).Tick();

        var status = PlayerStatus.GetInstance()!;
        var camera = Camera.Main!.Owner;
        // The distance by which the camera leads him is measured once and must then hold within
        // 0.001 on each of 120 ticks.
        float lead = camera.X - status.Owner.X;
        Assert.InRange(lead, 5, 9);
        for (int tick = 0; tick < 120; tick++)
        {
            float before = status.Owner.X;
            driver.Tick();
            Assert.Equal(lead, camera.X - status.Owner.X, 0.001f);
            // At 10 units a second he must advance 10 * Time.Step in a tick. A skipped or doubled
            // step would show here even if the camera moved with him.
            Assert.Equal(10 * Time.Step, status.Owner.X - before, 0.002f);
            Assert.InRange(status.Owner.Y, 0.97f, 1.03f);
        }
    }
}

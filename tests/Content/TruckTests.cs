using Zorvalind.Tests.Game.Run;

namespace Zorvalind.Tests.Content;

public class TruckTests
{
    [Fact]
    public void The_truck_has_what_its_component_drives_and_its_barrels_wait_switched_off_as_obstacles()
    {
        var truck = RunTemplates.Truck();
        var caminhao = truck.Require<CaminhaoHater>();
        Assert.NotNull(caminhao.barrilSpawnPoint);
        Assert.NotNull(caminhao.poeira);
        Assert.NotNull(caminhao.barrilFixo);
        Assert.NotNull(truck.Get<AudioSource>());
        Assert.Equal(4, caminhao.rodas.Length);
        Assert.Equal(2, caminhao.rodas.Count(static wheel => wheel.Name.Contains(Truck.RightSide, StringComparison.Ordinal)));
        Assert.All((AudioClip[][])[caminhao.haterAmeacando, caminhao.acertouTobrevalde, caminhao.haterSaindo], takes => Assert.True(takes.Length >= 2));

        // The clips the component plays exist, and every track of them moves a bone of the driver.
        var driver = caminhao.animacaoHater!;
        Assert.Equal([CaminhaoHater.Parado, CaminhaoHater.Rindo, CaminhaoHater.Chutando, CaminhaoHater.Arremessando], driver.Clips.Select(static clip => clip.Name));
        var bones = Below(driver.Owner).Select(static bone => bone.Name).ToHashSet();
        Assert.All(driver.Clips.SelectMany(static clip => clip.Tracks), track => Assert.Contains(track.Bone, bones));

        foreach (var (barrel, kind) in (ReadOnlySpan<(SceneObject?, Type)>)[(caminhao.barril, typeof(BarrilRolante)), (caminhao.barrilVoador, typeof(BarrilVoador))])
        {
            Assert.NotNull(barrel);
            Assert.False(barrel.ActiveSelf);
            Assert.Contains("Barril", barrel.Name, StringComparison.Ordinal);
            Assert.Equal(PlayerStatus.TagObstaculo, barrel.Tag);
            Assert.False(barrel.Require<Obstaculo>().podeSubir);
            Assert.NotNull(barrel.Components.FirstOrDefault(component => component.GetType() == kind));
        }
        Assert.Null(caminhao.barrilVoador!.Require<BarrilVoador>().aviso);
    }

    private static void Run(Corrida corrida, int ticks, bool high)
    {
        for (int i = 0; i < ticks; i++)
        {
            corrida.Corpo.Velocity = new Vector3(10, 0, 0);
            corrida.Jogador.Y = high ? 4 : 1;
            corrida.Tick();
        }
    }

    private static IEnumerable<SceneObject> Below(SceneObject root) => root.Children.SelectMany(child => Below(child).Prepend(child));

    [Fact]
    public void The_track_lays_flying_kegs_in_the_desert_each_with_its_sign_and_its_alarm()
    {
        var pools = RunTemplates.DesertLowObstacles().Concat(RunTemplates.DesertMiddleObstacles());
        var kegs = pools.Where(static o => o.Name == Truck.TrackBarrelName).ToList();
        Assert.Equal(2, kegs.Count);
        foreach (var keg in kegs)
        {
            // A pool's copy hides itself at its first start, as every obstacle's does, so the template is switched on.
            Assert.True(keg.ActiveSelf);
            var sign = keg.Require<BarrilVoador>().aviso;
            Assert.NotNull(sign);
            Assert.Same(TruckSounds.Alert, sign.Require<AudioSource>().Clip);
            Assert.NotNull(keg.Require<Obstaculo>().barraHp);
        }
    }

    public static TheoryData<string> Barrels => [Truck.RollingName, Truck.ThrownName, Truck.TrackBarrelName];

    [Theory]
    [MemberData(nameof(Barrels))]
    public void A_barrels_collider_is_a_little_smaller_than_the_barrel_drawn(string name)
    {
        var barrel = name == Truck.RollingName ? Truck.RollingBarrel() : Truck.FlyingBarrel(name);
        var drawn = MeshRenderer.BoundsOf(barrel.Require(Truck.ModelName));
        var (min, max) = barrel.Get<BoxCollider>() is { } box
            ? (box.Center - box.Size / 2, box.Center + box.Size / 2)
            : (new Vector3(-barrel.Require<SphereCollider>().Radius), new Vector3(barrel.Require<SphereCollider>().Radius));
        // The rolling drum turns, so its collider must fit inside it at every turn: within its round end and its length.
        if (name == Truck.RollingName)
        {
            float radius = BarrelModels.DrumRadius;
            Assert.InRange((max.X - min.X) / 2, radius * 0.75f, radius * 0.95f);
            Assert.InRange(max.Y - min.Y, 2 * radius * 0.75f, 2 * radius * 0.95f);
            Assert.InRange(max.Z - min.Z, BarrelModels.DrumHeight * 0.75f, BarrelModels.DrumHeight * 0.95f);
            return;
        }
        // The keg tumbles end over end, so its round collider fits within its girth.
        float girth = BarrelModels.KegRadius;
        Assert.InRange(max.X, girth * 0.75f, girth * 0.95f);
        Assert.True(drawn.Max.Y >= max.Y && drawn.Max.Z >= max.Z, $"drawn {drawn.Min}..{drawn.Max}");
    }

    [Fact]
    public void The_first_kick_and_the_first_throw_of_the_real_truck_fly_like_every_later_one()
    {
        using var corrida = new Corrida(diretor: true, montar: static (c, _) =>
        {
            var diretor = c.Diretor!;
            diretor.caminhaoHaterPrefab = RunTemplates.Truck();
            (diretor.transicaoNoite, diretor.transicaoDeserto, diretor.transicaoHaterEntra, diretor.transicaoHaterSai) = (1e6f, 50, 100, 1e6f);
            (diretor.transicaoTempestadeDeAreaia, diretor.transicaoCaverna) = (1e6f, 1e6f);
        });
        corrida.SemObstaculos();
        corrida.APe();
        corrida.Jogador.X = 101;
        corrida.Tick();
        var caminhao = CaminhaoHater.Instance!;
        var (rolling, flying) = (caminhao.barril!, caminhao.barrilVoador!);

        // Each kind, thrown twice in a row, is watched for half a second from where it leaves: it must be out and on its
        // way each time. A throw puts the barrel where it leaves, whether or not it then shows.
        var paths = new Dictionary<bool, List<Vector3>> { [false] = [], [true] = [] };
        for (int tick = 0; tick < 60 * Time.TicksPerSecond && (paths[false].Count < 2 || paths[true].Count < 2); tick++)
        {
            bool high = paths[false].Count >= 2;
            var barrel = high ? flying : rolling;
            var before = barrel.Position;
            Run(corrida, 1, high);
            var leaves = caminhao.barrilSpawnPoint!.Position + (high ? new Vector3(1, 1, 0) : Vector3.Zero);
            if (before == barrel.Position || Vector3.Distance(barrel.Position, leaves) > 0.01f) continue;

            var start = barrel.Position;
            Run(corrida, Time.TicksPerSecond / 2, high);
            Assert.True(barrel.ActiveSelf, $"throw {paths[high].Count + 1} of {barrel.Name} is not out");
            paths[high].Add(barrel.Position - start);
        }
        foreach (var (kind, moves) in paths)
        {
            Assert.Equal(2, moves.Count);
            Assert.True(moves[0].X < -2, $"the first {(kind ? "flying" : "rolling")} barrel went {moves[0]}");
            Assert.Equal(moves[1].X, moves[0].X, 0.5f);
        }
    }

    [Fact]
    public void The_trucks_sounds_are_heard_without_clipping_and_its_engine_loops_without_a_seam()
    {
        Assert.All(TruckSounds.All, sound =>
        {
            float peak = sound.Clip.Samples.Max(static sample => Math.Abs((int)sample)) / 32768f;
            Assert.InRange(peak, 0.1f, 0.98f);
        });
        var engine = TruckSounds.Engine.Samples;
        // Where it comes round, the step is no bigger than nearly all the steps within it.
        int seam = Math.Abs(engine[^1] - engine[0]);
        var steps = Enumerable.Range(1, engine.Length - 1).Select(i => Math.Abs(engine[i] - engine[i - 1])).Order().ToList();
        int usual = steps[steps.Count * 99 / 100];
        Assert.True(seam <= usual, $"the loop jumps by {seam} where it comes round, against {usual} within it");
    }

    // The truck's stage as long as in a run, brought near the start: the desert from 30 m, the truck from 150 m.
    private const float DesertFrom = 30, TruckIn = 150, TruckOut = TruckIn + 950;

    /// <summary>
    /// One run of the pilot through the desert at one speed, with the truck's stage or without it (and so with the
    /// flying kegs among the desert's obstacles) as far as where the truck would leave: where and by what he was hit, if he was.
    /// </summary>
    public static string? ThroughTheDesert(int seed, float speed, bool truck)
    {
        using var driver = new Driver(seed);
        driver.BeforeTick = new Pilot().Act;
        driver.EnterRun().Until(() => GameManager.GetGameManager() is { afastouCamera: true }, 20);
        var director = GameManager.GetGameManager()!;
        (director.velocidadeJogador, director.incrementaVelocidade) = (speed, 0);
        (director.transicaoNoite, director.transicaoDeserto) = (DesertFrom / 2, DesertFrom);
        (director.transicaoHaterEntra, director.transicaoHaterSai) = truck ? (TruckIn, TruckOut) : (1e6f, 1e6f);
        (director.transicaoTempestadeDeAreaia, director.transicaoCaverna) = (1e6f, 1e6f);

        var status = PlayerStatus.GetInstance()!;
        bool through = false;
        driver.Until(() =>
        {
            through |= truck ? director.haterFoiEmbora && CaminhaoHater.Instance is null : status.GetDistanciaPercorrida() > TruckOut;
            return status.Morrendo() || status.EstaMorto() || through;
        }, (TruckOut + 100) / speed + 30);
        return through && !status.Morrendo() && !status.EstaMorto() ? null
            : $"{Obstaculo.GetUltimoObstaculoColidido()?.Name} at {status.GetDistanciaPercorridaEmInt()} m, hero {status.Owner.Position}";
    }

    [Theory]
    [InlineData(15, 10, true)]
    [InlineData(10, 3, true)]
    [InlineData(20, 3, true)]
    [InlineData(25, 3, true)]
    [InlineData(10, 3, false)]
    [InlineData(18, 3, false)]
    [InlineData(25, 3, false)]
    public void A_player_who_watches_the_screen_gets_through_the_truck_stage_and_past_the_flying_kegs(float speed, int seeds, bool truck)
    {
        var hits = Enumerable.Range(1, seeds).Select(seed => (Seed: seed, Hit: ThroughTheDesert(seed, speed, truck))).Where(static run => run.Hit is not null).ToList();
        Assert.True(hits.Count == 0, $"at speed {speed}, {hits.Count} of {seeds} runs were stopped: {string.Join("; ", hits.Select(static run => $"seed {run.Seed}: {run.Hit}"))}");
    }
}

/*
 * Plays the truck's stage tick by tick in a headless Corrida and checks it against simulated time.
 * Caminhao builds the truck template, ComCaminhao gives it to the director with the stage
 * distances, and Chamar puts the hero past the entry distance so that the director brings the
 * truck in. Correr then drives the hero while the tests read the truck through the static
 * CaminhaoHater.Instance. The waits follow from one sum: the lead shrinks from 30 to 13 at 2 units
 * a second, so the truck is in position 8.5 s after the call. The last test needs no truck and
 * lays a flying barrel by hand.
 */
namespace Zorvalind.Tests.Game.Run;

/// <summary>The desert's truck: its lead over the hero, its throws, its two barrels, the flying barrel's sign, and its stage.</summary>
public class CaminhaoTests
{
    /// <summary>Counts the throws, and when each came, in ticks.</summary>
    public sealed class CaminhaoDeTeste : CaminhaoHater
    {
        public List<(long Tick, bool Voador)> Lancamentos { get; set; } = [];

        public override void SpawnBarril(bool voador)
        {
            // The throw is noted before the base class launches the barrel, so a test that sees
            // the count grow after a tick finds the barrel already launched.
            Lancamentos.Add((Time.Tick, voador));
            base.SpawnBarril(voador);
        }
    }

    private static readonly string[] Clipes = [CaminhaoHater.Parado, CaminhaoHater.Rindo, CaminhaoHater.Chutando, CaminhaoHater.Arremessando];

    /// <summary>A truck of plain objects, its two barrel templates switched off as the scene keeps them.</summary>
    public static SceneObject Caminhao()
    {
        var raiz = new SceneObject("Caminhao");
        raiz.Add(new AudioSource());
        var motorista = raiz.AddChild("Motorista");
        // Only the idle clip loops. The others stop after 0.8 s, which is what lets a test see the
        // laugh end and the idle clip return.
        var clipes = motorista.Add(new ClipPlayer { Clips = [.. Clipes.Select(static nome => new AnimationClip(nome, nome == CaminhaoHater.Parado ? 1 : 0.8f, nome == CaminhaoHater.Parado ? ClipEnd.Loop : ClipEnd.Stop, []))] });
        var poeira = raiz.AddChild("Poeira").Add(new ParticleEmitter());

        var rolante = Corrida.Obstaculo("Barril Rolante", 0.9f, podeSubir: false);
        rolante.Add(new BarrilRolante { velocidade = 6 });
        // Built by hand because Corrida.Obstaculo always adds a box, and this barrel needs a
        // sphere. The tag and the Obstaculo component must then be added here too.
        var voador = new SceneObject("Barril Voador") { Tag = PlayerStatus.TagObstaculo };
        voador.Add(new SphereCollider { Radius = 0.4f });
        voador.Add(new Obstaculo { podeSubir = false });
        voador.Add(new BarrilVoador());

        raiz.Add(new CaminhaoDeTeste
        {
            barril = rolante.SetActive(false),
            barrilVoador = voador.SetActive(false),
            barrilSpawnPoint = raiz.AddChild("Saida", new Vector3(-3.5f, 0.95f, 0)),
            rodas = [raiz.AddChild("Roda DIR.1"), raiz.AddChild("Roda ESQ.1")],
            poeira = poeira,
            animacaoHater = clipes,
            barrilFixo = raiz.AddChild("Barril Fixo"),
            haterAmeacando = [Corrida.Clipe("ameaca")],
            acertouTobrevalde = [Corrida.Clipe("acertou")],
            haterSaindo = [Corrida.Clipe("saindo")],
        });
        return raiz;
    }

    /// <summary>A run whose director has the truck, a music source, and the truck's stage at 100 to 400 m.</summary>
    private static Corrida ComCaminhao(int seed = 1) => new(diretor: true, seed: seed, montar: static (c, cena) =>
    {
        // The director already exists here, because Corrida calls this hook last while building
        // the scene. That holds only with diretor: true.
        var diretor = c.Diretor!;
        diretor.caminhaoHaterPrefab = Caminhao();
        // The volume starts at 0.5 so that the 0.7 expected once the truck is in can only come
        // from the game.
        diretor.musica = cena.Add("Musica").Add(new AudioSource { Volume = 0.5f, Clip = Corrida.Clipe("musica", 60) });
        (diretor.transicaoNoite, diretor.transicaoDeserto, diretor.transicaoHaterEntra, diretor.transicaoHaterSai) = (1e6f, 50, 100, 400);
        (diretor.transicaoTempestadeDeAreaia, diretor.transicaoCaverna) = (1e6f, 1e6f);
    });

    // He runs along the ground at a speed the test chooses, as the director would impose it.
    private static void Correr(Corrida corrida, float segundos, float velocidade, float altura = Corrida.AlturaEmPe)
    {
        // A fractional number of ticks rounds up, so a short wait still runs at least one tick.
        for (int i = 0; i < segundos * Time.TicksPerSecond; i++)
        {
            // Speed and height are written again before each tick, so gravity, contacts and the
            // director's own pace cannot add up over a long run. A height of 4 therefore keeps the
            // hero in the air without a jump.
            corrida.Corpo.Velocity = new Vector3(velocidade, 0, 0);
            corrida.Jogador.Y = altura;
            corrida.Tick();
        }
    }

    // The truck called at 101 m, with the hero on foot and nothing else on the track.
    private static CaminhaoDeTeste Chamar(Corrida corrida, float velocidade = 10)
    {
        // The obstacle lists are emptied before the hero moves, so that no village obstacle laid
        // later can hit him during the long runs.
        corrida.SemObstaculos();
        corrida.APe();
        // One unit past the entry distance of 100; the 0.1 s that follows gives the director time
        // to react.
        corrida.Jogador.X = 101;
        Correr(corrida, 0.1f, velocidade);
        return Assert.IsType<CaminhaoDeTeste>(CaminhaoHater.Instance);
    }

    /// <summary>
    /// The lead starts at 30. At speed 10 it loses 2 x 3 = 6 and ends at 24; at exactly 2 it stays
    /// at 30, so the limit itself does not count as faster.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 24)]
    [InlineData(2, 3, 30)]
    [InlineData(1, 3, 30)]
    public void The_truck_closes_in_at_two_units_a_second_only_while_the_hero_runs_faster_than_two(float velocidade, float segundos, float lead)
    {
        using var corrida = ComCaminhao();
        var caminhao = Chamar(corrida, velocidade);
        Correr(corrida, segundos, velocidade);
        // Chamar has already run for 0.1 s, which may have closed 0.2 of the lead; the tolerance
        // of 0.3 covers that.
        Assert.Equal(lead, caminhao.offset, 0.3f);
        Assert.Equal(corrida.Jogador.X + caminhao.offset, caminhao.Owner.X, 0.01f);
        Assert.Equal(1.34f, caminhao.Owner.Y, 0.001f);
        Assert.False(caminhao.emPosicao);
    }

    [Fact]
    public void The_truck_stops_at_its_final_lead_and_throws_every_two_and_a_half_seconds_while_the_hero_runs_fast()
    {
        using var corrida = ComCaminhao();
        var caminhao = Chamar(corrida);
        // Taken after Chamar's 0.1 s, so times measured from here may read up to 0.1 s less than
        // the time since the call.
        long chamado = Time.Tick;
        // From 30 to 13 at 2 a second takes 8.5 s. With Chamar's 0.1 s this stops at about 8.4 s,
        // just short of it, and the next 0.4 s crosses it.
        Correr(corrida, 8.3f, 10);
        Assert.False(caminhao.emPosicao);
        Correr(corrida, 0.4f, 10);
        Assert.True(caminhao.emPosicao);
        Assert.Equal(13, caminhao.offset, 0.05f);

        // This run ends about 18.7 s after the call, so the throws at 9, 11.5, 14 and 16.5 s fall
        // inside it and the one at 19 s does not.
        Correr(corrida, 10, 10);
        var vezes = caminhao.Lancamentos.Select(l => (l.Tick - chamado) / (float)Time.TicksPerSecond).ToList();
        // In position after 8.5 s, half a second of wind-up, then one every 2.5 s.
        Assert.Equal(9.0f, vezes[0], 0.1f);
        // Each throw is paired with the next one, so the gaps are checked apart from the time of
        // the first throw.
        Assert.All(vezes.Zip(vezes.Skip(1)), par => Assert.Equal(2.5f, par.Second - par.First, 0.05f));
        Assert.True(vezes.Count >= 4, string.Join(", ", vezes));

        // Slower than five units a second, no throws once the one under way is out, but the truck keeps trying.
        Correr(corrida, 1, 4);
        // Counted only after a second at the slow speed, which lets a wind-up already begun end in
        // its throw. The 5 s that follow would hold two throws at the usual pace.
        int antes = caminhao.Lancamentos.Count;
        Correr(corrida, 5, 4);
        Assert.Equal(antes, caminhao.Lancamentos.Count);
        // Three seconds is longer than the 2.5 s between throws, so at least one falls due.
        Correr(corrida, 3, 10);
        Assert.True(caminhao.Lancamentos.Count > antes);
    }

    /// <summary>
    /// The second number is read only for the low hero, as the upper limit of flying barrels; the
    /// high hero is held to all 12.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 12)]
    public void A_hero_above_height_three_always_gets_a_flying_barrel_and_one_below_mostly_rolling_ones(float altura, int voadoresAoMenos)
    {
        // The kind of barrel is drawn at random for a low hero, so the fixed seed keeps the count
        // the same from run to run.
        using var corrida = ComCaminhao(seed: 4);
        var caminhao = Chamar(corrida);
        Correr(corrida, 8, 10, altura);
        // Together about 37 s. The twelfth throw comes at 9 + 11 x 2.5 = 36.5 s and the thirteenth
        // at 39 s, hence exactly 12.
        Correr(corrida, 29, 10, altura);
        int voadores = caminhao.Lancamentos.Count(l => l.Voador);
        Assert.Equal(12, caminhao.Lancamentos.Count);
        if (altura > 3) Assert.Equal(12, voadores);
        else Assert.InRange(voadores, 0, voadoresAoMenos);
    }

    [Fact]
    public void The_same_two_copies_serve_every_throw_and_the_first_throw_of_each_kind_flies_like_every_later_one()
    {
        using var corrida = ComCaminhao();
        var caminhao = Chamar(corrida);
        // Read from the truck in the scene, not from the template, so these are the very objects
        // that it throws; the next line checks this by their parent.
        var (rolante, voador) = (caminhao.barril!, caminhao.barrilVoador!);
        Assert.Equal([rolante, voador], Scene.Find(CaminhaoHater.NomeDosBarris)!.Children);
        // Stops after the truck is in position at 8.5 s and before its first throw at 9 s, so the
        // loop below sees that first throw too.
        Correr(corrida, 8.6f, 10);

        // Each throw, watched for a third of a second: where the barrel is then, from where it left.
        var voos = new List<(bool Voador, Vector3 Caminho)>();
        for (int lance = 0; lance < 6; lance++)
        {
            // Odd turns hold the hero at height 4, which forces a flying barrel; even turns leave
            // the kind to the draw.
            bool alto = lance % 2 == 1;
            int antes = caminhao.Lancamentos.Count;
            // Advances one step at a time to stop on the tick of the throw. The limit of 4 s is
            // longer than the 2.5 s between throws.
            for (int i = 0; i < 4 * Time.TicksPerSecond && caminhao.Lancamentos.Count == antes; i++) Correr(corrida, Time.Step, 10, alto ? 4 : 1);
            // Chosen by the kind that was recorded, not by the hero's height, since a low hero may
            // be thrown a flying barrel as well.
            var barril = caminhao.Lancamentos[^1].Voador ? voador : rolante;
            var saida = barril.Position;
            Correr(corrida, 1 / 3f, 10, alto ? 4 : 1);
            Assert.True(barril.ActiveSelf, $"throw {lance + 1} ({barril.Name}) is not in the air");
            voos.Add((caminhao.Lancamentos[^1].Voador, barril.Position - saida));
        }
        foreach (var tipo in voos.GroupBy(v => v.Voador))
        {
            var primeiro = tipo.First().Caminho;
            Assert.True(primeiro.X < -1, $"the first {(tipo.Key ? "flying" : "rolling")} barrel did not come back along the track: {primeiro}");
            // Only rolling barrels must repeat the first one's distance, to within 0.05; for the
            // flying kind just the first is measured.
            if (!tipo.Key) Assert.All(tipo, v => Assert.Equal(primeiro.X, v.Caminho.X, 0.05f));
        }
        // Without a throw of each kind, the checks by group above would pass with nothing to
        // compare.
        Assert.Contains(voos, v => v.Voador);
        Assert.Contains(voos, v => !v.Voador);
        Assert.Equal(2, Scene.Find(CaminhaoHater.NomeDosBarris)!.Children.Count);
        Assert.Equal(2, Scene.FindComponents<Obstaculo>().Count(o => o.Owner.Name.Contains("Barril", StringComparison.Ordinal)));
    }

    [Fact]
    public void When_the_hero_stops_the_dust_settles_and_the_driver_laughs_once_and_the_dust_comes_back_when_he_runs()
    {
        using var corrida = ComCaminhao();
        var caminhao = Chamar(corrida);
        Correr(corrida, 1, 10);
        Assert.True(caminhao.poeira!.Owner.ActiveSelf);

        Correr(corrida, 0.2f, 0);
        Assert.False(caminhao.poeira.Owner.ActiveSelf);
        Assert.True(caminhao.animacaoHater!.IsPlaying(CaminhaoHater.Rindo));
        // With the 0.2 s before it this makes 1.7 s, more than twice the laugh's 0.8 s, so a laugh
        // that kept starting again would still be playing.
        Correr(corrida, 1.5f, 0);
        Assert.True(caminhao.animacaoHater.IsPlaying(CaminhaoHater.Parado));
        Assert.False(caminhao.animacaoHater.IsPlaying(CaminhaoHater.Rindo));

        Correr(corrida, 0.1f, 10);
        Assert.True(caminhao.poeira.Owner.ActiveSelf);
    }

    [Fact]
    public void Called_in_the_music_restarts_and_the_way_ahead_is_cleared_and_sent_away_the_truck_leaves_for_good()
    {
        using var corrida = ComCaminhao();
        var diretor = corrida.Diretor!;
        // One obstacle stands ahead of the hero, who enters at 101, and one behind. Only the one
        // ahead may be switched off.
        var pedra = Scene.Create("Pedra");
        var atras = Scene.Create("Atras");
        (pedra.Tag, atras.Tag, pedra.X, atras.X) = (PlayerStatus.TagObstaculo, PlayerStatus.TagObstaculo, 130, 95);
        var caminhao = Chamar(corrida);
        Assert.True(diretor.temHater);
        // He gets from 101 to about 112, well short of 130, so the stone is gone because the way
        // was cleared and not because he reached it.
        Correr(corrida, 1, 10);
        Assert.False(pedra.ActiveSelf);
        Assert.True(atras.ActiveSelf);
        Assert.True(diretor.musica!.IsPlaying, $"{diretor.musica.Volume} {diretor.musica.Clip}");
        Assert.Equal((1f, 0.7f), (diretor.musica.Pitch, diretor.musica.Volume));

        // The taunt five seconds in; sent away at 400 m, the farewell a second later, and no more throws.
        Correr(corrida, 4.5f, 10);
        Assert.Equal("ameaca", caminhao.audioS!.Clip!.Name);
        corrida.Jogador.X = 401;
        Correr(corrida, 0.5f, 10);
        Assert.True(diretor.haterFoiEmbora);
        Assert.False(diretor.temHater);
        Correr(corrida, 0.6f, 10);
        Assert.True(caminhao.FoiEmbora());
        Assert.Equal("saindo", caminhao.audioS.Clip!.Name);
        // Taken once the truck is leaving, to be compared after it has gone.
        int lancamentos = caminhao.Lancamentos.Count;

        // It pulls away from the lead it had back to 30, at two units a second, and is gone.
        float lead = caminhao.offset;
        // The wait is worked out from the lead at this moment: from 17, for example, it takes 13 /
        // 2 = 6.5 s, and 0.3 s is added as a margin.
        Correr(corrida, (30 - lead) / 2 + 0.3f, 10);
        Assert.False(caminhao.Owner.Exists());
        Assert.Null(CaminhaoHater.Instance);
        Assert.Equal(lancamentos, caminhao.Lancamentos.Count);
        Assert.NotNull(Scene.Find(CaminhaoHater.NomeDosBarris));

        // The hero is still beyond the entry distance of 100, so this shows that the director does
        // not call a second truck.
        Correr(corrida, 3, 10);
        Assert.Null(CaminhaoHater.Instance);
        Assert.Empty(Scene.FindComponents<CaminhaoHater>());
    }

    [Fact]
    public void Dying_beside_the_truck_holds_its_stage_and_the_revive_lets_the_run_go_on_whole()
    {
        using var corrida = ComCaminhao();
        corrida.SemObstaculos();
        corrida.APe();

        // Dying before the truck's distance: it is not called until he is back on his feet.
        corrida.Status.StartRoutine(corrida.Status.Colidiu(Scene.Create("Pedra")));
        Assert.True(corrida.Status.Morrendo());
        corrida.Jogador.X = 101;
        Correr(corrida, 1, 0);
        Assert.Null(CaminhaoHater.Instance);
        corrida.Status.SalvarJogador(false);
        Correr(corrida, 4, 0);
        var caminhao = Assert.IsType<CaminhaoDeTeste>(CaminhaoHater.Instance);

        // Run into its barrels until one hits: the driver gloats, and the hero is dying beside the truck.
        Correr(corrida, 8.6f, 10);
        for (int i = 0; i < 30 * Time.TicksPerSecond && !corrida.Status.Morrendo(); i++) Correr(corrida, Time.Step, 10);
        Assert.True(corrida.Status.Morrendo());
        // The name tells this death from the first one, which was caused by the stone.
        Assert.Contains("Barril", Obstaculo.GetUltimoObstaculoColidido()!.Name, StringComparison.Ordinal);
        Assert.Equal("acertou", caminhao.audioS!.Clip!.Name);

        // Past the distance that sends it away while he lies there: nothing is sent, and the stopped truck laughs.
        corrida.Jogador.X = 401;
        Correr(corrida, 3, 0);
        Assert.False(corrida.Diretor!.haterFoiEmbora);
        Assert.False(caminhao.FoiEmbora());
        Assert.True(caminhao.Owner.Exists());
        Assert.False(caminhao.poeira!.Owner.ActiveSelf);

        corrida.Status.SalvarJogador(false);
        Correr(corrida, 3.5f, 0);
        Assert.False(corrida.Status.Revivendo() || corrida.Status.Morrendo() || corrida.Status.EstaMorto());
        Assert.True(corrida.Diretor.haterFoiEmbora);
        // The director has sent the truck away, but FoiEmbora turns true only about a second
        // later, so the test waits before asking.
        Correr(corrida, 2, 10);
        Assert.True(caminhao.FoiEmbora());
        // From its final lead of 13 the truck needs (30 - 13) / 2 = 8.5 s to pull away and vanish.
        Correr(corrida, 10, 10);
        Assert.Null(CaminhaoHater.Instance);
        Assert.False(corrida.Status.EstaMorto());
    }

    [Fact]
    public void The_sign_of_a_flying_barrel_shows_once_each_time_it_is_laid_and_never_on_the_trucks_own_barrel()
    {
        using var corrida = new Corrida();
        corrida.APe();
        // With the body switched off, the hero stays at whatever X the test gives him, so the
        // distances below are exact.
        corrida.Corpo.Enabled = false;
        var modelo = new SceneObject("Barril Explosivo Voador") { Tag = PlayerStatus.TagObstaculo };
        modelo.Add(new SphereCollider { Radius = 0.4f });
        var placa = modelo.AddChild("Aviso");
        placa.Add(new AudioSource { Clip = Corrida.Clipe("alerta") });
        modelo.Add(new Obstaculo { podeSubir = false });
        modelo.Add(new BarrilVoador { aviso = placa });

        foreach (bool semAviso in (ReadOnlySpan<bool>)[false, true])
        {
            var copia = Scene.Spawn(modelo, GameManager.EsperaDosObstaculos, Quaternion.Identity);
            var barril = copia.Require<BarrilVoador>();
            barril.SetSemAviso(semAviso);
            var aviso = barril.aviso!;
            // One tick after it is spawned at the waiting place, the copy must be switched off
            // together with its sign.
            corrida.Tick();
            Assert.False(copia.ActiveSelf || aviso.ActiveSelf);

            // The second turn shows that laying the same copy again brings the sign back.
            for (int vez = 0; vez < 2; vez++)
            {
                corrida.Jogador.X = 0;
                // Hero and barrel are both placed before the switch-on, since the sign depends on
                // the distance between them.
                copia.Position = new Vector3(30, 5, 0);
                copia.SetActive(true);
                corrida.Tick();
                Assert.Equal(!semAviso, aviso.ActiveSelf);
                if (semAviso) continue;

                Assert.True(barril.somDoAlerta!.IsPlaying);
                Assert.Equal((14f, 5f), (aviso.X, aviso.Y));
                // It waits until the hero is near, hides its sign within 20, and shows it no more for this laying.
                corrida.Jogador.X = 12;
                corrida.Tick();
                Assert.False(aviso.ActiveSelf);
                corrida.Jogador.X = 0;
                corrida.Tick(3);
                Assert.False(aviso.ActiveSelf);
                Assert.Equal(30, copia.X, 0.01f);
                // At a distance of 14 the barrel does set off, and covers 10 units a second for 30
                // ticks.
                corrida.Jogador.X = 16;
                corrida.Tick(30);
                Assert.Equal(30 - 10 * 30 * Time.Step, copia.X, 0.01f);
                copia.SetActive(false);
            }
        }
    }
}

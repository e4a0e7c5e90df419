/*
 * Checks how the director lays the track ahead of the hero: chunks, obstacle pools, coins,
 * pick-ups, and the clearing of what is in the way or already passed. Some tests let a whole run
 * tick by and watch what appears; others call the generating methods directly with made-up chunk
 * positions, which gives many chunks without running to them. Where chance plays a part a seed is
 * fixed, so counts and positions can be repeated. Iniciar or Correr has to come before anything is
 * expected on the track.
 */
namespace Zorvalind.Tests.Game.Run;

public class PistaTests
{
    private static List<SceneObject> Ativos(IEnumerable<SceneObject> objetos) => [.. objetos.Where(static o => o.IsActive)];

    [Fact]
    public void The_start_lays_three_chunks_and_fills_the_pools_which_wait_inactive()
    {
        using var corrida = new Corrida(diretor: true);
        var diretor = corrida.Diretor!;
        // The coins exist as soon as the run is built, before Iniciar; the obstacle pools are
        // looked at after it.
        Assert.Equal(675, diretor.moedas.Length);
        Assert.All(diretor.moedas, moeda => Assert.False(moeda.ActiveSelf));
        Assert.Equal(new Vector3(0, -300, 0), diretor.dovena!.Position);

        diretor.Iniciar();
        // The tick lets the fresh copies have their first start, which puts them to sleep; the
        // checks below need that.
        corrida.Tick();

        Assert.Equal([-170f, -65, 40], diretor.blocosInstanciados.Select(static p => p.X));
        Assert.Equal(3, diretor.nBlocosCenario);
        Assert.Equal((8, 4, 4), (diretor.obstaculosBaixos.Length, diretor.obstaculosMedios.Length, diretor.obstaculosAltos.Length));
        Assert.All(diretor.obstaculosBaixos.Concat(diretor.obstaculosMedios), copia =>
        {
            Assert.False(copia.ActiveSelf);
            Assert.Equal(GameManager.EsperaDosObstaculos, copia.Position);
        });
    }

    [Fact]
    public void Chunks_come_105_apart_four_at_a_time_with_obstacles_35_apart_and_coins_never_inside_one()
    {
        using var corrida = new Corrida(diretor: true, seed: 3);
        var diretor = corrida.Diretor!;
        corrida.Correr();
        // Without collider and gravity the hero passes through everything at height 1, which keeps
        // him alive for the whole run and keeps the low pool in use.
        corrida.Jogador.Require<CapsuleCollider>().Enabled = false;
        corrida.Corpo.UseGravity = false;
        corrida.Jogador.Y = 1;

        var vistos = new HashSet<float>();
        for (int i = 0; i < 35 * Time.TicksPerSecond; i++)
        {
            corrida.Tick();
            Assert.True(diretor.blocosInstanciados.Count <= 4);
            var ativos = Ativos(diretor.obstaculosBaixos);
            // Pool copies are laid again and again, so the places are gathered during the run; the
            // set drops the repeats from tick to tick.
            foreach (var obstaculo in ativos) vistos.Add(obstaculo.X);
            foreach (var moeda in Ativos(diretor.moedas))
            {
                foreach (var obstaculo in ativos)
                    Assert.False(obstaculo.Require<BoxCollider>().Bounds.Grown(0.5f).Intersects(new Bounds(moeda.Position, moeda.Position)), $"A coin at {moeda.Position} is inside {obstaculo.Name}.");
            }
        }

        var xs = diretor.blocosInstanciados.Select(static p => p.X).ToList();
        Assert.Equal(4, xs.Count);
        // Pairs each chunk with the next, which also proves that the list is kept in track order.
        Assert.All(xs.Zip(xs.Skip(1)), par => Assert.Equal(105, par.Second - par.First, 0.01f));

        // The low pool for a hero on the ground: three per chunk, at chunk x - 25, + 10 and + 45.
        var posicoes = vistos.Order().ToList();
        Assert.True(posicoes.Count >= 6, string.Join(", ", posicoes));
        // The three starting chunks, at -170, -65 and 40, carry no low obstacle. The fourth lies
        // at 145, and 145 - 25 = 120 is the first place possible.
        Assert.Equal(posicoes.Count, posicoes.Count(x => x >= 120));
        // Brings every place back to its offset in the chunk: 120 gives 315 % 105 = 0, 155 gives
        // 35 and 190 gives 70. The comparison is exact, so obstacles must stand on whole units.
        Assert.All(posicoes, x => Assert.Contains((x + 170 + 25) % 105, (float[])[0, 35, 70]));
    }

    [Theory]
    [InlineData(2, "baixo")]
    [InlineData(4, "medio")]
    [InlineData(8, "medio")]
    [InlineData(9, "alto")]
    public void The_pool_is_chosen_by_the_heros_height(float altura, string pool)
    {
        using var corrida = new Corrida(diretor: true);
        var diretor = corrida.Diretor!;
        diretor.Iniciar();
        corrida.Tick();
        // With the body off, physics cannot move the hero from the height set by hand.
        corrida.Corpo.Enabled = false;
        corrida.Jogador.Y = altura;

        var esperado = pool switch { "baixo" => diretor.obstaculosBaixos, "medio" => diretor.obstaculosMedios, _ => diretor.obstaculosAltos };
        // Same, not Equal: the very array must come back, as two pools could hold the same number
        // of copies.
        Assert.Same(esperado, diretor.PoolPelaAltura());
    }

    [Theory]
    [InlineData(9f, new[] { 9f, 7, 5 })]
    [InlineData(4f, new[] { 4f, 6, 8 })]
    public void Flying_barrels_step_away_from_the_hero(float altura, float[] esperadas)
    {
        // A previous height of -1 means that no barrel came before, so the first flies at the
        // hero's own height. Each result is then passed back in and moves on by 2: from 9 down to
        // 7 and 5, from 4 up to 6 and 8.
        float anterior = -1;
        foreach (float esperada in esperadas) Assert.Equal(esperada, anterior = GameManager.AlturaDoBarril(altura, anterior));

        using var corrida = new Corrida();
        // For a hero as low as 2 no exact height is expected, just one from 3 to 10.
        Assert.InRange(GameManager.AlturaDoBarril(2, -1), 3, 10);
    }

    [Fact]
    public void Coin_formations_stand_between_heights_one_and_six_on_foot()
    {
        using var corrida = new Corrida(diretor: true, seed: 5);
        var diretor = corrida.Diretor!;
        corrida.APe();
        // Forty formations are laid without a tick between them, enough for this seed to show all
        // six heights, which the exact list below demands.
        for (int i = 0; i < 40; i++) diretor.GerarMoedas(new Vector3(1000 + 105 * i, 0, 0));

        var alturas = Ativos(diretor.moedas).Select(static m => m.Y).Distinct().Order().ToList();
        Assert.Equal([1f, 2, 3, 4, 5, 6], alturas);
        // Adding 15 keeps the remainder from going negative: a coin at 985, 15 before the first
        // chunk's point, gives 0. The upper bound of 84 is a coin 69 past that point.
        Assert.All(Ativos(diretor.moedas), moeda => Assert.InRange((moeda.X - 1000 + 15) % 105, 0, 14 + 70));
    }

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        var primeira = Percorrer(11);
        Assert.Equal(primeira, Percorrer(11));
        // Another seed must give another trace; otherwise the equality above would also hold for a
        // run that ignores its seed.
        Assert.NotEqual(primeira, Percorrer(12));

        static string Percorrer(int seed)
        {
            // The run is disposed before the function returns, so two runs are never open
            // together.
            using var corrida = new Corrida(diretor: true, seed: seed);
            corrida.Correr();
            var rastro = new System.Text.StringBuilder();
            for (int i = 0; i < 20 * Time.TicksPerSecond; i++)
            {
                // Jump is held for 12 ticks out of every 40, at the same ticks in each run, so the
                // input cannot cause a difference.
                if (i % 40 == 0) InputFeed.SetKey(Key.Space, true);
                if (i % 40 == 12) InputFeed.SetKey(Key.Space, false);
                corrida.Tick();
                if (i % 30 == 0) rastro.Append($"{corrida.Jogador.Position:F3} {corrida.Status.GetMoedas()} {corrida.Status.Morrendo()};");
            }
            foreach (var moeda in Ativos(corrida.Diretor!.moedas)) rastro.Append($"{moeda.Position:F2}");
            return rastro.ToString();
        }
    }

    [Fact]
    public void The_clearing_takes_the_nearest_obstacle_more_than_one_unit_ahead_or_all_beyond_five()
    {
        using var corrida = new Corrida(diretor: true);
        corrida.Corpo.Enabled = false;
        var obstaculos = new[] { 0.5f, 3, 4, 9 }.Select(x =>
        {
            var o = Scene.Create($"Caixote {x}");
            o.Tag = PlayerStatus.TagObstaculo;
            o.Position = new Vector3(x, 0, 0);
            return o;
        }).ToArray();

        // The obstacle at 0.5 is too near to count, so the one at 3 is the nearest and goes. The
        // second call takes all beyond five, which is 9 alone, and leaves 4 standing.
        corrida.Diretor!.DestruirObstaculoAFrente();
        Assert.Equal([true, false, true, true], obstaculos.Select(static o => o.ActiveSelf));

        corrida.Diretor.DestruirObstaculosAFrente();
        Assert.Equal([true, false, true, false], obstaculos.Select(static o => o.ActiveSelf));
    }

    [Fact]
    public void The_clean_up_trigger_returns_what_the_player_passed_and_clears_loose_litter()
    {
        using var corrida = new Corrida(diretor: true);
        var destruidor = corrida.Diretor!.destruidor!.Require<Destruidor>();
        var moeda = Scene.Create("Moeda");
        moeda.Tag = GameManager.TagMoeda;
        var solto = Scene.Create("Ima");
        var cenario = Scene.Create("Pedaco");
        cenario.Tag = "Cenario";

        // The tag decides the outcome: a coin is switched off for reuse, an untagged object is
        // destroyed, and scenery is left alone.
        foreach (var objeto in (SceneObject[])[moeda, solto, cenario]) destruidor.DestruirObjetos(objeto);
        corrida.Tick();

        Assert.False(moeda.ActiveSelf);
        Assert.False(solto.Exists());
        Assert.True(cenario.Exists());
    }

    [Fact]
    public void A_chunk_gets_at_most_one_pick_up_and_no_second_box_or_emerald_while_one_is_out()
    {
        using var corrida = new Corrida(diretor: true, seed: 8);
        var diretor = corrida.Diretor!;
        diretor.ima = new SceneObject("Ima");
        corrida.APe();
        corrida.Corpo.Enabled = false;
        corrida.Jogador.X = 600;

        var caixa = diretor.item!;
        var esmeralda = diretor.esmeralda!;
        Vector3? ondeACaixa = null, ondeAEsmeralda = null;
        for (int i = 0; i < 300; i++)
        {
            diretor.GerarItens(new Vector3(1000 + 105 * i, 0, 0));
            // The first place seen is remembered, and while the object is out it must still be
            // there after every later chunk; a second one would have moved it.
            if (caixa.ActiveSelf) Assert.Equal(ondeACaixa ??= caixa.Position, caixa.Position);
            if (esmeralda.ActiveSelf) Assert.Equal(ondeAEsmeralda ??= esmeralda.Position, esmeralda.Position);
        }

        Assert.NotNull(ondeACaixa);
        Assert.InRange(ondeACaixa.Value.Y, 1.5f, 6);
        // The box stands 25 past its chunk's point: for the chunk at 1105 that is 1130, and 1130 -
        // 1025 = 105 leaves 0.
        Assert.Equal(0, (ondeACaixa.Value.X - 1025) % 105, 0.01f);
        Assert.Contains(Scene.Roots, static o => o.Name == "Ima");

        // A vehicle that pulls coins keeps magnets off the track.
        foreach (var ima in Scene.Roots.Where(static o => o.Name == "Ima").ToList()) ima.Destroy();
        corrida.Tick();
        // The coin puller sits two levels below the hero, so a search of the hero and his direct
        // children would miss it.
        var puxador = corrida.Jogador.AddChild("Montaria").AddChild("Malha");
        puxador.Add(new TransporteAtraiMoedas());
        for (int i = 0; i < 200; i++) diretor.GerarItens(new Vector3(50000 + 105 * i, 0, 0));
        Assert.DoesNotContain(Scene.Roots, static o => o.Name == "Ima");
    }
}

namespace Zorvalind.Tests.Game.Run;

public class StatusTests
{
    /// <summary>
    /// SetPlayerController is given a name, so the test vehicle must be registered under it before
    /// any test runs.
    /// </summary>
    static StatusTests() => Controladores.Registrar<VeiculoDeTeste>();

    private static SceneObject Bater(Corrida corrida, string nome = "Caixote")
    {
        // Every call makes a new obstacle with no parent, so it is a group of its own; striking
        // the same group again would cost nothing.
        var obstaculo = Scene.Create(nome);
        obstaculo.Tag = PlayerStatus.TagObstaculo;
        corrida.Status.StartRoutine(corrida.Status.Colidiu(obstaculo));
        return obstaculo;
    }

    [Fact]
    public void A_vehicle_of_three_points_takes_two_hits_the_third_ends_it_and_the_fourth_kills()
    {
        using var corrida = new Corrida(diretor: true);
        corrida.Status.SetPlayerController(nameof(VeiculoDeTeste), false);
        var veiculo = (VeiculoDeTeste)corrida.Controlador!;

        // The vehicle starts with 3 points: two hits leave 1 and the third takes the last. That
        // puts the hero on foot without starting his death, so it takes a fourth hit to kill him.
        Bater(corrida);
        Bater(corrida);
        corrida.Tick();
        Assert.Equal(1, veiculo.GetResistencia());
        Assert.Same(veiculo, corrida.Controlador);

        Bater(corrida);
        corrida.Tick();
        Assert.True(veiculo.Morreu);
        Assert.IsType<TobrevaldeController>(corrida.Controlador);
        Assert.False(corrida.Status.Morrendo());

        Bater(corrida);
        // Checked without a tick, so a fatal hit must mark him as dying before its routine first
        // waits.
        Assert.True(corrida.Status.Morrendo());
        Assert.Equal(1, corrida.Tela.Aberturas);
        Assert.True(corrida.Diretor!.suspenderAceleracao);
    }

    [Fact]
    public void Running_into_the_front_of_a_box_kills_and_landing_on_top_of_one_costs_nothing()
    {
        var caixote = Corrida.Obstaculo("Caixote", 1.5f);
        caixote.LocalPosition = new Vector3(12, 0, 0);
        using var frente = new Corrida(diretor: true, montar: (_, cena) => cena.Add(caixote));
        // Building the run has put the box to sleep, as happens to any obstacle on its first
        // start, so it is woken by hand.
        caixote.SetActive(true);
        frente.APe();
        frente.Diretor!.RetomarAceleracao();
        frente.Esperar(1.5f);
        Assert.True(frente.Status.Morrendo());

        var banca = Corrida.Obstaculo("Banca", 1, largura: 8);
        banca.LocalPosition = new Vector3(14, 0, 0);
        using var cima = new Corrida(diretor: true, montar: (_, cena) => cena.Add(banca));
        banca.SetActive(true);
        cima.APe();
        cima.Diretor!.RetomarAceleracao();
        // Run up, hold the jump for 30 ticks, then run on for two seconds. The bench is 8 wide and
        // placed at 14, so an X beyond 20 shows that he has crossed it and was not stopped in
        // front.
        cima.Esperar(0.4f).Segurar(Key.Space, 30).Esperar(2);
        Assert.False(cima.Status.Morrendo());
        Assert.True(cima.Jogador.X > 20);
    }

    [Fact]
    public void Further_parts_of_a_group_already_hit_are_only_broken()
    {
        using var corrida = new Corrida(diretor: true);
        var grupo = Scene.Create("Varal");
        grupo.Tag = PlayerStatus.TagObstaculo;
        var partes = Enumerable.Range(0, 2).Select(i => grupo.AddChild(Corrida.Obstaculo($"Lencol {i}"))).ToArray();
        // Lets the parts go to sleep on their first start; woken before this tick, they would be
        // switched off again.
        corrida.Tick();
        foreach (var parte in partes) parte.SetActive(true);
        corrida.Status.SetPlayerController(nameof(VeiculoDeTeste), false);
        var veiculo = (VeiculoDeTeste)corrida.Controlador!;

        // The first part costs a point, 3 down to 2, and its parent is remembered as the group
        // hit. The second part finds that parent already remembered, so it breaks without a cost.
        corrida.Status.StartRoutine(corrida.Status.Colidiu(partes[0]));
        corrida.Status.StartRoutine(corrida.Status.Colidiu(partes[1]));
        corrida.Tick();

        Assert.Equal(2, veiculo.GetResistencia());
        Assert.Same(grupo, Obstaculo.GetUltimoObstaculoColidido());
        Assert.All(partes, parte => Assert.False(parte.ActiveSelf));
    }

    // A second hit while dying would start a second wait, which would then end the run of a hero whose revive was
    // paid for, or write the run into the career twice.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hit_while_dying_or_reviving_does_nothing(bool salvar)
    {
        using var corrida = new Corrida(diretor: true);
        corrida.APe();
        PlayerInfo.GetPlayerInfo().esmeraldas = 5;
        corrida.Status.CarregarDados();
        corrida.Jogador.Position = new Vector3(40, 1, 0);

        Bater(corrida);
        corrida.Tick();
        Bater(corrida, "Jarros");
        corrida.Tick();
        Assert.Equal(1, corrida.Tela.Aberturas);

        if (salvar)
        {
            corrida.Status.SalvarJogador(true);
            corrida.Esperar(1);
            // A hit during the revive must be ignored as well. One emerald of the five was paid,
            // hence the 4 below.
            Assert.True(corrida.Status.Revivendo());
            Bater(corrida, "Carroca");
            corrida.Esperar(3);
            Assert.False(corrida.Status.EstaMorto());
            Assert.False(corrida.Status.Revivendo());
            Assert.Equal(4, corrida.Status.GetEsmeraldas());
            Assert.True(corrida.Controlador!.Controlavel());
        }
        else
        {
            corrida.Status.NaoSalvar();
            corrida.Esperar(1);
            var info = PlayerInfo.GetPlayerInfo();
            Assert.True(corrida.Status.EstaMorto());
            // Forty units at ten points each. The career total equals this one run, so it was
            // added once; a second writing would make it 800.
            Assert.Equal(400, info.pontos);
            Assert.Equal(info.pontos, info.pontosTotais);
            Assert.Equal(40, info.distanciaTotal);
            Assert.Equal(1, corrida.Tela.Aberturas);
        }
    }

    [Fact]
    public void Revives_paid_with_emeralds_cost_one_two_four_and_a_video_does_not_raise_the_price()
    {
        using var corrida = new Corrida(diretor: true);
        corrida.APe();
        PlayerInfo.GetPlayerInfo().esmeraldas = 10;
        corrida.Status.CarregarDados();

        // The three paid revives cost 1 + 2 + 4 = 7 of the 10 emeralds and the next would cost 8.
        // The false in between is the video, which leaves the price at 2.
        foreach (bool comEsmeralda in (bool[])[true, false, true, true])
        {
            Bater(corrida);
            corrida.Tick();
            corrida.Status.SalvarJogador(comEsmeralda);
            // Must outlast the revive, or the next hit would be ignored and the price would not
            // move on.
            corrida.Esperar(3.5f);
            Assert.False(corrida.Status.Revivendo());
        }

        Assert.Equal(3, corrida.Status.GetEsmeraldas());
        Assert.Equal(7, corrida.Status.GetEsmeraldasDescontadas());
        Assert.Equal(8, corrida.Status.GetCustoParaSalvar());

        Bater(corrida);
        corrida.Tick();
        corrida.Status.NaoSalvar();
        corrida.Esperar(1);
        Assert.Equal(3, PlayerInfo.GetPlayerInfo().esmeraldas);
    }

    [Fact]
    public void The_revive_lifts_the_hero_for_two_seconds_and_the_distance_without_revive_starts_again()
    {
        using var corrida = new Corrida(diretor: true);
        corrida.APe();
        corrida.Jogador.Position = new Vector3(30, 1, 0);
        corrida.Esperar(0.5f);
        Bater(corrida);
        corrida.Tick();
        corrida.Status.SalvarJogador(false);
        // Just short of the two seconds, so he still hangs about 4 above where he was hit, with
        // gravity off. The further 1.5 s below covers his return.
        corrida.Esperar(1.9f);

        Assert.InRange(corrida.Jogador.Y, 4.5f, 5.2f);
        Assert.False(corrida.Corpo.UseGravity);
        corrida.Esperar(1.5f);
        Assert.True(corrida.Corpo.UseGravity);
        Assert.False(corrida.Diretor!.suspenderAceleracao);
        // The distance since the revive starts again from zero, while the whole distance keeps the
        // 30 units run before it.
        Assert.InRange(corrida.Status.GetDistanciaPercorridaSemReviver(), 0, 6);
        Assert.True(corrida.Status.GetDistanciaPercorridaEmInt() >= 30);
    }

    [Theory]
    [InlineData(100, 2, 1234.56f, 14475)]
    [InlineData(0, 0, 9.99f, 99)]
    public void The_score_is_twenty_a_coin_sixty_five_a_dovena_and_ten_a_unit(int moedas, int dovenas, float distancia, int pontos)
    {
        using var corrida = new Corrida();
        corrida.Corpo.Enabled = false;
        for (int i = 0; i < moedas; i++) corrida.Status.AddMoeda();
        for (int i = 0; i < dovenas; i++) corrida.Status.AddDovena();
        corrida.Jogador.Position = new Vector3(distancia, Corrida.AlturaEmPe, 0);

        // 100 coins give 2000, 2 dovenas 130, and 1234.56 units 12345, in all 14475. The fraction
        // is cut after the multiplication, not rounded: 9.99 units give 99.
        Assert.Equal(pontos, corrida.Status.CalcularPontos());
    }

    [Fact]
    public void The_final_death_writes_the_run_once_and_saves_it()
    {
        using var corrida = new Corrida(diretor: true);
        corrida.APe();
        var info = PlayerInfo.GetPlayerInfo();
        info.moedas = 50;
        corrida.Status.CarregarDados();
        for (int i = 0; i < 3; i++) corrida.Status.AddMoeda();
        corrida.Status.AddEsmeralda();
        corrida.Jogador.Position = new Vector3(20.5f, 1, 0);

        Bater(corrida);
        corrida.Tick();
        corrida.Status.NaoSalvar();
        corrida.Esperar(1.2f);

        // The 3 coins join the 50 of the career. The distance is cut to 20, but the score uses the
        // full 20.5: 3 * 20 + 205 = 265, and the emerald adds no points.
        Assert.Equal((53, 3, 1, 20, 265), (info.moedas, info.moedasColetadas, info.esmeraldas, info.distancia, info.pontos));
        Assert.NotNull(Placar.GetPlacarFinal());
        Assert.True(Placar.GetPlacarFinal()![(int)NomePlacar.PONTOS].Highscore());
        Assert.True(SaveGame.TemSaveGame());
    }

    [Theory]
    [InlineData("d", 120)]
    [InlineData("m", 30)]
    [InlineData("x", 0)]
    [InlineData(null, 0)]
    public void The_records_are_read_by_key(string? chave, int valor)
    {
        using var corrida = new Corrida();
        var info = PlayerInfo.GetPlayerInfo();
        (info.maxDistancia, info.maxMoedas) = (120, 30);
        corrida.Status.CarregarDados();

        // An unknown key and null both give 0, not an exception.
        Assert.Equal(valor, corrida.Status.GetMelhores(chave));
    }
}

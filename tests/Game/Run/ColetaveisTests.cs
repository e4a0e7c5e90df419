/*
 * Checks what happens when the hero touches a coin, a magnet or a surprise box, and how often each
 * vehicle is drawn. Small builders make the items, and each test lays one on the hero or within
 * the magnet's pull, then ticks a headless Corrida and reads the result from the run status and
 * the scene. Picked-up items end in different ways: coins and boxes are switched off and sent back
 * to GameManager.EsperaDosItens, while a magnet becomes a child of the hero and is destroyed after
 * its time is up.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Game.Run;

public class ColetaveisTests
{
    /// <summary>
    /// Runs once, before the first test, so that SetPlayerController can find the test mount by its
    /// name.
    /// </summary>
    static ColetaveisTests() => Controladores.Registrar<MontariaDeTeste>();

    private static SceneObject Moeda(string nome = "Moeda")
    {
        var moeda = Corrida.Coletavel(nome, GameManager.TagMoeda, TipoItem.MOEDA);
        // The coin stays in the scene while this sound plays, so its 0.25 s sets how long a test
        // must wait for the coin to leave.
        moeda.Add(new AudioSource { Clip = Corrida.Clipe("tlim", 0.25f) });
        return moeda;
    }

    private static SceneObject Magneto(string nome)
    {
        var ima = Corrida.Coletavel(nome, "Ima", TipoItem.IMA, 1);
        ima.AddChild(Ima.NomeMeshIma);
        // A second child that must be gone after the pick-up, unlike the mesh, which moves to the
        // hand.
        ima.AddChild("Quad");
        return ima;
    }

    private static void Bater(Corrida corrida)
    {
        var obstaculo = Scene.Create("Caixote");
        obstaculo.Tag = PlayerStatus.TagObstaculo;
        // Starts the hit as a routine without any contact, so the crate needs no collider or
        // position.
        corrida.Status.StartRoutine(corrida.Status.Colidiu(obstaculo));
    }

    [Fact]
    public void A_coin_counts_once_plays_its_sound_and_goes_back_to_its_pool()
    {
        // Laid exactly where the hero starts, so the coin is touched without any running.
        using var corrida = new Corrida(montar: static (_, cena) => cena.Add(Moeda()).LocalPosition = new Vector3(0, 1, 0));
        corrida.APe();
        var moeda = Scene.Find("Moeda")!;

        Assert.Equal(1, corrida.Status.GetMoedas());
        Assert.True(moeda.ActiveSelf);
        // Just longer than the coin's sound of 0.25 s. Before this the coin is counted but still
        // active; after it the count must still be 1.
        corrida.Esperar(0.3f);

        Assert.Equal(1, corrida.Status.GetMoedas());
        Assert.False(moeda.ActiveSelf);
        Assert.Equal(GameManager.EsperaDosItens, moeda.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_item_touched_while_the_hero_is_dying_or_reviving_stays_on_the_track(bool revivendo)
    {
        using var corrida = new Corrida(diretor: true);
        corrida.APe();
        // Keeps the hero in place, so that the coin laid on him below really does overlap him.
        corrida.Corpo.Enabled = false;
        Bater(corrida);
        corrida.Tick();
        // Called while he is dying, this starts the revive, which is still going on when the coin
        // is laid.
        if (revivendo) corrida.Status.SalvarJogador(false);

        var moeda = Scene.Spawn(Moeda(), corrida.Jogador.Position, Quaternion.Identity);
        corrida.Tick(2);

        Assert.Equal(0, corrida.Status.GetMoedas());
        Assert.True(moeda.ActiveSelf);
    }

    // A search of the whole scene for the object named "ima" may meet another magnet's mesh first.
    [Fact]
    public void A_magnet_takes_its_own_mesh_to_the_hand_and_removes_any_other_magnet()
    {
        using var corrida = new Corrida(montar: static (_, cena) =>
        {
            // Under the first object of the scene, so that a search of the whole scene meets its mesh first.
            cena.Roots[0].AddChild(Magneto("Ima adiante")).LocalPosition = new Vector3(40, 2, 0);
            // Six units ahead, out of reach until the test moves it onto the hero.
            cena.Add(Magneto("Ima")).LocalPosition = new Vector3(6, 1, 0);
        });
        var adiante = Scene.Find("Ima adiante")!;
        var ima = Scene.Find("Ima")!;
        var malhaPropria = ima.Find(Ima.NomeMeshIma)!;
        corrida.APe();

        ima.Position = corrida.Jogador.Position;
        corrida.Tick(2);

        var mao = Scene.FindByTag(Ima.TagMao)!;
        // Compared by identity, because both magnets have a child of this name and a check by name
        // could not tell them apart.
        Assert.Same(malhaPropria, mao.Find(Ima.NomeMeshIma));
        Assert.Same(corrida.Jogador, ima.Parent);
        Assert.Null(ima.Find("Quad"));
        Assert.False(adiante.Exists());
        Assert.True(corrida.Status.TemIma());
        // The magnet lives on under the hero but is no longer an item to collect.
        Assert.Null(ima.Get<ItemColetavel>());
        Assert.True(corrida.Jogador.Find(PlayerController.NomeMeshPersonagem)!.Require<ClipPlayer>().IsPlaying(TobrevaldeController.CorrendoComIma));
    }

    [Fact]
    public void The_magnet_pulls_each_coin_once_for_twelve_seconds_then_leaves_the_hand()
    {
        using var corrida = new Corrida(diretor: true, montar: static (_, cena) => cena.Add(Magneto("Ima")).LocalPosition = new Vector3(0, 1, 0));
        corrida.SemObstaculos();
        corrida.APe();
        corrida.Diretor!.RetomarAceleracao();
        corrida.Tick(2);
        var atracao = corrida.Jogador.GetInChildren<Ima>()!;
        Assert.True(atracao.EstaAtraindo);

        // Laid 7 ahead and 3 above the hero, away from his body, so that the magnet has to bring
        // it to him.
        var moeda = Scene.Spawn(Moeda(), new Vector3(corrida.Jogador.X + 7, 4, 0), Quaternion.Identity);
        corrida.Tick();
        Assert.True(atracao.Atraindo(moeda));
        Assert.True(FalasTobrevalde.Falando());
        corrida.Esperar(2);
        Assert.Equal(1, corrida.Status.GetMoedas());

        // With the 2 s above this makes 12.2 s, just past the magnet's twelve.
        corrida.Esperar(10.2f);
        Assert.False(atracao.EstaAtraindo);
        Assert.False(corrida.Status.TemIma());
        Assert.Null(Scene.FindByTag(Ima.TagMao)!.Find(Ima.NomeMeshIma));
        // The magnet ends in two steps: the pull and the mesh in the hand go first, and the object
        // itself is destroyed within about two seconds.
        corrida.Esperar(2.1f);
        Assert.False(atracao.Owner.Exists());
    }

    [Fact]
    public void A_fatal_hit_stops_the_magnet_at_once()
    {
        using var corrida = new Corrida(diretor: true, montar: static (_, cena) => cena.Add(Magneto("Ima")).LocalPosition = new Vector3(0, 1, 0));
        corrida.APe();
        corrida.Tick(2);
        Assert.True(corrida.Status.TemIma());

        Bater(corrida);
        corrida.Tick();

        Assert.False(corrida.Status.TemIma());
        // The magnet is still found under the hero one tick after the hit; only its pull has
        // stopped.
        Assert.False(corrida.Jogador.GetInChildren<Ima>()!.EstaAtraindo);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_surprise_box_mounts_a_drawn_vehicle_in_place_of_the_ridden_one_clears_the_way_and_goes_back_to_its_pool(bool montado)
    {
        using var corrida = new Corrida(diretor: true, recursos: VehicleStandIns.Register);
        corrida.APe();
        // Decides what the box has to replace: the test mount, or the controller of the hero on
        // foot.
        if (montado) corrida.Status.SetPlayerController(nameof(MontariaDeTeste), false);
        var anterior = corrida.Controlador!;
        var obstaculo = Scene.Create("Caixote");
        obstaculo.Tag = PlayerStatus.TagObstaculo;
        obstaculo.Position = corrida.Jogador.Position + new Vector3(12, 0, 0);
        var caixa = corrida.Diretor!.item!;
        caixa.Position = corrida.Jogador.Position;
        caixa.SetActive(true);
        corrida.Tick(2);

        // The vehicle is drawn at random, so only its base type can be checked.
        Assert.IsAssignableFrom<TransporteController>(corrida.Controlador);
        Assert.False(anterior.Exists());
        Assert.False(obstaculo.ActiveSelf);
        Assert.False(caixa.ActiveSelf);
        Assert.Equal(GameManager.EsperaDosItens, caixa.Position);
        Assert.Empty(corrida.Erros);
    }

    [Fact]
    public void The_vehicle_draw_weighs_each_vehicle_by_its_rows()
    {
        // The seed makes the 60,000 draws repeat, so the 7 per cent margins below cannot fail by
        // chance from one run to the next.
        using var corrida = new Corrida(seed: 4);
        const int Sorteios = 60000;
        var contagem = Enumerable.Range(0, Sorteios).Select(_ => ItemColetavel.SortearControlador()).CountBy(static c => c).ToDictionary();

        // Nine rows always accepted, twelve accepted with 1 in N.
        float total = 9 + 1 / 2f + 1 / 5f + 1 / 12f + 1 / 5f + 1 / 5f + 1 / 8f + 1 / 5f + 1 / 7f + 1 / 6f + 1 / 12f + 1 / 5f + 1 / 7f;
        // A vehicle's share is its weight over the total of about 11.24. Weight 1 gives about 8.9
        // per cent, and the dragon's 1/12 about 0.74 per cent, or some 445 draws. A vehicle with
        // more than one row adds them up, as 1.2 is 1 + 1/5.
        foreach (var (controlador, peso) in (ValueTuple<string, float>[])[("TapeteVoadorController", 1), ("MechController", 0.25f), ("SubmarinoController", 1.2f), ("DragaoController", 1 / 12f)])
            Assert.InRange(contagem[controlador] / (float)Sorteios, peso / total * 0.93f, peso / total * 1.07f);
        // Fewer than the 21 rows, because some vehicles have more than one.
        Assert.Equal(19, contagem.Count);
        Assert.DoesNotContain("CameloBlindadoController", contagem.Keys);
    }
}

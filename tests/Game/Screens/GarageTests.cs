/*
 * Uses the garage through the menu to browse, buy and ride vehicles, then restarts the game to see
 * the choice reach a run. AbrirGaragem enters the menu, sets the coins and opens the garage for
 * most tests; the last class does this itself because it needs the driver across a restart. Coins
 * are written to the profile and reach PlayerStatus through CarregarDados, so that call must
 * follow every such change. Buying and riding are separate steps: the first adds the vehicle to
 * those owned, the second makes it the default.
 */
namespace Zorvalind.Tests.Game.Screens;

/// <summary>The garage and the camel's workshop, used through the menu with clicks as a player would.</summary>
public class GarageTests
{
    /// <summary>
    /// Searched for in the current scene at each use, so it needs a scene that holds the garage.
    /// </summary>
    private static GUITransportes Garagem => Scene.FindComponent<GUITransportes>()!;

    /// <summary>
    /// The caller owns the returned driver and must dispose it.
    /// </summary>
    private static Driver AbrirGaragem(int moedas)
    {
        var driver = new Driver().EnterMenu();
        var jogador = PlayerInfo.GetPlayerInfo();
        jogador.moedas = moedas;
        PlayerStatus.GetInstance()!.CarregarDados();
        driver.Click("btTransportes").Tick(2);
        Assert.True(Garagem.Enabled);
        return driver;
    }

    [Fact]
    public void On_foot_the_garage_opens_on_the_cheapest_vehicle_whose_price_is_a_button_only_for_enough_coins()
    {
        // 999 coins fall short of even the cheapest vehicle, so its price is shown as text and not
        // as a button.
        using var driver = AbrirGaragem(moedas: 999);
        var primeiro = Garagem.transporteVisualizado!;
        Assert.Equal(Garagem.transportes.Min(t => t.preco), primeiro.preco);
        Assert.Null(driver.FindControl(GUITransportes.BotaoComprar));
        Assert.True(driver.Shows(primeiro.preco.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // The step back from the first vehicle is a grey label; the step on is a button.
        Assert.Null(driver.FindControl("<<"));

        // Exactly the price is the boundary case: it must be enough, and it leaves a balance of 0.
        PlayerInfo.GetPlayerInfo().moedas = primeiro.preco;
        PlayerStatus.GetInstance()!.CarregarDados();
        driver.Tick(2).Click(GUITransportes.BotaoComprar).Tick(2);

        // Bought, paid for, kept, but not yet ridden.
        Assert.Contains(primeiro.codigo, PlayerInfo.GetPlayerInfo().GetTransportesAdquiridos(), StringComparison.Ordinal);
        Assert.Equal(0, PlayerStatus.GetInstance()!.GetMoedas());
        Assert.NotEqual(primeiro.codigo, PlayerInfo.GetPlayerInfo().GetTransportePadrao().codigo);
        driver.Click(GUITransportes.BotaoUsar).Tick(2);
        Assert.Equal(primeiro.codigo, PlayerInfo.GetPlayerInfo().GetTransportePadrao().codigo);
        Assert.Null(driver.FindControl(GUITransportes.BotaoUsar));
    }

    [Fact]
    public void The_garage_opens_again_on_the_vehicle_viewed_last_and_on_the_ridden_one_once_there_is_one()
    {
        using var driver = AbrirGaragem(moedas: 0);
        // Two steps from the first vehicle, at index 0, lead to index 2.
        driver.Click(">>").Tick().Click(">>").Tick(2);
        var visto = Garagem.transporteVisualizado!;
        Assert.Same(Garagem.transportes[2], visto);
        driver.Press(Key.Escape).Tick(2);
        Assert.False(Garagem.Enabled);

        driver.Click("btTransportes").Tick(2);
        Assert.Same(visto, Garagem.transporteVisualizado);

        var montado = Garagem.transportes[5];
        // Set directly in the profile, without a purchase, to show that the ridden vehicle takes
        // precedence over the one viewed last, at index 2.
        PlayerInfo.GetPlayerInfo().SetTransportePadrao(montado);
        driver.Press(Key.Escape).Tick(2).Click("btTransportes").Tick(2);
        Assert.Same(montado, Garagem.transporteVisualizado);
    }

    [Fact]
    public void The_carousel_goes_from_the_cheapest_to_the_dearest_and_stops_at_both_ends()
    {
        using var driver = AbrirGaragem(moedas: 0);
        var precos = Garagem.transportes.Select(t => t.preco).ToList();
        Assert.Equal(precos.Order(), precos);
        // Equal counts show that the garage leaves out no vehicle of the collection.
        Assert.Equal(Transporte.GetTransportCollection().collection.Count, precos.Count);

        // Count - 1 steps reach the far end, so the last three of these must change nothing; the
        // same goes for the way back to 0.
        for (int i = 0; i < precos.Count + 2; i++) Garagem.ProximoTransporte();
        Assert.Equal(precos.Count - 1, Garagem.indiceTransporte);
        for (int i = 0; i < precos.Count + 2; i++) Garagem.TransporteAnterior();
        Assert.Equal(0, Garagem.indiceTransporte);
    }

    [Theory]
    [InlineData(2, 5250, 137)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 900, 1)]
    public void The_experience_bar_fills_the_part_of_the_level_gone(int nivel, int experiencia, int largura) =>
        Assert.Equal(largura, GUICustomizarCamelo.LarguraDaBarraCheia(experiencia, nivel));
}

/// <summary>The garage's choice reaching the next game's runs.</summary>
public class GarageChoiceTests
{
    [Fact]
    public void A_vehicle_bought_and_ridden_in_the_garage_is_the_one_a_run_starts_on_after_a_restart()
    {
        using var driver = new Driver().EnterMenu();
        var jogador = PlayerInfo.GetPlayerInfo();
        // 1500 is exactly the price of the second vehicle, so the purchase leaves nothing and the
        // balance after the restart must be 0.
        jogador.moedas = 1500;
        PlayerStatus.GetInstance()!.CarregarDados();
        driver.Click("btTransportes").Tick(2).Click(">>").Tick(2);
        var garagem = Scene.FindComponent<GUITransportes>()!;
        var escolhido = garagem.transporteVisualizado!;
        Assert.Equal(1500, escolhido.preco);
        driver.Click(GUITransportes.BotaoComprar).Tick(2).Click(GUITransportes.BotaoUsar).Tick(2);
        driver.Press(Key.Escape).Tick(2);

        // A new process on the same data: the run starts on foot and mounts the chosen vehicle a second later.
        driver.Restart().EnterRun();
        Opcoes.GetOpcoes().SetDicas(false);
        // The wait ends only when the controller on foot has been replaced by a vehicle's;
        // checking the type at once would find the hero still walking.
        driver.Until(() => PlayerStatus.GetInstance()?.GetPlayerController() is TransporteController, 10);
        // The vehicle names its controller class as text, so the running controller is matched by
        // its type name.
        Assert.Equal(escolhido.GetNomeClasseControlador(), PlayerStatus.GetInstance()!.GetPlayerController()!.GetType().Name);
        Assert.Equal(0, PlayerInfo.GetPlayerInfo().moedas);
    }
}

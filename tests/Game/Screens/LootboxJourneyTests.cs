namespace Zorvalind.Tests.Game.Screens;

/// <summary>The loot box in the hero's home, through the mouse: tapped, paid once for each opening, a new prize and then an owned one paid in coins.</summary>
public class LootboxJourneyTests
{
    private static Lootbox Caixa => Lootbox.Instance!;

    [Fact]
    public void Opened_twice_it_gives_a_new_accessory_then_pays_an_owned_one_in_coins_and_never_takes_more_than_the_wallet()
    {
        using var driver = new Driver().EnterMenu();
        var jogador = PlayerInfo.GetPlayerInfo();
        jogador.esmeraldas = 110;
        PlayerStatus.GetInstance()!.CarregarDados();
        driver.Tap(Caixa.Owner.Position + Vector3.UnitY * 0.4f).Until(() => Caixa.Estado == EstadosLootbox.ABERTO, 5).Tick();
        Assert.True(driver.Shows(Textos.GetInstance().GetTexto(TextosEnum.GASTAR_USAR)));

        // First opening: the question, then one payment however often the yes is pressed, and a prize not owned before.
        var abrir = driver.FindControl("Abrir")!.Value.Visible.Center;
        var donos = jogador.GetVisualAdquirido();
        driver.Click(abrir);
        Assert.True(PopupTemCerteza.Visivel());
        driver.Click("btSim");
        Assert.Null(driver.FindControl("btSim"));
        Assert.Equal(60, jogador.esmeraldas);
        driver.Until(PopupEntregarItens.Visivel, 5);
        var novo = Caixa.RefItens.Select(v => v.codigo).Distinct().Single(c => jogador.TemVisual(c) && !CodigosConcatenados.ContemVisual(donos, c));
        Assert.Equal(0, jogador.moedas);
        driver.Click("btFechar").Tick();
        Assert.False(PopupEntregarItens.Visivel());

        // A declined question pays nothing.
        driver.Click(abrir).Click("btNao").Wait(1);
        Assert.Equal(60, jogador.esmeraldas);

        // Second opening with everything owned: the prize comes as its price in coins, and is saved at once.
        foreach (var premio in Caixa.RefItens) jogador.AddVisualAdquirido(premio.codigo);
        driver.Click(abrir).Click("btSim").Until(PopupEntregarItens.Visivel, 5);
        Assert.Equal(10, jogador.esmeraldas);
        Assert.True(jogador.moedas > 0);
        Assert.Contains(Caixa.RefItens, v => v.preco == jogador.moedas);
        Assert.Equal((10, jogador.moedas), (SaveGame.Carregar()!.esmeraldas, SaveGame.Carregar()!.moedas));
        driver.Click("btFechar").Tick();

        // Ten emeralds left: the button is dead and no click asks or pays.
        Assert.False(Caixa.btAbrirLootbox!.Interactable);
        driver.Click(abrir).Click(abrir).Wait(1);
        Assert.False(PopupTemCerteza.Visivel());
        Assert.Equal(10, jogador.esmeraldas);
        Assert.True(jogador.TemVisual(novo));

        driver.Press(Key.Escape).Until(() => Caixa.Estado == EstadosLootbox.FECHADO && !MenuPrincipal.GetInstance()!.TemSubMenuAberto(), 5);
    }
}

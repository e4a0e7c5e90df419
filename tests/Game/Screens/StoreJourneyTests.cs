namespace Zorvalind.Tests.Game.Screens;

/// <summary>The store in the menu through the mouse: tabs, the doubled first purchase, a cancelled one, and presses that could pay twice.</summary>
public class StoreJourneyTests
{
    private static ExpositorLoja Pacote(string codigo) =>
        LojaUIHelper.GetInstance()!.GetExpositoresDeMoedas().Concat(LojaUIHelper.GetInstance()!.GetExpositoresDeEsmeraldas()).Single(e => e.produto?.codigo == codigo);

    // Every price reads the same with the local service, so the pack's button is the one nearest its amount.
    private static Vector2 Preco(string codigo)
    {
        var quantidade = Gui.Marks.First(mark => mark.Text == Pacote(codigo).lbNome!.Text).Area.Center;
        return Gui.Controls.Where(control => control.Name == "Comprar").Select(control => control.Visible.Center).MinBy(centro => Vector2.Distance(centro, quantidade));
    }

    [Fact]
    public void Packs_bought_by_clicks_pay_double_the_first_time_once_per_confirmation_and_nothing_when_cancelled()
    {
        using var driver = new Driver().EnterMenu();
        var status = PlayerStatus.GetInstance()!;
        MenuPrincipal.GetInstance()!.AbrirLoja();
        driver.Tick(2);

        // Coins: the pack's button pressed twice opens one question; confirming pays twice the pack once.
        int pacote = Pacote("p0001").produto!.quantidade;
        var preco = Preco("p0001");
        driver.Click(preco).Click(preco).Click(DialogoDeCompraLocal.BotaoConfirmar).Tick(2).Click("btFechar");
        Assert.Null(driver.FindControl(DialogoDeCompraLocal.BotaoConfirmar));
        Assert.Equal(2 * pacote, status.GetMoedas());
        Assert.False(Pacote("p0001").bonus!.ActiveSelf);

        // Cancelled, then bought again: the second purchase pays the pack once.
        driver.Click(preco).Click(DialogoDeCompraLocal.BotaoCancelar).Tick(2);
        Assert.Equal(2 * pacote, status.GetMoedas());
        driver.Click(preco).Press(Key.Escape).Tick(2);
        Assert.Equal(2 * pacote, status.GetMoedas());
        Assert.True(MenuLoja.lojaAberta);
        driver.Click(preco).Click(DialogoDeCompraLocal.BotaoConfirmar).Tick(2).Click("btFechar");
        Assert.Equal(3 * pacote, status.GetMoedas());

        // Emeralds on their tab, with their badge until the first purchase.
        driver.Click("esmeraldas00").Tick(2);
        Assert.True(Pacote("p0005").bonus!.ActiveSelf);
        driver.Click(Preco("p0005")).Click(DialogoDeCompraLocal.BotaoConfirmar).Tick(2).Click("btFechar");
        Assert.Equal(2 * Pacote("p0005").produto!.quantidade, status.GetEsmeraldas());
        Assert.Equal((3 * pacote, 2 * Pacote("p0005").produto!.quantidade), (PlayerInfo.GetPlayerInfo().moedas, PlayerInfo.GetPlayerInfo().esmeraldas));

        driver.Press(Key.Escape).Tick(2);
        Assert.False(MenuLoja.lojaAberta);
    }
}

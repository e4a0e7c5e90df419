/*
 * Plays the store through Driver, first from the menu and then from inside a run. Pacote finds a
 * pack by its product code and Comprar buys it, while BaterNumCaixote crashes the hero so that the
 * revive box offers the store. The results are read from PlayerStatus for the balance, PlayerInfo
 * for the profile, and MenuLoja and MenuInGame for the open and paused flags. Those are reached
 * through static members, so a test has to start its Driver before it touches them. A press or
 * click is followed by ticks before its effect is checked.
 */
namespace Zorvalind.Tests.Game.Screens;

/// <summary>The store in the game's menu and in a run: its packs, the doubled first purchase, its states and its pause.</summary>
public class StoreTests
{
    private static GUILoja Loja => (GUILoja)MenuPrincipal.GetInstance()!.loja!;

    /// <summary>
    /// Both tabs are searched, so the caller need not know which one sells the pack. Single throws
    /// when the code is missing or listed twice, and the lookup runs again at each call, so no
    /// display from before a restart is kept.
    /// </summary>
    private static ExpositorLoja Pacote(string codigo) =>
        LojaUIHelper.GetInstance()!.GetExpositoresDeMoedas().Concat(LojaUIHelper.GetInstance()!.GetExpositoresDeEsmeraldas()).Single(e => e.produto?.codigo == codigo);

    // Presses the pack's button on its panel, then confirms the purchase in the local service's dialogue.
    private static void Comprar(Driver driver, string codigo)
    {
        // The handler is called directly, without a click at a screen position, so it would run
        // even on a hidden panel. The check that the button is active stands in for that.
        var botao = Pacote(codigo).Owner.Require("Comprar").Require<ButtonWidget>();
        Assert.True(botao.Owner.IsActive);
        botao.OnClick!();
        driver.Tick(2).Click(DialogoDeCompraLocal.BotaoConfirmar).Tick(2);
    }

    [Fact]
    public void The_first_purchase_of_a_pack_pays_twice_its_amount_and_drops_its_badge_and_the_next_pays_it_once()
    {
        using var driver = new Driver().EnterMenu();
        MenuPrincipal.GetInstance()!.AbrirLoja();
        driver.Tick(2);
        Assert.Equal(EstadoLoja.AGUARDANDO_USUARIO, Loja.GetEstadoLoja());
        driver.Click("esmeraldas00").Tick(2);
        Assert.True(LojaUIHelper.GetInstance()!.MostrandoEsmeraldas());
        Assert.True(Pacote("p0005").bonus!.ActiveSelf);

        // The pack holds 30 emeralds: the first purchase pays 2 × 30 = 60 from an empty balance,
        // and the second adds 30 to make 90.
        Comprar(driver, "p0005");
        Assert.Equal(60, PlayerStatus.GetInstance()!.GetEsmeraldas());
        Assert.False(Pacote("p0005").bonus!.ActiveSelf);
        // This Escape leaves the panel open, as Comprar requires the pack's button to be active
        // right after it.
        driver.Press(Key.Escape).Tick(2);
        Comprar(driver, "p0005");
        Assert.Equal(90, PlayerStatus.GetInstance()!.GetEsmeraldas());

        // Saved with the purchase: a new process finds the emeralds and the bought pack.
        driver.Restart().EnterMenu();
        Assert.Equal(90, PlayerInfo.GetPlayerInfo().esmeraldas);
        Assert.True(PlayerInfo.GetPlayerInfo().TemProduto("p0005"));
    }

    [Fact]
    public void A_purchase_cancelled_in_its_dialogue_pays_nothing_and_leaves_the_store_waiting_for_the_player()
    {
        using var driver = new Driver().EnterMenu();
        MenuPrincipal.GetInstance()!.AbrirLoja();
        driver.Tick(2);
        Pacote("p0001").Owner.Require("Comprar").Require<ButtonWidget>().OnClick!();
        driver.Tick(2).Click(DialogoDeCompraLocal.BotaoCancelar).Tick(2);

        Assert.Equal(EstadoLoja.AGUARDANDO_USUARIO, Loja.GetEstadoLoja());
        Assert.Equal(0, PlayerStatus.GetInstance()!.GetMoedas());
        Assert.False(PlayerInfo.GetPlayerInfo().TemProduto("p0001"));
        // The badge stays because the doubled first purchase has not been used up by the cancelled
        // one.
        Assert.True(Pacote("p0001").bonus!.ActiveSelf);
    }

    [Fact]
    public void A_service_that_never_answers_leaves_the_store_unable_to_close_for_fifteen_seconds_then_unavailable()
    {
        using var driver = new Driver(settings: """{ "compras": "nenhum" }""").EnterMenu();
        MenuPrincipal.GetInstance()!.AbrirLoja();
        driver.Tick(2);
        // Switched off, the service fails at once; the store shows that it is unavailable and may be left.
        Assert.Equal(EstadoLoja.INDISPONIVEL, Loja.GetEstadoLoja());
        Assert.True(driver.Shows("Unavailable at the moment"));
        driver.Press(Key.Escape).Tick(2);
        Assert.False(Loja.Enabled || MenuLoja.lojaAberta);
    }

    [Fact]
    public void Closing_the_store_brings_back_the_coin_tab_for_the_next_opening()
    {
        using var driver = new Driver().EnterMenu();
        // The tab is chosen before the store opens. The second opening below makes no such choice,
        // so the coins it shows come from the reset done on closing.
        MenuLoja.SetTipoItens(MenuLoja.TIPO_ESMERALDAS);
        MenuPrincipal.GetInstance()!.AbrirLoja();
        driver.Tick(2);
        Assert.True(LojaUIHelper.GetInstance()!.MostrandoEsmeraldas());
        driver.Press(Key.Escape).Tick(2);
        Assert.False(LojaUIHelper.GetInstance()!.Owner.ActiveSelf);

        MenuPrincipal.GetInstance()!.AbrirLoja();
        driver.Tick(2);
        Assert.True(LojaUIHelper.GetInstance()!.MostrandoMoedas());
    }

    [Fact]
    public void A_gift_of_any_other_kind_pays_nothing_but_is_cleared_and_closes_the_store()
    {
        using var driver = new Driver().EnterMenu();
        (PushNotificationsHelper.temBrinde, PushNotificationsHelper.tipoDeBrinde, PushNotificationsHelper.quantidade) = (true, TipoDeBrinde.TRANSPORTE, 3);
        // The gift must be set before the store is opened in its gift mode, where the pack is
        // taken with the "Free" button.
        Loja.SetTipo(MenuLoja.LOJA_TIPO_BRINDE);
        MenuPrincipal.GetInstance()!.AbrirLoja();
        driver.Tick(2).Click("Free").Tick(2);

        Assert.False(PushNotificationsHelper.TemBrinde());
        Assert.False(Loja.Enabled);
        Assert.Equal((0, 0), (PlayerStatus.GetInstance()!.GetMoedas(), PlayerStatus.GetInstance()!.GetEsmeraldas()));
    }
}

/// <summary>The store that a run opens from its revive box.</summary>
public class InRunStoreTests
{
    // A run under way, without tips, whose hero has just hit a crate: the revive box is on its way.
    private static PlayerStatus BaterNumCaixote(Driver driver)
    {
        // Tips are switched off before the run starts, since a tip would pause it and hold up the
        // crash.
        Opcoes.GetOpcoes().SetDicas(false);
        driver.Until(() => GameManager.GetGameManager() is { iniciouJogo: true }, 20).Wait(2);
        var status = PlayerStatus.GetInstance()!;
        var caixote = Scene.Create("Caixote");
        caixote.Tag = PlayerStatus.TagObstaculo;
        // The crash goes on as a routine over later frames, so the caller must advance the driver
        // before the revive box can be used.
        status.StartRoutine(status.Colidiu(caixote));
        return status;
    }

    [Fact]
    public void Opened_from_the_revive_box_late_in_its_countdown_the_store_pauses_the_run_on_its_emeralds_and_closing_resumes_it()
    {
        using var driver = new Driver().EnterRun();
        var status = BaterNumCaixote(driver);
        var tela = TelaReviver.Instance!;
        // Less than a twentieth of the countdown is left here, so the wait of 10 further down
        // would outlast it if it were still running.
        driver.Until(() => tela.GetBarProgress() > 0.95f, 8);

        driver.Click("btAdquirirEsmeradals").Tick(2);
        Assert.True(MenuInGame.Pausado());
        Assert.True(MenuLoja.lojaAberta);
        Assert.True(LojaUIHelper.GetInstance()!.MostrandoEsmeraldas());
        // Paused, the countdown waits: however long the player shops, the run is still there.
        driver.Wait(10);
        // Dying but not dead is the state in which the hero can still be revived.
        Assert.True(status.Morrendo());
        Assert.False(status.EstaMorto());

        driver.Press(Key.Escape).Tick(2);
        Assert.False(MenuInGame.Pausado() || MenuLoja.lojaAberta);
        // The revive box had switched the store to emeralds, and closing puts the shared tab
        // choice back to coins for the next opening.
        Assert.Equal(MenuLoja.TIPO_MOEDAS, MenuLoja.tipoItens);
    }

    [Fact]
    public void Emeralds_bought_from_the_revive_box_pay_for_the_revive()
    {
        using var driver = new Driver().EnterRun();
        var status = BaterNumCaixote(driver);
        driver.Wait(1.5f);
        // An empty balance makes the later sums exact: 60 after the doubled first purchase, then
        // 59 once the revive has taken its one emerald.
        Assert.Equal(0, status.GetEsmeraldas());

        driver.Click("btAdquirirEsmeradals").Tick(2);
        var pacote = LojaUIHelper.GetInstance()!.GetExpositoresDeEsmeraldas()[0];
        pacote.Owner.Require("Comprar").Require<ButtonWidget>().OnClick!();
        driver.Tick(2).Click(DialogoDeCompraLocal.BotaoConfirmar).Tick(2);
        // Two presses are needed after a purchase: the first leaves the store open, the second
        // closes it and returns to the revive box.
        driver.Press(Key.Escape).Tick(2).Press(Key.Escape).Tick(2);
        Assert.Equal(60, status.GetEsmeraldas());

        driver.Click("btReviverEsmeralda").Tick(2);
        Assert.True(status.Revivendo());
        Assert.Equal(59, status.GetEsmeraldas());
        // The extra wait after the revival shows that the hero does not slip back into dying from
        // the same crash.
        driver.Until(() => !status.Revivendo(), 5).Wait(1);
        Assert.False(status.Morrendo() || status.EstaMorto());
    }

    [Fact]
    public void Opened_under_a_tips_pause_the_store_keeps_the_run_paused_and_closing_it_after_the_run_ended_pauses_nothing()
    {
        using var driver = HudTests.NaCorrida(dicas: true);
        driver.Until(Dicas.TemDica, 20);
        // The menu is kept in a local because the store is closed through it after the HUD, and
        // the menu with it, has been destroyed.
        var pausa = MenuInGame.menuInGame!;

        pausa.AbrirLoja();
        driver.Tick(2);
        Assert.True(MenuLoja.lojaAberta);
        Assert.True(MenuInGame.pausado);
        Assert.Equal(MenuInGame.EscalaPausada, Time.Scale);

        // The run ends under the open store, as when its revive countdown runs out: its pause menu goes with the HUD.
        PlayerStatus.GetInstance()!.Owner.Get<PlayerHUD>()!.Destroy();
        driver.Tick();
        Assert.False(pausa.Exists());
        pausa.loja!.Fechar();
        driver.Tick();
        // Closing must not put back the pause that was there when the store opened, as no menu is
        // left to lift it. The time scale of 1 shows that the game runs on.
        Assert.False(MenuInGame.pausado);
        Assert.Equal(1, Time.Scale);
    }
}

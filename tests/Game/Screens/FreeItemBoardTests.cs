/*
 * Plays the free-item board through the menu, with a driver that clicks, ticks and can move its
 * clock forward. InstalarPremio puts a prize straight on the board, after which the menu button
 * appears and opens it; each video reveals a cell and starts a one-minute wait, and the sixth
 * opens the claim panel. The tests cover the board with no prize, the whole path to a claim, a
 * board already full and a wait that is half over. The menu must be entered before the board is
 * touched.
 */
namespace Zorvalind.Tests.Game.Screens;

/// <summary>The free-item board through a player's hands, with a prize put on it by the test: the game itself never offers one.</summary>
public class FreeItemBoardTests
{
    private const string Tapete = "T02";

    /// <summary>
    /// Looked up from the current menu at each use, so it fails unless EnterMenu has run.
    /// </summary>
    private static TabuleiroItemGratis Tabuleiro => MenuPrincipal.GetInstance()!.tabuleiroItemGratis!;

    // What a prize on offer would be: the vehicle's code, the flag, and the progress record the profile keeps.
    private static TabuleiroItemGratis InstalarPremio(params int[] revelados)
    {
        var tabuleiro = Tabuleiro;
        tabuleiro.codigoDoTransporte = Tapete;
        tabuleiro.temPremio = true;
        // A record already in the profile is reused and the given cells are appended to it; a
        // fresh profile has none, so the board then starts with just those cells.
        tabuleiro.tabuleiroSaveInfo = PlayerInfo.GetPlayerInfo().GetTabuleiro() ?? new TabuleiroSaveInfo();
        tabuleiro.tabuleiroSaveInfo.spritesIds.AddRange(revelados);
        return tabuleiro;
    }

    [Fact]
    public void Nothing_in_the_game_offers_the_board()
    {
        // The three-second wait gives the button time to appear, so its absence is not merely a
        // matter of looking too early.
        using var driver = new Driver().EnterMenu().Wait(3);
        Assert.False(Tabuleiro.TemPremio());
        Assert.False(Tabuleiro.btTabuleiroItemGratis!.ActiveSelf);
        Assert.Null(PlayerInfo.GetPlayerInfo().GetTabuleiro());
        Assert.Null(driver.FindControl("btTabuleiroItemGratis"));
    }

    [Fact]
    public void Six_videos_a_minute_apart_reveal_the_carpet_which_is_claimed_once_and_kept()
    {
        using var driver = new Driver().EnterMenu();
        var tabuleiro = InstalarPremio();
        // The button becomes active some ticks after the prize is set, hence the wait for it
        // before the click.
        driver.Until(() => tabuleiro.btTabuleiroItemGratis!.ActiveSelf, 2).Click("btTabuleiroItemGratis").Tick(2);
        Assert.True(tabuleiro.Owner.ActiveSelf);
        Assert.True(driver.Shows("flying carpet"));
        Assert.False(tabuleiro.btTabuleiroItemGratis!.ActiveSelf);

        for (int celula = 0; celula < FreeItemBoardPanel.Columns * FreeItemBoardPanel.Rows; celula++)
        {
            driver.Click("btVerVideo" + celula).Tick(2);
            Assert.True(tabuleiro.sprites[celula].ActiveSelf);
            Assert.False(tabuleiro.botoes[celula].Owner.ActiveSelf);
            // The sixth video completes the board, so no rest follows it and the claim panel is
            // checked instead.
            if (celula == 5) break;

            // A minute's rest: every cell's button is inactive, and the wait counts down.
            Assert.True(tabuleiro.panelAguarde!.ActiveSelf);
            Assert.Null(driver.FindControl("btVerVideo" + (celula + 1)));
            // The prefix accepts 50 to 59 seconds left, so the ticks spent since the click do not
            // matter.
            Assert.Contains(driver.Texts, text => text.StartsWith("Next in: 00:00:5", StringComparison.Ordinal));
            // Moving the clock ends the wait without running a minute of ticks; the two ticks let
            // the board notice.
            driver.Now += TimeSpan.FromSeconds(60);
            driver.Tick(2);
            Assert.False(tabuleiro.panelAguarde.ActiveSelf);
        }
        // Read back from the save, not from the board, to prove that each reveal was stored, in
        // the order of the clicks.
        Assert.Equal([0, 1, 2, 3, 4, 5], SaveGame.Carregar()!.tabuleiroSaveInfo!.spritesIds);
        Assert.True(tabuleiro.panelResgate!.ActiveSelf);

        driver.Click("btResgatar").Tick();
        Assert.Equal(Tapete, PlayerInfo.GetPlayerInfo().GetTransportesAdquiridos());
        Assert.True(PopupEntregarItens.Visivel());
        Assert.False(tabuleiro.TemPremio());
        // The delivery popup is still up here, so Escape comes before the click on the board's own
        // Fechar.
        driver.Press(Key.Escape).Click("Fechar").Tick(2);
        Assert.False(tabuleiro.Owner.ActiveSelf);
        Assert.False(MenuPrincipal.GetInstance()!.TemSubMenuAberto());
        Assert.False(tabuleiro.btTabuleiroItemGratis.ActiveSelf);

        // After a restart the vehicle can only come from the saved data.
        driver.Restart().EnterMenu();
        Assert.Equal(Tapete, PlayerInfo.GetPlayerInfo().GetTransportesAdquiridos());
    }

    /// <summary>
    /// Both cases expect the list of owned vehicles to be exactly T02: the claim adds it when
    /// missing, and a second entry for an owned one would make the text differ.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_board_gives_its_vehicle_only_when_not_owned(bool jaTinha)
    {
        using var driver = new Driver().EnterMenu();
        if (jaTinha) PlayerInfo.GetPlayerInfo().AddTransporteAdquirido(Tapete);
        // With all six cells revealed beforehand, the claim panel opens at once and no video
        // button is offered.
        var tabuleiro = InstalarPremio(0, 1, 2, 3, 4, 5);
        driver.Until(() => tabuleiro.btTabuleiroItemGratis!.ActiveSelf, 2).Click("btTabuleiroItemGratis").Tick(2);
        Assert.True(tabuleiro.panelResgate!.ActiveSelf);
        Assert.Null(driver.FindControl("btVerVideo0"));

        driver.Click("btResgatar").Tick();
        Assert.Equal(Tapete, PlayerInfo.GetPlayerInfo().GetTransportesAdquiridos());
        Assert.True(PopupEntregarItens.Visivel());
        Assert.Null(driver.FindControl("btResgatar"));
    }

    [Fact]
    public void Thirty_seconds_after_the_last_video_the_board_waits_thirty_more()
    {
        using var driver = new Driver().EnterMenu();
        var tabuleiro = InstalarPremio(2);
        // The date is stored as round-trip text in the invariant culture. Set 30 seconds back, it
        // leaves 60 - 30 = 30 seconds to wait; 29 is accepted below because the click and tick
        // take time.
        tabuleiro.tabuleiroSaveInfo!.dataUltimoVideo = driver.Now.AddSeconds(-30).ToString("o", System.Globalization.CultureInfo.InvariantCulture);
        driver.Until(() => tabuleiro.btTabuleiroItemGratis!.ActiveSelf, 2).Click("btTabuleiroItemGratis").Tick();
        Assert.Contains(driver.Texts, text => text.EndsWith("00:00:30", StringComparison.Ordinal) || text.EndsWith("00:00:29", StringComparison.Ordinal));
        Assert.All(tabuleiro.botoes, botao => Assert.False(botao.Interactable));

        driver.Wait(31);
        // Once the wait is over the buttons work again, except that of cell 2, which was already
        // revealed.
        Assert.Equal([true, true, false, true, true, true], tabuleiro.botoes.Select(botao => botao.Interactable));
    }
}

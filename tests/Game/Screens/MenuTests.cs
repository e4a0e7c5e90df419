/*
 * Plays the main menu with clicks, taps, keys and pad buttons, and checks the menu's state, the
 * drawn marks and the saved profile. Tests start with EnterMenu when the menu may already be up,
 * or with Enter when they need its first moments or must set something before it appears. The Menu
 * property looks the live menu up afresh, so a test that follows the menu as it goes away keeps
 * its own reference. Time passes through Tick, Wait and Until, while driver.Now is the clock that
 * the free items' rest is measured by.
 */
namespace Zorvalind.Tests.Game.Screens;

/// <summary>The main menu through a player's hands: the free items, the exit question, starting a run, the screens it opens.</summary>
public class MenuTests
{
    /// <summary>
    /// Gives null once the menu has gone, as after a run starts; reading a member through it then
    /// throws.
    /// </summary>
    private static GUIMenuPrincipal Menu => (GUIMenuPrincipal)MenuPrincipal.GetInstance()!;

    [Fact]
    public void Free_coins_and_emeralds_are_paid_once_a_video_and_then_rest_for_a_minute()
    {
        using var driver = new Driver().EnterMenu();
        // The button is not there from the first frame, so the test waits for it before clicking.
        driver.Until(() => Menu.btItensGratis!.ActiveSelf, 2).Click("btItensGratis");
        Assert.True(Menu.panelItensGratis!.ActiveSelf);

        driver.Click("btVerAdsMoedas").Tick();
        Assert.Equal(150, PlayerInfo.GetPlayerInfo().moedas);
        Assert.True(PopupEntregarItens.Visivel());

        // Esc closes the popup and nothing under it.
        driver.Press(Key.Escape);
        Assert.False(PopupEntregarItens.Visivel());
        Assert.False(Menu.msgDeSair);
        Assert.True(Menu.panelItensGratis.ActiveSelf);

        // The ticks let the panel swap the button for its countdown. The clock has moved on a
        // little since the payment, so either of two seconds may be on display.
        driver.Tick(2);
        Assert.False(Menu.btVerAdsMoedas!.ActiveSelf);
        Assert.Contains(driver.Texts, text => text.EndsWith("00:00:59", StringComparison.Ordinal) || text.EndsWith("00:00:58", StringComparison.Ordinal));
        // The emeralds are still on offer after the coins were taken: the two rest separately.
        // Escape shuts the popup that this payment raises.
        driver.Click("btVerAdsEsmeraldas").Tick().Press(Key.Escape);
        Assert.Equal(2, PlayerInfo.GetPlayerInfo().esmeraldas);

        // A press on a resting offer does nothing; a minute later both offers are back.
        Assert.Null(driver.FindControl("btVerAdsMoedas"));
        // Moves the clock alone, one second past the minute's rest, so the test need not play
        // through it.
        driver.Now += TimeSpan.FromSeconds(61);
        driver.Tick(2);
        Assert.True(Menu.btVerAdsMoedas.ActiveSelf && Menu.btVerAdsEsmeraldas!.ActiveSelf);
        // The offers come back without paying again by themselves.
        Assert.Equal((150, 2), (PlayerInfo.GetPlayerInfo().moedas, PlayerInfo.GetPlayerInfo().esmeraldas));

        // The wallet was saved with each payment.
        driver.Restart().EnterMenu();
        Assert.Equal((150, 2), (PlayerInfo.GetPlayerInfo().moedas, PlayerInfo.GetPlayerInfo().esmeraldas));
    }

    [Fact]
    public void Back_closes_the_free_items_panel_and_nothing_under_it()
    {
        using var driver = new Driver().EnterMenu();
        driver.Until(() => Menu.btItensGratis!.ActiveSelf, 2).Click("btItensGratis");
        Assert.True(Menu.panelItensGratis!.ActiveSelf);

        driver.Press(Key.Escape);
        Assert.False(Menu.panelItensGratis.ActiveSelf);
        Assert.False(Menu.subMenuAberto);
        Assert.False(Menu.msgDeSair);
        Assert.True(Menu.btItensGratis!.ActiveSelf);

        // With the panel gone, the next Back is the menu's own again.
        driver.Press(Key.Escape);
        Assert.True(Menu.msgDeSair);
    }

    /// <summary>
    /// The first value is no date at all; the second has the shape of one but a thirteenth month,
    /// hour 25 and minute 61. Both must fall back to the time passed in, which makes the offer
    /// ready now and not blocked for good.
    /// </summary>
    [Theory]
    [InlineData("not a time")]
    [InlineData("13/31/2026 25:61:00")]
    public void A_stored_time_that_cannot_be_read_means_no_wait(string stored)
    {
        using var driver = new Driver().EnterMenu();
        Preferences.SetString(GUIMenuPrincipal.ChaveHoraMoedas, stored);
        Assert.Equal(driver.Now, GUIMenuPrincipal.ProximaHora(GUIMenuPrincipal.ChaveHoraMoedas, driver.Now));
        driver.Until(() => Menu.btItensGratis!.ActiveSelf, 2).Click("btItensGratis").Tick(2);
        Assert.True(Menu.btVerAdsMoedas!.ActiveSelf);
    }

    [Fact]
    public void A_time_written_under_one_culture_reads_back_under_another()
    {
        using var driver = new Driver().EnterMenu();
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // The two cultures write dates differently, down to the calendar: ar-SA does not
            // default to the Gregorian one. A time stored in the current culture's form would be
            // misread or refused under de-DE.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("ar-SA");
            driver.Until(() => Menu.btItensGratis!.ActiveSelf, 2).Click("btItensGratis").Click("btVerAdsMoedas").Press(Key.Escape);
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            // One second of slack covers the frames that ran between the payment and this reading.
            Assert.Equal(driver.Now.AddMinutes(1), GUIMenuPrincipal.ProximaHora(GUIMenuPrincipal.ChaveHoraMoedas, driver.Now), TimeSpan.FromSeconds(1));
        }
        finally
        {
            // Restored even when an assertion fails, or later tests on this thread would run under
            // a foreign culture.
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Back_asks_before_quitting_a_second_back_takes_the_question_away_and_yes_quits()
    {
        using var driver = new Driver().EnterMenu();
        string question = Textos.GetInstance().GetTexto(TextosEnum.FR001);
        driver.Press(Key.Escape);
        Assert.True(driver.Shows(question));
        driver.Press(Key.Escape);
        Assert.False(driver.Shows(question));

        // The question is raised anew for each answer, since No and a second Back both take it
        // away.
        driver.Press(Key.Escape).Click(Textos.GetInstance().GetTexto(TextosEnum.NAO));
        Assert.False(driver.Shows(question));
        driver.Press(Key.Escape).Click(Textos.GetInstance().GetTexto(TextosEnum.SIM)).Tick(2);
        Assert.True(Device.WantsToQuit);
    }

    [Fact]
    public void The_fade_from_black_and_the_exit_question_lie_over_the_free_items_button()
    {
        // Enter and not EnterMenu, because the test must catch the fade while the screen is still
        // partly black.
        using var driver = new Driver().Enter();
        driver.Until(() => Scene.Name == "Jogo" && Menu.btItensGratis!.ActiveSelf, 10).Tick();
        Assert.True(Menu.guiAlfa > 0);
        string caption = Textos.GetInstance().GetTexto(TextosEnum.ITENS_GRATIS);
        var skin = Menu.guiSkin!;

        // Gives the position of the last mark that fits. Marks stand in drawing order, so a higher
        // position lies on top. Last throws when nothing fits, so a mark that is missing fails the
        // test too.
        int Last(Func<GuiMark, bool> which) => Gui.Marks.Select((mark, at) => (mark, at)).Last(pair => which(pair.mark)).at;
        int button = Last(mark => mark.Text == caption);
        Assert.True(Last(mark => mark.Style == skin["preto"]) > button);

        // Outlasts the two seconds of the fade, so that the box compared next is the question's
        // and the black is out of the way.
        driver.Wait(2.2f).Press(Key.Escape);
        Assert.True(Menu.msgDeSair);
        Assert.True(Last(mark => mark.Style == skin[GuiSkin.Box]) > Last(mark => mark.Text == caption));

        // The question takes the presses meant for what it dims.
        driver.Click(Gui.Marks.Last(mark => mark.Text == caption).Area.Center).Tick(2);
        Assert.False(Menu.panelItensGratis!.ActiveSelf);
        Assert.True(Menu.msgDeSair);
    }

    [Fact]
    public void On_a_phone_without_a_gamepad_back_quits_at_once()
    {
        using var driver = new Driver().EnterMenu();
        // Set once the menu is up, so the kind of device must be read when Back is pressed and not
        // only when the menu starts.
        Device.Kind = PlatformKind.Android;
        driver.Press(Key.Escape).Tick(2);
        Assert.True(Device.WantsToQuit);
        Assert.False(driver.Shows(Textos.GetInstance().GetTexto(TextosEnum.FR001)));
    }

    [Fact]
    public void The_menu_is_black_for_a_second_and_clear_after_two_and_a_tap_on_the_hero_starts_the_run()
    {
        using var driver = new Driver().Enter();
        driver.Until(() => Scene.Name == "Jogo", 10).Tick();
        Assert.Equal(1, Menu.guiAlfa);
        driver.Wait(1.1f);
        // The black holds for one second and clears over the next: 1.1 seconds in, about 0.9 is
        // left, and a second later nothing but rounding.
        Assert.InRange(Menu.guiAlfa, 0.8f, 1);
        driver.Wait(1);
        Assert.Equal(0, Menu.guiAlfa, 0.05f);

        // The camera sways a little while the menu waits, and the run takes it back from where it began.
        var camera = Camera.Main!.Owner;
        // Fetched before the tap, because starting the run removes the component from the camera;
        // finalizou is then read from this reference.
        var balanco = camera.Require<CameraNoMenu>();
        Assert.NotEqual(balanco.posicaoInicial, camera.Position);
        Assert.InRange(Vector3.Distance(balanco.posicaoInicial, camera.Position), 0, 0.01f);

        driver.Tap(PlayerStatus.GetInstance()!.Owner.Position + Vector3.UnitY * 0.3f);
        Assert.True(GameManager.GetGameManager()!.IniciouPartida());
        // After a tap the menu is gone at once, unlike after a retry, where it lingers for two
        // seconds.
        Assert.Null(MenuPrincipal.GetInstance());
        Assert.True(balanco.finalizou);
        Assert.Null(camera.Get<CameraNoMenu>());
    }

    [Fact]
    public void With_the_retry_flag_the_run_starts_at_once_and_the_menu_goes_two_seconds_later()
    {
        using var driver = new Driver();
        // Must be set before the game is entered: it is what makes the run start as the scene
        // comes up, with no tap.
        GameManager.SetTentarDeNovo(true);
        driver.Enter().Until(() => Scene.Name == "Jogo", 10).Tick();
        // Kept because the property gives null once the menu is gone. The waits bracket the two
        // seconds: 1.5 is too early, 1.5 + 0.6 = 2.1 is past it.
        var menu = Menu;
        Assert.True(GameManager.GetGameManager()!.IniciouPartida());
        Assert.True(menu.Exists());
        driver.Wait(1.5f);
        Assert.True(menu.Exists());
        driver.Wait(0.6f);
        Assert.False(menu.Exists());
    }

    [Fact]
    public void A_screen_of_the_bar_is_added_the_first_time_and_enabled_again_after()
    {
        using var driver = new Driver().EnterMenu();
        driver.Click(Textos.GetInstance().GetTexto(TextosEnum.STATUS));
        var stats = Menu.menuStats;
        Assert.True(stats is { Enabled: true } && Menu.TemSubMenuAberto());
        stats!.Fechar();
        driver.Tick().Click(Textos.GetInstance().GetTexto(TextosEnum.STATUS));
        Assert.Same(stats, Menu.menuStats);
        // Closing only disables the screen. Opening it again must reuse that component, or a copy
        // would pile up on the menu's object with each visit.
        Assert.Single(Menu.Owner.Components.OfType<GUIMenuStats>());
    }

    [Theory]
    [InlineData(300, false)]
    [InlineData(301, true)]
    public void Free_items_are_offered_and_the_idle_advert_allowed_beyond_300_metres_run_in_all(int metres, bool offered)
    {
        // Enter stops short of the menu, so the distance can be set before the menu appears and
        // decides on its offers. The limit is strict: 300 is not enough, 301 is.
        using var driver = new Driver().Enter();
        PlayerInfo.GetPlayerInfo().distanciaTotal = metres;
        driver.Until(() => MenuPrincipal.GetInstance() is not null, 10).Tick();
        var anuncios = AnunciosHelper.GetInstance()!;
        Assert.Equal(offered, anuncios.acompanharOciosidade);
        Assert.Equal(offered, anuncios.podeMostrarOcioso);
    }

    [Theory]
    [InlineData(500, 500, 500, false)]
    [InlineData(900, 500, 900, false)]
    [InlineData(100, 500, 500, true)]
    public void A_leaderboard_read_back_keeps_the_better_value(int read, int local, int kept, bool reported)
    {
        using var driver = new Driver().EnterMenu();
        // The service is put in place and signed in first, so that a report has somewhere to go.
        // The score comes after it, and then the value read back is handed to the menu.
        var servico = new ServicoDeJogoLocal(driver.DataFolder);
        PlataformasSociais.SetServico(servico);
        servico.Autenticar(_ => { });
        PlayerInfo.GetPlayerInfo().maxPontos = local;
        Menu.RecebeuLeaderboard(SocialHelper.GetCodigoPlacar(PlacaresSociais.MELHOR_PONTUACAO), read);
        Assert.Equal(kept, PlayerInfo.GetPlayerInfo().maxPontos);
        // A report is sent only when the local score is the better one, as with 500 against a read
        // 100. A higher reading, 900, replaces the local score instead, and equal scores change
        // nothing.
        Assert.Equal(reported, servico.Placares.ContainsKey(SocialHelper.GetCodigoPlacar(PlacaresSociais.MELHOR_PONTUACAO)));
    }

    [Fact]
    public void The_menu_that_lingers_after_a_retry_starts_no_second_run_with_the_bumpers()
    {
        using var driver = new Driver(settings: """{ "tipoAndroid": "OUYA" }""");
        GameManager.tentarDeNovo = true;
        driver.Enter().Until(() => GameManager.GetGameManager() is { } diretor && diretor.IniciouPartida(), 30);
        // The run is on but the menu is still there, the moment in which it could take the bumpers
        // for a second start.
        Assert.NotNull(MenuPrincipal.GetInstance());

        // Three seconds outlast the lingering menu. A second start would have left two HUDs or two
        // pause menus, hence the single one of each.
        driver.Press(PadButton.LeftBumper, PadButton.RightBumper).Wait(3);
        Assert.Null(MenuPrincipal.GetInstance());
        Assert.Single(Scene.FindComponents<PlayerHUD>());
        Assert.Single(Scene.FindComponents<MenuInGame>());
    }

    [Fact]
    public void On_the_console_the_pad_alone_calls_up_the_bar_opens_a_screen_and_starts_the_run()
    {
        using var driver = new Driver(settings: """{ "tipoAndroid": "OUYA" }""").EnterMenu();
        Assert.True(GameInfo.utilizandoGamepad);
        Assert.False(driver.Shows(Textos.GetInstance().GetTexto(TextosEnum.FR002)));

        // The first press only calls the bar up and puts the focus on its first button; two ticks
        // let the focus settle.
        driver.Press(PadButton.West).Tick(2);
        Assert.True(Menu.menuVisivel);
        Assert.Equal("btStats", Gui.FocusedName);
        // Two steps right and one back leave the focus one place from the start, which shows that
        // both directions work. One more Left returns to btStats, so South opens the stats screen.
        driver.Press(PadButton.Right).Press(PadButton.Right).Press(PadButton.Left);
        Assert.Equal("btVisual", Gui.FocusedName);
        driver.Press(PadButton.Left).Press(PadButton.South);
        Assert.True(Menu.menuStats is { Enabled: true });
        Menu.menuStats!.Fechar();

        // Back slides the bar away in whole steps, and both bumpers at once start the run.
        driver.Tick().Press(PadButton.East).Wait(0.4f);
        // An exact 100 is compared: the slide must stop on its end value and not run past it.
        Assert.Equal((100, false), (Menu.yMenu, Menu.menuVisivel));
        driver.Press(PadButton.LeftBumper, PadButton.RightBumper);
        Assert.True(GameManager.GetGameManager()!.IniciouPartida());
    }

    [Fact]
    public void The_store_that_the_pad_opens_over_the_menu_closes_again_with_Back()
    {
        using var driver = new Driver(settings: """{ "tipoAndroid": "OUYA" }""").EnterMenu();
        driver.Press(PadButton.North);
        Assert.True(MenuLoja.lojaAberta);
        Assert.Contains("Shop", driver.Texts);

        // A delivery's popup over the store takes the first Back alone.
        Menu.loja!.EntregarMoedas(5);
        // East is the pad's Back. The popup must use this press up, or one press would shut the
        // store as well.
        driver.Press(PadButton.East);
        Assert.False(PopupEntregarItens.Visivel());
        Assert.True(MenuLoja.lojaAberta);

        driver.Press(PadButton.East);
        Assert.False(MenuLoja.lojaAberta);
        // Closing disables the store's component along with clearing the flag. The exit question
        // must not appear, since the press belonged to the store, and marks on screen show that
        // something is drawn again.
        Assert.False(Menu.loja!.Enabled);
        Assert.False(Menu.msgDeSair);
        Assert.NotEmpty(Gui.Marks);

        // The menu takes the pad again.
        driver.Press(PadButton.West).Tick(2);
        Assert.True(Menu.menuVisivel);
    }
}

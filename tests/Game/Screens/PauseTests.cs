/*
 * Drives a real run through `HudTests.NaCorrida`, or through the menu for the pad, and checks the
 * pause by its flags, clock scale, audio and drawn texts. Pauses by the player and pauses by a
 * tips box are told apart: `Pausado()` answers for the first, while a tips box sets `pausado` with
 * `pauseExterno` and leaves the audio playing. The tips tests also let a `Pilot` play through the
 * driver's `BeforeTick` hook, so the run reaches the markers. Much of this state is static, so
 * several tests check that it is back to running after a resume or a change of scene.
 */
namespace Zorvalind.Tests.Game.Screens;

/// <summary>The pause: by button and by Back, the quit question, the revive countdown's last tenth, the toggles, the window going to the background, and the tips.</summary>
public class PauseTests
{
    /// <summary>
    /// Looked up on every use, so expected texts come from the instance that is current at that
    /// moment.
    /// </summary>
    private static Textos Textos => Zorvalind.Game.Textos.GetInstance();

    private static bool Controlavel => PlayerStatus.GetInstance()!.GetPlayerController()!.Controlavel();

    /// <summary>
    /// Reads only static state, so it also works after the scene has changed and no run exists. It
    /// checks the raw `pausado` field, which a tips box sets too, so it covers both kinds of pause.
    /// </summary>
    private static void AssertRodando()
    {
        Assert.False(MenuInGame.pausado);
        Assert.Equal(1, Time.Scale);
        Assert.False(Audio.Paused);
    }

    [Fact]
    public void The_pause_button_and_Back_pause_and_resume_the_run_with_the_pause_sound()
    {
        using var driver = HudTests.NaCorrida();
        // The director's own sound plays on every pause and resume.
        var som = GameManager.GetGameManager()!.Owner.Get<AudioSource>()!.Clip;
        Assert.NotNull(som);
        Assert.Same(GameManager.GetGameManager()!.Owner.Get<AudioSource>(), MenuInGame.menuInGame!.somDePausa);
        int sons = 0;
        Audio.Started += clip => sons += clip == som ? 1 : 0;
        // The hero does not take input from the very start of a run; the wait gets past that, so
        // losing control later can be put down to the pause.
        driver.Wait(2.5f);
        Assert.True(Controlavel);

        driver.Click("btPause");
        Assert.True(MenuInGame.Pausado());
        Assert.Equal(MenuInGame.EscalaPausada, Time.Scale);
        Assert.True(Audio.Paused);
        Assert.False(Controlavel);
        Assert.True(driver.Shows(Textos.GetTexto(TextosEnum.JOGO_EM_PAUSA)));
        Assert.Equal(1, sons);

        driver.Click(Textos.GetTexto(TextosEnum.RETOMAR));
        AssertRodando();
        Assert.True(Controlavel);
        Assert.Equal(2, sons);

        driver.Press(Key.Escape);
        Assert.True(MenuInGame.Pausado());
        driver.Click("btPlay");
        AssertRodando();
        driver.Press(Key.Escape).Press(Key.Escape);
        AssertRodando();
        // Six switches make six sounds: the button and resume, Back and play, then Back twice.
        Assert.Equal(6, sons);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    public void The_play_button_of_the_pause_stands_where_the_pause_button_stood_on_every_layout(int largura, int altura)
    {
        using var driver = HudTests.NaCorrida(largura: largura, altura: altura);
        // The position is taken before the click, while the pause button is still drawn. The two
        // centres must be equal, so a player can tap twice in one place to pause and resume.
        var pausa = driver.FindControl("btPause")!.Value.Visible.Center;
        driver.Click("btPause");
        Assert.True(MenuInGame.Pausado());
        Assert.Equal(pausa, driver.FindControl("btPlay")!.Value.Visible.Center);
    }

    [Fact]
    public void Quitting_asks_first_Back_and_no_return_to_the_menu_and_yes_reloads_the_game_without_a_retry()
    {
        using var driver = HudTests.NaCorrida();
        // The retry flag is raised first, so finding it lowered at the end shows that quitting
        // clears it.
        GameManager.SetTentarDeNovo(true);
        var diretor = GameManager.GetGameManager();
        string pergunta = Textos.GetTexto(TextosEnum.FR014), desistir = Textos.GetTexto(TextosEnum.DESISTIR);
        driver.Press(Key.Escape).Click(desistir);
        Assert.True(driver.Shows(pergunta));
        // The question replaces the pause's buttons; it is not drawn over them.
        Assert.Null(driver.FindControl("btPlay"));

        driver.Click(Textos.GetTexto(TextosEnum.NAO));
        Assert.False(driver.Shows(pergunta));
        Assert.True(driver.Shows(desistir));

        // One Back closes the question alone.
        driver.Click(desistir).Press(Key.Escape);
        Assert.True(MenuInGame.Pausado());
        Assert.False(driver.Shows(pergunta));

        driver.Click(desistir).Click(Textos.GetTexto(TextosEnum.SIM)).Tick(2);
        // A different director object proves that the scene was loaded again and the old run not
        // merely resumed.
        Assert.NotSame(diretor, GameManager.GetGameManager());
        Assert.False(GameManager.tentarDeNovo);
        AssertRodando();
    }

    /// <summary>
    /// Lets a test hold the countdown at a chosen point, where the real bar would move on by
    /// itself.
    /// </summary>
    private sealed class TelaReviverNoFim : TelaReviver
    {
        public float progresso;

        public override float GetBarProgress() => progresso;
    }

    /// <summary>
    /// The limit is 0.9 itself: at 0.9 the pause still switches, at 0.91 it does not.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.9f, true)]
    [InlineData(0.91f, false)]
    public void The_pause_does_not_switch_in_the_last_tenth_of_the_revive_countdown(float progresso, bool muda)
    {
        using var driver = HudTests.NaCorrida();
        var tela = Scene.Create("Tela Reviver").Add(new TelaReviverNoFim { progresso = progresso });
        // The screen waits hidden until a fatal hit shows it.
        tela.Owner.SetActive(true);
        driver.Press(Key.Escape);
        Assert.Equal(muda, MenuInGame.Pausado());

        // Nor back: a pause made before the last tenth stays until the bar is done.
        tela.progresso = 0;
        // When the first Back was refused, the run is paused here with the bar at 0, so both cases
        // reach the last step paused. At 0.91 the final Back is refused and the pause stays; at
        // 0.5 or 0.9 it resumes the run.
        if (!muda) driver.Press(Key.Escape);
        tela.progresso = progresso;
        driver.Press(Key.Escape);
        Assert.Equal(!muda, MenuInGame.Pausado());
    }

    [Fact]
    public void The_sound_switch_works_everywhere_and_the_vibration_switch_only_on_phones()
    {
        using var driver = HudTests.NaCorrida();
        var opcoes = Opcoes.GetOpcoes();
        driver.Press(Key.Escape);
        Assert.Null(driver.FindControl("btVibrarOn"));
        // The button's name follows the present state, so after a click on `btSomOn` the same
        // switch is found as `btSomOff`.
        driver.Click("btSomOn");
        Assert.False(opcoes.GetAudio());
        driver.Click("btSomOff");
        Assert.True(opcoes.GetAudio());

        // The platform is changed in the middle of the pause, and one tick draws the menu again
        // with the vibration switch.
        Device.Kind = PlatformKind.Android;
        driver.Tick().Click("btVibrarOn");
        Assert.False(opcoes.GetVibrar());
        driver.Click("btVibrarOff");
        Assert.True(opcoes.GetVibrar());
    }

    [Fact]
    public void The_window_going_to_the_background_pauses_a_running_game_and_coming_back_resumes_nothing()
    {
        using var driver = HudTests.NaCorrida();
        driver.Host.SetPaused(true);
        driver.Tick();
        Assert.True(MenuInGame.Pausado());
        Assert.True(Audio.Paused);
        driver.Host.SetPaused(false);
        // Five ticks after the return give a wrong automatic resume time to show itself.
        driver.Tick(5);
        Assert.True(MenuInGame.Pausado());
        Assert.True(driver.Shows(Textos.GetTexto(TextosEnum.RETOMAR)));
    }

    [Fact]
    public void A_run_left_for_the_next_scene_while_paused_leaves_no_frozen_clock_behind()
    {
        // The score screen can send the player on while the run under it is paused (by the pad, or by the in-run
        // store closing); the loading scene's wait must still end and the menu come back, running.
        using var driver = HudTests.NaCorrida();
        driver.Click("btPause");
        Assert.True(MenuInGame.Pausado());

        // The scene is loaded directly, with no resume first, so the static pause state must be
        // cleared on the way.
        Scene.Load(TelaDePontos.CenaAnuncios);
        driver.Until(() => MenuPrincipal.GetInstance() is not null, 5);
        AssertRodando();
    }

    [Fact]
    public void The_window_going_to_the_background_under_a_tips_box_leaves_the_box_and_the_run_frozen()
    {
        using var driver = HudTests.NaCorrida(dicas: true);
        driver.Until(Dicas.TemDica, 20);
        string titulo = Dicas.temDicaBox!.textosDicas!.GetTitulo(Dicas.temDicaBox.codigo)!;
        // A tips box does not silence the audio, which sets it apart from the player's pause.
        Assert.False(Audio.Paused);

        driver.Host.SetPaused(true);
        driver.Tick();
        driver.Host.SetPaused(false);
        driver.Tick(30);
        Assert.True(Dicas.TemDica());
        // The two flags together show that the pause still belongs to the box and has not become
        // the player's own. A single Back then closes the box and resumes the run.
        Assert.True(MenuInGame.pausado && MenuInGame.pauseExterno);
        Assert.Equal(MenuInGame.EscalaPausada, Time.Scale);
        Assert.True(driver.Shows(titulo));

        driver.Press(Key.Escape);
        Assert.False(Dicas.TemDica());
        AssertRodando();
    }

    [Fact]
    public void A_new_players_first_run_shows_each_tip_once_and_a_second_run_shows_none()
    {
        using var driver = HudTests.NaCorrida(dicas: true);
        var pilot = new Pilot();
        driver.BeforeTick = pilot.Act;
        var mostradas = new List<CodigoDicas>();
        // Markers are remembered as objects, not by code, so each is listed once however many
        // ticks it shows, while a second marker showing the same code would appear as a repeat.
        var vistas = new HashSet<Dicas>();
        bool pauseMudo = true, legendaSumiuNoPause = false;
        void Observar()
        {
            foreach (var dica in Scene.FindComponents<Dicas>())
            {
                if (dica.mostrar && vistas.Add(dica)) mostradas.Add(dica.codigo);
            }
            // Gathered over all ticks: one tick with a tips box up and the audio paused, or with
            // `Pausado()` true, turns it false for good.
            if (Dicas.TemDica()) pauseMudo &= !Audio.Paused && !MenuInGame.Pausado();
        }
        for (int i = 0; i < 20 * Time.TicksPerSecond; i++)
        {
            driver.Tick();
            Observar();

            // A caption hides under the player's own pause, and its time stands still.
            if (!legendaSumiuNoPause && Scene.FindComponents<Dicas>().FirstOrDefault(d => d.mostrar && d.semPause) is { } legenda)
            {
                string texto = legenda.textosDicas!.GetTexto(legenda.codigo)!;
                Assert.True(driver.Shows(texto));
                // The pilot is taken off while the player's pause is tested, so that its input
                // cannot interfere, and put back after the resume.
                driver.BeforeTick = null;
                driver.Press(Key.Escape).Wait(5);
                // The caption must be out of sight yet still exist after a wait of 5, which shows
                // that its time did not run during the pause.
                legendaSumiuNoPause = !driver.Shows(texto) && legenda.Exists();
                driver.Press(Key.Escape);
                driver.BeforeTick = pilot.Act;
                Assert.True(driver.Shows(texto));
            }
        }

        Assert.Equal([CodigoDicas.DI001, CodigoDicas.DI002, CodigoDicas.DI005, CodigoDicas.DI003, CodigoDicas.DI004], mostradas);
        Assert.True(pauseMudo);
        Assert.True(legendaSumiuNoPause);
        // The record is the codes joined in the order shown, so it must match the list above, with
        // `DI005` before `DI003`.
        Assert.Equal("DI001DI002DI005DI003DI004", PlayerInfo.GetPlayerInfo().GetDicasRecebidas());

        // Straight into the next run, as the score screen's retry does.
        GameManager.SetTentarDeNovo(true);
        Scene.Load(GameScene.Name);
        driver.Tick();
        mostradas.Clear();
        for (int i = 0; i < 25 * Time.TicksPerSecond; i++)
        {
            driver.Tick();
            Observar();
        }
        Assert.Empty(mostradas);
        // Guards the empty list: a run that had stalled at the start would show no tips either.
        Assert.True(PlayerStatus.GetInstance()!.GetDistanciaPercorrida() > 100);
    }

    [Fact]
    public void With_tips_switched_off_the_markers_go_as_they_come_into_view_and_nothing_is_recorded()
    {
        using var driver = HudTests.NaCorrida();
        driver.BeforeTick = new Pilot().Act;
        driver.Wait(8);
        Assert.DoesNotContain(Scene.FindComponents<Dicas>(), dica => dica.mostrar);
        // A marker removed with tips off must not count as received, or the player would miss that
        // tip after switching tips on.
        Assert.Equal("", PlayerInfo.GetPlayerInfo().GetDicasRecebidas());
        Assert.True(MenuInGame.menuInGame!.Exists() && !MenuInGame.pausado);
    }

    [Fact]
    public void A_tip_that_comes_into_view_while_the_hero_lies_hit_waits_for_him_to_run_again()
    {
        using var driver = HudTests.NaCorrida(dicas: true);
        // The first tips box is closed so that its pause does not hold up the collision that
        // follows.
        driver.Until(Dicas.TemDica, 20).Press(Key.Escape);
        var status = PlayerStatus.GetInstance()!;
        var obstaculo = Scene.Create("Caixote");
        obstaculo.Tag = PlayerStatus.TagObstaculo;
        // The hit is started by hand with a tagged object, so the test need not steer the hero
        // into a real obstacle.
        status.StartRoutine(status.Colidiu(obstaculo));
        driver.Until(status.Morrendo, 2);

        var marca = Scene.Create("Dica");
        // Placed close to the hero so that only his state, not the distance, can hold the tip
        // back.
        marca.Position = status.Owner.Position + new Vector3(4, 1, 0);
        var dica = marca.Add(new Dicas { codigo = CodigoDicas.DI003, semPause = true });
        driver.Wait(1.5f);
        Assert.False(dica.mostrar);
        Assert.DoesNotContain("DI003", PlayerInfo.GetPlayerInfo().GetDicasRecebidas());

        TelaReviver.Instance!.ReviverComAd();
        // Both states have to end, the fall and the revival, before the tip may show and be
        // recorded.
        driver.Until(() => !status.Morrendo() && !status.GetRevivendo(), 5).Tick(2);
        Assert.True(dica.mostrar);
        Assert.Contains("DI003", PlayerInfo.GetPlayerInfo().GetDicasRecebidas());
    }

    [Fact]
    public void On_the_console_the_pad_alone_pauses_walks_the_menu_asks_before_quitting_and_resumes()
    {
        using var driver = new Driver(seed: 2, settings: """{ "tipoAndroid": "OUYA" }""").EnterMenu();
        // Tips are switched off before the run starts, so no tips box can take the pause or the
        // pad's focus.
        Opcoes.GetOpcoes().SetDicas(false);
        driver.Press(PadButton.LeftBumper, PadButton.RightBumper);
        driver.Until(() => PlayerStatus.GetInstance()?.Owner.Get<PlayerHUD>() is not null, 20).Wait(1);

        driver.Press(PadButton.Start).Tick(2);
        Assert.True(MenuInGame.Pausado());
        Assert.Equal("btContinuarPartida", Gui.FocusedName);
        // One step down from the continue button reaches the quit button, and the question that
        // appears confirms it.
        driver.Press(PadButton.Down).Press(PadButton.South).Tick(2);
        Assert.True(driver.Shows(Textos.GetTexto(TextosEnum.FR014)));

        // Back takes the question away and leaves the pause; the start button goes on with the run.
        driver.Press(PadButton.East).Tick(2);
        Assert.False(driver.Shows(Textos.GetTexto(TextosEnum.FR014)));
        Assert.True(MenuInGame.Pausado());
        driver.Press(PadButton.Start).Tick(2);
        AssertRodando();
    }
}

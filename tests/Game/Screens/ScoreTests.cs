/*
 * Checks the score screen after a run: its pages, its exits, and the coins and camel experience it
 * pays. Tests set the career totals and the camel's ride first, because the screen works out its
 * pages when the run ends; falling and giving up then returns the screen. Its page counter holds
 * the new pages still unseen, and retry and menu wait until it is zero and the camel's bar has
 * finished. The profile, the camel and the scene name are static state, read back to confirm what
 * was paid and where the player went.
 */
namespace Zorvalind.Tests.Game.Screens;

/// <summary>The score screen at the end of a run, played through its buttons: its pages, the way out, what it pays.</summary>
public class ScoreTests
{
    private const string Avancar = ">>", Voltar = "<<", Menu = "btMenu", DeNovo = "btJogarDeNovo";

    /// <summary>
    /// Falls back to the default camel while the static instance is null.
    /// </summary>
    private static CameloBlindado Camelo => CameloBlindado.cameloBlindado ?? CameloBlindado.GetPadrao();

    /// <summary>A run that reaches four career achievements and rode the armoured camel so far.</summary>
    private static FimDeCorrida Corrida(int passeio = 1000)
    {
        var fim = new FimDeCorrida();
        (FimDeCorrida.Perfil.moedasTotais, FimDeCorrida.Perfil.distanciaTotal) = (25_000, 60_000);
        // The ride is held apart from the experience until the run ends, when it is added to it
        // and set back to zero.
        Camelo.SetDistanciaCorrida(passeio);
        return fim;
    }

    [Fact]
    public void Every_new_page_must_be_seen_before_retry_and_menu_and_then_the_arrows_go_both_ways()
    {
        using var fim = Corrida();
        var tela = fim.Cair().Desistir();
        // Two pages are new, the achievements and the camel, so the counter starts at 2 on the
        // scores page and drops by one for each page opened.
        Assert.Equal((2, TelasFimDeJogo.PLACARES), (tela.iTelas, tela.telaAtiva));
        Assert.True(FimDeCorrida.Mostra("Game Over"));
        Assert.All((string[])[Voltar, Menu, DeNovo], static nome => Assert.Null(FimDeCorrida.Controle(nome)));

        fim.Clicar(Avancar);
        Assert.Equal((1, TelasFimDeJogo.CONQUISTAS), (tela.iTelas, tela.telaAtiva));
        Assert.Null(FimDeCorrida.Controle(Voltar));

        // The camel's page: its bar climbs at half the ride a second, and retry and menu wait for it. Stepping
        // away and back meanwhile does not start a second climb.
        fim.Clicar(Avancar);
        Assert.Equal((0, TelasFimDeJogo.CAMELO_BLINDADO), (tela.iTelas, tela.telaAtiva));
        fim.Clicar(Voltar).Clicar(Avancar);
        int ticks = 11;
        // The loop ends when the bar's climb does; the five-second limit keeps a climb that never
        // ends from hanging the test, and the range check below then fails.
        for (; !tela.animouProgresso && ticks < 5 * Time.TicksPerSecond; ticks++)
        {
            Assert.Null(FimDeCorrida.Controle(DeNovo));
            fim.Tick();
        }
        Assert.InRange(ticks / (float)Time.TicksPerSecond, 2.25f, 2.45f);
        Assert.InRange(tela.experienciaCamelo, 900, 999);
        Assert.NotNull(FimDeCorrida.Controle(DeNovo));
        Assert.Null(FimDeCorrida.Controle(Avancar));

        fim.Clicar(Voltar);
        Assert.Equal(TelasFimDeJogo.CONQUISTAS, tela.telaAtiva);
        fim.Clicar(Voltar);
        Assert.Equal(TelasFimDeJogo.PLACARES, tela.telaAtiva);
        Assert.Null(FimDeCorrida.Controle(Voltar));
        fim.Clicar(Avancar).Clicar(Avancar);
        Assert.Equal(TelasFimDeJogo.CAMELO_BLINDADO, tela.telaAtiva);
        // Returning to a page whose climb is over must not start it again, so the way out stays
        // open.
        Assert.False(tela.AnimandoProgressoDoCamelo());
        Assert.NotNull(FimDeCorrida.Controle(Menu));
    }

    [Fact]
    public void With_a_gamepad_jump_steps_through_the_new_pages_the_stick_scrolls_and_the_face_buttons_leave()
    {
        using var fim = Corrida();
        GameInfo.utilizandoGamepad = true;
        fim.Cair().Esperar(1.1f).Apertar(PadButton.East);
        // East does not give up on the revive screen, so the run is ended below by a direct call.
        Assert.True(fim.Status.Morrendo());
        fim.Tela.CancelarReviver();
        var pontos = fim.Esperar(1.2f).Pontos!;
        Assert.True(pontos.mostrarInterface);
        // With a gamepad in use none of these controls is drawn, and the pages and exits answer to
        // the pad alone.
        Assert.All((string[])[Avancar, Voltar, Menu, DeNovo], static nome => Assert.Null(FimDeCorrida.Controle(nome)));

        // "Back" and retry wait until every new page has been seen.
        fim.Apertar(PadButton.West).Apertar(PadButton.East).Apertar(PadButton.South);
        // Only the South press counted: it opened the second page, while West and East left the
        // scene as it was.
        Assert.Equal((TelasFimDeJogo.CONQUISTAS, "Pista"), (pontos.telaAtiva, Scene.Name));
        InputFeed.SetStick(new Vector2(0, -1));
        fim.Tick(5);
        // The stick keeps its value until it is set again, so it is centred before the next steps.
        // Five frames scroll the list by about 50.
        InputFeed.SetStick(Vector2.Zero);
        Assert.InRange(pontos.rolagem.posicao.Y, 40, 60);

        // South opens the last page, and the wait outlasts the camel's climb, which would
        // otherwise hold back the exit by West below.
        fim.Apertar(PadButton.South).Esperar(2.5f);
        Assert.Equal((0, TelasFimDeJogo.CAMELO_BLINDADO), (pontos.iTelas, pontos.telaAtiva));
        // There is no page after the camel's, so the right bumper changes nothing.
        fim.Apertar(PadButton.RightBumper);
        Assert.Equal(TelasFimDeJogo.CAMELO_BLINDADO, pontos.telaAtiva);
        fim.Apertar(PadButton.LeftBumper);
        Assert.Equal(TelasFimDeJogo.CONQUISTAS, pontos.telaAtiva);
        fim.Apertar(PadButton.West);
        Assert.Equal((FimDeCorrida.Anuncios, true), (Scene.Name, GameManager.tentarDeNovo));
    }

    [Theory]
    [InlineData(DeNovo, true)]
    [InlineData(Menu, false)]
    public void Retry_and_menu_both_leave_through_the_advert_scene_and_only_retry_asks_for_a_run_at_once(string botao, bool deNovo)
    {
        using var fim = new FimDeCorrida();
        var tela = fim.Cair().Desistir();
        // This run earned no achievement and had no ride, so there is nothing new to see and both
        // exits work at once.
        Assert.Equal(0, tela.iTelas);
        Assert.True(fim.Anuncio.podeMostrarOcioso);

        fim.Clicar(botao);
        Assert.Equal(FimDeCorrida.Anuncios, Scene.Name);
        Assert.Equal(deNovo, GameManager.tentarDeNovo);
        Assert.Equal(!deNovo, fim.Anuncio.podeMostrarOcioso);
    }

    [Fact]
    public void Achievement_coins_are_paid_once_and_the_saved_wallet_holds_them_once()
    {
        using var fim = new FimDeCorrida();
        (FimDeCorrida.Perfil.moedas, FimDeCorrida.Perfil.moedasTotais) = (50, 1990);
        // The status takes over the 50 coins from the profile here, before the run adds its own.
        fim.Status.CarregarDados();
        for (int i = 0; i < 20; i++) fim.Status.AddMoeda();
        var primeira = fim.Cair().Desistir();
        Assert.Equal(["C004"], primeira.conquistas!.Select(static c => c.codigo));
        // 50 coins + 20 collected + 100 for the achievement = 170, and the career total goes from
        // 1990 to 2010.
        Assert.Equal((100, 170), (primeira.recompensa, FimDeCorrida.Perfil.moedas));

        fim.NovaCorrida();
        for (int i = 0; i < 10; i++) fim.Status.AddMoeda();
        var segunda = fim.Cair().Desistir();
        Assert.Null(segunda.conquistas);
        Assert.Equal((0, TelasFimDeJogo.PLACARES), (segunda.iTelas, segunda.telaAtiva));
        // 170 + 10 = 180: the achievement earned in the first run is neither listed nor paid
        // again.
        Assert.Equal(180, FimDeCorrida.Perfil.moedas);

        // Dropping the static instance makes the next call read the profile from what was saved.
        PlayerInfo.playerInfo = null;
        var salvo = PlayerInfo.GetPlayerInfo();
        Assert.Equal(180, salvo.moedas);
        // Splitting on the code gives two pieces only if it is stored exactly once.
        Assert.Equal(2, salvo.conquistas!.Split("C004").Length);
    }

    /// <summary>
    /// A ride ending exactly on 2400 leaves the real level at 1 while the bar already shows 2; one
    /// metre more raises both. In the last row 1,012,000 + 600 passes the final threshold, and the
    /// bar stops at the top level instead of using up the ride.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2400, 1, 2, 2400)]
    [InlineData(1, 0, 2401, 2, 2, 2400)]
    [InlineData(1, 0, 10_000, 3, 3, 9000)]
    [InlineData(14, 1_012_000, 600, 15, 15, 1_012_500)]
    public void The_ride_raises_the_camel_only_past_each_threshold_while_the_bar_levels_up_on_reaching_it(int nivel, int experiencia, int passeio, int nivelFinal, int nivelMostrado, float mostradaMinima)
    {
        // The totals are zeroed next so that no achievements page comes up and a single step
        // forward reaches the camel.
        using var fim = Corrida(passeio);
        (FimDeCorrida.Perfil.moedasTotais, FimDeCorrida.Perfil.distanciaTotal) = (0, 0);
        for (int n = Camelo.GetNivel(); n < nivel; n++) Camelo.SubirNivel();
        // Adds only the difference, so the camel starts on the row's experience whatever it held
        // after the level-ups.
        Camelo.AddExperiencia(experiencia - Camelo.GetExperiencia());

        var tela = fim.Cair().Desistir();
        Assert.Equal((nivelFinal, experiencia + passeio, 0), (Camelo.GetNivel(), Camelo.GetExperiencia(), Camelo.GetDistanciaCorrida()));
        fim.Clicar(Avancar).Esperar(2.5f);
        Assert.True(tela.animouProgresso);
        Assert.Equal(nivelMostrado, tela.nvCamelo);
        // The bar stops at the top level, or when the ride is used up, never beyond it.
        Assert.InRange(tela.experienciaCamelo, mostradaMinima, experiencia + passeio + 0.01f);
        Assert.Equal(nivelMostrado == 15, FimDeCorrida.Mostra("reached the maximum level!"));
    }

    [Fact]
    public void A_ride_of_one_metre_ends_its_animation_and_a_camel_at_the_top_level_has_no_page()
    {
        using (var fim = Corrida(1))
        {
            (FimDeCorrida.Perfil.moedasTotais, FimDeCorrida.Perfil.distanciaTotal) = (0, 0);
            var tela = fim.Cair().Desistir();
            fim.Clicar(Avancar).Esperar(0.55f);
            Assert.True(tela.animouProgresso);
            // Even the shortest ride has to finish its climb and show its full metre, or retry and
            // menu would stay blocked.
            Assert.Equal(1, tela.experienciaCamelo);
        }

        using (var fim = Corrida(700))
        {
            for (int n = Camelo.GetNivel(); n < ExperienciaCamelo.NivelMaximo(); n++) Camelo.SubirNivel();
            int antes = Camelo.GetExperiencia();
            var tela = fim.Cair().Desistir();
            Assert.False(tela.temProgressoCamelo);
            // At the top level the ride adds no experience but is still cleared, so it cannot
            // carry over into the next run.
            Assert.Equal((antes, 0), (Camelo.GetExperiencia(), Camelo.GetDistanciaCorrida()));
            fim.Clicar(Avancar);
            Assert.Equal((0, TelasFimDeJogo.CONQUISTAS), (tela.iTelas, tela.telaAtiva));
            Assert.Null(FimDeCorrida.Controle(Avancar));
        }
    }

    [Fact]
    public void The_achievements_list_scrolls_by_wheel_and_by_drag_and_glides_on_after_the_drag()
    {
        using var fim = Corrida();
        var tela = fim.Cair().Desistir();
        fim.Clicar(Avancar);
        // Taken while the list is at its top and then kept as a fixed point on the screen for the
        // wheel and the drag.
        var linha = Gui.Marks.First(static m => m.Text == "young collector").Area.Center;

        fim.Roda(linha, -1);
        Assert.Equal(70, tela.rolagem.posicao.Y, 0.01f);
        fim.Roda(linha, 1).Tick();
        Assert.Equal(0, tela.rolagem.posicao.Y, 0.01f);

        fim.Arrastar(linha, linha - new Vector2(0, 90), 6);
        float solto = tela.rolagem.posicao.Y;
        Assert.InRange(solto, 80, 180);
        fim.Tick(20);
        Assert.True(tela.rolagem.posicao.Y > solto, "the list should glide on after the drag");
        fim.Tick(200);
        // Four rows of 120 in a view 300 high leave 180 to scroll, which the glide must not pass.
        Assert.InRange(tela.rolagem.posicao.Y, solto, 4 * 120 - 300);
    }
}

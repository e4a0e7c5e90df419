/*
 * Plays the revive screen from the fall to either a revival or the end of the run. Each test
 * builds a run, makes the player fall and lets simulated time pass. The distance bar fills for one
 * second, and then the box with the buttons appears and its five-second countdown starts. Tests
 * act through the buttons, or call the screen directly where a button is absent or disabled, and
 * then read the player's status, the profile and the screen. Some set static flags for a pause, a
 * video or an open store, which hold until they are set back.
 */
namespace Zorvalind.Tests.Game.Screens;

/// <summary>The revive screen, played through its buttons: what each way out costs, and the bar towards the troll.</summary>
public class ReviveTests
{
    /// <summary>
    /// Control names used to find the buttons, so they have to match the screen's own names letter
    /// for letter.
    /// </summary>
    private const string Esmeralda = "btReviverEsmeralda", Video = "btReviverVideo", Loja = "btAdquirirEsmeradals", Cancelar = "btCancelar";

    /// <summary>
    /// The price doubles with each revival inside one run: 7 emeralds pay 1, 2 and 4, leaving 6, 4
    /// and 0, and the next price is 8.
    /// </summary>
    [Fact]
    public void Revives_bought_with_emeralds_cost_one_two_and_four_and_then_the_button_gives_up()
    {
        using var fim = new FimDeCorrida().ComEsmeraldas(7);

        foreach (var (preco, resta) in (ReadOnlySpan<(int, int)>)[(1, 6), (2, 4), (4, 0)])
        {
            // Half a second after the fall the button is still missing; at 1.1 seconds the box is
            // up and offers it.
            fim.Cair().Esperar(0.5f);
            Assert.Null(FimDeCorrida.Controle(Esmeralda));
            fim.Esperar(0.6f);
            Assert.True(FimDeCorrida.Mostra($"Spend  {preco}  emeralds"), string.Join(" | ", FimDeCorrida.Textos));

            fim.Clicar(Esmeralda).Esperar(4.5f);
            Assert.Equal(resta, fim.Status.GetEsmeraldas());
            Assert.False(fim.Status.Morrendo() || fim.Status.Revivendo() || fim.Status.EstaMorto());
            Assert.False(fim.Tela.Owner.ActiveSelf);
        }

        // Eight emeralds are more than he has: the button is there but cannot be pressed.
        fim.Cair().Esperar(1.1f);
        Assert.True(FimDeCorrida.Mostra("Spend  8  emeralds"));
        Assert.Null(FimDeCorrida.Controle(Esmeralda));
        // Calling the method directly goes past the disabled button, so the method itself has to
        // refuse when the emeralds don't cover the price.
        fim.Tela.ReviverComEsmeralda();
        fim.Tick();
        Assert.True(fim.Status.Morrendo());

        fim.Clicar(Cancelar).Tick(2);
        Assert.True(fim.Status.EstaMorto());
        Assert.Equal(0, FimDeCorrida.Perfil.esmeraldas);
    }

    [Fact]
    public void A_video_watched_to_the_end_revives_for_nothing_and_the_next_video_is_not_ready_at_once()
    {
        using var fim = new FimDeCorrida().ComEsmeraldas(3);
        fim.Esperar(10).Cair().Esperar(1.1f);
        Assert.True(FimDeCorrida.Mostra("Watch Ads"));

        fim.Clicar(Video).Tick();
        Assert.True(fim.Status.Revivendo());
        Assert.False(fim.Anuncio.TemRecompensa(TipoAnuncioRewarded.REVIVER));
        fim.Esperar(4.5f);
        Assert.False(fim.Status.Morrendo() || fim.Status.EstaMorto());
        // The video leaves all 3 emeralds and does not raise the price, which is still 1.
        Assert.Equal((3, 1), (fim.Status.GetEsmeraldas(), fim.Status.GetCustoParaSalvar()));

        // The simulated videos come ten seconds apart.
        fim.Cair().Esperar(1.1f);
        // Only about 5.6 seconds have passed since the video, less than the ten between two of
        // them, so its button is absent while the emerald one is there.
        Assert.Null(FimDeCorrida.Controle(Video));
        Assert.NotNull(FimDeCorrida.Controle(Esmeralda));
    }

    [Fact]
    public void The_countdown_runs_five_seconds_from_the_box_stands_still_during_a_video_and_its_end_ends_the_run()
    {
        using var fim = new FimDeCorrida();
        fim.Cair().Esperar(1.05f);
        Assert.True(fim.Tela.boxReviver!.ActiveSelf);
        fim.Esperar(2);
        float antes = fim.Tela.GetBarProgress();
        // Two of the five seconds give 2 / 5 = 0.4; the margin covers the few frames the box was
        // already up.
        Assert.InRange(antes, 0.38f, 0.42f);

        // While this static flag is set the countdown must not move at all, hence the exact
        // comparison below. It is cleared before the remaining time is played, or the run would
        // not end.
        AnunciosHelper.assistindoAd = true;
        fim.Esperar(3);
        Assert.Equal(antes, fim.Tela.GetBarProgress());
        AnunciosHelper.assistindoAd = false;

        // 2 + 2.9 seconds bring the bar to about 0.98 with the player still dying; the next 0.2
        // seconds pass the fifth second and end the run.
        fim.Esperar(2.9f);
        Assert.InRange(fim.Tela.GetBarProgress(), 0.97f, 1);
        Assert.True(fim.Status.Morrendo());
        fim.Esperar(0.2f);
        Assert.True(fim.Status.EstaMorto());
        Assert.False(fim.Tela.Owner.ActiveSelf);
        Assert.NotNull(fim.Pontos);
    }

    [Fact]
    public void Giving_up_is_refused_while_the_player_has_paused_and_otherwise_ends_the_run_at_once()
    {
        using var fim = new FimDeCorrida().ComEsmeraldas(5);
        fim.Cair().Esperar(1.1f);

        MenuInGame.pausado = true;
        fim.Tick();
        Assert.Null(FimDeCorrida.Controle(Cancelar));
        // The direct call checks that the refusal sits in the method too, not only in the missing
        // button.
        fim.Tela.CancelarReviver();
        fim.Tick();
        Assert.True(fim.Status.Morrendo());
        MenuInGame.pausado = false;

        // A frame has to pass after the pause ends before the button can be found and clicked.
        fim.Tick().Clicar(Cancelar).Tick();
        Assert.True(fim.Status.EstaMorto());
        Assert.Equal(5, FimDeCorrida.Perfil.esmeraldas);
    }

    [Fact]
    public void The_emerald_shop_button_is_offered_beside_a_revive_the_player_can_pay()
    {
        using var fim = new FimDeCorrida().ComEsmeraldas(5);
        fim.Cair().Esperar(1.1f);

        Assert.True(FimDeCorrida.Mostra("Get emeralds"));
        Assert.NotNull(FimDeCorrida.Controle(Loja));
        Assert.NotNull(FimDeCorrida.Controle(Esmeralda));
    }

    [Fact]
    public void Opening_the_store_restarts_the_countdown_and_emeralds_bought_there_enable_the_button_at_once()
    {
        using var fim = new FimDeCorrida();
        fim.Cair().Esperar(3);
        Assert.True(fim.Tela.GetBarProgress() > 0.3f);

        fim.Tela.AbrirLoja();
        // The test sets the open flag itself; the screen reacts to it on the next frame by hiding,
        // blocking its buttons and setting the countdown back to the start.
        MenuLoja.lojaAberta = true;
        fim.Tick();
        Assert.Equal(MenuLoja.TIPO_ESMERALDAS, MenuLoja.tipoItens);
        Assert.InRange(fim.Tela.GetBarProgress(), 0, 0.01f);
        Assert.Equal(0, fim.Tela.canvasGroup!.Opacity);
        Assert.False(fim.Tela.btCancelar!.Interactable);
        Assert.False(fim.Tela.btReviverEsmeralda!.Interactable);

        FimDeCorrida.Perfil.AddEsmeraldas(10);
        // The status has to reload from the profile before the screen can see the 10 new emeralds.
        // The button is then enabled while the store is still open.
        fim.Status.CarregarDados();
        fim.Tick();
        Assert.True(fim.Tela.btReviverEsmeralda.Interactable);

        MenuLoja.lojaAberta = false;
        fim.Tick();
        Assert.Equal(1, fim.Tela.canvasGroup.Opacity);
        fim.Clicar("btReviverEsmeralda").Esperar(4.5f);
        // One emerald of the 10 pays for the first revival of this run.
        Assert.Equal(9, fim.Status.GetEsmeraldas());
    }

    /// <summary>
    /// The bar's full length is 10000 m: 2900 m fills 0.29 of it, and 12000 m stops at 1.
    /// </summary>
    [Theory]
    [InlineData(2900, 0.29f)]
    [InlineData(12000, 1)]
    public void The_bar_fills_to_the_run_share_of_the_troll_distance_in_one_second_with_the_milestones_coloured(float distancia, float parte)
    {
        using var fim = new FimDeCorrida();
        FimDeCorrida.Perfil.maxDistancia = 5000;
        fim.Corrida.Jogador.Position = new Vector3(distancia, 1, 0);
        var barra = fim.Tela.barraProgressaoNivel!;

        fim.Cair().Esperar(0.5f);
        Assert.InRange(barra.barraFill!.FillAmount, parte * 0.45f, parte * 0.55f);
        Assert.False(fim.Tela.boxReviver!.ActiveSelf);
        fim.Esperar(0.55f);
        Assert.Equal(parte, barra.barraFill.FillAmount, 0.001f);
        Assert.True(fim.Tela.boxReviver.ActiveSelf);

        var cinza = new Color(0.3f, 0.3f, 0.3f, 1);
        // At 2900 m the run has passed the marks at 0.14 and 0.28, which turn white. The record of
        // 5000 m is half the bar, so the mark at 0.375 was reached before but not in this run and
        // is grey. Those from 0.52 on are black.
        Color[] esperadas = distancia < 10000
            ? [Color.White, Color.White, cinza, Color.Black, Color.Black, Color.Black, Color.Black]
            : [.. Enumerable.Repeat(Color.White, 7)];
        Assert.Equal(esperadas, barra.icones[1..].Select(static i => i!.icone!.Color));

        // Each milestone stands over its stage's share of the bar; the start stays where it was put.
        float largura = barra.barra!.Area.Width;
        float[] marcos = [0.14f, 0.28f, 0.375f, 0.52f, 0.71f, 0.8f, 1];
        Assert.Equal(marcos.Select(m => m * largura), barra.icones[1..].Select(static i => i!.rect!.Area.Center.X), new Tolerancia(0.01f));
        Assert.Equal(Color.White, barra.icones[0]!.icone!.Color);
    }

    private sealed class Tolerancia(float margem) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= margem;

        /// <summary>
        /// Values that compare equal must share a hash code, and with a margin only a constant can
        /// promise that.
        /// </summary>
        public int GetHashCode(float valor) => 0;
    }
}

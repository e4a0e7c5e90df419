/*
 * Checks the facade for adverts: the simulated one made when no provider is given, and the idle
 * countdown that ends in an interstitial of a given provider. Provedor records what was shown and
 * keeps the closing callback, so a test decides when the advert closes. Each test opens a Jogo,
 * creates the facade through AnunciosHelper.Criar and moves time with jogo.Tick. Waits are written
 * in seconds times Time.TicksPerSecond, with a tick more or less where the moment of change
 * matters.
 */
namespace Zorvalind.Tests.Game.Profile;

public class AnunciosTests
{
    /// <summary>A provider whose interstitials are always ready and close when told.</summary>
    internal sealed class Provedor : IProvedorDeAnuncios
    {
        public List<TipoAnuncioInterstitial> Mostrados { get; } = [];
        /// <summary>
        /// Holds the callback of the latest interstitial; calling it plays the part of the user
        /// closing the advert.
        /// </summary>
        public Action? Fechar { get; private set; }
        public void RequestInterstitial(TipoAnuncioInterstitial tipo) { }
        public bool TemInterstitial(TipoAnuncioInterstitial tipo) => true;

        public void ShowInterstitial(TipoAnuncioInterstitial tipo, Action aoFechar)
        {
            Mostrados.Add(tipo);
            Fechar = aoFechar;
        }

        public void RequestRewarded(TipoAnuncioRewarded tipo) { }
        public bool TemRewarded(TipoAnuncioRewarded tipo) => true;
        /// <summary>
        /// Unlike the interstitial, this closes within the call and reports the reward as earned.
        /// </summary>
        public void ShowRewarded(TipoAnuncioRewarded tipo, Action<bool> aoFechar) => aoFechar(true);
    }

    [Fact]
    public void The_simulated_revive_video_pays_at_once_and_is_offered_again_after_ten_seconds()
    {
        using var jogo = new Jogo();
        // Without a provider, the facade created is the simulating proxy.
        var anuncios = AnunciosHelper.Criar();
        int fechados = 0;
        anuncios.AoFecharRewarded += () => fechados++;

        Assert.IsType<AnunciosHelperEditorProxy>(anuncios);
        Assert.Same(anuncios, AnunciosHelper.GetInstance());
        Assert.False(anuncios.TemAnuncio(TipoAnuncioInterstitial.GAME_OVER));
        jogo.Tick(10 * Time.TicksPerSecond);
        Assert.True(anuncios.TemRewarded(TipoAnuncioRewarded.REVIVER));
        anuncios.ShowRewarded(TipoAnuncioRewarded.REVIVER);
        // The close event has already come by the time ShowRewarded returns, with no tick between.
        Assert.Equal(1, fechados);
        Assert.True(anuncios.TemRecompensa(TipoAnuncioRewarded.REVIVER));
        // The reward stays available until it is consumed, and from then on the same question gets
        // no.
        anuncios.ConsumirRecompensa();
        Assert.False(anuncios.TemRecompensa(TipoAnuncioRewarded.REVIVER));

        // One tick short of ten seconds the revive video is still held back, and two ticks later
        // it is offered. The wait belongs to that kind alone, as the menu's coins are offered
        // meanwhile.
        jogo.Tick(10 * Time.TicksPerSecond - 1);
        Assert.False(anuncios.TemRewarded(TipoAnuncioRewarded.REVIVER));
        Assert.True(anuncios.TemRewarded(TipoAnuncioRewarded.MOEDAS_MENU));
        jogo.Tick(2);
        Assert.True(anuncios.TemRewarded(TipoAnuncioRewarded.REVIVER));
        Assert.Contains("Criado proxy da classe AnunciosHelper", jogo.Linhas);
    }

    [Fact]
    public void Switched_off_no_rewarded_video_is_offered_and_a_second_facade_removes_itself()
    {
        using var jogo = new Jogo();
        // Answers "false" for the one key and null, meaning no setting, for all others.
        Configuracoes.Fonte = static chave => chave == AnunciosHelperEditorProxy.ChaveRewardedsProntos ? "false" : null;
        var anuncios = AnunciosHelper.Criar();
        var segundo = Scene.Create("Outro").Add(new AnunciosHelperEditorProxy());
        // The second facade is gone after this tick, and GetInstance still returns the first.
        jogo.Tick();

        Assert.All(Enum.GetValues<TipoAnuncioRewarded>(), tipo => Assert.False(anuncios.TemRewarded(tipo)));
        Assert.Same(anuncios, AnunciosHelper.GetInstance());
        Assert.False(segundo.Exists());
    }

    /// <summary>
    /// German has no text of its own here and gets the English one. The Spanish notice ends in a
    /// space, which the exact comparison requires.
    /// </summary>
    [Theory]
    [InlineData("en", "Displaying Ads in 3 seconds...\nTap the screen to skip.", "Displaying Ads now.")]
    [InlineData("pt", "Mostrando anúncios em: 3\nToque na tela para cancelar.", "Mostrando anúncio agora.")]
    [InlineData("es", "Mostrando anuncio en 3 segundos...\nToque la pantalla para cancelar. ", "Mostrando anuncio ahora.")]
    [InlineData("de", "Displaying Ads in 3 seconds...\nTap the screen to skip.", "Displaying Ads now.")]
    public void The_idle_countdown_warns_for_three_seconds_then_shows_the_idle_interstitial(string lingua, string aviso, string agora)
    {
        using var jogo = new Jogo(lingua);
        var provedor = new Provedor();
        var anuncios = AnunciosHelper.Criar(provedor);
        anuncios.msgOcioso = Scene.Create("Aviso").SetActive(false);
        // The tests turn on both switches, the tracking of idleness and the permission to show,
        // before they start counting.
        anuncios.ToggleAcompanharOciosidade(true);
        anuncios.PodeMostrarOcioso(true);
        int fechados = 0;
        anuncios.AoFecharAnuncio += () => fechados++;

        // The notice comes at twelve idle seconds: not yet after 719 ticks, but there after 721.
        jogo.Tick(12 * Time.TicksPerSecond - 1);
        Assert.False(anuncios.MostrandoAvisoDoAdOcioso());
        jogo.Tick(2);
        Assert.True(anuncios.MostrandoAvisoDoAdOcioso());
        Assert.Equal(aviso, anuncios.lbMsgOcioso);
        jogo.Tick(Time.TicksPerSecond);
        // The digit 3 occurs only once in each notice, so replacing it gives the text expected a
        // second later.
        Assert.StartsWith(aviso.Replace('3', '2'), anuncios.lbMsgOcioso, StringComparison.Ordinal);
        jogo.Tick(Time.TicksPerSecond);
        Assert.StartsWith(aviso.Replace('3', '1'), anuncios.lbMsgOcioso, StringComparison.Ordinal);
        Assert.Empty(provedor.Mostrados);
        // The third second of the warning is over, fifteen idle seconds in all, and only now is
        // the interstitial shown.
        jogo.Tick(Time.TicksPerSecond);

        Assert.Equal([TipoAnuncioInterstitial.OCIOSO], provedor.Mostrados);
        Assert.Equal(agora, anuncios.lbMsgOcioso);
        provedor.Fechar!();
        Assert.Equal(1, fechados);

        // Once an interstitial was shown, the countdown stays off.
        jogo.Tick(30 * Time.TicksPerSecond);
        Assert.Single(provedor.Mostrados);
    }

    [Fact]
    public void A_key_hides_the_notice_and_starts_the_count_again_and_busy_game_services_hold_it()
    {
        using var jogo = new Jogo();
        var provedor = new Provedor();
        var anuncios = AnunciosHelper.Criar(provedor);
        anuncios.msgOcioso = Scene.Create("Aviso").SetActive(false);
        anuncios.ToggleAcompanharOciosidade(true);
        anuncios.PodeMostrarOcioso(true);

        // Thirteen seconds is one past the start of the notice and two before the advert, so the
        // key arrives in the middle of the warning.
        jogo.Tick(13 * Time.TicksPerSecond);
        Assert.True(anuncios.MostrandoAvisoDoAdOcioso());
        // Held for a single tick and then released, the key both takes the notice away and sets
        // the idle time back to 0.
        InputFeed.SetKey(Key.A, true);
        jogo.Tick();
        InputFeed.SetKey(Key.A, false);
        Assert.False(anuncios.MostrandoAvisoDoAdOcioso());
        Assert.Equal(0, anuncios.tempoOcioso);

        PlataformasSociais.conectando = true;
        // Twenty seconds would be enough for the twelve of waiting and the three of warning, so
        // only the connecting flag can explain that nothing was shown.
        jogo.Tick(20 * Time.TicksPerSecond);
        Assert.Empty(provedor.Mostrados);
    }
}

/*
 * Checks that spawning the idle notice puts its card, hidden at first, into the advert facade, and
 * that the card shows the facade's countdown once the player has been idle.
 */
using Zorvalind.Tests.Game.Profile;

namespace Zorvalind.Tests.Content;

public class IdleAdNoticeTests
{
    [Fact]
    public void The_scene_hands_its_card_to_the_advert_facade_and_the_card_shows_the_countdown()
    {
        using var jogo = new Jogo();
        var anuncios = AnunciosHelper.Criar(new AnunciosTests.Provedor());
        var aviso = Scene.Spawn(IdleAdNotice.Template());
        jogo.Tick();
        var cartao = aviso.Find("msgOcioso")!;
        Assert.Same(cartao, anuncios.msgOcioso);
        Assert.False(cartao.ActiveSelf);

        anuncios.ToggleAcompanharOciosidade(true);
        anuncios.PodeMostrarOcioso(true);
        // Thirteen seconds of ticks pass without input, by which time the countdown must be
        // showing.
        jogo.Tick(13 * Time.TicksPerSecond);

        Assert.True(anuncios.MostrandoAvisoDoAdOcioso());
        Assert.Equal(anuncios.lbMsgOcioso, cartao.Find("lbMsgOcioso")!.Get<TextWidget>()!.Text);
        Assert.StartsWith("Displaying Ads in", anuncios.lbMsgOcioso, StringComparison.Ordinal);
    }
}

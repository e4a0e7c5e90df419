/*
 * Runs the offers of coins and emeralds for watching a video, from the press to the payout. A
 * press stores its time, subscribes FechouVideo and shows the video; when that closes, the handler
 * unsubscribes and either raises completouRewardedAd or asks for new videos. The next drawing pass
 * that gets that far sees the flag, delivers the reward through the store, consumes it and
 * requests another video. Each pass also decides whether the menu's buttons show and, while the
 * panel is open, whether an offer has its button or a line saying why not.
 */
using System.Globalization;

namespace Zorvalind.Game;

// The panel of free coins and emeralds: a video each, then a minute's wait before the next. The times are written so
// that any culture reads them back, and one that cannot be read means no wait.
public partial class GUIMenuPrincipal
{
    public SceneObject? btItensGratis;
    public SceneObject? panelItensGratis;
    public TextWidget? lbItensGratis;
    public TextWidget? lbObterAgora;
    public TextWidget? lbJanelaItensGratis;
    public SceneObject? btVerAdsMoedas;
    public TextWidget? lbQtdMoedas;
    public TextWidget? lbMoedasGratis;
    public TextWidget? lbVerAdsPorMoedas;
    public TextWidget? lbFeedBackMoedasGratis;
    public SceneObject? btVerAdsEsmeraldas;
    public TextWidget? lbQtdEsmeraldas;
    public TextWidget? lbEsmeraldasGratis;
    public TextWidget? lbVerAdsPorEsmeraldas;
    public TextWidget? lbFeedBackEsmeraldasGratis;
    public TextWidget? lbQuittingMsg;

    public void AbrirLojaItensGratis()
    {
        // With this flag up, OnFrame ignores the menu's own input and the drawing pass keeps the
        // buttons for the board and the free items hidden.
        subMenuAberto = true;
        Escrever(lbJanelaItensGratis, Textos.GetInstance().GetTexto(TextosEnum.ITENS_GRATIS));
        panelItensGratis?.SetActive(true);
        btItensGratis?.SetActive(false);
    }

    public void FecharLojaItensGratis()
    {
        subMenuAberto = false;
        panelItensGratis?.SetActive(false);
        btItensGratis?.SetActive(true);
    }

    public void AbrirTabuleiro()
    {
        // While the exit question is open the board stays closed, so the two never compete for the
        // same press.
        if (!msgDeSair) AbrirSubMenu(TabuleiroItemGratis);
    }

    public void VerAdsMoedasMenu() => VerAds(btVerAdsMoedas, ChaveHoraMoedas, TipoAnuncioRewarded.MOEDAS_MENU);

    public void VerAdsEsmeraldasMenu() => VerAds(btVerAdsEsmeraldas, ChaveHoraEsmeraldas, TipoAnuncioRewarded.ESMERALDAS_MENU);

    /// <summary>
    /// The time is stored before the video is shown, so the wait counts from the press and also
    /// applies when the video is closed early.
    /// </summary>
    private void VerAds(SceneObject? botao, string chave, TipoAnuncioRewarded tipo)
    {
        botao?.SetActive(false);
        // The "o" format keeps the fraction of a second and the kind of time, which ProximaHora
        // restores with RoundtripKind.
        Preferences.SetString(chave, Clock.Now.ToString("o", CultureInfo.InvariantCulture));
        if (AnunciosHelper.GetInstance() is not { } anuncios) return;

        // Both outcomes of FechouVideo remove this handler. If one did not, the next press would
        // add a second copy and one closing would be handled twice.
        anuncios.AoFecharRewarded += FechouVideo;
        anuncios.ShowRewarded(tipo);
    }

    /// <summary>
    /// Having a reward of either menu type when the video closes is what counts as having watched
    /// it; otherwise it was cancelled.
    /// </summary>
    public void FechouVideo()
    {
        var anuncios = AnunciosHelper.GetInstance();
        if (anuncios is not null && (anuncios.TemRecompensa(TipoAnuncioRewarded.MOEDAS_MENU) || anuncios.TemRecompensa(TipoAnuncioRewarded.ESMERALDAS_MENU)))
            CompletouVideo();
        else CancelouVideo();
    }

    public void CompletouVideo()
    {
        Log.Info("completou video");
        RemoverRewardedListeners();
        // Only a flag is raised here; PagarRecompensaPendente pays from the drawing pass.
        completouRewardedAd = true;
    }

    public void CancelouVideo()
    {
        Log.Info("cancelou video");
        RemoverRewardedListeners();
        if (AnunciosHelper.GetInstance() is not { } anuncios) return;

        PedirSeFalta(anuncios, TipoAnuncioRewarded.MOEDAS_MENU);
        PedirSeFalta(anuncios, TipoAnuncioRewarded.ESMERALDAS_MENU);
    }

    public void RemoverRewardedListeners()
    {
        Log.Info("remove listeners");
        // Removing a handler that is not subscribed does nothing, so this may be called at any
        // time.
        if (AnunciosHelper.GetInstance() is { } anuncios) anuncios.AoFecharRewarded -= FechouVideo;
    }

    public void ReceberMoedasAdsMenu() => Receber(TipoAnuncioRewarded.MOEDAS_MENU, loja => loja.EntregarMoedas(qtdMoedasPorAds));

    public void ReceberEsmeraldasAdsMenu() => Receber(TipoAnuncioRewarded.ESMERALDAS_MENU, loja => loja.EntregarEsmeraldas(qtdEsmeraldasPorAds));

    /// <summary>
    /// The two public methods differ only in the type and in what entregar does with the store. The
    /// reward is consumed after the delivery, and a new video of the same type is requested so that
    /// the offer can come back.
    /// </summary>
    private void Receber(TipoAnuncioRewarded tipo, Action<MenuLoja> entregar)
    {
        if (loja is not null) entregar(loja);
        else Log.Error("The menu has no store to deliver a video's reward through.");
        if (AnunciosHelper.GetInstance() is not { } anuncios) return;

        anuncios.ConsumirRecompensa();
        anuncios.RequestRewarded(tipo);
    }

    /// <summary>When the wait after a press on an offer's button ends; a time that cannot be read means no wait.</summary>
    public static DateTime ProximaHora(string chave, DateTime agora) =>
        Preferences.Has(chave) && DateTime.TryParse(Preferences.GetString(chave), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var hora)
            ? AuxiliarC.ProximaHoraAd(hora)
            : agora;

    private void AtualizarBotaoDoTabuleiro()
    {
        if (tabuleiroItemGratis?.btTabuleiroItemGratis is not { } botao) return;

        bool ocultou = false;
        if ((subMenuAberto || MenuLoja.lojaAberta || PlataformasSociais.Ocupado()) && botao.ActiveSelf)
        {
            botao.SetActive(false);
            ocultou = true;
        }
        // A button that is already showing is not tested again, and one hidden in this pass is not
        // brought back in it.
        if (ocultou || subMenuAberto || MenuLoja.lojaAberta || !tabuleiroItemGratis.TemPremio() || botao.ActiveSelf) return;
        if (AnunciosHelper.GetInstance() is not { } anuncios) return;

        // A completed board needs no video, so its button shows even when none is available.
        botao.SetActive(anuncios.TemRewarded(TipoAnuncioRewarded.TABULEIRO_ITEM_GRATIS) || tabuleiroItemGratis.CompletouTabuleiro());
    }

    private void AtualizarBotaoDeItensGratis()
    {
        if (btItensGratis is null) return;

        if (subMenuAberto || MenuLoja.lojaAberta)
        {
            if (btItensGratis.ActiveSelf) btItensGratis.SetActive(false);
        }
        else if (!btItensGratis.ActiveSelf && panelItensGratis?.ActiveSelf != true && !GameManager.tentarDeNovo && AnunciosHelper.GetInstance() is { } anuncios)
        {
            // One available video of either type is enough, since the panel shows the state of
            // each offer separately.
            btItensGratis.SetActive(anuncios.TemRewarded(TipoAnuncioRewarded.ESMERALDAS_MENU) || anuncios.TemRewarded(TipoAnuncioRewarded.MOEDAS_MENU));
        }
    }

    private void PagarRecompensaPendente()
    {
        if (!completouRewardedAd) return;

        // Cleared before paying, so later passes do not pay again. One closed video pays one
        // reward, with coins tried first.
        completouRewardedAd = false;
        var anuncios = AnunciosHelper.GetInstance();
        if (anuncios?.TemRecompensa(TipoAnuncioRewarded.MOEDAS_MENU) == true) ReceberMoedasAdsMenu();
        else if (anuncios?.TemRecompensa(TipoAnuncioRewarded.ESMERALDAS_MENU) == true) ReceberEsmeraldasAdsMenu();
    }

    private void AtualizarPainelDeItensGratis()
    {
        if (AnunciosHelper.GetInstance() is not { } anuncios || gameManager?.IniciouJogo() == true || btVerAdsMoedas is null
            || GameManager.tentarDeNovo || panelItensGratis?.ActiveSelf != true)
            return;

        var textos = Textos.GetInstance();
        Escrever(lbMoedasGratis, textos.GetTexto(TextosEnum.MOEDAS));
        Escrever(lbEsmeraldasGratis, textos.GetTexto(TextosEnum.ESMERALDAS));
        Escrever(lbVerAdsPorMoedas, textos.GetTexto(TextosEnum.VER_AD));
        Escrever(lbVerAdsPorEsmeraldas, textos.GetTexto(TextosEnum.VER_AD));
        AtualizarOferta(anuncios, btVerAdsMoedas, lbFeedBackMoedasGratis, ChaveHoraMoedas, TipoAnuncioRewarded.MOEDAS_MENU);
        AtualizarOferta(anuncios, btVerAdsEsmeraldas, lbFeedBackEsmeraldasGratis, ChaveHoraEsmeraldas, TipoAnuncioRewarded.ESMERALDAS_MENU);
    }

    /// <summary>
    /// The feedback line's active state records which side is showing: line on and button off, or
    /// the reverse. Objects are switched only when the side changes, while the text is rewritten on
    /// each pass so that the countdown moves.
    /// </summary>
    private static void AtualizarOferta(AnunciosHelper anuncios, SceneObject? botao, TextWidget? retorno, string chave, TipoAnuncioRewarded tipo)
    {
        if (retorno is null) return;

        var agora = Clock.Now;
        // With no readable time stored this returns agora itself, so agora < proxima is false and
        // only the lack of a video can close the offer.
        var proxima = ProximaHora(chave, agora);
        var restante = AuxiliarC.ObterTempoRestante(agora, proxima);
        if (!anuncios.TemRewarded(tipo) || agora < proxima)
        {
            if (!retorno.Owner.ActiveSelf)
            {
                retorno.Owner.SetActive(true);
                botao?.SetActive(false);
            }
            var textos = Textos.GetInstance();
            // The wait is named first, even if there is no video either. A restante of 45 seconds
            // is written as 00:00:45.
            retorno.Text = agora < proxima
                ? textos.GetTexto(TextosEnum.PROXIMO_EM) + ": " + restante.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture)
                : textos.GetTexto(TextosEnum.INDISPONIVEL);
        }
        else if (retorno.Owner.ActiveSelf)
        {
            retorno.Owner.SetActive(false);
            botao?.SetActive(true);
        }
    }
}

/*
 * An emerald payment and a watched video both end in SalvarJogador, which swaps the box for a
 * white flash that OnFrame then fades before hiding the screen. The video route takes a detour:
 * the ad's closing handler only sets a flag, and the next OnFrame revives, consumes the reward and
 * requests another video. Giving up and running out of time both report NaoSalvar instead.
 */
namespace Zorvalind.Game;

// What the box's buttons do, and the frame step that fades, counts down and revives after a video.
public partial class TelaReviver
{
    public void ReviverComEsmeralda()
    {
        // The balance is checked again at the press, because the button's state may date from when
        // the screen opened.
        if (PodePagar()) SalvarJogador(true);
    }

    public void ReviverComAd()
    {
        if (AnunciosHelper.GetInstance() is not { } anuncios) return;

        // Removing the handler first keeps repeated presses from subscribing it twice.
        anuncios.AoFecharRewarded -= FechouVideo;
        anuncios.AoFecharRewarded += FechouVideo;
        anuncios.ShowRewarded(TipoAnuncioRewarded.REVIVER);
    }

    public void FechouVideo()
    {
        if (AnunciosHelper.GetInstance() is { } anuncios && anuncios.TemRecompensa(TipoAnuncioRewarded.REVIVER)) CompletouVideo();
        else CancelouVideo();
    }

    public void CompletouVideo()
    {
        Log.Info("completou video");
        RemoverListener();
        completouRewardedAd = true;
    }

    public void CancelouVideo()
    {
        Log.Info("cancelou video");
        RemoverListener();
    }

    public void RemoverRewardedListeners()
    {
        Log.Info("remove listeners");
        RemoverListener();
    }

    /// <summary>Opens the in-run store on its emerald packs; the countdown starts again from nothing.</summary>
    public void AbrirLoja()
    {
        contandoTempo = 0;
        // The bar shows the fresh start at once: the pause that the store asks for is refused while it looks nearly run out.
        if (fillBarraReviver is not null) fillBarraReviver.FillAmount = 0;
        MenuLoja.tipoItens = MenuLoja.TIPO_ESMERALDAS;
        if (!guiMenuInGame.Exists()) guiMenuInGame = MenuInGame.menuInGame;
        guiMenuInGame?.AbrirLoja();
    }

    /// <summary>Giving up ends the run, unless the player has paused it.</summary>
    public void CancelarReviver()
    {
        if (MenuInGame.Pausado()) return;

        playerStatus?.NaoSalvar();
        Owner.SetActive(false);
    }

    public void SalvarJogador(bool comEsmeralda)
    {
        // Hiding the box also stops the countdown, which OnFrame advances only while the box is
        // active, so time cannot run out during the flash.
        boxReviver?.SetActive(false);
        btCancelar?.Owner.SetActive(false);
        barraProgressaoNivel?.Ocultar();
        claraoCanvasGroup?.Owner.SetActive(true);
        contandoTempo = 0;
        alfaRevivendo = 1;
        revivendo = true;
        playerStatus?.SalvarJogador(comEsmeralda);
    }

    private void RemoverListener()
    {
        if (AnunciosHelper.GetInstance() is { } anuncios) anuncios.AoFecharRewarded -= FechouVideo;
    }

    protected override void OnFrame()
    {
        bool lojaAberta = MenuLoja.lojaAberta;
        if (canvasGroup is not null) canvasGroup.Opacity = lojaAberta || MenuInGame.Pausado() ? 0 : 1;
        // Emeralds may arrive while the store is open, so the button follows the balance there.
        if (lojaAberta) Interagir(btReviverEsmeralda, PodePagar());
        Interagir(btCancelar, !lojaAberta);

        if (revivendo)
        {
            if (claraoCanvasGroup is not null) claraoCanvasGroup.Opacity = alfaRevivendo;
            // From 1, this loses the frame's time each frame, so the flash lasts about one second
            // of game time.
            if (alfaRevivendo > 0) alfaRevivendo -= Time.Delta;
            else
            {
                claraoCanvasGroup?.Owner.SetActive(false);
                revivendo = false;
                Owner.SetActive(false);
                return;
            }
        }

        if (completouRewardedAd)
        {
            // Cleared before reviving, so one video gives one revive.
            completouRewardedAd = false;
            SalvarJogador(false);
            if (AnunciosHelper.GetInstance() is { } anuncios)
            {
                anuncios.ConsumirRecompensa();
                anuncios.RequestRewarded(TipoAnuncioRewarded.REVIVER);
            }
            return;
        }

        if (!AnunciosHelper.AssistindoAd() && boxReviver is { ActiveSelf: true })
        {
            if (contandoTempo >= tempoParaReviver)
            {
                playerStatus?.NaoSalvar();
                Owner.SetActive(false);
            }
            contandoTempo += Time.Delta;
        }

        // PauseToggle reads this share: 4.6 of the default 5 seconds gives 0.92, above its 0.9
        // limit, so the pause no longer switches.
        if (fillBarraReviver is not null) fillBarraReviver.FillAmount = contandoTempo / tempoParaReviver;
    }
}

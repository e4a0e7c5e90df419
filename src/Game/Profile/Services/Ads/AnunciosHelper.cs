/*
 * Shows adverts through an optional provider and tells the game when they close. Criar makes the
 * one instance and OnCreate guards it. ShowRewarded suspends the idle countdown and the provider's
 * answer only sets fields; the next OnFrame runs FinishRewardedAdClosed, which restores the
 * countdown and raises AoFecharRewarded. A listener can then ask TemRecompensa and must call
 * ConsumirRecompensa to clear the reward. In other frames OnFrame advances the idle countdown
 * while it is switched on.
 */
namespace Zorvalind.Game;

/// <summary>
/// The one way to adverts: interstitials at fixed placements and rewarded videos that leave a pending reward; and an
/// idle countdown in the menus that warns for its last three seconds and then shows the idle interstitial.
/// </summary>
public class AnunciosHelper : Component
{
    public const string ChaveAnuncios = "anuncios";
    private const int SegundosDeAviso = 3;

    public static bool assistindoAd;
    public static AnunciosHelper? instance;

    public SceneObject? msgLoading;
    public SceneObject? msgOcioso;

    /// <summary>The notice's text; the notice draws it.</summary>
    public string lbMsgOcioso = "";

    public int intervaloEntreAnuncios = 60;
    public int intervaloEntreRewardedsReviver = 10;
    public int qtdMinDobrarMoedas = 10;
    public int tempoOciosoMax = 15;
    public string idDoServico = "";

    /// <summary>The provider that plays the adverts; none means that no advert is ever ready.</summary>
    public IProvedorDeAnuncios? provedor;

    public event Action? AoFecharAnuncio;
    public event Action? AoFecharRewarded;

    public float tempoUltimoAnuncio = -1;
    public float tempoUltimoReward = -1;
    public float tempoOcioso;
    /// <summary>
    /// The idle countdown advances only while this is INDEFINIDO. ShowInterstitial sets it and no
    /// method here resets it, so counting resumes only after other code does.
    /// </summary>
    public TipoAnuncioInterstitial interstitialVisualizado;
    public bool temRecompensa;
    public bool podeMostrarOcioso;
    public TipoAnuncioRewarded tipoRecompensa;
    public float ultimoVolumeDoListener;
    public bool acompanharOciosidade;
    public bool ultimoEstadoAcompanharOciosidade;
    public bool skipFrame;
    /// <summary>
    /// Hands the end of a video over from the provider's callback to OnFrame, so that listeners run
    /// inside the frame loop.
    /// </summary>
    public bool justReturnedFromRewarded;

    public static AnunciosHelper? GetInstance() => instance;

    public static bool AssistindoAd() => assistindoAd;

    /// <summary>Makes the facade that the settings choose, kept across scene loads: the simulating one unless set to "provedor" or "nenhum".</summary>
    public static AnunciosHelper Criar(IProvedorDeAnuncios? provedor = null)
    {
        // An existing instance wins, and the provider passed in is then ignored.
        if (instance.Exists()) return instance;

        var objeto = Scene.Create(nameof(AnunciosHelper));
        // A provider passed in forces the real facade whatever the setting says. Without one, any
        // setting other than "simulado" gives a facade that has no advert ready.
        return Configuracoes.GetTexto(ChaveAnuncios, "simulado") == "simulado" && provedor is null
            ? objeto.Add(new AnunciosHelperEditorProxy())
            : objeto.Add(new AnunciosHelper { provedor = provedor });
    }

    protected override void OnCreate()
    {
        // A second instance destroys its own object and returns before it can replace the first.
        if (instance.Exists() && instance != this)
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        if (Owner.Parent is null) Scene.Keep(Owner);
    }

    public virtual void RequestInterstitial(TipoAnuncioInterstitial tipo) => provedor?.RequestInterstitial(tipo);

    public virtual bool TemAnuncio(TipoAnuncioInterstitial tipo) => provedor?.TemInterstitial(tipo) ?? false;

    public virtual void ShowInterstitial(TipoAnuncioInterstitial tipo)
    {
        if (provedor is null) return;

        // Recorded before the provider is called, so the fields are already set if the closing
        // callback runs at once.
        interstitialVisualizado = tipo;
        tempoUltimoAnuncio = Time.Now;
        provedor.ShowInterstitial(tipo, () => AoFecharAnuncio?.Invoke());
    }

    public virtual void RequestRewarded(TipoAnuncioRewarded tipo)
    {
        Log.Info("RequestRewarded: " + tipo);
        provedor?.RequestRewarded(tipo);
    }

    /// <summary>
    /// There is room for one reward only: a later video that is watched to its end replaces one not
    /// yet consumed.
    /// </summary>
    public virtual bool TemRecompensa(TipoAnuncioRewarded tipo) => temRecompensa && tipoRecompensa == tipo;

    public virtual bool TemRewarded(TipoAnuncioRewarded tipo) => provedor?.TemRewarded(tipo) ?? false;

    public virtual void ShowRewarded(TipoAnuncioRewarded tipo)
    {
        assistindoAd = true;
        // Saved before it is cleared. Let one video finish before showing the next: a second call
        // in between would save the cleared value, and the countdown would stay off afterwards.
        ultimoEstadoAcompanharOciosidade = acompanharOciosidade;
        acompanharOciosidade = false;
        if (provedor is null)
        {
            // Without a provider the normal closing path still runs in the next frame, so
            // listeners get their event, but no reward is set.
            justReturnedFromRewarded = true;
            return;
        }
        provedor.ShowRewarded(tipo, assistiu =>
        {
            if (assistiu) (temRecompensa, tipoRecompensa, tempoUltimoReward) = (true, tipo, Time.Now);
            justReturnedFromRewarded = true;
        });
    }

    public void ToggleAcompanharOciosidade(bool ligado) => acompanharOciosidade = ligado;

    public void PodeMostrarOcioso(bool pode) => podeMostrarOcioso = pode;

    public bool MostrandoAvisoDoAdOcioso() => msgOcioso is { IsActive: true };

    public void ConsumirRecompensa()
    {
        // The simulating subclass compares only the type, so this reset is what clears the reward
        // there.
        tipoRecompensa = TipoAnuncioRewarded.INDEFINIDO;
        temRecompensa = false;
    }

    public void FinishRewardedAdClosed()
    {
        // The state is restored before the event, so listeners see the advert as over and their
        // own change to the countdown is kept.
        msgLoading?.SetActive(false);
        assistindoAd = false;
        acompanharOciosidade = ultimoEstadoAcompanharOciosidade;
        AoFecharRewarded?.Invoke();
        justReturnedFromRewarded = false;
    }

    /// <summary>
    /// C# lets only the declaring class raise an event, so the simulating subclass goes through
    /// this method.
    /// </summary>
    protected void RaiseAoFecharRewarded() => AoFecharRewarded?.Invoke();

    protected override void OnFrame()
    {
        if (justReturnedFromRewarded)
        {
            FinishRewardedAdClosed();
            return;
        }
        // These exits, and the next one without a touch, freeze tempoOcioso rather than reset it.
        if (!acompanharOciosidade || msgOcioso is null || PlataformasSociais.Ocupado()) return;

        if (AlgumToque())
        {
            if (msgOcioso.ActiveSelf) msgOcioso.SetActive(false);
            tempoOcioso = 0;
            return;
        }
        if (interstitialVisualizado != TipoAnuncioInterstitial.INDEFINIDO || !TemAnuncio(TipoAnuncioInterstitial.OCIOSO) || !podeMostrarOcioso) return;

        if (skipFrame)
        {
            skipFrame = false;
            return;
        }
        // Counted in real time, so that it runs while the game is paused.
        tempoOcioso += Time.Step;
        // With 15 and 3 the notice shows from 12 to 15: an idle time of 12.4 gives floor(3.6) = 3,
        // 13.5 gives 2 and 14.5 gives 1.
        if (tempoOcioso >= tempoOciosoMax - SegundosDeAviso && tempoOcioso <= tempoOciosoMax)
        {
            msgOcioso.SetActive(true);
            lbMsgOcioso = TextoDoAviso((int)MathF.Floor(tempoOciosoMax - tempoOcioso + 1));
        }
        if (tempoOcioso > tempoOciosoMax)
        {
            tempoOcioso = 0;
            lbMsgOcioso = Device.Language.ToLowerInvariant() switch
            {
                "pt" => "Mostrando anúncio agora.",
                "es" => "Mostrando anuncio ahora.",
                _ => "Displaying Ads now.",
            };
            ShowInterstitial(TipoAnuncioInterstitial.OCIOSO);
        }
    }

    /// <summary>
    /// Set on pausing and on resuming alike, so the first step counted afterwards is left out of
    /// the idle time.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => skipFrame = true;

    /// <summary>The notice in the device's language, which is not the game's option.</summary>
    public static string TextoDoAviso(int segundos)
    {
        string n = segundos.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Device.Language.ToLowerInvariant() switch
        {
            "pt" => "Mostrando anúncios em: " + n + "\nToque na tela para cancelar.",
            "es" => "Mostrando anuncio en # segundos...".Replace("#", n, StringComparison.Ordinal) + "\nToque la pantalla para cancelar. ",
            _ => "Displaying Ads in # seconds...".Replace("#", n, StringComparison.Ordinal) + "\nTap the screen to skip.",
        };
    }

    /// <summary>
    /// A finger counts only in the frame where its touch begins, so one that rests on the screen
    /// does not hold the countdown back.
    /// </summary>
    private static bool AlgumToque()
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            if (Input.GetTouch(i).Phase == TouchPhase.Began) return true;
        }
        return Enum.GetValues<Key>().Any(Input.KeyDown);
    }
}

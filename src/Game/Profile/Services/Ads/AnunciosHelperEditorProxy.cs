namespace Zorvalind.Game;

/// <summary>The simulating facade: every rewarded video completes at once, and no interstitial is ever ready.</summary>
public class AnunciosHelperEditorProxy : AnunciosHelper
{
    public const string ChaveRewardedsProntos = "anuncios.rewardedsProntos";

    public bool testResTemRewardedAds = Configuracoes.GetBool(ChaveRewardedsProntos, true);

    protected override void OnCreate()
    {
        qtdMinDobrarMoedas = 1;
        bool outro = instance.Exists() && instance != this;
        base.OnCreate();
        if (!outro) Log.Info("Criado proxy da classe AnunciosHelper");
    }

    public override void RequestInterstitial(TipoAnuncioInterstitial tipo) { }

    public override bool TemAnuncio(TipoAnuncioInterstitial tipo) => false;

    public override void ShowInterstitial(TipoAnuncioInterstitial tipo)
    {
        interstitialVisualizado = tipo;
        Log.Info("AnunciosHelperEditorProxy: ShowInterstitial -> " + tipo);
    }

    public override void RequestRewarded(TipoAnuncioRewarded tipo) { }

    // Every video is watched to the end, so the placement last shown holds its reward until it is consumed.
    public override bool TemRecompensa(TipoAnuncioRewarded tipo) => tipoRecompensa == tipo;

    public override bool TemRewarded(TipoAnuncioRewarded tipo) => tipo == TipoAnuncioRewarded.REVIVER
        ? Time.Now > tempoUltimoReward + intervaloEntreRewardedsReviver && testResTemRewardedAds
        : testResTemRewardedAds;

    public override void ShowRewarded(TipoAnuncioRewarded tipo)
    {
        tipoRecompensa = tipo;
        tempoUltimoReward = Time.Now;
        RaiseAoFecharRewarded();
    }
}

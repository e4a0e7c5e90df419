namespace Zorvalind.Game;

/// <summary>Shows the game-over advert when one is ready, and then, or at once, goes back to the game scene a second later.</summary>
public class TelaDeLoadingHelper : Component
{
    public const string CenaDoJogo = "jogo";

    private const float EsperaParaVoltar = 1;

    protected override void OnStart()
    {
        if (AnunciosHelper.GetInstance() is { } anuncios && anuncios.TemAnuncio(TipoAnuncioInterstitial.GAME_OVER))
        {
            anuncios.AoFecharAnuncio += FechouInterstitial;
            anuncios.ShowInterstitial(TipoAnuncioInterstitial.GAME_OVER);
        }
        else StartRoutine(Voltar());
    }

    private void FechouInterstitial()
    {
        Log.Info("TelaDeLoadingHelper: fechou interstitial");
        if (AnunciosHelper.GetInstance() is { } anuncios) anuncios.AoFecharAnuncio -= FechouInterstitial;
        StartRoutine(Voltar());
    }

    private static IEnumerator<Wait> Voltar()
    {
        yield return Wait.Seconds(EsperaParaVoltar);
        Scene.Load(CenaDoJogo);
    }
}

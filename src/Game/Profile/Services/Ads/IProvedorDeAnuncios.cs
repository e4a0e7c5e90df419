namespace Zorvalind.Game;

/// <summary>An advertising provider behind the facade: it loads, tells readiness and plays.</summary>
public interface IProvedorDeAnuncios
{
    void RequestInterstitial(TipoAnuncioInterstitial tipo);

    bool TemInterstitial(TipoAnuncioInterstitial tipo);

    /// <summary>Plays it; <paramref name="aoFechar"/> is called when it closes.</summary>
    void ShowInterstitial(TipoAnuncioInterstitial tipo, Action aoFechar);

    void RequestRewarded(TipoAnuncioRewarded tipo);

    bool TemRewarded(TipoAnuncioRewarded tipo);

    /// <summary>Plays it; <paramref name="aoFechar"/> is called when it closes, with whether it was watched to the end.</summary>
    void ShowRewarded(TipoAnuncioRewarded tipo, Action<bool> aoFechar);
}

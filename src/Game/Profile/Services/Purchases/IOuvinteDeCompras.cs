namespace Zorvalind.Game;

/// <summary>What a purchase service tells the game.</summary>
public interface IOuvinteDeCompras
{
    void OnInitialized(IServicoDeCompras controller);

    void OnInitializeFailed(string motivo);

    /// <summary>A confirmed purchase. True when it was delivered; false keeps it pending, to be offered again.</summary>
    bool ProcessPurchase(string transacao, string idProduto);

    void OnPurchaseFailed(string idProduto, string motivo);
}

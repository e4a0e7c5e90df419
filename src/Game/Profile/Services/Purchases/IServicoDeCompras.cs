namespace Zorvalind.Game;

/// <summary>An in-app purchase service: it starts, buys, and keeps a confirmed purchase until the game says it was delivered.</summary>
public interface IServicoDeCompras
{
    void Inicializar(IReadOnlyList<ProdutoDaLoja> produtos, IOuvinteDeCompras ouvinte);

    void Comprar(string idProduto);

    /// <summary>The product with its texts, or none when the service does not know it.</summary>
    ProdutoDaLoja? Buscar(string idProduto);

    /// <summary>Offers every confirmed purchase that is still pending to the listener again.</summary>
    void ReprocessarPendentes();
}

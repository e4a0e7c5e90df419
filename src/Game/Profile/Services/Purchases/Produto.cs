using System.Globalization;

namespace Zorvalind.Game;

/// <summary>A store product: what it delivers, its code and its store identifiers. Title, price and description come from the service.</summary>
public class Produto
{
    public string nome = "";
    public int quantidade;
    public string preco = "";
    public TipoProduto tipo;
    public string codigo = "";
    public string codigoGoogleIAB = "";
    public string codigoAppStore = "";
    public string codigoWindowsStore = "";
    public string testeCodigo = "";
    public bool consumoImediato;
    public string descricao = "";

    /// <summary>At least two digits, in groups of three: 10000 gives "10,000".</summary>
    public string GetQuantidadeString() => quantidade.ToString("0,0", CultureInfo.InvariantCulture);

    public string GetCodigoDeLoja() => codigoGoogleIAB;
}

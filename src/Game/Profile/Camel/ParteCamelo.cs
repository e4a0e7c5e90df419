namespace Zorvalind.Game;

/// <summary>A part of the armoured camel, carried by the part's template under "PartesCamelo".</summary>
public class ParteCamelo : Component
{
    public const string Pasta = "PartesCamelo";

    public string nome = "";
    public string cod = "";
    public int valor;
    public int nivel;
    public TipoDeParteCamelo tipo;

    /// <summary>The slot that a part code's prefix names, or none for a code that is no part.</summary>
    public static TipoDeParteCamelo? TipoDoCodigo(string? codigo)
    {
        if (!Enum.TryParse(codigo, ignoreCase: false, out CodigosPartes parte) || parte == CodigosPartes.CONTAGEM || parte.ToString() != codigo) return null;

        return codigo switch
        {
            ['A', 'R', 'C', ..] => TipoDeParteCamelo.ARMADURA,
            ['A', 'C', ..] => TipoDeParteCamelo.ARMA,
            _ => TipoDeParteCamelo.ESPECIAL,
        };
    }
}

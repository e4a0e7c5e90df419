namespace Zorvalind.Game;

/// <summary>A wearable accessory: what the hero puts on, what it costs and how often the loot box gives it.</summary>
public class VisualDoTobrevalde : Component
{
    public const int RaridadePadrao = 100;

    public string nome = "";
    public int preco;
    public int raridade = RaridadePadrao;
    public TipoDeParteTobrevalde tipo;
    public string codigo = "";
    public Vector3 posicao;
    public Vector3 rotacao;
    public bool tweetavel;
    public string nomeTwitter = "";
    public bool ocultarOculos;
    public bool ocultarMascara;
    public Texture? icone;
    public bool esconderTurbante;

    /// <summary>The part type that the code's prefix names: "c", "r", "oc", "m" or "s".</summary>
    public static TipoDeParteTobrevalde TipoDoCodigo(string codigo) => codigo.ToLowerInvariant() switch
    {
        ['o', 'c', _, _, _] => TipoDeParteTobrevalde.OCULOS,
        ['c', _, _, _] => TipoDeParteTobrevalde.COBERTURA,
        ['r', _, _, _] => TipoDeParteTobrevalde.ROUPA,
        ['m', _, _, _] => TipoDeParteTobrevalde.MASCARA,
        ['s', _, _, _] => TipoDeParteTobrevalde.SAPATOS,
        _ => TipoDeParteTobrevalde.NENHUMA,
    };

    /// <summary>The code names an accessory of the game.</summary>
    public static bool Existe(string codigo) => Enum.TryParse(codigo.ToUpperInvariant(), out CodigosAcessorios c) && c != CodigosAcessorios.CONTAGEM && c.ToString() == codigo.ToUpperInvariant();
}

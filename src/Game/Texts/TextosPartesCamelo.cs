/*
 * Looks up a camel part's name by its code, through an array that OnCreate sizes and OnEnable
 * fills from the table.
 */
namespace Zorvalind.Game;

/// <summary>The camel parts' names, lower-cased; refilled each time the component is enabled.</summary>
public class TextosPartesCamelo : Component
{
    public const string Recurso = "Texts/CamelParts";

    public string[] arrayDeNomes = [];

    protected override void OnCreate() => arrayDeNomes = new string[(int)CodigosPartes.CONTAGEM];

    protected override void OnEnable() => ConsomeTextos(TabelaDeTextos.IdiomaAtual());

    public string GetNome(string cod)
    {
        // A code that is not an exact CodigosPartes name throws here; a known code without a text
        // was stored as empty and gives "n/a".
        string nome = arrayDeNomes[ConverteStringParaEnum(cod)].ToLowerInvariant();
        return nome.Length == 0 ? "n/a" : nome;
    }

    public static int ConverteStringParaEnum(string txt) => (int)TextosAcessorios.CodigoExato<CodigosPartes>(txt);

    public void ConsomeTextos(Idioma idioma)
    {
        if (!Enum.IsDefined(idioma)) return;

        for (int k = 0; k < arrayDeNomes.Length; k++) arrayDeNomes[k] = TabelaDeTextos.Texto(Recurso, ((CodigosPartes)k).ToString(), idioma) ?? "";
    }
}

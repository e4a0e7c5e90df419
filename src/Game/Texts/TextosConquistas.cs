/*
 * Looks up an achievement's name or description by its code. OnCreate sizes two parallel arrays,
 * and OnEnable then fills both from one table, so creation has to come first. A lookup turns the
 * code into an index, lower-cases the stored text and puts "n/a" in place of an empty one.
 */
using System.Globalization;

namespace Zorvalind.Game;

/// <summary>The achievements' names and descriptions, lower-cased; refilled each time the component is enabled.</summary>
public class TextosConquistas : Component
{
    public const string Recurso = "Texts/Achievements";

    public string[] arrayDeNomes = [];
    public string[] arrayDeDescricoes = [];

    protected override void OnCreate()
    {
        arrayDeNomes = new string[(int)EnumTextosConquistas.CONTAGEM];
        arrayDeDescricoes = new string[(int)EnumTextosConquistas.CONTAGEM];
    }

    protected override void OnEnable() => ConsomeTextos(TabelaDeTextos.IdiomaAtual());

    public string GetNome(string cod) => NaoVazio(arrayDeNomes[ConverteStringParaEnum(cod)].ToLowerInvariant());

    public string GetDescricao(string cod) => NaoVazio(arrayDeDescricoes[ConverteStringParaEnum(cod)].ToLowerInvariant());

    /// <summary>The description with each "#" replaced by the number in yellow; the number goes in after the lower-casing.</summary>
    public string GetDescricaoReplace(string cod, int n) =>
        NaoVazio(arrayDeDescricoes[ConverteStringParaEnum(cod)].ToLowerInvariant()
            .Replace("#", "<color='yellow'>" + n.ToString(CultureInfo.InvariantCulture) + "</color>", StringComparison.Ordinal));

    /// <summary>
    /// The code must match in case and form: "C001" gives 0, while "c001", "1" and "CONTAGEM"
    /// throw. An accepted code is thus a valid index into both arrays.
    /// </summary>
    public static int ConverteStringParaEnum(string txt) => (int)TextosAcessorios.CodigoExato<EnumTextosConquistas>(txt);

    public void ConsomeTextos(Idioma idioma)
    {
        if (!Enum.IsDefined(idioma)) return;

        for (int k = 0; k < arrayDeNomes.Length; k++)
        {
            string codigo = ((EnumTextosConquistas)k).ToString();
            // A missing text is stored as empty, which overwrites the previous language and later
            // reads as "n/a".
            arrayDeNomes[k] = TabelaDeTextos.Texto(Recurso, codigo, idioma, "name") ?? "";
            arrayDeDescricoes[k] = TabelaDeTextos.Texto(Recurso, codigo, idioma, "description") ?? "";
        }
    }

    private static string NaoVazio(string texto) => texto.Length == 0 ? "n/a" : texto;
}

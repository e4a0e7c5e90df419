using System.Globalization;

namespace Zorvalind.Game;

/// <summary>
/// Numbers as the player's language writes them: at least two digits, thousands grouped with that language's
/// separator ("1,500" in English, "1.500" in German, a thin space in French).
/// </summary>
public static class FormatoDeNumero
{
    public const string Padrao = "#,#00";

    // Set by hand rather than asked of the system, whose tables differ from one machine to the next.
    private static readonly NumberFormatInfo[] Formatos =
    [
        Formato(","), // ENGLISH
        Formato("."), // PORTUGUESE
        Formato("."), // SPANISH
        Formato("\u202F"), // FRENCH
        Formato("."), // GERMAN
    ];

    /// <summary>In the language of the options.</summary>
    public static string Agrupado(int valor) => Agrupado(valor, Opcoes.GetOpcoes().GetIdioma());

    public static string Agrupado(int valor, Idioma idioma) =>
        valor.ToString(Padrao, Enum.IsDefined(idioma) ? Formatos[(int)idioma] : NumberFormatInfo.InvariantInfo);

    /// <summary>The separator that groups thousands in a language.</summary>
    public static string SeparadorDeMilhar(Idioma idioma) => Formatos[(int)idioma].NumberGroupSeparator;

    private static NumberFormatInfo Formato(string separador)
    {
        var formato = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        formato.NumberGroupSeparator = separador;
        formato.NumberDecimalSeparator = separador == "," ? "." : ",";
        return NumberFormatInfo.ReadOnly(formato);
    }
}

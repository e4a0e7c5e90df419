using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvalind.Game;

/// <summary>
/// The translation tables under "Texts/": JSON objects from a key to its text in each language ("en", "pt", "es",
/// "fr", "de"), or to named texts that each hold the five ("name", "description"). Each table is read once.
/// </summary>
public static class TabelaDeTextos
{
    public static readonly string[] Linguas = ["en", "pt", "es", "fr", "de"];

    private static Dictionary<string, JsonObject>? tabelas;

    public static string Lingua(Idioma idioma) => Linguas[(int)idioma];

    /// <summary>The text of a key in a language; none when the table, the key or the language has none.</summary>
    public static string? Texto(string recurso, string chave, Idioma idioma, string? campo = null)
    {
        if (!Enum.IsDefined(idioma)) return null;

        JsonNode? no = Tabela(recurso)[chave];
        if (campo is not null) no = no?[campo];
        return no?[Lingua(idioma)] is JsonValue v && v.TryGetValue(out string? s) ? s : null;
    }

    /// <summary>The text in the options' language, or the empty text.</summary>
    public static string Get(string recurso, string chave) => Texto(recurso, chave, IdiomaAtual()) ?? "";

    /// <summary>
    /// The options' language. The saved profile installs the saved options, so it is loaded first: a table made before
    /// anything else asked for the profile still speaks the language that the player chose.
    /// </summary>
    public static Idioma IdiomaAtual()
    {
        PlayerInfo.GetPlayerInfo();
        return Opcoes.GetOpcoes().GetIdioma();
    }

    public static JsonObject Tabela(string recurso)
    {
        tabelas ??= [];
        if (tabelas.TryGetValue(recurso, out var tabela)) return tabela;

        tabela = [];
        if (Resources.Find<string>(recurso) is { } texto)
        {
            try
            {
                tabela = JsonNode.Parse(texto) as JsonObject ?? [];
            }
            catch (JsonException erro)
            {
                Log.Warning($"The texts '{recurso}' cannot be read: {erro.Message}");
            }
        }
        else
        {
            Log.Warning($"There are no texts at '{recurso}'.");
        }
        tabelas[recurso] = tabela;
        return tabela;
    }
}

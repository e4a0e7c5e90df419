/*
 * Looks up a vehicle's name or description by its code. OnCreate sizes two parallel arrays indexed
 * by EnumTextosTransportes, OnEnable fills them, and both lookups share Ler, which converts the
 * code and prepares the text for display.
 */
namespace Zorvalind.Game;

/// <summary>The vehicles' names and descriptions, lower-cased; refilled each time the component is enabled. T23 has none.</summary>
public class TextosTransportes : Component
{
    public const string Recurso = "Texts/Vehicles";

    public string?[] arrayDeNomes = [];
    public string?[] arrayDeDescricoes = [];

    protected override void OnCreate()
    {
        arrayDeNomes = new string?[(int)EnumTextosTransportes.CONTAGEM];
        arrayDeDescricoes = new string?[(int)EnumTextosTransportes.CONTAGEM];
    }

    protected override void OnEnable() => ConsomeTextos(TabelaDeTextos.IdiomaAtual());

    public string GetNome(string cod) => Ler(arrayDeNomes, cod);

    public string GetDescricao(string cod) => Ler(arrayDeDescricoes, cod);

    public static int ConverteStringParaEnum(string txt) => (int)TextosAcessorios.CodigoExato<EnumTextosTransportes>(txt);

    public void ConsomeTextos(Idioma idioma)
    {
        if (!Enum.IsDefined(idioma)) return;

        for (int k = 0; k < arrayDeNomes.Length; k++)
        {
            string codigo = ((EnumTextosTransportes)k).ToString();
            // A text that the table lacks leaves its slot untouched, so a code without any entry
            // stays null.
            if (TabelaDeTextos.Texto(Recurso, codigo, idioma, "name") is { } nome) arrayDeNomes[k] = nome;
            if (TabelaDeTextos.Texto(Recurso, codigo, idioma, "description") is { } descricao) arrayDeDescricoes[k] = descricao;
        }
    }

    private static string Ler(string?[] textos, string cod)
    {
        string? texto = textos[ConverteStringParaEnum(cod)];
        // Null and empty both become "n/a" before the lower-casing, so callers always get a text.
        // An unknown code has already thrown in the conversion above.
        return string.IsNullOrEmpty(texto) ? "n/a" : texto.ToLowerInvariant();
    }
}

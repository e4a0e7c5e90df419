/*
 * Looks up tips by CodigoDicas value in two parallel arrays, filled in OnCreate. Both lookups go
 * through Ler, which compares the language loaded last with the options' current one and refills
 * before reading if they differ.
 */
namespace Zorvalind.Game;

/// <summary>The tips' titles and texts as stored. It refills itself at the next lookup after the language option changed.</summary>
public class TextosDicas : Component
{
    public const string Recurso = "Texts/Tips";

    public string?[] arrayDeTitulos = [];
    public string?[] arrayDeTextos = [];
    public Idioma idiomaAtivo;

    protected override void OnCreate()
    {
        arrayDeTitulos = new string?[(int)CodigoDicas.CONTAGEM];
        arrayDeTextos = new string?[(int)CodigoDicas.CONTAGEM];
        idiomaAtivo = TabelaDeTextos.IdiomaAtual();
        ConsomeTextos(idiomaAtivo);
    }

    /// <summary>Null for a code that has no tip (DI000, DI021, DI022).</summary>
    public string? GetTitulo(CodigoDicas cod) => Ler(arrayDeTitulos, cod);

    public string? GetTexto(CodigoDicas cod) => Ler(arrayDeTextos, cod);

    public void ConsomeTextos(Idioma idioma)
    {
        if (!Enum.IsDefined(idioma)) return;

        for (int k = 0; k < arrayDeTitulos.Length; k++)
        {
            string codigo = ((CodigoDicas)k).ToString();
            // Without a text the slot is left alone: null if it was never filled, otherwise what
            // an earlier fill wrote.
            if (TabelaDeTextos.Texto(Recurso, codigo, idioma, "title") is { } titulo) arrayDeTitulos[k] = titulo;
            if (TabelaDeTextos.Texto(Recurso, codigo, idioma, "text") is { } texto) arrayDeTextos[k] = texto;
        }
    }

    private string? Ler(string?[] textos, CodigoDicas cod)
    {
        if (idiomaAtivo != TabelaDeTextos.IdiomaAtual())
        {
            idiomaAtivo = TabelaDeTextos.IdiomaAtual();
            // The refill writes into the existing arrays, so the array already passed in as
            // "textos" holds the new language too.
            ConsomeTextos(idiomaAtivo);
        }
        string? texto = textos[(int)cod];
        // Null passes through and tells the caller there is no tip; a text stored as empty becomes
        // "n/a".
        return texto is { Length: 0 } ? "n/a" : texto;
    }
}

namespace Zorvalind.Game;

/// <summary>The accessories' names in the options' language, refilled each time the component is enabled.</summary>
public class TextosAcessorios : Component
{
    public const string Recurso = "Texts/Accessories";

    public string[] arrayDeNomes = [];

    protected override void OnCreate() => arrayDeNomes = new string[(int)CodigosAcessorios.CONTAGEM];

    protected override void OnEnable() => ConsomeTextos(TabelaDeTextos.IdiomaAtual());

    /// <summary>The name, with its capitals and markup; the code may come in any case.</summary>
    public string GetNome(string cod)
    {
        string nome = arrayDeNomes[ConverteStringParaEnum(cod.ToUpperInvariant())];
        return nome.Length == 0 ? "n/a" : nome;
    }

    public string GetTweet(string cod) => "";

    public static int ConverteStringParaEnum(string txt) => (int)CodigoExato<CodigosAcessorios>(txt);

    public void ConsomeTextos(Idioma idioma)
    {
        if (!Enum.IsDefined(idioma)) return;

        for (int k = 0; k < arrayDeNomes.Length; k++) arrayDeNomes[k] = TabelaDeTextos.Texto(Recurso, ((CodigosAcessorios)k).ToString(), idioma) ?? "";
    }

    /// <summary>The value whose name is exactly the text. Any other text is a caller's fault and fails.</summary>
    public static T CodigoExato<T>(string txt) where T : struct, Enum =>
        Enum.TryParse(txt, ignoreCase: false, out T valor) && valor.ToString() == txt && txt != "CONTAGEM"
            ? valor
            : throw new ArgumentException($"'{txt}' is no {typeof(T).Name} code.");
}

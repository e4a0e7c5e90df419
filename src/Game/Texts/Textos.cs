/*
 * Holds the interface texts of one language in an array with a slot for each TextosEnum value, and
 * builds the sentences shared on Twitter. OnCreate sizes and fills the array from the options'
 * language and stores the instance in the static field, which GetInstance returns or fills by
 * spawning the model. TrocarIdioma refills the array first and raises TrocouIdioma afterwards, so
 * listeners already read the new language. The Twitter sentences are not in the table: they ask
 * the options for the language and exist in English and Portuguese.
 */
using System.Globalization;
using System.Text;

namespace Zorvalind.Game;

/// <summary>
/// Every interface text in the current language, by key. One instance serves the process; switching the language
/// refills it in place, so a reference taken earlier reads the new language.
/// </summary>
public class Textos : Component
{
    public const string Modelo = "Misc/Textos";
    public const string Recurso = "Texts/Interface";
    private const string Hashtags = "&hashtags=TobrevaldeGame";
    private const string HashtagLoja = ",GooglePlay";

    public static Textos? textos;

    public event Action? TrocouIdioma;

    public string[] arrayDeTextos = [];

    protected override void OnCreate()
    {
        arrayDeTextos = new string[(int)TextosEnum.CONTAGEM];
        ConsomeTextos(TabelaDeTextos.IdiomaAtual());
        textos = this;
        if (Owner.Parent is null) Scene.Keep(Owner);
    }

    public static Textos GetInstance()
    {
        if (textos.Exists()) return textos;

        var objeto = Scene.Spawn(Resources.Load<SceneObject>(Modelo), Vector3.Zero, Quaternion.Identity);
        textos = objeto.Require<Textos>();
        return textos;
    }

    public static void TrocarIdioma(int i)
    {
        // An existing instance takes the language passed in, but a newly spawned one fills itself
        // from the options. The option therefore has to be set before this call, as IdiomaHelper
        // does.
        if (textos.Exists()) textos.ConsomeTextos((Idioma)i);
        else GetInstance();
        textos!.TrocouIdioma?.Invoke();
    }

    /// <summary>Writes the whole column of that language; any other value writes nothing.</summary>
    public void ConsomeTextos(Idioma idioma)
    {
        if (!Enum.IsDefined(idioma)) return;

        // A key without a text becomes an empty string, so no slot keeps the previous language's
        // text after a switch.
        for (int k = 0; k < arrayDeTextos.Length; k++) arrayDeTextos[k] = TabelaDeTextos.Texto(Recurso, ((TextosEnum)k).ToString(), idioma) ?? "";
    }

    public string GetTexto(TextosEnum texto) => arrayDeTextos[(int)texto];

    public string GetTextoReplace(TextosEnum texto, int vl) => GetTextoReplace(texto, vl.ToString(CultureInfo.InvariantCulture));

    public string GetTextoReplace(TextosEnum texto, string vl)
    {
        string resultado = arrayDeTextos[(int)texto].Replace("#", vl, StringComparison.Ordinal);
        // An empty result becomes "n/a" here, while GetTexto hands the empty string back as it is.
        return resultado.Length == 0 ? "n/a" : resultado;
    }

    public string GetTextoTwitterAcessorios(string nomeTweeter, TipoDeParteTobrevalde tipo)
    {
        string frase = Opcoes.GetOpcoes().GetIdioma() switch
        {
            Idioma.ENGLISH => "I've just got an awesome " + tipo switch
            {
                TipoDeParteTobrevalde.COBERTURA => "cap",
                TipoDeParteTobrevalde.ROUPA => "T-shirt",
                _ => "item",
            } + " from @" + nomeTweeter + " on",
            Idioma.PORTUGUESE => "Eu acabei de conseguir " + tipo switch
            {
                TipoDeParteTobrevalde.COBERTURA => "um boné",
                TipoDeParteTobrevalde.ROUPA => "uma roupa",
                _ => "um item",
            } + " incrível do @" + nomeTweeter + " no",
            _ => "",
        };
        // The tags are added after the escaping because their "&" and "=" must remain query
        // syntax. In any other language the phrase is empty and the tags alone are returned.
        return EscaparParaUrl(frase) + Hashtags + HashtagLoja;
    }

    public string? GetTextoTwitter(int distancia, int dovenas, int pontos)
    {
        string d = distancia.ToString(CultureInfo.InvariantCulture);
        string n = dovenas.ToString(CultureInfo.InvariantCulture);
        string p = pontos.ToString(CultureInfo.InvariantCulture);
        return Opcoes.GetOpcoes().GetIdioma() switch
        {
            Idioma.ENGLISH => "I've just run " + d + (dovenas >= 2 ? " m, saved " + n + " girls and scored " : dovenas == 1 ? " m, saved a girl and scored " : " m and scored ") + p + " points in this crazy game",
            Idioma.PORTUGUESE => "Acabei de correr " + d + (dovenas >= 2 ? " m, salvar " + n + " dovenas e fazer " : dovenas == 1 ? " m, salvar uma dovena e fazer " : " m e fazer ") + p + " pontos neste jogo muito massa",
            _ => null,
        };
    }

    /// <summary>A query value: spaces become "+", and every byte that is reserved or not printable ASCII becomes "%" and two hex digits.</summary>
    public static string EscaparParaUrl(string texto)
    {
        var saida = new StringBuilder();
        foreach (byte b in Encoding.UTF8.GetBytes(texto))
        {
            // Escaping goes byte by byte over the UTF-8 form: "é" is C3 A9 and becomes "%C3%A9". A
            // byte above 127 fails the ASCII test, so it is written as hex.
            char c = (char)b;
            if (c == ' ') saida.Append('+');
            else if (char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.' or '~') saida.Append(c);
            else saida.Append('%').Append(b.ToString("X2", CultureInfo.InvariantCulture));
        }
        return saida.ToString();
    }
}

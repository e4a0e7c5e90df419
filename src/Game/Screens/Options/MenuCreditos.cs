using System.Reflection;

namespace Zorvalind.Game;

/// <summary>
/// The logic of the credits panel: its text widgets get the credits of the player's language, cut into a header and two
/// pages, under the title and the line with the game's version.
/// </summary>
public class MenuCreditos : SubMenuPrincipal
{
    public const string MarcaDoCabecalho = "[header]", MarcaDaPagina = "[page]";

    public TextWidget? lbCabecalho;
    public TextWidget? lbCreditos;
    public TextWidget? lbCreditosP2;
    public TextWidget? lbCreditosHeader;
    public TextWidget? lbJogoEVersao;
    public string? creditosPT;
    public string? creditosEN;
    public string? creditosES;
    public string? creditosGE;
    public string? creditosFR;
    public string? ano;
    public string? sufixoVersão;
    public Textos? textos;

    /// <summary>Each opening fills the panel again, so a language chosen meanwhile shows.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        textos ??= Textos.GetInstance();
        if (lbCabecalho is not null) lbCabecalho.Text = textos.GetTexto(TextosEnum.CREDITOS);

        string texto = Opcoes.GetOpcoes().GetIdioma() switch
        {
            Idioma.PORTUGUESE => creditosPT,
            Idioma.SPANISH => creditosES,
            Idioma.FRENCH => creditosFR,
            Idioma.GERMAN => creditosGE,
            _ => creditosEN,
        } ?? "";
        if (lbCreditosHeader is not null) lbCreditosHeader.Text = GetHeader(texto);
        if (lbCreditos is not null) lbCreditos.Text = GetPageOne(texto);
        if (lbCreditosP2 is not null) lbCreditosP2.Text = GetPageTwo(texto);
        if (lbJogoEVersao is not null) lbJogoEVersao.Text = LinhaDaVersao(VersaoDoJogo(), sufixoVersão, ano);
    }

    /// <summary>The game's name, its version with the suffix, and the year in brackets; an unset suffix or year adds nothing.</summary>
    public static string LinhaDaVersao(string versao, string? sufixo, string? ano) => "Zorvalind v" + versao + sufixo + " (" + ano + ")";

    /// <summary>The version that the game was built as.</summary>
    public static string VersaoDoJogo() =>
        typeof(MenuCreditos).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(MenuCreditos).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>The text up to the header's marker; all of it when there is no marker.</summary>
    public static string GetHeader(string text)
    {
        int h = text.IndexOf(MarcaDoCabecalho, StringComparison.Ordinal);
        return h < 0 ? text : text[..h];
    }

    /// <summary>From after the header's marker up to the page's marker; empty when either is missing or they come the wrong way round.</summary>
    public static string GetPageOne(string text)
    {
        int h = text.IndexOf(MarcaDoCabecalho, StringComparison.Ordinal), p = text.IndexOf(MarcaDaPagina, StringComparison.Ordinal);
        int inicio = h + MarcaDoCabecalho.Length;
        return h < 0 || p < inicio ? "" : text[inicio..p];
    }

    /// <summary>Everything after the page's marker; empty when there is none.</summary>
    public static string GetPageTwo(string text)
    {
        int p = text.IndexOf(MarcaDaPagina, StringComparison.Ordinal);
        return p < 0 ? "" : text[(p + MarcaDaPagina.Length)..];
    }
}

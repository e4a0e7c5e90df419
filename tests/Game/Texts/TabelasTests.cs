/*
 * Guards the game's text tables against missing keys, missing languages and broken markup. A
 * theory walks through each table listed in Tabelas and compares every translation with its
 * English text, with the help of small functions that count marks, extract tags, check nesting and
 * find the objects holding the languages. The other tests pin particular texts exactly, including
 * those that depart from the general rule. Each test creates a Jogo before it reads through
 * TabelaDeTextos and keeps it until the end.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Zorvalind.Tests.Game.Profile;

namespace Zorvalind.Tests.Game.Texts;

public partial class TabelasTests
{
    // Each table, the keys that must have texts, and the named texts of each key (none: the key holds the five languages).
    public static TheoryData<string, string[], string[]> Tabelas => new()
    {
        { Textos.Recurso, Nomes<TextosEnum>(), [] },
        { TextosAcessorios.Recurso, Nomes<CodigosAcessorios>(), [] },
        { TextosConquistas.Recurso, Nomes<EnumTextosConquistas>(), ["name", "description"] },
        { TextosDicas.Recurso, [.. Nomes<CodigoDicas>().Except(["DI000", "DI021", "DI022"])], ["title", "text"] },
        { TextosPartesCamelo.Recurso, Nomes<CodigosPartes>(), [] },
        { TextosTransportes.Recurso, [.. Nomes<EnumTextosTransportes>().Except(["T23"])], ["name", "description"] },
        { ServicoDeComprasLocal.RecursoTextos, ["compraAviso", "compraConfirmar", "compraCancelar", "preco", "descricao", "tituloMoedas", "tituloEsmeraldas",
            "conquistasTitulo", "conquistaObtida", "placaresTitulo", "placarMelhorPontuacao", "placarMelhorDistancia", "placarPontuacaoTotal", "placarDistanciaTotal", "telaFechar"], [] },
    };

    [Theory]
    [MemberData(nameof(Tabelas))]
    public void Every_key_has_every_language_with_the_placeholders_markup_and_line_breaks_of_its_english_text(string recurso, string[] chaves, string[] campos)
    {
        using var jogo = new Jogo();
        var tabela = TabelaDeTextos.Tabela(recurso);

        // Both sides are sorted and must match exactly, so a key left over in the table fails as
        // surely as a missing one. The codes excluded in Tabelas must therefore stay out of the
        // table.
        Assert.Equal(chaves.Order(), tabela.Select(p => p.Key).Order());
        foreach (string chave in chaves)
        {
            // A table without named texts still gets one round, with a null field that stands for
            // the key's own text.
            foreach (string? campo in campos.Length == 0 ? new string?[] { null } : campos)
            {
                string ingles = TabelaDeTextos.Texto(recurso, chave, Idioma.ENGLISH, campo)!;
                foreach (var idioma in Enum.GetValues<Idioma>())
                {
                    string onde = $"{recurso} {chave} {campo} {idioma}";
                    string? texto = TabelaDeTextos.Texto(recurso, chave, idioma, campo);
                    Assert.False(string.IsNullOrWhiteSpace(texto), onde);
                    // The Spanish description of C010 says "all" where the English has a number,
                    // so no # is expected in it. Its exact wording is pinned in a test below.
                    bool semNumero = (recurso, chave, campo, idioma) == (TextosConquistas.Recurso, "C010", "description", Idioma.SPANISH);
                    Assert.True(Conta(texto, "#") == (semNumero ? 0 : Conta(ingles, "#")), onde);
                    Assert.True(Conta(texto, "\n") == Conta(ingles, "\n"), onde);
                    // Size tags are left out on both sides, so a long translation may be shrunk on
                    // its own. The rest must match in order:
                    // "<color=green><size=42>#</size></color>" is compared as "color=green",
                    // "/color".
                    Assert.True(Etiquetas(texto).Where(e => !e.TrimStart('/').StartsWith("size", StringComparison.Ordinal)).SequenceEqual(Etiquetas(ingles).Where(e => !e.TrimStart('/').StartsWith("size", StringComparison.Ordinal))), onde);
                    Assert.True(Equilibradas(texto), onde);
                }
            }
        }
        Assert.Equal(5, TabelaDeTextos.Linguas.Length);
        // The languages must also stand in the same order as in Linguas, since the two sequences
        // are compared item by item.
        Assert.All(tabela, p => Assert.All(Folhas(p.Value!), f => Assert.Equal(TabelaDeTextos.Linguas, f.Select(l => l.Key))));
    }

    /// <summary>
    /// Spaces count here, including the double ones and the one that ends the Spanish text of
    /// GASTAR_ESMERALDA.
    /// </summary>
    [Theory]
    [InlineData(TextosEnum.GASTAR_ESMERALDA, "Spend  <color=green><size=42>#</size></color>  emeralds", "Usar  <color=green><size=42>#</size></color>  esmeraldas", "Gastar  <color=green><size=42>#</size></color>  esmeraldas ", "Utiliser <color=green><size=42>#</size></color> émeraudes", "<color=green><size=42>#</size></color> Smaragde verwenden")]
    [InlineData(TextosEnum.MSG_ABRIR_LOOT, "Spend # emeralds to open the box?", "Usar # esmeraldas para abrir a caixa?", "¿Gastar # esmeraldas para abrir la caja?", "Utiliser # émeraudes pour ouvrir la boîte?", "# Smaragde verwenden, um die Kiste zu öffnen?")]
    [InlineData(TextosEnum.MSG_COMPRAR_MUSICA, "Spend # emeralds to unlock the music?", "Usar # esmeraldas para desbloquear a música?", "¿Gastar # esmeraldas para adquirir lo beat?", "Utiliser # émeraudes pour débloquer la musique?", "# Smaragde verwenden, um die Musik freizuschalten?")]
    [InlineData(TextosEnum.FR029, "You can take one free item. Are you sure you want\n#\nfor free?", "Você pode pegar um item grátis. Tem certeza que deseja pegar\n#\nde graça?", "Puedes coger un objeto gratis. ¿Seguro de que quieres obtener\n#\ngratis?", "Tu peux avoir un objet gratuit. Es-tu certain de vouloir\n#\ngratuit ?", "Du kannst einen kostenlosen Gegenstand mitnehmen. Bist du sicher, dass du\n#\numsonst haben willst?")]
    public void The_four_texts_with_a_number_are_the_games_own_in_every_language(TextosEnum chave, string en, string pt, string es, string fr, string de)
    {
        using var jogo = new Jogo();
        // Enum.GetValues returns the languages by their numeric value, so the expected list has to
        // follow that order: English, Portuguese, Spanish, French, German.
        Assert.Equal([en, pt, es, fr, de], Enum.GetValues<Idioma>().Select(i => TabelaDeTextos.Texto(Textos.Recurso, chave.ToString(), i)));
    }

    /// <summary>
    /// A null field is for tables whose keys hold the languages directly. The text is compared to
    /// the letter, so the space after "Vogelscheuchen-Outfit" is part of it.
    /// </summary>
    [Theory]
    [InlineData(TextosConquistas.Recurso, "C016", "name", Idioma.SPANISH, "<size='40'>Parece que tiene talento</size>")]
    [InlineData(TextosConquistas.Recurso, "C021", "name", Idioma.FRENCH, "<size='42'>Ça fait beaucoup de zéros</size>")]
    [InlineData(TextosConquistas.Recurso, "C023", "name", Idioma.SPANISH, "<size='36'>Me encantan las rocas verdes</size>")]
    [InlineData(TextosConquistas.Recurso, "C027", "name", Idioma.FRENCH, "<size='36'>Je me sens d'humeur chanceuse</size>")]
    [InlineData(TextosConquistas.Recurso, "C028", "name", Idioma.SPANISH, "<size='40'>Más brillante que la luna</size>")]
    [InlineData(TextosConquistas.Recurso, "C028", "name", Idioma.FRENCH, "<size='40'>Plus brillant que la lune</size>")]
    [InlineData(TextosConquistas.Recurso, "C010", "description", Idioma.SPANISH, "Salva a todas las dovenas en una partida")]
    [InlineData(TextosPartesCamelo.Recurso, "ARC006", null, Idioma.FRENCH, "<size='40'>Armure d'durcelio</size>")]
    [InlineData(TextosAcessorios.Recurso, "OC014", null, Idioma.FRENCH, "<size='32'>Style lunettes de soleil réfléchissantes</size>")]
    [InlineData(TextosAcessorios.Recurso, "OC036", null, Idioma.SPANISH, "<size='34'>Cristales reflectantes de color rosa</size>")]
    [InlineData(TextosAcessorios.Recurso, "C068", null, Idioma.ENGLISH, "<size=40>Helmet Between Purples</size>")]
    [InlineData(TextosAcessorios.Recurso, "R063", null, Idioma.GERMAN, "Vogelscheuchen-Outfit ")]
    [InlineData(TextosAcessorios.Recurso, "S000", null, Idioma.PORTUGUESE, "Tênis padrão")]
    public void Texts_with_markup_or_a_missing_number_stand_as_written(string recurso, string chave, string? campo, Idioma idioma, string esperado)
    {
        using var jogo = new Jogo();
        Assert.Equal(esperado, TabelaDeTextos.Texto(recurso, chave, idioma, campo));
    }

    [Fact]
    public void Long_accessory_names_are_shrunk_where_the_list_says()
    {
        using var jogo = new Jogo();
        (string Codigo, Idioma Idioma)[] encolhidos =
        [
            ("R031", Idioma.GERMAN), ("C030", Idioma.FRENCH), ("C037", Idioma.FRENCH), ("OC024", Idioma.FRENCH), ("C070", Idioma.FRENCH),
            ("OC002", Idioma.SPANISH), ("OC002", Idioma.GERMAN), ("OC003", Idioma.SPANISH), ("OC004", Idioma.SPANISH), ("M023", Idioma.SPANISH), ("C061", Idioma.SPANISH),
        ];
        // The whole name must sit inside one size tag from 32 to 40, with or without quotes round
        // the number. A size of 42 would fail.
        Assert.All(encolhidos, e => Assert.Matches(@"^<size='?(3[2-9]|40)'?>.*</size>$", TabelaDeTextos.Texto(TextosAcessorios.Recurso, e.Codigo, e.Idioma)));
    }

    /// <summary>
    /// CONTAGEM is dropped because it is a member of the enum that has no text of its own.
    /// </summary>
    private static string[] Nomes<T>() where T : struct, Enum => [.. Enum.GetNames<T>().Where(n => n != "CONTAGEM")];

    /// <summary>
    /// Counts by removal: "a#b#" shrinks from 4 characters to 2, and 2 divided by the length of "#"
    /// gives 2. A null text counts as 0, and parte must not be empty.
    /// </summary>
    private static int Conta(string? texto, string parte) => texto is null ? 0 : (texto.Length - texto.Replace(parte, "", StringComparison.Ordinal).Length) / parte.Length;

    /// <summary>
    /// Returns what stands between the angle brackets, so "&lt;size=42&gt;#&lt;/size&gt;" gives
    /// "size=42" and "/size".
    /// </summary>
    private static List<string> Etiquetas(string? texto) => [.. Etiqueta().Matches(texto ?? "").Select(m => m.Groups[1].Value)];

    /// <summary>
    /// Checks nesting with a stack of open tag names. "color=green" is pushed as "color", because a
    /// closing tag carries no value. In "&lt;b&gt;&lt;i&gt;&lt;/b&gt;" the closing b meets i on
    /// top, so the result is false.
    /// </summary>
    private static bool Equilibradas(string? texto)
    {
        var abertas = new Stack<string>();
        foreach (string e in Etiquetas(texto))
        {
            if (e.StartsWith('/'))
            {
                // A closing tag with nothing open fails before Pop is called, which would throw on
                // an empty stack.
                if (abertas.Count == 0 || abertas.Pop() != e[1..]) return false;
            }
            else abertas.Push(e.Split('=')[0]);
        }
        // A tag left open at the end of the text is also unbalanced, while a text without tags
        // passes.
        return abertas.Count == 0;
    }

    /// <summary>
    /// Finds the objects whose keys are languages. A key with "name" and "description" gives those
    /// two inner objects, and a key that holds the languages directly gives itself as the single
    /// one.
    /// </summary>
    private static IEnumerable<JsonObject> Folhas(JsonNode no) =>
        no is JsonObject o && o.Any(p => p.Value is JsonObject) ? o.Select(p => p.Value).OfType<JsonObject>() : [no.AsObject()];

    /// <summary>
    /// At least one character is needed between the brackets, so "&lt;&gt;" is not taken for a tag.
    /// </summary>
    [GeneratedRegex("<([^>]+)>")]
    private static partial Regex Etiqueta();
}

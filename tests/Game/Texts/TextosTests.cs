/*
 * Exercises the game's text tables: the catalogue components, looked up by code, and the one
 * shared Textos table, looked up by enum. A test opens a Jogo, sets the language in Opcoes, then
 * creates or queries tables and compares exact strings. That order matters: a catalogue table
 * speaks the language in force when it was created or last enabled, the tips table follows a
 * change at its next lookup, and Textos is refilled by TrocarIdioma. Some later tests also save
 * and restart, so that the language has to come back from the profile.
 */
using Zorvalind.Tests.Game.Profile;

namespace Zorvalind.Tests.Game.Texts;

public class TextosTests
{
    /// <summary>
    /// Gives the table a new scene object named after its type. The language must be set before
    /// this call, since the table fills as it is made.
    /// </summary>
    private static T Tabela<T>() where T : Component, new() => Scene.Create(typeof(T).Name).Add(new T());

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Catalogue_lookups_lower_case_and_fill_numbers_in_any_culture(string cultura)
    {
        using var cultureScope = new Cultura(cultura);
        using var jogo = new Jogo();
        var conquistas = Tabela<TextosConquistas>();
        var partes = Tabela<TextosPartesCamelo>();
        var transportes = Tabela<TextosTransportes>();
        var acessorios = Tabela<TextosAcessorios>();

        Assert.Equal("tobrevmarathoner", conquistas.GetNome("C017"));
        Assert.Equal("i love green rocks", conquistas.GetNome("C023"));
        Assert.Equal("i'm feeling lucky", conquistas.GetNome("C027"));
        Assert.Equal("collect more than <color='yellow'>500</color> coins in a match", conquistas.GetDescricaoReplace("C001", 500));
        // The number goes in with a plain minus sign and no thousands separator, whatever the
        // culture: -12000, not -12.000.
        Assert.Equal("collect more than <color='yellow'>-12000</color> coins in a match", conquistas.GetDescricaoReplace("C001", -12000));
        Assert.Equal("sonorix armor", partes.GetNome("ARC010"));
        Assert.Equal("armoured camel", transportes.GetNome("T05"));
        // T23 answers "n/a" for both texts, where the unknown codes further down throw.
        Assert.Equal(("n/a", "n/a"), (transportes.GetNome("T23"), transportes.GetDescricao("T23")));
        // Accessory codes match in either case and the name keeps its capitals, unlike the part
        // and achievement names above. The trailing space in the next name belongs to the expected
        // text.
        Assert.Equal(("Cap", "Cap"), (acessorios.GetNome("c000"), acessorios.GetNome("C000")));
        Assert.Equal("Scarecrow outfit ", acessorios.GetNome("r063"));
        Assert.Equal("", acessorios.GetTweet("c000"));
        // Part codes are case-sensitive, so "arc010" fails although "ARC010" was found above. A
        // leading space is not trimmed from an achievement code either.
        Assert.Throws<ArgumentException>(() => partes.GetNome("arc010"));
        Assert.Throws<ArgumentException>(() => conquistas.GetNome(" C001"));
        Assert.Throws<ArgumentException>(() => acessorios.GetNome("r047"));
    }

    [Fact]
    public void Spanish_and_german_lookups_keep_their_markup_and_missing_number()
    {
        using var jogo = new Jogo();
        Opcoes.GetOpcoes().SetIdioma(Idioma.SPANISH);
        var conquistas = Tabela<TextosConquistas>();
        // The Spanish sentence has no place for a number, so the 10 is dropped without an error.
        Assert.Equal("salva a todas las dovenas en una partida", conquistas.GetDescricaoReplace("C010", 10));
        Assert.Equal("<size='40'>parece que tiene talento</size>", conquistas.GetNome("C016"));

        Opcoes.GetOpcoes().SetIdioma(Idioma.GERMAN);
        Assert.Equal("<size=40>Style Reflektierende Sonnenbrille</size>", Tabela<TextosAcessorios>().GetNome("oc014"));
    }

    [Fact]
    public void Tables_keep_their_language_until_enabled_again_and_tips_refill_at_the_next_lookup()
    {
        using var jogo = new Jogo();
        var transportes = Tabela<TextosTransportes>();
        var acessorios = Tabela<TextosAcessorios>();
        var dicas = Tabela<TextosDicas>();
        // A tip without a title or a text gives null, not "n/a" or an exception.
        Assert.Null(dicas.GetTitulo(CodigoDicas.DI021));
        Assert.Null(dicas.GetTexto(CodigoDicas.DI000));
        Assert.Equal("Jump", dicas.GetTitulo(CodigoDicas.DI001));

        Opcoes.GetOpcoes().SetIdioma(Idioma.FRENCH);
        // The tips table was not re-enabled, yet it answers in French: the lookup itself notices
        // the new language.
        Assert.Equal("Saut", dicas.GetTitulo(CodigoDicas.DI001));
        Opcoes.GetOpcoes().SetIdioma(Idioma.GERMAN);
        // Two language changes later this table is still English. Switching it off and on is what
        // reloads it.
        Assert.Equal("camel", transportes.GetNome("T01"));
        transportes.Enabled = false;
        transportes.Enabled = true;
        Assert.Equal("kamel", transportes.GetNome("T01"));

        Opcoes.GetOpcoes().SetIdioma(Idioma.PORTUGUESE);
        acessorios.Enabled = false;
        acessorios.Enabled = true;
        Assert.Equal("Boné", acessorios.GetNome("c000"));
    }

    [Fact]
    public void Switching_the_language_refills_the_one_table_in_place_and_fires_once()
    {
        using var jogo = new Jogo();
        var textos = Textos.GetInstance();
        // Holds the array itself, so that the check below can tell refilling from replacing. Code
        // that kept a reference to the array sees the new language too.
        var antes = textos.arrayDeTextos;
        int avisos = 0;
        textos.TrocouIdioma += () => avisos++;

        Textos.TrocarIdioma((int)Idioma.SPANISH);
        Assert.Same(textos, Textos.GetInstance());
        Assert.Same(antes, textos.arrayDeTextos);
        Assert.Equal("Cargando", textos.GetTexto(TextosEnum.CARREGANDO));
        Assert.Equal("¿Gastar 50 esmeraldas para abrir la caja?", textos.GetTextoReplace(TextosEnum.MSG_ABRIR_LOOT, 50));
        Assert.Equal(1, avisos);

        // No language has the number 9. The Spanish texts stay, but the event still fires, taking
        // the count from 1 to 2.
        Textos.TrocarIdioma(9);
        Assert.Equal("Cargando", textos.GetTexto(TextosEnum.CARREGANDO));
        Assert.Equal(2, avisos);
        // TrocarIdioma fills the table without writing the choice to the options, which still say
        // English.
        Assert.Equal(Idioma.ENGLISH, Opcoes.GetOpcoes().GetIdioma());
    }

    [Fact]
    public void The_first_switch_creates_the_table_in_the_options_language()
    {
        using var jogo = new Jogo();
        // With no table yet, this call creates one in the language of the options, English, and
        // the French asked for is not applied.
        Textos.TrocarIdioma((int)Idioma.FRENCH);
        Assert.Equal("Loading", Textos.GetInstance().GetTexto(TextosEnum.CARREGANDO));
        jogo.Tick();
        Assert.True(Textos.GetInstance().Exists());
    }

    [Theory]
    [InlineData(Idioma.ENGLISH, "Spend  <color=green><size=42>4</size></color>  emeralds")]
    [InlineData(Idioma.GERMAN, "<color=green><size=42>4</size></color> Smaragde verwenden")]
    public void A_number_goes_in_the_place_of_the_hash(Idioma idioma, string esperado)
    {
        using var jogo = new Jogo();
        Opcoes.GetOpcoes().SetIdioma(idioma);
        var textos = Textos.GetInstance();
        Assert.Equal(esperado, textos.GetTextoReplace(TextosEnum.GASTAR_ESMERALDA, 4));
        // A text without a hash comes back unchanged and the 7 is ignored.
        Assert.Equal(textos.GetTexto(TextosEnum.SIM), textos.GetTextoReplace(TextosEnum.SIM, 7));
        // Writes a bare hash straight into the live array, so that an empty replacement leaves
        // nothing to show. The lookup then answers "n/a".
        textos.arrayDeTextos[(int)TextosEnum.SIM] = "#";
        Assert.Equal("n/a", textos.GetTextoReplace(TextosEnum.SIM, ""));
    }

    [Theory]
    [InlineData(Idioma.ENGLISH, TipoDeParteTobrevalde.COBERTURA, "I%27ve+just+got+an+awesome+cap+from+%40Zorvalind+on&hashtags=TobrevaldeGame,GooglePlay")]
    [InlineData(Idioma.PORTUGUESE, TipoDeParteTobrevalde.ROUPA, "Eu+acabei+de+conseguir+uma+roupa+incr%C3%ADvel+do+%40Zorvalind+no&hashtags=TobrevaldeGame,GooglePlay")]
    [InlineData(Idioma.FRENCH, TipoDeParteTobrevalde.COBERTURA, "&hashtags=TobrevaldeGame,GooglePlay")]
    public void The_accessory_share_sentence_is_escaped_with_its_hashtags(Idioma idioma, TipoDeParteTobrevalde tipo, string esperado)
    {
        using var jogo = new Jogo();
        Opcoes.GetOpcoes().SetIdioma(idioma);
        // The sentence is escaped (space to +, @ to %40, í to %C3%AD), but the & before the
        // hashtags stays raw because it starts the next query parameter. In French the sentence is
        // empty and just the hashtags remain.
        Assert.Equal(esperado, Textos.GetInstance().GetTextoTwitterAcessorios("Zorvalind", tipo));
    }

    [Fact]
    public void The_run_share_sentence_counts_the_rescues()
    {
        using var jogo = new Jogo();
        var textos = Textos.GetInstance();
        // One rescue reads "a girl", three read "3 girls", and none drops the clause altogether.
        Assert.Equal("I've just run 1000 m, saved a girl and scored 250 points in this crazy game", textos.GetTextoTwitter(1000, 1, 250));
        Assert.Equal("I've just run 5 m, saved 3 girls and scored 9 points in this crazy game", textos.GetTextoTwitter(5, 3, 9));
        Assert.Equal("I've just run 5 m and scored 9 points in this crazy game", textos.GetTextoTwitter(5, 0, 9));
        // This sentence follows the options at once, without TrocarIdioma. German has no such
        // sentence and gives null.
        Opcoes.GetOpcoes().SetIdioma(Idioma.PORTUGUESE);
        Assert.Equal("Acabei de correr 5 m, salvar uma dovena e fazer 9 pontos neste jogo muito massa", textos.GetTextoTwitter(5, 1, 9));
        Opcoes.GetOpcoes().SetIdioma(Idioma.GERMAN);
        Assert.Null(textos.GetTextoTwitter(1000, 1, 250));
    }

    [Fact]
    public void The_chosen_language_survives_a_restart_whatever_the_device_says()
    {
        using var jogo = new Jogo("fr");
        Scene.Create("Splash").Add(new IdiomaHelper());
        jogo.Tick(2);
        Assert.Equal("Chargement", Textos.GetInstance().GetTexto(TextosEnum.CARREGANDO));

        // The options and the table are changed separately, and the options have to be set before
        // Salvar for German to reach the profile.
        Opcoes.GetOpcoes().SetIdioma(Idioma.GERMAN);
        Textos.TrocarIdioma((int)Idioma.GERMAN);
        PlayerInfo.GetPlayerInfo().Salvar(false);

        // The device now says Spanish, so German can come only from the saved profile.
        jogo.Reiniciar("es");
        Scene.Create("Splash").Add(new IdiomaHelper());
        jogo.Tick(2);
        Assert.Equal("Laden", Textos.GetInstance().GetTexto(TextosEnum.CARREGANDO));
        Assert.Equal(Idioma.GERMAN, Opcoes.GetOpcoes().GetIdioma());
        Assert.Null(Scene.Find("Splash"));
    }

    [Fact]
    public void A_catalogue_table_made_before_anything_else_speaks_the_saved_language()
    {
        using var jogo = new Jogo("en");
        Opcoes.GetOpcoes().SetIdioma(Idioma.GERMAN);
        PlayerInfo.GetPlayerInfo().Salvar(false);

        jogo.Reiniciar();
        // Nothing touches Opcoes or PlayerInfo between the restart and these two tables, so
        // creating them has to bring in the saved language.
        var objeto = Scene.Create("Garagem");
        var transportes = objeto.Add(new TextosTransportes());
        var dicas = objeto.Add(new TextosDicas());

        Assert.Equal("kamel", transportes.GetNome("T01"));
        Assert.Equal("Springen", dicas.GetTitulo(CodigoDicas.DI001));
        Assert.Equal(Idioma.GERMAN, dicas.idiomaAtivo);
    }

    [Theory]
    [InlineData("it", Idioma.ENGLISH)]
    [InlineData("pt", Idioma.PORTUGUESE)]
    [InlineData("DE", Idioma.GERMAN)]
    public void A_new_player_starts_in_the_devices_language_or_english(string lingua, Idioma esperado)
    {
        // Italian is not offered and falls back to English, while "DE" shows that the device code
        // matches in capitals too.
        using var jogo = new Jogo(lingua);
        Assert.Equal(esperado, Opcoes.GetOpcoes().GetIdioma());
    }
}

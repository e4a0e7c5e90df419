/*
 * Tests the achievements: reading their XML list, unlocking after a run, reporting to the social
 * service and merging with its unlocked ones. The profile's conquistas string, codes joined
 * without a separator, is the record of what is unlocked, and each entry's conquistada flag is
 * derived from it. The XML text and the parsed list are static on SistemaConquistas, so they
 * outlive any one component. The last test holds the shipped list against the English texts that
 * players read.
 */
namespace Zorvalind.Tests.Game.Profile;

public class ConquistasTests
{
    /// <summary>
    /// Each entry has a purpose. "Outra" is not a Conquista element and must be skipped, although
    /// its low threshold would be reached at once. C034 has a kind the code does not know, a
    /// threshold of 0 and an empty identifier, so a careless comparison of any of these would
    /// unlock it.
    /// </summary>
    private const string Lista = """
        <Conquistas>
          <Conquista codigo="C001" tipo="moedas_partida" valor="500" premio="50" escondida="false" gps_id="g_coins" />
          <Outra codigo="C099" tipo="moedas_partida" valor="0" premio="1" escondida="false" gps_id="g_other" />
          <Conquista codigo="C026" tipo="esmeraldas_partida" valor="10" premio="80" escondida="true" gps_id="g_emeralds" />
          <Conquista codigo="C033" tipo="dovenas_seguidas" valor="4" premio="5" escondida="false" gps_id="g_row" />
          <Conquista codigo="C034" tipo="pulos" valor="0" premio="5" escondida="false" gps_id="" />
        </Conquistas>
        """;

    /// <summary>
    /// Each call adds a new component. What is unlocked still carries over between calls, because
    /// it lives in the profile and not in the component.
    /// </summary>
    private static SistemaConquistas Sistema(string? xml = Lista)
    {
        SistemaConquistas.xmlConquistas = xml;
        return Scene.Create("Conquistas").Add(new SistemaConquistas());
    }

    /// <summary>
    /// The two kinds compare differently: coins must exceed the threshold, so 500 is not enough for
    /// C001 and 501 is, while emeralds need only reach it, so 10 unlocks C026.
    /// </summary>
    [Theory]
    [InlineData(500, 9, "")]
    [InlineData(501, 9, "C001")]
    [InlineData(500, 10, "C026")]
    [InlineData(501, 10, "C001C026")]
    public void After_a_run_the_reached_ones_unlock_in_list_order(int moedas, int esmeraldas, string esperado)
    {
        using var jogo = new Jogo();
        var perfil = PlayerInfo.GetPlayerInfo();
        (perfil.moedasColetadas, perfil.esmeraldasColetadas) = (moedas, esmeraldas);

        var alcancadas = Sistema().ChecarSeConquistou();

        Assert.Equal(esperado, string.Concat(alcancadas?.Select(c => c.codigo) ?? []));
        Assert.Equal(esperado, perfil.conquistas);
        // When nothing new was reached the result is null, not an empty array, so callers must
        // check for it.
        Assert.Null(Sistema().ChecarSeConquistou());
        // The check changes the profile in memory only. Whoever calls it has to save, or the
        // unlock is lost on quitting.
        Assert.False(SaveGame.TemSaveGame());
    }

    [Fact]
    public void The_list_is_read_as_its_elements_say_and_an_unknown_kind_is_never_reached()
    {
        using var jogo = new Jogo();
        // Set before the list is read, so that C026 comes out with conquistada already true.
        PlayerInfo.GetPlayerInfo().conquistas = "C026";
        var lista = Sistema().GetConquistas();

        Assert.Equal(["C001", "C026", "C033", "C034"], lista.Select(c => c.codigo));
        Assert.Equal((10, 80, true, true, "g_emeralds"), (lista[1].valor, lista[1].premio, lista[1].escondida, lista[1].conquistada, lista[1].GetCodigoSocial()));
        // The streak is the run's own count of rescues in a row.
        var dovena = Scene.Create("Dovena").Add(new Dovena());
        // Ativar returns an enumerator whose body runs only on MoveNext, so one step on a new
        // enumerator counts one rescue. Three stay below C033's threshold of 4, and the fourth
        // reaches it.
        for (int i = 0; i < 3; i++) dovena.Ativar().MoveNext();
        Assert.Null(Sistema().ChecarSeConquistou());
        dovena.Ativar().MoveNext();
        Assert.Equal(["C033"], Sistema().ChecarSeConquistou()!.Select(c => c.codigo));
        Assert.IsType<TextosConquistas>(Sistema().GetTextosConquistas());
    }

    [Fact]
    public void A_missing_list_is_logged_and_holds_nothing()
    {
        using var jogo = new Jogo();
        // The parsed list has to be cleared along with the XML text, otherwise the cached one
        // would be returned and the missing text never noticed.
        var sistema = Sistema();
        (SistemaConquistas.xmlConquistas, SistemaConquistas.conquistas) = (null, null);
        Assert.Empty(sistema.GetConquistas());
        Assert.Contains("lista de conquistas nao disponivel", jogo.Linhas);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_reached_achievement_is_reported_only_when_the_option_allows(bool social, int reportadas)
    {
        using var jogo = new Jogo();
        var servico = new ServicoDeJogoLocal(null);
        PlataformasSociais.SetServico(servico);
        // Signing in comes first, so that the option alone decides whether the report gets
        // through.
        servico.Autenticar(_ => { });
        Opcoes.GetOpcoes().SetSocial(social);
        PlayerInfo.GetPlayerInfo().moedasColetadas = 900;

        Sistema().ChecarSeConquistou();

        Assert.Equal(reportadas, servico.Conquistas.Count);
        // The option governs the report only. The achievement is unlocked in the profile either
        // way.
        Assert.Equal("C001", PlayerInfo.GetPlayerInfo().conquistas);
    }

    [Fact]
    public void A_merge_takes_theirs_once_reports_ours_and_matches_no_empty_identifier()
    {
        using var jogo = new Jogo();
        var servico = new ServicoDeJogoLocal(null);
        PlataformasSociais.SetServico(servico);
        servico.Autenticar(_ => { });
        // The option is off, yet g_row is expected in the service below: a merge reports our
        // unlocked ones regardless of it.
        Opcoes.GetOpcoes().SetSocial(false);
        var perfil = PlayerInfo.GetPlayerInfo();
        perfil.conquistas = "C033";
        Sistema().GetConquistas();

        SistemaConquistas.SincronizarConquistas("g_coinsg_emeralds");
        // Merging the same identifiers again must not append their codes a second time.
        SistemaConquistas.SincronizarConquistas("g_coinsg_emeralds");

        Assert.Equal("C033C001C026", perfil.conquistas);
        Assert.Contains("g_row", servico.Conquistas);
        Assert.Contains("conquista nao desbloqueada no google play, codSocial = g_row", jogo.Linhas);
        // The merge drops the parsed list, because its conquistada flags were set before the
        // profile changed. The next read rebuilds them.
        Assert.Null(SistemaConquistas.conquistas);
        Assert.True(Sistema().GetConquistas()[0].conquistada);

        Sistema().DesbloquearConquistas("g_row");
        // Every string contains the empty string, so a plain search for C034's empty identifier
        // would match anything. It has to be passed over.
        Assert.DoesNotContain("C034", perfil.conquistas);
        Assert.True(SaveGame.TemSaveGame());
    }

    [Fact]
    public void The_shipped_list_has_the_34_achievements_with_thresholds_that_fit_their_texts()
    {
        const int DovenasPorCorrida = 37;
        using var jogo = new Jogo();
        var lista = Sistema(Resources.Load<string>(SistemaConquistas.Recurso)).GetConquistas();
        var texto = Scene.Create("Textos").Add(new TextosConquistas());

        // Neither side is sorted, so the list must also follow the order of the enum, whose last
        // name is no achievement.
        Assert.Equal(Enum.GetNames<EnumTextosConquistas>().SkipLast(1), lista.Select(c => c.codigo));
        // The total is compared with the distinct non-empty identifiers, so one that is empty or
        // repeated fails.
        Assert.Equal(lista.Length, lista.Select(c => c.GetCodigoSocial()).Where(id => id.Length > 0).Distinct().Count());
        Assert.All(lista, c => Assert.True(c.premio > 0 && c.valor > 0, c.codigo));
        foreach (var c in lista)
        {
            string descricao = texto.GetDescricao(c.codigo);
            // The kind is worked out from the wording, in English because Jogo starts in "en".
            // Arms are tried from the top, so a text with two of the phrases takes the earlier
            // one. A text with none gives null, which matches no kind and fails.
            string? tipo = descricao switch
            {
                _ when descricao.Contains("coins in a match", StringComparison.Ordinal) => "moedas_partida",
                _ when descricao.Contains("coins in your career", StringComparison.Ordinal) => "moedas_carreira",
                _ when descricao.Contains("dovenas in a match", StringComparison.Ordinal) => "dovenas_partida",
                _ when descricao.Contains("meters in a match", StringComparison.Ordinal) => "distancia_partida",
                _ when descricao.Contains("meters in your career", StringComparison.Ordinal) => "distancia_carreira",
                _ when descricao.Contains("points in your career", StringComparison.Ordinal) => "pontos_carreira",
                _ when descricao.Contains("emeralds in your career", StringComparison.Ordinal) => "esmeraldas_carreira",
                _ when descricao.Contains("emeralds in a match", StringComparison.Ordinal) => "esmeraldas_partida",
                _ when descricao.Contains("without reviving", StringComparison.Ordinal) => "distancia_sem_reviver",
                _ when descricao.Contains("in a row", StringComparison.Ordinal) => "dovenas_seguidas",
                _ => null,
            };
            Assert.Equal(tipo, c.tipo);
        }
        // A run has 37 dovenas, so a higher threshold, for one match or in a row, could never be
        // met.
        Assert.All(lista.Where(c => c.tipo.StartsWith("dovenas", StringComparison.Ordinal)), c => Assert.InRange(c.valor, 1, DovenasPorCorrida));
        Assert.Equal(DovenasPorCorrida, lista.Single(c => c.codigo == "C010").valor);
        // Within a kind, thresholds and prizes must never fall along the list, so a harder goal
        // never pays less than an easier one before it.
        foreach (var grupo in lista.GroupBy(c => c.tipo))
        {
            Assert.Equal(grupo.Select(c => c.valor).Order(), grupo.Select(c => c.valor));
            Assert.Equal(grupo.Select(c => c.premio).Order(), grupo.Select(c => c.premio));
        }
    }
}

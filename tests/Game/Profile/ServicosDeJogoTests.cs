/*
 * Checks the sign-in to the game services and the synchronisation that follows it, through the
 * static PlataformasSociais. Logar starts a chain of achievements, then four boards, then the
 * waiting copy of the profile, and the main menu's handlers carry it from step to step. A menu
 * must therefore be in a scene before Logar, or the chain ends at its first step. The service
 * behind it is the local one, which keeps its data in files, unless a test switches it off or puts
 * a silent one in its place. The last tests call single steps directly.
 */
namespace Zorvalind.Tests.Game.Profile;

public class ServicosDeJogoTests
{
    /// <summary>The main menu, which records what the services hand it and then reconciles as the menu does.</summary>
    private sealed class Menu : MenuPrincipal
    {
        public List<string> Recebidos { get; } = [];

        public override void RecebeuAchievements(string ids)
        {
            // Noted before the base call, because the base method carries the synchronisation on
            // and the next answer may arrive inside it. Noted afterwards, the list could come out
            // in reverse.
            Recebidos.Add("achievements:" + ids);
            base.RecebeuAchievements(ids);
        }

        public override void RecebeuLeaderboard(string placarID, int score)
        {
            Recebidos.Add(placarID + "=" + score.ToString(System.Globalization.CultureInfo.InvariantCulture));
            base.RecebeuLeaderboard(placarID, score);
        }
    }

    /// <summary>A service that never answers a sign-in.</summary>
    private sealed class Mudo : IServicoDeJogo
    {
        public bool Autenticado => false;
        /// <summary>
        /// Neither calls the callback nor keeps it, so only the time limit can end the wait.
        /// </summary>
        public void Autenticar(Action<bool> resposta) { }
        public void CarregarConquistas(Action<IReadOnlyList<string>> resposta) { }
        public void ReportarConquista(string id, Action<bool> resposta) { }
        public void CarregarPlacar(string id, Action<long?> resposta) { }
        public void ReportarPlacar(string id, long valor) { }
        public void EnviarNuvem(byte[] copia, Action<bool> resposta) { }
        public void MostrarConquistas() { }
        public void MostrarPlacares() { }
    }

    [Fact]
    public void A_sign_in_synchronises_achievements_then_the_four_boards_then_the_copy_and_ends()
    {
        using var jogo = new Jogo();
        var menu = Scene.Create("Menu").Add(new Menu());
        var perfil = PlayerInfo.GetPlayerInfo();
        perfil.conquistas = "C005";
        perfil.maxPontos = 42;
        // There is room for one waiting copy, so the second text replaces the first and is the
        // only one that reaches the service.
        PlataformasSociais.Salvar("first");
        PlataformasSociais.Salvar("second");

        PlataformasSociais.Logar();

        // No tick has passed since Logar: the local service answers within the call, and the whole
        // chain is already over.
        Assert.False(PlataformasSociais.Ocupado());
        Assert.Equal(EstadoSincronizacao.SINCRONIZADO, PlataformasSociais.estado);
        // The service starts empty, so it hands over no achievements and four zeros, although the
        // profile already holds C005 and 42 points. The order of the list is the order of the
        // steps.
        Assert.Equal(["achievements:", "leaderboard_best_score=0", "leaderboard_best_distance=0", "leaderboard_career_score=0", "leaderboard_career_distance=0"], menu.Recebidos);
        var servico = (ServicoDeJogoLocal)PlataformasSociais.servico!;
        Assert.Equal("second", servico.Nuvem);
        Assert.False(PlataformasSociais.salvamentoPendente);
        // The menu has sent up what only the profile knew, with C005 turned into achievement_c005.
        Assert.Equal(["achievement_c005"], servico.Conquistas);
        Assert.Equal(42, servico.Placares["leaderboard_best_score"]);
        Assert.Contains("Social Authenticated", jogo.Linhas);

        // The services' files stay in the data folder for the next start, and what they hold comes back into a profile that never saved.
        jogo.Reiniciar();
        menu = Scene.Create("Menu").Add(new Menu());
        PlataformasSociais.Logar();
        Assert.Equal("achievements:achievement_c005", menu.Recebidos[0]);
        Assert.Equal("leaderboard_best_score=42", menu.Recebidos[1]);
        // Now the exchange runs the other way: achievement_c005 comes back as C005, and 42 becomes
        // the best score.
        Assert.Contains("C005", PlayerInfo.GetPlayerInfo().conquistas);
        Assert.Equal(42, PlayerInfo.GetPlayerInfo().GetMaxPontos());
    }

    [Fact]
    public void Without_a_main_menu_the_synchronisation_ends_at_once()
    {
        using var jogo = new Jogo();
        PlataformasSociais.Logar();
        Assert.False(PlataformasSociais.Ocupado());
        Assert.Equal(EstadoSincronizacao.NAO_SINCRONIZADO, PlataformasSociais.estado);
        Assert.Contains("terminando sincronizacao de: GetConquistas(), menuP nulo", jogo.Linhas);
        // Being signed in and being synchronised are separate: the sign-in holds even though the
        // state is NAO_SINCRONIZADO.
        Assert.True(SocialHelper.Logado());
    }

    [Fact]
    public void Switched_off_the_sign_in_fails_and_every_report_does_nothing()
    {
        using var jogo = new Jogo();
        // Has to be set before the service is first asked for. It answers only for the service's
        // key and gives null for the others.
        Configuracoes.Fonte = static chave => chave == PlataformasSociais.ChaveServico ? "desligado" : null;

        PlataformasSociais.Logar();
        PlataformasSociais.DesbloquearConquista("achievement_c001");
        PlataformasSociais.MostrarAchievements();

        Assert.False(PlataformasSociais.Ocupado());
        Assert.False(SocialHelper.Logado());
        Assert.Contains("Failed to authenticate", jogo.Linhas);
        // The call is logged even with the service off, so this line alone proves nothing. The
        // absence of the success line below shows that no report went through.
        Assert.Contains("chamou DesbloquearConquista", jogo.Linhas);
        Assert.DoesNotContain("Successfully reported achievement progress", jogo.Linhas);
    }

    [Fact]
    public void A_sign_in_that_never_answers_is_ended_after_the_time_limit()
    {
        using var jogo = new Jogo();
        PlataformasSociais.SetServico(new Mudo());
        PlataformasSociais.Logar();
        Assert.True(PlataformasSociais.Ocupado());

        // Turns the limit into ticks and stops two short of it, where the wait must still be on.
        // The three ticks that follow end one tick past the limit.
        jogo.Tick((int)(PlataformasSociais.LimiteDeTempo * Time.TicksPerSecond) - 2);
        Assert.True(PlataformasSociais.Ocupado());
        jogo.Tick(3);
        Assert.False(PlataformasSociais.Ocupado());
        // Once the wait has been ended, the check for a late answer must be false again.
        Assert.False(PlataformasSociais.DemorouParaSinc());
    }

    [Fact]
    public void A_services_file_with_a_key_written_twice_is_unreadable_and_the_good_one_before_it_is_read()
    {
        using var pasta = new PastaTemporaria("zorvalind-services-");
        string arquivo = Path.Combine(pasta.Caminho, ServicoDeJogoLocal.NomeDoArquivo);
        // The score of 900 stands only in the backup. Reading it back proves that the backup was
        // used and that nothing was pieced together from the newer file.
        File.WriteAllText(arquivo + ".bak", """{"conquistas":["achievement_c001"],"placares":{"leaderboard_best_score":900}}""");
        // If the last of two equal keys won, this file would load with an empty list and the
        // achievement would be lost.
        File.WriteAllText(arquivo, """{"conquistas":["achievement_c001"],"conquistas":[]}""");

        // The constructor reads the files, so both must exist before it runs.
        var servico = new ServicoDeJogoLocal(pasta.Caminho);
        Assert.Equal(["achievement_c001"], servico.Conquistas);
        Assert.Equal(900, servico.Placares["leaderboard_best_score"]);
    }

    [Fact]
    public void The_boards_go_in_order_and_an_unknown_board_ends_them()
    {
        using var jogo = new Jogo();
        // Puts the synchronisation by hand in the middle of the boards, at a name that is not one
        // of them. The step must finish as SINCRONIZADO instead of leaving the game busy.
        PlataformasSociais.placar = "something else";
        PlataformasSociais.estado = EstadoSincronizacao.SINCRONIZANDO_PLACARES;
        PlataformasSociais.sincronizando = true;
        PlataformasSociais.SincronizarProximoPlacar();
        Assert.Equal(EstadoSincronizacao.SINCRONIZADO, PlataformasSociais.estado);
        Assert.False(PlataformasSociais.Sincronizando());
    }

    [Fact]
    public void The_local_screens_open_only_for_a_signed_in_player()
    {
        using var jogo = new Jogo();
        var servico = (ServicoDeJogoLocal)PlataformasSociais.GetServico()!;
        PlataformasSociais.MostrarLeaderboards();
        Assert.Null(servico.TelaAberta);

        PlataformasSociais.Logar();
        PlataformasSociais.AtualizarLeaderboard("leaderboard_best_score", 900);
        // A lower score after a higher one must not replace it: 900 stays.
        PlataformasSociais.AtualizarLeaderboard("leaderboard_best_score", 300);
        PlataformasSociais.MostrarLeaderboards();
        Assert.Equal("placares", servico.TelaAberta);
        Assert.Equal(900, servico.Placares["leaderboard_best_score"]);
        // The second screen takes the place of the first, which was not closed.
        PlataformasSociais.MostrarAchievements();
        Assert.Equal("conquistas", servico.TelaAberta);
    }
}

/*
 * Plays the screens of the local purchase service and the local game services with simulated
 * input, and compares what is drawn with what the services report. Driver runs the game: it
 * clicks, presses, turns the wheel and tells which texts are showing. The purchase tests begin
 * with AbrirCompra, which leaves the dialogue open over a second screen, and the others with
 * Entrar, which signs in so that the screens may open. After opening a screen they let two ticks
 * pass before looking at it.
 */
using System.Xml.Linq;

namespace Zorvalind.Tests.Game.Profile;

/// <summary>The local services' own screens, played through the mouse, the keyboard and the gamepad.</summary>
public class TelasDosServicosTests
{
    /// <summary>The store's object: it writes down every outcome message that it receives.</summary>
    private sealed class Loja : Component, IReceptorDeMensagens
    {
        public List<string> Mensagens { get; } = [];

        /// <summary>
        /// Joins message and argument, as in SucessoNaCompra:p0001, so one list shows both the
        /// outcomes and their order.
        /// </summary>
        public void ReceberMensagem(string mensagem, string argumento) => Mensagens.Add(mensagem + ":" + argumento);
    }

    /// <summary>A screen under the dialogue, with a button in its top left corner, outside the dialogue's panel.</summary>
    private sealed class Atras : Component
    {
        /// <summary>
        /// The middle of the 200 by 100 button drawn in OnGui. If the button moves, this point has
        /// to move with it.
        /// </summary>
        public static readonly Vector2 Botao = new(100, 50);

        public int Cliques { get; private set; }

        protected override void OnGui()
        {
            if (Gui.Button((0, 0, 200, 100), "Behind", null)) Cliques++;
        }
    }

    private static readonly Produto Moedas = new() { codigo = "p0001", quantidade = 1000, tipo = TipoProduto.MOEDAS, consumoImediato = true, codigoGoogleIAB = "coins_1000" };

    private static (Loja Loja, Atras Atras) AbrirCompra(Driver jogo)
    {
        var atras = Scene.Create("Tela").Add(new Atras());
        var loja = Scene.Create("MenuLoja").Add(new Loja());
        // The store's object must be handed over before the purchase, because the outcome messages
        // go to it. This call already produces the first one, ConectouAoServico, which is why each
        // expected list starts with it.
        ComprasPlugin.Inicializar(loja.Owner, [Moedas]);
        ComprasPlugin.Comprar(Moedas);
        jogo.Tick(2);
        return (loja, atras);
    }

    /// <summary>
    /// Usable only after AbrirCompra, since the plugin's instance comes from Inicializar.
    /// </summary>
    private static ServicoDeComprasLocal Compras() => (ServicoDeComprasLocal)ComprasPlugin.instance!.controller!;

    [Fact]
    public void The_purchase_dialogue_says_no_money_is_charged_and_a_click_on_confirm_delivers()
    {
        using var jogo = new Driver();
        var (loja, _) = AbrirCompra(jogo);

        Assert.True(jogo.Shows("1,000 coins"));
        Assert.True(jogo.Shows("costs no money at all"));
        jogo.Click("Confirm");

        Assert.Equal(["ConectouAoServico:ok", "SucessoNaCompra:p0001"], loja.Mensagens);
        Assert.False(Compras().DialogoAberto);
        Assert.False(jogo.Shows("costs no money at all"));
    }

    /// <summary>
    /// The three ways to refuse: a mouse click, the Escape key and the gamepad. They must all end
    /// in the same messages.
    /// </summary>
    public static TheoryData<string> Recusas => ["click", "Back", "pad"];

    [Theory]
    [MemberData(nameof(Recusas))]
    public void Cancel_or_Back_reports_the_failure_and_nothing_is_bought(string como)
    {
        using var jogo = new Driver();
        var (loja, _) = AbrirCompra(jogo);

        // On the gamepad the focus starts on confirm, one step to the right is cancel.
        _ = como switch
        {
            "click" => jogo.Click("Cancel"),
            "Back" => jogo.Press(Key.Escape),
            _ => jogo.Press(PadButton.Right).Press(PadButton.South),
        };

        Assert.Equal(["ConectouAoServico:ok", "FalhouNaCompra:ok"], loja.Mensagens);
        // A refused purchase must not stay behind as one that still waits for delivery.
        Assert.Empty(Compras().Pendentes);
        Assert.False(jogo.Shows("costs no money at all"));
    }

    [Fact]
    public void While_the_dialogue_shows_a_click_behind_it_reaches_nothing()
    {
        using var jogo = new Driver();
        var (loja, atras) = AbrirCompra(jogo);

        jogo.Click(Atras.Botao);
        // The same point does reach the button once the dialogue is gone, as the last line shows.
        // The zero here is therefore due to the dialogue and not to a click that missed.
        Assert.Equal(0, atras.Cliques);
        Assert.True(Compras().DialogoAberto);

        // Confirms without moving first, because the gamepad focus starts on the confirm button.
        jogo.Press(PadButton.South);
        Assert.Equal(["ConectouAoServico:ok", "SucessoNaCompra:p0001"], loja.Mensagens);
        jogo.Click(Atras.Botao);
        Assert.Equal(1, atras.Cliques);
    }

    private static ServicoDeJogoLocal Entrar()
    {
        // No main menu exists in these tests, so the synchronisation ends inside Logar and the
        // service is idle when it is returned.
        var servico = (ServicoDeJogoLocal)PlataformasSociais.GetServico()!;
        PlataformasSociais.Logar();
        return servico;
    }

    [Fact]
    public void The_achievements_screen_lists_all_of_them_through_the_wheel_marks_the_unlocked_one_and_Back_closes_it()
    {
        using var jogo = new Driver();
        var servico = Entrar();
        servico.ReportarConquista("achievement_c004", static _ => { });
        PlataformasSociais.MostrarAchievements();
        jogo.Tick(2);

        var lista = XDocument.Parse(Resources.Load<string>(SistemaConquistas.Recurso)).Descendants("Conquista").ToList();
        // The expected names come from the same resource and text table as the game, in lower case
        // to match the texts that are drawn.
        var nomes = lista.Select(c => TabelaDeTextos.Texto(TextosConquistas.Recurso, (string)c.Attribute("codigo")!, Idioma.ENGLISH, "name")!.ToLowerInvariant()).ToList();
        // Guards the checks below, which would pass on an empty list.
        Assert.Equal(34, nomes.Count);
        // The last name must be out of sight at first, or the test would not show that the wheel
        // works.
        Assert.False(jogo.Shows(nomes[^1]));

        var vistos = new HashSet<string>(jogo.Texts);
        var marcados = new HashSet<string>();
        // Only part of the list shows at a time, so names and marks are gathered before each turn
        // of the wheel. Eighty turns are meant to pass the end; too few would leave names missing
        // below.
        for (int i = 0; i < 80; i++)
        {
            vistos.UnionWith(jogo.Texts);
            marcados.UnionWith(Marcados(nomes));
            jogo.Wheel(new Vector2(640, 400), -1);
        }

        Assert.Empty(nomes.Except(vistos));
        // Exactly one row may carry the mark, the one for achievement_c004 reported above.
        Assert.Equal(["young collector"], marcados);

        jogo.Press(Key.Escape);
        Assert.Null(servico.TelaAberta);
        Assert.False(jogo.Shows("Achievements"));
        Assert.DoesNotContain(nomes, jogo.Shows);
    }

    // The names on the screen that have the mark on their row.
    private static IEnumerable<string> Marcados(List<string> nomes)
    {
        // Name and mark are separate texts, paired by height: they belong to one row when their
        // tops differ by less than 1. The mark's text carries markup, which has to be stripped
        // before comparing.
        var marcas = Gui.Marks.Where(m => Markup.Strip(m.Text) == "Unlocked").ToList();
        return Gui.Marks.Where(m => nomes.Contains(m.Text) && marcas.Exists(x => MathF.Abs(x.Area.Y - m.Area.Y) < 1)).Select(m => m.Text);
    }

    [Fact]
    public void The_leaderboards_screen_shows_the_four_best_values_and_its_arrow_closes_it()
    {
        using var jogo = new Driver();
        var servico = Entrar();
        PlataformasSociais.AtualizarLeaderboard(SocialHelper.GetCodigoPlacar(PlacaresSociais.MELHOR_DISTANCIA), 1402);
        // The lower second value must not replace the first. The screen shows 1,402, with its
        // thousands separator, and 900 nowhere.
        PlataformasSociais.AtualizarLeaderboard(SocialHelper.GetCodigoPlacar(PlacaresSociais.MELHOR_DISTANCIA), 900);
        PlataformasSociais.MostrarLeaderboards();
        jogo.Tick(2);

        Assert.True(jogo.Shows("Leaderboards"));
        Assert.All((string[])["Best score", "Longest distance", "Total score", "Total distance"], nome => Assert.True(jogo.Shows(nome), nome));
        Assert.True(jogo.Shows("1,402"));
        Assert.False(jogo.Shows("900"));

        jogo.Click("setaParaEsquerda");
        Assert.Null(servico.TelaAberta);
        Assert.False(jogo.Shows("Leaderboards"));
    }
}

/*
 * Tests buying with ComprasPlugin and its local service, which asks in its own dialogue instead of
 * a real shop. A store object calls Inicializar with its products, Comprar opens the dialogue, and
 * Confirmar or Cancelar ends it, after which the outcome reaches the store as a message. The
 * plugin instance and the name of the receiving object are static, so a later store takes over the
 * messages from an earlier one. A confirmed purchase that nobody can receive is kept as pending,
 * across restarts, until a store connects.
 */
namespace Zorvalind.Tests.Game.Profile;

public class ComprasTests
{
    /// <summary>The store's object: it writes down every outcome message that it receives.</summary>
    private sealed class Loja : Component, IReceptorDeMensagens
    {
        public List<string> Mensagens { get; } = [];

        /// <summary>
        /// Name and argument are joined into one string, so a single list comparison checks the
        /// content and the order of the messages.
        /// </summary>
        public void ReceberMensagem(string mensagem, string argumento) => Mensagens.Add(mensagem + ":" + argumento);
    }

    private static readonly Produto[] Produtos =
    [
        new() { codigo = "p0001", quantidade = 1000, tipo = TipoProduto.MOEDAS, consumoImediato = true, codigoGoogleIAB = "coins_1000" },
        new() { codigo = "p0002", quantidade = 50, tipo = TipoProduto.ESMERALDAS, consumoImediato = true, codigoGoogleIAB = "emeralds_50" },
    ];

    private static Loja AbrirLoja(string nome = "MenuLoja")
    {
        // The component has to be on the object before Inicializar runs, because the connection
        // message arrives during that call.
        var loja = Scene.Create(nome).Add(new Loja());
        ComprasPlugin.Inicializar(loja.Owner, Produtos);
        return loja;
    }

    /// <summary>
    /// Works only after a successful Inicializar. With the service switched off the instance is
    /// null and this would throw.
    /// </summary>
    private static ServicoDeComprasLocal Servico() => (ServicoDeComprasLocal)ComprasPlugin.instance!.controller!;

    [Fact]
    public void A_purchase_asks_in_its_own_dialogue_and_is_delivered_on_confirmation_or_fails_on_cancel()
    {
        using var jogo = new Jogo();
        var loja = AbrirLoja();
        Assert.True(ComprasPlugin.Inicializado());

        ComprasPlugin.Comprar(Produtos[0]);
        Assert.True(Servico().DialogoAberto);
        Assert.Equal("p0001", Servico().ProdutoNoDialogo);
        Servico().Confirmar();
        ComprasPlugin.Comprar(Produtos[1]);
        Servico().Cancelar();

        // Success carries the product's code as its argument, while connecting and failing carry
        // only "ok".
        Assert.Equal(["ConectouAoServico:ok", "SucessoNaCompra:p0001", "FalhouNaCompra:ok"], loja.Mensagens);
        Assert.False(Servico().DialogoAberto);
        Assert.Empty(Servico().Pendentes);
        // Read after the second purchase was cancelled: the code of the last transaction is still
        // there.
        Assert.StartsWith("local-", ComprasPlugin.instance!.GetCodigoUltimaCompra(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_store_in_the_same_process_is_told_at_once_without_a_new_registration()
    {
        using var jogo = new Jogo();
        AbrirLoja();
        var primeiro = ComprasPlugin.instance;
        var outra = AbrirLoja("LojaInGame");

        // The second opening reuses the plugin instance and only changes the receiver's name. The
        // new store must still get its own connection message, or it would wait for one that never
        // comes.
        Assert.Same(primeiro, ComprasPlugin.instance);
        Assert.Equal(["ConectouAoServico:ok"], outra.Mensagens);
        Assert.Equal("LojaInGame", ComprasPlugin.nomeReceptor);
    }

    [Fact]
    public void Switched_off_the_store_is_unavailable_and_the_next_opening_tries_again()
    {
        using var jogo = new Jogo();
        // Must be set before the store opens, since the setting is read while connecting. Every
        // other key answers null.
        Configuracoes.Fonte = static chave => chave == ComprasPlugin.ChaveServico ? "desligado" : null;
        var loja = AbrirLoja();

        Assert.Equal(["NaoConectouAoServico:ok"], loja.Mensagens);
        Assert.False(ComprasPlugin.Inicializado());
        Assert.Null(ComprasPlugin.instance);
        Assert.Empty(ComprasPlugin.GetProdutosDisponiveis());
        // Comprar is static and must cope with the null instance: it answers with a failure, so
        // the store is not left waiting.
        ComprasPlugin.Comprar(Produtos[0]);
        Assert.Equal(["NaoConectouAoServico:ok", "FalhouNaCompra:ok"], loja.Mensagens);

        // The failed attempt left no instance behind, so the next opening reads the setting afresh
        // and connects.
        Configuracoes.Fonte = static _ => null;
        Assert.Equal(["ConectouAoServico:ok"], AbrirLoja("Again").Mensagens);
    }

    [Fact]
    public void A_purchase_confirmed_with_no_store_object_waits_and_is_delivered_once_when_a_store_connects()
    {
        using var jogo = new Jogo();
        var loja = AbrirLoja();
        ComprasPlugin.Comprar(Produtos[1]);
        loja.Owner.Destroy();
        // One tick passes between destroying the store and confirming, so that no object is left
        // to take the message.
        jogo.Tick();
        Servico().Confirmar();
        Assert.Single(Servico().Pendentes);

        // Closing the game now keeps it in the data folder.
        jogo.Reiniciar();
        // The first store to connect after the restart gets the waiting purchase right after its
        // connection message. The second one gets only the connection, which shows that delivery
        // removed it from the pending list.
        var nova = AbrirLoja();
        var outra = AbrirLoja("LojaInGame");

        Assert.Equal(["ConectouAoServico:ok", "SucessoNaCompra:p0002"], nova.Mensagens);
        Assert.Equal(["ConectouAoServico:ok"], outra.Mensagens);
        Assert.Empty(Servico().Pendentes);
    }

    [Fact]
    public void A_pending_file_with_a_key_written_twice_is_unreadable_and_the_good_one_before_it_is_read()
    {
        using var pasta = new PastaTemporaria("zorvalind-purchases-");
        string arquivo = Path.Combine(pasta.Caminho, ServicoDeComprasLocal.NomeDoArquivo);
        File.WriteAllText(arquivo + ".bak", """[{"transacao":"t1","produto":"p0001"}]""");
        // A lenient JSON reader would keep one of the two "transacao" values and go on to deliver
        // p0002. Here the repeated key makes the whole file unreadable, and the .bak file beside
        // it is used.
        File.WriteAllText(arquivo, """[{"transacao":"t1","transacao":"t2","produto":"p0002"}]""");

        Assert.Equal([("t1", "p0001")], new ServicoDeComprasLocal(pasta.Caminho).Pendentes);
    }

    [Fact]
    public void The_local_products_carry_localised_texts_that_say_no_money_is_charged()
    {
        using var jogo = new Jogo("pt");
        AbrirLoja();
        var produtos = ComprasPlugin.GetProdutosDisponiveis();

        // The group separator stays a comma in Portuguese as well, as the quantity does not follow
        // the language.
        Assert.Equal(("1,000 moedas", "Sem custo"), (produtos[0].nome, produtos[0].preco));
        Assert.Equal("50 esmeraldas", produtos[1].nome);
        Assert.Contains("não custa dinheiro", ServicoDeComprasLocal.TextoDoDialogo(), StringComparison.Ordinal);
        // The dialogue text is looked up at each call, so a change of language shows without
        // opening the store again.
        Opcoes.GetOpcoes().SetIdioma(Idioma.GERMAN);
        Assert.Contains("kein Geld", ServicoDeComprasLocal.TextoDoDialogo(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(10000, "10,000")]
    [InlineData(390, "390")]
    [InlineData(5, "05")]
    public void Quantities_have_two_digits_and_groups_of_three(int quantidade, string texto)
    {
        // German groups with a dot, so formatting by the current culture would give "10.000" and
        // fail.
        using var cultura = new Cultura("de-DE");
        Assert.Equal(texto, new Produto { quantidade = quantidade }.GetQuantidadeString());
    }
}

namespace Zorvalind.Game;

// The packs on sale, the talk with the purchase service, and what a confirmed purchase or a gift delivers.
public partial class MenuLoja : IReceptorDeMensagens
{
    private const float EsperaDaConexao = 15;

    // Code, kind and amount of the twenty packs: the coin packs first, then the emerald packs; the displays rely on it.
    private static readonly (string Codigo, TipoProduto Tipo, int Quantidade)[] Pacotes =
    [
        ("p0001", TipoProduto.MOEDAS, 10000), ("p0014", TipoProduto.MOEDAS, 25000), ("p0002", TipoProduto.MOEDAS, 50000),
        ("p0009", TipoProduto.MOEDAS, 130000), ("p0003", TipoProduto.MOEDAS, 300000), ("p0015", TipoProduto.MOEDAS, 600000),
        ("p0004", TipoProduto.MOEDAS, 1000000), ("p0016", TipoProduto.MOEDAS, 2000000), ("p0017", TipoProduto.MOEDAS, 3000000),
        ("p0018", TipoProduto.MOEDAS, 5000000),
        ("p0005", TipoProduto.ESMERALDAS, 30), ("p0019", TipoProduto.ESMERALDAS, 60), ("p0006", TipoProduto.ESMERALDAS, 150),
        ("p0010", TipoProduto.ESMERALDAS, 390), ("p0007", TipoProduto.ESMERALDAS, 900), ("p0020", TipoProduto.ESMERALDAS, 1800),
        ("p0008", TipoProduto.ESMERALDAS, 3000), ("p0021", TipoProduto.ESMERALDAS, 4500), ("p0022", TipoProduto.ESMERALDAS, 7000),
        ("p0023", TipoProduto.ESMERALDAS, 10000),
    ];

    /// <summary>How many packs of each kind the displays show.</summary>
    public const int PacotesPorTipo = 10;

    public Produto[] produtos = [];
    public bool ocupada;
    public EstadoLoja estadoDaLoja;
    public EstadoLoja ultimoEstado = EstadoLoja.INDISPONIVEL;

    public virtual void SetEstadoLoja(EstadoLoja estado)
    {
        ultimoEstado = estadoDaLoja;
        estadoDaLoja = estado;
        ocupada = estado != EstadoLoja.AGUARDANDO_USUARIO;
    }

    public virtual EstadoLoja GetEstadoLoja() => estadoDaLoja;

    public virtual EstadoLoja GetUltimoEstadoDaLoja() => ultimoEstado;

    /// <summary>A service that has not started within fifteen seconds is taken as unavailable; a late answer may still come.</summary>
    public virtual IEnumerator<Wait> TimerConexao()
    {
        yield return Wait.Seconds(EsperaDaConexao);
        if (!ComprasPlugin.Inicializado()) NaoConectouAoServico("");
    }

    /// <summary>The twenty packs; their names and prices come from the purchase service. Their app-store names are settings.</summary>
    public virtual void SetupProdutos() => produtos = [.. Pacotes.Select(static pacote => new Produto
    {
        codigo = pacote.Codigo,
        tipo = pacote.Tipo,
        quantidade = pacote.Quantidade,
        consumoImediato = true,
        codigoGoogleIAB = Configuracoes.GetTexto("loja.google." + pacote.Codigo, pacote.Codigo),
        codigoAppStore = Configuracoes.GetTexto("loja.appstore." + pacote.Codigo, pacote.Codigo),
        codigoWindowsStore = Configuracoes.GetTexto("loja.windows." + pacote.Codigo, pacote.Codigo),
    })];

    public virtual void ComprarProduto(Produto produto)
    {
        SetEstadoLoja(EstadoLoja.COMPRANDO);
        ComprasPlugin.Comprar(produto);
    }

    /// <summary>A gift of coins or emeralds is paid; any other kind is cleared with nothing paid. The store closes.</summary>
    public virtual void EntregarBrinde(TipoDeBrinde tipo, int quantidade)
    {
        if (tipo == TipoDeBrinde.ESMERALDAS) EntregarEsmeraldas(quantidade);
        else if (tipo == TipoDeBrinde.MOEDAS) EntregarMoedas(quantidade);
        PushNotificationsHelper.ResetarBrinde();
        Fechar();
    }

    /// <summary>Pays a confirmed purchase: twice the pack the first time it is bought.</summary>
    public virtual void EntregarCompra(string codigo)
    {
        SetEstadoLoja(EstadoLoja.ENTREGANDO);
        var jogador = PlayerInfo.GetPlayerInfo();
        bool primeira = !jogador.TemProduto(codigo);
        jogador.AddProdutoComprado(codigo);
        foreach (var produto in produtos.Where(p => p.codigo == codigo))
        {
            int quantidade = primeira ? produto.quantidade * 2 : produto.quantidade;
            if (produto.tipo == TipoProduto.ESMERALDAS) EntregarEsmeraldas(quantidade);
            else EntregarMoedas(quantidade);
        }
        AtualizarExpositores();
        SetEstadoLoja(EstadoLoja.AGUARDANDO_USUARIO);
    }

    /// <summary>Fills the coin and the emerald displays, each with its first-purchase badge while the pack was never bought.</summary>
    public void AtualizarExpositores()
    {
        if (LojaUIHelper.GetInstance() is not { } lojaUi) return;

        var jogador = PlayerInfo.GetPlayerInfo();
        for (int i = 0; i < PacotesPorTipo; i++)
        {
            Expor(lojaUi.GetExpositoresDeMoedas(), i, i);
            Expor(lojaUi.GetExpositoresDeEsmeraldas(), i, PacotesPorTipo + i);
        }

        void Expor(ExpositorLoja[] expositores, int i, int indiceProduto)
        {
            if (i >= expositores.Length || indiceProduto >= produtos.Length) return;

            var expositor = expositores[i];
            expositor.SetProduto(produtos[indiceProduto]);
            expositor.Owner.SetActive(true);
            expositor.ToggleBonus(!jogador.TemProduto(produtos[indiceProduto].codigo));
        }
    }

    public virtual void SucessoNaCompra(string codigo) => EntregarCompra(codigo);

    public virtual void FalhouNaCompra(string motivo) => SetEstadoLoja(EstadoLoja.AGUARDANDO_USUARIO);

    public virtual void Consumiu(string codigo) => SetEstadoLoja(EstadoLoja.AGUARDANDO_USUARIO);

    public virtual void NaoConsumiu(string codigo) => SetEstadoLoja(EstadoLoja.AGUARDANDO_USUARIO);

    public virtual void RecebeuDisponiveis(Produto[] disponiveis)
    {
        produtos = disponiveis;
        AtualizarExpositores();
        SetEstadoLoja(EstadoLoja.AGUARDANDO_USUARIO);
    }

    public virtual void NaoRecebeuDisponiveis(string motivo) => SetEstadoLoja(EstadoLoja.INDISPONIVEL);

    public virtual void ConectouAoServico(string mensagem)
    {
        SetEstadoLoja(EstadoLoja.BUSCANDO);
        RecebeuDisponiveis(ComprasPlugin.GetProdutosDisponiveis());
    }

    public virtual void NaoConectouAoServico(string motivo) => SetEstadoLoja(EstadoLoja.INDISPONIVEL);

    /// <summary>The purchase service's outcomes, by name.</summary>
    public void ReceberMensagem(string mensagem, string argumento)
    {
        switch (mensagem)
        {
            case ComprasPlugin.ConectouAoServico: ConectouAoServico(argumento); break;
            case ComprasPlugin.NaoConectouAoServico: NaoConectouAoServico(argumento); break;
            case ComprasPlugin.SucessoNaCompra: SucessoNaCompra(argumento); break;
            case ComprasPlugin.FalhouNaCompra: FalhouNaCompra(argumento); break;
            case nameof(NaoRecebeuDisponiveis): NaoRecebeuDisponiveis(argumento); break;
            case nameof(Consumiu): Consumiu(argumento); break;
            case nameof(NaoConsumiu): NaoConsumiu(argumento); break;
        }
    }
}

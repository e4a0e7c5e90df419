namespace Zorvalind.Game;

/// <summary>
/// The thin facade between the store and the purchase service. Every outcome becomes a message sent by name to the
/// store's object. A purchase confirmed while no store object is there stays pending with the service and is delivered,
/// once, when a store next connects.
/// </summary>
public class ComprasPlugin : IOuvinteDeCompras
{
    public const string ChaveServico = "compras";
    public const string ConectouAoServico = "ConectouAoServico";
    public const string NaoConectouAoServico = "NaoConectouAoServico";
    public const string SucessoNaCompra = "SucessoNaCompra";
    public const string FalhouNaCompra = "FalhouNaCompra";
    private const string Ok = "ok";

    public static ComprasPlugin? instance;
    public static string nomeReceptor = "";

    public IServicoDeCompras? controller;
    public object? extensions;
    public Produto[] produtos = [];
    public bool inicializado;
    public string codigoUltimaCompra = "";
    public bool consumirUltimaCompraImediatamente;

    /// <summary>The service that the settings choose: the local one, or none when purchases are switched off.</summary>
    public static IServicoDeCompras? CriarServico() =>
        Configuracoes.GetTexto(ChaveServico, "local") == "local" ? new ServicoDeComprasLocal(Device.DataFolder) : null;

    public static void Inicializar(SceneObject objeto, Produto[] produtos, IServicoDeCompras? servico = null)
    {
        nomeReceptor = objeto.Name;
        if (instance is null)
        {
            instance = new ComprasPlugin { produtos = produtos };
            var registro = produtos.Select(static p => new ProdutoDaLoja(p.codigo, p.consumoImediato, p.GetCodigoDeLoja(), p.tipo, p.quantidade)).ToList();
            if ((servico ?? CriarServico()) is { } s) s.Inicializar(registro, instance);
            else instance.OnInitializeFailed("purchases are switched off");
        }
        else if (instance.inicializado)
        {
            Enviar(ConectouAoServico, Ok);
            instance.controller?.ReprocessarPendentes();
        }
    }

    public static bool Inicializado() => instance is { inicializado: true };

    /// <summary>Starts a purchase. Without a ready service it fails at once, so that the store never waits for an answer that cannot come.</summary>
    public static void Comprar(Produto produto)
    {
        if (instance?.controller is not { } c)
        {
            Enviar(FalhouNaCompra, Ok);
            return;
        }

        instance.consumirUltimaCompraImediatamente = produto.consumoImediato;
        c.Comprar(produto.codigo);
    }

    public static Produto[] GetProdutosDisponiveis()
    {
        if (instance is null) return [];

        foreach (var p in instance.produtos)
        {
            if (instance.controller?.Buscar(p.codigo) is not { } daLoja) continue;

            (p.preco, p.nome, p.descricao) = (daLoja.Preco, daLoja.Titulo, daLoja.Descricao);
        }
        return instance.produtos;
    }

    public static void Encerrar() { }

    public string GetCodigoUltimaCompra() => codigoUltimaCompra;

    public void SetCodigoUltimaCompra(string transacao)
    {
        codigoUltimaCompra = transacao;
        if (consumirUltimaCompraImediatamente) Consumir(transacao);
    }

    public void Consumir(string transacao) => consumirUltimaCompraImediatamente = false;

    public bool ConsumoImediato() => consumirUltimaCompraImediatamente;

    public static TipoDeProdutoDaLoja GetTipoDeProduto(bool consumivel) => consumivel ? TipoDeProdutoDaLoja.CONSUMIVEL : TipoDeProdutoDaLoja.NAO_CONSUMIVEL;

    public void OnInitialized(IServicoDeCompras controller)
    {
        this.controller = controller;
        inicializado = true;
        Enviar(ConectouAoServico, Ok);
        controller.ReprocessarPendentes();
    }

    public void OnInitializeFailed(string motivo)
    {
        inicializado = false;
        if (instance == this) instance = null;
        Enviar(NaoConectouAoServico, Ok);
    }

    public bool ProcessPurchase(string transacao, string idProduto)
    {
        if (TemReceptor() is false)
        {
            Log.Info($"Purchase {transacao} of {idProduto} waits for the store.");
            return false;
        }
        SetCodigoUltimaCompra(transacao);
        Enviar(SucessoNaCompra, idProduto);
        return true;
    }

    public void OnPurchaseFailed(string idProduto, string motivo) => Enviar(FalhouNaCompra, Ok);

    /// <summary>Sends a message to every receiver on the object named <see cref="nomeReceptor"/>; false when there is none.</summary>
    public static bool Enviar(string mensagem, string argumento)
    {
        var receptores = Receptores();
        foreach (var r in receptores) r.ReceberMensagem(mensagem, argumento);
        return receptores.Count > 0;
    }

    private static bool TemReceptor() => Receptores().Count > 0;

    private static List<IReceptorDeMensagens> Receptores() =>
        Scene.Find(nomeReceptor) is { } objeto ? [.. objeto.Components.OfType<IReceptorDeMensagens>().Where(static c => c is not Entity e || e.Exists())] : [];
}

/*
 * Carries a purchase from request to delivery with no store behind it. Comprar only records the
 * product in question and brings up the dialogue; the answer comes back through Confirmar or
 * Cancelar. A confirmed purchase joins the pending list and is written out before the listener is
 * offered it, and only an accepted delivery takes it off again. Inicializar has to run before
 * Comprar, which refuses products it has not been given.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorvalind.Game;

/// <summary>
/// Purchases on this machine: each one asks in a dialogue of its own, which says plainly that no money is charged, and
/// is confirmed or cancelled there. A confirmed purchase is kept in the data folder until the game has delivered it.
/// </summary>
public class ServicoDeComprasLocal : IServicoDeCompras
{
    public const string NomeDoArquivo = "purchases-pending.json";
    public const string RecursoTextos = "Texts/LocalServices";

    /// <summary>
    /// Null when there is no folder: Gravar then does nothing and the pending purchases live in
    /// memory only.
    /// </summary>
    private readonly SafeFile? arquivo;
    private readonly List<(string Transacao, string Produto)> pendentes = [];
    private readonly Dictionary<string, ProdutoDaLoja> produtos = [];
    private IOuvinteDeCompras? ouvinte;
    private int contador;

    public ServicoDeComprasLocal(string? pasta)
    {
        arquivo = pasta is null ? null : new SafeFile(Path.Combine(pasta, NomeDoArquivo));
        if (arquivo?.Read(Ler) is not { } lista) return;

        foreach (var item in lista.OfType<JsonObject>())
        {
            // An entry that lacks either text is skipped, and the others still load.
            if (SaveGameJson.TextoDe(item["transacao"]) is { } t && SaveGameJson.TextoDe(item["produto"]) is { } p) pendentes.Add((t, p));
        }
    }

    /// <summary>The product that the open dialogue asks about; none while it is closed.</summary>
    public string? ProdutoNoDialogo { get; private set; }

    public bool DialogoAberto => ProdutoNoDialogo is not null;

    public IReadOnlyList<(string Transacao, string Produto)> Pendentes => pendentes;

    /// <summary>The dialogue's question, in the player's language.</summary>
    public static string TextoDoDialogo() => TabelaDeTextos.Get(RecursoTextos, "compraAviso");

    public static string TextoConfirmar() => TabelaDeTextos.Get(RecursoTextos, "compraConfirmar");

    public static string TextoCancelar() => TabelaDeTextos.Get(RecursoTextos, "compraCancelar");

    public void Inicializar(IReadOnlyList<ProdutoDaLoja> lista, IOuvinteDeCompras novo)
    {
        // A repeated Id replaces the earlier product. The listener is stored before it is told, so
        // it can call back into the service from OnInitialized.
        foreach (var p in lista) produtos[p.Id] = p;
        ouvinte = novo;
        novo.OnInitialized(this);
    }

    public void Comprar(string idProduto)
    {
        // One question at a time: a second request fails at once and leaves the open dialogue on
        // its own product.
        if (DialogoAberto || !produtos.ContainsKey(idProduto))
        {
            ouvinte?.OnPurchaseFailed(idProduto, DialogoAberto ? "another purchase is being asked" : "unknown product");
            return;
        }
        ProdutoNoDialogo = idProduto;
        DialogoDeCompraLocal.Garantir(this);
    }

    public void Confirmar()
    {
        if (ProdutoNoDialogo is not { } id) return;

        // Closed before delivery, so the listener can start another purchase from within
        // ProcessPurchase.
        ProdutoNoDialogo = null;
        contador++;
        // The counter tells apart two purchases confirmed at the same clock tick; Entregar removes
        // by this text.
        string transacao = "local-" + Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture) + "-" + contador.ToString(CultureInfo.InvariantCulture);
        pendentes.Add((transacao, id));
        Gravar();
        Entregar(transacao, id);
    }

    public void Cancelar()
    {
        if (ProdutoNoDialogo is not { } id) return;

        ProdutoNoDialogo = null;
        ouvinte?.OnPurchaseFailed(id, "cancelled");
    }

    public ProdutoDaLoja? Buscar(string idProduto)
    {
        if (!produtos.TryGetValue(idProduto, out var p)) return null;

        string chave = p.Tipo == TipoProduto.MOEDAS ? "tituloMoedas" : "tituloEsmeraldas";
        string quantidade = p.Quantidade.ToString("#,0", CultureInfo.InvariantCulture);
        return p with
        {
            Titulo = TabelaDeTextos.Get(RecursoTextos, chave).Replace("#", quantidade, StringComparison.Ordinal),
            Preco = TabelaDeTextos.Get(RecursoTextos, "preco"),
            Descricao = TabelaDeTextos.Get(RecursoTextos, "descricao"),
        };
    }

    public void ReprocessarPendentes()
    {
        // Goes through a copy, because Entregar removes delivered items from the list during the
        // loop.
        foreach (var (t, p) in pendentes.ToList()) Entregar(t, p);
    }

    private void Entregar(string transacao, string idProduto)
    {
        // A refusal, or no listener yet, leaves the purchase in both the list and the file.
        if (ouvinte?.ProcessPurchase(transacao, idProduto) != true) return;

        pendentes.RemoveAll(x => x.Transacao == transacao);
        Gravar();
    }

    private void Gravar() =>
        arquivo?.Write(new JsonArray([.. pendentes.Select(static p => new JsonObject { ["transacao"] = p.Transacao, ["produto"] = p.Produto })]).ToJsonString());

    private static JsonArray? Ler(string texto) => SaveGameJson.LerJson(texto) as JsonArray;
}

/*
 * Runs the wardrobe, where accessories are tried on, worn, bought or earned by a share. OnCreate
 * replaces each list of models with priced, hidden copies sorted by price. OnEnable then shows
 * what the player wears and opens the covers tab. From there, browsing, tab changes and random
 * outfits all set indiceParte and call TrocarParte, which swaps the accessory shown and applies
 * the hide rules. OnFrame keeps the copies on the hero's head and feet. Trying on changes only the
 * view; the player's record changes in UsarParte, ComprarParte and PegarItemGratis.
 */
namespace Zorvalind.Game;

/// <summary>
/// The wardrobe's logic: every accessory made once on the menu's hero, a list per part type from the cheapest, one
/// accessory of each type shown at a time with the hide rules between cover, glasses and mask, and the wearing,
/// buying and the one free item that a share earns.
/// </summary>
public partial class CustomizarTobrevalde : SubMenuPrincipal
{
    public const string AnalyticsTag = "Menu Visual";
    public const string ChaveServidorDeCompartilhar = "compartilhar.servidor";
    private const string CaminhoDeCompartilhar = "/intent/tweet?text=";
    private const float EsperaDoCompartilhar = 1;

    /// <summary>
    /// Flips the left shoe along X, since it is a copy of the right one; TrocarParte applies it as
    /// the local scale.
    /// </summary>
    private static readonly Vector3 Espelho = new(-1, 1, 1);

    public SceneObject? cabecaDoTobrevalde;
    public SceneObject? peEsquerdo;
    public SceneObject? peDireito;
    public MeshRenderer? meshDoTobrevalde;
    /// <summary>
    /// These arrays hold the models until OnCreate, and from then on the spawned copies, cheapest
    /// first. Positions follow the prices, so an accessory must be remembered by its codigo and not
    /// by its index.
    /// </summary>
    public VisualDoTobrevalde[] coberturas = [];
    public VisualDoTobrevalde[] roupas = [];
    public VisualDoTobrevalde[] oculos = [];
    public VisualDoTobrevalde[] mascaras = [];
    public VisualDoTobrevalde[] sapatos = [];
    /// <summary>
    /// The left shoes, in the same order as sapatos: TrocarParte uses one index for both arrays, so
    /// neither may be sorted or filtered alone.
    /// </summary>
    public VisualDoTobrevalde[] sapatosCopia = [];

    public TipoDeParteTobrevalde tipoDeParte = TipoDeParteTobrevalde.COBERTURA;
    /// <summary>
    /// The cursor within the list of one part type. It means nothing without that type, so set it
    /// just before calling TrocarParte.
    /// </summary>
    public int indiceParte;
    /// <summary>
    /// The last index of the open tab's list, not its length: 11 for twelve accessories, -1 for an
    /// empty list.
    /// </summary>
    public int maxIndiceParte;
    public VisualDoTobrevalde? parteVisualizada;
    public VisualDoTobrevalde? coberturaVisualizada;
    public VisualDoTobrevalde? roupaVisualizada;
    public VisualDoTobrevalde? oculosVisualizado;
    public VisualDoTobrevalde? mascaraVisualizada;
    public VisualDoTobrevalde? sapatoVisualizado;
    public VisualDoTobrevalde? sapatoVisualizadoEsquerdo;

    public SceneObject? grupoDasCoberturas;
    public SceneObject? grupoDasRoupas;
    public SceneObject? grupoDosOculos;
    public SceneObject? grupoDasMascaras;
    public SceneObject? grupoDosSapatos;

    public bool setupOk;
    public string analyticsTag = AnalyticsTag;
    public bool tweetandoVisual;
    public string? jsonVisuais;
    public VisualTolviJsonCollection? jsonCollection;
    public Dictionary<string, VisualTolviJson> visuaisDictonary = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        // A second run would take the spawned copies for models and copy them again.
        if (setupOk) return;

        // Must come before any list is built: Precificar looks prices up in visuaisDictonary,
        // which starts out empty.
        LerPrecos();
        var cabeca = cabecaDoTobrevalde;
        grupoDasCoberturas = Grupo("Grupo das Coberturas", cabeca);
        coberturas = NaCabeca(coberturas, grupoDasCoberturas);
        grupoDasMascaras = Grupo("Grupo das Máscaras", cabeca);
        mascaras = NaCabeca(mascaras, grupoDasMascaras);
        // Clothes need no bone, because the copy itself is not seen: its renderer is switched off,
        // and TrocarParte puts its texture on the hero's own mesh.
        grupoDasRoupas = Grupo("Grupo das roupas", null);
        roupas = [.. roupas.Select(Precificar).Select(modelo =>
        {
            var roupa = Scene.Spawn(modelo.Owner, Vector3.Zero, Quaternion.Identity, grupoDasRoupas);
            if (roupa.GetInChildren<Renderer>() is { } pintura) pintura.Enabled = false;
            roupa.SetActive(false);
            return roupa.Require<VisualDoTobrevalde>();
        })];
        grupoDosOculos = Grupo("Grupo dos Oculos", cabeca);
        oculos = NaCabeca(oculos, grupoDosOculos);
        grupoDosSapatos = Grupo("Grupo dos Sapatos", peDireito);
        // Each left shoe is spawned from its right one, already turned and hidden, and the two are
        // sorted as a pair so that their indexes stay equal. ToList matters: the pairs are read
        // twice below, and a lazy query would spawn all the shoes again on the second reading.
        var pares = sapatos.Select(Precificar).Select(modelo =>
        {
            var direito = Scene.Spawn(modelo.Owner, grupoDosSapatos);
            direito.LocalEuler = modelo.rotacao;
            direito.SetActive(false);
            var esquerdo = Scene.Spawn(direito, grupoDosSapatos);
            return (Direito: direito.Require<VisualDoTobrevalde>(), Esquerdo: esquerdo.Require<VisualDoTobrevalde>());
        }).OrderBy(static par => par.Direito.preco).ToList();

        Ordenar(coberturas);
        Ordenar(roupas);
        Ordenar(oculos);
        Ordenar(mascaras);
        sapatos = [.. pares.Select(static par => par.Direito)];
        sapatosCopia = [.. pares.Select(static par => par.Esquerdo)];
        setupOk = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var jogador = playerInfo ?? PlayerInfo.GetPlayerInfo();
        // Puts on the hero what the record says he wears, one type after another, so accessories
        // that were only tried on at the last visit are replaced.
        foreach (var tipo in (ReadOnlySpan<TipoDeParteTobrevalde>)[TipoDeParteTobrevalde.COBERTURA, TipoDeParteTobrevalde.ROUPA,
            TipoDeParteTobrevalde.OCULOS, TipoDeParteTobrevalde.MASCARA, TipoDeParteTobrevalde.SAPATOS])
            EncontrarIndice(jogador.GetVisualAtivo(tipo), Lista(tipo));
        // The loop leaves the cursor and tipoDeParte on the last type it handled and does not
        // touch maxIndiceParte. This call sets all three for the covers tab.
        TrocarSelecaoDeParte(TipoDeParteTobrevalde.COBERTURA);
    }

    public virtual void ParteAnterior()
    {
        // Tela.Girar works out the new cursor from the current one and the last index, so both
        // must belong to the list of tipoDeParte.
        indiceParte = Tela.Girar(indiceParte, maxIndiceParte, adiante: false);
        TrocarParte(tipoDeParte);
    }

    public virtual void ProximaParte()
    {
        indiceParte = Tela.Girar(indiceParte, maxIndiceParte, adiante: true);
        TrocarParte(tipoDeParte);
    }

    /// <summary>Wears it from now on; the record keeps it with its next save.</summary>
    public virtual void UsarParte(VisualDoTobrevalde visual)
    {
        Utilidades.SomDeEquipar();
        (playerInfo ?? PlayerInfo.GetPlayerInfo()).SetVisualAtivo(visual.codigo, visual.tipo);
        AnalyticsHelper.SendEvent(analyticsTag, tipoDeParte.ToString(), "Vestir", visual.nome);
    }

    /// <summary>Pays for it, keeps it and saves at once; wearing it is another press.</summary>
    public virtual void ComprarParte(VisualDoTobrevalde visual)
    {
        var jogador = playerInfo ?? PlayerInfo.GetPlayerInfo();
        Utilidades.SomDeComprar();
        // The accessory is added and its price removed before the single save, so the saved record
        // holds both changes.
        jogador.AddVisualAdquirido(visual.codigo);
        jogador.RemoveMoedas(visual.preco);
        playerStatus?.CarregarDados();
        jogador.Salvar(true);
        AnalyticsHelper.SendEvent(analyticsTag, tipoDeParte.ToString(), "Comprar", visual.nome);
    }

    /// <summary>Opens the share page with the accessory's message; opening it earns the accessory.</summary>
    public virtual IEnumerator<Wait> TweetarVisual(VisualDoTobrevalde visual)
    {
        // Stays true from the opening of the page until the accessory is granted. The accessory is
        // held by the parameter, so browsing on during the one-second wait does not change which
        // one is earned.
        tweetandoVisual = true;
        string texto = Textos.GetInstance()?.GetTextoTwitterAcessorios(visual.nomeTwitter, visual.tipo) ?? "";
        Device.OpenLink(ServidorDeCompartilhar() + CaminhoDeCompartilhar + texto);
        yield return Wait.Seconds(EsperaDoCompartilhar);
        PegarItemGratis(visual);
        tweetandoVisual = false;
    }

    /// <summary>The address that shares are sent to; none, and the wardrobe offers no share.</summary>
    public static string ServidorDeCompartilhar() => Configuracoes.GetTexto(ChaveServidorDeCompartilhar, "").TrimEnd('/');

    /// <summary>
    /// Grants the accessory as ComprarParte does but takes no coins, and calls PegouGratis on the
    /// record.
    /// </summary>
    public void PegarItemGratis(VisualDoTobrevalde visual)
    {
        var jogador = playerInfo ?? PlayerInfo.GetPlayerInfo();
        jogador.AddVisualAdquirido(visual.codigo);
        playerStatus?.CarregarDados();
        jogador.PegouGratis();
        AnalyticsHelper.SendEvent(analyticsTag, tipoDeParte.ToString(), "Comprar", visual.nome);
    }

    // The head's showroom follows the head as he sways; the shoes shown follow his feet.
    protected override void OnFrame()
    {
        // The groups are moved, not the accessories, so each keeps its own local offset and turn
        // relative to the head.
        if (cabecaDoTobrevalde is { } cabeca)
        {
            foreach (var grupo in (ReadOnlySpan<SceneObject?>)[grupoDasCoberturas, grupoDosOculos, grupoDasMascaras])
            {
                if (grupo is not null) (grupo.Position, grupo.Rotation) = (cabeca.Position, cabeca.Rotation);
            }
        }
        // Shoes are moved one by one, because one group cannot follow two feet. Only position and
        // rotation are written, so the left shoe keeps its mirrored scale.
        if (sapatoVisualizado is { } direito && peDireito is not null) (direito.Owner.Position, direito.Owner.Rotation) = (peDireito.Position, peDireito.Rotation);
        if (sapatoVisualizadoEsquerdo is { } esquerdo && peEsquerdo is not null) (esquerdo.Owner.Position, esquerdo.Owner.Rotation) = (peEsquerdo.Position, peEsquerdo.Rotation);
    }

    /// <summary>Opens a tab on the accessory shown for it, or on the type's default when none is.</summary>
    public virtual void TrocarSelecaoDeParte(TipoDeParteTobrevalde tipo)
    {
        Utilidades.SomDeAlternarBotoes();
        // NENHUMA and undefined values have no list, so for them only the sound and tipoDeParte
        // change.
        if (tipo is not TipoDeParteTobrevalde.NENHUMA && Enum.IsDefined(tipo))
        {
            var lista = Lista(tipo);
            maxIndiceParte = lista.Length - 1;
            // An accessory being tried on comes before the default, so going to another tab and
            // back keeps it on the hero.
            EncontrarIndice(Visualizada(tipo)?.codigo ?? CodigoPadrao(tipo), lista);
        }
        // Written last because TrocarParte, called within the search, also sets tipoDeParte.
        tipoDeParte = tipo;
    }

    /// <summary>
    /// Finds an accessory by its code, moves the cursor to it and shows it. With the code at
    /// position 3, indiceParte becomes 3 and the type is taken from the accessory found, so the
    /// caller need not select the tab first.
    /// </summary>
    public virtual void EncontrarIndice(string? cod, VisualDoTobrevalde[] partes)
    {
        int indice = Array.FindIndex(partes, parte => parte.codigo == cod);
        if (indice >= 0)
        {
            indiceParte = indice;
            TrocarParte(partes[indice].tipo);
        }
        else
        {
            indiceParte = 0;
            TrocarParte(tipoDeParte);
        }
    }

    /// <summary>A random outfit of a cover, glasses and mask as the hide rules let them go together, clothes and shoes.</summary>
    public void SortearVisual()
    {
        // The cover is drawn first because its rules decide whether glasses are drawn at all. When
        // it hides them, the pair chosen earlier stays selected but out of sight.
        Sortear(TipoDeParteTobrevalde.COBERTURA);
        if (coberturaVisualizada is not { ocultarOculos: true }) Sortear(TipoDeParteTobrevalde.OCULOS);
        if (!(coberturaVisualizada is { ocultarMascara: true } && oculosVisualizado is { ocultarMascara: true })) Sortear(TipoDeParteTobrevalde.MASCARA);
        Sortear(TipoDeParteTobrevalde.ROUPA);
        Sortear(TipoDeParteTobrevalde.SAPATOS);
    }

    /// <summary>Cheapest first.</summary>
    public static int OrdenarPartes(VisualDoTobrevalde a, VisualDoTobrevalde b) => a.preco.CompareTo(b.preco);

    /// <summary>
    /// Returns the live array, not a copy, so callers must not reorder it. For shoes it is the
    /// right ones, and for a type without a list it is empty, which makes TrocarParte swap nothing.
    /// </summary>
    public VisualDoTobrevalde[] Lista(TipoDeParteTobrevalde tipo) => tipo switch
    {
        TipoDeParteTobrevalde.COBERTURA => coberturas,
        TipoDeParteTobrevalde.ROUPA => roupas,
        TipoDeParteTobrevalde.OCULOS => oculos,
        TipoDeParteTobrevalde.MASCARA => mascaras,
        TipoDeParteTobrevalde.SAPATOS => sapatos,
        _ => [],
    };

    public VisualDoTobrevalde? Visualizada(TipoDeParteTobrevalde tipo) => tipo switch
    {
        TipoDeParteTobrevalde.COBERTURA => coberturaVisualizada,
        TipoDeParteTobrevalde.ROUPA => roupaVisualizada,
        TipoDeParteTobrevalde.OCULOS => oculosVisualizado,
        TipoDeParteTobrevalde.MASCARA => mascaraVisualizada,
        TipoDeParteTobrevalde.SAPATOS => sapatoVisualizado,
        _ => null,
    };

    /// <summary>
    /// The last arm answers for shoes and also for any type not listed; TrocarSelecaoDeParte
    /// filters those out before it asks.
    /// </summary>
    public static string CodigoPadrao(TipoDeParteTobrevalde tipo) => tipo switch
    {
        TipoDeParteTobrevalde.COBERTURA => PlayerInfo.CoberturaPadrao,
        TipoDeParteTobrevalde.ROUPA => PlayerInfo.RoupaPadrao,
        TipoDeParteTobrevalde.OCULOS => PlayerInfo.OculosPadrao,
        TipoDeParteTobrevalde.MASCARA => PlayerInfo.MascaraPadrao,
        _ => PlayerInfo.SapatoPadrao,
    };

    private void Sortear(TipoDeParteTobrevalde tipo)
    {
        var lista = Lista(tipo);
        // With nothing to draw from, the cursor and the accessory shown stay as they are.
        if (lista.Length == 0) return;

        indiceParte = Rng.Range(0, lista.Length);
        TrocarParte(tipo);
    }

    private static void Ordenar(VisualDoTobrevalde[] partes) => Array.Sort(partes, OrdenarPartes);

    /// <summary>
    /// Takes the bone's pose once and is not attached to it, which is why OnFrame has to copy the
    /// head's pose again on every frame.
    /// </summary>
    private static SceneObject Grupo(string nome, SceneObject? osso)
    {
        var grupo = Scene.Create(nome);
        if (osso is not null) (grupo.Position, grupo.Rotation) = (osso.Position, osso.Rotation);
        return grupo;
    }

    /// <summary>
    /// Prices each model, then spawns a hidden copy of it in the group. Position and rotation are
    /// set as local values from the model, so they are offsets from the head. The price goes in
    /// before the copy is made because the sort in OnCreate reads preco from the copies.
    /// </summary>
    private VisualDoTobrevalde[] NaCabeca(VisualDoTobrevalde[] modelos, SceneObject grupo) =>
        [.. modelos.Select(Precificar).Select(modelo =>
        {
            var copia = Scene.Spawn(modelo.Owner, grupo.Position, grupo.Rotation, grupo);
            copia.LocalPosition = modelo.posicao;
            copia.LocalEuler = modelo.rotacao;
            copia.SetActive(false);
            return copia.Require<VisualDoTobrevalde>();
        })];
}

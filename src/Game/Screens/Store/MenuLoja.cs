namespace Zorvalind.Game;

/// <summary>
/// The store: while one is open the screens behind it stand aside. Its deliveries of coins and emeralds are the ones
/// that every screen uses to pay the player: into the wallet, saved at once, and told by the items popup.
/// </summary>
public partial class MenuLoja : SubMenuPrincipal
{
    public const int LOJA_TIPO_ITENS = 0, LOJA_TIPO_BRINDE = 3;
    public const int TIPO_MOEDAS = 0, TIPO_ESMERALDAS = 1;

    public static bool lojaAberta;
    public static MenuLoja? instance;
    public static int tipoItens = TIPO_MOEDAS;

    public int tipoLoja = LOJA_TIPO_ITENS;

    public static MenuLoja? GetInstance() => instance;

    public static bool LojaAberta() => lojaAberta;

    public static void SetTipoItens(int tipo) => tipoItens = tipo;

    public virtual void SetTipo(int tipo) => tipoLoja = tipo;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetupProdutos();
        ultimoEstado = EstadoLoja.INDISPONIVEL;
        instance = this;
    }

    protected override void OnStart()
    {
        playerStatus ??= (playerInfo ?? PlayerInfo.GetPlayerInfo()).GetPlayerStatus() as PlayerStatus;
    }

    /// <summary>Each opening connects again; a service that is ready answers at once.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        lojaAberta = true;
        SetEstadoLoja(EstadoLoja.CONECTANDO);
        ComprasPlugin.Inicializar(Owner, produtos);
        StartRoutine(TimerConexao());
    }

    /// <summary>Over another screen of the menu the store only steps aside; over the menu itself it closes as its screens do.</summary>
    public override void Fechar()
    {
        LojaUIHelper.GetInstance()?.Fechar();
        if (menuPrincipal?.TemSubMenuAberto() == true) Enabled = false;
        else base.Fechar();
    }

    /// <summary>The next opening shows the coin packs unless its caller chooses otherwise just before.</summary>
    protected override void OnDisable()
    {
        ComprasPlugin.Encerrar();
        tipoLoja = LOJA_TIPO_ITENS;
        tipoItens = TIPO_MOEDAS;
        lojaAberta = false;
    }

    public virtual void EntregarMoedas(int quantidade) => Entregar(TipoItem.MOEDA, quantidade);

    public virtual void EntregarEsmeraldas(int quantidade) => Entregar(TipoItem.ESMERALDA, quantidade);

    private void Entregar(TipoItem item, int quantidade)
    {
        var jogador = PlayerInfo.GetPlayerInfo();
        if (item == TipoItem.MOEDA) jogador.AddMoedas(quantidade);
        else jogador.AddEsmeraldas(quantidade);
        PlayerStatus.GetInstance()?.CarregarDados();
        jogador.Salvar(true);
        PopupEntregarItens.GetInstance()?.Mostrar((int)item, quantidade);
    }
}

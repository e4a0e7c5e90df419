namespace Zorvalind.Game;

/// <summary>
/// The revive offer after a fatal hit on foot. The progress bar fills first; then the box offers a revive for
/// emeralds or for a video, the store for more emeralds, or giving up, while the countdown runs out. A revive hides
/// the box and fades a white flash before the screen goes.
/// </summary>
public partial class TelaReviver : Component
{
    public const float TempoPadrao = 5;

    public static TelaReviver? instance;

    public BarraProgressaoNivel? barraProgressaoNivel;
    public ImageWidget? fillBarraReviver;
    public ButtonWidget? btReviverVideo;
    public ButtonWidget? btReviverEsmeralda;
    public ButtonWidget? btAdquirirEsmeradals;
    public ButtonWidget? btCancelar;
    public SceneObject? boxReviver;
    public Widget? canvasGroup;
    public Widget? claraoCanvasGroup;
    public TextWidget? lbBtReviverEsmeraldas;
    public TextWidget? lbBtReviverADs;
    public TextWidget? lbBtGetEmeralds;
    public TextWidget? lbTextBox;
    public float tempoParaReviver = TempoPadrao;

    private float contandoTempo;
    private bool completouRewardedAd;
    private bool revivendo;
    private float alfaRevivendo;
    private PlayerStatus? playerStatus;
    private MenuInGame? guiMenuInGame;
    private Textos? textos;

    public static TelaReviver? Instance => instance;

    /// <summary>The screen waits hidden in the scene for the first fatal hit.</summary>
    protected override void OnCreate()
    {
        instance = this;
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        textos ??= Textos.GetInstance();
        Escrever(lbBtGetEmeralds, textos.GetTexto(TextosEnum.ADQUIRIR_ESMERALDAS));
        Escrever(lbBtReviverADs, textos.GetTexto(TextosEnum.VER_AD));
        Escrever(lbTextBox, textos.GetTexto(TextosEnum.ESCOLHER_REVIVE));
        int preco = (playerStatus ?? PlayerStatus.GetInstance())?.GetCustoParaSalvar() ?? 1;
        Escrever(lbBtReviverEsmeraldas, textos.GetTextoReplace(TextosEnum.GASTAR_ESMERALDA, preco));
    }

    /// <summary>The run status's call on a fatal hit: the bar starts filling and the choices are set up for when it has.</summary>
    public virtual void Mostrar()
    {
        if (!guiMenuInGame.Exists()) guiMenuInGame = MenuInGame.menuInGame;
        playerStatus = PlayerStatus.instance;
        if (barraProgressaoNivel is not null)
        {
            barraProgressaoNivel.AoFinalizarAnimacao -= MostrarBoxReviver;
            barraProgressaoNivel.AoFinalizarAnimacao += MostrarBoxReviver;
            barraProgressaoNivel.Preencher(PlayerInfo.GetPlayerInfo().GetMaxDistancia(), playerStatus?.GetDistanciaPercorrida() ?? 0);
        }

        var anuncios = AnunciosHelper.GetInstance();
        Interagir(btReviverVideo, anuncios.Exists() && anuncios.TemRewarded(TipoAnuncioRewarded.REVIVER));
        Interagir(btReviverEsmeralda, PodePagar());
        Owner.SetActive(true);
    }

    public void MostrarBoxReviver()
    {
        if (barraProgressaoNivel is not null) barraProgressaoNivel.AoFinalizarAnimacao -= MostrarBoxReviver;
        boxReviver?.SetActive(true);
        btCancelar?.Owner.SetActive(true);
    }

    /// <summary>How far the countdown has run, from 0 to 1.</summary>
    public virtual float GetBarProgress() => fillBarraReviver?.FillAmount ?? 0;

    private bool PodePagar() => playerStatus is not null && playerStatus.GetEsmeraldas() >= playerStatus.GetCustoParaSalvar();

    private static void Interagir(ButtonWidget? botao, bool pode)
    {
        if (botao is not null) botao.Interactable = pode;
    }

    private static void Escrever(TextWidget? rotulo, string texto)
    {
        if (rotulo is not null) rotulo.Text = texto;
    }
}

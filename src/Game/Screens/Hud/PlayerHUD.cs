namespace Zorvalind.Game;

/// <summary>
/// The run's heads-up display on the player: the records box while the player has paused, the counters of coins,
/// emeralds, Dovenas and metres, and while he rides a vehicle its resistance and weapon bars. It brings the pause menu
/// along and takes it away with it, and has the hero rhyme at every 800 metres.
/// </summary>
public partial class PlayerHUD : Component
{
    public const string BotaoLojaConsole = "GUI/Ouya/OUYA_Y";

    /// <summary>The hero rhymes in every frame of each metre that is a multiple of this.</summary>
    public const int MetrosPorRima = 800;

    private static readonly Rect GrupoMelhores = (117, 72, 544, 101), CaixaMelhores = (0, 0, 544, 101);
    private static readonly Rect MelhorMoedas = (30, 20, 76, 32), MelhorEsmeraldas = (210, 20, 76, 32), MelhorDovenas = (344, 20, 30, 32);
    private static readonly Rect MelhorDistancia = (410, 20, 100, 32), Recordes = (188, 68, 166, 32);

    public static Texture? botaoLojaGamepad;

    public PlayerStatus? playerStatus;
    public GUIMenuInGame? guiMenuInGame;
    public GUIRects? guiRects;
    public GuiSkin? guiSkin;
    public GuiSkin? ouyaSkin;
    public Textos? textos;

    protected override void OnCreate()
    {
        playerStatus = Owner.Get<PlayerStatus>();
        guiMenuInGame = Owner.Add(new GUIMenuInGame());
    }

    protected override void OnStart()
    {
        guiSkin = Tela.CarregarSkin();
        ouyaSkin = Tela.CarregarSkinDoConsole();
        guiRects = GUIRects.GetInstance();
        textos = Textos.GetInstance();
    }

    public PlayerStatus? GetPlayerStatus() => playerStatus;

    /// <summary>The console's picture of its store button, loaded once; none elsewhere.</summary>
    public static Texture? GetBotaoLojaGamepad()
    {
        if (GameInfo.tipoAndroid == TipoAndroid.OUYA) botaoLojaGamepad ??= Resources.Find<Texture>(BotaoLojaConsole);
        return botaoLojaGamepad;
    }

    protected override void OnGui()
    {
        if (Tela.PortaoFechado() || guiRects is null || playerStatus is null) return;

        Tela.Preparar(guiRects, guiSkin);
        if (MenuLoja.lojaAberta) return;

        if (MenuInGame.Pausado()) Melhores(playerStatus);
        HUDCompleto(playerStatus.GetMoedas(), playerStatus.GetEsmeraldas(), playerStatus.GetDovenas(), playerStatus.GetDistanciaPercorridaEmInt());
        if (playerStatus.GetPlayerController() is IBarrasDoHud veiculo) Barras(guiRects, veiculo);
    }

    private void Melhores(PlayerStatus status)
    {
        using var grupo = Gui.Group(GrupoMelhores);
        Gui.Box(CaixaMelhores, "boxMelhores");
        Gui.Label(MelhorMoedas, Inteiro(status.GetMelhores("m")), "textoNormalEsquerda");
        Gui.Label(MelhorEsmeraldas, Inteiro(status.GetMelhores("e")), "textoNormalEsquerda");
        Gui.Label(MelhorDovenas, Inteiro(status.GetMelhores("l")), "textoNormalEsquerda");
        Gui.Label(MelhorDistancia, Inteiro(status.GetMelhores("d")) + " m ", "textoNormalDireita");
        if (textos is not null) Gui.Label(Recordes, textos.GetTexto(TextosEnum.RECORDES), "textoNormalCentro");
    }

    protected override void OnFrame()
    {
        if (playerStatus is null || playerStatus.Morrendo()) return;

        if (playerStatus.GetDistanciaPercorridaEmInt() % MetrosPorRima == 0) FalasTobrevalde.Rimar();
    }

    protected override void OnDestroy()
    {
        if (guiMenuInGame.Exists()) guiMenuInGame.Destroy();
    }
}

namespace Zorvalind.Game;

/// <summary>
/// Draws the pause button in the corner of a run, and while the player has paused: the pause menu (resume, quit, sound
/// and, on phones, vibration) or the quit confirmation. It also maps the gamepad's buttons and "Back" to them.
/// </summary>
public class GUIMenuInGame : MenuInGame
{
    public const string AnalyticsTag = "In Game";

    public const string BtContinuarPartida = "btContinuarPartida", BtSairDaPartida = "btSairDaPartida";
    public const string BtConfirmarDesistencia = "btConfirmarDesistencia", BtCancelarDesistencia = "btCancelarDesistencia";

    private const float OpacidadeDoFundo = 0.75f;

    private static readonly Rect Titulo = (0, 196, 1280, 100);
    private static readonly Rect GrupoConfirmacao = (390, 316, 500, 310), CaixaConfirmacao = (0, 0, 500, 310), Pergunta = (20, 40, 460, 70);
    private static readonly Rect BotaoSim = (40, 160, 180, 120), BotaoNao = (280, 160, 180, 120);
    private static readonly Rect GrupoMenu = (498, 316, 282, 310), CaixaMenu = (0, 0, 282, 310);
    private static readonly Rect BotaoRetomar = (13, 13, 257, 94), BotaoDesistir = (13, 109, 257, 94);
    private static readonly Rect GrupoSom = (13, 204, 109, 94), GrupoVibrar = (161, 204, 109, 94), BotaoQuadrado = (0, 0, 109, 94);
    private static readonly Rect SomLigado = (19, 21, 63, 46), SomDesligado = (34, 22, 36, 42);
    private static readonly Rect VibrarLigado = (22, 25, 60, 38), VibrarDesligado = (40, 25, 24, 38);
    private static readonly Rect IconePause = (32, 18, 40, 50);

    public GUIRects? guiRects;
    public GuiSkin? guiSkin;
    public GuiSkin? ouyaSkin;
    public Textos? textos;

    // What the gamepad's focus was put on last, so that it is put there once per opening.
    private string? focoPedido;

    protected override void OnStart()
    {
        base.OnStart();
        guiSkin = Tela.CarregarSkin();
        ouyaSkin = Tela.CarregarSkinDoConsole();
        guiRects = GUIRects.GetInstance();
        textos = Textos.GetInstance();
        AnalyticsHelper.SendScreenView(AnalyticsTag);
    }

    protected override void OnGui()
    {
        if (Tela.PortaoFechado() || guiRects is null || textos is null) return;

        Tela.Preparar(guiRects, guiSkin);
        if (!Pausado())
        {
            focoPedido = null;
            BotaoPause("btPause");
            return;
        }

        // The run stays in sight behind the menu, dimmed.
        Gui.Tint = Color.White.WithAlpha(OpacidadeDoFundo);
        Gui.Box(guiRects.bgMenuPause);
        Gui.Tint = Color.White;
        Gui.FocusNavigation = GameInfo.utilizandoGamepad;
        bool perguntando = desistindo && !desistiu;
        using (Gui.Group(guiRects.grMenuPause))
        {
            Gui.Label(Titulo, textos.GetTexto(TextosEnum.JOGO_EM_PAUSA), "textoGrandeCentro");
            if (perguntando) DesenharConfirmacao(textos);
            else DesenharMenu(textos);
        }

        // Outside the menu's group, so that the button stays in its corner on every layout.
        if (!perguntando) BotaoPause("btPlay");
    }

    private void DesenharConfirmacao(Textos t)
    {
        Focar(BtCancelarDesistencia);
        using var grupo = Gui.Group(GrupoConfirmacao);
        Gui.Box(CaixaConfirmacao, "boxBgTransparente");
        Gui.Label(Pergunta, t.GetTexto(TextosEnum.FR014), "textoNormalCentro");
        Gui.Name(BtConfirmarDesistencia);
        if (Gui.Button(BotaoSim, t.GetTexto(TextosEnum.SIM), "botao")) StartRoutine(SairDaPartida());
        Gui.Name(BtCancelarDesistencia);
        if (Gui.Button(BotaoNao, t.GetTexto(TextosEnum.NAO), "botao")) CancelarDesistencia();
    }

    private void DesenharMenu(Textos t)
    {
        Focar(BtContinuarPartida);
        using var grupo = Gui.Group(GrupoMenu);
        Gui.Box(CaixaMenu, "boxBgTransparente");
        Gui.Name(BtContinuarPartida);
        if (Gui.Button(BotaoRetomar, t.GetTexto(TextosEnum.RETOMAR), "botao")) PauseToggle();
        Gui.Name(BtSairDaPartida);
        if (Gui.Button(BotaoDesistir, t.GetTexto(TextosEnum.DESISTIR), "botao")) Desistir();

        bool som = opcoes?.GetAudio() ?? true;
        using (Gui.Group(GrupoSom))
        {
            if (Gui.Button(BotaoQuadrado, "", "botao")) AudioToggle();
            Gui.Label(som ? SomLigado : SomDesligado, "", som ? "btSomOn" : "btSomOff");
        }

        if (!VibraNestePlataforma()) return;

        bool vibrar = opcoes?.GetVibrar() ?? true;
        using (Gui.Group(GrupoVibrar))
        {
            if (Gui.Button(BotaoQuadrado, "", "botao")) VibrarToggle();
            Gui.Label(vibrar ? VibrarLigado : VibrarDesligado, "", vibrar ? "btVibrarOn" : "btVibrarOff");
        }
    }

    /// <summary>Only phones vibrate, and the console is not one.</summary>
    public static bool VibraNestePlataforma() =>
        Device.Kind is PlatformKind.WindowsPhone8 or PlatformKind.Android or PlatformKind.IPhone && GameInfo.tipoAndroid != TipoAndroid.OUYA;

    private void Focar(string nome)
    {
        if (!GameInfo.utilizandoGamepad || focoPedido == nome) return;

        focoPedido = nome;
        Gui.Focus(nome);
    }

    /// <summary>The pause or play button in the corner; the gamepad has its own button for it.</summary>
    public void BotaoPause(string label)
    {
        if (GameInfo.utilizandoGamepad || guiRects is null) return;

        // A tip's box holds the run; resuming under it would let the hero run on unseen.
        if (Dicas.TemDica()) return;

        using var grupo = Gui.Group(guiRects.btPausePlay);
        if (Gui.Button(BotaoQuadrado, "", "botao")) PauseToggle();
        Gui.Label(IconePause, "", label);
    }

    protected override void OnFrame()
    {
        // The items popup and a tip's box lie over the pause menu, and take "Back" themselves.
        bool porCima = PopupEntregarItens.Visivel() || Dicas.TemDica();
        if (GameInfo.utilizandoGamepad)
        {
            TeclasDoGamepad(porCima);
            return;
        }

        if (porCima || !Input.TakeButton(Buttons.Back)) return;

        // One press closes one thing: the quit question first, then the pause itself.
        if (Pausado() && desistindo) CancelarDesistencia();
        else PauseToggle();
    }

    private void TeclasDoGamepad(bool porCima)
    {
        if (Input.ButtonDown(Buttons.Fire2)) AbrirLoja();
        if (Pausado())
        {
            if (Input.ButtonDown(Buttons.Fire1))
            {
                Utilidades.SomDeClique();
                AudioToggle();
            }
            if (Input.ButtonDown(Buttons.Horizontal) || Input.ButtonDown(Buttons.Vertical)) Utilidades.SomDeAlternarBotoes();
            if (desistindo && !porCima && Input.TakeButton(Buttons.Back))
            {
                CancelarDesistencia();
                return;
            }
        }

        if (!desistindo && Input.KeyDown(Key.Menu) && !Dicas.TemDica())
        {
            Log.Info("apertou botao menu");
            PauseToggle();
        }
    }
}

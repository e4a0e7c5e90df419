/*
 * Sets up the menu's texts and skins, reads keys and gamepad each frame, and runs the routines
 * that slide the bar and clear the black. It works by shared fields: OnFrame starts MostrarMenu or
 * EsconderMenu, these move yMenu and set menuVisivel at the end, and the drawing pass reads both,
 * as it reads guiAlfa from FadeOut. OnStart has to run before anything is drawn, since it supplies
 * the layout and texts the drawing needs. Starting a run, leaving it and opening submenus are
 * passed on to the base class.
 */
namespace Zorvalind.Game;

/// <summary>
/// The main menu as the player sees it, over the hero's home: the logo, the hero to tap, the bar of screens that a
/// gamepad slides away, the coin and emerald strip, the exit question, a busy line while the record loads, the fade
/// from black, and the panel of free coins and emeralds for watching a video.
/// </summary>
public partial class GUIMenuPrincipal : MenuPrincipal
{
    /// <summary>
    /// Preference keys for the time of the last press on each offer. Under a new name a stored wait
    /// would no longer be found.
    /// </summary>
    public const string ChaveHoraMoedas = "hMoedasMenu", ChaveHoraEsmeraldas = "hEsmeraldasMenu";

    /// <summary>
    /// The bar's offset when hidden, in design units. At 500 units a second it slides away in about
    /// a fifth of a second.
    /// </summary>
    private const int BarraEscondida = 100;
    private const float VelocidadeDaBarra = 500, EsperaDoPreto = 1;

    public GUIRects? guiRects;
    public GuiSkin? guiSkin;
    public GuiSkin? ouyaSkin;
    /// <summary>
    /// Starts opaque, so the screen is black from the first pass until FadeOut lowers it.
    /// </summary>
    public float guiAlfa = 1;
    public int yMenu;
    public bool menuVisivel;
    public bool completouRewardedAd;
    public Texture? seta;
    public Texture? setaCima;
    public Texture? setaBaixo;
    public Texture? btOpcoes;
    public Texture? btCreditos;
    public Textos? textos;
    public int qtdMoedasPorAds;
    public int qtdEsmeraldasPorAds;

    private float inicio;

    protected override void OnStart()
    {
        Escrever(lbQtdEsmeraldas, Numero(qtdEsmeraldasPorAds));
        Escrever(lbQtdMoedas, Numero(qtdMoedasPorAds));
        IniciarMenu();

        guiSkin = Tela.CarregarSkin();
        ouyaSkin = Tela.CarregarSkinDoConsole();
        guiRects = GUIRects.GetInstance();
        // The bar starts in place while menuVisivel is still false, so touch players see both the
        // bar and the hint to tap.
        yMenu = 0;
        seta = setaCima;
        textos = Textos.GetInstance();
        Escrever(lbObterAgora, textos.GetTexto(TextosEnum.OBTER_AGORA));
        Escrever(lbItensGratis, textos.GetTexto(TextosEnum.ITENS_GRATIS));
        Escrever(lbQuittingMsg, textos.GetTexto(TextosEnum.SAINDO) + "...");
        inicio = Time.Now;
        StartRoutine(FadeOut(EsperaDoPreto));
        if (!GameManager.tentarDeNovo) tabuleiroItemGratis?.Carregar();
    }

    public override void IniciarJogo()
    {
        // The drawing pass stops updating this button once the run has started, so it has to be
        // hidden here.
        btItensGratis?.SetActive(false);
        base.IniciarJogo();
    }

    public override void FecharSubMenu()
    {
        base.FecharSubMenu();
        // A submenu may close before OnStart has fetched the texts; the labels are then left to
        // OnStart.
        if (textos is null) return;

        Escrever(lbObterAgora, textos.GetTexto(TextosEnum.OBTER_AGORA));
        Escrever(lbItensGratis, textos.GetTexto(TextosEnum.ITENS_GRATIS));
    }

    protected override void OnDestroy()
    {
        if (panelItensGratis.Exists()) panelItensGratis.Destroy();
        if (tabuleiroItemGratis?.btTabuleiroItemGratis is { } botao && botao.Exists()) botao.Destroy();
        base.OnDestroy();
    }

    protected override void OnFrame()
    {
        // The free-items panel lies over the menu: "Back" closes it, and only it.
        if (panelItensGratis?.ActiveSelf == true && !PopupEntregarItens.Visivel() && !PopupTemCerteza.Visivel() && Input.TakeButton(Buttons.Back))
        {
            FecharLojaItensGratis();
            return;
        }

        // With a run, submenu, store or busy service in front, the method returns before reading a
        // button, so "Back" is left for whoever is in front.
        if (gameManager?.IniciouJogo() == true || subMenuAberto || loja is { Enabled: true } || PlataformasSociais.Ocupado() || PlayerInfo.GetPlayerInfo().Ocupado())
            return;

        if (GameInfo.utilizandoGamepad)
        {
            bool bumpers = Input.ButtonDown(Buttons.LeftBumper) && Input.ButtonDown(Buttons.RightBumper);
            // Both bumpers start the run only while menuVisivel is false; otherwise Fire1 calls up
            // the bar.
            if (bumpers && !menuVisivel) IniciarJogo();
            else if (!menuVisivel && Input.ButtonDown(Buttons.Fire1)) StartRoutine(MostrarMenu());
            if (Input.ButtonDown(Buttons.Fire2)) AbrirLoja();
            if ((menuVisivel || msgDeSair) && (Input.ButtonDown(Buttons.Horizontal) || Input.ButtonDown(Buttons.Vertical))) Utilidades.SomDeAlternarBotoes();
        }

        // "Back" belongs to a popup while one shows over the menu.
        if (PopupEntregarItens.Visivel() || PopupTemCerteza.Visivel() || !Input.TakeButton(Buttons.Back)) return;

        // A bar called up by gamepad goes first. Android without a gamepad then quits directly;
        // elsewhere a first "Back" asks and a second withdraws the question. The focus starts on
        // "no", so a hasty confirm does not leave the game.
        if (menuVisivel) StartRoutine(EsconderMenu());
        else if (Device.Kind == PlatformKind.Android && !GameInfo.utilizandoGamepad) QuitGame();
        else if (msgDeSair) NaoSairDoJogo();
        else
        {
            SairDoJogo();
            Gui.Focus("sairBtNao");
        }
    }

    public IEnumerator<Wait> MostrarMenu()
    {
        Utilidades.SomDeAbrirFecharMenu();
        // At 60 frames a second each step is 8 units: from 100, twelve steps leave 4 and the
        // thirteenth gives -4. The assignment after the loop sets the exact 0. If the bar is
        // already in place, the loop is skipped.
        while (yMenu > 0)
        {
            yield return Wait.Frame;
            yMenu -= (int)(VelocidadeDaBarra * Time.Delta);
        }
        (yMenu, seta, menuVisivel) = (0, setaBaixo, true);
        Gui.Focus("btStats");
    }

    /// <summary>
    /// menuVisivel stays true until the slide ends, so the gamepad's focus navigation remains on
    /// during it.
    /// </summary>
    public IEnumerator<Wait> EsconderMenu()
    {
        Utilidades.SomDeAbrirFecharMenu();
        while (yMenu < BarraEscondida)
        {
            yield return Wait.Frame;
            yMenu += (int)(VelocidadeDaBarra * Time.Delta);
        }
        (yMenu, seta, menuVisivel) = (BarraEscondida, setaCima, false);
    }

    /// <summary>Black for a while, then clearing over a second.</summary>
    public IEnumerator<Wait> FadeOut(float delay)
    {
        yield return Wait.Seconds(delay);
        while (guiAlfa > 0)
        {
            // Subtracting the frame time takes guiAlfa from 1 to 0 in one second at any frame
            // rate.
            guiAlfa -= Time.Delta;
            yield return Wait.Frame;
        }
    }

    private static string Numero(int valor) => valor.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void Escrever(TextWidget? rotulo, string texto)
    {
        // A label missing from the scene is skipped, so callers need no test of their own.
        if (rotulo is not null) rotulo.Text = texto;
    }
}

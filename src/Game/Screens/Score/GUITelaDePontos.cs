/*
 * Puts the score screen in front of the player, using the state and page moves inherited from
 * TelaDePontos. OnStart gathers the layout, texts and player data and starts Acertar, which
 * settles the run and at last sets mostrarInterface; until then OnFrame and OnGui return at once.
 * After that OnGui draws the frame, the navigation and the active page and takes touches, while
 * OnFrame takes the gamepad's buttons. Both end in the same ProximaTela, TelaAnterior,
 * TentarDeNovo and VoltarAoMenu, and in both iTelas holds retry and menu back while pages remain
 * unseen.
 */
using System.Globalization;

namespace Zorvalind.Game;

/// <summary>
/// The score screen as drawn: a header and a box over the frozen run, one page at a time, the arrows between
/// pages, and retry and menu once every page has been seen.
/// </summary>
public partial class GUITelaDePontos : TelaDePontos
{
    public const string RecursoBumperEsquerdo = "GUI/Ouya/OUYA_L1";
    public const string RecursoBumperDireito = "GUI/Ouya/OUYA_R1";

    private const string Categoria = "Botões", Acao = "Clique";

    // The arrows sit left and right of the row of buttons.
    private const float XAnterior = 200, XProxima = 982, LarguraSeta = 100, AlturaSeta = 94;
    private static readonly Rect Cabecalho = (413, 134, 454, 60), FundoCabecalho = (0, 0, 454, 130), TextoCabecalho = (0, 10, 454, 60);
    private static readonly Rect Caixa = (205, 190, 870, 502);
    private static readonly Rect Botao = (0, 0, 100, 94), IconeBotao = (15, 12, 64, 64);
    private static readonly Rect BumperEsquerdo = (180, 54, 120, 76), BumperDireito = (980, 54, 120, 76);

    public GUIRects guiRects = null!;
    public GuiSkin? guiSkin;
    public GuiSkin? ouyaSkin;
    public Textos textos = null!;
    public Texture? btGamepadVoltar;
    public Texture? btGamepadAvancar;

    /// <summary>The achievements list's scroll: its offset and its glide.</summary>
    public readonly Rolagem rolagem = new();

    protected override void OnStart()
    {
        if (GameInfo.tipoAndroid == TipoAndroid.OUYA)
        {
            ouyaSkin = Tela.CarregarSkinDoConsole();
            btGamepadVoltar = Resources.Find<Texture>(RecursoBumperEsquerdo);
            btGamepadAvancar = Resources.Find<Texture>(RecursoBumperDireito);
        }
        AnalyticsHelper.SendScreenView(analyticsTag);
        rolagem.Zerar();
        playerInfo = PlayerInfo.GetPlayerInfo();
        guiSkin = Tela.CarregarSkin();
        guiRects = GUIRects.GetInstance();
        textos = Textos.GetInstance();
        // Started last because Acertar adds the reward to playerInfo and saves it, and because the
        // interface it reveals draws with guiRects and textos.
        StartRoutine(Acertar());
    }

    protected override void OnFrame()
    {
        if (!GameInfo.utilizandoGamepad || !mostrarInterface) return;

        if (telaAtiva == TelasFimDeJogo.CONQUISTAS) rolagem.Alavanca(10);
        // While pages remain unseen Jump is the one button that acts; the return keeps retry, menu
        // and the bumpers out of reach.
        if (iTelas > 0)
        {
            if (Input.TakeButton(Buttons.Jump)) ProximaTela();
            return;
        }
        // At most one of these acts in a frame, the first that matches. The page is tested before
        // the bumper, so a bumper with no page on its side is not even taken at either end. On the
        // achievements page without camel progress RightBumper is taken, but ProximaTela finds
        // nowhere to go and returns silently.
        if (Input.TakeButton(Buttons.Fire1)) TentarDeNovo();
        else if (Input.TakeButton(Buttons.Back)) VoltarAoMenu();
        else if (telaAtiva != TelasFimDeJogo.PLACARES && Input.TakeButton(Buttons.LeftBumper)) TelaAnterior();
        else if (telaAtiva != TelasFimDeJogo.CAMELO_BLINDADO && Input.TakeButton(Buttons.RightBumper)) ProximaTela();
    }

    protected override void OnGui()
    {
        if (Tela.PortaoFechado() || !mostrarInterface) return;

        Tela.Preparar(guiRects, guiSkin);
        using var tela = Gui.Group(guiRects.grTelaDePontos);
        using (Gui.Group(Cabecalho))
        {
            Gui.Box(FundoCabecalho, "boxBgTransparente");
            Gui.Label(TextoCabecalho, textos.GetTexto(TextosEnum.FIM_DE_JOGO), "textoMedioGrandeCentro");
        }
        Gui.Box(Caixa, "boxBgTransparente");

        // Runs before the page is chosen, so a press here already decides what the switch draws in
        // this pass.
        Navegacao();
        switch (telaAtiva)
        {
            case TelasFimDeJogo.PLACARES: Placares(); break;
            case TelasFimDeJogo.CONQUISTAS: Conquistas(); break;
            default: Camelo(); break;
        }
    }

    private void Navegacao()
    {
        bool toque = !GameInfo.utilizandoGamepad;
        // A run with achievements and a camel ride starts with iTelas at 2, so two presses lead to
        // the last page, and only then do the arrows, retry and menu take this button's place.
        if (iTelas > 0)
        {
            if (toque && Gui.Button(guiRects.btAvancar, ">>", "botao")) ProximaTela();
            return;
        }

        // With neither, the results are the only page and there is nothing to step to.
        if (TemConquistas() || temProgressoCamelo)
        {
            bool volta = telaAtiva != TelasFimDeJogo.PLACARES;
            // On the results page the enclosing test already guarantees a page ahead; from the
            // achievements only the camel's can follow. With achievements alone, the second page
            // therefore has volta true and avanca false.
            bool avanca = telaAtiva == TelasFimDeJogo.PLACARES || (telaAtiva == TelasFimDeJogo.CONQUISTAS && temProgressoCamelo);
            // Touch always shows both arrows, grey where there is no step. The OUYA shows a
            // bumper's picture only where a step exists, and other gamepads get no hint.
            if (toque) Setas(volta, avanca);
            else if (GameInfo.tipoAndroid == TipoAndroid.OUYA)
            {
                if (avanca) Gui.Picture(BumperDireito, btGamepadAvancar);
                if (volta) Gui.Picture(BumperEsquerdo, btGamepadVoltar);
            }
        }

        // A gamepad reaches retry and menu through OnFrame. For touch they stay hidden until the
        // camel's bar has stopped climbing.
        if (!toque || animandoProgresso) return;

        using (Gui.Group(guiRects.btVoltarAoMenu))
        {
            if (Gui.Button(Botao, "", "botao"))
            {
                AnalyticsHelper.SendEvent(analyticsTag, Categoria, Acao, "Voltar ao Menu");
                VoltarAoMenu();
            }
            Gui.Label(IconeBotao, "", "btMenu");
        }
        using (Gui.Group(guiRects.btJogarDeNovo))
        {
            if (Gui.Button(Botao, "", "botaoVerde"))
            {
                AnalyticsHelper.SendEvent(analyticsTag, Categoria, Acao, "Jogar de Novo");
                TentarDeNovo();
            }
            Gui.Label(IconeBotao, "", "btJogarDeNovo");
        }
    }

    private void Setas(bool volta, bool avanca)
    {
        // Borrowing the height of btAvancar keeps the arrows level with the single button shown
        // during the first viewing.
        float y = guiRects.btAvancar.Y;
        Rect anterior = (XAnterior, y, LarguraSeta, AlturaSeta), proxima = (XProxima, y, LarguraSeta, AlturaSeta);
        if (!volta) Gui.Label(anterior, "<<", "botaoInativo");
        else if (Gui.Button(anterior, "<<", "botao")) TelaAnterior();
        if (!avanca) Gui.Label(proxima, ">>", "botaoInativo");
        else if (Gui.Button(proxima, ">>", "botao")) ProximaTela();
    }

    /// <summary>
    /// Plain digits whatever the player's language, without grouping: 1500 gives "1500".
    /// </summary>
    private static string Numero(int valor) => valor.ToString(CultureInfo.InvariantCulture);
}

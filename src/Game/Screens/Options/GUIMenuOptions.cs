/*
 * Draws the switches and the language box anew in each GUI pass from the fields of MenuOptions,
 * and writes what the player moves back into them. OnEnable has the base class load the options,
 * OnStart fetches the skin, rectangles and texts, and OnGui draws nothing until the rectangles and
 * texts are there. A moved switch reaches the options through VerificarValores, a new language
 * through TrocarIdioma, and Fechar saves both.
 */
namespace Zorvalind.Game;

/// <summary>
/// Draws the options screen: a column of rows between dotted lines, each with its name on the left and its switch on
/// the right, then the language box with its two arrows.
/// </summary>
public class GUIMenuOptions : MenuOptions
{
    private const string EstiloLinha = "textoMedioGrandeEsquerda";

    /// <summary>
    /// Each rectangle is left, top, width and height, measured from the corner of the group opened
    /// in OnGui; CarregandoDados alone is drawn outside it.
    /// </summary>
    private static readonly Rect Regua = (271, 206, 738, 4), Cabecalho = (640, 228, 372, 50);
    private static readonly Rect LinhaAudio = (264, 297, 300, 50), SwitchAudio = (912, 286, 106, 39);
    private static readonly Rect LinhaVibrar = (264, 360, 300, 50), SwitchVibrar = (912, 350, 106, 39), Indisponivel = (708, 360, 300, 50);
    private static readonly Rect LinhaDicas = (264, 425, 300, 50), SwitchDicas = (912, 413, 106, 39);
    private static readonly Rect LinhaEconomico = (264, 488, 300, 50), SwitchEconomico = (912, 477, 106, 39);
    private static readonly Rect LinhaIdioma = (264, 624, 300, 50), CaixaIdioma = (730, 608, 244, 64), NomeIdioma = (748, 628, 202, 30);
    private static readonly Rect IdiomaAnterior = (686, 603, 80, 80), ProximoIdioma = (938, 603, 80, 80);
    private static readonly Rect CarregandoDados = (0, 150, 1280, 100);
    /// <summary>
    /// The lines are 64 apart and the rows lie between them: the audio label at 297 falls between
    /// 282 and 346. A row that moves must take its switch along.
    /// </summary>
    private static readonly float[] Tracejados = [282, 346, 410, 474, 538, 602];

    // The last dotted line closes the list and lies over the foot of the language arrows.
    private static readonly Rect UltimoTracejado = (265, 676, 738, 2);

    public GUIRects? guiRects;
    public GuiSkin? guiSkin;
    public Textos? textos;

    protected override void OnEnable()
    {
        base.OnEnable();
        AnalyticsHelper.SendScreenView(analyticsTag);
        // The name must match the one given to the audio switch in OnGui, or the focus finds no
        // control.
        if (GameInfo.utilizandoGamepad) Gui.Focus("swAudio");
    }

    protected override void OnStart()
    {
        guiSkin = Tela.CarregarSkin();
        guiRects = GUIRects.GetInstance();
        textos = Textos.GetInstance();
    }

    protected override void OnGui()
    {
        if (Tela.PortaoFechado() || guiRects is null || textos is null) return;

        Tela.Preparar(guiRects, guiSkin);
        // While the services are busy the switches and the back button are not drawn, and the base
        // class's OnFrame returns on the same test, so the Back key does not close the screen
        // either.
        if (PlataformasSociais.Ocupado())
        {
            Gui.Label(CarregandoDados, textos.GetTexto(TextosEnum.FR024) + "...", "textoMedioGrandeCentro");
            return;
        }

        using (Gui.Group(guiRects.grOpcoes))
        {
            Gui.Box(guiRects.bgBoxMenus, "boxBgTransparente");
            Gui.Label(guiRects.lbTituloMenus, textos.GetTexto(TextosEnum.CONFIGURACOES), "textoGrandeCentro");
            Gui.Label(Regua, "", "4x4branco");
            Gui.Label(Cabecalho, textos.GetTexto(TextosEnum.DESLIGADO) + "/" + textos.GetTexto(TextosEnum.LIGADO), "textoMedioGrandeDireita");
            foreach (float y in Tracejados) Gui.Label((265, y, 738, 2), "", "tracejado");

            Gui.Label(LinhaAudio, textos.GetTexto(TextosEnum.AUDIO), EstiloLinha);
            audioSlider = Switch("swAudio", SwitchAudio, audioSlider);

            Gui.Label(LinhaVibrar, textos.GetTexto(TextosEnum.VIBRAR), EstiloLinha);
            // On this console a label takes the switch's place; vibrarSlider then keeps what
            // OnEnable read, so VerificarValores finds nothing to change.
            bool console = GameInfo.tipoAndroid == TipoAndroid.OUYA;
            if (console) Gui.Label(Indisponivel, textos.GetTexto(TextosEnum.INDISPONIVEL), "textoMedioGrandeDireita");
            else vibrarSlider = Switch("swVibrar", SwitchVibrar, vibrarSlider);

            Gui.Label(LinhaDicas, textos.GetTexto(TextosEnum.DICAS), EstiloLinha);
            dicasSlider = Switch("swDicas", SwitchDicas, dicasSlider);

            if (!console && GameInfo.temTouchscreen)
            {
                Gui.Label(LinhaEconomico, textos.GetTexto(TextosEnum.MODO_ECONOMICO), EstiloLinha);
                modoEconomicoSlider = Switch("swEconomico", SwitchEconomico, modoEconomicoSlider);
            }

            Gui.Label(LinhaIdioma, textos.GetTexto(TextosEnum.IDIOMA), EstiloLinha);
            Gui.Label(CaixaIdioma, "", "bgSelecaoIdioma");
            Gui.Name("btIdiomaAnterior");
            // TrocarIdioma wraps at both ends: with five languages, one step back from 0 gives 4.
            if (Gui.Button(IdiomaAnterior, "<<", "botao")) TrocarIdioma(-1);
            Gui.Label(NomeIdioma, idiomaStr ?? "", "textoComum30centro");
            Gui.Name("btProximoIdioma");
            if (Gui.Button(ProximoIdioma, ">>", "botao")) TrocarIdioma(+1);
            Gui.Label(UltimoTracejado, "", "tracejado");
        }

        // A tap on a switch flips it in this pass, after the frame step has looked at the release: look again. The
        // gamepad flips a switch with no release at all.
        if (SoltouOPonteiro() || GameInfo.utilizandoGamepad) VerificarValores();

        // Comes after the values are checked, so a switch flipped in this pass is in the options
        // before Fechar saves the profile.
        if (Tela.BotaoVoltar(guiRects)) Fechar();
    }

    private static float Switch(string nome, Rect area, float valor)
    {
        Gui.Name(nome);
        // The style changes at the same middle that the snap uses: 0.6 looks on and snaps to 1,
        // while exactly 0.5 looks off and snaps to 0.
        return Gui.Slider(area, valor, "bgSlider", valor > 0.5f ? "btSlider" : "btSliderDesligado");
    }
}

/*
 * Draws the store in immediate mode from the state that MenuLoja keeps. OnGui draws the wallet,
 * then picks the body by estadoDaLoja and tipoLoja: tabs or gift while the store waits for the
 * player, a line of text otherwise. The tabs write the static tipoItens, and LojaUIHelper's panels
 * are switched to match it. PodeFechar guards both ways out, the back button in OnFrame and the
 * arrow in OnGui, so the player cannot leave in the middle of a purchase or a delivery.
 */
namespace Zorvalind.Game;

/// <summary>
/// Draws the store's frame over its pack panels: the wallet, the title, the coin and emerald tabs, a line for each
/// state of the talk with the purchase service, the gift on its own tab, and the back arrow while the store may close.
/// </summary>
public class GUILoja : MenuLoja
{
    public const string RecursoSkinDaLoja = "Skins/LojaGuiSkin";

    /// <summary>
    /// The two tab rectangles are measured from the corner of the Abas group, not of the screen.
    /// They overlap by 9 units: the first ends at 109 and the second starts at 100.
    /// </summary>
    private static readonly Rect Regua = (271, 206, 738, 4), Abas = (280, 135, 450, 72), AbaMoedas = (0, 0, 109, 94), AbaEsmeraldas = (100, 0, 109, 94);
    private static readonly Rect IconeMoedas = (25, 16, 50, 50), IconeEsmeraldas = (126, 21, 50, 40), Estado = (271, 350, 738, 50);
    private static readonly Rect Brinde = (505, 280, 270, 350), FundoDoBrinde = (0, 0, 270, 308), IconeDoBrinde = (80, 130, 120, 90);
    private static readonly Rect BotaoDoBrinde = (22, 271, 235, 78), QuantidadeDoBrinde = (0, 25, 270, 30);

    public GUIRects? guiRects;
    public GuiSkin? guiSkin;
    public GuiSkin? lojaGuiSkin;
    public GuiSkin? ouyaSkin;
    public Textos? textos;
    public string tagAnalytics = "Menu Loja";

    protected override void OnStart()
    {
        // The base fills playerStatus, which the wallet in OnGui reads.
        base.OnStart();
        guiSkin = Tela.CarregarSkin();
        // A skin that is already assigned is kept; the resource is looked up only when there is
        // none.
        lojaGuiSkin ??= Resources.Find<GuiSkin>(RecursoSkinDaLoja);
        guiRects = GUIRects.GetInstance();
        textos = Textos.GetInstance();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ouyaSkin = Tela.CarregarSkinDoConsole();
        // tagAnalytics is read at this point, so a subclass that wants another name must set it
        // before it calls this method, as GUILojaInGame does.
        AnalyticsHelper.SendScreenView(tagAnalytics);
    }

    /// <summary>True while the player may leave the store: it waits for him, or the service is not there.</summary>
    public bool PodeFechar() => estadoDaLoja is EstadoLoja.AGUARDANDO_USUARIO or EstadoLoja.INDISPONIVEL;

    protected override void OnFrame()
    {
        if (!PodeFechar()) return;

        // The popups are tested before TakeButton, so while one is visible the store does not take
        // the back press.
        if (!PopupEntregarItens.Visivel() && !PopupTemCerteza.Visivel() && Input.TakeButton(Buttons.Back)) Fechar();
        else if (GameInfo.utilizandoGamepad && (Input.ButtonDown(Buttons.Horizontal) || Input.ButtonDown(Buttons.Vertical))) Utilidades.SomDeAlternarBotoes();
    }

    protected override void OnGui()
    {
        if (guiRects is null || textos is null || Tela.PortaoFechado()) return;

        Tela.Preparar(guiRects, guiSkin);
        // Drawn outside the grLoja group and in every state of the store; with no playerStatus
        // both amounts show as 0.
        PlayerHUD.HUDSemBotaoLoja(playerStatus?.GetMoedas() ?? 0, playerStatus?.GetEsmeraldas() ?? 0);
        using (Gui.Group(guiRects.grLoja))
        {
            if (tipoLoja != LOJA_TIPO_BRINDE)
            {
                Gui.Label(guiRects.lbTituloMenus, textos.GetTexto(TextosEnum.LOJA), "textoGrandeCentro");
                Gui.Label(Regua, "", "4x4branco");
            }
            if (estadoDaLoja == EstadoLoja.AGUARDANDO_USUARIO)
            {
                // The store skin serves only the tabs and the gift. The menu skin is put back
                // below, before the group ends, so that the back arrow is not drawn with the
                // store's styles.
                if (lojaGuiSkin is not null) Gui.Skin = lojaGuiSkin;
                if (tipoLoja == LOJA_TIPO_ITENS) DesenharAbas();
                else if (tipoLoja == LOJA_TIPO_BRINDE) DesenharBrinde(textos);
            }
            else Gui.Label(Estado, TextoDoEstado(estadoDaLoja, textos), "textoMedioGrandeCentro");
            if (guiSkin is not null) Gui.Skin = guiSkin;
        }
        if (PodeFechar() && Tela.BotaoVoltar(guiRects)) Fechar();
    }

    /// <summary>What the store says while it is not waiting for the player.</summary>
    public static string TextoDoEstado(EstadoLoja estado, Textos textos) => estado switch
    {
        EstadoLoja.COMPRANDO => textos.GetTexto(TextosEnum.TRABALHANDO) + "...",
        EstadoLoja.BUSCANDO => textos.GetTexto(TextosEnum.FR010) + "...",
        EstadoLoja.ENTREGANDO => textos.GetTexto(TextosEnum.FR012) + "...",
        EstadoLoja.CONECTANDO => textos.GetTexto(TextosEnum.CONECTANDO) + "...",
        EstadoLoja.INDISPONIVEL => textos.GetTexto(TextosEnum.FR011),
        _ => "",
    };

    /// <summary>
    /// Draws both tabs with their icons on top, then brings the panels in line with tipoItens.
    /// Since the panels follow the value and not the press, a tab chosen from outside through
    /// SetTipoItens is shown as well. Asking first which panel is showing avoids switching it on
    /// again at every GUI pass.
    /// </summary>
    private static void DesenharAbas()
    {
        using (Gui.Group(Abas))
        {
            Aba(AbaMoedas, TIPO_MOEDAS);
            Aba(AbaEsmeraldas, TIPO_ESMERALDAS);
            Gui.Label(IconeMoedas, "", "moeda");
            Gui.Label(IconeEsmeraldas, "", "esmeraldas00");
        }
        if (LojaUIHelper.GetInstance() is not { } paineis) return;

        if (tipoItens == TIPO_MOEDAS && !paineis.MostrandoMoedas()) paineis.MostrarMoedas();
        else if (tipoItens == TIPO_ESMERALDAS && !paineis.MostrandoEsmeraldas()) paineis.MostrarEsmeraldas();
    }

    /// <summary>
    /// The selected tab is a plain label and cannot be pressed. Pressing the other one changes
    /// tipoItens before DesenharAbas checks the panels, so they change in the same pass.
    /// </summary>
    private static void Aba(Rect area, int tipo)
    {
        if (tipoItens == tipo) Gui.Label(area, "", "botaoSelecionado");
        else if (Gui.Button(area, "", "botao")) tipoItens = tipo;
    }

    private void DesenharBrinde(Textos textos)
    {
        // Kind and amount are copied first because pressing the button below resets the helper's
        // fields; the amount label, drawn after the button, still needs the old values.
        var tipo = PushNotificationsHelper.GetTipoDeBrinde();
        int quantidade = PushNotificationsHelper.GetQuantidade();
        using var grupo = Gui.Group(Brinde);
        if (tipo == TipoDeBrinde.ESMERALDAS)
        {
            Gui.Label(FundoDoBrinde, "", "bgBoxEsmeraldas");
            Gui.Label(IconeDoBrinde, "", "esmeraldas00");
        }
        else if (tipo == TipoDeBrinde.MOEDAS)
        {
            Gui.Label(FundoDoBrinde, "", "bgBoxMoedas");
            Gui.Label(IconeDoBrinde, "", "moedas00");
        }
        // The button appears for every kind of gift, while the background, icon and amount exist
        // for coins and emeralds only.
        if (Gui.Button(BotaoDoBrinde, textos.GetTexto(TextosEnum.GRATIS), "botao")) EntregarBrinde(tipo, quantidade);
        if (tipo is TipoDeBrinde.ESMERALDAS or TipoDeBrinde.MOEDAS)
            Gui.Label(QuantidadeDoBrinde, quantidade + " " + textos.GetTexto(tipo == TipoDeBrinde.MOEDAS ? TextosEnum.MOEDAS : TextosEnum.ESMERALDAS), "textoNormalCentro");
    }
}

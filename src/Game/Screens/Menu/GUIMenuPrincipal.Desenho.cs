/*
 * Draws the menu in immediate mode and acts on its buttons in the same call. OnGui first rules out
 * the states in which nothing or only the fade may show, then refreshes the free-item buttons and
 * pays a waiting reward, and only then picks one view: a panel's strip, the gift, the exit
 * question or the menu itself. The early returns make the order matter, since whatever stands
 * below one is neither drawn nor pressable. The slide offset and fade opacity it reads are moved
 * by the routines in the other half of the class.
 */
namespace Zorvalind.Game;

// The menu's drawing, once a pass: what shows depends on what is open over it.
public partial class GUIMenuPrincipal
{
    private static readonly Rect CaixaDoDialogo = (280, 216, 724, 372), MensagemDoBrinde = (280, 290, 716, 70), BotaoDoBrinde = (500, 410, 280, 80);
    private static readonly Rect TextoSaindo = (280, 360, 724, 70), PerguntaSair = (392, 290, 500, 70);
    private static readonly Rect BotaoSim = (382, 410, 180, 120), BotaoNao = (718, 410, 180, 120);
    private static readonly Rect FundoDaBarra = (-110, 70, 2000, 100), ToqueForaDaBarra = (0, 70, 1500, 100);
    private static readonly Rect BotaoDeIcone = (0, 0, 109, 94), IconeOpcoes = (27, 16, 54, 54), IconeCreditos = (40, 24, 24, 36);
    private static readonly Rect Fade = (-250, -200, 2000, 1200);

    protected override void OnGui()
    {
        // The null tests here are what allow the drawing methods below to use guiRects! and
        // textos! without testing again.
        if (Tela.PortaoFechado() || tabuleiroItemGratis?.Owner.ActiveSelf == true || guiRects is null || textos is null) return;

        // Once a run has started the menu draws nothing, except on a retry, where the black fade
        // still has to clear.
        if (gameManager?.IniciouJogo() == true)
        {
            if (!GameManager.tentarDeNovo) return;

            Tela.Preparar(guiRects, guiSkin);
            DesenharFade();
            return;
        }

        Gui.Matrix = guiRects.GetMatrix();
        // The gamepad's focus moves along the bar once it has been called up, and between yes and no.
        if (GameInfo.utilizandoGamepad && (menuVisivel || msgDeSair)) Gui.FocusNavigation = true;
        // While the player's record is busy only the loading line is drawn, so no button can be
        // pressed and no reward is paid.
        if (PlayerInfo.GetPlayerInfo().Ocupado())
        {
            if (guiSkin is not null) Gui.Skin = guiSkin;
            Gui.Label(guiRects.lbCarregandoDados, textos.GetTexto(TextosEnum.FR024) + "...", "textoMedioGrandeCentro");
            return;
        }

        // These four run before the returns below because they must also work under an open
        // submenu or store: that is when the buttons have to be hidden.
        AtualizarBotaoDoTabuleiro();
        AtualizarBotaoDeItensGratis();
        PagarRecompensaPendente();
        AtualizarPainelDeItensGratis();
        if (guiSkin is not null) Gui.Skin = guiSkin;

        // Read after the pending reward is handled, so a balance it has already changed shows in
        // this pass.
        var (moedas, esmeraldas) = (playerStatus?.GetMoedas() ?? 0, playerStatus?.GetEsmeraldas() ?? 0);
        if (subMenuAberto)
        {
            DesenharFaixaDoPainel(PaineisDaCasa.jukebox, moedas, esmeraldas);
            DesenharFaixaDoPainel(PaineisDaCasa.lootbox, moedas, esmeraldas);
            return;
        }
        if (MenuLoja.lojaAberta) return;
        if (panelItensGratis?.ActiveSelf == true)
        {
            PlayerHUD.HUDSemBotaoLoja(moedas, esmeraldas);
            return;
        }
        if (PlayerHUD.HUDCompacto(moedas, esmeraldas)) AbrirLoja();

        if (PushNotificationsHelper.temBrinde) DesenharBrinde();
        else if (msgDeSair) DesenharDialogoDeSair();
        else
        {
            DesenharPrincipal();
            DesenharFade();
        }
    }

    // Over the jukebox or the loot box the strip has no store while a step of theirs is under way.
    private static void DesenharFaixaDoPainel(IPainelDaCasa? painel, int moedas, int esmeraldas)
    {
        // A panel that is null or not open draws no strip, so both can be passed in without a
        // test.
        if (painel is not { Aberto: true }) return;

        if (painel.EmPassoModal) PlayerHUD.HUDSemBotaoLoja(moedas, esmeraldas);
        else if (PlayerHUD.HUDCompacto(moedas, esmeraldas)) GetInstance()?.AbrirLoja();
    }

    private void DesenharBrinde()
    {
        // The dialog's rectangles are relative to this group, which ends when the method returns.
        using var grupo = Gui.Group(guiRects!.grBoxMsgSair);
        Gui.Box(CaixaDoDialogo, "boxBgTransparente");
        Gui.Label(MensagemDoBrinde, PushNotificationsHelper.mensagem, "textoMedioGrandeCentro");
        if (Gui.Button(BotaoDoBrinde, "pegar brinde", "botao")) PegarBrinde();
    }

    private void DesenharDialogoDeSair()
    {
        Gui.Box(guiRects!.bgBoxMsgSair);
        using (Gui.Group(guiRects.grBoxMsgSair))
        {
            Gui.Box(CaixaDoDialogo, "boxBgTransparente");
            // Once saindo is set the text takes the place of both buttons, so the question cannot
            // be answered a second time.
            if (saindo) Gui.Label(TextoSaindo, textos!.GetTexto(TextosEnum.SAINDO) + "...", "textoMedioGrandeCentro");
            else
            {
                Gui.Label(PerguntaSair, textos!.GetTexto(TextosEnum.FR001), "textoMedioGrandeCentro");
                Gui.Name("sairBtSim");
                if (Gui.Button(BotaoSim, textos.GetTexto(TextosEnum.SIM), "botao")) QuitGame();
                // OnFrame focuses this button by name when it opens the question, so the two
                // strings have to match.
                Gui.Name("sairBtNao");
                if (Gui.Button(BotaoNao, textos.GetTexto(TextosEnum.NAO), "botao")) NaoSairDoJogo();
            }
        }
        // After its own buttons, which come first: the question is answered before anything behind it is pressed.
        Gui.Block(guiRects.bgBoxMsgSair);
    }

    private void DesenharPrincipal()
    {
        var rects = guiRects!;
        Gui.Label(rects.lbLogo, "", "logo");
        if (Gui.Button(rects.btJogar, "", null)) IniciarJogo();
        if (!menuVisivel && !GameInfo.utilizandoGamepad)
        {
            // Fades in over a second and out over the next. Its dark copy keeps it readable over the bright shelf and
            // window behind it, and fades faster, so that a faint hint is not a dark smudge.
            float fase = (Time.Now - inicio) % 2, alfa = fase < 1 ? fase : 2 - fase;
            // At 1.6 seconds into the cycle alfa is 2 - 1.6 = 0.4, and the shadow gets 0.32.
            Gui.Tint = Color.White.WithAlpha(alfa);
            Tela.RotuloComSombra(rects.lbToqueNoTobrevalde, textos!.GetTexto(TextosEnum.FR002), "textoMedioGrandeCentro", alfa * 0.8f);
            Gui.Tint = Color.White;
        }

        using var barra = Gui.Group(rects.grMenuPrincipal);
        // Moves the whole bar down by yMenu. In the wide layout a button's top is 630 + 76 = 706
        // and its bottom 800; with yMenu at 100 the top is 806, below the design space.
        using var deslizante = Gui.Group((0, yMenu, rects.grMenuPrincipal.Width, rects.grMenuPrincipal.Height));
        Gui.Box(FundoDaBarra, "boxBgTransparente");
        BotaoDaBarra("btStats", rects.btStats, TextosEnum.STATUS, MenuStats);
        BotaoDaBarra("btVisual", rects.btVisual, TextosEnum.VISUAL, MenuVisual);
        BotaoDaBarra("btTransportes", rects.btTransportes, TextosEnum.MONTARIA, MenuTransportes);
        BotaoDaBarra("btConquistas", rects.btConquistas, TextosEnum.CONQUISTAS, MenuConquistas);
        BotaoDeIconeDaBarra("btOptions", rects.btOpcoes, btOpcoes, IconeOpcoes, MenuOptions);
        BotaoDeIconeDaBarra("btCreditos", rects.btCreditos, btCreditos, IconeCreditos, MenuCreditos);

        // Taps on the bar that miss its buttons go nowhere, not to the hero behind it.
        if (!menuVisivel) Gui.Button(ToqueForaDaBarra, "", null);
    }

    /// <summary>
    /// The name is given just before the button it belongs to. MostrarMenu focuses "btStats" by it,
    /// so a renamed button loses the gamepad's starting focus.
    /// </summary>
    private void BotaoDaBarra(string nome, Rect area, TextosEnum texto, string menu)
    {
        Gui.Name(nome);
        if (Gui.Button(area, textos!.GetTexto(texto), "botao")) AbrirSubMenu(menu);
    }

    private void BotaoDeIconeDaBarra(string nome, Rect area, Texture? icone, Rect areaDoIcone, string menu)
    {
        // The group puts the origin at the button's corner, so one icon rectangle serves both
        // layouts. The press is kept and acted on after the picture is drawn over the button.
        using var grupo = Gui.Group(area);
        Gui.Name(nome);
        bool apertou = Gui.Button(BotaoDeIcone, "", "botao");
        Gui.Picture(areaDoIcone, icone);
        if (apertou) AbrirSubMenu(menu);
    }

    private void DesenharFade()
    {
        // FadeOut can leave guiAlfa slightly below zero, so the test is not for exactly zero.
        if (guiAlfa <= 0) return;

        Gui.Tint = Color.White.WithAlpha(guiAlfa);
        Gui.Box(Fade, "preto");
        // The tint stays in force for later drawing, so it has to go back to white.
        Gui.Tint = Color.White;
    }
}

/*
 * Immediate-mode drawing, run through OnGui, where a click is answered in the same call that draws
 * its button. OnGui draws either the question or the tabs and panel, chosen by pegandoItemGratis,
 * which the panel's share button sets and both answers clear. Tabs change tipoDeParte and send the
 * camera to the head or the feet, while the panel reads parteVisualizada and hands wearing and
 * buying to UsarParte and ComprarParte. Nothing is drawn while animandoCamera is set, so a click
 * cannot start a second glide during the first.
 */
namespace Zorvalind.Game;

// The wardrobe's drawing: the five tabs, the panel of the accessory under the cursor, and the free item's question.
public partial class GUIMenuVisual
{
    /// <summary>
    /// With a gamepad the strip keeps its size and height but starts 158 units further right.
    /// </summary>
    private static readonly Rect Abas = (640, 158, 430, 72), AbasComGamepad = (798, 158, 430, 72);
    /// <summary>
    /// X and Icone are measured inside the tab strip. The order must match the icones array in
    /// DesenharAbas, which is read by the same index.
    /// </summary>
    private static readonly (TipoDeParteTobrevalde Tipo, float X, Rect Icone)[] Quadrados =
    [
        (TipoDeParteTobrevalde.COBERTURA, 22, (42, 26, 54, 29)),
        (TipoDeParteTobrevalde.ROUPA, 102, (124, 22, 52, 41)),
        (TipoDeParteTobrevalde.OCULOS, 182, (200, 20, 60, 47)),
        (TipoDeParteTobrevalde.MASCARA, 262, (276, 20, 60, 47)),
        (TipoDeParteTobrevalde.SAPATOS, 342, (358, 20, 60, 47)),
    ];

    /// <summary>
    /// The rectangles below, down to Moeda, are measured from this panel's corner, not from the
    /// screen's.
    /// </summary>
    private static readonly Rect Painel = (650, 230, 440, 500), FundoDoPainel = (0, 0, 440, 400);
    private static readonly Rect Anterior = (22, 290, 109, 94), Posicao = (122, 290, 190, 94), Proximo = (310, 290, 109, 94);
    private static readonly Rect Nome = (30, 14, 380, 112), Acao = (100, 150, 240, 100), Moeda = (122, 172, 50, 50);

    protected override void OnGui()
    {
        if (guiRects is null || textos is null || Tela.PortaoFechado() || MenuLoja.lojaAberta || animandoCamera) return;

        Tela.Preparar(guiRects, guiSkin);
        // The compact HUD reports a click on itself, and that opens the shop. Missing player
        // status counts as zero coins and emeralds.
        if (PlayerHUD.HUDCompacto(playerStatus?.GetMoedas() ?? 0, playerStatus?.GetEsmeraldas() ?? 0)) menuPrincipal?.AbrirLoja();
        using (Gui.Group(guiRects.grCustomizarCamelo))
        {
            if (pegandoItemGratis)
            {
                PerguntaDoItemGratis(textos);
                // Leaving here skips the back arrow too, so the question has to be answered or
                // cancelled before the screen can close.
                return;
            }
            DesenharAbas();
            DesenharPainel(textos);
        }
        // Drawn outside the group above, so its place is not shifted by it. Sair sets saindo,
        // which keeps the arrow from starting a second exit.
        if (!saindo && Tela.BotaoVoltar(guiRects)) StartRoutine(Sair());
    }

    private void DesenharAbas()
    {
        using var abas = Gui.Group(GameInfo.utilizandoGamepad ? AbasComGamepad : Abas);
        Texture?[] icones = [btCoberturas, btRoupas, btOculos, btMascaras, btSapatos];
        for (int i = 0; i < Quadrados.Length; i++)
        {
            var (tipo, x, icone) = Quadrados[i];
            // Glasses and masks have nothing to sit with while no cover is shown.
            if (tipo is TipoDeParteTobrevalde.OCULOS or TipoDeParteTobrevalde.MASCARA && coberturaVisualizada is null) continue;

            Rect quadrado = (x, 2, 94, 94);
            // The chosen tab is a label, not a button, so clicking it again does nothing. Hidden
            // glasses or masks get the inactive label for the same reason.
            if (tipo == tipoDeParte) Gui.Label(quadrado, "", "botaoSelecionado");
            else if (tipo == TipoDeParteTobrevalde.OCULOS && OculosOcultos() || tipo == TipoDeParteTobrevalde.MASCARA && MascaraOculta()) Gui.Label(quadrado, "", "botaoInativo");
            else if (Gui.Button(quadrado, "", "botao"))
            {
                TrocarSelecaoDeParte(tipo);
                var vista = tipo == TipoDeParteTobrevalde.SAPATOS ? VistaDosPes : VistaDaCabeca;
                // AnimarCamera ends at once when the camera is within 0.1 of the target, so going
                // from covers to clothes causes no glide, while going to or from shoes does.
                StartRoutine(AnimarCamera(vista.Posicao, vista.Angulos));
            }
            Gui.Picture(icone, icones[i]);
        }
    }

    private void DesenharPainel(Textos textos)
    {
        using var painel = Gui.Group(Painel);
        Gui.Box(FundoDoPainel, "boxBgTransparente");
        if (Gui.Button(Anterior, "<<", "botao")) ParteAnterior();
        // Both numbers are zero-based indices, hence the added ones: index 0 with a last index of
        // 7 reads 1/8.
        Gui.Label(Posicao, $"{indiceParte + 1}/{maxIndiceParte + 1}", "textoNormalCentro");
        if (Gui.Button(Proximo, ">>", "botao")) ProximaParte();
        Gui.Label((4, 126, 426, 4), "", "4x4branco");
        Gui.Label((4, 268, 426, 4), "", "4x4branco");
        // With no accessory in view only the frame, arrows and counter remain.
        if (parteVisualizada is not { } visual) return;

        Gui.Label(Nome, NomeDe(visual), "textoMedioGrandeCentro");
        var jogador = playerInfo ?? PlayerInfo.GetPlayerInfo();
        // Ownership is tested first, then the share offer, and the price last, so an accessory
        // that can be shared for free shows no price.
        if (jogador.TemVisual(visual.codigo))
        {
            if (jogador.GetVisualAtivo(visual.tipo) == visual.codigo) Gui.Label(Acao, textos.GetTexto(TextosEnum.VESTINDO), "botaoSelecionado");
            else
            {
                Gui.Name(BotaoEquipar);
                Gui.Focus(BotaoEquipar);
                if (Gui.Button(Acao, textos.GetTexto(TextosEnum.VESTIR), "botao")) UsarParte(visual);
            }
        }
        else if (!OfereceCompartilhar(visual, jogador))
        {
            // A price of 0 passes this test even with 0 coins, and so reaches the buy button
            // below, labelled as free.
            if ((playerStatus?.GetMoedas() ?? 0) < visual.preco) Gui.Label(Acao, FormatoDeNumero.Agrupado(visual.preco), "botaoDeMoedaInativo");
            else
            {
                Gui.Name(BotaoComprar);
                Gui.Focus(BotaoComprar);
                bool gratis = visual.preco < 1;
                if (Gui.Button(Acao, gratis ? textos.GetTexto(TextosEnum.GRATIS) : FormatoDeNumero.Agrupado(visual.preco), gratis ? "botao" : "botaoDeMoeda")) ComprarParte(visual);
            }
            Gui.Label(Moeda, "", "moeda");
        }
        else
        {
            Gui.Name(BotaoTweetar);
            Gui.Focus(BotaoTweetar);
            // Only raises the flag; the question appears from the next OnGui call on.
            if (Gui.Button(Acao, textos.GetTexto(TextosEnum.TWEETAR), "botao")) pegandoItemGratis = true;
        }
    }

    /// <summary>The share for the one free item: a shareable accessory, the free item not yet taken, not on the console, and somewhere to share to.</summary>
    public static bool OfereceCompartilhar(VisualDoTobrevalde visual, PlayerInfo jogador) =>
        visual.tweetavel && !jogador.JaPegouGratis() && GameInfo.tipoAndroid != TipoAndroid.OUYA && ServidorDeCompartilhar().Length > 0;

    private void PerguntaDoItemGratis(Textos textos)
    {
        using var pergunta = Gui.Group((316, 220, 688, 400));
        Gui.Box((0, 0, 648, 400), "boxBgTransparente");
        string nome = parteVisualizada is { } visual ? NomeDe(visual) : "";
        // The translated text marks the place of the accessory's name with #, and each # becomes
        // the name in green.
        Gui.Label((10, 30, 628, 250), textos.GetTexto(TextosEnum.FR029).Replace("#", "<color='green'>" + nome + "</color>", StringComparison.Ordinal), "textoMedioGrandeCentro");
        if (Gui.Button((20, 290, 150, 100), textos.GetTexto(TextosEnum.SIM), "botao"))
        {
            // The accessory is handed to the routine here, so clearing the flag afterwards does
            // not affect the share.
            if (parteVisualizada is { } escolhida) StartRoutine(TweetarVisual(escolhida));
            pegandoItemGratis = false;
        }
        if (Gui.Button((488, 290, 150, 100), textos.GetTexto(TextosEnum.NAO), "botao")) pegandoItemGratis = false;
    }

    /// <summary>
    /// Falls back to the accessory's own nome when the text table is missing or returns null.
    /// </summary>
    private string NomeDe(VisualDoTobrevalde visual) => textosAcessorios?.GetNome(visual.codigo) ?? visual.nome;
}

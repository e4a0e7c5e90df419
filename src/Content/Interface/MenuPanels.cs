using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>The game scene's canvas panels around the menu: the yes-or-no question, the items received, and the free coins and emeralds.</summary>
public static class MenuPanels
{
    // The popups are over every screen, under the local services' own screens. The free items lie under the menu's own
    // drawing, so that its fade from black and its exit dialog dim their button as they dim the rest of the menu.
    private const int PopupLayer = 60, MenuLayer = -2;

    // A caption keeps this far from its button's rounded ends: a long one is set smaller rather than run into them.
    private const float CaptionInset = 16;

    public static readonly Painting Veil = new(4, 4, canvas => canvas.Clear(new SKColor(0x2B, 0x12, 0x38, 0xA0)));

    private static Canvas NewCanvas(SceneObject root, int layer) => root.Add(new Canvas { SkinPath = InterfaceSkin.Path, Layer = layer });

    private static TextWidget Text(SceneObject parent, string name, Rect area, string style, string text = "") =>
        parent.AddChild(name).Add(new TextWidget { Area = area, Style = style, Text = text });

    private static SceneObject Panel(SceneObject parent, string name, Rect area)
    {
        var panel = parent.AddChild(name);
        panel.Add(new ImageWidget { Area = area, Style = "boxBgTransparente" });
        return panel;
    }

    private static SceneObject Button(SceneObject parent, string name, Rect area, Action onClick, string style = "botao")
    {
        var button = parent.AddChild(name);
        button.Add(new ButtonWidget { Area = area, Style = style, OnClick = onClick });
        return button;
    }

    /// <summary>The question: a heading, the question itself, and yes and no.</summary>
    public static SceneObject Confirmation()
    {
        var root = new SceneObject(nameof(PopupTemCerteza));
        NewCanvas(root, PopupLayer);
        root.Add(new ImageWidget { FullScreen = true, Picture = Veil, BlocksPresses = true });
        var popup = root.Add(new PopupTemCerteza());
        var panel = Panel(root, "panelGeral", (330, 200, 620, 400));
        popup.panelGeral = panel;
        popup.lbCabecalho = Text(panel, "lbCabecalho", (20, 22, 580, 72), "textoGrandeCentro");
        popup.lbTexto = Text(panel, "lbTexto", (40, 100, 540, 150), "textoMedioGrandeCentro");
        popup.lbBtSim = Text(Button(panel, "btSim", (60, 268, 230, 100), popup.Confirmar), "lbBtSim", (0, 0, 230, 88), "textoMedioGrandeCentro");
        popup.lbBtNao = Text(Button(panel, "btNao", (330, 268, 230, 100), popup.Cancelar), "lbBtNao", (0, 0, 230, 88), "textoMedioGrandeCentro");
        return root;
    }

    /// <summary>What was received: so many coins or emeralds in one view, a thing to wear in the other; OK closes both.</summary>
    public static SceneObject ItemsReceived()
    {
        var root = new SceneObject(nameof(PopupEntregarItens));
        NewCanvas(root, PopupLayer);
        root.Add(new ImageWidget { FullScreen = true, Picture = Veil, BlocksPresses = true });
        var popup = root.Add(new PopupEntregarItens { icoMoeda = MenuIcons.Coin, icoEsmeralda = MenuIcons.Emerald });

        var amounts = Panel(root, "panelGeral", (390, 160, 500, 480));
        popup.panelGeral = amounts;
        popup.lbCabecalho = Text(amounts, "lbCabecalho", (20, 22, 460, 72), "textoGrandeCentro");
        popup.imgIcoItem = amounts.AddChild("imgIcoItem").Add(new ImageWidget { Area = (170, 104, 160, 160) });
        popup.lbQtdItem = Text(amounts, "lbQtdItem", (20, 270, 460, 70), "textoGrandeCentro");
        Text(Button(amounts, "btFechar", (140, 360, 220, 96), popup.Fechar), "lbFechar", (0, 0, 220, 84), "textoMedioGrandeCentro", "OK");

        var looks = Panel(root, "panelVisuais", (390, 160, 500, 480));
        looks.SetActive(false);
        popup.panelVisuais = looks;
        popup.lbCabecalhoVisuais = Text(looks, "lbCabecalhoVisuais", (20, 22, 460, 72), "textoGrandeCentro");
        popup.icoVisual = looks.AddChild("icoVisual").Add(new ImageWidget { Area = (110, 100, 280, 250) });
        Text(Button(looks, "btFechar", (140, 360, 220, 96), popup.Fechar), "lbFechar", (0, 0, 220, 84), "textoMedioGrandeCentro", "OK");
        return root;
    }

    /// <summary>
    /// The free items: a button at the top right that opens a panel of two offers, coins and emeralds, each paid for by
    /// watching a video and then resting for a minute. It fills the menu's canvas fields.
    /// </summary>
    public static SceneObject FreeItems(GUIMenuPrincipal menu)
    {
        var root = new SceneObject("ItensGratis");
        NewCanvas(root, MenuLayer);

        var open = root.AddChild("btItensGratis");
        open.Add(new ButtonWidget { Area = (1010, 20, 250, 104), Style = "botao", OnClick = menu.AbrirLojaItensGratis, Anchor = new Vector2(1, -1) });
        open.AddChild("icone").Add(new ImageWidget { Area = (14, 10, 70, 70), Picture = MenuIcons.Gift });
        menu.lbItensGratis = Text(open, "lbItensGratis", (84, 8, 156, 44), "textoMedioCentro");
        menu.lbObterAgora = Text(open, "lbObterAgora", (84, 46, 156, 36), "textoNormalCentro");
        open.SetActive(false);
        menu.btItensGratis = open;

        var panel = root.AddChild("panelItensGratis");
        panel.Add(new ImageWidget { FullScreen = true, Picture = Veil, BlocksPresses = true });
        panel.SetActive(false);
        menu.panelItensGratis = panel;
        var box = Panel(panel, "caixa", (250, 130, 780, 540));
        menu.lbJanelaItensGratis = Text(box, "lbJanelaItensGratis", (90, 24, 600, 80), "textoGrandeCentro");
        var close = Button(box, "btFecharItensGratis", (670, 20, 96, 88), menu.FecharLojaItensGratis);
        close.AddChild("seta").Add(new ImageWidget { Area = (18, 18, 60, 44), Style = "setaParaEsquerda" });

        (menu.lbMoedasGratis, menu.lbQtdMoedas, menu.btVerAdsMoedas, menu.lbVerAdsPorMoedas, menu.lbFeedBackMoedasGratis) =
            Offer(box, "Moedas", 40, MenuIcons.Coin, menu.VerAdsMoedasMenu);
        (menu.lbEsmeraldasGratis, menu.lbQtdEsmeraldas, menu.btVerAdsEsmeraldas, menu.lbVerAdsPorEsmeraldas, menu.lbFeedBackEsmeraldasGratis) =
            Offer(box, "Esmeraldas", 400, MenuIcons.Emerald, menu.VerAdsEsmeraldasMenu);
        return root;
    }

    private static (TextWidget Heading, TextWidget Amount, SceneObject Watch, TextWidget Caption, TextWidget Feedback) Offer(
        SceneObject box, string name, float x, Texture icon, Action watch)
    {
        var offer = box.AddChild("oferta" + name);
        offer.Add(new ImageWidget { Area = (x, 120, 340, 390), Style = "boxBgTransparente" });
        var heading = Text(offer, "lb" + name + "Gratis", (0, 18, 340, 56), "textoMedioGrandeCentro");
        offer.AddChild("icone").Add(new ImageWidget { Area = (110, 80, 120, 120), Picture = icon });
        var amount = Text(offer, "lbQtd" + name, (0, 204, 340, 56), "textoGrandeCentro");
        var button = Button(offer, "btVerAds" + name, (40, 276, 260, 96), watch);
        var caption = Text(button, "lbVerAdsPor" + name, (CaptionInset, 0, 260 - 2 * CaptionInset, 84), "textoMedioCentro");
        var feedback = Text(offer, "lbFeedBack" + name + "Gratis", (10, 286, 320, 76), "textoNormalCentro");
        feedback.Owner.SetActive(false);
        return (heading, amount, button, caption, feedback);
    }
}

using System.Globalization;

namespace Zorvalind.Game;

/// <summary>
/// Draws the garage under the showroom: a strip with the viewed vehicle's name and description between the two
/// arrows, and under it the price to buy it, the button to ride it or the word that it is ridden; the camel's workshop
/// button; and the back arrow. With a gamepad the stick steps through the row and "Jump" buys or rides the vehicle in view.
/// </summary>
public class GUITransportes : MenuTransportes
{
    public const string BotaoComprar = "btComprar", BotaoUsar = "btUsar";

    private static readonly Rect Painel = (146, 542, 990, 400);
    private static readonly Rect Fundo = (0, 0, 990, 128), Anterior = (22, 19, 109, 94), Proximo = (863, 19, 109, 94);
    private static readonly Rect Faixa = (148, 4, 694, 124), Nome = (160, 10, 540, 50), Descricao = (160, 76, 546, 32);
    private static readonly Rect[] Divisorias = [(148, 2, 4, 124), (704, 2, 4, 124), (838, 2, 4, 124)];
    private static readonly Rect Oferta = (370, 140, 240, 100), Moeda = (392, 162, 50, 50);
    private static readonly Rect BotaoCustomizar = (728, 19, 94, 94), IconeCustomizar = (748, 38, 47, 46);
    private static readonly Rect CaixaDoControle = (350, 128, 280, 60), FundoDoControle = (0, -20, 280, 76);
    private static readonly Rect TextoDoControle = (0, 8, 280, 50), MoedaDoControle = (8, 2, 48, 48);

    public GUIRects? guiRects;
    public GuiSkin? guiSkin;
    public Textos? textos;

    protected override void OnEnable()
    {
        base.OnEnable();
        AnalyticsHelper.SendScreenView(analyticsTag);
    }

    protected override void OnStart()
    {
        guiRects = GUIRects.GetInstance();
        guiSkin = Tela.CarregarSkin();
        textos = Textos.GetInstance();
    }

    protected override void OnFrame()
    {
        if (menuPrincipal?.loja is { Enabled: true }) return;

        if (Input.TakeButton(Buttons.Back))
        {
            if (customizando) TerminarCustomizacao();
            else Fechar();
            return;
        }
        if (GameInfo.utilizandoGamepad && Input.ButtonDown(Buttons.Fire2)) menuPrincipal?.AbrirLoja();
        if (customizando) return;

        if (Input.ButtonDown(Buttons.Horizontal))
        {
            float eixo = Input.Axis(Buttons.Horizontal);
            if (eixo > 0 && indiceTransporte < transportes.Length - 1) ProximoTransporte();
            else if (eixo < 0 && indiceTransporte > 0) TransporteAnterior();
        }
        if (transporteVisualizado is not { } t || !GameInfo.utilizandoGamepad) return;

        if (Input.ButtonDown(Buttons.Fire1) && t.customizavel) Customizar(t.instanciaLoja);
        // The pad's own answer to the buy and ride buttons that it does not get.
        if (Input.ButtonDown(Buttons.Jump)) ComprarOuMontar(t);
    }

    protected override void OnGui()
    {
        if (guiRects is null || textos is null) return;
        if (Tela.PortaoFechado() || MenuLoja.lojaAberta) return;

        if (GameInfo.tipoAndroid == TipoAndroid.OUYA) Gui.Focus("btComprar/Usar");
        Tela.Preparar(guiRects, guiSkin);
        PlayerHUD.HUDCompacto(playerStatus?.GetMoedas() ?? 0, playerStatus?.GetEsmeraldas() ?? 0);

        if (customizando)
        {
            if (Tela.BotaoVoltar(guiRects)) TerminarCustomizacao();
            return;
        }
        if (transporteVisualizado is { } t) Desenhar(t, textos);
        if (Tela.BotaoVoltar(guiRects)) Fechar();
    }

    private void Desenhar(Transporte t, Textos textos)
    {
        using var painel = Gui.Group(guiRects!.grTransportes);
        using var grupo = Gui.Group(Painel);
        Gui.Box(Fundo, "boxBgTransparente");
        Tela.Seta(Anterior, "<<", indiceTransporte > 0, TransporteAnterior);
        Tela.Seta(Proximo, ">>", indiceTransporte < transportes.Length - 1, ProximoTransporte);
        Gui.Box(Faixa, "bgFaixaHorizontal");
        foreach (var divisoria in Divisorias) Gui.Label(divisoria, "", "4x4branco");
        Gui.Label(Nome, textosTransportes?.GetNome(t.codigo) ?? t.codigo, "textoMedioGrandeEsquerda");
        Gui.Label(Descricao, textosTransportes?.GetDescricao(t.codigo) ?? "", "textoNormalEsquerda");

        bool adquirido = Adquirido(t);
        if (GameInfo.utilizandoGamepad) CaixaDoGamepad(t, adquirido, textos);
        else if (adquirido && Equipado(t)) Gui.Label(Oferta, textos.GetTexto(TextosEnum.MONTADO), "botaoSelecionado");
        else if (adquirido)
        {
            Gui.Name(BotaoUsar);
            if (Gui.Button(Oferta, textos.GetTexto(TextosEnum.MONTAR), "botao")) EscolherTransporte(t);
        }
        else
        {
            string preco = t.preco.ToString(CultureInfo.InvariantCulture);
            if ((playerStatus?.GetMoedas() ?? 0) < t.preco) Gui.Label(Oferta, preco, "botaoDeMoedaInativo");
            else
            {
                Gui.Name(BotaoComprar);
                if (Gui.Button(Oferta, preco, "botaoDeMoeda")) ComprarTransporte(t);
            }
            Gui.Label(Moeda, "", "moeda");
        }

        if (!t.customizavel) return;
        if (adquirido)
        {
            if (Gui.Button(BotaoCustomizar, "", "botao")) Customizar(t.instanciaLoja);
        }
        else Gui.Label(BotaoCustomizar, "", "botaoInativo");
        Gui.Label(IconeCustomizar, "", "btCustomizar");
    }


    // With a pad there is no button to press: the box says that the vehicle is ridden, or what it costs.
    private void CaixaDoGamepad(Transporte t, bool adquirido, Textos textos)
    {
        bool equipado = adquirido && Equipado(t);
        if (!equipado && adquirido) return;

        using var caixa = Gui.Group(CaixaDoControle);
        Gui.Box(FundoDoControle, "boxBgTransparente");
        if (equipado) Gui.Label(TextoDoControle, textos.GetTexto(TextosEnum.MONTADO), "textoMedioGrandeCentro");
        else
        {
            Gui.Label(MoedaDoControle, "", "moeda");
            Gui.Label(TextoDoControle, FormatoDeNumero.Agrupado(t.preco), "textoMedioGrandeCentro");
        }
    }

    // Buys the vehicle in view when the coins reach its price, or rides the one already owned.
    private void ComprarOuMontar(Transporte t)
    {
        if (!Adquirido(t))
        {
            if ((playerStatus?.GetMoedas() ?? 0) >= t.preco) ComprarTransporte(t);
        }
        else if (!Equipado(t)) EscolherTransporte(t);
    }
}

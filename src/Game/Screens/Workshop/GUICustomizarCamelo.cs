/*
 * Immediate-mode drawing and gamepad input over the state kept by MenuCustomizarCamelo, such as
 * tipoDeParte, indiceParte, parteVisualizada and pularNivel. OnGui draws either the level-skip
 * question or the tabs, part strip and status box, and a click calls straight into the inherited
 * methods that change that state. OnFrame offers gamepad shortcuts for browsing and for opening
 * the question. OnStart has to load the rectangles and texts first, as OnGui draws nothing without
 * them. Nivel, the camel's level, decides what may be equipped or bought and whether a skip is
 * offered.
 */
namespace Zorvalind.Game;

/// <summary>
/// Draws the workshop: the three tabs over a strip with the part in view, its facts and its offer between the two
/// arrows, the camel's status box with its experience bar and the offer to skip a level, and that offer's question.
/// </summary>
public class GUICustomizarCamelo : MenuCustomizarCamelo
{
    public const string BotaoEquipar = "btEquipar", BotaoComprar = "btComprarEquipamento", BotaoPular = "btPularNivel";
    /// <summary>
    /// The inside of the bar's frame in CaixaDeStatus: 282 units less a margin of 4 on each side.
    /// </summary>
    private const int LarguraDaBarra = 274;

    private static readonly Rect GrupoDasAbas = (154, 526, 254, 72), AbasComGamepad = (246, 526, 254, 72);
    /// <summary>
    /// Tabs start 80 units apart but are 94 wide, so neighbours overlap by 14. This array, the
    /// icons below and the textures in DesenharAbas share the index of MenuCustomizarCamelo.Abas
    /// and must keep its order and length.
    /// </summary>
    private static readonly Rect[] BotoesDasAbas = [(2, 2, 94, 94), (82, 2, 94, 94), (162, 2, 94, 94)];
    private static readonly Rect[] IconesDasAbas = [(25, 18, 46, 47), (109, 18, 46, 47), (183, 18, 46, 47)];
    private static readonly Rect Faixa = (146, 596, 990, 128), Fundo = (0, 0, 990, 128);
    private static readonly Rect Anterior = (22, 19, 109, 94), Proximo = (863, 19, 109, 94), Titulo = (148, 4, 694, 124);
    /// <summary>
    /// These lines split the strip into columns: the name from 148 to 492, the facts up to 606 and
    /// the offer up to 838. Moving one means moving the contents of its column as well.
    /// </summary>
    private static readonly Rect[] Divisorias = [(148, 4, 4, 124), (492, 4, 4, 124), (606, 4, 4, 124), (838, 4, 4, 124)];
    private static readonly Rect Nome = (160, 14, 320, 112), OfertaLarga = (614, 19, 224, 94), OfertaEstreita = (624, 19, 204, 94), Moeda = (626, 36, 50, 50);
    private static readonly Rect Status = (810, 226, 330, 340);

    public GUIRects? guiRects;
    public GuiSkin? guiSkin;
    public Textos? textos;
    public TextosPartesCamelo? textosPartes;
    public Texture? btArmas;
    public Texture? btArmaduras;
    public Texture? btEspeciais;
    public Texture? icoRelogio;

    protected override void OnEnable()
    {
        base.OnEnable();
        // OnStart creates this object, so it is still null if the screen is enabled before that.
        // Later enables undo what OnDisable switched off.
        if (textosPartes is not null) textosPartes.Enabled = true;
    }

    protected override void OnStart()
    {
        guiRects = GUIRects.GetInstance();
        guiSkin = Tela.CarregarSkin();
        textos = Textos.GetInstance();
        textosPartes = Owner.Add(new TextosPartesCamelo());
    }

    protected override void OnDisable()
    {
        if (textosPartes.Exists()) textosPartes.Enabled = false;
    }

    protected override void OnFrame()
    {
        // Input stops while the shop or the question is up, so the selection cannot change behind
        // them.
        if (!GameInfo.utilizandoGamepad || MenuLoja.lojaAberta || pularNivel) return;

        if (Input.ButtonDown(Buttons.Horizontal))
        {
            float eixo = Input.Axis(Buttons.Horizontal);
            // The index stays between 0 and maxIndiceParte, both ends included; a press past
            // either end is ignored.
            if (eixo > 0 && indiceParte < maxIndiceParte) ProximaParte();
            else if (eixo < 0 && indiceParte > 0) ParteAnterior();
        }
        // Uses the same limit as CaixaDeStatus, which shows no skip offer at the top level.
        if (Input.ButtonDown(Buttons.Fire1) && Nivel < ExperienciaCamelo.NivelMaximo()) MostrarTelaPularNivel();
        if (Input.ButtonDown(Buttons.LeftBumper)) AlternarSelecaoDeParte(-1);
        if (Input.ButtonDown(Buttons.RightBumper)) AlternarSelecaoDeParte(1);
    }

    protected override void OnGui()
    {
        if (guiRects is null || textos is null || Tela.PortaoFechado() || MenuLoja.lojaAberta) return;

        Tela.Preparar(guiRects, guiSkin);
        using var grupo = Gui.Group(guiRects.grCustomizarCamelo);
        // The question replaces the whole workshop, so no tab, arrow or offer beneath it can be
        // clicked.
        if (pularNivel)
        {
            TelaPularNivel(textos);
            return;
        }
        DesenharAbas();
        // Without a part in view the strip is left out, but the tabs and status box still work.
        if (parteVisualizada is { } parte) DesenharParte(parte, textos);
        CaixaDeStatus(textos);
    }

    /// <summary>
    /// Without a camel the screen behaves as if it were at the initial level.
    /// </summary>
    private int Nivel => cameloBlindado?.GetNivel() ?? CameloBlindado.NivelInicial;

    private void DesenharAbas()
    {
        using var abas = Gui.Group(GameInfo.utilizandoGamepad ? AbasComGamepad : GrupoDasAbas);
        Texture?[] icones = [btArmas, btArmaduras, btEspeciais];
        for (int i = 0; i < MenuCustomizarCamelo.Abas.Length; i++)
        {
            var aba = MenuCustomizarCamelo.Abas[i];
            // The current tab is a label, so only the other tabs can trigger a change of
            // selection.
            if (aba == tipoDeParte) Gui.Label(BotoesDasAbas[i], "", "botaoSelecionado");
            else if (Gui.Button(BotoesDasAbas[i], "", "botao")) TrocarSelecaoDeParte(aba);
            Gui.Picture(IconesDasAbas[i], icones[i]);
        }
    }

    private void DesenharParte(ParteCamelo parte, Textos textos)
    {
        using var faixa = Gui.Group(Faixa);
        Gui.Box(Fundo, "boxBgTransparente");
        // The third argument tells whether there is a part on that side, keeping the arrows to the
        // same bounds as the gamepad in OnFrame.
        Tela.Seta(Anterior, "<<", indiceParte > 0, ParteAnterior);
        Tela.Seta(Proximo, ">>", indiceParte < maxIndiceParte, ProximaParte);
        Gui.Box(Titulo, "bgFaixaHorizontal");
        foreach (var divisoria in Divisorias) Gui.Label(divisoria, "", "4x4branco");
        // A part with no translated name shows its code instead.
        Gui.Label(Nome, textosPartes?.GetNome(parte.cod) ?? parte.cod, "textoMedioGrandeCentro");
        Fatos(parte);
        Oferta(parte, textos);
    }

    // What the part is worth, beside its name: a weapon's magazine and reload, an armour's points, and its level.
    private void Fatos(ParteCamelo parte)
    {
        // The level turns red when it is above the camel's: a level 5 part is red for a camel at
        // level 4 and plain at level 5.
        string nivel = parte.nivel > Nivel ? $"<color='red'>Nv: {parte.nivel}</color>" : $"Nv: {parte.nivel}";
        // The row heights depend on how many facts there are: three for a weapon, two for armour,
        // and only the level for other parts.
        switch (parte)
        {
            case ArmaCamelo arma:
                Gui.Picture((516, 6, 40, 40), btArmas);
                Gui.Label((562, 18, 120, 30), Inteiro(arma.limiteDeTiro), "textoNormalEsquerda");
                Gui.Picture((516, 50, 40, 40), icoRelogio);
                Gui.Label((562, 58, 120, 30), Inteiro(arma.tempoParaCarregar), "textoNormalEsquerda");
                Gui.Label((518, 94, 120, 30), nivel, "textoNormalEsquerda");
                break;
            case ArmaduraCamelo armadura:
                Gui.Picture((516, 22, 40, 40), btArmaduras);
                Gui.Label((562, 32, 120, 30), Inteiro(armadura.resistencia), "textoNormalEsquerda");
                Gui.Label((518, 74, 120, 30), nivel, "textoNormalEsquerda");
                break;
            default:
                Gui.Label((518, 52, 120, 30), nivel, "textoNormalEsquerda");
                break;
        }
    }

    /// <summary>
    /// Picks one offer by testing level, then ownership, then coins. The level comes first, so even
    /// a bought part cannot be equipped while the camel is below it. After that a bought part is
    /// either marked as equipped or can be equipped, and an unbought one shows its price, as a
    /// button only if the coins cover it.
    /// </summary>
    private void Oferta(ParteCamelo parte, Textos textos)
    {
        // Comparing with true makes a missing camel or a missing list count as not bought.
        bool comprada = cameloBlindado?.GetPartesCompradas(parte.tipo)?.Contains(parte.cod, StringComparison.Ordinal) == true;
        string preco = FormatoDeNumero.Agrupado(parte.valor);
        if (Nivel < parte.nivel)
        {
            // A bought part names the level it needs, since its price no longer matters; an
            // unbought one shows the price greyed out.
            if (comprada) Gui.Label(OfertaEstreita, textos.GetTexto(TextosEnum.REQUER_NIVEL) + " " + parte.nivel, "botaoInativo");
            else PrecoInativo(OfertaLarga, preco);
        }
        else if (comprada && cameloBlindado?.GetParteCod(parte.tipo) == parte.cod) Gui.Label(OfertaLarga, textos.GetTexto(TextosEnum.EQUIPADO), "botaoSelecionado");
        else if (comprada)
        {
            Gui.Name(BotaoEquipar);
            Gui.Focus(BotaoEquipar);
            // Reached only for a bought part within the camel's level that is not the one equipped
            // for its type.
            if (Gui.Button(OfertaLarga, textos.GetTexto(TextosEnum.EQUIPAR), "botao")) UsarParte(parte);
        }
        else if ((playerStatus?.GetMoedas() ?? 0) < parte.valor) PrecoInativo(OfertaEstreita, preco);
        else
        {
            Gui.Name(BotaoComprar);
            Gui.Focus(BotaoComprar);
            // Having exactly the price is enough, as the test above turns away only smaller
            // amounts.
            if (Gui.Button(OfertaLarga, preco, "botaoDeMoedaTextoMenor")) ComprarParte(parte);
            Gui.Label(Moeda, "", "moeda");
        }
    }

    private static void PrecoInativo(Rect area, string preco)
    {
        Gui.Label(area, preco, "botaoDeMoedaInativoTextoMenor");
        // Drawn after the price label so that the coin lies on top of it.
        Gui.Label(Moeda, "", "moeda");
    }

    private void CaixaDeStatus(Textos textos)
    {
        using var status = Gui.Group(Status);
        Gui.Box((0, 0, 330, 340), "boxBgTransparente");
        Gui.Label((0, 26, 330, 50), textos.GetTexto(TextosEnum.STATUS), "textoMedioGrandeCentro");
        Gui.Label((2, 84, 326, 4), "", "4x4branco");
        int nivel = Nivel;
        Gui.Label((18, 104, 200, 32), textos.GetTexto(TextosEnum.NIVEL) + ": " + nivel, "textoNormalEsquerda");
        // At the top level there is no next one to measure or price, so the box ends with a
        // message before the bar and the skip offer, which both look up nivel + 1.
        if (nivel >= ExperienciaCamelo.NivelMaximo())
        {
            Gui.Label((24, 186, 278, 64), textos.GetTexto(TextosEnum.FR007), "textoNormalCentro");
            return;
        }

        Gui.Label((18, 150, 280, 32), textos.GetTexto(TextosEnum.EXPERIENCIA), "textoNormalEsquerda");
        using (Gui.Group((18, 194, 282, 40)))
        {
            Gui.Box((0, 0, 282, 40), "boxBgTransparente");
            // The bar is drawn at full width and the group around it cuts it to the filled part,
            // so its image is not squeezed at low experience.
            using (Gui.Group((4, 4, LarguraDaBarraCheia(cameloBlindado?.GetExperiencia() ?? 0, nivel), 32))) Gui.Label((0, 0, LarguraDaBarra, 32), "", "barra");
        }
        // With a gamepad the offer is only text and the price, as OnFrame answers the press;
        // otherwise a button opens the same question.
        if (GameInfo.utilizandoGamepad)
        {
            Gui.Label((18, 230, 278, 64), textos.GetTexto(TextosEnum.FR009), "textoNormalCentro");
            Gui.Label((106, 284, 50, 41), "", "esmeralda");
            Gui.Label((166, 286, 150, 50), "x " + ExperienciaCamelo.GetCustoDoNivel(nivel + 1), "textoMedioGrandeEsquerda");
        }
        else if (Gui.Button((18, 248, 300, 82), textos.GetTexto(TextosEnum.PULAR_NIVEL), "botao")) MostrarTelaPularNivel();
    }

    /// <summary>How much of the bar the experience fills within the camel's level, in units out of 274; never less than 1.</summary>
    public static int LarguraDaBarraCheia(int experiencia, int nivel)
    {
        // Covers a camel without experience, and keeps a level below 1 out of the threshold
        // lookup.
        if (experiencia < 1 || nivel < 1) return 1;

        int inicio = ExperienciaCamelo.GetExperienciaNecessaria(nivel), fim = ExperienciaCamelo.GetExperienciaNecessaria(nivel + 1);
        // Multiplying before the integer division keeps the fraction. If a level ran from 100 to
        // 300, an experience of 150 would give 50 * 274 / 200 = 68, whereas dividing first would
        // give 0. Clamping holds experience outside the level's range to 1 or 274, and a level
        // with no span returns a full bar instead of dividing by zero.
        return fim > inicio ? Math.Clamp((experiencia - inicio) * LarguraDaBarra / (fim - inicio), 1, LarguraDaBarra) : LarguraDaBarra;
    }

    private void TelaPularNivel(Textos textos)
    {
        // The price is that of the level being reached, looked up as in the status box, so both
        // show the same number.
        int nivel = Nivel, custo = ExperienciaCamelo.GetCustoDoNivel(nivel + 1);
        using var dialogo = Gui.Group((316, 220, 688, 358));
        Gui.Box((0, 26, 648, 332), "boxBgTransparente");
        // The button reaches 32 units past the right edge of the box and 26 above it, which is why
        // the group is larger than the box.
        if (Gui.Button((580, 0, 100, 100), "X", "botao")) FecharTelaPularNivel();
        Gui.Label((0, 80, 648, 46), textos.GetTexto(TextosEnum.FR008) + " " + (nivel + 1), "textoMedioGrandeCentro");
        Gui.Label((220, 140, 98, 75), "", "esmeralda");
        Gui.Label((330, 160, 330, 46), "x " + custo, "textoMedioGrandeEsquerda");
        // With too few emeralds the price stays visible but there is no button to confirm, leaving
        // only the X. Holding exactly the cost is enough.
        if ((playerStatus?.GetEsmeraldas() ?? 0) < custo) return;

        Gui.Name(BotaoPular);
        Gui.Focus(BotaoPular);
        if (Gui.Button((202, 240, 242, 100), textos.GetTexto(TextosEnum.PULAR), "botao")) AvancarNivelCamelo();
    }


    /// <summary>
    /// The invariant culture keeps the numbers the same whatever the device's regional settings.
    /// </summary>
    private static string Inteiro(int valor) => valor.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

namespace Zorvalind.Game;

/// <summary>
/// What every immediate-mode screen does alike: the gate that blanks it while a notice or a delivery is on top, the
/// layout's matrix and the skin, and the back button in the corner.
/// </summary>
public static class Tela
{
    public const string RecursoSkin = "Skins/Interface";
    public const string RecursoSkinConsole = "Skins/Ouya";

    private static readonly Rect BotaoVoltarArea = (0, 0, 109, 94), SetaVoltar = (24, 24, 54, 40);

    // How far below and to the right a text's dark copy lies.
    private const float DesvioDaSombra = 2;

    /// <summary>The screens draw nothing while the idle advert's notice or the items received are showing.</summary>
    public static bool PortaoFechado() =>
        AnunciosHelper.GetInstance() is { } anuncios && anuncios.MostrandoAvisoDoAdOcioso() || PopupEntregarItens.Visivel();

    public static GuiSkin? CarregarSkin() => Resources.Find<GuiSkin>(RecursoSkin);

    /// <summary>The console's own skin, which only the console flavour loads.</summary>
    public static GuiSkin? CarregarSkinDoConsole() => GameInfo.tipoAndroid == TipoAndroid.OUYA ? Resources.Find<GuiSkin>(RecursoSkinConsole) : null;

    /// <summary>The layout's matrix, and the skin when there is one. With a gamepad the focus moves among the named controls.</summary>
    public static void Preparar(GUIRects rects, GuiSkin? skin)
    {
        if (GameInfo.utilizandoGamepad) Gui.FocusNavigation = true;
        Gui.Matrix = rects.GetMatrix();
        if (skin is not null) Gui.Skin = skin;
    }

    /// <summary>The back button is left out where "Back" alone closes a screen: with a gamepad, and on the one phone without one drawn.</summary>
    public static bool MostraBotaoVoltar() => !GameInfo.utilizandoGamepad && Device.Kind != PlatformKind.WindowsPhone8;

    /// <summary>Draws the back button where the platform has one; true in the pass in which it is pressed.</summary>
    public static bool BotaoVoltar(GUIRects rects)
    {
        if (!MostraBotaoVoltar()) return false;

        using var grupo = Gui.Group(rects.btVoltar);
        bool apertou = Gui.Button(BotaoVoltarArea, "", "botao");
        Gui.Label(SetaVoltar, "", "setaParaEsquerda");
        return apertou;
    }

    /// <summary>
    /// A text over a dark copy of it a little below and to the right, which keeps it readable over a busy picture. The
    /// copy takes <paramref name="opacidadeDaSombra"/> of the current tint's opacity.
    /// </summary>
    public static void RotuloComSombra(Rect area, string texto, string estilo, float opacidadeDaSombra = 1)
    {
        var tinta = Gui.Tint;
        Gui.Tint = tinta.WithAlpha(tinta.A * opacidadeDaSombra);
        Gui.Label((area.X + DesvioDaSombra, area.Y + DesvioDaSombra, area.Width, area.Height), "<color='black'>" + texto + "</color>", estilo);
        Gui.Tint = tinta;
        Gui.Label(area, texto, estilo);
    }

    /// <summary>A carousel's step arrow: a button while there is somewhere to step to, a grey label at the end.</summary>
    public static void Seta(Rect area, string texto, bool ativa, Action passo)
    {
        if (!ativa) Gui.Label(area, texto, "botaoInativo");
        else if (Gui.Button(area, texto, "botao")) passo();
    }

    /// <summary>
    /// A carousel's step with its click: one index back or on among <paramref name="maximo"/> + 1 items, and round to
    /// the other end past either.
    /// </summary>
    public static int Girar(int indice, int maximo, bool adiante)
    {
        Utilidades.SomDeAlternarBotoes();
        if (adiante) return indice + 1 > maximo ? 0 : indice + 1;
        return indice - 1 < 0 ? maximo : indice - 1;
    }
}

namespace Zorvalind.Game;

/// <summary>
/// What the menus' long lists share, the records and the achievements: the backdrop, the title over its rule, the game
/// services' button while signed in, and a list that the finger drags, the wheel and the console's stick scroll.
/// "Back" or the arrow closes the screen.
/// </summary>
public sealed class ListaDoMenu(float alavancaPorQuadro)
{
    private static readonly Rect BotaoSocial = (0, 0, 100, 100);

    public readonly Rolagem rolagem = new();

    /// <summary>The frame's step; true when the screen is to close.</summary>
    public bool PassoDoQuadro()
    {
        if (GameInfo.tipoAndroid == TipoAndroid.OUYA) rolagem.Alavanca(alavancaPorQuadro);
        return Input.TakeButton(Buttons.Back);
    }

    /// <summary>Draws the screen around its list; true when its back button was pressed.</summary>
    public bool Desenhar(GUIRects rects, GuiSkin? skin, in MolduraDaLista moldura, string titulo, float alturaDoConteudo, Action abrirSocial, Action desenharLista)
    {
        if (Tela.PortaoFechado()) return false;

        Tela.Preparar(rects, skin);
        using (Gui.Group(rects.grStats))
        {
            rolagem.Arrastar(moldura.Arrasto);
            Gui.Box(moldura.Fundo, "boxBgTransparente");
            Gui.Label(rects.lbTituloMenus, titulo, "textoGrandeCentro");
            Gui.Label(moldura.Regua, "", "4x4branco");
            if (SocialHelper.Logado())
            {
                using (Gui.Group(rects.btSocial))
                {
                    if (Gui.Button(BotaoSocial, "", "botao")) abrirSocial();
                    Gui.Label(moldura.IconeSocial, "", moldura.EstiloIconeSocial);
                }
            }

            using (Gui.ScrollView(moldura.Lista, ref rolagem.posicao, (0, 0, moldura.LarguraDoConteudo, alturaDoConteudo))) desenharLista();
            DepoisDaLista?.Invoke();
        }
        return Tela.BotaoVoltar(rects);
    }

    /// <summary>Drawn in the group after the list, over its foot.</summary>
    public Action? DepoisDaLista { get; init; }
}

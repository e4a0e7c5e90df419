/*
 * Shows the player's best results and career totals in a list that can be scrolled. OnEnable
 * resets the scroll and fetches the texts, and OnStart fetches the skin and rectangles, so OnGui
 * draws nothing until both texts and rectangles are there. The shared ListaDoMenu keeps the scroll
 * state: OnFrame steps it, and OnGui hands it the frame, the title, the content height and a
 * callback that draws the rows. Either call can answer true, and the screen then closes.
 */
using System.Globalization;

namespace Zorvalind.Game;

/// <summary>
/// Draws the statistics screen: the player's records and career totals in one list that the finger drags and that
/// glides on after it lets go, and while signed in a button to the game services' leaderboards.
/// </summary>
public class GUIMenuStats : MenuStats
{
    /// <summary>
    /// The name and value columns share the width: 380 + 360 = 740. The last row starts at 670 and
    /// ends at 720, so a content height of 770 leaves 50 below it; a new row must raise this height
    /// too.
    /// </summary>
    public const float LarguraDaLista = 740, AlturaDaLista = 770;
    private const float AlavancaPorQuadro = 10, LarguraDoNome = 380, LarguraDoValor = 360, AlturaDaLinha = 50;
    private const string EstiloNome = "textoMedioGrandeEsquerda", EstiloValor = "textoMedioGrandeDireita", EstiloTitulo = "textoMedioGrandeCentro";
    private const string Dovenas = "Dovenas";

    /// <summary>
    /// Fundo stays at its default here because the background rectangle comes from guiRects, which
    /// is not loaded yet; OnGui fills it in on a copy at each pass.
    /// </summary>
    private static readonly MolduraDaLista Moldura = new(
        Arrasto: (264, 222, 750, 480), Fundo: default, Regua: (271, 206, 738, 4), Lista: (264, 222, 816, 480),
        LarguraDoConteudo: LarguraDaLista, IconeSocial: (18, 22, 57, 45), EstiloIconeSocial: "btLeaderboards");

    public GUIRects? guiRects;
    public GuiSkin? guiSkin;
    public GuiSkin? ouyaSkin;
    public Textos? textos;

    private readonly ListaDoMenu lista = new(AlavancaPorQuadro);
    private Rolagem rolagem => lista.rolagem;

    /// <summary>The scroll offset; only its vertical part changes.</summary>
    public Vector2 posicaoDoScroll => rolagem.posicao;

    /// <summary>The glide per GUI pass.</summary>
    public float deltaScroll => rolagem.delta;

    protected override void OnEnable()
    {
        base.OnEnable();
        AnalyticsHelper.SendScreenView("Menu Status");
        // The list object outlives a closing, so without this the screen would reopen at the
        // offset where it was left.
        rolagem.Zerar();
        ouyaSkin = Tela.CarregarSkinDoConsole();
        textos = Textos.GetInstance();
    }

    protected override void OnStart()
    {
        guiSkin = Tela.CarregarSkin();
        guiRects = GUIRects.GetInstance();
    }

    protected override void OnFrame()
    {
        if (lista.PassoDoQuadro()) Fechar();
    }

    protected override void OnGui()
    {
        if (guiRects is null || textos is null) return;

        var jogador = playerInfo ?? PlayerInfo.GetPlayerInfo();
        // The null check above covers the field only at that moment; the local gives the row
        // callback a reference that is known not to be null.
        var textosDaTela = textos;
        if (lista.Desenhar(guiRects, guiSkin, Moldura with { Fundo = guiRects.bgBoxMenus }, textos.GetTexto(TextosEnum.STATUS), AlturaDaLista, AbrirSocial,
            () => Lista(jogador, textosDaTela)))
            Fechar();
    }

    // The records, then the career: a heading, and under it five rows, each closed by a dotted line.
    private static void Lista(PlayerInfo jogador, Textos textos)
    {
        Titulo(5, 56, textos.GetTexto(TextosEnum.RECORDES));
        Linha(70, textos.GetTexto(TextosEnum.MOEDAS), Numero(jogador.GetMaxMoedas()));
        Linha(130, Dovenas, Numero(jogador.GetMaxDovenas()));
        Linha(190, textos.GetTexto(TextosEnum.ESMERALDAS), Numero(jogador.GetMaxEsmeraldas()));
        Linha(250, textos.GetTexto(TextosEnum.DISTANCIA), Numero(jogador.GetMaxDistancia()) + " m");
        Linha(310, textos.GetTexto(TextosEnum.PONTUACAO), Numero(jogador.GetMaxPontos()));

        Titulo(370, 416, textos.GetTexto(TextosEnum.HISTORICO));
        Linha(430, textos.GetTexto(TextosEnum.MOEDAS), Numero(jogador.GetMoedasTotais()));
        Linha(490, Dovenas, Numero(jogador.GetDovenasTotais()));
        Linha(550, textos.GetTexto(TextosEnum.ESMERALDAS), Numero(jogador.GetEsmeraldasTotais()));
        Linha(610, textos.GetTexto(TextosEnum.DISTANCIA), Numero(jogador.GetDistanciaTotal()) + " m");
        Linha(670, textos.GetTexto(TextosEnum.PONTUACAO), Numero(jogador.GetPontosTotais()));
    }

    private static void Titulo(float y, float separador, string texto)
    {
        Gui.Label((0, y, LarguraDaLista, AlturaDaLinha), texto, EstiloTitulo);
        Separador(separador);
    }

    private static void Linha(float y, string nome, string valor)
    {
        Gui.Label((0, y, LarguraDoNome, AlturaDaLinha), nome, EstiloNome);
        Gui.Label((LarguraDoNome, y, LarguraDoValor, AlturaDaLinha), valor, EstiloValor);
        Separador(y + 46);
    }

    private static void Separador(float y) => Gui.Label((0, y, LarguraDaLista, 2), "", "tracejado");

    private static string Numero(int valor) => valor.ToString(CultureInfo.InvariantCulture);
}

/*
 * Shows the scrolling list of achievements, with ListaDoMenu supplying the frame, the scrolling
 * and the back button. OnEnable resets the scroll at each opening, and OnStart loads the layout
 * and texts and fixes the content's height. On each GUI pass OnGui hands Desenhar a callback to
 * Linhas, which picks the rows in view and has Linha draw them. Closing has two routes to Fechar:
 * the Back button, read in OnFrame, and the arrow, reported by Desenhar.
 */
namespace Zorvalind.Game;

/// <summary>
/// Draws the achievements screen: one row per achievement, in colour once reached and grey while locked, a hidden one
/// keeping its name, task and prize to itself. Only the rows in view, and the one below, are drawn.
/// </summary>
public class GUIMenuConquistas : MenuConquistas
{
    /// <summary>
    /// The content's height, each row's offset and the visibility test all build on this value, and
    /// the rectangles inside a row are laid out to fit it.
    /// </summary>
    public const int AlturaDaLinha = 120;
    public const float LarguraDaLista = 740, AlturaVisivel = 506;
    private const float AlavancaPorQuadro = 20;
    private const string Prata = "<color='silver'>", FimDaCor = "</color>";

    // The task keeps clear of the band's lower edge: a task of two lines shrinks rather than run over it.
    private static readonly MolduraDaLista Moldura = new(
        Arrasto: (162, 210, 910, 506), Fundo: default, Regua: (162, 206, 924, 4), Lista: (162, 210, 974, AlturaVisivel),
        LarguraDoConteudo: LarguraDaLista, IconeSocial: (27, 17, 41, 61), EstiloIconeSocial: "btAchievements");
    /// <summary>
    /// Ends at 716, exactly where the list does (210 + 506), so it covers the view's last four
    /// units. It is drawn through DepoisDaLista, after the rows, which would otherwise paint over
    /// it.
    /// </summary>
    private static readonly Rect ReguaDeBaixo = (162, 712, 924, 4);
    private static readonly Rect Faixa = (0, 0, 924, AlturaDaLinha), Imagem = (4, 4, 108, 108);
    private static readonly Rect Nome = (130, 10, 530, 50), Descricao = (130, 60, 530, 54), Premio = (766, 50, 160, 30);
    private static readonly Rect Moeda = (712, 34, 50, 50), LinhaDoMeio = (112, 56, 584, 4), LinhaDoPremio = (696, 0, 4, AlturaDaLinha);

    public GUIRects? guiRects;
    public GuiSkin? guiSkin;
    public GuiSkin? ouyaSkin;
    public int hListaConquistas;
    public Textos? textos;

    private readonly ListaDoMenu lista = new(AlavancaPorQuadro) { DepoisDaLista = () => Gui.Label(ReguaDeBaixo, "", "4x4branco") };
    private Rolagem rolagem => lista.rolagem;

    /// <summary>The scroll offset; only its vertical part changes.</summary>
    public Vector2 posicaoDoScroll => rolagem.posicao;

    /// <summary>The glide per GUI pass.</summary>
    public float deltaScroll => rolagem.delta;

    protected override void OnEnable()
    {
        base.OnEnable();
        rolagem.Zerar();
        ouyaSkin = Tela.CarregarSkinDoConsole();
        AnalyticsHelper.SendScreenView("Menu Conquistas");
    }

    protected override void OnStart()
    {
        guiSkin = Tela.CarregarSkin();
        guiRects = GUIRects.GetInstance();
        // Worked out once, so conquistas must already be filled: ten achievements give 1200 units.
        // A list that grew later would not lengthen the scroll.
        hListaConquistas = conquistas.Length * AlturaDaLinha;
        textos = Textos.GetInstance();
    }

    protected override void OnFrame()
    {
        if (lista.PassoDoQuadro()) Fechar();
    }

    protected override void OnGui()
    {
        // Both are set in OnStart; a pass that comes before it draws nothing.
        if (guiRects is null || textos is null) return;

        var textosDaTela = textos;
        // The static frame leaves Fundo empty because its rectangle comes from guiRects, so a copy
        // with the real backdrop is made here.
        if (lista.Desenhar(guiRects, guiSkin, Moldura with { Fundo = guiRects.bgBoxConquistas }, textos.GetTexto(TextosEnum.CONQUISTAS), hListaConquistas, AbrirSocial,
            () => Linhas(textosDaTela)))
            Fechar();
    }

    private void Linhas(Textos textos)
    {
        for (int i = 0; i < conquistas.Length; i++)
        {
            // A skipped row leaves its space empty, since each position comes from the index and
            // not from the rows drawn before it.
            if (LinhaVisivel(i, rolagem.posicao.Y)) Linha(i * AlturaDaLinha, conquistas[i], textos);
        }
    }

    /// <summary>A row is drawn while its bottom edge lies within the visible band or one row below it.</summary>
    public static bool LinhaVisivel(int indice, float deslocamento)
    {
        // A bottom edge at most 626 below the offset means a top edge at most 506 below it, so the
        // test keeps just the rows that touch the window. At offset 0 rows 0 to 4 pass, with
        // bottoms from 120 to 600, and row 5 fails at 720. At offset 300 rows 2 to 6 pass.
        float baixo = AlturaDaLinha * (indice + 1);
        return deslocamento <= baixo && baixo <= deslocamento + AlturaVisivel + AlturaDaLinha;
    }

    private void Linha(float y, Conquista c, Textos textos)
    {
        using var grupo = Gui.Group((0, y, 924, AlturaDaLinha));
        var nomes = textosConquistas;
        // Being reached is tested before being hidden, so a hidden achievement shows its name,
        // task and prize once it is won.
        if (c.conquistada)
        {
            Gui.Box(Faixa, "bgFaixaHorizontal");
            Gui.Picture(Imagem, c.img);
            Gui.Label(Nome, nomes?.GetNome(c.codigo) ?? "", "textoMedioGrandeEsquerda");
            Gui.Label(Descricao, nomes?.GetDescricaoReplace(c.codigo, c.valor) ?? "", "textoNormalEsquerda");
            Gui.Label(Premio, FormatoDeNumero.Agrupado(c.premio), "textoMedioEsquerda");
        }
        else
        {
            Gui.Box(Faixa, "bgFaixaHorizontalPB");
            // The locked row uses a style's icon instead of c.img, so the achievement's own
            // picture is not given away.
            Gui.Label(Imagem, "", "iconeConquistaPB");
            // Nothing specific to the achievement may reach these labels: two fixed texts and a
            // row of question marks stand in for name, task and prize.
            if (c.escondida)
            {
                Gui.Label(Nome, Prata + textos.GetTexto(TextosEnum.DESCONHECIDO) + FimDaCor, "textoMedioGrandeEsquerda");
                Gui.Label(Descricao, Prata + textos.GetTexto(TextosEnum.FR003) + FimDaCor, "textoNormalEsquerda");
                Gui.Label(Premio, Prata + "?????" + FimDaCor, "textoMedioGrandeEsquerda");
            }
            else
            {
                // A locked but open achievement shows the same texts as a reached one, wrapped in
                // the silver tag. Missing texts leave an empty label.
                Gui.Label(Nome, Prata + (nomes?.GetNome(c.codigo) ?? "") + FimDaCor, "textoMedioGrandeEsquerda");
                Gui.Label(Descricao, Prata + (nomes?.GetDescricaoReplace(c.codigo, c.valor) ?? "") + FimDaCor, "textoNormalEsquerda");
                Gui.Label(Premio, Prata + FormatoDeNumero.Agrupado(c.premio) + FimDaCor, "textoMedioEsquerda");
            }
        }

        // Common to both states and drawn last, so the coin and the dividing lines lie over
        // whichever band was chosen.
        Gui.Label(Moeda, "", "moeda");
        Gui.Label(LinhaDoMeio, "", "4x4branco");
        Gui.Label(LinhaDoPremio, "", "4x4branco");
    }
}

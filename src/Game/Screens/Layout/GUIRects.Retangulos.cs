/*
 * Holds the shared screen rectangles as instance fields, with the two coordinate tables that fill
 * them. A derived layout's constructor hands one table to Preencher once the base constructor has
 * measured the screen, and each row becomes the Rect of the field with that index. Position alone
 * ties a row to its field, so both tables and the indices in Preencher have to change together.
 * The numbers are in design units, 1280 × 800 for Largo and 1024 × 768 for Quadrado, and the
 * layout's matrix scales them to the real screen.
 */
namespace Zorvalind.Game;

// The rectangles that several screens share, as the wide and the square layouts place them. They are plain values:
// the in-run HUD, for one, moves grAtaque in every pass.
public partial class GUIRects
{
    /// <summary>
    /// The fields are declared in the order of the table rows: this one is row 0 and
    /// bgBoxConquistas is row 36.
    /// </summary>
    public Rect grBoxDicas;
    public Rect bgBoxMenus;
    public Rect lbTituloMenus;
    public Rect btVoltar;
    public Rect grLoja;
    public Rect grStats;
    public Rect grOpcoes;
    public Rect grTransportes;
    public Rect grCustomizarCamelo;
    public Rect grTelaDePontos;
    public Rect btSocial;
    public Rect bgBoxMsgSair;
    public Rect grBoxMsgSair;
    public Rect grMenuPrincipal;
    /// <summary>
    /// The bar's buttons, btVisual further down included, are measured inside grMenuPrincipal and
    /// not from the screen's corner. In the wide layout btStats has X 354 in a group that starts at
    /// -250, so it is drawn at 104.
    /// </summary>
    public Rect btCreditos;
    public Rect btOpcoes;
    public Rect btStats;
    public Rect btTransportes;
    public Rect btConquistas;
    public Rect lbToqueNoTobrevalde;
    public Rect btJogar;
    public Rect lbLogo;
    public Rect btVisual;
    public Rect lbCarregandoDados;
    public Rect btPausePlay;
    public Rect grMenuPause;
    public Rect bgMenuPause;
    public Rect grIma;
    public Rect grResistencia;
    public Rect grAtaque;
    public Rect btJogarDeNovo;
    public Rect btVoltarAoMenu;
    public Rect btTwitter;
    public Rect btAvancar;
    public Rect btRanking;
    public Rect btAchievements;
    public Rect bgBoxConquistas;

    /// <summary>
    /// Rows for the 1280-wide space. A centred rectangle gets its X from (1280 - width) / 2:
    /// btJogar is 234 wide, which gives 523. Negative origins with sizes beyond the space let a
    /// background run past its edges.
    /// </summary>
    protected static readonly (float X, float Y, float Width, float Height)[] Largo =
    [
        (158, 92, 962, 620),
        (158, 92, 962, 634),
        (0, 114, 1280, 100),
        (1166, 8, 109, 94),
        (0, 0, 1280, 800),
        (0, 0, 1280, 800),
        (0, 0, 1280, 800),
        (0, 0, 1280, 800),
        (0, 0, 1280, 800),
        (0, -50, 1280, 800),
        (166, 100, 100, 100),
        (-110, -100, 1500, 1000),
        (0, 0, 1280, 800),
        (-250, 630, 2000, 170),
        (254, 76, 109, 94),
        (1423, 76, 109, 94),
        (354, 76, 275, 94),
        (889, 76, 275, 94),
        (1157, 76, 275, 94),
        (0, 300, 1280, 50),
        (523, 300, 234, 344),
        (244, 111, 792, 198),
        (621, 76, 275, 94),
        (0, 150, 1280, 100),
        (1166, 8, 109, 94),
        (0, 0, 1280, 800),
        (-250, -100, 2000, 1000),
        (670, 12, 280, 80),
        (12, 720, 500, 80),
        (282, 720, 500, 80),
        (478, 698, 100, 94),
        (592, 698, 100, 94),
        (704, 698, 100, 94),
        (592, 698, 100, 94),
        (816, 698, 100, 94),
        (704, 698, 100, 94),
        (158, 92, 932, 634),
    ];

    /// <summary>
    /// Rows for the 1024-wide space, in the same order as Largo. Groups that keep their width of
    /// 1280 start at -128, which is (1024 - 1280) / 2, so their contents stay centred without new
    /// coordinates of their own.
    /// </summary>
    protected static readonly (float X, float Y, float Width, float Height)[] Quadrado =
    [
        (30, 92, 962, 594),
        (158, 120, 962, 604),
        (0, 126, 1280, 100),
        (910, 8, 109, 94),
        (-128, -20, 1280, 800),
        (-128, -20, 1280, 800),
        (-128, -20, 1280, 800),
        (-128, -20, 1280, 800),
        (-128, -20, 1280, 800),
        (-128, -70, 1280, 800),
        (170, 22, 100, 100),
        (-138, -66, 1300, 900),
        (-128, -16, 1280, 800),
        (-238, 598, 1500, 170),
        (240, 76, 109, 94),
        (1155, 76, 109, 94),
        (340, 76, 180, 94),
        (685, 76, 235, 94),
        (913, 76, 250, 94),
        (0, 538, 1024, 50),
        (395, 300, 234, 300),
        (116, 111, 792, 198),
        (512, 76, 180, 94),
        (0, 150, 1024, 100),
        (910, 8, 109, 94),
        (-128, 20, 1280, 800),
        (-138, -66, 1300, 900),
        (670, 12, 280, 80),
        (12, 690, 500, 80),
        (282, 690, 500, 80),
        (478, 692, 100, 94),
        (592, 692, 100, 94),
        (704, 692, 100, 94),
        (592, 692, 100, 94),
        (816, 692, 100, 94),
        (704, 692, 100, 94),
        (158, 120, 932, 604),
    ];

    /// <summary>
    /// Reads indices 0 to 36, so a table with fewer rows throws while the layout is being
    /// constructed. The fields get values converted from the tuples: a screen that moves its
    /// rectangle leaves the static table as it was, and the next layout starts from the table's
    /// numbers again.
    /// </summary>
    protected void Preencher((float X, float Y, float Width, float Height)[] valores)
    {
        grBoxDicas = valores[0];
        bgBoxMenus = valores[1];
        lbTituloMenus = valores[2];
        btVoltar = valores[3];
        grLoja = valores[4];
        grStats = valores[5];
        grOpcoes = valores[6];
        grTransportes = valores[7];
        grCustomizarCamelo = valores[8];
        grTelaDePontos = valores[9];
        btSocial = valores[10];
        bgBoxMsgSair = valores[11];
        grBoxMsgSair = valores[12];
        grMenuPrincipal = valores[13];
        btCreditos = valores[14];
        btOpcoes = valores[15];
        btStats = valores[16];
        btTransportes = valores[17];
        btConquistas = valores[18];
        lbToqueNoTobrevalde = valores[19];
        btJogar = valores[20];
        lbLogo = valores[21];
        btVisual = valores[22];
        lbCarregandoDados = valores[23];
        btPausePlay = valores[24];
        grMenuPause = valores[25];
        bgMenuPause = valores[26];
        grIma = valores[27];
        grResistencia = valores[28];
        grAtaque = valores[29];
        btJogarDeNovo = valores[30];
        btVoltarAoMenu = valores[31];
        btTwitter = valores[32];
        btAvancar = valores[33];
        btRanking = valores[34];
        btAchievements = valores[35];
        bgBoxConquistas = valores[36];
    }
}

using System.Globalization;

namespace Zorvalind.Game;

// The counter strips in the top left corner, which the menus draw too.
public partial class PlayerHUD
{
    private static readonly Rect FaixaCurta = (12, 12, 392, 79), FaixaCompacta = (12, 12, 392, 120), FaixaCompleta = (12, 12, 667, 79);
    private static readonly Rect FundoDaFaixa = (60, 0, 588, 79), IconeLoja = (0, 0, 79, 79);
    private static readonly Rect Moedas = (130, 24, 120, 40), Esmeraldas = (310, 24, 120, 40), Dovenas = (450, 24, 40, 40), Distancia = (484, 24, 130, 40);

    /// <summary>Coins and emeralds beside an inactive store icon, while something modal is under way.</summary>
    public static void HUDSemBotaoLoja(int moedas, int esmeraldas)
    {
        using var grupo = Gui.Group(FaixaCurta);
        Carteira(moedas, esmeraldas);
    }

    /// <summary>The same strip where the player could go shopping. The store icon stays inactive, so nothing is ever pressed.</summary>
    public static bool HUDCompacto(int moedas, int esmeraldas)
    {
        using var grupo = Gui.Group(FaixaCompacta);
        Carteira(moedas, esmeraldas);
        return false;
    }

    /// <summary>The run's strip: the wallet, the Dovenas saved and the metres run.</summary>
    public static bool HUDCompleto(int moedas, int esmeraldas, int dovenas, int distancia)
    {
        using var grupo = Gui.Group(FaixaCompleta);
        Carteira(moedas, esmeraldas);
        Gui.Label(Dovenas, Inteiro(dovenas), "textoNormalEsquerda");
        Gui.Label(Distancia, Inteiro(distancia) + " m", "textoNormalDireita");
        return false;
    }

    // The background picture runs on under the group's edge, which cuts it where the strip is shorter.
    private static void Carteira(int moedas, int esmeraldas)
    {
        Gui.Box(FundoDaFaixa, "hud");
        Gui.Label(Moedas, Inteiro(moedas), "textoNormalEsquerda");
        Gui.Label(Esmeraldas, Inteiro(esmeraldas), "textoNormalEsquerda");
        Gui.Label(IconeLoja, "", "botaoLojaInativo");
    }

    private static string Inteiro(int valor) => valor.ToString(CultureInfo.InvariantCulture);
}

using System.Globalization;

namespace Zorvalind.Game;

/// <summary>The counter strips of coins and emeralds at the top left of a screen.</summary>
public partial class PlayerHUD : Component
{
    private static readonly Rect Fundo = (60, 0, 588, 79), Moedas = (130, 24, 120, 40), Esmeraldas = (310, 24, 120, 40), Loja = (0, 0, 79, 79);

    public static void HUDSemBotaoLoja(int moedas, int esmeraldas)
    {
        using var grupo = Gui.Group((12, 12, 392, 79));
        Faixa(moedas, esmeraldas);
    }

    /// <summary>The store icon is drawn inactive, so a press never opens the store: always false.</summary>
    public static bool HUDCompacto(int moedas, int esmeraldas)
    {
        using var grupo = Gui.Group((12, 12, 392, 120));
        Faixa(moedas, esmeraldas);
        return false;
    }

    private static void Faixa(int moedas, int esmeraldas)
    {
        Gui.Label(Fundo, "", "hud");
        Gui.Label(Moedas, moedas.ToString(CultureInfo.InvariantCulture), "textoNormalEsquerda");
        Gui.Label(Esmeraldas, esmeraldas.ToString(CultureInfo.InvariantCulture), "textoNormalEsquerda");
        Gui.Label(Loja, "", "botaoLojaInativo");
    }
}

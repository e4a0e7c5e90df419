/*
 * Adds five named styles to a skin, borrowing the paintings of the store's panels and the menu's
 * icons.
 */
namespace Zorvalind.Content;

/// <summary>The store's styles: its emerald tab icon and the gift's backgrounds and piles.</summary>
internal static class StoreStyles
{
    public const string StoreSkinPath = GUILoja.RecursoSkinDaLoja;

    public static void AddTo(GuiSkin skin)
    {
        skin["esmeraldas00"] = new GuiStyle { Picture = MenuIcons.Emerald, KeepsShape = true };
        // Index 3 is the fourth pack's pile, with rows of three and two coins.
        skin["moedas00"] = new GuiStyle { Picture = StorePanels.CoinPiles[3], KeepsShape = true };
        skin["bgBoxMoedas"] = new GuiStyle { Picture = StorePanels.CoinCard };
        skin["bgBoxEsmeraldas"] = new GuiStyle { Picture = StorePanels.EmeraldCard };
        skin["textoPequenoCentro"] = new GuiStyle { FontSize = InterfaceSkin.Small, Align = Align.Center };
    }
}

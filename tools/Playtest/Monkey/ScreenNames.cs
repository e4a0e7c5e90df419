/*
 * Builds one string for the current screen, which the monkey's run compares between looks to list
 * the screens reached and time the longest stay. Outside the game scene that is the scene's name;
 * inside it, a base screen comes first and whatever lies over it follows, joined by '+'. The same
 * state must give the same string, or the stay is timed afresh.
 */
namespace Zorvalind.Playtest;

/// <summary>Names what the player sees by the game's own screen types: the scene, the screen, and what lies over it.</summary>
internal static class ScreenNames
{
    public static string Current()
    {
        if (Scene.Name != GUISplashScreen.CenaDoJogo) return Scene.Name;

        var parts = new List<string> { Base() };
        if (MenuLoja.lojaAberta) parts.Add(nameof(MenuLoja));
        if (PopupTemCerteza.Visivel()) parts.Add(nameof(PopupTemCerteza));
        if (PopupEntregarItens.Visivel()) parts.Add(nameof(PopupEntregarItens));
        if (Dicas.TemDica()) parts.Add(nameof(Dicas));
        return string.Join('+', parts);
    }

    private static string Base()
    {
        // The first match wins, so a started run hides the menu checks below, and a pause hides
        // the revive and score screens.
        if (GameManager.GetGameManager() is { } director && director.IniciouPartida())
        {
            if (MenuInGame.Pausado()) return nameof(MenuInGame);
            if (TelaReviver.Instance is { Owner.IsActive: true }) return nameof(TelaReviver);
            if (Scene.FindComponent<TelaDePontos>() is { IsRunning: true } score) return $"{nameof(TelaDePontos)}.{score.telaAtiva}";
            return nameof(PlayerHUD);
        }

        if (MenuPrincipal.GetInstance() is not { } menu) return "Jogo";
        if (menu.msgDeSair) return "MenuPrincipal.Sair";
        if (Lootbox.Instance is { Aberto: true }) return nameof(Lootbox);
        if (Game.Jukebox.Instance is { Aberto: true }) return nameof(Game.Jukebox);
        if (menu is GUIMenuPrincipal { panelItensGratis.ActiveSelf: true }) return "ItensGratis";
        if (menu.tabuleiroItemGratis is { Owner.IsActive: true }) return nameof(TabuleiroItemGratis);
        if (Scene.FindComponent<MenuCustomizarCamelo>() is { IsRunning: true }) return nameof(MenuCustomizarCamelo);
        // The sub-screens are many and each names itself by its type; the store is told apart above.
        var open = Scene.FindComponents<SubMenuPrincipal>().Where(static screen => screen.IsRunning && screen is not MenuLoja).Select(static screen => screen.GetType().Name).ToList();
        // Sorted, so that the order in which the scene yields them cannot change the name; with
        // none open but the store, the whole reads MenuPrincipal+MenuLoja.
        return open.Count > 0 ? string.Join('+', open.Order(StringComparer.Ordinal)) : nameof(MenuPrincipal);
    }
}

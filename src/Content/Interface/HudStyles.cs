namespace Zorvalind.Content;

/// <summary>The run's styles: the counter strip, the records box, the vehicle's bars and their icons, and the pause menu's icons.</summary>
internal static class HudStyles
{
    public static void AddTo(GuiSkin skin)
    {
        // First looks, to be painted properly.
        foreach (var name in (ReadOnlySpan<string>)["hud", "botaoLojaInativo", "boxMelhores", "barraResistencia", "escudo", "escudoPB", "barraDeAtaque", "barra", "espada", "btPause", "btPlay", "btSomOn", "btSomOff", "btVibrarOn", "btVibrarOff"])
            skin[name] = new GuiStyle { Picture = InterfaceSkin.Panel };
    }
}

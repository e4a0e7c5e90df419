namespace Zorvalind.Game;

/// <summary>The home's panels, set by each when it is made; absent until then.</summary>
public static class PaineisDaCasa
{
    public static IPainelDaCasa? jukebox;
    public static IPainelDaCasa? lootbox;
}

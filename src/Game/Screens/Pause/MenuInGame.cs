namespace Zorvalind.Game;

/// <summary>The run's pause, shared by the whole process: the player's own, a tip's, or the in-run store's.</summary>
public class MenuInGame : Component
{
    public static bool pausado;
    public static bool pauseExterno;
    public static MenuInGame? menuInGame;

    /// <summary>The player's own pause, not a tip's.</summary>
    public static bool Pausado() => pausado && !pauseExterno;

    public virtual void AbrirLoja() { }
}

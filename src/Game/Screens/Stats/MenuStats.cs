namespace Zorvalind.Game;

/// <summary>The logic of the statistics screen.</summary>
public class MenuStats : SubMenuPrincipal
{
}

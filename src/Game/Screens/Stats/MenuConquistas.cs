namespace Zorvalind.Game;

/// <summary>The logic of the achievements screen.</summary>
public class MenuConquistas : SubMenuPrincipal
{
}

namespace Zorvalind.Game;

/// <summary>The logic of the options screen.</summary>
public class MenuOptions : SubMenuPrincipal
{
}

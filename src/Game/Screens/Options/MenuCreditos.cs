namespace Zorvalind.Game;

/// <summary>The logic of the credits panel.</summary>
public class MenuCreditos : SubMenuPrincipal
{
}

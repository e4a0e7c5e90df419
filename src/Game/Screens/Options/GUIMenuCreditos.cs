namespace Zorvalind.Game;

/// <summary>Draws the credits panel.</summary>
public class GUIMenuCreditos : MenuCreditos
{
}

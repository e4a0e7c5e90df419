namespace Zorvalind.Game;

/// <summary>Draws the options screen.</summary>
public class GUIMenuOptions : MenuOptions
{
}

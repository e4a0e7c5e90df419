namespace Zorvalind.Game;

/// <summary>Draws the achievements screen.</summary>
public class GUIMenuConquistas : MenuConquistas
{
}

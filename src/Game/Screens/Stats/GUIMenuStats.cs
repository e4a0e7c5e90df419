namespace Zorvalind.Game;

/// <summary>Draws the statistics screen.</summary>
public class GUIMenuStats : MenuStats
{
}

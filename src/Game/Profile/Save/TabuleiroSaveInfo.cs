namespace Zorvalind.Game;

/// <summary>The free-item board's progress. Only the board fills and reads it; the profile stores it.</summary>
public class TabuleiroSaveInfo
{
    public string codItem = "";
    public List<int> spritesIds = [];
    public string dataUltimoVideo = "";
}

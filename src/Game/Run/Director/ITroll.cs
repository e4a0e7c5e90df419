namespace Zorvalind.Game;

/// <summary>The troll of the ruins, told when to fall into the crack of a broken bridge.</summary>
public interface ITroll
{
    void SetCairNaRachadura(bool cair);
}

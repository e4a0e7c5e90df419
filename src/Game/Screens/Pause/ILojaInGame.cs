namespace Zorvalind.Game;

/// <summary>The in-run store, which the pause controller opens and which pauses and resumes the run through it.</summary>
public interface ILojaInGame
{
    void SetMenuInGame(MenuInGame menu);
}

namespace Zorvalind.Game;

/// <summary>The troll's kinds of sound, each drawn from its own array of takes.</summary>
public enum TipoSomTroll
{
    ACERTOU = 0,
    ERROU = 1,
    RINDO = 2,
    RESMUNGO = 3,
    CAIU = 4,
}

namespace Zorvalind.Game;

/// <summary>One line of the score table: the run's value and whether it set a record.</summary>
public class Placar(int valor, bool highscore)
{
    public static Placar[]? placarFinal;

    public int valor = valor;
    public bool highscore = highscore;

    public static void SetPlacarFinal(Placar[] placar) => placarFinal = placar;

    public static Placar[]? GetPlacarFinal() => placarFinal;

    public int GetValor() => valor;

    public bool Highscore() => highscore;
}

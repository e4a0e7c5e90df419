namespace Zorvalind.Game;

/// <summary>The kind of land a chunk of track belongs to.</summary>
public enum TipoCenario
{
    INDEFINIDO = 0,
    VILAREJO = 1,
    DESERTO = 2,
    CONEXAO = 3,
    CAVERNA = 4,
    RUINAS = 5,
    MONTANHAS = 6,
}

namespace Zorvalind.Game;

/// <summary>The five lines of the end-of-run score table.</summary>
public enum NomePlacar { PONTOS, DISTANCIA, MOEDAS, ESMERALDAS, DOVENAS }

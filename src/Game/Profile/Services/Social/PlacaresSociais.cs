namespace Zorvalind.Game;

/// <summary>The four leaderboards.</summary>
public enum PlacaresSociais { MELHOR_PONTUACAO, MELHOR_DISTANCIA, PONTUACAO_TOTAL, DISTANCIA_TOTAL }

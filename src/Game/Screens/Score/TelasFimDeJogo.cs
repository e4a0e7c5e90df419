namespace Zorvalind.Game;

/// <summary>The score screen's pages: the run's results, the achievements it reached, the armoured camel's progress.</summary>
public enum TelasFimDeJogo { PLACARES, CONQUISTAS, CAMELO_BLINDADO }

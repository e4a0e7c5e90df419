namespace Zorvalind.Game;

/// <summary>The pooled effects that vehicles and the camel's weapons ask for.</summary>
public enum NomeParticulas
{
    INDEFINIDO = 0,
    HIT_WHITE = 1,
    EXPLOSION = 2,
    SMOKE_PUFF = 3,
}

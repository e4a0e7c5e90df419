namespace Zorvalind.Game;

/// <summary>What kind of gift waits for the player in the store.</summary>
public enum TipoDeBrinde { NENHUM = 0, ESMERALDAS = 1, MOEDAS = 2, TRANSPORTE = 3 }

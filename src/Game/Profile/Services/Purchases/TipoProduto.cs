namespace Zorvalind.Game;

/// <summary>What a store product delivers.</summary>
public enum TipoProduto { ESMERALDAS, MOEDAS }

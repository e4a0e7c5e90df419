namespace Zorvalind.Game;

/// <summary>How the purchase service treats a product: bought again and again, or once.</summary>
public enum TipoDeProdutoDaLoja { CONSUMIVEL, NAO_CONSUMIVEL }

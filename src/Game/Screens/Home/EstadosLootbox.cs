namespace Zorvalind.Game;

/// <summary>Where the loot box is: shut, the camera on its way in, its panel open. Nothing enters the closing state.</summary>
public enum EstadosLootbox { FECHADO = 0, ABRINDO = 1, ABERTO = 2, FECHANDO = 3 }

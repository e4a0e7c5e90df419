namespace Zorvalind.Game;

/// <summary>What a rewarded video pays for.</summary>
public enum TipoAnuncioRewarded { INDEFINIDO, REVIVER, DOBRAR_MOEDAS, MOEDAS_MENU, ESMERALDAS_MENU, TABULEIRO_ITEM_GRATIS }

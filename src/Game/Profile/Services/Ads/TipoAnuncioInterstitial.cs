namespace Zorvalind.Game;

/// <summary>Where a full-screen advert may be shown.</summary>
public enum TipoAnuncioInterstitial { INDEFINIDO, GAME_OVER, OCIOSO }

namespace Zorvalind.Game;

/// <summary>Where the jukebox is: shut, the camera on its way in, its list open. Closing counts as shut; nothing enters the fourth.</summary>
public enum EstadosJukebox { FECHADO = 0, ABRINDO = 1, ABERTO = 2, FECHANDO = 3 }

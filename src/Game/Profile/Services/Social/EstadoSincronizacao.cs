namespace Zorvalind.Game;

/// <summary>The step that the synchronisation with the game services has reached.</summary>
public enum EstadoSincronizacao
{
    NAO_SINCRONIZADO, SINCRONIZANDO_PLACARES, SINCRONIZANDO_CONQUISTAS, SINCRONIZANDO_SAVE, SINCRONIZADO, CONECTANDO,
    SINCRONIZOU_PLACARES, SINCRONIZOU_CONQUISTAS,
}

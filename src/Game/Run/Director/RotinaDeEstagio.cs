namespace Zorvalind.Game;

/// <summary>The routines that the stage table starts as the run distance grows.</summary>
public enum RotinaDeEstagio
{
    ANOITECER,
    AMANHECER,
    CONFIGURAR_ILUMINACAO_DA_CAVERNA,
    CONFIGURAR_RUINAS,
    GERAR_FOG,
    CESSAR_TEMPESTADE_DE_AREIA,
    CHAMAR_HATER,
    HATER_VAI_EMBORA,
    PREPARAR_CAMERA_PARA_TROLL,
}

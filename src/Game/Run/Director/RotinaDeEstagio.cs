namespace Zorvalind.Game;

/// <summary>The routines of the truck and the troll that the stage table starts as the run distance grows.</summary>
public enum RotinaDeEstagio
{
    PREPARAR_CAMERA_PARA_TROLL,
}

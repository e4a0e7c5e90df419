namespace Zorvalind.Game;

/// <summary>Where the store is with the purchase service; the player can act only while it waits for him.</summary>
public enum EstadoLoja
{
    COMPRANDO = 0,
    BUSCANDO = 1,
    ENTREGANDO = 2,
    CONECTANDO = 3,
    INDISPONIVEL = 4,
    AGUARDANDO_USUARIO = 8,
}

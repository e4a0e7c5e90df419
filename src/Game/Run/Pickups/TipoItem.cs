namespace Zorvalind.Game;

/// <summary>What a collectible is, and so what touching it does.</summary>
public enum TipoItem
{
    INDEFINIDO = 0,
    MOEDA = 1,
    ESMERALDA = 2,
    DOVENA = 3,
    TRANSPORTE = 4,
    IMA = 5,
}

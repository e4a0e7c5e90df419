namespace Zorvalind.Game;

/// <summary>The vehicle catalogue, in the order of its text.</summary>
public class TransporteCollection
{
    public List<Transporte> collection = [];
}

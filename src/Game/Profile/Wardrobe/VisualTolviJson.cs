namespace Zorvalind.Game;

/// <summary>One row of the accessory price table.</summary>
public class VisualTolviJson
{
    public string cod = "";
    public int raridade;
    public int preco;
}

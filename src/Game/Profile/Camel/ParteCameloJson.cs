namespace Zorvalind.Game;

/// <summary>One camel part: its code, plain name, price in coins, the camel level it needs and, for an armour, its hit points.</summary>
public class ParteCameloJson
{
    public string cod = "";
    public string nome = "";
    public int valor;
    public int nivel;
    public int resistencia;
}

namespace Zorvalind.Game;

/// <summary>One achievement of the list "XML/conquistas": what it watches, its threshold and its coin prize.</summary>
public class Conquista
{
    public string codigo = "";
    public string nome = "";
    public string descricao = "";
    public string tipo = "";
    public int valor;
    public Texture? img;
    public int premio;
    public bool conquistada;
    public bool escondida;
    public string codigoGooglePlay = "";
    public string codigoGameCenter = "";

    public void SetCodigoSocial(string codigo) => codigoGooglePlay = codigo;

    public string GetCodigoSocial() => codigoGooglePlay;
}

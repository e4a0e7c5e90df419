namespace Zorvalind.Game;

/// <summary>The options inside the saved record; the language is kept by its name.</summary>
public class OpcoesSaveInfo
{
    public bool vibrar;
    public bool audio;
    public string idioma = "";
    public bool dicas;
    public bool modoEconomico;
    public bool social;
}

namespace Zorvalind.Game;

/// <summary>The armoured camel inside the saved record. The profile's save fills every field.</summary>
public class CameloBlindadoSaveInfo
{
    public string armadurasAdquiridas = "";
    public string armasAdquiridas = "";
    public string especiaisAdquiridos = "";
    public string armadura = "";
    public string arma = "";
    public string especial = "";
    public int nivel;
    public int experiencia;
}

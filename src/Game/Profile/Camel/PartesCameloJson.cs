using System.Text.Json;

namespace Zorvalind.Game;

/// <summary>
/// The values of the 29 camel parts, the text resource "Jsons/partesCamelo", from which the part templates are made.
/// Their models hang under them as children.
/// </summary>
public class PartesCameloJson
{
    public const string Recurso = "Jsons/partesCamelo";

    private static readonly JsonSerializerOptions Leitura = new() { IncludeFields = true };

    public List<ParteCameloJson> partes = [];

    public static PartesCameloJson Ler(string texto) => JsonSerializer.Deserialize<PartesCameloJson>(texto, Leitura) ?? new();

    /// <summary>A template carrying the part's component, of the kind that its code's slot names.</summary>
    public static SceneObject CriarModelo(ParteCameloJson linha)
    {
        var modelo = new SceneObject(linha.cod);
        ParteCamelo parte = ParteCamelo.TipoDoCodigo(linha.cod) switch
        {
            TipoDeParteCamelo.ARMA => modelo.Add(new ArmaCamelo()),
            TipoDeParteCamelo.ARMADURA => modelo.Add(new ArmaduraCamelo { resistencia = linha.resistencia }),
            TipoDeParteCamelo.ESPECIAL => modelo.Add(new EspecialCamelo()),
            _ => throw new ArgumentException($"'{linha.cod}' is no camel part."),
        };
        (parte.nome, parte.cod, parte.valor, parte.nivel, parte.tipo) = (linha.nome, linha.cod, linha.valor, linha.nivel, ParteCamelo.TipoDoCodigo(linha.cod)!.Value);
        return modelo;
    }
}

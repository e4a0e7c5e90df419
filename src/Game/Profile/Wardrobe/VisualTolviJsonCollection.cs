/*
 * Turns the JSON text of the price table into rows, with field reading switched on because
 * System.Text.Json reads just properties by default.
 */
using System.Text.Json;

namespace Zorvalind.Game;

/// <summary>The accessory price table, the text resource "Jsons/visuais".</summary>
public class VisualTolviJsonCollection
{
    public const string Recurso = "Jsons/visuais";

    private static readonly JsonSerializerOptions Opcoes = new() { IncludeFields = true };

    public List<VisualTolviJson> listaJson = [];

    public static VisualTolviJsonCollection Ler(string texto) => JsonSerializer.Deserialize<VisualTolviJsonCollection>(texto, Opcoes) ?? new();
}

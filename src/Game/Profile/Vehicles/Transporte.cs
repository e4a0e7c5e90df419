/*
 * Loads the vehicle catalogue from JSON and finds vehicles in it by code. Lookups go through
 * GetTransportCollection, which parses on first use and then shares the same objects, so a change
 * to a vehicle found there is seen by later lookups.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvalind.Game;

/// <summary>A vehicle of the garage, read from the catalogue "Jsons/transportes"; or the on-foot record, which rides none.</summary>
public class Transporte
{
    public const string Recurso = "Jsons/transportes";
    public const string ControladorAPe = "TobrevaldeController";

    /// <summary>
    /// The serializer skips public fields by default; without this option the vehicles would keep
    /// their default values.
    /// </summary>
    private static readonly JsonSerializerOptions Leitura = new() { IncludeFields = true };

    private static TransporteCollection? transporteCollection;

    public bool customizavel;
    public string controlador = "";
    public int preco;
    public string codigo = "";
    public string prefab = "";

    /// <summary>The garage's showroom copy; never part of the catalogue text.</summary>
    [JsonIgnore]
    public SceneObject? instanciaLoja;

    public int yLoja;
    public float yPosLoja;
    public string? labelAnalytics;

    public void SetClasseControlador(string nome) => controlador = nome;

    public string GetNomeClasseControlador() => controlador;

    /// <summary>The catalogue, read once per process. A missing or unreadable text gives an empty catalogue.</summary>
    public static TransporteCollection GetTransportCollection()
    {
        if (transporteCollection is not null) return transporteCollection;

        // An empty result is kept as well, so a failed load is not tried again.
        transporteCollection = Ler(Resources.Find<string>(Recurso));
        return transporteCollection;
    }

    public static TransporteCollection Ler(string? texto)
    {
        if (texto is null)
        {
            Log.Warning($"There is no vehicle catalogue at '{Recurso}'.");
            return new TransporteCollection();
        }
        try
        {
            var lida = JsonSerializer.Deserialize<TransporteCollection>(texto, Leitura) ?? new TransporteCollection();
            // Drops null entries and those without a code, so the lookup can read each code.
            lida.collection.RemoveAll(static t => t is null || string.IsNullOrEmpty(t.codigo));
            return lida;
        }
        catch (JsonException erro)
        {
            Log.Warning($"The vehicle catalogue cannot be read: {erro.Message}");
            return new TransporteCollection();
        }
    }

    /// <summary>
    /// The match is exact, including case, and the first of two equal codes wins. A null or unknown
    /// code gives the on-foot record.
    /// </summary>
    public static Transporte GetTransportePorCodigo(string? c) =>
        GetTransportCollection().collection.FirstOrDefault(t => string.Equals(t.codigo, c, StringComparison.Ordinal)) ?? GetTobrevalde();

    /// <summary>
    /// A new object each time, with an empty code, so compare by content and not by reference.
    /// </summary>
    public static Transporte GetTobrevalde() => new() { controlador = ControladorAPe };
}

using System.Text;
using System.Text.Json.Nodes;

namespace Zorvalind.Game;

/// <summary>
/// Game services kept on this machine, in one file of the data folder: the signed-in flag, the unlocked achievements,
/// the four leaderboards and the cloud copy. Without a data folder it keeps them in memory. Every request answers at once.
/// </summary>
public class ServicoDeJogoLocal : IServicoDeJogo
{
    public const string NomeDoArquivo = "game-services.json";

    private readonly SafeFile? arquivo;
    private readonly List<string> conquistas = [];
    private readonly Dictionary<string, long> placares = [];

    public ServicoDeJogoLocal(string? pasta)
    {
        arquivo = pasta is null ? null : new SafeFile(Path.Combine(pasta, NomeDoArquivo));
        if (arquivo?.Read(Ler) is not { } dados) return;

        if (dados["conquistas"] is JsonArray lista) conquistas.AddRange(lista.Select(SaveGameJson.TextoDe).OfType<string>());
        if (dados["placares"] is JsonObject tabela)
        {
            foreach (var (id, valor) in tabela)
            {
                if (valor is JsonValue v && v.TryGetValue(out long n)) placares[id] = n;
            }
        }
        Nuvem = SaveGameJson.TextoDe(dados["nuvem"]);
    }

    public bool Autenticado { get; private set; }

    /// <summary>The save text last uploaded.</summary>
    public string? Nuvem { get; private set; }

    /// <summary>The screen that is open, for the drawing: "conquistas", "placares" or none.</summary>
    public string? TelaAberta { get; private set; }

    public IReadOnlyList<string> Conquistas => conquistas;

    public IReadOnlyDictionary<string, long> Placares => placares;

    public void Autenticar(Action<bool> resposta)
    {
        Autenticado = true;
        resposta(true);
    }

    public void CarregarConquistas(Action<IReadOnlyList<string>> resposta) => resposta([.. conquistas]);

    public void ReportarConquista(string id, Action<bool> resposta)
    {
        if (id.Length > 0 && !conquistas.Contains(id)) conquistas.Add(id);
        resposta(id.Length > 0 && Gravar());
    }

    public void CarregarPlacar(string id, Action<long?> resposta) => resposta(placares.TryGetValue(id, out long n) ? n : null);

    /// <summary>A leaderboard keeps the best value that it was given.</summary>
    public void ReportarPlacar(string id, long valor)
    {
        if (placares.TryGetValue(id, out long atual) && atual >= valor) return;

        placares[id] = valor;
        Gravar();
    }

    public void EnviarNuvem(byte[] copia, Action<bool> resposta)
    {
        Nuvem = Encoding.UTF8.GetString(copia);
        resposta(Gravar());
    }

    public void MostrarConquistas() => Mostrar("conquistas");

    public void MostrarPlacares() => Mostrar("placares");

    public void FecharTela() => TelaAberta = null;

    private void Mostrar(string tela)
    {
        TelaAberta = tela;
        TelasDeJogoLocal.Garantir(this);
    }

    private bool Gravar()
    {
        if (arquivo is null) return true;

        var placaresJson = new JsonObject();
        foreach (var (id, valor) in placares) placaresJson[id] = valor;
        var dados = new JsonObject
        {
            ["conquistas"] = new JsonArray([.. conquistas.Select(static c => JsonValue.Create(c))]),
            ["placares"] = placaresJson,
            ["nuvem"] = Nuvem,
        };
        return arquivo.Write(dados.ToJsonString());
    }

    private static JsonObject? Ler(string texto) => SaveGameJson.LerJson(texto) as JsonObject;
}

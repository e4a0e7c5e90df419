namespace Zorvalind.Game;

/// <summary>
/// The accessories' price table, "Jsons/visuais": every accessory's price and rarity weight. Each accessory must have
/// exactly one row; the table is data shipped with the game, and a fault in it is told by the code it concerns.
/// </summary>
public static class TabelaDeVisuais
{
    public static Dictionary<string, VisualTolviJson> Ler(string? texto)
    {
        if (texto is null) throw new InvalidOperationException($"There is no accessory price table at '{VisualTolviJsonCollection.Recurso}'.");

        var linhas = new Dictionary<string, VisualTolviJson>();
        foreach (var linha in VisualTolviJsonCollection.Ler(texto).listaJson)
        {
            if (!linhas.TryAdd(linha.cod, linha)) throw new InvalidOperationException($"The accessory price table lists '{linha.cod}' twice.");
        }
        return linhas;
    }

    public static Dictionary<string, VisualTolviJson> Ler() => Ler(Resources.Find<string>(VisualTolviJsonCollection.Recurso));

    /// <summary>Gives the accessory its price and rarity from its row.</summary>
    public static VisualDoTobrevalde Precificar(VisualDoTobrevalde visual, IReadOnlyDictionary<string, VisualTolviJson> linhas)
    {
        if (!linhas.TryGetValue(visual.codigo, out var linha))
            throw new InvalidOperationException($"The accessory price table has no row for '{visual.codigo}'.");
        (visual.preco, visual.raridade) = (linha.preco, linha.raridade);
        return visual;
    }
}

/*
 * Turns a SaveGameInfo into compact JSON text and back, for SaveGame to store and load. Escrever
 * streams the keys through a writer, while Ler parses the text with LerJson and then asks a small
 * helper per key for a string, number, switch or list. The two key lists are kept by hand and must
 * agree: a key that only one side knows is silently lost or read as its empty value. Damage is
 * handled at two levels, since broken text gives null for the whole record and a bad value costs
 * only its own key.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvalind.Game;

/// <summary>
/// The record's JSON, written key by key in its fixed order and read back leniently: a key that is missing or holds
/// the wrong kind of value is left at its empty value, and the load fills it with its default.
/// </summary>
public static class SaveGameJson
{
    /// <summary>
    /// A key written twice makes the text unreadable at once; left to the lazy object it would throw later, past the
    /// reader's guard, and stop the game at its load.
    /// </summary>
    private static readonly JsonDocumentOptions Leitura = new() { AllowDuplicateProperties = false };

    /// <summary>The JSON in a text, or null when the text is no JSON or writes a key twice.</summary>
    public static JsonNode? LerJson(string texto)
    {
        // The text must not be null, since only JsonException is caught here and a null argument
        // raises a different exception.
        try
        {
            // The valid JSON text "null" also parses to a null reference, so a caller cannot tell
            // it from broken text; Ler refuses both.
            return JsonNode.Parse(texto, documentOptions: Leitura);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The text that a node holds, or null when it holds anything else.</summary>
    public static string? TextoDe(JsonNode? no) => no is JsonValue v && v.TryGetValue(out string? s) ? s : null;

    /// <summary>
    /// Fields are written as they stand, with no range check. Null strings become "" and null
    /// sections become objects with their initial values, so the text has every key with the kind
    /// of value that Ler expects.
    /// </summary>
    public static string Escrever(SaveGameInfo r)
    {
        var buffer = new MemoryStream();
        // The writer holds bytes back until it is flushed, and leaving this block disposes it,
        // which flushes them. The buffer must therefore be read only after the block, or the end
        // of the JSON could be missing.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("produtosJaComprados", r.produtosJaComprados ?? "");
            w.WriteNumber("moedasColetadas", r.moedasColetadas);
            w.WriteNumber("esmeraldasColetadas", r.esmeraldasColetadas);
            w.WriteNumber("moedas", r.moedas);
            w.WriteNumber("dovenas", r.dovenas);
            w.WriteNumber("esmeraldas", r.esmeraldas);
            w.WriteNumber("pontos", r.pontos);
            w.WriteNumber("distancia", r.distancia);
            w.WriteNumber("distanciaSemReviver", r.distanciaSemReviver);
            w.WriteNumber("pontosTotais", r.pontosTotais);
            w.WriteNumber("distanciaTotal", r.distanciaTotal);
            w.WriteNumber("moedasTotais", r.moedasTotais);
            w.WriteNumber("dovenasTotais", r.dovenasTotais);
            w.WriteNumber("esmeraldasTotais", r.esmeraldasTotais);
            w.WriteNumber("maxMoedas", r.maxMoedas);
            w.WriteNumber("maxDovenas", r.maxDovenas);
            w.WriteNumber("maxEsmeraldas", r.maxEsmeraldas);
            w.WriteNumber("maxDistancia", r.maxDistancia);
            w.WriteNumber("maxPontos", r.maxPontos);
            // A null list is stored as [], so after a save and a load it comes back as an empty
            // list and no longer as null.
            EscreverLista(w, "musicasAdquiridas", r.musicasAdquiridas);
            w.WriteNumber("idMusicaDefault", r.idMusicaDefault);
            w.WriteString("transportePadrao", r.transportePadrao ?? "");
            w.WriteString("transportesAdquiridos", r.transportesAdquiridos ?? "");
            var camelo = r.cameloBlindado ?? new CameloBlindadoSaveInfo();
            w.WriteStartObject("cameloBlindado");
            w.WriteString("armadurasAdquiridas", camelo.armadurasAdquiridas ?? "");
            w.WriteString("armasAdquiridas", camelo.armasAdquiridas ?? "");
            w.WriteString("especiaisAdquiridos", camelo.especiaisAdquiridos ?? "");
            w.WriteString("armadura", camelo.armadura ?? "");
            w.WriteString("arma", camelo.arma ?? "");
            w.WriteString("especial", camelo.especial ?? "");
            w.WriteNumber("nivel", camelo.nivel);
            w.WriteNumber("experiencia", camelo.experiencia);
            w.WriteEndObject();
            w.WriteString("conquistas", r.conquistas ?? "");
            w.WriteString("dicasRecebidas", r.dicasRecebidas ?? "");
            w.WriteBoolean("jogoAvaliado", r.jogoAvaliado);
            w.WriteString("coberturaPadrao", r.coberturaPadrao ?? "");
            w.WriteString("roupaPadrao", r.roupaPadrao ?? "");
            w.WriteString("oculosPadrao", r.oculosPadrao ?? "");
            w.WriteString("mascaraPadrao", r.mascaraPadrao ?? "");
            w.WriteString("sapatoPadrao", r.sapatoPadrao ?? "");
            w.WriteString("visualAdquirido", r.visualAdquirido ?? "");
            w.WriteBoolean("pegouItemGratis", r.pegouItemGratis);
            // A null opcoes is stored with its switches false. Ler then takes those as real
            // values, because its own defaults apply only to a switch that is missing or is no
            // boolean.
            var opcoes = r.opcoes ?? new OpcoesSaveInfo();
            w.WriteStartObject("opcoes");
            w.WriteBoolean("vibrar", opcoes.vibrar);
            w.WriteBoolean("audio", opcoes.audio);
            w.WriteString("idioma", opcoes.idioma ?? "");
            w.WriteBoolean("dicas", opcoes.dicas);
            w.WriteBoolean("modoEconomico", opcoes.modoEconomico);
            w.WriteBoolean("social", opcoes.social);
            w.WriteEndObject();
            var tabuleiro = r.tabuleiroSaveInfo ?? new TabuleiroSaveInfo();
            w.WriteStartObject("tabuleiroSaveInfo");
            w.WriteString("codItem", tabuleiro.codItem ?? "");
            EscreverLista(w, "spritesIds", tabuleiro.spritesIds);
            w.WriteString("dataUltimoVideo", tabuleiro.dataUltimoVideo ?? "");
            w.WriteEndObject();
            w.WriteEndObject();
        }
        // No byte order mark is written, so the text starts directly with the opening brace.
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>The record in a text, or null when the text is not a JSON object at all.</summary>
    public static SaveGameInfo? Ler(string texto)
    {
        // An array, a bare number or "null" is refused here, which sends SaveGame.Carregar to its
        // copy. An empty object {} is accepted and gives a record of zeros and empty strings, so
        // the copy is not tried for it.
        if (LerJson(texto) is not JsonObject o) return null;

        // Each key is read on its own, so a bad one does not spoil its neighbours:
        // {"moedas":"12","pontos":7} gives moedas 0 and pontos 7. Music ids start at 1, so
        // [0,3,"x",5] is read as [3,5].
        var r = new SaveGameInfo
        {
            produtosJaComprados = Texto(o, "produtosJaComprados"),
            moedasColetadas = Inteiro(o, "moedasColetadas"),
            esmeraldasColetadas = Inteiro(o, "esmeraldasColetadas"),
            moedas = Inteiro(o, "moedas"),
            dovenas = Inteiro(o, "dovenas"),
            esmeraldas = Inteiro(o, "esmeraldas"),
            pontos = Inteiro(o, "pontos"),
            distancia = Inteiro(o, "distancia"),
            distanciaSemReviver = Inteiro(o, "distanciaSemReviver"),
            pontosTotais = Inteiro(o, "pontosTotais"),
            distanciaTotal = Inteiro(o, "distanciaTotal"),
            moedasTotais = Inteiro(o, "moedasTotais"),
            dovenasTotais = Inteiro(o, "dovenasTotais"),
            esmeraldasTotais = Inteiro(o, "esmeraldasTotais"),
            maxMoedas = Inteiro(o, "maxMoedas"),
            maxDovenas = Inteiro(o, "maxDovenas"),
            maxEsmeraldas = Inteiro(o, "maxEsmeraldas"),
            maxDistancia = Inteiro(o, "maxDistancia"),
            maxPontos = Inteiro(o, "maxPontos"),
            musicasAdquiridas = Lista(o, "musicasAdquiridas", minimo: 1),
            idMusicaDefault = Inteiro(o, "idMusicaDefault"),
            transportePadrao = Texto(o, "transportePadrao"),
            transportesAdquiridos = Texto(o, "transportesAdquiridos"),
            conquistas = Texto(o, "conquistas"),
            dicasRecebidas = Texto(o, "dicasRecebidas"),
            jogoAvaliado = Booleano(o, "jogoAvaliado", false),
            coberturaPadrao = Texto(o, "coberturaPadrao"),
            roupaPadrao = Texto(o, "roupaPadrao"),
            oculosPadrao = Texto(o, "oculosPadrao"),
            mascaraPadrao = Texto(o, "mascaraPadrao"),
            sapatoPadrao = Texto(o, "sapatoPadrao"),
            visualAdquirido = Texto(o, "visualAdquirido"),
            pegouItemGratis = Booleano(o, "pegouItemGratis", false),
        };
        // A section that is missing or is no object leaves the field null, so a caller can tell an
        // absent section from one whose keys are merely empty.
        if (o["cameloBlindado"] is JsonObject c)
        {
            r.cameloBlindado = new CameloBlindadoSaveInfo
            {
                armadurasAdquiridas = Texto(c, "armadurasAdquiridas"),
                armasAdquiridas = Texto(c, "armasAdquiridas"),
                especiaisAdquiridos = Texto(c, "especiaisAdquiridos"),
                armadura = Texto(c, "armadura"),
                arma = Texto(c, "arma"),
                especial = Texto(c, "especial"),
                nivel = Inteiro(c, "nivel"),
                experiencia = Inteiro(c, "experiencia"),
            };
        }
        if (o["opcoes"] is JsonObject op)
        {
            // A switch that cannot be read keeps the device default, which is on for all but two.
            r.opcoes = new OpcoesSaveInfo
            {
                vibrar = Booleano(op, "vibrar", true),
                audio = Booleano(op, "audio", true),
                idioma = Texto(op, "idioma"),
                dicas = Booleano(op, "dicas", true),
                modoEconomico = Booleano(op, "modoEconomico", false),
                social = Booleano(op, "social", false),
            };
        }
        // The smallest int as the minimum lets negative sprite ids and zero through; only entries
        // that are no int are dropped. A missing list becomes an empty one, so spritesIds is not
        // null after a load, unlike musicasAdquiridas.
        if (o["tabuleiroSaveInfo"] is JsonObject t)
        {
            r.tabuleiroSaveInfo = new TabuleiroSaveInfo
            {
                codItem = Texto(t, "codItem"),
                spritesIds = Lista(t, "spritesIds", minimo: int.MinValue) ?? [],
                dataUltimoVideo = Texto(t, "dataUltimoVideo"),
            };
        }
        return r;
    }

    /// <summary>
    /// Writes the key together with its array, so the writer must be inside an open object at the
    /// call. Order and repeated entries are kept.
    /// </summary>
    private static void EscreverLista(Utf8JsonWriter w, string chave, List<int>? lista)
    {
        w.WriteStartArray(chave);
        foreach (int n in lista ?? []) w.WriteNumberValue(n);
        w.WriteEndArray();
    }

    /// <summary>
    /// The indexer gives null both for a missing key and for a JSON null, and TextoDe gives null
    /// for a value of another kind, so all three end as "".
    /// </summary>
    private static string Texto(JsonObject o, string chave) => TextoDe(o[chave]) ?? "";

    /// <summary>
    /// The number must fit an int exactly: 2.5, 3000000000 and "12" in quotes all give 0, with no
    /// rounding, clamping or conversion from text.
    /// </summary>
    private static int Inteiro(JsonObject o, string chave) => o[chave] is JsonValue v && v.TryGetValue(out int n) ? n : 0;

    /// <summary>
    /// Only a JSON true or false counts. With padrao true, a missing key, 0 or "false" in quotes
    /// all give true.
    /// </summary>
    private static bool Booleano(JsonObject o, string chave, bool padrao) => o[chave] is JsonValue v && v.TryGetValue(out bool b) ? b : padrao;

    // An entry that is no whole number, or below the smallest id, names nothing and is dropped.
    private static List<int>? Lista(JsonObject o, string chave, int minimo) =>
        o[chave] is JsonArray a ? [.. a.OfType<JsonValue>().Where(v => v.TryGetValue(out int n) && n >= minimo).Select(v => v.GetValue<int>())] : null;
}

using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvalind.Engine;

/// <summary>
/// The game's shipped settings, with the user's settings.json over them key by key. What the user's file gets wrong
/// is named in the log, and the shipped value holds for it.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    // A key given twice is refused here, where it can be named, rather than failing later when the file is read through.
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private static JsonObject values = [];

    /// <summary>Starts from the shipped defaults and lays the user's file, if the folder has one, over them.</summary>
    /// <param name="defaults">A JSON object: the value and the kind of value of each setting.</param>
    /// <param name="folder">The user's data folder; null for none.</param>
    public static void Load(string defaults, string? folder)
    {
        values = JsonNode.Parse(defaults) as JsonObject ?? throw new ArgumentException("The shipped settings must be a JSON object.", nameof(defaults));
        if (folder is null) return;

        string path = Path.Combine(folder, FileName);
        if (ReadUserFile(path) is { } user) Overlay(user, path);
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        values[key] is JsonValue value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : fallback;

    public static bool GetBool(string key, bool fallback = false) =>
        values[key] is JsonValue value && value.GetValueKind() is JsonValueKind.True or JsonValueKind.False ? value.GetValue<bool>() : fallback;

    /// <summary>A number that is not a whole one within range gives the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        values[key] is JsonValue value && value.TryGetValue(out JsonElement element) && element.ValueKind == JsonValueKind.Number
            && element.TryGetInt32(out int number) ? number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values[key] is JsonValue value && value.TryGetValue(out JsonElement element) && element.ValueKind == JsonValueKind.Number
            && float.IsFinite(element.GetSingle()) ? element.GetSingle() : fallback;

    private static JsonObject? ReadUserFile(string path)
    {
        string text;
        try
        {
            if (!File.Exists(path)) return null;
            text = File.ReadAllText(path);
        }
        catch (Exception error) when (SafeFile.IsFileTrouble(error))
        {
            Log.Warning($"{path} cannot be read ({error.Message}); the shipped settings hold.");
            return null;
        }

        JsonNode? parsed;
        try
        {
            parsed = JsonNode.Parse(text, documentOptions: Lenient);
        }
        catch (JsonException error)
        {
            Log.Warning($"{path} is not valid JSON ({error.Message}); the shipped settings hold.");
            return null;
        }

        if (parsed is JsonObject user) return user;
        Log.Warning($"{path} holds {Describe(parsed)} rather than an object of settings; the shipped settings hold.");
        return null;
    }

    private static void Overlay(JsonObject user, string path)
    {
        foreach (var (key, given) in user)
        {
            // A setting that ships without a value takes whatever the user gives.
            if (values[key] is { } shipped && KindOf(shipped) != KindOf(given))
            {
                Log.Warning($"{path}: \"{key}\" should be {Describe(shipped)} but is {Describe(given)}; the shipped value holds for it.");
                continue;
            }
            values[key] = given?.DeepClone();
        }
    }

    // True and false are one kind, as are whole and fractional numbers.
    private static JsonValueKind KindOf(JsonNode? node) => node?.GetValueKind() switch
    {
        null or JsonValueKind.Null => JsonValueKind.Null,
        JsonValueKind.False => JsonValueKind.True,
        var kind => kind.Value,
    };

    private static string Describe(JsonNode? node) => KindOf(node) switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True => "true or false",
        _ => "null",
    };
}

using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvalind.Engine;

/// <summary>The key-value store, kept as one JSON object. Changes reach the disk with <see cref="Save"/> and when the game ends.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static Dictionary<string, JsonNode?> values = [];
    private static SafeFile? file;
    private static bool unsaved;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>A value that is not a text is given as its JSON, so that a caller can still keep what it cannot use.</summary>
    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key)?.ToString() ?? fallback;

    public static int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void Delete(string key) => unsaved |= values.Remove(key);

    /// <summary>Writes what has changed. False when that failed; the next save tries again.</summary>
    public static bool Save()
    {
        if (unsaved) unsaved = file is not null && !file.Write(JsonSerializer.Serialize(values, Readable));
        return !unsaved;
    }

    internal static void Open(string? folder)
    {
        file = folder is null ? null : new SafeFile(Path.Combine(folder, FileName));
        values = file?.Read(Parse) ?? [];
        unsaved = false;
    }

    private static void Set(string key, JsonNode value)
    {
        unsaved |= !JsonNode.DeepEquals(values.GetValueOrDefault(key), value);
        values[key] = value;
    }

    private static Dictionary<string, JsonNode?>? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonNode?>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

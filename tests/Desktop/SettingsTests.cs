/*
 * Checks how a settings file in the data folder is laid over the shipped values, and what is
 * warned about when it cannot be used. Load writes the user's file and has Settings merge it with
 * Shipped; the tests then read the static Settings accessors and the warnings that Record
 * collected from the log. Each test works in a temporary folder of its own.
 */
namespace Zorvalind.Tests.Desktop;

public sealed class SettingsTests : IDisposable
{
    private const string Shipped = """{ "flavour": "desktop", "ads": true, "coins": 100, "site": "https://example.org/" }""";

    private readonly string folder = Directory.CreateTempSubdirectory("zorvalind-settings-").FullName;
    private readonly List<string> warnings = [];

    /// <summary>
    /// xUnit makes a new instance for each test, so every test starts with an empty warning list.
    /// </summary>
    public SettingsTests() => Log.Written += Record;

    public void Dispose()
    {
        // Log.Written is static and would otherwise go on calling this finished instance.
        Log.Written -= Record;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_users_file_changes_the_shipped_values_key_by_key()
    {
        Load("""{ "flavour": "steam", "ads": false, "coins": 7, "newcomer": "kept" }""");

        // The fallback given for "ads" is true, so the expected false can come only from the
        // user's file; "site" is missing there and keeps its shipped value.
        Assert.Equal(("steam", false, 7, "https://example.org/"), (Settings.GetString("flavour"), Settings.GetBool("ads", true), Settings.GetInt("coins"), Settings.GetString("site")));
        Assert.Equal("kept", Settings.GetString("newcomer"));
        Assert.Empty(warnings);
    }

    /// <summary>
    /// One fault discards the whole file: even where "flavour" reads "steam", the shipped "desktop"
    /// must hold. Duplicates count as faults inside nested objects too.
    /// </summary>
    [Theory]
    [InlineData("""{ "flavour": "steam" """, "not valid JSON")]
    [InlineData("""[ "flavour", "steam" ]""", "holds a list rather than an object")]
    [InlineData("\"steam\"", "holds a text rather than an object")]
    [InlineData("null", "holds null rather than an object")]
    [InlineData("""{ "flavour": "steam", "flavour": "phone" }""", "Duplicate property 'flavour'")]
    [InlineData("""{ "links": { "site": "a", "site": "b" } }""", "Duplicate property 'site'")]
    public void A_file_that_is_not_an_object_of_settings_is_named_and_the_defaults_hold(string text, string fault)
    {
        Load(text);

        string warning = Assert.Single(warnings);
        Assert.Contains(Path.Combine(folder, Settings.FileName), warning);
        Assert.Contains(fault, warning);
        Assert.Contains("shipped settings hold", warning);
        Assert.Equal(("desktop", true, 100), (Settings.GetString("flavour"), Settings.GetBool("ads"), Settings.GetInt("coins")));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_is_named_and_its_default_holds_while_the_rest_applies()
    {
        Load("""{ "coins": "many", "ads": 0, "site": null, "flavour": "steam" }""");

        // One warning for each wrong value. Numbers are not taken for booleans, so "ads": 0 is
        // refused, and null does not erase a shipped text.
        Assert.Equal(3, warnings.Count);
        Assert.Contains(warnings, line => line.Contains("\"coins\" should be a number but is a text"));
        Assert.Contains(warnings, line => line.Contains("\"ads\" should be true or false but is a number"));
        Assert.Contains(warnings, line => line.Contains("\"site\" should be a text but is null"));
        Assert.All(warnings, line => Assert.Contains(Settings.FileName, line));
        Assert.Equal((100, true, "https://example.org/", "steam"), (Settings.GetInt("coins"), Settings.GetBool("ads"), Settings.GetString("site"), Settings.GetString("flavour")));
    }

    [Fact]
    public void Without_a_file_the_defaults_hold_and_an_accessor_of_another_kind_gives_its_fallback()
    {
        Settings.Load(Shipped, folder);

        Assert.Empty(warnings);
        // Asking for a key as another kind does not convert it: the text "flavour" gives -1 as a
        // number, and the number "coins" gives false.
        Assert.Equal(("desktop", -1, false, "none"), (Settings.GetString("flavour"), Settings.GetInt("flavour", -1), Settings.GetBool("coins"), Settings.GetString("absent", "none")));
    }

    [Fact]
    public void The_game_is_put_together_with_the_shipped_settings_under_those_of_its_data_folder()
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), """{ "flavour": "steam", "compras": "desligado" }""");

        using var host = GameSetup.Create(new HeadlessPlatform(), folder, seed: 1);

        Assert.Equal("steam", Settings.GetString("flavour"));
        Assert.Equal("desligado", Configuracoes.GetTexto(ComprasPlugin.ChaveServico, "?"));
        // This key is not in the folder's file, so its value has to come from the settings shipped
        // with the game.
        Assert.Equal("leaderboard_best_score", Configuracoes.GetTexto("placar.MELHOR_PONTUACAO", "?"));
    }

    private void Load(string text)
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), text);
        Settings.Load(Shipped, folder);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Warning) warnings.Add(message);
    }
}

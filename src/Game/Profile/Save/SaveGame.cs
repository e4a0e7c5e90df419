using System.Globalization;

namespace Zorvalind.Game;

/// <summary>
/// The store of the profile: one JSON text under "nsg" in the preferences. A copy of the last good text is kept beside
/// it, and a text that is no record is set aside under a key of its own, never overwritten.
/// </summary>
public static class SaveGame
{
    public const string Chave = "nsg";
    public const string ChaveCopia = "nsg.copia";
    public const string PrefixoIlegivel = "nsg.ilegivel-";

    public static bool TemSaveGame() => Preferences.Has(Chave);

    /// <summary>The stored record; else the last good copy; none when neither can be read.</summary>
    public static SaveGameInfo? Carregar()
    {
        if (!Preferences.Has(Chave)) return null;

        string texto = Preferences.GetString(Chave);
        if (SaveGameJson.Ler(texto) is { } registro) return registro;

        string aparte = GuardarAparte(texto);
        Log.Warning($"The saved profile could not be read and was kept as '{aparte}'.");
        return Preferences.Has(ChaveCopia) ? SaveGameJson.Ler(Preferences.GetString(ChaveCopia)) : null;
    }

    public static void Salvar(SaveGameInfo registro, bool cloudSave) => Salvar(SaveGameJson.Escrever(registro), cloudSave);

    public static void Salvar(string texto, bool cloudSave)
    {
        Preferences.SetString(Chave, texto);
        Preferences.SetString(ChaveCopia, texto);
        Preferences.Save();
        if (cloudSave && SocialHelper.Logado() && !PlataformasSociais.Ocupado()) PlataformasSociais.Salvar(texto);
    }

    // The same damaged text is read again at every start until a save replaces it; it is kept once.
    private static string GuardarAparte(string texto)
    {
        string chave = "";
        for (int n = 1; ; n++)
        {
            chave = PrefixoIlegivel + n.ToString(CultureInfo.InvariantCulture);
            if (!Preferences.Has(chave)) break;
            if (Preferences.GetString(chave) == texto) return chave;
        }
        Preferences.SetString(chave, texto);
        Preferences.Save();
        return chave;
    }
}

using System.Globalization;

namespace Zorvalind.Game;

/// <summary>
/// The build's settings: which local services run, the store flavour and the service identifiers. The shipped
/// defaults are the text resource "settings", which the game loads into the engine's settings under the user's file.
/// </summary>
public static class Configuracoes
{
    public const string Recurso = "settings";

    /// <summary>Reads one setting as text; null when it is not set.</summary>
    public static Func<string, string?> Fonte = LerPadrao;

    public static string GetTexto(string chave, string padrao) => Fonte(chave) ?? padrao;

    public static bool GetBool(string chave, bool padrao) => bool.TryParse(Fonte(chave), out bool valor) ? valor : padrao;

    public static int GetInt(string chave, int padrao) =>
        int.TryParse(Fonte(chave), NumberStyles.Integer, CultureInfo.InvariantCulture, out int valor) ? valor : padrao;

    /// <summary>The value of an enumeration by its exact name, or the default when the setting names none.</summary>
    public static T GetEnum<T>(string chave, T padrao) where T : struct, Enum =>
        Fonte(chave) is { } texto && Enum.TryParse(texto, ignoreCase: false, out T valor) && Enum.IsDefined(valor) && !int.TryParse(texto, out _) ? valor : padrao;

    /// <summary>Applies the platform and the store flavour that the settings name, so that the phone and console branches can run here.</summary>
    public static void Aplicar()
    {
        Device.Kind = GetEnum("plataforma", Device.Kind);
        GameInfo.tipoAndroid = GetEnum(GameInfo.ChaveTipoAndroid, TipoAndroid.NAO_ANDROID);
        GameInfo.utilizandoGamepad = GameInfo.tipoAndroid == TipoAndroid.OUYA;
    }

    // The engine holds the shipped settings with the user's file laid over them.
    private static string? LerPadrao(string chave) => Settings.Has(chave) ? Settings.GetString(chave) : null;
}

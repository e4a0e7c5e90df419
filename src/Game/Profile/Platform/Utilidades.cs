/*
 * Static helpers shared by the screens: interface sounds, conversions, store texts and the cursor.
 * Each sound method finds its clip on first use, keeps it in a static field and plays it through
 * TocarSom. The store identifiers depend on the device kind, while the hashtag depends on the
 * flavour that GameInfo publishes.
 */
using System.Text.Json;

namespace Zorvalind.Game;

/// <summary>The interface sounds and small conversions that many screens share.</summary>
public static class Utilidades
{
    public const string CaminhoClique = "Audio/Interface/som_de_clique";
    public const string CaminhoAlternar = "Audio/Interface/som_de_alternar_botoes";
    public const string CaminhoComprar = "Audio/Interface/som_de_comprar";
    public const string CaminhoEquipar = "Audio/Interface/som_de_equipar";
    public const string CaminhoAbrirFechar = "Audio/Interface/abrir_fechar_menu";
    private const float VolumeDoClique = 0.5f;

    /// <summary>
    /// A clip that was not found stays null, so the next call searches for it again.
    /// </summary>
    public static AudioClip? somDeClique;
    public static AudioClip? somDeAlternarBotoes;
    public static AudioClip? somDeComprar;
    public static AudioClip? somDeEquipar;
    public static AudioClip? somDeAbrirFecharMenu;

    public static void SomDeClique() => TocarSom(somDeClique ??= Resources.Find<AudioClip>(CaminhoClique), VolumeDoClique);

    public static void SomDeAlternarBotoes() => TocarSom(somDeAlternarBotoes ??= Resources.Find<AudioClip>(CaminhoAlternar), 1);

    public static void SomDeComprar() => TocarSom(somDeComprar ??= Resources.Find<AudioClip>(CaminhoComprar), 1);

    public static void SomDeEquipar() => TocarSom(somDeEquipar ??= Resources.Find<AudioClip>(CaminhoEquipar), 1);

    public static void SomDeAbrirFecharMenu() => TocarSom(somDeAbrirFecharMenu ??= Resources.Find<AudioClip>(CaminhoAbrirFechar), 1);

    /// <summary>A one-shot sound, so the listener's volume and pause apply to it.</summary>
    public static void TocarSom(AudioClip? clip, float volume) => Audio.PlayOneShot(clip, volume);

    /// <summary>
    /// A positive threshold is an absolute tolerance, limit included. Otherwise the tolerance grows
    /// with the larger value: near 1000 it is about 0.001, so 1000 and 1000.0005 count as equal.
    /// The tiny Epsilon floor lets two zeros pass the strict comparison.
    /// </summary>
    public static bool FastApproximately(float a, float b, float threshold) =>
        threshold > 0
            ? MathF.Abs(a - b) <= threshold
            : MathF.Abs(a - b) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    public static int BooleanToInt(bool b) => b ? 1 : 0;

    /// <summary>
    /// Exactly 0.5 is false.
    /// </summary>
    public static bool FloatToBoolean(float f) => f > 0.5f;

    /// <summary>The products' store identifiers as the running platform's store wants them; empty elsewhere.</summary>
    public static string GetCodigoDosProdutosJSONString(Produto[] produtos) => Device.Kind switch
    {
        PlatformKind.Android => JsonSerializer.Serialize(new { produtos = produtos.Select(p => new { produtoSku = p.codigoGoogleIAB }) }),
        PlatformKind.IPhone => JsonSerializer.Serialize(produtos.Select(p => p.codigoAppStore)),
        PlatformKind.WindowsPhone8 => JsonSerializer.Serialize(produtos.Select(p => p.codigoWindowsStore)),
        _ => "",
    };

    /// <summary>
    /// Reads GameInfo's static flavour, so before a GameInfo has been created the answer is the
    /// empty text.
    /// </summary>
    public static string GetHashtagDaPlataforma() => GameInfo.GetTipoAndroid() switch
    {
        TipoAndroid.GOOGLE_PLAY => "GooglePlay",
        TipoAndroid.SAMSUNG_APPS => "SamsungApps",
        _ => "",
    };

    public static void OcultarCursor() => Device.SetCursorLocked(true);

    public static void MostrarCursor() => Device.SetCursorLocked(false);

}

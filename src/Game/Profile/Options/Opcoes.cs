/*
 * Holds the player's options and passes sound, vibration and frame rate on to the device. One
 * shared instance sits in a static field: GetOpcoes builds it from defaults on first use, and
 * loading a profile replaces it through SetOpcoes. The constructor goes through the setters, so
 * merely building an instance already changes the volume, the pause and, on phones, the frame
 * rate. Writing a public field directly skips those effects.
 */
namespace Zorvalind.Game;

/// <summary>The player's six options. Each setter applies its effect at once.</summary>
public class Opcoes
{
    public const int QuadrosEconomicos = 30;
    public const int QuadrosNormais = 60;

    public static Opcoes? opcoes;

    public bool vibrar;
    public bool audio;
    public Idioma idioma;
    public bool dicas;
    public bool modoEconomico;
    public bool social;

    /// <summary>Stores the vibration without vibrating, then sets the rest through their setters.</summary>
    public Opcoes(bool vibrar, bool audio, Idioma idioma, bool dicas, bool modoEconomico, bool social)
    {
        // Written straight to the field, because SetVibrar(true) would shake the device whenever
        // options are built or loaded.
        this.vibrar = vibrar;
        SetAudio(audio);
        SetIdioma(idioma);
        SetDicas(dicas);
        SetModoEconomico(modoEconomico);
        SetSocial(social);
    }

    /// <summary>
    /// The device language is read only while no instance exists. A language outside the map, such
    /// as "it", gives none and so ENGLISH.
    /// </summary>
    public static Opcoes GetOpcoes() =>
        opcoes ??= new Opcoes(vibrar: true, audio: true, IdiomaDoAparelho() ?? Idioma.ENGLISH, dicas: true, modoEconomico: false, social: false);

    /// <summary>
    /// Swaps the reference and applies nothing: the new instance's effects already ran in its
    /// constructor.
    /// </summary>
    public static void SetOpcoes(Opcoes novas) => opcoes = novas;

    /// <summary>The device's language when it is one of the game's, else none.</summary>
    public static Idioma? IdiomaDoAparelho() => MapearLingua(Device.Language);

    /// <summary>The game's language for a two-letter language code, or none.</summary>
    public static Idioma? MapearLingua(string codigo) => codigo.ToLowerInvariant() switch
    {
        "fr" => Idioma.FRENCH,
        "de" => Idioma.GERMAN,
        "pt" => Idioma.PORTUGUESE,
        "es" => Idioma.SPANISH,
        _ => null,
    };

    public void SetModoEconomico(bool ligado)
    {
        modoEconomico = ligado;
        // Other platforms store the choice but keep their frame rate.
        if (Device.Kind is PlatformKind.Android or PlatformKind.IPhone) Device.TargetFrameRate = ligado ? QuadrosEconomicos : QuadrosNormais;
    }

    public void SetVibrar(bool ligado)
    {
        vibrar = ligado;
        if (ligado) Device.Vibrate();
    }

    public void SetAudio(bool ligado)
    {
        audio = ligado;
        Audio.Volume = ligado ? 1 : 0;
        Audio.Paused = !ligado;
    }

    public void SetIdioma(Idioma novo) => idioma = novo;

    public void SetDicas(bool ligado) => dicas = ligado;

    public void SetSocial(bool ligado) => social = ligado;

    public int GetAudioEmInt() => Utilidades.BooleanToInt(audio);

    public bool GetAudio() => audio;

    public int GetDicasEmInt() => Utilidades.BooleanToInt(dicas);

    public bool GetDicas() => dicas;

    public int GetVibrarEmInt() => Utilidades.BooleanToInt(vibrar);

    public bool GetVibrar() => vibrar;

    public int GetModoEconomicoEmInt() => Utilidades.BooleanToInt(modoEconomico);

    public bool GetModoEconomico() => modoEconomico;

    public Idioma GetIdioma() => idioma;

    public int GetSocialEmInt() => Utilidades.BooleanToInt(social);

    public bool GetSocial() => social;
}

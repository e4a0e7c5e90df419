/*
 * Plays the hero's lines through the single AudioSource on this component's owner. Callers reach
 * the component through GetInstance and ask for a category, which Clipes maps to an array and
 * SorteiaFala narrows to one random clip. Falar yields to a line in progress, while the
 * FalarImediatamente methods cut it off. Both kinds end in an Executar method, which stops the
 * source before playing.
 */
namespace Zorvalind.Game;

/// <summary>
/// The hero's voice: one audio source, so he never says two things at once, and the clips of every category.
/// An ordinary line waits for nothing: it is dropped while he is speaking.
/// </summary>
public partial class FalasTobrevalde : Component
{
    /// <summary>
    /// Set in OnCreate and not cleared here, so it can still point at a destroyed component;
    /// GetInstance checks for that, a direct read does not.
    /// </summary>
    public static FalasTobrevalde? falasTobrevalde;

    /// <summary>
    /// One pool of clips per category, tied to it only by the switch in Clipes. A null or empty
    /// pool makes its category silent.
    /// </summary>
    public AudioClip[]? passouPerto;
    public AudioClip[]? morrer;
    public AudioClip[]? morrendo;
    public AudioClip[]? bater;
    public AudioClip[]? rimas;
    public AudioClip[]? rimasCamelo;
    public AudioClip[]? pular;
    public AudioClip[]? pegandoMoedas;
    public AudioClip[]? reviver;
    public AudioClip[]? rimarTapete;
    public AudioClip[]? rimarDovenas;
    public AudioClip[]? rimarEsmeraldas;
    public AudioClip[]? rimarKibeTunado;
    public AudioClip[]? rimarCameloBlindado;
    public AudioClip[]? rimarSkateVoador;
    public AudioClip[]? rimarNaveBrisoca;
    public AudioClip[]? rimarChegandoDeserto;
    public AudioClip[]? respostasHater;
    public AudioClip[]? rimarChegandoCaverna;
    public AudioClip[]? rimarTempestadeDeAreia;
    public AudioClip[]? rimarChegandoNasRuinas;
    public AudioClip[]? rimarDragao;
    public AudioClip[]? zoarTroll;
    public AudioClip[]? rimarTubarao;
    public AudioClip[]? rimarSpeeder;
    public AudioClip[]? rimarVassoura;
    public AudioClip[]? rimarUnicornio;
    public AudioClip[]? rimarMula;
    public AudioClip[]? rimarCarrinho;
    public AudioClip[]? rimarMech;
    public AudioClip[]? rimarSubmarino;
    public AudioClip[]? rimarCaldeirao;
    public AudioClip[]? rimarAbobora;
    public AudioClip[]? rimarJetpack;
    public AudioClip[]? rimarJumento;

    private AudioSource? fonte;

    /// <summary>The voice, or null when the scene has none or it is gone.</summary>
    public static FalasTobrevalde? GetInstance() => falasTobrevalde.Exists() ? falasTobrevalde : null;

    /// <summary>
    /// False also when there is no voice or it has no audio source, since the pattern fails on
    /// null.
    /// </summary>
    public static bool Falando() => GetInstance()?.Fonte is { IsPlaying: true };

    /// <summary>
    /// Looked up on first use and then kept; while none is found, each access searches again.
    /// </summary>
    private AudioSource? Fonte => fonte ??= Owner.Get<AudioSource>();

    /// <summary>
    /// The last voice created takes over as the instance.
    /// </summary>
    protected override void OnCreate() => falasTobrevalde = this;

    /// <summary>
    /// Leaves the source's volume as it is, unlike the category path, which sets it on each line.
    /// </summary>
    public virtual void FalarImediatamenteSomEspecifico(AudioClip? clip) => ExecutarSomEspecifico(clip);

    public virtual void FalarImediatamente(TipoDeFalaTobrevalde tipo) => ExecutarSom(tipo, 1);

    public virtual void Falar(TipoDeFalaTobrevalde tipo) => Falar(tipo, 1);

    public virtual void Falar(TipoDeFalaTobrevalde tipo, float volume)
    {
        // A missing source does not match this pattern; the call goes on to ExecutarSom, which
        // returns on it.
        if (Fonte is { IsPlaying: true }) return;

        ExecutarSom(tipo, volume);
    }

    public virtual void ExecutarSomEspecifico(AudioClip? clip)
    {
        if (Fonte is null) return;

        Fonte.Stop();
        Fonte.Play(clip);
    }

    /// <summary>Cuts whatever is playing, also when the category has no clip: that plays silence.</summary>
    public virtual void ExecutarSom(TipoDeFalaTobrevalde tipo, float volume)
    {
        if (Fonte is null) return;

        Fonte.Stop();
        // Set on each line because the source keeps its volume: after a line at 0.5, the next one
        // at 1 would otherwise still play at 0.5.
        Fonte.Volume = volume;
        Fonte.Play(SorteiaFala(Clipes(tipo)));
    }

    /// <summary>
    /// Null and empty pools both give null, so Rng.Pick only ever gets an array with something in
    /// it.
    /// </summary>
    public static AudioClip? SorteiaFala(AudioClip[]? clipes) => clipes is { Length: > 0 } ? Rng.Pick(clipes) : null;

    /// <summary>
    /// A new category needs an arm here as well as a field; without one it falls to null, and
    /// ExecutarSom cuts the current line and plays nothing.
    /// </summary>
    private AudioClip[]? Clipes(TipoDeFalaTobrevalde tipo) => tipo switch
    {
        TipoDeFalaTobrevalde.PASSAR_PERTO_OBSTACULO => passouPerto,
        TipoDeFalaTobrevalde.MORRER => morrer,
        TipoDeFalaTobrevalde.MORRENDO => morrendo,
        TipoDeFalaTobrevalde.RIMAR => rimas,
        TipoDeFalaTobrevalde.RIMAR_CAMELO => rimasCamelo,
        TipoDeFalaTobrevalde.PULAR => pular,
        TipoDeFalaTobrevalde.PEGANDO_MOEDAS => pegandoMoedas,
        TipoDeFalaTobrevalde.BATER => bater,
        TipoDeFalaTobrevalde.REVIVER => reviver,
        TipoDeFalaTobrevalde.RIMAR_TAPETE => rimarTapete,
        TipoDeFalaTobrevalde.RIMAR_DOVENAS => rimarDovenas,
        TipoDeFalaTobrevalde.RIMAR_ESMERALDAS => rimarEsmeraldas,
        TipoDeFalaTobrevalde.RIMAR_KIBE_TUNADO => rimarKibeTunado,
        TipoDeFalaTobrevalde.RIMAR_CAMELO_BLINDADO => rimarCameloBlindado,
        TipoDeFalaTobrevalde.RIMAR_SKATE_VOADOR => rimarSkateVoador,
        TipoDeFalaTobrevalde.RIMAR_NAVE_BRISOCA => rimarNaveBrisoca,
        TipoDeFalaTobrevalde.RIMAR_CHEGANDO_DESERTO => rimarChegandoDeserto,
        TipoDeFalaTobrevalde.RESPONDER_HATER => respostasHater,
        TipoDeFalaTobrevalde.RIMAR_CHEGANDO_CAVERNA => rimarChegandoCaverna,
        TipoDeFalaTobrevalde.RIMAR_TEMPESTADE_DE_AREIA => rimarTempestadeDeAreia,
        TipoDeFalaTobrevalde.RIMAR_CHEGANDO_RUINAS => rimarChegandoNasRuinas,
        TipoDeFalaTobrevalde.RIMAR_DRAGAO => rimarDragao,
        TipoDeFalaTobrevalde.ZOAR_TROLL => zoarTroll,
        TipoDeFalaTobrevalde.RIMAR_TUBARAO => rimarTubarao,
        TipoDeFalaTobrevalde.RIMAR_SPEEDER => rimarSpeeder,
        TipoDeFalaTobrevalde.RIMAR_VASSOURA => rimarVassoura,
        TipoDeFalaTobrevalde.RIMAR_UNICORNIO => rimarUnicornio,
        TipoDeFalaTobrevalde.RIMAR_MULA => rimarMula,
        TipoDeFalaTobrevalde.RIMAR_CARRINHO => rimarCarrinho,
        TipoDeFalaTobrevalde.RIMAR_MECH => rimarMech,
        TipoDeFalaTobrevalde.RIMAR_SUBMARINO => rimarSubmarino,
        TipoDeFalaTobrevalde.RIMAR_CALDEIRAO => rimarCaldeirao,
        TipoDeFalaTobrevalde.RIMAR_ABOBORA => rimarAbobora,
        TipoDeFalaTobrevalde.RIMAR_JETPACK => rimarJetpack,
        TipoDeFalaTobrevalde.RIMAR_JUMENTO => rimarJumento,
        _ => null,
    };
}

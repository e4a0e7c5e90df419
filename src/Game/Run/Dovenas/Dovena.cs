/*
 * Runs one rescue or one miss per activation, so the object can be switched off and on again as a
 * pooled item. OnCreate records the starting poses once, OnEnable clears the flags and picks a
 * look and voice, and OnFrame measures the distance to the hero along X to trigger the cry for
 * help or the complaint. Ativar and FicouParaTras are the two endings, and both switch the object
 * off. OnDisable then puts the cage back for the next activation.
 */
namespace Zorvalind.Game;

/// <summary>
/// A caged Dovena on the track. She calls for help as the hero draws near; touched, she is freed and runs back along
/// the track; passed by, she complains and vanishes. Rescues in a row make a streak.
/// </summary>
public class Dovena : Component
{
    public const string Correndo = "correndo";

    /// <summary>
    /// Static, so the whole set of Dovenas shares one count: each rescue adds one, and one left
    /// behind or the creation of another copy sets it to zero.
    /// </summary>
    private static int dovenasSeguidas;

    private const float FugaPorSegundo = -3;
    private const float DistanciaDoSocorro = 30;
    private const float FolgaParaTras = 1;
    private const float PitchMinimo = 1.05f;
    private const float PitchMaximo = 1.12f;
    private const float VolumeDaQueixa = 0.3f;
    private const float EsperaDaRima = 1;
    private const float EsperaDaFuga = 2;
    private const int ChanceDaRima = 5;

    public SceneObject? gaiola;
    public SceneObject? dovena;
    public MeshRenderer? dovenaMesh;
    public AudioClip[] dovenaAgradecendo = [];
    public AudioClip[] dovenaFicouParaTras = [];
    public AudioClip[] dovenaPedindoSocorro = [];

    private bool ativado;
    private bool ficouParaTras;
    private bool pediuSocorro;
    private SceneObject? tobrevalde;
    private Collider? col;
    private Quaternion gaiolaRotInicial;
    private Vector3 gaiolaPosInicial;
    private Quaternion rotacaoInicial;
    private Vector2[] textureOffset = [];

    public static int GetDovenasSeguidas() => dovenasSeguidas;

    public bool Ativado => ativado;
    public bool FicouAtras => ficouParaTras;

    private AudioSource? Som => Owner.Get<AudioSource>();

    protected override void OnCreate()
    {
        col = Owner.Get<Collider>();
        // Local pose, taken before any rescue moves the cage, so that OnDisable can restore it
        // relative to its parent.
        if (gaiola is not null) (gaiolaRotInicial, gaiolaPosInicial) = (gaiola.LocalRotation, gaiola.LocalPosition);
        rotacaoInicial = Owner.Rotation;
        dovenasSeguidas = 0;
        // The four corners of a 2 x 2 atlas; OnEnable picks one as her look.
        textureOffset = [new(0, 0), new(0.5f, 0), new(0.5f, 0.5f), new(0, 0.5f)];
    }

    protected override void OnEnable()
    {
        (ativado, ficouParaTras, pediuSocorro) = (false, false, false);
        if (col is not null) col.Enabled = true;
        Owner.Rotation = rotacaoInicial;
        // Clears motion left from an earlier rescue, when the cage was thrown by force and torque;
        // otherwise it would drift off as soon as she reappears.
        if (gaiola?.Get<RigidBody>() is { } corpo && (corpo.Velocity != default || corpo.AngularVelocity != default))
            (corpo.Velocity, corpo.AngularVelocity) = (default, default);
        if (dovenaMesh is not null) dovenaMesh.OwnMaterial.TextureOffset = Rng.Pick(textureOffset);
        if (Som is { } som) som.Pitch = Rng.Range(PitchMinimo, PitchMaximo);
        tobrevalde = Scene.FindComponent<PlayerStatus>() is { } status ? status.Owner : null;
    }

    protected override void OnDisable()
    {
        if (gaiola is null) return;

        // Gravity goes off again so that the restored cage stays in place until the next rescue
        // turns it on.
        if (gaiola.Get<RigidBody>() is { } corpo) corpo.UseGravity = false;
        gaiola.LocalRotation = gaiolaRotInicial;
        gaiola.LocalPosition = gaiolaPosInicial;
    }

    /// <summary>The rescue: the cage flies off, she thanks him, turns and runs back, and is gone three seconds later.</summary>
    public IEnumerator<Wait> Ativar()
    {
        ativado = true;
        dovenasSeguidas++;
        // With the collider off, the hero cannot touch her a second time while she runs.
        if (col is not null) col.Enabled = false;
        Tocar(dovenaAgradecendo);

        if (gaiola?.Get<RigidBody>() is { } corpo)
        {
            corpo.UseGravity = true;
            corpo.AddForce(Vector3.UnitY * Rng.Range(500, 800));
            corpo.AddTorque(-Vector3.UnitX * Rng.Range(100, 500));
        }
        // This quarter turn lasts until OnEnable restores rotacaoInicial.
        Owner.Rotate(Vector3.UnitY, 90);
        if (dovena?.Get<ClipPlayer>() is { } clipes && clipes.Clips.Any(static c => c.Name == Correndo)) clipes.CrossFade(Correndo);

        yield return Wait.Seconds(EsperaDaRima);
        // Range leaves out its upper bound, so the draw is 0 to 4 and the rhyme comes about one
        // time in five.
        if (Rng.Range(0, ChanceDaRima) == 1) FalasTobrevalde.GetInstance()?.Falar(TipoDeFalaTobrevalde.RIMAR_DOVENAS);
        yield return Wait.Seconds(EsperaDaFuga);
        Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (ativado)
        {
            // She moves 3 units a second towards lower X, about 9 units over the 3 seconds of
            // Ativar. Returning here also keeps a rescued Dovena from complaining once the hero is
            // ahead.
            Owner.X += FugaPorSegundo * Time.Delta;
            return;
        }
        if (tobrevalde is null) return;

        // FicouParaTras sets its flag before its first wait, so the routine starts once. With the
        // hero at X 100, she counts as passed below 99 and calls for help below 130.
        if (Owner.X < tobrevalde.X - FolgaParaTras && !ficouParaTras) StartRoutine(FicouParaTras());
        if (!pediuSocorro && Owner.X < tobrevalde.X + DistanciaDoSocorro) PedirSocorro();
    }

    public void PedirSocorro()
    {
        pediuSocorro = true;
        Tocar(dovenaPedindoSocorro);
    }

    /// <summary>Passed by: the streak is broken, she complains, and goes once her line has played.</summary>
    public IEnumerator<Wait> FicouParaTras()
    {
        ficouParaTras = true;
        dovenasSeguidas = 0;
        var som = Som;
        if (som is not null && !som.IsPlaying && dovenaFicouParaTras.Length > 0)
        {
            som.Clip = Rng.Pick(dovenaFicouParaTras);
            som.Volume = VolumeDaQueixa;
            som.Play();
        }
        if (col is not null) col.Enabled = false;
        // If the source was already busy, no complaint starts and the wait is the length of the
        // clip set on it; with no source or clip the wait is zero.
        yield return Wait.Seconds(som?.Clip?.Length ?? 0);
        Owner.SetActive(false);
    }

    // An empty list is a fault of the content; she then simply says nothing.
    private void Tocar(AudioClip[] clipes)
    {
        if (Som is { } som && clipes.Length > 0) som.Play(Rng.Pick(clipes));
    }
}

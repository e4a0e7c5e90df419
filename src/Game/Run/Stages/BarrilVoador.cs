namespace Zorvalind.Game;

/// <summary>
/// A flying barrel: it waits ahead until the hero is near, then flies back at him along its own left. One laid on the
/// track raises its warning sign at the edge of the view, at its own height, once each time it is laid, while it is
/// still too far to be seen; the truck's own barrel comes without one.
/// </summary>
public class BarrilVoador : Component
{
    // It starts to fly when the hero is this near; the sign shows while it is between the two outer distances.
    private const float AlcanceDeEspera = 15, AvisoPerto = 20, AvisoLonge = 40;
    private const float LugarDoAviso = 14;

    public SceneObject? aviso;
    public AudioSource? somDoAlerta;
    public bool mostrandoAviso;
    public SceneObject? jogador;
    public bool avisou;
    public bool semAviso;

    // Shown while its barrel is itself being switched on, the sign is not live yet and its sound waits a frame.
    private bool alertaPendente;

    /// <summary>How fast it flies, in units a second.</summary>
    public float velocidade = 10;

    public void SetSemAviso(bool valor) => semAviso = valor;

    protected override void OnCreate()
    {
        if (PlayerStatus.GetInstance() is { } status) jogador = status.Owner;
        if (aviso is null) return;

        somDoAlerta = aviso.Get<AudioSource>();
        aviso.SetActive(false);
    }

    protected override void OnEnable()
    {
        avisou = false;
        if (jogador.Exists() && NaFaixaDoAviso(Vector3.Distance(Owner.Position, jogador.Position))) AtivarAviso();
    }

    protected override void OnFrame()
    {
        if (alertaPendente)
        {
            alertaPendente = false;
            somDoAlerta?.Play();
        }
        if (!jogador.Exists()) return;

        float distancia = Vector3.Distance(Owner.Position, jogador.Position);
        bool aFrente = Owner.X > jogador.X;
        if (!aFrente || distancia < AlcanceDeEspera) Owner.Position -= Owner.Right * (velocidade * Time.Delta);

        if (mostrandoAviso && aviso is not null)
        {
            aviso.X = jogador.X + LugarDoAviso;
            if (aFrente && distancia < AvisoPerto) DesativarAviso();
        }
        if (aviso is not null && !avisou && NaFaixaDoAviso(distancia)) AtivarAviso();
    }

    private static bool NaFaixaDoAviso(float distancia) => distancia > AvisoPerto && distancia < AvisoLonge;

    public void AtivarAviso()
    {
        if (semAviso || aviso is null) return;

        mostrandoAviso = avisou = true;
        aviso.Y = Owner.Y;
        // At the edge of the view at once, not for a frame where the barrel itself waits.
        if (jogador.Exists()) aviso.X = jogador.X + LugarDoAviso;
        aviso.SetActive(true);
        somDoAlerta?.Play();
        alertaPendente = somDoAlerta is { IsPlaying: false };
    }

    public void DesativarAviso()
    {
        mostrandoAviso = alertaPendente = false;
        aviso?.SetActive(false);
    }
}

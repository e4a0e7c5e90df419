namespace Zorvalind.Game;

/// <summary>
/// The minigun's barrels: they wind up while the magazine holds rounds and wind down, smoking, once it is empty. The
/// whirr follows the spin.
/// </summary>
public class Minigun : Component
{
    public const string Clipe = "minigun";

    // Full spin is reached in about 0.9 s from the first tenth, and lost in about 4 s.
    private const float VelocidadeInicial = 0.1f;
    private const float Desaceleracao = 0.25f;
    private const float VolumePorVelocidade = 0.3f, TomPorVelocidade = 1.5f;

    /// <summary>The barrels, which carry the spinning clip.</summary>
    public SceneObject? canos;
    public ParticleEmitter? fumaca;

    private ArmaCamelo? armaCamelo;
    private bool parando;

    private ClipPlayer? Clipes => canos?.Get<ClipPlayer>();

    // The whirr rides on the barrels, so that a shot's own report on the weapon does not cut it short.
    private AudioSource? Som => canos?.Get<AudioSource>() ?? Owner.Get<AudioSource>();

    private float Velocidade
    {
        get => Clipes is { } c ? c[Clipe].Speed : 0;
        set
        {
            if (Clipes is { } c) c[Clipe].Speed = value;
        }
    }

    private bool Girando => Clipes is { } c && c.Clips.Any(static k => k.Name == Clipe) && c.IsPlaying(Clipe);

    protected override void OnStart()
    {
        armaCamelo = Owner.Get<ArmaCamelo>();
        fumaca?.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (armaCamelo is null || !armaCamelo.EstaAtiva()) return;

        if (armaCamelo.GetNumTiros() > 0 && !Girando) StartRoutine(Girar());
        else if (armaCamelo.GetNumTiros() <= 0 && !parando && Girando) StartRoutine(PararDeGirar());

        if (Som is { IsPlaying: true } som)
        {
            som.Volume = Velocidade * VolumePorVelocidade;
            som.Pitch = Velocidade * TomPorVelocidade;
        }
    }

    public virtual IEnumerator<Wait> Girar()
    {
        if (Clipes is not { } clipes || !clipes.Clips.Any(static k => k.Name == Clipe)) yield break;

        if (Som is { } som)
        {
            som.Volume = 0;
            som.Play();
        }
        clipes.Play(Clipe);
        Velocidade = VelocidadeInicial;
        while (Velocidade < 1)
        {
            Velocidade += Time.Delta;
            yield return Wait.Frame;
        }
    }

    public virtual IEnumerator<Wait> PararDeGirar()
    {
        parando = true;
        fumaca?.Owner.SetActive(true);
        while (Velocidade > 0)
        {
            Velocidade -= Desaceleracao * Time.Delta;
            yield return Wait.Frame;
        }
        fumaca?.Owner.SetActive(false);
        if (Som is { } som)
        {
            som.Volume = 0;
            som.Stop();
        }
        Clipes?.Stop();
        parando = false;
    }
}

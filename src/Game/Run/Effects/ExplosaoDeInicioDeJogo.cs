namespace Zorvalind.Game;

/// <summary>The burst of dust as the hero bursts out at the start of a run; once per object life.</summary>
public class ExplosaoDeInicioDeJogo : Component
{
    public ParticleEmitter? particulas;
    public AudioSource? audioSourc;
    public SceneObject? sprayDePoeira;

    private bool iniciou;

    public bool Iniciou => iniciou;

    protected override void OnTriggerEnter(Collider other)
    {
        if (iniciou || other.Owner.Tag != ItemColetavel.TagJogador) return;

        iniciou = true;
        AtivarParticulas();
    }

    public void AtivarParticulas()
    {
        particulas?.Play();
        sprayDePoeira?.SetActive(true);
        audioSourc?.Play();
    }
}

namespace Zorvalind.Game;

/// <summary>
/// What the dragon's model knows of itself: where its fireballs leave its mouth, the neck that its attack moves, its
/// fireball and its sounds, and its own ending, when it is left behind and flies off once its rider has lost it.
/// </summary>
public class DragaoHelper : Component
{
    private const float DuracaoDoFim = 1;

    public SceneObject? spawnpointDaBolaDeFogo;
    public ClipPlayer? animacao;
    public SceneObject? pescoco;
    public SceneObject? bolaDeFogo;
    public AudioClip[] somFolaDeFogo = [];
    public AudioClip? somSemHp;
    public AudioSource? bocaAudioC;

    private bool terminou;

    /// <summary>Lets go of the player and starts the ending; only the first call counts.</summary>
    public virtual void Terminar()
    {
        if (terminou) return;

        terminou = true;
        Owner.SetParent(null);
        StartRoutine(Finalizar());
    }

    public virtual void EmitirSomDeLancarBolaDeFogo()
    {
        if (somFolaDeFogo.Length == 0 || bocaAudioC is null) return;

        bocaAudioC.Clip = Rng.Pick(somFolaDeFogo);
        bocaAudioC.Play();
    }

    /// <summary>It pulls up with a last cry while the player runs on, and is gone a second later.</summary>
    public virtual IEnumerator<Wait> Finalizar()
    {
        animacao?.CrossFade("parando");
        if (Owner.Get<AudioSource>() is { } audioC)
        {
            audioC.Stop();
            audioC.Clip = somSemHp;
            audioC.Loop = false;
            audioC.Play();
        }
        yield return Wait.Seconds(DuracaoDoFim);
        Owner.Destroy();
    }
}

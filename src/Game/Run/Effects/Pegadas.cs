namespace Zorvalind.Game;

/// <summary>Footstep sounds that a model's clips ask for on the frames where a foot lands.</summary>
public class Pegadas : Component
{
    public AudioSource? audioS;
    public AudioClip[] pegadas = [];
    public float pitch = 1;
    public float volume = 1;

    protected override void OnStart()
    {
        if (audioS is null) return;

        audioS.Volume = volume;
        audioS.Pitch = pitch;
    }

    public void EmitirSom()
    {
        if (audioS is null || pegadas.Length == 0) return;

        audioS.Play(pegadas[Rng.Range(0, pegadas.Length)]);
    }
}

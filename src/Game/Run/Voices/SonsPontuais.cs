namespace Zorvalind.Game;

/// <summary>A handful of clips for one-shot sounds of an object; a vehicle's model lends one to the hero as he mounts.</summary>
public class SonsPontuais : Component
{
    public TocarSomAoCriar tocarQuandoCriar = TocarSomAoCriar.NAO_TOCAR;
    public AudioClip[] audioClips = [];

    protected override void OnStart()
    {
        switch (tocarQuandoCriar)
        {
            case TocarSomAoCriar.NORMAL: TocarSom(); break;
            case TocarSomAoCriar.AT_POINT: TocarSomAtPoint(); break;
        }
    }

    public virtual void TocarSomAtPoint()
    {
        if (SorteiaSom() is { } clip) Audio.PlayOneShot(clip, 1);
    }

    public virtual void TocarSom()
    {
        if (Owner.Get<AudioSource>() is { } fonte && SorteiaSom() is { } clip) fonte.Play(clip);
    }

    public virtual AudioClip? SorteiaSom() => audioClips is { Length: > 0 } ? Rng.Pick(audioClips) : null;
}

namespace Zorvalind.Engine;

/// <summary>Plays one clip at a time. All sound is heard the same wherever its object is.</summary>
public sealed class AudioSource : Component
{
    private Playback? playback;

    /// <summary>What <see cref="Play()"/> plays next.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>Plays whenever the source becomes active.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IgnoreListenerPause { get; set; }

    /// <summary>Follows the engine's clock and not the speaker, so it is the same without a sound card.</summary>
    public bool IsPlaying => playback is { IsOver: false };

    /// <summary>Starts the clip from its beginning. Without a clip, or on an inactive object, it only stops.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Enabled && Owner.IsActive) playback = Audio.Start(Clip, this, Volume);
    }

    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop()
    {
        if (playback is not null) playback.IsOver = true;
        playback = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying) Play();
    }

    protected override void OnDisable() => Stop();
}

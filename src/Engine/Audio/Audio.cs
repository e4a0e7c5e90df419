namespace Zorvalind.Engine;

/// <summary>The listener, and the sounds that belong to no source.</summary>
public static class Audio
{
    private static readonly List<Playback> Playing = [];

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Holds every sound where it is, but for sources that ignore it.</summary>
    public static bool Paused { get; set; }

    /// <summary>Set by whoever has a speaker. Without one no sound is rendered.</summary>
    public static Mixer? Mixer { get; set; }

    /// <summary>Raised whenever a clip starts, for tools and tests.</summary>
    public static event Action<AudioClip>? Started;

    public static void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null) Start(clip, null, volume);
    }

    internal static Playback Start(AudioClip clip, AudioSource? source, float volume)
    {
        var playback = new Playback(clip, source, volume);
        Playing.Add(playback);
        if (Mixer is not null) clip.Hear();
        Started?.Invoke(clip);
        return playback;
    }

    internal static void Reset()
    {
        Playing.Clear();
        (Volume, Paused, Mixer, Started) = (1, false, null, null);
    }

    // Sound runs in real time, whatever the time scale.
    internal static void Advance()
    {
        foreach (var playback in Playing) playback.Advance();
    }

    internal static void Publish()
    {
        Playing.RemoveAll(static playback => playback.IsOver);
        Mixer?.Follow(Playing, Volume);
    }
}

/// <summary>One playing of a clip, as the game's clock has it.</summary>
internal sealed class Playback(AudioClip clip, AudioSource? source, float volume)
{
    // Sixty ticks must add up to a second in spite of rounding, or a sound would end a tick late.
    private const double Tolerance = 1e-5;

    private double position;

    public AudioClip Clip => clip;
    public float Volume => source?.Volume ?? volume;
    public float Pitch => MathF.Max(source?.Pitch ?? 1, 0);
    public bool Loop => source?.Loop ?? false;
    public bool IsHeld => Audio.Paused && source is not { IgnoreListenerPause: true };
    public bool IsOver { get; set; }

    /// <summary>It came to its end rather than being stopped, so the speaker, which lags a little, may finish it.</summary>
    public bool RanOut { get; private set; }

    public Voice? Voice { get; set; }

    public void Advance()
    {
        if (IsHeld || IsOver) return;

        position += (double)Time.Step * Pitch;
        if (!Loop && position >= clip.Length - Tolerance) IsOver = RanOut = true;
    }
}

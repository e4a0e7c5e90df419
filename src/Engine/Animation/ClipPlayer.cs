namespace Zorvalind.Engine;

/// <summary>Plays, fades and blends named clips on the objects below it.</summary>
public sealed class ClipPlayer : Component
{
    public const float DefaultFade = 0.2f;

    private Skeleton? skeleton;
    private ClipState[]? states;
    private (string Name, float Fade)? queued;

    /// <summary>The first is the default clip.</summary>
    public IReadOnlyList<AnimationClip> Clips { get; set; } = [];

    /// <summary>Plays the default clip whenever the object becomes active with nothing playing.</summary>
    public bool PlayOnEnable { get; set; }

    public AnimationClip DefaultClip => Clips[0];
    public bool IsPlayingAny => Array.Exists(States, static state => state.IsPlaying);

    private ClipState[] States => states ?? Bind();

    public ClipState this[string name]
    {
        get
        {
            foreach (var state in States)
            {
                if (state.Clip.Name == name) return state;
            }
            throw new KeyNotFoundException($"'{Owner.Path}' has no clip '{name}'.");
        }
    }

    public bool IsPlaying(string name) => this[name].IsPlaying;

    public void Play() => Play(DefaultClip.Name);

    /// <summary>Switches to a clip at once. One that is already playing goes on from where it is.</summary>
    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Fades a clip in and all others out.</summary>
    public void CrossFade(string name, float seconds = DefaultFade)
    {
        var chosen = this[name];
        queued = null;
        if (!IsPlayingAny) seconds = 0;
        foreach (var state in States) state.FadeTo(state == chosen ? 1 : 0, seconds);
    }

    /// <summary>Cross-fades to a clip as those now playing come to their end; looping ones are not waited for.</summary>
    public void Queue(string name, float seconds = DefaultFade) => queued = (this[name].Clip.Name, seconds);

    /// <summary>Moves one clip's weight, leaving the others as they are.</summary>
    public void Blend(string name, float weight, float seconds = DefaultFade) => this[name].FadeTo(weight, seconds);

    /// <summary>Stops and rewinds every clip. The bones stay as they are.</summary>
    public void Stop()
    {
        queued = null;
        foreach (var state in States) state.Stop();
    }

    /// <summary>Stops everything and poses the bones as a clip has them at some second. Works on a template too.</summary>
    public void Sample(string name, float seconds = 0)
    {
        Play(name);
        this[name].Time = seconds;
        Pose();
        Stop();
    }

    // The bones are found before anything foreign, such as a rider, is hung among them.
    protected override void OnCreate() => _ = States;

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlayingAny) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (queued is var (name, fade) && IsEndingWithin(fade)) CrossFade(name, fade);
        if (!IsPlayingAny) return;

        foreach (var state in States) state.Advance(Time.Delta, Owner);
        Pose();
        foreach (var state in States)
        {
            if (state.Clip.End == ClipEnd.Stop && state.IsAtEnd) state.Stop();
        }
    }

    private bool IsEndingWithin(float seconds)
    {
        foreach (var state in States)
        {
            if (!state.IsLeaving && state.Clip.End != ClipEnd.Loop && state.SecondsLeft > seconds) return false;
        }
        return true;
    }

    private ClipState[] Bind()
    {
        skeleton = new Skeleton(Owner, Clips);
        return states = [.. Clips.Select(clip => new ClipState(clip, skeleton))];
    }

    private void Pose()
    {
        for (int bone = 0; bone < skeleton!.Bones.Length; bone++)
        {
            if (Skeleton.Mix(States, bone, out var pose)) skeleton.Pose(bone, pose);
        }
    }
}

/*
 * Keeps one clip's time, weight and fade for the player or machine that made it. FadeTo sets the
 * goal; Advance then moves the time, raises events and steps the weight; Skeleton.Mix reads Drives
 * and Sample to build the pose. Bone arguments are indices into the shared skeleton, so tracks and
 * limit run parallel to its Bones.
 */
namespace Zorvalind.Engine;

/// <summary>A clip as one player is playing it.</summary>
public sealed class ClipState
{
    private readonly Skeleton skeleton;
    private readonly Track?[] tracks;
    private bool[]? limit;
    private float targetWeight, fadeRate;

    internal ClipState(AnimationClip clip, Skeleton skeleton)
    {
        (Clip, this.skeleton) = (clip, skeleton);
        tracks = skeleton.Arrange(clip);
    }

    public AnimationClip Clip { get; }
    public float Length => Clip.Length;
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    /// <summary>Its share of the pose, relative to the other clips that move the same bone.</summary>
    public float Weight { get; private set; }

    /// <summary>True also while it fades out.</summary>
    public bool IsPlaying { get; private set; }

    internal bool IsLeaving => !IsPlaying || targetWeight == 0;
    internal bool IsAtEnd => Clip.End != ClipEnd.Loop && Time >= Length;
    internal float SecondsLeft => Clip.End == ClipEnd.Loop || Speed <= 0 ? float.PositiveInfinity : (Length - Time) / Speed;

    /// <summary>From now on the clip moves only the bones named by such calls.</summary>
    public void LimitTo(SceneObject bone, bool withDescendants = true)
    {
        limit ??= new bool[tracks.Length];
        for (int i = 0; i < limit.Length; i++) limit[i] |= withDescendants ? skeleton.Bones[i].IsWithin(bone) : skeleton.Bones[i] == bone;
    }

    public void RemoveLimits() => limit = null;

    internal bool Drives(int bone) => IsPlaying && Weight > 0 && (limit is null || limit[bone]);

    internal bool HasTrack(int bone) => tracks[bone] is not null;

    internal BonePose Sample(int bone) =>
        tracks[bone]?.Sample(Clip.End == ClipEnd.Loop ? Time / Length % 1 : Math.Clamp(Time / Length, 0, 1)) ?? BonePose.Rest;

    internal void FadeTo(float weight, float seconds)
    {
        // A clip that is fading out starts over when it is wanted again, while a looping one goes
        // on from its current phase.
        if (weight > 0 && IsLeaving && Clip.End != ClipEnd.Loop) Time = 0;
        IsPlaying |= weight > 0;
        targetWeight = weight;
        // From 0.25 to 1 in 0.5 s gives 1.5 a second. The rate has no sign, as Advance clamps its
        // step both ways.
        fadeRate = seconds > 0 ? MathF.Abs(weight - Weight) / seconds : 0;
        if (seconds <= 0) Weight = weight;
        if (weight == 0 && Weight == 0) Stop();
    }

    internal void Stop() => (IsPlaying, Time, Weight, targetWeight) = (false, 0, 0, 0);

    internal void Advance(float seconds, SceneObject player)
    {
        if (!IsPlaying) return;

        float before = Time / Length;
        Time = MathF.Max(Time + seconds * Speed, 0);
        // IsLeaving is asked again before each event, since a handler may stop or fade this very
        // clip.
        for (int i = 0; i < Clip.Events.Count && !IsLeaving; i++)
        {
            float phase = Clip.Events[i].Phase;
            // A loop going from phase 0.9 to 1.1 has passed an event at 0.05, which is therefore
            // compared as 1.05.
            if (phase < before && Clip.End == ClipEnd.Loop) phase++;
            if (phase >= before && phase < Time / Length) Clip.Events[i].Raise(player);
        }
        // Wrapped only after the events, which are compared with the time as it ran past the end.
        if (Clip.End == ClipEnd.Loop) Time %= Length;

        Weight += Math.Clamp(targetWeight - Weight, -fadeRate * seconds, fadeRate * seconds);
        if (Weight < 1e-4f && targetWeight == 0) Stop();
    }
}

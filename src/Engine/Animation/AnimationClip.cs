namespace Zorvalind.Engine;

/// <summary>What a clip does at its end.</summary>
public enum ClipEnd
{
    /// <summary>It stops playing and leaves its last pose behind.</summary>
    Stop,
    Loop,

    /// <summary>It goes on playing its last pose.</summary>
    Hold,
}

/// <summary>How far a bone is from its rest pose: moved, turned and scaled.</summary>
public readonly record struct BonePose(Vector3 Offset, Quaternion Turn, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Blend(in BonePose a, in BonePose b, float share) =>
        new(Vector3.Lerp(a.Offset, b.Offset, share), Quaternion.Lerp(a.Turn, b.Turn, share), Vector3.Lerp(a.Scale, b.Scale, share));
}

/// <summary>One bone's motion over a clip's phase, 0 to 1. The bone is found by name below the player; "" is the player's own object.</summary>
public sealed record Track(string Bone, Func<float, BonePose> Sample);

/// <summary>Something that happens when a clip passes a phase. It is given the player's object.</summary>
public sealed record ClipEvent(float Phase, Action<SceneObject> Raise);

/// <summary>A named motion of some bones. Bones that it has no track for rest while it plays.</summary>
public sealed record AnimationClip(string Name, float Length, ClipEnd End, IReadOnlyList<Track> Tracks)
{
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];
}

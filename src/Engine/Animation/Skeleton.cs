/*
 * Finds the objects that a set of clips names and captures their local poses as rest when it is
 * built. The arrays names, Bones and rest share one index, which Arrange carries over to each
 * clip's tracks. Mix blends the states that drive a bone, and Pose applies the result to the
 * captured rest, so poses do not pile up from tick to tick.
 */
namespace Zorvalind.Engine;

/// <summary>The bones that a set of clips moves, with the pose that they rest in.</summary>
internal sealed class Skeleton
{
    private readonly string[] names;
    private readonly BonePose[] rest;

    public Skeleton(SceneObject root, IEnumerable<AnimationClip> clips)
    {
        names = [.. clips.SelectMany(clip => clip.Tracks).Select(track => track.Bone).Distinct()];
        Bones = [.. names.Select(name => name == "" ? root
            : root.Descendant(name) ?? throw new InvalidOperationException($"A clip moves '{name}', which is not below '{root.Path}'."))];
        rest = [.. Bones.Select(bone => new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale))];
    }

    public SceneObject[] Bones { get; }

    public Track?[] Arrange(AnimationClip clip) => [.. names.Select(name => clip.Tracks.FirstOrDefault(track => track.Bone == name))];

    public void Pose(int bone, in BonePose pose) =>
        Bones[bone].SetLocalPose(rest[bone].Offset + pose.Offset, rest[bone].Turn * pose.Turn, rest[bone].Scale * pose.Scale);

    /// <summary>The weighted mean of the clips that drive a bone; false when none does.</summary>
    public static bool Mix(ClipState[] states, int bone, out BonePose pose)
    {
        pose = BonePose.Rest;
        float total = 0;
        foreach (var state in states)
        {
            if (!state.Drives(bone)) continue;

            total += state.Weight;
            // The first driver replaces the rest pose. Weights 1, 1 and 2 then blend by 1/2 and
            // 2/4, leaving shares of 1/4, 1/4 and 1/2.
            pose = total == state.Weight ? state.Sample(bone) : BonePose.Blend(pose, state.Sample(bone), state.Weight / total);
        }
        return total > 0;
    }
}

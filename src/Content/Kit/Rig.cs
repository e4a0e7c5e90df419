namespace Zorvalind.Content;

/// <summary>
/// A bone: its name, its parent's name (null for one on the model's root), where it stands in the model at rest, and
/// how it is turned there (identity when not given), which decides the axes that its clips and the things hung on it use.
/// </summary>
public readonly record struct BoneSpec(string Name, string? Parent, Vector3 Rest, Quaternion? Turn = null)
{
    public Quaternion RestTurn => Turn ?? Quaternion.Identity;

    /// <summary>From the bone's own space into the model's, at rest.</summary>
    public Matrix4x4 RestMatrix => Rotations.Compose(Rest, RestTurn, Vector3.One);
}

/// <summary>
/// Makes a skeleton of scene objects under a model's root, and the skinned renderer that its mesh is drawn with.
/// Things hang on the bones by path, and clips move them by name.
/// </summary>
public sealed class Rig
{
    private readonly Dictionary<string, int> indexOf = [];

    public Rig(IReadOnlyList<BoneSpec> bones)
    {
        Specs = bones;
        for (int i = 0; i < bones.Count; i++) indexOf[bones[i].Name] = i;
    }

    public IReadOnlyList<BoneSpec> Specs { get; }

    public int this[string bone] => indexOf[bone];

    public Vector3 Rest(string bone) => Specs[indexOf[bone]].Rest;

    /// <summary>From the model's space into a bone's own at rest: what a thing modelled on the body needs to hang on that bone.</summary>
    public Matrix4x4 IntoBone(string bone) => Matrix4x4.Invert(Specs[indexOf[bone]].RestMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Hangs the bones under a root, at rest, and returns them in order.</summary>
    public SceneObject[] Attach(SceneObject root)
    {
        var made = new SceneObject[Specs.Count];
        for (int i = 0; i < Specs.Count; i++)
        {
            var spec = Specs[i];
            var parent = spec.Parent is null ? null : made[indexOf[spec.Parent]];
            var (parentRest, parentTurn) = spec.Parent is null ? (Vector3.Zero, Quaternion.Identity) : (Specs[indexOf[spec.Parent]].Rest, Specs[indexOf[spec.Parent]].RestTurn);
            var toParent = Quaternion.Conjugate(parentTurn);
            made[i] = (parent ?? root).AddChild(spec.Name, Vector3.Transform(spec.Rest - parentRest, toParent));
            made[i].LocalRotation = toParent * spec.RestTurn;
        }
        return made;
    }

    /// <summary>A renderer for a mesh modelled in the rest pose, bent by the bones.</summary>
    public MeshRenderer Skin(Mesh mesh, Material material, SceneObject[] bones) => new()
    {
        Mesh = mesh,
        SharedMaterial = material,
        Bones = bones,
        BindPoses = [.. Specs.Select(spec => Matrix4x4.Invert(spec.RestMatrix, out var inverse) ? inverse : Matrix4x4.Identity)],
    };
}

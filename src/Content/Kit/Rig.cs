namespace Zorvalind.Content;

/// <summary>A bone: its name, its parent's name (null for one on the model's root) and where it stands in the model at rest.</summary>
public readonly record struct BoneSpec(string Name, string? Parent, Vector3 Rest);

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

    /// <summary>Hangs the bones under a root, at rest, and returns them in order.</summary>
    public SceneObject[] Attach(SceneObject root)
    {
        var made = new SceneObject[Specs.Count];
        for (int i = 0; i < Specs.Count; i++)
        {
            var spec = Specs[i];
            var parent = spec.Parent is null ? null : made[indexOf[spec.Parent]];
            var offset = spec.Rest - (spec.Parent is null ? Vector3.Zero : Specs[indexOf[spec.Parent]].Rest);
            made[i] = (parent ?? root).AddChild(spec.Name, offset);
        }
        return made;
    }

    /// <summary>A renderer for a mesh modelled in the rest pose, bent by the bones.</summary>
    public MeshRenderer Skin(Mesh mesh, Material material, SceneObject[] bones) => new()
    {
        Mesh = mesh,
        SharedMaterial = material,
        Bones = bones,
        BindPoses = [.. Specs.Select(spec => Matrix4x4.CreateTranslation(-spec.Rest))],
    };
}

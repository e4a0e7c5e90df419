/*
 * Stores an object's pose relative to its parent and derives the world pose from it on demand.
 * Local changes end in SetLocalPose, which marks the object and its descendants stale; the next
 * read of a world value makes Settle rebuild the cached matrix and rotation, ancestors first.
 * World setters convert their value into the parent's space and go through the same path.
 */
namespace Zorvalind.Engine;

// The pose. Space is left-handed: +x right, +y up, +z away from the camera. Angles are degrees.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    /// <summary>
    /// Starts true so that the first read fills the world fields, which hold no usable pose before
    /// that.
    /// </summary>
    private bool stale = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation, localScale);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value, localScale);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocalPose(localPosition, localRotation, value);
    }

    /// <summary>Applied about z, then x, then y; each angle reads back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        // For an object without a parent, local and world position are the same, so no matrix is
        // needed.
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float X
    {
        get => Position.X;
        // Under a turned parent, changing one world coordinate may change all three local ones.
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float Z
    {
        get => Position.Z;
        set => Position = Position with { Z = value };
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's inverse goes on the left. The
        // conjugate is the inverse only for unit quaternions.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <inheritdoc cref="LocalEuler"/>
    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world; exact unless an ancestor is both turned and unevenly scaled.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// Refers to the cached field itself, so a reference that is held on to shows later rebuilds.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Settle();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose does.</summary>
    internal int PoseVersion
    {
        get
        {
            Settle();
            // Rises once per rebuild: several moves between two reads count as one change.
            return poseVersion;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Setting an equal pose leaves the caches and the version untouched.
        if (position == localPosition && rotation == localRotation && scale == localScale) return;

        (localPosition, localRotation, localScale) = (position, rotation, scale);
        Invalidate();
    }

    /// <summary>Turns the object about one of its own axes.</summary>
    public void Rotate(Vector3 ownAxis, float degrees) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.About(ownAxis, degrees));

    /// <summary>Points the forward (+z) axis at a place, staying upright.</summary>
    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // The offset is taken first, which keeps its precision far down the track.
        var linear = WorldMatrix with { Translation = Vector3.Zero };
        // A scale of zero on some axis leaves no inverse, and the result is then the origin. The
        // field is current here because the property was read above.
        return Matrix4x4.Invert(linear, out var inverse) ? Vector3.Transform(worldPoint - worldMatrix.Translation, inverse) : Vector3.Zero;
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var inherited = Parent?.Scale ?? Vector3.One;
        // A world scale of 2 under a parent scaled by 4 becomes a local 0.5. If the parent is flat
        // on an axis, the local scale stays as it was.
        if (inherited.X * inherited.Y * inherited.Z != 0) LocalScale = scale / inherited;
    }

    private void Invalidate()
    {
        // Settling a child settles its parent first, so below a stale object everything is already
        // stale and the walk can stop.
        if (stale) return;

        stale = true;
        foreach (var child in children) child.Invalidate();
    }

    private void Settle()
    {
        if (!stale) return;

        worldMatrix = Rotations.Compose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (Parent is not null)
        {
            // Vectors multiply from the left, so the local matrix applies before the parent's.
            worldMatrix *= Parent.WorldMatrix;
            // Reads the parent's field directly, which relies on the line above having settled the
            // parent.
            worldRotation = Parent.worldRotation * localRotation;
        }
        stale = false;
        poseVersion++;
    }
}

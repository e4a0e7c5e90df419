using Jitter2.Collision.Shapes;

namespace Zorvalind.Engine;

/// <summary>Who bumps into whom. Triggers report everyone regardless.</summary>
public enum PhysicsLayer
{
    World,
    Player,

    /// <summary>Loose things (debris, the cage, a ragdoll). They land on the world, pass through the player and each other, and stop no ray.</summary>
    Prop,
}

/// <summary>The start of a touch between two solids. The normal points at whoever is told.</summary>
public readonly record struct Contact(Collider Other, Vector3 Normal);

/// <summary>A solid or trigger shape on an object. It moves with the nearest rigid body at or above it, or else with its object.</summary>
public abstract class Collider : Component
{
    private int seenPose = -1;
    private Vector3 seenScale;
    private RigidBodyShape? shape;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public PhysicsLayer Layer { get; set; }

    /// <summary>The box around the shape in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Settle();
            return KnownBounds;
        }
    }

    internal Bounds KnownBounds;
    internal Vector3 WorldCenter { get; private set; }
    internal RigidBodyShape Shape => shape!;

    /// <summary>The pose or the shape has changed since the last physics step.</summary>
    internal bool HasMoved { get; set; }

    /// <summary>The shape has changed since the simulation was given it.</summary>
    internal bool IsReshaped { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Rises with each disabling, so that an overlap from before does not hide a new entry.</summary>
    internal int Spell { get; private set; }

    internal SolidProxy? Proxy { get; set; }

    internal bool IsSolid => IsRunning && !IsTrigger;

    internal void Settle()
    {
        if (seenPose == Owner.PoseVersion) return;

        seenPose = Owner.PoseVersion;
        var scale = Vector3.Abs(Owner.Scale);
        if (shape is null || Vector3.DistanceSquared(scale, seenScale) > 1e-6f)
        {
            shape = MakeShape(seenScale = scale);
            IsReshaped = true;
        }
        WorldCenter = Owner.ToWorld(Center);
        var reach = Reach(scale, Owner.Rotation);
        KnownBounds = new Bounds(WorldCenter - reach, WorldCenter + reach);
        HasMoved = true;
    }

    internal abstract RigidBodyShape MakeShape(Vector3 scale);

    /// <summary>Half the size of the world's box around the shape.</summary>
    private protected abstract Vector3 Reach(Vector3 scale, Quaternion rotation);

    private protected void Reshape<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return;

        slot = value;
        shape = null;
        seenPose = -1;
    }

    private protected static float AtLeastThin(float size) => MathF.Max(size, 1e-3f);

    protected override void OnEnable()
    {
        HasMoved = true;
        Physics.Enlist(this);
    }

    protected override void OnDisable() => Spell++;
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override RigidBodyShape MakeShape(Vector3 scale) =>
        new BoxShape(AtLeastThin(Size.X * scale.X), AtLeastThin(Size.Y * scale.Y), AtLeastThin(Size.Z * scale.Z));

    private protected override Vector3 Reach(Vector3 scale, Quaternion rotation) =>
        new Bounds(-Size * scale / 2, Size * scale / 2).Transformed(Matrix4x4.CreateFromQuaternion(rotation)).Max;
}

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override RigidBodyShape MakeShape(Vector3 scale) => new SphereShape(Scaled(scale));

    private protected override Vector3 Reach(Vector3 scale, Quaternion rotation) => new(Scaled(scale));

    private float Scaled(Vector3 scale) => AtLeastThin(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    internal override RigidBodyShape MakeShape(Vector3 scale) => new CapsuleShape(Girth(scale), Shaft(scale));

    private protected override Vector3 Reach(Vector3 scale, Quaternion rotation) =>
        Vector3.Abs(Vector3.Transform(Vector3.UnitY * Shaft(scale) / 2, rotation)) + new Vector3(Girth(scale));

    private float Girth(Vector3 scale) => AtLeastThin(Radius * MathF.Max(scale.X, scale.Z));

    private float Shaft(Vector3 scale) => AtLeastThin(Height * scale.Y - 2 * Girth(scale));
}

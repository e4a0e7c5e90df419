/*
 * Mirrors solid colliders into the Jitter world and decides which pairs may collide there.
 * Physics.Step calls Match for each listed collider before the world advances. A collider under a
 * simulated body lends its shape to that body; any other solid gets a static body that follows it.
 * The shared map leads from a shape back to its collider for the broad phase filter.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;

namespace Zorvalind.Engine;

/// <summary>A solid collider's stand-in within the simulation: a shape on its rigid body, or a static body of its own.</summary>
internal sealed class SolidProxy
{
    private static readonly Dictionary<IDynamicTreeProxy, Collider> Colliders = [];

    /// <summary>
    /// Owned by this proxy when Carrier is null, otherwise borrowed from the carrier.
    /// </summary>
    private readonly Body body;
    private readonly RigidBodyShape shape;

    private SolidProxy(Collider collider, RigidBody? carrier)
    {
        Carrier = carrier;
        shape = collider.MakeShape(Vector3.Abs(collider.Owner.Scale));
        if (carrier is null)
        {
            body = Physics.CreateBody();
            body.MotionType = MotionType.Static;
            Follow(collider);
        }
        else
        {
            body = carrier.Body;
            var toBody = Quaternion.Conjugate(carrier.Owner.Rotation);
            // On the carrier's own object no turning is needed: center (1, 0, 0) at scale (2, 1,
            // 1) gives (2, 0, 0). Elsewhere the world offset is turned into the body's frame.
            var offset = carrier.Owner == collider.Owner
                ? collider.Center * collider.Owner.Scale
                : Vector3.Transform(collider.WorldCenter - carrier.Owner.Position, toBody);
            shape = new TransformedShape(shape, offset, JMatrix.CreateFromQuaternion(toBody * collider.Owner.Rotation));
        }
        // Must precede AddShape, as the filter's lookup throws for a shape that is not in the map.
        Colliders[shape] = collider;
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public static IBroadPhaseFilter LayerFilter { get; } = new Filter();

    /// <summary>The simulated body that the collider moves with, if any.</summary>
    public RigidBody? Carrier { get; }

    /// <summary>
    /// Two props pass through each other, while a prop and a World collider meet. Touches asks the
    /// same question, so contacts follow this rule too.
    /// </summary>
    public static bool Bump(Collider a, Collider b) => a.Layer == PhysicsLayer.World || b.Layer == PhysicsLayer.World;

    /// <summary>Makes, moves or removes a collider's proxy to match the collider as it now is.</summary>
    public static void Match(Collider collider)
    {
        if (collider.Proxy is null && !collider.IsSolid) return;

        // A kinematic or stopped body does not count as carrier, so its solid colliders get static
        // bodies.
        var carrier = collider.Owner.GetInParents<RigidBody>() is { IsSimulated: true } simulated ? simulated : null;
        if (collider.Proxy is { } proxy && (!collider.IsSolid || collider.IsReshaped || proxy.Carrier != carrier))
        {
            proxy.Remove();
            collider.Proxy = null;
        }
        if (!collider.IsSolid) return;

        collider.IsReshaped = false;
        // A new proxy already stands in the right place, and a carried one moves with its body.
        if (collider.Proxy is null) collider.Proxy = new SolidProxy(collider, carrier);
        else if (carrier is null && collider.HasMoved) collider.Proxy.Follow(collider);
    }

    public static void ForgetAll() => Colliders.Clear();

    private void Follow(Collider collider)
    {
        body.Position = collider.WorldCenter;
        body.Orientation = collider.Owner.Rotation;
    }

    private void Remove()
    {
        // The static body goes with its shape, but a carrier's body lives on with its mass
        // unchanged.
        if (Carrier is null) Physics.World.Remove(body);
        else body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        Colliders.Remove(shape);
    }

    private sealed class Filter : IBroadPhaseFilter
    {
        bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => Bump(Colliders[a], Colliders[b]);
    }
}

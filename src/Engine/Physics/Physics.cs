/*
 * Steps the simulation and answers ray, sphere and tap queries from its own list of colliders,
 * without asking the Jitter world. Step brings the solid proxies up to date, hands velocities to
 * the bodies, advances the world, reads the results back and last reports touches. What has
 * stopped running leaves the lists only in Step, so queries between steps check IsRunning
 * themselves. Reset drops the world, and the next use of World makes a new one.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Body = Jitter2.Dynamics.RigidBody;

namespace Zorvalind.Engine;

/// <summary>
/// Distance is in world units along the normalized ray. After a miss the whole value is default, so
/// Collider is null despite its type.
/// </summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>The simulation, and questions about where the colliders are at this moment.</summary>
public static class Physics
{
    private static readonly List<Collider> Colliders = [];
    private static readonly List<RigidBody> Bodies = [];
    private static World? world;

    /// <summary>
    /// Zero until Reset sets it. RigidBody.BeforeStep adds it to the velocity of bodies that are
    /// awake and use gravity.
    /// </summary>
    public static Vector3 Gravity { get; set; }

    // Gravity and forces are applied by our bodies, so that a force acts in the very step after it was added.
    internal static World World => world ??= new World { Gravity = default, AllowDeactivation = false, BroadPhaseFilter = SolidProxy.LayerFilter };

    /// <summary>The nearest solid along a ray. It passes through triggers, loose props and whatever it starts inside.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit) =>
        Cast(origin, direction, length, static collider => !collider.IsTrigger && collider.Layer != PhysicsLayer.Prop, out hit);

    public static bool Raycast(Vector3 origin, Vector3 direction, float length) => Raycast(origin, direction, length, out _);

    /// <summary>Every collider, solid or trigger, that reaches into a sphere.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius)
    {
        var sphere = new SphereShape(radius);
        var reach = new Bounds(center, center).Grown(radius);
        // The cheap box test spares most exact ones. The sphere stays at the origin and the
        // collider is placed relative to its center.
        return Colliders.FindAll(collider => collider.IsRunning && collider.Bounds.Intersects(reach)
            && NarrowPhase.Overlap(sphere, collider.Shape, collider.Owner.Rotation, collider.WorldCenter - center));
    }

    /// <summary>Gives a press to the nearest object along a ray that wants taps.</summary>
    internal static void Tap(Vector3 origin, Vector3 direction, float length)
    {
        // Objects without a Tap hook do not block the ray, so a press reaches a button behind a
        // wall.
        if (Cast(origin, direction, length, static c => c.Owner.Components.Any(k => k.Hooks.HasFlag(Hook.Tap)), out var hit))
            hit.Collider.Owner.Tell(Hook.Tap);
    }

    internal static void Enlist(Collider collider)
    {
        // A collider stopped and restarted between two steps is still in the list and must not be
        // added twice.
        if (!collider.IsListed) Colliders.Add(collider);
        collider.IsListed = true;
    }

    internal static void Enlist(RigidBody body)
    {
        if (!body.IsListed) Bodies.Add(body);
        body.IsListed = true;
    }

    internal static Body CreateBody()
    {
        var body = World.CreateRigidBody();
        (body.AffectedByGravity, body.Friction, body.Damping) = (false, 0, (0, 0));
        return body;
    }

    internal static void Reset()
    {
        world?.Dispose();
        world = null;
        Colliders.Clear();
        Bodies.Clear();
        SolidProxy.ForgetAll();
        Touches.Reset();
        Gravity = new Vector3(0, -42, 0);
    }

    internal static void Step()
    {
        foreach (var collider in Colliders)
        {
            if (collider.IsRunning) collider.Settle();
            // Stopped colliders are matched too, since the removal below ends their visits.
            SolidProxy.Match(collider);
        }
        // The predicate also writes IsListed, so flag and list agree and a later Enlist can add
        // the collider again.
        Colliders.RemoveAll(static collider => !(collider.IsListed = collider.IsRunning));

        // Matching came first, so a body that is no longer simulated has lost its listed
        // colliders' shapes before it leaves the world.
        foreach (var body in Bodies)
        {
            if (body.IsSimulated) body.BeforeStep();
            else body.LeaveSimulation();
        }
        Bodies.RemoveAll(static body => !(body.IsListed = body.IsRunning));

        World.Step(Time.Step, multiThread: false);
        foreach (var body in Bodies)
        {
            if (body.IsSimulated) body.AfterStep();
        }
        Touches.Report(Colliders);
    }

    private static bool Cast(Vector3 origin, Vector3 direction, float length, Func<Collider, bool> wanted, out RayHit hit)
    {
        hit = default;
        // A zero vector has no direction, and normalizing it would give NaN.
        if (direction == default) return false;

        direction = Vector3.Normalize(direction);
        var reach = new Bounds(origin, origin).Including(origin + direction * length);
        foreach (var collider in Colliders)
        {
            if (!collider.IsRunning || !wanted(collider) || !collider.Bounds.Intersects(reach)) continue;

            // The ray is turned into the collider's frame. Turning and shifting keep lengths, so
            // the local distance holds in the world too.
            var toLocal = Quaternion.Conjugate(collider.Owner.Rotation);
            var start = Vector3.Transform(origin - collider.WorldCenter, toLocal);
            if (NarrowPhase.PointTest(collider.Shape, start)) continue;
            if (!collider.Shape.LocalRayCast(start, Vector3.Transform(direction, toLocal), out _, out float distance) || distance > length) continue;

            // Shortening the ray makes the nearest hit win: with length 10 and hits at 8, 5 and 7,
            // the first two are taken in turn and 7 is beyond 5.
            length = distance;
            hit = new RayHit(collider, origin + direction * distance, distance);
        }
        return hit.Collider is not null;
    }
}

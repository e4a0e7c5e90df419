using Jitter2.Collision;

namespace Zorvalind.Engine;

/// <summary>Finds which colliders have begun to touch or overlap, and tells their components.</summary>
internal static class Touches
{
    // Solids at rest hover around zero distance. Parting takes more than meeting, so that a contact does not flicker.
    private const float MeetWithin = 0.02f, PartBeyond = 0.05f;

    private static readonly List<Collider> Movers = [];
    private static readonly List<(Pair Pair, Vector3 Normal)> Begun = [];
    private static List<Pair> current = [], previous = [];

    public static void Reset() => current.Clear();

    /// <summary>Only pairs with a member that moved are tested again; the others are as they were.</summary>
    public static void Report(List<Collider> colliders)
    {
        (previous, current) = (current, previous);
        current.Clear();
        Movers.Clear();
        foreach (var collider in colliders) collider.Settle();
        foreach (var pair in previous)
        {
            if (pair.StillStands && !pair.A.HasMoved && !pair.B.HasMoved) current.Add(pair);
        }

        foreach (var mover in colliders)
        {
            if (!mover.HasMoved) continue;

            var reach = mover.KnownBounds.Grown(PartBeyond);
            bool passedSelf = false;
            foreach (var other in colliders)
            {
                if (other == mover) passedSelf = true;
                else if (reach.Intersects(other.KnownBounds) && (passedSelf || !other.HasMoved)) Test(mover, other);
            }
            Movers.Add(mover);
        }
        foreach (var mover in Movers) mover.HasMoved = false;

        foreach (var (pair, normal) in Begun) Announce(pair, normal);
        Begun.Clear();
    }

    private static void Test(Collider a, Collider b)
    {
        var pair = new Pair(a, a.Spell, b, b.Spell, a.IsTrigger || b.IsTrigger);
        var (carrierA, carrierB) = (a.Proxy?.Carrier, b.Proxy?.Carrier);
        if (!pair.IsOverlap && (carrierA == carrierB || !SolidProxy.Bump(a, b))) return;

        bool known = previous.Contains(pair) || previous.Contains(pair.Reversed);

        // Relative to one of the two, so that the answer is as exact far down the track as at its start.
        var apart = b.WorldCenter - a.WorldCenter;
        Vector3 normal = default;
        if (pair.IsOverlap)
        {
            if (!NarrowPhase.Overlap(a.Shape, b.Shape, a.Owner.Rotation, b.Owner.Rotation, Vector3.Zero, apart)) return;
        }
        else
        {
            if (!NarrowPhase.Collision(a.Shape, b.Shape, a.Owner.Rotation, b.Owner.Rotation, Vector3.Zero, apart,
                    out _, out _, out var towardsB, out float depth) || depth < -(known ? PartBeyond : MeetWithin)) return;
            normal = -Tidy(towardsB);
        }

        current.Add(pair);
        if (!known) Begun.Add((pair, normal));
    }

    // The rules ask whether a normal points up at all, so a wall's must not by a rounding error.
    private static Vector3 Tidy(Vector3 normal) => Vector3.Round(normal * 100) / 100;

    private static void Announce(Pair pair, Vector3 normal)
    {
        // An earlier hook of this step may have put one of the two away.
        if (!pair.StillStands) return;

        var hook = pair.IsOverlap ? Hook.TriggerEnter : Hook.Contact;
        Tell(pair.A, hook, new Contact(pair.B, normal));
        Tell(pair.B, hook, new Contact(pair.A, -normal));
    }

    private static void Tell(Collider collider, Hook hook, Contact contact)
    {
        collider.Owner.Tell(hook, contact);
        if (hook == Hook.Contact && collider.Proxy?.Carrier?.Owner is { } carrier && carrier != collider.Owner) carrier.Tell(hook, contact);
    }

    private readonly record struct Pair(Collider A, int SpellA, Collider B, int SpellB, bool IsOverlap)
    {
        public bool StillStands => A.Spell == SpellA && B.Spell == SpellB;
        public Pair Reversed => new(B, SpellB, A, SpellA, IsOverlap);
    }
}

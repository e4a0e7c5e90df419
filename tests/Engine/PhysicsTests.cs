/*
 * Tests the physics through what game code can see of it: positions, velocities, ray and overlap
 * queries, and the contacts and trigger entries that a Witness writes down. A test places objects
 * with Slab, Box, Body or Part, lets time pass with engine.Tick and then reads the results. The
 * numbers share one set-up: the slab's top is at 0, a ball has radius 0.5 and so rests at 0.5,
 * gravity is 42, and a second is 60 ticks.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly EngineHost engine = new EngineHost().Enter();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_force_acts_for_one_physics_step_even_when_it_was_added_in_a_tick_without_one()
    {
        var body = Body("Ball", new Vector3(0, 50, 0));
        body.UseGravity = false;
        // At half scale a tick brings half a step's time, so a step falls due every second tick.
        // The first tick below brings the first half and the second holds the step, which puts the
        // new force ahead of a tick without one.
        Time.Scale = 0.5f;
        engine.Tick();
        int stepsBefore = PhysicsSteps(() => engine.Tick());
        Assert.Equal(1, stepsBefore); // the next tick holds the step; this one had none.

        body.AddForce(new Vector3(60, 0, 0));
        int steps = 0;
        while (steps == 0) steps = PhysicsSteps(() => engine.Tick());
        Assert.Equal(60 / body.Mass * Time.Step, body.Velocity.X, 4);

        // Four ticks at half scale hold two more steps; a force that went on acting would have
        // tripled the speed.
        engine.Tick(4);
        Assert.Equal(60 / body.Mass * Time.Step, body.Velocity.X, 4);
    }

    [Fact]
    public void Writing_a_transform_moves_the_body_and_what_it_collides_with()
    {
        Slab();
        var body = Body("Ball", new Vector3(0, 3, 0));
        engine.Tick(60);
        Assert.InRange(body.Owner.Y, 0.45f, 0.55f);

        body.Owner.Position = new Vector3(40, 20, 0);
        // One tick of falling takes about 0.01 off the height, hence the range just under 20.
        engine.Tick();
        Assert.Equal(40, body.Owner.X, 2);
        Assert.InRange(body.Owner.Y, 19.5f, 20);

        // It falls from there and lands on the slab at its new place.
        engine.Tick(120);
        Assert.Equal(40, body.Owner.X, 2);
        Assert.InRange(body.Owner.Y, 0.45f, 0.55f);
        // The ball is met before the slab beneath it, which shows that its collider moved along
        // with the transform.
        Assert.True(Physics.Raycast(new Vector3(40, 5, 0), -Vector3.UnitY, 10, out var hit));
        Assert.Equal("Ball", hit.Collider.Owner.Name);
    }

    public static TheoryData<string, bool, string, bool, bool> TriggerPairs => new()
    {
        // trigger; it has a body; other; other is a trigger; other has a body
        { "static trigger against a falling solid", false, "solid", false, true },
        { "falling trigger against a static solid", true, "solid", false, false },
        { "falling trigger against a static trigger", true, "trigger", true, false },
        { "static trigger against a falling trigger", false, "trigger", true, true },
        { "static trigger moved into a static trigger", false, "trigger", true, false },
    };

    [Theory]
    [MemberData(nameof(TriggerPairs))]
    public void Triggers_report_entry_to_both_sides_naming_the_colliders_own_object(string what, bool triggerHasBody, string other, bool otherIsTrigger, bool otherHasBody)
    {
        // The label just tells the cases apart in the test's name.
        _ = what;
        // Whoever has a body falls onto the other; two without one meet because one is put there.
        var (_, zoneSeen) = Part("Zone", new Vector3(0, triggerHasBody ? 8 : 5, 0), isTrigger: true, withBody: triggerHasBody);
        // Zone is at 5, or at 8 if it falls. The other starts above it at 8, below it at 3, or,
        // when neither has a body, out of reach at 20.
        var (thing, thingSeen) = Part(other, new Vector3(0, otherHasBody ? 8 : triggerHasBody ? 3 : 20, 0), otherIsTrigger, otherHasBody);
        // Three ticks of falling cover well under 0.1, so the two are still apart and an entry
        // reported now would be false.
        engine.Tick(3);
        Assert.Empty(zoneSeen.Entered);

        // The collider sits on a child, so its carrier is what gets moved, to 0.2 from the zone's
        // centre.
        if (!triggerHasBody && !otherHasBody) thing.Owner.Parent!.Position = new Vector3(0, 5.2f, 0);
        engine.Tick(60);

        // Exactly one entry on each side, under the child's name and not the carrier's.
        Assert.Equal([other], zoneSeen.Entered);
        Assert.Equal(["Zone"], thingSeen.Entered);
        Assert.Empty(zoneSeen.Contacts);
    }

    [Fact]
    public void A_ray_skips_triggers_props_and_the_collider_that_it_starts_in()
    {
        Box("Start", new Vector3(0, 0, 0), new Vector3(2, 2, 2));
        Box("Trigger", new Vector3(3, 0, 0), Vector3.One).IsTrigger = true;
        Box("Prop", new Vector3(4, 0, 0), Vector3.One).Layer = PhysicsLayer.Prop;
        Box("Wall", new Vector3(6, 0, 0), Vector3.One);
        engine.Tick();

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 20, out var hit));
        Assert.Equal("Wall", hit.Collider.Owner.Name);
        // The wall is centred at 6 and 1 wide, so its near face is at 5.5. The ray of 5.4 below
        // ends short of it and has nothing else to report.
        Assert.Equal(5.5f, hit.Distance, 3);
        Assert.Equal(new Vector3(5.5f, 0, 0), hit.Point);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 5.4f));
    }

    [Fact]
    public void An_overlap_query_sees_triggers_and_solids_where_they_are_now_even_if_moved_in_this_tick()
    {
        var trigger = Box("Trigger", new Vector3(0, 0, 0), Vector3.One);
        trigger.IsTrigger = true;
        Box("Solid", new Vector3(0, 0, 3), Vector3.One);
        engine.Tick();

        Assert.Equal(["Trigger"], Names(Physics.OverlapSphere(Vector3.Zero, 0.2f)));
        // No tick follows the move: the queries below must already miss the trigger at its old
        // place and find it at the new one.
        trigger.Owner.Position = new Vector3(100, 0, 0);
        Assert.Empty(Physics.OverlapSphere(Vector3.Zero, 0.2f));
        // The box ends at 100.5 and the sphere reaches back to 100.4, so they overlap although the
        // sphere's centre is outside. The solid below is likewise reached by 0.1.
        Assert.Equal(["Trigger"], Names(Physics.OverlapSphere(new Vector3(100.6f, 0, 0), 0.2f)));
        Assert.Equal(["Solid"], Names(Physics.OverlapSphere(new Vector3(0, 0, 2), 0.6f)));

        // A collider that is created and placed in this tick, before any step, is seen too.
        var late = Box("Late", new Vector3(-50, 0, 0), Vector3.One);
        late.IsTrigger = true;
        Assert.Equal(["Late"], Names(Physics.OverlapSphere(new Vector3(-50, 0, 0), 0.1f)));
    }

    [Fact]
    public void A_contacts_normal_points_at_the_one_who_is_told()
    {
        var ground = Slab();
        var groundSeen = ground.Owner.Add<Witness>();
        var body = Body("Ball", new Vector3(0, 2, 0));
        var ballSeen = body.Owner.Add<Witness>();
        engine.Tick(60);

        // The ball lies on the slab for many steps, yet one contact is logged on each side: a
        // touch is told when it begins, not at every step.
        var onBall = Assert.Single(ballSeen.Contacts);
        Assert.Equal("Ground", onBall.Other.Owner.Name);
        Assert.Equal(Vector3.UnitY, onBall.Normal);
        var onGround = Assert.Single(groundSeen.Contacts);
        Assert.Equal("Ball", onGround.Other.Owner.Name);
        Assert.Equal(-Vector3.UnitY, onGround.Normal);

        // Against a wall the normal is level, not tilted up by a rounding error.
        Box("Wall", new Vector3(3, 0.5f, 0), new Vector3(1, 4, 4));
        // The wall's face is at 2.5, so the ball touches it after rolling or sliding 2 units.
        body.Velocity = new Vector3(8, 0, 0);
        engine.Tick(30);
        // The ground and the wall; the ground, touched throughout, is not reported again.
        Assert.Equal(2, ballSeen.Contacts.Count);
        Assert.Equal(-Vector3.UnitX, ballSeen.Contacts[1].Normal);
    }

    [Fact]
    public void Loose_props_pass_through_the_player_and_each_other_but_land_on_the_world()
    {
        Slab();
        var player = Box("Player", new Vector3(0, 1, 0), new Vector3(2, 2, 2));
        player.Layer = PhysicsLayer.Player;
        var playerSeen = player.Owner.Add<Witness>();
        // Both props start straight above the player, which fills the heights 0 to 2, and one
        // above the other. To rest near 0.5 they have to pass through it and share the same spot.
        var props = new[] { Body("Cage", new Vector3(0, 6, 0), PhysicsLayer.Prop), Body("Cushion", new Vector3(0, 9, 0), PhysicsLayer.Prop) };
        var propSeen = props.Select(prop => prop.Owner.Add<Witness>()).ToArray();
        engine.Tick(120);

        Assert.Empty(playerSeen.Contacts);
        foreach (var prop in props) Assert.InRange(prop.Owner.Y, 0.4f, 0.6f);
        foreach (var seen in propSeen) Assert.Equal(["Ground"], seen.Contacts.Select(contact => contact.Other.Owner.Name));
        // The ray crosses the place where the props lie. The player is there too, so a hit is
        // allowed as long as it is not a prop.
        Assert.False(Physics.Raycast(new Vector3(0, 0.5f, -5), Vector3.UnitZ, 10, out var hit) && hit.Collider.Layer == PhysicsLayer.Prop);
    }

    [Fact]
    public void An_impulse_changes_the_speed_at_once_and_gravity_a_kinematic_switch_and_sleep_hold_a_body_where_it_is()
    {
        var body = Body("Troll", new Vector3(0, 50, 0));
        body.Mass = 2;
        body.AddImpulse(new Vector3(0, 24, 0));
        // 24 / 2 = 12, with no tick needed. The next step's gravity then takes off 42 / 60 = 0.7.
        Assert.Equal(12, body.Velocity.Y);
        engine.Tick();
        Assert.Equal(12 - 42 * Time.Step, body.Velocity.Y, 3);

        body.UseGravity = false;
        float rising = body.Velocity.Y;
        body.AddTorque(new Vector3(100, 0, 0));
        engine.Tick(10);
        Assert.Equal(rising, body.Velocity.Y, 3);
        // Torque is divided by the mass, as a force is, and acts for one step: 100 / 2 / 60 is
        // about 0.83, unchanged by the nine ticks that follow.
        Assert.Equal(100 / body.Mass * Time.Step, body.AngularVelocity.X, 3);
        Assert.NotEqual(Quaternion.Identity, body.Owner.Rotation);

        body.IsKinematic = true;
        var put = new Vector3(5, 20, 0);
        body.Owner.Position = put;
        engine.Tick(30);
        Assert.Equal(put, body.Owner.Position);

        (body.IsKinematic, body.UseGravity) = (false, true);
        // Gravity is back on and the body is no longer kinematic, so sleep alone holds it. It must
        // come before the next tick, or the body would move.
        body.Sleep();
        engine.Tick(30);
        Assert.Equal(put, body.Owner.Position);
        // The push is far too weak to lift the body; it merely wakes it. Half a second of gravity
        // is then a drop of about 5, well past the 1 asked for.
        body.AddForce(new Vector3(0, 1, 0));
        engine.Tick(30);
        Assert.True(body.Owner.Y < put.Y - 1, $"A pushed body falls again, yet it is at {body.Owner.Y}.");
    }

    private BoxCollider Slab() => Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(1000, 1, 20));

    private static BoxCollider Box(string name, Vector3 at, Vector3 size)
    {
        var thing = Scene.Create(name);
        thing.Position = at;
        return thing.Add(new BoxCollider { Size = size });
    }

    private static RigidBody Body(string name, Vector3 at, PhysicsLayer layer = PhysicsLayer.World)
    {
        var thing = Scene.Create(name);
        thing.Position = at;
        thing.Add(new SphereCollider { Radius = 0.5f, Layer = layer });
        return thing.Add(new RigidBody { Friction = 0.6f });
    }

    /// <summary>A collider on a child of its object, so that the name tells whose object is reported.</summary>
    private static (Collider Collider, Witness Seen) Part(string name, Vector3 at, bool isTrigger, bool withBody)
    {
        // The body goes on the carrier and the collider and witness on its child, so the child
        // must be told of entries even though the body is its parent's.
        var root = Scene.Create(name + " carrier");
        root.Position = at;
        if (withBody) root.Add(new RigidBody { UseGravity = true });
        var part = root.AddChild(name);
        var collider = part.Add(new BoxCollider { IsTrigger = isTrigger });
        return (collider, part.Add<Witness>());
    }

    private static List<string> Names(List<Collider> colliders) => [.. colliders.Select(collider => collider.Owner.Name)];

    private static int PhysicsSteps(Action tick)
    {
        // A fresh counter for each call counts the steps of that one tick. Its total can still be
        // read after Destroy, since the component remains an ordinary object in memory.
        var counter = Scene.Create("Counter").Add<StepCounter>();
        tick();
        counter.Owner.Destroy();
        return counter.Steps;
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}

/// <summary>Writes down the contacts and trigger entries that its object is told of.</summary>
public sealed class Witness : Component
{
    public List<Contact> Contacts { get; } = [];
    /// <summary>
    /// Names are kept instead of colliders, so a test can compare the whole list and sees a
    /// repeated entry as a second item.
    /// </summary>
    public List<string> Entered { get; } = [];

    protected override void OnContact(Contact contact) => Contacts.Add(contact);

    protected override void OnTriggerEnter(Collider other) => Entered.Add(other.Owner.Name);
}

using Xunit.Abstractions;
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

/// <summary>
/// The heights that the game's forces were tuned to, with the world's values: gravity 42, the player's mass 0.9,
/// one slab of ground whose top is at 0, the player's body held to the plane of the run. Each rig is the player's
/// capsule as a rider has it and the forces that the rider adds in its physics hook.
/// </summary>
public sealed class JumpHeightTests : IDisposable
{
    private const float PlayerMass = 0.9f;

    // The table gives heights to a tenth; a resting capsule also sinks into the ground by a hair.
    private const float HeightTolerance = 0.1f;

    private const float HeroForce = 175, HeroTopSpeed = 17;
    private const float BoosterForce = 120, BoosterTopSpeed = 20;
    private const float RiderJump = 950, AirJumpRising = 800, AirJumpLevel = 1100, AirJumpFalling = 1500;
    private const float FlierLift = 90;

    private static readonly Capsule Hero = new(new Vector3(0.16f, -0.18f, 0), 0.26f, 1.65f);
    private static readonly Capsule Camel = new(new Vector3(0.16f, -1.2f, 0), 0.6f, 2.6f);
    private static readonly Capsule Kibe = new(new Vector3(-0.13f, -0.47f, 0), 0.4f, 1.85f);
    private static readonly Capsule Dragon = new(new Vector3(0.12f, -0.68f, 0), 0.5f, 2.32f);

    private readonly EngineHost engine = new EngineHost().Enter();
    private readonly ITestOutputHelper output;

    public JumpHeightTests(ITestOutputHelper output) => this.output = output;

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(4, 2.6f)]
    [InlineData(6, 4.5f)]
    [InlineData(int.MaxValue, 5.8f)]
    public void The_heros_held_jump_rises_with_the_time_it_is_held(int heldTicks, float height)
    {
        var rig = Rig(Hero, x: 0);
        Assert.Equal(1.0f, rig.Standing, HeightTolerance);

        var flight = rig.Fly(new HeldThrust(HeroForce, HeroTopSpeed), heldTicks);

        Assert.Equal(height, flight.Peak, HeightTolerance);
    }

    [Fact]
    public void A_fully_held_hero_jump_is_about_a_second_in_the_air_and_lands_without_sinking()
    {
        var flight = Rig(Hero, x: 0).Fly(new HeldThrust(HeroForce, HeroTopSpeed), int.MaxValue);

        // Within three ticks of a second: the landing is read at a tick, and it is "about" a second.
        Assert.InRange(flight.AirTicks, 57, 63);

        // Without continuous collision the landing would sink into the slab by as much as 0.15.
        Assert.InRange(flight.LowestAfterLanding, flight.Standing - 0.03f, flight.Standing + 0.03f);
    }

    [Fact]
    public void The_same_jump_goes_as_high_far_down_the_track()
    {
        var near = Rig(Hero, x: 0).Fly(new HeldThrust(HeroForce, HeroTopSpeed), 6);
        var far = Rig(Hero, x: 15_000).Fly(new HeldThrust(HeroForce, HeroTopSpeed), 6);

        Assert.Equal(near.Standing, far.Standing, 0.01f);
        Assert.Equal(near.Peak, far.Peak, 0.01f);
        Assert.InRange(far.AirTicks, near.AirTicks - 1, near.AirTicks + 1);
    }

    [Fact]
    public void The_camel_stands_jumps_and_jumps_again_at_the_top()
    {
        var rig = Rig(Camel, x: 0);
        Assert.Equal(2.5f, rig.Standing, HeightTolerance);

        var rider = new RiderJump();
        var jump = rig.Fly(rider, 0);
        Assert.Equal(6.0f, jump.Peak, HeightTolerance);
        Assert.Equal([RiderJump], rider.Forces);

        var airJump = Rig(Camel, x: 0).Fly(rider = new RiderJump { AirJumpAtTheTop = true }, 0);
        Assert.Equal(10.5f, airJump.Peak, HeightTolerance);
        Assert.Equal([RiderJump, AirJumpLevel], rider.Forces);
    }

    [Fact]
    public void A_fully_held_booster_climbs_until_its_top_speed()
    {
        var rig = Rig(Kibe, x: 0);

        var flight = rig.Fly(new HeldThrust(BoosterForce, BoosterTopSpeed), int.MaxValue);

        Assert.Equal(9.3f, flight.Peak, HeightTolerance);
    }

    [Fact]
    public void A_dragon_lifted_against_a_ceiling_rests_below_it()
    {
        const float CeilingBottom = 10.9f;
        var ceiling = Scene.Create("Ceiling");
        ceiling.Position = new Vector3(0, CeilingBottom + 5, 0);
        ceiling.Add(new BoxCollider { Size = new Vector3(1000, 10, 20) });
        var rig = Rig(Dragon, x: 0);

        rig.Pilot.Thrust = new Lift(FlierLift);
        engine.Tick(3 * Time.TicksPerSecond);
        float resting = rig.Body.Owner.Y;
        engine.Tick(Time.TicksPerSecond);

        output.WriteLine($"standing {rig.Standing:F3}, resting at {resting:F3}");
        Assert.Equal(10.4f, resting, HeightTolerance);
        Assert.Equal(resting, rig.Body.Owner.Y, 0.02f);
    }

    [Fact]
    public void Friction_takes_no_distance_from_a_runner_yet_stops_a_body_that_nobody_drives()
    {
        const float Speed = 10;
        var rig = Rig(Hero, x: 0);
        var drive = new Drive(Speed);
        rig.Pilot.Thrust = drive;
        engine.Tick(10 * Time.TicksPerSecond);

        output.WriteLine($"ran {rig.Body.Owner.X:F3} in 10 s");
        Assert.Equal(10 * Speed, rig.Body.Owner.X, 0.05f);

        drive.Speed = null;
        engine.Tick(2 * Time.TicksPerSecond);
        float stopped = rig.Body.Owner.X;
        engine.Tick(Time.TicksPerSecond);

        output.WriteLine($"left alone, it stopped at {stopped:F3}");
        Assert.Equal(0, rig.Body.Velocity.X, 0.01f);
        Assert.Equal(stopped, rig.Body.Owner.X, 0.01f);
    }

    private Rig Rig(Capsule capsule, float x)
    {
        foreach (var old in Scene.Roots.Where(root => root.Name == "Player").ToList()) old.Destroy();
        if (Scene.Find("Ground") is null)
        {
            // One slab for the whole track, whose seams would otherwise throw the player up.
            var ground = Scene.Create("Ground");
            ground.Position = new Vector3(20_000, -0.5f, 0);
            ground.Add(new BoxCollider { Size = new Vector3(45_000, 1, 20) });
        }

        var player = Scene.Create("Player");
        player.Position = new Vector3(x, capsule.Height / 2 - capsule.Center.Y + 0.05f, 0);
        player.Add(new CapsuleCollider { Center = capsule.Center, Radius = capsule.Radius, Height = capsule.Height, Layer = PhysicsLayer.Player });
        var body = player.Add(new RigidBody { Mass = PlayerMass, LockToPlane = true });
        var pilot = player.Add<Pilot>();
        engine.Tick(Time.TicksPerSecond);
        return new Rig(engine, body, pilot, body.Owner.Y, output);
    }

    private readonly record struct Capsule(Vector3 Center, float Radius, float Height);
}

internal sealed record Rig(EngineHost Engine, RigidBody Body, Pilot Pilot, float Standing, ITestOutputHelper Output)
{
    /// <summary>Holds the jump for some ticks from the next physics step on, and follows the flight until it lands.</summary>
    public Flight Fly(IThrust thrust, int heldTicks)
    {
        Pilot.Thrust = thrust;
        thrust.Press(Body);
        float peak = Standing;
        int ticks = 0, airTicks = 0;
        bool tookOff = false;
        while (ticks < 10 * Time.TicksPerSecond)
        {
            Engine.Tick();
            if (++ticks == heldTicks) thrust.Release();
            thrust.Watch(Body);
            peak = MathF.Max(peak, Body.Owner.Y);
            bool aloft = Body.Owner.Y > Standing + 0.02f;
            tookOff |= aloft;
            if (aloft) airTicks++;
            else if (tookOff) break;
        }
        float lowest = Body.Owner.Y;
        for (int i = 0; i < 20; i++)
        {
            Engine.Tick();
            lowest = MathF.Min(lowest, Body.Owner.Y);
        }
        Output.WriteLine($"standing {Standing:F3}, peak {peak:F3}, {airTicks} ticks in the air, lowest after the landing {lowest:F3}");
        return new Flight(Standing, peak, airTicks, lowest);
    }
}

internal readonly record struct Flight(float Standing, float Peak, int AirTicks, float LowestAfterLanding);

/// <summary>Forces that a rider adds in its physics hook.</summary>
internal interface IThrust
{
    void Press(RigidBody body) { }

    void Release() { }

    /// <summary>Once a tick, after it: a rider's frame hook.</summary>
    void Watch(RigidBody body) { }

    void Step(RigidBody body);
}

/// <summary>A steady upward force while the jump is held, until the body rises at its top speed.</summary>
internal sealed class HeldThrust(float force, float topSpeed) : IThrust
{
    private bool rising;

    public void Press(RigidBody body) => rising = true;

    public void Release() => rising = false;

    public void Step(RigidBody body)
    {
        if (!rising) return;

        if (body.Velocity.Y < topSpeed) body.AddForce(new Vector3(0, force, 0));
        else rising = false;
    }
}

/// <summary>One push from the ground, and one more in the air, the stronger the faster the rider falls.</summary>
internal sealed class RiderJump : IThrust
{
    private bool jump, airJumpLeft, rose;

    public bool AirJumpAtTheTop { get; init; }
    public List<float> Forces { get; } = [];

    public void Press(RigidBody body) => jump = true;

    public void Watch(RigidBody body)
    {
        rose |= body.Velocity.Y > 1;
        if (AirJumpAtTheTop && airJumpLeft && rose && body.Velocity.Y <= 0) jump = true;
    }

    public void Step(RigidBody body)
    {
        if (!jump) return;

        float force = !airJumpLeft ? 950 : body.Velocity.Y > 2 ? 800 : body.Velocity.Y > -5 ? 1100 : 1500;
        airJumpLeft = !airJumpLeft;
        body.AddForce(new Vector3(0, force, 0));
        Forces.Add(force);
        jump = false;
    }
}

internal sealed class Lift(float force) : IThrust
{
    public void Step(RigidBody body) => body.AddForce(new Vector3(0, force, 0));
}

/// <summary>Sets the forward speed each physics step, as the run does; null leaves the body to itself.</summary>
internal sealed class Drive(float speed) : IThrust
{
    public float? Speed { get; set; } = speed;

    public void Step(RigidBody body)
    {
        if (Speed is { } forward) body.Velocity = body.Velocity with { X = forward };
    }
}

internal sealed class Pilot : Component
{
    private RigidBody? body;

    public IThrust? Thrust { get; set; }

    protected override void OnStart() => body = Owner.Require<RigidBody>();

    protected override void OnPhysicsStep()
    {
        if (body is not null) Thrust?.Step(body);
    }
}

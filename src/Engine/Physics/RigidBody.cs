using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;

namespace Zorvalind.Engine;

/// <summary>Hands its object over to the simulation. Writing the object's pose moves the body there.</summary>
public sealed class RigidBody : Component
{
    private Body? body;
    private Vector3 force, torque, writtenPosition;
    private Quaternion writtenRotation;
    private bool asleep, driven;

    public float Mass { get; set; } = 1;
    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body stays where it is put, and its colliders stand like walls.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>The simulation moves it along x and y only and never turns it.</summary>
    public bool LockToPlane { get; set; }

    /// <summary>
    /// Surfaces have no friction of their own: this alone decides how the body slides. A body whose velocity was set
    /// since the last step is being driven, and friction takes nothing from it in the next one.
    /// </summary>
    public float Friction { get; set; } = 0.6f;

    public float Bounce { get; set; }

    public Vector3 Velocity
    {
        get;
        set => (field, asleep, driven) = (value, asleep && value == default, true);
    }

    /// <summary>Radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal bool IsListed { get; set; }
    internal bool IsSimulated => IsRunning && !IsKinematic;
    internal Body Body => body ??= CreateBody();

    /// <summary>Acts for the next physics step only.</summary>
    public void AddForce(Vector3 amount) => (force, asleep) = (force + amount, false);

    public void AddImpulse(Vector3 amount) => Velocity += amount / Mass;

    /// <summary>Acts for the next physics step only; every body turns like a ball of its mass and unit inertia.</summary>
    public void AddTorque(Vector3 amount) => (torque, asleep) = (torque + amount, false);

    /// <summary>Stops the body and leaves it hanging until it is pushed.</summary>
    public void Sleep() => (Velocity, AngularVelocity, force, torque, asleep) = (default, default, default, default, true);

    internal void BeforeStep()
    {
        // A runner whose speed is set every step must lose no distance to friction; one that nobody drives must stop.
        bool isDriven = driven;
        if (!asleep) Velocity += (force / Mass + (UseGravity ? Physics.Gravity : default)) * Time.Step;
        AngularVelocity += torque / Mass * Time.Step;
        (force, torque) = (default, default);

        if (Owner.Position != writtenPosition || Owner.Rotation != writtenRotation || body is null) Teleport(Body);
        Body.Friction = isDriven ? 0 : Friction;

        // The simulation fixes a touch's friction when the touch begins, so a change must reach the touches that go on.
        foreach (var touch in Body.Contacts) touch.Handle.Data.Friction = MathF.Max(touch.Body1.Friction, touch.Body2.Friction);
        Body.Restitution = Bounce;
        Body.Velocity = LockToPlane ? Velocity with { Z = 0 } : Velocity;
        Body.AngularVelocity = LockToPlane ? Vector3.Zero : AngularVelocity;
    }

    internal void AfterStep()
    {
        Velocity = Body.Velocity;
        AngularVelocity = Body.AngularVelocity;
        Owner.Position = Body.Position;
        if (!LockToPlane) Owner.Rotation = Body.Orientation;
        (writtenPosition, writtenRotation, driven) = (Owner.Position, Owner.Rotation, false);
    }

    internal void LeaveSimulation()
    {
        if (body is not null) Physics.World.Remove(body);
        (body, force, torque) = (null, default, default);
    }

    protected override void OnEnable() => Physics.Enlist(this);

    private Body CreateBody()
    {
        var created = Physics.CreateBody();
        created.SetMassInertia(JSymmetricMatrix.Identity * (Mass * 0.25f), Mass);
        created.EnableCcd = LockToPlane;
        if (LockToPlane) created.AllowedMotion = MotionAxes.LinearX | MotionAxes.LinearY;
        Teleport(created);
        return created;
    }

    private void Teleport(Body target)
    {
        target.Position = writtenPosition = Owner.Position;
        target.Orientation = writtenRotation = Owner.Rotation;
    }
}

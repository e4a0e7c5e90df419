/*
 * Each animation step lets go the particles that are due, moves them and drops those past their
 * life; drawing then turns each one left into a draw item. Playing only sets flags, which the next
 * step acts on. Positions are kept in the world, or relative to the emitter when the style follows
 * it, and birth and drawing must agree on which. Once the emitter has played and its family is
 * idle, the step may switch off or destroy the object.
 */
using System.Runtime.InteropServices;

namespace Zorvalind.Engine;

/// <summary>What becomes of an emitter's object once it, and every emitter below it, has finished.</summary>
public enum WhenDone { Stay, Deactivate, Destroy }

/// <summary>Emits particles of one style. Playing or stopping it does the same to the emitters below it.</summary>
public sealed class ParticleEmitter : Visual
{
    private const float Bounciness = 0.4f;

    private static readonly ParticleStyle None = new();

    private readonly List<Particle> particles = [];
    private List<ParticleEmitter>? family;
    private float elapsed, owed;
    private bool emitting, burstDue, played;

    public ParticleStyle Style { get; set; } = None;
    public bool PlayOnEnable { get; set; } = true;
    public WhenDone WhenDone { get; set; }

    /// <summary>Particles a second, when that is to differ from the style's.</summary>
    public float? Rate { get; set; }

    public bool IsPlaying => emitting || particles.Count > 0;
    public int ParticleCount => particles.Count;

    private List<ParticleEmitter> Family => family ??= Owner.GetAllInChildren<ParticleEmitter>();

    public void Play() => Family.ForEach(static emitter => emitter.Begin());

    /// <summary>Emits no more; those in the air live out their time.</summary>
    public void Stop() => Family.ForEach(static emitter => emitter.emitting = false);

    protected override void OnEnable()
    {
        if (PlayOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        particles.Clear();
        emitting = played = false;
    }

    protected override void OnAnimate()
    {
        if (emitting) Emit();
        Move();
        // Without the check on played, an emitter still waiting for Play would count as finished
        // on its first step.
        if (WhenDone == WhenDone.Stay || !played || Family.Exists(static emitter => emitter.IsPlaying)) return;

        if (WhenDone == WhenDone.Destroy) Owner.Destroy();
        else Owner.SetActive(false);
    }

    internal override void Submit(WorldList list)
    {
        var origin = Style.FollowEmitter ? Owner.Position : default;
        var fromCamera = Quaternion.Conjugate(list.View.Rotation);
        float depth = list.View.DepthOf(Owner.Position);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float age = particle.Age / particle.Life;
            var (size, nextSize, share) = Along(Style.SizeOverLife, age);
            var scale = new Vector3(particle.Size * float.Lerp(size, nextSize, share));
            float angle = particle.Angle;
            // The angle of the motion as the camera sees it replaces the particle's own, so that x
            // runs along it. A stretch of 0.5 at speed 4 makes the particle 3 times as long.
            if (Style.Stretch > 0)
            {
                var seen = Vector3.Transform(particle.Velocity, fromCamera);
                angle = MathF.Atan2(seen.Y, seen.X) / Rotations.Radians;
                scale.X *= 1 + Style.Stretch * seen.Length();
            }
            var rotation = Style.Mesh is null ? list.View.Rotation * Rotations.About(Vector3.UnitZ, angle) : Rotations.About(particle.Axis, angle);
            var (color, nextColor, colorShare) = Along(Style.ColorOverLife, age);
            list.Items.Add(new DrawItem(Style.Mesh ?? Mesh.Quad, Style.Material, Rotations.Compose(origin + particle.Position, rotation, scale),
                particle.Color * Color.Lerp(color, nextColor, colorShare), depth));
        }
    }

    private static (T From, T To, float Share) Along<T>(T[] values, float age)
    {
        // Needs at least one value. Of three, an age of 0.75 gives 1.5, halfway from the second to
        // the third; the last value is its own neighbour.
        float at = age * (values.Length - 1);
        return (values[(int)at], values[Math.Min((int)at + 1, values.Length - 1)], at - (int)at);
    }

    // The burst waits for the animation step: whoever activates an effect often places it just afterwards.
    private void Begin() => (emitting, burstDue, played, elapsed, owed) = (true, true, true, 0, 0);

    private void Emit()
    {
        float rate = Rate ?? Style.Rate;
        // The fraction carries over: 10 a second over a step of 0.25 seconds owes 2.5, which lets
        // go 2 and keeps 0.5.
        owed += rate * Time.Delta + (burstDue ? Style.Burst : 0);
        for (; owed >= 1; owed--) particles.Add(NewParticle());
        elapsed += Time.Delta;
        burstDue = false;
        // With no rate it ends right after the burst, though particles in the air still count as
        // playing.
        emitting = rate > 0 && elapsed < Style.Duration;
    }

    private Particle NewParticle()
    {
        var random = Rng.Cosmetic;
        // Drawing the cosine evenly, not the angle, keeps directions from crowding around the
        // middle of the cone. A cone of 180 gives -1 to 1.
        float along = random.Between(MathF.Cos(Style.Cone * Rotations.Radians), 1);
        var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
        var stray = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along)), along);
        // The small offset keeps an axis drawn as zero from being normalised to NaN. Particles
        // without spin start upright.
        return new Particle
        {
            Position = (Style.FollowEmitter ? default : Owner.Position) + Vector3.Transform(random.InCube() * Style.Area, Owner.Rotation),
            Velocity = Vector3.Transform(stray, Owner.Rotation * Rotations.Look(Style.Direction)) * Style.Speed.Draw(),
            Axis = Vector3.Normalize(random.InCube() + new Vector3(1e-3f)),
            Color = Style.Colors[random.Next(Style.Colors.Length)],
            Life = Style.Life.Draw(),
            Size = Style.Size.Draw(),
            Spin = Style.Spin.Draw(),
            Angle = Style.Spin == default ? 0 : random.Between(0, 360),
        };
    }

    private void Move()
    {
        // A drag of 2 over 0.25 seconds keeps half the velocity; the floor of 0 stops a long step
        // from reversing it.
        float seconds = Time.Delta, kept = MathF.Max(0, 1 - Style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Velocity = particle.Velocity * kept + Style.Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Position.Y >= Style.Floor) continue;

            particle.Position.Y = Style.Floor;
            // A fall at 5 comes back up at 2, while sideways motion keeps 0.6 of its speed.
            particle.Velocity *= new Vector3(1 - Bounciness, -Bounciness, 1 - Bounciness);
            particle.Spin *= Bounciness;
        }
        // Waits until the loop is over, as the list must not shrink under its span. Newborns pass
        // here too, so a life of 0 is gone before drawing divides by it.
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public Color Color;
        public float Age, Life, Size, Angle, Spin;
    }
}

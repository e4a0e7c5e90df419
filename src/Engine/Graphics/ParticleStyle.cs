namespace Zorvalind.Engine;

/// <summary>A value drawn anew for each particle. A plain number or a pair converts to one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rng.Cosmetic.Between(Min, Max);
}

/// <summary>The look and motion of one kind of particle. Directions are in the emitter's own space.</summary>
public sealed record ParticleStyle
{
    public Material Material { get; init; } = new();

    /// <summary>A shape that tumbles; without one, particles are squares that face the camera.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Particles let go at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long it emits at that rate.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = 0.6f;
    public Spread Speed { get; init; }
    public Spread Size { get; init; } = 0.3f;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far from the direction a particle may stray, in degrees; 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    /// <summary>Half the size of the box that they are born in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the world: gravity, wind or buoyancy.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>The height in the world at which they bounce.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    /// <summary>Draws a square out along its motion by this much for each unit of speed.</summary>
    public float Stretch { get; init; }

    /// <summary>They move with the emitter instead of staying behind in the world.</summary>
    public bool FollowEmitter { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the size; the values are spaced evenly over a life.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Multiplies the colour; the values are spaced evenly over a life.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White, Color.White, Color.White.WithAlpha(0)];
}

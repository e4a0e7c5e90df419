namespace Zorvalind.Content;

/// <summary>
/// How an obstacle falls apart when the hero runs into it: a clip that winds it up for a moment, then throws its
/// pieces out ahead of him, tumbling under gravity and shrinking away; and debris that is left lying on the track.
/// </summary>
public static class Breakage
{
    /// <summary>The name of every obstacle's own clip.</summary>
    public const string ClipName = "quebrando";

    public const float Length = 0.7f;

    private const float Gravity = 22, Squash = 0.08f;

    /// <summary>A piece of an obstacle, how fast it is thrown and how it tumbles (degrees a second about each axis).</summary>
    public readonly record struct Piece(string Name, Vector3 Throw, Vector3 Spin, float Rest = 0);

    /// <summary>The clip of pieces thrown apart. Each piece falls no lower than the ground, from where it stood.</summary>
    public static AnimationClip Clip(params Piece[] pieces) => new(ClipName, Length, ClipEnd.Hold, [.. pieces.Select(Track)]);

    private static Track Track(Piece piece) => new(piece.Name, phase =>
    {
        float seconds = phase * Length;
        if (seconds < Squash)
        {
            // The blow lands: a squash before the pieces go.
            float s = MathF.Sin(seconds / Squash * MathF.PI);
            return new BonePose(Vector3.Zero, Quaternion.Identity, new Vector3(1 + 0.12f * s, 1 - 0.15f * s, 1 + 0.12f * s));
        }
        float t = seconds - Squash;
        var offset = piece.Throw * t + new Vector3(0, -0.5f * Gravity * t * t, 0);
        offset.Y = MathF.Max(offset.Y, -piece.Rest);
        float shrink = 1 - MathF.Pow(Math.Clamp((phase - 0.55f) / 0.45f, 0, 1), 2);
        return new BonePose(offset, Rotations.Euler(piece.Spin * t), new Vector3(MathF.Max(shrink, 1e-3f)));
    });

    /// <summary>
    /// Debris left where a breakable thing stood: loose pieces thrown out by their own speed, that land on the track
    /// and roll to rest. The player runs through them.
    /// </summary>
    public static SceneObject Debris(string name, Mesh mesh, Vector3 pieceSize, ParticleStyle chips, params (Vector3 At, Vector3 Throw, float Scale)[] pieces)
    {
        var debris = new SceneObject(name);
        debris.Add(new ParticleEmitter { Style = Effects.DebrisPuff with { Area = new Vector3(0.8f, 0.4f, 0.4f) } });
        debris.AddChild("Lascas").Add(new ParticleEmitter { Style = chips });
        for (int i = 0; i < pieces.Length; i++)
        {
            var (at, toss, scale) = pieces[i];
            var piece = debris.AddChild($"Pedaco.{i + 1}", at, new Vector3(i * 37 % 90, i * 71 % 180, i * 23 % 60));
            piece.LocalScale = new Vector3(scale);
            piece.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = PropLook.Solid });
            piece.Add(new BoxCollider { Size = pieceSize, Center = new Vector3(0, pieceSize.Y / 2, 0), Layer = PhysicsLayer.Prop });
            piece.Add(new RigidBody { Mass = 0.5f, Velocity = toss, AngularVelocity = new Vector3(i % 2 == 0 ? 6 : -5, 3, i % 3 - 1) * 1.5f, Friction = 0.9f, Bounce = 0.25f });
        }
        return debris;
    }
}

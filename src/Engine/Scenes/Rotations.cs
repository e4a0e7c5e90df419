namespace Zorvalind.Engine;

/// <summary>Rotations in degrees, in the engine's order: about z, then x, then y.</summary>
public static class Rotations
{
    public const float Radians = MathF.PI / 180;

    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(y * Radians, x * Radians, z * Radians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * Radians);

    /// <summary>The angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        var (yaw, roll) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    /// <summary>The upright rotation whose forward (+z) axis is the direction.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length()), 0);

    /// <summary>Normalised linear interpolation by a fraction that is clamped to 0..1.</summary>
    public static Quaternion Towards(Quaternion from, Quaternion to, float fraction) => Quaternion.Lerp(from, to, Math.Clamp(fraction, 0, 1));

    /// <summary>The matrix that scales, then turns, then moves.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return Matrix4x4.Create(m.X * scale.X, m.Y * scale.Y, m.Z * scale.Z, new Vector4(position, 1));
    }

    // Rounding must not turn a hair below zero into 360.
    private static float Wrap(float radians) => (radians / Radians) switch { > 1e-4f and var a => a, < -1e-4f and var a => a + 360, _ => 0 };
}

namespace Zyr.Engine;

/// <summary>Rotations as angles in degrees, applied about z, then x, then y.</summary>
public static class Rotation
{
    /// <summary>Lays an upright picture on the ground, or points a camera straight down at it.</summary>
    public static readonly Quaternion Flat = Euler(90, 0, 0);

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Numbers.DegreesToRadians, x * Numbers.DegreesToRadians, z * Numbers.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var radians = MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Degrees(radians.X), Degrees(radians.Y), Degrees(radians.Z));
    }

    /// <summary>The rotation that turns +z towards a direction, without rolling.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length()), 0);

    // Rounding noise just below zero must not read as a full turn.
    private static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Numbers.Wrap(radians * Numbers.RadiansToDegrees, 360);
}

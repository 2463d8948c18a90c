namespace Tavrin.Engine.Geometry;

/// <summary>
/// Rotations in degrees. The world is left-handed (X right, Y up, Z away), so a positive turn about Y takes Z to X.
/// Euler angles apply about Z, then X, then Y; of two quaternions multiplied, the right one applies first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The upright rotation that turns Z onto the direction.</summary>
    public static Quaternion LookAlong(Vector3 direction)
    {
        float pitch = -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z));
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 ToEulerAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = float.Hypot(m.M31, m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll turn about one axis: all of it goes to yaw.
        var (yaw, roll) =
            level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
    }

    private static float ToDegrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360);
}

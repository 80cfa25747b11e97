/*
 * Turns degrees into quaternions and back, and steps one rotation towards another by way of the
 * angle between them. Nothing here normalises its input, so quaternions must come in with unit
 * length.
 */
namespace Quarnhold.Engine;

/// <summary>Rotations in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion FromAngles(Vector3 degrees) => FromAngles(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Maths.DegToRad);

    /// <summary>The upright rotation whose +z points along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, direction.Flat().Length()),
            0
        );

    /// <summary>The three angles, each from 0 up to 360.</summary>
    public static Vector3 ToAngles(this Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(q);
        // Rounding can carry the sine just past 1, for which Asin would give NaN.
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Within about a quarter degree of straight up or down, yaw and roll turn about the same
        // axis, so yaw takes the whole turn and roll is 0.
        var (yaw, roll) =
            MathF.Abs(m.M32) < 0.99999f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));

        // -90 becomes 270, and 360 becomes 0.
        static float Wrapped(float radians) => (radians * Maths.RadToDeg + 360) % 360;
    }

    /// <summary>
    /// q and -q are the same rotation, hence the Abs, which keeps the result within 0 to 180.
    /// </summary>
    public static float AngleBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadToDeg;

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = AngleBetween(from, to);
        // With 90 degrees to go and 30 allowed, t is 1/3; equal rotations return early, before the
        // division by zero.
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>Spherical interpolation with <paramref name="t"/> clamped to 0 to 1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(t));
}

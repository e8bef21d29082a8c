/*
 * Converts between Euler angles and quaternions. ToEuler reads the angles back from rotation
 * matrix entries in the order FromEuler composes them, so the two must change together.
 */
using System.Numerics;

namespace Engine;

/// <summary>Euler angles in degrees, applied z first, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var x = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * Mathf.Deg2Rad);
        var y = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * Mathf.Deg2Rad);
        var z = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * Mathf.Deg2Rad);
        // A quaternion product applies its right-hand factor first, hence z, x, y.
        return y * x * z;
    }

    /// <summary>A turn in the room's plane.</summary>
    public static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Mathf.Deg2Rad);

    public static Vector3 ToEuler(Quaternion q)
    {
        // For a unit quaternion this entry equals -sin(x).
        var r12 = 2f * (q.Y * q.Z - q.W * q.X);
        float x, y, z;
        if (MathF.Abs(r12) > 0.99999f)
        {
            // Near x = ±90 degrees, y and z turn about the same axis, so z is set to 0 and y
            // carries the whole turn.
            x = MathF.CopySign(MathF.PI / 2f, -r12);
            z = 0f;
            var r20 = 2f * (q.X * q.Z - q.W * q.Y);
            var r00 = 1f - 2f * (q.Y * q.Y + q.Z * q.Z);
            y = MathF.Atan2(-r20, r00);
        }
        else
        {
            // Asin keeps x within ±90 degrees, so an input of (120, 0, 0) returns as (60, 180,
            // 180), the same rotation.
            x = MathF.Asin(-r12);
            var r10 = 2f * (q.X * q.Y + q.W * q.Z);
            var r11 = 1f - 2f * (q.X * q.X + q.Z * q.Z);
            var r02 = 2f * (q.X * q.Z + q.W * q.Y);
            var r22 = 1f - 2f * (q.X * q.X + q.Y * q.Y);
            z = MathF.Atan2(r10, r11);
            y = MathF.Atan2(r02, r22);
        }
        return new Vector3(Wrap(x * Mathf.Rad2Deg), Wrap(y * Mathf.Rad2Deg), Wrap(z * Mathf.Rad2Deg));
    }

    private static float Wrap(float degrees)
    {
        var wrapped = Mathf.Repeat(degrees, 360f);
        // Rounding noise just below zero would otherwise read as almost 360.
        return wrapped >= 359.9999f ? 0f : wrapped;
    }
}

using System.Numerics;

namespace Forkful.Engine;

/// <summary>Blends, distances and rotations that the game's movers use.</summary>
public static class GameMath
{
    private const float DegToRad = MathF.PI / 180f;
    private const float RadToDeg = 180f / MathF.PI;

    /// <summary>Adds to a count, stopping at the integer limits instead of wrapping round to the other end.</summary>
    public static int AddCount(int count, int amount) => (int)System.Math.Clamp((long)count + amount, int.MinValue, int.MaxValue);

    /// <summary>Caps a blend factor to 0..1.</summary>
    public static float Clamp01(float t) => t < 0f ? 0f : t > 1f ? 1f : t;

    /// <summary>Linear blend of positions; a factor above 1 counts as 1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Linear blend of numbers; a factor above 1 counts as 1.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    /// <summary>Linear blend of colours; a factor above 1 counts as 1.</summary>
    public static Color Lerp(Color from, Color to, float t) => Color.Lerp(from, to, t);

    /// <summary>Distance between two points.</summary>
    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>Spherical blend of rotations; the factor is capped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>A rotation by an angle in degrees about an axis.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis) => Rotations.FromAxisAngle(Vector3.Normalize(axis), degrees * DegToRad);

    /// <summary>A rotation from Euler angles in degrees, applied about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Rotations.Multiply(Rotations.Multiply(AboutAxis(y, Vector3.UnitY), AboutAxis(x, Vector3.UnitX)), AboutAxis(z, Vector3.UnitZ));

    /// <summary>A rotation from Euler angles in degrees, applied about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Euler angles in degrees (each from 0 to 360) of a rotation; the inverse of <see cref="Euler(float, float, float)"/>.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Rotations.Normalize(q);
        float x = q.X, y = q.Y, z = q.Z, w = q.W;
        var r12 = 2f * ((y * z) - (x * w));
        var sinX = Math.Clamp(-r12, -1f, 1f);
        float ax, ay, az;
        if (MathF.Abs(sinX) < 0.99999f)
        {
            ax = MathF.Asin(sinX);
            ay = MathF.Atan2(2f * ((x * z) + (y * w)), 1f - (2f * ((x * x) + (y * y))));
            az = MathF.Atan2(2f * ((x * y) + (z * w)), 1f - (2f * ((x * x) + (z * z))));
        }
        else
        {
            // Looking straight up or down: z and y turn about the same axis, so all of it goes to y.
            ax = MathF.CopySign(MathF.PI / 2f, sinX);
            ay = MathF.Atan2(-2f * ((x * z) - (y * w)), 1f - (2f * ((y * y) + (z * z))));
            az = 0f;
        }

        return new Vector3(Wrap360(ax * RadToDeg), Wrap360(ay * RadToDeg), Wrap360(az * RadToDeg));
    }

    // A unit axis needs no normalising.
    private static Quaternion AboutAxis(float degrees, Vector3 unitAxis) => Rotations.FromAxisAngle(unitAxis, degrees * DegToRad);

    /// <summary>An angle in degrees brought into 0 (inclusive) to 360 (exclusive).</summary>
    public static float Wrap360(float degrees)
    {
        var a = degrees % 360f;
        if (a < 0f)
        {
            a += 360f;
        }

        return a >= 360f ? 0f : a;
    }
}

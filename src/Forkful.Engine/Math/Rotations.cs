using System.Numerics;

namespace Forkful.Engine;

/// <summary>
/// Quaternion products, inverses and point rotations in plain float arithmetic. The transform chain
/// runs these many times a frame, and the library's vector versions go through several small calls
/// each that cost far more before the runtime has optimised them.
/// </summary>
public static class Rotations
{
    /// <summary>The product a × b: the rotation b followed by a.</summary>
    public static Quaternion Multiply(Quaternion a, Quaternion b)
    {
        var cx = (a.Y * b.Z) - (a.Z * b.Y);
        var cy = (a.Z * b.X) - (a.X * b.Z);
        var cz = (a.X * b.Y) - (a.Y * b.X);
        var dot = (a.X * b.X) + (a.Y * b.Y) + (a.Z * b.Z);
        return new Quaternion(
            (a.X * b.W) + (b.X * a.W) + cx,
            (a.Y * b.W) + (b.Y * a.W) + cy,
            (a.Z * b.W) + (b.Z * a.W) + cz,
            (a.W * b.W) - dot);
    }

    /// <summary>The inverse rotation (the conjugate over the squared length).</summary>
    public static Quaternion Inverse(Quaternion q)
    {
        var inv = 1f / ((q.X * q.X) + (q.Y * q.Y) + (q.Z * q.Z) + (q.W * q.W));
        return new Quaternion(-q.X * inv, -q.Y * inv, -q.Z * inv, q.W * inv);
    }

    /// <summary>The quaternion scaled to unit length.</summary>
    public static Quaternion Normalize(Quaternion q)
    {
        var length = MathF.Sqrt((q.X * q.X) + (q.Y * q.Y) + (q.Z * q.Z) + (q.W * q.W));
        return new Quaternion(q.X / length, q.Y / length, q.Z / length, q.W / length);
    }

    /// <summary>The point turned by the rotation.</summary>
    public static Vector3 Rotate(Vector3 v, Quaternion q)
    {
        var x2 = q.X + q.X;
        var y2 = q.Y + q.Y;
        var z2 = q.Z + q.Z;
        var wx2 = q.W * x2;
        var wy2 = q.W * y2;
        var wz2 = q.W * z2;
        var xx2 = q.X * x2;
        var xy2 = q.X * y2;
        var xz2 = q.X * z2;
        var yy2 = q.Y * y2;
        var yz2 = q.Y * z2;
        var zz2 = q.Z * z2;
        return new Vector3(
            (v.X * (1f - yy2 - zz2)) + (v.Y * (xy2 - wz2)) + (v.Z * (xz2 + wy2)),
            (v.X * (xy2 + wz2)) + (v.Y * (1f - xx2 - zz2)) + (v.Z * (yz2 - wx2)),
            (v.X * (xz2 - wy2)) + (v.Y * (yz2 + wx2)) + (v.Z * (1f - xx2 - yy2)));
    }

    /// <summary>A rotation by an angle in radians about an axis of unit length.</summary>
    public static Quaternion FromAxisAngle(Vector3 axis, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians * 0.5f);
        return new Quaternion(axis.X * sin, axis.Y * sin, axis.Z * sin, cos);
    }
}

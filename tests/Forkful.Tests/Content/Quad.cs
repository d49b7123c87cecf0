using System.Numerics;

namespace Forkful.Tests.Content;

/// <summary>A rectangle as drawn in the world, perhaps turned: four corners in order round it.</summary>
internal sealed record Quad(Vector2[] Corners, float Z)
{
    public Box Bounds
    {
        get
        {
            var box = new Box(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
            foreach (var c in Corners)
            {
                box = new Box(MathF.Min(box.Left, c.X), MathF.Min(box.Bottom, c.Y), MathF.Max(box.Right, c.X), MathF.Max(box.Top, c.Y));
            }

            return box;
        }
    }

    /// <summary>True when the two share some area (separating axes: no edge of either parts them).</summary>
    public bool Overlaps(Quad other) => !Parted(this, other) && !Parted(other, this);

    /// <summary>True when every corner of the other lies inside this one.</summary>
    public bool Contains(Quad other) => other.Corners.All(Inside);

    private bool Inside(Vector2 p)
    {
        for (var i = 0; i < 4; i++)
        {
            var a = Corners[i];
            var b = Corners[(i + 1) % 4];
            if (Cross(b - a, p - a) * Winding() < -1e-5f)
            {
                return false;
            }
        }

        return true;
    }

    private float Winding() => MathF.Sign(Cross(Corners[1] - Corners[0], Corners[2] - Corners[1]));

    private static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);

    // True when an edge normal of a separates the two: shapes that only touch count as parted.
    private static bool Parted(Quad a, Quad b)
    {
        for (var i = 0; i < 4; i++)
        {
            var edge = a.Corners[(i + 1) % 4] - a.Corners[i];
            var axis = new Vector2(-edge.Y, edge.X);
            var (minA, maxA) = Project(a, axis);
            var (minB, maxB) = Project(b, axis);
            if (maxA <= minB + 1e-5f || maxB <= minA + 1e-5f)
            {
                return true;
            }
        }

        return false;
    }

    private static (float Min, float Max) Project(Quad q, Vector2 axis)
    {
        float min = float.MaxValue, max = float.MinValue;
        foreach (var c in q.Corners)
        {
            var d = Vector2.Dot(c, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }

        return (min, max);
    }
}

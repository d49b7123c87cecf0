using System.Numerics;

namespace Forkful.Hosting;

/// <summary>
/// The outline of a pie cut from a picture's unit square: filled clockwise from 12 o'clock, in texture
/// coordinates (origin top-left, y down). Drawn as a triangle fan from the centre, it cuts the picture
/// instead of squashing it.
/// </summary>
internal static class PieFan
{
    /// <summary>The most points an outline has: the centre, 12 o'clock, four corners and the cut's end.</summary>
    public const int MaxPoints = 7;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    // The square's corners in clockwise order from 12 o'clock, at 45°, 135°, 225° and 315°.
    private static readonly Vector2[] Corners = [new(1f, 0f), new(1f, 1f), new(0f, 1f), new(0f, 0f)];

    /// <summary>
    /// Writes the centre, then the rim points clockwise from 12 o'clock to the cut, and returns how many
    /// were written; 0 when nothing is filled. The fan's triangles are (centre, p[i], p[i + 1]).
    /// </summary>
    public static int Build(float fill, Span<Vector2> points)
    {
        if (points.Length < MaxPoints)
        {
            throw new ArgumentException($"Room for {MaxPoints} points is needed.", nameof(points));
        }

        if (!(fill > 0f))
        {
            return 0;
        }

        var angle = MathF.Min(fill, 1f) * MathF.Tau;
        var count = 0;
        points[count++] = Centre;
        points[count++] = new Vector2(0.5f, 0f);
        for (var i = 0; i < Corners.Length; i++)
        {
            if ((i * 2) + 1 < angle / (MathF.PI / 4f))
            {
                points[count++] = Corners[i];
            }
        }

        points[count++] = RimPoint(angle);
        return count;
    }

    /// <summary>Where the ray from the centre at a clockwise angle from 12 o'clock meets the square's edge.</summary>
    private static Vector2 RimPoint(float angle)
    {
        var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        var reach = MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        var p = Centre + (direction * (0.5f / reach));
        return Vector2.Clamp(p, Vector2.Zero, Vector2.One);
    }
}

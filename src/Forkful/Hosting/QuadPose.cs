using System.Numerics;

namespace Forkful.Hosting;

/// <summary>
/// Where a picture lands on screen: its centre and the screen vectors that its full width and height span,
/// so turning and flipping (a negative scale) are one mapping from texture coordinates to pixels.
/// </summary>
internal readonly record struct QuadPose(Vector2 Centre, Vector2 AxisX, Vector2 AxisY)
{
    /// <summary>
    /// The pose of a picture of a signed size in pixels, turned by a world angle in degrees
    /// (counter-clockwise in the world, whose y points up; the screen's y points down).
    /// </summary>
    public static QuadPose Of(Vector2 centre, float width, float height, float worldDegrees)
    {
        var radians = worldDegrees * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(radians);
        return new QuadPose(centre, new Vector2(cos, -sin) * width, new Vector2(sin, cos) * height);
    }

    /// <summary>The screen point of texture coordinates (0, 0) top-left to (1, 1) bottom-right.</summary>
    public Vector2 Point(float u, float v) => Centre + ((u - 0.5f) * AxisX) + ((v - 0.5f) * AxisY);

    /// <summary>The screen point of texture coordinates.</summary>
    public Vector2 Point(Vector2 uv) => Point(uv.X, uv.Y);
}

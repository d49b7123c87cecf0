using System.Numerics;

namespace Forkful.Engine;

/// <summary>An orthographic camera: it shows world y from −size to +size around its position, over a background colour.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The colour behind everything.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Turns a point in view pixels (origin top-left, y down) into a world point at the camera's plane z = 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, Vector2 viewSize)
    {
        var unitsPerPixel = 2f * OrthographicSize / viewSize.Y;
        var centre = Transform.Position;
        return new Vector3(
            centre.X + ((screen.X - (viewSize.X / 2f)) * unitsPerPixel),
            centre.Y - ((screen.Y - (viewSize.Y / 2f)) * unitsPerPixel),
            0f);
    }

    /// <summary>Turns a world point into view pixels (origin top-left, y down).</summary>
    public Vector2 WorldToScreen(Vector3 world, Vector2 viewSize)
    {
        var pixelsPerUnit = viewSize.Y / (2f * OrthographicSize);
        var centre = Transform.Position;
        return new Vector2(
            (viewSize.X / 2f) + ((world.X - centre.X) * pixelsPerUnit),
            (viewSize.Y / 2f) - ((world.Y - centre.Y) * pixelsPerUnit));
    }
}

using System.Numerics;
using Forkful.Engine;

namespace Forkful.Hosting;

/// <summary>Where and how large a renderer is drawn in the window, in window pixels.</summary>
/// <param name="Centre">The object's world position seen through the camera, in window pixels.</param>
/// <param name="Scale">The object's scale in the world (its parents' scales included); a negative one mirrors.</param>
/// <param name="Degrees">The in-plane turn, counter-clockwise.</param>
/// <param name="PixelsPerUnit">Window pixels per world unit in this view.</param>
internal readonly record struct Placement(Vector2 Centre, Vector3 Scale, float Degrees, float PixelsPerUnit)
{
    /// <summary>The renderer's placement through the camera into the view.</summary>
    public static Placement Of(Renderer renderer, Camera camera, ViewRect view)
    {
        var t = renderer.Transform;
        var centre = camera.WorldToScreen(t.Position, view.Size) + new Vector2(view.X, view.Y);
        return new Placement(centre, t.LossyScale, t.EulerAngles.Z, view.Height / (2f * camera.OrthographicSize));
    }

    /// <summary>The width and height, in pixels, of a picture of this size in world units (negative when mirrored).</summary>
    public Vector2 Quad(Vector2 worldSize) => worldSize * new Vector2(Scale.X, Scale.Y) * PixelsPerUnit;

    /// <summary>The height, in pixels, of a line of text of this font size in world units.</summary>
    public float TextHeight(float fontSize) => fontSize * MathF.Abs(Scale.Y) * PixelsPerUnit;
}

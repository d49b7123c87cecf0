using System.Numerics;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>One recorded shape of a <see cref="RasterTarget"/>, drawn strip by strip when the target is baked.</summary>
internal abstract class ShapeCommand(int y0, int y1)
{
    /// <summary>First pixel row the shape can touch.</summary>
    public int Y0 { get; } = y0;

    /// <summary>Pixel row past the last one the shape can touch.</summary>
    public int Y1 { get; } = y1;

    /// <summary>Composites the shape onto the rows from <paramref name="sy"/> to <paramref name="ey"/> held in <paramref name="strip"/>.</summary>
    public abstract void Draw(RasterTarget target, Vector4[] strip, int sy, int ey);
}

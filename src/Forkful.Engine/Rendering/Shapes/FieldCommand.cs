using System.Numerics;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>A recorded shape of one field type, with everything worked out when it was drawn.</summary>
internal sealed class FieldCommand<T>(in T field, in Region region, in Shade shade, float half, float slack, bool tiled)
    : ShapeCommand(region.Y0, region.Y1)
    where T : struct, IDistanceField
{
    private readonly T _field = field;
    private readonly Region _region = region;
    private readonly Shade _shade = shade;

    public override void Draw(RasterTarget target, Vector4[] strip, int sy, int ey)
    {
        if (tiled)
        {
            target.FillTiles(_field, _region, _shade, half, slack, strip, sy, ey);
        }
        else
        {
            target.FillRows(_field, _region, _shade, strip, sy, ey);
        }
    }
}

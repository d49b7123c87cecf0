namespace Forkful.Engine.Rendering.Shapes;

/// <summary>
/// The edges of a polygon or polyline that can matter near one tile: those that may be nearest to some
/// point of it, and those a point's rightward ray may cross.
/// </summary>
internal sealed class EdgeFocus(int edges)
{
    /// <summary>Squared distance of each edge from the tile centre.</summary>
    public float[] Squared { get; } = new float[edges];

    /// <summary>Edges that may be nearest to a point of the tile, first <see cref="NearCount"/> in use.</summary>
    public int[] Near { get; } = new int[edges];

    /// <summary>How many of <see cref="Near"/> are in use.</summary>
    public int NearCount { get; set; }

    /// <summary>Edges a rightward ray from a point of the tile may cross, first <see cref="CrossingCount"/> in use.</summary>
    public int[] Crossing { get; } = new int[edges];

    /// <summary>How many of <see cref="Crossing"/> are in use.</summary>
    public int CrossingCount { get; set; }

    /// <summary>
    /// The edges whose distance from the centre is within the nearest one's plus twice the reach: any farther edge
    /// is farther from every point within reach than that nearest edge is.
    /// </summary>
    public void KeepNear(float nearestSquared, float reach)
    {
        var limit = MathF.Sqrt(nearestSquared) + (2f * reach);

        // A hair wider than needed, so rounding in the squares never drops an edge that matters.
        var limitSquared = (limit * limit * 1.001f) + 1e-30f;
        var count = 0;
        for (var i = 0; i < Squared.Length; i++)
        {
            if (Squared[i] <= limitSquared)
            {
                Near[count++] = i;
            }
        }

        NearCount = count;
    }
}

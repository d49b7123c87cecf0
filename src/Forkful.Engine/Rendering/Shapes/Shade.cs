using System.Numerics;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>How one shape colours a pixel from its distance: fill, outline band, erasing and edge width, in the shape's units.</summary>
internal readonly struct Shade
{
    /// <summary>The fill colour at a point.</summary>
    public FillShader Shader { get; init; }

    /// <summary>The outline colour, premultiplied.</summary>
    public Vector4 OutlineColor { get; init; }

    /// <summary>How much of what lies under an eraser it removes, 0 to 1.</summary>
    public float EraseStrength { get; init; }

    /// <summary>Distance of the fill's edge (inside the outline, if any).</summary>
    public float Inner { get; init; }

    /// <summary>Distance of the outer edge of fill and outline together.</summary>
    public float Outer { get; init; }

    /// <summary>Distance from which a pixel is untouched.</summary>
    public float Cutoff { get; init; }

    /// <summary>One over the width of the blended band across an edge.</summary>
    public float InverseWidth { get; init; }

    /// <summary>True for a soft edge, blended along a smooth curve rather than a straight ramp.</summary>
    public bool Smooth { get; init; }

    /// <summary>True when the shape removes what lies under it.</summary>
    public bool Erase { get; init; }

    /// <summary>True when an outline band lies between <see cref="Inner"/> and <see cref="Outer"/>.</summary>
    public bool HasOutline { get; init; }

    /// <summary>Composites a row of pixels wholly inside the fill (both coverages 1), the first at <paramref name="p"/>, the rest a step apart.</summary>
    public void Cover(Span<Vector4> row, Vector2 p, Vector2 step)
    {
        if (Erase)
        {
            var keep = 1f - EraseStrength;
            foreach (ref var pixel in row)
            {
                pixel *= keep;
            }

            return;
        }

        // The outline's share is zero here, but it is still added, so the sums match an edge pixel's bit for bit.
        Shader.Cover(row, p, step, HasOutline ? OutlineColor * 0f : Vector4.Zero, HasOutline);
    }
}

using System.Numerics;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>How one shape colours a pixel from its distance: fill, outline band, erasing and edge width, in the shape's units.</summary>
internal readonly struct Shade
{
    public FillShader Shader { get; init; }

    public Vector4 OutlineColor { get; init; }

    public float EraseStrength { get; init; }

    /// <summary>Distance of the fill's edge (inside the outline, if any).</summary>
    public float Inner { get; init; }

    /// <summary>Distance of the outer edge of fill and outline together.</summary>
    public float Outer { get; init; }

    /// <summary>Distance from which a pixel is untouched.</summary>
    public float Cutoff { get; init; }

    public float InverseWidth { get; init; }

    public bool Smooth { get; init; }

    public bool Erase { get; init; }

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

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
}

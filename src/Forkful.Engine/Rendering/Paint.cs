using System.Numerics;

namespace Forkful.Engine.Rendering;

/// <summary>
/// How a shape is coloured: a fill (solid, gradient or eraser), an optional outline and a softness.
/// Gradients are laid over the shape's own box, before any rotation, so they turn with the shape.
/// Lengths are in the drawing units in force when the shape is drawn.
/// </summary>
public readonly record struct Paint
{
    /// <summary>What kind of fill this is.</summary>
    public PaintKind Kind { get; init; }

    /// <summary>The solid colour, or the gradient's first colour (at its start or centre).</summary>
    public Color Color { get; init; }

    /// <summary>The gradient's second colour (at its end or rim).</summary>
    public Color EndColor { get; init; }

    /// <summary>Direction of a linear gradient in degrees: 0 runs left to right, 90 top to bottom.</summary>
    public float GradientAngle { get; init; }

    /// <summary>Where along the shape's extent (0 to 1) a linear gradient starts.</summary>
    public float GradientStart { get; init; }

    /// <summary>Where along the shape's extent (0 to 1) a linear gradient ends.</summary>
    public float GradientEnd { get; init; }

    /// <summary>Centre of a radial gradient in the shape's box: (0, 0) top-left, (1, 1) bottom-right.</summary>
    public Vector2 GradientCenter { get; init; }

    /// <summary>Radius of a radial gradient as a fraction of the shape's box size (0.5 reaches its sides).</summary>
    public float GradientRadius { get; init; }

    /// <summary>Outline width; 0 draws none.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Outline colour.</summary>
    public Color OutlineColor { get; init; }

    /// <summary>Where the outline lies relative to the edge.</summary>
    public OutlinePlacement OutlinePlacement { get; init; }

    /// <summary>Blur radius of the edges; 0 gives a crisp anti-aliased edge.</summary>
    public float Softness { get; init; }

    /// <summary>A paint that removes what lies under the shape.</summary>
    public static Paint Eraser => new() { Kind = PaintKind.Erase, Color = Color.White };

    /// <summary>A solid fill.</summary>
    public static Paint Solid(Color color) => new() { Kind = PaintKind.Solid, Color = color };

    /// <summary>A linear gradient across the shape along a direction (90° runs top to bottom), optionally over only part of its extent.</summary>
    public static Paint Linear(Color from, Color to, float angleDegrees = 90f, float start = 0f, float end = 1f) => new()
    {
        Kind = PaintKind.LinearGradient,
        Color = from,
        EndColor = to,
        GradientAngle = angleDegrees,
        GradientStart = start,
        GradientEnd = end,
    };

    /// <summary>A radial gradient from a centre in the shape's box (0..1 each way) out to a radius (0.5 reaches the box's sides).</summary>
    public static Paint Radial(Color inner, Color outer, float centerX = 0.5f, float centerY = 0.5f, float radius = 0.5f) => new()
    {
        Kind = PaintKind.RadialGradient,
        Color = inner,
        EndColor = outer,
        GradientCenter = new Vector2(centerX, centerY),
        GradientRadius = radius,
    };

    /// <summary>An outline alone, with no fill, centred on the edge unless told otherwise.</summary>
    public static Paint Stroke(float width, Color color, OutlinePlacement placement = OutlinePlacement.Centered) =>
        Solid(Color.Clear).WithOutline(width, color, placement);

    /// <summary>The same paint with an outline.</summary>
    public Paint WithOutline(float width, Color color, OutlinePlacement placement = OutlinePlacement.Outside) =>
        this with { OutlineWidth = width, OutlineColor = color, OutlinePlacement = placement };

    /// <summary>The same paint with blurred edges, e.g. for a soft drop shadow.</summary>
    public Paint WithSoftness(float radius) => this with { Softness = radius };

    /// <summary>A colour used as a paint is a solid fill.</summary>
    public static implicit operator Paint(Color color) => Solid(color);
}

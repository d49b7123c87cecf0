using Forkful.Engine;

namespace Forkful.Tests.Content;

/// <summary>One thing a screen shows: its object, what it is, its text or name, and where it lies at its largest pulse.</summary>
internal sealed record Element(GameObject Object, ElementKind Kind, string What, Quad Shape, Renderer Renderer)
{
    /// <summary>The upright box around the shape.</summary>
    public Box Box => Shape.Bounds;

    /// <summary>True when the host draws this element after (over) the other.</summary>
    public bool DrawnOver(Element other) => DrawOrder.Instance.Compare(Renderer, other.Renderer) > 0;

    public override string ToString() => $"{Kind} {Object.Name} \"{What}\" {Box}";
}

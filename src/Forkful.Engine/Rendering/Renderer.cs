namespace Forkful.Engine;

/// <summary>Something the host draws at its object's world pose, in <see cref="DrawKey"/> order.</summary>
public abstract class Renderer : Component
{
    /// <summary>The tint (or text colour).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Among renderers at the same z, higher orders are drawn later, on top.</summary>
    public int Order { get; set; }

    internal long DrawId => Id;
}

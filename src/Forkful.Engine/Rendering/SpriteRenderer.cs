using System.Numerics;

namespace Forkful.Engine;

/// <summary>Draws a sprite centred on its object, at a size in world units, tinted by <see cref="Renderer.Color"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The picture, or null to draw nothing.</summary>
    public Rendering.Sprite? Sprite { get; set; }

    /// <summary>Width and height in world units before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
}

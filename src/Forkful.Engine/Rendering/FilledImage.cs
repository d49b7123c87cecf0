using System.Numerics;

namespace Forkful.Engine;

/// <summary>A sprite shown in part: a pie from the top, clockwise (radial), or from the left (horizontal).</summary>
public sealed class FilledImage : Renderer
{
    private float _fillAmount = 1f;

    /// <summary>The picture, or null to draw nothing.</summary>
    public Rendering.Sprite? Sprite { get; set; }

    /// <summary>Width and height in world units before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>True for a pie filled clockwise from the top; false for a bar filled from the left.</summary>
    public bool Radial { get; set; } = true;
}

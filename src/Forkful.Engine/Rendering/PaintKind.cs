namespace Forkful.Engine.Rendering;

/// <summary>How a <see cref="Paint"/> colours the inside of a shape.</summary>
public enum PaintKind
{
    /// <summary>One colour everywhere.</summary>
    Solid,

    /// <summary>Two colours blended along a direction across the shape.</summary>
    LinearGradient,

    /// <summary>Two colours blended from a centre outwards.</summary>
    RadialGradient,

    /// <summary>Removes what was drawn before under the shape, e.g. a bite taken out of food.</summary>
    Erase,
}

namespace Forkful.Engine.Rendering;

/// <summary>Where an outline lies relative to the edge of its shape.</summary>
public enum OutlinePlacement
{
    /// <summary>Wholly outside: the shape keeps its size and the outline grows it.</summary>
    Outside,

    /// <summary>Half inside and half outside the edge.</summary>
    Centered,

    /// <summary>Wholly inside: the outline covers the rim of the fill.</summary>
    Inside,
}

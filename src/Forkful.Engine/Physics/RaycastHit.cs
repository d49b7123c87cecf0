using System.Numerics;

namespace Forkful.Engine;

/// <summary>The result of a point ray cast: the collider hit, if any, and the world point.</summary>
public readonly record struct RaycastHit(Collider? Collider, Vector3 Point)
{
    /// <summary>True when a collider was hit.</summary>
    public bool Hit => Collider is not null;

    /// <summary>The object of the collider hit, or null.</summary>
    public GameObject? GameObject => Collider?.GameObject;

    /// <summary>The tag of the object hit, or empty.</summary>
    public string Tag => Collider?.GameObject.Tag ?? "";

    /// <summary>The transform of the object hit, or null.</summary>
    public Transform? Transform => Collider?.Transform;
}

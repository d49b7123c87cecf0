using System.Numerics;

namespace Forkful.Engine;

/// <summary>The scene's colliders and the point ray cast over them.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> _colliders = [];

    internal PhysicsWorld()
    {
    }

    /// <summary>
    /// The collider that contains the point and is on top by <see cref="DrawKey"/> (nearest the camera,
    /// then drawn last), or no hit. Disabled colliders are ignored.
    /// </summary>
    public RaycastHit RaycastPoint(Vector3 worldPoint)
    {
        Collider? best = null;
        var bestKey = default(DrawKey);
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!c.Enabled || c.State == LifecycleState.Destroyed || c.GameObject.Removed || !c.ContainsPoint(worldPoint))
            {
                continue;
            }

            var key = DrawKey.Of(c);
            if (best is null || key.CompareTo(bestKey) > 0)
            {
                best = c;
                bestKey = key;
            }
        }

        return new RaycastHit(best, worldPoint);
    }

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Compact() => _colliders.RemoveAll(static c => c.State == LifecycleState.Destroyed);
}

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
    /// The collider that contains the point and lies nearest the camera (smallest world z; on a tie,
    /// the one drawn last), or no hit. Disabled colliders are ignored.
    /// </summary>
    public RaycastHit RaycastPoint(Vector3 worldPoint)
    {
        Collider? best = null;
        var bestZ = 0f;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!c.Enabled || c.State == LifecycleState.Destroyed || c.GameObject.Removed || !c.ContainsPoint(worldPoint))
            {
                continue;
            }

            var z = c.Transform.Position.Z;
            if (best is null || z < bestZ || (z == bestZ && DrawOrder.IsDrawnAfter(c.GameObject, best.GameObject)))
            {
                best = c;
                bestZ = z;
            }
        }

        return new RaycastHit(best, worldPoint);
    }

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Compact() => _colliders.RemoveAll(static c => c.State == LifecycleState.Destroyed);
}

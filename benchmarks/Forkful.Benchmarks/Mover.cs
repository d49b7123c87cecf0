using System.Numerics;
using Forkful.Engine;

namespace Forkful.Benchmarks;

/// <summary>Moves its object every frame, wrapping across a strip so the scene stays in view.</summary>
public sealed class Mover : Component
{
    /// <summary>World units per second.</summary>
    public Vector3 Velocity = new(1.5f, 0.5f, 0f);

    /// <inheritdoc />
    protected override void Update()
    {
        var p = Transform.LocalPosition + (Velocity * World.Time.DeltaTime);
        if (p.X > 3f)
        {
            p.X -= 6f;
        }

        if (p.Y > 5f)
        {
            p.Y -= 10f;
        }

        Transform.LocalPosition = p;
    }
}

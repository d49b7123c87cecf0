using System.Numerics;
using Forkful.Engine;

namespace Forkful.Game.Motion;

/// <summary>
/// A pulse: jumps its object to <see cref="Factor"/> times its size, eases back at one scale unit a second to the
/// x scale it started from, lands on it exactly and removes itself.
/// </summary>
public abstract class ScalePulse : Component
{
    private float speed;

    // The x scale the pulse returns to exactly; a second pulse started mid-way captures the size it finds.
    private float start_x;

    /// <summary>The size the pulse jumps to, as a factor of the object's own.</summary>
    protected abstract float Factor { get; }

    protected override void Start()
    {
        start_x = Transform.LocalScale.X;
        Transform.LocalScale *= Factor;

        // Back towards the start: growing after a shrink, shrinking after a swell.
        speed = Factor < 1f ? 1f : -1f;
    }

    protected override void Update()
    {
        var x = Transform.LocalScale.X + (World.Time.DeltaTime * speed);
        Transform.LocalScale = new Vector3(x);
        if (speed > 0f ? x > start_x : x < start_x)
        {
            Transform.LocalScale = new Vector3(start_x);
            World.Destroy(this);
        }
    }
}

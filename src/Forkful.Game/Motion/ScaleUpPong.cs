using System.Numerics;
using Forkful.Engine;

namespace Forkful.Game.Motion;

/// <summary>Appear pulse: jumps its object to 150 % size, shrinks it back and removes itself.</summary>
public sealed class ScaleUpPong : Component
{
    private float speed;

    // The x scale the pulse returns to exactly.
    private float start_x;

    protected override void Start()
    {
        start_x = Transform.LocalScale.X;
        Transform.LocalScale *= 1.5f;
        speed = 1f;
    }

    protected override void Update()
    {
        var x = Transform.LocalScale.X;
        Transform.LocalScale = new Vector3(x - (World.Time.DeltaTime * speed));
        if (Transform.LocalScale.X < start_x)
        {
            Transform.LocalScale = new Vector3(start_x);
            World.Destroy(this);
        }
    }
}

using System.Numerics;
using Forkful.Engine;

namespace Forkful.Game.Motion;

/// <summary>Press pulse: drops its object to 80 % size, grows it back and removes itself.</summary>
public sealed class ScaleDownPong : Component
{
    private float speed;

    // The x scale the pulse returns to exactly; a second pulse started mid-way captures the shrunken size.
    private float start_x;

    protected override void Start()
    {
        start_x = Transform.LocalScale.X;
        Transform.LocalScale *= 0.8f;
        speed = 1f;
    }

    protected override void Update()
    {
        var x = Transform.LocalScale.X;
        Transform.LocalScale = new Vector3(x + (World.Time.DeltaTime * speed));
        if (Transform.LocalScale.X > start_x)
        {
            Transform.LocalScale = new Vector3(start_x);
            World.Destroy(this);
        }
    }
}

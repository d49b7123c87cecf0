using System.Numerics;
using Forkful.Engine;

namespace Forkful.Game.Motion;

/// <summary>Tumbles its object about its own y, x and z axes.</summary>
public sealed class RotateFlareHolder : Component
{
    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        Transform.Rotate(Vector3.UnitY, -60f * dt);
        Transform.Rotate(Vector3.UnitX, -30f * dt);
        Transform.Rotate(Vector3.UnitZ, -12f * dt);
    }
}

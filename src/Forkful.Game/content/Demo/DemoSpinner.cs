/*
 * Rotates its object, children included, in proportion to frame time: at -40 degrees per second a
 * turn takes 9 seconds.
 */
using System.Numerics;
using Forkful.Engine;

namespace Forkful.Game.Content.Demo;

/// <summary>Turns its object steadily about z.</summary>
internal sealed class DemoSpinner : Component
{
    public float DegreesPerSecond = -40f;

    protected override void Update() => Transform.Rotate(Vector3.UnitZ, DegreesPerSecond * World.Time.DeltaTime);
}

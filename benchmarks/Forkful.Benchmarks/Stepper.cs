using System.Numerics;
using Forkful.Engine;

namespace Forkful.Benchmarks;

/// <summary>Turns its object a little every physics step.</summary>
public sealed class Stepper : Component
{
    /// <summary>Degrees per physics step.</summary>
    public float DegreesPerStep = 2f;

    /// <inheritdoc />
    protected override void FixedUpdate() => Transform.Rotate(Vector3.UnitZ, DegreesPerStep);
}

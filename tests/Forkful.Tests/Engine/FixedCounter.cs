using Forkful.Engine;

namespace Forkful.Tests.Engine;

/// <summary>Counts physics steps and remembers the frame time seen by Update.</summary>
internal sealed class FixedCounter : Component
{
    public int Steps;
    public float SeenDelta;

    protected internal override void FixedUpdate() => Steps++;

    protected internal override void Update() => SeenDelta = World.Time.DeltaTime;
}

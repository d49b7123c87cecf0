using Forkful.Engine;

namespace Forkful.Tests.Engine;

/// <summary>A probe that runs before all others.</summary>
[ExecutionOrder(-100)]
internal sealed class FirstProbe : Probe
{
}

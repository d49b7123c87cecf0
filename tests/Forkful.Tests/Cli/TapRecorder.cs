using System.Numerics;
using Forkful.Engine;

namespace Forkful.Tests.Cli;

/// <summary>Keeps the world point of the last press it saw in an update.</summary>
internal sealed class TapRecorder : Component
{
    public Vector3? lastTap;
    public int taps;

    protected internal override void Update()
    {
        if (World.Input.Down)
        {
            lastTap = World.Input.WorldPosition;
            taps++;
        }
    }
}

using Forkful.Engine;

namespace Forkful.Tests.Engine;

/// <summary>On Ping, pings its target again and grows a new child in the middle of the broadcast.</summary>
internal sealed class Relay : Component
{
    public GameObject? Target;

    public void Ping()
    {
        Target!.BroadcastMessage("Ping");
        World.CreateObject("grown", Transform).AddComponent<Probe>().Label = "grown";
    }
}

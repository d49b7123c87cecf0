using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Player;

namespace Forkful.Tests.Player;

/// <summary>
/// Added to an opponent after its throw began, so it updates after that flight in every frame: in the frame
/// the flight ends it asks for the next throw, as the opponent's own logic may, and notes what came of it.
/// </summary>
internal sealed class LandingWatcher : Component
{
    public vilka? Landing;
    public GameObject? Next;
    public bool Asked;
    public bool LandingStillAttached;
    public vilka? Started;

    protected internal override void Update()
    {
        if (Asked || Landing is null || Landing.Flying)
        {
            return;
        }

        Asked = true;
        LandingStillAttached = Landing.Exists();
        GameObject.BroadcastMessage(Messages.BotDo, Next);
        Started = vilka.FlyingOn(Transform.Find(ObjectNames.Point)!.GameObject);
    }
}

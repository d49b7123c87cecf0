using Forkful.Engine;
using Forkful.Game.Bridges;
using Forkful.Game.Level;

namespace Forkful.Game.Content;

/// <summary>
/// The first scene: the ad mailbox "NotDestruct" and the analytics mailbox "MetrikaGameObject", both kept
/// across scene loads and both at the origin (so objects showing the video mark stay hidden until the first
/// rewarded video). Before the first frame the ad bridge leaves for "game"; this scene is never seen.
/// </summary>
internal static class StartScene
{
    public const string Name = "start";

    public static void Build(World world)
    {
        var ads = world.CreateObject(ObjectNames.NotDestruct);
        ads.AddComponent<DontDestroy>();
        ads.AddComponent<ADS_Billing>();
        ads.AddComponent<ads_go>();

        world.CreateObject(ObjectNames.Metrika).AddComponent<MetricaGameObject>();
    }
}

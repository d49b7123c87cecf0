using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Game.Bridges;

/// <summary>Shows its object at its own local x while the ad mailbox's video mark (world z = 1) is set, else parks it at x = 1000.</summary>
public sealed class RewardedCheck : Component
{
    private const float Parked = 1000f;

    private GameObject? NotD;
    private float CurX;

    protected override void Start()
    {
        NotD = World.Find(ObjectNames.NotDestruct);
        CurX = Transform.LocalPosition.X;
    }

    protected override void Update()
    {
        var marked = NotD is not null && NotD.Exists() && NotD.Transform.Position.Z == 1f;
        Transform.SetLocalX(marked ? CurX : Parked);
    }
}

using Forkful.Engine;

namespace Forkful.Game.Content;

/// <summary>Keeps the level-reward badge parked until a won level has written its reward on the label.</summary>
internal sealed class RewardBadge : Component
{
    private const float Parked = 100f;

    /// <summary>The reward label ("t_gempl") that the level controller writes on a win.</summary>
    public TextLabel? Reward;

    /// <summary>The badge's local x when shown.</summary>
    public float HomeX;

    protected override void Update()
    {
        var shown = Reward is not null && Reward.Exists() && Reward.Text.Length > 0;
        Transform.SetLocalX(shown ? HomeX : Parked);
    }
}

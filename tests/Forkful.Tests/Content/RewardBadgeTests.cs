/*
 * Runs a RewardBadge in a small world to see where it puts itself: at HomeX while its label exists
 * and has text, otherwise at x 100. The scene callback builds badge and label, and frames then let
 * the badge react.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Content;
using Forkful.Tests.Engine;

namespace Forkful.Tests.Content;

public sealed class RewardBadgeTests
{
    private const float HomeX = 1.3f;

    // The badge starts elsewhere, so both moves show: in to its place, or out to the parking x 100.
    [Theory]
    [InlineData(false, "", false, 100f)]
    [InlineData(true, "", false, 100f)]
    [InlineData(true, "7", false, HomeX)]
    [InlineData(true, "7", true, 100f)]
    public void The_badge_shows_only_while_its_reward_label_has_a_text(bool hasLabel, string text, bool labelRemoved, float x)
    {
        RewardBadge? badge = null;
        TextLabel? label = null;
        var world = Worlds.WithScene(w =>
        {
            var obj = w.CreateObject("reward badge");
            obj.Transform.LocalPosition = new Vector3(5f, 0.42f, 0f);
            badge = obj.AddComponent<RewardBadge>();
            badge.HomeX = HomeX;
            if (hasLabel)
            {
                label = w.CreateObject("t_gempl", obj.Transform).AddComponent<TextLabel>();
                label.Text = text;
                badge.Reward = label;
            }
        });

        // Only a row with a label may set this flag. The extra frame lets the removal go through
        // before the badge is judged.
        if (labelRemoved)
        {
            world.Destroy(label!.GameObject);
            world.Frame(Worlds.Dt);
        }

        world.Frame(Worlds.Dt);
        // Comparing the whole vector also proves that y and z stay untouched.
        Assert.Equal(new Vector3(x, 0.42f, 0f), badge!.Transform.LocalPosition);
    }
}

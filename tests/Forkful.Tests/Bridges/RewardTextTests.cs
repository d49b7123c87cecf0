/*
 * Checks the line shown for a video's reward: Russian has its own texts, while German falls back
 * to the English ones. The 7 gems and 1 tablet named here match the amounts AdBridgeTests sees
 * paid.
 */
using Forkful.Game.Bridges;

namespace Forkful.Tests.Bridges;

public sealed class RewardTextTests
{
    [Theory]
    [InlineData("Gem", "English", "Reward: 7 gems")]
    [InlineData("Tablets", "English", "Reward: 1 tablet")]
    [InlineData("NexLevel", "English", "Level skipped")]
    [InlineData("Gem", "Russian", "Награда: 7 кристаллов")]
    [InlineData("Tablets", "Russian", "Награда: 1 таблетка")]
    [InlineData("NexLevel", "Russian", "Уровень пропущен")]
    [InlineData("NexLevel", "German", "Level skipped")]
    [InlineData("", "English", null)]
    public void A_rewarded_video_says_what_it_gives_in_the_players_language(string target, string language, string? text) =>
        Assert.Equal(text, RewardText.For(target, language));
}

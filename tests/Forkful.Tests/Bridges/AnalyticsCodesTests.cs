/*
 * Pins the text for analytics codes 1 to 13, with 0 and 14 just outside the range giving null.
 * Codes 5 to 11 are the ones MilestoneTests expects to be posted for winning levels 5, 10, 15, 20,
 * 30, 40 and 50, so both tables must agree.
 */
using Forkful.Game.Bridges;

namespace Forkful.Tests.Bridges;

public sealed class AnalyticsCodesTests
{
    // The analytics side reads these codes and meanings; they never change.
    [Theory]
    [InlineData(1, "hand skin tapped in the shop")]
    [InlineData(2, "fork skin tapped in the shop")]
    [InlineData(3, "rewarded video for a tablet asked for")]
    [InlineData(4, "rewarded video for gems asked for")]
    [InlineData(5, "level 5 won")]
    [InlineData(6, "level 10 won")]
    [InlineData(7, "level 15 won")]
    [InlineData(8, "level 20 won")]
    [InlineData(9, "level 30 won")]
    [InlineData(10, "level 40 won")]
    [InlineData(11, "level 50 won")]
    [InlineData(12, "daily gift taken")]
    [InlineData(13, "level skip used")]
    [InlineData(0, null)]
    [InlineData(14, null)]
    public void Each_code_has_its_meaning(int code, string? meaning) => Assert.Equal(meaning, AnalyticsCodes.Meaning(code));
}

using Forkful.Game.Content;

namespace Forkful.Tests.Content;

public sealed class ShopSceneTests
{
    // Up to six skins the cards keep their full size, 2.15 apart; more rows shrink to share the shelf's 6.45 units.
    [Theory]
    [InlineData(1, 1, -1.3f, 1.3f, 1f)]
    [InlineData(1, 6, -1.3f, 1.3f, 1f)]
    [InlineData(4, 6, 1.3f, -0.85f, 1f)]
    [InlineData(6, 6, 1.3f, -3.0f, 1f)]
    [InlineData(1, 8, -1.3f, 1.2625f, 0.75f)]
    [InlineData(8, 8, 1.3f, -3.575f, 0.75f)]
    [InlineData(7, 7, -1.3f, -3.575f, 0.75f)]
    [InlineData(10, 10, 1.3f, -3.92f, 0.6f)]
    public void Items_fill_two_columns_from_the_top_and_shrink_past_three_rows(int n, int count, float x, float y, float scale)
    {
        var (position, size) = ShopScene.ItemPlace(n, count);
        Assert.Equal(x, position.X, 4);
        Assert.Equal(y, position.Y, 4);
        Assert.Equal(scale, size, 4);
    }
}

/*
 * Checks the resolution chosen for baking a sprite from the size it is shown at, including its
 * limits.
 */
using Forkful.Engine.Rendering;
using Forkful.Hosting;

namespace Forkful.Tests.Hosting;

public sealed class SpriteTexturesTests
{
    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(0.4f, 1f)]
    [InlineData(1f, 1.25f)]
    [InlineData(2.4f, 3f)]
    [InlineData(8f, 4f)]
    [InlineData(float.PositiveInfinity, 2f)]
    [InlineData(float.NaN, 2f)]
    public void Sprites_bake_for_the_size_shown_between_half_and_twice_their_own_resolution(float shownPixelsPerUnit, float expected)
    {
        // With its own resolution at 2 the range is 1 to 4; zero, infinity and NaN fall back to 2.
        var sprite = new Sprite("probe", 128, 64, _ => { }, resolution: 2f);

        Assert.Equal(expected, SpriteTextures.ResolutionFor(sprite, shownPixelsPerUnit), 3);
    }

    [Fact]
    public void A_large_sprite_is_not_raised_past_the_largest_texture_side()
    {
        var sprite = new Sprite("wide", 2048, 256, _ => { }, resolution: 1.5f);

        // Twice its own would be 3, but 2048 × 2 = 4096 already reaches the largest side.
        Assert.Equal(2f, SpriteTextures.ResolutionFor(sprite, 100f), 3);
    }
}

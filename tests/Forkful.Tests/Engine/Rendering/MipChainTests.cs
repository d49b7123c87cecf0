/*
 * Checks the mipmap chain on its own, from its level and byte counts to the averaging, and then as
 * a sprite bakes it. A chain is one buffer that holds the full-size pixels first and each smaller
 * level straight after, so the tests find a level by its byte offset. Build reads level 0 from
 * that buffer and writes the rest in place, which means the caller must size it for the whole
 * chain first.
 */
using Forkful.Engine;
using Forkful.Engine.Rendering;

namespace Forkful.Tests.Engine.Rendering;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1, 4)]
    [InlineData(2, 2, 2, 20)]
    [InlineData(5, 3, 3, 72)]
    [InlineData(1, 8, 4, 60)]
    [InlineData(256, 64, 9, 87388)]
    public void The_chain_halves_each_side_rounding_down_until_both_are_one(int width, int height, int levels, int rgbaBytes)
    {
        // For 5×3 the levels are 5×3, 2×1 and 1×1: 15 + 2 + 1 = 18 pixels, or 72 bytes. A side
        // that reaches 1 stays there while the other goes on halving.
        Assert.Equal(levels, MipChain.LevelCount(width, height));
        Assert.Equal(rgbaBytes, MipChain.ByteCount(width, height, MipChain.RgbaBytes));
    }

    [Fact]
    public void Each_level_is_the_rounded_mean_of_the_two_by_two_blocks_of_the_one_before()
    {
        // 3×2 gray-alpha: the odd last column is left out of level 1; level 1 is 1×1, so the chain ends there.
        byte[] chain =
        [
            0, 255, 10, 255, 99, 99,
            1, 0, 11, 0, 99, 99,
            0, 0,
        ];

        MipChain.Build(chain, 3, 2, 2);

        // Level 0 takes 3 × 2 × 2 = 12 bytes. Gray is (0 + 10 + 1 + 11) / 4 = 5.5, stored as 6,
        // and alpha is 510 / 4 = 127.5, stored as 128.
        Assert.Equal(new byte[] { 6, 128 }, chain[12..]);
    }

    [Fact]
    public void A_single_column_averages_in_pairs_down_to_one_pixel()
    {
        var chain = new byte[MipChain.ByteCount(1, 4, 1)];
        new byte[] { 0, 100, 200, 255 }.CopyTo(chain, 0);

        MipChain.Build(chain, 1, 4, 1);

        Assert.Equal(new byte[] { 0, 100, 200, 255, 50, 228, 139 }, chain);
    }

    [Fact]
    public void A_buffer_too_short_for_the_chain_is_refused()
    {
        // The 64 bytes hold level 0 alone; the whole chain needs (16 + 4 + 1) × 4 = 84.
        Assert.Throws<ArgumentException>(() => MipChain.Build(new byte[4 * 4 * 4], 4, 4, MipChain.RgbaBytes));
    }

    [Fact]
    public void A_sprite_baked_with_its_chain_starts_with_the_plain_bake_and_ends_in_its_mean_colour()
    {
        var sprite = new Sprite("disc", 40, 24, c => c.Circle(20, 12, 10, Color.FromHex("#c04020")), resolution: 1.5f);

        var plain = sprite.Rasterize(1.5f, out var width, out var height);
        var chain = sprite.RasterizeMipmapped(1.5f, out var chainWidth, out var chainHeight);

        Assert.Equal((width, height), (chainWidth, chainHeight));
        Assert.Equal(MipChain.ByteCount(width, height, MipChain.RgbaBytes), chain.Length);
        Assert.Equal(plain, chain[..plain.Length]);

        // The last level is one pixel: the disc's colour (bled into the clear surround) at part of its cover.
        var last = chain[^4..];
        Assert.InRange(last[0], 0xb0, 0xd0);
        // The disc covers π × 100 of 960 square units, an alpha near 83, but halving drops odd
        // rows and columns on the way, so the range is wide.
        Assert.InRange(last[3], 40, 140);
    }
}

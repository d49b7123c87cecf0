/*
 * Bakes the icon at three sizes and checks four bytes a pixel, a fully transparent first pixel and
 * an opaque one in the middle.
 */
using Forkful.Hosting;

namespace Forkful.Tests.Hosting;

public sealed class AppIconTests
{
    [Theory]
    [InlineData(16)]
    [InlineData(48)]
    [InlineData(256)]
    public void The_icon_bakes_to_the_size_asked_with_clear_corners_and_a_solid_middle(int size)
    {
        var pixels = AppIcon.Bake(size);

        Assert.Equal(size * size * 4, pixels.Length);
        Assert.Equal(0, pixels[3]);
        Assert.Equal(255, pixels[((((size / 2) * size) + (size / 2)) * 4) + 3]);
    }
}

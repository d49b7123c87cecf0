using Forkful.Engine;

// Kept in Forkful.Tests.Engine, like Color in Forkful.Engine: a namespace named Math would hide System.Math.
namespace Forkful.Tests.Engine;

public sealed class ColorTests
{
    [Theory]
    [InlineData("#ffcc00", 255, 204, 0, 255)]
    [InlineData("ffcc00", 255, 204, 0, 255)]
    [InlineData("#FC0", 255, 204, 0, 255)]
    [InlineData("#ffcc0080", 255, 204, 0, 128)]
    [InlineData(" #102030 ", 16, 32, 48, 255)]
    public void FromHex_reads_short_long_and_alpha_forms(string hex, int r, int g, int b, int a)
    {
        var c = Color.FromHex(hex);

        Assert.Equal(Color.FromRgb(r, g, b, a / 255f), c);
    }

    [Theory]
    [InlineData("")]
    [InlineData("#ffcc0")]
    [InlineData("#ggcc00")]
    [InlineData("#+fcc00")]
    public void FromHex_refuses_what_is_not_a_colour(string hex) =>
        Assert.Throws<FormatException>(() => Color.FromHex(hex));

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(2f, 1f)]
    public void Lerp_caps_its_factor(float t, float expected)
    {
        var c = Color.Lerp(Color.Black.WithAlpha(0f), Color.White, t);

        Assert.Equal(new Color(expected, expected, expected, expected), c);
    }
}

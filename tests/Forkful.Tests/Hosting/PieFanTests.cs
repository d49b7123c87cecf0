/*
 * Checks the points of a partly filled pie: the centre, then a rim that follows the edge of the
 * unit square rather than a circle.
 */
using System.Numerics;
using Forkful.Hosting;

namespace Forkful.Tests.Hosting;

public sealed class PieFanTests
{
    /// <summary>
    /// For 0.9 the rim stops 36 degrees before twelve, on the top edge at 0.5 - 0.5 × tan 36° =
    /// 0.1367. At 1 it ends where it began, and 3 is treated as 1.
    /// </summary>
    public static TheoryData<float, float[]> Outlines => new()
    {
        // fill, then the rim points after the centre as x, y pairs (texture coordinates, y down).
        { 0.125f, [0.5f, 0f, 1f, 0f] },
        { 0.2f, [0.5f, 0f, 1f, 0f, 1f, 0.3376f] },
        { 0.25f, [0.5f, 0f, 1f, 0f, 1f, 0.5f] },
        { 0.5f, [0.5f, 0f, 1f, 0f, 1f, 1f, 0.5f, 1f] },
        { 0.75f, [0.5f, 0f, 1f, 0f, 1f, 1f, 0f, 1f, 0f, 0.5f] },
        { 0.9f, [0.5f, 0f, 1f, 0f, 1f, 1f, 0f, 1f, 0f, 0f, 0.1367f, 0f] },
        { 1f, [0.5f, 0f, 1f, 0f, 1f, 1f, 0f, 1f, 0f, 0f, 0.5f, 0f] },
        { 3f, [0.5f, 0f, 1f, 0f, 1f, 1f, 0f, 1f, 0f, 0f, 0.5f, 0f] },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void The_pie_runs_clockwise_from_twelve_oclock_along_the_square_edge(float fill, float[] rim)
    {
        var points = new Vector2[PieFan.MaxPoints];

        var count = PieFan.Build(fill, points);

        // Two numbers make one rim point, plus one for the centre: a full pie has 1 + 12 / 2 = 7.
        Assert.Equal(1 + (rim.Length / 2), count);
        Assert.Equal(new Vector2(0.5f, 0.5f), points[0]);
        for (var i = 1; i < count; i++)
        {
            Assert.Equal(rim[(i - 1) * 2], points[i].X, 3);
            Assert.Equal(rim[((i - 1) * 2) + 1], points[i].Y, 3);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    public void Nothing_filled_draws_nothing(float fill) =>
        Assert.Equal(0, PieFan.Build(fill, new Vector2[PieFan.MaxPoints]));

    /// <summary>
    /// Half a pie needs only five points, but the buffer must hold the maximum whatever the fill.
    /// </summary>
    [Fact]
    public void Too_small_a_buffer_is_refused() =>
        Assert.Throws<ArgumentException>(() => PieFan.Build(0.5f, new Vector2[PieFan.MaxPoints - 1]));
}

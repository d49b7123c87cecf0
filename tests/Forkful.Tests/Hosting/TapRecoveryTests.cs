using System.Numerics;
using Forkful.Hosting;

namespace Forkful.Tests.Hosting;

public sealed class TapRecoveryTests
{
    // Frames separated by spaces; in each, "r" a press the X server reported, "p" a press the window showed,
    // "d" the window's button down, "-" nothing. The result lists the frames where a quick click came out.
    [Theory]
    [InlineData("r -", "1")]            // pressed and released inside one poll: the window never saw it
    [InlineData("rp - -", "")]          // seen by both in the same frame
    [InlineData("r pd d -", "")]        // the window saw it a frame later, held
    [InlineData("p r - -", "")]         // the window saw it a frame before the report came in
    [InlineData("p - r - -", "3")]      // too far apart to be one press: the later one was a quick click
    [InlineData("rr - - -", "1 2")]     // a quick double click: one tap a frame
    [InlineData("r d -", "")]           // held at the deadline: the window has the button, it will show it
    [InlineData("- - -", "")]
    public void A_reported_press_the_window_did_not_show_becomes_one_tap(string frames, string expected)
    {
        var recovery = new TapRecovery();
        var found = new List<int>();
        var index = 0;
        foreach (var frame in frames.Split(' '))
        {
            var reports = new Vector2[frame.Count(c => c == 'r')];
            for (var i = 0; i < reports.Length; i++)
            {
                reports[i] = new Vector2(index, i);
            }

            if (recovery.Frame(reports, shownPressed: frame.Contains('p'), shownDown: frame.Contains('d')) is { } tap)
            {
                found.Add(index);
            }

            index++;
        }

        Assert.Equal(expected, string.Join(' ', found));
    }

    [Fact]
    public void The_tap_lands_where_the_pointer_was_when_the_press_was_reported()
    {
        var recovery = new TapRecovery();
        Assert.Null(recovery.Frame([new Vector2(120f, 340f)], shownPressed: false, shownDown: false));

        Assert.Equal(new Vector2(120f, 340f), recovery.Frame([], shownPressed: false, shownDown: false));
    }
}

/*
 * Checks what the game asks of the device: opening web addresses, naming the language of a locale
 * and telling the time. The first two are plain calls with tables of inputs. The clock tests hand
 * a SimulatedClock to a world through its Device and move it on only by running frames.
 */
using Forkful.Engine;

namespace Forkful.Tests.Engine;

public class DeviceTests
{
    [Theory]
    [InlineData("https://forkful.example/about", true)]
    [InlineData("http://forkful.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("forkful.example", false)]
    [InlineData("", false)]
    public void Only_absolute_http_and_https_addresses_are_opened(string address, bool opened)
    {
        var web = new RecordingWebOpener();
        Assert.Equal(opened, web.Open(address));
        // A refused address must not only return false but also leave nothing in the list of
        // opened ones.
        Assert.Equal(opened ? 1 : 0, web.Opened.Count);
    }

    [Theory]
    [InlineData("ru_RU.UTF-8", "Russian")]
    [InlineData("en_GB.UTF-8", "English")]
    [InlineData("de-DE", "German")]
    [InlineData("C", "Unknown")]
    [InlineData("", "Unknown")]
    public void The_locale_names_the_language_in_English(string locale, string language) =>
        Assert.Equal(language, SystemLanguage.FromLocale(locale));

    [Fact]
    public void A_simulated_clock_runs_on_with_frame_time()
    {
        // One second before midnight, so four frames of 0.25 must carry the day over. A quarter is
        // exact in binary, which allows an exact comparison.
        var clock = new SimulatedClock(new DateTime(2026, 3, 7, 23, 59, 59, DateTimeKind.Local));
        var world = new World(new WorldOptions { Device = new Device("English", clock, null, new GameLog()) });
        world.Frame(0.25f);
        world.Frame(0.25f);
        world.Frame(0.25f);
        world.Frame(0.25f);
        Assert.Equal(new DateTime(2026, 3, 8, 0, 0, 0, DateTimeKind.Local), clock.Now);
    }

    [Fact]
    public void A_simulated_clock_set_near_the_end_of_dates_stops_there_instead_of_failing_every_frame()
    {
        // Leaves just under 60 seconds, while 4000 frames of 1/60 come to about 66.7, so the clock
        // reaches the limit well before the loop ends.
        var clock = new SimulatedClock(new DateTime(9999, 12, 31, 23, 59, 0, DateTimeKind.Local));
        var world = new World(new WorldOptions { Device = new Device("English", clock, null, new GameLog()) });
        for (var i = 0; i < 4000; i++)
        {
            world.Frame(1f / 60f);
        }

        Assert.Equal(DateTime.MaxValue, clock.Now);
        // DateTime equality ignores the kind, so it needs a check of its own.
        Assert.Equal(DateTimeKind.Local, clock.Now.Kind);
    }
}

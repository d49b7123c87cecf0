/*
 * Checks that AnalyticsReporter turns changes of the code on the Metrika mailbox, held in its Y
 * position, into JSON lines in a file. Observe compares the mailbox with what it last saw, so the
 * tests change the position and call it by hand. Files go to a temporary folder that Dispose
 * deletes.
 */
using System.Text.Json;
using Forkful.Analytics;
using Forkful.Game.Level;
using Forkful.Tests.Level;

namespace Forkful.Tests.Bridges;

public sealed class AnalyticsReporterTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("forkful-analytics-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Every_change_of_code_becomes_one_line_with_its_time_and_meaning()
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, 10), now: new DateTime(2026, 3, 7, 12, 0, 0, DateTimeKind.Local));
        // The "deeper" folder doesn't exist yet, so the reporter has to create it. With no code
        // posted, the first Observe writes no file.
        var path = Path.Combine(_folder, "deeper", AnalyticsReporter.FileName);
        var reporter = new AnalyticsReporter(path, game.Log);
        reporter.Observe(game.World);
        Assert.False(File.Exists(path));

        game.TapTable();
        // Winning level 10 posts code 6. The second Observe sees the same code and adds no line.
        game.Controller.FinishLevel();
        reporter.Observe(game.World);
        reporter.Observe(game.World);

        // The same code posted again leaves the mailbox as it was: nothing new to report.
        game.World.SetWorldY(ObjectNames.Metrika, 6f);
        reporter.Observe(game.World);
        game.World.SetWorldY(ObjectNames.Metrika, 12f);
        reporter.Observe(game.World);
        game.World.SetWorldY(ObjectNames.Metrika, 2.5f);
        reporter.Observe(game.World);

        var lines = File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        // The third code, 2.5, is left out here because GetInt32 throws on a number that is not
        // whole; it is read as a double below.
        Assert.Equal([6, 12], lines.Take(2).Select(l => l.GetProperty("code").GetInt32()));
        Assert.Equal(["level 10 won", "daily gift taken", "not a milestone code"], lines.Select(l => l.GetProperty("meaning").GetString()));
        Assert.Equal(2.5, lines[2].GetProperty("code").GetDouble());
        var time = DateTimeOffset.Parse(lines[0].GetProperty("time").GetString()!, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(game.Clock.Now, time.LocalDateTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_once_and_the_game_goes_on()
    {
        var game = new GameWorld();
        // Drops what the start of the game logged, so the single line expected at the end can come
        // from the reporter alone.
        game.Log.TakeLines();

        // A folder where the file should be: every append fails.
        var reporter = new AnalyticsReporter(_folder, game.Log);
        // Three different codes give Observe something new to write each time, yet one warning is
        // expected in all.
        foreach (var code in new[] { 5f, 6f, 7f })
        {
            game.World.SetWorldY(ObjectNames.Metrika, code);
            reporter.Observe(game.World);
            game.Frames(1);
        }

        var warning = Assert.Single(game.Log.TakeLines());
        Assert.StartsWith("warning: analytics: cannot write " + _folder, warning);
    }
}

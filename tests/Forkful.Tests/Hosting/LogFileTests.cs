/*
 * Checks the log file a session writes: its start line, the time stamp on each line and what
 * happens when writing fails. One test runs a whole session against a scratch folder; the others
 * use LogFile directly.
 */
using System.Text.RegularExpressions;
using Forkful.Hosting;
using Forkful.Tests.Engine.Storage;

namespace Forkful.Tests.Hosting;

public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// Date, time to the millisecond and offset, as a pattern, since the session test cannot know
    /// the exact time.
    /// </summary>
    private const string Stamp = @"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} [+-]\d\d:\d\d";

    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void A_run_begins_with_a_start_line_and_every_line_carries_its_time()
    {
        var save = _scratch.File("save.json");
        var log = _scratch.File("forkful.log");
        // The file is read only after this block, once the session has been disposed.
        using (var session = GameSession.Start(new SessionOptions { SavePath = save, LogPath = log, Language = "Russian", Seed = 1, SimulatedClock = true }))
        {
            session.World.Device.Log.Warn("something to say");

            // The start line marks the file only; a script's "log" answers with the game's own lines.
            Assert.DoesNotContain(session.World.Device.Log.TakeLines(), l => l.Contains("start:", StringComparison.Ordinal));
        }

        var lines = File.ReadAllLines(log);
        // The save path is escaped because its dots and separators could otherwise act as pattern
        // signs.
        Assert.Matches(
            $"^{Stamp} start: forkful [^,]+, pid {Environment.ProcessId}, save {Regex.Escape(save)}, language Russian, display none, audio off$",
            lines[0]);
        Assert.All(lines, line => Assert.Matches($"^{Stamp} ", line));
        Assert.EndsWith(" warning: something to say", lines[^1]);
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_said_once_and_then_left_alone()
    {
        var error = new StringWriter();
        // A folder stands at the log's path, so both writes below fail, yet only one message may
        // reach the error writer.
        var file = new LogFile(new RotatingFile(_scratch.Make("forkful.log", "folder")), TimeProvider.System, error);

        file.Write("one");
        file.Write("two");

        var line = Assert.Single(error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("forkful: cannot write the log file ", line);
    }

    [Fact]
    public void The_stamp_is_local_time_to_the_millisecond_with_its_offset()
    {
        // Single digits and 42 milliseconds show the padding: 09:05:03.042.
        var now = new DateTimeOffset(2026, 12, 24, 9, 5, 3, 42, TimeSpan.FromHours(-5));

        Assert.Equal("2026-12-24 09:05:03.042 -05:00", LogFile.Stamp(now));
    }
}

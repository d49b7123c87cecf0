using Forkful.Hosting;
using Forkful.Script;

namespace Forkful.Tests.Cli;

/// <summary>What a script run does with awkward input and output: huge lines, an output nobody reads, a stop while the input is silent.</summary>
public class ScriptStreamsTests
{
    public static TheoryData<string, string> AwkwardLines => new()
    {
        { new string('x', ScriptInput.DefaultLimit + 1), "the line is longer than 1048576 characters: it is skipped" },
        { new string('y', 500_000), "unknown command 'yyyy" },
        { "exists " + new string('z', 500_000) + " more", "usage: exists NAME" },
        { "\uFEFFscene", null! },
    };

    [Theory]
    [MemberData(nameof(AwkwardLines))]
    public void A_huge_line_gets_a_short_error_and_the_run_goes_on(string line, string? error)
    {
        var (code, lines) = ScriptWorld.Run(line + "\nscene");

        Assert.Equal(2, lines.Length);
        Assert.Equal("\"table\"", lines[1]);
        if (error is null)
        {
            Assert.Equal("\"table\"", lines[0]);
            Assert.Equal(0, code);
        }
        else
        {
            Assert.StartsWith("{\"error\": \"" + error, lines[0], StringComparison.Ordinal);
            Assert.True(lines[0].Length < 300, $"an answer of {lines[0].Length} characters");
            Assert.Equal(1, code);
        }
    }

    [Fact]
    public void An_output_that_fails_ends_the_run_at_once_with_exit_code_1()
    {
        var input = new EndlessReader("frames 1\n");
        var output = new FailingWriter(goodLines: 2);

        var code = new ScriptRunner(GameSession.Around(ScriptWorld.Build()), null, GameHooks.None).Run(input, output);

        Assert.Equal(1, code);
        Assert.Equal(3, output.Attempts);
    }

    [Fact]
    public void A_stop_while_the_input_is_silent_ends_the_run_with_the_answers_so_far()
    {
        using var stop = new CancellationTokenSource();
        using var silence = new ManualResetEventSlim();
        var input = new SilentAfterReader("set best 4\n", silence);
        var world = ScriptWorld.Build();

        // The driver is heard once, then says nothing: the stop comes once the answer is out, while the run waits for its next line.
        var output = new AnsweredWriter(stop.Cancel);
        var code = new ScriptRunner(GameSession.Around(world), null, GameHooks.None).Run(input, output, stop.Token);
        silence.Set();

        Assert.Equal(0, code);
        Assert.Equal("\"ok\"\n", output.ToString());
        Assert.Equal(4, world.Prefs.GetInt("best"));
    }

    [Fact]
    public void A_stop_during_a_long_frames_command_ends_it_early()
    {
        using var stop = new CancellationTokenSource();
        var world = ScriptWorld.Build();
        world.Find("Plate")!.AddComponent<StopAfterFrames>().Stop = stop;

        var (code, lines) = ScriptWorld.Run(GameSession.Around(world), "frames 1000000\nscene", stop.Token);

        Assert.Equal(0, code);
        Assert.Equal(["\"ok\""], lines);
        Assert.Equal(3, world.Time.FrameCount);
    }

    /// <summary>The same line for ever.</summary>
    private sealed class EndlessReader(string line) : TextReader
    {
        public override int Read(char[] buffer, int index, int count)
        {
            var n = Math.Min(count, line.Length);
            line.CopyTo(0, buffer, index, n);
            return n;
        }
    }

    /// <summary>Some text, then a read that blocks until released, as a pipe whose writer is silent.</summary>
    private sealed class SilentAfterReader(string text, ManualResetEventSlim release) : TextReader
    {
        private bool _given;

        public override int Read(char[] buffer, int index, int count)
        {
            if (!_given)
            {
                _given = true;
                text.CopyTo(0, buffer, index, text.Length);
                return text.Length;
            }

            release.Wait();
            return 0;
        }
    }

    /// <summary>Keeps the answers and tells when one was written.</summary>
    private sealed class AnsweredWriter(Action answered) : StringWriter
    {
        public override string NewLine => "\n";

        public override void Flush()
        {
            base.Flush();
            answered();
        }
    }

    /// <summary>Takes a few lines, then fails as a closed pipe does.</summary>
    private sealed class FailingWriter(int goodLines) : TextWriter
    {
        public int Attempts { get; private set; }

        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void WriteLine(string? value)
        {
            Attempts++;
            if (Attempts > goodLines)
            {
                throw new IOException("Broken pipe");
            }
        }
    }
}

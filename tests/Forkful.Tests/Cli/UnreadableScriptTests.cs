/*
 * Runs the script runner on a path that is missing, a folder or a named pipe, and expects it to
 * refuse each with one error line and exit code 2. xUnit builds a new instance per case and
 * disposes it afterwards, so each case has a scratch folder of its own.
 */
using Forkful.Cli;
using Forkful.Hosting;
using Forkful.Script;
using Forkful.Tests.Engine.Storage;

namespace Forkful.Tests.Cli;

public sealed class UnreadableScriptTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    // Any message starting so; a named pipe must be refused before it is opened, which would wait for a writer for ever.
    [Theory]
    [InlineData("missing.txt", null, "forkful: cannot read the script {0}: ")]
    [InlineData("a folder", "folder", "forkful: {0} is not a regular file")]
    [InlineData("pipe", "fifo", "forkful: {0} is not a regular file")]
    public void A_script_file_that_cannot_be_read_gives_one_line_and_exit_code_2(string name, string? kind, string message)
    {
        // Where pipes cannot be made, the fifo case returns early and is reported as passed.
        if (kind == "fifo" && !ScratchFolder.CanMakePipes)
        {
            return;
        }

        var path = kind is null ? _scratch.File(name) : _scratch.Make(name, kind);
        var output = new StringWriter();
        var error = new StringWriter();
        var code = ScriptRunner.Run(new ScriptRequest(new SessionOptions { Seed = 1, SimulatedClock = true }, path, false), () => TextReader.Null, output, error);

        Assert.Equal(2, code);
        Assert.Equal("", output.ToString());
        // Single fails on no line as well as on two, so a stack trace after the message would be
        // caught.
        var line = Assert.Single(error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith(string.Format(System.Globalization.CultureInfo.InvariantCulture, message, path), line, StringComparison.Ordinal);
    }
}

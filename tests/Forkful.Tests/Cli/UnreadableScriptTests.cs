using Forkful.Cli;
using Forkful.Hosting;
using Forkful.Script;

namespace Forkful.Tests.Cli;

public sealed class UnreadableScriptTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("forkful-script-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("missing.txt", false)]
    [InlineData("a folder", true)]
    public void A_script_file_that_cannot_be_read_gives_one_line_and_exit_code_2(string name, bool isFolder)
    {
        var path = Path.Combine(_folder, name);
        if (isFolder)
        {
            Directory.CreateDirectory(path);
        }

        var output = new StringWriter();
        var error = new StringWriter();
        var code = ScriptRunner.Run(new ScriptRequest(new SessionOptions { Seed = 1, SimulatedClock = true }, path, false), TextReader.Null, output, error);

        Assert.Equal(2, code);
        Assert.Equal("", output.ToString());
        var line = Assert.Single(error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"forkful: cannot read the script {path}: ", line, StringComparison.Ordinal);
    }
}

/*
 * Checks a log file that is moved aside when full, keeping a single old one, and that refuses a
 * path which is not a regular file. Real files in a scratch folder show the outcome.
 */
using Forkful.Hosting;
using Forkful.Tests.Engine.Storage;

namespace Forkful.Tests.Hosting;

public sealed class RotatingFileTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void A_full_file_becomes_the_one_old_file_and_lines_go_on_in_a_fresh_one()
    {
        // Each line is 10 bytes with its newline: three fit in 32, the fourth starts a new file.
        var file = new RotatingFile(_scratch.File(Path.Combine("logs", "game.log")), limit: 32);
        for (var i = 1; i <= 7; i++)
        {
            file.AppendLine($"line {i:D4}");
        }

        Assert.Equal(["line 0007"], File.ReadAllLines(file.Path));
        Assert.Equal(["line 0004", "line 0005", "line 0006"], File.ReadAllLines(file.OldPath));
        Assert.Equal(2, Directory.GetFiles(Path.GetDirectoryName(file.Path)!).Length);
    }

    [Fact]
    public void A_line_longer_than_the_limit_is_still_written_whole()
    {
        var file = new RotatingFile(_scratch.File("game.log"), limit: 4);
        // An empty file takes the line whatever its length; the next line then moves it aside.
        file.AppendLine("a long first line");
        file.AppendLine("and a second");

        Assert.Equal(["and a second"], File.ReadAllLines(file.Path));
        Assert.Equal(["a long first line"], File.ReadAllLines(file.OldPath));
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("folder")]
    public void Something_other_than_a_regular_file_is_refused_and_left_alone(string kind)
    {
        // Where pipes cannot be made, this case passes without checking anything.
        if (kind == "fifo" && !ScratchFolder.CanMakePipes)
        {
            return;
        }

        var path = _scratch.Make("game.log", kind);

        // A named pipe opened for writing would wait for a reader for ever.
        var error = Assert.Throws<IOException>(() => new RotatingFile(path).AppendLine("hello"));

        Assert.Contains("not a regular file", error.Message);
        // The refusal must come before any move, so the folder or pipe has not been renamed to the
        // old name.
        Assert.False(File.Exists(path + ".1") || Directory.Exists(path + ".1"));
    }
}

/*
 * Runs the real command line on saves it must refuse and compares exit code, output and error text
 * as one value. Each case builds its obstacle in its own scratch folder, which xUnit disposes
 * after the case. The checks then look at the disk, because a refusal must also leave the existing
 * files as they were. The last test starts a session directly, to cover a default save, where the
 * game goes on.
 */
using Forkful.Cli;
using Forkful.Engine;
using Forkful.Hosting;
using Forkful.Tests.Engine.Storage;

namespace Forkful.Tests.Cli;

/// <summary>A save that cannot be used stops the run before anything is played, in one line with exit code 2.</summary>
public sealed class SaveRefusalTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Theory]
    [InlineData("fifo")]
    [InlineData("device")]
    [InlineData("folder")]
    public void A_save_named_on_the_command_line_that_is_not_a_regular_file_is_refused(string kind)
    {
        // A "folder" case goes on everywhere, while "device" and "fifo" need a machine that can
        // make them; elsewhere the case returns early and counts as passed.
        if (kind == "device" ? !ScratchFolder.CanMakeDevices : kind == "fifo" && !ScratchFolder.CanMakePipes)
        {
            return;
        }

        var special = _scratch.Make("save.json", kind);

        var (code, output, error) = Run("script", "-", "--save", special);

        Assert.Equal((2, "", $"forkful: {special} is not a regular file"), (code, output, error));
        // The special file must be the only entry left, so a refusal that drops a helper file
        // beside it fails.
        Assert.Equal([special], Directory.GetFileSystemEntries(_scratch.Path));
    }

    [Theory]
    [InlineData("file/save.json")]
    [InlineData("file/deeper/save.json")]
    public void A_save_whose_folder_cannot_be_made_is_refused(string name)
    {
        var file = _scratch.File("file");
        // A regular file stands where the path needs a folder. Both cases stop at it, so even for
        // "file/deeper/save.json" the message names "file" and not "deeper".
        File.WriteAllText(file, "mine");

        var (code, output, error) = Run("script", "-", "--save", Path.Combine(_scratch.Path, name));

        Assert.Equal((2, "", $"forkful: the save {Path.Combine(_scratch.Path, name)} cannot be made: {file} is not a folder"), (code, output, error));
        Assert.Equal("mine", File.ReadAllText(file));
        Assert.Equal([file], Directory.GetFileSystemEntries(_scratch.Path));
    }

    [Theory]
    [InlineData("script", "-")]
    [InlineData("play", "--frames")]
    public void A_second_game_on_a_save_in_use_is_refused_before_it_shows_anything(string command, string next)
    {
        var save = _scratch.File("save.json");
        File.WriteAllText(save, "{ \"Level\": 4 }");
        // The store stays open until the test ends, so the save is in use both while the command
        // runs and while the content is compared.
        using var running = JsonFilePrefsStore.Open(save, new GameLog());

        // "--frames" needs a number after it and "-" does not, hence the two argument lists.
        var (code, output, error) = next == "-" ? Run(command, next, "--save", save) : Run(command, next, "1", "--save", save);

        Assert.Equal((2, "", $"forkful: the save {save} is in use by another running game"), (code, output, error));
        Assert.Equal("{ \"Level\": 4 }", File.ReadAllText(save));
    }

    [Fact]
    public void A_special_file_at_the_default_save_is_left_alone_with_a_warning_and_the_game_plays()
    {
        if (!ScratchFolder.CanMakePipes)
        {
            return;
        }

        var pipe = _scratch.Make("save.json", "fifo");
        // The block closes the session before the pipe and folder are checked, so anything done on
        // closing is covered too.
        using (var session = GameSession.Start(new SessionOptions { SavePath = pipe, DefaultSave = true, Seed = 1, SimulatedClock = true }))
        {
            session.World.Prefs.SetInt("Level", 3);
            session.World.Frame(0.1f);
            Assert.Contains(session.World.Device.Log.TakeLines(), l => l.StartsWith("warning:", StringComparison.Ordinal) && l.Contains(pipe, StringComparison.Ordinal));
        }

        Assert.Equal(FileKind.Fifo, RegularFile.KindOf(pipe));
        Assert.Equal([pipe], Directory.GetFileSystemEntries(_scratch.Path));
    }

    /// <summary>
    /// The input holds a runnable script, so the empty output the tests expect shows that no
    /// command was answered. The line end is cut from the error text to let messages compare
    /// exactly.
    /// </summary>
    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = new ForkfulCommandLine(new CommandActions(() => new StringReader("frames 2\nquit\n"), () => output, error), output, error).Run(args);
        return (code, output.ToString(), error.ToString().TrimEnd('\n'));
    }
}

/*
 * Runs RegularFile against real entries that ScratchFolder makes on disk, to pin which kind it
 * reports for each, with and without following links, and which kinds count as regular or absent.
 * xUnit builds a new instance of the class for every case and disposes it afterwards, so each case
 * works in a folder of its own. Paths are made first and only then asked about.
 */
using Forkful.Engine;

namespace Forkful.Tests.Engine.Storage;

public sealed class RegularFileTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Theory]
    [InlineData("fifo", FileKind.Fifo, "a named pipe")]
    [InlineData("device", FileKind.CharacterDevice, "a character device")]
    [InlineData("block", FileKind.BlockDevice, "a block device")]
    [InlineData("socket", FileKind.Socket, "a socket")]
    [InlineData("folder", FileKind.Directory, "a folder")]
    public void Special_entries_are_told_apart_from_regular_files_directly_and_through_a_link(string kind, FileKind expected, string words)
    {
        // Pipes and sockets need Unix, and device nodes need root as well; elsewhere the case
        // returns early and counts as passed.
        if (!ScratchFolder.CanMake(kind))
        {
            return;
        }

        var path = _scratch.Make("entry", kind);
        var link = _scratch.File("link");
        File.CreateSymbolicLink(link, path);

        Assert.Equal(expected, RegularFile.KindOf(path));
        Assert.Equal(expected, RegularFile.KindOf(link));
        Assert.Equal(FileKind.SymbolicLink, RegularFile.KindOf(link, followLinks: false));
        Assert.False(RegularFile.IsRegularOrAbsent(path));
        Assert.False(RegularFile.IsRegularOrAbsent(link));
        Assert.Equal(words, RegularFile.Describe(expected));
    }

    [Fact]
    public void Regular_files_missing_ones_and_links_to_them_pass_and_a_loop_does_not()
    {
        var file = _scratch.File("save.json");
        File.WriteAllText(file, "{}");
        var link = _scratch.File("link");
        File.CreateSymbolicLink(link, file);
        // The link leads to a name that does not exist, so it is Absent when followed and a
        // SymbolicLink when not.
        var dangling = _scratch.Make("dangling", "dangling link");
        var loop = _scratch.File("loop");
        // A link to itself has no end to follow. It must come out as Other and not as Absent, or
        // the path would look free.
        File.CreateSymbolicLink(loop, loop);

        Assert.Equal(FileKind.Regular, RegularFile.KindOf(file));
        Assert.Equal(FileKind.Regular, RegularFile.KindOf(link));
        Assert.Equal(FileKind.Absent, RegularFile.KindOf(_scratch.File("none")));
        // Nothing can exist below a regular file. Unix reports this with a different error than a
        // missing name, and both have to end as Absent.
        Assert.Equal(FileKind.Absent, RegularFile.KindOf(Path.Combine(file, "below-a-file")));
        Assert.Equal(FileKind.Absent, RegularFile.KindOf(dangling));
        Assert.Equal(FileKind.SymbolicLink, RegularFile.KindOf(dangling, followLinks: false));
        Assert.Equal(FileKind.Other, RegularFile.KindOf(loop));
        Assert.Equal(FileKind.SymbolicLink, RegularFile.KindOf(loop, followLinks: false));
        Assert.True(RegularFile.IsRegularOrAbsent(link));
        Assert.True(RegularFile.IsRegularOrAbsent(_scratch.File("none")));
        Assert.Equal("a special file", RegularFile.Describe(FileKind.Other));
        Assert.Throws<ArgumentException>(() => RegularFile.KindOf(""));
    }

    [Theory]
    [InlineData("file", true, FileKind.Regular)]
    [InlineData("file", false, FileKind.Regular)]
    [InlineData("none", true, FileKind.Absent)]
    [InlineData("folder", true, FileKind.Directory)]
    [InlineData("folder", false, FileKind.Directory)]
    [InlineData("link to file", true, FileKind.Regular)]
    [InlineData("link to file", false, FileKind.SymbolicLink)]
    [InlineData("link to folder", true, FileKind.Directory)]
    [InlineData("link to folder", false, FileKind.SymbolicLink)]
    [InlineData("dangling link", true, FileKind.Absent)]
    [InlineData("dangling link", false, FileKind.SymbolicLink)]
    public void The_portable_check_tells_files_folders_and_links_apart(string entry, bool followLinks, FileKind expected)
    {
        // Every case builds the whole set and asks about one entry of it; "none" is the name that
        // is not made.
        var file = _scratch.File("file");
        File.WriteAllText(file, "{}");
        var folder = _scratch.Make("folder", "folder");
        File.CreateSymbolicLink(_scratch.File("link to file"), file);
        File.CreateSymbolicLink(_scratch.File("link to folder"), folder);
        _scratch.Make("dangling link", "dangling link");

        Assert.Equal(expected, RegularFile.PortableKind(_scratch.File(entry), followLinks));
    }
}

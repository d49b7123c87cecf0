using Forkful.Engine;

namespace Forkful.Tests.Engine.Storage;

public sealed class RegularFileTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Theory]
    [InlineData("fifo", FileKind.Fifo)]
    [InlineData("device", FileKind.CharacterDevice)]
    [InlineData("folder", FileKind.Directory)]
    public void Special_entries_are_told_apart_from_regular_files_directly_and_through_a_link(string kind, FileKind expected)
    {
        if (kind == "device" ? !ScratchFolder.CanMakeDevices : !ScratchFolder.CanMakePipes && kind != "folder")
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
    }

    [Fact]
    public void Regular_files_missing_ones_and_links_to_them_pass()
    {
        var file = _scratch.File("save.json");
        File.WriteAllText(file, "{}");
        var link = _scratch.File("link");
        File.CreateSymbolicLink(link, file);
        var dangling = _scratch.File("dangling");
        File.CreateSymbolicLink(dangling, _scratch.File("gone"));

        Assert.Equal(FileKind.Regular, RegularFile.KindOf(file));
        Assert.Equal(FileKind.Regular, RegularFile.KindOf(link));
        Assert.Equal(FileKind.Absent, RegularFile.KindOf(_scratch.File("none")));
        Assert.Equal(FileKind.Absent, RegularFile.KindOf(Path.Combine(file, "below-a-file")));
        Assert.Equal(FileKind.Absent, RegularFile.KindOf(dangling));
        Assert.Equal(FileKind.SymbolicLink, RegularFile.KindOf(dangling, followLinks: false));
        Assert.True(RegularFile.IsRegularOrAbsent(link));
        Assert.True(RegularFile.IsRegularOrAbsent(_scratch.File("none")));
    }
}

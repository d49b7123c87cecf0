/*
 * Checks where saved data goes: the choice of folder, with the system's values passed in as
 * arguments, and the default save path built on it.
 */
using Forkful.Engine;

namespace Forkful.Tests.Engine.Storage;

public sealed class DataFolderTests
{
    /// <summary>
    /// Only an absolute XDG path counts; empty, null and relative ones fall back to the home
    /// folder.
    /// </summary>
    [Theory]
    [InlineData(true, "/data", "/data/forkful")]
    [InlineData(true, "", "/home/p/.local/share/forkful")]
    [InlineData(true, null, "/home/p/.local/share/forkful")]
    [InlineData(true, "relative/data", "/home/p/.local/share/forkful")]
    [InlineData(false, "/data", "/appdata/forkful")]
    public void The_data_folder_follows_the_XDG_rules_where_they_hold(bool xdgSystem, string? xdgDataHome, string expected) =>
        Assert.Equal(expected, DataFolder.Resolve(xdgSystem, xdgDataHome, "/home/p", "/appdata"));

    [Fact]
    public void The_default_save_is_save_json_in_the_data_folder() =>
        Assert.Equal(Path.Combine(DataFolder.Path, "save.json"), JsonFilePrefsStore.DefaultPath());
}

/*
 * Exercises JsonFilePrefsStore on a real disk, mostly through a World whose frames write changed
 * keys, and in places by calling the store directly. ScratchFolder.Start opens the store for a
 * game; Reopened first disposes the stores opened before, because a save still in use is refused,
 * and then reads the file back in a new world. The checks cover the values read back, the lines in
 * the log, and whether the entries in the folder are still what they were.
 */
using Forkful.Engine;

namespace Forkful.Tests.Engine.Storage;

/// <summary>What stands at and beside the save: special files, links, planted and leftover temporary files, a second game.</summary>
public sealed class SaveFileTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    private string SavePath => _scratch.SavePath;

    /// <summary>
    /// The name this process writes its temporary file to, which holds the process id. An entry
    /// planted here is in the way of the write itself, unlike one under another id.
    /// </summary>
    private string OwnTemp => $"{SavePath}.{Environment.ProcessId}.tmp";

    public void Dispose() => _scratch.Dispose();

    /// <summary>
    /// Each row gives the name of an entry and the kind to make there. The lock file is covered as
    /// well as the save, since a special file at either one keeps the store from saving.
    /// </summary>
    public static TheoryData<string, string> SpecialFiles => new()
    {
        { "save.json", "fifo" },
        { "save.json", "device" },
        { "save.json", "folder" },
        { "save.json.lock", "fifo" },
        { "save.json.lock", "device" },
        { "save.json.lock", "dangling link" },
    };

    [Theory]
    [MemberData(nameof(SpecialFiles))]
    public void A_special_file_at_the_default_save_is_left_alone_and_the_game_plays_on_without_saving(string name, string kind)
    {
        if (!ScratchFolder.CanMake(kind))
        {
            return;
        }

        var special = _scratch.Make(name, kind);
        var log = new GameLog();
        var world = _scratch.Start(log);

        Assert.Equal(0, world.Prefs.GetInt("Level"));
        var warning = Assert.Single(log.TakeLines(), l => l.StartsWith("warning:", StringComparison.Ordinal));
        Assert.Contains(special, warning, StringComparison.Ordinal);
        Assert.Contains(RegularFile.Describe(Kind(kind)), warning, StringComparison.Ordinal);
        Assert.Contains("not be saved", warning, StringComparison.Ordinal);
        // Save answers true although it writes nothing: after a false, Prefs would try again every
        // second.
        Assert.True(_scratch.LastStore.Save(new Dictionary<string, PrefValue>(), log), "nothing is left to retry");

        // The frames span 1.5 seconds, long enough for a retry to show, and with the flush they
        // prove that the warning is not repeated.
        for (var i = 0; i < 3; i++)
        {
            world.Prefs.SetInt("Level", 2 + i);
            world.Frame(0.5f);
        }

        world.Prefs.FlushIfDirty();
        Assert.Empty(log.TakeLines());
        Assert.Equal(Kind(kind), RegularFile.KindOf(special, followLinks: false));
        // The special entry is still alone in the folder, so neither a save nor a lock nor a
        // temporary file was made beside it.
        Assert.Equal([special], Directory.GetFileSystemEntries(_scratch.Path));
    }

    [Theory]
    [MemberData(nameof(SpecialFiles))]
    public void A_special_file_at_a_save_the_player_named_is_refused_in_one_line(string name, string kind)
    {
        if (!ScratchFolder.CanMake(kind))
        {
            return;
        }

        var special = _scratch.Make(name, kind);

        // With refuseSpecialFiles set, Open throws where it would otherwise warn and play on. The
        // message names the entry at fault, which in the lock rows is the lock and not the save.
        var refused = Assert.Throws<SaveRefusedException>(() => JsonFilePrefsStore.Open(SavePath, new GameLog(), refuseSpecialFiles: true));

        Assert.Equal($"{special} is not a regular file", refused.Message);
        Assert.Equal([special], Directory.GetFileSystemEntries(_scratch.Path));
    }

    [Theory]
    [InlineData("save.json.tmp")]
    [InlineData("save.json.1.tmp")]
    [InlineData("own")]
    public void A_pipe_where_a_temporary_file_goes_never_hangs_a_save_and_is_left_alone(string name)
    {
        if (!ScratchFolder.CanMakePipes)
        {
            return;
        }

        // The process id is known only at run time and cannot stand in an attribute, so "own" is
        // swapped for the real name here.
        var pipe = _scratch.Make(name == "own" ? Path.GetFileName(OwnTemp) : name, "fifo");
        var log = new GameLog();
        var world = _scratch.Start(log);
        world.Prefs.SetInt("Gem", 3);
        world.Frame(0.1f);

        Assert.Equal(FileKind.Fifo, RegularFile.KindOf(pipe));
        // Only the pipe at this run's own name blocks the write: the store logs that it keeps
        // trying, and the later game reads 0. Pipes under the other names do not matter, and 3 is
        // saved.
        Assert.Equal(name == "own", log.TakeLines().Any(l => l.Contains("keeps trying", StringComparison.Ordinal)));
        Assert.Equal(name == "own" ? 0 : 3, _scratch.Reopened().Prefs.GetInt("Gem"));
    }

    [Fact]
    public void A_planted_temporary_link_is_never_written_through()
    {
        var victim = _scratch.File("victim.txt");
        File.WriteAllText(victim, "mine");
        File.CreateSymbolicLink(SavePath + ".tmp", victim);
        // Both links lead to the victim, so a write that followed either of them would replace
        // "mine".
        File.CreateSymbolicLink(OwnTemp, victim);

        var world = _scratch.Start(new GameLog());
        world.Prefs.SetInt("Gem", 3);
        world.Frame(0.1f);
        // File.Delete removes the link and not the file it points to. The new value below then
        // makes the next frame write at once, without waiting out the second that follows a
        // failure.
        File.Delete(OwnTemp);
        world.Prefs.SetInt("Gem", 4);
        world.Frame(0.1f);

        Assert.Equal("mine", File.ReadAllText(victim));
        Assert.Equal(FileKind.SymbolicLink, RegularFile.KindOf(SavePath + ".tmp", followLinks: false));
        Assert.Equal(4, _scratch.Reopened().Prefs.GetInt("Gem"));
    }

    [Fact]
    public void Leftover_temporary_files_of_dead_runs_are_removed_and_nothing_else()
    {
        var elsewhere = _scratch.File("elsewhere.txt");
        File.WriteAllText(elsewhere, "mine");
        // A leftover is the save's name followed by ".tmp", or by a dot, digits and ".tmp". The
        // kept names each miss that form in one way: letters for digits, no digits, an extra
        // ending, or another file's name.
        string[] leftovers = ["save.json.tmp", "save.json.31337.tmp"];
        string[] kept = ["save.json.abc.tmp", "save.json..tmp", "save.json.12.tmp.bak", "other.json.12.tmp", "elsewhere.txt"];
        // SkipLast leaves out elsewhere.txt, which is already written and has to keep its "mine".
        foreach (var name in leftovers.Concat(kept.SkipLast(1)))
        {
            File.WriteAllText(_scratch.File(name), "{");
        }

        // This name has the form of a leftover, but the entry is a link, so both it and its target
        // must stay.
        File.CreateSymbolicLink(_scratch.File("save.json.77.tmp"), elsewhere);

        // Starting the game is enough: the clearing happens on opening, before any key is written.
        _scratch.Start(new GameLog());

        Assert.All(leftovers, name => Assert.False(File.Exists(_scratch.File(name)), name));
        Assert.All(kept, name => Assert.True(File.Exists(_scratch.File(name)), name));
        Assert.Equal(FileKind.SymbolicLink, RegularFile.KindOf(_scratch.File("save.json.77.tmp"), followLinks: false));
        Assert.Equal("mine", File.ReadAllText(elsewhere));
    }

    [Fact]
    public void A_save_that_is_a_link_keeps_its_link_and_the_file_it_points_to_is_replaced()
    {
        var synced = Directory.CreateDirectory(_scratch.File("synced")).FullName;
        var real = Path.Combine(synced, "forkful-save.json");
        File.WriteAllText(real, "{ \"Gem\": 4 }");
        var middle = Path.Combine(synced, "middle.json");
        File.CreateSymbolicLink(middle, real);
        // The save is now a link to a link: save.json leads to middle.json, and that to the real
        // file. Replacing either link with a file would cut the save off from the synced folder.
        File.CreateSymbolicLink(SavePath, middle);

        var world = _scratch.Start(new GameLog());
        Assert.Equal(4, world.Prefs.GetInt("Gem"));
        world.Prefs.SetInt("Gem", 9);
        world.Frame(0.1f);

        Assert.Equal(middle, new FileInfo(SavePath).LinkTarget);
        Assert.Equal(real, new FileInfo(middle).LinkTarget);
        Assert.Equal(9, _scratch.Reopened().Prefs.GetInt("Gem"));
        Assert.Contains("\"Gem\": 9", File.ReadAllText(real), StringComparison.Ordinal);
        // The lock lies beside the real file at the end of the chain, not beside the link, and no
        // temporary file is left there.
        Assert.Equal([real, real + ".lock", middle], Directory.GetFiles(synced).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_regular_file_where_this_run_writes_its_temporary_file_is_a_dead_run_s_and_goes()
    {
        var world = _scratch.Start(new GameLog());
        // Written after the start, so the clearing on opening cannot have removed it and the save
        // itself has to deal with it. Process ids are reused, which is how a dead run can leave
        // this very name.
        File.WriteAllText(OwnTemp, "{ \"Gem\":");

        world.Prefs.SetInt("Gem", 3);
        world.Frame(0.1f);

        Assert.Equal(3, _scratch.Reopened().Prefs.GetInt("Gem"));
        Assert.Empty(Directory.GetFiles(_scratch.Path, "*.tmp"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_special_file_put_where_the_save_is_while_the_game_runs_is_left_alone(bool afterReading)
    {
        if (!ScratchFolder.CanMakePipes)
        {
            return;
        }

        File.WriteAllText(SavePath, "{ \"Gem\": 4 }");
        var log = new GameLog();
        var store = _scratch.Open(log);
        if (afterReading)
        {
            Assert.Equal(4, store.Load(log)["Gem"].Int);
        }

        // The store is open by now and its checks on opening have passed, so the pipe has to be
        // noticed by the next Load or Save. Opening a pipe to read it could wait forever for a
        // writer.
        File.Delete(SavePath);
        _scratch.Make("save.json", "fifo");

        if (!afterReading)
        {
            Assert.Empty(store.Load(log));
        }

        Assert.True(store.Save(new Dictionary<string, PrefValue> { ["Gem"] = new(5, null) }, log));
        Assert.True(store.Save(new Dictionary<string, PrefValue> { ["Gem"] = new(6, null) }, log));
        // One warning stands for everything after the swap: two saves, and in the false case the
        // load before them too.
        var warning = Assert.Single(log.TakeLines());
        Assert.Contains("a named pipe", warning, StringComparison.Ordinal);
        Assert.Equal(FileKind.Fifo, RegularFile.KindOf(SavePath));
    }

    [Fact]
    public void The_lock_is_taken_in_a_folder_yet_to_be_made_and_a_folder_removed_while_playing_is_made_again()
    {
        var folder = _scratch.File("new");
        var save = Path.Combine(folder, "deeper", "save.json");
        var log = new GameLog();
        using var store = JsonFilePrefsStore.Open(save, log);
        // The refusal shows that the first Open made both missing folders and holds the lock
        // before anything is saved.
        Assert.Throws<SaveRefusedException>(() => JsonFilePrefsStore.Open(save, new GameLog()));

        Directory.Delete(folder, recursive: true);
        Assert.True(store.Save(new Dictionary<string, PrefValue> { ["Gem"] = new(2, null) }, log));

        Assert.Contains("\"Gem\": 2", File.ReadAllText(save), StringComparison.Ordinal);
    }

    [Fact]
    public void A_save_link_that_loops_is_refused_and_left_alone()
    {
        // The two links name each other, so no real file is ever reached.
        File.CreateSymbolicLink(SavePath, SavePath + ".other");
        File.CreateSymbolicLink(SavePath + ".other", SavePath);

        Assert.Throws<SaveRefusedException>(() => JsonFilePrefsStore.Open(SavePath, new GameLog(), refuseSpecialFiles: true));
        Assert.Equal(FileKind.SymbolicLink, RegularFile.KindOf(SavePath, followLinks: false));
    }

    [Fact]
    public void One_game_per_save_a_second_is_refused_until_the_first_lets_go()
    {
        var first = JsonFilePrefsStore.Open(SavePath, new GameLog());
        var link = _scratch.File("link.json");
        File.CreateSymbolicLink(link, SavePath);

        // The second path reaches the same save through a link and must meet the same lock, while
        // the message repeats the path as it was given.
        foreach (var path in new[] { SavePath, link })
        {
            var refused = Assert.Throws<SaveRefusedException>(() => JsonFilePrefsStore.Open(path, new GameLog()));
            Assert.Equal($"the save {path} is in use by another running game", refused.Message);
        }

        first.Dispose();
        using var second = JsonFilePrefsStore.Open(SavePath, new GameLog());
        Assert.True(second.Save(new Dictionary<string, PrefValue> { ["Gem"] = new(1, null) }, new GameLog()));
    }

    /// <summary>
    /// Gives the kind expected for a word of ScratchFolder.Make when links are not followed. The
    /// last arm serves "dangling link", so a new word in SpecialFiles needs an arm of its own or it
    /// will be expected to be a link.
    /// </summary>
    private static FileKind Kind(string kind) => kind switch
    {
        "fifo" => FileKind.Fifo,
        "device" => FileKind.CharacterDevice,
        "folder" => FileKind.Directory,
        _ => FileKind.SymbolicLink,
    };
}

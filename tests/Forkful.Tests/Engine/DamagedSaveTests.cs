/*
 * Opens the preferences store on save files in many bad states and checks what the game reads,
 * logs, saves and leaves on disk. Arrange puts one state on disk and returns the expectations for
 * it. The single theory then opens the store, reads values, changes one over several frames,
 * undoes the obstacles and inspects the folder. Obstacles such as permissions or a held file are
 * registered in _undo, which the test runs itself and Dispose runs again if the test failed before
 * that.
 */
using Forkful.Engine;

namespace Forkful.Tests.Engine;

/// <summary>Save files a player may really end up with: cut short, hand-edited, from a newer build, or out of reach.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Sound content for the cases where access to the file is the trouble, not what is in it.
    /// </summary>
    private const string Good = "{ \"Gem\": 4, \"Level\": 3 }";

    /// <summary>
    /// xUnit makes a new instance for each case, so each one works in a folder of its own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "forkful-damaged-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Run from first to last, so the order of the entries matters.
    /// </summary>
    private readonly List<Action> _undo = [];

    private string SavePath => Path.Combine(_folder, "save.json");

    /// <summary>
    /// Each text must match a case label in Arrange, which throws for a name it does not know.
    /// </summary>
    public static TheoryData<string> Cases =>
    [
        "empty file",
        "only whitespace",
        "truncated JSON",
        "wrong types",
        "text where a number belongs",
        "numbers beyond int",
        "negative values",
        "unknown keys",
        "folder where the file should be",
        "read-only data folder",
        "file the game cannot read",
    ];

    public void Dispose()
    {
        // After a passed test the list is empty. After a failed one the permissions and held files
        // must be put right first, or deleting the folder could fail.
        foreach (var undo in _undo)
        {
            undo();
        }

        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_says_what_it_did_keeps_what_it_could_not_read_and_never_crashes(string name)
    {
        Directory.CreateDirectory(_folder);
        var c = Arrange(name);
        var log = new GameLog();

        var store = JsonFilePrefsStore.Open(SavePath, log);
        // Goes in front of the obstacle's undo, so the store closes while the obstacle still
        // stands. The other way round, a save on closing could succeed and change a file that is
        // expected to stay as it was.
        _undo.Insert(0, store.Dispose);
        var world = new World(new WorldOptions
        {
            PrefsStore = store,
            Device = new Device("English", new SimulatedClock(), null, log),
        });
        var startLines = log.TakeLines();
        // Read before anything is set, so these values come from the file or are the default 0.
        foreach (var (key, value) in c.Reads)
        {
            Assert.Equal(value, world.Prefs.GetInt(key));
        }

        // Several changed frames in a row: a store that cannot save must say so once, not every frame.
        for (var i = 0; i < 4; i++)
        {
            // Sets 7, 8, 9 and 10 in turn; the 10 is what a reopened store must give back.
            world.Prefs.SetInt("Level", 7 + i);
            world.Frame(0.01f);
        }

        var lines = startLines.Concat(log.TakeLines()).ToList();
        var warnings = lines.Where(l => l.StartsWith("warning:", StringComparison.Ordinal)).ToList();
        // An exact count over opening and all frames, so a warning repeated in each frame fails
        // here.
        Assert.Equal(c.Warnings, warnings.Count);
        Assert.All(warnings, w => Assert.Contains(SavePath, w, StringComparison.Ordinal));
        foreach (var word in c.LogSays)
        {
            Assert.Contains(lines, l => l.Contains(word, StringComparison.Ordinal));
        }

        // The store and the obstacles must be out of the way before the folder is listed and its
        // files are read. Clearing the list keeps Dispose from undoing twice, which would fail for
        // a folder already deleted.
        _undo.ForEach(undo => undo());
        _undo.Clear();
        if (c.CopyPattern is null)
        {
            // No copy is expected, so only the save and its lock file may be there. A folder at
            // the save path is not listed, because GetFiles returns files only.
            Assert.DoesNotContain(Directory.GetFiles(_folder), f => f != SavePath && f != SavePath + ".lock");
        }
        else
        {
            // Exactly one copy, holding the original text, and the log must give its full path so
            // that the player can find it.
            var copy = Assert.Single(Directory.GetFiles(_folder, c.CopyPattern));
            Assert.Equal(c.Original, File.ReadAllText(copy));
            Assert.Contains(lines, l => l.Contains(copy, StringComparison.Ordinal));
        }

        if (c.Saves)
        {
            using var reopened = JsonFilePrefsStore.Open(SavePath, new GameLog());
            var again = new World(new WorldOptions { PrefsStore = reopened });
            Assert.Equal(10, again.Prefs.GetInt("Level"));
            // Level is left out because the loop above overwrote it; the other values must have
            // survived the save.
            foreach (var (key, value) in c.Reads.Where(r => r.Key != "Level"))
            {
                Assert.Equal(value, again.Prefs.GetInt(key));
            }

            foreach (var (key, value) in c.TextKeptAs)
            {
                Assert.Equal(value, again.Prefs.GetString(key));
            }
        }
        else if (c.Original is not null)
        {
            // Nothing could be saved, so the file must still hold the text it began with.
            Assert.Equal(c.Original, File.ReadAllText(SavePath));
        }
        else
        {
            // Only the folder case has no original text; what the folder held must be untouched.
            Assert.Equal("mine", File.ReadAllText(Path.Combine(SavePath, "keep.txt")));
        }

        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }

    /// <summary>
    /// Original is the text first on disk, or null when there is no file. CopyPattern is null when
    /// no copy may appear, and Saves tells whether the new values must reach the disk. TextKeptAs
    /// lists values that must still read as text after saving.
    /// </summary>
    private (string? Original, Dictionary<string, int> Reads, Dictionary<string, string> TextKeptAs, int Warnings, string[] LogSays, string? CopyPattern, bool Saves) Arrange(string name)
    {
        const string Aside = "save.json.unreadable-*";
        switch (name)
        {
            case "empty file":
                return Unreadable("");
            case "only whitespace":
                return Unreadable(" \n\t");
            case "truncated JSON":
                return Unreadable("{ \"Gem\": 4, \"Lev");
            case "wrong types":
                // Gem is sound here, yet it is expected to read 0: one value of a wrong type makes
                // the whole file unreadable.
                return Unreadable("{ \"Gem\": 4, \"Level\": [3], \"Sound\": null }");
            case "text where a number belongs":
                // Readable: the text spells a whole number, so the game reads that number; the text is kept.
                return Readable("{ \"Gem\": \"4\" }", new() { ["Gem"] = 4 }, new() { ["Gem"] = "4" }, 0, [], null);
            case "numbers beyond int":
                // Both numbers lie outside the int range of about 2.1 billion either way, so they
                // read as 0 while Gem and Level are kept. One warning names both keys, and a copy
                // keeps the original text.
                return Readable(
                    "{ \"Coins\": 99999999999, \"Debt\": -99999999999, \"Gem\": 4, \"Level\": 3 }",
                    new() { ["Coins"] = 0, ["Debt"] = 0, ["Gem"] = 4 },
                    [],
                    1,
                    ["Coins, Debt"],
                    "save.json.dropped-keys-*");
            case "negative values":
                // The store keeps what was written; turning a negative count into 0 is the game's call.
                return Readable("{ \"Gem\": -5, \"Level\": -2 }", new() { ["Gem"] = -5, ["Level"] = -2 }, [], 0, [], null);
            case "unknown keys":
                return Readable(
                    "{ \"FromANewerBuild\": 12, \"Gem\": 4, \"Note\": \"hi\" }",
                    new() { ["FromANewerBuild"] = 12, ["Gem"] = 4 },
                    new() { ["Note"] = "hi" },
                    0,
                    [],
                    null);
            case "folder where the file should be":
                Directory.CreateDirectory(SavePath);
                File.WriteAllText(Path.Combine(SavePath, "keep.txt"), "mine");
                return (null, new() { ["Gem"] = 0 }, [], 1, ["will not be saved"], null, false);
            case "read-only data folder":
                File.WriteAllText(SavePath, Good);
                if (Environment.IsPrivilegedProcess || OperatingSystem.IsWindows())
                {
                    // Root writes through permission bits (and Windows has none); a folder at the temporary file's path refuses the write the same way.
                    var temp = $"{SavePath}.{Environment.ProcessId}.tmp";
                    // Works only while this path is exactly the temporary name the store writes
                    // to, process id included.
                    Directory.CreateDirectory(temp);
                    _undo.Add(() => Directory.Delete(temp));
                }
                else
                {
                    // The folder can still be listed and its file read, but no file can be created
                    // in it.
                    File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                    _undo.Add(() => Chmod(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute));
                }

                return (Good, new() { ["Gem"] = 4, ["Level"] = 3 }, [], 1, ["keeps trying"], null, false);
            case "file the game cannot read":
                File.WriteAllText(SavePath, Good);
                if (Environment.IsPrivilegedProcess || OperatingSystem.IsWindows())
                {
                    // Root reads through permission bits (and Windows has none); another process holding the file exclusively refuses the read instead.
                    var held = new FileStream(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
                    _undo.Add(held.Dispose);
                }
                else
                {
                    File.SetUnixFileMode(SavePath, UnixFileMode.None);
                    // Covers all files in the folder, since a save moved aside keeps its mode and
                    // the test has to read that copy.
                    _undo.Add(() => Array.ForEach(Directory.GetFiles(_folder), f => Chmod(f, UnixFileMode.UserRead | UnixFileMode.UserWrite)));
                }

                return (Good, new() { ["Gem"] = 0, ["Level"] = 0 }, [], 1, ["starts fresh"], Aside, true);
            default:
                throw new ArgumentOutOfRangeException(nameof(name), name, "no such case");
        }

        (string?, Dictionary<string, int>, Dictionary<string, string>, int, string[], string?, bool) Unreadable(string content)
        {
            // However the content is broken, the outcome is the same: both values read 0, one
            // warning, a copy set aside and a fresh save that works.
            File.WriteAllText(SavePath, content);
            return (content, new() { ["Gem"] = 0, ["Level"] = 0 }, [], 1, ["starts fresh"], Aside, true);
        }

        (string?, Dictionary<string, int>, Dictionary<string, string>, int, string[], string?, bool) Readable(
            string content, Dictionary<string, int> reads, Dictionary<string, string> text, int warnings, string[] says, string? copy)
        {
            File.WriteAllText(SavePath, content);
            return (content, reads, text, warnings, says, copy, true);
        }
    }

    private static void Chmod(string path, UnixFileMode mode)
    {
        // File.SetUnixFileMode throws on Windows, so there this does nothing.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, mode);
        }
    }
}

using Forkful.Engine;

namespace Forkful.Tests.Engine;

public sealed class PrefsTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "forkful-prefs-" + Guid.NewGuid().ToString("N"));
    private JsonFilePrefsStore? _store;

    private string SavePath => Path.Combine(_folder, "save.json");

    public void Dispose()
    {
        _store?.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    // A start of the game: the run before it has let go of the save.
    private World Open(GameLog? log = null)
    {
        _store?.Dispose();
        log ??= new GameLog();
        _store = JsonFilePrefsStore.Open(SavePath, log);
        return new World(new WorldOptions { PrefsStore = _store, Device = new Device("English", new SimulatedClock(), null, log) });
    }

    [Fact]
    public void Keys_never_written_read_zero_and_empty()
    {
        var world = Open();
        Assert.Equal(0, world.Prefs.GetInt("Level"));
        Assert.Equal("", world.Prefs.GetString("Gift"));
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void Keys_are_written_at_the_end_of_the_frame_and_read_back_by_a_fresh_start()
    {
        var world = Open();
        world.Prefs.SetInt("Level", 12);
        world.Prefs.SetString("Gift", "07");
        Assert.False(File.Exists(SavePath));

        world.Frame(1f / 60f);

        Assert.True(File.Exists(SavePath));
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
        var again = Open();
        Assert.Equal(12, again.Prefs.GetInt("Level"));
        Assert.Equal("07", again.Prefs.GetString("Gift"));
        Assert.Equal("", again.Prefs.GetString("Level"));
    }

    [Fact]
    public void A_write_cut_short_by_a_crash_leaves_the_last_save_intact()
    {
        var world = Open();
        world.Prefs.SetInt("Gem", 5);
        world.Frame(0.01f);

        // A crash while writing leaves only a partial temporary file beside the real one; builds before had one name for it.
        File.WriteAllText(SavePath + ".4242.tmp", "{ \"Gem\": 9");
        File.WriteAllText(SavePath + ".tmp", "{ \"Gem\": 9");

        var restarted = Open();
        Assert.Equal(5, restarted.Prefs.GetInt("Gem"));
        restarted.Prefs.SetInt("Gem", 6);
        restarted.Frame(0.01f);
        Assert.Equal(6, Open().Prefs.GetInt("Gem"));
        Assert.Equal([SavePath, SavePath + ".lock"], Directory.GetFiles(_folder).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_passing_write_fault_loses_nothing_once_it_clears()
    {
        var log = new GameLog();
        var world = Open(log);

        // A folder where the temporary file goes blocks every write, as a full disk would.
        var temp = $"{SavePath}.{Environment.ProcessId}.tmp";
        Directory.CreateDirectory(temp);
        world.Prefs.SetInt("Gem", 5);
        world.Frame(0.01f);
        world.Prefs.SetInt("Gem", 6);
        world.Frame(0.01f);
        Assert.Single(log.TakeLines(), l => l.StartsWith("warning:", StringComparison.Ordinal));

        // Cleared, the pending keys are written within a second with no key changing.
        Directory.Delete(temp);
        for (var i = 0; i < 12; i++)
        {
            world.Frame(0.1f);
        }

        Assert.Contains(log.TakeLines(), l => l.Contains("saved to " + SavePath + " again", StringComparison.Ordinal));

        // A fault after a success is a new stretch of failures, and says so again.
        Directory.CreateDirectory(temp);
        world.Prefs.SetInt("Gem", 7);
        world.Frame(0.01f);
        Assert.Single(log.TakeLines(), l => l.StartsWith("warning:", StringComparison.Ordinal));
        Directory.Delete(temp);
        world.Prefs.FlushIfDirty();
        Assert.Equal(7, Open().Prefs.GetInt("Gem"));
    }

    [Theory]
    [InlineData("{ \"Level\": 3, ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"Level\": 3.5 }")]
    [InlineData("{ \"Level\": true }")]
    public void An_unreadable_file_is_moved_aside_with_a_warning_and_the_game_starts_fresh(string content)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(SavePath, content);
        var log = new GameLog();
        var world = Open(log);

        Assert.Equal(0, world.Prefs.GetInt("Level"));
        var aside = Assert.Single(Directory.GetFiles(_folder, "save.json.unreadable-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(log.TakeLines(), l => l.StartsWith("warning:", StringComparison.Ordinal) && l.Contains(aside, StringComparison.Ordinal));

        world.Prefs.SetInt("Level", 1);
        world.Frame(0.01f);
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Equal(1, Open().Prefs.GetInt("Level"));
    }
}

/*
 * Writes save files by hand and starts games on them, to pin which values are accepted, what is
 * kept of those that are not, and how the store writes its own file. A file that cannot be read as
 * a whole is moved aside under an "unreadable" name, while one with a single unusable value is
 * copied under a "dropped-keys" name before that value is overwritten. Both are announced by a
 * warning in the log, and values that were understood pass without one.
 */
using System.Text;
using Forkful.Engine;

namespace Forkful.Tests.Engine.Storage;

/// <summary>Values as other tools and hand edits write them, and texts that are not text at all.</summary>
public sealed class SavedValueTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    private string SavePath => _scratch.SavePath;

    public void Dispose() => _scratch.Dispose();

    /// <summary>
    /// The value counts and not its spelling: 5.7e1 is 57, and the text " -3 " is read without its
    /// blanks. The last two rows reach both ends of int, where a detour through float would lose
    /// digits.
    /// </summary>
    [Theory]
    [InlineData("{ \"Level\": \"57\", \"Gem\": \"1200\" }", 57, 1200)]
    [InlineData("{ \"Level\": 7.0, \"Gem\": 7e0 }", 7, 7)]
    [InlineData("{ \"Level\": 5.7e1, \"Gem\": -0.0 }", 57, 0)]
    [InlineData("\uFEFF{ \"Level\": 3, \"Gem\": 4 }", 3, 4)]
    [InlineData("{ \"Level\": \" -3 \", \"Gem\": \"+12\" }", -3, 12)]
    [InlineData("{ \"Level\": 2147483647.0, \"Gem\": \"2147483647\" }", int.MaxValue, int.MaxValue)]
    [InlineData("{ \"Level\": -2.147483648e9, \"Gem\": \"-2147483648\" }", int.MinValue, int.MinValue)]
    public void Whole_numbers_read_as_the_numbers_they_are_however_they_are_written(string content, int level, int gems)
    {
        File.WriteAllText(SavePath, content, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        var log = new GameLog();

        var world = _scratch.Start(log);

        Assert.Equal(level, world.Prefs.GetInt("Level"));
        Assert.Equal(gems, world.Prefs.GetInt("Gem"));
        Assert.Empty(log.TakeLines());
        // The pattern fits both the "unreadable" and the "dropped-keys" names, so nothing was
        // moved or copied aside.
        Assert.Empty(Directory.GetFiles(_scratch.Path, "save.json.*-*"));
    }

    [Theory]
    [InlineData("lone surrogate escape", "{ \"Gift\": \"\\ud800\", \"Level\": 3 }", "")]
    [InlineData("lone surrogate in a key", "{ \"\\udfff\": 1, \"Level\": 3 }", "")]
    [InlineData("invalid UTF-8 in a text", "{ \"Gift\": \"\xC3\x28\", \"Level\": 3 }", "")]
    [InlineData("invalid UTF-8 in a key", "{ \"\xFF\": 1, \"Level\": 3 }", "")]
    [InlineData("a number that is not whole", "{ \"Level\": 3.5 }", "the key 'Level' holds neither a whole number nor a text")]
    [InlineData("a list", "[1, 2, 3]", "the save file does not hold a JSON object")]
    public void A_file_whose_texts_cannot_be_read_is_moved_aside_and_the_game_starts_fresh(string name, string latin1, string why)
    {
        // Latin-1 turns each character up to \xFF into the one byte of that value. That puts bytes
        // such as C3 28, which are not valid UTF-8, into the file; writing the string as UTF-8
        // would encode them properly.
        var bytes = Encoding.Latin1.GetBytes(latin1);
        File.WriteAllBytes(SavePath, bytes);
        var log = new GameLog();

        var world = _scratch.Start(log);

        // Several rows hold a good Level of 3 beside the bad text, yet it reads 0: the file is
        // given up as a whole.
        Assert.Equal(0, world.Prefs.GetInt("Level"));
        var asides = Directory.GetFiles(_scratch.Path, "save.json.unreadable-*");
        Assert.True(asides.Length == 1, name);
        var aside = asides[0];
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.Contains(log.TakeLines(), l => l.StartsWith("warning:", StringComparison.Ordinal) && l.Contains(aside, StringComparison.Ordinal) && l.Contains(why, StringComparison.Ordinal));
        world.Prefs.SetInt("Level", 1);
        world.Frame(0.1f);
        Assert.Equal(1, _scratch.Reopened().Prefs.GetInt("Level"));
    }

    /// <summary>
    /// What decides is whether the value could be used: "57" serves as a number and is overwritten
    /// without a copy, while "fifty" does not and is copied first.
    /// </summary>
    [Theory]
    [InlineData("a text where the game writes a number", "{ \"Gem\": 4, \"Level\": \"fifty\" }", "Level", true)]
    [InlineData("a number where the game writes a text", "{ \"Gem\": 4, \"Gift\": 7 }", "Gift", true)]
    [InlineData("a number in text the game used", "{ \"Gem\": 4, \"Level\": \"57\" }", "Level", false)]
    [InlineData("a text the game used", "{ \"Gem\": 4, \"Gift\": \"07\" }", "Gift", false)]
    public void A_value_the_game_cannot_use_is_copied_aside_once_before_it_is_overwritten(string name, string content, string key, bool copied)
    {
        File.WriteAllText(SavePath, content);
        var log = new GameLog();
        var world = _scratch.Start(log);

        // Three rounds overwrite the key again and again, so a copy made on each write would show
        // up as more than one file.
        for (var i = 0; i < 3; i++)
        {
            if (key == "Gift")
            {
                world.Prefs.SetString(key, "2" + i);
            }
            else
            {
                world.Prefs.SetInt(key, 60 + i);
            }

            world.Prefs.SetInt("Gem", 5 + i);
            world.Frame(0.1f);
        }

        var copies = Directory.GetFiles(_scratch.Path, "save.json.dropped-keys-*");
        Assert.True(copies.Length == (copied ? 1 : 0), name);
        var lines = log.TakeLines();
        if (copied)
        {
            // The copy equals the file as it stood before the first round, including the keys that
            // were fine.
            Assert.Equal(content, File.ReadAllText(copies[0]));
            var warning = Assert.Single(lines, l => l.StartsWith("warning:", StringComparison.Ordinal));
            Assert.Contains(copies[0], warning, StringComparison.Ordinal);
            Assert.Contains($"'{key}'", warning, StringComparison.Ordinal);
        }
        else
        {
            Assert.Empty(lines);
        }

        Assert.Equal(7, _scratch.Reopened().Prefs.GetInt("Gem"));
    }

    [Fact]
    public void The_file_is_indented_JSON_in_ordinal_key_order_ending_in_a_new_line()
    {
        var world = _scratch.Start(new GameLog());
        world.Prefs.SetInt("a", 1);
        world.Prefs.SetInt("Level", 3);
        world.Prefs.SetString("Gift", "07");
        world.Prefs.SetInt("Gem", -4);
        world.Frame(0.1f);

        // Ordinal order goes by character code, so the capitals come first and "a" ends up after
        // "Level". The line ends are \n on every system.
        Assert.Equal("{\n  \"Gem\": -4,\n  \"Gift\": \"07\",\n  \"Level\": 3,\n  \"a\": 1\n}\n", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_file_moved_aside_never_takes_the_place_of_one_already_there()
    {
        // Whichever second the move falls in, its name and the next one are taken: by a link to nothing and by a file.
#pragma warning disable RS0030 // The store names a file kept aside by the real time, so the test predicts it from the same.
        var now = DateTime.UtcNow;
#pragma warning restore RS0030
        var taken = new List<string>();
        // The clock may pass into the next second between here and the move, so the names of both
        // seconds are prepared.
        foreach (var at in new[] { now, now.AddSeconds(1) })
        {
            var name = $"save.json.unreadable-{at:yyyyMMdd-HHmmss}";
            _scratch.Make(name, "dangling link");
            File.WriteAllText(_scratch.File(name + "-2"), "earlier");
            taken.Add(name);
        }

        File.WriteAllText(SavePath, "{ \"Level\": ");
        _scratch.Start(new GameLog());

        // The move goes on counting until a name is free, which gives "-3" here, and only in the
        // one second it really fell in. File.Exists is false for a link to nothing, so that check
        // alone would take the first name for free.
        var aside = Assert.Single(taken, n => File.Exists(_scratch.File(n + "-3")));
        Assert.Equal("{ \"Level\": ", File.ReadAllText(_scratch.File(aside + "-3")));
        Assert.All(taken, n => Assert.Equal(FileKind.SymbolicLink, RegularFile.KindOf(_scratch.File(n), followLinks: false)));
        Assert.All(taken, n => Assert.Equal("earlier", File.ReadAllText(_scratch.File(n + "-2"))));
    }
}

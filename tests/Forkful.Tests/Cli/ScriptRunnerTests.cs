/*
 * Feeds script text to the runner and compares its answers, one JSON value per line, and its exit
 * code. Most tests go through ScriptWorld.Run, which runs the script on a small scene and splits
 * the output into lines; a test that needs to prepare or inspect the world builds it first and
 * passes it in. One test instead starts a whole session from a request. The last two theories call
 * the tokenizer and the number formatter directly, without a world.
 */
using System.Numerics;
using System.Text.Json;
using Forkful.Cli;
using Forkful.Engine;
using Forkful.Game.Content;
using Forkful.Hosting;
using Forkful.Script;

namespace Forkful.Tests.Cli;

public class ScriptRunnerTests
{
    [Fact]
    public void Every_command_gets_exactly_one_answer_line_in_order_and_a_bad_one_makes_the_exit_code_1()
    {
        // The comment line and the blank line give no answer, and the "scene" after "quit" is not
        // run, so 18 commands give 17 answers.
        const string script = """
            scene
            frames 2
            exists "Main Camera"
            exists nobody
            # a comment line gets no answer

            set level 12
            key level
            sets name "07"   # a comment after a command
            keys name
            key never
            children Plate
            field Plate FieldProbe.count
            jump now
            pos "bread piece"
            lpos "bread piece"
            scale "bread piece"
            text "score label"
            quit
            scene
            """;

        var (code, lines) = ScriptWorld.Run(script);

        // Positions add up from the plate at (1,-1,0): "bread piece" has the local offset
        // (-0.5,0,0), so pos gives [0.5,-1,0] and lpos [-0.5,0,0]. A key that was not set reads as
        // 0.
        Assert.Equal(
        [
            "\"table\"",
            "\"ok\"",
            "true",
            "false",
            "\"ok\"",
            "12",
            "\"ok\"",
            "\"07\"",
            "0",
            "[{\"name\":\"apple\",\"tag\":\"Eat\",\"pos\":[1.5,-0.75,-0.1]},{\"name\":\"bread piece\",\"tag\":\"\",\"pos\":[0.5,-1,0]}]",
            "12",
            "{\"error\": \"unknown command 'jump'\"}",
            "[0.5,-1,0]",
            "[-0.5,0,0]",
            "[2,2,1]",
            "\"Счёт 3\"",
            "\"ok\"",
        ],
        lines);
        // The unknown "jump" alone causes the 1; the commands after it were still answered.
        Assert.Equal(1, code);
    }

    [Fact]
    public void A_script_without_errors_or_quit_ends_with_its_input_and_exit_code_0()
    {
        var world = ScriptWorld.Build();

        var (code, lines) = ScriptWorld.Run(world, "frames 3\nframes 2 0.25\nset best 4");

        Assert.Equal(0, code);
        Assert.Equal(["\"ok\"", "\"ok\"", "\"ok\""], lines);
        Assert.Equal(5, world.Time.FrameCount);
        // Three frames at the default 1/60 s give 0.05 and two at 0.25 s give 0.5, so the clock
        // stands at 0.55.
        Assert.Equal(3 / 60.0 + 0.5, world.Time.Time, 4);
        Assert.Equal(4, world.Prefs.GetInt("best"));
    }

    [Theory]
    [InlineData("pos nobody", "no object is named 'nobody'")]
    [InlineData("exists \"Main Camera", "a double quote is not closed")]
    [InlineData("exists Main Camera", "usage: exists NAME (a name with blanks is written in double quotes)")]
    [InlineData("frames", "usage: frames N [DT]")]
    [InlineData("frames two", "frames takes a whole number of frames, not 'two'")]
    [InlineData("frames 2 0", "frames takes a frame time in seconds above 0, not '0'")]
    [InlineData("tap 1 up", "tap takes a world point as two numbers, not '1 up'")]
    [InlineData("set level high", "set takes a whole number, not 'high' (use sets for text)")]
    [InlineData("text Plate", "'Plate' has no TextLabel")]
    [InlineData("field Plate count", "'count' is not CLASS.FIELD")]
    [InlineData("field Plate Mover.speed", "'Plate' has no component Mover (it has FieldProbe)")]
    [InlineData("field Plate FieldProbe.speed", "FieldProbe has no field or property 'speed'")]
    [InlineData("field Plate FieldProbe.nothing.x", "FieldProbe.nothing is null, so it has no 'x'")]
    [InlineData("now tomorrow", "'tomorrow' is not a date and time written \"YYYY-MM-DD HH:MM\"")]
    [InlineData("shot frame.png", "shot needs a window: run the script with --window")]
    [InlineData("autoplay on", "this run has no automatic play")]
    [InlineData("ads loaded off", "this run has no ad service")]
    [InlineData("ads finish", "this run has no ad service")]
    [InlineData("ads state", "this run has no ad service")]
    [InlineData("quit now", "usage: quit")]
    public void A_command_that_cannot_run_answers_an_error_and_the_run_goes_on(string command, string message)
    {
        // The trailing "scene" proves that the run outlives the error. No hooks are passed, which
        // is why the autoplay and ads commands answer that the run has none.
        var (code, lines) = ScriptWorld.Run(command + "\nscene");

        Assert.Equal(2, lines.Length);
        Assert.Equal(message, ErrorOf(lines[0]));
        Assert.Equal("\"table\"", lines[1]);
        Assert.Equal(1, code);
    }

    /// <summary>
    /// The path may go on into a value, as in tint.G, and Component.Enabled reaches a member by the
    /// name of the base class. References to objects print as the object's name, and 0.3333 shows
    /// the rounding to four decimals.
    /// </summary>
    [Theory]
    [InlineData("FieldProbe.count", "12")]
    [InlineData("FieldProbe.ratio", "0.1")]
    [InlineData("FieldProbe.third", "0.3333")]
    [InlineData("FieldProbe.label", "\"Ложка \\\"big\\\"\"")]
    [InlineData("FieldProbe.ready", "true")]
    [InlineData("FieldProbe.offset", "[1.5,-2,0.25]")]
    [InlineData("FieldProbe.tint", "[1,0.5,0,1]")]
    [InlineData("FieldProbe.tint.G", "0.5")]
    [InlineData("FieldProbe.target", "\"apple\"")]
    [InlineData("FieldProbe.friends", "[\"apple\",\"bread piece\"]")]
    [InlineData("FieldProbe.scores", "[1,2,3]")]
    [InlineData("FieldProbe.nothing", "null")]
    [InlineData("FieldProbe.Day", "\"Friday\"")]
    [InlineData("Component.Enabled", "true")]
    public void Field_reads_a_member_of_the_named_component_public_or_not(string member, string expected)
    {
        var (code, lines) = ScriptWorld.Run($"field Plate {member}");

        Assert.Equal([expected], lines);
        Assert.Equal(0, code);
    }

    [Fact]
    public void Field_gives_null_for_a_reference_to_a_removed_object()
    {
        var world = ScriptWorld.Build();
        world.Destroy(world.Find("bread piece")!);
        // A frame runs after the removal and before the script, so the script sees the world with
        // the removal complete.
        world.Frame(ScriptCommands.DefaultFrameTime);

        var (_, lines) = ScriptWorld.Run(world, "field Plate FieldProbe.friends\nchildren Plate");

        // The probe's list keeps both entries and prints the removed one as null, while the
        // plate's children no longer include it.
        Assert.Equal("[\"apple\",null]", lines[0]);
        Assert.Equal("[{\"name\":\"apple\",\"tag\":\"Eat\",\"pos\":[1.5,-0.75,-0.1]}]", lines[1]);
    }

    [Fact]
    public void Tap_presses_the_pointer_at_the_world_point_in_the_frame_it_runs()
    {
        var world = ScriptWorld.Build();
        world.Input.ViewSize = new Vector2(600f, 1000f);

        var (code, lines) = ScriptWorld.Run(world, """
            tap 1.25 -2.5
            field "Main Camera" TapRecorder.lastTap
            tapobj apple
            field "Main Camera" TapRecorder.lastTap
            frames 3
            field "Main Camera" TapRecorder.taps
            """);

        // The apple lies at z -0.1, yet its tap is recorded at z 0. The count is still 2 after
        // three more frames, so a press lasts for a single frame.
        Assert.Equal(["\"ok\"", "[1.25,-2.5,0]", "\"ok\"", "[1.5,-0.75,0]", "\"ok\"", "2"], lines);
        Assert.Equal(0, code);
        // Each of the two taps runs one frame of its own, and "frames 3" adds three.
        Assert.Equal(5, world.Time.FrameCount);
    }

    [Fact]
    public void Now_sets_the_simulated_clock_which_then_runs_on_with_the_frames()
    {
        var world = ScriptWorld.Build();

        var (code, _) = ScriptWorld.Run(world, "now \"2026-03-04 05:06\"\nframes 30 0.1");
        // 30 frames of 0.1 s move the clock 3 s past 05:06:00. The tolerance absorbs the rounding
        // of the summed frame times.
        Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 3), world.Device.Clock.Now, TimeSpan.FromMilliseconds(1));

        // The date and time are also accepted as two unquoted words. No frame follows, so the
        // clock must match exactly.
        ScriptWorld.Run(world, "now 2027-01-02 03:04");
        Assert.Equal(new DateTime(2027, 1, 2, 3, 4, 0), world.Device.Clock.Now);
        Assert.Equal(0, code);
    }

    [Fact]
    public void Log_answers_the_lines_written_since_the_last_log()
    {
        var world = ScriptWorld.Build();
        world.Device.Log.Write("first");
        world.Device.Log.Warn("second \"quoted\"");

        var (_, lines) = ScriptWorld.Run(world, "log\nlog");

        // The first "log" takes the lines away, so the second answers an empty list. Warnings
        // carry a prefix, and quotes are escaped for JSON.
        Assert.Equal(["[\"first\",\"warning: second \\\"quoted\\\"\"]", "[]"], lines);
    }

    [Fact]
    public void Autoplay_switches_the_game_s_automatic_play_once_there_is_one()
    {
        var autoplay = new RecordingAutoplay();
        // Both runs below share this object though each builds a new world, so the switch set by
        // the first run is still on when the second begins.
        var hooks = GameHooks.None with { Autoplay = autoplay };

        var (code, lines) = ScriptWorld.Run("autoplay on", hooks);
        Assert.Equal(["\"ok\""], lines);
        Assert.Equal(0, code);
        Assert.True(autoplay.On);

        (code, lines) = ScriptWorld.Run("autoplay off\nautoplay maybe", hooks);
        // "maybe" comes after "off" and must answer the usage error without switching play back
        // on.
        Assert.False(autoplay.On);
        Assert.Equal("usage: autoplay on|off", ErrorOf(lines[1]));
        Assert.Equal(1, code);
    }

    [Fact]
    public void A_scripted_session_starts_in_the_game_s_first_scene_with_keys_in_memory()
    {
        // The request names no save path, so "set" and "key" work on keys held in memory.
        var request = new ScriptRequest(new SessionOptions { Seed = 1, SimulatedClock = true }, null, Window: false);
        // A fixed line end keeps the split on '\n' from leaving a '\r' on other platforms.
        var output = new StringWriter { NewLine = "\n" };
        var error = new StringWriter();

        var code = ScriptRunner.Run(request, () => new StringReader("scene\nframes 2\nexists \"Main Camera\"\nset probe 5\nkey probe"), output, error);

        Assert.Equal(["\"" + GameContent.FirstScene + "\"", "\"ok\"", "true", "\"ok\"", "5"], output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("", error.ToString());
        Assert.Equal(0, code);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("   # only a comment", "")]
    [InlineData("pos apple", "pos|apple")]
    [InlineData("  exists   \"Main Camera\"  ", "exists|Main Camera")]
    [InlineData("sets motto \"# not a comment\" # a comment", "sets|motto|# not a comment")]
    [InlineData("sets empty \"\"", "sets|empty|")]
    [InlineData("sets q \"say \\\"hi\\\" \\\\o/\"", "sets|q|say \"hi\" \\o/")]
    [InlineData("field plate\"s rim\" A.b", "field|plates rim|A.b")]
    [InlineData("shot C:\\shots\\a.png", "shot|C:\\shots\\a.png")]
    public void Script_lines_split_into_words_with_quotes_and_comments(string line, string words)
    {
        // The bar makes word limits visible: "sets|empty|" ends in an empty third word. Quotes may
        // open inside a word, so plate"s rim" becomes "plates rim". A backslash escapes only
        // within quotes, which keeps C:\shots\a.png whole.
        Assert.Equal(words, string.Join('|', ScriptTokenizer.Split(line)));
    }

    /// <summary>
    /// A tiny negative such as -0.00004 rounds to "0" without a minus sign. NaN and infinity are
    /// quoted because JSON has no number for them.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "0.1")]
    [InlineData(2f, "2")]
    [InlineData(-1.23456f, "-1.2346")]
    [InlineData(0.00004f, "0")]
    [InlineData(-0.00004f, "0")]
    [InlineData(123456.7f, "123456.7")]
    [InlineData(float.NaN, "\"NaN\"")]
    [InlineData(float.PositiveInfinity, "\"Infinity\"")]
    public void Numbers_print_in_invariant_form_rounded_to_four_decimals(float value, string expected)
    {
        Assert.Equal(expected, JsonLine.Of(value));
    }

    /// <summary>
    /// Parsing the answer undoes the JSON escapes, so tests can compare the plain message; it also
    /// fails if the error line is not valid JSON.
    /// </summary>
    private static string ErrorOf(string line)
    {
        Assert.StartsWith("{\"error\": ", line);
        using var doc = JsonDocument.Parse(line);
        return doc.RootElement.GetProperty("error").GetString()!;
    }
}

using Forkful.Script;

namespace Forkful.Tests.Cli;

public class ScriptInputTests
{
    // Lines as read, "|" between them; a line too long for a limit of 8 reads as "<long>".
    [Theory]
    [InlineData("", "")]
    [InlineData("scene", "scene")]
    [InlineData("scene\n", "scene")]
    [InlineData("a\r\nb\r\n\nc", "a|b||c")]
    [InlineData("\uFEFFscene\n\uFEFFscene", "scene|\uFEFFscene")]
    [InlineData("12345678\n123456789\nafter", "12345678|<long>|after")]
    [InlineData("123456789", "<long>")]
    [InlineData("1234567\r\n", "1234567")]
    public void Lines_end_at_line_breaks_a_first_mark_is_skipped_and_a_long_line_is_skipped_whole(string text, string lines)
    {
        var input = new ScriptInput(new StringReader(text), limit: 8);
        var read = new List<string>();
        while (input.Read() is { } line)
        {
            read.Add(line.TooLong ? "<long>" : line.Text);
        }

        Assert.Equal(lines, string.Join('|', read));
    }

    // A line that goes on and on ends the input once 64 times the limit is skipped: a device of zeros is no script.
    [Theory]
    [InlineData(100, "<long>|after")]
    [InlineData(510, "<long>|after")]
    [InlineData(600, "<long>")]
    public void A_line_far_beyond_the_limit_ends_the_input(int length, string lines)
    {
        var input = new ScriptInput(new StringReader(new string('0', length) + "\nafter\n"), limit: 8);
        var read = new List<string>();
        while (input.Read() is { } line)
        {
            read.Add(line.TooLong ? "<long>" : line.Text);
        }

        Assert.Equal(lines, string.Join('|', read));
    }
}

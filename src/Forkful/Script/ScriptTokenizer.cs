using System.Text;

namespace Forkful.Script;

/// <summary>
/// Splits a script line into words: blanks separate words, double quotes hold blanks (and "#"),
/// and "#" outside quotes starts a comment. Inside quotes, \" and \\ stand for " and \.
/// </summary>
internal static class ScriptTokenizer
{
    /// <summary>The words of the line; none for a blank or comment line.</summary>
    public static List<string> Split(string line)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        var inWord = false;
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            var ch = line[i];
            if (quoted)
            {
                if (ch == '\\' && i + 1 < line.Length && line[i + 1] is '"' or '\\')
                {
                    word.Append(line[++i]);
                }
                else if (ch == '"')
                {
                    quoted = false;
                }
                else
                {
                    word.Append(ch);
                }
            }
            else if (ch == '#')
            {
                break;
            }
            else if (char.IsWhiteSpace(ch))
            {
                if (inWord)
                {
                    words.Add(word.ToString());
                    word.Clear();
                    inWord = false;
                }
            }
            else
            {
                inWord = true;
                if (ch == '"')
                {
                    quoted = true;
                }
                else
                {
                    word.Append(ch);
                }
            }
        }

        if (quoted)
        {
            throw new ScriptException("a double quote is not closed");
        }

        if (inWord)
        {
            words.Add(word.ToString());
        }

        return words;
    }
}

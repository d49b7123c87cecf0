using System.Text;

namespace Forkful.Script;

/// <summary>
/// Reads a script a line at a time with a bound on the line's length, so that an endless line (a device
/// that never sends a line break) costs no more memory than the bound. A byte order mark at the start is
/// skipped; "\n" and "\r\n" both end a line.
/// </summary>
internal sealed class ScriptInput(TextReader reader, int limit = ScriptInput.DefaultLimit)
{
    /// <summary>The longest line kept, in characters: 1 MiB.</summary>
    public const int DefaultLimit = 1 << 20;

    private const char ByteOrderMark = '\uFEFF';

    private readonly char[] _buffer = new char[16 * 1024];
    private readonly StringBuilder _line = new();
    private int _start;
    private int _end;
    private bool _first = true;

    /// <summary>The longest line kept.</summary>
    public int Limit => limit;

    /// <summary>The next line, or null at the end of the input.</summary>
    public ScriptLine? Read()
    {
        _line.Clear();
        var any = false;
        var tooLong = false;
        while (true)
        {
            if (_start == _end)
            {
                _start = 0;
                _end = Math.Max(0, reader.Read(_buffer, 0, _buffer.Length));
                if (_end == 0)
                {
                    return any ? Finish(tooLong) : null;
                }
            }

            any = true;
            var rest = _buffer.AsSpan(_start, _end - _start);
            var lineEnd = rest.IndexOf('\n');
            var part = lineEnd < 0 ? rest : rest[..lineEnd];
            if (!tooLong && _line.Length + part.Length > limit)
            {
                tooLong = true;
                _line.Clear();
            }

            if (!tooLong)
            {
                _line.Append(part);
            }

            _start += lineEnd < 0 ? part.Length : lineEnd + 1;
            if (lineEnd >= 0)
            {
                return Finish(tooLong);
            }
        }
    }

    private ScriptLine Finish(bool tooLong)
    {
        if (_line.Length > 0 && _line[^1] == '\r')
        {
            _line.Length--;
        }

        // A file's reader skips the mark itself; standard input may hand it over as a character.
        if (_first && _line.Length > 0 && _line[0] == ByteOrderMark)
        {
            _line.Remove(0, 1);
        }

        _first = false;
        return tooLong ? new ScriptLine("", TooLong: true) : new ScriptLine(_line.ToString(), TooLong: false);
    }
}

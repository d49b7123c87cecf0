using System.Text;

namespace Forkful.Script;

/// <summary>
/// Reads a script a line at a time with a bound on the line's length, so that an endless line (a device
/// that never sends a line break) costs no more memory than the bound. A line is reported too long as soon
/// as it passes the bound, so the driver hears at once; the rest of it is skipped by the next read, and
/// one that goes on for 64 times the bound ends the input (no script has such lines; a device of zeros
/// would keep the game reading for ever). A byte order mark at the start is skipped; "\n" and "\r\n"
/// both end a line.
/// </summary>
internal sealed class ScriptInput(TextReader reader, int limit = ScriptInput.DefaultLimit)
{
    /// <summary>The longest line kept, in characters: 1 MiB.</summary>
    public const int DefaultLimit = 1 << 20;

    private const char ByteOrderMark = '\uFEFF';
    private const long SkippedLinesEndInput = 64;

    private readonly char[] _buffer = new char[16 * 1024];
    private readonly StringBuilder _line = new();
    private int _start;
    private int _end;
    private bool _first = true;
    private bool _skipping;
    private long _skipped;
    private bool _ended;

    /// <summary>The next line, or null at the end of the input.</summary>
    public ScriptLine? Read()
    {
        if (_ended || (_skipping && !SkipToLineEnd()))
        {
            return null;
        }

        _line.Clear();
        var any = false;
        while (true)
        {
            if (_start == _end && !Fill())
            {
                return any ? Finish() : null;
            }

            any = true;
            var rest = _buffer.AsSpan(_start, _end - _start);
            var lineEnd = rest.IndexOf('\n');
            var part = lineEnd < 0 ? rest : rest[..lineEnd];
            if (_line.Length + part.Length > limit)
            {
                // Its end may never come: report it now and skip the rest later.
                _start += part.Length;
                _skipped = _line.Length + part.Length;
                _skipping = true;
                _first = false;
                return new ScriptLine("", TooLong: true);
            }

            _line.Append(part);
            _start += lineEnd < 0 ? part.Length : lineEnd + 1;
            if (lineEnd >= 0)
            {
                return Finish();
            }
        }
    }

    // Drops what is left of a line too long to keep, with its line break; false when the input ends first.
    private bool SkipToLineEnd()
    {
        while (true)
        {
            if (_start == _end && !Fill())
            {
                return false;
            }

            var rest = _buffer.AsSpan(_start, _end - _start);
            var lineEnd = rest.IndexOf('\n');
            _skipped += lineEnd < 0 ? rest.Length : lineEnd;
            if (_skipped > SkippedLinesEndInput * limit)
            {
                _ended = true;
                return false;
            }

            if (lineEnd >= 0)
            {
                _start += lineEnd + 1;
                _skipping = false;
                return true;
            }

            _start = _end;
        }
    }

    private bool Fill()
    {
        _start = 0;
        _end = Math.Max(0, reader.Read(_buffer, 0, _buffer.Length));
        return _end > 0;
    }

    private ScriptLine Finish()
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
        return new ScriptLine(_line.ToString(), TooLong: false);
    }
}

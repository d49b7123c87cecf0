namespace Forkful.Engine;

/// <summary>The game's log: lines go to an optional sink (the host's log file) and are kept until taken.</summary>
public sealed class GameLog
{
    private readonly List<string> _pending = [];
    private readonly int _keep;

    /// <summary>Makes a log that keeps at most <paramref name="keep"/> untaken lines (the oldest are dropped).</summary>
    public GameLog(int keep = 10_000) => _keep = keep;

    /// <summary>Receives every line as it is written.</summary>
    public Action<string>? Sink { get; set; }

    /// <summary>Writes a line.</summary>
    public void Write(string line)
    {
        if (_pending.Count >= _keep)
        {
            _pending.RemoveAt(0);
        }

        _pending.Add(line);
        Sink?.Invoke(line);
    }

    /// <summary>Writes a warning line.</summary>
    public void Warn(string message) => Write("warning: " + message);

    /// <summary>The lines written since the last call.</summary>
    public string[] TakeLines()
    {
        var lines = _pending.ToArray();
        _pending.Clear();
        return lines;
    }
}

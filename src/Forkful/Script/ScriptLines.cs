using System.Collections.Concurrent;

namespace Forkful.Script;

/// <summary>
/// Reads a script's lines on a thread of their own, a few ahead, so that the run can stop while the input
/// blocks (a signal while a driver is silent). The reading thread is a background one: a blocked read never
/// holds the process's end.
/// </summary>
internal sealed class ScriptLines : IDisposable
{
    private const int Ahead = 4;

    private readonly BlockingCollection<ScriptLine> _lines = new(Ahead);
    private readonly CancellationTokenSource _done = new();

    /// <summary>Starts reading the input.</summary>
    public ScriptLines(ScriptInput input)
    {
        var thread = new Thread(() => Pump(input)) { IsBackground = true, Name = "script input" };
        thread.Start();
    }

    /// <summary>The next line; null at the end of the input or once <paramref name="stop"/> is cancelled.</summary>
    public ScriptLine? Next(CancellationToken stop)
    {
        try
        {
            return _lines.TryTake(out var line, Timeout.Infinite, stop) ? line : null;
        }
        catch (OperationCanceledException)
        {
            return null;
        }
    }

    /// <summary>Stops taking lines; a read in progress is left to end with the process.</summary>
    public void Dispose() => _done.Cancel();

    private void Pump(ScriptInput input)
    {
        try
        {
            while (input.Read() is { } line)
            {
                _lines.Add(line, _done.Token);
            }
        }
        catch (OperationCanceledException)
        {
            // The run ended first.
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            // An input that fails to read has ended.
        }
        finally
        {
            _lines.CompleteAdding();
        }
    }
}

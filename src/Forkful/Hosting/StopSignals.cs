using System.Runtime.InteropServices;

namespace Forkful.Hosting;

/// <summary>
/// Turns SIGTERM, SIGINT and SIGHUP into a request to stop, which the play loop and the script runner honour
/// like a closed window: the game saves, logs one line and exits 0. A second signal while the first is
/// still being honoured is left to its default, so a game that cannot stop can still be ended.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private readonly List<PosixSignalRegistration> _registrations = [];
    private string? _received;

    /// <summary>Starts listening for the three signals, where the system has them.</summary>
    public StopSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Windows has no SIGHUP; the others still count.
            }
        }
    }

    /// <summary>Cancelled when a stop signal has come.</summary>
    public CancellationToken Token => _stop.Token;

    /// <summary>The log line that says why the game stopped ("SIGTERM: saving and quitting"), or null when no signal came.</summary>
    public string? LogLine => Volatile.Read(ref _received) is { } name ? $"{name}: saving and quitting" : null;

    /// <summary>Stops listening; later signals have their default effect again.</summary>
    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }

        _registrations.Clear();
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.CompareExchange(ref _received, context.Signal.ToString(), null) is not null)
        {
            return;
        }

        context.Cancel = true;
        _stop.Cancel();
    }
}

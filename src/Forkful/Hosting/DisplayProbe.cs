using System.Runtime.InteropServices;

namespace Forkful.Hosting;

/// <summary>
/// Makes sure an X display answers before Raylib opens its window: on Linux its window layer speaks X11 only,
/// and when it cannot connect Raylib goes on without a graphics context and crashes the process. A busy display
/// may turn a connection away for a moment, so the check tries a few times; the connection that answered is
/// held open until the window is open, so the display is not left tearing down a client just as the window's
/// own connection arrives. The X library stays loaded: the window layer loads the same one next.
/// </summary>
internal sealed unsafe class DisplayProbe : IDisposable
{
    private const int Attempts = 5;
    private const int PauseMilliseconds = 200;

    private readonly delegate* unmanaged[Cdecl]<nint, int> _close;
    private nint _connection;

    private DisplayProbe(nint connection, delegate* unmanaged[Cdecl]<nint, int> close, (int Width, int Height)? screenSize)
    {
        _connection = connection;
        _close = close;
        ScreenSize = screenSize;
    }

    /// <summary>The size of the X screen (all its monitors), known before any window opens; null when it could not be read.</summary>
    public (int Width, int Height)? ScreenSize { get; }

    /// <summary>
    /// Connects to the display the window will open on; throws <see cref="InvalidOperationException"/> saying why
    /// no window can be opened. Returns null where there is nothing to check (other systems, no usable X library).
    /// </summary>
    public static DisplayProbe? Connect()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return null;
        }

        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            throw new InvalidOperationException("cannot open a window (no X display: DISPLAY is not set)");
        }

        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            throw new InvalidOperationException("cannot open a window (no X display: libX11 is not installed)");
        }

        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
        {
            return null;
        }

        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            var connection = ((delegate* unmanaged[Cdecl]<byte*, nint>)open)(null);
            if (connection != 0)
            {
                return new DisplayProbe(connection, (delegate* unmanaged[Cdecl]<nint, int>)close, SizeOf(x11, connection));
            }

            if (attempt < Attempts)
            {
                Thread.Sleep(PauseMilliseconds * attempt);
            }
        }

        throw new InvalidOperationException($"cannot open a window (no X display: {display} does not answer)");
    }

    private static (int Width, int Height)? SizeOf(nint x11, nint connection)
    {
        if (!NativeLibrary.TryGetExport(x11, "XDefaultScreen", out var screen)
            || !NativeLibrary.TryGetExport(x11, "XDisplayWidth", out var width)
            || !NativeLibrary.TryGetExport(x11, "XDisplayHeight", out var height))
        {
            return null;
        }

        var number = ((delegate* unmanaged[Cdecl]<nint, int>)screen)(connection);
        var size = (((delegate* unmanaged[Cdecl]<nint, int, int>)width)(connection, number), ((delegate* unmanaged[Cdecl]<nint, int, int>)height)(connection, number));
        return size.Item1 > 0 && size.Item2 > 0 ? size : null;
    }

    /// <summary>Closes the checking connection; call once the window is open (or has failed to).</summary>
    public void Dispose()
    {
        if (_connection != 0)
        {
            _ = _close(_connection);
            _connection = 0;
        }
    }
}

using System.Numerics;
using System.Runtime.InteropServices;
using Forkful.Engine;

namespace Forkful.Hosting;

/// <summary>
/// Every press of the left button, as the X server's raw input events report it (XInput2 through libXi), on a
/// connection of the host's own with the events selected on the root window. Raw events carry no window, so
/// only presses while our window has the focus count, at the pointer's place over the window when they are read.
/// Where there is no X server or no libXi, <see cref="TryOpen"/> gives null and the window's own state is all.
/// </summary>
internal sealed unsafe partial class XRawPresses : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int XIRawButtonPress = 15;
    private const int XIAllMasterDevices = 1;
    private const int LeftButton = 1;

    // An XEvent is a union the size of 24 longs.
    private const int EventSize = 24 * 8;

    private readonly nint _display;
    private readonly nuint _root;
    private readonly int _opcode;
    private readonly List<Vector2> _presses = [];
    private bool _disposed;

    private XRawPresses(nint display, nuint root, int opcode)
    {
        _display = display;
        _root = root;
        _opcode = opcode;
    }

    /// <summary>Connects to the display and selects raw button presses; null (and a log line saying why) when that cannot be done.</summary>
    public static XRawPresses? TryOpen(GameLog log)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        nint display;
        try
        {
            display = XOpenDisplay(null);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Write("input: libX11 could not be loaded; quick clicks rely on the window's own state");
            return null;
        }

        if (display == 0)
        {
            log.Write("input: no X connection of our own; quick clicks rely on the window's own state");
            return null;
        }

        try
        {
            if (Select(display) is { } opcode)
            {
                return new XRawPresses(display, XDefaultRootWindow(display), opcode);
            }

            log.Write("input: the X server gives no raw button events (XInput2); quick clicks rely on the window's own state");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Write("input: libXi could not be loaded; quick clicks rely on the window's own state");
        }

        _ = XCloseDisplay(display);
        return null;
    }

    // Selects raw button presses of every master device on the root window; the extension's opcode, or null.
    private static int? Select(nint display)
    {
        int opcode, firstEvent, firstError, major = 2, minor = 2;
        if (XQueryExtension(display, "XInputExtension", &opcode, &firstEvent, &firstError) == 0
            || XIQueryVersion(display, &major, &minor) != 0)
        {
            return null;
        }

        var bits = stackalloc byte[4];
        bits[XIRawButtonPress >> 3] |= 1 << (XIRawButtonPress & 7);
        var mask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = bits };
        if (XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) != 0)
        {
            return null;
        }

        _ = XFlush(display);
        return opcode;
    }

    /// <summary>
    /// Reads every event that came in since the last call and gives the left-button presses made while
    /// <paramref name="focused"/>, each at the pointer's place relative to <paramref name="windowOrigin"/> (the
    /// window's top-left on the screen), scaled to window pixels by <paramref name="scale"/>.
    /// </summary>
    public ReadOnlySpan<Vector2> Read(bool focused, Vector2 windowOrigin, Vector2 scale)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _presses.Clear();
        var ev = stackalloc byte[EventSize];
        while (XPending(_display) > 0)
        {
            _ = XNextEvent(_display, ev);
            var cookie = (XGenericEventCookie*)ev;
            if (cookie->Type != GenericEvent || cookie->Extension != _opcode || XGetEventData(_display, cookie) == 0)
            {
                continue;
            }

            var raw = (XIRawEvent*)cookie->Data;
            if (focused && cookie->EvType == XIRawButtonPress && raw->Detail == LeftButton)
            {
                _presses.Add((Pointer() - windowOrigin) * scale);
            }

            XFreeEventData(_display, cookie);
        }

        return CollectionsMarshal.AsSpan(_presses);
    }

    /// <summary>Closes the connection.</summary>
    public void Dispose()
    {
        if (!_disposed)
        {
            _disposed = true;
            _ = XCloseDisplay(_display);
        }
    }

    private Vector2 Pointer()
    {
        nuint rootReturn, child;
        int rootX, rootY, winX, winY;
        uint buttons;
        return XQueryPointer(_display, _root, &rootReturn, &child, &rootX, &rootY, &winX, &winY, &buttons) != 0
            ? new Vector2(rootX, rootY)
            : new Vector2(float.NaN, float.NaN);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
        public int Flags;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, int* opcode, int* firstEvent, int* firstError);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, void* ev);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(X11)]
    private static partial int XQueryPointer(nint display, nuint window, nuint* root, nuint* child, int* rootX, int* rootY, int* winX, int* winY, uint* mask);

    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(nint display, nuint window, XIEventMask* masks, int count);
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Forkful.Engine;
using Raylib_cs;

namespace Forkful.Hosting;

/// <summary>
/// Sends Raylib's own messages, warnings and worse only, to the game's log: the terminal stays for what the
/// player must act on, and standard output belongs to the command line (a scripted run answers there in JSON).
/// When the window layer fails to start, Raylib goes on without a graphics context and the process would crash
/// in its next call; that message ends the game at once instead, with one line and exit code 1.
/// </summary>
internal static unsafe class RaylibLog
{
    private const int BufferSize = 1024;

    /// <summary>The exit code when no window can be opened.</summary>
    private const int NoWindow = 1;

    // Raylib's warnings when its window layer could not start; nothing it does after them is safe.
    private static readonly string[] PlatformFailures = ["GLFW: Failed to initialize GLFW", "PLATFORM: Failed to initialize graphic"];

    // Raylib's callback carries no context of its own, so the log it writes to is kept here; audio threads may log too.
    private static readonly Lock Guard = new();
    private static GameLog? _target;
    private static string? _lastWindowError;

    // Raylib hands over a printf format and its arguments; the C library's vsnprintf formats them.
    private static readonly delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int> Format = FindFormatter();

    /// <summary>Routes Raylib's messages to the log; call before the window opens.</summary>
    public static void Install(GameLog log)
    {
        lock (Guard)
        {
            _target = log;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        try
        {
            var buffer = stackalloc byte[BufferSize];
            string message;
            if (Format != null && Format(buffer, BufferSize, text, args) >= 0)
            {
                message = Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(buffer));
            }
            else
            {
                message = new string(text);
            }

            var label = (TraceLogLevel)level switch
            {
                TraceLogLevel.Warning => "warning",
                TraceLogLevel.Error => "error",
                TraceLogLevel.Fatal => "fatal",
                _ => "info",
            };
            lock (Guard)
            {
                _target?.Write($"raylib {label}: {message}");
            }

            // The window layer's own words say best why it failed ("X11: Failed to open display :1").
            const string described = "Description: ";
            if (message.StartsWith("GLFW: Error:", StringComparison.Ordinal) && message.IndexOf(described, StringComparison.Ordinal) is >= 0 and var at)
            {
                _lastWindowError = message[(at + described.Length)..];
            }

            if (Array.Exists(PlatformFailures, failure => message.StartsWith(failure, StringComparison.Ordinal)))
            {
                Console.Error.WriteLine($"forkful: cannot open a window ({_lastWindowError ?? message})");
                Environment.Exit(NoWindow);
            }
        }
        catch (Exception)
        {
            // An exception must not cross back into native code; a lost message is the lesser harm.
        }
    }

    private static delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int> FindFormatter()
    {
        var library = OperatingSystem.IsWindows() ? "msvcrt.dll" : OperatingSystem.IsMacOS() ? "/usr/lib/libSystem.dylib" : "libc.so.6";
        var symbol = OperatingSystem.IsWindows() ? "_vsnprintf" : "vsnprintf";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, symbol, out var address)
            ? (delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int>)address
            : null;
    }
}

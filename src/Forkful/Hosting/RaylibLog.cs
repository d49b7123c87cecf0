using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Forkful.Engine;
using Raylib_cs;

namespace Forkful.Hosting;

/// <summary>
/// Sends Raylib's own messages, warnings and worse only, to the game's log: the terminal stays for what the
/// player must act on, and standard output belongs to the command line (a scripted run answers there in JSON).
/// </summary>
internal static unsafe class RaylibLog
{
    private const int BufferSize = 1024;

    // Raylib's callback carries no context of its own, so the log it writes to is kept here; audio threads may log too.
    private static readonly Lock Guard = new();
    private static GameLog? _target;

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

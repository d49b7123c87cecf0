using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Forkful.Engine;

namespace Forkful.Hosting;

/// <summary>
/// Keeps the Linux sound library's error chatter off the terminal: on a machine without a sound card it writes
/// dozens of lines to standard error while the audio device is looked for. Its handler is replaced by one that
/// puts the first few in the game's log; the game's own line says once that it runs silently.
/// </summary>
internal static unsafe partial class AlsaLog
{
    private const int Kept = 3;

    private static readonly Lock Guard = new();
    private static GameLog? _target;
    private static int _seen;

    /// <summary>Routes the sound library's messages to the log, where the library is installed; call before the audio device opens.</summary>
    public static void Install(GameLog log)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
        {
            return;
        }

        // The library stays loaded: the audio layer opens the same one, and the handler must outlive this call.
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            lock (Guard)
            {
                _target = log;
            }

            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(&OnError);
        }
    }

    [GeneratedRegex("%[-+ #0-9.*lhjztL]*[a-zA-Z%]", RegexOptions.CultureInvariant)]
    private static partial Regex Blank();

    // The library calls this with a printf format and more arguments; only the fixed ones are read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnError(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        try
        {
            lock (Guard)
            {
                if (_target is null || ++_seen > Kept)
                {
                    return;
                }

                var where = function is null ? "" : new string(function) + ": ";
                // The arguments cannot be read here: each of the format's blanks shows as "…".
                var what = format is null ? "" : Blank().Replace(new string(format), "…");
                _target.Write(_seen == Kept ? $"ALSA: {where}{what} (further ALSA messages are not logged)" : $"ALSA: {where}{what}");
            }
        }
        catch (Exception)
        {
            // An exception must not cross back into native code; a lost message is the lesser harm.
        }
    }
}

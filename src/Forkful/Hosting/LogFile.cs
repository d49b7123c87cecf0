using System.Globalization;
using System.Reflection;

namespace Forkful.Hosting;

/// <summary>
/// The game log's file: every line carries the time it was written, and the file rotates at about 1 MiB.
/// A file that cannot be written is said once on the error stream; the game goes on without it.
/// </summary>
internal sealed class LogFile(RotatingFile file, TimeProvider time, TextWriter error)
{
    private bool _failed;

    /// <summary>The file's name in the data folder, or beside a save given on the command line.</summary>
    public const string FileName = "forkful.log";

    /// <summary>The version the start line names: the build's own, with its source revision where the build knows it.</summary>
    public static string Version { get; } =
        typeof(LogFile).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(LogFile).Assembly.GetName().Version?.ToString()
        ?? "unknown";

    /// <summary>Writes a line with its time; after a failure, nothing more.</summary>
    public void Write(string line)
    {
        if (_failed)
        {
            return;
        }

        try
        {
            file.AppendLine(Stamp(time.GetLocalNow()) + " " + line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            _failed = true;
            error.WriteLine($"forkful: cannot write the log file {file.Path}: {e.Message}");
        }
    }

    /// <summary>The time as each line begins with it: local, to the millisecond, with the offset from UTC.</summary>
    public static string Stamp(DateTimeOffset now) => now.ToString("yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture);

    /// <summary>The line that marks a new run, so the runs in one file can be told apart.</summary>
    public static string StartLine(int pid, string? savePath, string language, string? display, bool audio) =>
        $"start: forkful {Version}, pid {pid}, save {savePath ?? "in memory"}, language {language}, "
        + $"display {(string.IsNullOrEmpty(display) ? "none" : display)}, audio {(audio ? "on" : "off")}";
}

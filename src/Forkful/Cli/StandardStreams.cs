using System.Runtime.InteropServices;
using System.Text;

namespace Forkful.Cli;

/// <summary>
/// The process's standard streams as the commands use them. A stream the game was started without (<c>&lt;&amp;-</c>)
/// is not read or written at all: the runtime's first files take over its number, and reading or writing that
/// would wait on, or feed, the runtime's own pipes. Answers go to standard output unbuffered by the console,
/// so a reader that went away is noticed (the console layer drops a broken pipe's error silently).
/// </summary>
internal static class StandardStreams
{
    private const int GetDescriptorFlags = 1;
    private const int CloseOnExec = 1;

    /// <summary>Puts silent stand-ins in place of a closed standard error; call first thing.</summary>
    public static void Guard()
    {
        if (IsClosed(2))
        {
            Console.SetError(TextWriter.Null);
        }
    }

    /// <summary>Standard input: a closed one reads as empty; a byte order mark at its start is skipped.</summary>
    public static TextReader Input() =>
        IsClosed(0) ? TextReader.Null : new StreamReader(Console.OpenStandardInput(), new UTF8Encoding(false), detectEncodingFromByteOrderMarks: true);

    /// <summary>Standard output for answers: writing to a closed one, a broken pipe or a full disk throws <see cref="IOException"/>.</summary>
    public static TextWriter Output()
    {
        if (OperatingSystem.IsWindows())
        {
            return Console.Out;
        }

        return new StreamWriter(new OutputStream(1, closed: IsClosed(1)), new UTF8Encoding(false)) { AutoFlush = false };
    }

    // A descriptor the process inherited at its start never has close-on-exec set (it would not have survived the
    // start); one that is open with the flag was opened by the runtime itself after the stream was closed.
    private static bool IsClosed(int descriptor)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        var flags = Fcntl(descriptor, GetDescriptorFlags);
        return flags < 0 || (flags & CloseOnExec) != 0;
    }

    [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static extern int Fcntl(int descriptor, int command);
}

using System.Text;
using Forkful.Engine;

namespace Forkful.Hosting;

/// <summary>
/// A text file that lines are appended to and that never grows without bound: once a line would take it past
/// its limit, it is renamed to the same name with ".1" (replacing the older one) and a fresh file is begun.
/// Each line is appended on its own, so several runs can share the file and nothing stays open between lines.
/// </summary>
internal sealed class RotatingFile(string path, long limit = RotatingFile.DefaultLimit)
{
    /// <summary>About 1 MiB: enough for many runs, small enough to send along with a report.</summary>
    public const long DefaultLimit = 1 << 20;

    /// <summary>The file the lines go to.</summary>
    public string Path => path;

    /// <summary>The one older file kept after a rotation.</summary>
    public string OldPath => path + ".1";

    /// <summary>
    /// Appends a line (a newline is added), rotating first when it would not fit. Throws <see cref="IOException"/>
    /// (or what the file system throws) when it cannot be written, also when something other than a regular file stands there.
    /// </summary>
    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        var info = new FileInfo(path);
        RefuseSpecial(path);
        if (info.Exists && info.Length > 0 && info.Length + bytes.Length > limit)
        {
            RefuseSpecial(OldPath);
            File.Move(path, OldPath, overwrite: true);
        }
        else if (!info.Exists && info.Directory is { Exists: false } folder)
        {
            folder.Create();
        }

        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        stream.Write(bytes);
    }

    // A named pipe would block the game at the open, and a device is not ours to write to.
    private static void RefuseSpecial(string file)
    {
        var kind = RegularFile.KindOf(file);
        if (kind is not (FileKind.Absent or FileKind.Regular))
        {
            throw new IOException($"{file} is not a regular file ({RegularFile.Describe(kind)})");
        }
    }
}

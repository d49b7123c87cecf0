using System.Runtime.InteropServices;

namespace Forkful.Engine;

/// <summary>
/// Tells what kind of entry stands at a path before anything opens it. The game reads and replaces only
/// regular files: a device, a pipe or a folder at a save or settings path is refused and never touched,
/// and a named pipe is never opened for a blocking read.
/// </summary>
public static class RegularFile
{
    private const int AtCurrentFolder = -100;
    private const int AtSymlinkNoFollow = 0x100;
    private const uint StatxType = 0x1;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int TooManyLinks = 40;

    /// <summary>True when nothing or a regular file stands at the path (a link counts as what it points to).</summary>
    public static bool IsRegularOrAbsent(string path) => KindOf(path) is FileKind.Absent or FileKind.Regular;

    /// <summary>What stands at the path; with <paramref name="followLinks"/> false a symbolic link is reported as one.</summary>
    public static FileKind KindOf(string path, bool followLinks = true)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        return OperatingSystem.IsLinux() ? LinuxKind(path, followLinks) : PortableKind(path, followLinks);
    }

    /// <summary>The kind in words for a message to the player: "a named pipe", "a folder", ….</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Absent => "nothing",
        FileKind.Regular => "a regular file",
        FileKind.Directory => "a folder",
        FileKind.SymbolicLink => "a symbolic link",
        FileKind.Fifo => "a named pipe",
        FileKind.CharacterDevice => "a character device",
        FileKind.BlockDevice => "a block device",
        FileKind.Socket => "a socket",
        _ => "a special file",
    };

    private static FileKind LinuxKind(string path, bool followLinks)
    {
        int result;
        StatxBuffer buffer;
        try
        {
            result = Statx(AtCurrentFolder, path, followLinks ? 0 : AtSymlinkNoFollow, StatxType, out buffer);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call: tell what the portable check can.
            return PortableKind(path, followLinks);
        }

        if (result != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error switch
            {
                NoSuchEntry or NotAFolder => FileKind.Absent,
                TooManyLinks => FileKind.Other,
                _ => PortableKind(path, followLinks),
            };
        }

        // The file type bits of st_mode, as in <sys/stat.h>.
        return (buffer.Mode & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0xA000 => FileKind.SymbolicLink,
            0x1000 => FileKind.Fifo,
            0x2000 => FileKind.CharacterDevice,
            0x6000 => FileKind.BlockDevice,
            0xC000 => FileKind.Socket,
            _ => FileKind.Other,
        };
    }

    // Elsewhere the runtime tells folders, links and (on Windows) devices apart; it cannot tell a pipe from a file.
    internal static FileKind PortableKind(string path, bool followLinks)
    {
        FileSystemInfo info = new FileInfo(path);
        if (followLinks && info.LinkTarget is not null)
        {
            info = info.ResolveLinkTarget(returnFinalTarget: true) ?? info;
        }

        if (!info.Exists && !Directory.Exists(info.FullName))
        {
            return info.LinkTarget is null ? FileKind.Absent : FileKind.SymbolicLink;
        }

        var attributes = info.Attributes;
        if (attributes.HasFlag(FileAttributes.ReparsePoint) && !followLinks)
        {
            return FileKind.SymbolicLink;
        }

        if (attributes.HasFlag(FileAttributes.Directory))
        {
            return FileKind.Directory;
        }

        return attributes.HasFlag(FileAttributes.Device) ? FileKind.Other : FileKind.Regular;
    }

    // The head of struct statx, whose layout is the same on every Linux architecture; stx_mode sits at byte 28.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatxBuffer
    {
        [FieldOffset(28)]
        public ushort Mode;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out StatxBuffer buffer);
}

namespace Forkful.Engine;

/// <summary>What stands at a path in the file system.</summary>
public enum FileKind
{
    /// <summary>Nothing: the path names no entry (or a folder on its way is missing).</summary>
    Absent,

    /// <summary>A regular file, the only kind the game reads or replaces.</summary>
    Regular,

    /// <summary>A folder.</summary>
    Directory,

    /// <summary>A symbolic link (seen only when links are not followed).</summary>
    SymbolicLink,

    /// <summary>A named pipe: opening it for reading blocks until a writer comes.</summary>
    Fifo,

    /// <summary>A character device.</summary>
    CharacterDevice,

    /// <summary>A block device.</summary>
    BlockDevice,

    /// <summary>A socket.</summary>
    Socket,

    /// <summary>Anything else the system reports.</summary>
    Other,
}

using System.Text.Json;

namespace Forkful.Engine;

/// <summary>
/// Saved keys in a JSON object file (<see cref="SaveFileFormat"/>), with one writer: the store holds an
/// exclusive lock file beside the save while it is open, and a second game on the same save is refused.
/// Writes go to a temporary file of this process's own, created new (never through a link), flushed and
/// renamed over the old one, so a crash leaves either the old file or the new one. A save that is a link
/// keeps its link: the file it points to is the one replaced. The save and everything the store makes
/// beside it must be regular files or nothing; a device, a pipe or a folder there is never opened or moved.
/// A file that cannot be read is moved aside, never overwritten; a value the game cannot use (a number too
/// large, a text where it wrote a number) is copied aside with the whole file before it is overwritten.
/// A write that fails says so once and reports it, so the caller can try again.
/// </summary>
public sealed class JsonFilePrefsStore : IPrefsStore, IDisposable
{
    private const string TempSuffix = ".tmp";

    private readonly FileStream? _lock;
    private readonly bool _readOnly;
    private bool _cannotWrite;
    private bool _writeFailing;
    private bool _copyBeforeWrite;
    private Dictionary<string, PrefValue>? _original;

    private JsonFilePrefsStore(string filePath, string targetPath, FileStream? held, bool readOnly)
    {
        FilePath = filePath;
        TargetPath = targetPath;
        _lock = held;
        _readOnly = readOnly;
    }

    /// <summary>The save file as named.</summary>
    public string FilePath { get; }

    /// <summary>The file the keys really live in: the save, or the final target of the link the save is.</summary>
    public string TargetPath { get; }

    /// <summary>The lock file held while the store is open.</summary>
    public string LockPath => TargetPath + ".lock";

    /// <summary>This process's temporary file, renamed over the save by each write.</summary>
    internal string TempPath => $"{TargetPath}.{Environment.ProcessId}{TempSuffix}";

    /// <summary>The default save file: $XDG_DATA_HOME/forkful (else ~/.local/share/forkful, or the platform's equivalent).</summary>
    public static string DefaultPath(string fileName = "save.json") => Path.Combine(DataFolder.Path, fileName);

    /// <summary>
    /// Opens the save at <paramref name="path"/> and takes its lock. Throws <see cref="SaveRefusedException"/> when
    /// another running game holds the save, and, when <paramref name="refuseSpecialFiles"/> (a save the player named),
    /// when something other than a regular file stands there; otherwise such a file is left alone with a warning
    /// and the run plays on without saving.
    /// </summary>
    public static JsonFilePrefsStore Open(string path, GameLog log, bool refuseSpecialFiles = false)
    {
        var filePath = Path.GetFullPath(path);
        if (!TryResolve(filePath, out var target, out var kind) || kind is not (FileKind.Absent or FileKind.Regular))
        {
            return Refuse(path, filePath, filePath, target, kind, refuseSpecialFiles, log);
        }

        if (FolderBlocker(Path.GetDirectoryName(target)!) is { } blocker)
        {
            // A file where the save's folder would go: no save can ever be made there, so none is retried for ever.
            if (refuseSpecialFiles)
            {
                throw new SaveRefusedException($"the save {path} cannot be made: {blocker} is not a folder");
            }

            log.Warn($"the save file {filePath} cannot be made ({blocker} is not a folder): progress of this run will not be saved");
            return new JsonFilePrefsStore(filePath, target, null, readOnly: true);
        }

        var lockPath = target + ".lock";
        var lockKind = RegularFile.KindOf(lockPath, followLinks: false);
        if (lockKind is not (FileKind.Absent or FileKind.Regular))
        {
            return Refuse(lockPath, lockPath, filePath, target, lockKind, refuseSpecialFiles, log);
        }

        var held = TakeLock(lockPath, path, log);
        if (held is not null)
        {
            RemoveLeftovers(target);
        }

        return new JsonFilePrefsStore(filePath, target, held, readOnly: false);
    }

    /// <inheritdoc />
    public IReadOnlyDictionary<string, PrefValue> Load(GameLog log)
    {
        if (_readOnly)
        {
            return new Dictionary<string, PrefValue>();
        }

        var kind = RegularFile.KindOf(TargetPath);
        if (kind == FileKind.Absent)
        {
            return new Dictionary<string, PrefValue>();
        }

        if (kind != FileKind.Regular)
        {
            // Put there since the store was opened: still never opened, moved or replaced.
            _cannotWrite = true;
            log.Warn($"{RegularFile.Describe(kind)} stands where the save file {FilePath} should be; it is left alone and progress of this run will not be saved");
            return new Dictionary<string, PrefValue>();
        }

        try
        {
            var dropped = new List<string>();
            var values = SaveFileFormat.Parse(File.ReadAllBytes(TargetPath), dropped);
            if (dropped.Count > 0)
            {
                _copyBeforeWrite = true;
                log.Warn($"the save file {FilePath} holds numbers too large to be saved values ({string.Join(", ", dropped)}); those keys read as never written, and the file is copied aside before the next save");
            }

            _original = values;
            return new Dictionary<string, PrefValue>(values);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or FormatException or InvalidOperationException)
        {
            MoveAside(log, e.Message);
            return new Dictionary<string, PrefValue>();
        }
    }

    /// <inheritdoc />
    public bool Save(IReadOnlyDictionary<string, PrefValue> values, GameLog log)
    {
        if (_readOnly || _cannotWrite)
        {
            // Said once when the store was opened or read; there is nowhere to write.
            return true;
        }

        var created = false;
        try
        {
            var kind = RegularFile.KindOf(TargetPath);
            if (kind is not (FileKind.Absent or FileKind.Regular))
            {
                _cannotWrite = true;
                log.Warn($"{RegularFile.Describe(kind)} now stands where the save file {FilePath} should be; it is left alone and progress of this run will not be saved");
                return true;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(TargetPath)!);
            CopyAsideIfLosing(values, log);
            var temp = TempPath;
            if (_lock is not null && RegularFile.KindOf(temp, followLinks: false) == FileKind.Regular)
            {
                // A file of a dead run with this process's number; the lock says no live game owns it.
                File.Delete(temp);
            }

            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                created = true;
                stream.Write(SaveFileFormat.Serialize(values));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, TargetPath, overwrite: true);
            created = false;
            if (_writeFailing)
            {
                _writeFailing = false;
                log.Write($"progress is saved to {FilePath} again");
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (created)
            {
                DeleteQuietly(TempPath);
            }

            // Saves come every changed frame and retries every second: warn once, and again only after a success.
            if (!_writeFailing)
            {
                _writeFailing = true;
                log.Warn($"could not save progress to {FilePath} ({e.Message}); the game keeps trying");
            }

            return false;
        }
    }

    /// <summary>Lets go of the lock, so another game may open the save.</summary>
    public void Dispose() => _lock?.Dispose();

    // The special file is named as the player gave it on the command line, and in full in the log.
    private static JsonFilePrefsStore Refuse(string named, string fullName, string filePath, string target, FileKind kind, bool refuse, GameLog log)
    {
        if (refuse)
        {
            throw new SaveRefusedException($"{named} is not a regular file");
        }

        log.Warn($"{fullName} is {RegularFile.Describe(kind)}, not a regular file: it is left alone and progress of this run will not be saved");
        return new JsonFilePrefsStore(filePath, target, null, readOnly: true);
    }

    // Follows the save through every link to the file it names; false for a link that loops or cannot be read.
    private static bool TryResolve(string filePath, out string target, out FileKind kind)
    {
        target = filePath;
        kind = RegularFile.KindOf(filePath, followLinks: false);
        if (kind != FileKind.SymbolicLink)
        {
            return true;
        }

        try
        {
            var final = new FileInfo(filePath).ResolveLinkTarget(returnFinalTarget: true);
            if (final is null)
            {
                return false;
            }

            target = final.FullName;
            kind = RegularFile.KindOf(target, followLinks: false);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static FileStream? TakeLock(string lockPath, string named, GameLog log)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(lockPath)!);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            // Held by another game, or on a file system that opens nothing for writing: read-only, it locks all the same.
            try
            {
                return new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
            }
            catch (IOException)
            {
                throw new SaveRefusedException($"the save {named} is in use by another running game");
            }
            catch (UnauthorizedAccessException e)
            {
                log.Write($"the save {named} could not be locked ({e.Message})");
                return null;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder the game cannot write to: no other game can save there either, and this one will say so when it tries.
            log.Write($"the save {named} could not be locked ({e.Message})");
            return null;
        }
    }

    // The nearest part of the folder's path that exists, when it is not a folder; null when the folder is there or can be made.
    private static string? FolderBlocker(string folder)
    {
        for (var part = folder; part is not null; part = Path.GetDirectoryName(part))
        {
            var kind = RegularFile.KindOf(part);
            if (kind != FileKind.Absent)
            {
                return kind == FileKind.Directory ? null : part;
            }
        }

        return null;
    }

    // Temporary files of runs that died before renaming them. Only regular files are removed, never through a link.
    private static void RemoveLeftovers(string target)
    {
        var folder = Path.GetDirectoryName(target)!;
        var name = Path.GetFileName(target);
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, name + "*" + TempSuffix))
            {
                if (IsTempName(Path.GetFileName(file.AsSpan()), name) && RegularFile.KindOf(file, followLinks: false) == FileKind.Regular)
                {
                    DeleteQuietly(file);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Leftovers only take room; the next start tries again.
        }
    }

    // "save.json.<process number>.tmp", and "save.json.tmp" of builds that had one name for every run.
    private static bool IsTempName(ReadOnlySpan<char> file, string name)
    {
        if (!file.StartsWith(name, StringComparison.Ordinal) || !file.EndsWith(TempSuffix, StringComparison.Ordinal))
        {
            return false;
        }

        var middle = file[name.Length..^TempSuffix.Length];
        return middle.IsEmpty || (middle.Length > 1 && middle[0] == '.' && !middle[1..].ContainsAnyExceptInRange('0', '9'));
    }

    private static void DeleteQuietly(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Whatever blocks the temporary file is not the player's save; leave it be.
        }
    }

    // A name beside the save for a copy of it that no file has yet.
    private string AsideName(string what)
    {
        // The name of a file kept aside tells the player when it happened: the real time, whatever clock the game runs on.
#pragma warning disable RS0030
        var name = $"{TargetPath}.{what}-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
#pragma warning restore RS0030
        var candidate = name;
        for (var i = 2; RegularFile.KindOf(candidate, followLinks: false) != FileKind.Absent; i++)
        {
            candidate = $"{name}-{i}";
        }

        return candidate;
    }

    // Before the first write that would lose a value read from the file, the file is copied aside once.
    private void CopyAsideIfLosing(IReadOnlyDictionary<string, PrefValue> values, GameLog log)
    {
        if (_original is null)
        {
            return;
        }

        var lost = FirstUnusedOverwritten(_original, values);
        if (lost is null && !_copyBeforeWrite)
        {
            return;
        }

        var copy = AsideName("dropped-keys");
        File.Copy(TargetPath, copy);
        _original = null;
        if (lost is not null)
        {
            log.Warn($"the save file {FilePath} held a value of '{lost}' the game cannot use, and it is overwritten now; the original file was copied to {copy}");
        }
        else
        {
            log.Write($"the original save file was copied to {copy}");
        }
    }

    // A key whose text the game read as 0 and then wrote a number over, or whose number it read as "" and then wrote a text over.
    private static string? FirstUnusedOverwritten(Dictionary<string, PrefValue> original, IReadOnlyDictionary<string, PrefValue> values)
    {
        foreach (var (key, was) in original)
        {
            if (values.TryGetValue(key, out var now) && was.IsText != now.IsText && (now.IsText || !SaveFileFormat.TryWholeNumber(was.Text!, out _)))
            {
                return key;
            }
        }

        return null;
    }

    private void MoveAside(GameLog log, string why)
    {
        var aside = AsideName("unreadable");
        try
        {
            File.Move(TargetPath, aside);
            log.Warn($"the save file {FilePath} could not be read ({why}); it was moved to {aside} and the game starts fresh");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The player's file stays untouched: this run plays on without saving rather than overwrite it.
            _cannotWrite = true;
            log.Warn($"the save file {FilePath} could not be read ({why}) nor moved aside ({e.Message}); progress of this run will not be saved");
        }
    }
}

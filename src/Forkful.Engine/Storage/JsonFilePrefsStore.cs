using System.Text;
using System.Text.Json;

namespace Forkful.Engine;

/// <summary>
/// Saved keys in a JSON object file: numbers are integer keys, strings are string keys.
/// Writes go to a temporary file that is flushed and renamed over the old one, so a crash leaves
/// either the old file or the new one. A file that cannot be read is moved aside, never overwritten.
/// A whole number too large for a key is dropped, and the original file is copied aside before the next write.
/// When the file cannot be written, the run plays on without saving and says so once.
/// </summary>
public sealed class JsonFilePrefsStore(string path) : IPrefsStore
{
    private static readonly System.Buffers.SearchValues<char> Digits = System.Buffers.SearchValues.Create("0123456789");

    private bool _readOnly;
    private bool _writeFailing;
    private bool _copyBeforeWrite;

    /// <summary>The file the keys live in.</summary>
    public string FilePath { get; } = Path.GetFullPath(path);

    /// <summary>The default save file: $XDG_DATA_HOME/forkful (else ~/.local/share/forkful, or the platform's equivalent).</summary>
    public static string DefaultPath(string fileName = "save.json") => Path.Combine(DataFolder.Path, fileName);

    /// <inheritdoc />
    public IReadOnlyDictionary<string, PrefValue> Load(GameLog log)
    {
        if (Directory.Exists(FilePath))
        {
            // Never delete a folder of the player's; without a place for the file there is nothing to save to.
            _readOnly = true;
            log.Warn($"a folder stands where the save file {FilePath} should be; progress of this run will not be saved");
            return new Dictionary<string, PrefValue>();
        }

        if (!File.Exists(FilePath))
        {
            return new Dictionary<string, PrefValue>();
        }

        try
        {
            var dropped = new List<string>();
            var values = Parse(File.ReadAllBytes(FilePath), dropped);
            if (dropped.Count > 0)
            {
                _copyBeforeWrite = true;
                log.Warn($"the save file {FilePath} holds numbers too large to be saved values ({string.Join(", ", dropped)}); those keys read as never written, and the file is copied aside before the next save");
            }

            return values;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or FormatException)
        {
            MoveAside(log, e.Message);
            return new Dictionary<string, PrefValue>();
        }
    }

    /// <inheritdoc />
    public void Save(IReadOnlyDictionary<string, PrefValue> values, GameLog log)
    {
        if (_readOnly)
        {
            return;
        }

        var temp = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            if (_copyBeforeWrite)
            {
                var copy = $"{FilePath}.dropped-keys-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
                File.Copy(FilePath, copy, overwrite: false);
                _copyBeforeWrite = false;
                log.Write($"the original save file was copied to {copy}");
            }

            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Serialize(values));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, FilePath, overwrite: true);
            if (_writeFailing)
            {
                _writeFailing = false;
                log.Write($"progress is saved to {FilePath} again");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saves happen every changed frame: warn once, and keep trying, so a passing fault (a full disk) loses nothing for good.
            DeleteQuietly(temp);
            if (!_writeFailing)
            {
                _writeFailing = true;
                log.Warn($"could not save progress to {FilePath} ({e.Message}); the game keeps trying");
            }
        }
    }

    /// <summary>Reads the keys of a save file; whole numbers beyond an int are left out and named in <paramref name="dropped"/>.</summary>
    internal static Dictionary<string, PrefValue> Parse(byte[] bytes, List<string> dropped)
    {
        using var doc = JsonDocument.Parse(bytes);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("the save file does not hold a JSON object");
        }

        var values = new Dictionary<string, PrefValue>();
        foreach (var property in doc.RootElement.EnumerateObject())
        {
            switch (property.Value.ValueKind)
            {
                case JsonValueKind.Number when property.Value.TryGetInt32(out var number):
                    values[property.Name] = new PrefValue(number, null);
                    break;
                case JsonValueKind.Number when IsWholeNumber(property.Value.GetRawText()):
                    dropped.Add(property.Name);
                    break;
                case JsonValueKind.String:
                    values[property.Name] = new PrefValue(0, property.Value.GetString() ?? "");
                    break;
                default:
                    throw new FormatException($"the key '{property.Name}' holds neither a whole number nor a text");
            }
        }

        return values;
    }

    internal static byte[] Serialize(IReadOnlyDictionary<string, PrefValue> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            var keys = new List<string>(values.Keys);
            keys.Sort(StringComparer.Ordinal);
            foreach (var key in keys)
            {
                var v = values[key];
                if (v.IsText)
                {
                    writer.WriteString(key, v.Text);
                }
                else
                {
                    writer.WriteNumber(key, v.Int);
                }
            }

            writer.WriteEndObject();
        }

        buffer.Write(Encoding.UTF8.GetBytes("\n"));
        return buffer.ToArray();
    }

    private static bool IsWholeNumber(string raw) => !raw.AsSpan().TrimStart('-').ContainsAnyExcept(Digits);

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

    private void MoveAside(GameLog log, string why)
    {
        var aside = $"{FilePath}.unreadable-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        try
        {
            File.Move(FilePath, aside, overwrite: false);
            log.Warn($"the save file {FilePath} could not be read ({why}); it was moved to {aside} and the game starts fresh");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The player's file stays untouched: this run plays on without saving rather than overwrite it.
            _readOnly = true;
            log.Warn($"the save file {FilePath} could not be read ({why}) nor moved aside ({e.Message}); progress of this run will not be saved");
        }
    }
}

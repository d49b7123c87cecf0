using System.Text;
using System.Text.Json;

namespace Forkful.Engine;

/// <summary>
/// Saved keys in a JSON object file: numbers are integer keys, strings are string keys.
/// Writes go to a temporary file that is flushed and renamed over the old one, so a crash leaves
/// either the old file or the new one. A file that cannot be read is moved aside, never overwritten.
/// </summary>
public sealed class JsonFilePrefsStore(string path) : IPrefsStore
{
    private bool _readOnly;

    /// <summary>The file the keys live in.</summary>
    public string FilePath { get; } = Path.GetFullPath(path);

    /// <summary>The default save file: $XDG_DATA_HOME/forkful (else ~/.local/share/forkful, or the platform's equivalent).</summary>
    public static string DefaultPath(string fileName = "save.json") => Path.Combine(DataFolder.Path, fileName);

    /// <inheritdoc />
    public IReadOnlyDictionary<string, PrefValue> Load(GameLog log)
    {
        if (!File.Exists(FilePath))
        {
            return new Dictionary<string, PrefValue>();
        }

        try
        {
            return Parse(File.ReadAllBytes(FilePath));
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

        var folder = Path.GetDirectoryName(FilePath)!;
        Directory.CreateDirectory(folder);
        var temp = FilePath + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Serialize(values));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"could not save progress to {FilePath}: {e.Message}");
        }
    }

    internal static Dictionary<string, PrefValue> Parse(byte[] bytes)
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

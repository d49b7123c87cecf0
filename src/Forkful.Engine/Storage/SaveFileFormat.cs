using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Forkful.Engine;

/// <summary>
/// The save file's text: one JSON object whose numbers are integer keys and whose strings are string keys.
/// A string that spells a whole number ("57") also reads as that number, and a whole number written
/// as 7.0 or 7e0 reads as 7, since hand edits and other tools write them so.
/// </summary>
internal static class SaveFileFormat
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// Reads the keys of a save file. Whole numbers beyond an int are left out and named in <paramref name="dropped"/>.
    /// Throws <see cref="JsonException"/>, <see cref="FormatException"/> or <see cref="InvalidOperationException"/>
    /// (text that is not valid UTF-8 or UTF-16) for a file that cannot be read as a save.
    /// </summary>
    public static Dictionary<string, PrefValue> Parse(ReadOnlyMemory<byte> bytes, List<string> dropped)
    {
        if (bytes.Span.StartsWith(ByteOrderMark))
        {
            bytes = bytes[ByteOrderMark.Length..];
        }

        using var doc = JsonDocument.Parse(bytes);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("the save file does not hold a JSON object");
        }

        var values = new Dictionary<string, PrefValue>();
        foreach (var property in doc.RootElement.EnumerateObject())
        {
            var value = property.Value;
            switch (value.ValueKind)
            {
                case JsonValueKind.Number when value.TryGetInt32(out var number):
                    values[property.Name] = new PrefValue(number, null);
                    break;
                case JsonValueKind.Number when value.TryGetDouble(out var real) && real == Math.Floor(real):
                    if (real is >= int.MinValue and <= int.MaxValue)
                    {
                        values[property.Name] = new PrefValue((int)real, null);
                    }
                    else
                    {
                        // Beyond an int, and beyond a double (1e400) too.
                        dropped.Add(property.Name);
                    }

                    break;
                case JsonValueKind.String:
                    values[property.Name] = PrefValue.FromText(value.GetString()!);
                    break;
                default:
                    throw new FormatException($"the key '{property.Name}' holds neither a whole number nor a text");
            }
        }

        return values;
    }

    /// <summary>True when the text spells a whole number that fits an int, such as "57" or "-3".</summary>
    public static bool TryWholeNumber(string text, out int number) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture, out number);

    /// <summary>The keys in ordinal order, indented, with a final new line.</summary>
    public static byte[] Serialize(IReadOnlyDictionary<string, PrefValue> values)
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
}

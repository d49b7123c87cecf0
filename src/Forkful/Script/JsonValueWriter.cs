using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Forkful.Engine;

namespace Forkful.Script;

/// <summary>
/// Writes the values scripts ask for as JSON: numbers rounded to 4 decimals (so 0.1f prints as 0.1),
/// vectors and colours as arrays, objects and components by their object's name (null once removed),
/// arrays, lists and dictionaries by their items. Anything else is written as its text.
/// </summary>
internal static class JsonValueWriter
{
    /// <summary>Decimals kept in numbers that are not whole.</summary>
    public const int Decimals = 4;

    // Deep enough for any field of a component; stops arrays that hold themselves.
    private const int MaxDepth = 8;

    /// <summary>Writes a value of any type.</summary>
    public static void Write(Utf8JsonWriter json, object? value) => Write(json, value, 0);

    /// <summary>Writes a number rounded to <see cref="Decimals"/> decimals; NaN and infinities, which JSON lacks, as text.</summary>
    public static void WriteNumber(Utf8JsonWriter json, double value)
    {
        if (!double.IsFinite(value))
        {
            json.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
            return;
        }

        var rounded = Math.Round(value, Decimals, MidpointRounding.AwayFromZero);
        json.WriteNumberValue(rounded == 0 ? 0 : rounded);
    }

    /// <summary>Writes a float by its shortest decimal form, rounded, so 123456.7f prints as 123456.7 and not as its binary neighbour.</summary>
    public static void WriteNumber(Utf8JsonWriter json, float value) =>
        WriteNumber(json, float.IsFinite(value) ? double.Parse(value.ToString("R", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture) : value);

    /// <summary>Writes [x, y, z].</summary>
    public static void WriteVector(Utf8JsonWriter json, Vector3 v) => WriteNumbers(json, v.X, v.Y, v.Z);

    private static void Write(Utf8JsonWriter json, object? value, int depth)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool b:
                json.WriteBooleanValue(b);
                break;
            case string s:
                json.WriteStringValue(s);
                break;
            case char c:
                json.WriteStringValue(c.ToString());
                break;
            case Enum e:
                json.WriteStringValue(e.ToString());
                break;
            case int or long or short or sbyte or byte or ushort or uint:
                json.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case ulong u:
                json.WriteNumberValue(u);
                break;
            case float f:
                WriteNumber(json, f);
                break;
            case double or decimal:
                WriteNumber(json, Convert.ToDouble(value, CultureInfo.InvariantCulture));
                break;
            case Vector2 v:
                WriteNumbers(json, v.X, v.Y);
                break;
            case Vector3 v:
                WriteVector(json, v);
                break;
            case Vector4 v:
                WriteNumbers(json, v.X, v.Y, v.Z, v.W);
                break;
            case Quaternion q:
                WriteNumbers(json, q.X, q.Y, q.Z, q.W);
                break;
            case Color c:
                WriteNumbers(json, c.R, c.G, c.B, c.A);
                break;
            case GameObject o:
                WriteName(json, o);
                break;
            case Component c:
                WriteName(json, c.Exists() ? c.GameObject : null);
                break;
            case Transform t:
                WriteName(json, t.GameObject);
                break;
            case DateTime d:
                json.WriteStringValue(d.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
                break;
            case IDictionary dictionary when depth < MaxDepth:
                json.WriteStartObject();
                foreach (DictionaryEntry entry in dictionary)
                {
                    json.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "");
                    Write(json, entry.Value, depth + 1);
                }

                json.WriteEndObject();
                break;
            case IEnumerable items when depth < MaxDepth:
                json.WriteStartArray();
                foreach (var item in items)
                {
                    Write(json, item, depth + 1);
                }

                json.WriteEndArray();
                break;
            default:
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }

    private static void WriteName(Utf8JsonWriter json, GameObject? obj)
    {
        if (obj is null || !obj.Exists())
        {
            json.WriteNullValue();
        }
        else
        {
            json.WriteStringValue(obj.Name);
        }
    }

    private static void WriteNumbers(Utf8JsonWriter json, params ReadOnlySpan<float> values)
    {
        json.WriteStartArray();
        foreach (var v in values)
        {
            WriteNumber(json, v);
        }

        json.WriteEndArray();
    }
}

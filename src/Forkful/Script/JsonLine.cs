using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Forkful.Script;

/// <summary>The one-line JSON answers of script commands.</summary>
internal static class JsonLine
{
    /// <summary>The answer of a command that is not a query.</summary>
    public const string Ok = "\"ok\"";

    // Letters of any script (a Russian label) stay readable rather than \u-escaped.
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The answer to a query: its value.</summary>
    public static string Of(object? value) => Build(json => JsonValueWriter.Write(json, value));

    /// <summary>An answer written by hand.</summary>
    public static string Build(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Options))
        {
            write(json);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>The answer to a command that failed: <c>{"error": "…"}</c>.</summary>
    public static string Error(string message) => "{\"error\": " + Of(message) + "}";
}

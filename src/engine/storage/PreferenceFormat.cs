using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Scrapfall.Engine;

/// <summary>The stored form of the preferences: one flat JSON object of texts and numbers.</summary>
static class PreferenceFormat
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static ReadOnlySpan<byte> Write(KeyValuePair<string, object>[] entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            if (value is int whole)
                json.WriteNumber(key, whole);
            else if (value is float real && float.IsFinite(real))
                json.WriteNumber(key, real);
            else
                json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>The entries, or null when the bytes are anything but a whole save.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            // Parsing from a stream skips the byte-order mark that an editor may have added.
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            var entries = new Dictionary<string, object>();
            foreach (var member in json.RootElement.EnumerateObject())
                entries[member.Name] = ReadValue(member.Value);
            return entries;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        _ => value.GetSingle(),
    };
}

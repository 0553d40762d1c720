using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Scrapfall.Engine;

/// <summary>
/// The stored form of the preferences: one flat JSON object of texts and numbers. It begins with its format and ends with
/// a digest of every byte of it, so that a change anywhere in the file, in a value, in a name or between them, shows.
/// Either member alone marks a file that must hold its digest, so no one flipped bit can pass it off as a file of a build
/// before digests, which has neither and is read as it always was. Those builds take both for values of someone else's.
/// </summary>
static class PreferenceFormat
{
    public const string FormatKey = "format", DigestKey = "digest";

    const int Format = 2;

    /// <summary>A SHA-256 in hexadecimal.</summary>
    const int DigestLength = 64;

    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        WriteObject(buffer, entries);
        var bytes = buffer.WrittenSpan.ToArray();
        var digest = bytes.AsSpan(DigestAt(bytes), DigestLength);
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(bytes)), digest);
        return bytes;
    }

    /// <summary>The entries, or null with a few words on the damage when the bytes are anything but a whole save.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes, out string? damage)
    {
        Dictionary<string, object> entries;
        try
        {
            // Parsing from a stream skips the byte-order mark that an editor may have added.
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            entries = [];
            foreach (var member in json.RootElement.EnumerateObject())
                entries[member.Name] = ReadValue(member.Value);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            damage = "it is not a whole save";
            return null;
        }

        damage = null;
        var hasFormat = entries.Remove(FormatKey, out var format);
        if (!entries.Remove(DigestKey) && !hasFormat)
            return entries;
        if (format is not Format || !HoldsItsDigest(bytes))
        {
            damage = "its digest does not match what it holds";
            return null;
        }

        return entries;
    }

    /// <summary>Whether the digest is the last member, and that of every byte of the file with its own text as zeros.</summary>
    static bool HoldsItsDigest(byte[] bytes)
    {
        var at = DigestAt(bytes);
        if (at < 0)
            return false;
        Span<byte> stored = stackalloc byte[DigestLength];
        bytes.AsSpan(at, DigestLength).CopyTo(stored);
        var blanked = bytes.ToArray();
        blanked.AsSpan(at, DigestLength).Fill((byte)'0');
        Span<byte> expected = stackalloc byte[DigestLength];
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(blanked)), expected);
        return stored.SequenceEqual(expected);
    }

    /// <summary>
    /// Where the digest's text begins, or -1 unless the object begins with its format and ends with a digest member of the
    /// right length.
    /// </summary>
    static int DigestAt(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes);
        var at = -1;
        var first = true;
        try
        {
            while (reader.Read())
            {
                if (reader.CurrentDepth != 1 || reader.TokenType != JsonTokenType.PropertyName)
                    continue;
                if (first && !reader.ValueTextEquals(FormatKey))
                    return -1;
                first = false;
                var isDigest = reader.ValueTextEquals(DigestKey);
                reader.Read();
                at = isDigest && reader.TokenType == JsonTokenType.String && !reader.ValueIsEscaped
                    && reader.ValueSpan.Length == DigestLength ? (int)reader.TokenStartIndex + 1 : -1;
                reader.Skip();
            }
        }
        catch (JsonException)
        {
            return -1;
        }

        return at;
    }

    /// <summary>Writes the entries and a digest of zeros, to be filled in.</summary>
    static void WriteObject(IBufferWriter<byte> buffer, IEnumerable<KeyValuePair<string, object>> entries)
    {
        using var json = new Utf8JsonWriter(buffer, Readable);
        json.WriteStartObject();
        json.WriteNumber(FormatKey, Format);
        foreach (var (key, value) in entries)
        {
            if (key is FormatKey or DigestKey)
                continue;
            if (value is int whole)
                json.WriteNumber(key, whole);
            else if (value is float real && float.IsFinite(real))
                json.WriteNumber(key, real);
            else
                json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
        }

        json.WriteString(DigestKey, new string('0', DigestLength));
        json.WriteEndObject();
    }

    static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        _ => value.GetSingle(),
    };
}

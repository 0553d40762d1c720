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
/// before digests, which has neither and is read as it always was.
/// </summary>
/// <remarks>
/// A build before digests takes both members for values of someone else's, and keeps them as they were when it writes
/// the save again, digest and all, which no longer fits. Such a build writes every number that it does not know as the
/// shortest that reads the same: the format, written here as "4.0", comes back from it as "4", a form that no flipped bit
/// can make of it. A copy in that form is read as that build wrote it.
/// </remarks>
static class PreferenceFormat
{
    public const string FormatKey = "format", DigestKey = "digest";

    /// <summary>Far above any save the game writes, which is a few kilobytes, and the most that a copy may hold to be read.</summary>
    public const int LimitBytes = 1024 * 1024;

    /// <summary>
    /// Written as a number with a point. 3 is skipped: the whole number that an earlier build would make of it is one flipped
    /// bit from <see cref="FirstFormat"/>.
    /// </summary>
    const int Format = 4;

    /// <summary>The first format with a digest, written as a whole number, which an earlier build keeps as it is.</summary>
    const int FirstFormat = 2;

    const string FormatText = "4.0";

    /// <summary>A SHA-256 in hexadecimal.</summary>
    const int DigestLength = 64;

    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonWriterOptions Compact = Readable with { Indented = false };

    /// <summary>
    /// The entries as a copy that reads again: laid out to be read by a person, or without the layout where that would pass
    /// the limit, as a save that is mostly someone else's values may.
    /// </summary>
    /// <exception cref="IOException">The entries take more than the limit even so.</exception>
    public static byte[] Write(IReadOnlyCollection<KeyValuePair<string, object>> entries)
    {
        return Write(entries, Readable) ?? Write(entries, Compact)
            ?? throw new IOException($"The save would be over {LimitBytes / 1024} KB, more than a copy may hold to be read again.");
    }

    /// <summary>The entries, or null with a few words on the damage when the bytes are anything but a whole save.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes, out string? damage) => Read(bytes, out damage, out _);

    /// <param name="rewritten">Whether a build before digests wrote the copy again, which is then read as it wrote it.</param>
    public static Dictionary<string, object>? Read(byte[] bytes, out string? damage, out bool rewritten)
    {
        rewritten = false;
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
        if (format is Format)
        {
            rewritten = true;
            return entries;
        }

        if (format is not (FirstFormat or (float)Format) || !HoldsItsDigest(bytes))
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

    /// <summary>The entries laid out so, or null where that would pass the limit, found before more than that is laid out.</summary>
    static byte[]? Write(IEnumerable<KeyValuePair<string, object>> entries, JsonWriterOptions layout)
    {
        var buffer = new BoundedBufferWriter(LimitBytes);
        try
        {
            WriteObject(buffer, entries, layout);
        }
        catch (BoundedBufferWriter.FullException)
        {
            return null;
        }

        var bytes = buffer.WrittenSpan.ToArray();
        var digest = bytes.AsSpan(DigestAt(bytes), DigestLength);
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(bytes)), digest);
        return bytes;
    }

    /// <summary>Writes the entries and a digest of zeros, to be filled in.</summary>
    static void WriteObject(IBufferWriter<byte> buffer, IEnumerable<KeyValuePair<string, object>> entries, JsonWriterOptions layout)
    {
        using var json = new Utf8JsonWriter(buffer, layout);
        json.WriteStartObject();
        json.WritePropertyName(FormatKey);
        json.WriteRawValue(FormatText, skipInputValidation: true);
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

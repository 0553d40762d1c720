/*
 * Checks that a save rewritten by a build that does not know the format's own members still loads,
 * and that accepting such a save does not let damage through. SaveRuns plays the game and names
 * its files, while PlayInEarlierBuild rewrites one of them between two runs. The second test goes
 * straight to PreferenceFormat with single bits flipped in the format number.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Scrapfall.Tests;

/// <summary>A save that goes through a build from before digests and back keeps what was played in that build.</summary>
public sealed class EarlierBuildTests : IDisposable
{
    readonly SaveRuns _runs = new();

    public void Dispose() => _runs.Dispose();

    [Fact]
    public void A_save_played_in_an_earlier_build_loads_with_what_was_played_there()
    {
        _runs.PlayUntil(1, 2);
        PlayInEarlierBuild(SaveRuns.OlderSave, cash: 4);
        PlayInEarlierBuild(SaveRuns.Save, cash: 5);

        // PlayUntil returns the cash found at the start. 5 rather than 4 shows that the save was
        // used and not the older copy.
        Assert.Equal(5, _runs.PlayUntil(6));

        Assert.Empty(Directory.GetFiles(_runs.Folder, "*.damaged-*"));
        Assert.Empty(_runs.Warnings);
        Assert.True(_runs.Holds(SaveRuns.OlderSave, 5) && _runs.Holds(SaveRuns.StartSave, 5));
        Assert.Contains("\"format\": 4.0", _runs.Read(SaveRuns.Save));
    }

    [Fact]
    public void A_flipped_bit_in_the_format_of_a_copy_that_this_build_wrote_is_still_found()
    {
        _runs.PlayUntil(2, 3);
        var bytes = File.ReadAllBytes(_runs[SaveRuns.Save]);
        // A position in the text is used as a position in the bytes, which holds only while
        // everything before it is ASCII.
        var at = System.Text.Encoding.UTF8.GetString(bytes).IndexOf("4.0", StringComparison.Ordinal);
        // As ASCII these flips turn 4.0 into 6.0, 4/0, 4.1 and 4.4.
        foreach (var (offset, bit) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 0), (2, 0), (2, 2)])
        {
            var flipped = bytes.ToArray();
            flipped[at + offset] ^= (byte)(1 << bit);
            Assert.Null(PreferenceFormat.Read(flipped, out _, out var rewritten));
            // Damage must not pass for a copy that an earlier build rewrote.
            Assert.False(rewritten);
        }
    }

    /// <summary>What such a build does: it takes every member for a value of its own, and writes them all back.</summary>
    void PlayInEarlierBuild(string name, int cash)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(_runs[name]));
        var entries = new Dictionary<string, object>();
        foreach (var member in json.RootElement.EnumerateObject())
        {
            // TryGetInt32 refuses 4.0 for its fraction, so the format becomes the float 4 and is
            // written back as a bare 4, which differs from the 4.0 that this build writes.
            entries[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()!
                : member.Value.TryGetInt32(out var whole) ? whole : member.Value.GetSingle();
        }

        entries["cash"] = cash;
        entries["added_by_that_build"] = 0.25f;

        var buffer = new ArrayBufferWriter<byte>();
        // Closing the block flushes the writer; the buffer is complete only after that.
        using (var writer = new Utf8JsonWriter(buffer, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in entries)
            {
                if (value is int whole)
                    writer.WriteNumber(key, whole);
                else if (value is float real)
                    writer.WriteNumber(key, real);
                else
                    writer.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
            }

            writer.WriteEndObject();
        }

        File.WriteAllBytes(_runs[name], buffer.WrittenSpan.ToArray());
    }
}

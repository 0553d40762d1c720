/*
 * Tests the enciphered preferences: their exact form on disk, what survives a round trip, and how
 * they share the plain Preferences store beneath them. Values are written as text, enciphered and
 * kept under a digest of their key. Preferences can therefore change an entry directly, and later
 * reads through EncryptedPrefs must notice. Restarting the driver separates what is still in
 * memory from what was really saved.
 */
namespace Scrapfall.Tests;

public sealed class EncryptedPrefsTests : IDisposable
{
    /// <summary>
    /// The name under which "money" is stored. It is spelled out, so a change in how names are made
    /// fails these tests.
    /// </summary>
    const string MoneyEntry = "9726255eec083aa56dc0449a21b33190";

    readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    /// <summary>If this fails, every player's save has become unreadable.</summary>
    [Fact]
    public void The_stored_form_never_changes()
    {
        // German writes a decimal comma; the stored text must not depend on the player's culture.
        using var german = new CultureScope("de-DE");

        EncryptedPrefs.SetDouble("money", 1);
        EncryptedPrefs.SetDouble("money", 1234.5);
        // The restart gets the preferences onto the disk before the file is read.
        _driver.Restart();

        var file = JObject.Parse(File.ReadAllText(Path.Combine(_driver.DataFolder, "preferences.json")))!;
        Assert.Equal("Tog3CiuZ0XX4n/4Aw7fz2Q==", file[MoneyEntry].AsString());
    }

    [Fact]
    public void A_read_gives_the_same_before_and_after_a_restart()
    {
        // A float is stored with 7 significant digits and a double with 15, so the reads below
        // expect rounded values.
        EncryptedPrefs.SetFloat("float", 12345678f);
        EncryptedPrefs.SetDouble("double", 0.1234567890123456789);
        EncryptedPrefs.SetLong("long", long.MinValue);
        EncryptedPrefs.SetBool("bool", true);
        // The trailing zero is lost with the cipher's padding. The leading space is kept, and
        // GetInt still reads 12.
        EncryptedPrefs.SetString("text", " 12\0");
        EncryptedPrefs.SetString("empty", "");

        // The restart sits in the loop's step: the first round reads in the run that wrote, the
        // second after a restart.
        for (var run = 0; run < 2; run++, _driver.Restart())
        {
            Assert.Equal(12345680f, EncryptedPrefs.GetFloat("float", 0));
            Assert.Equal(0.123456789012346, EncryptedPrefs.GetDouble("double", 0));
            // A value too large for an int gives the default and is not cut down.
            Assert.Equal((long.MinValue, 7), (EncryptedPrefs.GetLong("long", 0), EncryptedPrefs.GetInt("long", 7)));
            Assert.Equal((true, "True"), (EncryptedPrefs.GetBool("bool", false), EncryptedPrefs.GetString("bool", null)));
            Assert.Equal((" 12", 12), (EncryptedPrefs.GetString("text", null), EncryptedPrefs.GetInt("text", 0)));
            // An empty text counts as present, yet reading it gives the default.
            Assert.Equal((true, "none"), (EncryptedPrefs.hasKey("empty"), EncryptedPrefs.GetString("empty", "none")));
            // Keys are case-sensitive: "Long" is not "long".
            Assert.Equal((false, 7), (EncryptedPrefs.hasKey("Long"), EncryptedPrefs.GetInt("Long", 7)));
        }
    }

    [Fact]
    public void Every_read_sees_the_last_write_whoever_made_it()
    {
        EncryptedPrefs.SetInt("money", 1);
        var one = Preferences.GetString(MoneyEntry);
        EncryptedPrefs.SetInt("money", 2);
        Assert.Equal("2", AESUtil.DefaultDecrypt(Preferences.GetString(MoneyEntry)));

        // Puts the old cipher text back behind EncryptedPrefs, which must not answer with the 2 it
        // wrote last.
        Preferences.SetString(MoneyEntry, one);
        Assert.Equal(1, EncryptedPrefs.GetInt("money", 0));

        EncryptedPrefs.SetInt("money", 2);
        Assert.Equal(2, EncryptedPrefs.GetInt("money", 0));

        Preferences.Delete(MoneyEntry);
        Assert.Equal(0, EncryptedPrefs.GetInt("money", 0));
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("c2hvcnQ=")]
    public void A_damaged_entry_gives_the_default_and_one_line_without_the_value(string stored)
    {
        Preferences.SetString(MoneyEntry, stored);

        Assert.Equal(7, EncryptedPrefs.GetDouble("money", 7));
        Assert.Equal("none", EncryptedPrefs.GetString("money", "none"));
        // Two reads of the damaged entry leave one line in the log, and the stored text is not in
        // it.
        Assert.DoesNotContain(stored, Assert.Single(_driver.Lines));
    }

    [Fact]
    public void Reading_anything_and_writing_numbers_allocates_nothing()
    {
        EncryptedPrefs.SetString("text", "kept");
        EncryptedPrefs.SetDouble("money", 5);
        _driver.Restart();
        // A first pass does the one-time work, such as creating the entries, so that it is not
        // measured.
        UseTheStore(0);

        // A static lambda captures nothing, so the measurement itself adds no closure.
        var garbage = Garbage.BytesFrom(static () =>
        {
            for (var i = 1; i < 100; i++)
                UseTheStore(i);
        });

        Assert.Equal(0, garbage);

        static void UseTheStore(int frame)
        {
            EncryptedPrefs.GetString("text", null);
            EncryptedPrefs.GetBool("absent", false);
            EncryptedPrefs.SetFloat("time", EncryptedPrefs.GetFloat("time", 0) + 0.016f);
            // The product changes with the frame, 5, 10, 15 and so on, so each pass writes a new
            // value.
            EncryptedPrefs.SetDouble("pool", EncryptedPrefs.GetDouble("money", 0) * frame);
            EncryptedPrefs.SetInt("frame", frame);
        }
    }
}

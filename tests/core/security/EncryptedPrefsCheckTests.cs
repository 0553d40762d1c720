/*
 * Tests how a stored preference is judged: FindDamage takes the entry's name and stored value and
 * returns null if it is sound, or a sentence saying what is wrong. Entries are stored under the
 * MD5 of their key, so the check recognises them by digest. It deciphers the value and then tests
 * the text against the kind declared for that key.
 */
namespace Scrapfall.Tests;

public sealed class EncryptedPrefsCheckTests : IDisposable
{
    const string OtherKey = "0123456789abcdef";

    readonly Driver _driver = new();
    /// <summary>
    /// "left" may go below zero, while "cash" and "level" may not.
    /// </summary>
    readonly EncryptedPrefsCheck _check =
        new([
            new("cash", SavedKind.Double, NeverNegative: true), new("level", SavedKind.Int, NeverNegative: true),
            new("left", SavedKind.Float), new("done", SavedKind.Bool), new("name", SavedKind.Text),
        ]);

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData("cash", "1234.5", null)]
    [InlineData("cash", "0", null)]
    [InlineData("cash", "-1E+12", "\"cash\" is not a finite number of zero or more")]
    [InlineData("cash", "NaN", "\"cash\" is not a finite number of zero or more")]
    [InlineData("cash", "Infinity", "\"cash\" is not a finite number of zero or more")]
    [InlineData("cash", "12ab", "\"cash\" is not a finite number of zero or more")]
    [InlineData("left", "-0.02", null)]
    [InlineData("left", "-Infinity", "\"left\" is not a finite number")]
    [InlineData("left", "NaN", "\"left\" is not a finite number")]
    [InlineData("level", "2147483648", "\"level\" is not a whole number of zero or more")]
    [InlineData("level", "-2147483648", "\"level\" is not a whole number of zero or more")]
    [InlineData("level", "7", null)]
    [InlineData("done", "True", null)]
    [InlineData("done", "1", "\"done\" is not a yes or no")]
    [InlineData("name", "废料 ✓", null)]
    public void A_value_is_damaged_when_its_key_cannot_hold_its_text(string key, string text, string? damage) =>
        Assert.Equal(damage, _check.FindDamage(MD5Util.GetMD5(key), AESUtil.DefaultEncrypt(text)));

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("c2hvcnQ=")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void A_text_that_does_not_decipher_is_damaged_whatever_its_kind(string stored) =>
        Assert.All((string[])["cash", "name"], key => Assert.EndsWith("does not decipher", _check.FindDamage(MD5Util.GetMD5(key), stored)));

    [Fact]
    public void Only_known_entries_are_checked_and_an_empty_entry_is_sound()
    {
        // An unknown name gives null whatever it holds, so other entries in the same store are
        // left alone.
        Assert.Null(_check.FindDamage(MD5Util.GetMD5("someone else's"), "junk"));
        Assert.Null(_check.FindDamage("plain", 3));
        Assert.Null(_check.FindDamage(MD5Util.GetMD5("cash"), ""));
        Assert.Equal("\"cash\" is not enciphered text", _check.FindDamage(MD5Util.GetMD5("cash"), 3));
        // Well-formed cipher text made with another key must still count as damaged.
        Assert.Equal("\"name\" does not decipher", _check.FindDamage(MD5Util.GetMD5("name"), AESUtil.Encrypt("x", OtherKey, OtherKey)));
    }
}

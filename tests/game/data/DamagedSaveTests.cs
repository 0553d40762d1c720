/*
 * Damages the files that a finished run left behind and checks what the next run makes of them.
 * PlayWith plays in the test's temporary folder and closes the game, the helpers then rewrite
 * values in the newest or the older copy, and Play starts a game on the same folder. The files
 * must be changed between the two games, while none is using them. Values are found by the MD5
 * hash of their key, since that is the name under which the save stores them.
 */
using System.Text.RegularExpressions;

namespace Scrapfall.Tests;

/// <summary>A save damaged between two runs costs the player at most what the damaged copy held beyond an older one.</summary>
public sealed partial class DamagedSaveTests : IDisposable
{
    const string Save = "preferences.json";
    const string OlderSave = "preferences.older.json";
    const string OtherKey = "0123456789abcdef";

    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <param name="place">How far into the enciphered cash the bit is flipped, as a fraction of its length.</param>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.3)]
    [InlineData(0.6)]
    public void A_flipped_bit_in_the_cash_loads_the_older_copy_and_sets_the_newest_aside(double place)
    {
        PlayWith(cash: 5_000);
        var flipped = ChangeStoredCash(Save, cipher =>
        {
            var letters = cipher.ToCharArray();
            // The padding is left out of the length, so the change falls on a letter that carries
            // data: with 22 letters before the padding, a place of 0.6 gives index 13.
            var at = (int)(place * cipher.TrimEnd('=').Length);
            // Flips the lowest bit, which turns 'B' into 'C' but 'A' into '@', so the text may or
            // may not still be valid Base64. The damage has to be noticed either way.
            letters[at] = (char)(letters[at] ^ 1);
            return new string(letters);
        });

        using var game = Play();

        Assert.Equal(5_000, game.Cash);
        Assert.Equal(flipped, File.ReadAllText(_folder[Save + ".damaged-1"]));
        Assert.Contains(game.Lines, line => line.StartsWith("Loaded preferences.older.json,", StringComparison.Ordinal));
        game.Restart();
        Assert.Equal(5_000, game.Cash);
    }

    [Fact]
    public void A_flipped_bit_in_a_stored_key_loads_the_older_copy_which_the_next_writes_keep()
    {
        PlayWith(cash: 5_000);
        var money = MD5Util.GetMD5("money");
        var text = File.ReadAllText(_folder[Save]);
        // Changes one digit of the hashed key, such as '4' to '5'. The cash is then not wrong but
        // absent under its name, and an absent key takes its default, so the loss would pass
        // unnoticed if only the values were checked.
        File.WriteAllText(_folder[Save], text.Replace(money, money[..5] + (char)(money[5] ^ 1) + money[6..], StringComparison.Ordinal));

        using var game = Play();

        Assert.Equal(5_000, game.Cash);
        Assert.Contains(game.Lines, line => line.StartsWith("Loaded preferences.older.json,", StringComparison.Ordinal));
        // These seconds let the game write its save again, so the restart reads what was written
        // after the recovery.
        game.RunFor(3);
        game.Restart();
        Assert.Equal(5_000, game.Cash);
    }

    /// <summary>The copies are written as a build before digests would have, so that only the value's own check can tell.</summary>
    [Theory]
    [InlineData("money", "NaN")]
    [InlineData("money", "Infinity")]
    [InlineData("money", "-1E+12")]
    [InlineData("gem", "-2147483648")]
    [InlineData("car1level", "-1")]
    [InlineData(SeenClock.LatestKey, "NaN")]
    public void A_value_that_its_key_cannot_hold_loads_the_older_copy(string key, string text)
    {
        PlayWith(cash: 5_000);
        AsEarlierBuild(OlderSave);
        AsEarlierBuild(Save);
        // The game's own key is read through a run, so a driver is needed for enciphering; it is
        // disposed before the game starts.
        string cipher;
        using (new Driver())
            cipher = AESUtil.DefaultEncrypt(text);
        ChangeStored(Save, key, _ => cipher);

        using var game = Play();

        Assert.Equal(5_000, game.Cash);
        // Comparisons with NaN are false, so the first condition rejects a NaN as well as a time
        // that is not positive.
        Assert.True(game.Data.LatestSeenTime.Value > 0 && game.Data.Car1Level.Value >= 0 && game.Gems >= 0);
        Assert.Contains(game.Lines, line => line.Contains($"\"{key}\" is not a", StringComparison.Ordinal));
        Assert.Contains(game.Lines, line => line.StartsWith("Loaded preferences.older.json,", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both copies become unreadable in either case. After an earlier run the game still recovers
    /// that run's cash and finished tutorial; without one it starts afresh with the starting cash.
    /// </summary>
    [Theory]
    [InlineData(true, 5_000)]
    [InlineData(false, DataController.StartingCash)]
    public void Values_enciphered_under_other_settings_set_both_copies_aside(bool earlierRun, double cash)
    {
        if (earlierRun)
            PlayWith(cash: 5_000);
        PlayWith(cash: 5_000);
        string[] junk = [ChangeEveryValue(Save), ChangeEveryValue(OlderSave)];

        using var game = Play();

        Assert.Equal(cash, game.Cash);
        Assert.Equal(earlierRun, game.Data.FinishTutorial.Value);
        Assert.Equal(junk, new[] { Save, OlderSave }.Select(copy => File.ReadAllText(_folder[copy + ".damaged-1"])));
        Assert.Empty(game.Errors);
    }

    TestGame Play() => new(options: new DriverOptions { DataFolder = _folder.Path });

    void PlayWith(double cash)
    {
        using var game = TestGame.AfterTutorial(cash, options: new DriverOptions { DataFolder = _folder.Path });
        // Gives the game time to save before it is disposed at the end of this method.
        game.RunFor(3);
    }

    string ChangeStoredCash(string copy, Func<string, string> change) => ChangeStored(copy, "money", change);

    /// <summary>
    /// Only the second group, the enciphered value, goes through change; the first puts the key and
    /// the opening quote back. If the key were not in the file, nothing would be replaced and the
    /// test would go on with a sound save, which the NotEqual check prevents.
    /// </summary>
    string ChangeStored(string copy, string key, Func<string, string> change)
    {
        var stored = MD5Util.GetMD5(key);
        var text = File.ReadAllText(_folder[copy]);
        var changed = Regex.Replace(text, $"(\"{stored}\": \")([^\"]+)", match => match.Groups[1].Value + change(match.Groups[2].Value));
        Assert.NotEqual(text, changed);
        File.WriteAllText(_folder[copy], changed);
        return changed;
    }

    /// <summary>Takes out the format and the digest, which builds before them did not write.</summary>
    void AsEarlierBuild(string copy)
    {
        var text = File.ReadAllText(_folder[copy]);
        // One match each for the format and the digest; a save laid out differently fails here
        // instead of silently keeping its digest.
        Assert.Equal(2, CheckMembers().Count(text));
        File.WriteAllText(_folder[copy], CheckMembers().Replace(text, ""));
    }

    /// <summary>Enciphers every value afresh under another key, as a build with other cipher settings would have.</summary>
    string ChangeEveryValue(string copy)
    {
        // The game's own key is read through a run, on a folder of its own.
        using var keys = new Driver();
        // Only names of 32 hexadecimal digits match, so the format and the digest stay as they
        // were while the values around them change.
        var text = StoredValue().Replace(File.ReadAllText(_folder[copy]), match =>
            $"\"{match.Groups[1].Value}\": \"{AESUtil.Encrypt(AESUtil.DefaultDecrypt(match.Groups[2].Value), OtherKey, OtherKey)}\"");
        File.WriteAllText(_folder[copy], text);
        return text;
    }

    /// <summary>
    /// The format is taken out with the comma after it and the digest with the comma before it, so
    /// what remains is still valid JSON.
    /// </summary>
    [GeneratedRegex("\\s*\"format\": 4\\.0,|,\\s*\"digest\": \"[0-9a-f]{64}\"")]
    private static partial Regex CheckMembers();

    [GeneratedRegex("\"([0-9a-f]{32})\": \"([^\"]+)\"")]
    private static partial Regex StoredValue();
}

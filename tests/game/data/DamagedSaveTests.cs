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
            var at = (int)(place * cipher.TrimEnd('=').Length);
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
        game.RunFor(3);
    }

    string ChangeStoredCash(string copy, Func<string, string> change)
    {
        var money = MD5Util.GetMD5("money");
        var text = File.ReadAllText(_folder[copy]);
        var changed = Regex.Replace(text, $"(\"{money}\": \")([^\"]+)", match => match.Groups[1].Value + change(match.Groups[2].Value));
        Assert.NotEqual(text, changed);
        File.WriteAllText(_folder[copy], changed);
        return changed;
    }

    /// <summary>Enciphers every value afresh under another key, as a build with other cipher settings would have.</summary>
    string ChangeEveryValue(string copy)
    {
        // The game's own key is read through a run, on a folder of its own.
        using var keys = new Driver();
        var text = StoredValue().Replace(File.ReadAllText(_folder[copy]), match =>
            $"\"{match.Groups[1].Value}\": \"{AESUtil.Encrypt(AESUtil.DefaultDecrypt(match.Groups[2].Value), OtherKey, OtherKey)}\"");
        File.WriteAllText(_folder[copy], text);
        return text;
    }

    [GeneratedRegex("\"([0-9a-f]{32})\": \"([^\"]+)\"")]
    private static partial Regex StoredValue();
}

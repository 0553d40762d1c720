/*
 * Pins how the game's language is chosen, announced and used to find resources. A language file
 * goes first, then the user's locale; Init sets the language and culture, after which LResources
 * tries the language's folder before the neutral path. Localization and its callback are static,
 * so the tests that need the game's surroundings create a Driver first and dispose of it at the
 * end.
 */
using System.Globalization;

namespace Scrapfall.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// Chinese depends on more than the first subtag: zh-Hans-HK is zh, while zh_TW, with an
    /// underscore, is zht. A locale without a match gives unkonwn.
    /// </summary>
    [Theory]
    [InlineData("en-GB", LanguageEnum.en)]
    [InlineData("zh", LanguageEnum.zh)]
    [InlineData("zh-Hans-HK", LanguageEnum.zh)]
    [InlineData("zh_TW", LanguageEnum.zht)]
    [InlineData("ja-JP", LanguageEnum.jp)]
    [InlineData("ko", LanguageEnum.kr)]
    [InlineData("sv-SE", LanguageEnum.unkonwn)]
    public void The_users_locale_chooses_the_language(string locale, LanguageEnum language)
    {
        using var driver = new Driver(new() { Locale = locale });

        Assert.Equal(language, Localization.SystemLang);
    }

    /// <summary>
    /// Surrounding white space is allowed, but case counts. Enum.Parse would accept "77" and
    /// "zh,en", so parsing alone is not enough. A refused text logs one error and leaves the choice
    /// to the locale, de.
    /// </summary>
    [Theory]
    [InlineData(" jp\n", LanguageEnum.jp, 0)]
    [InlineData("JP", LanguageEnum.de, 1)]
    [InlineData("77", LanguageEnum.de, 1)]
    [InlineData("zh,en", LanguageEnum.de, 1)]
    public void The_language_file_goes_first_if_it_names_a_language(string text, LanguageEnum language, int errors)
    {
        using var driver = new Driver(new() { Locale = "de" });
        Patches.AddText("language", text);

        Assert.Equal((language, errors), (Localization.SystemLang, driver.Errors.Count));
    }

    /// <summary>
    /// 65 is one byte over the limit; 120 MB is large enough for a read to show in the allocation
    /// count.
    /// </summary>
    [Theory]
    [InlineData(65)]
    [InlineData(120 * 1024 * 1024)]
    public void A_language_file_larger_than_any_name_of_one_is_refused_unread_with_one_short_line(long length)
    {
        using var driver = new Driver(new() { Locale = "de" });
        Patches.AddText("language", "");
        // SetLength grows the file without the test having to build its content in memory.
        using (var file = File.OpenWrite(DataGate.Current.PathOf(DataFiles.LanguageChoice)))
            file.SetLength(length);
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        // Three looks must yield one log line between them, so the refusal is not repeated on each
        // access.
        for (var look = 0; look < 3; look++)
            Assert.Equal(LanguageEnum.de, Localization.SystemLang);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1024 * 1024);
        var line = Assert.Single(driver.Lines, line => line.Contains("language is refused", StringComparison.Ordinal));
        Assert.Contains("over 64 bytes", line);
        // Small sizes are reported in bytes and large ones in megabytes.
        Assert.Contains(length < 1024 ? $"holds {length} bytes" : "holds 120 MB", line);
        Assert.InRange(line.Length, 1, 300);
    }

    [Fact]
    public void Setting_the_language_sets_the_culture_and_is_always_announced()
    {
        using var driver = new Driver();
        using var culture = new CultureScope("");
        List<string> changes = [];
        // Recording the culture inside the callback proves that it is set before the change is
        // announced.
        Localization.OnLanguageChanged = (old, newer) => changes.Add($"{old}>{newer} {CultureInfo.CurrentCulture}");

        Localization.Init(LanguageEnum.fr);
        // Setting the same language again still calls the callback, with equal old and new values.
        Localization.Init(LanguageEnum.fr);
        Localization.Init(LanguageEnum.unkonwn);

        Assert.Equal(["unkonwn>fr fr-FR", "fr>fr fr-FR", "fr>unkonwn en-US"], changes);
    }

    [Fact]
    public void The_languages_folder_goes_before_the_neutral_path()
    {
        using var driver = new Driver();
        using var culture = new CultureScope("");
        // A exists in both places, B just on the neutral path, and C, asked for below, in neither.
        foreach (var path in (string[])["jp/A", "A", "B"])
            Assets.Register(path, () => new TextAsset(path));
        Localization.Init(LanguageEnum.jp);
        List<string?> loaded = [];

        foreach (var path in (string[])["A", "B", "C"])
        {
            loaded.Add(LResources.Load<TextAsset>(path)?.Text);
            LResources.LoadAsync<TextAsset>(path, asset => loaded.Add((asset as TextAsset)?.Text));
        }
        // The asynchronous callbacks arrive while frames run, which is why their three results
        // follow the three direct ones although the calls alternate.
        driver.RunFrames(3);

        Assert.Equal(["jp/A", "B", null, "jp/A", "B", null], loaded);
    }

    /// <summary>
    /// The path is cut after the folder named exactly Resources, so Res is not mistaken for it, and
    /// backslashes become slashes. The dot in v1.2 belongs to a folder and is not taken for an
    /// extension. Without a Resources folder the result is null.
    /// </summary>
    [Theory]
    [InlineData("Project/Res/Resources/UI/a.txt", false, "UI/a")]
    [InlineData(@"Project\Resources\UI\a.txt", true, "UI/a.txt")]
    [InlineData("Resources/v1.2/a", false, "v1.2/a")]
    [InlineData("Project/UI/a.txt", false, null)]
    public void A_file_path_becomes_a_resource_path(string path, bool withExtension, string? resource) =>
        Assert.Equal(resource, PathUtil.GetResourcePath(path, withExtension));
}

/*
 * Checks the text tables, one folder for each language and one JSON file for each table, against
 * one another, against the keys in LString and against the shipped fonts. Entries flattens a
 * language's files into one list of records, from which each test derives what it compares.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Scrapfall.Tests;

public sealed class TextTableTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "texts");

    [Theory]
    [InlineData("zh")]
    [InlineData("zht")]
    [InlineData("jp")]
    [InlineData("kr")]
    public void A_translation_has_the_keys_and_placeholders_of_the_English_tables(string language)
    {
        var english = Entries("en").Select(Shape).ToList();
        var translated = Entries(language).Select(Shape).ToList();

        // Except looks in one direction only: the first line finds what the translation lacks, the
        // second what it has beyond the English tables.
        Assert.Empty(english.Except(translated));
        Assert.Empty(translated.Except(english));
    }

    [Fact]
    public void Every_key_that_the_code_names_has_a_text()
    {
        // The keys are read from the fields' values by reflection, so a key added to LString is
        // checked without a change here.
        var named = typeof(LString).GetFields(BindingFlags.Public | BindingFlags.Static).Select(key => key.GetValue(null));

        Assert.Empty(named.Except(Entries("en").Select(entry => entry.Key)));
    }

    [Fact]
    public void No_text_is_blank_malformed_or_given_twice()
    {
        foreach (var language in new DirectoryInfo(Folder).GetDirectories())
        {
            var entries = Entries(language.Name);
            Assert.Distinct(entries.Select(entry => entry.Key));
            // Braces may only enclose a placeholder that begins with a digit: "{0:N0} left"
            // passes, while "{name}" and "{0" fail. A blank text is trimmed to nothing and fails
            // because the pattern needs at least one character.
            Assert.All(entries, entry => Assert.Matches(@"^([^{}]|\{\d[^{}]*\})+$", entry.Text.Trim()));
        }
    }

    /// <summary>The trophy's goals are a level beyond the Tasks page's: a player who takes them for one list misses rewards.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    [InlineData("zht")]
    [InlineData("jp")]
    [InlineData("kr")]
    public void The_two_lists_of_goals_have_titles_that_tell_them_apart(string language)
    {
        var texts = Entries(language).ToDictionary(entry => entry.Key, entry => entry.Text.Trim());

        Assert.NotEqual(texts[LString.FunctionsDialog_BG_FunctionChoose_ToggleAchievement_Label], texts[LString.achievement]);
    }

    /// <summary>
    /// Every character is drawn from the fonts that the game ships, the language's own first among the ideographs, whose forms
    /// differ from one language to the next. The fonts of the system are for what the player brings.
    /// </summary>
    [Theory]
    [InlineData("en", null)]
    [InlineData("zh", "SC")]
    [InlineData("zht", "TC")]
    [InlineData("jp", "JP")]
    [InlineData("kr", "KR")]
    public void Every_character_of_the_texts_is_in_a_font_that_the_game_ships(string language, string? script)
    {
        using var driver = new Driver();
        var shipped = LanguageFont.For(Enum.Parse<LanguageEnum>(language));
        var own = script is null ? null : Font.FromBytes(File.ReadAllBytes(Path.Combine(Folder, "..", "fonts", $"NotoSans-{script}.otf")));
        // A character is missing if no shipped font has it, or if it is not ASCII and the
        // language's own font lacks it. For English, own is null, so the last comparison is null
        // == false, which is false, and only the first condition counts.
        var missing = Entries(language).SelectMany(entry => entry.Text.EnumerateRunes())
            .Where(letter => !Rune.IsWhiteSpace(letter) && !Rune.IsControl(letter))
            .Where(letter => !shipped.Has(letter.Value) || (!letter.IsAscii && own?.Has(letter.Value) == false));

        Assert.True(!missing.Any(), $"Run tools/fonts/subset.sh, or draw it; the fonts lack {string.Concat(missing.Distinct())}");
    }

    /// <summary>
    /// Reduces an entry to what a translation must share with the English one. The placeholders are
    /// sorted, so "{1} of {0}" and "{0}: {1}" both yield "{0}{1}", while one that is dropped,
    /// repeated or formatted differently changes the result.
    /// </summary>
    static string Shape(Entry entry) =>
        $"{entry.Table}: {entry.Key} {string.Concat(Regex.Matches(entry.Text, @"\{.*?\}").Select(match => match.Value).Order())}";

    static List<Entry> Entries(string language) =>
    [
        .. from file in Directory.GetFiles(Path.Combine(Folder, language))
           from member in JsonElement.Parse(File.ReadAllText(file)).EnumerateObject()
           select new Entry(Path.GetFileName(file), member.Name, member.Value.GetString()!),
    ];

    sealed record Entry(string Table, string Key, string Text);
}

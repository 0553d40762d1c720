/*
 * Loads small JSON text tables through the asset registry into the shared LocalizedDict, then
 * reads them back through LocalizedUtil. Load registers a table under one fixed name and loads it
 * at once, so a second call adds to what the first left in the dictionary. The Driver runs the
 * game for one test, and its Errors list shows what was logged.
 */
namespace Scrapfall.Tests;

public sealed class LocalizedDictTests : IDisposable
{
    readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_text_is_formatted_only_with_arguments_and_gets_its_line_breaks()
    {
        Load("""{"hello":"Hi {0}$$$!"}""");

        Assert.Equal("Hi Ann\r\n!", LocalizedUtil.T("hello", "Ann"));
        // With no arguments the braces stay as they are, while "$$$" still becomes a line break.
        Assert.Equal("Hi {0}\r\n!", LocalizedUtil.T("hello"));
        Assert.Equal("a$$$b$$$c", LocalizedUtil.ReplaceNewLine("a\r\nb\nc"));
        Assert.Empty(_driver.Errors);
    }

    [Theory]
    [InlineData("empty", "empty")]
    [InlineData("absent", "absent")]
    [InlineData("bad", "{1} {")]
    public void A_text_that_cannot_be_given_is_logged_and_something_is_shown(string key, string shown)
    {
        Load("""{"empty":"","bad":"{1} {"}""");

        // An empty or absent text shows its key; a broken format shows the raw text.
        Assert.Equal(shown, LocalizedUtil.T(key, 5));
        Assert.Contains(key, Assert.Single(_driver.Errors));
    }

    [Theory]
    [InlineData("""{"a":"second"}""", "second")]
    [InlineData("""{"a":"second",""", "first")]
    [InlineData("[]", "first")]
    [InlineData("""{"a":5,"b":"kept"}""", "first kept")]
    public void Tables_add_up_and_their_faults_are_logged(string second, string texts)
    {
        Load("""{"a":"first"}""");
        Load(second);

        // The unreadable tables leave "first" alone; a number is skipped, but its neighbour "b" is
        // kept.
        Assert.Equal(texts, string.Join(' ', LocalizedDict.Ins.Dict.Values));
        Assert.Single(_driver.Errors);
    }

    [Fact]
    public void A_shipped_text_table_is_replaced_by_a_patch()
    {
        using var culture = new CultureScope("");
        Localization.Init(LanguageEnum.en);
        LocalizedDict.Load("ScriptText");
        var key = LocalizedDict.Ins.Dict.Keys.First();

        Patches.AddBundle("en_!_ScriptText", ("ScriptText.json", new JObject { [key] = "Patched" }.ToString()));
        // The table was loaded before the patch existed, so it has to be dropped and loaded again.
        LocalizedDict.UnLoad();
        LocalizedDict.Load("ScriptText");

        Assert.Equal("Patched", LocalizedUtil.T(key));
        Assert.Empty(_driver.Errors);
    }

    static void Load(string table)
    {
        Assets.Register("Table", () => new TextAsset(table));
        LocalizedDict.Load("Table");
    }
}

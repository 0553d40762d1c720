/*
 * Checks WordFilterModule with a tiny word list for the matching rules, then with the shipped
 * list, which is null until loaded after start-up.
 */
namespace Scrapfall.Tests;

public sealed class WordFilterTests
{
    /// <summary>
    /// The gap is how many foreign characters may stand between two letters: "a...abc" has three,
    /// so matching restarts at the second a. The mask replaces each character, so "cab" comes out
    /// three times.
    /// </summary>
    [Theory]
    [InlineData("a.b.c", 1, "*", "*****")]
    [InlineData("a.b.c", 0, "*", "a.b.c")]
    [InlineData("xABCx abc", 1, "*", "x***x ***")]
    [InlineData("a...abc", 1, "*", "a...***")]
    [InlineData("abb.c", 1, "*", "*****")]
    [InlineData("abc", 1, "cab", "cabcabcab")]
    [InlineData("abc!", 1, "", "!")]
    [InlineData("ab", int.MaxValue, "*", "ab")]
    public void A_word_is_masked_from_its_first_letter_to_its_last(string text, int gap, string mask, string expected)
    {
        var filter = new WordFilterModule { filterWords = ["", "abc"] };

        var found = filter.Filter(text, out var masked, gap, replace_str: mask);

        Assert.Equal((expected, expected != text), (masked, found));
    }

    [Fact]
    public void The_shipped_list_loads_after_start_up_and_checking_leaves_the_text_alone()
    {
        using var run = ClientRun.Started();
        run.WaitUntil(() => Client.Ins.WordFilter.filterWords is not null);

        Assert.True(Client.Ins.WordFilter.Filter(" you bastard ", out var text, check_only: true, bTrim: true));
        Assert.Equal("you bastard", text);
    }
}

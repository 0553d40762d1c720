/*
 * Checks where lines break, how a text shrinks to its box and how an outline is drawn. Set reads
 * the layout of a label on an object of a given size, without rendering; only the outline test
 * draws a frame. The styles name no font, so they depend on the default that the constructor sets.
 */
namespace Scrapfall.Tests;

public sealed class TextLayoutTests : IDisposable
{
    readonly Driver _driver = new();

    public TextLayoutTests() => Font.Default = Assets.Require<Font>("fonts/Fredoka-SemiBold").WithFallbacks(
        Assets.Require<Font>("fonts/NotoSans-JP"), Assets.Require<Font>("fonts/NotoSans-KR"));

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData("Crush the old cars", 200, "Crush the |old cars")]
    [InlineData("one\r\ntwo", 900, "one\r\n|two")]
    [InlineData("してしてして", 170, "してして|して")]
    [InlineData("してして。して", 170, "してし|て。して")]
    [InlineData("보석 업그레이드", 200, "보석 |업그레이드")]
    public void Lines_break_where_the_language_allows(string text, float width, string expected)
    {
        var layout = Set(text, new TextStyle { Size = 40, Wraps = true }, width, 500);
        // Spaces and line ends stay with the line they close, so "Crush the " keeps its space.
        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void A_text_shrinks_rather_than_cut_a_word_and_owns_up_when_that_is_not_enough()
    {
        var style = new TextStyle { Size = 60, SmallestSize = 28, Wraps = true };
        var shrunk = Set("Motorcycle", style, 220, 500);
        Assert.True(shrunk is { Fits: true, Lines.Count: 1, FontSize: > 28 and < 60 });
        // At a width of 60 the size stops at SmallestSize and the layout reports that it does not
        // fit.
        Assert.True(Set("Motorcycle", style, 60, 500) is { Fits: false, FontSize: 28 });
    }

    [Fact]
    public void A_letter_is_drawn_inside_its_outline()
    {
        var style = new TextStyle { Size = 200, OutlineWidth = 10, OutlineColor = Color.Red };
        _driver.ShowCanvas(new SceneObject("Label").With(new Label { Text = "I", Style = style }));
        var frame = _driver.Render();

        // Intersect keeps the order of first appearance and drops repeats and blended edge
        // colours, leaving background, outline and letter from left to right.
        var outwards = Enumerable.Range(0, 60).Select(x => frame.At(x, 0)).Intersect([Color.White, Color.Red, Color.Black]);
        Assert.Equal([Color.White, Color.Red, Color.Black], outwards);
    }

    static TextLayout Set(string text, TextStyle style, float width, float height) =>
        new SceneObject("Label").Sized(width, height).Add(new Label { Text = text, Style = style }).Layout;
}

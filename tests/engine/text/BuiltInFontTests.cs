/*
 * Renders a large "I" in Font.BuiltIn while another font is the default, and takes one white pixel
 * as the sign that a glyph was drawn.
 */
namespace Scrapfall.Tests;

public sealed class BuiltInFontTests
{
    [Fact]
    public void A_text_in_the_systems_font_shows_even_where_the_system_has_none()
    {
        using var driver = new Driver();
        Font.Default = Assets.Require<Font>("fonts/Fredoka-SemiBold");
        var style = new TextStyle { Font = Font.BuiltIn, Size = 600 };
        driver.ShowCanvas(new SceneObject("Letter").With(new Label { Text = "I", Style = style }));

        Assert.Equal(Color.White, driver.Render(0.1f).GetPixel(54, 96));
    }
}

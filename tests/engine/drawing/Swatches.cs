namespace Scrapfall.Tests;

/// <summary>Small sprites whose pixels are easy to predict.</summary>
static class Swatches
{
    /// <summary>100 by 100: red on top, blue below.</summary>
    public static Sprite RedOverBlue =>
        Svg("""<rect width="100" height="50" fill="red"/><rect y="50" width="100" height="50" fill="blue"/>""");

    /// <summary>Blue in a red frame of 10 that does not stretch.</summary>
    public static Sprite Framed =>
        Svg("""<rect width="100" height="100" fill="red"/><rect x="10" y="10" width="80" height="80" fill="blue"/>""",
            """data-slice="20 20 20 20" """);

    public static Sprite Svg(string shapes, string attributes = "") =>
        Sprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" {attributes}>{shapes}</svg>""");
}

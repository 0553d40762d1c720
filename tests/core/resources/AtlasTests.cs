/*
 * Covers looking up sprites by name in an Atlas and replacing a whole atlas by a patch bundle. The
 * constructor registers a built-in "UI" atlas with one coin; PatchCoin puts a bundle of the same
 * name over it, and UResources.Load decides which of the two a test sees. Look draws a sprite in
 * the running game, so a test can tell by colour which picture was used.
 */
namespace Scrapfall.Tests;

public sealed class AtlasTests : IDisposable
{
    readonly Driver _driver = new();
    readonly Sprite _coin = Assets.Require<Sprite>("icons/coin");

    public AtlasTests() => Assets.Register("UI", () => new Atlas { Sprites = [_coin], SpriteNames = ["coin"] });

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void The_first_of_equal_names_wins_and_a_missing_sprite_is_logged_once()
    {
        // Names and sprites pair up by index. "a" appears twice and gives the first sprite, "b"
        // has a name but a null sprite, and "A" matches nothing because case counts. Of these
        // lookups "b" alone is logged.
        var atlas = new Atlas { Sprites = [_coin, null, Sprite.FromSvg(Svg(""))], SpriteNames = ["a", "b", "a"] };

        Assert.Equal([_coin, null, null], [atlas.GetSprite("a"), atlas.GetSprite("b"), atlas.GetSprite("A")]);
        Assert.Equal(["The sprite table \"\" has no picture for \"b\"."], _driver.Errors);
    }

    [Fact]
    public void A_sprite_table_is_replaced_by_a_patch()
    {
        PatchCoin(Svg("""<rect width="8" height="8" fill="red"/>"""));

        var atlas = UResources.Load<Atlas>("UI")!;

        Assert.Equal(Color.Red, Look(atlas.GetSprite("coin")!));
        // The patch's "icons/coin" is no file in the bundle, so it resolves to the built-in
        // sprite, the very same object.
        Assert.Same(_coin, atlas.GetSprite("old coin"));
    }

    [Fact]
    public void A_patch_with_a_damaged_picture_is_refused_before_anything_draws_it()
    {
        // The unclosed tag makes the SVG unreadable, and the whole patch gives way to the built-in
        // atlas.
        PatchCoin(Svg("<rect"));

        Assert.Same(_coin, UResources.Load<Atlas>("UI")!.GetSprite("coin"));
    }

    [Theory]
    [InlineData("""["new", "icons/coin"]""", """["coin"]""", "it names 1 sprites but holds 2")]
    [InlineData("""["new"]""", """["coin", "old coin"]""", "it names 2 sprites but holds 1")]
    [InlineData("""["new", "icons/coin"]""", """["coin", null]""", "sprite 1 has no name")]
    [InlineData("null", """["coin"]""", "has no sprites")]
    [InlineData("""["new"]""", "null", "it has no names")]
    public void A_patched_table_whose_names_and_sprites_do_not_pair_up_is_refused_whole(string sprites, string names, string flaw)
    {
        Patches.AddBundle("UI", ("new.svg", Svg("""<rect width="8" height="8" fill="red"/>""")), ("UI.asset.json", $$"""
            { "type": "Atlas", "Sprites": {{sprites}}, "SpriteNames": {{names}} }
            """));

        var atlas = UResources.Load<Atlas>("UI")!;

        // Two lookups with a single logged error: the refusal is reported once, and no sprite of
        // the patch is mixed in.
        Assert.Equal([_coin, _coin], [atlas.GetSprite("coin"), atlas.GetSprite("coin")]);
        Assert.Contains(flaw, Assert.Single(_driver.Errors));
    }

    [Fact]
    public void A_patched_picture_cannot_reach_outside_its_bundle()
    {
        // The red file is real and readable but lies in the data folder, outside the bundle. A red
        // pixel would mean that the link had been followed.
        var (red, file) = (new Texture(8, 8), Path.Combine(_driver.DataFolder, "red.png"));
        red.Fill(0, 0, 8, 8, Color.Red);
        File.WriteAllBytes(file, red.EncodePng());
        PatchCoin(Svg($"""<image width="8" height="8" href="{new Uri(file)}"/>"""));

        Assert.NotEqual(Color.Red, Look(UResources.Load<Atlas>("UI")!.GetSprite("coin")!));
    }

    static string Svg(string shapes) => $"""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">{shapes}</svg>""";

    static void PatchCoin(string svg) => Patches.AddBundle("UI", ("new.svg", svg), ("UI.asset.json", """
        { "type": "Atlas", "Sprites": ["new", "icons/coin"], "SpriteNames": ["coin", "old coin"] }
        """));

    /// <summary>
    /// Renders at a tenth of the size and reads one pixel, which must lie on the image for the
    /// colour to mean anything.
    /// </summary>
    Color Look(Sprite sprite)
    {
        _driver.ShowCanvas(new SceneObject("Image").With(new Image { Sprite = sprite }));
        return _driver.Render(0.1f).GetPixel(54, 96);
    }
}

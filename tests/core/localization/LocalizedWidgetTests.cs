/*
 * Checks that widgets in a scene pick up the sprite, text and font of the current language, here
 * jp. Assets are registered under "jp/", while the components name them without that prefix.
 * Adding the object to the scene triggers the assignment, so registration and dictionary entries
 * must come first.
 */
namespace Scrapfall.Tests;

public sealed class LocalizedWidgetTests : IDisposable
{
    const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="20"><rect width="9" height="9"/></svg>""";

    readonly CultureScope _culture = new("");
    readonly Driver _driver = new();

    public LocalizedWidgetTests() => Localization.Init(LanguageEnum.jp);

    public void Dispose()
    {
        _driver.Dispose();
        _culture.Dispose();
    }

    [Fact]
    public void An_image_takes_its_sprite_from_the_languages_table()
    {
        var title = Sprite.FromSvg(Square);
        Assets.Register("jp/Text", () => new Atlas { Sprites = [title], SpriteNames = ["title"] });
        var reassign = new ImageSpriteReassign { atlasPath = "Text", spriteName = "title", autoResize = true };

        Scene.Add(new SceneObject("Title").With(out Image image).With(reassign));
        Assert.Equal((title, new Vector2(30, 20)), (image.Sprite, image.Rect.Area.Size));

        // A new path has no effect until ReAssign runs; a missing atlas then clears the old
        // sprite.
        reassign.atlasPath = "Missing";
        reassign.ReAssign();
        Assert.Null(image.Sprite);
    }

    [Fact]
    public void A_label_takes_the_languages_text_and_font_and_is_reset_when_that_font_is_rebuilt()
    {
        // The loop below needs a font that differs from Font.BuiltIn.
        var font = Font.BuiltIn.WithFallbacks();
        Assets.Register("jp/Heading", () => font);
        LocalizedDict.Ins.Dict["hello"] = "Hi";
        var caption = new SceneObject("Caption").With(out Label label).With(out RebuildCounter counter)
            .With(new TextHelper { Key = "hello" })
            .With(new TextFontReassign { fontPath = "Heading" });
        Scene.Add(new SceneObject("Page", caption).With(out TextFontFix fix));
        Assert.Equal(("Hi", font), (label.Text, label.Font));

        foreach (var rebuilt in (Font[])[Font.BuiltIn, Font.BuiltIn, font])
        {
            fix.OnTextureRebuilt(rebuilt);
            // Reading the mesh builds it if the label was reset. The count goes 1, 1, 2: the first
            // read builds, the second BuiltIn changes nothing, and the label's own font forces a
            // rebuild.
            _ = label.Mesh;
        }

        Assert.Equal(2, counter.Count);
    }

    sealed class RebuildCounter : Component, IMeshModifier
    {
        public int Count { get; private set; }

        public void ModifyMesh(Mesh mesh) => Count++;
    }
}

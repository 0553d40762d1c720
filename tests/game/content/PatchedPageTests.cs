/*
 * Adds page templates as patches and checks that the game builds a working page from the permitted
 * components, and refuses a template whose component would let the patch name a method.
 */
namespace Scrapfall.Tests;

public sealed class PatchedPageTests
{
    [Fact]
    public void A_patch_can_describe_a_working_page_but_cannot_name_a_method()
    {
        using var game = TestGame.AfterTutorial();
        // Every patchable type is put on an inactive child of its own, so a type that a template
        // cannot create shows up in game.Errors.
        var samples = PatchableTypes.All.Select(type => $$"""{ "active": false, "components": [{ "type": "{{type.Name}}" }] }""");
        Patch("News", $$"""
            { "components": [{ "type": "UIBehaviour" }], "children": [
              { "name": "Close", "components": [
                { "type": "CircleImage" }, { "type": "Button" }, { "type": "MenuBackBtn" },
                { "type": "TweenScale", "to": [2, 2, 2], "duration": 0.2 }] },
              {{string.Join(',', samples)}}] }
            """);
        Patch("Trap", """{ "components": [{ "type": "ShowByFunc", "FuncName": "Quit" }] }""");

        ModMenu.Ins.Overlay(["UI/News"]);
        // Reaching a scale of 2 shows that the tween took its values from the template and ran.
        game.RunUntil(() => game.Find("News(Clone)/Close").Transform.LocalScale.X == 2);
        game.Click("News(Clone)/Close");
        Assert.Null(Scene.Find("News(Clone)"));
        Assert.Empty(game.Errors);

        Assert.Null(UIMod.GetTemplate("UI/Trap"));
        Assert.Contains("ShowByFunc", Assert.Single(game.Errors));
    }

    static void Patch(string page, string json) => Patches.AddBundle($"UI{ResManager.DIR_SPLIT}{page}", ($"{page}.template.json", json));
}

/*
 * Checks the cost and the cleanliness of opening pages. One test opens each page by clicks, then
 * measures allocation per frame and the size of the controls; the other compares panel and page
 * counts before and after a rehearsal of the dialogs.
 */
namespace Scrapfall.Tests;

public sealed class OpenPageTests
{
    [Theory]
    [InlineData("Tasks")]
    [InlineData("Tasks", "ToggleDaily")]
    [InlineData("Achievements")]
    [InlineData("GasStation")]
    [InlineData("Settings")]
    public void An_open_page_has_large_targets_and_makes_next_to_no_garbage(params string[] clicks)
    {
        const int Frames = 250;

        using var game = TestGame.AfterTutorial();
        game.Data.DestroyCount.Value = 1_000_000;
        RedDiamondMod.Ins.OpenReddiamondModel();
        Array.ForEach(clicks, game.Click);
        // Lets the opening settle, so that only the steady state is measured.
        game.RunFor(2);
        var garbage = Garbage.BytesFrom(() => game.RunFrames(Frames));

        // Whole-number division gives the mean, so 250 frames may allocate about 128,000 bytes in
        // all.
        Assert.InRange(garbage / Frames, 0, 512);
        Assert.DoesNotContain(Scene.FindAll<Control>(), control => Math.Min(control.Rect.Area.Width, control.Rect.Area.Height) < 80);
    }

    [Fact]
    public void Dialogs_rehearsed_before_the_first_picture_leave_nothing_behind_and_open_as_usual()
    {
        using var game = TestGame.AfterTutorial();
        var panels = Scene.FindAll<UIBehaviour>().Count;
        var pages = ModMenu.Ins.Pages.Count;

        GameContent.RehearseFirstOpenings();
        game.RunFrame();

        Assert.Equal((panels, pages), (Scene.FindAll<UIBehaviour>().Count, ModMenu.Ins.Pages.Count));
        game.Click("Tasks");
        game.RunUntil(() => Scene.FindAll<FunctionDialog>().Count == 1);
        game.Press(Key.Escape);
        game.RunUntil(() => Scene.FindAll<FunctionDialog>().Count == 0);
        Assert.Empty(game.Errors);
    }
}

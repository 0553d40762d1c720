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
        game.RunFor(2);
        var garbage = Garbage.BytesFrom(() => game.RunFrames(Frames));

        Assert.InRange(garbage / Frames, 0, 512);
        Assert.DoesNotContain(Scene.FindAll<Control>(), control => Math.Min(control.Rect.Area.Width, control.Rect.Area.Height) < 80);
    }
}

/*
 * Holds a finger on a badge and checks where its tip appears: clear of the top bar and wholly on
 * the screen. It does so for a badge on the main screen and for one on a page that must be opened
 * first.
 */
namespace Scrapfall.Tests;

public sealed class BadgeTipTests
{
    [Theory]
    [InlineData("", "StarBonus")]
    [InlineData("GasStation", "Step1")]
    public void A_held_badge_explains_itself_on_screen_without_hiding_the_top_bar(string opener, string badge)
    {
        using var game = TestGame.AfterTutorial();
        game.Data.StarNum.Value = 3;
        // Called by hand after the stars are set, so that the badge is up to date before it is
        // held.
        Scene.FindAll<CashMultiple>().Single().OnStarNumChange();
        if (opener != "")
            game.Click(opener);
        game.RunFor(0.5);

        game.Hold(game.ScreenPointOf(game.Find(badge)), seconds: 1.2);
        game.RunFrame();

        var tip = OnScreen(game.Find("Tip1(Clone)"));
        Assert.False(tip.Overlaps(OnScreen(game.Find("TopBar"))), $"The tip {tip} covers the top bar.");
        // Cutting the tip to the screen leaves it unchanged only if no part sticks out.
        Assert.Equal(tip, tip.Intersect(new Rect(Vector2.Zero, Screen.Size)));
    }

    static Rect OnScreen(SceneObject widget)
    {
        var area = widget.Get<RectTransform>()!.WorldArea;
        return Rect.Between(
            Camera.Main!.WorldToScreen(new Vector3(area.Min, 0)).AsVector2(),
            Camera.Main!.WorldToScreen(new Vector3(area.Max, 0)).AsVector2());
    }
}

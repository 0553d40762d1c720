/*
 * Tests the toast, the busy indicator and the fade through black, which are called through static
 * methods but need objects in the scene. Timings are set just before and just after the expected
 * moments, and the last test leaves the scene empty to check the error reports.
 */
namespace Scrapfall.Tests;

public sealed class FeedbackTests : UiTest
{
    [Fact]
    public void The_one_toast_restarts_for_each_text_and_stands_still_in_a_pause()
    {
        var stack = Show(new SceneObject("Tips")).Add<ModTip>();
        Assets.RegisterTemplate(CommonTip.TemplatePath, () =>
            new SceneObject("Tip").With(out CommonTip tip).With(out tip.CanvasGroup).With(out tip.Content));

        CommonTip.Show("first");
        Run.RunFor(1.3);
        var toast = CommonTip.Ins;
        Assert.Equal(1, toast.CanvasGroup.Alpha);

        CommonTip.Show("second");
        // The new text restarts the same toast from transparent.
        Assert.Equal(("second", 0), (toast.Content.Text, toast.CanvasGroup.Alpha));
        Run.RunFor(1.9);
        Time.Scale = 0;
        // Five paused seconds do not count: the toast is still there after 1.9 seconds of game
        // time and gone at 2.1.
        Run.RunFor(5);
        Assert.True(toast.Owner.ActiveSelf);
        Time.Scale = 1;
        Run.RunFor(0.2);
        Assert.False(toast.Owner.ActiveSelf);

        CommonTip.Show("third");
        Assert.True(toast.Owner.ActiveSelf && stack.Transform.Children.Length == 1);
    }

    [Fact]
    public void The_busy_indicator_appears_only_for_a_wait_of_over_a_second()
    {
        var tip = new WaitTip();
        Show(Box("Busy").With(out tip.CanvasGroup).With(tip));
        Assert.False(tip.Owner.ActiveSelf);

        WaitTip.Show();
        WaitTip.Show();
        Run.RunFor(0.9);
        // One Hide ends the wait despite two Shows. Were calls counted, or the 0.9 seconds carried
        // over, the indicator would be visible at 1.8.
        WaitTip.Hide();
        WaitTip.Show();
        Run.RunFor(0.9);
        Assert.Equal(0, tip.CanvasGroup.Alpha);

        Run.RunFor(0.3);
        Assert.Equal(1, tip.CanvasGroup.Alpha);
        WaitTip.Hide();
        Assert.Equal((false, 0), (tip.Owner.ActiveSelf, tip.CanvasGroup.Alpha));
    }

    [Fact]
    public void A_new_fade_through_black_replaces_the_one_before()
    {
        var (black, heard) = (new Black(), new List<string>());
        Show(Box("Black").With(out black.CanvasGroup).With(black));
        // Replaced before its middle, this fade must call neither callback.
        Black.FadeOutIn(1, () => heard.Add("replaced"), () => heard.Add("replaced"));
        Run.RunFor(0.3);

        Black.FadeOutIn(1, () => heard.Add($"alpha {black.CanvasGroup.Alpha}"), () => heard.Add($"shown {black.Owner.ActiveSelf}"));
        Run.RunFor(0.9);
        Assert.Equal(["alpha 1"], heard);
        Run.RunFor(0.2);
        // The last callback runs after the black object has been switched off.
        Assert.Equal(["alpha 1", "shown False"], heard);
    }

    [Fact]
    public void What_the_scene_does_not_provide_is_reported_once()
    {
        // The second round repeats every call, yet each missing object is named once.
        for (var i = 0; i < 2; i++)
        {
            CommonTip.Show("lost");
            WaitTip.Show();
            WaitTip.Hide();
            Black.FadeIn(1);
            Run.Spawn(new PlaySfxWhenEnabled());
            Run.Spawn(new MenuBackBtn()).Click();
        }

        AssertErrors(nameof(ModTip), nameof(WaitTip), nameof(Black), nameof(AudioManager), nameof(UIStack));
    }
}

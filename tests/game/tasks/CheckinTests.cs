/*
 * Plays the seven-day check-in through a TestGame, with clicks, restarts and calendar changes, and
 * compares gems and ticked days with Config.CheckinData. xUnit builds a new instance for each
 * case, so each one starts from its own game past the tutorial, which Dispose ends. DaysTicked
 * reads the marks in the scene, so the page must be open before it is used.
 */
namespace Scrapfall.Tests;

public sealed class CheckinTests : IDisposable
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    readonly TestGame _game = TestGame.AfterTutorial();

    static int DaysTicked => Scene.FindAll<DayAction>().Count(day => day.check.ActiveSelf);

    bool IsPageOpen => _game.Shows("FunctionsDialog(Clone)");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_week_pays_each_day_once_and_then_starts_over()
    {
        // One click is enough for the whole loop: after each restart on a new day the page opens
        // by itself.
        _game.Click("Tasks");
        // The last 1 is the eighth day. The marks must fall from 7 back to 1 and the first reward
        // is paid again.
        foreach (var day in (int[])[1, 2, 3, 4, 5, 6, 7, 1])
        {
            var gems = _game.Gems;
            _game.Click("Checkin/Button");
            // A second claim on the same day, made past the button. The assertion allows for one
            // reward, so this call must add nothing.
            _game.Find("Checkin").Get<CheckinAction>()!.OnButtonCollectClick();

            Assert.Equal((day, gems + _game.Config.CheckinData[day]), (DaysTicked, _game.Gems));
            Assert.True(_game.Shows("Checkin/Tip") && !_game.Shows("Checkin/ButtonAd"));
            _game.Restart(away: Day);
        }

        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData(new[] { 1, 1 }, 2)] // a launch without a claim keeps the cycle
    [InlineData(new[] { 2 }, 0)]
    [InlineData(new[] { -1 }, 2)] // a day that was played already renews nothing
    public void Only_a_launch_on_every_day_keeps_the_cycle(int[] daysAway, int ticked)
    {
        // Two days count as claimed, but none was claimed today, so the claim button must be on
        // offer in all three cases.
        ModChooseFunction.Ins.GetLoginData().Day = 2;

        foreach (var days in daysAway)
            _game.Restart(away: days * Day);
        _game.RunFrame();
        // Only a new day opens the page by itself.
        if (!IsPageOpen)
            _game.Click("Tasks");

        Assert.Equal(ticked, DaysTicked);
        Assert.True(_game.Shows("Checkin/Button"));
    }

    [Fact]
    public void A_new_day_is_noticed_and_opens_the_page_only_at_its_first_launch()
    {
        _game.Click("Tasks");
        _game.Click("Checkin/Button");
        _game.Press(Key.Escape);
        Assert.Empty(ModMenu.Ins.PanelPool);

        // The date changes while the game runs. The page must then show no claim button, and the
        // first launch on that date opens the page by itself.
        _game.Clock.Calendar += Day;
        _game.Click("Tasks");
        _game.RunFrame();
        Assert.False(_game.Shows("Checkin/Button"));

        _game.Restart();
        Assert.True(IsPageOpen);
        _game.Restart();
        Assert.False(IsPageOpen);
    }

    [Fact]
    public void A_second_opening_of_the_page_leaves_the_first_in_the_registry()
    {
        _game.Click("Tasks");
        var first = ModMenu.Ins.PanelPool[FunctionDialog.Key];
        FunctionDialog.Show();
        _game.RunFrame();

        var pages = Scene.FindAll<FunctionDialog>().ConvertAll(page => page.Owner);
        Assert.Equal(2, pages.Count);
        Assert.Same(first, ModMenu.Ins.PanelPool[FunctionDialog.Key]);
        Assert.Contains(first, pages);
    }

    [Fact]
    public void A_video_doubles_the_reward_unless_it_is_skipped()
    {
        _game.Click("Tasks");
        _game.Click("Checkin/ButtonAd");
        _game.SkipVideo();
        // A skipped video also leaves the day unclaimed, so the button can be used again below.
        Assert.Equal((0, 0), (_game.Gems, DaysTicked));

        _game.Click("Checkin/ButtonAd");
        _game.WatchVideo();
        Assert.Equal((2 * _game.Config.CheckinData[1], 1), (_game.Gems, DaysTicked));
    }

    [Fact]
    public void A_video_pays_nothing_if_the_day_was_claimed_meanwhile()
    {
        _game.Click("Tasks");
        _game.Click("Checkin/ButtonAd");
        // Raising Clicked directly needs no pointer, so the plain claim lands while the video is
        // still pending.
        _game.Find("Checkin/Button").Get<Button>()!.Clicked.Invoke();
        _game.WatchVideo();

        Assert.Equal((_game.Config.CheckinData[1], 1), (_game.Gems, DaysTicked));
    }

    [Fact]
    public void There_is_no_eighth_day()
    {
        // The week is complete and no new day has come, so a forced claim must neither pay nor
        // move Day to 8.
        ModChooseFunction.Ins.GetLoginData().Day = 7;
        _game.Click("Tasks");
        _game.RunFrame();
        _game.Find("Checkin").Get<CheckinAction>()!.OnButtonCollectClick();

        Assert.Equal((0, 7), (_game.Gems, ModChooseFunction.Ins.GetLoginData().Day));
        Assert.Empty(_game.Errors);
    }
}

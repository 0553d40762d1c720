/*
 * Plays the gas station page through clicks, scripted videos and a calendar that the tests set
 * themselves. Rewards are earned one video at a time, and once the steps are used up a countdown
 * runs to the next refill. Several tests write Station.Step directly to reach a late state without
 * watching the videos. The time tests then move the calendar and run a frame before they read the
 * page.
 */
using System.Globalization;

namespace Scrapfall.Tests;

public sealed class GasStationTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows the page when it is closed and opened again.
    /// Single throws unless exactly one dialog is found.
    /// </summary>
    static GasStationDialog Station => Scene.FindAll<GasStationDialog>().Single();

    [Fact]
    public void Five_videos_pay_the_five_rewards_in_turn_and_then_a_countdown_shows()
    {
        using var game = TestGame.AfterTutorial(cash: 100);
        var (cash, gems) = (100.0, 0);
        game.Click("GasStation");
        game.Click("Pump/ButtonAd");
        // A skipped video must neither pay nor advance: the first pass of the loop still expects
        // the first cell to be lit.
        game.SkipVideo();

        foreach (var (step, (kind, count)) in game.Config.LevelGasData)
        {
            // Steps count from 1 and cells from 0, so at step 3 the first cell with an active
            // effect must be the one at index 2.
            Assert.Equal(step - 1, Array.FindIndex(Station.gascells, cell => cell.Fx.Owner.ActiveSelf));
            Assert.False(Station.flushTime.Enabled);
            game.Click("Pump/ButtonAd");
            game.WatchVideo();
            gems += kind == GasStationDialog.GasAward.Diamond ? count : 0;
            // A money reward is counted in hours of production: a count of 2 pays 7200 times the
            // current MadeRate.
            cash += kind == GasStationDialog.GasAward.Money ? count * 3600 * GameController.Ins.MadeRate : 0;
            Assert.Equal((cash, gems), (game.Cash, game.Gems));
        }

        // One more click and video after the fifth reward must leave cash and gems as they were.
        Station.Click();
        game.WatchVideo();
        game.Clock.Calendar = At("10 14:58:54.5");
        game.RunFrame();
        Assert.Equal((cash, gems, false), (game.Cash, game.Gems, Station.btn.Interactable));
        // The next period starts at 16:00, which is 1:01:05.5 away from 14:58:54.5; the half
        // second is cut off, not rounded.
        Assert.Equal((true, "01:01:05 until refill"), (Station.flushTime.Enabled, Station.flushTime.Text));
    }

    /// <summary>
    /// The periods follow local time, but the countdown must give the time that really passes. In
    /// the first case it is 22:29:59.5 UTC and the next period starts at 08:00 winter time, 07:00
    /// UTC, so 8:30:00.5 remain although the local clock suggests an hour less.
    /// </summary>
    [Theory]
    [InlineData("2027-10-30T22:29:59.5Z", "08:30:00")] // 00:30 summer time; at 03:00 the clocks go back to 02:00
    [InlineData("2027-10-31T00:29:59.5Z", "06:30:00")] // 02:30 summer time
    [InlineData("2027-10-31T01:29:59.5Z", "05:30:00")] // 02:30 winter time
    [InlineData("2027-03-27T23:29:59.5Z", "06:30:00")] // 00:30 winter time; at 02:00 the clocks go on to 03:00
    [InlineData("2027-04-04T01:29:59.5Z", "02:29:59", true)] // 22:30 summer time; at midnight the clocks go back to 23:00
    public void The_countdown_runs_on_the_clock_across_a_change_of_summer_time(string calendar, string left, bool south = false)
    {
        var zone = south ? TimeZones.SouthAtMidnight : TimeZones.CentralEurope;
        using var game = TestGame.AfterTutorial(options: new DriverOptions { Zone = zone, Calendar = Parse(calendar) });
        game.Click("GasStation");
        // Marks all steps as used, which is the state in which the countdown shows.
        Station.Step.Value = GasStationDialog.StepCount;
        // Set again so that time spent on opening the page does not count.
        game.Clock.Calendar = Parse(calendar);
        game.RunFrame();

        Assert.Equal($"{left} until refill", Station.flushTime.Text);
    }

    /// <summary>
    /// A period includes its first minute: 07:59 keeps the progress made at 03:00, while 08:00
    /// clears it. Moving the calendar backwards never refills, even into another period or day.
    /// </summary>
    [Theory]
    [InlineData("10 03:00", "10 07:59", false)]
    [InlineData("10 03:00", "10 08:00", true)]
    [InlineData("10 09:00", "10 15:59", false)]
    [InlineData("10 09:00", "10 16:00", true)]
    [InlineData("10 17:00", "10 23:30", false)]
    [InlineData("10 17:00", "11 01:00", true)]
    [InlineData("10 17:00", "10 09:00", false)] // the clock was set back
    [InlineData("10 17:00", "09 17:00", false)]
    public void The_rewards_return_when_the_station_is_opened_in_a_new_period(string first, string second, bool refills)
    {
        using var game = TestGame.AfterTutorial(options: new DriverOptions { Calendar = At(first) });
        game.Click("GasStation");
        Station.Step.Value = 3;
        game.Clock.Calendar = At(second);
        game.RunFrame();
        // An open page keeps its progress even when a new period has begun; the refill comes with
        // the next opening.
        Assert.Equal(3, Station.Step.Value);

        game.Press(Key.Escape);
        game.Click("GasStation");
        Assert.Equal(refills ? 0 : 3, Station.gascells.Count(cell => cell.checkMark.Owner.ActiveSelf));
    }

    [Fact]
    public void A_long_press_explains_a_reward()
    {
        using var game = TestGame.AfterTutorial();
        game.Click("GasStation");
        game.RunFor(0.5);
        game.Hold(game.ScreenPointOf(game.Find("Step1")), seconds: 1.2);

        Assert.Equal($"{game.Config.LevelGasData[1].awardCount} gems", game.Find("Tip1(Clone)").GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void Without_a_video_a_toast_says_so()
    {
        var host = new ScriptedHost();
        using var game = TestGame.AfterTutorial(host: host);
        game.Click("GasStation");
        game.Click("Pump/ButtonAd");

        Assert.Equal("No video is ready yet", CommonTip.Ins.Content.Text);
        // The host must not even be asked for a video when none is ready.
        Assert.Empty(host.CallsOf("showVideoAds"));
    }

    /// <summary>
    /// Fills in the month and UTC, so "10 03:00" becomes 2027-03-10 03:00Z.
    /// </summary>
    static DateTimeOffset At(string dayAndTime) => Parse($"2027-03-{dayAndTime}Z");

    static DateTimeOffset Parse(string calendar) => DateTimeOffset.Parse(calendar, CultureInfo.InvariantCulture);
}

/*
 * Restarts the game with the wall clock moved and checks what is paid or renewed afterwards. The
 * tests cover offline earnings, rewards tied to a day or period, the countdown to the refill and
 * the shop's cooldown. The usual round is Restart, then CloseWhatOpens to free the screen, then an
 * attempt to take the reward.
 */
using System.Globalization;

namespace Scrapfall.Tests;

/// <summary>A player who moves the wall clock about, between starts of the game, gets no time paid twice.</summary>
public sealed class ClockChangeTests : MainScreenTest
{
    const string Offline = "OfflineDialog/BG";

    static GasStationDialog Station => Scene.FindAll<GasStationDialog>().Single();

    static ButtonCD FreeGems => Scene.Find("Offer1/Buy")!.Get<ButtonCD>()!;

    /// <summary>
    /// The shifts add up. With 24, -24, 24 the clock stands at +24, 0 and +24 hours, so only the
    /// first passes the latest moment. With -3, 4 it ends at +1, which pays one hour.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, new[] { 2 })]
    [InlineData(new[] { 24, -24, 24 }, new[] { 24, 0, 0 })]
    [InlineData(new[] { -24, 24 }, new[] { 0, 0 })]
    [InlineData(new[] { -3, 4 }, new[] { 0, 1 })] // only the hour past the latest moment seen
    public void Offline_earnings_pay_only_for_time_past_the_latest_moment_seen(int[] hoursAway, int[] hoursPaid)
    {
        Game.Own(1, level: 10);
        var paid = new List<double>();
        foreach (var hours in hoursAway)
        {
            Restart(TimeSpan.FromHours(hours));
            Game.RunFor(0.5);
            // A dialog that does not open counts as a payment of 0.
            paid.Add(Game.Shows(Offline) ? Game.Find("OfflineDialog").Get<OfflineDialog>()!.reward : 0);
            CloseWhatOpens();
        }

        // Two hours should pay rate x factor x 7200. Where nothing is due both bounds are 0, so
        // the tolerance lets no small payment through.
        var expected = hoursPaid.Select(hours => GameController.Ins.BaseRate * OfflineCalc.FactorFor(hours * 3600) * hours * 3600);
        Assert.All(expected.Zip(paid), pair => Assert.InRange(pair.Second, pair.First * 0.999, pair.First * 1.001));
    }

    /// <summary>
    /// As above, the shifts add up: -3, 27 ends 24 hours on and renews the check-in once, while
    /// -24, 24 only returns to the start.
    /// </summary>
    [Theory]
    [InlineData("check-in", new[] { 24 }, 1)]
    [InlineData("check-in", new[] { -24 }, 0)]
    [InlineData("check-in", new[] { 24, -24, 24 }, 1)]
    [InlineData("check-in", new[] { -24, 24 }, 0)]
    [InlineData("check-in", new[] { -3, 27 }, 1)]
    [InlineData("daily tasks", new[] { 24 }, 1)]
    [InlineData("daily tasks", new[] { -24 }, 0)]
    [InlineData("daily tasks", new[] { 24, -24, 24 }, 1)]
    [InlineData("daily tasks", new[] { -24, 24 }, 0)]
    [InlineData("gas station", new[] { 8 }, 1)]
    [InlineData("gas station", new[] { -24 }, 0)]
    [InlineData("gas station", new[] { 8, -8, 8 }, 1)]
    [InlineData("gas station", new[] { 24, -24, 24 }, 1)]
    [InlineData("gas station", new[] { -8, 8 }, 0)]
    public void A_day_or_period_that_was_played_already_renews_nothing(string reward, int[] hoursAway, int renewals)
    {
        // Uses up the current day or period first, so that whatever is offered later must be a
        // renewal.
        Assert.True(TakeIfOffered(reward));

        var renewed = 0;
        foreach (var hours in hoursAway)
        {
            Restart(TimeSpan.FromHours(hours));
            CloseWhatOpens();
            renewed += TakeIfOffered(reward) ? 1 : 0;
        }

        Assert.Equal(renewals, renewed);
    }

    [Fact]
    public void After_a_clock_set_back_the_gas_station_counts_down_to_the_refill_that_will_come()
    {
        TakeIfOffered("gas station");
        Restart(TimeSpan.FromHours(-24));
        CloseWhatOpens();
        Game.Click("GasStation");
        Game.RunFrame();
        // The refill was 7 hours away before the clock went back 24, so 31 hours remain, less the
        // seconds already played.
        Assert.Matches(@"^30:59:\d\d until refill$", Station.flushTime.Text);

        Game.Press(Key.Escape);
        // 31 hours is just more than the 30:59 left, so the refill is due.
        Restart(TimeSpan.FromHours(31));
        CloseWhatOpens();
        Assert.True(TakeIfOffered("gas station"));
    }

    [Theory]
    [InlineData("2027-03-10T09:00:00Z", true, -180, 30)] // the clock set back three hours
    [InlineData("2027-03-10T09:00:00Z", false, -180, 0)]
    [InlineData("2027-10-31T00:55:00Z", true, 10, 20)] // 02:55 summer time, then 02:05 winter time
    [InlineData("2027-10-31T00:55:00Z", false, 10, 0)]
    [InlineData("2027-03-10T09:01:00Z", false, 0, 0)] // a moment that the save rounds up
    [InlineData("2027-03-10T09:00:00Z", true, 40, 0)]
    public void A_cooldown_lasts_no_longer_than_its_half_hour_whatever_the_clock_does(
        string calendar, bool watched, int minutesAway, int minutesLeft)
    {
        Game.Clock.Zone = TimeZones.CentralEurope;
        Game.Clock.Calendar = DateTimeOffset.Parse(calendar, CultureInfo.InvariantCulture);
        // Starts the game again so that it runs from the zone and calendar just set.
        Restart();
        CloseWhatOpens();
        if (watched)
        {
            Game.Click("Shop");
            Game.Click("Offer1/Buy");
            Game.WatchVideo();
        }

        Restart(TimeSpan.FromMinutes(minutesAway));
        CloseWhatOpens();

        // The time left is in seconds, and up to ten may have run off. For 0 minutes both bounds
        // are 0.
        Assert.InRange(FreeGems.timef, Math.Max(minutesLeft * 60 - 10, 0), minutesLeft * 60);
        Assert.Equal(minutesLeft == 0, IsPressable("Offer1/Buy"));
    }

    /// <summary>Takes the reward by playing, if it is offered.</summary>
    bool TakeIfOffered(string reward)
    {
        switch (reward)
        {
            case "check-in":
                Game.Click("Tasks");
                // The variable is declared here but also used by the cases below, because a switch
                // block is a single scope.
                var offered = Game.Shows("Checkin/Button");
                if (offered)
                    Game.Click("Checkin/Button");
                Game.Press(Key.Escape);
                return offered;
            case "daily tasks":
                // No button is pressed for this one. The day's video count shows whether the day
                // is new, and adding 1 marks it as played.
                offered = Game.Data.DaAdCount.Value == 0;
                ModChooseFunction.Ins.DaAdCountAdd(1);
                return offered;
            // Takes any other name as the gas station, so a misspelt reward would not be noticed
            // here.
            default:
                Game.Click("GasStation");
                offered = Station.Step.Value == 0;
                // Sets the steps to the full count instead of watching a video for each; only a
                // refill brings them back to 0.
                Station.Step.Value = GasStationDialog.StepCount;
                Game.Press(Key.Escape);
                return offered;
        }
    }

    /// <summary>On a new day the check-in page lies over the offline earnings; closing them pays them.</summary>
    void CloseWhatOpens()
    {
        Game.RunFor(0.5);
        // Pages go first because they cover the offline dialog. The loop ends only if the key
        // closes them one after another.
        while (ModMenu.Ins.Pages.Count > 0)
            Game.Press(Key.Escape);
        if (Game.Shows(Offline))
            Game.Click($"{Offline}/BtnClose");
    }
}

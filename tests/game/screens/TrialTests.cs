/*
 * Checks the trial that lends vehicle 3 for two hours. The constructor starts it for each test by
 * owning the two vehicles before it and watching the video, so the tests begin with level 1 on
 * loan and 7200 seconds left. They then let time pass by playing, restarting or reloading, or end
 * the trial by unlocking the vehicle.
 */
namespace Scrapfall.Tests;

public sealed class TrialTests : MainScreenTest
{
    public TrialTests()
    {
        Game.OwnUpTo(2);
        Open("Vehicles", "Vehicle3");
        SkipThenWatch("Vehicle3/Try", () => Game.LevelOf(3));
    }

    static ModTryToUse Trial => ModTryToUse.Ins;

    static Factory Factory => Factorys.Ins.GetFactory(3);

    [Fact]
    public void A_trial_lends_the_next_vehicle_until_its_time_is_up()
    {
        Assert.Equal((1, 1, 7200), (Game.LevelOf(3), Factory.Level, Trial.TryToUseTime));
        Assert.Equal(("02:00:00", "On trial"), (TextAt("Trial"), TextAt("Vehicle3/Buy")));
        Assert.False(Game.Shows("Vehicle3/Try") || Game.Shows("Vehicle4/Try") || IsPressable("Vehicle3/Buy"));

        // Leaves about 5 of the 7200 seconds, which then run out in play.
        Restart(away: TimeSpan.FromSeconds(7195));
        Game.Click("OfflineDialog/BG/BtnClose");
        // The offline earnings would unlock the vehicle.
        Game.Cash = 0;
        Assert.Equal(1, Game.LevelOf(3));
        Game.RunUntil(() => Game.LevelOf(3) == 0, limitSeconds: 7);

        Assert.Equal((0, 0, 0), (Factory.Level, Game.Cash, Game.Gems));
        Assert.Equal((8, 5), (Game.LevelOf(1), Game.LevelOf(2)));
        Assert.Equal((false, true), (Game.Shows("Trial/Bar"), Game.Shows("Vehicle3/Try")));
    }

    [Theory]
    [InlineData(3601, 3599, "00:59:59")]
    [InlineData(-5000, 7200, "02:00:00")]
    public void Time_away_counts_but_a_clock_set_back_adds_nothing(int away, long left, string shown)
    {
        Restart(TimeSpan.FromSeconds(away));

        Assert.Equal(left, Trial.TryToUseTime, tolerance: 1.0);
        // Sets the exact value, as the frames since the restart have used up a little: 7200 - 3601
        // = 3599 reads 00:59:59.
        Trial.TryToUseTime = left;
        Game.RunFrame();
        Assert.Equal(shown, TextAt("Trial"));
    }

    [Fact]
    public void Played_time_is_not_taken_off_again_after_a_crash()
    {
        Game.RunFor(20);
        var left = Trial.TryToUseTime;
        // Loading in mid-game stands for a start after a crash. About 7180 seconds are left after
        // 20 played, and the 20 must not go again.
        Trial.Load();

        Assert.InRange(left, 7179, 7181);
        Assert.InRange(Trial.TryToUseTime, left - 1, left);
    }

    [Fact]
    public void Unlocking_the_vehicle_ends_the_trial_and_keeps_the_vehicle()
    {
        Game.Cash = Game.Config.LevelToCash[4] + 1;
        Game.RunUntil(() => Trial.TryToUseTime <= 0, limitSeconds: 5);
        Game.Click("Vehicle3/Buy");
        Game.RunFor(2);
        // One purchase gives level 2, because the lent level 1 was kept.
        Assert.Equal((2, false), (Game.LevelOf(3), Game.Shows("Trial/Bar")));

        Card("Vehicle3").AOTUnlock();
        Game.WatchVideo();
        Assert.Equal((2, true), (Game.LevelOf(3), Trial.TryToUseTime <= 0));
    }
}

/*
 * Checks what the game's reward dialogs pay and that they pay only once: the lucky coin, the lucky
 * multiple, the cash pool, the bubble and the earnings of an absence. The base class keeps the
 * factories off, so a change in cash comes from the reward under test. TapLuckyTool brings up a
 * lucky dialog by clicking a spawned tool; ReturnAfter restarts the game some hours later and
 * hands back the sum that the offline dialog holds. The tests then collect, watch, skip, quit or
 * crash, and a further restart shows whether the sum is paid again.
 */
namespace Scrapfall.Tests;

public sealed class RewardDialogTests : MainScreenTest
{
    const string Coin = "LuckMoneyDialog/BG";
    const string Offline = "OfflineDialog/BG";

    /// <summary>
    /// The gem button takes all 12 gems for eight times the pay, while the cross pays the same
    /// single amount as the collect button. The double click must not pay or charge twice.
    /// </summary>
    [Theory]
    [InlineData("Column/Collect", 1, 12)]
    [InlineData("BtnClose", 1, 12)]
    [InlineData("Column/Row/Gems", 8, 0)]
    public void The_lucky_coin_pays_five_minutes_of_income_once(string button, int multiple, int gemsLeft)
    {
        Game.Data.Gem.Value = 12;
        TapLuckyTool(cashChance: 2);
        DoubleClick($"{Coin}/{button}");

        AssertCash(MadeRate * 300 * multiple);
        Assert.Equal((gemsLeft, false), (Game.Gems, Game.Shows(Coin)));
        Assert.Contains("coins", Heard);
    }

    [Fact]
    public void With_eleven_gems_the_lucky_coin_is_multiplied_only_by_a_video()
    {
        // One gem short of the price of 12. The direct call goes past the button, and the dialog
        // must still be open and unpaid afterwards for the video to pay five times.
        Game.Data.Gem.Value = 11;
        TapLuckyTool(cashChance: 2);
        Game.Click($"{Coin}/Column/Row/Gems");
        LuckToolFactory.Ins.luckMoneyDialog.OnDiamondClick();
        SkipThenWatch($"{Coin}/Column/Row/Video", () => Game.Cash);

        AssertCash(MadeRate * 300 * 5);
        // The count is 1 after two videos, as the skipped one does not count.
        Assert.Equal((11, 1), (Game.Gems, Game.Data.DaAdCount.Value));
    }

    [Theory]
    [InlineData(1, 8, 300)]
    [InlineData(2, 4, 900)]
    public void The_lucky_multiple_starts_after_a_video(int mode, int multiple, int seconds)
    {
        var luck = LuckToolFactory.Ins;
        TapLuckyTool(cashChance: 0);
        luck.luckMultipleDialog.SetMode(mode);
        SkipThenWatch("LuckMultipleDialog/BG/Column/Video", () => luck.LeftTime.Value);

        Assert.Equal((multiple, $"x{multiple}"), (luck.Multiple.Load(), TextAt("LuckyBonus")));
        // The time already runs while the frames after the video pass, so up to a second may be
        // gone.
        Assert.InRange(luck.LeftTime.Value, seconds - 1, seconds);
    }

    [Fact]
    public void The_cash_pool_shows_only_while_it_holds_something_and_pays_once_or_double()
    {
        Assert.False(Game.Shows("CashPool"));
        Game.Data.Money.Deposit(5000);
        Game.Data.MoneyPool.Value = 100;
        Game.Click("CashPool");
        DoubleClick("MoneyDialog/BG/Column/Row/Collect");
        // The double click adds the 100 once: 5000 + 100 = 5100. The video below adds 2 * 100 and
        // leaves CollectCount at 1.
        Assert.Equal((5100, 0, 1), (Game.Cash, Game.Data.MoneyPool.Load(), Game.Data.CollectCount.Value));
        Assert.False(Game.Shows("CashPool"));

        Game.Data.MoneyPool.Value = 100;
        Game.Click("CashPool");
        SkipThenWatch("MoneyDialog/BG/Column/Row/Video", () => Game.Cash);
        Assert.Equal((5300, 1), (Game.Cash, Game.Data.CollectCount.Value));
    }

    [Fact]
    public void The_bubble_comes_two_minutes_after_the_fourth_vehicle_is_bought()
    {
        var bubble = Game.Find("FreeCash");
        // Writes the level straight to the save, so the two minutes start without a purchase.
        EncryptedPrefs.SetInt("car4level", 1);
        Game.RunFor(119);
        Assert.False(Game.CanReach(bubble));
        SkipThenWatch("FreeCash", () => Game.Cash);

        AssertCash(MadeRate * 3 * 3600);
        Assert.False(Game.CanReach(bubble));
    }

    [Theory]
    [InlineData(110)]
    [InlineData(-5000)]
    public void A_short_absence_or_a_clock_set_back_earns_nothing(int seconds)
    {
        Game.Own(1);
        Restart(TimeSpan.FromSeconds(seconds));

        Assert.False(Game.Shows(Offline));
    }

    /// <summary>
    /// The table only gives the factor; the whole absence is paid. Two hours use the row of 14,400
    /// seconds, and 100 hours use that of 86,400 but still count as 360,000 seconds.
    /// </summary>
    [Theory]
    [InlineData(2, 14_400)]
    [InlineData(100, 86_400)]
    public void Hours_away_pay_by_the_table(int hours, int row)
    {
        var reward = ReturnAfter(hours);
        DoubleClick($"{Offline}/Column/Row/Collect");

        Assert.Equal(GameController.Ins.BaseRate * Game.Config.HourRewardTimeMap[row] * hours * 3600, reward, tolerance: reward / 1000);
        AssertCash(reward);
    }

    [Fact]
    public void The_back_key_closes_a_dialog_as_its_cross_does_but_not_behind_a_video()
    {
        var reward = ReturnAfter(hours: 2);
        Game.Click($"{Offline}/Column/Row/Video");
        // During the video the key must leave the dialog open. Once the video is skipped, the same
        // key closes it and pays the single reward.
        Game.Press(Key.Escape);
        Assert.True(Game.Shows(Offline));

        Game.SkipVideo();
        Game.Press(Key.Escape);
        AssertCash(reward);
    }

    [Fact]
    public void A_video_pays_the_absence_five_times()
    {
        var reward = ReturnAfter(hours: 2);
        SkipThenWatch($"{Offline}/Column/Row/Video", () => Game.Cash);
        // The cash must still be five times the reward after a new start, so the save no longer
        // owes the absence.
        Restart();

        AssertCash(5 * reward);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_with_the_offline_dialog_open_pays_it_once(bool duringVideo)
    {
        var reward = ReturnAfter(hours: 2);
        if (duringVideo)
            Game.Click($"{Offline}/Column/Row/Video");
        // An unfinished video counts as none: the end of the game pays the single reward, not
        // five.
        Restart();

        AssertCash(reward);
        Assert.False(Game.Shows(Offline));
    }

    [Fact]
    public void A_restart_by_the_updater_pays_the_open_offline_dialog_once()
    {
        var reward = ReturnAfter(hours: 2);
        // Goes through the client's own restart instead of the helper, and the frames let the new
        // scene come up.
        Client.Ins.RestartGame();
        Game.RunFrames(5);

        AssertCash(reward);
        Assert.False(Game.Shows(Offline));
    }

    [Fact]
    public void A_crash_with_the_offline_dialog_open_pays_it_once_at_the_next_start()
    {
        var reward = ReturnAfter(hours: 2);

        // A dialog that is not running hears nothing of the end, as in a crash.
        Game.Find("OfflineDialog").SetActive(false);
        // Shows that switching the dialog off paid nothing, so the cash below comes from the next
        // start. The second restart must not pay again.
        Assert.Equal(0, Game.Cash);
        Restart();
        Restart();

        AssertCash(reward);
    }

    [Fact]
    public void A_video_pays_nothing_more_if_the_dialog_was_collected_meanwhile()
    {
        var reward = ReturnAfter(hours: 2);

        Game.Click($"{Offline}/Column/Row/Video");
        // The video covers the button, so its event is raised directly.
        Game.Find($"{Offline}/Column/Row/Collect").Get<Button>()!.Clicked.Invoke();
        Game.WatchVideo();

        AssertCash(reward);
        Assert.Equal(0, Game.Data.DaAdCount.Value);
    }

    /// <summary>
    /// Returns the reward still unpaid, with the dialog open. Cash is zero at this point, so
    /// callers can compare it with the reward directly.
    /// </summary>
    double ReturnAfter(int hours)
    {
        Game.Own(1, level: 10);
        Restart(TimeSpan.FromHours(hours));
        Game.RunFor(0.5);
        // On a new day the check-in lies on top, and the key closes only that.
        if (ModMenu.Ins.Pages.Count > 0)
            Game.Press(Key.Escape);
        return Game.Find("OfflineDialog").Get<OfflineDialog>()!.reward;
    }

    /// <summary>
    /// The callers pass 2 to get the coin dialog and 0 to get the multiple dialog, so neither
    /// depends on luck.
    /// </summary>
    void TapLuckyTool(float cashChance)
    {
        var luck = LuckToolFactory.Ins;
        luck.probability = cashChance;
        var tool = luck.luckToolPre.Instantiate(new Vector3(0, 4, 0), luck.Transform);
        Game.RunFrames(2);
        Game.Click(tool);
    }
}

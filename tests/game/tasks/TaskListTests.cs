/*
 * Tests the daily tasks and the achievements, from the conditions that ModChooseFunction computes
 * to the cells on the tasks page. The usual path sets a counter, opens a tab with Open, claims
 * through a cell's button and compares gems, level and status with the rows of the config.
 * Restarts show what the save keeps. Each case has its own game, ended by Dispose.
 */
namespace Scrapfall.Tests;

public sealed class TaskListTests : IDisposable
{
    readonly TestGame _game = TestGame.AfterTutorial();

    /// <summary>
    /// Searches the scene at each use, so it finds the new cell after a restart. Single throws
    /// unless just one such cell exists, so the daily tab has to be open.
    /// </summary>
    static DailyItem Upgrades => Scene.FindAll<DailyCell>().Single(cell => cell.daData!.daType == DailyType.LevelUp).dailyItem;

    static DailyCell Videos => Scene.FindAll<DailyCell>().Single(cell => cell.daData!.daType == DailyType.ADCount);

    static AchievementCell Taps => Scene.FindAll<AchievementCell>().Single(cell => cell.acData!.acType == AchievementType.ClickDestroy);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_task_counts_its_own_counter_against_its_own_column()
    {
        var data = _game.Data;
        // Each counter gets its own number from 1 to 11, so a task that reads a wrong counter
        // shows up by its value.
        data.ClickDestroyCount.Value = 1;
        data.DestroyCount.Value = 2;
        data.ExpendMoney.Value = 4;
        data.OnlineTime.Value = 5;
        data.AddSpeedTime.Value = 6;
        data.DaOnlineTime.Value = 7;
        EncryptedPrefs.SetInt("StarNum", 3);
        ModChooseFunction.Ins.DaAdCountAdd(8);
        ModChooseFunction.Ins.DaLevelUpCountAdd(9);
        ModChooseFunction.Ins.DaAddSpeedCountAdd(10);
        ModChooseFunction.Ins.DaClickDestroyAdd(11);
        // Task n gets the target 10n and the award 10n + 1. The constructor takes the pair of the
        // third task last, so 30 and 31 follow 61, and that task must read (3, 30, 31).
        _game.Config.LevelAchievementMap[1] = new AchievementData(10, 11, 20, 21, 40, 41, 50, 51, 60, 61, 30, 31);
        _game.Config.LevelDailyMap[1] = new DailyData(70, 71, 80, 81, 90, 91, 100, 101, 110, 111);
        // Created after the counters and rows are set, so its conditions must be built from them,
        // including the daily counts that were added through the other instance.
        var tasks = new ModChooseFunction();
        _game.Spawn(tasks);

        // Six achievements come first and five daily tasks after them, which gives the order 1 to
        // 11.
        TaskCondition[] all = [.. tasks.GetAcCondition(), .. tasks.GetDaCondition()];

        Assert.Equal(
            Enumerable.Range(1, 11).Select(n => ((double)n, 10.0 * n, 10 * n + 1)),
            all.Select(task => (task.now, task.target, task.award)));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(-1, false)] // a day that was played already
    public void A_daily_task_pays_level_after_level_and_is_back_on_a_later_day(int daysAway, bool renews)
    {
        Open("ToggleDaily");
        Assert.False(Upgrades.button.Interactable);

        // The count has to reach the goal of the last row, because the loop below claims every
        // level without adding more.
        ModChooseFunction.Ins.DaLevelUpCountAdd(900);
        _game.RunUntil(() => Upgrades.button.Interactable, limitSeconds: 1.1);
        foreach (var _ in _game.Config.LevelDailyMap)
            _game.Click(Upgrades.button.Owner);
        // One claim too many. It is raised directly because the button is disabled by now, and the
        // sum of the rewards must not grow.
        Upgrades.button.Clicked.Invoke();

        Assert.Equal(_game.Config.LevelDailyMap.Values.Sum(row => row.LevelUpReward), _game.Gems);
        Assert.True(Upgrades.Tip.Owner.ActiveSelf && !Upgrades.button.Interactable);

        _game.Restart(away: TimeSpan.FromSeconds(60));
        // Index 2 is the level-up task. A minute away must leave it finished.
        Assert.Equal(DaStatus.Get, ModChooseFunction.Ins.GetDaCondition()[2].status);

        var played = Progress();
        _game.Restart(away: TimeSpan.FromDays(daysAway));
        // On a later day each task is back at level 1 with a count of 0; with the clock set back a
        // day, the progress stays as it was played.
        Assert.Equal(renews ? [.. played.Select(_ => (1, 0, DaStatus.NotReach))] : played, Progress());
    }

    /// <summary>
    /// The cast drops fractions, so a count slightly above zero still compares as 0.
    /// </summary>
    static List<(int, int, DaStatus)> Progress() =>
        [.. ModChooseFunction.Ins.GetDaCondition().Select(task => (task.level.Value, (int)task.now, task.status))];

    [Fact]
    public void A_video_doubles_only_the_level_that_it_was_asked_for()
    {
        _game.Data.ClickDestroyCount.Value = 1_000_000;
        var rows = _game.Config.LevelAchievementMap;
        Open("ToggleAchievement");

        _game.Click(Taps.achievenmentItem.adButton.Owner);
        _game.SkipVideo();
        _game.Click(Taps.achievenmentItem.adButton.Owner);
        _game.WatchVideo();
        Assert.Equal(2 * rows[1].ClickDestroyReward, _game.Gems);

        // This video is asked for at level 2, but the plain claim on the next line takes that
        // level first. Watching it to the end must pay nothing for level 3, so the total is twice
        // the first reward plus the second once.
        _game.Click(Taps.achievenmentItem.adButton.Owner);
        Taps.OnButtonCollectClick();
        _game.WatchVideo();
        Assert.Equal((2 * rows[1].ClickDestroyReward + rows[2].ClickDestroyReward, 3), (_game.Gems, _game.Data.ClickDestroyLevel.Value));
    }

    [Fact]
    public void A_claim_in_the_dialog_moves_the_page_on_to_the_next_row()
    {
        var rows = _game.Config.LevelAchievementMap;
        // The count meets the goals of rows 1 and 2 but not that of row 3. One claim in the dialog
        // and one on the page therefore lead to level 3, which is not reached.
        _game.Data.ClickDestroyCount.Value = rows[2].ClickDestroy;
        Assert.Equal(AcStatus.Reach, ModChooseFunction.Ins.GetAcCondition()[0].status);

        _game.Click("Achievements");
        _game.Click("ClickDestroy/Row/Button");
        _game.Click("AchievementDialog/BG/BtnClose");
        Open("ToggleAchievement");
        _game.Click(Taps.achievenmentItem.button.Owner);

        Assert.Equal((2 * rows[2].ClickDestroyReward, 3), (_game.Gems, _game.Data.ClickDestroyLevel.Value));
        Assert.Equal((AcStatus.NotReach, rows[3].ClickDestroy), (Taps.acData!.status, (int)Taps.acData.target));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_goal_reads_as_reached_only_when_it_can_be_claimed(double shortBy, bool reached)
    {
        // With a goal of 1000 or more, a shortfall of 1 is at most a thousandth and could vanish
        // in a rounded text. The two halves of the text must still differ then.
        var level = Enumerable.Range(1, _game.Config.MaxAchievementLevel)
            .First(level => _game.Config.LevelAchievementMap[level].TotalMoney >= 1000);
        var target = _game.Config.LevelAchievementMap[level].TotalMoney;
        _game.Data.TotalMoneyLevel.Value = level;
        _game.Data.ExpendMoney.Value = target + shortBy;
        Open("ToggleAchievement");

        var cell = Scene.FindAll<AchievementCell>().Single(cell => cell.acData!.acType == AchievementType.TotalMoney);
        var parts = cell.achievenmentItem.count.Text.Split('/');
        Assert.Equal((reached, reached), (parts[0] == parts[1], cell.achievenmentItem.button.Interactable));
    }

    [Fact]
    public void An_achievement_past_its_last_row_is_completed()
    {
        // The count meets any goal, so only the level past the last row can stop the claim.
        _game.Data.ClickDestroyCount.Value = int.MaxValue;
        _game.Data.ClickDestroyLevel.Value = _game.Config.MaxAchievementLevel + 1;
        Open("ToggleAchievement");
        Taps.OnButtonCollectClick();

        Assert.Equal(("Completed", false, 0), (Taps.achievenmentItem.count.Text, Taps.achievenmentItem.Icon.Owner.ActiveSelf, _game.Gems));
    }

    [Fact]
    public void A_daily_task_past_its_last_row_shows_that_row_after_a_claim_and_after_a_restart()
    {
        var last = _game.Config.LevelDailyMap[_game.Config.LevelDailyMap.Keys.Max()];
        // Going 11 over the goal shows that the text does not cap the count: with a goal of 20 it
        // would read 31/20.
        var videos = last.ADCount + 11;
        Open("ToggleDaily");
        ModChooseFunction.Ins.DaAdCountAdd(videos);
        _game.RunUntil(() => Videos.dailyItem.button.Interactable, limitSeconds: 1.1);
        // One claim per row moves the level past the last one.
        foreach (var _ in _game.Config.LevelDailyMap)
            _game.Click(Videos.dailyItem.button.Owner);

        var finished = ($"{videos}/{last.ADCount}", true, false, (double)last.ADCount, last.ADCountReward);
        Assert.Equal(finished, Shown(Videos));
        _game.Restart();
        Open("ToggleDaily");
        Assert.Equal(finished, Shown(Videos));
    }

    /// <summary>
    /// Joins what the widgets show with what the data holds, so one comparison before and one after
    /// the restart cover both.
    /// </summary>
    static (string, bool, bool, double, int) Shown(DailyCell cell) =>
        (cell.dailyItem.count.Text, cell.dailyItem.Tip.Owner.ActiveInHierarchy, cell.dailyItem.button.Interactable,
            cell.daData!.target, cell.daData.award);

    [Fact]
    public void An_achievement_past_its_last_row_keeps_that_row_after_a_restart()
    {
        var last = _game.Config.LevelAchievementMap[_game.Config.MaxAchievementLevel];
        _game.Data.ClickDestroyCount.Value = int.MaxValue;
        Open("ToggleAchievement");
        // Claims every row, then restarts, so that the target and award have to be rebuilt from a
        // saved level that has no row of its own.
        foreach (var _ in _game.Config.LevelAchievementMap)
            _game.Click(Taps.achievenmentItem.button.Owner);
        _game.Restart();
        Open("ToggleAchievement");

        Assert.Equal(
            ("Completed", (double)last.ClickDestroy, last.ClickDestroyReward),
            (Taps.achievenmentItem.count.Text, Taps.acData!.target, Taps.acData.award));
    }

    /// <summary>
    /// Starts from the main screen. The short run at the end gives the tab time to settle before
    /// its cells are read.
    /// </summary>
    void Open(string tab)
    {
        _game.Click("Tasks");
        _game.Click(tab);
        _game.RunFor(0.3);
    }
}

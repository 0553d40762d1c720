/*
 * Checks the rows of the achievement dialog: when a goal counts as reached, what a claim or a
 * video pays, and how a row ends. A row's level starts at 1 and the goal being worked on is that
 * of the next level, so the tests read their targets and rewards from the entry above the current
 * one. They set the counters in the data directly and run a couple of frames for the dialog to
 * follow.
 */
namespace Scrapfall.Tests;

public sealed class AchievementDialogTests
{
    static AchievementDialog Dialog => Scene.FindAll<AchievementDialog>().Single();

    [Fact]
    public void The_stars_row_goes_by_the_stars_and_lights_the_dot_while_the_dialog_is_closed()
    {
        using var game = TestGame.AfterTutorial();
        var row = game.Config.LevelAchievementMap[2];
        // A high CollectCount must not light the dot; only StarNum counts for this row.
        game.Data.CollectCount.Value = 1000;
        game.RunFrames(2);
        Assert.False(game.Shows("Achievements/RedDot"));

        EncryptedPrefs.SetInt("StarNum", row.Stars);
        game.RunFrames(2);
        Assert.True(game.Shows("Achievements/RedDot"));
        Assert.Equal(("Earn stars", $"{row.Stars}/{row.Stars}"), (Dialog.items[2].title.Text, Dialog.items[2].count.Text));

        game.Click("Achievements");
        game.Click("Stars/Row/Button");
        // A second claim, made directly: the gems and the level must show just one.
        Dialog.OnClick(AchievementType.Stars);
        Assert.Equal((row.StartsReward, 2), (game.Gems, game.Data.CollectTimesLevel.Value));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_goal_reads_as_reached_only_when_it_can_be_claimed(double shortBy, bool reached)
    {
        using var game = TestGame.AfterTutorial();
        // Looks for the first goal of at least 1000, where a shortened number could hide the one
        // coin that is missing.
        var level = Enumerable.Range(1, game.Config.MaxAchievementLevel - 1)
            .First(level => game.Config.LevelAchievementMap[level + 1].TotalMoney >= 1000);
        var target = game.Config.LevelAchievementMap[level + 1].TotalMoney;
        game.Data.TotalMoneyLevel.Value = level;
        game.Data.ExpendMoney.Value = target + shortBy;
        game.RunFrames(2);

        var parts = Dialog.items[3].count.Text.Split('/');
        Assert.Equal((reached, reached), (parts[0] == parts[1], Dialog.items[3].button.Interactable));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_pays_fivefold_and_is_reported_unless_the_level_was_claimed_meanwhile(bool claimsMeanwhile)
    {
        // This host answers a video only when told to, which leaves time to claim the level in
        // between.
        var host = new ScriptedHost { Results = { ["isVideoAdsReady"] = true } };
        using var game = TestGame.AfterTutorial(host: host);
        game.Data.DestroyCount.Value = 1_000_000;
        game.Click("Achievements");
        game.Click("Destroy/Row/ButtonAd");
        if (claimsMeanwhile)
            game.Click("Destroy/Row/Button");
        host.Answer("showVideoAds", """{"Status": true}""");
        game.RunFrames(2);

        // A claim during the video pays the single reward and moves the row to level 2; the video
        // then adds nothing and is not counted. Otherwise it pays five times.
        var gems = game.Config.LevelAchievementMap[2].DestroyReward * (claimsMeanwhile ? 1 : 5);
        Assert.Equal((gems, 2, claimsMeanwhile ? 0 : 1), (game.Gems, game.Data.DestroyLevel.Value, game.Data.DaAdCount.Value));
        Assert.Equal(
            ["改变钻石数量", new Dictionary<string, object> { ["类型"] = "Destroy", ["数量"] = $"{gems}" }], host.CallsOf("reportEvent")[^1]);
    }

    [Fact]
    public void A_skipped_video_leaves_the_row_open()
    {
        using var game = TestGame.AfterTutorial();
        game.Data.DestroyCount.Value = 1_000_000;
        game.Click("Achievements");

        game.Click("Destroy/Row/ButtonAd");
        game.SkipVideo();

        // The row stays at level 1, and its video can be tried again.
        Assert.Equal((0, 1, true), (game.Gems, game.Data.DestroyLevel.Value, Dialog.items[1].adButton.Interactable));
    }

    [Fact]
    public void The_last_level_ends_a_row()
    {
        using var game = TestGame.AfterTutorial();
        // The count would meet any goal, so only the last level can stop the claims. The direct
        // calls go past the disabled button and must neither pay nor start a video.
        game.Data.DestroyCount.Value = int.MaxValue;
        game.Data.DestroyLevel.Value = game.Config.MaxAchievementLevel;
        Dialog.OnClick(AchievementType.Destroy);
        Dialog.OnAdClick(AchievementType.Destroy);
        game.RunFrames(2);

        var row = Dialog.items[1];
        Assert.Equal(("Completed", "", false), (row.count.Text, row.reward.Text, row.button.Interactable));
        Assert.Equal((0, false), (game.Gems, game.IsVideoShowing));
    }
}

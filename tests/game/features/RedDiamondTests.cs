/*
 * Covers the red diamond mode from its timed offer to its end. The offer button shows the time
 * left, and the mode is reached by clicking that button and confirming, after a video once the
 * free use is spent. Mode and Offer read the current instance at each use, so they stay valid
 * after a restart.
 */
namespace Scrapfall.Tests;

public sealed class RedDiamondTests
{
    static RedDiamondMod Mode => RedDiamondMod.Ins;

    static RedDiamondButton Offer => Mode.redDiamondButton.Get<RedDiamondButton>()!;

    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void From_level_18_it_is_offered_after_a_minute_for_twenty_seconds(int level, bool isOffered)
    {
        using var game = TestGame.AfterTutorial(arrange: () => EncryptedPrefs.SetInt("LV", level), options: new() { FramesPerSecond = 10 });
        game.RunFor(59);
        Assert.False(game.Shows("RedDiamonds"));

        game.RunFor(6);
        Assert.Equal(isOffered, game.Shows("RedDiamonds"));
        // 65 seconds have run, 5 of them into the offer, so 15 of 20 remain: 0.75. Below level 18
        // the bar stays full.
        Assert.Equal(isOffered ? 0.75 : 1, Offer.progress.FillAmount, tolerance: 0.02);

        game.RunFor(16);
        Assert.False(game.Shows("RedDiamonds"));
    }

    [Fact]
    public void The_first_use_is_free_and_its_time_survives_a_restart_but_cannot_be_extended()
    {
        using var game = TestGame.AfterTutorial();
        Mode.OpenRedDiamondButton();
        game.Click("RedDiamonds");
        game.Click("Confirm");
        game.RunFor(29.5);
        Assert.Equal(("1:00", 1), (Offer.timerText.Text, Offer.progress.FillAmount));

        // The time away exceeds the minute left, so a timer that ran on while the game was closed
        // would have ended the mode.
        game.Restart(away: TimeSpan.FromSeconds(100));
        game.Click("RedDiamonds");
        game.SkipVideo();
        Assert.Empty(ModMenu.Ins.Pages);
        game.Click("RedDiamonds");
        game.WatchVideo();
        game.Click("Confirm");
        // A second confirmed use leaves about the same minute instead of adding to it.
        Assert.InRange(Mode.LeftTime, 59, 60.5);
        Assert.Empty(ModMenu.Ins.Pages);

        game.RunUntil(() => !game.Shows("RedDiamonds"), limitSeconds: 61);
        Assert.False(Mode.IsOn);
    }
}

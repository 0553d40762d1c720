/*
 * Covers the buttons that speed the machine up: tapping, fire mode, super mode and the badges for
 * income bonuses. HostSpy stands in for the host, so a test can take the videos away and see which
 * were asked for. Modes are often opened through their models, which skips the wait for an offer,
 * and time then passes with RunFor.
 */
namespace Scrapfall.Tests;

public sealed class BoostButtonTests : MainScreenTest
{
    const string SuperGrant = "SuperDialog/BG/Column/Video";

    static FireModel Fire => FireModel.Ins;

    static SuperModel Super => SuperModel.Ins;

    [Fact]
    public void Tapping_speeds_the_machine_up_and_ten_seconds_of_it_offer_fire_mode()
    {
        var restingSpeed = GameController.Ins.ActualGearSpeed;
        for (var tap = 0; tap < 42; tap++)
        {
            // Taps are 0.24 s apart, so tap 38 comes after about 9.1 s and the offer must not be
            // there yet. From tap 39 it may show, and after 42 taps, about 10.1 s, it must.
            Assert.True(tap > 38 || !Game.Shows("Fire"));
            Game.Click("Boost");
            Game.RunFor(0.24);
        }

        Assert.True(Game.Shows("Fire"));
        Assert.InRange(GameController.Ins.ActualGearSpeed / restingSpeed, 3.7, 4);
        Assert.Equal(42, Game.Data.DaAddSpeedCount.Value);
        Assert.InRange(Game.Data.AddSpeedTime.Value, 10, 11.5);
        // Once tapping stops, the speed must fall back exactly to its resting value within six
        // seconds.
        Game.RunUntil(() => GameController.Ins.ActualGearSpeed == restingSpeed, limitSeconds: 6);
    }

    [Fact]
    public void Fire_mode_is_free_the_first_time_and_puts_its_hint_away()
    {
        // Puts the player before the first fire mode, with the hint still to be shown. This has to
        // be set before the button opens.
        Fire.finishTutorial.Value = false;
        Fire.AllowShowTutorial.Value = true;
        Game.Data.FireButtonCloseFinger.Value = false;
        Fire.OpenFireButton();
        Game.Click("Fire");
        DoubleClick("FireDialog/BG/Column/Start");

        Assert.InRange(Fire.leftTime.Value, 59, 60);
        Assert.Equal((true, false), (Fire.finishTutorial.Load(), Game.Shows("Fire/Finger")));
        Assert.Empty(Host.Videos);
    }

    [Fact]
    public void Later_fire_mode_takes_one_video_and_its_button_rests_while_it_runs()
    {
        Fire.OpenFireButton();
        SkipThenWatch("Fire", () => Game.Shows("FireDialog"));
        // The video was watched to open the dialog, so the start must work with none available.
        Host.HasVideo = false;
        Game.Click("FireDialog/BG/Column/Start");
        Host.HasVideo = true;
        // A press while the mode runs must do nothing; otherwise a third video would be listed
        // below.
        Game.Click("Fire");

        Assert.InRange(Fire.leftTime.Value, 59, 60);
        // Two requests, the skipped one and the watched one, though only the second counts.
        Assert.Equal(["Escape1Video", "Escape1Video"], Host.Videos);
        Assert.Equal((1, 0, 0), (GameController.Ins.BuffButtonRate, Game.Cash, Game.Gems));
    }

    [Fact]
    public void The_fire_ring_counts_down_the_offer_and_then_the_boost()
    {
        Fire.OpenFireButton();
        var ring = Game.Find("Fire").Get<FireButton>()!.progress;
        Game.RunFor(FireModel.OfferSeconds / 2);
        Assert.InRange(ring.FillAmount, 0.45, 0.55);

        // The boost fills the ring anew. A quarter of its time leaves about 0.75, and another half
        // leaves about 0.25.
        Fire.OpenFireModel();
        Game.RunFor(FireModel.GrantSeconds / 4);
        Assert.InRange(ring.FillAmount, 0.7, 0.8);
        Game.RunFor(FireModel.GrantSeconds / 2);
        Assert.InRange(ring.FillAmount, 0.2, 0.3);
    }

    [Fact]
    public void Super_mode_is_free_once_even_without_videos_and_then_climbs_by_videos()
    {
        // With no video to be had, only a free grant can raise the level.
        Host.HasVideo = false;
        Game.Click("Super");
        Game.RunFrame();
        Assert.Equal(LString.free.ToLocalized(), TextAt(SuperGrant));
        Game.Click(SuperGrant);
        Game.RunFrame();
        Assert.Equal((2, "+60 min", false), (Super.Level.Value, TextAt(SuperGrant), IsPressable(SuperGrant)));
        // The button cannot be pressed now, yet a click on it must still say why.
        Game.Click(SuperGrant);
        Assert.True(IsToastShown(LString.video_not_ready));
        Assert.Empty(Host.Videos);

        Host.HasVideo = true;
        Game.RunFrame();
        SkipThenWatch(SuperGrant, () => Super.Level.Value);
        Assert.Equal((3, 2), (Super.Level.Load(), Game.Data.DaAdCount.Value));
        // 5400 seconds are 90 minutes; the 20 below allow for the time that passes during the
        // test.
        Assert.InRange(Super.LeftTime.Value, 5380, 5400);
    }

    [Fact]
    public void The_needle_on_the_button_shows_the_level_and_goes_back_to_idling()
    {
        var needle = Game.Find("Super").GetInChildren<Pointer>()!.Transform;
        Super.OpenSuperModel();
        Game.RunFor(0.5);
        Assert.InRange(needle.LocalAngle, 33, 40);

        // Ends the mode without waiting for it. The two angle ranges do not meet, so a needle that
        // stayed put would fail.
        Super.LeftTime.Value = 0;
        Game.RunFor(0.5);
        Assert.InRange(needle.LocalAngle, 55, 80);
    }

    [Fact]
    public void A_click_beside_the_super_dialog_closes_it_and_one_on_its_frame_does_not()
    {
        Game.Click("Super");
        Game.RunFor(0.5);
        Game.Click(Game.Find("SuperDialog/BG/Title"));
        Assert.True(Game.Shows("SuperDialog"));

        // A point in the corner of the screen, outside the dialog's frame.
        Game.Click(new Vector2(20, 20));
        Assert.False(Game.Shows("SuperDialog"));
    }

    [Fact]
    public void Each_badge_shows_only_while_it_raises_the_income()
    {
        var shown = () => (Shows("LuckyBonus"), Shows("StarBonus"));
        Game.RunFrame();
        Assert.Equal((false, false), shown());

        // Multiplies income by 4 for two seconds, so the badge must be gone after the 2.5 below.
        LuckToolFactory.Ins.OpenLuckMultiple(2, 4);
        Game.RunFrame();
        Assert.Equal((true, false), shown());
        Game.RunFor(2.5);
        Assert.Equal((false, false), shown());

        Game.Own(1, level: 50);
        Restart();
        Game.RunFor(1.5);
        Assert.Equal((false, true), shown());
    }

    [Fact]
    public void A_long_press_on_a_badge_explains_it_until_a_second_after()
    {
        LuckToolFactory.Ins.OpenLuckMultiple(300, 8);
        Game.RunFrame();
        var badge = Game.ScreenPointOf(Game.Find("LuckyBonus"));
        // 0.9 s is too short for a long press, while the 1.2 s below is long enough.
        Game.Hold(badge, 0.9);
        Assert.False(Game.Shows("Tip1(Clone)"));

        Game.RunFor(1.1);
        Game.Hold(badge, 1.2);
        Assert.Equal("Lucky bonus: income x8", TextAt("Tip1(Clone)"));
        Game.RunFor(1.1);
        Assert.False(Game.Shows("Tip1(Clone)"));
    }

    /// <summary>
    /// Looks at the badge's canvas, because that is what is switched off while its object stays in
    /// the scene.
    /// </summary>
    bool Shows(string badge) => Game.Find(badge).Get<Canvas>()!.Enabled;
}

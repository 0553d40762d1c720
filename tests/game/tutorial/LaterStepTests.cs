/*
 * Tests the lessons that follow the first run: fire mode, the forced purchase of the second
 * vehicle, super mode and the spare steps 7 to 10. Most tests arrange flags in the save before the
 * game starts, raise the cash to make a lesson due, and then press by hand or through a
 * FingerFollower. Restarts at awkward moments check that a lesson repeats without granting twice.
 */
namespace Scrapfall.Tests;

public sealed class LaterStepTests
{
    static Tutorial Lesson => Scene.FindAll<Tutorial>().Single();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_fingers_lead_from_an_empty_save_to_fire_mode_the_second_vehicle_and_super_mode(int seed)
    {
        using var game = new TestGame(options: new DriverOptions { Seed = seed, FramesPerSecond = 10 });

        // The super dialog comes last, so its counter ends the run; the other lessons must be
        // finished by then.
        new FingerFollower(game).FollowUntil(() => game.Data.superdialogtime.Value > 0, limitSeconds: 1200);

        Assert.Equal((true, 1, 2), (FireModel.Ins.finishTutorial.Value, game.LevelOf(2), SuperModel.Ins.Level.Value));
        Assert.True(game.Data.FinishForceTutorial2.Value);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("Settings", "SetDialog(Clone)/BG/BtnClose")]
    [InlineData("Achievements", "AchievementDialog/BG/BtnClose")]
    [InlineData("Super", "SuperDialog/BG/BtnClose")]
    public void The_forced_purchase_waits_for_an_open_dialog_and_scrolls_the_list_back(string opener, string closer)
    {
        using var game = BeforeSecondVehicle();
        game.Click("Vehicles");
        // Moves the list away from the second vehicle, so that the lesson has to scroll it back.
        game.ScrollTo("Vehicle5");
        game.Click(opener);
        game.Cash = PriceWithLevel(game);
        // The money is there, but for five seconds the open dialog must hold the lesson off.
        game.RunFor(5);
        Assert.False(Lesson.IsBlocking);

        game.Click(closer);
        game.RunUntil(() => Lesson.IsBlocking, limitSeconds: 1);
        game.RunFrame();
        // The button's horizontal position lies on the screen only if the list was scrolled back.
        Assert.InRange(game.ScreenPointOf(game.Find("Vehicle2/Buy")).X, 0, Screen.Width);
        game.Click(game.Find("Vehicle2/Buy"));

        Assert.Equal((1, true, false), (game.LevelOf(2), game.Data.FinishForceTutorial2.Value, Lesson.IsBlocking));
    }

    [Fact]
    public void Quitting_during_the_forced_purchase_repeats_it()
    {
        using var game = BeforeSecondVehicle();
        game.Cash = PriceWithLevel(game);
        var player = new FingerFollower(game);
        player.FollowUntil(() => player.Presses == 1);

        game.Restart();
        player.FollowUntil(() => game.Data.FinishForceTutorial2.Value);

        // The follower keeps counting over the restart: one press before it and two for the whole
        // purchase after it.
        Assert.Equal((1, 3), (game.LevelOf(2), player.Presses));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_who_buys_the_second_vehicle_unasked_gets_offline_earnings(bool restartsAtOnce)
    {
        using var game = BeforeSecondVehicle();
        // Owning the vehicle removes the reason for the forced purchase, so nothing may block
        // later, with or without a restart in between.
        game.Own(2);
        if (restartsAtOnce)
            game.Restart();
        game.RunFor(4);
        Assert.False(Lesson.IsBlocking);

        game.Restart(away: TimeSpan.FromHours(1));
        Assert.True(Scene.FindAll<OfflineDialog>().Single().IsOpen);
    }

    [Fact]
    public void A_player_who_ignores_fire_mode_gets_offline_earnings_with_the_second_vehicle()
    {
        // Marks just the first tutorial as finished, which leaves the fire mode lesson undone.
        using var game = new TestGame(arrange: () => EncryptedPrefs.SetBool("finish_tutorial", true));
        game.Own(2);
        game.RunFrames(2);

        game.Restart(away: TimeSpan.FromHours(1));

        Assert.True(game.Shows("OfflineDialog"));
    }

    [Fact]
    public void The_forced_purchase_waits_for_the_player_level_to_catch_up_with_a_windfall()
    {
        using var game = BeforeSecondVehicle();
        game.Click("Vehicles");
        game.RunFor(3.2);

        // The cash jumps in one go, so the purchase may start up to three seconds later, and the
        // buy button must work as soon as it does.
        game.Cash = PriceWithLevel(game);
        game.RunUntil(() => Lesson.IsBlocking, limitSeconds: 3);
        game.Click(game.Find("Vehicle2/Buy"));

        Assert.Equal(1, game.LevelOf(2));
    }

    [Fact]
    public void Quitting_at_the_boosts_hints_or_in_their_dialogs_grants_each_free_use_once()
    {
        using var game = TestGame.AfterTutorial(arrange: () =>
        {
            // With these two flags off, the hints for the boosts are still to come.
            EncryptedPrefs.SetBool("close_finger_fire_button", false);
            EncryptedPrefs.SetBool("finish_tutorial_fire_model", false);
        });
        var player = new FingerFollower(game);

        // Each boost is interrupted twice, first while the finger points at its button and then
        // with its dialog open.
        foreach (var boost in (string[])["Fire", "Super"])
        {
            game.RunUntil(() => player.Target?.Name == boost, limitSeconds: 11);
            game.Restart();
            player.FollowUntil(() => game.Shows($"{boost}Dialog"), limitSeconds: 12);
            game.Restart();
        }

        player.FollowUntil(() => game.Data.superdialogtime.Value > 0, limitSeconds: 15);
        // The upper bound is a single grant of fire mode. Super mode must stand at level 2 without
        // any video having been counted.
        Assert.InRange(FireModel.Ins.leftTime.Value, 1, FireModel.GrantSeconds);
        Assert.Equal((2, 0), (SuperModel.Ins.Level.Value, game.Data.DaAdCount.Value));
    }

    [Theory]
    [InlineData(50, 1)]
    [InlineData(100, 0)]
    [InlineData(600, 3)]
    [InlineData(5000, 0)]
    public void A_level_is_found_strictly_between_two_thresholds(double cash, int level)
    {
        // The result is the level of the upper threshold: 50 lies between 0 and 100 and gives 1,
        // 600 lies between 500 and 2000 and gives 3. Cash equal to a threshold, such as 100, or
        // above the last one gives 0.
        using var game = TestGame.AfterTutorial();
        var levels = game.Config.CashToLevel;
        levels.Clear();
        levels[0] = 0;
        levels[100] = 1;
        levels[500] = 2;
        levels[2000] = 3;

        Assert.Equal(level, Tutorial.FindLevel(cash));
    }

    [Fact]
    public void The_spare_lesson_collects_the_pool_twice_over_and_buys_the_second_vehicle()
    {
        using var game = TestGame.AfterTutorial(arrange: () => EncryptedPrefs.SetInt("super_dialog_time", 1));
        var pool = PriceWithLevel(game);
        var player = new FingerFollower(game);
        Play(Lesson.Step7());
        // The pool is filled after step 7 and collected before step 8, which must double it
        // without showing a video.
        game.Data.MoneyPool.Value = pool;
        Lesson.mainUI.OnCollectClick();
        Play(Lesson.Step8());
        Assert.Equal((2 * pool, false), (game.Cash, game.IsVideoShowing));
        Play(Lesson.Step9());
        Play(Lesson.Step10());

        // The four steps take four presses in all.
        Assert.Equal((4, 1, true, false), (player.Presses, game.LevelOf(2), game.Data.FinishTutorial2.Value, Lesson.IsBlocking));
        Assert.Empty(game.Errors);

        // Returns only when the step's routine has ended, so the steps run strictly one after
        // another.
        void Play(IEnumerator<Wait> step)
        {
            var routine = Lesson.StartRoutine(step);
            player.FollowUntil(() => !routine.IsRunning);
        }
    }

    /// <summary>
    /// Clears the flag of the forced purchase, so that the lesson is due as soon as the cash
    /// suffices.
    /// </summary>
    static TestGame BeforeSecondVehicle() => TestGame.AfterTutorial(arrange: () => EncryptedPrefs.SetBool("finish_force_tutorial2", false));

    /// <summary>
    /// The extra 1 lifts the cash off the threshold itself, for which Tutorial.FindLevel gives 0.
    /// </summary>
    static double PriceWithLevel(TestGame game) => game.Config.LevelToCash[2] + 1;
}

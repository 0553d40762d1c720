/*
 * Checks how single values load, store and report changes, how a game copes with unusual stored
 * values, and how Timer counts time. Tests of single parts run on a bare Driver, while those about
 * play start a TestGame and plant stored values in arrange, before the game loads them.
 */
namespace Scrapfall.Tests;

public sealed class SaveTests
{
    [Fact]
    public void A_value_takes_its_default_only_when_its_key_is_absent_and_reports_every_assignment()
    {
        using var game = new Driver();
        EncryptedPrefs.SetString("damaged", "x");
        ESInt saved = new("saved", 5), unsaved = new("unsaved", 5, autoSave: false), damaged = new("damaged", 5);
        // The absent key yields the default 5, whereas the present but unreadable one yields 0.
        Assert.Equal((5, 5, 0), (saved.Load(), unsaved.Value, damaged.Value));
        Assert.False(EncryptedPrefs.hasKey("unsaved"));

        List<(int, int)> changes = [];
        saved.OnValueChange += (old, now) => changes.Add((old, now));
        saved.Value = 5;
        EncryptedPrefs.SetInt("saved", 9);
        // Load returns the stored 9 without reporting it; the assignment does, with 5 as the old
        // value.
        saved.Value = saved.Load();
        Assert.Equal([(5, 5), (5, 9)], changes);
    }

    [Fact]
    public void Levels_outside_their_tables_are_brought_into_range()
    {
        using var game = TestGame.AfterTutorial(arrange: () =>
        {
            EncryptedPrefs.SetString("gear_count_level", "x");
            EncryptedPrefs.SetInt("drop_speed_level", 999);
            EncryptedPrefs.SetInt("car1level", 999);
            EncryptedPrefs.SetInt("star_1", 3);
        });
        game.RunUntil(() => game.Cash > 0);
        // The unreadable level ends at the lowest, 1, and each 999 at the highest that its table
        // allows.
        Assert.Equal(1, game.Data.GearCountLevel.Load());
        Assert.Equal(game.Config.MaxDropSpeedLevel, game.Data.DropSpeedLevel.Load());
        Assert.Equal(200, game.Data.Car1Level.Load());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Play_time_still_counts_after_a_month()
    {
        // At 2,592,000 seconds neighbouring float values lie 0.25 apart, so adding a frame's time
        // of, say, 1/60 directly to such a float would round back to the same number.
        const float Month = 30 * 24 * 3600;
        using var game = TestGame.AfterTutorial(arrange: () => EncryptedPrefs.SetFloat("online_time", Month));
        game.RunFor(12.5);
        game.Restart();
        Assert.Equal(Month + 12, game.Data.OnlineTime.Value, 1.0);
    }

    [Fact]
    public void An_unfinished_tutorial_starts_over_with_the_starting_cash()
    {
        using var game = new TestGame();
        game.Own(1);
        game.Cash = 5;
        game.Restart();
        Assert.Equal((200, 0), (game.Cash, game.Data.Car1Level.Load()));
    }

    [Fact]
    public void Timer_tasks_wait_on_game_time_repeat_and_can_be_cancelled()
    {
        using var game = new Driver();
        var timer = game.Spawn(new Timer());
        var (once, ticks) = (0, 0);
        Action tick = () => ticks++;
        timer.AddTask(() => once++, 2);
        // With no delay and an interval of 3, tick runs at 0, 3 and 6 seconds of game time. The
        // ten seconds at scale 0 add nothing, so 7 seconds have passed when it is cancelled with
        // three ticks, and the count stays there.
        timer.AddTask(tick, 0, 3);
        game.RunFor(1);
        Time.Scale = 0;
        game.RunFor(10);
        Assert.Equal((0, 1), (once, ticks));

        Time.Scale = 1;
        game.RunFor(6);
        timer.CancelTask(tick);
        game.RunFor(6);
        Assert.Equal((1, 3), (once, ticks));
    }
}

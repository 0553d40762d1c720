/*
 * Tests the tutorial from an empty save, mostly through a FingerFollower, which presses what the
 * tutorial points at and counts its presses. The tests vary seed and frame rate, quit or restart
 * midway, press at random, or break the vehicle, and then check that the lesson still ends with
 * the same purchase and a single check-in reward.
 */
namespace Scrapfall.Tests;

public sealed class FirstRunTests
{
    /// <summary>List, purchase, vehicle, the boost's taps, page, claim, close.</summary>
    const int Presses = 3 + Tutorial.BoostTaps + 3;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 20)];

    static Tutorial Lesson => Scene.FindAll<Tutorial>().Single();

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Following_the_finger_finishes_it_within_a_minute_at_any_frame_rate(int seed)
    {
        // The seed also sets the frame rate: seed 1 runs at 7 frames per second and seed 20 at 83.
        using var game = new TestGame(options: new DriverOptions { Seed = seed, FramesPerSecond = 3 + 4 * seed });
        var player = new FingerFollower(game);

        player.FollowUntil(() => game.Data.FinishTutorial.Value, limitSeconds: 60);

        Assert.Equal(Presses, player.Presses);
        Assert.Equal((1, game.Config.CheckinData[1], 10), (game.LevelOf(1), game.Gems, game.Data.DaAddSpeedCount.Value));
        // The lesson must give back what it took: time runs at normal speed, gestures work and
        // nothing covers the middle of the screen.
        Assert.Equal((1, true, false), (Time.Scale, Gestures.Enabled, UiEvents.Covers(Screen.Size / 2)));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(Presses - 3)]
    [InlineData(Presses - 2)]
    [InlineData(Presses - 1)]
    public void Quitting_at_a_step_starts_over_and_pays_the_checkin_once(int presses)
    {
        using var game = new TestGame();
        var player = new FingerFollower(game);
        // Waiting for the next target as well places the quit inside a step, not between two.
        player.FollowUntil(() => player.Presses == presses && player.Target is not null);

        game.Restart(away: TimeSpan.FromMinutes(10));
        // The purchase is undone by the restart. With Presses - 1 the reward has already been
        // claimed, so the repeated lesson must not pay it again.
        Assert.Equal((200, 0), (game.Cash, game.LevelOf(1)));
        player.FinishFirstRun();

        Assert.Equal((1, game.Config.CheckinData[1]), (game.LevelOf(1), game.Gems));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_player_who_presses_everything_gets_only_the_fingers_answers()
    {
        using var game = new TestGame();
        var random = new Random(1);
        while (!game.Data.FinishTutorial.Value)
        {
            // Measured in real time, because the lesson can set Time.Scale to 0.
            Assert.True(Time.RealNow < 200, "The player is stranded.");
            game.Press(Key.Escape);
            game.Wheel(Screen.Size / 2, notches: 3);
            game.Click(Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()));
        }

        Assert.Equal((1, game.Config.CheckinData[1], 0), (game.LevelOf(1), game.Gems, game.Data.ClickDestroyCount.Value));
        Assert.Empty(ModMenu.Ins.Pages);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_next_vehicle_is_followed_when_the_first_breaks_early()
    {
        using var game = new TestGame();
        var player = new FingerFollower(game);
        // The first two presses open the list and buy; the third would be the one on the vehicle.
        player.FollowUntil(() => player.Presses == 2);
        game.RunUntil(() => Lesson.car is not null);
        game.RunFor(0.6);

        Lesson.car.Break();
        game.RunUntil(() => Time.Scale == 0);

        // Time may stop only for a vehicle that is running and already touches the break area,
        // which here must be the successor of the broken one.
        Assert.True(Lesson.car is { IsRunning: true, touchHammerBreakAreaCount: > 0 });
        player.FinishFirstRun();
    }

    [Fact]
    public void A_restart_of_the_scene_while_time_stands_still_sets_it_going()
    {
        using var game = new TestGame();
        var player = new FingerFollower(game);
        player.FollowUntil(() => player.Presses == 2);
        game.RunUntil(() => Time.Scale == 0);

        // Reloads the scene while the scale is 0. If that value survived, the new scene would
        // stand still.
        Client.Ins.RestartGame();
        game.RunFrames(2);

        Assert.Equal(1, Time.Scale);
        player.FinishFirstRun();
    }
}

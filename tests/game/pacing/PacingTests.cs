/*
 * Guards the tempo of the game's economy by playing it at length. FirstSitting plays the opening,
 * and Projection carries its result on over the following weeks. The other tests check offline pay
 * and the income of a machine against the game's own estimate.
 */
namespace Scrapfall.Tests;

public sealed class PacingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sensible_player_is_never_kept_waiting_in_the_first_minutes_whether_or_not_it_takes_videos(bool takesVideos)
    {
        using var game = new TestGame(options: new DriverOptions { FramesPerSecond = 25 });
        var sitting = new FirstSitting(game, FirstSitting.EarlySeconds, takesVideos);

        Assert.InRange(sitting.TutorialSeconds!.Value, 1, 90);
        Assert.InRange(sitting.VehicleSeconds[1], 20, 240);
        Assert.InRange(sitting.VehicleSeconds[2], 60, 600);
        Assert.InRange(sitting.LongestWaitSeconds, 0, 30);
        Assert.Equal(takesVideos, game.Data.DaAdCount.Value > 0);
        Assert.Empty(game.Errors);

        var weeks = new Projection(game, sitting, GemHabit.BuysMultiples);
        Assert.Equal(Vehicles.Count, weeks.VehicleDays.Count);
        Assert.Equal(0, weeks.EmptyVisits);
        // Without videos the player must still get all the vehicles and have no empty visit; the
        // deadlines in days bind only the one who watches.
        if (takesVideos)
        {
            Assert.InRange(weeks.VehicleDays[Vehicles.Count - 1], 14, 28);
            Assert.InRange(weeks.LongestGapDays, 0, 4);
        }
    }

    [Fact]
    public void A_longer_absence_always_pays_more_also_across_the_steps_of_the_table()
    {
        using var game = TestGame.AfterTutorial();
        game.Own(1);
        // Each step gives an absence two seconds short of it and one two seconds past it: 3600
        // would give 3598 and 3602. The keys must come in rising order, as nothing sorts the list.
        var absences = game.Config.HourRewardTimeMap.Keys.SelectMany(step => (int[])[step - 2, step + 2]).Append(30 * 24 * 3600).ToList();

        var paid = absences.ConvertAll(seconds =>
        {
            game.RunFor(4);
            game.Restart(TimeSpan.FromSeconds(seconds));
            return Scene.FindAll<OfflineDialog>().Single().reward;
        });

        // The leading 0 pairs the first payment with nothing, so it must be above zero too.
        Assert.All(paid.Prepend(0).Zip(paid), pair => Assert.True(pair.First < pair.Second));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(10)]
    public void A_machine_that_has_kept_pace_earns_what_the_game_estimates_without_a_jam(int vehicles)
    {
        using var game = TestGame.AfterTutorial();
        game.OwnUpTo(vehicles);
        game.KeepPaceWith(vehicles);

        var throughput = Throughput.Measure(game, seconds: 30);

        Assert.Equal(0, throughput.Jammed);
        Assert.InRange(throughput.Debris / GameController.Ins.BaseRate, 1, 1.25);
    }
}

/*
 * Covers the jams that stop the factories or the hammers, and how each is cleared. Pin holds a
 * block in place frame by frame to imitate a pile; the factories recover once the block moves on,
 * but the hammers wait for a tap on the vehicle. The last test runs the full machine with all
 * vehicles and checks that it recovers by itself.
 */
namespace Scrapfall.Tests;

public sealed class JamTests : MachineTest
{
    [Fact]
    public void Four_seconds_under_the_factories_stop_them_until_the_piece_moves_on()
    {
        var car = Drop(Vehicle(), MidAir);
        Pin(car, MidAir, seconds: 3.8);
        Assert.DoesNotContain(Controller.madeWarning, warning => warning.ActiveSelf);
        // The two waits add up to 4.2 seconds, just past the limit of four, so the warning must
        // come between them.
        Pin(car, MidAir, seconds: 0.4);
        Assert.All(Controller.madeWarning, warning => Assert.True(warning.ActiveSelf));

        Game.Own(1);
        Pin(car, MidAir, seconds: 5);
        // Vehicle 1 is owned now, but nothing is made while the block is held, although the
        // factory speed itself stays above zero.
        Assert.Equal([car], Game.Blocks);
        Assert.True(Controller.ActualFactorySpeed > 0);

        Game.RunUntil(() => Game.Blocks.Exists(block => block.Index == 1), limitSeconds: 3);
        Assert.DoesNotContain(Controller.madeWarning, warning => warning.ActiveSelf);
    }

    [Fact]
    public void A_vehicle_stuck_between_the_hammers_stops_them_until_it_is_tapped()
    {
        var (hammers, stuckAt) = (Controller.hammers, BetweenHammers - new Vector3(0, 0.3f, 0));
        Game.RunUntil(() => !hammers.IsPositive);
        // Switched off so that the closing hammers do not break the vehicle before it has been
        // stuck long enough.
        hammers.Enabled = false;
        var car = Drop(Vehicle(), stuckAt);
        Pin(car, stuckAt, seconds: 4.2);
        hammers.Enabled = true;
        Pin(car, stuckAt, seconds: 3);
        // The vehicle must still be whole: the hammers have stopped instead of crushing it.
        Assert.True(Controller.hammerWarning.ActiveSelf && hammers.Speed == 0 && IsWhole(car));

        Game.Click(car.Owner);
        Game.RunFrames(2);
        Assert.True(!Controller.hammerWarning.ActiveSelf && hammers.Speed > 0);
    }

    [Fact]
    public void A_part_does_not_jam_the_hammers_since_no_tap_could_clear_it()
    {
        var stuckAt = BetweenHammers - new Vector3(0, 0.5f, 0);
        // Held for 6 seconds, longer than the 4.2 that the vehicle above spends there before the
        // hammers are switched on again.
        Pin(Drop(Piece(Vehicle()), stuckAt), stuckAt, seconds: 6);
        Assert.False(Controller.hammerWarning.ActiveSelf);
    }

    [Fact]
    public void An_overloaded_machine_jams_and_frees_itself_without_losing_a_piece()
    {
        Game.OwnUpTo(Vehicles.Count);
        // Waits for a first jam and its release, so that the 20 seconds measured afterwards start
        // from a machine already under load.
        Game.RunUntil(() => Controller.madeWarning[0].ActiveSelf);
        Game.RunUntil(() => !Controller.madeWarning[0].ActiveSelf);

        var watch = new MachineWatch(Game);
        for (var second = 0; second < 20; second++)
            watch.RunSecond();
        Assert.Equal(0, watch.LostBodies);
        Assert.InRange(watch.StalledSeconds, 0, 2);
    }
}

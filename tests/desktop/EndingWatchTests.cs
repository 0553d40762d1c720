using Scrapfall.Desktop;

namespace Scrapfall.Tests;

/// <summary>A game on its way out is given time while its writes move, and only so long.</summary>
public sealed class EndingWatchTests
{
    const string Stuck = "the game was stuck";
    const string DiskTooSlow = "the disk did not finish writing it within 30 s";
    const int LongestEndingTenths = 300;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Tick = TimeSpan.FromSeconds(0.1);

    /// <summary>Times in tenths of a second since the signal; a step every so often until the last, writing until then.</summary>
    [Theory]
    [InlineData(0, 0, 0, 20, Stuck)] // Nothing written: the patience of the main thread.
    [InlineData(5, 30, 400, 80, Stuck)] // A write that stops moving: the patience of a step after its last.
    [InlineData(25, 400, 400, 275, DiskTooSlow)] // A slow disk that keeps going: its step under way ends by the longest ending.
    [InlineData(45, 400, 400, 255, DiskTooSlow)] // Flushes of 4.5 s.
    [InlineData(49, 400, 400, 251, DiskTooSlow)] // Steps just within their patience.
    [InlineData(51, 400, 400, 50, Stuck)] // A step that takes longer than its patience.
    [InlineData(25, 100, 100, 120, Stuck)] // A write that has finished: the main thread's patience again, from its last step.
    public void Gives_up_on_a_game_when_it_neither_ends_nor_moves(int stepEvery, int lastStep, int writingUntil, int stuckAt, string why)
    {
        var (watch, tenths) = Watch(stepEvery, lastStep, writingUntil);

        Assert.Equal((stuckAt, why), (tenths, watch.Why));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(25)]
    [InlineData(45)]
    [InlineData(49)]
    public void A_disk_that_keeps_going_is_given_up_on_no_sooner_than_its_step_under_way_needs_to_end_in_time(int stepEvery)
    {
        var (_, tenths) = Watch(stepEvery, lastStep: 600, writingUntil: 600);

        var nextStep = (tenths / stepEvery + 1) * stepEvery;
        Assert.InRange(nextStep, LongestEndingTenths - stepEvery, LongestEndingTenths);
    }

    [Fact]
    public void A_restart_gives_the_patience_afresh_within_the_same_longest_ending()
    {
        var clock = new ManualClock();
        var watch = new EndingWatch(clock, () => 0);
        clock.Advance(TimeSpan.FromSeconds(1.5));
        watch.Restart();
        clock.Advance(TimeSpan.FromSeconds(1.9));
        Assert.False(watch.IsStuck(isWriting: false, Patience));
        clock.Advance(Tick);
        Assert.True(watch.IsStuck(isWriting: false, Patience));

        clock.Advance(EndingWatch.LongestEnding);
        watch.Restart();
        Assert.True(watch.IsStuck(isWriting: true, Patience));
        Assert.Equal(Stuck, watch.Why);
    }

    /// <summary>Runs the watch on a hand-driven clock until it gives up; the tenths of a second that took.</summary>
    static (EndingWatch Watch, int Tenths) Watch(int stepEvery, int lastStep, int writingUntil)
    {
        var clock = new ManualClock();
        long steps = 0;
        var watch = new EndingWatch(clock, () => steps);

        var tenths = 0;
        for (; tenths < 600 && !watch.IsStuck(isWriting: tenths < writingUntil, Patience); tenths++)
        {
            clock.Advance(Tick);
            if (stepEvery > 0 && (tenths + 1) % stepEvery == 0 && tenths + 1 <= lastStep)
                steps++;
        }

        return (watch, tenths);
    }
}

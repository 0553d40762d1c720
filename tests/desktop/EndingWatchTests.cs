using Scrapfall.Desktop;

namespace Scrapfall.Tests;

/// <summary>A game on its way out is given time while its writes move, and only so long.</summary>
public sealed class EndingWatchTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Tick = TimeSpan.FromSeconds(0.1);

    /// <summary>Times in tenths of a second since the signal; a step every so often until the last, writing until then.</summary>
    [Theory]
    [InlineData(0, 0, 0, 20)] // Nothing written: the patience of the main thread.
    [InlineData(5, 30, 400, 80)] // A write that stops moving: the patience of a step after its last.
    [InlineData(25, 400, 400, 300)] // A slow disk that keeps going: never past the longest ending.
    [InlineData(49, 400, 400, 300)] // Steps just within their patience.
    [InlineData(51, 400, 400, 50)] // A step that takes longer than its patience.
    [InlineData(25, 100, 100, 120)] // A write that has finished: the main thread's patience again, from its last step.
    public void Gives_up_on_a_game_when_it_neither_ends_nor_moves(int stepEvery, int lastStep, int writingUntil, int stuckAt)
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

        Assert.Equal(stuckAt, tenths);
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
    }
}

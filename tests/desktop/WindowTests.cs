/*
 * Checks the arithmetic behind the desktop window without opening one: its opening size, the pause
 * between frames and the summary of frame times. The pacing and timing tests run on a ManualClock,
 * which stands still until the test advances it, so work and sleep last exactly as long as stated.
 */
using Scrapfall.Desktop;

namespace Scrapfall.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(1920, 1080, 1, 540, 960)]
    [InlineData(3840, 2160, 2, 1080, 1920)]
    [InlineData(1366, 728, 1, 369, 656)]
    [InlineData(1920, 1040, 1.5f, 531, 944)]
    [InlineData(400, 1280, 1, 360, 640)]
    public void The_window_is_nine_by_sixteen_and_fits_the_display(int across, int down, float scale, int width, int height) =>
        Assert.Equal((width, height), OpeningSize.For(across, down, scale));

    [Theory]
    [InlineData(true, new double[] { 15, 18, 0, 15 })]
    [InlineData(false, new double[] { 15, 18, 0, 15 })]
    public void Quick_frames_sleep_off_the_rest_and_a_stall_is_not_made_up_for(bool displayWaits, double[] sleeps)
    {
        var clock = new ManualClock();
        var pacer = new FramePacer(clock, displayWaits);
        double SleepAfterWorking(double milliseconds)
        {
            clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            var sleep = pacer.TimeToNextFrame(framesPerSecond: 50);
            clock.Advance(sleep);
            return Math.Round(sleep.TotalMilliseconds);
        }

        // At 50 frames a second a frame has 20 ms: 5 ms of work leaves 15, and 2 leaves 18. After
        // 900 ms nothing is left, and the next 5 ms leaves 15 again, as the lost time is dropped.
        Assert.Equal(sleeps, new double[] { 5, 2, 900, 5 }.Select(SleepAfterWorking));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void Without_a_display_that_waits_frames_come_no_faster_than_it_refreshes(double refreshRate)
    {
        const int Frames = 1000;
        var clock = new ManualClock();
        var pacer = new FramePacer(clock, displayWaits: false);
        var start = clock.GetTimestamp();
        for (var frame = 0; frame < Frames; frame++)
        {
            clock.Advance(TimeSpan.FromMilliseconds(1));
            clock.Advance(pacer.TimeToNextFrame(refreshRate));
        }

        Assert.InRange(Frames / clock.GetElapsedTime(start).TotalSeconds, refreshRate * 0.995, refreshRate);
    }

    [Fact]
    public void The_percentile_leaves_out_only_the_slowest_hundredth_and_the_longest_the_first()
    {
        static string Summary(params double[] milliseconds)
        {
            var clock = new ManualClock();
            var times = new FrameTimes(clock) { FirstFrameAfter = TimeSpan.FromSeconds(0.75) };
            foreach (var frame in milliseconds)
            {
                // The clock moves by at least a sixtieth of a second, so the rate counts waiting
                // that the mean leaves out.
                clock.Advance(TimeSpan.FromMilliseconds(Math.Max(frame, 1000 / 60.0)));
                times.Add(TimeSpan.FromMilliseconds(frame));
            }
            return $"{times}";
        }

        // The mean is (98 * 4 + 12 + 5000) / 100 = 54.04. The rate fits 99 gaps in the 6.63 s
        // after the first frame; 100 frames in 6.65 s would give 15.0.
        Assert.Equal(
            "Frame times: mean 54.0 ms, 99th percentile 12.0 ms, longest after the first 5000.0 ms over 100 frames, 14.9 a second; " +
            "first frame after 0.75 s.",
            Summary([.. Enumerable.Repeat(4.0, 98), 12, 5000]));
        Assert.Contains("longest after the first 30.0 ms", Summary(700, 4, 30, 4), StringComparison.Ordinal);
    }
}

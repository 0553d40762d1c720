namespace Scrapfall.Desktop;

/// <summary>Says how long to sleep between frames, so that the game never draws more often than the display shows.</summary>
/// <param name="displayWaits">Whether presenting blocks until the display refreshes, which is not so with every driver.</param>
sealed class FramePacer(TimeProvider clock, bool displayWaits)
{
    // Where the driver waits, running a little ahead of the display leaves the pace to it, so that no refresh is missed.
    const double HeadStart = 0.98;

    readonly long _start = clock.GetTimestamp();
    double _dueSeconds;

    /// <summary>The time left until the next frame. A late frame is not made up for.</summary>
    public TimeSpan TimeToNextFrame(double framesPerSecond)
    {
        // In seconds rather than whole ticks, which would round a refresh of 144 Hz to a little more; the sleep rounds up.
        var now = clock.GetElapsedTime(_start).TotalSeconds;
        _dueSeconds = Math.Max(_dueSeconds + (displayWaits ? HeadStart : 1) / framesPerSecond, now);
        return TimeSpan.FromTicks((long)Math.Ceiling((_dueSeconds - now) * TimeSpan.TicksPerSecond));
    }
}

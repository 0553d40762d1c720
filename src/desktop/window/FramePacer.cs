namespace Scrapfall.Desktop;

/// <summary>Says how long to sleep between frames, since not every driver waits for the display.</summary>
sealed class FramePacer(TimeProvider clock)
{
    // Running a little ahead of the display leaves the pace to the driver wherever it does wait.
    const double HeadStart = 0.98;

    readonly long _start = clock.GetTimestamp();
    TimeSpan _due;

    /// <summary>The time left until the next frame. A late frame is not made up for.</summary>
    public TimeSpan TimeToNextFrame(double framesPerSecond)
    {
        var now = clock.GetElapsedTime(_start);
        _due += TimeSpan.FromSeconds(HeadStart / framesPerSecond);
        if (_due < now)
            _due = now;
        return _due - now;
    }
}

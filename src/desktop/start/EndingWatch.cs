namespace Scrapfall.Desktop;

/// <summary>
/// Tells a game that is still on its way out, if only as fast as its disk, from one that is stuck. A write that goes on
/// step by step, each file written, flushed and renamed, is moving however slow it is; one that hangs on a step is not.
/// </summary>
sealed class EndingWatch(TimeProvider clock, Func<long> steps)
{
    // A slow disk, such as a network share or a worn stick, may take seconds over one flush; one that takes longer than
    // this over a single step has stopped answering.
    public static readonly TimeSpan StepPatience = TimeSpan.FromSeconds(5);

    // About what a desktop that logs out gives a program before it kills it.
    public static readonly TimeSpan LongestEnding = TimeSpan.FromSeconds(30);

    readonly long _start = clock.GetTimestamp();
    long _steps = steps();
    TimeSpan _movedAt;
    TimeSpan _steppedAt;
    TimeSpan _longestStep;
    bool _wasWriting;
    bool _diskTooSlow;

    /// <summary>Watches the writes of this process on the system's clock.</summary>
    public EndingWatch()
        : this(TimeProvider.System, () => WriteProgress.Steps)
    {
    }

    /// <summary>Why the game did not end in time, once <see cref="IsStuck"/> has said so: its disk, or the game itself.</summary>
    public string Why => _diskTooSlow
        ? $"the disk did not finish writing it within {LongestEnding.TotalSeconds:0} s"
        : "the game was stuck";

    /// <summary>
    /// Whether the game has had its time: <paramref name="patience"/> since it was last given it or last moved, or while
    /// it writes, the patience of a step; and never more than the longest ending in all.
    /// </summary>
    public bool IsStuck(bool isWriting, TimeSpan patience)
    {
        var now = clock.GetElapsedTime(_start);
        if (steps() is var done && done != _steps)
        {
            var step = now - _steppedAt;
            if (_wasWriting && step > _longestStep)
                _longestStep = step < StepPatience ? step : StepPatience;
            _steps = done;
            _movedAt = now;
            _steppedAt = now;
        }

        _wasWriting = isWriting;
        var isMoving = isWriting && now - _steppedAt < StepPatience;

        // The process cannot end while the disk holds one of its flushes, so the step under way must be able to end within
        // the longest ending: it is given up on as long before that as the slowest step so far took.
        var isOutOfTime = now >= LongestEnding - (isMoving ? _longestStep : TimeSpan.Zero);
        _diskTooSlow = isOutOfTime && isMoving;
        return isOutOfTime || now - _movedAt >= (isWriting ? StepPatience : patience);
    }

    /// <summary>Gives the game its patience afresh, from now, within the same longest ending.</summary>
    public void Restart() => _movedAt = clock.GetElapsedTime(_start);
}

using System.Globalization;

namespace Scrapfall.Desktop;

/// <summary>The work of a run's drawn frames, as a histogram so that a month needs no more room than a minute.</summary>
sealed class FrameTimes(TimeProvider clock)
{
    const double BucketMilliseconds = 0.1;
    const int BucketCount = 10_000;

    readonly long[] _buckets = new long[BucketCount];
    TimeSpan _total, _longest;
    long _firstAt, _lastAt;

    public long Count { get; private set; }

    /// <summary>From the start of the process until the first frame was shown.</summary>
    public TimeSpan FirstFrameAfter { get; set; }

    public void Add(TimeSpan work)
    {
        _lastAt = clock.GetTimestamp();
        _firstAt = Count == 0 ? _lastAt : _firstAt;
        _buckets[(int)Math.Min(Math.Ceiling(work.TotalMilliseconds / BucketMilliseconds), BucketCount - 1)]++;
        _total += work;

        // The first frame waits for everything that starting leaves to it.
        _longest = work > _longest && Count > 0 ? work : _longest;
        Count++;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Frame times: mean {_total.TotalMilliseconds / Math.Max(Count, 1):0.0} ms, " +
        $"99th percentile {PercentileMilliseconds(99):0.0} ms, " +
        $"longest after the first {_longest.TotalMilliseconds:0.0} ms over {Count} frames, {FramesPerSecond:0.0} a second; " +
        $"first frame after {FirstFrameAfter.TotalSeconds:0.00} s.");

    double FramesPerSecond => Count < 2 ? 0 : (Count - 1) / clock.GetElapsedTime(_firstAt, _lastAt).TotalSeconds;

    double PercentileMilliseconds(int percent)
    {
        var bucket = 0;
        for (var seen = _buckets[0]; seen * 100 < Count * percent; seen += _buckets[bucket])
            bucket++;
        return bucket * BucketMilliseconds;
    }
}

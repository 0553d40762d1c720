using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Scrapfall.Desktop;

/// <summary>
/// With SCRAPFALL_FRAME_TRACE set, logs each of the first frames, and every slow frame or collection after them: how long
/// the game's step, presenting the last frame's picture and drawing took, how much of each went on compiling code, and
/// the collections that fell into it. Quiet and nearly free without it.
/// </summary>
sealed class FrameTrace
{
    const string Variable = "SCRAPFALL_FRAME_TRACE";
    const int FramesLoggedAtStart = 20;
    const double SlowFrameMilliseconds = 20;

    readonly bool _isOn = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable));
    readonly Mark[] _marks = new Mark[3];
    long _frames;
    int _gen0, _gen1, _gen2;
    long _allocated, _allocatedInAll;
    TimeSpan _paused;

    public void Begin()
    {
        if (!_isOn)
            return;

        _marks[0] = Mark.Now();
        _gen0 = GC.CollectionCount(0);
        _gen1 = GC.CollectionCount(1);
        _gen2 = GC.CollectionCount(2);
        _allocated = GC.GetAllocatedBytesForCurrentThread();
        _allocatedInAll = GC.GetTotalAllocatedBytes();
        _paused = GC.GetTotalPauseDuration();
    }

    public void Stepped() => _marks[1] = _isOn ? Mark.Now() : default;

    public void Presented() => _marks[2] = _isOn ? Mark.Now() : default;

    public void End()
    {
        if (!_isOn)
            return;

        var end = Mark.Now();
        var total = end.MillisecondsSince(_marks[0]);
        _frames++;
        if (_frames > FramesLoggedAtStart && total < SlowFrameMilliseconds && GC.CollectionCount(0) == _gen0)
            return;

        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Frame {_frames}: {total:0.0} ms (game {Part(_marks[1], _marks[0])}, " +
            $"presenting the last picture {Part(_marks[2], _marks[1])}, drawing {Part(end, _marks[2])}), " +
            $"collections {GC.CollectionCount(0) - _gen0}/{GC.CollectionCount(1) - _gen1}/{GC.CollectionCount(2) - _gen2} " +
            $"pausing {(GC.GetTotalPauseDuration() - _paused).TotalMilliseconds:0.0} ms, " +
            $"{end.Compiled - _marks[0].Compiled} methods compiled, " +
            $"{(GC.GetAllocatedBytesForCurrentThread() - _allocated) / 1024} KB made here and " +
            $"{(GC.GetTotalAllocatedBytes() - _allocatedInAll) / 1024} KB in all{Collected()}."));
    }

    string Collected()
    {
        if (GC.CollectionCount(0) == _gen0)
            return "";
        var last = GC.GetGCMemoryInfo();
        return string.Create(CultureInfo.InvariantCulture,
            $"; the last collection kept {last.PromotedBytes / 1024} KB of a heap of {last.HeapSizeBytes / (1024 * 1024)} MB");
    }

    static string Part(Mark end, Mark start) => string.Create(CultureInfo.InvariantCulture,
        $"{end.MillisecondsSince(start):0.0} of which compiling {(end.Compiling - start.Compiling).TotalMilliseconds:0.0}");

    /// <summary>A moment, with how much code this thread had compiled by then.</summary>
    readonly record struct Mark(long Timestamp, TimeSpan Compiling, long Compiled)
    {
        public static Mark Now() => new(
            Stopwatch.GetTimestamp(),
            JitInfo.GetCompilationTime(currentThread: true),
            JitInfo.GetCompiledMethodCount(currentThread: true));

        public double MillisecondsSince(Mark start) => Stopwatch.GetElapsedTime(start.Timestamp, Timestamp).TotalMilliseconds;
    }
}

using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Scrapfall.Desktop;

/// <summary>
/// With SCRAPFALL_FRAME_TRACE set, logs each of the first frames, and every slow frame after them, split into the game's
/// step, drawing and presenting, with the collections that fell into it. Quiet and nearly free without it.
/// </summary>
sealed class FrameTrace
{
    const string Variable = "SCRAPFALL_FRAME_TRACE";
    const int FramesLoggedAtStart = 20;
    const double SlowFrameMilliseconds = 20;

    readonly bool _isOn = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable));
    long _frames, _stepped, _drawn;
    int _gen0, _gen1, _gen2;
    long _allocated, _allocatedInAll;
    TimeSpan _paused, _compiling;
    long _compiled;

    public void Begin()
    {
        if (!_isOn)
            return;

        _gen0 = GC.CollectionCount(0);
        _gen1 = GC.CollectionCount(1);
        _gen2 = GC.CollectionCount(2);
        _allocated = GC.GetAllocatedBytesForCurrentThread();
        _allocatedInAll = GC.GetTotalAllocatedBytes();
        _paused = GC.GetTotalPauseDuration();
        _compiling = JitInfo.GetCompilationTime(currentThread: true);
        _compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
    }

    public void Stepped() => _stepped = _isOn ? Stopwatch.GetTimestamp() : 0;

    public void Drawn() => _drawn = _isOn ? Stopwatch.GetTimestamp() : 0;

    public void End(long start)
    {
        if (!_isOn)
            return;

        var end = Stopwatch.GetTimestamp();
        var total = Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;
        _frames++;
        if (_frames > FramesLoggedAtStart && total < SlowFrameMilliseconds)
            return;

        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Frame {_frames}: {total:0.0} ms (game {Stopwatch.GetElapsedTime(start, _stepped).TotalMilliseconds:0.0}, " +
            $"drawing {Stopwatch.GetElapsedTime(_stepped, _drawn).TotalMilliseconds:0.0}, " +
            $"presenting {Stopwatch.GetElapsedTime(_drawn, end).TotalMilliseconds:0.0}), " +
            $"collections {GC.CollectionCount(0) - _gen0}/{GC.CollectionCount(1) - _gen1}/{GC.CollectionCount(2) - _gen2} " +
            $"pausing {(GC.GetTotalPauseDuration() - _paused).TotalMilliseconds:0.0} ms, " +
            $"{JitInfo.GetCompiledMethodCount(currentThread: true) - _compiled} methods compiled in " +
            $"{(JitInfo.GetCompilationTime(currentThread: true) - _compiling).TotalMilliseconds:0.0} ms, " +
            $"{(GC.GetAllocatedBytesForCurrentThread() - _allocated) / 1024} KB made here and " +
            $"{(GC.GetTotalAllocatedBytes() - _allocatedInAll) / 1024} KB in all."));
    }
}

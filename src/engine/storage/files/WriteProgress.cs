using System.Threading;

namespace Scrapfall.Engine;

/// <summary>
/// Counts the steps of file writes as they complete, so that another thread can tell a slow disk, whose writes go on
/// step by step, from one that has stopped answering.
/// </summary>
public static class WriteProgress
{
    static long _steps;
    static int _underWay;

    /// <summary>Rises with each file written, each flush to disk and each rename.</summary>
    public static long Steps => Interlocked.Read(ref _steps);

    /// <summary>Some write has begun and not yet ended, on whichever thread.</summary>
    public static bool IsUnderWay => Volatile.Read(ref _underWay) > 0;

    internal static void Begin() => Interlocked.Increment(ref _underWay);

    internal static void Step() => Interlocked.Increment(ref _steps);

    internal static void End() => Interlocked.Decrement(ref _underWay);
}

namespace Scrapfall.Tests;

/// <summary>Counts what some work allocates on this thread.</summary>
static class Garbage
{
    public static long BytesFrom(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

namespace Scrapfall.Desktop;

/// <summary>
/// Collects young objects in small steps. The runtime waits until a budget sized to the processor's cache is full, and
/// where most of what fills it lives on, as while the machine fills up after a start, copying all of it at once takes a
/// frame or two.
/// </summary>
sealed class YoungCollections
{
    const long StepBytes = 2 * 1024 * 1024;

    int _collections = GC.CollectionCount(0);
    long _allocatedAtCollection = GC.GetTotalAllocatedBytes();

    /// <summary>Collects if this much has been made since the last collection, whoever started that one.</summary>
    public void CollectIfDue()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) == _collections && allocated - _allocatedAtCollection < StepBytes)
            return;

        if (GC.CollectionCount(0) == _collections)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        _collections = GC.CollectionCount(0);
        _allocatedAtCollection = allocated;
    }
}

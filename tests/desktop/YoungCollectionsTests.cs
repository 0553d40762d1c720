using System.Runtime;
using Scrapfall.Desktop;

namespace Scrapfall.Tests;

public sealed class YoungCollectionsTests
{
    /// <summary>More than any case makes. Within it the runtime collects nothing of its own accord, so any collection is ours.</summary>
    const long QuietBytes = 32 * 1024 * 1024;

    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void A_few_megabytes_made_since_the_last_collection_are_collected_before_the_next_frame(int megabytes, bool collects)
    {
        Assert.True(GC.TryStartNoGCRegion(QuietBytes));
        bool collected;
        try
        {
            var collections = new YoungCollections();
            var before = GC.CollectionCount(0);
            Fill(megabytes);
            Assert.Equal(before, GC.CollectionCount(0));

            collections.CollectIfDue();
            collected = GC.CollectionCount(0) > before;
        }
        finally
        {
            // A collection that we asked for has ended the region already.
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
        }

        Assert.Equal(collects, collected);
    }

    static void Fill(int megabytes)
    {
        for (var i = 0; i < megabytes * 16; i++)
            GC.KeepAlive(new byte[64 * 1024]);
    }
}

using Scrapfall.Desktop;

namespace Scrapfall.Tests;

public sealed class YoungCollectionsTests
{
    [Fact]
    public void A_few_megabytes_made_since_the_last_collection_are_collected_before_the_next_frame()
    {
        var collections = new YoungCollections();
        var before = GC.CollectionCount(0);
        Fill(megabytes: 3);

        collections.CollectIfDue();

        Assert.True(GC.CollectionCount(0) > before);
    }

    static void Fill(int megabytes)
    {
        for (var i = 0; i < megabytes * 16; i++)
            GC.KeepAlive(new byte[64 * 1024]);
    }
}

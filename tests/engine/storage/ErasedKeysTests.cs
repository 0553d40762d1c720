using System.Threading;

namespace Scrapfall.Tests;

/// <summary>An erased key is taken out of the start copy with some write, however the erase and the write meet.</summary>
public sealed class ErasedKeysTests
{
    [Fact]
    public async Task A_key_erased_while_a_write_takes_the_keys_is_taken_out_of_the_start_copy_with_some_write()
    {
        const int Rounds = 20_000;
        var lost = 0;
        using var start = new Barrier(2);
        for (var round = 0; round < Rounds; round++)
        {
            var erased = new ErasedKeys();
            erased.Take();
            var key = $"k{round}";
            var writer = Task.Run(() =>
            {
                start.SignalAndWait();
                return erased.Take();
            });
            start.SignalAndWait();
            erased.Add(key);
            var during = await writer;
            var after = erased.Take();

            // Either the write during the erase took it out, or the next one does.
            if (!(during.FromStartCopy && during.Keys.Contains(key)) && !(after.FromStartCopy && after.Keys.Contains(key)))
                lost++;
        }

        Assert.Equal(0, lost);
    }
}

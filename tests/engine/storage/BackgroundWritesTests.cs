using System.Text;
using System.Threading;

namespace Scrapfall.Tests;

/// <summary>
/// Changes left to the background keep the order they were asked in, a change of a name made at once among them too, and
/// what is being written is what reads and listings see until the disk has it.
/// </summary>
public sealed class BackgroundWritesTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task A_change_under_way_is_what_reads_and_listings_see_until_it_is_made()
    {
        var writes = new BackgroundWrites();
        var file = _folder["a"];
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        List<string> made = [];
        var first = writes.Submit(file, [1], () =>
        {
            started.Set();
            release.Wait(Patience);
            made.Add("first");
        });
        Assert.True(started.Wait(Patience));

        Assert.True(writes.Holds(file, out var bytes));
        Assert.Equal([1], bytes);
        Assert.Equal(new Dictionary<string, bool> { [file] = true }, writes.In(_folder.Path));

        // One made at once waits for the one under way, rather than being overwritten by it.
        var atOnce = Task.Run(() => writes.Make(file, [2], () => made.Add("second")));
        Background.WaitUntil(() => writes.Holds(file, out var waiting) && waiting is [2]);
        release.Set();
        await atOnce.WaitAsync(Patience);
        await first;

        Assert.Equal(["first", "second"], made);
        Assert.False(writes.Holds(file, out _));
        Assert.Empty(writes.In(_folder.Path));
    }

    [Fact]
    public void A_newer_change_of_a_name_goes_behind_what_was_asked_before_it()
    {
        var writes = new BackgroundWrites();
        using var release = new ManualResetEventSlim();
        List<string> made = [];
        writes.Submit(_folder["held"], [], () => release.Wait(Patience));
        writes.Submit(_folder["index"], [1], () => made.Add("index 1"));
        writes.Submit(_folder["patch"], [2], () => made.Add("patch"));
        writes.Submit(_folder["index"], [3], () => made.Add("index 2"));
        release.Set();

        Assert.True(writes.WaitUntilIdle(Patience));
        Assert.Equal(["patch", "index 2"], made);
    }

    [Fact]
    public void A_write_made_at_once_after_one_left_to_the_background_is_what_stays()
    {
        var gate = new DataGate(_folder.Path);
        for (var round = 0; round < 20; round++)
        {
            gate.WriteSoon(DataFiles.Session, Encoding.UTF8.GetBytes($"soon {round}"));
            gate.Write(DataFiles.Session, Encoding.UTF8.GetBytes($"now {round}"));

            Assert.Equal($"now {round}", Encoding.UTF8.GetString(gate.Read(DataFiles.Session)!));
            Assert.True(DataGate.WaitForWrites(Patience));
            Assert.Equal($"now {round}", File.ReadAllText(gate.PathOf(DataFiles.Session)));
        }
    }
}

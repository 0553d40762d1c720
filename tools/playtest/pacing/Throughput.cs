using System.Runtime.InteropServices;

namespace Scrapfall.Playtest;

/// <summary>What an untouched machine gets through, on average.</summary>
/// <param name="Debris">Paid for in a second. A gem counts double, and a part that slips through whole counts once.</param>
/// <param name="Jammed">The share of the time for which a jam stopped the factories.</param>
public sealed record Throughput(double Debris, double Jammed)
{
    const int WarmUpSeconds = 20;

    /// <summary>Makes every piece worth 1 for the rest of the game, so that the cash counts them.</summary>
    public static Throughput Measure(TestGame game, int seconds)
    {
        foreach (var row in game.Config.DebrisValue.Values)
            CollectionsMarshal.AsSpan(row).Fill(1);
        game.RunFor(WarmUpSeconds);

        var cash = game.Cash;
        var watch = new MachineWatch(game);
        for (var second = 0; second < seconds; second++)
            watch.RunSecond();
        return new Throughput((game.Cash - cash) / seconds, (double)watch.JammedSeconds / seconds);
    }
}

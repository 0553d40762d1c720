/*
 * Checks who hears a raised client event, and that a listener's exception lands in the run's
 * errors.
 */
namespace Scrapfall.Tests;

public sealed class EventBusTests
{
    [Fact]
    public void Listeners_run_in_order_and_one_that_throws_ends_only_that_raise()
    {
        using var run = new ClientRun();
        List<string> heard = [];
        EventManager.Upgrade.Register((_, _) => heard.Add("too early"));
        run.Start();
        EventManager.Upgrade.Register((_, args) => heard.Add($"first {10 / (int)args[0]}"));
        EventManager.Upgrade.Register((_, _) => heard.Add("second"));

        // 10 / 0 throws in the first listener, so "second" stays silent; the next raise gives 10 /
        // 2 = 5 and reaches both.
        EventManager.Upgrade.Trigger(0);
        EventManager.Upgrade.Trigger(2);
        new ClientEvent().Trigger(1);

        Assert.Equal(["first 5", "second"], heard);
        Assert.Contains(nameof(DivideByZeroException), Assert.Single(run.Errors));
    }
}

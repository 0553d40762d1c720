using System.Threading;

namespace Scrapfall.Tests;

/// <summary>Waits on a program of its own, which the test can only look at from outside, now and then.</summary>
static class Polling
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.1);

    /// <summary>Whether the condition came true in time.</summary>
    public static bool Until(Func<bool> condition, TimeSpan patience) => SpinWait.SpinUntil(() => condition() || !Pause(), patience);

    public static void WaitUntil(Func<bool> condition, TimeSpan patience)
    {
        if (!Until(condition, patience))
            throw new TimeoutException("The game did not get there in time.");
    }

    static bool Pause()
    {
        Thread.Sleep(Interval);
        return true;
    }
}

using System.Runtime.CompilerServices;
using System.Threading;

namespace Scrapfall.Driving;

/// <summary>Waits, by the wall clock, for work that runs on other threads: a save, a download.</summary>
public static class Background
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        if (!SpinWait.SpinUntil(condition, Patience))
            throw new TimeoutException($"Waited in vain for {text}");
    }
}

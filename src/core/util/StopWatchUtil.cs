/*
 * Keeps a start timestamp under each name until Stop logs the time elapsed since then and removes
 * it.
 */
namespace KorUtility;

/// <summary>Named stopwatches that log their milliseconds when stopped.</summary>
public static class StopWatchUtil
{
    static readonly PerRun<Dictionary<string, long>> StartTimestamps = new(() => []);

    /// <summary>
    /// Add throws for a name that is still running, so stop it before starting it again.
    /// </summary>
    public static void Start(string name) => StartTimestamps.Value.Add(name, Time.Clock.GetTimestamp());

    public static void Stop(string name)
    {
        // The lookup throws for a name that was not started.
        Log.Info($"{name} took {(long)Time.Clock.GetElapsedTime(StartTimestamps.Value[name]).TotalMilliseconds} ms.");
        StartTimestamps.Value.Remove(name);
    }
}

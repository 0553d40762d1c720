using System.Threading;

namespace Scrapfall.Engine;

/// <summary>A helper thread in the background. Its failure is logged and ends only the thread, never the process.</summary>
public static class GuardedThread
{
    public static Thread Start(string name, Action work, ThreadPriority priority = ThreadPriority.Normal)
    {
        var thread = new Thread(() => Run(name, work)) { IsBackground = true, Priority = priority, Name = name };
        thread.Start();
        return thread;
    }

    static void Run(string name, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            try
            {
                Log.Error($"The helper thread {name} stopped on an error: {error}");
            }
            catch (Exception)
            {
                // The log itself has failed; there is nowhere left to tell, and the game is worth more than its helper.
            }
        }
    }
}

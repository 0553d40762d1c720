using System.Threading;

namespace Scrapfall.Desktop;

/// <summary>Says why the game ends, from whichever thread ends it, without waiting long on a terminal or a log that hangs.</summary>
static class QuitTelling
{
    public static readonly TimeSpan TellingPatience = TimeSpan.FromSeconds(0.5);

    /// <summary>On the terminal first: the log's file may be what the main thread is stuck on.</summary>
    public static void Tell(string line, bool isProblem)
    {
        var telling = new Thread(() =>
        {
            try
            {
                if (isProblem && Terminal.IsPresent)
                    Terminal.PrintError(line);
                if (isProblem)
                    Log.Error(line);
                else
                    Log.Info(line);
            }
            catch (Exception)
            {
                // With the terminal gone and the log failing, there is nobody left to tell, and the game ends anyway.
            }
        })
        {
            IsBackground = true,
            Name = "Telling of the quit",
        };
        telling.Start();
        telling.Join(TellingPatience);
    }
}

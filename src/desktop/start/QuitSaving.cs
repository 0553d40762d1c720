using System.Threading;

namespace Scrapfall.Desktop;

/// <summary>
/// Quits a game from a thread of its own, for a main thread that is stuck or cannot go on: whoever waits for it can give
/// up on a write that hangs on its file.
/// </summary>
sealed class QuitSaving(GameLoop game, string dataFolder, string notBetweenFrames)
{
    volatile string? _problem = notBetweenFrames;

    public Thread Thread { get; private set; } = null!;

    /// <summary>What keeps the latest progress off the disk, once the thread has ended: null when nothing does.</summary>
    public string? Problem => _problem;

    public void Start(TimeSpan betweenFramesPatience)
    {
        Thread = new Thread(() => Log.Guard(() =>
        {
            if (game.TryQuitBetweenFrames(betweenFramesPatience))
                _problem = game.SaveFailure is { } failure ? Launcher.NotSaved(dataFolder, failure.Message) : null;
        }))
        {
            IsBackground = true,
            Name = "Saving on quit",
        };
        Thread.Start();
    }
}

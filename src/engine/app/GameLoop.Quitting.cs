using System.Threading;

namespace Scrapfall.Engine;

/// <summary>How a run ends: in order from its own thread, or between frames from another one when that one is stuck.</summary>
public sealed partial class GameLoop
{
    /// <summary>
    /// A store answers in milliseconds, and only a call on its way is waited on. A quit signal leaves the game a couple of
    /// seconds, which must hold this and the save.
    /// </summary>
    static readonly TimeSpan LongestCredentialWait = TimeSpan.FromSeconds(1);

    /// <summary>Quits in order: tells the game, destroys it, and saves.</summary>
    public void Dispose()
    {
        using var work = Hold();
        if (_current != this)
            return;

        // What the store answers may change the save.
        Credentials.Finish(LongestCredentialWait);
        Scene.Broadcast(component => component.Quit());
        Scene.Clear(includingKept: true);

        // What was left to be written in the background belongs to this game, whose hold on the folder ends here: it is
        // let finish with the same patience as the save, which a quit signal bounds while the disk moves. Whatever is asked
        // for after the hold ends is refused.
        DataGate.WaitForWrites(Timeout.InfiniteTimeSpan);
        Preferences.Dispose();
        SystemFonts.EndRun();
        RunNumber++;
        _current = null;
    }

    /// <summary>
    /// Quits, as <see cref="Dispose"/> does, from another thread than the one that runs the game, for when that one is stuck,
    /// or from that one when what it was doing cannot go on. It is safe only while the game stands between frames, so it
    /// waits at most <paramref name="patience"/> for that, and refuses a game that its own thread left in the middle of work.
    /// </summary>
    /// <returns>Whether the game has quit; <see cref="SaveFailure"/> then says whether its latest progress is on disk.</returns>
    public bool TryQuitBetweenFrames(TimeSpan patience)
    {
        if (!_gate.TryEnter(patience))
            return false;

        try
        {
            if (_working > 0)
                return false;
            Dispose();
            return true;
        }
        finally
        {
            _gate.Exit();
        }
    }
}

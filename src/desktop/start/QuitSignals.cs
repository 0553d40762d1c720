using System.Runtime.InteropServices;
using System.Threading;

namespace Scrapfall.Desktop;

/// <summary>
/// Turns the signals that would kill the process into a request to quit, which the frame loop answers by saving first. A
/// game that has not ended a little later, stuck before its loop, in a native call or on a file, is ended from a thread of
/// its own: saved if it stands between frames, with a line on the terminal if its latest progress is not on disk. A save
/// that is being written is let finish while it moves. A second signal ends the game at once.
/// </summary>
sealed class QuitSignals : IDisposable
{
    // A game that answers quits within a frame and a write; one that has not after this will not.
    static readonly TimeSpan MainThreadPatience = TimeSpan.FromSeconds(2);
    static readonly TimeSpan BetweenFramesPatience = TimeSpan.FromSeconds(1);
    static readonly TimeSpan SavingPatience = TimeSpan.FromSeconds(2);

    // What a second signal still waits for: a frame to end, and a save that the disk takes at once.
    static readonly TimeSpan AtOncePatience = TimeSpan.FromSeconds(0.25);
    static readonly TimeSpan Watching = TimeSpan.FromSeconds(0.05);

    /// <summary>The most that the process takes to end once it has stopped waiting for the game: a look, a line and an exit.</summary>
    public static readonly TimeSpan LeavingTime = Watching + QuitTelling.TellingPatience + ProcessEnd.CleanUpPatience;

    const int Undecided = -1;
    const int EndedElsewhere = -2;

    readonly PosixSignalRegistration[] _registrations;
    readonly SemaphoreSlim _arrivals = new(0);
    volatile GameLoop? _game;
    string _dataFolder = "";
    int _received;
    int _exitCode = Undecided;

    public QuitSignals() => _registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Received => Volatile.Read(ref _received) > 0;

    /// <summary>Hands over the run whose progress is saved should the main thread not get to it.</summary>
    public void Guard(GameLoop game, string dataFolder)
    {
        _dataFolder = dataFolder;
        _game = game;
    }

    /// <summary>
    /// Settles the exit code before the main thread says why it ends. Once a quit signal has had the process ended from
    /// elsewhere, this never returns, so that there is one ending with one code and one line.
    /// </summary>
    public int End(int exitCode)
    {
        if (Interlocked.CompareExchange(ref _exitCode, exitCode, Undecided) != Undecided)
            Thread.Sleep(Timeout.Infinite);
        return exitCode;
    }

    /// <summary>Counts as a quit signal, so that an ending that comes from elsewhere keeps the same deadline.</summary>
    public void Request()
    {
        if (Interlocked.Increment(ref _received) == 1)
            new Thread(EndIfStuck) { IsBackground = true, Name = "Quit deadline" }.Start();
        _arrivals.Release();
    }

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, OnSignal);

    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        Request();
    }

    void EndIfStuck()
    {
        _arrivals.Wait();
        var watch = new EndingWatch();
        while (!_arrivals.Wait(Watching))
        {
            if (watch.IsStuck(IsWriting(_game), MainThreadPatience))
            {
                EndWithoutMainThread(watch);
                return;
            }
        }

        EndWithoutMainThread(watch: null);
    }

    /// <summary>Saves what can be, from here, and ends the process; a null watch asks for an end at once.</summary>
    void EndWithoutMainThread(EndingWatch? watch)
    {
        // The main thread has settled how it ends and is stuck saying so, in a message window or a blocked terminal.
        var settled = Interlocked.CompareExchange(ref _exitCode, EndedElsewhere, Undecided);
        if (settled != Undecided)
            ProcessEnd.Exit(settled);

        if (_game is null)
        {
            // Before the save was loaded, the disk holds all there is.
            QuitTelling.Tell("Quit on a signal while starting, before the save was loaded.", isProblem: false);
            ProcessEnd.Exit(0);
        }

        var problem = watch is null ? SaveAtOnce(_game) : SaveWithoutMainThread(_game, watch);
        var done = watch is null
            ? "Saved and quit at once on a second signal."
            : "Saved and quit on a signal that the stuck game did not answer.";
        QuitTelling.Tell(problem ?? done, isProblem: problem is not null);
        ProcessEnd.Exit(problem is null ? 0 : 1);
    }

    /// <summary>What keeps the latest progress off the disk, if anything.</summary>
    string? SaveWithoutMainThread(GameLoop game, EndingWatch watch)
    {
        var saving = StartSaving(game, BetweenFramesPatience, Launcher.NotSaved(_dataFolder, watch.Why));
        watch.Restart();

        // A write that hangs on its file is left behind, and so is the main thread that may be waiting for it.
        while (!saving.Thread.Join(Watching))
        {
            if (_arrivals.Wait(0))
                return Launcher.NotSaved(_dataFolder, "a second quit signal did not wait for the disk");
            if (watch.IsStuck(IsWriting(game), SavingPatience))
                return Launcher.NotSaved(_dataFolder, watch.Why);
        }

        return saving.Problem;
    }

    string? SaveAtOnce(GameLoop game)
    {
        var late = Launcher.NotSaved(_dataFolder, "a second quit signal did not wait for the game or the disk");
        var saving = StartSaving(game, AtOncePatience / 2, late);
        return saving.Thread.Join(AtOncePatience) ? saving.Problem : late;
    }

    /// <summary>A game's own save, or any file it writes on the way, such as one that a frame waits for.</summary>
    static bool IsWriting(GameLoop? game) => WriteProgress.IsUnderWay || game?.IsSaving == true;

    QuitSaving StartSaving(GameLoop game, TimeSpan betweenFramesPatience, string stuck)
    {
        var saving = new QuitSaving(game, _dataFolder, stuck);
        saving.Start(betweenFramesPatience);
        return saving;
    }
}

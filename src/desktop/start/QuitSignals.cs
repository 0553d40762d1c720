using System.Runtime.InteropServices;
using System.Threading;

namespace Scrapfall.Desktop;

/// <summary>
/// Turns the signals that would kill the process into a request to quit, which the frame loop answers by saving first. A
/// game that has not ended a little later, stuck before its loop, in a native call or on a file, is ended from a thread of
/// its own: saved if it stands between frames, with a line on the terminal if its latest progress is not on disk. A second
/// signal ends it so at once.
/// </summary>
sealed class QuitSignals : IDisposable
{
    // A game that answers quits within a frame and a write; one that has not after this will not.
    static readonly TimeSpan MainThreadPatience = TimeSpan.FromSeconds(2);
    static readonly TimeSpan BetweenFramesPatience = TimeSpan.FromSeconds(1);
    static readonly TimeSpan SavingPatience = TimeSpan.FromSeconds(2);
    static readonly TimeSpan TellingPatience = TimeSpan.FromSeconds(0.5);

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

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, OnSignal);

    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        if (Interlocked.Increment(ref _received) == 1)
            new Thread(EndIfStuck) { IsBackground = true, Name = "Quit deadline" }.Start();
        _arrivals.Release();
    }

    void EndIfStuck()
    {
        _arrivals.Wait();
        _arrivals.Wait(MainThreadPatience);

        // The main thread has settled how it ends and is stuck saying so, in a message window or a blocked terminal.
        var settled = Interlocked.CompareExchange(ref _exitCode, EndedElsewhere, Undecided);
        if (settled != Undecided)
            Environment.Exit(settled);

        if (_game is null)
        {
            // Before the save was loaded, the disk holds all there is.
            Tell("Quit on a signal while starting, before the save was loaded.", isProblem: false);
            Environment.Exit(0);
        }

        var problem = SaveWithoutMainThread(_game);
        Tell(problem ?? "Saved and quit on a signal that the stuck game did not answer.", isProblem: problem is not null);
        Environment.Exit(problem is null ? 0 : 1);
    }

    /// <summary>What keeps the latest progress off the disk, if anything.</summary>
    string? SaveWithoutMainThread(GameLoop game)
    {
        var problem = Launcher.NotSaved(_dataFolder, "the game was stuck");
        var saving = new Thread(() => Log.Guard(() =>
        {
            if (game.TryQuitFromAnotherThread(BetweenFramesPatience))
                problem = game.SaveFailure is { } failure ? Launcher.NotSaved(_dataFolder, failure.Message) : null;
        }))
        {
            IsBackground = true,
            Name = "Saving on quit",
        };
        saving.Start();

        // A write that hangs on its file is left behind, and so is the main thread that may be waiting for it.
        return saving.Join(SavingPatience) ? problem : Launcher.NotSaved(_dataFolder, "the game was stuck");
    }

    /// <summary>On the terminal first: the log's file may be what the main thread is stuck on.</summary>
    static void Tell(string line, bool isProblem)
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

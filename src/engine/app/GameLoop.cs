using System.Runtime;
using System.Threading;

namespace Scrapfall.Engine;

/// <summary>One run of a game. Whoever starts it drives it, frame by frame. A process holds one run at a time.</summary>
public sealed partial class GameLoop : IDisposable
{
    static readonly TimeSpan LongestDecodingWait = TimeSpan.FromSeconds(2);

    static GameLoop? _current;

    readonly long _startedAt;

    // Held by whichever thread runs the game, so that another can tell whether the game stands between frames.
    readonly Lock _gate = new();

    // Above zero while the thread that holds the gate is in the middle of changing the game; it may come back to quit
    // through a native call that fails under it.
    int _working;

    /// <exception cref="DataFolderException">The data folder cannot be used.</exception>
    public GameLoop(Platform platform)
    {
        if (_current is not null)
            throw new InvalidOperationException("A game is already running in this process.");

        Platform = platform;
        Credentials = new PatientCredentials(platform.Credentials, PatientCredentials.StandardPatience, platform.Clock);
        _startedAt = platform.Clock.GetTimestamp();
        RunNumber++;

        // The save's check may need the game's assets, which are found through the current run.
        _current = this;
        try
        {
            Preferences = new PreferenceStore(platform.DataFolder, platform.SaveCheck);
        }
        catch
        {
            _current = null;
            throw;
        }
    }

    public static GameLoop Current => _current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>The running game, if there is one.</summary>
    internal static GameLoop? Running => _current;

    public Platform Platform { get; }

    /// <summary>The game has asked to exit; its driver answers by disposing of the loop.</summary>
    public bool QuitRequested { get; internal set; }

    internal PreferenceStore Preferences { get; }

    internal PatientCredentials Credentials { get; }

    /// <summary>Why the latest progress is not on disk, also after the run has quit; null while it is.</summary>
    public Exception? SaveFailure => Preferences.Failure;

    /// <summary>A save is being written or waits its turn; safe to ask from any thread.</summary>
    public bool IsSaving => Preferences.IsWriting;

    internal static int RunNumber { get; private set; }

    /// <summary>Queues something the user did, for the next frame.</summary>
    public void Post(InputEvent happening)
    {
        using var scope = _gate.EnterScope();
        if (_current == this)
            Input.Post(happening);
    }

    /// <summary>
    /// Marks work on the game that its driver does outside the frames, such as starting it, so that <see cref="TryQuitBetweenFrames"/>
    /// cannot save it half done.
    /// </summary>
    public GameWork Hold() => new(_gate, ref _working);

    /// <summary>Advances the game to the clock's present.</summary>
    public void RunFrame()
    {
        using var work = Hold();
        if (_current != this)
            return;

        var scheduler = Scheduler.Current;
        Time.BeginFrame(Platform.Clock.GetElapsedTime(_startedAt).TotalSeconds);
        Scene.LoadPending();
        Input.Process();

        scheduler.RunStarts();
        while (Time.BeginStep())
        {
            scheduler.Run(Phase.Step);
            Simulation.Current.Step();
            scheduler.RunStarts();
        }

        scheduler.Run(Phase.Frame);
        Routine.ResumeDue();
        DelayedCall.RunDue();
        Credentials.RunDue();
        TweenRunner.RunFrame();

        scheduler.RunStarts();
        scheduler.Run(Phase.LateFrame);
        DebugGui.RunPass();
        scheduler.RunDestruction();
        LayoutWidget.ArrangeAll();
        Simulation.Current.Interpolate();
        Preferences.SaveIfDue(Time.RealNow);

        // Playing on could save nothing: the other copy keeps the folder.
        if (Preferences.FolderTaken)
            QuitRequested = true;
    }

    /// <summary>
    /// Lets the time since the last frame pass unplayed. Once the first picture is up, the seconds that starting took would
    /// otherwise come back as a burst of physics steps in the next frame.
    /// </summary>
    public void SkipTimeSinceLastFrame()
    {
        using var scope = _gate.EnterScope();
        Time.Skip(Platform.Clock.GetElapsedTime(_startedAt).TotalSeconds);
    }

    /// <summary>
    /// Plays a few frames unseen, with no time passing, before the first picture. Work that start-up leaves to the frames
    /// after the first, and the first run of the code that does it, then lands in the one frame that may be slow.
    /// </summary>
    public void RunUnseenFrames(int count)
    {
        using var scope = _gate.EnterScope();
        for (var i = 0; i < count; i++)
        {
            SkipTimeSinceLastFrame();
            RunFrame();
        }
    }

    /// <summary>
    /// Lets the sounds that start-up asked for finish decoding, then collects what starting left behind. Called before the
    /// first picture, it moves the collections that both would cause out of the frames that the player watches.
    /// </summary>
    public void CollectStartingGarbage()
    {
        if (Platform.Mixer is { } mixer && !mixer.WaitForDecoding(LongestDecodingWait))
            Log.Info("The sounds of starting are still being decoded.");

        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    /// <summary>Draws the last frame. The game does not depend on it: a run that is never drawn plays the same.</summary>
    public void Draw(DrawingSurface surface)
    {
        using var scope = _gate.EnterScope();
        if (_current == this)
            surface.DrawScene();
    }

    /// <summary>Tells the game that it has left the user's sight, or come back.</summary>
    public void SetPaused(bool paused)
    {
        using var work = Hold();
        if (_current != this)
            return;

        Scene.Broadcast(component => component.Pause(paused));
        Preferences.Save();
    }
}

using System.Diagnostics;

namespace Scrapfall.Desktop;

/// <summary>Drives the game in its window: input, a frame, a picture, and sleep until the next is due.</summary>
sealed class WindowLoop(GameLoop game, GameWindow window, AudioDevice audio)
{
    // Often enough that the game, which catches up a quarter of a second at most, loses no time.
    const double UnseenFramesPerSecond = 8;

    // Start-up routines wait a frame or two; past these, a frame's first-run work is the game's own, such as a first opening.
    const int FramesBeforeFirstPicture = 2;

    readonly EventPump _events = new(game, window);
    readonly TextEntry _textEntry = new(window);
    readonly PointerShape _pointerShape = new();
    readonly FramePacer _pacer = new(TimeProvider.System, window.WaitsForDisplay);
    readonly FrameTrace _trace = new();
    readonly YoungCollections _collections = new();
    bool _isPaused;
    bool _pictureWaits;
    bool _hasStarted;

    public FrameTimes FrameTimes { get; } = new(TimeProvider.System);

    public bool IsOver => game.QuitRequested || _events.CloseRequested;

    double SeenFramesPerSecond =>
        App.TargetFrameRate > 0 ? Math.Min(App.TargetFrameRate, window.RefreshRate) : window.RefreshRate;

    public void RunFrame()
    {
        var start = Stopwatch.GetTimestamp();
        _trace.Begin();
        _collections.CollectIfDue();
        _events.PostAll();
        FollowMinimising();
        game.RunFrame();

        // Once, whether or not the window can be seen: a window that opens minimised must not play them every turn.
        if (!_hasStarted)
            game.RunUnseenFrames(FramesBeforeFirstPicture);
        FollowScreenSleep();
        _trace.Stepped();

        // The last frame's picture was rasterised while this frame played, where the processor rasterises on other threads.
        var presenting = Stopwatch.GetTimestamp();
        if (_pictureWaits)
            window.Present();
        _pictureWaits = false;
        _trace.Presented();

        // Waiting on the display is not work.
        var displayWait = window.WaitsForDisplay ? Stopwatch.GetElapsedTime(presenting) : TimeSpan.Zero;
        var isSeen = window.CanBeSeen;
        if (isSeen)
            Draw(start, displayWait);
        if (!_hasStarted)
            FinishStarting(collectGarbage: !isSeen);

        var sleep = _pacer.TimeToNextFrame(isSeen ? SeenFramesPerSecond : UnseenFramesPerSecond);
        SDL_DelayNS((ulong)sleep.TotalNanoseconds);
    }

    static void FollowScreenSleep()
    {
        if (App.KeepsScreenAwake && SDL_ScreenSaverEnabled())
            SDL_DisableScreenSaver();
        else if (!App.KeepsScreenAwake && !SDL_ScreenSaverEnabled())
            SDL_EnableScreenSaver();
    }

    void FollowMinimising()
    {
        if (_isPaused == window.IsMinimised)
            return;

        _isPaused = !_isPaused;
        Log.Info(_isPaused ? "Minimised." : "Restored.");
        audio.SetMuted(_isPaused);
        game.SetPaused(_isPaused);
    }

    void Draw(long frameStart, TimeSpan displayWait)
    {
        _textEntry.Follow(UiEvents.Current.Typing);
        _pointerShape.Follow(UiEvents.Current.IsOverControl);
        window.FitSurface();
        game.Draw(window.Surface);
        window.Submit();

        // Presenting is a wait on a real display, and on the rasteriser where the processor draws; the picture is shown
        // once the next frame has played, so that the two overlap. The first is shown at once.
        if (!_hasStarted)
            game.CollectStartingGarbage();
        _trace.End();
        FrameTimes.Add(Stopwatch.GetElapsedTime(frameStart) - displayWait);
        _pictureWaits = FrameTimes.Count > 1;
        if (FrameTimes.Count == 1)
            window.Present();
    }

    /// <summary>What the first picture need not wait for; a window that opens unseen has none to wait for.</summary>
    void FinishStarting(bool collectGarbage)
    {
        _hasStarted = true;
        if (collectGarbage)
            game.CollectStartingGarbage();
        var now = DateTime.Now;
        using var process = Process.GetCurrentProcess();
        FrameTimes.FirstFrameAfter = now - process.StartTime;
        audio.Open();
        GamePads.Start();

        // Starting took many times a frame's time; played out now, it would be a burst of physics steps in the next frame.
        game.SkipTimeSinceLastFrame();
    }
}

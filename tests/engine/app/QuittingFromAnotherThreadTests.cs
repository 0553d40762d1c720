using System.Threading;

namespace Scrapfall.Tests;

/// <summary>
/// A game whose own thread is stuck can be quit from another, and is saved only where that stores whole what its frames and
/// its driver did.
/// </summary>
public sealed class QuittingFromAnotherThreadTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.5);

    [Fact]
    public void A_game_that_stands_between_frames_is_saved()
    {
        using var runs = new SaveRuns();
        var game = runs.Start();
        runs.RunOneSecond(game);
        Preferences.SetInt("cash", 7);

        Assert.True(QuitsFromAnotherThread(game));
        Assert.Null(game.SaveFailure);
        Assert.True(runs.Holds(SaveRuns.Save, 7));

        // The stuck thread, should it come back, finds the game over.
        runs.RunOneSecond(game);
        game.Dispose();
        Assert.Empty(runs.Errors);
    }

    [Fact]
    public void A_game_stuck_in_a_frame_or_in_its_drivers_work_is_not_saved_half_done()
    {
        using var runs = new SaveRuns();
        var game = runs.Start();
        using var inFrame = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var probe = Scene.Add(new SceneObject("Stuck")).Add(new Probe("stuck", []));
        probe.On["frame"] = () =>
        {
            Preferences.SetInt("cash", 8);
            inFrame.Set();
            release.Wait();
        };
        var frame = new Thread(() => runs.RunOneSecond(game));
        frame.Start();
        inFrame.Wait();

        Assert.False(QuitsFromAnotherThread(game));
        release.Set();
        frame.Join();
        probe.On.Clear();

        using (game.Hold())
        {
            Preferences.SetInt("cash", 9);
            Assert.False(QuitsFromAnotherThread(game));
        }

        Assert.False(runs.Holds(SaveRuns.Save, 9));
        Assert.True(QuitsFromAnotherThread(game));
        Assert.True(runs.Holds(SaveRuns.Save, 9));
    }

    [Fact]
    public void A_game_whose_own_thread_quits_from_inside_its_work_is_not_saved_half_done()
    {
        using var runs = new SaveRuns();
        var game = runs.Start();
        runs.RunOneSecond(game);
        bool? quitInFrame = null;
        var probe = Scene.Add(new SceneObject("Failing")).Add(new Probe("failing", []));
        probe.On["frame"] = () =>
        {
            // As when a native call fails under the frame and its handler quits on the same thread.
            Preferences.SetInt("cash", 8);
            quitInFrame ??= game.TryQuitBetweenFrames(Patience);
        };
        runs.RunOneSecond(game);
        probe.On.Clear();

        Assert.False(quitInFrame);
        Assert.Same(game, GameLoop.Current);
        using (game.Hold())
            Assert.False(game.TryQuitBetweenFrames(Patience));

        Assert.True(game.TryQuitBetweenFrames(Patience));
        Assert.True(runs.Holds(SaveRuns.Save, 8));
    }

    /// <summary>On a thread of its own: a task could be run inline by the waiting thread, which may be the game's.</summary>
    static bool QuitsFromAnotherThread(GameLoop game)
    {
        var quit = false;
        var quitting = new Thread(() => quit = game.TryQuitBetweenFrames(Patience));
        quitting.Start();
        quitting.Join();
        return quit;
    }
}

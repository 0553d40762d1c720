/*
 * Checks how routines, delayed calls and steps go on in game time, real time and frames. A Probe
 * hosts them, and they add notes to _calls, whose content and order the tests compare. Some tests
 * let the Driver move its clock with its frames; others advance the clock by hand and run
 * Driver.Loop directly, to decide how much time a frame sees.
 */
namespace Scrapfall.Tests;

public sealed class WaitingTests : IDisposable
{
    readonly Driver _driver = new();
    readonly List<string> _calls = [];
    readonly Probe _host;

    public WaitingTests() => _host = _driver.Spawn(new Probe("host", []));

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_routine_runs_at_once_and_goes_on_the_moment_the_one_it_waits_for_ends()
    {
        _host.StartRoutine(Outer());
        Assert.Equal(["outer began"], _calls);
        _driver.RunFrame();
        Assert.Equal(["outer began", "inner", "outer ended"], _calls);

        IEnumerator<Wait> Outer()
        {
            _calls.Add("outer began");
            yield return _host.StartRoutine(After(Wait.Frame, "inner"));
            _calls.Add("outer ended");
        }
    }

    [Fact]
    public void In_a_pause_only_frames_and_real_time_go_on()
    {
        Time.Scale = 0;
        _host.On["step"] = () => _calls.Add("step");
        _host.StartRoutine(After(Wait.Seconds(0), "game"));
        _host.StartRoutine(After(Wait.RealSeconds(1), "real"));
        _host.CallLater(() => _calls.Add("call"), 0.5f);
        _driver.RunFor(5);
        // Even a wait of zero seconds is held, because it counts in game time, which stands still.
        Assert.Equal(["real"], _calls);

        Time.Scale = 1;
        _driver.RunFor(0.6);
        // Distinct reduces the many steps to the first, so the list shows the order in which each
        // kind of note first came.
        Assert.Equal(["real", "step", "game", "call"], _calls.Distinct());
    }

    [Fact]
    public void Deactivation_ends_routines_but_not_delayed_calls()
    {
        _host.StartRoutine(After(Wait.Seconds(1), "routine"));
        _host.CallRepeatedly(Tick, 1, 1);
        _host.Owner.SetActive(false);
        _host.Owner.SetActive(true);
        _driver.RunFor(2.5);
        _host.CancelCalls(Tick);
        _driver.RunFor(2);

        // The repeated call comes at 1 and 2 seconds and is then cancelled; the routine stays
        // ended although its owner is active again.
        Assert.Equal(["tick", "tick"], _calls);

        void Tick() => _calls.Add("tick");
    }

    [Fact]
    public void A_time_scale_that_is_no_number_pauses_the_game()
    {
        Time.Scale = float.NaN;
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void After_a_month_asleep_one_frame_catches_up_a_quarter_second_and_time_still_counts_finely()
    {
        _host.On["step"] = () => _calls.Add("step");
        _driver.Clock.Advance(TimeSpan.FromDays(30));
        _driver.RunFrame();
        // A quarter second holds twelve whole steps of 20 ms, with half a step left over.
        Assert.Equal(12, _calls.Count);

        _driver.RunFrame();
        // Thirty days are 2,592,000 seconds, where neighbouring float values lie 0.25 apart, so
        // time counted in floats would miss this tolerance.
        Assert.Equal(0.02, Time.Delta, 0.000001);
    }

    [Fact]
    public void Time_that_is_skipped_is_not_caught_up_but_real_time_waits_still_end_on_time()
    {
        _host.On["step"] = () => _calls.Add("step");
        _host.StartRoutine(After(Wait.RealSeconds(0.5), "waited"));
        _driver.RunFrame();
        // Drops any steps of the first frame, so that only what follows the skip is compared.
        _calls.Clear();
        var played = Time.Now;
        _driver.Clock.Advance(TimeSpan.FromSeconds(0.7));
        _driver.Loop.SkipTimeSinceLastFrame();
        _driver.Loop.RunFrame();

        Assert.Equal(["waited"], _calls);
        Assert.Equal(played, Time.Now);

        // Less than a step was left over, so 40 ms more make two steps of 20.
        _driver.Clock.Advance(TimeSpan.FromSeconds(0.04));
        _driver.Loop.RunFrame();
        Assert.Equal(["waited", "step", "step"], _calls);
    }

    [Fact]
    public void Unseen_frames_before_the_first_picture_resume_what_waits_a_frame_but_let_no_time_pass()
    {
        _host.StartRoutine(After(Wait.Frame, "a frame later"));
        _driver.Clock.Advance(TimeSpan.FromSeconds(1));
        var now = Time.Now;
        var frame = Time.Frame;

        _driver.Loop.RunUnseenFrames(2);

        Assert.Equal(["a frame later"], _calls);
        // The clock moved on by a second, yet only the frame count may change.
        Assert.Equal((now, frame + 2), (Time.Now, Time.Frame));
    }

    IEnumerator<Wait> After(Wait wait, string note)
    {
        yield return wait;
        _calls.Add(note);
    }
}

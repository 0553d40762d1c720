/*
 * Checks the tweens of a component and its transform: easing, delays, loops, jumps, punches,
 * sequences, killing and failures. The Driver plays eight frames a second, so the expected values
 * follow from counting frames of 0.125 seconds. Record plays a number of frames and reads a value
 * after each, while Finish plays until a tween's handle says that it no longer runs.
 */
namespace Scrapfall.Tests;

public sealed class TweenTests : IDisposable
{
    // An eighth of a second is exact in binary, so no sum of frames falls just short of a tween's end.
    readonly Driver _game = new(new DriverOptions { FramesPerSecond = 8 });
    readonly FadingThing _thing;

    public TweenTests() => _thing = _game.Spawn(new FadingThing());

    Transform Place => _thing.Transform;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With t = 0.25, InQuad gives t² = 0.0625 and InOutQuad 2t² = 0.125. Where no ease is chosen
    /// the result is 1 − 0.75² = 0.4375, a quadratic slowing towards the goal.
    /// </summary>
    [Theory]
    [InlineData(null, 0.4375f)]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.InQuad, 0.0625f)]
    [InlineData(Ease.InOutQuad, 0.125f)]
    [InlineData(Ease.InQuart, 0.00390625f)]
    [InlineData(Ease.OutBack, 0.8171875f)]
    public void A_tween_follows_its_ease_and_completes_once_on_its_goal(Ease? ease, float afterAQuarter)
    {
        var completions = 0;
        var tween = _thing.FadeTo(1, 1).Then(() => completions++);
        if (ease is { } chosen)
            tween.Eased(chosen);

        _game.RunFor(0.25);
        Assert.Equal(afterAQuarter, _thing.Alpha, 1e-6f);
        _game.RunFor(2);
        Assert.Equal((1, 1, false), (_thing.Alpha, completions, tween.IsRunning));
    }

    [Fact]
    public void A_tween_whose_duration_is_no_number_goes_straight_to_its_goal()
    {
        var tween = Place.MoveLocalTo(Vector3.One, float.NaN);
        _game.RunFrame();
        Assert.Equal((false, Vector3.One), (tween.IsRunning, Place.Position));
    }

    [Fact]
    public void A_delayed_tween_sets_out_from_the_value_it_finds()
    {
        _thing.FadeTo(0, 0.5f).After(0.5f).Eased(Ease.Linear);
        _game.RunFor(0.25);
        _thing.Alpha = 0.8f;

        // A quarter second of the delay is left, which takes the first two frames. The start value
        // is read only then, so the fade runs from 0.8 to 0 in four steps of 0.2.
        Assert.Equal([0.8f, 0.8f, 0.6f, 0.4f, 0.2f, 0], Record(6, () => _thing.Alpha));
    }

    [Fact]
    public void Moves_are_in_the_world_unless_local_and_a_vertical_one_leaves_the_other_axes_alone()
    {
        // The parent's offset makes world and local positions differ, so that a mix-up of the two
        // would show.
        Place.SetParent(Scene.Add(new SceneObject("Parent").At(10, 10)).Transform);

        Finish(Place.JumpTo(new Vector3(1, 2, 0), height: 1, jumps: 1, seconds: 1));
        Assert.Equal(new Vector3(1, 2, 0), Place.Position);
        Finish(Place.MoveLocalTo(new Vector3(1, 2, 0), 1));
        Assert.Equal(new Vector3(11, 12, 0), Place.Position);

        var rise = Place.MoveYTo(20, 1);
        _game.RunFrame();
        // Pushes the object sideways in the middle of the move; the new X of 12 survives only if
        // the tween writes nothing but Y.
        Place.Position += Vector3.UnitX;
        Finish(rise);
        Assert.Equal(new Vector3(12, 20, 0), Place.Position);
    }

    [Fact]
    public void A_jump_arcs_over_the_straight_way()
    {
        Place.JumpTo(new Vector3(3, 1, 0), height: 2, jumps: 2, seconds: 0.5f);

        // The straight way adds 0.25 a frame. Frames 1 and 3 are the tops of the two jumps, 2
        // higher; frames 2 and 4 are landings.
        Assert.Equal([2.25f, 0.5f, 2.75f, 1], Record(4, () => Place.Position.Y));
    }

    [Fact]
    public void A_rotation_takes_the_shorter_way()
    {
        Place.LocalAngle = 10;
        Place.RotateTo(330, 0.25f).Eased(Ease.Linear);

        // From 10 to 330 the shorter way is 40 degrees down through zero, so halfway is -10, which
        // reads as 350.
        Assert.Equal([350, 330], Record(2, () => Place.LocalAngle));
    }

    [Fact]
    public void Overlapping_punches_end_exactly_where_the_first_began_even_when_killed()
    {
        var rest = new Vector3(4.1f, 7.3f, 0);
        Place.LocalPosition = rest;
        for (var i = 0; i < 500; i++)
        {
            Place.Punch(new Vector3(0.3f, 0, 0), 0.4f).After(0.3f);
            _game.RunFrame();
        }
        // A punch begins every 0.125 seconds and lasts 0.4, so about three overlap and their
        // offsets of up to 0.3 add up. Drift over the 500 rounds would leave this range.
        Assert.InRange(Place.LocalPosition.X - rest.X, 0.3f, 0.9f);
        _game.RunFor(1);
        // Compared without tolerance: 4.1 and 7.3 are not exact in binary, so rounding left by
        // adding and removing offsets would fail here.
        Assert.Equal(rest, Place.LocalPosition);

        Place.Punch(Vector3.One, 1);
        _game.RunFrame();
        Place.KillTweens();
        Assert.Equal(rest, Place.LocalPosition);
    }

    /// <summary>
    /// A pass takes two frames. Where a repeated pass ends, the next has already begun, so the
    /// second value is 0 and not 1; only the last pass rests on the goal. Two passes back and forth
    /// end at the start.
    /// </summary>
    [Theory]
    [InlineData(false, 2, new[] { 0.5f, 0, 0.5f, 1, 1, 1 })]
    [InlineData(true, 2, new[] { 0.5f, 1, 0.5f, 0, 0, 0 })]
    [InlineData(true, Tween.Endless, new[] { 0.5f, 1, 0.5f, 0, 0.5f, 1 })]
    public void Loops_restart_or_go_back_and_forth(bool backAndForth, int passes, float[] expected)
    {
        var tween = Tween.Value(_thing, 0, 1, 0.25f, value => _thing.Alpha = value).Eased(Ease.Linear);
        tween = backAndForth ? tween.BackAndForth(passes) : tween.Repeat(passes);

        Assert.Equal(expected, Record(6, () => _thing.Alpha));
        Assert.Equal(passes == Tween.Endless, tween.IsRunning);
    }

    [Fact]
    public void A_pause_holds_every_tween_but_those_in_real_time()
    {
        var held = _thing.FadeTo(1, 0.5f);
        Place.ScaleTo(2, 0.5f).InRealTime();
        Time.Scale = 0;
        _game.RunFor(1);
        Assert.Equal((0, new Vector3(2)), (_thing.Alpha, Place.LocalScale));

        Time.Scale = 1;
        Finish(held);
        Assert.Equal(1, _thing.Alpha);
    }

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_target_stops_without_completing()
    {
        var completed = false;
        var fade = _thing.FadeTo(1, 1).Eased(Ease.Linear).Then(() => completed = true);
        Place.MoveYTo(1, 1).Eased(Ease.Linear).Then(() => completed = true);

        _game.RunFor(0.25);
        fade.Kill();
        _game.RunFor(0.25);
        _thing.Owner.DestroyNow();
        _game.RunFor(1);

        // The fade stops at the quarter where it was killed, the move at the half where its target
        // was destroyed.
        Assert.Equal((0.25f, 0.5f, false), (_thing.Alpha, Place.Position.Y, completed));
    }

    [Fact]
    public void An_old_handle_has_no_hold_on_a_later_tween()
    {
        var old = Place.MoveYTo(1, 0.25f).BackAndForth(2);
        Finish(old);

        var later = _thing.FadeTo(1, 0.25f);
        // If the old handle still reached the later tween, After would delay it far beyond the
        // 0.25 seconds played below, and Kill would stop it.
        old.After(100).Kill();
        default(Tween).Kill();
        _game.RunFor(0.25);

        Assert.Equal((1, false), (_thing.Alpha, later.IsRunning));
    }

    [Fact]
    public void A_routine_can_wait_for_a_tween()
    {
        // A value that the rising Y cannot take, so RunUntil can tell that the routine has
        // resumed.
        var seen = -1f;
        IEnumerator<Wait> Watch()
        {
            yield return Place.MoveYTo(5, 1).Finished;
            seen = Place.Position.Y;
        }

        _thing.StartRoutine(Watch());
        _game.RunUntil(() => seen >= 0);

        Assert.Equal(5, seen);
    }

    [Fact]
    public void A_failing_setter_or_completion_harms_no_other_tween()
    {
        Tween.Value(_thing, 0, 1, 1, _ => throw new InvalidOperationException());
        Place.MoveYTo(1, 0.5f).Then(() => throw new InvalidOperationException());
        Finish(_thing.FadeTo(1, 1));

        // One error is from the completion and one from the setter, which is thus not reported
        // again on each frame of its second.
        Assert.Equal((1, 2), (_thing.Alpha, _game.Errors.Count));
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_and_carries_spare_time_over()
    {
        var calledAt = 0.0;
        var sequence = Tween.Sequence(_thing)
            .Append(_thing.FadeTo(1, 0.0625f))
            .Pause(0.25f)
            .Append(_thing.FadeTo(0, 0.25f).Eased(Ease.Linear))
            .Call(() => calledAt = Time.Now);

        // The first fade uses half of frame 1 and the pause gets the other half, ending at 0.3125.
        // Frame 3, at 0.375, is therefore already a quarter into the second fade, which ends at
        // 0.5625; the call comes in the frame at 0.625.
        Assert.Equal([1, 1, 0.75f, 0.25f, 0], Record(5, () => _thing.Alpha));
        Assert.Equal((0.625, false), (calledAt, sequence.IsRunning));
    }

    [Fact]
    public void A_sequence_killed_by_its_own_call_drops_the_remaining_steps()
    {
        var fade = _thing.FadeTo(1, 0);
        var sequence = Tween.Sequence(_thing);
        // The kill arrives while the sequence is running its own steps. The fade takes no time, so
        // Alpha would be 1 at once if it were still played.
        sequence.Pause(0.2f).Call(sequence.Kill).Append(fade);
        _game.RunFor(1);

        Assert.Equal((0, false), (_thing.Alpha, fade.IsRunning));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Common_tweens_allocate_nothing_once_warm()
    {
        void Play()
        {
            for (var frame = 0; frame < 40; frame++)
            {
                Place.MoveYTo(frame, 0.7f);
                Place.Punch(Vector3.UnitX, 0.4f);
                _thing.FadeTo(0, 0.5f).After(0.5f).Then(static () => { });
                // Runs the tweens alone, so that the rest of a frame's work is not measured.
                TweenRunner.RunFrame();
            }
        }

        _game.RunFrame();
        // Lets what is created only once, such as the cached static lambda, come into being before
        // the measured pass.
        Play();

        Assert.Equal(0, Garbage.BytesFrom(Play));
    }

    void Finish(Tween tween) => _game.RunUntil(() => !tween.IsRunning);

    /// <summary>
    /// The first value is the one after a frame has run, not the starting one. Rounding to three
    /// places lets callers compare with short decimals exactly.
    /// </summary>
    float[] Record(int frames, Func<float> read)
    {
        var values = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            _game.RunFrame();
            values[i] = MathF.Round(read(), 3);
        }
        return values;
    }
}

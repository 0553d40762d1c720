/*
 * Covers the timing and callback rules that tweens share, using TweenScale as the usual specimen.
 * Play methods take a first step at once, so a tween of zero duration finishes within the call and
 * its callbacks can be checked without running a frame. Finishing tweens also share the static
 * UITweener.current, which is why nested and throwing callbacks are tested.
 */
using AnimationOrTween;

namespace Scrapfall.Tests;

public sealed class UITweenerTests : UiTest
{
    [Fact]
    public void A_tween_waits_runs_through_a_pause_finishes_once_and_can_run_back()
    {
        var finishes = 0;
        var tween = Run.Spawn(new TweenScale { to = new Vector3(3), delay = 0.5f });
        tween.AddOnFinished(() => finishes++);
        // Stopping game time shows that the tween runs on real time.
        Time.Scale = 0;

        Run.RunFor(0.4);
        Assert.Equal(Vector3.One, tween.value);
        Run.RunFor(0.6);
        // One second in all less the half-second delay is halfway, so the scale from 1 to 3 is
        // about 2.
        Assert.InRange(tween.value.X, 1.9f, 2.1f);
        Run.RunFor(1);
        Assert.Equal((new Vector3(3), false, 1), (tween.value, tween.Enabled, finishes));

        tween.PlayReverse();
        Run.RunUntil(() => !tween.Enabled);
        Assert.Equal((Vector3.One, 2), (tween.value, finishes));
    }

    [Theory]
    [InlineData(UITweener.Style.Loop, true, 0.75f, 0.25f, Direction.Forward)]
    [InlineData(UITweener.Style.Loop, false, 0.25f, -0.25f, Direction.Reverse)]
    [InlineData(UITweener.Style.PingPong, true, 0.75f, 0.75f, Direction.Reverse)]
    [InlineData(UITweener.Style.PingPong, false, 0.25f, 0.25f, Direction.Forward)]
    public void Endless_styles_wrap_or_turn_at_the_ends(UITweener.Style style, bool forward, float from, float to, Direction then)
    {
        // One frame covers half the duration. From 0.75 forward that reaches 1.25: Loop wraps it
        // to 0.25, PingPong reflects it to 0.75 and reverses. Looping backwards from 0.25 leaves
        // -0.25 as it is.
        var tween = Run.Spawn(new TweenScale { style = style, duration = 2 * Time.RealDelta, tweenFactor = from });

        tween.Play(forward);

        Assert.Equal((to, then, true), (MathF.Round(tween.tweenFactor, 3), tween.direction, tween.Enabled));
    }

    [Fact]
    public void Callbacks_added_in_a_finish_run_first_next_time_and_a_nested_finish_runs_none()
    {
        var heard = "";
        var (tween, nested) = (Instant(), Instant());
        nested.AddOnFinished(() => heard += "nested ");
        tween.AddOnFinished(new EventDelegate(AddAnother) { oneShot = true });
        // This runs after the nested finish, so it also checks that current still names the outer
        // tween.
        tween.AddOnFinished(() => heard += UITweener.current == tween ? "always " : "stranger ");

        tween.PlayForward();
        tween.PlayForward();

        // The callback added during the first finish waits for the second, where it comes before
        // the lasting one; the one-shot is gone by then.
        Assert.Equal("once always added always ", heard);

        void AddAnother()
        {
            heard += "once ";
            tween.AddOnFinished(() => heard += "added ");
            nested.PlayForward();
        }
    }

    [Fact]
    public void A_callback_that_throws_does_not_silence_later_tweens()
    {
        var heard = false;
        var (failing, later) = (Instant(), Instant());
        failing.SetOnFinished(() => throw new NotSupportedException());
        later.SetOnFinished(() => heard = true);

        Assert.Throws<NotSupportedException>(failing.PlayForward);
        // A finish inside another runs no callbacks, so state left behind by the throw would
        // silence this tween.
        later.PlayForward();

        Assert.True(heard);
        Assert.Single(failing.onFinished!);
    }

    [Fact]
    public void Begin_leaves_grouped_tweens_alone_and_without_a_duration_jumps_to_the_end()
    {
        var grouped = Run.Spawn(new TweenScale { tweenGroup = 2, Enabled = false });

        var begun = TweenScale.Begin(grouped.Owner, 0, new Vector3(5));

        // The existing tween belongs to group 2, so Begin adds another, which the last line then
        // finds again.
        Assert.NotSame(grouped, begun);
        Assert.Equal((new Vector3(5), false), (begun.value, begun.Enabled));
        Assert.Same(begun, TweenScale.Begin(grouped.Owner, 1, Vector3.One));
    }

    [Fact]
    public void Overshoot_needs_a_wider_curve_and_never_reaches_an_alpha()
    {
        // A straight line up to 2 passes overshoot through unchanged. At 0.58 easeOutBack gives
        // about 1.1: the scale reaches 2.1, while alpha would be 0.55 but stops at its end of 0.5.
        var wide = new Curve(new CurveKey(0, 0, 1, 1), new CurveKey(2, 2, 1, 1));
        var box = Show(Box("Box"));
        var scale = box.Add(new TweenScale { to = new Vector3(2), easeType = EaseType.easeOutBack });
        var alpha = box.Add(new TweenAlpha { from = 0, to = 0.5f, easeType = EaseType.easeOutBack, animationCurve = wide });

        scale.Sample(0.58f, isFinished: false);
        Assert.Equal(2, scale.value.X);

        scale.animationCurve = wide;
        scale.Sample(0.58f, isFinished: false);
        alpha.Sample(0.58f, isFinished: false);
        Assert.Equal((2.1f, 0.5f), (MathF.Round(scale.value.X, 2), alpha.value));
    }

    /// <summary>
    /// Disabled at first, so that it finishes when a test plays it and not on spawning.
    /// </summary>
    TweenScale Instant() => Run.Spawn(new TweenScale { duration = 0, Enabled = false });
}

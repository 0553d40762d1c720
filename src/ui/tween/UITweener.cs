using AnimationOrTween;

namespace Scrapfall.Ui;

/// <summary>
/// Animates one property of its object while it is enabled. This base owns the timing and the easing; a derived type turns
/// the eased factor into its property.
/// </summary>
public abstract partial class UITweener : Component
{
    /// <summary>The progress per second of a tween that has no duration.</summary>
    const float InstantRate = 1000;

    public EaseType easeType = EaseType.linear;
    public Style style;

    /// <summary>Applied after the easing. The default is a straight line, which cuts off any overshoot.</summary>
    public Curve? animationCurve = Curve.Identity;

    public bool ignoreTimeScale = true;
    public float delay;
    public float duration = 1;

    /// <summary><see cref="Begin{T}"/> leaves tweens of any group but 0 alone.</summary>
    public int tweenGroup;

    bool mStarted;
    double mStartTime;
    float mDuration;
    float mAmountPerDelta = InstantRate;
    float mFactor;

    public enum Style
    {
        Once,
        Loop,
        PingPong,
    }

    /// <summary>The progress, from 0 to 1. Setting it does not sample.</summary>
    public float tweenFactor
    {
        get => mFactor;
        set => mFactor = Math.Clamp(value, 0, 1);
    }

    /// <summary>The progress per second; negative when playing backward.</summary>
    public float amountPerDelta
    {
        get
        {
            if (mDuration != duration)
            {
                mDuration = duration;
                mAmountPerDelta = (duration > 0 ? 1 / duration : InstantRate) * (mAmountPerDelta < 0 ? -1 : 1);
            }
            return mAmountPerDelta;
        }
    }

    public Direction direction => amountPerDelta < 0 ? Direction.Reverse : Direction.Forward;

    /// <summary>A bounce that settles on 1.</summary>
    public static float BounceLogic(float val) => val switch
    {
        < 0.363636f => UnitCurves.Hop(val, 0, 0),
        < 0.727272f => UnitCurves.Hop(val, 0.545454f, 0.75f),
        < 0.90909f => UnitCurves.Hop(val, 0.818181f, 0.9375f),
        _ => UnitCurves.Hop(val, 0.9545454f, 0.984375f),
    };

    /// <summary>Goes on from the present progress; it does not rewind.</summary>
    public void Play(bool forward)
    {
        mAmountPerDelta = Math.Abs(amountPerDelta) * (forward ? 1 : -1);
        Enabled = true;
        Advance();
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>Turns round, or from the very beginning plays forward.</summary>
    public void Toggle()
    {
        mAmountPerDelta = mFactor > 0 ? -amountPerDelta : Math.Abs(amountPerDelta);
        Enabled = true;
    }

    public void ResetToBeginning()
    {
        mStarted = false;
        mFactor = amountPerDelta < 0 ? 1 : 0;
        Sample(mFactor, isFinished: false);
    }

    /// <summary>Makes a tween that has not started hold the property where it is, for an author to edit from.</summary>
    public void Reset()
    {
        if (mStarted)
            return;
        SetStartToCurrentValue();
        SetEndToCurrentValue();
    }

    public void Sample(float factor, bool isFinished)
    {
        var eased = EaseManager.EasingFromType(0, 1, Math.Clamp(factor, 0, 1), easeType);
        OnUpdate(animationCurve?.Evaluate(eased) ?? eased, isFinished);
    }

    public virtual void SetStartToCurrentValue()
    {
    }

    public virtual void SetEndToCurrentValue()
    {
    }

    /// <summary>Applies an eased factor, which a curve may have taken beyond 0 or 1.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);
}

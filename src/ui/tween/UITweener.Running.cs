namespace Scrapfall.Ui;

public abstract partial class UITweener
{
    static readonly PerRun<UITweener?> Finishing = new();

    public List<EventDelegate?>? onFinished = [];

    /// <summary>The callbacks that are running, set aside so that they can add others for the next finish.</summary>
    List<EventDelegate?>? mTemp;

    /// <summary>The tween whose finish callbacks are running.</summary>
    public static UITweener? current => Finishing.Value;

    public void SetOnFinished(EventDelegate.Callback callback) => EventDelegate.Set(onFinished, callback);

    public void SetOnFinished(EventDelegate entry) => EventDelegate.Set(onFinished, entry);

    public void AddOnFinished(EventDelegate.Callback callback) => EventDelegate.Add(onFinished, callback);

    public void AddOnFinished(EventDelegate entry) => EventDelegate.Add(onFinished, entry);

    public void RemoveOnFinished(EventDelegate entry)
    {
        EventDelegate.Remove(onFinished, entry);
        EventDelegate.Remove(mTemp, entry);
    }

    protected override void OnStart() => Advance();

    protected override void OnFrame() => Advance();

    protected override void OnDisable() => mStarted = false;

    void Advance()
    {
        var delta = ignoreTimeScale ? RealTime.deltaTime : Time.Delta;
        var now = ignoreTimeScale ? RealTime.time : Time.Now;
        if (!mStarted)
        {
            mStarted = true;
            mStartTime = now + delay;
        }
        if (now < mStartTime)
            return;
        mFactor += amountPerDelta * delta;
        WrapAround();
        if (style == Style.Once && (duration == 0 || mFactor is > 1 or < 0))
            Finish();
        else
            Sample(mFactor, isFinished: false);
    }

    void WrapAround()
    {
        if (style == Style.Loop && mFactor > 1)
        {
            mFactor %= 1;
        }
        else if (style == Style.PingPong && mFactor is > 1 or < 0)
        {
            mFactor = mFactor > 1 ? 1 - (mFactor % 1) : -mFactor % 1;
            mAmountPerDelta = -mAmountPerDelta;
        }
    }

    void Finish()
    {
        mFactor = Math.Clamp(mFactor, 0, 1);
        Sample(mFactor, isFinished: true);
        if (duration == 0 || mFactor == (mAmountPerDelta > 0 ? 1 : 0))
            Enabled = false;

        // A tween that finishes inside another's callbacks keeps its own for next time, so two cannot restart each other forever.
        if (!current.IsAlive() && onFinished is { Count: > 0 } callbacks)
            RunCallbacks(callbacks);
    }

    void RunCallbacks(List<EventDelegate?> callbacks)
    {
        Finishing.Value = this;
        mTemp = callbacks;
        onFinished = [];
        try
        {
            EventDelegate.Execute(callbacks);
        }
        finally
        {
            foreach (var kept in callbacks.OfType<EventDelegate>())
                EventDelegate.Add(onFinished, kept);
            Finishing.Value = null;
            mTemp = null;
        }
    }
}

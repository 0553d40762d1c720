namespace Scrapfall.Ui;

/// <summary>The black cover through which the screen fades. A new fade replaces a running one, callbacks and all.</summary>
public sealed class Black : Singleton<Black>
{
    public CanvasGroup CanvasGroup = null!;

    Sequence s;

    /// <summary>Covers the screen in half the time, and uncovers it in the other half.</summary>
    public static void FadeOutIn(float duration, Action? onFadeOut = null, Action? onFadeIn = null)
    {
        if (!Ins.IsProvided())
            return;
        Ins.Restart(alpha: 0).Append(Ins.CanvasGroup.FadeTo(1, duration / 2)).Call(() => onFadeOut?.Invoke());
        Ins.Uncover(duration / 2, onFadeIn);
    }

    /// <summary>Starts fully black and uncovers the screen.</summary>
    public static void FadeIn(float duration, Action? onFadeIn = null)
    {
        if (!Ins.IsProvided())
            return;
        Ins.Restart(alpha: 1);
        Ins.Uncover(duration, onFadeIn);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Owner.SetActive(false);
    }

    Sequence Restart(float alpha)
    {
        s.Kill();
        Owner.SetActive(true);
        CanvasGroup.Alpha = alpha;
        return s = Tween.Sequence(this);
    }

    void Uncover(float seconds, Action? done) => s.Append(CanvasGroup.FadeTo(0, seconds)).Call(() =>
    {
        Owner.SetActive(false);
        done?.Invoke();
    });
}

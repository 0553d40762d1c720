namespace Scrapfall.Ui;

/// <summary>The busy indicator. It appears only after a second, so that a quick answer causes no flicker.</summary>
public sealed class WaitTip : Singleton<WaitTip>
{
    const float DelaySeconds = 1;
    const float FadeSeconds = 0.1f;

    public CanvasGroup CanvasGroup = null!;

    public static void Show()
    {
        if (Ins.IsProvided())
            Ins.onShow();
    }

    /// <summary>Hides the indicator, however often it was shown.</summary>
    public static void Hide()
    {
        if (Ins.IsProvided())
            Ins.onHide();
    }

    public void onShow()
    {
        Owner.SetActive(true);
        StartRoutine(AppearLater());
    }

    public void onHide() => Owner.SetActive(false);

    protected override void OnWake()
    {
        base.OnWake();
        CanvasGroup.Alpha = 0;
        Owner.SetActive(false);
    }

    protected override void OnDisable()
    {
        StopRoutines();
        CanvasGroup.KillTweens();
        CanvasGroup.Alpha = 0;
    }

    IEnumerator<Wait> AppearLater()
    {
        yield return Wait.RealSeconds(DelaySeconds);
        CanvasGroup.FadeTo(1, FadeSeconds);
    }
}

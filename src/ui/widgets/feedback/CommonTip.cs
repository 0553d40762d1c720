namespace Scrapfall.Ui;

/// <summary>The game's one toast: a short text that fades in, stays and fades out. It stands still while the game is paused.</summary>
public sealed class CommonTip : Singleton<CommonTip>
{
    public const string TemplatePath = "UI/CommonTip";

    const float FadeInSeconds = 0.2f;
    const float StaySeconds = 1.2f;
    const float FadeOutSeconds = 0.6f;

    public CanvasGroup CanvasGroup = null!;
    public Label Content = null!;

    Sequence se;

    /// <summary>Shows a text in place of the one before.</summary>
    public static void Show(string text)
    {
        if (!Ins.IsAlive() && ModTip.Ins.IsProvided())
            ModTip.Ins.Spawn(TemplatePath);
        if (Ins.IsAlive())
            Ins.OnShow(text);
    }

    public void OnShow(string text)
    {
        Owner.SetActive(true);
        Content.Text = text;
        CanvasGroup.Alpha = 0;
        se.Kill();
        se = Tween.Sequence(this)
            .Append(CanvasGroup.FadeTo(1, FadeInSeconds))
            .Pause(StaySeconds)
            .Append(CanvasGroup.FadeTo(0, FadeOutSeconds))
            .Call(() => Owner.SetActive(false));
    }
}

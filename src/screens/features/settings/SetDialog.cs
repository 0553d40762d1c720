namespace Scrapfall.Gameplay;

/// <summary>The settings page. Its two optional buttons follow the configuration, which may arrive while it is open.</summary>
public sealed class SetDialog : Component
{
    public const string TemplatePath = "UI/SetDialog";

    const float RefreshSeconds = 1;

    public SceneObject facebookBtn = null!;
    public SceneObject feedBackBtn = null!;

    public static void Show() => ModMenu.Ins.Overlay([TemplatePath]);

    public void OnFeedbackClick() => Client.Ins.Native.OpenNativeView(Client.Ins.Config.FeedbackURL);

    protected override void OnStart() => StartRoutine(FollowConfiguration());

    IEnumerator<Wait> FollowConfiguration()
    {
        while (true)
        {
            facebookBtn.SetActive(Client.Ins.Config.SupportFaceBook);
            feedBackBtn.SetActive(Client.Ins.Config.SupportFeedback);
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}

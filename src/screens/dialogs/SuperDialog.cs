namespace _UI.GameScript.UI;

/// <summary>Raises super mode by a level: free the first time, then for a video. It stays open for more.</summary>
public sealed class SuperDialog : SceneDialog
{
    public SuperModel superModel = null!;
    public Label leftTimeText = null!, buttonText = null!;
    public Pointer pointer = null!;

    /// <summary>Carries a <see cref="CheckButtonAd"/>, which locks it again in any frame without a video.</summary>
    public Button adButton = null!;

    static ESInt Uses => DataController.Ins.superdialogtime;

    public void OnClick()
    {
        Uses.Value++;
        if (!superModel.finishTutorial.Value)
        {
            Grant();
            superModel.finishTutorial.Value = true;
            return;
        }

        RewardedVideo.Play("supermodel", watched =>
        {
            RewardedVideo.Count("现金翻倍");
            if (watched)
                Grant();
        });
    }

    protected override void OnWake() => superModel.Level.OnValueChange += (before, level) =>
    {
        if (level != before)
            pointer.Level = level;
    };

    protected override void OnStart() => pointer.Level = superModel.Level.Value;

    protected override void OnFrame()
    {
        var nextSeconds = Uses.Value == 0 ? 0 : superModel.LevelTimeMap[superModel.Level.Value + 1];
        leftTimeText.ShowTime(superModel.LeftTime.Value);
        buttonText.Show(nextSeconds, static next => next == 0 ? LString.free.ToLocalized() : $"+{LString.minutes.ToLocalized(next / 60)}");
        adButton.Interactable = true;
        adButton.Get<CheckButtonAd>()!.Enabled = superModel.finishTutorial.Value && !superModel.AllowShowTutorial.Value;
    }

    void Grant()
    {
        superModel.OpenSuperModel();
        Sounds.Play(Sounds.Reward);
    }
}

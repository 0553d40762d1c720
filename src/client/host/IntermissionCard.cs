namespace Scrapfall.Services;

/// <summary>What stands in for a video: a card over everything that counts a few real seconds down, and can be skipped.</summary>
public sealed class IntermissionCard : Component
{
    public const string TemplatePath = "UI/Intermission";
    public const float DurationSeconds = 5;

    /// <summary>The skip button lies about where the button that asked for the video did, and a double click must not hit it.</summary>
    const float SkipDelaySeconds = 0.6f;

    public SceneObject skipButton = null!;
    public Label countdown = null!;
    public Image progress = null!;

    /// <summary>Shown only when waiting earns a reward.</summary>
    public SceneObject rewardNote = null!;

    /// <summary>Shown otherwise.</summary>
    public SceneObject plainNote = null!;

    Action<bool>? _finished;
    float _secondsLeft = DurationSeconds;
    int _shownSeconds;

    /// <param name="finished">Told whether the player waited to the end.</param>
    public static void Show(bool rewarded, Action<bool> finished)
    {
        var card = Assets.Require<Template>(TemplatePath).Instantiate().Get<IntermissionCard>()!;
        card._finished = finished;
        card.rewardNote.SetActive(rewarded);
        card.plainNote.SetActive(!rewarded);
        card.ShowTimeLeft();
    }

    public void Skip() => Finish(waited: false);

    protected override void OnFrame()
    {
        _secondsLeft -= Time.RealDelta;
        if (_secondsLeft > 0)
            ShowTimeLeft();
        else
            Finish(waited: true);
    }

    void ShowTimeLeft()
    {
        progress.FillAmount = 1 - _secondsLeft / DurationSeconds;
        skipButton.SetActive(DurationSeconds - _secondsLeft >= SkipDelaySeconds);
        var seconds = (int)MathF.Ceiling(_secondsLeft);
        if (seconds != _shownSeconds)
            countdown.Text = NumberText.Of(seconds);
        _shownSeconds = seconds;
    }

    void Finish(bool waited)
    {
        if (_finished is not { } finished)
            return;

        _finished = null;
        StartRoutine(Leave());
        finished(waited);
    }

    // The game hears the answer a frame later. Until then the card keeps the player from asking for the same reward again.
    IEnumerator<Wait> Leave()
    {
        yield return Wait.Frame;
        Owner.Destroy();
    }
}

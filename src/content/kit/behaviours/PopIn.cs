namespace Scrapfall.Content;

/// <summary>Eases its object in whenever it is shown, also while the game stands still.</summary>
sealed class PopIn : Component
{
    const float Seconds = 0.22f;
    const float FirstScale = 0.86f;

    public void Play()
    {
        var group = Get<CanvasGroup>()!;
        Transform.KillTweens();
        group.KillTweens();
        Transform.LocalScale = new Vector3(FirstScale);
        group.Alpha = 0;
        Transform.ScaleTo(1, Seconds).Eased(Ease.OutBack).InRealTime();
        group.FadeTo(1, Seconds / 2).InRealTime();
    }

    protected override void OnEnable() => Play();
}

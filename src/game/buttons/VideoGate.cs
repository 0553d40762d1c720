namespace Scrapfall.Gameplay;

/// <summary>The base of the components that lock a button while no video is ready, and swap its caption meanwhile.</summary>
public abstract class VideoGate : CheckVideoReadyAble
{
    public Label? baseText, loadText;

    Button? _button;

    public Button Button => _button ??= Get<Button>()!;

    protected override void OnLateFrame()
    {
        var isReady = RewardedVideo.IsReady;
        Button.Interactable = MayBePressed(isReady) || Client.Ins is null;
        if (baseText is null || loadText is null)
            return;

        baseText.Owner.SetActive(isReady);
        loadText.Owner.SetActive(!isReady);
    }

    protected abstract bool MayBePressed(bool isReady);
}

namespace Scrapfall.Gameplay;

/// <summary>The look of a timed boost's button: it pulses while its ring counts down the offer, and then counts down the boost.</summary>
public abstract class OfferButton : Component
{
    public Sprite inactive = null!, active = null!;
    public Sprite progressActive = null!, progressInactive = null!;
    public Image baseImage = null!, progress = null!;
    public Label timerText = null!;
    public Image adIcon = null!;
    public SceneObject finger = null!;

    TweenScale? _tweenScale;

    public TweenScale TweenScale => _tweenScale ??= Get<TweenScale>()!;

    protected void Show(bool isOn, float fractionLeft)
    {
        baseImage.Sprite = isOn ? active : inactive;
        progress.Sprite = isOn ? progressActive : progressInactive;
        progress.FillAmount = fractionLeft;
        timerText.Owner.SetActive(isOn);
        adIcon.Enabled = TweenScale.Enabled = !isOn;
    }
}

namespace _UI.GameScript.UI;

/// <summary>The look of the fire button: its ring counts down first the offer, then the mode.</summary>
public sealed class FireButton : Component
{
    public Sprite inactive = null!, active = null!;
    public Sprite progressActive = null!, progressInactive = null!;
    public Image baseImage = null!, progress = null!;
    public FireModel fireModel = null!;
    public Label timerText = null!;
    public Image adIcon = null!;
    public SceneObject finger = null!;
    public SuperButton? superButton;
    public ESBool CloseFinger = null!;
    public bool _openTimer;

    TweenScale? _tweenScale;

    public void OnClick() => CloseFinger.Value = true;

    protected override void OnWake() => CloseFinger = DataController.Ins.FireButtonCloseFinger;

    protected override void OnFrame()
    {
        var left = fireModel.leftTime.Value;
        var isOn = left > FireModel.SpentSeconds;
        finger.SetActive(!CloseFinger.Value);
        (baseImage.Sprite, progress.Sprite) = isOn ? (active, progressActive) : (inactive, progressInactive);
        progress.FillAmount = isOn ? left / FireModel.GrantSeconds : 1 - fireModel.buttonActiveTimer / FireModel.OfferSeconds;
        timerText.Owner.SetActive(isOn);
        adIcon.Enabled = (_tweenScale ??= Get<TweenScale>()!).Enabled = !isOn;
    }
}

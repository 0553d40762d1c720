/*
 * Draws the fire-mode button each frame from FireModel's timers, and hides the finger once a press
 * has set the shared CloseFinger flag.
 */
namespace _UI.GameScript.UI;

/// <summary>The button that offers fire mode.</summary>
public sealed class FireButton : OfferButton
{
    public FireModel fireModel = null!;
    public SuperButton? superButton;
    public ESBool CloseFinger = null!;
    public bool _openTimer;

    public void OnClick() => CloseFinger.Value = true;

    protected override void OnWake() => CloseFinger = DataController.Ins.FireButtonCloseFinger;

    protected override void OnFrame()
    {
        var left = fireModel.leftTime.Value;
        var isOn = left > FireModel.SpentSeconds;
        finger.SetActive(!CloseFinger.Value);
        // The share falls towards 0 either way, with the granted time or with the offer's.
        Show(isOn, isOn ? left / FireModel.GrantSeconds : 1 - fireModel.buttonActiveTimer / FireModel.OfferSeconds);
    }
}

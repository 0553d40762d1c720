/*
 * The model's CloseFinger also marks the first use: while it is false, a click opens the dialog
 * directly and sets it, and later clicks go through a video offer. OnFrame passes the mode's state
 * on every frame.
 */
namespace Scrapfall.Gameplay;

/// <summary>The button that offers red-diamond mode. The first use needs no video.</summary>
public sealed class RedDiamondButton : OfferButton
{
    const float FingerDelaySeconds = 0.2f;
    const float FullRingSeconds = 60;

    public RedDiamondMod redDiamondModel = null!;

    public void Enable() => finger.SetActive(!redDiamondModel.CloseFinger && DataController.Ins.superdialogtime.Value != 0);

    public void OnClick()
    {
        if (redDiamondModel.CloseFinger)
        {
            RewardedVideo.Offer("GasStationController", RedDiamondDialog.Show);
            return;
        }

        RedDiamondDialog.Show();
        redDiamondModel.CloseFinger = true;
        finger.SetActive(false);
    }

    protected override void OnEnable() => CallLater(Enable, FingerDelaySeconds);

    protected override void OnFrame()
    {
        var mode = redDiamondModel;
        // While the mode is on, 30 seconds left give 0.5; otherwise the value rises as
        // buttonActiveTime falls.
        Show(mode.IsOn, mode.IsOn ? mode.LeftTime / FullRingSeconds : 1 - mode.buttonActiveTime / RedDiamondMod.OfferSeconds);
    }
}

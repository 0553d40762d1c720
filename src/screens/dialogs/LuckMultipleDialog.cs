namespace _UI.GameScript.UI;

/// <summary>Offers, for a video, a high multiple of income for a short time or a lower one for longer.</summary>
public sealed class LuckMultipleDialog : SceneDialog
{
    public LuckToolFactory factory = null!;
    public Label tipText = null!, adButtonText = null!;
    public Image title = null!;

    int _time;
    int _mul;

    /// <summary>Mode 1 is the short offer, and any other the long one.</summary>
    public void SetMode(int mode)
    {
        (_time, _mul, var tip) = mode == 1 ? (300, 8, LString.luck_8) : (900, 4, LString.luck_4);
        tipText.Text = tip.ToLocalized();
        adButtonText.Text = LString.ad_mul.ToLocalized(_mul);
        title.ShowNative(ScreenSprites.Multiple(_mul));
    }

    public void OnAdClick() => ClaimAfterVideo("fireModel", "幸运翻倍", () =>
    {
        factory.OpenLuckMultiple(_time, _mul);
        Sounds.Play(Sounds.Reward);
    });
}

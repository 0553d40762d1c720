namespace _UI.GameScript.UI;

/// <summary>Offers, for a video, a high multiple of income for a short time or a lower one for longer.</summary>
public sealed class LuckMultipleDialog : SceneDialog
{
    public const int ShortMode = 1;
    public const int LongMode = 2;

    static readonly Offer ShortOffer = new(Seconds: 300, Multiple: 8, LString.luck_8);
    static readonly Offer LongOffer = new(Seconds: 900, Multiple: 4, LString.luck_4);

    public LuckToolFactory factory = null!;
    public Label tipText = null!, adButtonText = null!;
    public Image title = null!;

    int _time;
    int _mul;

    /// <summary>Any mode but <see cref="ShortMode"/> is the long offer.</summary>
    public void SetMode(int mode)
    {
        var offer = mode == ShortMode ? ShortOffer : LongOffer;
        _time = offer.Seconds;
        _mul = offer.Multiple;
        tipText.Text = offer.TipKey.ToLocalized();
        adButtonText.Text = LString.ad_mul.ToLocalized(_mul);
        title.ShowNative(ScreenSprites.Multiple(_mul));
    }

    public void OnAdClick() => ClaimAfterVideo("fireModel", "幸运翻倍", () =>
    {
        factory.OpenLuckMultiple(_time, _mul);
        Sounds.Play(Sounds.Reward);
    });

    sealed record Offer(int Seconds, int Multiple, string TipKey);
}

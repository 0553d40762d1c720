namespace Scrapfall.Gameplay;

/// <summary>Turns the super dialog's button into a video button once its free use is spent.</summary>
public sealed class ADActive : Component
{
    public Image ima = null!;
    public CheckButtonAd checkButtonAd = null!;

    protected override void OnFrame()
    {
        var isSpent = DataController.Ins.superdialogtime.Value != 0;
        ima.Owner.SetActive(isSpent);
        checkButtonAd.Enabled = isSpent;
    }
}

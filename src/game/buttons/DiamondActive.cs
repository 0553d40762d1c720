namespace Scrapfall.Gameplay;

/// <summary>Lets its button be pressed only while the gems cover the lucky coin's price.</summary>
public sealed class DiamondActive : Component
{
    public Button btn = null!;
    public ESInt value = null!;

    protected override void OnWake()
    {
        btn = Get<Button>()!;
        value = DataController.Ins.Gem;
    }

    protected override void OnFrame() => btn.Interactable = value.Value >= LuckMoneyDialog.GemPrice;
}

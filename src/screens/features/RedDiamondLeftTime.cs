namespace Scrapfall.Gameplay;

/// <summary>Shows on its object's label how long red-diamond mode will last.</summary>
public sealed class RedDiamondLeftTime : Component
{
    public RedDiamondMod RedDiamondMod = null!;

    Label _text = null!;

    protected override void OnWake() => _text = Get<Label>()!;

    protected override void OnFrame() => _text.Show((int)RedDiamondMod.LeftTime, static seconds => GameController.MinutesFormat(seconds));
}

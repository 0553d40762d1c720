namespace _UI.GameScript.UI;

/// <summary>A developer's button that pays for everything. The game's scene does not have one.</summary>
public sealed class GMTool : Component
{
    const double Grant = 1e36;

    public void OnClick() => Wallet.AddCash(Grant);
}

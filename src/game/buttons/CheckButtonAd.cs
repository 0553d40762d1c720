namespace _UI.GameScript.UI;

/// <summary>Locks its button while no video is ready. Unlocking it is up to the button's owner.</summary>
public sealed class CheckButtonAd : VideoGate
{
    protected override bool MayBePressed(bool isReady) => isReady && Button.Interactable;
}

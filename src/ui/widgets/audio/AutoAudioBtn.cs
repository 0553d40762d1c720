namespace Scrapfall.Ui;

/// <summary>Names the sound that belongs to a button. It takes presses and clicks, but plays nothing itself.</summary>
public sealed class AutoAudioBtn : Component, IPointerListener
{
    public string AudioClipPath = "Audio/btndown";

    public void OnPointerDown(PointerEvent pointer)
    {
    }

    public void OnPointerClick(PointerEvent pointer)
    {
    }
}

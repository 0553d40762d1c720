namespace _UI.GameScript.UI;

/// <summary>Explains, when its button is clicked, that no video is ready.</summary>
public class CheckVideoReadyAble : Component, IPointerListener
{
    public void OnPointerClick(PointerEvent pointer) => RewardedVideo.TellIfNotReady();
}

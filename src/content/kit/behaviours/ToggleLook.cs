namespace Scrapfall.Content;

/// <summary>Shows one object while a toggle is on, and perhaps another while it is off.</summary>
sealed class ToggleLook(Toggle toggle, SceneObject whileOn, SceneObject? whileOff) : Component
{
    protected override void OnLateFrame()
    {
        whileOn.SetActive(toggle.IsOn);
        whileOff?.SetActive(!toggle.IsOn);
    }
}

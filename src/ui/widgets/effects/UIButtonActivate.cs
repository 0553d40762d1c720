namespace Scrapfall.Ui;

/// <summary>Shows or hides an object when its own is clicked.</summary>
public sealed class UIButtonActivate : Component, IPointerListener
{
    public SceneObject? target;

    /// <summary>Whether the click shows the target rather than hides it.</summary>
    public bool state = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (target.IsAlive())
            target.SetActive(state);
    }
}

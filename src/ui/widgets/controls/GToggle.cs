namespace UI;

/// <summary>A switch of two pictures. It reports a press and leaves it to its owner to change the state.</summary>
public sealed class GToggle : Component, IPointerListener
{
    public SceneObject OnImg = null!;
    public SceneObject OffImg = null!;
    public Action? OnClick;

    public bool IsOn
    {
        get => OnImg.ActiveSelf;
        set
        {
            OnImg.SetActive(value);
            OffImg.SetActive(!value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnClick?.Invoke();
}

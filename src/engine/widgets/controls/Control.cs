namespace Scrapfall.Engine;

/// <summary>A widget that the user operates. It only keeps the state; how that looks is up to other components.</summary>
public abstract class Control : Widget, IPointerListener
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and in no canvas group that is not.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllAbove(Transform, static group => group.Interactable);

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    void IPointerListener.OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    void IPointerListener.OnPointerExit(PointerEvent pointer) => IsHovered = false;

    void IPointerListener.OnPointerDown(PointerEvent pointer)
    {
        IsPressed = true;
        if (IsInteractable)
            OnPressed(pointer);
    }

    void IPointerListener.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPointerListener.OnPointerClick(PointerEvent pointer)
    {
        if (IsRunning && IsInteractable)
            OnClicked();
    }

    protected virtual void OnPressed(PointerEvent pointer)
    {
    }

    protected virtual void OnClicked()
    {
    }

    protected override void OnDisable() => IsHovered = IsPressed = false;
}

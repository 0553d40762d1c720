namespace Scrapfall.Engine;

/// <summary>A widget that the user operates. How it looks is up to other components.</summary>
public abstract class Control : Widget, IPointerListener
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and in no canvas group that is not.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllAbove(Transform, static group => group.Interactable);

    void IPointerListener.OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
            OnPressed(pointer);
    }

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
}

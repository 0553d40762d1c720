namespace Scrapfall.Engine;

/// <summary>A component that lives in a rectangle on a canvas.</summary>
public abstract class Widget : Component
{
    public RectTransform Rect => Owner.Rect;

    internal override void OnAttached() => _ = Owner.Rect;
}

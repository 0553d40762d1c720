namespace Scrapfall.Engine;

/// <summary>A component that takes over a press on or under its object once the pointer has moved far enough.</summary>
public interface IDragListener
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

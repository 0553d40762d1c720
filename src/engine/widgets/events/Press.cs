/*
 * Follows one press and decides whether it ends as a click or a drag. The constructor finds the
 * nearest pointer listener and drag listener, which may be different objects, and sends the down.
 * MoveTo may turn the press into a drag, and End closes it; a press that became a drag never
 * clicks.
 */
namespace Scrapfall.Engine;

/// <summary>One press on a widget, from the pointer going down to its release.</summary>
sealed class Press
{
    readonly SceneObject? _draggable;
    SceneObject? _pressed;
    Vector2 _position;
    bool _isDrag;

    public Press(SceneObject hit, Vector2 position)
    {
        _pressed = UiEvents.Nearest<IPointerListener>(hit);
        _draggable = UiEvents.Nearest<IDragListener>(hit);
        _position = position;
        UiEvents.Send<IPointerListener>(_pressed, new PointerEvent(position), static (listener, at) => listener.OnPointerDown(at));
    }

    public void MoveTo(Vector2 position)
    {
        // Until the drag starts, the position stays at the point of the press, so slow movement
        // adds up to the threshold. The first drag callback then covers that whole way.
        if (_draggable is null || (!_isDrag && Vector2.Distance(position, _position) < UiEvents.DragThresholdPixels))
            return;

        // A button in a list lets go as soon as the list begins to scroll.
        if (_pressed != _draggable)
            Release(position);

        var pointer = new PointerEvent(position, position - _position);
        _isDrag = true;
        _position = position;
        UiEvents.Send<IDragListener>(_draggable, pointer, static (listener, at) => listener.OnDrag(at));
    }

    public void End(Vector2 position, bool mayClick)
    {
        // Chosen before Release, which forgets the pressed object.
        var clicked = mayClick && !_isDrag && UiEvents.TargetAt(position) == _pressed ? _pressed : null;
        Release(position);
        UiEvents.Send<IPointerListener>(clicked, new PointerEvent(position), static (listener, at) => listener.OnPointerClick(at));
        if (_isDrag)
            UiEvents.Send<IDragListener>(_draggable, new PointerEvent(position), static (listener, at) => listener.OnDragEnd(at));
    }

    void Release(Vector2 position)
    {
        UiEvents.Send<IPointerListener>(_pressed, new PointerEvent(position), static (listener, at) => listener.OnPointerUp(at));
        // Forgotten so that a later Release sends no second up.
        _pressed = null;
    }
}

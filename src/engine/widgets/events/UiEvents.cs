namespace Scrapfall.Engine;

/// <summary>Hands the pointer and the keyboard to the widgets.</summary>
public sealed class UiEvents
{
    internal const float DragThresholdPixels = 20;

    static readonly PerRun<UiEvents> OfRun = new(() => new UiEvents());

    bool _isPointerInside;
    Press? _press;
    SceneObject? _hovered;

    public static UiEvents Current => OfRun.Value;

    /// <summary>The object that was last pressed or chosen. An input field on it has the keyboard.</summary>
    public SceneObject? Selected
    {
        get => field.IsAlive() ? field : null;
        set
        {
            // The field that is left hears of it last, since its listeners may pass the keyboard on.
            var left = field != value ? Typing : null;
            field = value;
            left?.EndEditing();
        }
    }

    /// <summary>The field being typed in, for the window to start text input and place an input method by.</summary>
    public InputField? Typing => Selected?.Get<InputField>() is { IsRunning: true, IsInteractable: true } input ? input : null;

    /// <summary>Whether the pointer is over something that can be pressed, for the window to choose its cursor by.</summary>
    public bool IsOverControl => _hovered.IsAlive() && _hovered.Get<Control>() is { IsInteractable: true };

    /// <summary>The topmost widget that takes presses at a point of the screen, whether or not it answers them.</summary>
    public static SceneObject? WidgetAt(Vector2 point) => CanvasWalk.Hit(point)?.Owner;

    /// <summary>The object that a press at a point of the screen would go to.</summary>
    public static SceneObject? TargetAt(Vector2 point) => Nearest<IPointerListener>(WidgetAt(point));

    /// <summary>Whether any widget lies at a point of the screen, so that a press there does not reach the world.</summary>
    public static bool Covers(Vector2 point) => WidgetAt(point) is not null;

    /// <summary>Tells every enabled listener on an object, as a real pointer would.</summary>
    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> message) where T : class
    {
        // A listener may hide its own object; the others on it are still owed the message.
        if (target.IsAlive())
        {
            foreach (var listener in target.GetAll<T>().FindAll(static listener => listener is Component { Enabled: true }))
                Log.Guard((listener, pointer, message), static call => call.message(call.listener, call.pointer));
        }
    }

    /// <summary>True when the widgets took the event, so that the world does not get it.</summary>
    internal bool Handle(InputEvent happening)
    {
        switch (happening)
        {
            case InputEvent.PointerMoved(var position):
                _isPointerInside = true;
                _press?.MoveTo(position);
                return false;
            case InputEvent.PointerPressed(var position):
                return Begin(position);
            case InputEvent.PointerReleased(var position):
                End(position, mayClick: true);
                return false;
            case InputEvent.FocusLost:
                End(Input.PointerPosition, mayClick: false);
                return false;
            case InputEvent.PointerLeft:
                _isPointerInside = false;
                return false;
            case InputEvent.WheelTurned(var position, var notches):
                return Scroll(position, notches);
            default:
                Typing?.Handle(happening);
                return false;
        }
    }

    /// <summary>Widgets move under a resting pointer too, so what it hovers over is asked every frame.</summary>
    internal void EndFrame()
    {
        var hovered = _isPointerInside ? TargetAt(Input.PointerPosition) : null;
        if (hovered == _hovered)
            return;

        var pointer = new PointerEvent(Input.PointerPosition);
        Send<IPointerListener>(_hovered, pointer, static (listener, at) => listener.OnPointerExit(at));
        _hovered = hovered;
        Send<IPointerListener>(hovered, pointer, static (listener, at) => listener.OnPointerEnter(at));
    }

    internal static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (var node = from; node is not null; node = node.Transform.Parent?.Owner)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsRunning)
                    return node;
            }
        }

        return null;
    }

    static bool Scroll(Vector2 position, float notches)
    {
        var list = Nearest<ScrollView>(CanvasWalk.Hit(position)?.Owner)?.Get<ScrollView>();
        list?.ScrollByWheel(notches);
        return list is not null;
    }

    bool Begin(Vector2 position)
    {
        End(position, mayClick: false);
        _isPointerInside = true;
        EndFrame();
        var hit = CanvasWalk.Hit(position);
        Selected = Nearest<IPointerListener>(hit?.Owner);
        _press = hit is null ? null : new Press(hit.Owner, position);
        return hit is not null;
    }

    void End(Vector2 position, bool mayClick)
    {
        var press = _press;
        _press = null;
        press?.End(position, mayClick);
    }
}

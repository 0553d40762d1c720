namespace Scrapfall.Driving;

public partial class Driver
{
    /// <summary>The active object whose path is, or ends in, <paramref name="path"/>.</summary>
    public SceneObject Find(string path) => Scene.Find(path) ?? throw new InvalidOperationException($"Nothing is shown at \"{path}\".");

    /// <summary>Where on the screen the middle of an object is.</summary>
    public Vector2 ScreenPointOf(SceneObject target)
    {
        var middle = target.Get<RectTransform>() is { } rect ? new Vector3(rect.WorldArea.Centre, 0) : target.Transform.Position;
        return Camera.Main!.WorldToScreen(middle).AsVector2();
    }

    /// <summary>Whether the pointer can get at a widget: it is on the screen, and nothing covers its middle.</summary>
    public bool CanReach(SceneObject widget) =>
        widget.ActiveInHierarchy
        && new Rect(Vector2.Zero, Screen.Size).Contains(ScreenPointOf(widget))
        && UiEvents.TargetAt(ScreenPointOf(widget)) is { } target
        && (target.Transform.IsWithin(widget.Transform) || widget.Transform.IsWithin(target.Transform));

    /// <summary>Waits, as a player would, until the widget at a path has appeared and can be reached, and clicks it.</summary>
    public void Click(string path)
    {
        RunUntil(() => Scene.Find(path) is { } widget && CanReach(widget), limitSeconds: 5, $"\"{path}\" to be within reach");
        Click(Find(path));
    }

    /// <summary>Clicks where the object is, whatever may cover it.</summary>
    public void Click(SceneObject target) => Click(ScreenPointOf(target));

    public void Click(Vector2 point) =>
        Send(new InputEvent.PointerMoved(point), new InputEvent.PointerPressed(point), new InputEvent.PointerReleased(point));

    /// <summary>Two clicks, so quick that they fall into one frame.</summary>
    public void DoubleClick(Vector2 point)
    {
        InputEvent[] click = [new InputEvent.PointerPressed(point), new InputEvent.PointerReleased(point)];
        Send([new InputEvent.PointerMoved(point), .. click, .. click]);
    }

    public void Hold(Vector2 point, double seconds)
    {
        Send(new InputEvent.PointerMoved(point), new InputEvent.PointerPressed(point));
        RunFor(seconds);
        Send(new InputEvent.PointerReleased(point));
    }

    /// <summary>Drags in a straight line. A flick lets go in full motion; otherwise the pointer comes to rest first.</summary>
    public void Drag(Vector2 from, Vector2 to, bool flick = false)
    {
        const int Frames = 10;
        Send(new InputEvent.PointerMoved(from), new InputEvent.PointerPressed(from));
        for (var frame = 1; frame <= Frames; frame++)
            Send(new InputEvent.PointerMoved(Vector2.Lerp(from, to, (float)frame / Frames)));
        RunFor(flick ? 0 : 0.4);
        Send(new InputEvent.PointerReleased(to));
    }

    public void Wheel(Vector2 point, float notches) => Send(new InputEvent.WheelTurned(point, notches));

    /// <summary>Presses a key in one frame and releases it in the next.</summary>
    public void Press(Key key)
    {
        Send(new InputEvent.KeyPressed(key));
        Send(new InputEvent.KeyReleased(key));
    }

    public void Type(string text) => Send(new InputEvent.TextEntered(text));

    /// <summary>Runs one frame in which these things happen.</summary>
    public void Send(params ReadOnlySpan<InputEvent> happenings)
    {
        foreach (var happening in happenings)
            Loop.Post(happening);
        RunFrame();
    }
}

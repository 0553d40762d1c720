/*
 * Turns the input events that no widget handled into touches, drags and drag ends. Handle records
 * presses, releases and wheel turns while Input drains its queue; EndFrame then compares the
 * pointer with the last reported position and pays out part of the stored wheel travel. Both must
 * run after Input has noted the pointer, because movement is read from there and not from the
 * events.
 */
namespace Scrapfall.Engine;

/// <summary>Touches and drags that no widget took. The wheel counts as a short, smooth drag.</summary>
public static class Gestures
{
    const float WheelNotchPixels = 220;
    const float WheelEasePerSecond = 18;

    /// <summary>A mouse often reports its release a frame or two after its last movement; that is still a flick.</summary>
    const double FlickSeconds = 0.07;

    static readonly PerRun<State> Run = new(() => new State());

    public static event Action<Gesture> TouchStarted
    {
        add => Run.Value.TouchStarted += value;
        remove => Run.Value.TouchStarted -= value;
    }

    /// <summary>At most once a frame.</summary>
    public static event Action<Gesture> Dragged
    {
        add => Run.Value.Dragged += value;
        remove => Run.Value.Dragged -= value;
    }

    public static event Action<Gesture> DragEnded
    {
        add => Run.Value.DragEnded += value;
        remove => Run.Value.DragEnded -= value;
    }

    /// <summary>While off, no gesture is reported.</summary>
    public static bool Enabled
    {
        get => Run.Value.Enabled;
        set => Run.Value.Enabled = value;
    }

    internal static void Handle(InputEvent happening)
    {
        var state = Run.Value;
        switch (happening)
        {
            case InputEvent.PointerPressed(var position) when Enabled:
                state.Touch = new Gesture(Pick(position), position);
                state.IsDrag = false;
                Raise(state.TouchStarted, state.Touch.Value);
                break;
            // Not gated by Enabled, so a touch is forgotten even while gestures are off. Follow
            // runs first to count movement not yet reported, which also refreshes MovedAt for the
            // flick test.
            case InputEvent.PointerReleased or InputEvent.FocusLost:
                Follow(state);
                if (state is { Touch: { } last, IsDrag: true })
                    Raise(state.DragEnded, Time.RealNow - state.MovedAt <= FlickSeconds ? last : last with { Movement = default });
                state.Touch = null;
                break;
            case InputEvent.WheelTurned(_, var notches) when Enabled && !WheelShield.IsUp:
                state.WheelPixels -= notches * WheelNotchPixels;
                break;
        }
    }

    internal static void EndFrame()
    {
        var state = Run.Value;
        Follow(state);
        if (MathF.Abs(state.WheelPixels) < 1)
            return;

        // At 60 frames a second the share is 18 / 60 = 0.3, so a notch of 220 pixels pays out 66,
        // then 46.2 of the remaining 154. The cap at 1 keeps a frame longer than 1/18 second from
        // overshooting.
        var pixels = state.WheelPixels * Math.Min(1, WheelEasePerSecond * Time.RealDelta);
        state.WheelPixels -= pixels;
        Raise(state.Dragged, new Gesture(null, Input.PointerPosition, new Vector2(0, pixels), Time.RealDelta));
    }

    static SceneObject? Pick(Vector2 position) =>
        Camera.Main is { } camera ? Physics.ColliderAt(camera.ScreenToWorld(position).AsVector2())?.Owner : null;

    static void Follow(State state)
    {
        if (state.Touch is not { } touch)
            return;

        var movement = Input.PointerPosition - touch.Position;
        // Until the threshold is passed, Position stays at the press, so slow movement adds up:
        // with a threshold of 10, steps of 4 pixels report nothing at 4 and 8, then one drag of
        // 12.
        if (movement == Vector2.Zero || (!state.IsDrag && movement.Length() < UiEvents.DragThresholdPixels))
            return;

        state.Touch = touch with { Position = Input.PointerPosition, Movement = movement, DeltaSeconds = Time.RealDelta };
        state.IsDrag = true;
        state.MovedAt = Time.RealNow;
        Raise(state.Dragged, state.Touch.Value);
    }

    static void Raise(Action<Gesture>? listeners, Gesture gesture)
    {
        // While off, the null list yields no listeners, yet the callers still update their state.
        foreach (var listener in Delegate.EnumerateInvocationList(Enabled ? listeners : null))
            Log.Guard(gesture, listener);
    }

    sealed class State
    {
        public Action<Gesture>? TouchStarted, Dragged, DragEnded;
        public bool Enabled = true;
        public Gesture? Touch;
        public bool IsDrag;
        public double MovedAt;
        public float WheelPixels;
    }
}

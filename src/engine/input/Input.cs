/*
 * Queues posted events and, on each Process call, plays them back in order to bring the key and
 * pointer state up to date. An event is first noted in the state and then offered to the widgets;
 * what they decline goes to Gestures. The public members read that same state, so their answers
 * change only through Process.
 */
namespace Scrapfall.Engine;

/// <summary>The keys and the pointer, as of this frame. A press and its release may both fall into one frame.</summary>
public static class Input
{
    static readonly PerRun<State> Run = new(() => new State());

    public static Vector2 PointerPosition => Run.Value.Pointer;

    /// <summary>
    /// The net way over the frame: from 100 to 130 and back to 120 gives 20.
    /// </summary>
    public static Vector2 PointerMovement => Run.Value.Pointer - Run.Value.PointerBefore;

    public static bool IsPointerHeld => Run.Value.IsPointerHeld;

    public static bool WentDown(Key key) => Run.Value.WentDown.Contains(key);

    public static bool WentUp(Key key) => Run.Value.WentUp.Contains(key);

    public static bool IsHeld(Key key) => Run.Value.Held.Contains(key);

    internal static void Post(InputEvent happening) => Run.Value.Queue.Enqueue(happening);

    internal static void Process()
    {
        var state = Run.Value;
        state.WentDown.Clear();
        state.WentUp.Clear();
        state.PointerBefore = state.Pointer;
        // An event that a handler posts during this loop is still taken in the same pass.
        while (state.Queue.TryDequeue(out var happening))
        {
            // Noted before delivery, since Gestures reads PointerPosition while it handles a
            // release.
            Note(state, happening);
            Log.Guard(happening, Deliver);
        }

        Log.Guard(UiEvents.Current, static widgets => widgets.EndFrame());
        Gestures.EndFrame();
    }

    static void Deliver(InputEvent happening)
    {
        if (!UiEvents.Current.Handle(happening))
            Gestures.Handle(happening);
    }

    static void Note(State state, InputEvent happening)
    {
        switch (happening)
        {
            case InputEvent.PointerMoved(var position):
                state.Pointer = position;
                break;
            case InputEvent.WheelTurned(var position, _):
                state.Pointer = position;
                break;
            case InputEvent.PointerPressed(var position):
                state.Pointer = position;
                state.IsPointerHeld = true;
                break;
            case InputEvent.PointerReleased(var position):
                state.Pointer = position;
                state.IsPointerHeld = false;
                break;
            // Add returns false for a key that is already held, so repeats do not count as going
            // down again.
            case InputEvent.KeyPressed(var key, _) when state.Held.Add(key):
                state.WentDown.Add(key);
                break;
            case InputEvent.KeyReleased(var key) when state.Held.Remove(key):
                state.WentUp.Add(key);
                break;
            case InputEvent.FocusLost:
                // Held keys are copied to WentUp before the set is emptied; the other order would
                // lose their releases.
                state.WentUp.UnionWith(state.Held);
                state.Held.Clear();
                state.IsPointerHeld = false;
                break;
        }
    }

    sealed class State
    {
        public readonly Queue<InputEvent> Queue = [];
        public readonly HashSet<Key> Held = [], WentDown = [], WentUp = [];
        public Vector2 Pointer, PointerBefore;
        public bool IsPointerHeld;
    }
}

/*
 * Turns per-frame calls into lasting widgets. RunPass resets the counters and asks each user for
 * its buttons; every call takes the next slot in order, and slots left over are hidden. A slot is
 * thus matched by its place in the sequence, not by its text. A click is stored in the slot and
 * reported by the next call that takes it.
 */
namespace Scrapfall.Engine;

/// <summary>Buttons that need no template: each call shows one for this frame. Until the first, it costs nothing.</summary>
public static class DebugGui
{
    const float MarginPixels = 12;

    static readonly Vector2 ButtonSize = new(480, 80);
    static readonly PerRun<State> Run = new(() => new State());

    internal static Roster<IDebugGui> Users => Run.Value.Users;

    /// <summary>Shows a button under the one before, and tells whether it has just been clicked.</summary>
    public static bool Button(string text)
    {
        // The third button has its top at 12 + 2 * (80 + 12) = 196.
        var corner = new Vector2(MarginPixels, MarginPixels + Run.Value.ButtonsShown++ * (ButtonSize.Y + MarginPixels));
        var slot = NextSlot();
        slot.Show(text, new Rect(corner, ButtonSize));
        return slot.TakeClick();
    }

    internal static void RunPass()
    {
        var state = Run.Value;
        state.SlotsShown = state.ButtonsShown = 0;
        state.Users.ForEach(static user => user.OnDebugGui());
        for (var i = state.SlotsShown; i < state.Slots.Count; i++)
            state.Slots[i].Root.SetActive(false);
    }

    static DebugSlot NextSlot()
    {
        var state = Run.Value;
        // The slots' widgets live under the overlay, so once it is gone they are dropped and built
        // anew with the next one.
        if (!state.Overlay.IsAlive())
        {
            state.Slots.Clear();
            state.Overlay = Scene.Add(new SceneObject(nameof(DebugGui)).With(
                new Canvas { ReferenceResolution = Screen.Size, SortingLayer = sbyte.MaxValue }));
        }
        if (state.SlotsShown == state.Slots.Count)
            state.Slots.Add(new DebugSlot(state.Overlay));
        return state.Slots[state.SlotsShown++];
    }

    sealed class State
    {
        public readonly Roster<IDebugGui> Users = new();
        public readonly List<DebugSlot> Slots = [];
        public SceneObject? Overlay;
        public int SlotsShown, ButtonsShown;
    }
}

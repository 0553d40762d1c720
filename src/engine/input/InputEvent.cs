namespace Scrapfall.Engine;

/// <summary>Something the user did, for <see cref="GameLoop.Post"/>. Positions are on the game's screen.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerPressed(Vector2 Position) : InputEvent;

    public sealed record PointerReleased(Vector2 Position) : InputEvent;

    /// <summary>The pointer is no longer over the window.</summary>
    public sealed record PointerLeft : InputEvent;

    /// <param name="Notches">Positive away from the user, which shows what lies above or to the left.</param>
    public sealed record WheelTurned(Vector2 Position, float Notches) : InputEvent;

    public sealed record KeyPressed(Key Key, bool IsRepeat = false) : InputEvent;

    public sealed record KeyReleased(Key Key) : InputEvent;

    /// <summary>Text that was typed, pasted or finished in an input method.</summary>
    public sealed record TextEntered(string Text) : InputEvent;

    /// <summary>What an input method shows while the user is still choosing.</summary>
    public sealed record TextComposing(string Text) : InputEvent;

    /// <summary>The window will hear of no more releases, so whatever is held is let go.</summary>
    public sealed record FocusLost : InputEvent;
}

/*
 * Empties the system's event queue on each call of PostAll and posts what the game can use. Every
 * event first updates the close request and the open game pads, and is then translated into an
 * InputEvent. A translation of null means that the game has no use for the event, and it is
 * dropped.
 */
using static SDL.SDL_EventType;

namespace Scrapfall.Desktop;

/// <summary>Hands the system's events to the game, in order: a press and its release can fall into one frame.</summary>
sealed unsafe class EventPump(GameLoop game, GameWindow window)
{
    public bool CloseRequested { get; private set; }

    public void PostAll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Once true it stays true, so a later event cannot cancel the request.
            CloseRequested |= next.Type == SDL_EVENT_QUIT;
            GamePads.FollowPlugging(next);
            if (Translate(next) is { } happening)
                game.Post(happening);
        }
    }

    /// <summary>
    /// The paste arm must stand before the general key arm, or the press would arrive as a key
    /// instead of the clipboard's text. The release of that key still goes through KeyEvent.
    /// </summary>
    InputEvent? Translate(in SDL_Event next) => next.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(window.ToScreen(next.motion.x, next.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => Translate(next.button),
        SDL_EVENT_MOUSE_WHEEL => Translate(next.wheel),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.PointerLeft(),
        SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusLost(),
        SDL_EVENT_KEY_DOWN when TextEntry.IsPaste(next.key) => new InputEvent.TextEntered(SDL_GetClipboardText() ?? ""),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => KeyEvent(KeyMap.For(next.key.key), next.key.down, next.key.repeat),
        SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP =>
            KeyEvent(KeyMap.For(next.gbutton.Button), next.gbutton.down),
        SDL_EVENT_TEXT_INPUT => new InputEvent.TextEntered(next.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new InputEvent.TextComposing(next.edit.GetText() ?? ""),
        _ => null,
    };

    InputEvent? Translate(SDL_MouseButtonEvent click)
    {
        if (click.Button != SDLButton.SDL_BUTTON_LEFT)
            return null;

        var position = window.ToScreen(click.x, click.y);
        return click.down ? new InputEvent.PointerPressed(position) : new InputEvent.PointerReleased(position);
    }

    /// <summary>
    /// Vertical movement wins; a purely sideways turn stands in for it with its sign reversed, so x
    /// = 2 with y = 0 gives -2.
    /// </summary>
    InputEvent Translate(SDL_MouseWheelEvent wheel) =>
        new InputEvent.WheelTurned(window.ToScreen(wheel.mouse_x, wheel.mouse_y), wheel.y != 0 ? wheel.y : -wheel.x);

    /// <summary>
    /// A key that KeyMap does not know yields null. Pad buttons pass no repeat flag, so their
    /// presses count as first presses.
    /// </summary>
    static InputEvent? KeyEvent(Key? key, bool isDown, bool isRepeat = false) =>
        key is not { } known ? null
        : isDown ? new InputEvent.KeyPressed(known, isRepeat)
        : new InputEvent.KeyReleased(known);
}

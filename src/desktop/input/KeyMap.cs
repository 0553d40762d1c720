using static SDL.SDL_GamepadButton;

namespace Scrapfall.Desktop;

/// <summary>The game's names for keyboard keys and game-pad buttons; null for those it has no use for.</summary>
static class KeyMap
{
    public static Key? For(SDL_Keycode code) => (uint)code switch
    {
        // Both name a key that makes an ASCII character, Return and Escape included, by that character.
        > 0 and <= SDLK_DELETE => (Key)code,
        SDLK_KP_ENTER => Key.Return,
        SDLK_AC_BACK => Key.Escape,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAUSE => Key.Pause,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RCTRL => Key.RightControl,
        SDLK_APPLICATION or SDLK_MENU => Key.Menu,
        _ => null,
    };

    public static Key? For(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadConfirm,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadCancel,
        SDL_GAMEPAD_BUTTON_BACK => Key.PadBack,
        SDL_GAMEPAD_BUTTON_START => Key.Menu,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.Right,
        _ => null,
    };
}

namespace Scrapfall.Desktop;

/// <summary>Has the system deliver text only while a field is being typed in, with its input method beside that field.</summary>
sealed unsafe class TextEntry(GameWindow window)
{
    InputField? _field;

    public static bool IsPaste(SDL_KeyboardEvent press)
    {
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return (uint)press.key switch
        {
            // Control and Alt together stand for AltGr, which types a character.
            SDLK_V => (press.mod & command) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0,
            SDLK_INSERT => (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
            _ => false,
        };
    }

    public void Follow(InputField? typing)
    {
        if (_field == typing)
            return;

        _field = typing;
        SDL_StopTextInput(window.Handle);
        if (typing is not null && Camera.Main is { } camera)
            Start(typing.Owner.Rect.WorldArea, camera);
    }

    void Start(Rect fieldInWorld, Camera camera)
    {
        Vector2 InWindow(Vector2 point) => window.FromScreen(camera.WorldToScreen(new Vector3(point, 0)).AsVector2());
        var box = Rect.Between(InWindow(fieldInWorld.Min), InWindow(fieldInWorld.Max));
        var area = new SDL_Rect { x = (int)box.X, y = (int)box.Y, w = (int)box.Width, h = (int)box.Height };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}

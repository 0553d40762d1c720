namespace Scrapfall.Desktop;

/// <summary>SDL, set up for a game that shares the desktop all day, from its start to its shutdown.</summary>
sealed class SdlLibrary : IDisposable
{
    /// <exception cref="StartException">There is no display.</exception>
    public SdlLibrary()
    {
        SDL_SetAppMetadata(Product.Name, Product.Version, "scrapfall");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput 2 a very short click arrives twice: from the device, and again when the window manager replays it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        ChooseVideoDriver();

        // Without a display SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("No display was found. The game needs a desktop to open its window on.");
    }

    public void Dispose() => SDL_Quit();

    /// <summary>Leaves SDL to choose, unless the choice is plain. A message window needs this as much as the game's.</summary>
    public static void ChooseVideoDriver()
    {
        // Wayland cannot work without this folder, and its library says so on the terminal even when it is only being tried.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }
}

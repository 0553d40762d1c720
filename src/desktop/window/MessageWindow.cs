namespace Scrapfall.Desktop;

/// <summary>A message in a small window of its own, for a player who started the game from a desktop and sees no terminal.</summary>
static class MessageWindow
{
    // The system draws the window as wide as its longest line, with no regard for the screen, in a font whose characters
    // take up to about this much on average, beside an icon and a margin of about that much.
    const int CharacterPixels = 12;
    const int IconAndMarginPixels = 100;

    // Shorter lines read better, however wide the screen; narrower than this, a line holds too little to read at all.
    const int MostColumns = 60;
    const int FewestColumns = 20;

    // Where the screen cannot be measured, a small one.
    const int UnknownScreenPixels = 640;

    /// <summary>Waits until the player closes the window; returns at once where there is no display to show it on.</summary>
    public static unsafe void ShowError(string text)
    {
        if (OperatingSystem.IsLinux() && !HasDisplay)
            return;
        SdlLibrary.ChooseVideoDriver();
        var lines = MessageLines.Wrap(text, ColumnsFor(ScreenWidth()));
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Product.Name, lines, null))
            Terminal.PrintError($"The message could not be shown in a window: {SDL_GetError()}");
    }

    public static int ColumnsFor(int screenPixels) =>
        Math.Clamp((screenPixels - IconAndMarginPixels) / CharacterPixels, FewestColumns, MostColumns);

    static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>The width of the primary screen less its panels, in pixels.</summary>
    static unsafe int ScreenWidth()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return UnknownScreenPixels;
        try
        {
            SDL_Rect usable;
            return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) && usable.w > 0 ? usable.w : UnknownScreenPixels;
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }
}

namespace Scrapfall.Desktop;

/// <summary>A message in a small window of its own, for a player who started the game from a desktop and sees no terminal.</summary>
static class MessageWindow
{
    /// <summary>Waits until the player closes the window; returns at once where there is no display to show it on.</summary>
    public static unsafe void ShowError(string text)
    {
        if (OperatingSystem.IsLinux() && !HasDisplay)
            return;
        SdlLibrary.ChooseVideoDriver();
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Product.Name, text, null))
            Terminal.PrintError($"The message could not be shown in a window: {SDL_GetError()}");
    }

    static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}

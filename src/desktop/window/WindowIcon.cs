namespace Scrapfall.Desktop;

/// <summary>The picture that stands for the game in the title bar and the task switcher.</summary>
static class WindowIcon
{
    const int SidePixels = 128;
    const int RowBytes = SidePixels * 4;

    public static unsafe void ApplyTo(SDL_Window* window)
    {
        fixed (byte* pixels = Assets.Require<Sprite>("icons/app").ToRgba(SidePixels, SidePixels))
        {
            var icon = SDL_CreateSurfaceFrom(SidePixels, SidePixels, SDL_PIXELFORMAT_RGBA32, (nint)pixels, RowBytes);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }
}

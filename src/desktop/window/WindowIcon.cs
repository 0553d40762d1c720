namespace Scrapfall.Desktop;

/// <summary>
/// The picture that stands for the game in the title bar and the task switcher. The first vector drawing of a run is slow
/// and makes all later ones quick, so this one is drawn in the background while the window opens.
/// </summary>
sealed class WindowIcon : IDisposable
{
    const int SidePixels = 128;
    const int RowBytes = SidePixels * 4;

    readonly Task<byte[]> _pixels;

    public WindowIcon()
    {
        var sprite = Assets.Require<Sprite>("icons/app");
        _pixels = Task.Run(() => sprite.ToRgba(SidePixels, SidePixels));
    }

    /// <summary>A window without its picture is still the game, so a picture that failed is only logged.</summary>
    public unsafe void ApplyTo(GameWindow window)
    {
        Task.WaitAny(_pixels);
        if (_pixels.Exception is { } failure)
        {
            Log.Warning($"The window has no icon: {failure.GetBaseException().Message}");
            return;
        }

        fixed (byte* pixels = _pixels.Result)
        {
            var icon = SDL_CreateSurfaceFrom(SidePixels, SidePixels, SDL_PIXELFORMAT_RGBA32, (nint)pixels, RowBytes);
            SDL_SetWindowIcon(window.Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>A start that fails must not end the process while native code is still drawing.</summary>
    public void Dispose() => Task.WaitAny(_pixels);
}

using static SDL.SDL_GLAttr;

namespace Scrapfall.Desktop;

/// <summary>The native window with its OpenGL context and the surface that the game draws on.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int SmallestWidthPoints = 180;
    const int SmallestHeightPoints = 320;
    const float UsualRefreshRate = 60;

    readonly SDL_GLContextState* _context;
    readonly delegate* unmanaged<void> _flush;

    /// <exception cref="StartException">OpenGL is missing or too old.</exception>
    public GameWindow()
    {
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = SizeOn(SDL_GetPrimaryDisplay());
        var flags = SDL_WINDOW_OPENGL | SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Product.Name, width, height, (SDL_WindowFlags)flags);
        _context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (_context == null)
            throw NoOpenGl(SDL_GetError());

        Surface = DrawingSurface.OnOpenGl(name => SDL_GL_GetProcAddress(name)) ?? throw NoOpenGl("Functions are missing");

        // A window of another shape than the game's carries the backdrop on, rather than plain black.
        Surface.Bars = Theme.Backdrop;
        Surface.BarsBottom = Theme.BackdropBottom;
        FitSurface();
        SDL_SetWindowMinimumSize(Handle, SmallestWidthPoints, SmallestHeightPoints);
        WaitsForDisplay = SDL_GL_SetSwapInterval(1);
        _flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
    }

    public SDL_Window* Handle { get; }

    public DrawingSurface Surface { get; }

    /// <summary>Whether <see cref="Present"/> is meant to block until the display refreshes.</summary>
    public bool WaitsForDisplay { get; }

    public bool IsMinimised => HasAny(SDL_WINDOW_MINIMIZED);

    /// <summary>False when minimised or hidden, and when the system says that the window is wholly covered.</summary>
    public bool CanBeSeen => !HasAny(SDL_WINDOW_MINIMIZED | SDL_WINDOW_HIDDEN | SDL_WINDOW_OCCLUDED);

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>From window coordinates, which on some displays are coarser than pixels, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => Surface.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    public Vector2 FromScreen(Vector2 point) => Surface.FromScreen(point) / SDL_GetWindowPixelDensity(Handle);

    public void FitSurface()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Surface.Resize(width, height);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Hands what was drawn to the driver without waiting, so that it can rasterise while the next frame plays.</summary>
    public void Submit()
    {
        if (_flush != null)
            _flush();
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
    }

    bool HasAny(ulong flags) => ((ulong)SDL_GetWindowFlags(Handle) & flags) != 0;

    static StartException NoOpenGl(string? reason) => new($"The game needs OpenGL 3.3, which is not available ({reason}).");

    static (int Width, int Height) SizeOn(SDL_DisplayID display)
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? OpeningSize.For(room.w, room.h, Math.Max(1, SDL_GetDisplayContentScale(display)))
            : (SmallestWidthPoints, SmallestHeightPoints);
    }
}

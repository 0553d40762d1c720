using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>Where frames are drawn: a window's OpenGL frame buffer, or memory. The game's screen is fitted in between bars.</summary>
public sealed class DrawingSurface : IDisposable
{
    const uint Rgba8 = 0x8058;
    const int StencilBits = 8;

    readonly GRContext? _gpu;
    readonly Painter _painter;
    readonly BarShade _bars = new();
    SKSurface? _target;

    DrawingSurface(GRContext? gpu)
    {
        _gpu = gpu;
        _painter = new Painter(gpu);
    }

    /// <summary>In true pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The colour beside the game's screen where the shapes differ, at the top of the window.</summary>
    public Color Bars { get; set; } = Color.Black;

    /// <summary>The colour of the bars at the bottom of the window; between, they blend.</summary>
    public Color BarsBottom { get; set; } = Color.Black;

    /// <summary>Where the game's screen lies, in true pixels from the top left.</summary>
    public Rect Viewport
    {
        get
        {
            var size = Vector2.Round(Screen.Size * Math.Min(Size.X / Screen.Size.X, Size.Y / Screen.Size.Y));
            return new Rect(Vector2.Truncate((Size - size) / 2), size);
        }
    }

    /// <summary>Whether <see cref="FilledArea"/> is counted; it costs a little time each frame.</summary>
    public bool MeasuresArea { get => _painter.MeasuresArea; set => _painter.MeasuresArea = value; }

    /// <summary>The true pixels that the last frame filled within the game's screen, each as often as it was drawn over.</summary>
    public double FilledArea => _painter.FilledArea;

    internal SKSurface Target => _target ?? throw new InvalidOperationException("The surface has no size yet.");

    public static DrawingSurface InMemory(int width, int height)
    {
        var surface = new DrawingSurface(null);
        surface.Resize(width, height);
        return surface;
    }

    /// <summary>Draws on the current OpenGL context's frame buffer, once resized; null if that context is of no use.</summary>
    public static DrawingSurface? OnOpenGl(Func<string, nint> findFunction)
    {
        // Offered EGL beside a GLX context, Skia asks it for extensions and crashes.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        return functions is not null && GRContext.CreateGl(functions) is { } gpu ? new DrawingSurface(gpu) : null;
    }

    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (Size == new Vector2(width, height))
            return;

        Size = new Vector2(width, height);
        _target?.Dispose();
        if (_gpu is null)
        {
            _target = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
            return;
        }

        using var frameBuffer = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        _target = SKSurface.Create(_gpu, frameBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>The point of the game's screen that lies at a true pixel, counted from the top left.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var fraction = (pixel - Viewport.Min) / Viewport.Size;
        return new Vector2(fraction.X, 1 - fraction.Y) * Screen.Size;
    }

    /// <summary>The reverse of <see cref="ToScreen"/>.</summary>
    public Vector2 FromScreen(Vector2 point) => Viewport.PointAt(new Vector2(point.X, Screen.Size.Y - point.Y) / Screen.Size);

    /// <summary>A copy of what was last drawn.</summary>
    public Texture Capture()
    {
        var bitmap = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Target.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return new Texture(bitmap);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _bars.Dispose();
        _target?.Dispose();
        _gpu?.Dispose();
    }

    internal void DrawScene()
    {
        var canvas = Target.Canvas;
        _bars.Fill(canvas, Bars, BarsBottom, Size, Viewport);
        if (Camera.Main is { } camera && Viewport.Height >= 1)
        {
            _painter.Begin(camera, Viewport);
            foreach (var drawable in Drawable.InOrder())
            {
                if (!camera.Culls(drawable.Owner))
                    Log.Guard((drawable, _painter), static job => job.drawable.Draw(job._painter));
            }
            _painter.End(canvas, camera.Background);
        }

        _gpu?.Flush();
    }
}

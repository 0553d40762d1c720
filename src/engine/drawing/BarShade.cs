using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>
/// Fills the bars beside the game's screen with a top-to-bottom blend, made again only when it changes. It paints the
/// bars alone: on software OpenGL a frame costs the area it fills.
/// </summary>
sealed class BarShade : IDisposable
{
    readonly SKPaint _paint = new();
    (Color Top, Color Bottom, float Height) _made;

    public void Fill(SKCanvas canvas, Color top, Color bottom, Vector2 size, Rect screen)
    {
        canvas.Clear(top.Argb);
        if (top == bottom || screen.Size == size)
            return;

        if (_made != (top, bottom, size.Y))
        {
            _made = (top, bottom, size.Y);
            var old = _paint.Shader;
            _paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0), new SKPoint(0, size.Y), [top.Argb, bottom.Argb], SKShaderTileMode.Clamp);
            old?.Dispose();
        }
        canvas.DrawRect(0, 0, screen.X, size.Y, _paint);
        canvas.DrawRect(screen.Max.X, 0, size.X - screen.Max.X, size.Y, _paint);
        canvas.DrawRect(screen.X, 0, screen.Width, screen.Y, _paint);
        canvas.DrawRect(screen.X, screen.Max.Y, screen.Width, size.Y - screen.Max.Y, _paint);
    }

    public void Dispose()
    {
        _paint.Shader?.Dispose();
        _paint.Dispose();
    }
}

namespace Scrapfall.Engine;

/// <summary>The game's screen, in pixels from its bottom left corner.</summary>
public static class Screen
{
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => GameLoop.Current.Platform.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static Rect SafeArea => GameLoop.Current.Platform.SafeArea ?? new Rect(Vector2.Zero, Size);
}

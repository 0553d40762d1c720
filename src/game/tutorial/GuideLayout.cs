namespace Scrapfall.Gameplay;

/// <summary>Where the tutorial's caption goes, so that it hides neither its target nor what the player must read.</summary>
static class GuideLayout
{
    const float CaptionGapPixels = 20;
    const float MarginPixels = 24;

    /// <summary>
    /// The caption's middle, above or below what it must leave clear: on a side where it fits, the nearer to the target;
    /// else on the side with more room. It stays on the screen.
    /// </summary>
    public static Vector2 CaptionAt(Rect screen, Rect clear, Vector2 target, Vector2 captionSize)
    {
        var half = captionSize / 2;
        var needed = 2 * half.Y + CaptionGapPixels + MarginPixels;
        var roomAbove = screen.Max.Y - clear.Max.Y;
        var roomBelow = clear.Min.Y - screen.Min.Y;
        var above = clear.Max.Y + CaptionGapPixels + half.Y;
        var below = clear.Min.Y - CaptionGapPixels - half.Y;
        var y = (roomAbove >= needed, roomBelow >= needed) switch
        {
            (true, true) => above - target.Y <= target.Y - below ? above : below,
            (true, false) => above,
            (false, true) => below,
            _ => roomAbove >= roomBelow ? above : below,
        };
        var leeway = Math.Max(0, screen.Max.X - half.X - MarginPixels);
        var lowest = screen.Min.Y + half.Y + MarginPixels;
        var highest = Math.Max(lowest, screen.Max.Y - half.Y - MarginPixels);
        return new Vector2(Math.Clamp(target.X, -leeway, leeway), Math.Clamp(y, lowest, highest));
    }

    public static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}

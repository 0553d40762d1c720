namespace Scrapfall.Desktop;

/// <summary>The size at which the window opens: exactly 9:16, and never more than the display has room for.</summary>
static class OpeningSize
{
    const int AspectWidth = 9;
    const int AspectHeight = 16;
    const int PreferredHeightPoints = 960;

    // The rest is left for the title bar, whose size is unknown until the window is shown.
    const double UsableShare = 0.92;

    public static (int Width, int Height) For(int displayWidth, int displayHeight, float displayScale)
    {
        var room = UsableShare * Math.Min((double)displayWidth / AspectWidth, (double)displayHeight / AspectHeight);
        var unit = (int)Math.Min(room, PreferredHeightPoints * displayScale / AspectHeight);
        return (unit * AspectWidth, unit * AspectHeight);
    }
}

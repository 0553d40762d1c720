namespace Scrapfall.Tests;

/// <summary>Reads the pictures that a driver has drawn.</summary>
static class Frames
{
    /// <summary>The colour at an offset from the middle of a frame.</summary>
    public static Color At(this Texture frame, int x, int y) => frame.GetPixel(frame.Width / 2 + x, frame.Height / 2 + y);
}

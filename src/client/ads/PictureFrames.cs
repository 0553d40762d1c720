namespace Scrapfall.Services;

/// <summary>Puts pictures that may be missing into raw images.</summary>
static class PictureFrames
{
    /// <summary>An image without a picture would draw a blank rectangle, so it is switched off.</summary>
    public static void ShowOrHide(this RawImage frame, Texture? picture)
    {
        frame.Texture = picture;
        frame.Enabled = picture is not null;
    }
}

namespace Scrapfall.Services;

/// <summary>Puts pictures that may be missing into raw images.</summary>
static class PictureFrames
{
    /// <summary>An image without a picture would draw a blank rectangle, so it is switched off and its children show instead.</summary>
    public static void ShowOrHide(this RawImage frame, Texture? picture)
    {
        frame.Texture = picture;
        frame.Enabled = picture is not null;
        foreach (var standIn in frame.Transform.Children)
            standIn.Owner.SetActive(picture is null);
    }
}

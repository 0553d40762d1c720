namespace Scrapfall.Ui;

/// <summary>A raw image that can go back to a remembered size.</summary>
public sealed class RawImagePot : RawImage
{
    public Vector2 OriginSize = new(100);

    public void SetOriginSize()
    {
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = OriginSize;
    }
}

namespace Scrapfall.Core;

/// <summary>Gives an image the current language's version of a sprite.</summary>
public sealed class ImageSpriteReassign : Component
{
    /// <summary>The resource path of a sprite table. Without one, <see cref="spriteName"/> is a resource path itself.</summary>
    public string atlasPath = "";

    public string spriteName = "";
    public bool autoResize;

    /// <summary>The image on the same object unless given.</summary>
    public Image? image;

    public void ReAssign()
    {
        image = image.IsAlive() ? image : Get<Image>();
        if (image is null)
            return;
        image.Sprite = string.IsNullOrEmpty(atlasPath)
            ? LResources.Load<Sprite>(spriteName)
            : LResources.Load<Atlas>(atlasPath)?.GetSprite(spriteName);
        if (autoResize)
            image.SetNativeSize();
    }

    protected override void OnWake() => ReAssign();
}

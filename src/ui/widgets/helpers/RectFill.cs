namespace Scrapfall.Ui;

/// <summary>Makes the plain rectangles that the framework puts between a widget and its contents.</summary>
static class RectFill
{
    /// <summary>A new last child that covers its parent.</summary>
    public static RectTransform NewChild(string name, Transform parent)
    {
        parent.Owner.Containing(new SceneObject(name).With(out var rect, new RectTransform
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeDelta = Vector2.Zero,
        }));
        return rect;
    }
}

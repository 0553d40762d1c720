namespace Scrapfall.Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's rectangle; an object without one gets one of 100 by 100.</summary>
    public RectTransform Rect => RectIfAny ?? Add<RectTransform>();

    internal RectTransform? RectIfAny { get; set; }

    public SceneObject Sized(float width, float height)
    {
        Rect.SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Puts one of the object's <see cref="Anchor"/> points at the same point of its parent, plus an offset.</summary>
    public SceneObject Anchored(Vector2 anchor, float x = 0, float y = 0) => Anchored(anchor, anchor, x, y);

    /// <summary>Puts the object's <paramref name="pivot"/> at a point of its parent, plus an offset.</summary>
    public SceneObject Anchored(Vector2 anchor, Vector2 pivot, float x, float y)
    {
        Rect.AnchorMin = anchor;
        Rect.AnchorMax = anchor;
        Rect.Pivot = pivot;
        Rect.AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Has the object fill its parent, less these margins.</summary>
    public SceneObject Stretched(float left, float top, float right, float bottom)
    {
        Rect.AnchorMin = Vector2.Zero;
        Rect.AnchorMax = Vector2.One;
        Rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    public SceneObject Stretched(float margin = 0) => Stretched(margin, margin, margin, margin);
}

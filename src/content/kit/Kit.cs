namespace Scrapfall.Content;

/// <summary>
/// The pieces that every screen is composed from. Each comes with a sensible size, centred in its parent; place it with
/// <see cref="SceneObject.Anchored(Vector2, float, float)"/>, or let a row or a column do it.
/// </summary>
public static partial class Kit
{
    /// <summary>A root canvas over the whole screen, at one of the <see cref="Depth"/>s.</summary>
    public static SceneObject Layer(string name, int depth, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, children).With(new Canvas { SortingOrder = depth });

    /// <summary>An invisible rectangle that fills its parent.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) => new SceneObject(name, children).Stretched();

    /// <summary>A rectangle covered by a sprite. It catches presses, so that none falls through to the machine.</summary>
    public static SceneObject Plate(string name, Sprite sprite, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, children).With(new Image { Sprite = sprite }).Sized(width, height);

    public static SceneObject Card(string name, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Plate(name, Theme.Card, width, height, children);

    public static SceneObject Well(string name, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Plate(name, Theme.Well, width, height, children);

    /// <summary>A picture that fits a square, undistorted, and lets presses through.</summary>
    public static SceneObject Icon(Sprite? sprite, float size) => Icon(out _, sprite, size);

    public static SceneObject Icon(out Image image, Sprite? sprite, float size) =>
        new SceneObject("Icon").With(out image, new Image { Sprite = sprite, Mode = ImageMode.Fitted, TakesPointer = false })
            .Sized(size, size);

    /// <summary>The mark on a button behind which something waits. It sits on its parent's top right corner.</summary>
    public static SceneObject RedDot() => Icon(Theme.RedDot, 44).Named("RedDot").Anchored(Anchor.TopRight, Anchor.Centre, -14, -14);

    /// <summary>Children side by side, centred; the row is as large as they are when it is made.</summary>
    public static SceneObject Row(float spacing, params SceneObject[] children) => Line("Row", Axis.Horizontal, spacing, children);

    /// <summary>Children from top to bottom, centred; the column is as large as they are when it is made.</summary>
    public static SceneObject Column(float spacing, params SceneObject[] children) => Line("Column", Axis.Vertical, spacing, children);

    /// <summary>A progress bar. On a card, give it <see cref="Theme.CardTrack"/>.</summary>
    public static SceneObject Bar(out Image fill, Tone tone, float width, float height, Color? track = null) =>
        new SceneObject("Bar",
                new SceneObject("Fill")
                    .With(out fill, new Image { Sprite = Theme.Bar(tone), Mode = ImageMode.Bar, TakesPointer = false })
                    .Stretched(track is null ? 5 : 0))
            .With(new Image { Sprite = Theme.Track, Color = track ?? Theme.Outline, TakesPointer = false })
            .Sized(width, height);

    /// <summary>A ring that fills clockwise.</summary>
    public static SceneObject Ring(out Image fill, Color color, float size) =>
        new SceneObject("Ring")
            .With(out fill, new Image { Sprite = Theme.Ring, Color = color, Mode = ImageMode.Radial, TakesPointer = false })
            .Sized(size, size);

    static SceneObject Line(string name, Axis axis, float spacing, SceneObject[] children)
    {
        var size = children.Aggregate(Vector2.Zero, (largest, child) => Vector2.Max(largest, child.Rect.Area.Size));
        size[(int)axis] = children.Sum(child => child.Rect.Area.Size[(int)axis] + spacing) - spacing;
        return new SceneObject(name, children).With(new LineLayout { Axis = axis, Spacing = spacing }).Sized(size.X, size.Y);
    }
}

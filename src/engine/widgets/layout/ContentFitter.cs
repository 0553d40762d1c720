namespace Scrapfall.Engine;

/// <summary>Sizes its rectangle to hold a label, with some padding.</summary>
public sealed class ContentFitter : LayoutWidget
{
    /// <summary>The first label on or under the object, unless given.</summary>
    public Label? Content { get; set; }

    /// <summary>Added to the label's size: both sides together.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Beyond this width the label wraps or shrinks.</summary>
    public float WidestContent { get; set; } = float.MaxValue;

    public bool FitsWidth { get; set; } = true;

    public bool FitsHeight { get; set; } = true;

    internal void Fit()
    {
        Content ??= Owner.GetInChildren<Label>();
        if (Content is not { } label)
            return;

        var size = label.PreferredSize(FitsWidth ? WidestContent : label.Rect.Area.Width) + Padding;
        if (FitsWidth)
            Rect.SetSize(Axis.Horizontal, Math.Min(size.X, WidestContent + Padding.X));
        if (FitsHeight)
            Rect.SetSize(Axis.Vertical, size.Y);
    }

    protected override void Arrange() => Fit();
}

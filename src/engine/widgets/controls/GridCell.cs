namespace Scrapfall.Engine;

/// <summary>One of the few cells that a <see cref="GridView{TCell}"/> keeps, showing now one item and now another.</summary>
public class GridCell
{
    public RectTransform Root { get; internal set; } = null!;

    public int ItemIndex { get; internal set; }

    /// <summary>The part of the cell that shows the item.</summary>
    public RectTransform? View { get; protected set; }

    public LayoutElement? LayoutElement { get; protected set; }

    /// <summary>Called once, when the cell has been made.</summary>
    protected internal virtual void CollectViews()
    {
        View = FindView();
        LayoutElement = Root.Get<LayoutElement>();
    }

    protected virtual RectTransform FindView() => Root.Transform.Children is [var first, ..] ? first.Owner.Rect : Root;
}

namespace Scrapfall.Ui;

/// <summary>A cell of a <see cref="SimpleScroller"/>, whose view is the whole cell template.</summary>
public sealed class SimpleViewHolder : GridCell
{
    protected override RectTransform FindView() => Root;
}

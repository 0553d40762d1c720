namespace Scrapfall.Ui;

/// <summary>The component on a cell's root that shows one element of a <see cref="SimpleScroller"/>'s list.</summary>
public interface ISimpleCellView
{
    /// <summary>Fills the cell, which may have shown another element before.</summary>
    void UpdateCell(SimpleViewHolder holder, object data);
}

namespace Scrapfall.Ui;

/// <summary>The usual base of a cell's component.</summary>
public class SimpleCellView : Component, ISimpleCellView
{
    public virtual void UpdateCell(SimpleViewHolder holder, object data)
    {
    }
}

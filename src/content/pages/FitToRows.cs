namespace Scrapfall.Content;

/// <summary>Lets a frame and its column lose the height of the rows that are hidden.</summary>
sealed class FitToRows(LineLayout column) : LayoutWidget
{
    protected override void Arrange()
    {
        var height = -column.Spacing;
        foreach (var row in column.Transform.Children)
            height += row.Owner.ActiveSelf ? row.Owner.Rect.Area.Height + column.Spacing : 0;

        Rect.SetSize(Axis.Vertical, Rect.Area.Height - column.Rect.Area.Height + height);
        column.Rect.SetSize(Axis.Vertical, height);
    }
}

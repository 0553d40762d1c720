namespace LumPlugin.Focus;

/// <summary>An element with a list of neighbours for each direction, of which the first active one takes the focus.</summary>
public sealed class FocusItemMulti : FocusItem
{
    public List<FocusItem?>? Lefts, Rights, Ups, Downs;

    public static FocusItem? FindTheItem(List<FocusItem?>? list) => list?.Find(item => item is { IsActive: true });

    protected override FocusItem? Neighbour(FocusDirType dir) => base.Neighbour(dir) ?? FindTheItem(For(dir, Lefts, Rights, Ups, Downs));
}

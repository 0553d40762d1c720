namespace LumPlugin.Focus;

/// <summary>An element whose search passes over some others in each direction.</summary>
public sealed class FocusItemWithExcept : FocusItem
{
    public List<FocusItem>? LeftExcept, RightExcept, UpExcept, DownExcept;

    public static List<FocusItem> Except(List<FocusItem> list, List<FocusItem>? except) =>
        list.FindAll(item => except?.Contains(item) != true);

    /// <summary>Leaving for a named neighbour keeps this element as the one to return to.</summary>
    public override FocusItem Get(FocusDirType dir, List<FocusItem>? list) =>
        list is null || IsBlocked(dir)
            ? this
            : Neighbour(dir) ?? base.Get(dir, Except(list, For(dir, LeftExcept, RightExcept, UpExcept, DownExcept)));
}

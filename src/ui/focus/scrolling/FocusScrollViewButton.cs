namespace LumPlugin.Focus;

/// <summary>An element in a scroll view. It scrolls itself into sight, and prefers the other entries of its own list.</summary>
public sealed class FocusScrollViewButton : FocusItem
{
    const float SameListBonus = 1000;

    /// <summary>The nearest one above, unless given.</summary>
    public FocusScrollViewItem? mItem;

    protected override float LeastAlignment => 0.45f;

    public override void OnFocused()
    {
        base.OnFocused();
        if (mItem.IsAlive())
            mItem.UpdatePos();
    }

    public override void OnLostFocuse()
    {
        base.OnLostFocuse();
        mItem?.IsCanMove = false;
    }

    protected override void OnStart() => mItem ??= Owner.GetInParents<FocusScrollViewItem>();

    protected override float StraightBonus(FocusItem candidate, float nearness)
    {
        if (candidate is not FocusScrollViewButton other)
            return IsSiblingOrChild(candidate) ? RelativeBonus : 0;
        if (other.mItem.IsAlive())
            return mItem.IsAlive() && other.mItem.Transform.Parent == mItem.Transform.Parent ? SameListBonus : 0;
        Log.Error($"{other.Owner.Name} is a list's button without its item, so it gets no bonus.");
        return 0;
    }
}

namespace Scrapfall.Ui;

/// <summary>A focusable cell of a grid, which scrolls itself to the middle when it gets the focus.</summary>
public class FocusGridItem : FocusItem, ISimpleCellView
{
    const float ScrollSeconds = 0.15f;

    public int index;
    public SimpleScroller? scroller;

    public virtual void UpdateCell(SimpleViewHolder holder, object data) => index = holder.ItemIndex;

    public override void OnFocused()
    {
        if (scroller.IsProvided() && Owner.ActiveInHierarchy)
            StartRoutine(ScrollHere(scroller));
    }

    protected override void OnStart() => scroller = Owner.GetInParents<SimpleScroller>();

    // A scroll that is under way refuses the first request, and may have ended by the second.
    IEnumerator<Wait> ScrollHere(SimpleScroller grid)
    {
        Ask();
        yield return Wait.Frame;
        Ask();

        void Ask() => grid.SmoothScrollTo(index, ScrollSeconds, place: 0.5f);
    }
}

namespace LumPlugin.Focus;

/// <summary>An entry of a scroll view that can glide the content just far enough to be wholly in sight.</summary>
public sealed class FocusScrollViewItem : FocusEdges
{
    const float GlidePerSecond = 8;

    /// <summary>The scroll view's own rectangle; must be given if <see cref="mView"/> is.</summary>
    public RectTransform? mViewRect;

    public ScrollView? mView;
    public FocusScrollViewFix? mViewFix;

    /// <summary>The last correction.</summary>
    public float offsetX, offsetY;

    /// <summary>The local position that the content is gliding to.</summary>
    public Vector3 targetPos;

    public bool IsCanMove { get; set; }

    protected override Rect Edges =>
        mViewFix.IsAlive() ? new Rect(base.Edges.Min + new Vector2(mViewFix.LeftX, mViewFix.TopY), base.Edges.Size) : base.Edges;

    RectTransform? Content => mView.IsAlive() && mView.Content.IsAlive() ? mView.Content : null;

    public void UpdatePos()
    {
        if (Content is not { } content || !mRect.IsAlive() || !mViewRect.IsAlive())
            return;
        var position = content.Transform.LocalPosition;
        var size = mViewRect.Area.Size;
        var window = new Rect(-position.AsVector2() - size * content.Pivot, size);
        offsetX = mView!.Axis == Axis.Horizontal ? ShiftInto(window.X, window.Max.X, LeftX, RightX) : 0;
        offsetY = mView.Axis == Axis.Vertical ? -ShiftInto(-window.Max.Y, -window.Y, -TopY, -BottomY) : 0;
        targetPos = position + new Vector3(offsetX, offsetY, 0);
        IsCanMove = true;
    }

    protected override void OnStart()
    {
        if (mView is null)
        {
            mView = Owner.GetInParents<ScrollView>();
            mViewRect = mView?.Get<RectTransform>();
        }
        mViewFix ??= Owner.GetInParents<FocusScrollViewFix>();
    }

    protected override void OnFrame()
    {
        if (IsCanMove && Content?.Transform is { } content)
            content.LocalPosition = Vector3.Lerp(content.LocalPosition, targetPos, Math.Min(GlidePerSecond * Time.Delta, 1));
    }

    /// <summary>The least shift that brings a span inside a window. Of one that is too long, the start is shown.</summary>
    static float ShiftInto(float windowStart, float windowEnd, float start, float end) =>
        start < windowStart ? windowStart - start : Math.Min(windowEnd - end, 0);
}

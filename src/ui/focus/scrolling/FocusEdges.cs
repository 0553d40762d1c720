namespace LumPlugin.Focus;

/// <summary>A component that tells where the edges of a rectangle lie in its parent.</summary>
public abstract class FocusEdges : Component
{
    /// <summary>The object's own, unless given.</summary>
    public RectTransform? mRect;

    public float LeftX => Edges.X;

    public float RightX => Edges.Max.X;

    public float TopY => Edges.Max.Y;

    public float BottomY => Edges.Y;

    protected virtual Rect Edges =>
        mRect is null ? default : new Rect(mRect.Transform.LocalPosition.AsVector2() + mRect.Area.Min, mRect.Area.Size);

    protected override void OnWake() => mRect ??= Get<RectTransform>();
}

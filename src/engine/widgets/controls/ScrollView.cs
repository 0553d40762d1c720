namespace Scrapfall.Engine;

/// <summary>
/// Slides a content rectangle behind a viewport, by drag, flick and wheel. The content is a child of the viewport, and where
/// it is at any moment is the only state: code may move it freely. It runs on real time.
/// </summary>
public sealed class ScrollView : LayoutWidget, IDragListener
{
    public const float WheelNotchPixels = 200;

    const float EasePerSecond = 14;
    const float ArrivedPixels = 0.5f;

    /// <summary>A flick carries on for as far as its speed would take it in this time.</summary>
    const float FlickSeconds = 0.18f;

    /// <summary>How far the content has still to glide.</summary>
    float _glide;

    float _draggedThisFrame;
    float _dragSpeed;

    public Axis Axis { get; set; } = Axis.Vertical;

    public RectTransform Content { get; set; } = null!;

    /// <summary>The content's parent. Give it a <see cref="RectClip"/>.</summary>
    public RectTransform Viewport => Content.Transform.Parent!.Owner.Rect;

    /// <summary>How far the content is scrolled from its left or top edge. Setting it stops any glide.</summary>
    public float Offset
    {
        get
        {
            var corner = Content.Transform.LocalPosition.AsVector2() + Content.Area.PointAt(Anchor.TopLeft);
            return Forward * (corner - Viewport.Area.PointAt(Anchor.TopLeft))[(int)Axis];
        }
        set
        {
            _glide = 0;
            Move(value - Offset);
        }
    }

    public float LongestOffset => Math.Max(0, (Content.Area.Size - Viewport.Area.Size)[(int)Axis]);

    /// <summary>The way the content moves as the offset grows: up, or to the left.</summary>
    int Forward => Axis == Axis.Vertical ? 1 : -1;

    public void GlideTo(float offset) => _glide = Math.Clamp(offset, 0, LongestOffset) - Offset;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var movement = Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Movement);
        _draggedThisFrame += Forward * movement[(int)Axis];
        Offset += Forward * movement[(int)Axis];
    }

    void IDragListener.OnDragEnd(PointerEvent pointer) => GlideTo(Offset + _dragSpeed * FlickSeconds);

    internal void ScrollByWheel(float notches) => GlideTo(Offset + _glide - notches * WheelNotchPixels);

    protected override void OnFrame()
    {
        if (Time.RealDelta <= 0)
            return;

        var ease = 1 - MathF.Exp(-EasePerSecond * Time.RealDelta);
        _dragSpeed = float.Lerp(_dragSpeed, _draggedThisFrame / Time.RealDelta, Math.Min(1, 2 * ease));
        _draggedThisFrame = 0;

        var step = MathF.Abs(_glide) < ArrivedPixels ? _glide : _glide * ease;
        _glide -= step;
        Move(step);
    }

    protected override void Arrange() => Move(0);

    void Move(float distance)
    {
        var shift = Vector2.Zero;
        shift[(int)Axis] = Forward * (Math.Clamp(Offset + distance, 0, LongestOffset) - Offset);
        if (shift != Vector2.Zero)
            Content.AnchoredPosition += shift;
    }
}

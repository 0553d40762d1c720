namespace Scrapfall.Engine;

/// <summary>
/// Gives an object a rectangle, placed by anchors in its parent's. The object's position is the rectangle's pivot, so
/// moving either moves both. Changes take effect at once, also on inactive objects.
/// </summary>
public sealed class RectTransform : Component
{
    Vector2 _anchorMin = Anchor.Centre, _anchorMax = Anchor.Centre, _pivot = Anchor.Centre, _sizeDelta = new(100);

    /// <summary>The point in the parent's space that <see cref="AnchoredPosition"/> is measured from.</summary>
    Vector2 _reference;

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area { get; private set; } = Rect.Around(Vector2.Zero, new Vector2(100));

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2() - _reference;
        set => Transform.LocalPosition = new Vector3(_reference + value, Transform.LocalPosition.Z);
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The upright bounds of the rectangle in the world.</summary>
    public Rect WorldArea => Area.Transformed(Transform.ToWorldPlane);

    Rect ParentArea => Transform.Parent?.Owner.RectIfAny?.Area ?? default;

    /// <summary>Gives the rectangle a size on one axis, whatever its anchors.</summary>
    public void SetSize(Axis axis, float size)
    {
        var delta = SizeDelta;
        delta[(int)axis] = size - (ParentArea.Size * (AnchorMax - AnchorMin))[(int)axis];
        SizeDelta = delta;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * Pivot;
        SizeDelta = max - min;
    }

    /// <summary>The point of the object's own space that lies at a point of the screen.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Transform.PointToLocal(Camera.Main?.ScreenToWorld(point) ?? new Vector3(point, 0)).AsVector2();

    /// <summary>Follows a change of parent, keeping either the anchored position or the local one.</summary>
    internal void Refresh(bool keepAnchoredPosition = true)
    {
        var anchored = AnchoredPosition;
        var parent = ParentArea;
        var reference = parent.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (reference != _reference)
        {
            _reference = reference;
            if (keepAnchoredPosition)
                AnchoredPosition = anchored;
        }

        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var area = new Rect(-Pivot * size, size);
        if (area == Area)
            return;

        Area = area;
        RefreshChildren();
        for (var i = 0; i < Owner.Components.Length; i++)
        {
            if (Owner.Components[i] is IRectListener listener and Component { IsRunning: true })
                Log.Guard(listener, static told => told.OnRectChanged());
        }
    }

    internal override void OnAttached()
    {
        Owner.RectIfAny = this;
        Refresh();
        RefreshChildren();
    }

    void RefreshChildren()
    {
        for (var i = 0; i < Transform.Children.Length; i++)
            Transform.Children[i].Owner.RectIfAny?.Refresh();
    }

    void Change(ref Vector2 member, Vector2 value)
    {
        member = value;
        if (Owner is not null)
            Refresh();
    }
}

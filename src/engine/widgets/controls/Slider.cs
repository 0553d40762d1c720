namespace Scrapfall.Engine;

/// <summary>A control that picks a number by a position along its width.</summary>
public sealed class Slider : Control, IDragListener
{
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>A bar image that is filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A rectangle that is anchored along its parent's width as far as the value.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = value > Min ? Math.Min(value, Max) : Min;
            Show();
            if (field != previous)
                Changed?.Invoke(field);
        }
    }

    /// <summary>The value from 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            OnPressed(pointer);
    }

    protected override void OnWake() => Show();

    protected override void OnPressed(PointerEvent pointer) =>
        Value = float.Lerp(Min, Max, (Rect.ScreenToLocal(pointer.Position).X - Rect.Area.X) / Rect.Area.Width);

    void Show()
    {
        Fill?.FillAmount = Fraction;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = Anchor.Left with { X = Fraction };
    }
}

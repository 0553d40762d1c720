/*
 * Drives one element of the widget's size, picked by axis, through the base tween.
 */
namespace Scrapfall.Ui;

/// <summary>Resizes its widget along one axis, in whole units.</summary>
public abstract class TweenLength(int axis) : ValueTweener<int>(100)
{
    RectTransform? mRectTransform;

    public override int value
    {
        get => (int)(Target?.SizeDelta[axis] ?? 0);
        set => Target?.SizeDelta = Target.SizeDelta.WithElement(axis, value);
    }

    RectTransform? Target => mRectTransform ??= Get<RectTransform>();

    /// <summary>
    /// Halves go to the even number: 10.5 gives 10 and 11.5 gives 12.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) =>
        value = (int)MathF.Round(float.Lerp(from, to, factor), MidpointRounding.ToEven);
}

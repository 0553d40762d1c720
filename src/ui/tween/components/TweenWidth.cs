namespace Scrapfall.Ui;

/// <summary>Changes the width of its widget.</summary>
public sealed class TweenWidth() : TweenLength(axis: 0)
{
    public static TweenWidth Begin(RectTransform rectTransform, float duration, int width) =>
        Begin<TweenWidth>(rectTransform.Owner, duration, width);
}

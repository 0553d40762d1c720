namespace Scrapfall.Ui;

/// <summary>Changes the height of its widget.</summary>
public sealed class TweenHeight() : TweenLength(axis: 1)
{
    public static TweenHeight Begin(RectTransform rectTransform, float duration, int height) =>
        Begin<TweenHeight>(rectTransform.Owner, duration, height);
}

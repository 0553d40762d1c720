namespace Scrapfall.Ui;

/// <summary>A tween between two values of the same type as the property that it drives.</summary>
public abstract class ValueTweener<T>(T initial) : UITweener where T : struct
{
    public T from = initial;
    public T to = initial;

    /// <summary>The driven property.</summary>
    public abstract T value { get; set; }

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    /// <summary>Starts a run from where the property is.</summary>
    protected static TTween Begin<TTween>(SceneObject go, float duration, T target, Action<TTween>? prepare = null)
        where TTween : ValueTweener<T>, new()
    {
        var tween = Ready<TTween>(go, duration);
        prepare?.Invoke(tween);
        tween.from = tween.value;
        tween.to = target;
        return SkipIfInstant(tween);
    }
}

namespace Scrapfall.Ui;

/// <summary>Counts from one number to another, and leaves it to a derived type to show the count.</summary>
public abstract class TweenNumber : UITweener
{
    public float from;
    public float to;

    float mValue;

    /// <summary>The count so far. Setting it shows nothing.</summary>
    public float value
    {
        get => mValue;
        set => mValue = value;
    }

    /// <summary>Shows a number.</summary>
    public abstract void ValueUpdate(float value, bool isFinished);

    protected static T Begin<T>(SceneObject go, float duration, float delay, float from, float to) where T : TweenNumber, new()
    {
        var tween = Ready<T>(go, duration);
        tween.delay = delay;
        tween.from = from;
        tween.to = to;
        return SkipIfInstant(tween);
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        value = from + (to - from) * factor;
        ValueUpdate(value, isFinished);
    }
}

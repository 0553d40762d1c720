namespace Scrapfall.Ui;

/// <summary>Fills its object's slider. A count beyond 1 starts it over, like a bar of experience.</summary>
public sealed class TweenSlider : TweenNumber
{
    /// <summary>Exactly 1 already shows an empty slider rather than a full one.</summary>
    public bool NeedCarry;

    public static TweenSlider Begin(Slider slider, float duration, float delay, float from, float to) =>
        Begin<TweenSlider>(slider.Owner, duration, delay, from, to);

    public override void ValueUpdate(float value, bool isFinished)
    {
        if (Get<Slider>() is { } slider)
            slider.Value = value > 1 || (NeedCarry && value == 1) ? value % 1 : value;
        else
            Log.Error("A slider tween has no slider to move.");
    }
}

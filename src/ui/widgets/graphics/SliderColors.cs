namespace Scrapfall.Ui;

/// <summary>Colours an image by the value, from 0 to 1, of the slider on its object.</summary>
public sealed class SliderColors : Component
{
    /// <summary>The first image on or under the slider, unless given.</summary>
    public Image? target;

    public Color[] colors = [Color.Red, Color.Yellow, Color.Green];

    Slider? mSlider;

    public void OnValueChanged(float value)
    {
        var place = value * (colors.Length - 1);
        var index = (int)MathF.Floor(place);
        if (!target.IsAlive() || colors.Length == 0)
            return;
        target.Color = index < 0 || index >= colors.Length
            ? colors[0]
            : Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }

    protected override void OnStart()
    {
        mSlider = Get<Slider>();
        if (mSlider is null)
        {
            Log.Error("Slider colours have no slider to follow.");
            return;
        }
        target ??= Owner.GetInChildren<Image>();
        mSlider.Changed += OnValueChanged;
        OnValueChanged(mSlider.Value);
    }
}

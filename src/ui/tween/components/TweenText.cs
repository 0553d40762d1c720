using System.Globalization;

namespace Scrapfall.Ui;

/// <summary>Counts in its object's label.</summary>
public sealed class TweenText : TweenNumber
{
    const int MostDigits = 15;

    /// <summary>The decimal places that are shown.</summary>
    public int digits;

    public static TweenText Begin(Label label, float duration, float delay, float from, float to) =>
        Begin<TweenText>(label.Owner, duration, delay, from, to);

    public override void ValueUpdate(float value, bool isFinished)
    {
        // Adding zero turns a negative zero, which would print with its sign, into a plain one.
        var rounded = Math.Round(value, Math.Clamp(digits, 0, MostDigits), MidpointRounding.ToEven) + 0.0;
        if (Get<Label>() is { } label)
            label.Text = rounded.ToString("G15", CultureInfo.CurrentCulture);
        else
            Log.Error("A number tween has no label to write in.");
    }
}

namespace Scrapfall.Gameplay;

/// <summary>Lets a label follow a value every frame without a new text being made for each.</summary>
public static class LiveText
{
    /// <summary>Formats the value only if it is not the one that the label shows. Pass a static lambda.</summary>
    public static void Show<T>(this Label label, T value, Func<T, string> format) where T : IEquatable<T>
    {
        var shown = label.Get<Shown<T>>() ?? label.Owner.Add<Shown<T>>();
        if (shown.Format != format || !value.Equals(shown.Value))
        {
            shown.Value = value;
            shown.Format = format;
            shown.Text = format(value);
        }
        label.Text = shown.Text;
    }

    public static void ShowAmount(this Label label, double amount) => label.Show(amount, GameController.NumFormat);

    /// <summary>As hours, minutes and seconds.</summary>
    public static void ShowTime(this Label label, float seconds) =>
        label.Show((int)seconds, static whole => GameController.TimeFormat(whole));

    sealed class Shown<T> : Component
    {
        public T? Value;
        public Func<T, string>? Format;
        public string Text = "";
    }
}

using System.Globalization;

namespace _UI.GameScript;

public sealed partial class GameController
{
    public static readonly IReadOnlyList<string> units =
        ["", "K", "M", "B", "T", .. Enumerable.Range('a', 26).Select(letter => $"{(char)letter}")];

    /// <summary>An amount with its unit and at most one decimal: 12.5, 1K, 1.2M.</summary>
    public static string NumFormat(double value) => WithUnit(value, "0.#");

    /// <summary>An amount with its unit and no decimal.</summary>
    public static string NumFormat2(double value) => WithUnit(value, "0");

    /// <summary>Hours, minutes and seconds.</summary>
    public static string TimeFormat(float seconds) => $"{(int)seconds / 3600:D2}:{TimeFormat2(seconds)}";

    /// <summary>The minutes within the hour, and seconds.</summary>
    public static string TimeFormat2(float seconds) => $"{(int)seconds / 60 % 60:D2}:{TimeFormat3(seconds)}";

    /// <summary>The seconds within the minute.</summary>
    public static string TimeFormat3(float seconds) => $"{(int)seconds % 60:D2}";

    // A custom format rounds half away from zero, which the standard ones do not promise.
    static string WithUnit(double value, string format)
    {
        var unit = 0;
        for (; value >= 1000 && unit < units.Count - 1; unit++)
            value /= 1000;
        return value.ToString(format, CultureInfo.CurrentCulture) + units[unit];
    }
}

using System.Globalization;

namespace _UI.GameScript;

public sealed partial class GameController
{
    const int NoDecimal = 0;
    const int OneDecimal = 1;

    public static readonly IReadOnlyList<string> units =
        ["", "K", "M", "B", "T", .. Enumerable.Range('a', 26).Select(letter => $"{(char)letter}")];

    /// <summary>An amount with its unit and at most one decimal: 12.5, 1K, 1.2M.</summary>
    public static string NumFormat(double value) => WithUnit(value, OneDecimal, MidpointRounding.AwayFromZero);

    /// <summary>An amount with its unit and no decimal.</summary>
    public static string NumFormat2(double value) => WithUnit(value, NoDecimal, MidpointRounding.AwayFromZero);

    /// <summary>
    /// How far a goal has come, as "done/target" with one decimal. The target is rounded up, and so reads the same before
    /// and after it is met; the count is rounded down, so that it cannot read as the target before it is reached, and once
    /// it is, reads as the target.
    /// </summary>
    public static string ProgressFormat(double done, double target)
    {
        var shownTarget = RoundedUp(target);
        var shownDone = done >= target ? shownTarget : WithUnit(done, OneDecimal, MidpointRounding.ToNegativeInfinity);
        return $"{shownDone}/{shownTarget}";
    }

    /// <summary>
    /// A goal with nothing left to claim, as "done/target": a count beyond the target reads in full, rounded down as a count
    /// is, but never below the figure that the target reads.
    /// </summary>
    public static string FinishedFormat(double done, double target)
    {
        if (done < target)
            return ProgressFormat(done, target);

        var (shownTarget, unit) = InUnit(target, OneDecimal, MidpointRounding.ToPositiveInfinity);
        var readTarget = shownTarget * Math.Pow(1000, unit);
        return $"{WithUnit(Math.Max(done, readTarget), OneDecimal, MidpointRounding.ToNegativeInfinity)}/{RoundedUp(target)}";
    }

    /// <summary>Hours, minutes and seconds.</summary>
    public static string TimeFormat(float seconds) => $"{(int)seconds / 3600:D2}:{(int)seconds / 60 % 60:D2}:{TimeFormat3(seconds)}";

    /// <summary>
    /// A countdown in minutes and seconds, the seconds always in two digits, so that ten minutes and three seconds reads
    /// 10:03 and never 10:3, which looks like half past ten.
    /// </summary>
    public static string MinutesFormat(float seconds) => $"{(int)seconds / 60}:{TimeFormat3(seconds)}";

    /// <summary>The seconds within the minute.</summary>
    static string TimeFormat3(float seconds) => $"{(int)seconds % 60:D2}";

    static string RoundedUp(double value) => WithUnit(value, OneDecimal, MidpointRounding.ToPositiveInfinity);

    static string WithUnit(double value, int decimals, MidpointRounding rounding)
    {
        var (shown, unit) = InUnit(value, decimals, rounding);
        return shown.ToString(decimals == NoDecimal ? "0" : "0.#", CultureInfo.CurrentCulture) + units[unit];
    }

    /// <summary>Rounds first and picks the unit after, so that 999.96 million reads 1B rather than 1000M.</summary>
    static (double Shown, int Unit) InUnit(double value, int decimals, MidpointRounding rounding)
    {
        var unit = 0;
        var shown = Round(value, decimals, rounding);
        for (; shown >= 1000 && unit < units.Count - 1; unit++)
        {
            value /= 1000;
            shown = Round(value, decimals, rounding);
        }
        return (shown, unit);
    }

    /// <summary>
    /// Rounds to nearest, half away from zero, or down or up; <see cref="MidpointRounding.ToNegativeInfinity"/> and
    /// <see cref="MidpointRounding.ToPositiveInfinity"/> mean down and up. A hair of tolerance keeps 2.3 thousand, which
    /// the processor holds as 2.29999…, from rounding down to 2.2K.
    /// </summary>
    static double Round(double value, int decimals, MidpointRounding rounding)
    {
        const double Tolerance = 1e-9;
        var scale = decimals == NoDecimal ? 1 : 10;
        var scaled = value * scale;
        var rounded = rounding switch
        {
            MidpointRounding.ToNegativeInfinity => Math.Floor(scaled + Tolerance),
            MidpointRounding.ToPositiveInfinity => Math.Ceiling(scaled - Tolerance),
            _ => Math.Round(scaled, rounding),
        } / scale;

        // Rounding zero up through the tolerance gives a negative zero, which would print as "-0".
        return rounded + 0.0;
    }
}

using System.Globalization;

namespace Scrapfall.Core;

/// <summary>
/// The one text form of numbers in JSON and in saves: culture-invariant, with 7 significant digits for a float and
/// 15 for a double.
/// </summary>
public static class NumberText
{
    /// <summary>Room for the text of any number.</summary>
    public const int MaxLength = 32;

    const NumberStyles FractionStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>Anything larger, rounded to 15 digits, would lie beyond the range of a double and not read back.</summary>
    const double LargestRoundable = 1.79769313486231e308;

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Of(long value) => value.ToString(Invariant);

    public static string Of(float value) => Format(value, stackalloc char[MaxLength]).ToString();

    public static string Of(double value) => Format(value, stackalloc char[MaxLength]).ToString();

    public static ReadOnlySpan<char> Format(long value, Span<char> buffer) => Format(value, "D", buffer);

    public static ReadOnlySpan<char> Format(float value, Span<char> buffer) => value == 0 ? "0" : Format(value, "G7", buffer);

    public static ReadOnlySpan<char> Format(double value, Span<char> buffer) =>
        value == 0 ? "0" : Format(value, Math.Abs(value) > LargestRoundable ? "R" : "G15", buffer);

    public static int? ToInt(ReadOnlySpan<char> text) => int.TryParse(text, Invariant, out var value) ? value : null;

    public static long? ToLong(ReadOnlySpan<char> text) => long.TryParse(text, Invariant, out var value) ? value : null;

    public static float? ToFloat(ReadOnlySpan<char> text) => ToFraction<float>(text);

    public static double? ToDouble(ReadOnlySpan<char> text) => ToFraction<double>(text);

    static ReadOnlySpan<char> Format<T>(T value, string format, Span<char> buffer) where T : ISpanFormattable =>
        value.TryFormat(buffer, out var length, format, Invariant)
            ? buffer[..length]
            : throw new ArgumentException("The buffer is too short for the number.", nameof(buffer));

    static T? ToFraction<T>(ReadOnlySpan<char> text) where T : struct, IFloatingPointIeee754<T>
    {
        if (!T.TryParse(text, FractionStyle, Invariant, out var value))
            return null;

        // The runtime reads digits beyond the type's range as an infinity; only the word itself means one.
        return T.IsInfinity(value) && text.ContainsAnyInRange('0', '9') ? null : value;
    }
}

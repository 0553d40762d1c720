using System.Globalization;
using System.Text.RegularExpressions;

namespace UI;

/// <summary>Unix time, in whole seconds.</summary>
public static partial class TimeUtil
{
    public static long Timestamp => Time.UtcNow.ToUnixTimeSeconds();

    /// <summary>The UTC date and time in a pattern of yyyy, MM, dd, HH, hh, mm and ss. Other characters are copied.</summary>
    public static string FormatTime(long timestamp, string? format = null)
    {
        var time = DateTimeOffset.FromUnixTimeSeconds(timestamp);
        return FieldPattern.Replace(format ?? "yyyy-MM-dd HH:mm:ss", field => time.ToString(field.Value, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex("yyyy|MM|dd|HH|hh|mm|ss")]
    static partial Regex FieldPattern { get; }
}

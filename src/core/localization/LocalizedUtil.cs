/*
 * Offers short ways to look up a text, all ending in LocalizedDict.Localized, which in turn calls
 * RecoverNewLine on the text it found. The other helpers convert line breaks for the tables and
 * test which script a string contains.
 */
using System.Text.RegularExpressions;

namespace Scrapfall.Core;

/// <summary>Looks texts up in the <see cref="LocalizedDict"/>, and knows how the tables write a line break.</summary>
public static partial class LocalizedUtil
{
    public const string NEWLINE_PLACEHOLDER = "$$$";

    public static string T(string str) => LocalizedDict.Localized(str);

    public static string T(string str, params object?[] p) => LocalizedDict.Localized(str, p);

    public static string ToLocalized(this string str) => T(str);

    public static string ToLocalized(this string str, params object?[] p) => T(str, p);

    public static string RecoverNewLine(string str) => str.Replace(NEWLINE_PLACEHOLDER, "\r\n");

    /// <summary>
    /// The pair goes first, so that "a\r\nb" gives one placeholder and not two. A lone \r or \n
    /// comes back from RecoverNewLine as \r\n.
    /// </summary>
    public static string ReplaceNewLine(string str) =>
        str.Replace("\r\n", NEWLINE_PLACEHOLDER).Replace("\r", NEWLINE_PLACEHOLDER).Replace("\n", NEWLINE_PLACEHOLDER);

    public static bool ContainChinese(string str) => RegexChineseStr.IsMatch(str);

    public static bool ContainChineseOrEnglish(string str) => ContainChinese(str) || RegexEnglishStr.IsMatch(str);

    [GeneratedRegex(@"[\u4e00-\u9fa5]")]
    public static partial Regex RegexChineseStr { get; }

    [GeneratedRegex("[a-zA-Z]")]
    public static partial Regex RegexEnglishStr { get; }
}
